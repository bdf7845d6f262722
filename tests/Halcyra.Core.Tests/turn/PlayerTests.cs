/*
 * Checks the rules in Player that depend on their arguments alone: the order of seats, the opening
 * of a cycle, which countries are human, the end of a game and the texts that go with it. Nothing
 * is loaded or saved; the tests build small arrays and compare the answers. Seat and relation
 * arrays count from 1, and cell 0 is a filler. Texts go through StubLanguage.Text, so the expected
 * strings are mostly names of language items.
 */
using Halcyra.Tests.Rules;
using Halcyra.Turn;

namespace Halcyra.Tests.Turn;

public class PlayerTests
{
    /// <summary>
    /// Builds nine cells: the filler, the given statuses and zeros up to seat 8. "0 1 0" becomes 0,
    /// 0, 1, 0 and five more zeros.
    /// </summary>
    static int[] Statuses(string digits) => [0, .. digits.Split(' ').Select(int.Parse), .. new int[8 - digits.Split(' ').Length]];

    /// <summary>
    /// The world runs when no seat after the current one is in play, and the turn then goes to the
    /// first seat in play. With "1 1 0 1 0 0" and turn 6 nobody follows, so the world runs and seat
    /// 3 is next. With "0 1" seat 1 gets the turn again. If every seat is out, the turn stays where
    /// it is and the world does not run.
    /// </summary>
    [Theory]
    [InlineData(2, "0 0", 1, false, 2)]
    [InlineData(2, "0 0", 2, true, 1)]
    [InlineData(2, "0 1", 1, true, 1)]
    [InlineData(3, "0 1 0", 1, false, 3)]
    [InlineData(3, "0 1 0", 3, true, 1)]
    [InlineData(4, "1 0 0 0", 4, true, 2)]
    [InlineData(4, "1 0 0 1", 4, false, 2)]
    [InlineData(6, "1 1 0 1 0 0", 6, true, 3)]
    [InlineData(6, "0 0 1 1 0 1", 5, true, 1)]
    [InlineData(7, "1 1 0 1 1 0 0", 7, true, 3)]
    [InlineData(8, "1 1 0 0 0 0 0 0", 8, true, 3)]
    [InlineData(8, "1 1 1 0 0 0 0 0", 6, false, 7)]
    [InlineData(8, "0 0 0 0 1 1 1 0", 8, true, 1)]
    [InlineData(8, "0 0 0 0 0 0 0 1", 7, true, 1)]
    [InlineData(3, "1 1 1", 2, false, 2)]
    [InlineData(5, "0 0 0 0 0", 0, false, 0)]
    [InlineData(3, "1 0 1", 0, false, 2)]
    [InlineData(3, "0 2 0", 1, false, 3)] // any status but 0 is out
    [InlineData(3, "0 0 0", 2, false, 3)] // seat 2 has just been marked out by the pass itself: see below
    public void Turn_order_moves_to_the_next_seat_in_play_and_runs_the_world_after_the_last(int seats, string statuses,
        int turn, bool runs, int next)
    {
        var status = Statuses(statuses);
        // Only the last case has this string. Seat 2 is out but still holds the turn, and the pass
        // must go on to seat 3 without a world turn.
        if (statuses == "0 0 0")
            status[2] = 1;
        Assert.Equal(runs, Player.checkRunAI(seats, turn, status));
        Assert.Equal(next, Player.getPlayingPlayer(seats, turn, status));
    }

    [Fact]
    public void Seats_above_the_number_playing_are_ignored()
    {
        // Seats 5 to 8 are marked out but lie beyond the four playing. Seat 4 is therefore the
        // last, and the turn returns to seat 2 because seat 1 is out.
        var status = Statuses("1 0 0 0 1 1 1 1");
        Assert.True(Player.checkRunAI(4, 4, status));
        Assert.Equal(2, Player.getPlayingPlayer(4, 4, status));
    }

    /// <summary>
    /// Status 2 marks a seat the service put out, status 1 one that lost. In "2 2 2 0 1 1 1 0" the
    /// seats before 4 all have 2, so seat 4 opens the cycle, and the losses at 5 to 7 do not
    /// prevent it.
    /// </summary>
    [Theory]
    [InlineData(3, "0 0 0", 1, true)]
    [InlineData(3, "2 0 0", 2, true)]
    [InlineData(3, "1 0 0", 2, false)] // a seat before it is out by its own loss, not by the service
    [InlineData(3, "2 2 0", 3, false)] // the last seat never opens a cycle
    [InlineData(3, "0 1 0", 1, true)]
    [InlineData(3, "1 0 0", 1, false)] // the seat itself is out
    [InlineData(2, "0 1", 1, false)] // of two seats both must be in play
    [InlineData(2, "0 0", 1, true)]
    [InlineData(8, "2 2 2 0 1 1 1 0", 4, true)]
    [InlineData(8, "2 2 2 0 1 1 1 0", 0, false)]
    [InlineData(1, "0", 1, false)] // seat counts outside 2 to 8
    [InlineData(9, "0 0 0 0 0 0 0 0", 1, false)]
    public void A_cycle_opens_at_a_seat_in_play_after_seats_the_service_put_out(int seats, string statuses, int turn,
        bool first)
    {
        var status = Statuses(statuses);
        // The extra zero makes ten cells, so that index 9 exists for the case with nine seats.
        Assert.Equal(first, Player.getFirstPlayer(seats, turn, [.. status, 0]));
    }

    /// <summary>
    /// Country 0 counts as human as long as some seat is empty, since an empty seat holds 0. With
    /// all eight seats taken it does not.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 17, 5, 0, 0, 0, 0, 0, 0 }, true)]
    [InlineData(0, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, false)]
    [InlineData(17, new[] { 17, 5, 0, 0, 0, 0, 0, 0 }, true)]
    [InlineData(9, new[] { 17, 5, 0, 0, 0, 0, 0, 0 }, false)]
    public void A_country_is_human_when_any_seat_plays_it(int country, int[] seats, bool human) =>
        Assert.Equal(human, Player.checkIfHuman(country, [0, .. seats]));

    /// <summary>
    /// 46 cells for 45 countries and the filler: country 17 gets its own value, and all the others
    /// share one.
    /// </summary>
    static int[] Row(int own, int others)
    {
        var row = Enumerable.Repeat(others, 46).ToArray();
        row[0] = 0;
        row[17] = own;
        return row;
    }

    /// <summary>
    /// The result is a status and a code: 0 goes on, 1 is lost, 2 is won. The own cell decides
    /// first: with 1005 in every cell the game is lost, although no other country is in play
    /// either.
    /// </summary>
    [Theory]
    [InlineData(100, 1005, 2, 0)]
    [InlineData(100, 7, 0, 0)]
    [InlineData(1005, 1005, 1, 1005)]
    [InlineData(10002, 10003, 1, 10002)]
    [InlineData(10002, 7, 1, 10002)]
    public void The_game_ends_when_the_country_is_gone_or_alone(int own, int others, int status, int code) =>
        Assert.Equal([status, code], Player.CheckGameEnd(17, Row(own, others)));

    [Fact]
    public void One_other_country_still_in_play_keeps_the_game_going_and_no_country_reads_as_going_on()
    {
        var row = Row(100, 1005);
        row[30] = 7;
        Assert.Equal([0, 0], Player.CheckGameEnd(17, row));
        // The same row would be a win for country 17, but country 0 stands for no country and so
        // reads as going on.
        Assert.Equal([0, 0], Player.CheckGameEnd(0, Row(100, 1005)));
    }

    /// <summary>
    /// Codes above 1000 name the owner, so 1005 gives country 5. From 10001 to 10003 each way of
    /// falling has its own text; the codes after them give an empty one.
    /// </summary>
    [Theory]
    [InlineData(1005, "_conquered_by _COUNTYID5")]
    [InlineData(10001, "_game_restart3")]
    [InlineData(10002, "_GAMEDETX449")]
    [InlineData(10003, "_GAMEDETX472")]
    [InlineData(10004, "")]
    [InlineData(20000, "")]
    public void Lost_reasons_name_the_owner_or_the_way_the_country_fell(int code, string text) =>
        Assert.Equal(text, Player.LostReasons(StubLanguage.Text, code));

    /// <summary>
    /// Difficulties run from 1 to 8, and a number outside that range gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, "_difficulty_easy")]
    [InlineData(6, "_GAMEDETX725")]
    [InlineData(8, "_new_update26")]
    [InlineData(0, "")]
    [InlineData(9, "")]
    public void Difficulties_have_their_names(int difficulty, string text) =>
        Assert.Equal(text, Player.GameDifficulty(StubLanguage.Text, difficulty));

    /// <summary>
    /// With status 1 the score alone picks the text: 999 gives 459 and 1000 gives 460. With status
    /// 2 the countries owned set a limit as well: a score of 30000 reaches 468 with 45 countries
    /// but only 460 with one, while 3000 stays at 462 even with 45.
    /// </summary>
    [Theory]
    [InlineData(999, 1, 0, 459)]
    [InlineData(1000, 1, 0, 460)]
    [InlineData(9999, 1, 0, 463)]
    [InlineData(50000, 1, 0, 464)]
    [InlineData(-5, 1, 0, 460)]
    [InlineData(800, 2, 45, 460)]
    [InlineData(30000, 2, 1, 460)]
    [InlineData(3000, 2, 45, 462)]
    [InlineData(5000, 2, 3, 462)]
    [InlineData(12000, 2, 6, 465)]
    [InlineData(20000, 2, 9, 467)]
    [InlineData(24999, 2, 12, 467)]
    [InlineData(25000, 2, 12, 468)]
    [InlineData(30000, 2, 45, 468)]
    [InlineData(-1, 2, 12, 468)]
    [InlineData(-1, 2, 16, 460)]
    [InlineData(0, 0, 0, 460)]
    public void The_end_text_is_the_lower_of_the_score_step_and_the_conquest_step(int score, int status, int owned, int item) =>
        Assert.Equal("_GAMEDETX" + item, Player.GameScoreText(StubLanguage.Text, score, status, owned));
}
