/*
 * Shows players from the local database in four columns and opens a player's card when a row is
 * clicked. Records turns each database row into finished text lines, Cells groups those lines by
 * column, and RowClicked hands the player's id to checkPlayer. The short overrides supply the base
 * list screen with its total, sound, screen number, labels, filter menu and the screen to go back
 * to.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>One player as the players list shows it; the texts are finished lines.</summary>
public sealed record GameOnlineMultiplayerPlayersData(int PlayerID, string ImgCountry, int FromCountry, string PlayerInLobby,
    string PlayerNickname, string PlayerWins, string PlayerLosts, string PlayerDraws, string PlayerRank, string PlayerScore,
    string PlayerReputation, string PlayerLanguage, string PlayerFromCountry, string PlayerNumFriends, string PlayerAreFriends);

/// <summary>
/// The online players' leaderboard, ten to a page, under one of three filters. A player's row opens the player
/// card, which returns here.
/// </summary>
public sealed class showGameMultiplayerOnlinePlayersLobby : PeopleListScreen<GameOnlineMultiplayerPlayersData>
{
    /// <summary>The card returns to this list.</summary>
    public const int CardReturn = 3;

    protected override OnlineList List => OnlineList.Players;
    protected override int Total => Handler.totalPlayers;
    protected override int ListSound => 40;
    protected override int ScreenNumber => 42;
    protected override string BackScreen => "showGameStartMultiPlayerOnlineScreen";

    protected override string Title(LanguageData text) => text._MULTIPL85 + " - " + text._achievements5;

    /// <summary>
    /// A page without rows while the total is above 0 shows the list's own name; the no-players
    /// text needs a total of exactly 0.
    /// </summary>
    protected override string EmptyText(LanguageData text) =>
        Handler.totalPlayers != 0 ? text._MULTIPL85 : text._no_players;

    /// <summary>
    /// One column for each cell, in the order of Cells: identity, standing, results, then
    /// friendship and presence.
    /// </summary>
    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", 2.4f), new("", 1.6f), new("", 1.3f), new("", 1.5f)];

    protected internal override void OnShow()
    {
        // The messages list writes 1 to this same field, so it has to be set again at each showing
        // for the card to return here.
        Handler.playerInfoScreenReturn = CardReturn;
        base.OnShow();
    }

    /// <summary>
    /// An iterator: the language is fetched and the database read only when the caller starts to
    /// enumerate, not at the call.
    /// </summary>
    protected override IEnumerable<GameOnlineMultiplayerPlayersData> Records()
    {
        var t = Language.getLanguageText();
        // Friendship first turns the stored number into words, with any value other than invited
        // or friends read as not friends, and PlayerFigures.Friendship then builds the line from
        // them.
        foreach (var r in Handler.db.getMultiplayerPlayersData())
            yield return new(r._playerID, Net.Multiplayer.CountryLeaderImageOnline(r._playerFromCountry), r._playerFromCountry,
                T(PlayerFigures.InLobby(r._playerInLobby, t)), r._playerNickname, T(PlayerFigures.Wins(r._playerWins, t)),
                T(PlayerFigures.Losts(r._playerLosts, t)), T(PlayerFigures.Draws(r._playerDraws, t)), T(PlayerFigures.Rank(r._playerRank, t)),
                T(PlayerFigures.Skill(r._playerScore, t)), T(PlayerFigures.Reputation(r._playerReputation, t)),
                T(PlayerFigures.Language(r._playerLanguage, t)), T(PlayerFigures.HomeCountry(r._playerFromCountry, t)),
                T(PlayerFigures.Friends(r._playerNumFriends, t)), T(PlayerFigures.Friendship(Friendship(r._playerAreFriends, t), t)));
    }

    /// <summary>The friendship words of the list: invited, friends, or none.</summary>
    static string Friendship(int areFriends, LanguageData t) => areFriends switch
    {
        PlayerCard.Invited => t._GAMEUPDATE1348,
        PlayerCard.Friends => t._GAMEUPDATE1349,
        _ => t._not_friends,
    };

    /// <summary>
    /// Nickname, id and country number go in raw because SeatTexts builds the name and home texts
    /// here; the other cells stack lines already finished in Records.
    /// </summary>
    protected override object[] Cells(GameOnlineMultiplayerPlayersData r) =>
    [
        PlayerFigures.Identity(r.ImgCountry, SeatTexts.Name(r.PlayerNickname, r.PlayerID), SeatTexts.Home(r.FromCountry)),
        PlayerFigures.Lines(r.PlayerRank, r.PlayerScore, r.PlayerReputation),
        PlayerFigures.Lines(r.PlayerWins, r.PlayerDraws, r.PlayerLosts),
        PlayerFigures.Lines(r.PlayerAreFriends, r.PlayerNumFriends, r.PlayerInLobby, r.PlayerLanguage),
    ];

    /// <summary>
    /// The id is read from the captured record at the click, so each row opens its own player.
    /// </summary>
    protected override Action? RowClicked(GameOnlineMultiplayerPlayersData record) => () => checkPlayer(record.PlayerID);

    /// <summary>Opens the card of a player of this page.</summary>
    public void checkPlayer(int playerID)
    {
        // An id of 0 or below leaves the selection and the card as they were, and no screen opens.
        if (playerID < 1)
            return;
        Handler.selectedPlayerID = playerID;
        // The card is filled from this list before its screen opens, so the data is in place when
        // it shows.
        PlayerCard.FromPlayersList(playerID);
        Open<popMultiplayerCheckPlayerInfo>();
    }

    protected override string CountLabel(LanguageData text) => text._MULTIPL214;

    protected override string Filtered(LanguageData text) => text._MULTIPL85;

    protected override void OpenFilters() => Open<menuSelectMultiplayerPlayersFilters>();
}
