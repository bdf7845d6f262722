using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Multiplayer;
using Halcyra.World;

namespace Halcyra.Tests.UI.Multiplayer;

/// <summary>The account, notification and message screens, played by clicks against the real web service.</summary>
[Collection("Game")]
public class OnlineSocialTests
{
    /// <summary>Frames until the condition holds; the service answers between frames, so this only bounds a hang.</summary>
    static void Until(FlowGame game, Func<bool> done)
    {
        for (var i = 0; i < 4000 && !done(); i++)
        {
            game.Host.Step();
            Thread.Sleep(2);
        }
        Assert.True(done(), "still waiting on " + game.Current?.GetType().Name + ":\n" + game.Texts);
    }

    /// <summary>A request made for the test's own set-up, finished the way the game finishes its own.</summary>
    static void Run(FlowGame game, Task request) => Until(game, () => request.IsCompleted);

    static LanguageData Text => Language.getLanguageText();

    /// <summary>Scrolls the list down until the control is in view, then clicks it, as a player would.</summary>
    static void ClickBelow(FlowGame game, string name)
    {
        var ui = game.Host.Ui;
        for (var i = 0; i < 60; i++)
        {
            var target = game.Host.Find(name).Single();
            if (target.Bounds.Bottom <= ui.Size.Height && target.Bounds.Top >= 0)
                break;
            game.Host.Wheel(ui.Widgets.OfType<ScrollView>().First(s => s.Live), -3);
            game.Host.Step();
        }
        Assert.True(game.Host.Click(name));
    }

    static KZ_Handler SignedIn(FlowGame game, OnlineService service, KZ_Handler kz, string device, string nickname)
    {
        service.Player(kz, device);
        kz.profile.Nickname = nickname;
        Run(game, kz.PostGameMultiplayerConnect());
        return kz;
    }

    [Fact]
    public void A_nickname_is_changed_once_and_a_refused_or_unsent_one_leaves_the_old_one()
    {
        using var service = new OnlineService();
        using var game = new FlowGame();
        var ana = SignedIn(game, service, KZ_Handler.Instance, "ana-device", "Ana");
        SignedIn(game, service, new KZ_Handler(), "ben-device", "Ben");
        game.Scene.Open<showGameMultiplayerOnlineSettings>();
        Assert.Contains(Text._MULTIPL193 + ": Ana", game.Texts);
        // Signed in, but no e-mail account connected yet.
        Assert.Contains(Text._accountdata2, game.Texts);

        game.Host.Click("NicknameLL");
        game.Host.Type("Ana_Rose!");
        game.Host.Click("update");
        Until(game, () => game.Texts.Contains(Text._GAMEUPDATE1277));
        Assert.Contains(": AnaRose", game.Texts);
        game.Host.Click("close");
        Assert.Contains(Text._MULTIPL193 + ": AnaRose", game.Texts);

        // Ben's name is taken: the dialog says so and the profile keeps the accepted name.
        game.Host.Click("NicknameLL");
        game.Host.Type("ben");
        game.Host.Click("update");
        Until(game, () => game.Texts.Contains(Text._GAMEUPDATE1280 + " (1)"));
        Assert.Contains(": AnaRose", game.Texts);
        game.Host.Press(Key.Escape);
        Assert.Contains(Text._MULTIPL193 + ": AnaRose", game.Texts);

        // The service cannot be reached: the message box says so and leads back to the account, for another try.
        service.Player(ana, "ana-device", service.Unreachable);
        game.Host.Click("NicknameLL");
        game.Host.Type("Nobody");
        game.Host.Click("update");
        Until(game, () => game.Current is popErrorShow);
        Assert.Contains(Text._game_news4, game.Texts);
        game.Host.Click("close");
        Assert.IsType<showGameMultiplayerOnlineSettings>(game.Current);
        Assert.Contains(Text._MULTIPL193 + ": AnaRose", game.Texts);
        Assert.Equal("AnaRose", ana.profile.Nickname);
    }

    [Fact]
    public void The_contact_address_is_confirmed_by_mail_and_then_an_option_is_chosen()
    {
        using var service = new OnlineService();
        using var game = new FlowGame();
        var ana = SignedIn(game, service, KZ_Handler.Instance, "ana-device", "Ana");
        game.Scene.Open<showGameMultiplayerOnlineSettings>();
        game.Host.Click("NotificationsLL");
        Assert.Contains(Text._GAMEUPDATE1367, game.Texts);

        // No address yet: an option is refused with the reason, and the box comes back here.
        game.Host.Click("option2");
        Assert.Contains(Text._GAMEUPDATE1382, game.Texts);
        game.Host.Click("close");
        Assert.IsType<menuSelectMultiplayerNotifications>(game.Current);

        // A refused address is told in the dialog; an accepted one returns to the menu.
        game.Host.Click("setEmailDone");
        game.Host.Type("not an address");
        game.Host.Click("send");
        Until(game, () => game.Texts.Contains(Text._accountdata15));
        game.Host.Press(Key.Escape);
        game.Host.Click("setEmailDone");
        game.Host.Type("ana@example.org");
        game.Host.Click("send");
        Until(game, () => game.Current is menuSelectMultiplayerNotifications);
        Assert.Equal(7, ana.profile.ContactAllow);
        Assert.Contains(Text._GAMEUPDATE1378, game.Texts);
        game.Host.Click("option1");
        Assert.Contains(Text._accountdata25, game.Texts);
        game.Host.Click("close");

        // The link of the mail confirms the address; the reload shows it, and the option chosen is marked.
        service.FollowLastLink();
        game.Host.Click("reloadDone");
        Until(game, () => game.Texts.Contains(Text._GAMEUPDATE1368 + " ana@example.org") && ana.profile.ContactAllow == 5);
        Assert.DoesNotContain(game.Host.Find("reloadDone"), w => w.Visible);
        game.Host.Click("option3");
        Until(game, () => game.Texts.Contains(Text._choice_now + ": " + Text._GAMEUPDATE1371));
        Assert.Contains(Text._GAMEUPDATE1371 + "\n" + Text._choice_now, game.Texts);

        // A later sign-in keeps the option the service stored.
        Run(game, ana.PostGameMultiplayerConnect());
        Assert.Equal(3, ana.profile.ContactAllow);
    }

    /// <summary>Ana opens a world for two, Ben joins it, and each holds a country.</summary>
    static int OpenWorld(FlowGame game, KZ_Handler ana, KZ_Handler ben, int anaCountry, int benCountry)
    {
        (ana.playersPlaying, ana.AIPlayersSelect, ana.selectedTurnTime, ana.selectedWinConditions) = (2, 10, 3, 2);
        (ana.custom[1], ana.custom[8], ana.custom[9]) = (3, 1, 1);
        ana.enterWorldPassword = "";
        Run(game, ana.PostGameMultiplayerCreateWorld());
        (ben.selectedWorldID, ben.enterWorldPassword) = (ana.worldID, "");
        Run(game, ben.PostGameMultiplayerJoinWorld());
        foreach (var (kz, country) in new[] { (ana, anaCountry), (ben, benCountry) })
        {
            (kz.selectedWorldID, kz.selectedCountryDone) = (ana.worldID, country);
            Run(game, kz.PostGameMultiplayerWorldSelectCountry());
        }
        return ana.worldID;
    }

    /// <summary>The world's record in the game's own handler, as the online lobby holds it.</summary>
    static void EnterWorld(FlowGame game, KZ_Handler kz, int world)
    {
        kz.typeOfGamePlaying = GameType.Online;
        kz.selectedWorldID = world;
        Run(game, kz.PostGameMultiplayerReloadWorld());
        Assert.Equal(1, kz.worldReloadStatus);
    }

    [Fact]
    public void A_message_sent_by_clicks_is_read_by_its_receiver_under_a_filter()
    {
        const int AnaCountry = 5, BenCountry = 9, Named = 12, Message = 1000;
        using var service = new OnlineService();
        int world, anaID;
        string line;
        using (var game = new FlowGame())
        {
            var ana = SignedIn(game, service, KZ_Handler.Instance, "ana-device", "Ana");
            var ben = SignedIn(game, service, new KZ_Handler(), "ben-device", "Ben");
            world = OpenWorld(game, ana, ben, AnaCountry, BenCountry);
            anaID = ana.uID;
            EnterWorld(game, ana, world);

            // As the game lobby's message button of Ben's seat opens the composer.
            (ana.selectedSenderID, ana.mCountrySelectSender, ana.selectedReceiverID, ana.mCountrySelectReceiver) = (ana.uID, AnaCountry, ben.uID, BenCountry);
            (ana.selectedMessage, ana.selectedCountry, ana.showScreenNumber) = (0, 0, 28);
            game.Scene.Open<showGameMultiplayerOnlineMessageSend>();
            Assert.Contains(Text._MULTIPL148 + " " + Map.CountryText(Text, BenCountry), game.Texts);
            game.Host.Click("sendNewMessage");
            Assert.Contains(Text._MULTIPL139, game.Texts);
            game.Host.Click("close");

            // A message that names a country is not sent without one.
            game.Host.Click("message");
            ClickBelow(game, "selectedMessage" + Message);
            Assert.IsType<showGameMultiplayerOnlineMessageSend>(game.Current);
            game.Host.Click("sendNewMessage");
            Assert.Contains(Text._MULTIPL144, game.Texts);
            game.Host.Click("close");
            game.Host.Click("country");
            game.Host.Click(Map.CountryText(Text, Named));
            Assert.IsType<showGameMultiplayerOnlineMessageSend>(game.Current);
            line = Map.messageText(Text, Message) + " " + Map.CountryText(Text, Named);
            Assert.Contains(line, game.Texts);
            game.Host.Click("sendNewMessage");
            Until(game, () => game.Current is popMessageSent);
            Assert.Equal(0, ana.messageSendStatus);
            Assert.IsNotType<popErrorShow>(game.Current);
        }

        using (var game = new FlowGame())
        {
            var ben = SignedIn(game, service, KZ_Handler.Instance, "ben-device", "Ben");
            EnterWorld(game, ben, world);
            // A page left over from another list: a newly chosen filter lists from the first page.
            (ben.cPage, ben.filterOption) = (3, 1);
            game.Scene.Open<showGameMultiplayerOnlineMessagesLobby>();
            Assert.Contains(Text._MULTIPL142, game.Texts);
            game.Host.Click("filters");
            game.Host.Click(Text._GAMEUPDATE1387);
            Until(game, () => game.Current is showGameMultiplayerOnlineMessagesLobby && game.Texts.Contains(line));
            Assert.Equal(1, ben.cPage);
            Assert.Contains(Functions.FillIn(Text._message_wrote, Map.CountryText(Text, AnaCountry), Map.CountryText(Text, BenCountry)), game.Texts);

            // The answer goes to Ana's seat; back on the list its rows are built again.
            game.Host.Click(Text._GAMEUPDATE1390);
            Assert.IsType<showGameMultiplayerOnlineMessageSend>(game.Current);
            Assert.Equal((anaID, AnaCountry, ben.uID, BenCountry), (ben.selectedReceiverID, ben.mCountrySelectReceiver, ben.selectedSenderID, ben.mCountrySelectSender));
            Assert.Contains(Text._MULTIPL148 + " " + Map.CountryText(Text, AnaCountry), game.Texts);
            game.Host.Press(Key.Escape);
            game.Host.Step();
            Assert.IsType<showGameMultiplayerOnlineMessagesLobby>(game.Current);
            Assert.Contains(line, game.Texts);

            // Ben sent nothing.
            game.Host.Click("filters");
            game.Host.Click(Text._GAMEUPDATE1388);
            Until(game, () => game.Current is showGameMultiplayerOnlineMessagesLobby && game.Texts.Contains(Text._MULTIPL142));
            Assert.DoesNotContain(line, game.Texts);
        }
    }

    /// <summary>Each screen that waits on the service, what the player does there, and where the message box leads.</summary>
    public static TheoryData<string, string[], Type> Unreached => new()
    {
        { nameof(showGameMultiplayerOnlineSettings), ["FriendsLL"], typeof(showGameMultiplayerOnlineSettings) },
        { nameof(menuSelectMultiplayerNotifications), ["option4"], typeof(menuSelectMultiplayerNotifications) },
        { nameof(menuSelectMultiplayerNotifications), ["reloadDone"], typeof(menuSelectMultiplayerNotifications) },
        { nameof(popMultiplayerContactAllow), ["send"], typeof(menuSelectMultiplayerNotifications) },
        { nameof(showGameMultiplayerOnlineMessageSend), ["sendNewMessage"], typeof(showGameMultiplayerOnlineMessageSend) },
    };

    [Theory]
    [MemberData(nameof(Unreached))]
    public void A_request_that_cannot_reach_the_service_is_told_and_leads_where_it_can_be_tried_again(string screen, string[] clicks, Type back)
    {
        using var service = new OnlineService();
        using var game = new FlowGame();
        var k = service.Player(KZ_Handler.Instance, "ana-device", service.Unreachable);
        k.typeOfGamePlaying = GameType.Online;
        (k.profile.ContactAllow, k.profile.ContactOption) = (5, "ana@example.org");
        (k.selectedMessage, k.selectedCountry) = (61, 0);
        game.Scene.Open(Scene.Find(screen)!);
        foreach (var name in clicks)
            Assert.True(game.Host.Click(name), name);
        Until(game, () => game.Current is popErrorShow);
        Assert.Contains(Text._game_news4, game.Texts);
        game.Host.Click("close");
        Assert.IsType(back, game.Current);
        Assert.Equal(61, k.selectedMessage);
    }
}
