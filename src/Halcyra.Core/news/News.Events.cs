using Halcyra.State;

namespace Halcyra.News;

/// <summary>
/// The random national events and rebel attacks of a country's turn. Both are pure functions of their
/// arguments and the game's draws: they return the changed values with a general news code and an amount, and
/// write nothing.
/// </summary>
public static partial class News
{
    /// <summary>A uniform draw from <paramref name="min"/> to <paramref name="max"/>; an upper bound of 0 gives 1.</summary>
    static long Draw(long min, long max) => Functions.generateNumLong(max, min);

    // Result layout of a national event: code, amount, then money, civilians, troops and the ten unit counts.
    public const int EventCode = 0, EventAmount = 1, EventMoney = 2, EventCivilians = 3, EventTroops = 4, EventUnits = 5;

    /// <summary>The four amounts a unit event draws: A up to 100, B up to 10, C up to 3, D up to 25.</summary>
    enum Amount { A, B, C, D }

    /// <summary>By unit kind of the draw: the amount a gain adds, the amount a loss takes, and the stock a loss needs.</summary>
    static readonly (Amount Gain, Amount Loss, int LossNeeds)[] EventUnitKinds =
    [
        (Amount.A, Amount.A, 101), // APCs
        (Amount.A, Amount.A, 101), // tanks
        (Amount.A, Amount.A, 101), // artillery, after anti-air in the arguments
        (Amount.B, Amount.D, 26), // anti-air
        (Amount.B, Amount.B, 11), // jets
        (Amount.B, Amount.B, 11), // helicopters
        (Amount.C, Amount.C, 4), // ships
        (Amount.C, Amount.C, 4), // submarines
        (Amount.B, Amount.D, 26), // ballistic missiles
        (Amount.B, Amount.D, 26), // anti-ballistic missiles
    ];

    /// <summary>
    /// The result position of each event unit kind k (1 to 10 by tens of the draw: APCs, tanks, artillery,
    /// anti-air, ...). The arguments carry anti-air before artillery.
    /// </summary>
    static readonly int[] EventUnitSlot = [0, 1, 3, 2, 4, 5, 6, 7, 8, 9];

    public const int MoneyGained = 1001, MoneyLost = 1002, MoneyGainedMore = 1003, MoneyLostMore = 1004;
    public const int Recruits = 1008, Deserters = 1009, TroopsLost = 1010, UnitsGained = 1041, UnitsLost = 1051;

    /// <summary>
    /// At most one national event: with a chance of 51 in 100, a second draw picks the band; a band whose
    /// condition fails gives nothing and no other band is tried.
    /// </summary>
    public static long[] getRandomEventAction(int MoneyX, long CiviliansX, long TroopsX, int APCsX, int TanksX, int AntiAirX,
        int ArtilleryX, int JetsX, int HelicoptersX, int ShipsX, int SubmarinesX, int BallisticMissilesX,
        int AntiBallisticMissilesX)
    {
        long[] r =
        [
            0, 0, MoneyX, CiviliansX, TroopsX, APCsX, TanksX, AntiAirX, ArtilleryX, JetsX, HelicoptersX, ShipsX,
            SubmarinesX, BallisticMissilesX, AntiBallisticMissilesX,
        ];
        if (Draw(1, 100) <= 49)
            return r;
        var n = Draw(1, 100);
        long money = MoneyX, troops = TroopsX;
        switch (n)
        {
            case <= 15 when money <= 9999:
                return Event(r, MoneyGained, EventMoney, +MoneyShare(money, 3));
            case >= 16 and <= 30 when money >= 4:
                return Event(r, MoneyLost, EventMoney, -MoneyShare(money, 3));
            case >= 31 and <= 45 when money <= 9999:
                return Event(r, MoneyGainedMore, EventMoney, +MoneyShare(money, 5));
            case >= 46 and <= 55 when money >= 6:
                return Event(r, MoneyLostMore, EventMoney, -MoneyShare(money, 5));
            case >= 56 and <= 70 when troops <= 500_000:
                return Event(r, Recruits, EventTroops, Draw(1, 10_000));
            case >= 71 and <= 80 when troops >= 10_001:
                {
                    var amount = troops > 100_000 ? Draw(1, Draw(1, 1000)) : Draw(1, 100);
                    r[EventCivilians] += amount;
                    return Event(r, Deserters, EventTroops, -amount);
                }
            case >= 81 and <= 90 when troops >= 51:
                {
                    var most = troops > 100_000 ? Draw(1, 1000) : Draw(1, 50);
                    return Event(r, TroopsLost, EventTroops, -Draw(1, most));
                }
            case >= 91 and <= 95:
                return UnitEvent(r, gain: true);
            case >= 96:
                return UnitEvent(r, gain: false);
            default:
                return r;
        }
    }

    /// <summary>Up to <paramref name="factor"/> per whole hundred of money; 1 to the factor with 100 or less.</summary>
    static long MoneyShare(long money, int factor) => money > 100 ? Draw(1, factor * (money / 100)) : Draw(1, factor);

    /// <summary>Records the event: the code, the amount's size, and the change of one value.</summary>
    static long[] Event(long[] r, int code, int slot, long change)
    {
        r[EventCode] = code;
        r[EventAmount] = Math.Abs(change);
        r[slot] += change;
        return r;
    }

    static long[] UnitEvent(long[] r, bool gain)
    {
        var a = Draw(1, 100);
        var d = gain ? 0 : Draw(1, 25);
        var b = Draw(1, 10);
        var c = Draw(1, 3);
        var kind = (int)(Draw(1, 100) - 1) / 10;
        var (gainBy, lossBy, lossNeeds) = EventUnitKinds[kind];
        var slot = EventUnits + EventUnitSlot[kind];
        var amount = (gain ? gainBy : lossBy) switch { Amount.A => a, Amount.B => b, Amount.C => c, _ => d };
        if (r[slot] < (gain ? 1 : lossNeeds))
            return r;
        return Event(r, (gain ? UnitsGained : UnitsLost) + kind, slot, gain ? amount : -amount);
    }
}
