using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>One country's vote on a resolution: its id, its leader's picture, its name, its vote with any bribe, and the vote's dot.</summary>
public sealed record GameUNVoteData(int CountryID, int CountryFlag, string CountryName, string TxtVoteType, string ImgVoteIcon);

/// <summary>
/// A tallied resolution: who proposed what against whom, the result with its counts and effect, and every
/// country's vote with the bribe it took.
/// </summary>
public sealed class showGameUnitedNationsResolutionView : ListScreen<GameUNVoteData>
{
    const int ScreenNumber = 52;

    /// <summary>How the result went for the player: won, lost, or a matter between others.</summary>
    const int Won = 1, Lost = 2, Others = 5;

    private Label? results;
    private Row? pictures;
    private Button? imageViewTop;
    private int outcome;
    private readonly GifPlayer gifPlayer = new();

    /// <summary>The animation chosen at the last showing, by how the result went for the player.</summary>
    public string AnimationName { get; private set; } = "";

    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._united_nations_1;

    /// <summary>Opening, the screen reader tells what was voted on and how it ended before the first country's vote.</summary>
    protected override string SpokenTitle => Said.Sentences(base.SpokenTitle, results?.Text ?? "");

    // The table lists the votes on the resolution shown: while there are none, that is what it says.
    protected override string EmptyText(LanguageData text) =>
        Handler.resolutionID > 0 ? text._united_nations_45 : text._united_nations_61;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 130), new(text._leader_countryname, 2), new(text._united_nations_52, 2), new("", Width: 60)];

    protected override void Fill(Page page)
    {
        results = new Label("") { Grow = 1 };
        pictures = new Row { Gap = Engine.Theme.WideGap };
        // The greeting animation keeps the card low, so that the votes below keep their room.
        var scene = new Stack(gifPlayer) { FixedWidth = 288, FixedHeight = 216 };
        var card = new Row(scene, pictures, results) { Gap = Engine.Theme.WideGap };
        card.AsCard(Engine.Theme.Margin - 16);
        page.Body.Add(card);
        base.Fill(page);
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        var k = Handler;
        k.getPlayingCountryData();
        k.getUNResolutionData(KZ_Handler.ResolutionById, k.resolutionIDGet);
        outcome = Outcome(k.X.PlayerID, k);
        k.showScreenNumber = ScreenNumber;
        SoundManager.PlaySoundThread(Sound.getUNSoundByOP(outcome), false);
        AnimationName = Animations.GetUNGifByOP_Large(outcome);
        gifPlayer.gifData = AnimationSheets.Shared.Find(AnimationName);
        gifPlayer.Show(Ui);
    }

    protected internal override void OnHide()
    {
        gifPlayer.Hide();
        base.OnHide();
    }

    /// <summary>The proposer wins when it passes; the target of a friendly resolution too, of any other when it fails.</summary>
    static int Outcome(int player, KZ_Handler k)
    {
        var passed = k.resolutionYes > k.resolutionNo;
        if (player == k.unSenderID || (player == k.unTargetID && k.resolutionType is Resolution.MakePeace or Resolution.EconomicHelp))
            return passed ? Won : Lost;
        if (player == k.unTargetID)
            return passed ? Lost : Won;
        return Others;
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var k = Handler;
        pictures!.Clear();
        pictures.Add(Pictures.Flag(ResolutionTexts.Country(k.unTargetID), 128, 96));
        pictures.Add(Pictures.Icon(Rules.UnitedNations.requestTypeImage(k.resolutionType), 96));
        var passed = k.resolutionYes > k.resolutionNo;
        var line = ResolutionTexts.Request(text, k) + "\r\n"
            + (passed ? text._united_nations_54 : text._united_nations_58) + "\r\n" + ResolutionTexts.Counts(text, k) + "\r\n" + text._united_nations_57 + Effect(text, k, passed);
        results!.Text = T(line);
        imageViewTop!.Text = T(text._GAMEUPDATE1005);
        Page.BackButton.SpokenLabel = T(Functions.FillIn(text._back_to, text._united_nations_1));
    }

    /// <summary>The effect of a passed resolution that has one to tell: aid, rebels, disarmament, or the freed country.</summary>
    static string Effect(LanguageData text, KZ_Handler k, bool passed)
    {
        var amount = k.resolutionSenderBribeCiv;
        return k.resolutionType switch
        {
            Resolution.EconomicHelp when amount >= 1 => "\r\n\r\n" + text._united_nations_65 + " " + Functions.getFormatedMillions(amount),
            Resolution.LeaderToCourt when amount >= 1 => "\r\n\r\n" + text._united_nations_66 + " " + Functions.getFormatedAmount(amount),
            Resolution.DisarmForbiddenWeapons when passed => "\r\n\r\n" + text._united_nations_67,
            // The freed country by its name.
            Resolution.Freedom when passed => "\r\n\r\n" + Functions.FillIn(text._un_freed_country, Map.CountryText(text, ResolutionTexts.Country(k.unTargetID))),
            _ => "",
        };
    }

    protected override void UpdatePanel()
    {
        var k = Handler;
        var text = Language.getLanguageText();
        foreach (var vote in k.db.getUNVotingData(k.resolutionIDGet))
        {
            var name = Rules.UnitedNations.requestTypeText3(text, vote._voteType);
            if (vote._bribeGot >= 1 && vote._bribeFromCountryID >= 1)
                name += "\r\n" + Functions.FillIn(text._united_nations_59,
                    Functions.FillIn(text._united_nations_29, Functions.getFormatedMillions(vote._bribeGot)), Map.CountryText(text, vote._bribeFromCountryID));
            DataList.Add(new(vote._countryID, vote._countryID, Map.CountryText(text, vote._countryID), name,
                Rules.UnitedNations.requestVoteTypeImage(vote._voteType)));
        }
    }

    protected override object[] Cells(GameUNVoteData r) =>
        [Pictures.Flag(r.CountryFlag, 112, 84), T(r.CountryName), T(r.TxtVoteType), Pictures.Icon(r.ImgVoteIcon, 36)];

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
