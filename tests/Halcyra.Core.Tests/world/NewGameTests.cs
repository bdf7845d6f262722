/*
 * Builds whole new games for varied countries, difficulties and scenarios, and checks the tables
 * that come out. Build resets the handler, seeds the generator, fills in the choices, lets a test
 * adjust them through a callback and runs StartNewGame to its end. The result is read from the
 * returned save, while some tests also look at the handler and the statics of StartNewGame. These
 * are overwritten by the next build, so they describe the latest game only.
 */
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.World;

[Collection("Game")]
public class NewGameTests : IDisposable
{
    /// <summary>The build writes through the game's accessors, so it builds into the current save.</summary>
    readonly TempSave save = new();

    public void Dispose() => save.Dispose();

    /// <summary>
    /// Each call puts a new GameStateData into the current save, so a state taken from an earlier
    /// call stays readable after the next one.
    /// </summary>
    static SaveData Build(int country, int difficulty, int scenario = Scenario.None, int seed = 1,
        Action<KZ_Handler, GameStateData>? setup = null)
    {
        var kz = KZ_Handler.Reset();
        GameRandom.Seed(seed);
        StartNewGame.selectedZombieCountryID = 0;
        kz.typeOfGamePlaying = GameType.SinglePlayer;
        kz.selectedCountryDone = country;
        kz.selectedDifficultyDone = difficulty;
        kz.gameScenario = scenario;
        kz.X.Difficulty = difficulty;
        var save = SaveManager.SaveData;
        save.gameState = new GameStateData();
        // Runs after the choices are set and before the build starts, so a test can override a
        // setting or add rows that the build will read.
        setup?.Invoke(kz, save.gameState);
        int saves = 0;
        // Reading the sequence to its end drives the build and collects the two progress values
        // checked below.
        var bar = StartNewGame.Start(save, () => saves++).ToArray();
        Assert.Equal([StartNewGame.WaitingBar, Constants.startNewGameMaxProgressBar], bar);
        // The save callback runs once for a game without a scenario and not at all for one with a
        // scenario.
        Assert.Equal(scenario == Scenario.None ? 1 : 0, saves);
        return save;
    }

    static int[] Row(GameStateData game, int id) => game.RelationRow(id)!;

    [Fact]
    public void A_sandbox_game_takes_its_aggressiveness_from_the_setup_row()
    {
        // The setup row says the most aggressive computer players; the working settings still hold the mildest.
        var game = Build(17, Difficulty.Sandbox, setup: (kz, g) =>
        {
            // The 6 is written to the setup row and the working value is then put back to 1, so a
            // build that trusted the working settings would give other limits.
            kz.custom[SandboxSetting.Aggressiveness] = 6;
            kz.addSandBoxInformation();
            kz.custom[SandboxSetting.Aggressiveness] = 1;
        }).gameState;
        Assert.Equal((3, 2), (StartNewGame.difficultySelectedMax, StartNewGame.difficultySelectedMin));
        Assert.Equal(6, KZ_Handler.Instance.custom[SandboxSetting.Aggressiveness]);
        // The relation drawn between two computer players must lie within the limits of 2 and 3
        // checked above.
        Assert.InRange(Row(game, 1)[37], 2, 3);
    }

    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Normal)]
    [InlineData(Difficulty.Hard)]
    [InlineData(Difficulty.VeryHard)]
    [InlineData(Difficulty.Impossible)]
    [InlineData(Difficulty.EqualStart)]
    [InlineData(Difficulty.Sandbox)]
    [InlineData(Difficulty.Zombies)]
    public void Every_country_builds_a_whole_game(int difficulty)
    {
        for (int country = 1; country <= Map.TotalCountries; country++)
        {
            // The country doubles as the seed, so the random draws differ from game to game yet
            // repeat on each run.
            var game = Build(country, difficulty, seed: country).gameState;
            // The relation and country tables are sized by Map.Cells because they also hold the
            // placeholder row 0; the tables below have one row per country.
            Assert.Equal(Map.Cells, game.tblRelations.Count);
            Assert.Equal(Map.Cells, game.tblCountry.Count);
            Assert.Equal(Map.TotalCountries, game.tblBorders.Count);
            Assert.Equal(Map.TotalCountries, game.tblWorldMissions.Count);
            Assert.Equal(Map.TotalCountries, game.tblRegion.Count);
            Assert.Single(game.tblBlockade);
            Assert.Single(game.tblZombies);
            foreach (var list in new[] { game.tblSeaInvade.Count, game.tblRelationsOP.Count, game.tblRelationsActions.Count,
                         game.tblSpyOP.Count, game.tblWarOP.Count })
                Assert.Equal(Map.TotalCountries, list);
            Assert.Equal([country], game.tblCountry.Where(r => r._IsPlayer != 0).Select(r => r._PlayerID));
            Assert.All(game.tblCountry, r => Assert.Equal(difficulty, r._Difficulty));
            // A game started without a scenario ends up marked with the default one.
            Assert.Equal(Scenario.Default, KZ_Handler.Instance.gameScenario);

            int[] zombies = game.ZombieRow()!;
            if (difficulty != Difficulty.Zombies)
            {
                Assert.All(zombies, v => Assert.Equal(0, v));
                continue;
            }
            // Outside zombie games the row is all zero; here the position of the 1 is the id of
            // the zombie nation, which must not be the player's country and is at war with all the
            // others.
            int z = Array.IndexOf(zombies, 1);
            Assert.NotEqual(country, z);
            for (int c = 1; c <= Map.TotalCountries; c++)
                Assert.Equal(c == z ? Relation.Self : Relation.War, Row(game, z)[c]);
        }
    }

    [Fact]
    public void Country_rows_hold_the_starting_records()
    {
        var russia = Build(1, Difficulty.Hard).gameState.Country(36)!;
        Assert.Equal(17098242, russia._Land);
        Assert.Equal(CountryTable.Of(36).Pack(), russia._PlayerData);
        Assert.Equal((36, 0, 36), (russia._Rank, russia._Score, russia._PositionAndStatus));

        // This state is kept in a variable because the Easy build below replaces the one in the
        // save.
        var equal = Build(1, Difficulty.EqualStart).gameState;
        var placeholder = equal.Country(0)!;
        Assert.Equal((0, 0, 100000), (placeholder._Rank, placeholder._PositionAndStatus, placeholder._Land));
        Assert.Equal(1, placeholder._PlayerData[CountryData.TurnsPlayedSlot]);
        Assert.Equal(1, Build(1, Difficulty.Easy).gameState.Country(0)!._Rank);
        // Changes one country's record to prove that the rows do not share an array; skipping
        // three rows leaves out 0, 1 and 2.
        equal.Country(2)!._PlayerData[1] = 7;
        Assert.All(equal.tblCountry.Skip(3), r => Assert.Equal((100000, 5000000L), (r._Land, r._PlayerData[1])));
    }

    [Fact]
    public void Hot_seat_rows_carry_their_seats()
    {
        // Hot seat takes its players from the table row added here, so no single country is chosen
        // and 0 is passed. The row is in place before the build reads it.
        var game = Build(0, Difficulty.Normal, Scenario.Default, setup: (kz, tables) =>
        {
            kz.typeOfGamePlaying = GameType.HotSeat;
            tables.tblHotSeatPlayers.Add(new TblHotSeatPlayers { _hotSeatID = 1, _playerCountry1 = 17, _playerCountry2 = 15 });
        });
        // The mark holds the seat number and not merely yes or no: 1 for the first seat, 2 for the
        // second.
        Assert.Equal(1, game.gameState.Country(17)!._IsPlayer);
        Assert.Equal(2, game.gameState.Country(15)!._IsPlayer);
    }

    [Fact]
    public void A_scenario_hands_the_country_over_with_its_people()
    {
        var game = Build(1, Difficulty.Normal, Scenario.MacedoniaToGreece).gameState;
        // Country 27's own row is included, so its cell for itself reads 1018 in place of Self.
        for (int c = 1; c <= Map.TotalCountries; c++)
            Assert.Equal(1018, Row(game, c)[27]);
        Assert.Equal(0, game.Country(27)!._PlayerData[1]);
        var greece = game.Country(18)!;
        // Land, people and the first slot of the new owner are its own starting value plus that of
        // country 27, which is left with no people.
        Assert.Equal(130647 + 25433, greece._Land);
        Assert.Equal(10768477L + 2103721, greece._PlayerData[1]);
        Assert.Equal(7947 + 277, greece._PlayerData[0]);
        var borders = BorderRecord.Unpack(game.tblBorders.Find(b => b._CID == 18)!._BorderData);
        foreach (int flagged in new[] { 1, 8, 23, 27, 37, 43 })
            Assert.Equal(1, borders.Flag[flagged]);
        Assert.Equal(0, KZ_Handler.Instance.CheckActivePlayer![27]);
    }

    [Fact]
    public void The_zombie_nation_is_never_a_country_that_starts_owned()
    {
        // Find a game whose first zombie draw falls on the country the scenario hands over.
        int seed = Enumerable.Range(1, 2000).First(s =>
        {
            GameRandom.Seed(s);
            StartingRelations.Build(7, 5);
            return Functions.generateNum(Map.TotalCountries, 1) == 27;
        });
        var game = Build(1, Difficulty.Zombies, Scenario.MacedoniaToGreece, seed).gameState;
        int z = Array.IndexOf(game.ZombieRow()!, 1);
        // The lower bound also catches a missing zombie nation, for which IndexOf returns -1; 1 is
        // excluded as the player's country.
        Assert.True(z is > 0 and not 27 and not 1, $"zombie nation {z}");
    }
}
