using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>The keyboard shortcuts, opened from the settings and returning there as they were left.</summary>
public sealed class menuKeyboard : TextScreen
{
    const string SettingsScreen = "showGameSettings";

    protected override string Title(LanguageData text) => text._GAMEUPDATE1408;

    protected override IEnumerable<(string Heading, string Text)> Sections(LanguageData text) =>
    [
        ("", "Esc - " + text._BACK + "/" + text._GAMEUPDATE1006),
        ("", "Enter - " + text._select + "/" + text._GAMEUPDATE1216),
        ("", "Tab / Shift+Tab - " + text._keys_tab),
        ("", "← ↑ → ↓ - " + text._keys_arrows),
        ("", "Page Up / Page Down, Home / End - " + text._keys_pages),
        ("", "A-Z - " + text._keys_letters),
        ("", "+/- " + text._GAMEUPDATE1410),
        ("", "S - " + text._sound + " " + text._on + "/" + text._off),
        ("", "A or F1 " + text._new_update39 + " " + text._on + "/" + text._off),
        ("", "H - " + text._GAMEUPDATE1405 + " " + text._on + "/" + text._off),
    ];

    protected internal override void OnShow()
    {
        Handler.getSandboxInformation();
        Page.Body.Descendants().OfType<Engine.ScrollView>().FirstOrDefault()?.ScrollToTop();
    }

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    /// <summary>The back button: the settings as they were, without a refresh.</summary>
    public void goBackToScreen()
    {
        if (Scene.Find(SettingsScreen) is { } settings)
            Scene.Show(Scene.Get(settings));
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }
}
