using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

[Collection("Game")]
public sealed class HotSeatTests : IDisposable
{
    readonly TempSave save = new();
    readonly KZ_Handler k = KZ_Handler.Reset();

    public void Dispose() => save.Dispose();

    /// <summary>Three seats with countries 4, 9 and 20; the turn and the statuses as given.</summary>
    void Seats(int turn, params int[] statuses)
    {
        k.typeOfGamePlaying = GameType.HotSeat;
        k.playersPlaying = 3;
        k.playerTurn = turn;
        (k.countrySelect[1], k.countrySelect[2], k.countrySelect[3]) = (4, 9, 20);
        for (var seat = 1; seat <= 3; seat++)
            k.playerStatus[seat] = statuses[seat - 1];
        SaveManager.game.tblHotSeatPlayers.Add(new TblHotSeatPlayers { _hotSeatID = 1 });
        k.updateHotSeatPlayersDataDone();
    }

    /// <summary>Whose turn it is, the statuses, and whether the lobby passes that turn by itself.</summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 0 }, false)]
    [InlineData(2, new[] { 0, 1, 0 }, true)]
    [InlineData(3, new[] { 1, 0, 1 }, true)]
    // With every seat out a pass would only bring the lobby back: it waits instead of passing and saving for ever.
    [InlineData(2, new[] { 1, 1, 1 }, false)]
    [InlineData(0, new[] { 1, 0, 0 }, false)]
    public void The_lobby_passes_a_lost_seat_only_while_another_plays(int turn, int[] statuses, bool passes)
    {
        Seats(turn, statuses);
        Assert.Equal(passes, HotSeatLobby.PassesByItself(k));
    }

    [Fact]
    public void Only_the_seat_in_turn_enters_and_it_writes_only_to_seats_that_wait()
    {
        Seats(2, 0, 0, 1);
        Assert.Equal([false, true, false], new[] { 1, 2, 3 }.Select(s => HotSeatLobby.CanEnter(k, s)));
        Assert.Equal([true, false, false], new[] { 1, 2, 3 }.Select(s => HotSeatLobby.CanWriteTo(k, s)));
    }

    /// <summary>The message and country chosen, and what sending does.</summary>
    [Theory]
    [InlineData(0, 0, HotSeatMessages.MessageNoMessage)]
    [InlineData(3000, 0, HotSeatMessages.MessageNoCountry)]
    [InlineData(7000, 0, HotSeatMessages.MessageNoCountry)]
    [InlineData(-4, 0, HotSeatMessages.Ignored)]
    [InlineData(61, 0, HotSeatMessages.Sent)]
    [InlineData(12, 33, HotSeatMessages.Sent)]
    [InlineData(3000, 33, HotSeatMessages.Sent)]
    public void Sending_refuses_a_message_it_cannot_word(int message, int country, int outcome)
    {
        Seats(1, 0, 0, 0);
        HotSeatMessages.WriteTo(k, 3);
        (k.mMessage, k.mCountry) = (message, country);
        Assert.Equal(outcome, HotSeatMessages.Send(k));
        var sent = SaveManager.game.tblHotSeatMessages;
        if (outcome != HotSeatMessages.Sent)
        {
            Assert.Empty(sent);
            return;
        }
        var row = Assert.Single(sent);
        Assert.Equal((1, 4, 20, message, country, 0),
            (row._hotMessageID, row._hotSenderCountryID, row._hotReceiverCountryID, row._hotMessage, row._hotCountry, row._hotMessageStatus));
    }

    [Fact]
    public void Only_a_message_being_written_is_sent_and_answers_go_to_the_seat_that_wrote()
    {
        Seats(1, 0, 0, 0);
        HotSeatMessages.Read(k);
        k.mMessage = 5;
        Assert.Equal(HotSeatMessages.Ignored, HotSeatMessages.Send(k));

        foreach (var (from, message) in new[] { (3, 10), (2, 11), (3, 12) })
        {
            k.playerTurn = from;
            k.updateHotSeatPlayersDataDone();
            HotSeatMessages.WriteTo(k, 1);
            k.mMessage = message;
            HotSeatMessages.Send(k);
        }
        // A message from a country no seat holds keeps seat 0.
        SaveManager.game.tblHotSeatMessages.Add(new TblHotSeatMessages(9, 44, 4, 13, 0, 0));

        var received = HotSeatMessages.Received(k, 4);
        Assert.Equal([13, 12, 11, 10], received.Select(m => m.Message));
        Assert.Equal([0, 3, 2, 3], received.Select(m => m.Seat));

        k.playerTurn = 1;
        k.updateHotSeatPlayersDataDone();
        HotSeatMessages.WriteTo(k, received[1].Seat);
        Assert.Equal((HotSeatMessages.Writing, 4, 20, 0), (k.messageTypeX, k.mSenderID, k.mReceiverID, k.mMessage));
    }

    [Fact]
    public void The_list_offers_sixty_eight_messages_and_only_the_thousands_name_a_country()
    {
        Assert.Equal(68, PresetMessages.Ids.Distinct().Count());
        Assert.Equal(61, PresetMessages.Ids.Count(id => !PresetMessages.NamesCountry(id)));
        Assert.Equal([1000, 2000, 3000, 4000, 5000, 6000, 7000], PresetMessages.Ids.Where(PresetMessages.NamesCountry));

        // A language whose every text is its own item name, the sentences about a country with their field.
        var text = new LanguageData([.. LanguageData.ItemNames.Select(name =>
            name?.StartsWith("_preset_about", StringComparison.Ordinal) == true ? name + " {0}" : name ?? "spare")]);
        Assert.Equal("_preset_about3 " + Map.CountryText(text, 33), PresetMessages.Text(text, 3000, 33));
        Assert.Equal("_DIPLOMACYMESSAGE12", PresetMessages.Text(text, 12, 0));
        // A country kept from an earlier choice stays off a message that names none.
        Assert.Equal("_DIPLOMACYMESSAGE3", PresetMessages.Text(text, 3, 33));
        Assert.Equal("_DIPLOMACYMESSAGE0", PresetMessages.Text(text, 999, 0));
    }
}
