using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// The player card's player: <see cref="KZ_Handler.shownPlayer"/> and <see cref="KZ_Handler.selectedPlayerID"/>,
/// filled by the screen that opens the card. The viewer's own profile is never touched.
/// </summary>
public static class PlayerCard
{
    // Friendship with the viewer, as the service sends it
    public const int Strangers = 0, Invited = 1, Friends = 2;

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>A player of the players list; a player no longer in the list leaves the card as it was.</summary>
    public static void FromPlayersList(int playerID)
    {
        var k = K;
        foreach (var r in k.db.getMultiplayerPlayerDataByID(playerID))
        {
            k.selectedPlayerID = r._playerID;
            Fill(r._playerWins, r._playerLosts, r._playerDraws, r._playerScore, r._playerRank, r._playerInLobby, r._playerNickname,
                r._playerContactAllow, r._playerContactOption, r._playerNumFriends, r._playerAreFriends, r._playerLanguage,
                r._playerFromCountry, r._playerReputation);
        }
    }

    /// <summary>The player of seat <paramref name="seat"/> of the current world; a seat outside 1 to 8 changes nothing.</summary>
    public static void FromSeat(int seat)
    {
        if (seat is < 1 or > KZ_Handler.Seats)
            return;
        var k = K;
        k.selectedPlayerID = k.playerID[seat];
        Fill(k.playerWins[seat], k.playerLosts[seat], k.playerDraws[seat], k.playerScore[seat], k.playerRank[seat], k.playerInLobby[seat],
            k.nickname[seat], k.playerContactAllow[seat], k.playerContactOption[seat], k.playerNumFriends[seat], k.playerAreFriends[seat],
            k.playerLanguage[seat], k.playerFromCountry[seat], k.playerReputation[seat]);
    }

    /// <summary>The player a message row describes; messages do not tell the friendship.</summary>
    public static void FromMessage(TblMultiplayerMessages r)
    {
        K.selectedPlayerID = r._mplayerID;
        Fill(r._mWins, r._mLosts, r._mDraws, r._mScore, r._mRank, r._mInLobby, r._mNickname, r._mContactAllow, r._mContactOption,
            r._mNumFriends, Strangers, r._mLanguage, r._mFromCountry, r._mReputation);
    }

    static void Fill(int wins, int losts, int draws, int score, int rank, int inLobby, string? nickname, int contactAllow,
        string? contactOption, int numFriends, int areFriends, int language, int fromCountry, int reputation)
    {
        var p = K.shownPlayer;
        (p.Wins, p.Losts, p.Draws, p.Score, p.Rank, p.InLobby) = (wins, losts, draws, score, rank, inLobby);
        (p.Nickname, p.ContactAllow, p.ContactOption, p.NumFriends, p.AreFriends) = (nickname, contactAllow, contactOption, numFriends, areFriends);
        (p.Language, p.FromCountry, p.Reputation) = (language, fromCountry, reputation);
    }

    /// <summary>Whether the card offers a friendship invitation: to a stranger who is not the viewer.</summary>
    public static bool OffersInvitation => K.shownPlayer.AreFriends == Strangers && K.selectedPlayerID != K.uID;

    /// <summary>Invites the shown player; <see cref="KZ_Handler.friendsSendInviteStatus"/> tells the outcome.</summary>
    public static Task Invite()
    {
        K.friendsSendInviteStatus = 0;
        return K.PostGameMultiplayerFriendsSendInvite();
    }

    /// <summary>The invitation was accepted by the service: the card shows the player as invited.</summary>
    public static void MarkInvited() => K.shownPlayer.AreFriends = Invited;

    /// <summary>The friendship text: none, invited, friends, or empty for a value the game does not know.</summary>
    public static string FriendshipText(int areFriends, Localisation.LanguageData t) => areFriends switch
    {
        Strangers => t._not_friends,
        Invited => t._MULTIPL204,
        Friends => t._MULTIPL187,
        _ => "",
    };
}
