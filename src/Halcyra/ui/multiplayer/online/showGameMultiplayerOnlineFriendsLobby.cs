/*
 * Supplies the friends-specific parts of a paged online list, while the base class
 * PeopleListScreen drives the listing. Records turns the rows held in the local database into
 * display records, and Cells lays each one out under the columns. Choosing a row leads to
 * checkFriend, which leaves the selection in the shared handler and in the options menu before
 * opening that menu.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>One friendship as the friends list shows it; the texts are finished lines.</summary>
public sealed record GameOnlineMultiplayerFriendsData(int ID, int FriendID, string ImgCountry, int FromCountry, string FriendStatus,
    string FriendInLobby, string FriendNickname, string FriendWins, string FriendLosts, string FriendDraws, string FriendRank,
    string FriendScore, string FriendReputation, int FriendStatusCheck, int FriendBonusCheck);

/// <summary>
/// The player's friends and open invitations, ten to a page, under one of three filters. A row opens the
/// friendship's options: accept an invitation, or end the friendship or invitation.
/// </summary>
public sealed class showGameMultiplayerOnlineFriendsLobby : PeopleListScreen<GameOnlineMultiplayerFriendsData>
{
    protected override OnlineList List => OnlineList.Friends;
    protected override int Total => Handler.totalFriends;
    protected override int ListSound => 29;
    protected override int ScreenNumber => 23;
    protected override string BackScreen => "showGameMultiplayerOnlineSettings";

    protected override string Title(LanguageData text) => text._MULTIPL207;

    /// <summary>
    /// A non-zero total with nothing to list gets the same text as Filtered; only a total of 0 gets
    /// _MULTIPL212.
    /// </summary>
    protected override string EmptyText(LanguageData text) => Handler.totalFriends != 0 ? text._MULTIPL187 : text._MULTIPL212;

    /// <summary>
    /// The four columns match the four entries of Cells by position, so change both together.
    /// </summary>
    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", 2.4f), new("", 1.6f), new("", 1.6f), new("", 1.3f)];

    /// <summary>
    /// Runs lazily, as the caller enumerates. The record is filled by position and many
    /// neighbouring arguments are strings, so a swapped pair would still compile. Status and bonus
    /// are also kept as raw numbers, because checkFriend passes those on.
    /// </summary>
    protected override IEnumerable<GameOnlineMultiplayerFriendsData> Records()
    {
        var t = Language.getLanguageText();
        foreach (var r in Handler.db.getMultiplayerFriendsData())
            yield return new(r._id, r._friendID, Net.Multiplayer.CountryLeaderImageOnline(r._friendFromCountry), r._friendFromCountry,
                T(PlayerFigures.Friendship(FriendsList.StatusText(r._friendStatus, t), t)), T(PlayerFigures.InLobby(r._friendInLobby, t)),
                r._friendNickname, T(PlayerFigures.Wins(r._friendWins, t)), T(PlayerFigures.Losts(r._friendLosts, t)),
                T(PlayerFigures.Draws(r._friendDraws, t)), T(PlayerFigures.Rank(r._friendRank, t)), T(PlayerFigures.Skill(r._friendScore, t)),
                T(PlayerFigures.Reputation(r._friendReputation, t)), r._friendStatus, r._friendBonus);
    }

    protected override object[] Cells(GameOnlineMultiplayerFriendsData r) =>
    [
        PlayerFigures.Identity(r.ImgCountry, SeatTexts.Name(r.FriendNickname, r.FriendID), SeatTexts.Home(r.FromCountry)),
        PlayerFigures.Lines(r.FriendStatus, r.FriendInLobby),
        PlayerFigures.Lines(r.FriendRank, r.FriendScore, r.FriendReputation),
        PlayerFigures.Lines(r.FriendWins, r.FriendDraws, r.FriendLosts),
    ];

    /// <summary>
    /// The returned action captures this record, so a click uses the values read when the record
    /// was made.
    /// </summary>
    protected override Action? RowClicked(GameOnlineMultiplayerFriendsData record) => () => checkFriend(record);

    /// <summary>Opens the options of one friendship.</summary>
    public void checkFriend(GameOnlineMultiplayerFriendsData r)
    {
        // The selection is stored before the menu opens, so that the menu does not start with the
        // previous friend's values.
        var k = Handler;
        k.selectedFriendID = r.FriendID;
        k.selectedFriendStatus = r.FriendStatusCheck;
        k.selectedFriendBonus = r.FriendBonusCheck;
        menuSelectMultiplayerFriendsOptions.friendName = SeatTexts.Name(r.FriendNickname, r.FriendID);
        Open<menuSelectMultiplayerFriendsOptions>();
    }

    /// <summary>
    /// The handler's filterOption is shared: the game lobby also sets it, to 1, when it requests
    /// the messages list.
    /// </summary>
    protected override string CountLabel(LanguageData text) => FriendsList.FilterLabel(Handler.filterOption, text);

    protected override string Filtered(LanguageData text) => text._MULTIPL187;

    protected override void OpenFilters() => Open<menuSelectMultiplayerFriendsFilters>();
}
