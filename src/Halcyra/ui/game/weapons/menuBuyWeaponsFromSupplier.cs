using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.UI.Game;

/// <summary>How many units of one type to buy from the current supplier; choosing a quantity buys it.</summary>
public sealed class menuBuyWeaponsFromSupplier : MenuScreen
{
    const int ReturnHere = 12, SoundOne = 7, SoundMany = 8;
    const float TileIcon = 72;

    private PurchaseLimits limits;

    protected override bool InGame => true;

    protected internal override void OnShow()
    {
        popErrorShow.generalErrorShow = 0;
        popErrorShow.redirectToScreen = 0;
    }

    protected override string Title(LanguageData text)
    {
        var k = Handler;
        var type = k.weaponTypeCheckID;
        if (type is < Mercenaries or > AircraftCarriers)
            return text._GAMEDETX52;
        var title = text._GAMEDETX52 + " " + WeaponTables.Types[type].Name(text);
        // A maker without a model name of its own sells the kind itself, which the title names already.
        var model = WeaponTables.Model(text, k.SupplierID, k.X.PlayerID, type);
        return type is Mercenaries or Robots or AircraftCarriers || model.Length == 0
            || string.Equals(model, WeaponTables.Types[type].Name(text), StringComparison.Ordinal) ? title : title + " - " + model;
    }

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        var k = Handler;
        k.showScreenNumber = 38;
        k.getPlayingCountryData();
        var type = k.weaponTypeCheckID;
        limits = WeaponPurchase.Limits(k.X, k.SupplierID, type, k.checkBlockade);
        var entries = new List<MenuEntry>();
        // Mercenaries are named by their own word; any other kind counts as units, in the form the number wants.
        string Count(int n) => type == Mercenaries ? Functions.getFormatedAmount(n) + " " + text._GAMEDETX592 : Counting.Of(text._units, n);
        // The quantity heads each tile and what it costs stands under it, so no price breaks across lines.
        const string Charge = "\r\n";
        // Each tile carries the weapon's picture, so the menu reads as the purchase of that weapon at a glance.
        Widget? Picture() => type is >= Mercenaries and <= AircraftCarriers ? Pictures.Icon(WeaponTables.Types[type].Picture, TileIcon) : null;
        foreach (var q in WeaponPurchase.OfferedQuantities(type, limits))
        {
            var n = q;
            var caption = Count(q) + Charge + WeaponTables.Millions(text, limits.Charge(type, q));
            entries.Add(new(caption, () => totalBuyClicked(n), Picture()));
        }
        if (WeaponPurchase.OffersAll(type, limits))
        {
            // The line shows what the purchase charges, also for troops that are not a whole hundred.
            var caption = text._max + " " + Count(limits.UnitsMaxCanBuy) + Charge + WeaponTables.Millions(text, limits.Charge(type, limits.UnitsMaxCanBuy));
            entries.Add(new(caption, () => totalBuyClicked(WeaponPurchase.BuyAll), Picture()));
        }
        return entries;
    }

    public void totalBuyClicked(int totalBuy)
    {
        var type = Handler.weaponTypeCheckID;
        var bought = WeaponPurchase.Buy(type, totalBuy, limits);
        if (bought == 0)
        {
            popErrorShow.Raise(WeaponPurchase.MessageTooExpensive, ReturnHere);
            Open<popErrorShow>();
            return;
        }
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(bought == 1 ? SoundOne : SoundMany), false);
        Handler.getPlayingCountryData();
        TellTreasury();
        Open<showGameBuyWeaponsSupplier>();
    }

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<showGameBuyWeaponsSupplier>();
    }

    protected internal override void Back() => goBackToScreen();
}
