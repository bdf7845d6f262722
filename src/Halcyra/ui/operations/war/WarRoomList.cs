using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;

namespace Halcyra.UI.Operations;

/// <summary>
/// A list that the war room or the spy centre opens: the borders, the drone's view of them and the generals. The
/// base holds the back button, which says where it returns, and the footer's way to the game menu.
/// </summary>
public abstract class WarRoomList<TRecord> : ListScreen<TRecord>
{
    private Button? imageViewTop;

    protected override bool InGame => true;

    /// <summary>The screen the back button returns to, as its spoken label names it.</summary>
    protected abstract string ReturnsTo(LanguageData text);

    /// <summary>The back button.</summary>
    public abstract void goBackToScreen();

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        imageViewTop!.Text = T(text._GAMEUPDATE1005);
        Page.BackButton.SpokenLabel = T(Functions.FillIn(text._back_to, ReturnsTo(text)));
    }

    /// <summary>Back to the war room: on the window given, or on the one it showed.</summary>
    protected void OpenWarRoom(int? window = null)
    {
        SoundManager.StopSound();
        if (window is { } shown)
            Handler.windowType = shown;
        Open<showGameWarRoom>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        GameScreens.Open(Scene, "menuSelectMain");
    }
}
