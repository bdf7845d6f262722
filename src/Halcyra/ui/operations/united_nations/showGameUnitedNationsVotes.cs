/*
 * Puts one United Nations resolution to the player and passes on the vote. Refresh takes the
 * resolution number from the shared Handler, loads that record and the player's country into it,
 * and builds the request text, pictures and button captions from them. A button calls sendVote,
 * which hands the choice to UNVote.sendVote and opens either a message box or the view of the
 * result. Fill has to run before Refresh, which writes to the controls that Fill creates.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>
/// The vote on one resolution: the request and, until the player has voted, the three voting buttons with the
/// bribe each side offers. The player's vote starts the tally of every country's vote.
/// </summary>
public sealed class showGameUnitedNationsVotes : PageScreen
{
    /// <summary>Return targets of the message box: this screen, and the United Nations screen.</summary>
    const int ReturnHere = 16, ReturnUnitedNations = 5, ScreenNumber = 51;

    /// <summary>The waiting sound, and the waiting animation of the same number.</summary>
    const int WaitingSound = 3;

    private Label? request;
    private Row? pictures;
    private Row? buttons;
    private Button? yes, no, abstain;
    /// <summary>
    /// Lock against sending twice: sendVote lowers it before the vote goes out. After a refused
    /// vote only OnShow raises it again.
    /// </summary>
    private bool allowToVote = true;
    private readonly GifPlayer gifPlayer = new();

    /// <summary>The animation shown while the vote waits: none without a resolution to vote on.</summary>
    public string AnimationName { get; private set; } = "";

    protected override bool InGame => true;

    /// <summary>Opening, the screen reader tells what the vote is about before the vote in focus.</summary>
    protected override string SpokenTitle => Said.Sentences(base.SpokenTitle, request?.Text ?? "");

    protected override void Fill(Page page)
    {
        request = new Label("", TextStyle.Strong with { Size = 34 }) { Grow = 1 };
        pictures = new Row { Gap = Engine.Theme.WideGap };
        var scene = new Stack(gifPlayer) { FixedWidth = 288, FixedHeight = 216 };
        var card = new Row(scene, pictures, request) { Gap = Engine.Theme.WideGap };
        card.AsCard(Engine.Theme.Margin - 16);
        yes = new Button("", () => sendVote(Resolution.VoteYes)) { Name = "VoteYes", Grow = 1 };
        abstain = new Button("", () => sendVote(Resolution.VoteAbstain)) { Name = "VoteAbstain", Grow = 1 };
        no = new Button("", () => sendVote(Resolution.VoteNo)) { Name = "VoteNo", Grow = 1 };
        buttons = new Row(yes, abstain, no) { Gap = Engine.Theme.WideGap };
        page.Body.Add(new ScrollView(new Column(card, buttons) { Gap = Engine.Theme.WideGap + 8 }));
    }

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        allowToVote = true;
        Handler.showScreenNumber = ScreenNumber;
        SoundManager.PlaySoundThread(Sound.getUNSoundByOP(WaitingSound), true);
        AnimationName = Handler.resolutionIDGet > 0 ? Animations.GetUNGifByOP_Large(WaitingSound) : "";
        // Without a resolution the name is empty and the player gets null, so an animation from an
        // earlier showing is not kept.
        gifPlayer.gifData = AnimationName == "" ? null : AnimationSheets.Shared.Find(AnimationName);
        gifPlayer.Show(Ui);
    }

    protected internal override void OnHide()
    {
        gifPlayer.Hide();
        base.OnHide();
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        // This check comes before the loads below, which need a real resolution number.
        if (k.resolutionIDGet <= 0)
        {
            // Nothing to vote on: the player is told so, and the resolutions stay as they are.
            SoundManager.StopSound();
            popErrorShow.Raise(63, ReturnUnitedNations);
            Open<popErrorShow>();
            return;
        }
        // These two calls fill the resolution fields and k.X that the rest of the method reads, so
        // they must come first.
        k.getUNResolutionData(KZ_Handler.ResolutionById, k.resolutionIDGet);
        k.getPlayingCountryData();
        var x = k.X;
        Page.Title.Text = T(text._united_nations_1);
        // Refresh can run again on the same controls; without clearing, each run would add another
        // flag and icon.
        pictures!.Clear();
        pictures.Add(Pictures.Flag(ResolutionTexts.Country(k.unTargetID), 128, 96));
        pictures.Add(Pictures.Icon(Rules.UnitedNations.requestTypeImage(k.resolutionType), 96));
        // The stored votes decide this, not allowToVote, so the buttons stay hidden when the
        // player comes back to a resolution already voted on.
        var voted = k.db.checkIfVotedToRequest(k.resolutionIDGet, x.PlayerID) >= 1;
        buttons!.Visible = !voted;
        var line = ResolutionTexts.Request(text, k);
        if (voted)
        {
            // Loads the player's own vote, so that voteType is set before the next line puts it
            // into words.
            k.getUNVoteData(k.resolutionIDGet, x.PlayerID);
            line += "\r\n" + Rules.UnitedNations.requestTypeText2(text, k.voteType);
        }
        request!.Text = T(line + "\r\n\r\n" + text._united_nations_33);
        // The offer is the smaller of the bribe held in the resolution and the amount UNVote.Bribe
        // works out from the player's civilians: with 500 held and 300 worked out, 300 is shown.
        // The sender gets 0 here, as does the target for the no vote below.
        var yesBribe = x.PlayerID != k.unSenderID && k.resolutionSenderBribe > 0
            ? Math.Min(k.resolutionSenderBribe, UNVote.Bribe(x.Civilians, k.resolutionSenderBribeCiv)) : 0;
        var noBribe = x.PlayerID != k.unTargetID && k.resolutionTargetBribe > 0
            ? Math.Min(k.resolutionTargetBribe, UNVote.Bribe(x.Civilians, k.resolutionTargetBribeCiv)) : 0;
        // A party to the resolution is offered nothing on either button, and a Freedom resolution
        // carries no offers for anyone.
        var offered = x.PlayerID != k.unSenderID && x.PlayerID != k.unTargetID && k.resolutionType != Resolution.Freedom;
        yes!.Text = T(VoteCaption(text, text._vote_yes, offered ? yesBribe : 0));
        no!.Text = T(VoteCaption(text, text._vote_no, offered ? noBribe : 0));
        abstain!.Text = T(text._united_nations_41);
    }

    /// <summary>
    /// A bribe below 1 leaves the bare vote name; otherwise the amount goes on a second line.
    /// </summary>
    static string VoteCaption(LanguageData text, string vote, int bribe) =>
        vote + (bribe >= 1 ? "\r\n" + text._united_nations_51 + " " + Functions.getFormatedMillions(bribe) : "");

    public void sendVote(int voteGet)
    {
        if (!allowToVote)
        {
            popErrorShow.Raise(65, ReturnHere);
            Open<popErrorShow>();
            return;
        }
        // Lowered before the call, so a further press meets message 65 instead of a second vote.
        allowToVote = false;
        // A result above 0 is the number of the message to show; any other result means the vote
        // went through.
        var message = UNVote.sendVote(voteGet);
        if (message > 0)
        {
            popErrorShow.Raise(message, ReturnHere);
            Open<popErrorShow>();
            return;
        }
        SoundManager.StopSound();
        Open<showGameUnitedNationsResolutionView>();
        allowToVote = true;
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    public void showUnitedNations()
    {
        SoundManager.StopSound();
        Open<showGameUnitedNations>();
    }

    protected internal override void Back() => showUnitedNations();
}
