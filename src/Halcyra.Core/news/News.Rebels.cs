namespace Halcyra.News;

// Rebel attacks on a country's troops and units.
public static partial class News
{
    // Result layout of a rebel attack: code, amount, rebels (unchanged), troops and the ten unit counts.
    public const int RebelsCode = 0, RebelsAmount = 1, RebelsCount = 2, RebelsTroops = 3;

    public const int RebelsDestroyedTroops = 1063;

    /// <summary>
    /// By target 1 to 11 (troops, APCs, tanks, artillery, anti-air, jets, helicopters, ships, submarines,
    /// ballistic and anti-ballistic missiles): its result position, the count it needs to be above, the first
    /// draw's multiple of rebels per hundred, the cap, and the fallback (0 for none).
    /// </summary>
    static readonly (int Slot, int Above, int Factor, int Cap, int Fallback)[] RebelTargets =
    [
        (3, 100, 3, 20_000, 1000),
        (4, 100, 2, 300, 100),
        (5, 100, 2, 250, 100),
        (7, 100, 2, 250, 100),
        (6, 100, 2, 200, 75),
        (8, 50, 1, 12, 0),
        (9, 50, 1, 12, 0),
        (10, 10, 1, 6, 0),
        (11, 10, 1, 4, 0),
        (12, 100, 2, 100, 0),
        (13, 100, 2, 100, 0),
    ];

    /// <summary>
    /// One rebel attack on a target drawn from 1 to 11, scaled by the rebels per hundred. A target not above its
    /// threshold is spared and no other is tried.
    /// </summary>
    public static long[] getRandomRebelsAction(long RebelsX, long TroopsX, int APCsX, int TanksX, int AntiAirX,
        int ArtilleryX, int JetsX, int HelicoptersX, int ShipsX, int SubmarinesX, int BallisticMissilesX,
        int AntiBallisticMissilesX)
    {
        long[] r =
        [
            0, 0, RebelsX, TroopsX, APCsX, TanksX, AntiAirX, ArtilleryX, JetsX, HelicoptersX, ShipsX, SubmarinesX,
            BallisticMissilesX, AntiBallisticMissilesX,
        ];
        var k = (int)Draw(1, 11);
        long perHundred = unchecked((int)(RebelsX / 100));
        var (slot, above, factor, cap, fallback) = RebelTargets[k - 1];
        var count = r[slot];
        if (count <= above)
            return r;
        var x = Draw(1, factor * perHundred);
        if (x >= cap)
            x = fallback == 0 || count >= cap ? Draw(1, cap) : Draw(1, fallback);
        else if (x > count)
            x = Draw(1, count);
        var amount = x > count ? count : x;
        r[RebelsCode] = RebelsDestroyedTroops + k - 1;
        r[RebelsAmount] = amount;
        r[slot] = count - amount;
        return r;
    }
}
