/*
 * Covers the exchange of a game through KZ_Handler.gameData: SaveOnline turns the current game
 * into JSON there, and LoadOnline checks a text and, if it is sound, makes it the current game.
 * The lists of the multiplayer caches belong to the local player, so they are left out of what is
 * sent and survive what is received. A refused text must leave both memory and file untouched. The
 * last test covers the account values, which pass between the handler and the save root. Every
 * test starts from the sample game and a reset handler.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.State;

[Collection("Game")]
public sealed class OnlineStateTests : IDisposable
{
    readonly FaultyStorage storage = new();
    readonly TempSave save;
    readonly KZ_Handler kz = KZ_Handler.Reset();

    public OnlineStateTests()
    {
        save = new TempSave(storage);
        SaveManager.SaveData.gameState = SampleGame.Build();
    }

    public void Dispose() => save.Dispose();

    /// <summary>
    /// Comparing serialised text covers every table at once, so two games count as equal when all
    /// their saved fields match.
    /// </summary>
    static string Json(GameStateData game) => JsonSerializer.Serialize(game, SaveJson.Default.GameStateData);

    [Fact]
    public void SentGameCarriesNoOnlineListsAndComesBackWhole()
    {
        // Taken before sending, to show that the five lists are emptied in the sent text and not
        // in the live game.
        var before = Json(SaveManager.game);
        SaveManager.SaveOnline();

        var sent = JsonNode.Parse(kz.gameData!)!.AsObject();
        foreach (var cache in new[] { "tblMultiplayerFriends", "tblMultiplayerHistory", "tblMultiplayerMessages",
                     "tblMultiplayerPlayersList", "tblMultiplayerWorlds" })
            Assert.Empty(sent[cache]!.AsArray());
        Assert.Equal(46, sent["tblCountry"]!.AsArray().Count);
        Assert.Equal(before, Json(SaveManager.game));

        // The text has no online lists, yet the result matches the full original, because loading
        // keeps the local ones.
        Assert.True(SaveManager.LoadOnline(KZ_Handler.Instance.gameData));
        Assert.Equal(before, Json(SaveManager.game));
    }

    [Fact]
    public void ReceivedGameReplacesTheTablesButKeepsTheLocalOnlineLists()
    {
        var theirs = SampleGame.Build();
        theirs.tblCountry[5]._Land = 4242;
        theirs.tblSandbox[0]._sandData[3] = 2;
        // A friend in the received text stands for data that must not get in; the check on the
        // list object below would fail if the received list replaced the local one.
        theirs.tblMultiplayerFriends.Add(new TblMultiplayerFriends { _id = 99, _friendNickname = "someone else's" });
        kz.gameData = Json(theirs);
        var localFriends = SaveManager.game.tblMultiplayerFriends;
        // Cleared first, so an array found here after loading must have been made by LoadOnline.
        kz.CheckActivePlayer = null;

        Assert.True(SaveManager.LoadOnline(KZ_Handler.Instance.gameData));
        // The world turn's activity marks are not sent: the received game gets them from its own tables.
        var marks = Assert.IsType<int[]>(kz.CheckActivePlayer);
        Assert.Equal(SaveManager.game.IsIndependent(5) ? 1 : 0, marks[5]);

        Assert.Equal(4242, SaveManager.game.tblCountry[5]._Land);
        Assert.Equal(2, SaveManager.game.tblSandbox[0]._sandData[3]);
        Assert.Same(localFriends, SaveManager.game.tblMultiplayerFriends);
        // A successful load also saves: the file already holds the received game without a further
        // call.
        var onDisk = JsonSerializer.Deserialize(save.FileBytes, SaveJson.Default.SaveData)!;
        Assert.Equal(Json(SaveManager.game), Json(onDisk.gameState));
    }

    public static TheoryData<string?> RefusedGames()
    {
        // Starts from a sound game and makes one change, so a refusal can be put down to that
        // change.
        static string Broken(Action<GameStateData> breakIt)
        {
            var g = SampleGame.Build();
            breakIt(g);
            return Json(g);
        }
        // Besides unusable or incomplete text, the cases cover rows missing from a table, arrays
        // of the wrong length (45 cells where 46 are needed), and values out of range, such as
        // country 300 or -4.
        return new()
        {
            null,
            "",
            "{\"tblCountry\":[",
            "[]",
            "{\"tblCountry\":null}",
            Json(new GameStateData()),
            Broken(g => g.tblCountry.RemoveAt(45)),
            Broken(g => g.tblBorders.RemoveAt(0)),
            Broken(g => g.tblRelations[3]._RelationsCountryData = new int[45]),
            Broken(g => g.tblRelations[3]._RelationsCountryData[9] = 1046),
            Broken(g => g.tblCountry[2]._PlayerData = new long[12]),
            Broken(g => g.tblWarOP[0]._WOPPlayerID = 300),
            Broken(g => g.tblUnitedNationsVotes[0]._countryID = -4),
            // Every row present and in range, but one key twice: the game would read one row and write the other.
            Broken(g => g.tblCountry.Add(new TblCountry { _PlayerID = 7, _PlayerData = g.tblCountry[7]._PlayerData })),
            Broken(g => g.tblRelations.Add(new TblRelations(12, new int[46]))),
            Broken(g => g.tblBorders.Add(new TblBorders(3, new int[46 * 6]))),
            Broken(g => g.tblZombies.Add(new TblZombies(1, new int[46]))),
        };
    }

    [Theory]
    [MemberData(nameof(RefusedGames))]
    public void UnsoundGameChangesNothing(string? text)
    {
        var before = Json(SaveManager.game);
        // The write count catches a load that saves first and then restores the old game, which
        // the comparison of tables alone would miss.
        var writes = storage.Writes;
        kz.gameData = text;

        Assert.False(SaveManager.LoadOnline(KZ_Handler.Instance.gameData));

        Assert.Equal(before, Json(SaveManager.game));
        Assert.Equal(writes, storage.Writes);
    }

    [Fact]
    public void AccountIsReadWithoutWritingAndStoredWithAWrite()
    {
        // These values differ from the stored zeros, so finding (0, 0) afterwards shows that the
        // call overwrote the handler from the save. The write count shows that reading does not
        // touch the file.
        kz.uID = 5;
        kz.gameScenario = 9;
        var writes = storage.Writes;
        kz.getAccountInformation();
        Assert.Equal((0, 0), (kz.uID, kz.gameScenario));
        Assert.Equal(writes, storage.Writes);

        (kz.uID, kz.gameScenario) = (31, 100);
        // The opposite direction: the handler's values go to the save root and reach the file
        // within the same call.
        kz.updateAccountInformation();
        var onDisk = JsonSerializer.Deserialize(save.FileBytes, SaveJson.Default.SaveData)!;
        Assert.Equal((31, 100), (onDisk.account.uID, onDisk.account.gameScenario));
    }
}
