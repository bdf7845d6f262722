using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// The predefined messages the players of an online world send each other: which messages the list asks for,
/// whom an answer goes to, and what a send needs before it goes out.
/// </summary>
public static class OnlineMessages
{
    /// <summary>Message ids from this one up name a country as well.</summary>
    public const int NamesCountry = 1000;

    /// <summary>Message codes of a send that cannot go: a country is missing, or no message was chosen.</summary>
    public const int NeedsCountry = 20, NeedsMessage = 21;

    /// <summary>What a send is: to be posted, refused with a message code, or left without a word.</summary>
    public enum Check { Send, Refused, Nothing }

    /// <summary>A newly chosen filter lists the current world's messages from the first page.</summary>
    public static Task RequestFilter(KZ_Handler kz, int filter)
    {
        kz.filterOption = filter;
        kz.selectedMessageID = 0;
        kz.messagesListStatus = 0;
        kz.cPage = 1;
        return kz.PostGameMultiplayerMessagesList();
    }

    /// <summary>
    /// Sets up an answer to a listed message: the receiver is the seat of the message's sender (kept as it was when
    /// the sender holds no seat in this world), the sender the player's own seat; the choice starts empty.
    /// </summary>
    public static void Answer(KZ_Handler kz, int messageSender)
    {
        if (SeatOf(kz, messageSender) is { } receiver)
            (kz.selectedReceiverID, kz.mCountrySelectReceiver) = (kz.playerID[receiver], kz.countrySelect[receiver]);
        kz.selectedSenderID = kz.uID;
        if (SeatOf(kz, kz.uID) is { } own)
            kz.mCountrySelectSender = kz.countrySelect[own];
        kz.selectedMessage = 0;
        kz.selectedCountry = 0;
    }

    static int? SeatOf(KZ_Handler kz, int player)
    {
        for (var n = 1; n <= KZ_Handler.Seats; n++)
            if (kz.playerID[n] == player)
                return n;
        return null;
    }

    /// <summary>What the send button does with the choice made; the message code when it is refused.</summary>
    public static (Check Check, int Code) CheckSend(int message, int country) => message switch
    {
        >= NamesCountry when country == 0 => (Check.Refused, NeedsCountry),
        0 => (Check.Refused, NeedsMessage),
        < 0 => (Check.Nothing, 0),
        _ => (Check.Send, 0),
    };

    /// <summary>The message code of a refused send by its reply status; 0 for the statuses that show nothing.</summary>
    public static int RefusalCode(int status) => status switch
    {
        2 => 108,
        3 => 96,
        4 => 99,
        _ => 0,
    };
}
