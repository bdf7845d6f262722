using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// The interface of one window: the widget tree, focus, pointer and keyboard routing, and drawing.
/// Hosts feed it device input in pixels and a clock; it lays out in design units, with the spare
/// width or height of the window given to the content rather than stretched.
/// </summary>
public sealed class Ui
{
    private const float DragThreshold = 14;
    private readonly RootWidget root;
    private Widget? content;
    private SKPoint pressPoint, lastPoint;
    private bool dragging;
    private float scale = 1;

    public Ui(IPlatform? platform = null, ISpeaker? speaker = null)
    {
        root = new RootWidget(this);
        Platform = platform;
        Speaker = speaker ?? Speech.Silent;
        // Whatever the loop's thread awaits comes back to it between frames.
        SynchronizationContext.SetSynchronizationContext(Loop);
    }

    /// <summary>Where work awaited on the loop's thread resumes: at the start of the next frame.</summary>
    public MainLoopContext Loop { get; } = new();

    public IPlatform? Platform { get; }
    public ISpeaker Speaker { get; set; }

    /// <summary>What the window shows; replacing it drops focus and hover.</summary>
    public Widget? Content
    {
        get => content;
        set
        {
            if (content == value)
                return;
            root.Clear();
            lostFocus = null;
            content = value;
            if (value is not null)
                root.Add(value);
            ForgetDetached();
            Invalidate();
        }
    }

    public Widget? Focused { get; private set; }
    public Widget? Hovered { get; private set; }
    public Widget? Pressed { get; private set; }
    /// <summary>The focus ring shows once the keyboard is used, and hides on the next pointer use.</summary>
    public bool FocusVisible { get; private set; }
    internal bool RevealPending { get; private set; }

    /// <summary>While on, focus and new screens are spoken and every text can be focused.</summary>
    public bool ScreenReader { get; set; }

    /// <summary>How often the window has come back to the front; a screen that waits on others compares it.</summary>
    public int FocusGains { get; private set; }

    /// <summary>The window has come back to the front.</summary>
    public void WindowFocusGained() => FocusGains++;

    /// <summary>Keys that no focused widget took: the shown screen's back key and shortcuts.</summary>
    public Func<KeyPress, bool>? UnhandledKey { get; set; }

    /// <summary>Runs once per frame before drawing; the game's per-frame step.</summary>
    public event Action? Frame;

    /// <summary>Whether a frame is to be drawn: something was invalidated, or a widget repainted an area.</summary>
    public bool NeedsDraw => relayout || repainted is not null;

    /// <summary>Whether the next frame lays out and draws the whole window.</summary>
    private bool relayout = true;
    /// <summary>The area, in units, that widgets repainted since the last frame drawn.</summary>
    private SKRect? repainted;
    public double Time { get; private set; }
    public long FrameCount { get; private set; }
    /// <summary>Counts the drawings of the window: a widget drawn twice in one (each time clipped) sees the same count.</summary>
    public long Drawings { get; private set; }
    public SKSize Size { get; private set; } = new(Theme.DesignWidth, Theme.DesignHeight);

    /// <summary>The window's size in pixels, as last given to <see cref="Resize"/>.</summary>
    public SKSizeI PixelSize { get; private set; } = new((int)Theme.DesignWidth, (int)Theme.DesignHeight);

    /// <summary>Pixels per layout unit.</summary>
    public float Scale => scale;

    public void Invalidate() => relayout = true;

    /// <summary>
    /// Asks for an area, in units, to be drawn again as laid out now: a widget whose look changed within its own
    /// bounds while its size and everything around it stayed.
    /// </summary>
    public void Repaint(SKRect area)
    {
        if (area.Width > 0 && area.Height > 0)
            repainted = repainted is { } r ? SKRect.Union(r, area) : area;
    }

    /// <summary>Sets the window size in pixels; layout keeps 1920×1080 units on the shorter side.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        scale = Math.Max(0.05f, Math.Min(pixelWidth / Theme.DesignWidth, pixelHeight / Theme.DesignHeight));
        PixelSize = new SKSizeI(pixelWidth, pixelHeight);
        var size = new SKSize(pixelWidth / scale, pixelHeight / scale);
        if (size != Size)
        {
            Size = size;
            Invalidate();
        }
    }

    /// <summary>Where awaited work of the game resumes: the start of the next frame.</summary>
    public MainLoop MainLoop { get; } = new();

    public void Tick(double seconds)
    {
        using var loop = MainLoop.Enter();
        MainLoop.RunPosted();
        Time += seconds;
        FrameCount++;
        Loop.RunPosted();
        Frame?.Invoke();
        PointerPressed = false;
        // A control that the frame hid or turned off gives its focus to the one now in its place.
        if (Focused is not null && !Reachable(Focused))
        {
            lostFocus = focusMark;
            Focused = null;
        }
        FindLostFocus();
        if (afterFrame is { } words)
        {
            afterFrame = null;
            Say(words);
        }
    }

    /// <summary>What an action did, to be said once the frame has shown it: after what changed under the focus.</summary>
    private string? afterFrame;

    /// <summary>
    /// Says what an action did at the end of the next frame, after the words of the control its change left the
    /// focus on (a row whose level rose), in one utterance, so neither cuts the other off.
    /// </summary>
    public void SayAfterFrame(string words)
    {
        if (words.Length > 0)
            afterFrame = afterFrame is null ? words : afterFrame + " " + words;
    }

    /// <summary>Whether the pointer went down since the last frame (a touch, or the left mouse button).</summary>
    public bool PointerPressed { get; private set; }

    public void Layout()
    {
        root.Arrange(SKRect.Create(0, 0, Size.Width, Size.Height));
        RevealPending = false;
    }

    /// <summary>Lays out and draws into a canvas of the window's pixel size.</summary>
    public void Render(SKCanvas canvas)
    {
        Drawings++;
        Layout();
        canvas.Save();
        canvas.Scale(scale);
        root.Draw(canvas);
        canvas.Restore();
        relayout = false;
        repainted = null;
    }

    /// <summary>
    /// Draws the changes since the last frame into a canvas that still holds that frame: the whole window once
    /// anything was invalidated, otherwise only the areas widgets repainted, with no new layout. Everything that
    /// overlaps those areas is drawn again in its order, clipped to them. Returns the pixels drawn.
    /// </summary>
    public SKRectI RenderChanges(SKCanvas canvas)
    {
        var window = canvas.DeviceClipBounds;
        if (relayout || repainted is not { } area)
        {
            canvas.Clear(Theme.Background);
            Render(canvas);
            return window;
        }
        repainted = null;
        Drawings++;
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(new SKRect(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale), true), window);
        if (pixels.IsEmpty)
            return pixels;
        canvas.Save();
        canvas.ClipRect(pixels);
        // The backdrop the root draws first covers the window with opaque pixels: clearing under it is wasted work.
        if (!root.Covered(SKMatrix.CreateScale(scale, scale)).Contains(pixels))
            canvas.Clear(Theme.Background);
        canvas.Scale(scale);
        root.Draw(canvas);
        canvas.Restore();
        return pixels;
    }

    /// <summary>
    /// A still picture of a widget tree laid out on the whole window, in layout units: a screen as it stands, to be
    /// shown later under a dialog with <see cref="ShowBehind"/>. The caller owns it.
    /// </summary>
    public SKPicture Picture(Widget view)
    {
        var area = SKRect.Create(0, 0, Size.Width, Size.Height);
        view.Arrange(area);
        using var recorder = new SKPictureRecorder();
        var outer = recording;
        recording = this;
        try
        {
            view.Draw(recorder.BeginRecording(area));
        }
        finally
        {
            recording = outer;
        }
        return recorder.EndRecording();
    }

    [ThreadStatic]
    private static Ui? recording;

    /// <summary>
    /// The window whose widgets are drawing into a still picture now (<see cref="Picture"/>), rather than into the
    /// window itself: the picture keeps whatever it is handed, so a widget that copies pictures it keeps for the
    /// window's frames draws its shapes instead, and leaves those pictures as the window's next frame needs them.
    /// Asked here, as a screen leaving the window may be drawn detached from it.
    /// </summary>
    public static Ui? Recording => recording;

    /// <summary>
    /// Draws a picture from <see cref="Picture"/> under the content, dimmed: the screen a dialog was opened over. It
    /// takes no pointer and no focus. Null clears it.
    /// </summary>
    public void ShowBehind(SKPicture? picture)
    {
        root.SetBehind(picture, picture?.CullRect.Size ?? default);
        Invalidate();
    }

    /// <summary>Whether a picture of another screen lies under the content.</summary>
    public bool ShowsBehind => root.HasBehind;

    /// <summary>Every widget shown, in reading order.</summary>
    public IEnumerable<Widget> Widgets => root.Descendants();

    internal void ForgetDetached()
    {
        if (Focused is not null && Focused.Ui != this)
        {
            // A list rebuilt under the focus: the same control is looked for again once the frame has built it.
            lostFocus = focusMark;
            Focused = null;
        }
        if (Hovered is not null && Hovered.Ui != this)
            Hovered = null;
        if (Pressed is not null && Pressed.Ui != this)
            Pressed = null;
    }

    private SKPoint ToUnits(float x, float y) => new(x / scale, y / scale);

    public void PointerMove(float x, float y)
    {
        var p = ToUnits(x, y);
        if (Pressed is not null)
        {
            if (!dragging && SKPoint.Distance(p, pressPoint) > DragThreshold)
                dragging = true;
            if (dragging)
            {
                var from = lastPoint;
                // A drag goes to the first widget up the chain that scrolls; the click is then off.
                foreach (var w in Chain(Pressed))
                {
                    if (w.OnDrag(from == pressPoint ? pressPoint : from, p))
                        break;
                }
            }
            lastPoint = p;
            return;
        }
        var hit = root.HitTest(p);
        if (hit != Hovered)
        {
            Hovered = hit;
            Invalidate();
        }
    }

    public void PointerDown(float x, float y)
    {
        var p = ToUnits(x, y);
        Layout();
        Hovered = root.HitTest(p);
        Pressed = Hovered;
        PointerPressed = true;
        pressPoint = lastPoint = p;
        dragging = false;
        pointerLast = true;
        if (FocusVisible)
        {
            FocusVisible = false;
        }
        if (Pressed is not null && Pressed.Focusable && Pressed.Live)
        {
            SetFocus(Pressed, spoken: false);
            focusFromPointer = true;
        }
        Invalidate();
    }

    public void PointerUp(float x, float y)
    {
        var p = ToUnits(x, y);
        var pressed = Pressed;
        Pressed = null;
        Invalidate();
        if (pressed is null || dragging)
            return;
        Layout();
        if (root.HitTest(p) == pressed && pressed.Live)
            pressed.OnClick();
    }

    /// <summary>Wheel notches, positive away from the user, at the pointer.</summary>
    public void Wheel(float x, float y, float notches)
    {
        Layout();
        var hit = root.HitTest(ToUnits(x, y));
        foreach (var w in Chain(hit))
        {
            if (w.OnWheel(notches))
                return;
        }
    }

    /// <summary>A pinch of two fingers, as a scale step around a focus point.</summary>
    public void Pinch(float x, float y, float scaleStep)
    {
        var p = ToUnits(x, y);
        Layout();
        foreach (var w in Chain(root.HitTest(p)))
        {
            if (w.OnPinch(scaleStep, p))
                return;
        }
    }

    public void KeyDown(KeyPress key)
    {
        Layout();
        pointerLast = false;
        if (Focused is not null && !Reachable(Focused))
        {
            lostFocus = focusMark;
            Focused = null;
        }
        FindLostFocus();
        foreach (var w in Chain(Focused))
        {
            if (w.OnKey(key))
                return;
        }
        if (key.Key == Key.Tab)
        {
            MoveFocus(key.Shift ? -1 : 1);
            return;
        }
        if (key.Key is Key.Up or Key.Down or Key.Left or Key.Right && MoveFocusToward(key.Key))
            return;
        if (UnhandledKey?.Invoke(key) == true)
            return;
        // An arrow with nothing that way: the player hears that the focus stays where it is.
        if (key.Key is Key.Up or Key.Down or Key.Left or Key.Right)
        {
            SayFocused();
            return;
        }
        if (key.IsLetter && key.Modifiers == Modifiers.None && Focused is not Halcyra.Engine.TextInput && TypeAhead(key.Key))
            return;
        // Page keys that the focused control's own list did not take scroll the screen's list, wherever focus is.
        if (key.Key is not (Key.PageUp or Key.PageDown or Key.Home or Key.End))
            return;
        foreach (var list in Widgets.OfType<ScrollView>())
        {
            if (list.OnKey(key))
                return;
        }
    }

    /// <summary>Text typed, pasted by the system or committed by an input method.</summary>
    public void TextInput(string text)
    {
        if (Focused is not null && Focused.Live)
            Focused.OnText(text);
    }

    public void Composition(string text)
    {
        if (Focused is TextInput input && input.Live)
            input.Compose(text);
    }

    private static IEnumerable<Widget> Chain(Widget? w)
    {
        for (; w is not null; w = w.Parent)
            yield return w;
    }

    public IReadOnlyList<Widget> FocusOrder => Widgets.Where(Reachable).ToList();

    /// <summary>
    /// Whether Tab stops at a widget: a live control, and with the screen reader on also a shown button that is
    /// disabled, so a player who cannot see it greyed still hears that it is there and why it does nothing.
    /// </summary>
    private bool Reachable(Widget w) => w.Focusable && (w.Live || ScreenReader && w is Button && w.ShownUp);

    public void SetFocus(Widget? widget, bool spoken = true)
    {
        if (Focused == widget)
            return;
        focusFromPointer = false;
        var old = Focused;
        Focused = widget;
        lostFocus = null;
        if (widget is not null)
            focusMark = MarkOf(widget);
        old?.OnFocusChanged();
        widget?.OnFocusChanged();
        RevealPending = true;
        Invalidate();
        if (spoken && widget?.Spoken is { } words)
            Say(words, widget.SpokenLanguage);
    }

    /// <summary>Whether the last input came from the pointer rather than the keyboard.</summary>
    private bool pointerLast;

    /// <summary>
    /// Puts focus where a screen opens it (its first choice, or the control it was left from), without speaking.
    /// The ring shows at once unless the pointer was used last: a mouse player sees it from the first key on.
    /// </summary>
    public void PlaceFocus(Widget? widget)
    {
        SetFocus(widget, spoken: false);
        FocusVisible = widget is not null && !pointerLast;
        Invalidate();
    }

    /// <summary>Where focus stands, so that the same control can be found again after its screen was rebuilt.</summary>
    public FocusMark? MarkFocus() => Focused is null ? null : MarkOf(Focused);

    private FocusMark MarkOf(Widget w) => new(w.Name, w.Spoken, IndexOf(FocusOrder, w));

    /// <summary>
    /// The control a mark stands for among those shown now: the one of the same name, else the one that says the
    /// same, else the one at the same place in the tab order (the nearest, when the order got shorter).
    /// </summary>
    public Widget? Find(FocusMark mark)
    {
        var order = FocusOrder;
        if (order.Count == 0)
            return null;
        return (mark.Name is { } name ? order.FirstOrDefault(w => w.Name == name) : null)
            ?? (mark.Words is { } words ? order.FirstOrDefault(w => w.Spoken == words) : null)
            ?? order[Math.Clamp(mark.Index, 0, order.Count - 1)];
    }

    /// <summary>Whether a mark names a control that is shown now by its name or its words, not by place alone.</summary>
    public bool Holds(FocusMark mark) => FocusOrder.Any(w => mark.Name is { } n ? w.Name == n : w.Spoken == mark.Words);

    private FocusMark focusMark;
    private FocusMark? lostFocus;

    /// <summary>Focus that a rebuild took away goes back to the same control, or to the one now in its place.</summary>
    private void FindLostFocus()
    {
        if (lostFocus is not { } mark || Focused is not null)
            return;
        lostFocus = null;
        if (Find(mark) is not { } w)
            return;
        Focused = w;
        focusMark = MarkOf(w);
        w.OnFocusChanged();
        RevealPending = true;
        Invalidate();
        // What changed under the focus is heard: a purchase that turned its button off, a figure that grew; and then
        // what the action did, in the same breath.
        if (w.Spoken is { } words && words != mark.Words)
        {
            if (afterFrame is { } told)
            {
                afterFrame = null;
                words = Closed(words) + " " + told;
            }
            Say(words, w.SpokenLanguage);
        }
    }

    /// <summary>Words closed by a full stop unless they end in a mark of their own.</summary>
    private static string Closed(string words) => words.Length > 0 && ".!?:。！？؟".Contains(words[^1]) ? words : words + ".";

    /// <summary>Whether the focus sits where the pointer last pressed, rather than where a screen put it.</summary>
    private bool focusFromPointer;

    /// <summary>
    /// The first key that moves focus on a screen that put it on a control (a dialog's answer, the title's first
    /// entry) shows the ring there instead of moving on: the player sees where Enter acts before passing it by.
    /// </summary>
    private bool RevealPlacedFocus()
    {
        if (FocusVisible || focusFromPointer || Focused is null || !Focused.Live)
            return false;
        FocusVisible = true;
        RevealPending = true;
        Invalidate();
        if (Focused.Spoken is { } words)
            Say(words, Focused.SpokenLanguage);
        return true;
    }

    /// <summary>
    /// Moves the focus to a control by a key of the keyboard (a page key, a typed letter): the ring shows, the list
    /// brings it into view and it is said; a control already focused is said again, so a key pressed at the end of a
    /// list is heard.
    /// </summary>
    public void MoveFocusTo(Widget widget)
    {
        FocusVisible = true;
        RevealPending = true;
        Invalidate();
        if (Focused == widget)
            SayFocused();
        else
            SetFocus(widget);
    }

    /// <summary>Says the focused control again: a key that found nothing past it tells where the focus still is.</summary>
    private void SayFocused()
    {
        if (Focused?.Spoken is { } words)
            Say(words, Focused.SpokenLanguage);
    }

    /// <summary>Tab order is reading order.</summary>
    public void MoveFocus(int step)
    {
        var order = FocusOrder;
        if (order.Count == 0 || RevealPlacedFocus())
            return;
        FocusVisible = true;
        var i = Focused is null ? (step > 0 ? -1 : 0) : IndexOf(order, Focused);
        SetFocus(order[((i + step) % order.Count + order.Count) % order.Count]);
    }

    private static int IndexOf(IReadOnlyList<Widget> list, Widget w)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == w)
                return i;
        }
        return -1;
    }

    /// <summary>Letters typed within this many seconds of each other make one word to look for.</summary>
    private const double TypeAheadPause = 1.0;
    private string typed = "";
    private double typedAt = double.NegativeInfinity;

    /// <summary>
    /// A letter that no screen took moves the focus to the next control whose words start with the letters typed so
    /// far (the countries of a long list by their first letters); false when none does.
    /// </summary>
    private bool TypeAhead(Key key)
    {
        var letter = (char)('a' + (key - Key.A));
        typed = Time - typedAt <= TypeAheadPause ? typed + letter : letter.ToString();
        typedAt = Time;
        var order = FocusOrder;
        if (order.Count == 0)
            return false;
        var from = Focused is null ? -1 : IndexOf(order, Focused);
        var found = FindTyped(order, from);
        if (found is null && typed.Length > 1)
        {
            // Letters that make no word here start a new one: the last letter alone.
            typed = letter.ToString();
            found = FindTyped(order, from);
        }
        if (found is null)
        {
            // Nothing starts so: the player hears that the focus stayed.
            SayFocused();
            return Focused is not null;
        }
        MoveFocusTo(found);
        return true;
    }

    /// <summary>The next control after <paramref name="from"/> whose words start with the letters typed, round to the start.</summary>
    private Widget? FindTyped(IReadOnlyList<Widget> order, int from)
    {
        // A new word starts after the control in focus; a word that grows may still match it.
        var start = typed.Length > 1 && from >= 0 ? from : from + 1;
        for (var i = 0; i < order.Count; i++)
        {
            var w = order[(start + i + order.Count) % order.Count];
            if (w.Spoken is { } words && words.StartsWith(typed, StringComparison.OrdinalIgnoreCase))
                return w;
        }
        return null;
    }

    /// <summary>Arrows go to the nearest control whose centre lies that way.</summary>
    private bool MoveFocusToward(Key key)
    {
        var order = FocusOrder;
        if (order.Count == 0)
            return false;
        if (RevealPlacedFocus())
            return true;
        FocusVisible = true;
        if (Focused is null)
        {
            SetFocus(order[0]);
            return true;
        }
        var from = new SKPoint(Focused.Bounds.MidX, Focused.Bounds.MidY);
        var (dx, dy) = key switch { Key.Up => (0, -1), Key.Down => (0, 1), Key.Left => (-1, 0), _ => (1, 0) };
        Widget? best = null;
        var bestScore = float.MaxValue;
        foreach (var w in order)
        {
            if (w == Focused)
                continue;
            var along = (w.Bounds.MidX - from.X) * dx + (w.Bounds.MidY - from.Y) * dy;
            if (along <= 1)
                continue;
            var across = Math.Abs((w.Bounds.MidX - from.X) * dy) + Math.Abs((w.Bounds.MidY - from.Y) * dx);
            var score = along + across * 2;
            if (score < bestScore)
            {
                bestScore = score;
                best = w;
            }
        }
        if (best is null)
            return false;
        SetFocus(best);
        return true;
    }

    /// <summary>Speaks when the screen reader is on, or while a screen asks to be heard by everyone.</summary>
    public void Say(string words, string? language = null)
    {
        if ((ScreenReader || SpeaksAlways) && words.Length > 0)
            Speaker.Say(language is null && SpokenWords is { } put ? put(words) : words, language);
    }

    /// <summary>Puts a text into the words a voice is to say (amounts and dates), for texts in the game's language.</summary>
    public Func<string, string>? SpokenWords { get; set; }

    /// <summary>
    /// Speaks whether the screen reader is on or not: the screen a player who cannot see it must find their way
    /// through before they can turn the screen reader on (the first language menu).
    /// </summary>
    public bool SpeaksAlways { get; set; }

    /// <summary>Says something even with the screen reader off: that it was just turned off.</summary>
    public void SayAnyway(string words)
    {
        if (words.Length > 0)
            Speaker.Say(words, null);
    }
}

/// <summary>Where focus stood: the control's name, its words and its place in the tab order.</summary>
public readonly record struct FocusMark(string? Name, string? Words, int Index);
