/*
 * Sends random attacker and defender records through WarOP and checks that counts stay at 0 or
 * above and tracked units never exceed their stock. Both records are flat long arrays indexed by
 * AttackerSlot and DefenderSlot, and the result is read by WarResultSlot. The Units table links a
 * result slot to the input slot it started from. The handler must be reset, given relation cells
 * and seeded before the call.
 */
using CsCheck;
using Halcyra.Rules;
using Halcyra.State;
using A = Halcyra.Rules.AttackerSlot;
using D = Halcyra.Rules.DefenderSlot;
using R = Halcyra.Rules.WarResultSlot;

namespace Halcyra.Tests.Rules.War;

/// <summary>Every mission through the dispatcher, from empty to maximal forces.</summary>
[Collection("Game")]
public sealed class WarOpPropertyTests
{
    static readonly int[] Missions = [5, 6, 7, 9, 10, 101, 103, 104, 105, 106, 108, 109, 110, 111, 112, 113, 120, 121,
        122, 123, 129, 130, 140];

    static readonly Gen<long> Value = Gen.OneOf(Gen.Const(0L), Gen.Const((long)int.MaxValue), Gen.Long[0, 100],
        Gen.Long[0, 1_000_000], Gen.Long[0, int.MaxValue]);

    static readonly Gen<long> Level = Gen.OneOf(Gen.Const(0L), Gen.Long[0, 10], Gen.Long[0, 999]);

    /// <summary>Units that no operation adds to, with the loss slot that counts them where there is one.</summary>
    static readonly (R After, R? Lost, int Slot, bool Defender)[] Units =
    [
        (R.TroopsY, R.TroopsLostY, (int)D.TroopsY, true), (R.APCsY, R.APCsLostY, (int)D.APCsY, true),
        (R.TanksY, R.TanksLostY, (int)D.TanksY, true), (R.RobotsY, R.RobotsLostY, (int)D.RobotsY, true),
        (R.ArtilleryY, R.ArtilleryLostY, (int)D.ArtilleryY, true), (R.AntiAirY, R.AntiAirLostY, (int)D.AntiAirY, true),
        (R.JetsY, R.JetsLostY, (int)D.JetsY, true), (R.ShipsY, R.ShipsLostY, (int)D.ShipsY, true),
        (R.SubmarinesY, R.SubmarinesLostY, (int)D.SubmarinesY, true),
        (R.AircraftCarriersY, R.AircraftCarriersLostY, (int)D.AircraftCarriersY, true),
        (R.BallisticMissilesY, R.BallisticMissilesLostY, (int)D.BallisticMissilesY, true),
        (R.AntiBallisticMissilesY, null, (int)D.AntiBallisticMissilesY, true),
        (R.JetsX, R.JetsLostX, (int)A.JetsX, false), (R.ShipsX, R.ShipsLostX, (int)A.ShipsX, false),
        (R.SubmarinesX, R.SubmarinesLostX, (int)A.SubmarinesX, false), (R.ArtilleryX, R.ArtilleryLostX, (int)A.ArtilleryX, false),
        (R.HelicoptersX, R.HelicoptersLostX, (int)A.HelicoptersX, false), (R.UAVsX, R.UAVsLostX, (int)A.UAVsX, false),
        (R.AircraftCarriersX, R.AircraftCarriersLostX, (int)A.AircraftCarriersX, false),
        (R.BallisticMissilesX, null, (int)A.BallisticMissilesX, false),
    ];

    [Fact]
    public void NoMissionMakesACountNegativeOrLosesMoreThanThereIs()
    {
        Gen.Select(Value.Array[A.GeneralsX - A.MoneyX + 1], Value.Array[(int)D.ScoreY + 1], Level.Array[30],
            Gen.Int[0, Missions.Length - 1], Gen.Int[0, 3], Gen.Int).Sample((x, y, levels, m, border, seed) =>
        {
            var h = KZ_Handler.Reset();
            // A mission that starts a war writes into these cells, so they must exist before WarOP
            // runs.
            h.relationsX.Cells = new int[CellSlot.Size];
            h.relationsY.Cells = new int[CellSlot.Size];
            _ = new WarDraws(seed);

            // The nine leading values fill the slots ahead of MoneyX and x the rest, so a change
            // to the slot order must be repeated here.
            long[] attacker = [4, 9, Missions[m], 60_000, 200_000, 3, levels[0] % 4, border, x[0] % 500, .. x];
            // Overwrites values that may be as large as int.MaxValue with levels of at most 999.
            for (int slot = (int)A.TechTroopsX; slot <= (int)A.TechEducationX; slot++)
                attacker[slot] = levels[slot - (int)A.TechTroopsX];
            // Brings the relations down to 0 to 10, and the line after the loop brings the general
            // to 0 to 24.
            for (int slot = (int)A.RelationsWithUSAX; slot <= (int)A.RelationsWithJapanX; slot++)
                attacker[slot] %= 11;
            attacker[(int)A.GeneralsX] %= 25;
            long[] defender = [.. y, .. levels[..21], 5, 5, 5, 5, 5, levels[21] % 25];

            var r = global::Halcyra.Rules.War.WarOP(attacker, defender);
            Assert.Equal(WarRecords.ResultLength, r.Length);
            Assert.True(r[(int)R.ScoreX] >= 0);
            foreach (var (after, lost, slot, onDefender) in Units)
            {
                long before = onDefender ? defender[slot] : attacker[slot];
                Assert.InRange(r[(int)after], 0, before);
                // A barrage on the reserves counts the reserves it kills among the troops lost.
                long stock = after == R.TroopsY ? before + defender[(int)D.ReservesY] : before;
                // A null Lost skips the loss check, and so does the attack on rebels; the range
                // check on what is left still applies to both.
                if (lost is { } l && Missions[m] != WarMission.AttackRebels)
                    Assert.InRange(r[(int)l], 0, stock);
            }
            // These counts are not in Units because an operation may add to them, so only the
            // lower bound is tested.
            foreach (var slot in new[] { R.CiviliansY, R.CiviliansX, R.RebelsX, R.TroopsX, R.ReservesY })
                Assert.True(r[(int)slot] >= 0);
        }, iter: 500);
    }
}
