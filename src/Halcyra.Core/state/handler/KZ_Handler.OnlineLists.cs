/*
 * Holds the received lists as parallel columns, with no code of its own beyond building the seat
 * groups. Every plain column starts as null, so a reader has to allow for a list that has not been
 * filled. Since a row exists only as a shared index, sorting, filtering or resizing one column
 * means doing the same to the others of its list. Many columns share their name, apart from the
 * final X, with a field holding a single world or its seats, and the two are indexed differently:
 * playerRank[3] is seat 3 of one world, while playerRankX[3] is row 3 of the player list.
 */
namespace Halcyra.State;

// Online play: lists of worlds, friends, messages and players received from the web service, one array
// per column; cell n of every column belongs to row n of the list.
public sealed partial class KZ_Handler
{
    public int[]? worldIDX;
    public int[]? creatorUIDX;
    public int[]? worldAIAggressivenessX;
    public int[]? worldTurnTimeX;
    public int[]? worldScenarioX;
    public int[]? worldWinConditionsX;
    public int[]? worldRemoveWMDX;
    public int[]? worldRemoveUnitedNationsX;
    public int[]? worldPasswordX;
    public int[]? playersTotalX;
    public int[]? playersJoinedX;
    public int[]? gameStartedX;
    public int[]? worldLastTurnNumX;
    public int[]? worldWinnerX;
    public int[]? winnerConquestsX;
    public int[]? worldTimeX;
    public int[]? playerPlayingInTheWorldX;
    public int[]? addedWorldIDToList;
    public int[]? addedFriendIDToList;
    public int[]? addedPlayerIDToList;
    /// <summary>The seats 1 to 8 of each listed world (cell 0 unused).</summary>
    public readonly SeatColumns[] worldSeatsX = NewGroups<SeatColumns>(Seats);

    public int[]? idX;
    public int[]? friendIDX;
    public int[]? friendStatusX;
    public int[]? friendBonusX;
    public int[]? friendWinsX;
    public int[]? friendLostsX;
    public int[]? friendDrawsX;
    public int[]? friendScoreX;
    public int[]? friendRankX;
    public int[]? friendInLobbyX;
    public int[]? friendContactAllowX;
    public int[]? friendNumFriendsX;
    public int[]? friendLanguageX;
    public int[]? friendFromCountryX;
    public int[]? friendReputationX;
    public string[]? friendNicknameX;
    public string[]? friendContactOptionX;

    public int[]? mSenderIDX;
    public int[]? mReceiverIDX;
    public int[]? mMessageX;
    public int[]? mCountryX;
    public int[]? mStatusX;
    public int[]? mCountrySelectSenderX;
    public int[]? mCountrySelectReceiverX;

    /// <summary>
    /// Two separate id columns follow, told apart only by the second X, so a mistyped name still
    /// compiles.
    /// </summary>
    public int[]? playerIDX;
    public int[]? playerIDXX;
    public int[]? playerWinsX;
    public int[]? playerLostsX;
    public int[]? playerDrawsX;
    public int[]? playerScoreX;
    public int[]? playerRankX;
    public int[]? playerInLobbyX;
    public int[]? playerContactAllowX;
    public int[]? playerNumFriendsX;
    public int[]? playerAreFriendsX;
    public int[]? playerLanguageX;
    public int[]? playerFromCountryX;
    public int[]? playerReputationX;
    public string[]? playerNicknameX;
    public string[]? playerContactOptionX;
}
