using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>
/// The player's fronts: each land border and sea-invasion front with the ground forces standing there. It only
/// shows; forces are moved from the war room.
/// </summary>
public sealed class showGameWarRoomBorders : ListScreen<GameBordersData>
{
    /// <summary>Set by the war room: rebuild at the next frame.</summary>
    public bool reloadScreen;

    private bool activateAccessible;
    private Button? imageViewTop;

    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._borders;

    protected override string EmptyText(LanguageData text) => "";

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => BorderRows.Columns(text);

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
    }

    protected internal override void OnShow()
    {
        base.OnShow();
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(10), true);
        activateAccessible = Ui.ScreenReader;
        Handler.showScreenNumber = 82;
    }

    protected internal override void OnFrame()
    {
        if (reloadScreen)
        {
            reloadScreen = false;
            updateData = true;
        }
        base.OnFrame();
    }

    protected override void UpdatePanel()
    {
        Handler.getPlayingCountryData();
        // Without the player's three rows the list is left as the last rebuild made it.
        if (BorderForces.Of(Handler.X.PlayerID) is { } rows)
            DataList.AddRange(rows);
    }

    protected override object[] Cells(GameBordersData record) => BorderRows.Cells(record, activateAccessible);

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        imageViewTop!.Text = T(text._GAMEUPDATE1005);
        Page.BackButton.SpokenLabel = T(text._BACK + " " + text._war_room);
    }

    /// <summary>Back to the war room's border moves.</summary>
    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Handler.windowType = showGameWarRoom.Moves;
        Open<showGameWarRoom>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        GameScreens.Open(Scene, "menuSelectMain");
    }

    /// <summary>The back key returns to the war room on the window it showed.</summary>
    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<showGameWarRoom>();
    }
}
