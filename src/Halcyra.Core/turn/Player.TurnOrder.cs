namespace Halcyra.Turn;

/// <summary>
/// Turn order of hot-seat and online games, and the end of a game. Seats are numbered 1 to
/// <c>playersPlaying</c>; status arrays are indexed by seat (cell 0 unused). A seat is in play only while its
/// status is 0: 1 (out), and the online 2 (out), 3 (winner) and 4 (draw) all keep it out of the cycle.
/// </summary>
public static partial class Player
{
    static bool InPlay(int[] playerStatus, int seat) => playerStatus[seat] == 0;

    /// <summary>The highest seat in play, or 0 when every seat is out.</summary>
    static int LastSeatInPlay(int playersPlaying, int[] playerStatus)
    {
        for (var seat = playersPlaying; seat >= 1; seat--)
            if (InPlay(playerStatus, seat))
                return seat;
        return 0;
    }

    /// <summary>
    /// True when the seat that has just passed is the highest seat in play: the cycle is complete and the
    /// world turn runs now.
    /// </summary>
    public static bool checkRunAI(int playersPlaying, int playerTurn, int[] playerStatus)
    {
        if (playerTurn < 1 || playerTurn > playersPlaying)
            return false;
        var last = LastSeatInPlay(playersPlaying, playerStatus);
        return last != 0 && playerTurn == last;
    }

    /// <summary>
    /// The seat that moves after <paramref name="playerTurn"/>: the next seat in play in rising order, wrapping
    /// round, the passing seat last. With every seat out the turn stays where it is.
    /// </summary>
    public static int getPlayingPlayer(int playersPlaying, int playerTurn, int[] playerStatus)
    {
        if (playerTurn < 1 || playerTurn > playersPlaying)
            return playersPlaying == 3 ? OnlySeatInPlayOfThree(playerStatus) : 0;
        for (var step = 1; step <= playersPlaying; step++)
        {
            var seat = (playerTurn - 1 + step) % playersPlaying + 1;
            if (InPlay(playerStatus, seat))
                return seat;
        }
        return playerTurn;
    }

    /// <summary>The online status of a seat the web service has put out of the game.</summary>
    const int OutByService = 2;

    /// <summary>
    /// True when <paramref name="playerTurn"/> opens a cycle: it is in play, below the last seat, and every seat
    /// before it has been put out by the web service; of two seats both must be in play. Seat counts outside 2 to
    /// 8 never open one.
    /// </summary>
    public static bool getFirstPlayer(int playersPlaying, int playerTurn, int[] playerStatus)
    {
        if (playersPlaying is < 2 or > 8 || playerTurn < 1 || playerTurn >= playersPlaying || !InPlay(playerStatus, playerTurn))
            return false;
        for (var seat = 1; seat < playerTurn; seat++)
            if (playerStatus[seat] != OutByService)
                return false;
        return playersPlaying != 2 || InPlay(playerStatus, 2);
    }

    /// <summary>A three-seat game with a turn outside its seats goes to its one seat in play, if it has one.</summary>
    static int OnlySeatInPlayOfThree(int[] playerStatus)
    {
        int found = 0, count = 0;
        for (var seat = 1; seat <= 3; seat++)
            if (InPlay(playerStatus, seat))
            {
                found = seat;
                count++;
            }
        return count == 1 ? found : 0;
    }

    /// <summary>True when <paramref name="playerID"/> is the country of any seat; 0 matches a seat without one.</summary>
    public static bool checkIfHuman(int playerID, int[] countrySelect)
    {
        for (var seat = 1; seat < countrySelect.Length; seat++)
            if (countrySelect[seat] == playerID)
                return true;
        return false;
    }
}
