using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Framework;

/// <summary>
/// A screen, menu or dialog: one panel of the game. The base class owns what every screen does the
/// same way: registration with the language broadcast at its first showing, the refresh flag, the
/// open step to another screen and the back key. A screen writes only what is its own: its widgets
/// (<see cref="Build"/>), its texts and content (<see cref="Refresh"/>), and its handlers.
/// </summary>
public abstract class Screen : ILanguageChangeBase
{
    private Scene? scene;

    /// <summary>Raised by whoever opens this screen; the next broadcast refreshes it and lowers it.</summary>
    public bool ReloadOnce { get; set; }

    /// <summary>The few screens that refresh on every broadcast, raised or not (the title screen).</summary>
    protected virtual bool RefreshesAlways => false;

    public bool IsShown { get; internal set; }
    /// <summary>Shown, and kept through its first frame step without handing over: a screen a dialog can stand over.</summary>
    internal bool Standing { get; set; }
    public bool IsRegistered { get; internal set; }
    public Widget? View { get; private set; }

    /// <summary>What the screen reader says when the screen opens; the page title by default.</summary>
    protected virtual string SpokenTitle => (View as Page)?.Title.Text ?? "";

    /// <summary>
    /// Where focus goes when the screen opens anew; null for the first choice of its body (a dialog's default
    /// answer). A screen it opened gives focus back to the control it was left from instead.
    /// </summary>
    protected internal virtual Widget? FirstFocus => null;

    /// <summary>The screen this one was opened from; going back to it restores its focus.</summary>
    internal Screen? Opener { get; set; }

    /// <summary>Where focus stood when the screen was left for another.</summary>
    internal FocusMark? LeftFocus { get; set; }

    protected Scene Scene => scene ?? throw new InvalidOperationException($"{GetType().Name} is not part of a scene.");
    protected Language language => Scene.Language;
    protected static KZ_Handler Handler => KZ_Handler.Instance;
    protected Ui Ui => Scene.Ui;

    internal void Attach(Scene owner) => scene = owner;

    internal Widget EnsureView() => View ??= Build();

    /// <summary>Creates the screen's widgets, once, at its first showing. Texts are written in <see cref="Refresh"/>.</summary>
    protected abstract Widget Build();

    /// <summary>
    /// The showing step, each time the panel is shown: per-showing resets, working copies, sounds,
    /// the return-state fields. The broadcast that follows refreshes the screen if its flag is raised.
    /// </summary>
    protected internal virtual void OnShow() { }

    /// <summary>Writes every label from the language's texts and the game state.</summary>
    protected abstract void Refresh(LanguageData text);

    /// <summary>What a kind of screen writes the same way on every refresh (the back icon's spoken label).</summary>
    private protected virtual void RefreshFrame(LanguageData text) { }

    /// <summary>The per-frame step while shown: polls and deferred refreshes.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>
    /// The screen a dialog is drawn over, dimmed: the one it was opened from, unless the dialog belongs to another
    /// (the turn briefing to the main screen). Only screens whose view is a dialog box are drawn over another.
    /// </summary>
    protected internal virtual Screen? Behind(Screen? opener) => opener;

    /// <summary>Readies a screen that is not shown to be drawn behind a dialog: what its showing step would load.</summary>
    protected internal virtual void PrepareBehind() { }

    /// <summary>When the panel is hidden; list screens drop their rows here.</summary>
    protected internal virtual void OnHide() { }

    /// <summary>The back key (Escape, or the device's back button): by rule what the back button does.</summary>
    protected internal virtual void Back() { }

    /// <summary>Keyboard shortcuts; letters are not delivered while a text field has focus.</summary>
    protected internal virtual bool OnKey(KeyPress key) => false;

    public void ChangeLanguage(LanguageData languageData)
    {
        if (!ReloadOnce && !RefreshesAlways)
            return;
        ReloadOnce = false;
        Language.GlobalLanguageVariable = SaveManager.PlayerSettings.langID;
        EnsureView();
        RefreshFrame(languageData);
        Refresh(languageData);
    }

    /// <summary>Raises the target's flag, shows it and hides this screen.</summary>
    protected void Open<T>() where T : Screen => Scene.Open<T>();

    /// <summary>The open step to the title screen.</summary>
    protected void OpenTitle() => Scene.OpenTitle();

    /// <summary>
    /// The open step to a screen known by its class name, for screens of other parts of the game; false, and no
    /// move, while the game has no screen of that name.
    /// </summary>
    protected bool OpenScreenNamed(string name)
    {
        if (Scene.Find(name) is not { } type)
            return false;
        Scene.Open(type);
        return true;
    }

    /// <summary>The same as <see cref="Open{T}"/> without raising the flag: the target keeps its texts.</summary>
    protected void Return<T>() where T : Screen => Scene.Show(Scene.Get<T>());

    /// <summary>Another screen of the scene, to raise its requests before opening it.</summary>
    protected T Get<T>() where T : Screen => Scene.Get<T>();

    /// <summary>Tells the screen reader what an action did, before the screen it opens is announced.</summary>
    protected void Tell(string words) => Scene.Tell(words);

    /// <summary>Tells the screen reader the treasury after a purchase: what the player has left to spend.</summary>
    protected void TellTreasury()
    {
        var text = Language.getLanguageText();
        Tell(T(text._money + ": " + SpokenText.Money(text, Handler.X.Money)));
    }

    /// <summary>Text of the language shown, for labels written outside a refresh.</summary>
    protected static string T(string text) => Language.checkLanguageDirection(Language.GlobalLanguageVariable, text);

    /// <summary>The screen's speakable name, for the screen reader when it opens.</summary>
    internal string Announce => SpokenTitle;
}
