using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// The foreign suppliers: the five outside powers and the countries of the map that sell weapons, each
/// with the player's relation to it. A supplier can be chosen while that relation is good enough.
/// </summary>
public sealed class showGameBuyWeaponsMarket : ListScreen<showGameBuyWeaponsMarket.Seller>
{
    /// <summary>One listed supplier: its id, name, relation text and whether it may be chosen now.</summary>
    /// <summary>A supplier of the market: its relation as a word and as its level, and whether it sells.</summary>
    public sealed record Seller(int Id, string Name, string Relation, bool Allowed, int Level);

    private Button? hub;

    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._GAMEDETX590;

    protected override string EmptyText(LanguageData text) => text._GAMEDETX105;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 130), new(text._leader_countryname, 3), new(text._relations, 2), new("", Width: 200)];

    protected override void Fill(Page page)
    {
        base.Fill(page);
        // The header's back button leads to the game menu; this one back to the weapons overview.
        hub = page.Action(new Button("", backToBuyWeaponsMain, ButtonKind.Plain, new Glyph(Symbol.Back, 32)) { Name = "imageBackMainArms" });
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        hub!.Text = T(text._GAMEBUTTON6);
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        Handler.showScreenNumber = 37;
    }

    protected override void UpdatePanel()
    {
        var k = Handler;
        var text = Language.getLanguageText();
        k.getPlayingCountryData();
        k.getPlayerRelationDataX(k.X.PlayerID);
        var relations = k.relationsX.Cells!;
        foreach (var id in WeaponPurchase.MarketSuppliers)
        {
            if (!WeaponPurchase.MarketListed(id, k.X.PlayerID, relations))
                continue;
            var r = WeaponPurchase.RelationWith(k.X, relations, id);
            var name = WeaponPurchase.IsOutsidePower(id) ? Weapons.CountryText(text, id - CountryId.USA + 1)! : Map.CountryText(text, id);
            DataList.Add(new(id, T(name), T(Weapons.SupplierText(text, r) ?? ""), WeaponPurchase.MarketAllowed(id, r), r));
        }
    }

    protected override object[] Cells(Seller s)
    {
        var text = Language.getLanguageText();
        var buy = new Button(T(s.Allowed ? text._buy : "---"), () => selectWeaponSupplier(s.Id)) { Name = "supplier" + s.Id, Enabled = s.Allowed };
        buy.SpokenLabel = T(s.Name + " " + s.Relation);
        return [Pictures.Flag(s.Id, 100, 74), s.Name, RelationBadge(s), buy];
    }

    // A relation wears the colour the Relations list gives it; whether the supplier sells shows on its button.
    private static Badge RelationBadge(Seller s) => new(s.Relation, GameScreens.RelationColour(s.Level));

    public void selectWeaponSupplier(int supplierID)
    {
        SoundManager.StopSound();
        Handler.SupplierID = supplierID;
        Handler.updateBuyMarketData = true;
        Open<showGameBuyWeaponsSupplier>();
    }

    public void backToBuyWeaponsMain()
    {
        SoundManager.StopSound();
        Open<showGameBuyWeapons>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    protected internal override void Back() => showGameMenu();
}
