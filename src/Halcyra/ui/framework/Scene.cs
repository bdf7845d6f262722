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
        if (Current == screen && Ui.ScreenReader)
            Ui.Say(screen.Announce);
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
    /// A screen stands once it has kept the window through its first frame step; one that hands over while being
    /// shown or on that step (a list with nothing to offer that opens a message) is passed over by the dialogs.
    /// </summary>
    private void Frame()
    {
        var screen = Current;
        screen?.OnFrame();
        if (screen is not null && Current == screen)
            screen.Standing = true;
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
