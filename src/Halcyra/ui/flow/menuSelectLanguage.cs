using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// The languages of the game, each by its own name in its own script's font, followed by its name in the language
/// shown, so a player finds theirs whatever language they landed in. A choice switches and saves the language and
/// returns to the title screen in it, whoever opened the menu.
/// </summary>
public sealed class menuSelectLanguage : MenuScreen
{
    /// <summary>The entries in menu order: the name of each language and its id. Language 34 has no entry.</summary>
    private static readonly (Func<LanguageData, string> Name, int Id)[] Entries_ =
    [
        (t => t._TEXT_LANG_1, 1), (t => t._TEXT_LANG_5, 5), (t => t._TEXT_LANG_2, 2), (t => t._TEXT_LANG_4, 4),
        (t => t._TEXT_LANG_8, 8), (t => t._TEXT_LANG_14, 14), (t => t._TEXT_LANG_40, Language.BrazilianPortuguese),
        (t => t._TEXT_LANG_12, 12), (t => t._TEXT_LANG_10, 10), (t => t._TEXT_LANG_6, 6), (t => t._TEXT_LANG_17, 17),
        (t => t._TEXT_LANG_15, 15), (t => t._TEXT_LANG_7, 7), (t => t._TEXT_LANG_18, 18), (t => t._TEXT_LANG_16, 16),
        (t => t._TEXT_LANG_11, 11), (t => t._TEXT_LANG_20, 20), (t => t._TEXT_LANG_24, 24), (t => t._TEXT_LANG_19, 19),
        (t => t._TEXT_LANG_9, 9), (t => t._TEXT_LANG_25, 25), (t => t._TEXT_LANG_28, 28), (t => t._TEXT_LANG_21, 21),
        (t => t._TEXT_LANG_30, 30), (t => t._TEXT_LANG_27, 27), (t => t._TEXT_LANG_26, 26), (t => t._TEXT_LANG_13, 13),
        (t => t._TEXT_LANG_31, 31), (t => t._TEXT_LANG_29, 29), (t => t._TEXT_LANG_33, 33), (t => t._TEXT_LANG_32, 32),
        (t => t._TEXT_LANG_22, 22), (t => t._TEXT_LANG_23, 23), (t => t._TEXT_LANG_35, 35), (t => t._TEXT_LANG_36, 36),
        (t => t._TEXT_LANG_37, 37), (t => t._TEXT_LANG_3, 3),
    ];

    /// <summary>
    /// Raised by the title for a new player's first menu: it then speaks whether the screen reader is on or not, and
    /// says how to turn it on, since a player who cannot see the screen must be able to choose a language.
    /// </summary>
    public bool FirstLaunch { get; set; }

    protected override string Title(LanguageData text) => text._choose_game_language;

    protected override string SpokenTitle => FirstLaunch && !Ui.ScreenReader
        ? base.SpokenTitle + ". " + T(Language.getLanguageText()._access_reader_key)
        : base.SpokenTitle;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Entries_.Select(e => new MenuEntry(e.Name(text), () => Choose(e.Id), Spoken: LanguageFacts.Of(e.Id)?.OwnName,
            SpokenIn: LanguageFacts.Of(e.Id)?.Code, Font: Language.FontOf(e.Id)));

    protected internal override void OnShow()
    {
        Page.Body.Descendants().OfType<ScrollView>().FirstOrDefault()?.ScrollToTop();
        Ui.SpeaksAlways = FirstLaunch;
    }

    protected internal override void OnHide()
    {
        Ui.SpeaksAlways = false;
        FirstLaunch = false;
    }

    /// <summary>A or F1 turns the screen reader on or off here too, as on the title.</summary>
    protected internal override bool OnKey(KeyPress key)
    {
        if (key.Key is not (Key.A or Key.F1) || key.Repeat)
            return false;
        ScreenReaderSwitch.Toggle(Ui);
        return true;
    }

    /// <summary>A language entry: switch to it, then close so that the title screen picks it up at once.</summary>
    private void Choose(int id)
    {
        language.SetLangugae(id);
        redirectToStartScreen();
    }

    /// <summary>The menu's close: the title screen rebuilds itself twice, in the language now chosen.</summary>
    public void redirectToStartScreen()
    {
        Get<showGameStartScreen>().reloadScreen = true;
        OpenTitle();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        OpenTitle();
    }
}
