/*
 * Checks how forces move between home and a country's border record, how border flags are rebuilt
 * after conquests, and how survivors return from a war. Records travel as packed int arrays: a
 * test fills a BorderRecord, packs it, passes it to a Borders function and inspects the entry
 * indexed by the neighbour's id. Move returns both the new record and the new home forces, so the
 * tests can check that what leaves one side arrives at the other.
 */
using Halcyra.World;
using static Halcyra.World.Borders;

namespace Halcyra.Tests.World;

public class BordersTests
{
    const int Target = 12;

    /// <summary>
    /// Sets the flag along with the forces, since a move to a border needs a flagged entry. The
    /// parameters run tanks, artillery, APCs, robots, while HomeForces runs APCs, tanks, robots,
    /// artillery, so named arguments are the safer way to call this.
    /// </summary>
    static int[] RecordWith(int flagged, int troops = 0, int tanks = 0, int artillery = 0, int apcs = 0, int robots = 0)
    {
        var r = new BorderRecord();
        r.Flag[flagged] = 1;
        r.Troops[flagged] = troops;
        r.Tanks[flagged] = tanks;
        r.Artillery[flagged] = artillery;
        r.APCs[flagged] = apcs;
        r.Robots[flagged] = robots;
        return r.Pack();
    }

    // code, home troops, home APCs, troops moved out, APCs moved out
    [Theory]
    [InlineData(125, 1050L, 101, 250L, 25)]
    [InlineData(125, 80L, 100, 80L, 100)]
    [InlineData(128, 10_000L, 0, 9000L, 0)]
    [InlineData(102, 30_000L, 50, 20_000L, 0)]
    [InlineData(101, 1_500_000_000L, 7, 999_999_999L, 7)]
    public void Moves_to_a_border(int code, long troops, int apcs, long troopsMoved, int apcsMoved)
    {
        // Under code 125, stocks of 80 troops and 100 APCs go whole, while 1050 and 101 send only
        // 250 and 25. Code 101 stops at 999,999,999 troops, leaving 500,000,001 at home.
        var (record, home) = Move(RecordWith(Target), code, Target, new(troops, apcs, 0, 0, 0));
        Assert.Equal(troopsMoved, record.Troops[Target]);
        Assert.Equal(apcsMoved, record.APCs[Target]);
        Assert.Equal(troops - troopsMoved, home.Troops);
        Assert.Equal(apcs - apcsMoved, home.APCs);
    }

    // code, border troops, border tanks, troops home, tanks home
    [Theory]
    [InlineData(132, 1000, 60, 0, 60)]
    [InlineData(132, 1001, 101, 100, 10)]
    [InlineData(135, 5000, 400, 3750, 300)]
    [InlineData(107, 5000, 400, 5000, 400)]
    public void Moves_back_home(int code, int troops, int tanks, int troopsHome, int tanksHome)
    {
        // Home starts empty, so what it holds afterwards is exactly what moved. Under code 132,
        // 1000 troops stay on the border but 1001 send 100 back; code 135 returns three quarters,
        // 3750 of 5000.
        var (record, home) = Move(RecordWith(Target, troops, tanks), code, Target, new(0, 0, 0, 0, 0));
        Assert.Equal(troopsHome, home.Troops);
        Assert.Equal(tanksHome, home.Tanks);
        Assert.Equal(troops - troopsHome, record.Troops[Target]);
        Assert.Equal(tanks - tanksHome, record.Tanks[Target]);
    }

    [Fact]
    public void Every_border_home_empties_the_whole_record_but_one_border_home_only_its_entry()
    {
        var start = new BorderRecord();
        start.Troops[3] = 10;
        start.Robots[20] = 4;
        start.Artillery[0] = 2;
        // Home starts at one of each, which shows that returning forces are added: 1 + 10 troops,
        // 1 + 4 robots, 1 + 2 artillery. None of the three entries is flagged, and entry 0 is
        // emptied too.
        var (all, home) = Move(start.Pack(), BorderMove.EveryBorderHome, 0, new(1, 1, 1, 1, 1));
        Assert.Equal(new HomeForces(11, 1, 1, 5, 3), home);
        Assert.All(all.Pack(), v => Assert.Equal(0, v));

        var (one, _) = Move(start.Pack(), BorderMove.AllHome, 3, new(0, 0, 0, 0, 0));
        Assert.Equal(0, one.Troops[3]);
        Assert.Equal(4, one.Robots[20]);
    }

    [Fact]
    public void A_full_border_takes_only_what_fits_and_nothing_leaves_home_for_a_country_that_is_no_border()
    {
        // The entry has room for 5 more before int overflows, so 5 of the 30,000 leave and 29,995
        // stay.
        var (full, home) = Move(RecordWith(Target, troops: int.MaxValue - 5), BorderMove.TroopsToBorder, Target,
            new(30_000, 0, 0, 0, 0));
        Assert.Equal(int.MaxValue, full.Troops[Target]);
        Assert.Equal(29_995, home.Troops);

        // Only entry 7 is flagged, so the order towards 12 changes neither side.
        var (none, kept) = Move(RecordWith(7), 126, Target, new(10_000, 500, 500, 500, 500));
        Assert.Equal(0, none.Troops[Target]);
        Assert.Equal(new HomeForces(10_000, 500, 500, 500, 500), kept);
    }

    static int[] Flagged(BorderRecord r) => Enumerable.Range(0, Map.Cells).Where(i => r.Flag[i] == 1).ToArray();

    static int[] RowWith(params (int Country, int Owner)[] owned)
    {
        // Cells left at zero stand for countries that nobody owns.
        var row = new int[Map.Cells];
        foreach (var (c, o) in owned)
            row[c] = Map.ConquerCountry(o);
        return row;
    }

    [Fact]
    public void Rebuild_gives_conquests_and_their_owners_borders()
    {
        // Country 9 is flagged here but is no border of Greece, so the rebuild must drop its flag
        // while keeping the 77 troops in its entry.
        var forces = new BorderRecord();
        forces.Troops[9] = 77;
        forces.Flag[9] = 1;
        // Greece owns Albania; Kosovo belongs to Serbia.
        var greece = Rebuild(forces.Pack(), 18, RowWith((1, 18), (23, 37)));
        Assert.Equal([1, 8, 23, 27, 30, 37, 43], Flagged(greece));
        Assert.Equal(77, greece.Troops[9]);

        // A lone island keeps its border with itself even when nothing is owned.
        Assert.Equal([20], Flagged(Rebuild(new BorderRecord().Pack(), 20, new int[Map.Cells])));
        Assert.Equal([5, 13, 25, 33, 36], Flagged(Rebuild(new BorderRecord().Pack(), 24, RowWith((25, 24)))));
    }

    [Fact]
    public void New_game_record_flags_exactly_the_neighbours()
    {
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            var r = AddOwnership(c, 0, [], 1);
            Assert.Equal(BorderGraph.Of(c).Order(), Flagged(r));
            // The flag is the first value of each entry, so this covers the force counts and
            // leaves the flags out.
            Assert.All(r.Pack().Where((_, i) => i % BorderRecord.EntrySize != 0), v => Assert.Equal(0, v));
        }
    }

    [Fact]
    public void Survivors_return_to_one_entry_of_a_copy()
    {
        var start = RecordWith(Target, troops: 5, tanks: 5);
        // The survivors replace what the entry held: 100 troops come back as 100, not 105, and 2
        // tanks as 2, not 7.
        var back = BorderRecord.Unpack(returnForcesFromWar(Target, 100, 1, 2, 3, 4, start));
        Assert.Equal((1, 100, 1, 2, 3, 4), (back.Flag[Target], back.Troops[Target], back.APCs[Target], back.Tanks[Target],
            back.Robots[Target], back.Artillery[Target]));
        // The packed input still reads 5, so the caller's array was not written to.
        Assert.Equal(5, BorderRecord.Unpack(start).Troops[Target]);
    }
}
