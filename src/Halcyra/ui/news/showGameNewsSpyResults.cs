using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.News;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Outcome = Halcyra.UI.Framework.Outcome;
using static Halcyra.News.News;

namespace Halcyra.UI.News;

/// <summary>
/// The spy report: one spy operation aimed at the player's country, in the victim's words, with its animation and
/// sound, and one counter-espionage investigation that may name the country that sent the spies.
/// </summary>
public sealed class showGameNewsSpyResults : ReportScreen
{
    private readonly GifPlayer gifPlayer = new();
    private readonly Row picture = new() { Grow = 1, Across = Place.Center };
    private Button? investigate;
    private Button? imageViewTop;
    private bool spyInvestigateCheck;

    /// <summary>The scene's animations; the player shows none when the list has no match.</summary>
    public GifDataContainer gifDataContainer => AnimationSheets.Shared;

    /// <summary>The animation name chosen at the last showing.</summary>
    public string AnimationName { get; private set; } = "";

    protected override string Title(LanguageData text) => text._spy_news_title;

    // The mission's picture stays under the animation, so a report without one still shows what happened.
    protected override Widget Illustration() => new Stack(picture, gifPlayer);

    protected override void Actions(Page page)
    {
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
        investigate = page.Action(new Button("", spyInvestigate, ButtonKind.Plain) { Name = "InvestigateSpy", MinWidth = 360 });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        k.getPlayingCountryData();
        spyInvestigateCheck = false;
        k.getSpyNewsID(k.newID);
        SoundManager.PlaySoundThread(Sound.getSpySoundByOP(k.SpyOPData), false);
        AnimationName = Animations.GetSpyGifByOP_Large(k.SpyOPData);
        gifPlayer.gifData = gifDataContainer.Find(AnimationName);
        gifPlayer.Show(Ui);
        picture.Clear();
        picture.Add(new Column(Pictures.Icon(Spy.CheckSpyImage(k.SpyOPData) ?? "Sprites/drawable-xxxhdpi/spyicon", 220))
        { Grow = 1, Across = Place.Center });
        k.showScreenNumber = 34;
    }

    protected internal override void OnHide() => gifPlayer.Hide();

    protected internal override void OnFrame()
    {
        if (!spyInvestigateCheck)
            return;
        spyInvestigateCheck = false;
        SpyInvestigation.Investigate(Handler);
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    protected override Outcome Result(LanguageData text)
    {
        // The button leads to the news menu, and says so: "Menu" there would promise the game menu.
        imageViewTop!.Text = T(text._news);
        imageViewTop.SpokenLabel = T(Functions.FillIn(text._select_what, text._news));
        var k = Handler;
        investigate!.Text = T(text._new_update5);
        investigate.Visible = k.investigateSpyActivated == 0;
        // The player's own operations on its rebels are listed here too; for them a success is good news.
        bool own = k.PrimarySPlayerID == k.X.PlayerID;
        bool good = SpyMission.IsSuccess(k.SpyOPData) == own;
        // The investigation's outcome stands in the table card beside the detail, where it has room.
        return new Outcome(Tidy(GetSpyText3ByOP(text, k.SpyOPData)),
            Tidy(GetSpyText4ByOP(text, k.SpyOPData, SpyInvestigation.VictimValues(k))), good);
    }

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => [new(text._spy_missions_news, 1)];

    protected override IEnumerable<object[]> Rows(LanguageData text)
    {
        var k = Handler;
        yield return [T(CheckSpyType(text, k.SpyOPData) + " - " + CheckSpyNewsStatus(text, k.SpyOPData))];
        yield return [T(text._GAMEDETX345 + ": " + Functions.showGameDate(k.X.TurnPass))];
        if (k.investigateSpyActivated == 1)
            yield return [new Label(T(SpyInvestigation.Outcome(text, k)), TextStyle.Strong.In(k.investigateSpySuccess == 1 ? Engine.Theme.Good : Engine.Theme.Bad)) { Name = "spyInvestigation" }];
    }

    public void spyInvestigate() => spyInvestigateCheck = true;

    public override void clickClose() => backToSpyNews();

    public void backToSpyNews()
    {
        SoundManager.StopSound();
        Open<showGameNewsSpy>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectNews>();
    }
}
