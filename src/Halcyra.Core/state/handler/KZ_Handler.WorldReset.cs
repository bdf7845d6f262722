namespace Halcyra.State;

// Forgetting the current online world before another record or game takes its place.
public sealed partial class KZ_Handler
{
    /// <summary>What <see cref="resetWorldParameters"/> clears besides the seats.</summary>
    public const int ResetSeats = 0, ResetWorld = 1, ResetGame = 2;

    /// <summary>
    /// Clears the eight seats; <see cref="ResetWorld"/> also the world's record and join state; <see cref="ResetGame"/>
    /// also the world's settings and the turn state a download brings. The world asked for
    /// (<see cref="selectedWorldID"/>) is kept.
    /// </summary>
    public void resetWorldParameters(int loadExtra)
    {
        foreach (var column in new[] { playerID, countrySelect, playerScore, playerWins, playerLosts, playerDraws, playerRank, playerInLobby,
            playerContactAllow, playerNumFriends, playerAreFriends, playerLanguage, playerFromCountry, playerReputation, worldRank })
            Array.Clear(column);
        Array.Fill(nickname, "");
        Array.Fill(playerContactOption, "");
        if (loadExtra == ResetWorld)
        {
            worldID = creatorUID = worldPassword = playersTotal = playersJoined = gameStarted = 0;
            worldLastTurnNum = worldWinner = winnerConquests = worldTime = 0;
        }
        if (loadExtra != ResetGame)
            return;
        worldID = 0;
        gamePlayTime = 0;
        initiateTurn = 0;
        Array.Clear(playerStatus);
        playersPlaying = playerTurn = gameTurnNumber = gameTurnTime = 0;
        worldAIAggressiveness = worldTurnTime = worldScenario = worldWinConditions = worldRemoveWMD = worldRemoveUnitedNations = 0;
        lastEnterPlayer = lastEnterTime = totalSkips = 0;
        Array.Clear(playerSkipCheck);
        Array.Clear(playerSkips);
        totalMessagesShow = 0;
    }
}
