using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Rules;

/// <summary>What the action menu knows of the target when it is shown.</summary>
/// <param name="Status">The player's relation cell for the target.</param>
/// <param name="WarsX">Countries at war with the player.</param>
/// <param name="WarsY">Countries at war with the target.</param>
public readonly record struct ActionMenuState(int Status, int WarsX, int WarsY, bool Zombie);

/// <summary>
/// One entry of the diplomacy action menu: the code it performs, its caption, its price and whether the treasury
/// is checked against it, and when it is offered. Captions take the treasury for the money gifts.
/// </summary>
public sealed record DiplomacyAction(int Code, int Price, bool MoneyCheck, Func<LanguageData, int, string> Caption,
    Func<ActionMenuState, CountryCopy, bool> Shown)
{
    /// <summary>The first text item of the caption, for the spoken label.</summary>
    public required Func<LanguageData, string> Name { get; init; }
}

/// <summary>The table of diplomatic actions the player can take toward one country.</summary>
public static class DiplomacyActions
{
    /// <summary>Codes beyond the ten relation actions: views of the target's lists, and its aid as a share of the treasury.</summary>
    public const int ViewAllies = 20, ViewWars = 21, ViewRelations = 22;
    /// <summary>A money gift's code is this plus its percent; all of the treasury is the code of 100 per cent.</summary>
    public const int MoneyCodeBase = 100, AllMoney = MoneyCodeBase + 100;

    /// <summary>The money gifts, as (code, percent, caption item).</summary>
    static readonly (int Code, int Percent, Func<LanguageData, string> Item)[] Gifts =
    [
        Gift(5, t => t._GAMEDETX706), Gift(10, t => t._GAMEDETX707), Gift(20, t => t._GAMEDETX708),
        Gift(35, t => t._GAMEDETX709), Gift(50, t => t._GAMEDETX710), Gift(75, t => t._GAMEDETX711),
    ];

    static (int Code, int Percent, Func<LanguageData, string> Item) Gift(int percent, Func<LanguageData, string> item) =>
        (MoneyCodeBase + percent, percent, item);

    /// <summary>The price line under a paid action's name.</summary>
    static string PriceLine(LanguageData t, int price) =>
        t._GAMEDETX49 + " - " + Functions.getFormatedMillions(price);

    static DiplomacyAction Paid(int code, Func<LanguageData, string> name, Func<ActionMenuState, CountryCopy, bool> shown) =>
        new(code, Price(code), true, (t, _) => name(t) + "\r\n" + PriceLine(t, Price(code)), shown) { Name = name };

    static DiplomacyAction Free(int code, Func<LanguageData, string> name, Func<ActionMenuState, CountryCopy, bool> shown,
        int price = 0, bool moneyCheck = false) =>
        // An action that costs money says so under its name, as the paid ones do.
        new(code, price, moneyCheck, (t, _) => price > 0 ? name(t) + "\r\n" + PriceLine(t, price) : name(t), shown) { Name = name };

    static bool Between(int s, int low, int high) => s >= low && s <= high;

    static bool Friend(ActionMenuState m) => m.Status is 9 or Relation.Alliance;

    /// <summary>The target was conquered by the player itself, who can still pay what a free country starts with.</summary>
    static bool CanFree(ActionMenuState m, CountryCopy X) =>
        Relation.IsOwnership(m.Status) && m.Status - Relation.OwnedBase == X.PlayerID
        && X.Troops >= Turn.Independence.Troops && X.APCs >= Turn.Independence.APCs && X.Money >= Turn.Independence.Money;

    /// <summary>A lost country (or one without a relation): any code above the ownership codes.</summary>
    const int LostAbove = 1200;

    /// <summary>Every entry in menu order.</summary>
    public static readonly IReadOnlyList<DiplomacyAction> All =
    [
        new(CeaseFire, Price(CeaseFire), true,
            (t, _) => t._GAMEDETX176 + "\r\n" + t._GAMEDETX178 + "\r\n" + PriceLine(t, Price(CeaseFire)),
            (m, _) => m.Status == Relation.War) { Name = t => t._GAMEDETX176 },
        Free(DeclareWar, t => t._GAMEDETX163, (m, _) => Between(m.Status, 2, 6)),
        Paid(Threaten, t => t._GAMEDETX164, (m, _) => Between(m.Status, 2, 4)),
        Paid(ImproveRelations, t => t._GAMEDETX169, (m, _) => Between(m.Status, 2, 8)),
        Paid(SignPeace, t => t._GAMEDETX167, (m, _) => m.Status == 7),
        Paid(SignAlliance, t => t._GAMEDETX170, (m, _) => m.Status == 9),
        Free(CancelAlliance, t => t._relations_option7, (m, _) => m.Status == Relation.Alliance),
        Free(BreakPeace, t => t._GAMEDETX173, (m, _) => m.Status == 8),
        Free(SourRelations, t => t._GAMEDETX171, (m, _) => Between(m.Status, 3, 9)),
        .. Gifts.Select(g => new DiplomacyAction(g.Code, 0, true,
            (t, money) => g.Item(t) + " - (" + Functions.getFormatedMillions(money / 100 * g.Percent) + ")",
            (m, X) => Friend(m) && X.Money >= 1) { Name = g.Item }),
        Free(AllMoney, t => t._GAMEDETX489, (m, X) => Friend(m) && X.Money >= 1, moneyCheck: true),
        Free(MilitaryAidSent, t => t._GAMEDETX532, (m, _) => Friend(m)),
        Free(AskForHelp, t => t._GAMEDETX741, (m, _) => Friend(m) && m.WarsX >= 1),
        Free(GiveIndependence, t => t._GAMEDETX745, CanFree, Turn.Independence.Money, moneyCheck: true),
        Free(ReviveLostCountry, t => t._GAMEDETX903, (m, _) => m.Status > LostAbove || m.Status == 0,
            SpecialActions.RevivePrice, moneyCheck: true),
        Free(SourWithAllies, t => t._new_option_1, (m, _) => Between(m.Status, 5, 8)),
        Free(AlliesDeclareWar, t => t._new_option_9, (m, _) => m.Status == Relation.War && m.WarsX >= 1),
        new(PressForCeaseFire, SpecialActions.BrokerPrice, true,
            (t, _) => t._new_option_8 + "\r\n" + PriceLine(t, SpecialActions.BrokerPrice),
            (m, _) => Between(m.Status, 2, 10) && m.WarsY >= 1) { Name = t => t._new_option_8 },
        Free(MilitaryAssistance, t => t._GAMEUPDATE1260, (m, _) => Between(m.Status, 8, 10)),
        Free(ViewAllies, t => t._GAMEDETX898, (m, _) => Between(m.Status, 1, 10)),
        Free(ViewWars, t => t._GAMEDETX899, (m, _) => Between(m.Status, 1, 10)),
        Free(ViewRelations, t => t._GAMEDETX900, (m, _) => Between(m.Status, 1, 10)),
    ];

    /// <summary>
    /// The actions that cannot be taken back once done: the acts of hostility, and those that give away the treasury or
    /// a conquered country. The player is asked before each, and a menu never opens on one.
    /// </summary>
    static readonly HashSet<int> Irreversible =
        [DeclareWar, CancelAlliance, BreakPeace, SourRelations, SourWithAllies, AlliesDeclareWar, AllMoney, GiveIndependence];

    /// <summary>Whether the action of a code cannot be taken back.</summary>
    public static bool CannotBeUndone(int code) => Irreversible.Contains(code);

    /// <summary>The entries offered toward a target; none toward a zombie country.</summary>
    public static IEnumerable<DiplomacyAction> Offered(ActionMenuState m, CountryCopy X) =>
        m.Zombie ? [] : All.Where(a => a.Shown(m, X));

    /// <summary>The entry of a code, or null for a code the menu does not list.</summary>
    public static DiplomacyAction? Of(int code) => All.FirstOrDefault(a => a.Code == code);

    /// <summary>The share of the treasury a money code sends; 0 for any other code.</summary>
    public static int GiftPercent(int code) =>
        code == AllMoney ? 100 : Gifts.FirstOrDefault(g => g.Code == code).Percent;
}
