using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>One received message: the seat that holds the sender's country (0 for none), the sender, the message.</summary>
public sealed record ReceivedMessage(int Seat, int Sender, int Message, int Country);

/// <summary>
/// The preset messages hot-seat players leave each other. The message being written lives in the handler, so it
/// survives the trips to the message list, the country list and the message box.
/// </summary>
public static class HotSeatMessages
{
    public const int Reading = 1, Writing = 2;

    /// <summary>The message codes of the messages screen, and the screens the message box returns to.</summary>
    public const int MessageNoCountry = 20, MessageNoMessage = 21, MessageNoneReceived = 22;
    public const int ReturnToMessages = 14, ReturnToLobby = 15;

    /// <summary>What sending did: sent, nothing (not writing, or no sensible message), or the message code of a refusal.</summary>
    public const int Sent = 0, Ignored = -1;

    public static void Clear(KZ_Handler k) => k.checkPlayerID = k.mSenderID = k.mReceiverID = k.mCountry = k.mMessage = 0;

    static int CountryOfSeat(KZ_Handler k, int seat, int otherwise) =>
        seat is >= 1 and <= KZ_Handler.Seats ? k.countrySelect[seat] : otherwise;

    /// <summary>Starts a message from the seat whose turn it is to a seat.</summary>
    public static void WriteTo(KZ_Handler k, int seat)
    {
        Clear(k);
        k.getTblHotSeatPlayersData();
        k.mReceiverID = CountryOfSeat(k, seat, 0);
        k.mSenderID = CountryOfSeat(k, k.playerTurn, 0);
        k.messageTypeX = Writing;
    }

    /// <summary>Switches to the messages the seat whose turn it is has received.</summary>
    public static void Read(KZ_Handler k)
    {
        Clear(k);
        k.messageTypeX = Reading;
    }

    /// <summary>Sends the message being written, or tells why not.</summary>
    public static int Send(KZ_Handler k)
    {
        if (k.messageTypeX != Writing)
            return Ignored;
        if (PresetMessages.NamesCountry(k.mMessage) && k.mCountry == 0)
            return MessageNoCountry;
        if (k.mMessage == 0)
            return MessageNoMessage;
        if (k.mMessage < 0)
            return Ignored;
        k.addMultiplayerMessageData();
        return Sent;
    }

    /// <summary>The messages a country has received, newest first, each with the seat that holds its sender.</summary>
    public static List<ReceivedMessage> Received(KZ_Handler k, int country) =>
        k.db.getHotSeatMessagesData(country).Select(r => new ReceivedMessage(
            Array.IndexOf(k.countrySelect, r._hotSenderCountryID, 1) is var seat and > 0 ? seat : 0,
            r._hotSenderCountryID, r._hotMessage, r._hotCountry)).ToList();
}
