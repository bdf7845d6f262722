using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>
/// The keyboard shortcuts, opened from the settings and returning there as they were left: one ruled row per
/// shortcut, its keys on a cap at the start and what they do beside it, every alternative set apart by one slash.
/// </summary>
public sealed class menuKeyboard : PageScreen
{
    const string SettingsScreen = "showGameSettings";
    const float ReadingWidth = 1240, KeyWidth = 220;
    const string Or = " / ";

    private Table table = null!;

    /// <summary>The shortcuts in the order the page lists them: the keys, then what they do.</summary>
    private static (string Keys, string Does)[] Shortcuts(LanguageData text)
    {
        string Toggle(string setting) => setting + " " + text._on + Or + text._off;
        return
        [
            ("Esc", text._BACK + Or + text._GAMEUPDATE1006),
            ("Enter", text._select + Or + text._GAMEUPDATE1216),
            ("Tab" + Or + "Shift+Tab", text._keys_tab),
            ("← ↑ → ↓", text._keys_arrows),
            ("Page Up" + Or + "Page Down, Home" + Or + "End", text._keys_pages),
            ("A-Z", text._keys_letters),
            ("+" + Or + "-", text._GAMEUPDATE1410),
            ("S", Toggle(text._sound)),
            ("A" + Or + "F1", Toggle(text._new_update39)),
            ("H", Toggle(text._GAMEUPDATE1405)),
        ];
    }

    protected override void Fill(Page page)
    {
        // One card of reading width, centred: the keys in a narrow column, what they do beside them.
        table = new Table(new TableColumn("", Width: KeyWidth), new TableColumn("")) { CardRows = false, Ruled = true, FixedWidth = ReadingWidth };
        table.AsCard(Engine.Theme.WideGap);
        page.Body.Add(new Column(table) { Across = Place.Center, Grow = 1 });
        page.BackButton.Clicked = goBackToScreen;
    }

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(text._GAMEUPDATE1408);
        Page.BackButton.SpokenLabel = T(text._BACK);
        table.ClearRows();
        var shortcuts = Shortcuts(text);
        for (var n = 0; n < shortcuts.Length; n++)
        {
            var (keys, does) = shortcuts[n];
            // A help line may start in lower case, as the fragment it also is elsewhere; on its own row it starts a sentence.
            var words = does.Length > 0 ? LanguageFacts.Shown.Upper(does[0]) + does[1..] : does;
            var row = table.AddRow(new Badge(keys, Engine.Theme.Accent), new Label(T(words)));
            row.Name = "keyboardKeyText" + (n + 1);
        }
    }

    protected internal override void OnShow()
    {
        Handler.getSandboxInformation();
        table.Scroll.ScrollToTop();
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
