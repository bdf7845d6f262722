/*
 * Shows the outcome of a drone flight, read from UAVResults and UAVTarget on the shared Handler.
 * Raising reloadScreen makes OnFrame ask the base list for new data, and UpdatePanel then supplies
 * the target's border rows, but only after a successful flight. Refresh decides from the same
 * result code whether the card and the table are visible and which texts the card carries. Both
 * fields must therefore be set before the screen is shown or refreshed.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>
/// What a drone flight over another country brought back: on success the forces it keeps at each of its fronts,
/// on failure the failure texts; in both cases the target and the flight's animation.
/// </summary>
public sealed class showGameWarRoomBordersUAV : WarRoomList<GameBordersData>
{
    /// <summary>The result codes of a flight.</summary>
    public const int Succeeded = 30, Failed = 31;

    /// <summary>Set by the opener: rebuild at the next frame.</summary>
    public bool reloadScreen;

    private readonly GifPlayer gifPlayer = new();
    /// <summary>
    /// Taken from the screen reader setting in OnShow and used by Cells, so a change of the setting
    /// reaches the rows only after the next showing.
    /// </summary>
    private bool activateAccessible;
    private Row? img_country;
    private Label? txt_country, spyText1, spyText2;
    private Container? spyWithUAV1;
    /// <summary>
    /// The country whose flag img_country holds, so that Refresh rebuilds the picture only when the
    /// target changes; -1 stands for none yet.
    /// </summary>
    private int flagOf = -1;

    protected override string Title(LanguageData text) => text._borders;

    protected override string EmptyText(LanguageData text) => "";

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => BorderRows.Columns(text);

    protected override string ReturnsTo(LanguageData text) => text._spy_center;

    protected override void Fill(Page page)
    {
        img_country = new Row();
        txt_country = new Label("", TextStyle.Strong) { Name = "txt_country" };
        spyText1 = new Label("") { Name = "spyText1" };
        spyText2 = new Label("") { Name = "spyText2" };
        var texts = new Column(new Row(img_country, txt_country) { Gap = Engine.Theme.Gap, Across = Place.Center }, spyText1, spyText2)
        { Grow = 1, Gap = Engine.Theme.Gap + 4 };
        var scene = new Stack(gifPlayer) { FixedWidth = GifPlayer.Side, FixedHeight = GifPlayer.Side * 3 / 5 };
        spyWithUAV1 = new Row(scene, texts) { Gap = Engine.Theme.WideGap, Across = Place.Start };
        spyWithUAV1.AsCard(Engine.Theme.Margin - 16);
        // Added before base.Fill, so the card comes ahead of anything the base puts into the body.
        page.Body.Add(spyWithUAV1);
        base.Fill(page);
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        var k = Handler;
        // Without a result the general sound plays; with one, the sound is picked by the result
        // code, as the animation is.
        if (k.UAVResults < 1)
            SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(10), true);
        else
            SoundManager.PlaySoundThread(Sound.getSpySoundByOP(k.UAVResults), false);
        activateAccessible = Ui.ScreenReader;
        if (k.UAVResults > 0)
            loadGifPath();
        k.showScreenNumber = 82;
    }

    protected internal override void OnHide()
    {
        base.OnHide();
        gifPlayer.Hide();
    }

    /// <summary>The flight's animation, shown from the shared animation sheets.</summary>
    public void loadGifPath()
    {
        gifPlayer.gifData = AnimationSheets.Shared.Find(Animations.GetSpyGifByOP_Large(Handler.UAVResults));
        gifPlayer.Show(Ui);
    }

    protected internal override void OnFrame()
    {
        if (reloadScreen)
        {
            reloadScreen = false;
            // Set before base.OnFrame, so the base finds the request in this same frame.
            updateData = true;
        }
        base.OnFrame();
    }

    /// <summary>
    /// After a failed flight, or when BorderForces.Of gives null, no rows are added.
    /// </summary>
    protected override void UpdatePanel()
    {
        var k = Handler;
        k.getPlayingCountryData();
        // Only a successful flight shows the target's fronts.
        if (k.UAVResults == Succeeded && BorderForces.Of(k.UAVTarget) is { } rows)
            DataList.AddRange(rows);
    }

    protected override object[] Cells(GameBordersData record) => BorderRows.Cells(record, activateAccessible);

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var k = Handler;
        int result = k.UAVResults;
        spyWithUAV1!.Visible = result > 0;
        // With 30 the card and the table both show; with 31 the card stands alone; with 0 both are
        // hidden.
        Table.Visible = result == Succeeded;
        if (result > 0)
        {
            if (flagOf != k.UAVTarget)
            {
                flagOf = k.UAVTarget;
                img_country!.Clear();
                img_country.Add(Pictures.Flag(k.UAVTarget, 96, 72));
            }
            txt_country!.Text = T(Map.CountryText(text, k.UAVTarget));
            spyText1!.Text = T(result == Succeeded ? text._GAMEDETX677 : text._GAMEDETX675);
            // The second line belongs to failure only: 31 shows both texts, 30 shows just the
            // first.
            spyText2!.Visible = result == Failed;
            spyText2.Text = T(text._GAMEDETX676);
        }
    }

    /// <summary>Back to the spy centre.</summary>
    public override void goBackToScreen()
    {
        SoundManager.StopSound();
        // Open reports whether the screen could be opened; if not, the main menu is opened, so the
        // player is not left here.
        if (!GameScreens.Open(Scene, "showGameSpyCenter"))
            GameScreens.Open(Scene, "menuSelectMain");
    }

    protected internal override void Back() => goBackToScreen();
}
