using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halcyra.Engine;

/// <summary>The window could not be opened: no display, or the system refused one.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>
/// The native window: SDL for the window and input, Skia for drawing, on OpenGL where the system
/// has a driver that draws on a graphics card and on the window's own pixel surface otherwise
/// (<see cref="DrawingChoice"/>). Frames run about sixty times a second
/// for the game's per-frame step, but a frame is drawn only when something changed.
/// </summary>
public sealed unsafe class WindowHost : IPlatform, IDisposable
{
    private readonly string title;
    private readonly (int W, int H) size;
    private readonly string? variable;
    private readonly OpenGlProbe? probe;
    private SDL_Window* window;
    private SKPicture? icon;
    private SDL_GLContextState* gl;
    private GRContext? gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private (int W, int H) pixels;
    private float density = 1;
    private bool running = true;
    private SDL_FingerID? finger;
    private SDL_Surface* windowPixels;

    public Ui Ui { get; }
    /// <summary>How the frames reach the display, and why that way was chosen; known once the window is open.</summary>
    public DrawingChoice Drawing { get; private set; }
    /// <summary>False when no audio device answered; the game then plays nothing.</summary>
    public bool AudioAvailable { get; }
    /// <summary>The one audio channel: the device's, or a silent one without a device.</summary>
    public IAudioOut Audio { get; }
    /// <summary>Asked when the player closes the window; the game saves here.</summary>
    public Action? Closing { get; set; }
    /// <summary>Told after each drawn frame how many milliseconds drawing and presenting it took.</summary>
    public Action<double>? Drawn { get; set; }

    public WindowHost(string title, int width = 1280, int height = 720, ISpeaker? speaker = null)
    {
        (this.title, size) = (title, (width, height));
        variable = Environment.GetEnvironmentVariable(DrawingChoice.Variable);
        // Asked first, so that the probe runs while the game reads its files; "0" and "1" need no asking.
        if (DrawingChoice.BeforeOpenGl(variable) is null && variable != "0")
            probe = OpenGlProbe.Start();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new NoDisplayException($"Halcyra needs a display to open its window, and none was found ({SDL_GetError()}).");
        AudioAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (!AudioAvailable)
            Console.Error.WriteLine($"No audio device ({SDL_GetError()}); the game runs silent.");
        Audio = AudioAvailable ? new SdlAudio() : new SilentAudio();
        Ui = new Ui(this, speaker);
    }

    /// <summary>
    /// Opens the window the way <see cref="DrawingChoice"/> picks: OpenGL when it names a graphics card or is asked
    /// for, the window's own pixels when software is asked for, OpenGL draws on the processor or opens at all.
    /// </summary>
    private void Open()
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var choice = DrawingChoice.BeforeOpenGl(variable);
        if (choice is null && probe is not null)
        {
            var (renderer, why) = probe.Answer();
            if (DrawingChoice.AfterOpenGl(variable, renderer, why) is { Way: DrawingWay.Software } software)
                choice = software;
        }
        if (choice is null)
        {
            window = SDL_CreateWindow(title, size.W, size.H, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            choice = window is null ? DrawingChoice.AfterOpenGl(variable, null, SDL_GetError()) : OpenGl();
            if (choice.Value.Way == DrawingWay.Software && window is not null)
            {
                SDL_DestroyWindow(window);
                window = null;
            }
        }
        Drawing = choice.Value;
        Console.Error.WriteLine(Drawing);
        if (window is null)
        {
            // The window's pixels go straight to the display rather than through a software OpenGL, which costs
            // more than drawing them.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(title, size.W, size.H, flags);
        }
        if (window is null)
            throw new NoDisplayException($"The window could not be opened ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, 640, 360);
        if (icon is not null)
            SetIcon(icon);
        UpdateSize();
    }

    /// <summary>
    /// Opens OpenGL on the window and names its renderer; keeps it when the choice is OpenGL and Skia can draw
    /// through it, and closes it again otherwise.
    /// </summary>
    private DrawingChoice OpenGl()
    {
        gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return DrawingChoice.AfterOpenGl(variable, null, SDL_GetError());
        SDL_GL_MakeCurrent(window, gl);
        var choice = DrawingChoice.AfterOpenGl(variable, OpenGlProbe.CurrentRenderer() ?? "");
        if (choice.Way == DrawingWay.OpenGl)
        {
            SDL_GL_SetSwapInterval(1);
            // Asking the system's loader for EGL names under GLX crashes it; Skia does not need them.
            var glInterface = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            gpu = glInterface is null ? null : GRContext.CreateGl(glInterface);
            if (gpu is not null)
                return choice;
            choice = new(DrawingWay.Software, "Skia could not draw through OpenGL (" + choice.Reason + ")");
        }
        SDL_GL_DestroyContext(gl);
        gl = null;
        return choice;
    }

    private void UpdateSize()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        density = Math.Max(0.5f, SDL_GetWindowPixelDensity(window));
        if ((w, h) == pixels && surface is not null)
            return;
        pixels = (w, h);
        surface?.Dispose();
        surface = null;
        target?.Dispose();
        target = null;
        Ui.Resize(w, h);
    }

    private SKSurface? Surface()
    {
        if (gpu is not null)
        {
            if (surface is null)
            {
                target = new GRBackendRenderTarget(pixels.W, pixels.H, 0, 8, new GRGlFramebufferInfo(0, 0x8058));
                surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            }
            return surface;
        }
        var s = SDL_GetWindowSurface(window);
        if (s is null)
            return null;
        // A new window surface holds no frame yet: the next is drawn whole.
        if (s != windowPixels)
            Ui.Invalidate();
        windowPixels = s;
        surface?.Dispose();
        var info = new SKImageInfo(s->w, s->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, s->pixels, s->pitch);
        return surface;
    }

    /// <summary>Gives the window its icon, drawn at the size the system asks for most; kept until the window opens.</summary>
    public void SetIcon(SKPicture picture)
    {
        icon = picture;
        if (window is null)
            return;
        const int Size = 256;
        using var pixels = PictureCache.Raster(picture, Size, Size).PeekPixels();
        var shown = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        if (shown is null)
            return;
        SDL_SetWindowIcon(window, shown);
        SDL_DestroySurface(shown);
    }

    private readonly IdleCollector idle = new();

    /// <summary>Runs until the window is closed.</summary>
    public void Run()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var last = 0.0;
        // Input handlers start requests too; what they await resumes on this loop.
        using var loop = Ui.MainLoop.Enter();
        if (window is null)
            Open();
        while (running)
        {
            SDL_Event e;
            var timeout = Math.Max(0, 16 - (int)((clock.Elapsed.TotalSeconds - last) * 1000));
            if (SDL_WaitEventTimeout(&e, timeout))
            {
                Handle(e);
                while (SDL_PollEvent(&e))
                    Handle(e);
            }
            var now = clock.Elapsed.TotalSeconds;
            if (now - last >= 0.015)
            {
                Ui.Tick(now - last);
                last = now;
            }
            var drew = Ui.NeedsDraw;
            if (drew)
                Draw();
            idle.Step(now, drew);
        }
    }

    public void Quit() => running = false;

    private void Draw()
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var s = Surface();
        if (s is null)
            return;
        var whole = true;
        if (gpu is not null)
        {
            // The buffer swapped in holds no frame to build on: every frame is drawn whole.
            s.Canvas.Clear(Theme.Background);
            Ui.Render(s.Canvas);
            s.Canvas.Flush();
            gpu.Flush();
            SDL_GL_SwapWindow(window);
        }
        else
        {
            // The window's pixels keep the last frame, so only what changed is drawn and sent to the display.
            var area = Ui.RenderChanges(s.Canvas);
            s.Canvas.Flush();
            var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            if (rect.w > 0 && rect.h > 0)
                SDL_UpdateWindowSurfaceRects(window, &rect, 1);
            whole = area.Contains(SKRectI.Create(pixels.W, pixels.H));
        }
        Drawn?.Invoke(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        PictureCache.Trim(whole: whole);
    }

    /// <summary>A picture of the window as it is now, at its pixel size.</summary>
    public SKImage Capture()
    {
        using var raster = SKSurface.Create(new SKImageInfo(pixels.W, pixels.H));
        raster.Canvas.Clear(Theme.Background);
        Ui.Render(raster.Canvas);
        Ui.Invalidate();
        return raster.Snapshot();
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Closing?.Invoke();
                running = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                UpdateSize();
                Ui.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Ui.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Ui.WindowFocusGained();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Ui.PointerMove(e.motion.x * density, e.motion.y * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == 1:
                Ui.PointerDown(e.button.x * density, e.button.y * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == 1:
                Ui.PointerUp(e.button.x * density, e.button.y * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Ui.Wheel(e.wheel.mouse_x * density, e.wheel.mouse_y * density, e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when finger is null:
                finger = e.tfinger.fingerID;
                Ui.PointerDown(e.tfinger.x * pixels.W, e.tfinger.y * pixels.H);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when finger == e.tfinger.fingerID:
                Ui.PointerMove(e.tfinger.x * pixels.W, e.tfinger.y * pixels.H);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when finger == e.tfinger.fingerID:
                finger = null;
                Ui.PointerUp(e.tfinger.x * pixels.W, e.tfinger.y * pixels.H);
                break;
            case SDL_EventType.SDL_EVENT_PINCH_UPDATE:
                Ui.Pinch(e.pinch.focus_x * pixels.W, e.pinch.focus_y * pixels.H, e.pinch.scale);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                var key = Keys.From(e.key.key);
                if (key != Key.None)
                    Ui.KeyDown(new KeyPress(key, Keys.From(e.key.mod), e.key.repeat));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Ui.TextInput(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Ui.Composition(e.edit.GetText() ?? "");
                break;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenLink(string url) => Links.IsWeb(url) && SDL_OpenURL(url);

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public void TextEntry(bool on, SKRect area)
    {
        if (!on)
        {
            SDL_StopTextInput(window);
            return;
        }
        var k = pixels.W / Ui.Size.Width / density;
        var rect = new SDL_Rect { x = (int)(area.Left * k), y = (int)(area.Top * k), w = (int)(area.Width * k), h = (int)(area.Height * k) };
        SDL_SetTextInputArea(window, &rect, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        (Audio as IDisposable)?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        gpu?.Dispose();
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        if (window is not null)
            SDL_DestroyWindow(window);
        probe?.Dispose();
        SDL_Quit();
    }
}
