/*
 * Checks what GameCache.Clear removes and what it leaves, by filling the save root and the online
 * handler with distinctive values, clearing, and then reading the save back from disk. The handler
 * is a shared instance and is checked in memory.
 */
using Halcyra.State;
using Halcyra.Tests.Turn;

namespace Halcyra.Tests.State;

[Collection("Game")]
public class GameCacheTests
{
    [Fact]
    public void Clearing_disconnects_empties_game_account_and_scenarios_and_keeps_the_rest_in_one_write()
    {
        using var game = new TurnGame();
        var root = SaveManager.SaveData;
        var settings = root.playerSettings;
        (settings.sound, settings.gameHelp, settings.langID, settings.login, settings.win) = (false, true, 5, 9, 1);
        root.account = new AccountData { uID = 77, gameScenario = 3 };
        root.tblCustomScenario.Add(new TblCustomScenario());
        root.tblHighScore.Add(new TblHighScore());
        root.tblAchievements.Add(new TblAchievements());
        root.backupGameState.tblCountry.Add(new TblCountry());
        var k = KZ_Handler.Instance;
        (k.accountConnected, k.connectAccountStatusFinal, k.connectedEmail, k.connectedPassword, k.connectedCode, k.codeGet) =
            (true, 1, "a@b.c", "secret", "1234", "1234");
        // Puts the filled root on disk, then reopens the same folder through a counting storage.
        // Reading SaveData before Clear keeps the loading out of the way, so the single write
        // counted belongs to Clear.
        SaveManager.Save();
        var folder = SaveManager.DataFolder;
        var storage = new FaultyStorage();
        SaveManager.Reset(folder, storage);
        _ = SaveManager.SaveData;

        GameCache.Clear();

        Assert.Equal(1, storage.Writes);
        Assert.Equal((false, 0, "", "", "", ""),
            (k.accountConnected, k.connectAccountStatusFinal, k.connectedEmail, k.connectedPassword, k.connectedCode, k.codeGet));
        // Resetting again makes the checks below read what reached the file instead of objects
        // still in memory.
        SaveManager.Reset(folder);
        var kept = SaveManager.SaveData;
        Assert.Empty(kept.gameState.tblCountry);
        Assert.Empty(kept.gameState.tblRelations);
        Assert.Empty(kept.tblCustomScenario);
        Assert.Equal((0, 0), (kept.account.uID, kept.account.gameScenario));
        // Of these five settings, win alone goes back to 0.
        Assert.Equal((false, true, 5, 9, 0),
            (kept.playerSettings.sound, kept.playerSettings.gameHelp, kept.playerSettings.langID, kept.playerSettings.login, kept.playerSettings.win));
        Assert.Single(kept.tblHighScore);
        Assert.Single(kept.tblAchievements);
        Assert.Single(kept.backupGameState.tblCountry);
    }
}
