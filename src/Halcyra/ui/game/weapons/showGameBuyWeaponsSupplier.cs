/*
 * Lists the offers of the supplier held in Handler.SupplierID and leads on to the purchase of one
 * unit type. Fill builds the header card and the hub button once, and Refresh later writes into
 * them, so it must not run before Fill. UpdatePanel settles the supplier id, the relation and the
 * blockade state and turns the offers into rows; Cells draws each row, and Refresh words the
 * header from the same stored values. Handler carries the choices between screens: the supplier
 * comes in through it, and the chosen weapon type goes out.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.UI.Game;

/// <summary>
/// What one supplier sells the player: a row per unit type with its model name, the units held, the unit
/// price and a buy button. The own industry also tells what it produces every turn.
/// </summary>
public sealed class showGameBuyWeaponsSupplier : ListScreen<WeaponOffer>
{
    /// <summary>The production line of the own industry: the level from which a part shows, its item and the units per turn.</summary>
    private Label? supplierLine;
    private Row? supplierFlag;
    private Button? hub;
    /// <summary>
    /// Set by UpdatePanel and read again by Refresh for the header line, so the header and the
    /// offers rest on the same relation.
    /// </summary>
    public int supplierRelations;

    protected override bool InGame => true;

    protected override string Title(LanguageData text) => Handler.SupplierID switch
    {
        Supplier.BlackMarket => text._GAMEDETX591,
        Supplier.OwnIndustry => text._GAMEDETX16,
        _ => text._GAMEBUTTON6,
    };

    protected override string EmptyText(LanguageData text) => text._GAMEDETX105;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new(text._GAMEDETX48, 3), new(text._GAMEDETX106, 1, Figure: true), new(text._price, 1, Figure: true), new("", Width: 200)];

    protected override void Fill(Page page)
    {
        supplierLine = new Label("") { Grow = 1 };
        supplierFlag = new Row();
        var head = new Row(supplierFlag, supplierLine) { Gap = Engine.Theme.WideGap };
        head.AsCard(Engine.Theme.Gap * 2);
        page.Body.Add(head);
        // The base fills the page after the card is added, which keeps the card ahead of what the
        // base adds to the body.
        base.Fill(page);
        // The header's back button leads to the game menu; this one back to the weapons overview.
        hub = page.Action(new Button("", backToBuyWeaponsMain, ButtonKind.Plain, new Glyph(Symbol.Back, 32)) { Name = "imageBackMainArms" });
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        Handler.showScreenNumber = 36;
    }

    protected internal override void OnFrame()
    {
        // The request is cleared as it is taken, so one request causes one reload. It is passed on
        // before the base call so that the base's frame step already finds updateData set.
        if (Handler.updateBuyMarketData)
        {
            Handler.updateBuyMarketData = false;
            updateData = true;
        }
        base.OnFrame();
    }

    protected override void UpdatePanel()
    {
        var k = Handler;
        k.getPlayingCountryData();
        // Normalised before anything below reads it, and stored back because the title, the cells
        // and the header read the same field.
        k.SupplierID = WeaponPurchase.NormaliseSupplier(k.SupplierID);
        k.getPlayerRelationDataX(k.X.PlayerID);
        // The black market has no entry looked up in the relations; it counts as an ally.
        supplierRelations = k.SupplierID == Supplier.BlackMarket ? Relation.Alliance : WeaponPurchase.RelationWith(k.X, k.relationsX.Cells!, k.SupplierID);
        var (stopped, _) = WeaponPurchase.BuyingStopped(k.X.PlayerID);
        k.checkBlockade = stopped;
        var offers = WeaponPurchase.Offers(k.X, k.SupplierID, supplierRelations, stopped);
        // Offers are looked up by unit type, so RowOrder alone decides the order of the rows;
        // offers not marked as shown are dropped.
        DataList.AddRange(WeaponPurchase.RowOrder.Select(t => offers[t]).Where(o => o.Shown));
    }

    protected override object[] Cells(WeaponOffer o)
    {
        var text = Language.getLanguageText();
        var x = Handler.X;
        // Mercenaries at their limit get a second line with the maximum. Their unit price is
        // divided by the lot size below, as a decimal so the fraction survives.
        var name = o.Type switch
        {
            Mercenaries => WeaponPurchase.MercenariesAtLimit(x)
                ? text._GAMEDETX593 + "\r\n" + text._max + ": " + Functions.getFormatedAmount(WeaponPurchase.MercenaryLimit(x.Difficulty))
                : text._GAMEDETX593,
            AircraftCarriers => text._GAMEDETX582,
            _ => WeaponTables.Model(text, Handler.SupplierID, x.PlayerID, o.Type),
        };
        // Prices are in millions, as the treasury in the header.
        var price = Functions.getFormatedMillions(o.Type == Mercenaries ? (decimal)o.UnitPrice / WeaponPurchase.MercenaryLot : o.UnitPrice);
        var buy = new Button(T(o.Enabled ? text._buy : "---"), () => selectWeaponSupplier(o.Type)) { Name = "buy" + o.Type, Enabled = o.Enabled };
        buy.SpokenLabel = T(text._buy + " " + name + " " + text._GAMEDETX106 + " " + Functions.getFormatedAmountLong(WeaponPurchase.Held(x, o.Type)) + " " + text._price + " " + price);
        return [T(name), Functions.getFormatedAmountLong(WeaponPurchase.Held(x, o.Type)), price, buy];
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        hub!.Text = T(text._GAMEBUTTON6);
        var k = Handler;
        var (_, restricted) = WeaponPurchase.BuyingStopped(k.X.PlayerID);
        var id = k.SupplierID;
        string line;
        // The first match wins: a restriction hides every other message, and a blockade replaces
        // the relation text for the black market and foreign countries. The own industry is not
        // touched by the blockade test and shows its production.
        if (restricted)
            line = text._united_nations_53;
        else if (k.checkBlockade >= 1 && (id == Supplier.BlackMarket || (id < Supplier.OwnIndustry && id != k.X.PlayerID)))
            line = text._GAMEDETX432;
        else if (id == Supplier.BlackMarket)
            line = text._GAMEDETX594 + ": " + Weapons.SupplierText(text, Relation.Alliance);
        else if (id < Supplier.OwnIndustry)
            line = SupplierName(text, id) + ": " + Weapons.SupplierText(text, supplierRelations);
        else
            line = ProductionLine(text, k.X);
        supplierLine!.Text = T(line);
        // Emptied first, or each refresh would add another flag.
        supplierFlag!.Clear();
        supplierFlag.Add(Pictures.Flag(id == Supplier.OwnIndustry ? k.X.PlayerID : id, 116, 86));
    }

    /// <summary>
    /// Outside powers are numbered from one, starting at CountryId.USA: that id gives 1, the next
    /// one 2.
    /// </summary>
    static string SupplierName(LanguageData text, int id) =>
        WeaponPurchase.IsOutsidePower(id) ? Weapons.CountryText(text, id - CountryId.USA + 1)! : Map.CountryText(text, id);

    /// <summary>
    /// The ballistic and anti-ballistic levels serve directly as unit counts: level 2 reads as two
    /// missiles, and level 0 leaves the part out.
    /// </summary>
    internal static string ProductionLine(LanguageData text, CountryCopy x)
    {
        var level = x.TechMilitaryIndustry;
        // Counted as the language counts units ("4,000 troops, 1 APC"), as the technology screen's explanation does.
        var parts = new List<string>();
        if (level >= 1)
            parts.Add(UnitCounts.Of(text, UnitKind.Troops, Turn.Production.Conscripts(level)));
        parts.AddRange(Turn.Production.Weapons(level).Select(w => UnitCounts.Of(text, w.Kind, w.Count)));
        if (x.TechBallistic >= 1)
            parts.Add(UnitCounts.Of(text, UnitKind.BallisticMissiles, x.TechBallistic));
        if (x.TechAntiBallistic >= 1)
            parts.Add(UnitCounts.Of(text, UnitKind.AntiBallisticMissiles, x.TechAntiBallistic));
        return text._GAMEDETX671 + "\r\n" + text._GAMEDETX672 + ": " + string.Join(", ", parts);
    }

    public void selectWeaponSupplier(int weaponType)
    {
        SoundManager.StopSound();
        // Stored before opening, since Open takes no argument for it.
        Handler.weaponTypeCheckID = weaponType;
        Open<menuBuyWeaponsFromSupplier>();
    }

    public void backToBuyWeaponsMain()
    {
        SoundManager.StopSound();
        Open<showGameBuyWeapons>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }
}
