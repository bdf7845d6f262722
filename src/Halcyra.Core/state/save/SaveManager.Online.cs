using System.Text;
using System.Text.Json;

namespace Halcyra.State;

/// <summary>The text form of the current game that online play sends and receives.</summary>
public static partial class SaveManager
{
    /// <summary>
    /// Puts the current game into <see cref="KZ_Handler.gameData"/> for upload. The five online lists are the
    /// sender's own (messages, friends, players) and go out empty.
    /// </summary>
    public static void SaveOnline()
    {
        var sent = Copy(game);
        MoveOnlineCaches(new GameStateData(), sent);
        KZ_Handler.Instance.gameData = JsonSerializer.Serialize(sent, SaveJson.Default.GameStateData);
    }

    /// <summary>
    /// Installs a received game text (the one that came with the handler's own reply) and saves. The text comes
    /// from another player, so it is parsed and checked first; when it is not a sound game in progress nothing changes and
    /// the result is false. The local online lists stay as they were.
    /// </summary>
    public static bool LoadOnline(string? text)
    {
        var received = ParseOnline(text, out var problem);
        if (received is null)
        {
            DebugLog.Write("Received game refused: " + problem);
            return false;
        }
        new Database().emptyPlayersData();
        MoveOnlineCaches(game, received);
        SaveData.gameState = received;
        Halcyra.Turn.Losing.RebuildActivePlayers(game);
        Save();
        return true;
    }

    static GameStateData? ParseOnline(string? text, out string? problem) =>
        string.IsNullOrEmpty(text) ? ReceivedGame.None(out problem) : ReceivedGame.Read(Encoding.UTF8.GetBytes(text), out problem);

    static void MoveOnlineCaches(GameStateData from, GameStateData into)
    {
        into.tblMultiplayerFriends = from.tblMultiplayerFriends;
        into.tblMultiplayerHistory = from.tblMultiplayerHistory;
        into.tblMultiplayerMessages = from.tblMultiplayerMessages;
        into.tblMultiplayerPlayersList = from.tblMultiplayerPlayersList;
        into.tblMultiplayerWorlds = from.tblMultiplayerWorlds;
    }
}
