using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// Rebuilds every country's border flags from the ownership codes of its relation row, so that the wars of the
/// next turn are fought on the borders as they now stand. The world turn runs it at its end, and the economy news
/// screen whenever a turn or a lost country has asked for it.
/// </summary>
public static class BorderRepair
{
    /// <summary>Repairs every country when <see cref="KZ_Handler.activateBordersFix"/> is set, and clears it.</summary>
    public static void activateBordersFix()
    {
        var k = KZ_Handler.Instance;
        if (!k.activateBordersFix)
            return;
        k.activateBordersFix = false;
        for (var x = 1; x <= Map.TotalCountries; x++)
            fixBordersData(x);
    }

    /// <summary>Replaces country <paramref name="x"/>'s border row with one rebuilt from its relation row.</summary>
    public static void fixBordersData(int x)
    {
        var k = KZ_Handler.Instance;
        k.getPlayerRelationDataTTT(x);
        k.getBordersDataForChecking(x);
        if (k.relationsT.Row is not { } relations || k.bordersCheck.Row is not { } packed)
            return;
        k.BorderDataXFixed = Borders.Rebuild(packed, x, relations).Pack();
        k.updateBordersDataAfterWar(x, k.BorderDataXFixed);
    }
}
