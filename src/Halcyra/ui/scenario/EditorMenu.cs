using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Editor;

/// <summary>
/// A short menu of the scenario editor: each option writes one value and every way out leads back to the page that
/// opened it, refreshed. The back key stops the sound; the back button only where the menu says so.
/// </summary>
public abstract class EditorMenu<TPage> : MenuScreen where TPage : Screen
{
    protected override int TileColumns => 2;

    /// <summary>Whether the menu's own back button also stops the sound.</summary>
    protected virtual bool BackButtonStopsSound => false;

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    public void goBackToScreen()
    {
        if (BackButtonStopsSound)
            SoundManager.StopSound();
        ReturnToPage();
    }

    protected void ReturnToPage() => Open<TPage>();

    protected internal override void Back()
    {
        SoundManager.StopSound();
        ReturnToPage();
    }

    /// <summary>An option that writes its value and goes back.</summary>
    protected MenuEntry Option(string caption, int number, Action<int> write) =>
        new(caption, () => { write(number); ReturnToPage(); }, Name: "option" + number);
}
