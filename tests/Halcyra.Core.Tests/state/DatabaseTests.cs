/*
 * Exercises Database against the static game state in SaveManager: rows go in through Database's
 * methods, and the results are checked through its reads, in the tables of SaveManager.game, or in
 * the bytes of the save file. xUnit builds a new instance for each test, so each one starts with
 * its own TempSave, laid over a FaultyStorage whose Writes count shows when the file was written.
 * Because the state is static, the class belongs to the "Game" collection, whose classes xUnit
 * does not run in parallel with one another. Tests that need a full game assign SampleGame.Build()
 * to the save root first.
 */
using System.Text.Json;
using Halcyra.State;

namespace Halcyra.Tests.State;

[Collection("Game")]
public sealed class DatabaseTests : IDisposable
{
    readonly TempSave save;
    readonly FaultyStorage storage = new();
    readonly Database db = new();

    public DatabaseTests()
    {
        save = new TempSave(storage);
        // The value is discarded because the access itself matters: whatever the first read of the
        // root sets up is done before a test body starts counting writes.
        _ = SaveManager.SaveData;
    }

    public void Dispose() => save.Dispose();

    /// <summary>
    /// Looked up again on each use, so a test that swaps the whole game, by assigning gameState or
    /// loading the slot, sees the new tables and not the old object.
    /// </summary>
    static GameStateData Game => SaveManager.game;

    [Fact]
    public void LargestIdIsTheNextIdLessOne()
    {
        // These count methods return the largest id in the table, or 0 when it is empty, and not
        // the number of rows: ids 1, 2 and 5 give 5 although there are three rows.
        Assert.Equal(0, db.countEconomyNews());
        foreach (var id in new[] { 1, 2, 5 })
            db.addEconomyNews(new TblEconomyNews { _EconomyNewsID = id });
        Assert.Equal(5, db.countEconomyNews());

        foreach (var id in new[] { 1, 2, 3 })
            db.addSpyNews(new TblSpyNews { _SpyID = id });
        db.deleteAfterSpyInvestigation(2);
        // No row has id 9, so this call must leave the table as it is. After id 2 is gone the
        // count is still 3, with two rows left, so a caller adding one gets the unused id 4.
        db.deleteAfterSpyInvestigation(9);
        Assert.Equal(3, db.countSpyNews());
        Assert.Equal([1, 3], Game.tblSpyNews.Select(r => r._SpyID));
    }

    [Fact]
    public void UpdateReplacesTheFirstRowWithTheKeyAndReadsShareRows()
    {
        var first = new TblCountry { _PlayerID = 7 };
        var second = new TblCountry { _PlayerID = 7, _Land = 2 };
        db.addPlayerData(new TblCountry { _PlayerID = 3 });
        db.addPlayerData(first);
        db.addPlayerData(second);
        var replacement = new TblCountry { _PlayerID = 7, _Land = 9 };

        // Two rows have key 7, at positions 1 and 2. The update puts the new object itself in
        // position 1 and leaves the second row alone.
        db.updatePlayerData(replacement);
        // An update whose key has no row must not add one: the key list checked next holds no 40.
        db.updatePlayerData(new TblCountry { _PlayerID = 40 });

        Assert.Equal([3, 7, 7], Game.tblCountry.Select(r => r._PlayerID));
        Assert.Same(replacement, Game.tblCountry[1]);
        Assert.Equal([replacement, second], db.getPlayerDataID(7));
        // The read hands out the table's own row, so a change made through the result is a change
        // to the game without any update call.
        db.getPlayerDataID(3)[0]._Score = 11;
        Assert.Equal(11, Game.tblCountry[0]._Score);
    }

    /// <summary>
    /// Adds one relations, spy and war row from acting to target, then asks about the pair 3 and 7.
    /// Relations and spy rows count in either direction, as does war type 100. Type 14 counts as an
    /// attack when 3 acts on 7 but not when 7 acts on 3. The last case shares one country with the
    /// pair and must count nowhere.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 100, 1, 1, 0)]
    [InlineData(7, 3, 100, 1, 1, 0)]
    [InlineData(3, 7, 14, 1, 0, 1)]
    [InlineData(7, 3, 14, 1, 0, 0)]
    [InlineData(3, 8, 14, 0, 0, 0)]
    public void CountsBetweenTwoCountries(int acting, int target, int warType, int either, int fullScale, int attacks)
    {
        db.addRelationsNews(new TblRelationsNews { _PrimaryRPlayerID = acting, _TargetRPlayerID = target });
        db.addSpyNews(new TblSpyNews { _PrimarySPlayerID = acting, _TargetSPlayerID = target });
        db.addWarNews(new TblWarNews { _PrimaryWPlayerID = acting, _TargetWPlayerID = target, _WarType = warType });

        Assert.Equal(either, db.checkRelationsNews(3, 7));
        Assert.Equal(either, db.checkSpyNewsAction(3, 7));
        Assert.Equal(fullScale, db.countTotalWarNews(3, 7));
        Assert.Equal(attacks, db.countAttackNews(3, 7));
    }

    [Fact]
    public void OrderedReadsAreStable()
    {
        // Expected order is by acting country, 4 before 9, with the two rows of country 9 in the
        // order they were added. The row with id 0 would come first by country, yet it must be
        // missing from the result.
        db.addWarNews(new TblWarNews { _WarID = 1, _PrimaryWPlayerID = 9 });
        db.addWarNews(new TblWarNews { _WarID = 0, _PrimaryWPlayerID = 1 });
        db.addWarNews(new TblWarNews { _WarID = 2, _PrimaryWPlayerID = 4 });
        db.addWarNews(new TblWarNews { _WarID = 3, _PrimaryWPlayerID = 9 });
        Assert.Equal([2, 1, 3], db.getWarNews().Select(r => r._WarID));

        // Largest land comes first. Countries 1 and 3 tie on 5, so they must keep the order of
        // insertion; an unstable sort could swap them.
        db.addPower(new TblPower { _PPlayerID = 1, _PLand = 5 });
        db.addPower(new TblPower { _PPlayerID = 2, _PLand = 8 });
        db.addPower(new TblPower { _PPlayerID = 3, _PLand = 5 });
        Assert.Equal([2, 1, 3], db.getPowerList().Select(r => r._PPlayerID));

        // Rows are added from 45 down to 1, so the ascending result proves that the read sorts by
        // country and does not return the stored order.
        for (var c = 45; c >= 1; c--)
            db.addRegionData(new TblRegion(7, c));
        Assert.Equal(Enumerable.Range(1, 45), db.getRegionData(7).Select(r => r._countryID));
    }

    [Fact]
    public void TurnResetGivesFreshOperationRowsOnce()
    {
        // Gives the reset a news row to remove; the last assertion then finds the largest war id
        // back at 0.
        db.addWarNews(new TblWarNews { _WarID = 4 });
        db.readyPassTurn();
        // The second call shows that the reset replaces the operation rows: if it appended them,
        // there would be 92 in each table instead of 46, for ids 0 to 45.
        db.readyPassTurn();

        Assert.Equal(Enumerable.Range(0, 46), Game.tblSpyOP.Select(r => r._SOPPlayerID));
        Assert.Equal(46, Game.tblWarOP.Count);
        Assert.Equal(46, Game.tblRelationsActions.Count);
        // Arrays compare by reference in Distinct, so equal counts mean that no two of these 92
        // arrays are the same object. With a shared array, an operation recorded for one country
        // would show up under another.
        var arrays = Game.tblSpyOP.Select(r => r._SpyCIDData).Concat(Game.tblWarOP.Select(r => r._WarCIDData)).ToList();
        Assert.Equal(arrays.Count, arrays.Distinct().Count());
        Assert.All(arrays, a => Assert.Equal(new int[46], a));
        Assert.Equal(0, db.countWarNews());
    }

    [Fact]
    public void MultiplayerTurnResetDropsOnlyThePreviousTurnsNews()
    {
        // Turn 4 occurs twice, with a later turn between, so the test tells a match on the turn
        // number from a cut-off: passing 4 below must remove both rows and keep 3 as well as 5.
        foreach (var turn in new[] { 3, 4, 5, 4 })
        {
            db.addEconomyNews(new TblEconomyNews { _EconomyTurnNumber = turn });
            db.addRelationsNews(new TblRelationsNews { _RelationsTurnNumber = turn });
            db.addSpyNews(new TblSpyNews { _SpyTurnNumber = turn });
            db.addWarNews(new TblWarNews { _WarTurnNumber = turn });
            db.addGeneralNews(new TblGeneralNews { _NewsTurnNumber = turn });
        }
        // This row must outlive both calls. The assertions come after the second call, so they
        // bear on the two steps together and not on what either does alone.
        db.addPower(new TblPower());
        db.readyPassTurnMultiplayer1();
        db.readyPassTurnMultiplayer2(4);

        Assert.Equal([3, 5], Game.tblEconomyNews.Select(r => r._EconomyTurnNumber));
        Assert.Equal([3, 5], Game.tblRelationsNews.Select(r => r._RelationsTurnNumber));
        Assert.Equal([3, 5], Game.tblSpyNews.Select(r => r._SpyTurnNumber));
        Assert.Equal([3, 5], Game.tblWarNews.Select(r => r._WarTurnNumber));
        Assert.Equal([3, 5], Game.tblGeneralNews.Select(r => r._NewsTurnNumber));
        Assert.Single(Game.tblPower);
        Assert.Equal(46, Game.tblSpyOP.Count);
    }

    [Fact]
    public void EmptyingAGameKeepsSetupCachesAndSlot()
    {
        SaveManager.SaveData.gameState = SampleGame.Build();
        // Fills the slot before the game is emptied, so the final check can show that emptying
        // leaves its 46 country rows alone.
        db.copyDataToBackupTables();
        // Concat is evaluated lazily over the live lists, so ToList is needed to record the rows
        // before emptying; without it, both sides of the later comparison would read the same
        // lists afterwards.
        var kept = Game.tblSandbox.Concat<object>(Game.tblMultiplayerFriends).Concat(Game.tblMultiplayerHistory)
            .Concat(Game.tblMultiplayerMessages).Concat(Game.tblMultiplayerPlayersList)
            .Concat(Game.tblMultiplayerWorlds).ToList();

        db.emptyPlayersData();

        // Clearing happens on a copy because the live lists are still needed for the last
        // comparison. Once the six kept lists are cleared, the rest must serialise exactly like a
        // new game, which also covers tables not named here.
        var onlyKept = SaveManager.Copy(Game);
        onlyKept.tblSandbox.Clear();
        onlyKept.tblMultiplayerFriends.Clear();
        onlyKept.tblMultiplayerHistory.Clear();
        onlyKept.tblMultiplayerMessages.Clear();
        onlyKept.tblMultiplayerPlayersList.Clear();
        onlyKept.tblMultiplayerWorlds.Clear();
        Assert.Equal(JsonSerializer.Serialize(new GameStateData(), SaveJson.Default.GameStateData),
            JsonSerializer.Serialize(onlyKept, SaveJson.Default.GameStateData));
        Assert.Equal(kept, Game.tblSandbox.Concat<object>(Game.tblMultiplayerFriends).Concat(Game.tblMultiplayerHistory)
            .Concat(Game.tblMultiplayerMessages).Concat(Game.tblMultiplayerPlayersList)
            .Concat(Game.tblMultiplayerWorlds));
        Assert.Equal(46, db.verifyIfHaveBackup());
    }

    [Fact]
    public void SlotHoldsAnIndependentCopyWrittenOnce()
    {
        SaveManager.SaveData.gameState = SampleGame.Build();
        // Taken after the sample game is in place, so the counts below belong to the Database
        // calls: emptySavedData writes nothing, and each copy to the slot writes once.
        var writes = storage.Writes;
        db.emptySavedData();
        Assert.Equal(writes, storage.Writes);
        db.copyDataToBackupTables();
        db.copyDataToBackupTables();
        Assert.Equal(writes + 2, storage.Writes);

        var onDisk = JsonSerializer.Deserialize(save.FileBytes, SaveJson.Default.SaveData)!;
        Assert.Equal(46, onDisk.backupGameState.tblCountry.Count);
        Game.tblCountry[3]._Land = -1;
        // Country 3 has land 103 in the sample game (100 + id). The slot still holds that after
        // the game's row became -1, so the copy does not share rows with the game.
        Assert.Equal(103, SaveManager.SaveData.backupGameState.tblCountry[3]._Land);

        db.loadDataFromBackupTables();
        Game.tblCountry[3]._Land = -2;
        // Loading twice with a change in between tests the other direction. If the first load had
        // handed over the slot's own rows, the -2 would have reached the slot and come back here.
        db.loadDataFromBackupTables();
        Assert.Equal(103, Game.tblCountry[3]._Land);
        Assert.Equal(103, SaveManager.SaveData.backupGameState.tblCountry[3]._Land);
    }

    [Fact]
    public void LoadingAnEmptySlotEmptiesTheGame()
    {
        SaveManager.SaveData.gameState = SampleGame.Build();
        SaveManager.ClearBackup();
        // Confirms the starting point: the slot is empty while the game is full, so the 0 that
        // follows can come from the load alone.
        Assert.Equal(0, db.verifyIfHaveBackup());
        db.loadDataFromBackupTables();
        Assert.Equal(0, db.verifyPlayingGame());
    }

    [Fact]
    public void SaveRootChangesReachTheFileAtOnce()
    {
        db.addHighScore(new TblHighScore(1, 4, 10, 2, 3, 20, 50));
        db.addAchievementsData(new TblAchievements { _AUser = 12 });
        // The row is found by _AUser 12 and replaced, so the file must hold a single achievements
        // row that carries the new value.
        db.updateAchievementsData(new TblAchievements { _AUser = 12, _Achievement3 = 1 });
        db.addCustomScenarioData(new TblCustomScenario { _User = 0 });
        // The read returns the live list, so this row joins the table without a write: the file
        // has one scenario while checkCustomScenarioTable reports two.
        db.getCustomScenarioData().Add(new TblCustomScenario { _User = 5 });

        var onDisk = JsonSerializer.Deserialize(save.FileBytes, SaveJson.Default.SaveData)!;
        // The lookup takes five of the seven values stored above; the first and fifth, 1 and 3,
        // play no part in it.
        Assert.Equal(1, db.CheckRecordedHighScore(4, 10, 2, 20, 50));
        Assert.Single(onDisk.tblHighScore);
        Assert.Equal(1, onDisk.tblAchievements.Single()._Achievement3);
        Assert.Single(onDisk.tblCustomScenario);
        Assert.Equal(2, db.checkCustomScenarioTable());
    }

    [Fact]
    public void DeletingAResolutionTakesItsVotes()
    {
        db.addUNResolutionData(new TblUnitedNationsResolutions { _resolutionID = 12 });
        db.addUNResolutionData(new TblUnitedNationsResolutions { _resolutionID = 13 });
        db.addUNVoteData(new TblUnitedNationsVotes { _voteID = 1, _resolutionID = 12 });
        db.addUNVoteData(new TblUnitedNationsVotes { _voteID = 2, _resolutionID = 13 });
        // The highest vote id belongs to the resolution being deleted, so getLastVotedID must drop
        // from 3 to 2 along with the rows.
        db.addUNVoteData(new TblUnitedNationsVotes { _voteID = 3, _resolutionID = 12 });

        db.deleteRequestFromUN(12);

        Assert.Equal([13], Game.tblUnitedNationsResolutions.Select(r => r._resolutionID));
        Assert.Equal([2], Game.tblUnitedNationsVotes.Select(r => r._voteID));
        Assert.Equal(2, db.getLastVotedID());
    }

    [Fact]
    public void RandomResolutionTargetDrawsOncePerPassedCandidate()
    {
        db.addUNResolutionData(new TblUnitedNationsResolutions { _resolutionType = 4, _resolutionStatus = 0, _targetID = 8 });
        db.addUNResolutionData(new TblUnitedNationsResolutions { _resolutionType = 4, _resolutionStatus = 1, _targetID = 9 });
        db.addUNResolutionData(new TblUnitedNationsResolutions { _resolutionType = 2, _resolutionStatus = 1, _targetID = 7 });
        // One row fits type 4 with status 1, so the answer is 9 whatever is drawn. The seed
        // matters for the draw count checked at the end.
        GameRandom.Seed(3);

        Assert.Equal(9, db.getRandomTargetCountryByUNResolutionType(4));
        Assert.Equal(0, db.getRandomTargetCountryByUNResolutionType(5));

        // Replays the same seed: after one discarded value, the next must equal the game's next.
        // The call with one candidate therefore used one draw and the call without candidates used
        // none; another count would shift later random results.
        var reference = new RandomSource(3);
        reference.Value();
        Assert.Equal(reference.Value(), GameRandom.Source.Value());
    }
}
