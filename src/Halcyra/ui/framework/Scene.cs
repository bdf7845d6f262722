using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Halcyra.Engine;
using Halcyra.Localisation;
using SkiaSharp;

namespace Halcyra.UI.Framework;

/// <summary>
/// All screens of the game and which one is shown. Exactly one panel is shown at a time: showing one
/// hides the other. Showing is synchronous and does nothing on a panel already shown.
/// </summary>
public sealed class Scene
{
    private readonly Dictionary<Type, Screen> screens = [];
    private readonly Func<Type, Screen> create;

    public Ui Ui { get; }
    public Language Language { get; }
    public Screen? Current { get; private set; }
    /// <summary>The screen shown before the current one: the opener of a dialog.</summary>
    public Screen? Previous { get; private set; }

    /// <summary>Leaves the application; the window host ends its loop.</summary>
    public Action Leave { get; set; } = () => { };

    /// <summary>The title screen, where every flow returns to when it is left.</summary>
    public Type? TitleScreen { get; set; }

    /// <summary>Keys no screen took: the screenshot key.</summary>
    public Func<KeyPress, bool>? GlobalKey { get; set; }

    public Scene(Ui ui, Language language, Func<Type, Screen>? factory = null)
    {
        Ui = ui;
        Language = language;
        create = factory ?? Create;
        ui.Frame += Frame;
        ui.UnhandledKey = Key;
        // The reader hears money and dates in words of the language shown, wherever a text holds them.
        ui.SpokenWords = words => SpokenText.Words(Language.TextsOf(Language.GlobalLanguageVariable), words);
    }

    public T Get<T>() where T : Screen => (T)Get(typeof(T));

    private static readonly Dictionary<string, Type> ByName = Classes().ToDictionary(t => t.Name, StringComparer.Ordinal);

    /// <summary>
    /// Every screen class of the game. A screen is found by its class: the published game keeps its own assembly
    /// whole (TrimmerRootAssembly), so every class and member these look for is there.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's own assembly is kept whole.")]
    internal static IEnumerable<Type> Classes() => typeof(Screen).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(Screen)) && !t.IsAbstract && !t.IsGenericTypeDefinition);

    /// <inheritdoc cref="Classes"/>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game's own assembly is kept whole.")]
    private static Screen Create(Type screen) => (Screen)Activator.CreateInstance(screen)!;

    /// <summary>Whether the class has the parameterless constructor that the scene creates its screens with.</summary>
    /// <inheritdoc cref="Classes"/>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own assembly is kept whole.")]
    internal static bool Creatable(Type screen) => screen.GetConstructor(Type.EmptyTypes) is not null;

    /// <summary>Sets a public field of a screen, or of its class when <paramref name="screen"/> is null, where the class has it.</summary>
    /// <inheritdoc cref="Classes"/>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own assembly is kept whole.")]
    internal static void SetField(Type type, Screen? screen, string field, object value) =>
        type.GetField(field, BindingFlags.Public | (screen is null ? BindingFlags.Static : BindingFlags.Instance))?.SetValue(screen, value);

    /// <summary>
    /// A screen class by its name, or null while the game has none of that name. Tables that name screens
    /// of every part of the game (return targets, menu entries) reach them this way.
    /// </summary>
    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The screens made so far; exactly one of them is shown once the title is up.</summary>
    public IEnumerable<Screen> Made => screens.Values;

    public Screen Get(Type type)
    {
        if (!screens.TryGetValue(type, out var s))
        {
            s = create(type);
            s.Attach(this);
            screens[type] = s;
        }
        return s;
    }

    /// <summary>The open step: raise the target's flag, show it, hide the screen that was shown.</summary>
    public void Open<T>() where T : Screen => Open(typeof(T));

    public void Open(Type type)
    {
        var target = Get(type);
        target.ReloadOnce = true;
        Show(target);
    }

    /// <summary>The open step to the title screen.</summary>
    public void OpenTitle()
    {
        var title = Get(TitleScreen ?? throw new InvalidOperationException("The scene has no title screen."));
        title.ReloadOnce = true;
        Show(title);
    }

    public void Show(Screen screen)
    {
        if (screen.IsShown)
            return;
        var previous = Current;
        if (!screen.IsRegistered)
        {
            screen.IsRegistered = true;
            Language.languageChangeBases.Add(screen);
        }
        screen.IsShown = true;
        Previous = previous;
        Current = screen;
        if (previous is not null && previous != screen)
            previous.LeftFocus = Ui.MarkFocus();
        // Back to the screen that opened the one shown: its focus returns to the control that opened it.
        var returning = previous is not null && previous.Opener == screen;
        if (!returning && previous != screen)
            screen.Opener = previous;
        var view = screen.EnsureView();
        if (previous is not null && previous != screen && previous.Standing && previous.View is not DialogBox)
            Remember(previous);
        PlaceBehind(view is DialogBox ? screen.Behind(standing) : null);
        Ui.Content = view;
        if (previous is not null && previous != screen)
            Hide(previous);
        screen.Standing = false;
        screen.OnShow();
        // The showing step may hand over at once; then the screen it chose has done its own broadcast.
        if (Current != screen)
            return;
        Language.updateScreenLanguage();
        if (Current != screen)
            return;
        opening = new Opening(screen, returning ? screen.LeftFocus : null, Ui.Focused);
        PlaceFocus(opening);
    }

    /// <summary>A screen just shown, until its first frame has built what it shows and it has been announced.</summary>
    private sealed record Opening(Screen Screen, FocusMark? Returned, Widget? Chosen)
    {
        public Widget? Placed { get; set; }
    }

    private Opening? opening;

    /// <summary>Words to say before the next screen's announcement: what the step that opened it did.</summary>
    private string? told;

    /// <summary>
    /// Tells the screen reader what an action did (that the game saved, the treasury left after a purchase). Said
    /// before the screen that opens next, or, when none opens, after what the next frame changed under the focus, so
    /// that neither cuts the other off.
    /// </summary>
    public void Tell(string words) => told = told is null ? words : Said.Sentences(told, words);

    /// <summary>
    /// Focus on a screen that opens: the control it was left from when the player comes back to it, else the control
    /// the screen chose in its showing step, its own first focus, or the first choice of its body.
    /// </summary>
    private void PlaceFocus(Opening o)
    {
        var view = o.Screen.View;
        var order = Ui.FocusOrder;
        Widget? Stop(Widget? w) => w is not null && order.Contains(w) ? w : null;
        var target = (o.Returned is { } mark ? Ui.Find(mark) : null) ?? Stop(o.Chosen) ?? Stop(o.Screen.FirstFocus) ?? FirstChoice(view);
        o.Placed = target;
        Ui.PlaceFocus(target);
    }

    /// <summary>
    /// The first control in reading order: a dialog's primary answer, or on a page the first in its body, else the
    /// footer's primary action or its first, else the header (whose back button comes last). Texts and figures the
    /// screen reader stops at are read, not chosen.
    /// </summary>
    private Widget? FirstChoice(Widget? view)
    {
        // A control that can be used comes before one the screen reader reaches while it is off.
        var order = Ui.FocusOrder.Where(w => w is not Label && w is not Container { ReadsAsOne: true } || w is Button)
            .OrderBy(w => w.Live ? 0 : 1).ToList();
        bool In(Widget w, Widget? part) => part is not null && (w == part || w.Ancestors().Contains(part));
        return view switch
        {
            DialogBox box => order.FirstOrDefault(w => w is Button { Kind: ButtonKind.Primary } && In(w, box.Answers))
                ?? order.FirstOrDefault(w => !In(w, box.Answers)) ?? order.FirstOrDefault(),
            Page page => order.FirstOrDefault(w => In(w, page.Body))
                ?? order.FirstOrDefault(w => w is Button { Kind: ButtonKind.Primary } && In(w, page.Footer))
                ?? order.FirstOrDefault(w => In(w, page.Footer))
                ?? order.FirstOrDefault(w => w != page.BackButton) ?? order.FirstOrDefault(),
            _ => order.FirstOrDefault(),
        };
    }

    /// <summary>
    /// After the first frame of a screen (lists build their rows then) focus that the player has not moved is placed
    /// again, and the screen is announced: its title, then the control focus is on.
    /// </summary>
    private void Opened()
    {
        if (opening is not { } o || Current != o.Screen)
            return;
        opening = null;
        if (Ui.Focused == o.Placed || Ui.Focused is null)
            PlaceFocus(o);
        var words = Said.Sentences(told ?? "", o.Screen.Announce, Ui.Focused?.Spoken ?? "");
        told = null;
        Ui.Say(words);
    }


    /// <summary>
    /// The last full screen that stood (see <see cref="Frame"/>), and its picture as it was
    /// when it was left: a dialog shows it under itself, dimmed, rather than an empty background. The picture is
    /// taken before the screen hides, since a list drops its rows then.
    /// </summary>
    private Screen? standing;

    /// <summary>The screen whose picture lies under the dialog shown; null while no dialog is.</summary>
    public Screen? ShownBehind { get; private set; }
    private SKPicture? standingPicture, preparedPicture;

    private void Remember(Screen screen)
    {
        standingPicture?.Dispose();
        standingPicture = Ui.Picture(screen.View!);
        standing = screen;
    }

    /// <summary>
    /// Puts the dialog's screen behind it: the one left for it, or another it names (the briefing's main screen),
    /// which then gets its content as it would have it when shown.
    /// </summary>
    private void PlaceBehind(Screen? behind)
    {
        ShownBehind = behind;
        SKPicture? picture = null;
        if (behind is not null && behind == standing)
            picture = standingPicture;
        else if (behind is not null)
        {
            behind.EnsureView();
            behind.PrepareBehind();
            behind.ReloadOnce = true;
            behind.ChangeLanguage(Language.TextsOf(Language.GlobalLanguageVariable));
            var made = Ui.Picture(behind.View!);
            Ui.ShowBehind(made);
            preparedPicture?.Dispose();
            preparedPicture = made;
            return;
        }
        Ui.ShowBehind(picture);
    }

    private void Hide(Screen screen)
    {
        if (!screen.IsShown)
            return;
        screen.IsShown = false;
        screen.OnHide();
    }

    /// <summary>
    /// A frame step for a screen shown after this frame's step had already run, so that what its first step does
    /// (open another screen in its place) happens before the frame is drawn.
    /// </summary>
    internal void Step() => Frame();

    /// <summary>
    /// A screen stands once it has kept the window through its first frame step; one that hands over while being
    /// shown or on that step (a list with nothing to offer that opens a message) is passed over by the dialogs.
    /// </summary>
    private void Frame()
    {
        var screen = Current;
        screen?.OnFrame();
        if (screen is not null && Current == screen)
            screen.Standing = true;
        // A screen opened by another's frame step waits for a frame of its own.
        if (opening?.Screen == screen)
            Opened();
        if (opening is null && told is { } words)
        {
            told = null;
            Ui.SayAfterFrame(words);
        }
    }

    private bool Key(KeyPress key)
    {
        var screen = Current;
        if (screen is null)
            return false;
        if (key.Key == Engine.Key.Escape)
        {
            screen.Back();
            return true;
        }
        if (Ui.Focused is TextInput && key.IsLetter)
            return false;
        return screen.OnKey(key) || GlobalKey?.Invoke(key) == true;
    }
}
