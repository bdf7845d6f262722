/*
 * Shows the resolutions as rows built from the database and leads each row's button to the vote,
 * the result or the counter-bribe. UpdatePanel gathers the rows and Cells draws them; a press
 * stores the resolution and player ids in the shared Handler, and selectVoteOrResults reads them
 * to pick the screen. The button's word and that choice rest on the same conditions, written in
 * two places, so a change to one must be made in the other.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>
/// One listed resolution: its id, its status dot, the target's picture, the type's picture, its two texts and the
/// word of its status.
/// </summary>
public sealed record UnitedNationRequestData(int RequestID, string ImgVoteIcon, int ImgCountry, string ImgRequest, string TxtRequest, string TxtVote,
    string TxtStatus = "");

/// <summary>
/// Every resolution of the game with its status and counts. A row's button leads to the player's next step: the
/// result once voted, the counter-bribe as a target without one, else the vote.
/// </summary>
public sealed class showGameUnitedNationsList : ListScreen<UnitedNationRequestData>
{
    /// <summary>The list's screen number, and the United Nations' entry sound.</summary>
    const int ScreenNumber = 53, EnterSound = 4;

    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._united_nations_1 + " - " + text._united_nations_60;

    protected override string EmptyText(LanguageData text) => text._united_nations_61;

    /// <summary>
    /// The columns match the order of the array in Cells: status, flag, type picture, texts,
    /// button.
    /// </summary>
    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 240), new("", Width: 130), new("", Width: 110), new(text._united_nations_60, 3), new("", Width: 300)];

    private Button? menu;

    protected override void Fill(Page page)
    {
        base.Fill(page);
        menu = page.Action(new Button("", showGameMenu) { Name = "menu", MinWidth = 300 });
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        // Only the counter-bribe path sets this to 1, so clearing it on showing drops the mark
        // left by a counter-bribe the player backed out of.
        Handler.addBribe = 0;
        SoundManager.PlaySoundThread(Sound.getUNSoundByOP(EnterSound), true);
        Handler.showScreenNumber = ScreenNumber;
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        Handler.getPlayingCountryData();
        menu!.Text = T(text._GAMEUPDATE1005);
    }

    /// <summary>
    /// Builds one row per resolution with a usable target code. The vote line is added only where
    /// the player has voted, and the counts always close the text.
    /// </summary>
    protected override void UpdatePanel()
    {
        var k = Handler;
        var text = Language.getLanguageText();
        var player = k.X.PlayerID;
        foreach (var row in k.db.getAllUNResolutionsData())
        {
            var u = row._targetID;
            // Both ranges include their upper end: OwnedBase + TotalCountries is kept, and one
            // more drops the row. Without this check a code that names no country would reach the
            // name and flag lookups.
            if (!(u is >= 1 and <= Map.TotalCountries || u is > Relation.OwnedBase and <= Relation.OwnedBase + Map.TotalCountries))
                continue;
            var target = ResolutionTexts.Country(u);
            var line = " " + ResolutionTexts.Request(text, row._senderID, row._resolutionType, target) + "\r\n";
            var voted = k.db.checkIfVotedToRequest(row._resolutionID, player) >= 1;
            if (voted)
            {
                // Loads the player's vote into the Handler, where the next line reads voteType.
                // The field is shared by all rows, so it must be read before the next row loads
                // its own.
                k.getUNVoteData(row._resolutionID, player);
                line += Rules.UnitedNations.requestTypeText2(text, k.voteType) + " - (" + Rules.UnitedNations.requestTypeText4(text, row._resolutionYes, row._resolutionNo) + ") \r\n";
            }
            line += ResolutionTexts.Counts(text, row._resolutionYes, row._resolutionNo, row._resolutionAbstain);
            // The raw code u is compared, not the resolved target, as selectVoteOrResults does
            // with unTargetID. For player 12, a resolution with target 12 and both target bribe
            // fields at 0 offers the counter-bribe; once either field is set, it offers the vote.
            var counter = u == player && row._resolutionType != Resolution.Freedom && row._resolutionTargetBribe == 0 && row._resolutionTargetBribeCiv == 0;
            // A vote already cast comes first, so a target that has voted is shown the result even
            // if it never bribed.
            var vote = " " + (voted ? text._united_nations_62 : counter ? text._united_nations_76 : text._united_nations_52);
            DataList.Add(new(row._resolutionID, Rules.UnitedNations.requestStatusImage(row._resolutionStatus), target,
                Rules.UnitedNations.requestTypeImage(row._resolutionType), line, vote,
                Rules.UnitedNations.requestStatusText(text, row._resolutionStatus)));
        }
    }

    protected override object[] Cells(UnitedNationRequestData r)
    {
        var id = r.RequestID;
        var button = new Button(T(r.TxtVote.Trim()), () => selectRow(id)) { Name = "resolution" + id };
        var status = new Row(Pictures.Icon(r.ImgVoteIcon, 36), new Label(T(r.TxtStatus), TextStyle.Body.In(Engine.Theme.MutedText)) { Grow = 1 })
        { Gap = Engine.Theme.Gap, Across = Place.Center, Grow = 1 };
        return [status, Pictures.Flag(r.ImgCountry, 112, 84), Pictures.Icon(r.ImgRequest, 84), T(r.TxtRequest.Trim()), button];
    }

    /// <summary>
    /// Both ids must be stored before the call, which takes no arguments and reads them from the
    /// Handler.
    /// </summary>
    void selectRow(int id)
    {
        Handler.resolutionIDGet = id;
        Handler.GetPlayerID = Handler.X.PlayerID;
        selectVoteOrResults();
    }

    /// <summary>The player's next step on resolution <see cref="KZ_Handler.resolutionIDGet"/>.</summary>
    public void selectVoteOrResults()
    {
        var k = Handler;
        // The result screen loads the resolution by resolutionIDGet itself, so nothing more is
        // loaded on this path.
        if (k.db.checkIfVotedToRequest(k.resolutionIDGet, k.GetPlayerID) >= 1)
        {
            Open<showGameUnitedNationsResolutionView>();
            return;
        }
        // Fills the working record that the test below reads. Without it the test would judge
        // whichever resolution was loaded last.
        k.getUNResolutionData(KZ_Handler.ResolutionById, k.resolutionIDGet);
        if (k.GetPlayerID != k.unTargetID || k.resolutionType == Resolution.Freedom || k.resolutionTargetBribe != 0 || k.resolutionTargetBribeCiv != 0)
        {
            Open<showGameUnitedNationsVotes>();
            return;
        }
        // Marks the coming pool choice as a counter-bribe; it must be set before the menu opens,
        // since the same menu also serves the player's own requests.
        k.addBribe = 1;
        Open<menuUnitedNationsBribePool>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    /// <summary>With a vote pending the United Nations screen would send the player straight back here: the menu opens instead.</summary>
    protected internal override void Back()
    {
        SoundManager.StopSound();
        if (Handler.db.checkUNResolutionsIfVote() >= 1)
            Open<menuSelectMain>();
        else
            Open<showGameUnitedNations>();
    }
}
