using Halcyra.Service;
using static Halcyra.Tests.WorldFixture;

namespace Halcyra.Tests;

/// <summary>Results that the stored game does not show, or that a seat out of play declares, change nothing.</summary>
public class ResultTests
{
    public static TheoryData<string, int> Forgeries => new()
    {
        { "Alice names herself at turn 1, her country owning nothing", 1 },
        { "Alice names Bob, whose country owns nothing, when hers has won", 1 },
        { "Bob, who surrendered, names Alice the winner of a game she has won", 1 },
        { "Bob names Alice before he has the game that shows her win", 1 },
        { "Eve, who is not in the world, names Alice", 1 },
        { "Bob, who surrendered, calls a draw on the last player in", 1 },
        { "Alice names herself for the best score before the score turn", 7 },
        { "Alice names herself last standing while Bob plays", 12 },
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task A_result_the_game_does_not_show_is_refused_and_changes_nothing(string forgery, int win)
    {
        await using var s = await TestService.Start();
        int world = await Started(s, win);
        int alice = await PlayerId(s, Alice, world, 1), bob = await PlayerId(s, Bob, world, 2);
        if (forgery.Contains("has won") || forgery.Contains("shows her win"))
            Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, AliceTook(20, 21, 22), 0, 0)).Success);
        if (forgery.Contains("score"))
            Assert.Equal(1, (await Upload(s, Alice, world, 2, 1, GameOf(score: new() { [AliceCountry] = 900 }), 0, 0)).Success);
        if (forgery.Contains("surrendered"))
        {
            Assert.Equal(1, (await Report(s, Bob, world, bob, 1, 1)).Success);
            await Download(s, Bob, world);
        }
        string before = s.Snapshot();
        var reply = forgery switch
        {
            _ when forgery.StartsWith("Alice names Bob") => await Report(s, Alice, world, bob, 3, 3),
            _ when forgery.StartsWith("Bob") && forgery.Contains("draw") => await Report(s, Bob, world, bob, 4, 0),
            _ when forgery.StartsWith("Bob") => await Report(s, Bob, world, alice, 3, 3),
            _ when forgery.StartsWith("Eve") => await Report(s, Eve, world, alice, 3, 3),
            _ => await Report(s, Alice, world, alice, 3, 999999),
        };
        Assert.True(reply.Success >= 2, forgery);
        Assert.Equal(before, s.Snapshot());
    }

    static readonly string Scores = GameOf(score: new() { [1] = 500, [2] = 900, [3] = 900 });

    public static TheoryData<string, int, int, int[], int[], string, int, bool> Wins => new()
    {
        // why, condition, turn, countries of seats 1.., statuses, game, seat named, shown
        { "3 conquests win condition 1", 1, 1, [5, 9], [0, 0], AliceTook(20, 21, 22), 1, true },
        { "2 conquests do not", 1, 1, [5, 9], [0, 0], AliceTook(20, 21), 1, false },
        { "44 conquests are every other country", 6, 1, [5, 9], [0, 0], AliceTook([.. Enumerable.Range(1, 45).Where(c => c != 5)]), 1, true },
        { "the best score wins at turn 24", 7, 24, [1, 2], [0, 0], Scores, 2, true },
        { "a lower score does not", 7, 24, [1, 2], [0, 0], Scores, 1, false },
        { "nor the best score at turn 23", 7, 23, [1, 2], [0, 0], Scores, 2, false },
        { "an equal score goes to the lower seat", 7, 24, [1, 2, 3], [0, 0, 0], Scores, 3, false },
        { "a second seat on a country scores nothing", 7, 24, [2, 2], [0, 0], Scores, 2, false },
        { "the last seat in play wins last standing", 12, 1, [5, 9, 13], [1, 0, 2], GameOf(), 2, true },
        { "not while another plays", 12, 1, [5, 9, 13], [0, 0, 2], GameOf(), 2, false },
        { "condition 13 is never won", 13, 24, [5, 9], [0, 0], AliceTook([.. Enumerable.Range(1, 45).Where(c => c != 5)]), 1, false },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void A_win_is_read_from_the_game_as_the_rules_read_it(string why, int condition, int turn, int[] countries, int[] statuses, string game, int named, bool shown)
    {
        var seats = countries.Select((country, i) => new SeatState(i + 1, 100 + i, country, statuses[i])).ToList();
        var facts = GameFacts.Of(GameText.Read(game)!);
        Assert.True(shown == Victory.Shows(condition, turn, seats, facts, seats[named - 1]), why);
    }
}
