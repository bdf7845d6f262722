/*
 * Files battle records with addWarNews and checks the rows that WarFeedRows.Rows builds from them.
 * The constructor starts a new game for each case, so the feed holds only what the test has added.
 * Record builds the raw values by position, because the feed decodes them by war type and record
 * length.
 */
using Halcyra.News;
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.World;

namespace Halcyra.Tests.News;

/// <summary>How the war feed reads each kind of battle record.</summary>
[Collection("Game")]
public sealed class WarFeedTests : IDisposable
{
    readonly TempSave save = new();

    public WarFeedTests()
    {
        var k = KZ_Handler.Reset();
        GameRandom.Seed(3);
        StartNewGame.selectedZombieCountryID = 0;
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectedCountryDone = 5;
        k.selectedDifficultyDone = Difficulty.Normal;
        _ = StartNewGame.Start(SaveManager.SaveData, () => { }).ToArray();
    }

    public void Dispose() => save.Dispose();

    /// <summary>
    /// Positions that are not named stay 0, and one at or past the length throws.
    /// </summary>
    static long[] Record(int length, params (int At, long Value)[] values)
    {
        var v = new long[length];
        foreach (var (at, value) in values)
            v[at] = value;
        return v;
    }

    /// <summary>
    /// Length decides first: type 107 with 2, 25 or 48 values gives zeros and cannot be opened. A
    /// type 100 record of 25 values keeps blockade 7, 8 at level 3 but drops it at level 10. For
    /// type 101, a 9 at position 26 is taken as the technology whatever was hit; without it the
    /// losses decide, so one at position 22 gives 6.
    /// </summary>
    public static TheoryData<int, int, long[], (int Tech, int BX, int BY, int Level, int Frame, bool Open, bool Nameless)> Records => new()
    {
        { 107, 0, Record(2, (0, 9), (1, 9)), (0, 0, 0, 0, 0, false, false) },
        { 107, 0, Record(48, (26, 4), (29, 3)), (0, 0, 0, 0, 0, false, false) },
        { 100, 1, Record(25, (16, 7), (17, 8), (18, 10)), (0, 0, 0, 10, 0, true, false) },
        { 100, 1, Record(25, (16, 7), (17, 8), (18, 3)), (0, 7, 8, 3, 0, true, false) },
        { 107, 1, Record(25, (18, 10)), (0, 0, 0, 0, 0, false, false) },
        { 113, 1, Record(49, (46, 2), (20, 40), (29, 5)), (2, 0, 0, 40, 0, true, true) },
        { 113, 1, Record(46, (20, 40)), (0, 0, 0, 40, 0, true, true) },
        { 101, 0, Record(47, (24, 1), (25, 1), (29, 5), (30, 6), (33, 12)), (2, 5, 6, 0, 12, true, false) },
        { 101, 0, Record(47, (26, 9), (23, 1)), (9, 0, 0, 0, 0, true, false) },
        { 101, 0, Record(47, (22, 1)), (6, 0, 0, 0, 0, true, false) },
        { 121, 1, Record(46), (0, 0, 0, 0, 0, true, true) },
        { 121, 0, Record(46), (0, 0, 0, 0, 0, true, false) },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_record_gives_its_headline_values(int type, int win, long[] record,
        (int Tech, int BX, int BY, int Level, int Frame, bool Open, bool Nameless) expected)
    {
        KZ_Handler.Instance.addWarNews(7, 3, type, win, 1, record);
        var row = WarFeedRows.Rows().Single();
        // The picture of country 1000 stands for an attacker who is not named. Type 121 uses it
        // when won and shows the real attacker when lost.
        Assert.Equal(expected, (row.TechnologyType, row.BlockadeX, row.BlockadeY, row.LevelWinning, row.TargetCountryFrame,
            row.CanOpen, row.AttackerPicture == Map.CountryLeaderImageSprite(1000)));
        // The defender, country 3, is shown in all these cases.
        Assert.Equal(Map.CountryLeaderImageSprite(3), row.DefenderPicture);
    }

    [Fact]
    public void Rows_come_by_attacker_in_stored_order()
    {
        var k = KZ_Handler.Instance;
        k.addWarNews(7, 3, 101, 0, 1, []);
        k.addWarNews(3, 7, 102, 0, 1, []);
        k.addWarNews(7, 4, 103, 0, 1, []);
        // Attacker 3 comes first although its row was added second; the two rows of attacker 7
        // keep the order in which they were added.
        Assert.Equal([(3, 102), (7, 101), (7, 103)], WarFeedRows.Rows().Select(r => (r.Attacker, r.WarType)));
    }
}
