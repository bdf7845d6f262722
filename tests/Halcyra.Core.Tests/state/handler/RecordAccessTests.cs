/*
 * Covers the records the handler adds, decodes or resets: news, custom scenarios, sandbox settings
 * and multiplayer seats. Tests set public fields on the handler, call one of its methods or a
 * reset helper in Functions, and then read the table rows. The helpers take no handler argument
 * and work on the registered one, which is why HandlerGame must be created first. Several tables
 * are expected to hold a single row, so their updates must replace it and not append.
 */
using Halcyra.State;

namespace Halcyra.Tests.State.Handler;

[Collection("Game")]
public class RecordAccessTests
{
    [Fact]
    public void News_ids_follow_the_largest_and_countries_below_one_add_nothing()
    {
        using var g = new HandlerGame();
        g.Game.tblEconomyNews.Clear();
        g.KZ.actualTurnNumber = 6;
        g.KZ.addEconomyNews(2, 1, 4, 500, 1, 0);
        // The gap from 1 to 7 tells the two ways of numbering apart: the next id must be 8, from
        // the largest id, and not 3, from the row count.
        g.Game.tblEconomyNews.Add(new TblEconomyNews { _EconomyNewsID = 7 });

        g.KZ.addEconomyNews(3, 1, 4, 500, 1, 0);
        g.KZ.addSpyNews(0, 3, 1, 1, "1");
        g.KZ.addEconomyNews(-1, 1, 4, 500, 1, 0);

        Assert.Equal([1, 7, 8], g.Game.tblEconomyNews.Select(r => r._EconomyNewsID));
        Assert.Equal(6, g.Game.tblEconomyNews[0]._EconomyTurnNumber);
        // The call for country 0 added nothing; the one row is the sample game's own.
        Assert.Single(g.Game.tblSpyNews);
    }

    [Fact]
    public void Spy_news_payloads_are_read_by_result_code()
    {
        using var g = new HandlerGame();
        // The fifth constructor argument is the result code that decides how the text is split.
        // Code 40 carries five numbers: troops, APCs, tanks, rebels joining and rebels leaving.
        g.Game.tblSpyNews.Add(new TblSpyNews(2, 4, 5, 7, 40, "1200,15,4,300,25", 3));
        g.Game.tblSpyNews.Add(new TblSpyNews(3, 4, 5, 7, 2, " \"  4521 \" ", 3));
        g.Game.tblSpyNews.Add(new TblSpyNews(4, 4, 5, 7, 5, "1,88,3,4,11,6,7", 3));
        // A cyber attack keeps a sabotage's seven values, or, in rows stored so, the levels lost alone.
        g.Game.tblSpyNews.Add(new TblSpyNews(5, 4, 5, 18, 36, "3", 3));
        g.Game.tblSpyNews.Add(new TblSpyNews(6, 4, 5, 18, 36, "1,2,3,4,5,6,7", 3));

        g.KZ.getSpyNewsID(2);
        Assert.Equal((1200L, 15, 4, 300, 25),
            (g.KZ.LostY.Troops, g.KZ.LostY.APCs, g.KZ.LostY.Tanks, g.KZ.RebelsJoin, g.KZ.RebelsLeaving));

        g.KZ.getSpyNewsID(3);
        // Spaces and quotes around the value are stripped before it is parsed.
        Assert.Equal((4521, "4521"), (g.KZ.SpyData2, g.KZ.SpyArray));

        g.KZ.getSpyNewsID(4);
        // Of the seven values, the second goes to SpyData2 and the fifth to SpyHitTechType.
        Assert.Equal((88, 11), (g.KZ.SpyData2, g.KZ.SpyHitTechType));

        g.KZ.getSpyNewsID(5);
        // A lone value goes to SpyData2, and SpyHitTechType must be 0, not the 11 left from the
        // row read before.
        Assert.Equal((3, 0), (g.KZ.SpyData2, g.KZ.SpyHitTechType));

        g.KZ.getSpyNewsID(6);
        Assert.Equal((2, 5), (g.KZ.SpyData2, g.KZ.SpyHitTechType));
    }

    [Fact]
    public void Custom_scenario_slots_replace_the_one_row_after_signing_in()
    {
        using var g = new HandlerGame();
        g.KZ.uID = 0;
        g.KZ.customScenarioSaveName[2] = "First";
        g.KZ.addCustomScenarioRow();

        // The row was added under user 0; the update after signing in must take it over for user
        // 57, not add a second one.
        g.KZ.uID = 57;
        g.KZ.customScenarioSaveSet[2] = 1;
        g.KZ.customScenarioSaveName[2] = "Second";
        g.KZ.updateCustomScenarioInformation();

        var row = Assert.Single(SaveManager.SaveData.tblCustomScenario);
        Assert.Equal((57, 1, "Second"), (row._User, row._CustomScenarioSaveSet2, row._CustomScenarioSaveName2));
        // The update also writes the save file, as the test makes no Save call.
        Assert.Contains("Second", g.SaveText);
    }

    [Fact]
    public void Resetting_the_sandbox_leaves_one_row_of_zeros()
    {
        using var g = new HandlerGame();
        // A second sandbox row is added, so the reset has to remove rows as well as zero the
        // values.
        g.Game.tblSandbox.Add(new TblSandbox(1, Enumerable.Repeat(3, 16).ToArray()));
        g.KZ.custom[4] = 9;

        Functions.resetCustomParameters();

        var row = Assert.Single(g.Game.tblSandbox);
        Assert.Equal(1, row._sandID);
        Assert.Equal(new int[16], row._sandData);
        Assert.All(g.KZ.custom, v => Assert.Equal(0, v));
    }

    [Fact]
    public void A_sandbox_row_under_another_key_is_replaced_instead_of_looping()
    {
        using var g = new HandlerGame();
        // The sample's row is put under key 2, so a search for key 1 finds nothing; the update
        // must still end with one row, under key 1.
        g.Game.tblSandbox[0] = new TblSandbox(2, new int[16]);

        g.KZ.updateSandBoxInformation();

        var row = Assert.Single(g.Game.tblSandbox);
        Assert.Equal(1, row._sandID);
    }

    [Fact]
    public void Resetting_the_seats_leaves_the_game_type_and_scenario()
    {
        using var g = new HandlerGame();
        (g.KZ.typeOfGamePlaying, g.KZ.gameScenario, g.KZ.playerTurn, g.KZ.playersPlaying) = (2, 7, 3, 4);
        g.KZ.countrySelect[8] = 12;
        g.KZ.playerScore[1] = 5;

        Functions.resetMultiplayerData();

        Assert.Equal((2, 7, 0, 0), (g.KZ.typeOfGamePlaying, g.KZ.gameScenario, g.KZ.playerTurn, g.KZ.playersPlaying));
        Assert.Equal(0, g.KZ.countrySelect[8] + g.KZ.playerScore[1]);
    }

    [Fact]
    public void The_hot_seat_record_round_trips_through_the_seat_fields()
    {
        using var g = new HandlerGame();
        // The load fills the seat fields from the record. The test then sets four of them but not
        // playersPlaying, which still has to be stored as 2.
        g.KZ.getTblHotSeatPlayersData();
        (g.KZ.playerTurn, g.KZ.countrySelect[8], g.KZ.playerStatus[3], g.KZ.playerScore[5]) = (2, 45, 1, 77);
        g.KZ.updateHotSeatPlayersDataDone();

        var row = g.Game.tblHotSeatPlayers.Single();
        Assert.Equal((2, 2, 45, 1, 77, long.MinValue),
            (row._playersPlaying, row._playerTurn, row._playerCountry8, row._playerStatus3, row._playerScore5, row._gamePlayTime));
    }
}
