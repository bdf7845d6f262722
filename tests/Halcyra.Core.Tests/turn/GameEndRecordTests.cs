/*
 * Checks how GameEndRecord.Record turns a finished game of country 1 into a high-score row. End
 * sets up the finished state, Record builds the row from it, and a second call must return null.
 * The cases vary what changes the row or prevents it: difficulty, achievement 7, custom setting 7,
 * the scenario and the countries still unconquered.
 */
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

[Collection("Game")]
public class GameEndRecordTests
{
    /// <summary>Ends the game of country 1 as the main screen leaves it: the X copy and relation row loaded.</summary>
    static void End(int status, int turns = 30, int score = 4321, Action<int[]>? relations = null)
    {
        var k = KZ_Handler.Instance;
        TurnGame.Change(1, x => { x.TurnPass = turns; x.Score = score; });
        var row = TurnGame.Game.tblRelations.First(r => r._RPlayerID == 1)._RelationsCountryData;
        relations?.Invoke(row);
        // The loads must follow the changes above, since they fill the handler's copies from the
        // stored rows. Loaded earlier, the copies would still hold the old turns, score and
        // relations.
        k.getPlayingCountryData();
        k.getPlayerRelationDataX(1);
        k.GameEndStatus = status;
    }

    static void ConquerAllBut(int[] row, int left)
    {
        // Starts at 2 so that the own cell of country 1 stays as it is. A left of 0 matches no
        // country, so all the others become 1001, owned by country 1.
        for (var c = 2; c <= Map.TotalCountries; c++)
            row[c] = c == left ? 7 : Relation.OwnedBase + 1;
    }

    [Fact]
    public void A_won_game_is_recorded_once_with_its_conquests()
    {
        using var game = new TurnGame();
        End(Player.GameWon, relations: r => ConquerAllBut(r, 0));
        var row = GameEndRecord.Record();
        Assert.NotNull(row);
        // The 45 countries are the 44 conquered ones and the player's own.
        Assert.Equal((1, 1, 45, 30, 4321), (row._HSID, row._HSCountryID, row._HSOwnCountries, row._HSTotalTurns, row._HSScore));
        Assert.Equal(Map.CountryLandMassX(1), row._HSTotalLand);
        Assert.Null(GameEndRecord.Record());
    }

    /// <summary>
    /// The score column does not hold the game's 4321 in every case. Zombie mode stores 2 for a win
    /// and 1 for a loss, and an Impossible win stores 2 while achievement 7 is 0.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Zombies, 0, Player.GameWon, 2)]
    [InlineData(Difficulty.Zombies, 0, Player.GameLost, 1)]
    [InlineData(Difficulty.Impossible, 0, Player.GameWon, 2)]
    [InlineData(Difficulty.Impossible, 1, Player.GameWon, 4321)]
    [InlineData(Difficulty.Normal, 0, Player.GameLost, 4321)]
    public void Special_form_rows_are_not_added_again_at_a_second_showing(int difficulty, int achievement7, int status, int score)
    {
        using var game = new TurnGame(difficulty: difficulty);
        SaveManager.SaveData.tblAchievements.Add(new TblAchievements { _AUser = 1, _Achievement7 = achievement7 });
        // The working copy of the achievements is stale until the row is loaded.
        KZ_Handler.Instance.achievement[7] = 1 - achievement7;
        End(status, turns: 90);
        var row = GameEndRecord.Record();
        Assert.Equal((score, difficulty), (row!._HSScore, row._HSDifficulty));
        if (status == Player.GameLost)
            Assert.Equal((0, 0), (row._HSOwnCountries, row._HSTotalLand));
        // The stored score can be 2 or 1 while the country still has 4321, so a repeat cannot be
        // recognised by comparing those two scores.
        Assert.Null(GameEndRecord.Record());
        Assert.Single(SaveManager.SaveData.tblHighScore);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void Unlimited_money_does_not_record_a_game_won_with_all_but_one(int left, bool recorded)
    {
        using var game = new TurnGame();
        KZ_Handler.Instance.custom[7] = 1;
        // With left at 3, country 3 keeps relation 7 and the player holds 44 of 45 countries, so
        // no row is expected. With 0 the conquest is complete and the row is written.
        End(Player.GameWon, relations: r => ConquerAllBut(r, left));
        Assert.Equal(recorded, GameEndRecord.Record() is not null);
    }

    [Fact]
    public void The_counted_apart_scenario_records_its_land_marker_and_the_end_status()
    {
        using var game = new TurnGame();
        KZ_Handler.Instance.gameScenario = GameEndRecord.SpecialScenario;
        End(Player.GameLost);
        var row = GameEndRecord.Record()!;
        // The score column holds 1, the value of GameLost, instead of the 4321 set by End.
        Assert.Equal((GameEndRecord.SpecialScenarioLand, 1), (row._HSTotalLand, row._HSScore));
    }
}
