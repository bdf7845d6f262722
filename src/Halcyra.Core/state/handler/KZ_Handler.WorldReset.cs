namespace Halcyra.State;

// Forgetting the current online world before another record or game takes its place.
public sealed partial class KZ_Handler
{
    /// <summary>What <see cref="resetWorldParameters"/> clears besides the seats.</summary>
    public const int ResetSeats = 0, ResetWorld = 1, ResetGame = 2;

    /// <summary>
    /// Clears the eight seats; <see cref="ResetWorld"/> first also the world's record and join state (before a new
    /// world list or world), <see cref="ResetGame"/> first also the turn state and the world's settings (before a
    /// game download). The seats' ranks, the last turn and the winner's conquests stay, and so does the world asked
    /// for (<see cref="selectedWorldID"/>).
    /// </summary>
    public void resetWorldParameters(int loadExtra)
    {
        if (loadExtra == ResetWorld)
        {
            playersJoined = gameStarted = worldWinner = worldTime = 0;
            worldID = creatorUID = 0;
            ClearWorldSettings();
            worldPassword = playersTotal = 0;
        }
        if (loadExtra == ResetGame)
        {
            worldID = 0;
            gamePlayTime = 0;
            initiateTurn = 0;
            Array.Clear(playerStatus);
            playersPlaying = playerTurn = gameTurnNumber = gameTurnTime = 0;
            ClearWorldSettings();
            lastEnterPlayer = lastEnterTime = totalSkips = 0;
            Array.Clear(playerSkipCheck);
            Array.Clear(playerSkips);
            totalMessagesShow = 0;
        }
        foreach (var column in new[] { playerID, countrySelect, playerScore, playerWins, playerLosts, playerDraws, playerRank, playerInLobby,
            playerContactAllow, playerNumFriends, playerAreFriends, playerLanguage, playerFromCountry, playerReputation })
            Array.Clear(column);
        Array.Fill(nickname, "");
        Array.Fill(playerContactOption, "");
    }

    void ClearWorldSettings() =>
        worldAIAggressiveness = worldTurnTime = worldScenario = worldWinConditions = worldRemoveWMD = worldRemoveUnitedNations = 0;
}
