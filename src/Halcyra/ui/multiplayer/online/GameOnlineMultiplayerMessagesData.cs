namespace Halcyra.UI.Multiplayer;

/// <summary>
/// One row of the online messages list: who wrote to whom (account ids and the countries they hold in the world,
/// with both leaders' portraits), the message as it reads, and the profile of the other player of the message.
/// </summary>
public sealed record GameOnlineMultiplayerMessagesData(
    int MSenderID,
    int MReceiverID,
    int MCountrySelectSender,
    int MCountrySelectReceiver,
    string CountryFlagSender,
    string CountryFlagReceiver,
    string SenderMessageTxt,
    int MplayerID,
    int MWins,
    int MLosts,
    int MDraws,
    int MScore,
    int MRank,
    int MInLobby,
    string MNickname,
    int MContactAllow,
    string MContactOption,
    int MNumFriends,
    int MLanguage,
    int MFromCountry,
    int MReputation);
