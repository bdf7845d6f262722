/*
 * Builds the filled game and save root that the state tests start from. Build makes the tables,
 * and Root wraps two separate builds, one as the game and one as the backup slot, with some
 * account-wide rows. Each call creates new objects, so a test may change its game freely. Other
 * tests rely on exact values here, such as the 46 country rows and the land of 100 + id, so
 * changing them means changing those tests.
 */
using Halcyra.State;

namespace Halcyra.Tests.State;

/// <summary>A small game with a row in every table, large 64-bit values and texts that need escaping.</summary>
static class SampleGame
{
    /// <summary>
    /// One cell for each id from 0 to 45. A new array is made on every call, so rows never share
    /// one.
    /// </summary>
    public static int[] Cells(int value) => Enumerable.Repeat(value, 46).ToArray();

    public static GameStateData Build()
    {
        var g = new GameStateData();
        // Country 0 has a row in this table but not in those filled by the loop. Hence index and
        // id agree in tblCountry, while in tblRelations, for example, index 3 is country 4.
        g.tblCountry.Add(new TblCountry(0, 3, 0, new long[65], 0, 0, 0, 0));
        for (var id = 1; id <= 45; id++)
        {
            // Values start at 2^53 + 1, which a double cannot hold exactly, so a path through
            // floating point would alter them. The rest vary by position and country: for id 3,
            // cell 2 is 2^53 + 7.
            var record = Enumerable.Range(0, 66).Select(i => (1L << 53) + 1 + i * id).ToArray();
            g.tblCountry.Add(new TblCountry(id, 3, 100 + id, record, id, 0, id, id == 1 ? 1 : 0));
            // Towards every other country the value is 7, towards country 0 it is 0, and towards
            // itself 100.
            var relations = Cells(7);
            relations[0] = 0;
            relations[id] = 100;
            g.tblRelations.Add(new TblRelations(id, relations));
            // 276 is 46 * 6, six cells for each id.
            g.tblBorders.Add(new TblBorders(id, new int[276]));
            g.tblSeaInvade.Add(new TblSeaInvade(id, Cells(0)));
            g.tblRelationsOP.Add(new TblRelationsOP(id, Cells(0)));
            g.tblRelationsActions.Add(new TblRelationsActions(id, Cells(0)));
            g.tblSpyOP.Add(new TblSpyOP(id, Cells(0)));
            g.tblWarOP.Add(new TblWarOP(id, Cells(0)));
            g.tblWorldMissions.Add(new TblWorldMissions { _playerID = id });
            g.tblRegion.Add(new TblRegion(7, id));
        }
        g.tblBlockade.Add(new TblBlockade(1, Cells(0)));
        g.tblZombies.Add(new TblZombies(1, Cells(0)));
        g.tblSandbox.Add(new TblSandbox(1, new int[16]));
        g.tblHotSeatPlayers.Add(new TblHotSeatPlayers { _hotSeatID = 1, _playersPlaying = 2, _gamePlayTime = long.MinValue });
        g.tblHotSeatMessages.Add(new TblHotSeatMessages(1, 1, 2, 3, 0, 0));
        g.tblEconomyNews.Add(new TblEconomyNews(1, 2, 2, 9, 5000, 3, 51, 4));
        g.tblRelationsNews.Add(new TblRelationsNews(1, 2, 3, 2, 7, [1, 0, 0, 0], 4));
        g.tblSpyNews.Add(new TblSpyNews(1, 2, 3, 5, 12, "1,2,3", 4));
        g.tblWarNews.Add(new TblWarNews(1, 2, 3, 100, 1, 0, [long.MaxValue, -1], 4));
        g.tblGeneralNews.Add(new TblGeneralNews(1, 5, 1008, 300, 4));
        g.tblPower.Add(new TblPower(1, 500, 9_000_000_000, 12, 0));
        g.tblUnitedNationsResolutions.Add(new TblUnitedNationsResolutions { _resolutionID = 1, _senderID = 2, _targetID = 3 });
        g.tblUnitedNationsVotes.Add(new TblUnitedNationsVotes(1, 1, 4, 1, 0, 0));
        g.tblLosers.Add(new TblLosers(9, 10002));
        // Quotes, a backslash and a character outside the basic plane test JSON escaping here; the
        // rows below add right-to-left text and a line break.
        g.tblMultiplayerFriends.Add(new TblMultiplayerFriends { _id = 1, _friendNickname = "Zoë \"the\" \\ fox 🦊" });
        g.tblMultiplayerHistory.Add(new TblMultiplayerHistory { _worldID = 8, _nickname3 = "سارا" });
        g.tblMultiplayerMessages.Add(new TblMultiplayerMessages { _mID = 2, _mContactOption = "line\nbreak" });
        g.tblMultiplayerPlayersList.Add(new TblMultiplayerPlayersList { _playerID = 3 });
        g.tblMultiplayerWorlds.Add(new TblMultiplayerWorlds { _worldID = 4, _playersTotal = 8 });
        return g;
    }

    public static SaveData Root()
    {
        // Built twice on purpose: with one shared object, a change to the game would also change
        // the backup slot.
        var root = new SaveData { gameState = Build(), backupGameState = Build() };
        root.playerSettings.login = 7;
        root.tblAchievements.Add(new TblAchievements { _AUser = 12, _Achievement4 = 1 });
        root.tblHighScore.Add(new TblHighScore(1, 2, 7000024, 3, 5, 40, 900));
        root.tblCustomScenario.Add(new TblCustomScenario { _User = 12, _CustomScenarioSaveName2 = "Ålliance" });
        root.account.uID = 12;
        return root;
    }
}
