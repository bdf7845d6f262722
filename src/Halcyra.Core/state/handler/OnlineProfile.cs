namespace Halcyra.State;

/// <summary>An online player's profile as the web service last reported it.</summary>
public sealed class OnlineProfile
{
    public int Wins;
    public int Losts;
    public int Draws;
    public int Score;
    public int Rank;
    public int InLobby;
    public int ContactAllow;
    public int NumFriends;
    public int AreFriends;
    public int Language;
    public int FromCountry;
    public int Reputation;
    public string? Nickname;
    public string? ContactOption;
}

/// <summary>
/// One seat's columns of a received list of worlds: cell n of each array belongs to row n of the list.
/// </summary>
public sealed class SeatColumns
{
    public int[]? playerID;
    public int[]? countrySelect;
    public int[]? playerWins;
    public int[]? playerLosts;
    public int[]? playerDraws;
    public int[]? playerScore;
    public int[]? playerRank;
    public int[]? playerInLobby;
    public int[]? playerContactAllow;
    public int[]? playerNumFriends;
    public int[]? playerAreFriends;
    public int[]? playerLanguage;
    public int[]? playerFromCountry;
    public int[]? playerReputation;
    public string[]? nickname;
    public string[]? playerContactOption;
}
