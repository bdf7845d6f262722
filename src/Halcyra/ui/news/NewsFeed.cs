using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.News;

/// <summary>A news feed as the player sees it: the rows on show.</summary>
public interface INewsFeed
{
    int Rows { get; }
}

/// <summary>
/// What the five news feeds share: the date line, the table of the rows kept at each build, the no-news line and
/// its sound when a build keeps none, and the way back to the news menu by the footer button, the back button
/// and the back key.
/// </summary>
public abstract class NewsFeed<TRecord> : ListScreen<TRecord>, INewsFeed
{
    /// <summary>The sound and the animation of the no-news notice.</summary>
    const int NoNewsSound = 1000, NoNewsAnimation = 200;

    private readonly GifPlayer gifPlayer = new();
    private static GifDataContainer gifDataContainer => AnimationSheets.Shared;
    private Stack? noNews;
    private Spacer? above, below;

    /// <summary>The width of the no-news picture: large enough to fill the page's middle.</summary>
    const float NoNewsWidth = 720;

    private Label? date;
    private Button? allNews;
    private bool noNewsPlaying;

    protected override bool InGame => true;

    public int Rows => Table.RowCount;

    /// <summary>The number other screens read to find their way back here.</summary>
    protected abstract int ScreenNumber { get; }

    protected override string EmptyText(LanguageData text) => text._no_news;

    protected override void Fill(Page page)
    {
        date = new Label("", TextStyle.Caption);
        page.Body.Add(date);
        // Without news, the line and its picture stand in the middle of the page on a card of their own.
        above = new Spacer { Visible = false };
        below = new Spacer { Visible = false };
        page.Body.Add(above);
        base.Fill(page);
        noNews = new Stack(gifPlayer) { FixedWidth = NoNewsWidth, FixedHeight = NoNewsWidth * 3 / 4, Visible = false };
        noNews.AsCard(Engine.Theme.WideGap);
        page.Body.Add(new Column(noNews) { Across = Place.Center });
        page.Body.Add(below);
        Actions(page);
        // The way to all news is the primary button, and like every primary button it ends the row.
        allNews = page.Action(new Button("", showGameMenu, ButtonKind.Primary, new Glyph(Symbol.Menu, 40, Engine.Theme.OnAccent))
        { Name = "allNews" });
    }

    /// <summary>The feed's own footer buttons, before the way to all news.</summary>
    protected virtual void Actions(Page page) { }

    /// <summary>The turn whose news the feed showed last.</summary>
    private int shownTurn;

    protected internal override void OnShow()
    {
        Handler.getPlayingCountryData();
        Handler.showScreenNumber = ScreenNumber;
        // A new turn's news starts at its first row; coming back within a turn keeps the place.
        if (Handler.X.TurnPass != shownTurn)
        {
            shownTurn = Handler.X.TurnPass;
            Table.Scroll.ScrollToTop();
        }
        base.OnShow();
    }

    protected internal override void OnFrame()
    {
        var building = updateData;
        base.OnFrame();
        if (!building)
            return;
        // The notice follows the rows this build kept, never a count taken before it.
        if (DataList.Count == 0 && !noNewsPlaying)
        {
            SoundManager.PlaySoundThread(Sound.GetWarSoundByOP(NoNewsSound, 0), true);
            gifPlayer.gifData = gifDataContainer.Find(Animations.GetWarGifByOP_Large(NoNewsAnimation, 0));
            gifPlayer.Show(Ui);
        }
        else if (DataList.Count > 0 && noNewsPlaying)
        {
            SoundManager.StopSound();
            gifPlayer.Hide();
        }
        noNewsPlaying = DataList.Count == 0;
        // Without its animation sheet the notice is the line alone.
        noNews!.Visible = noNewsPlaying && gifPlayer.gifData is not null;
        // An empty list gives its room to the picture, which then stands right under the line, both in the middle.
        Table.Grow = noNews.Visible ? 0 : 1;
        above!.Visible = below!.Visible = noNews.Visible;
    }

    protected internal override void OnHide()
    {
        noNewsPlaying = false;
        gifPlayer.Hide();
        base.OnHide();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        date!.Text = T(text._GAMEDETX345 + ": " + Functions.showGameDate(Handler.X.TurnPass));
        allNews!.Text = T(text._news);
        allNews.SpokenLabel = T(Functions.FillIn(text._select_what, text._news));
    }

    protected internal override void Back() => showGameMenu();

    /// <summary>Leaves for the news menu, where the other feeds are.</summary>
    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectNews>();
    }

    /// <summary>A row's picture by its resource path; an empty space of the same size when it has none.</summary>
    protected static Widget Icon(string? path, float size = 72) => path is null ? new Picture(null, size, size) : Pictures.Icon(path, size);
}
