/*
 * Tests the online account and message rules from the player's side. The account tests send
 * nicknames and contact addresses through OnlineAccount, mostly to a LiveService, and read the
 * outcome from the handler's status fields and profile. The message tests need no service: they
 * check the decision before a send and the handler fields that an answer fills. Tests that use the
 * handler start from KZ_Handler.Reset, so values left by an earlier test do not count.
 */
using Halcyra.Net;
using Halcyra.State;
using Halcyra.Tests.State;

namespace Halcyra.Tests.Net;

[Collection("Game")]
public class OnlineAccountTests
{
    [Theory]
    [InlineData("Ana_Maria!", "AnaMaria")]
    [InlineData("Jean-Luc Picard", "Jean-Luc Picard")]
    [InlineData("Zoë 9", "Zo 9")]
    [InlineData("_!?", "")]
    public void A_nickname_keeps_letters_digits_blanks_and_hyphens(string typed, string sent) =>
        Assert.Equal(sent, OnlineAccount.CleanNickname(typed));

    [Fact]
    public async Task An_accepted_nickname_stays_and_a_refused_one_gives_the_old_one_back()
    {
        using var save = new TempSave();
        await using var live = await LiveService.Start();
        var ana = live.Player(KZ_Handler.Reset(), "ana-device");
        // Ben has a handler of his own, so both profiles exist at once against the same service.
        var ben = live.Player(new KZ_Handler(), "ben-device");
        ana.profile.Nickname = "Ana";
        // Both players sign in under their first names, which gives the service a name to compare
        // and to fall back on.
        await ana.PostGameMultiplayerConnect();
        ben.profile.Nickname = "Ben";
        await ben.PostGameMultiplayerConnect();

        await OnlineAccount.SendNickname(ana, "Ana_Rose");
        // The name is cleaned before it is sent, so "Ana_Rose" is stored as "AnaRose".
        Assert.Equal((1, "AnaRose", true), (ana.updateNicknameStatus, ana.profile.Nickname, ana.updateNicknameScreen));
        // A second press before the dialog is opened again sends nothing.
        await OnlineAccount.SendNickname(ana, "Other");
        Assert.Equal("AnaRose", ana.profile.Nickname);

        // Taken by another player (4), then too soon after the last change (8): the earlier name stands.
        await OnlineAccount.SendNickname(ben, "anarose");
        // "anarose" collides with "AnaRose", so names that differ only in case count as the same.
        Assert.Equal((4, "Ben"), (ben.updateNicknameStatus, ben.profile.Nickname));
        // Clearing the status stands for opening the dialog again; with the 1 from the first send
        // still there, this send would be dropped like "Other" and the 8 would never arrive.
        ana.updateNicknameStatus = 0;
        await OnlineAccount.SendNickname(ana, "Ana Again");
        Assert.Equal((8, "AnaRose"), (ana.updateNicknameStatus, ana.profile.Nickname));

        // The sign-in that follows sends the profile's name, so the refused one never reaches the service.
        await ana.PostGameMultiplayerConnect();
        Assert.Equal("AnaRose", ana.profile.Nickname);
    }

    [Fact]
    public async Task A_nickname_that_never_reached_the_service_is_not_kept()
    {
        using var save = new TempSave();
        var kz = KZ_Handler.Reset();
        kz.deviceUniqueID = "device";
        // Nothing is expected to listen on loopback port 1, so the call fails at the connection
        // and no service has to be started.
        var settings = new GameSettings(new Uri("http://127.0.0.1:1"), LiveServiceCipher, "", "", "", [.. Enumerable.Repeat("", 10)], 2030);
        kz.Web = new WebClient(kz, new HttpWebTransport(), settings);
        kz.profile.Nickname = "Kept";
        await OnlineAccount.SendNickname(kz, "Lost");
        Assert.True(kz.serverCallErrorCheck);
        // Status 1 appears here too, so it does not by itself mean that the name was accepted;
        // serverCallErrorCheck tells the two cases apart.
        Assert.Equal((1, "Kept"), (kz.updateNicknameStatus, kz.profile.Nickname));
    }

    static readonly Halcyra.Protocol.CipherSettings LiveServiceCipher =
        new("c3Nf6Yb1Zq5Jd0Ua", "hQ6sU1eL4tI7pT3q", "Tr4nsPort91", "5a1c9e03b7f24d68a0e1c3b5d7f90204", "kX3b9QeT2wLm");

    [Fact]
    public async Task The_contact_address_goes_four_times_a_visit_and_options_wait_for_its_confirmation()
    {
        using var save = new TempSave();
        await using var live = await LiveService.Start();
        var kz = live.Player(KZ_Handler.Reset(), "cleo-device");
        await kz.PostGameMultiplayerConnect();
        Assert.Equal(OnlineAccount.NoAddress, kz.profile.ContactAllow);
        Assert.Equal(OnlineAccount.NeedsAddress, OnlineAccount.ChooseNotification(kz, 2));

        // Without mail the service refuses the address (3): the earlier one is given back.
        kz.profile.ContactOption = "";
        // A refused send still uses up one of the allowed sends, which is why the loop can exhaust
        // them without a single success.
        for (var send = 1; send <= OnlineAccount.ContactSends; send++)
        {
            await OnlineAccount.SendContact(kz, "cleo@example.org")!;
            Assert.Equal((3, ""), (kz.updateContactAllowStatus[1], kz.profile.ContactOption));
        }
        // Past the limit SendContact returns null instead of a task, so a caller must test for
        // null before awaiting.
        Assert.Null(OnlineAccount.SendContact(kz, "cleo@example.org"));

        kz.profile.ContactAllow = OnlineAccount.AddressWaiting;
        Assert.Equal(OnlineAccount.NeedsConfirmation, OnlineAccount.ChooseNotification(kz, 2));
        // With neither the missing nor the waiting state stored, the choice returns 0 and option 3
        // replaces the 5 in ContactAllow. The two refusals above return their own codes instead.
        kz.profile.ContactAllow = 5;
        Assert.Equal(0, OnlineAccount.ChooseNotification(kz, 3));
        Assert.Equal(3, kz.profile.ContactAllow);
    }
}

[Collection("Game")]
public class OnlineMessagesTests
{
    /// <summary>
    /// The country matters only from message 1000 here: 999 passes without one, 1000 does not.
    /// Message 0 is refused whether or not a country is set, and a negative number gives Nothing,
    /// with code 0, instead of a refusal.
    /// </summary>
    [Theory]
    [InlineData(61, 0, OnlineMessages.Check.Send, 0)]
    [InlineData(999, 0, OnlineMessages.Check.Send, 0)]
    [InlineData(61, 12, OnlineMessages.Check.Send, 0)]
    [InlineData(1000, 0, OnlineMessages.Check.Refused, OnlineMessages.NeedsCountry)]
    [InlineData(1000, 4, OnlineMessages.Check.Send, 0)]
    [InlineData(0, 0, OnlineMessages.Check.Refused, OnlineMessages.NeedsMessage)]
    [InlineData(0, 4, OnlineMessages.Check.Refused, OnlineMessages.NeedsMessage)]
    [InlineData(-3, 0, OnlineMessages.Check.Nothing, 0)]
    public void A_send_needs_a_message_and_the_country_a_message_names(int message, int country, OnlineMessages.Check check, int code) =>
        Assert.Equal((check, code), OnlineMessages.CheckSend(message, country));

    /// <summary>
    /// In the first row sender 40 is found in seat 3, so the receiver becomes 40 with country 9,
    /// while player 10 in seat 1 becomes the sender with country 4.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 40, 9, 4)]   // the sender holds seat 3
    [InlineData(10, 10, 10, 4, 4)]   // the player's own message: the player receives the answer
    [InlineData(10, 77, 55, 6, 4)]   // a sender without a seat: the receiver stays as it was
    [InlineData(12, 40, 40, 9, 8)]   // a player without a seat keeps the sender's country
    public void An_answer_goes_to_the_seat_of_the_message_sender(int player, int sender, int receiver, int receiverCountry, int senderCountry)
    {
        var kz = KZ_Handler.Reset();
        // The receiver 55, the countries 6 and 8 and the selections 12 and 3 are set beforehand,
        // so the rows can tell a field left alone from one written.
        kz.uID = player;
        (kz.playerID[1], kz.playerID[2], kz.playerID[3]) = (10, 0, 40);
        (kz.countrySelect[1], kz.countrySelect[2], kz.countrySelect[3]) = (4, 8, 9);
        (kz.selectedReceiverID, kz.mCountrySelectReceiver, kz.mCountrySelectSender) = (55, 6, 8);
        (kz.selectedMessage, kz.selectedCountry) = (12, 3);
        OnlineMessages.Answer(kz, sender);
        // The selected message and country must be back at 0, so the answer starts with no choice
        // carried over from the message being read.
        Assert.Equal((receiver, receiverCountry, player, senderCountry, 0, 0),
            (kz.selectedReceiverID, kz.mCountrySelectReceiver, kz.selectedSenderID, kz.mCountrySelectSender, kz.selectedMessage, kz.selectedCountry));
    }
}
