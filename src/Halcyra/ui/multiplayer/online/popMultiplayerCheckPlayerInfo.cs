using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// One online player's card: results, rank, skill and reputation, lobby presence, language, home country, friends,
/// and the friendship with the viewer, with an invitation to a stranger. It shows the card's own record, filled by
/// the screen that opened it, and returns there.
/// </summary>
public sealed class popMultiplayerCheckPlayerInfo : Screen
{
    const string N = "\r\n";
    const int ViewPlayerSound = 23;
    const float FlagWidth = 200, FlagHeight = 150;

    /// <summary>The screen the card returns to, by <see cref="KZ_Handler.playerInfoScreenReturn"/>; any other value the world's lobby before the start.</summary>
    static readonly Dictionary<int, string> Openers = new()
    {
        [1] = "showGameMultiplayerOnlineMessagesLobby",
        [2] = "showGameMultiplayerOnlineEndLobby",
        [3] = "showGameMultiplayerOnlinePlayersLobby",
        [5] = "showGameMultiplayerOnlineGameLobby",
    };
    const string OtherOpener = "showGameMultiplayerOnlineCountriesSelect";

    /// <summary>An invitation of this card waits for its reply.</summary>
    public static bool updateStatus;

    private DialogBox? box;
    private Label? popMessage1, popMessage2, failure;
    private bool unreached;
    private Row? flagSlot;
    private Button? backButton, send_friend_request_btn_player_info, HelpIcon;

    protected override string SpokenTitle => box is null ? "" : box.Title.Text + ". " + popMessage1!.Text + " " + popMessage2!.Text;

    protected override Widget Build()
    {
        box = new DialogBox();
        box.Message.Visible = false;
        popMessage1 = new Label("") { Name = "popMessage1" };
        popMessage2 = new Label("") { Name = "popMessage2" };
        flagSlot = new Row();
        failure = new Label("", TextStyle.Body.In(Engine.Theme.Bad)) { Visible = false, Name = "failure" };
        box.Fields.Add(new Row(flagSlot, new Column(popMessage1, popMessage2) { Gap = Engine.Theme.WideGap, Grow = 1 })
        {
            Gap = Engine.Theme.WideGap,
            Across = Place.Start,
        });
        box.Fields.Add(failure);
        HelpIcon = box.Answer(new Button("", showMultiplayerInformation, ButtonKind.Icon, Pictures.Icon("icon_multiplayer_view", 44)) { Name = "HelpIcon" });
        send_friend_request_btn_player_info = box.Answer(new Button("", sendFriendship, ButtonKind.Primary)
        {
            Name = "send_friend_request_btn_player_info",
            MinWidth = 300,
        });
        backButton = box.Answer(new Button("", goBackButton) { Name = "backButton", MinWidth = 260 });
        return box;
    }

    protected internal override void OnShow()
    {
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(ViewPlayerSound), true);
        updateStatus = unreached = false;
        Ui.SetFocus(backButton, spoken: false);
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        var p = k.shownPlayer;
        string n(int v) => Functions.getFormatedAmount(v);
        HelpIcon!.SpokenLabel = T(text._information);
        box!.Title.Text = T(text._MULTIPL206 + ": " + SeatTexts.Name(p.Nickname, k.selectedPlayerID));
        flagSlot!.Clear();
        // A player who has told no home country shows no flag, rather than the unknown one.
        if (p.FromCountry >= 1)
            flagSlot.Add(Picture.Of(PictureLibrary.Shared.Get(Net.Multiplayer.CountryFlagImageOnline(p.FromCountry)), FlagWidth, FlagHeight));
        popMessage1!.Text = T(string.Join(N,
            // An id is not an amount: no group marks, but the digits the language writes.
            text._MULTIPL190 + ": " + LanguageFacts.Shown.Figures.Shown(k.selectedPlayerID.ToString(CultureInfo.InvariantCulture)),
            text._MULTIPL191 + ": " + n(p.Wins),
            text._GAMEUPDATE1273 + ": " + n(p.Draws),
            text._MULTIPL192 + ": " + n(p.Losts),
            text._MULTIPL194 + ": " + n(p.Rank),
            text._GAMEUPDATE1347 + ": " + Net.Multiplayer.getSkills(p.Score),
            text._GAMEUPDATE1332 + ": " + Net.Multiplayer.getReputation(p.Reputation) + " (" + n(p.Reputation) + ")"));
        string[] about =
        [
            text._GAMEUPDATE1330 + ": " + (p.InLobby > 1 ? Counting.Of(text._MULTIPL31, p.InLobby) : text._MULTIPL30),
            text._leader_language + ": " + Language.getLanguageText(p.Language),
            PlayerFigures.HomeCountry(p.FromCountry, text),
            text._MULTIPL187 + ": " + n(p.NumFriends),
            text._GAMEUPDATE1331 + ": " + PlayerCard.FriendshipText(p.AreFriends, text),
        ];
        popMessage2!.Text = T(string.Join(N, about.Where(line => line.Length > 0)));
        backButton!.Text = T(text._BACK);
        send_friend_request_btn_player_info!.Visible = PlayerCard.OffersInvitation;
        send_friend_request_btn_player_info.Text = T(text._MULTIPL203);
        failure!.Visible = unreached;
        failure.Text = T(MessageTexts.Of(OnlineListScreen<object>.NoConnection, text) ?? "");
    }

    /// <summary>
    /// An accepted invitation shows the player as invited and takes the button away; one that could not reach the
    /// service says so and leaves the button to try again. A refusal changes nothing.
    /// </summary>
    protected internal override void OnFrame()
    {
        if (!updateStatus)
            return;
        if (Handler.friendsSendInviteStatus == 1)
            PlayerCard.MarkInvited();
        else if (Handler.Web.Failed(Request.FriendSendInvite))
            unreached = true;
        else
            return;
        updateStatus = false;
        ReloadOnce = true;
        language.updateScreenLanguage();
        Ui.SetFocus(backButton, spoken: false);
    }

    public void sendFriendship()
    {
        updateStatus = true;
        unreached = false;
        _ = PlayerCard.Invite();
    }

    /// <summary>The help page on the player figures; its back returns to the card.</summary>
    public void showMultiplayerInformation()
    {
        Handler.optionInformationScreen = HelpCatalogue.PlayerCard;
        Handler.optionInformationType = 0;
        SoundManager.StopSound();
        Open<popOptionInformation>();
    }

    /// <summary>The back button leaves the sound playing; the opener starts its own.</summary>
    public void goBackButton() =>
        OpenScreenNamed(Openers.GetValueOrDefault(Handler.playerInfoScreenReturn, OtherOpener));

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackButton();
    }
}
