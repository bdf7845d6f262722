using Halcyra.Protocol;
using Halcyra.Service;
using Halcyra.World;
using static Halcyra.Tests.WorldFixture;

namespace Halcyra.Tests;

/// <summary>
/// A game the game would not take, or an upload that no single turn can make from the stored game, is refused with
/// its code, and the world stays as it was.
/// </summary>
public class RefereeTests
{
    const int Stranger = 30, Ally = 31;

    public static TheoryData<string, string, int> Uploads => new()
    {
        { "a game of no tables at all", CompressString.Compress("{\"turn\":2}"), Games.Malformed },
        { "a game without one country's rows", Without(44), Games.Malformed },
        { "a table holding a null", CompressString.Compress("{\"tblCountry\":null}"), Games.Malformed },
        { "a conquest of a country Alice was not at war with", new SoundGame(turn: 2).War(AliceCountry, AliceEnemies).Owned(Stranger, AliceCountry).Reported(Stranger, AliceCountry, 1), Games.NotOneTurn },
        { "a conquest the war news does not tell", new SoundGame(turn: 2).War(AliceCountry, AliceEnemies).Owned(20, AliceCountry), Games.NotOneTurn },
        { "a conquest without a world turn", First().Owned(20, AliceCountry).Reported(20, AliceCountry, 1), Games.NotOneTurn },
        { "Bob's country handed to Alice", new SoundGame(turn: 2).War(AliceCountry, AliceEnemies).Owned(BobCountry, AliceCountry).Reported(BobCountry, AliceCountry, 1), Games.NotOneTurn },
        { "a country moved to another player", First().Change(AliceCountry, c => c.IsPlayer = 1), Games.NotOneTurn },
        { "Bob's technology raised in Alice's turn", First().Change(BobCountry, c => c.TechJets = 40), Games.NotOneTurn },
        { "Alice's technology past its highest level", First().Change(AliceCountry, c => c.TechEnergy = 9), Games.NotOneTurn },
        { "two world turns at once", new SoundGame(turn: 3).War(AliceCountry, AliceEnemies), Games.NotOneTurn },
        { "one country a turn ahead of the others", First().Change(7, c => c.TurnPass = 2), Games.NotOneTurn },
        { "a country's own cell turned into a relation", First().Relation(12, 12, 7), Games.NotOneTurn },
    };

    static string Without(int country)
    {
        var game = First().Data;
        game.tblRelations.RemoveAll(r => r._RPlayerID == country);
        return CompressString.Compress(System.Text.Json.JsonSerializer.Serialize(game, Halcyra.State.SaveJson.Default.GameStateData));
    }

    [Theory]
    [MemberData(nameof(Uploads))]
    public async Task An_upload_no_turn_can_make_is_refused_with_its_code_and_nothing_stored(string why, string game, int code)
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        string before = s.Snapshot();
        Assert.True(code == (await Upload(s, Alice, world, 2, 1, game, 0, 0)).Success, why);
        Assert.Equal(before, s.Snapshot());
        Assert.Equal(Game, (await Download(s, Bob, world))[ReplyKeys.data]!.GetValue<string>());
    }

    [Fact]
    public async Task A_junk_first_game_is_refused_and_the_world_waits_for_a_sound_one()
    {
        await using var s = await TestService.Start();
        int world = await Ready(s);
        string before = s.Snapshot();
        foreach (string junk in new[] { CompressString.Compress("{\"turn\":1}"), Without(1) })
            Assert.Equal(Games.Malformed, (await s.Post(Request.GameCreate, Alice, (Fields.worldID, world), (Fields.gameData, junk))).Success);
        Assert.Equal(before, s.Snapshot());
        Assert.Equal(Games.NoGame, (await s.Post(Request.GameCheck, Bob, (Fields.worldID, world))).Success);
        Assert.Equal(1, (await s.Post(Request.GameCreate, Alice, (Fields.worldID, world), (Fields.gameData, Game))).Success);
    }

    [Fact]
    public async Task A_forged_conquest_wins_nothing_and_the_honest_players_keep_their_records()
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        int alice = await PlayerId(s, Alice, world, 1);
        var forged = new SoundGame(turn: 2).War(AliceCountry, AliceEnemies);
        foreach (int taken in new[] { 30, 31, 32 })
            forged.Owned(taken, AliceCountry).Reported(taken, AliceCountry, 1);
        string before = s.Snapshot();
        Assert.Equal(Games.NotOneTurn, (await Upload(s, Alice, world, 2, 1, forged, 0, 0)).Success);
        Assert.Equal(Games.Refused, (await Report(s, Alice, world, alice, Service.Rules.Winner, 3)).Success);
        Assert.Equal(before, s.Snapshot());
    }

    public static TheoryData<string, string> Honest => new()
    {
        { "no change at all", Game },
        { "conquests of countries at war, told by the war news", AliceTook(20, 21, 22) },
        { "a war declared and won in the same turn", new SoundGame(turn: 2).War(AliceCountry, AliceEnemies).Declared(Ally, AliceCountry, 1).Owned(Ally, AliceCountry).Reported(Ally, AliceCountry, 1) },
        { "a country conquered with the one that owned it", HeldBy20().Owned(20, AliceCountry).Owned(Ally, AliceCountry).Reported(20, AliceCountry, 1) },
        { "a country freed from its owner", First().Relation(Ally, Ally, Relation.Self) },
        { "Alice's own technology bought", First().Change(AliceCountry, c => (c.TechJets, c.Money) = (12, 0)) },
        { "Bob's treasury and people hit by Alice's spies", First().Change(BobCountry, c => (c.Money, c.Civilians) = (0, 1000)) },
        { "Bob's country destroyed in the world turn", new SoundGame(turn: 2).War(AliceCountry, AliceEnemies).Empty(BobCountry).Relation(BobCountry, BobCountry, Relation.DestroyedInWar) },
    };

    /// <summary>The first game, but country 20 already owns the ally; the stored game of the cases that need it.</summary>
    static SoundGame HeldBy20() => new SoundGame(turn: 2).War(AliceCountry, AliceEnemies).Owned(Ally, 20);

    [Theory]
    [MemberData(nameof(Honest))]
    public async Task What_one_turn_can_make_is_taken(string why, string game)
    {
        await using var s = await TestService.Start();
        int world = await Ready(s);
        string first = why.Contains("owned it") ? new SoundGame().War(AliceCountry, AliceEnemies).Owned(Ally, 20)
            : why.Contains("freed") ? First().Owned(Ally, 20) : Game;
        Assert.Equal(1, (await s.Post(Request.GameCreate, Alice, (Fields.worldID, world), (Fields.gameData, first))).Success);
        await Download(s, Alice, world);
        Assert.True(1 == (await Upload(s, Alice, world, 2, 1, game, 0, 0)).Success, why);
        Assert.Equal(game, (await Download(s, Bob, world))[ReplyKeys.data]!.GetValue<string>());
    }
}
