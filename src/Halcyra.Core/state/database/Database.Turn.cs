namespace Halcyra.State;

/// <summary>Per-turn resets, emptying a game, the saved-game slot and clearing the save-root lists.</summary>
public sealed partial class Database
{
    /// <summary>Empties the game's tables; the setup record and the online caches stay.</summary>
    public void emptyPlayersData()
    {
        var g = Game;
        g.tblHotSeatPlayers.Clear();
        g.tblHotSeatMessages.Clear();
        g.tblCountry.Clear();
        g.tblRelations.Clear();
        g.tblBlockade.Clear();
        g.tblBorders.Clear();
        g.tblRelationsOP.Clear();
        g.tblSpyOP.Clear();
        g.tblWarOP.Clear();
        g.tblEconomyNews.Clear();
        g.tblRelationsNews.Clear();
        g.tblSpyNews.Clear();
        g.tblWarNews.Clear();
        g.tblPower.Clear();
        g.tblSeaInvade.Clear();
        g.tblRelationsActions.Clear();
        g.tblUnitedNationsResolutions.Clear();
        g.tblUnitedNationsVotes.Clear();
        g.tblLosers.Clear();
        g.tblRegion.Clear();
        g.tblGeneralNews.Clear();
        g.tblZombies.Clear();
        g.tblWorldMissions.Clear();
    }

    /// <summary>Start of a single-player world turn: fresh operation tables, no news, power or losers.</summary>
    public void readyPassTurn()
    {
        var g = Game;
        g.tblSpyOP.Clear();
        g.tblWarOP.Clear();
        g.tblEconomyNews.Clear();
        g.tblRelationsNews.Clear();
        g.tblSpyNews.Clear();
        g.tblWarNews.Clear();
        g.tblGeneralNews.Clear();
        g.tblPower.Clear();
        g.tblRelationsActions.Clear();
        g.tblLosers.Clear();
        AddFreshOperationRows();
    }

    /// <summary>Each pass of a hot-seat or online turn: fresh operation tables only.</summary>
    public void readyPassTurnMultiplayer1()
    {
        var g = Game;
        g.tblSpyOP.Clear();
        g.tblWarOP.Clear();
        g.tblRelationsActions.Clear();
        AddFreshOperationRows();
    }

    /// <summary>Drops the news of one turn, keeping every other turn's rows in order.</summary>
    public void readyPassTurnMultiplayer2(int turnNumber)
    {
        var g = Game;
        g.tblEconomyNews.RemoveAll(r => r._EconomyTurnNumber == turnNumber);
        g.tblRelationsNews.RemoveAll(r => r._RelationsTurnNumber == turnNumber);
        g.tblSpyNews.RemoveAll(r => r._SpyTurnNumber == turnNumber);
        g.tblWarNews.RemoveAll(r => r._WarTurnNumber == turnNumber);
        g.tblGeneralNews.RemoveAll(r => r._NewsTurnNumber == turnNumber);
    }

    public void readyPassTurnMultiplayer3() => Game.tblPower.Clear();

    /// <summary>Rows 0 to 45 of the three operation tables, each with an array of its own.</summary>
    static void AddFreshOperationRows()
    {
        var g = Game;
        for (var id = 0; id <= GameStateCheck.Countries; id++)
        {
            g.tblSpyOP.Add(new TblSpyOP(id, getFreshArray));
            g.tblWarOP.Add(new TblWarOP(id, getFreshArray));
            g.tblRelationsActions.Add(new TblRelationsActions(id, getFreshArray));
        }
    }

    /// <summary>Empties the slot in memory; the file keeps the previous slot until the next write.</summary>
    public void emptySavedData() => Root.backupGameState = new GameStateData();

    /// <summary>
    /// Saves a copy of the current game into the slot with one write, so the file never holds an empty slot
    /// between two writes.
    /// </summary>
    public void copyDataToBackupTables()
    {
        Root.backupGameState = SaveManager.Copy(Game);
        SaveManager.Save();
    }

    /// <summary>Makes a copy of the slot the current game; the slot keeps its game for another load.</summary>
    public void loadDataFromBackupTables()
    {
        Root.gameState = SaveManager.Copy(Root.backupGameState);
        SaveManager.Save();
    }

    /// <summary>The number of country rows in the slot; 0 means no saved game.</summary>
    public int verifyIfHaveBackup() => Root.backupGameState.tblCountry.Count;

    public void emptyHighScoreTable()
    {
        Root.tblHighScore.Clear();
        SaveManager.Save();
    }

    public void cleanCustomScenarioTable() => Root.tblCustomScenario.Clear();
}
