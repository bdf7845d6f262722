/*
 * Exercises loading, writing and recovery of the save file through the static SaveManager. Except
 * for the copy test, a test starts with a TempSave, which resets SaveManager to a new folder. Any
 * file the test needs must be written next, because the load happens at the first access to
 * SaveManager's data. Results are then checked in memory, in the bytes on disk and in the pending
 * notice. FaultyStorage takes the place of the plain disk where a rename or a write has to fail.
 */
using System.Text;
using System.Text.Json;
using Halcyra.State;

namespace Halcyra.Tests.State;

/// <summary>
/// SaveManager is static, so tests that reset it must not overlap; xUnit runs classes of one
/// collection one after another.
/// </summary>
[Collection("Game")]
public sealed class SaveManagerTests
{
    /// <summary>
    /// Comparing serialized bytes covers property order and formatting as well as values.
    /// </summary>
    static byte[] Bytes(SaveData root) => JsonSerializer.SerializeToUtf8Bytes(root, SaveJson.Default.SaveData);

    [Fact]
    public void FirstStartWritesTheDefaults()
    {
        using var save = new TempSave();
        // This read triggers the load, which finds no file and writes the defaults; the test never
        // calls Save itself.
        Assert.Equal(1, SaveManager.PlayerSettings.login);
        Assert.Equal(Bytes(new SaveData()), save.FileBytes);
        Assert.Null(SaveManager.Notice);
    }

    [Fact]
    public void FullSaveRoundTripsByteForByte()
    {
        using var save = new TempSave();
        var written = Bytes(SampleGame.Root());
        File.WriteAllBytes(save.SavePath, written);

        Assert.Equal(7, SaveManager.PlayerSettings.login);
        // The expected value is 2^53 + 1 + 2925 = 9007199254743918, beyond the range in which a
        // double can hold each whole number, so the slots have to stay longs on the way through
        // JSON.
        Assert.Equal((1L << 53) + 1 + 65 * 45, SaveManager.game.tblCountry[45]._PlayerData[65]);
        SaveManager.Save();

        Assert.Equal(written, save.FileBytes);
        Assert.Null(SaveManager.Notice);
    }

    [Fact]
    public void LackingRecordsGetDefaultsAndUnknownKeysAreDropped()
    {
        using var save = new TempSave();
        File.WriteAllText(save.SavePath, "{\"playerSettings\":{\"login\":5,\"oldSetting\":3},\"legacy\":[1,2]}");

        // The absent account record comes from the defaults, while the login that is present wins
        // over its default.
        Assert.Equal(5, SaveManager.PlayerSettings.login);
        Assert.Equal(0, SaveManager.SaveData.account.uID);
        SaveManager.Save();

        var expected = new SaveData();
        expected.playerSettings.login = 5;
        Assert.Equal(Bytes(expected), save.FileBytes);
    }

    /// <summary>
    /// Well-formed JSON can be unusable too: a null section or row, text where an id belongs, a
    /// relations array of two values, or a country row that gives just the id 46.
    /// </summary>
    public static TheoryData<string> UnusableSaves => new()
    {
        "",
        "{\"playerSettings\":{\"sound\":tr",
        "[1,2,3]",
        "{\"playerSettings\":null}",
        "{\"tblHighScore\":[{\"_HSID\":\"first\"}]}",
        "{\"gameState\":{\"tblCountry\":[null]}}",
        "{\"backupGameState\":{\"tblRelations\":[{\"_RPlayerID\":1,\"_RelationsCountryData\":[1,2]}]}}",
        "{\"gameState\":{\"tblCountry\":[{\"_PlayerID\":46}]}}",
    };

    [Theory]
    [MemberData(nameof(UnusableSaves))]
    public void UnusableSaveIsKeptAsideAndTheGameStartsAfresh(string content)
    {
        using var save = new TempSave();
        File.WriteAllText(save.SavePath, content);
        // The first name for a set-aside file is already taken, so the new one must get the suffix
        // -2 and leave the older file alone.
        var kept = Path.Combine(save.Folder, "SaveHalcyra.unreadable.json");
        File.WriteAllText(kept, "an older unreadable save");

        Assert.Empty(SaveManager.game.tblCountry);
        Assert.Equal(Bytes(new SaveData()), save.FileBytes);
        Assert.Equal(content, File.ReadAllText(Path.Combine(save.Folder, "SaveHalcyra.unreadable-2.json")));
        Assert.Equal("an older unreadable save", File.ReadAllText(kept));
        // TakeNotice hands the notice over and clears it, which is why Notice is null afterwards.
        var notice = SaveManager.TakeNotice();
        Assert.Equal(SaveNoticeKind.UnreadableSave, notice?.Kind);
        Assert.Contains("SaveHalcyra.unreadable-2.json", notice!.Message);
        Assert.Null(SaveManager.Notice);
    }

    /// <summary>A freedom resolution names the owned country by its ownership code (1000 and the country); others by the id.</summary>
    [Theory]
    [InlineData(Halcyra.Rules.Resolution.Freedom, 1007, true)]
    [InlineData(Halcyra.Rules.Resolution.MakePeace, 7, true)]
    [InlineData(Halcyra.Rules.Resolution.MakePeace, 1007, false)]
    [InlineData(Halcyra.Rules.Resolution.Freedom, 7, false)]
    public void ResolutionTargetsLoadInTheirOwnForm(int type, int target, bool loads)
    {
        using var save = new TempSave();
        var root = SampleGame.Root();
        // The rest of the sample loads without a notice, so the outcome depends on this row. A
        // target in the wrong form shows twice: the row is absent and a notice is set.
        root.gameState.tblUnitedNationsResolutions.Add(new TblUnitedNationsResolutions { _resolutionID = 9, _senderID = 3, _targetID = target, _resolutionType = type });
        File.WriteAllBytes(save.SavePath, Bytes(root));

        Assert.Equal(loads, SaveManager.game.tblUnitedNationsResolutions.Any(r => r._resolutionID == 9));
        Assert.Equal(loads, SaveManager.Notice is null);
    }

    [Fact]
    public void SaveThatCannotBeSetAsideIsNeverOverwritten()
    {
        var storage = new FaultyStorage { RenameFails = true };
        using var save = new TempSave(storage);
        File.WriteAllText(save.SavePath, "{broken");

        // This access loads the broken file and fails to rename it. From then on Save must leave
        // the file alone, so the new login stays in memory.
        SaveManager.SaveData.playerSettings.login = 2;
        SaveManager.Save();

        Assert.Equal("{broken", File.ReadAllText(save.SavePath));
        Assert.Equal(SaveNoticeKind.UnreadableSave, SaveManager.Notice?.Kind);
    }

    /// <summary>A save makes three storage steps: folder, temporary file, rename. Cut it off at each.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WriteCutOffAtAnyStepLeavesTheOldSave(int failingStep)
    {
        var storage = new FaultyStorage();
        using var save = new TempSave(storage);
        File.WriteAllBytes(save.SavePath, Bytes(SampleGame.Root()));
        var old = save.FileBytes;

        // The load has to happen before FailAt is set, so that the steps are counted from the
        // start of the Save below.
        SaveManager.game.tblCountry.Clear();
        // Operations keeps counting up and matches FailAt once, so the second Save passes. With
        // failingStep 2 the temporary file gets half its bytes; with 3 it is complete but does not
        // replace the save.
        storage.FailAt = storage.Operations + failingStep;
        SaveManager.Save();

        Assert.Equal(old, save.FileBytes);
        Assert.Equal(SaveNoticeKind.WriteFailed, SaveManager.TakeNotice()?.Kind);
        // A failed write does not roll back the game in memory.
        Assert.Empty(SaveManager.game.tblCountry);

        // Play goes on, and the next save is whole again despite the leftover temporary file.
        SaveManager.Save();
        Assert.Equal(Bytes(SaveManager.SaveData), save.FileBytes);
        Assert.Null(SaveManager.Notice);
    }

    [Fact]
    public void CopyOfAGameSharesNothing()
    {
        var game = SampleGame.Build();
        var copy = SaveManager.Copy(game);
        // One change goes into a nested array and one into a list, so a copy that shared either
        // would alter the source game.
        copy.tblRelations[0]._RelationsCountryData[3] = 1;
        copy.tblCountry.Clear();

        Assert.Equal(7, game.tblRelations[0]._RelationsCountryData[3]);
        Assert.Equal(46, game.tblCountry.Count);
        Assert.Equal(Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(SampleGame.Build(), SaveJson.Default.GameStateData)),
            Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(game, SaveJson.Default.GameStateData)));
    }
}
