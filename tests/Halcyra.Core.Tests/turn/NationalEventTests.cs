using Halcyra.State;
using static Halcyra.News.News;

namespace Halcyra.Tests.Turn;

[Collection("Game")]
public class NationalEventTests
{
    // Passed values: money, civilians, troops, then APCs, tanks, anti-air, artillery, jets, helicopters, ships,
    // submarines, ballistic and anti-ballistic missiles.
    static readonly long[] Stock = [5000, 4_000_000, 200_000, 500, 400, 300, 200, 100, 90, 20, 15, 150, 120];

    /// <summary>Result position of the unit each gain or loss code 1041 + k names: APCs, tanks, artillery, anti-air, ...</summary>
    static readonly int[] UnitSlot = [5, 6, 8, 7, 9, 10, 11, 12, 13, 14];

    [Fact]
    public void An_event_changes_exactly_the_value_its_code_names_by_its_amount()
    {
        GameRandom.Seed(11);
        var seen = new HashSet<long>();
        for (var i = 0; i < 4000; i++)
        {
            var r = getRandomEventAction((int)Stock[0], Stock[1], Stock[2], (int)Stock[3], (int)Stock[4], (int)Stock[5],
                (int)Stock[6], (int)Stock[7], (int)Stock[8], (int)Stock[9], (int)Stock[10], (int)Stock[11], (int)Stock[12]);
            var change = new long[15];
            for (var s = 2; s < 15; s++)
                change[s] = r[s] - Stock[s - 2];
            var expected = new long[15];
            var (code, amount) = (r[0], r[1]);
            switch (code)
            {
                case 0: Assert.Equal(0, amount); break;
                case 1001 or 1003: expected[2] = amount; break;
                case 1002 or 1004: expected[2] = -amount; break;
                case 1008: expected[4] = amount; break;
                case 1009: expected[4] = -amount; expected[3] = amount; break;
                case 1010: expected[4] = -amount; break;
                case >= 1041 and <= 1050: expected[UnitSlot[code - 1041]] = amount; break;
                case >= 1051 and <= 1060: expected[UnitSlot[code - 1051]] = -amount; break;
                default: Assert.Fail($"code {code}"); break;
            }
            Assert.Equal(expected[2..], change[2..]);
            seen.Add(code);
        }
        // Nothing, the four money and three troop events, ten unit gains and ten unit losses.
        long[] codes = [0, 1001, 1002, 1003, 1004, 1008, 1009, 1010, .. Enumerable.Range(1041, 10).Select(c => (long)c),
            .. Enumerable.Range(1051, 10).Select(c => (long)c)];
        Assert.Equal(codes, seen.Order());
    }

    /// <summary>Argument position of the target each code 1063 + k names: troops, APCs, tanks, artillery, anti-air, ...</summary>
    static readonly int[] TargetArgument = [0, 1, 2, 4, 3, 5, 6, 7, 8, 9, 10];

    [Fact]
    public void A_rebel_attack_destroys_at_most_what_the_target_holds()
    {
        GameRandom.Seed(12);
        long[] units = [150_000, 101, 400, 300, 200, 60, 60, 12, 11, 150, 120];
        var seen = new HashSet<long>();
        for (var i = 0; i < 2000; i++)
        {
            var r = getRandomRebelsAction(5_000_000, units[0], (int)units[1], (int)units[2], (int)units[3], (int)units[4],
                (int)units[5], (int)units[6], (int)units[7], (int)units[8], (int)units[9], (int)units[10]);
            Assert.Equal(5_000_000, r[2]);
            var target = r[0] == 0 ? -1 : TargetArgument[r[0] - 1063];
            for (var s = 0; s < units.Length; s++)
                Assert.Equal(units[s] - (s == target ? r[1] : 0), r[3 + s]);
            if (target >= 0)
                Assert.InRange(r[1], 1, units[target]);
            seen.Add(r[0]);
        }
        Assert.Equal(11, seen.Count);
    }
}
