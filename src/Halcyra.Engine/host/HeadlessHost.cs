using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>
/// Runs the interface without a window: a raster surface, input injected as a player would give it
/// and a clock that moves one frame per step. Tests and tools click what a player sees.
/// </summary>
public sealed class HeadlessHost : IPlatform, IDisposable
{
    private SKSurface surface;

    public Ui Ui { get; }
    public int PixelWidth { get; private set; }
    public int PixelHeight { get; private set; }
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public bool TextEntryOn { get; private set; }
    /// <summary>Words the screen reader would have said, in order.</summary>
    public List<string> Spoken { get; } = [];

    /// <summary>The thread's context before the host's loop took it over; given back on disposal.</summary>
    private readonly SynchronizationContext? before = SynchronizationContext.Current;

    public HeadlessHost(int width = 1280, int height = 720)
    {
        Ui = new Ui(this, new Recorder(Spoken));
        surface = SKSurface.Create(new SKImageInfo(width, height));
        Resize(width, height);
    }

    public void Resize(int width, int height)
    {
        PixelWidth = width;
        PixelHeight = height;
        surface.Dispose();
        surface = SKSurface.Create(new SKImageInfo(width, height));
        Ui.Resize(width, height);
        // The new surface holds no frame to draw the changes on.
        Ui.Invalidate();
    }

    /// <summary>Runs frames: each ticks the clock by a sixtieth of a second, then draws what changed.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Ui.Tick(1 / 60.0);
            // As a window does: the surface keeps the last frame, and only what changed is drawn again.
            if (Ui.NeedsDraw)
                Ui.RenderChanges(surface.Canvas);
        }
    }

    public void Draw()
    {
        surface.Canvas.Clear(Theme.Background);
        Ui.Render(surface.Canvas);
        surface.Canvas.Flush();
    }

    public SKImage Snapshot()
    {
        Draw();
        return surface.Snapshot();
    }

    public void SavePng(string path)
    {
        using var image = Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>Shown widgets whose text or name is exactly this.</summary>
    public IEnumerable<Widget> Find(string textOrName)
    {
        Ui.Layout();
        return Ui.Widgets.Where(w => w.Live && (w.Name == textOrName || (w is Label l ? l.Text : w is Button b ? b.Text : null) == textOrName));
    }

    /// <summary>Clicks the first live control showing this text or named so; false when there is none.</summary>
    public bool Click(string textOrName)
    {
        using var loop = Ui.MainLoop.Enter();
        var target = Find(textOrName).FirstOrDefault();
        if (target is null)
            return false;
        Click(target);
        return true;
    }

    /// <summary>Clicks the middle of the widget, as a player's pointer would.</summary>
    public void Click(Widget target)
    {
        var p = PixelsOf(target);
        ClickAt(p.X, p.Y);
    }

    /// <summary>Clicks a point of the window, in pixels.</summary>
    public void ClickAt(float x, float y)
    {
        Ui.PointerMove(x, y);
        Ui.PointerDown(x, y);
        Ui.PointerUp(x, y);
        Step();
    }

    private SKPoint PixelsOf(Widget w)
    {
        var k = PixelWidth / Ui.Size.Width;
        return new SKPoint(w.Bounds.MidX * k, w.Bounds.MidY * k);
    }

    public void Press(Key key, Modifiers mods = Modifiers.None)
    {
        using var loop = Ui.MainLoop.Enter();
        Ui.KeyDown(new KeyPress(key, mods));
        Step();
    }

    public void Type(string text)
    {
        using var loop = Ui.MainLoop.Enter();
        Ui.TextInput(text);
        Step();
    }

    public void Wheel(Widget over, float notches)
    {
        using var loop = Ui.MainLoop.Enter();
        var p = PixelsOf(over);
        Ui.Wheel(p.X, p.Y, notches);
        Step();
    }

    public void Drag(Widget from, float dyUnits)
    {
        using var loop = Ui.MainLoop.Enter();
        var p = PixelsOf(from);
        var k = PixelWidth / Ui.Size.Width;
        Ui.PointerDown(p.X, p.Y);
        for (var i = 1; i <= 4; i++)
            Ui.PointerMove(p.X, p.Y + dyUnits * k * i / 4);
        Ui.PointerUp(p.X, p.Y + dyUnits * k);
        Step();
    }

    public bool OpenLink(string url)
    {
        if (!Links.IsWeb(url))
            return false;
        OpenedLinks.Add(url);
        return true;
    }

    public void TextEntry(bool on, SKRect area) => TextEntryOn = on;

    /// <summary>The window comes back to the front, as after the player was in another program.</summary>
    public void FocusWindow()
    {
        Ui.WindowFocusGained();
        Step();
    }

    public bool FullScreen { get; set; }

    public void Dispose()
    {
        surface.Dispose();
        if (SynchronizationContext.Current == Ui.Loop)
            SynchronizationContext.SetSynchronizationContext(before);
    }

    private sealed class Recorder(List<string> said) : ISpeaker
    {
        public void Say(string words, string? language = null) => said.Add(words);
    }
}

/// <summary>Which addresses may leave the game for the browser.</summary>
public static class Links
{
    public static bool IsWeb(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);
}
