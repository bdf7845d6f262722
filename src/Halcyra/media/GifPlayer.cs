using Halcyra.Engine;
using SkiaSharp;

namespace Halcyra.Media;

/// <summary>
/// Plays a sprite sheet cell by cell, <see cref="frameLength"/> seconds each, looping while shown.
/// Only the cell window over the one sheet changes between frames. The screen calls <see cref="Show"/>
/// in its showing step and <see cref="Hide"/> when it goes; a sheet set while playing takes over from
/// the next frame at the current position.
/// </summary>
public sealed class GifPlayer : Widget
{
    /// <summary>The longer side of the picture, in layout units.</summary>
    public const float Side = 400;

    public GifData? gifData { get; set; }
    public float frameLength { get; } = 0.15f;

    /// <summary>What the image shows now: a texture and the cell window over it (left, top, width, height in 0 to 1).</summary>
    public SKImage? Texture { get; private set; }
    public SKRect Window { get; private set; } = Whole;

    static readonly SKRect Whole = new(0, 0, 1, 1);

    private Ui? ui;
    /// <summary>The sheet whose texture is on show, kept drawn until the player shows another or hides.</summary>
    private GifData? held;
    private SKSize size = new(Side, Side * 3 / 4);
    private int x, y;
    private double next;
    private bool playing;

    /// <summary>Starts a fresh loop from the first frame.</summary>
    public void Show(Ui ui)
    {
        Hide();
        this.ui = ui;
        (x, y) = (0, 0);
        next = ui.Time;
        playing = true;
        ui.Frame += OnFrame;
        OnFrame();
    }

    /// <summary>Ends the loop and clears the image.</summary>
    public void Hide()
    {
        if (ui is not null)
            ui.Frame -= OnFrame;
        ui = null;
        playing = false;
        held?.Release();
        held = null;
        Texture = null;
        Window = Whole;
        Invalidate();
    }

    /// <summary>Tolerance for a wait that ends on the frame it is due.</summary>
    const double Due = 1e-6;

    private void OnFrame()
    {
        if (playing && ui is not null && ui.Time + Due >= next)
            Step(ui.Time);
    }

    /// <summary>One pass of the loop body: shows the next cell and waits a frame length, or waits a frame.</summary>
    private void Step(double now)
    {
        for (var restarts = 0; restarts < 2; restarts++)
        {
            var sheet = gifData;
            if (sheet is null)
            {
                (x, y) = (0, 0);
                return;
            }
            if (y >= sheet.rows || (y + 1 == sheet.rows && x + sheet.skipLast == sheet.columns))
            {
                (x, y) = (0, 0);
                continue;
            }
            ShowCell(sheet, x, y);
            next = now + frameLength;
            if (++x == sheet.columns)
                (x, y) = (0, y + 1);
            return;
        }
    }

    private void ShowCell(GifData sheet, int column, int row)
    {
        if (held != sheet)
        {
            sheet.Hold();
            held?.Release();
            held = sheet;
        }
        Texture = sheet.texture;
        size = FitSize(Texture.Width, Texture.Height, sheet.columns, sheet.rows);
        Window = SKRect.Create((float)column / sheet.columns, (float)row / sheet.rows, 1f / sheet.columns, 1f / sheet.rows);
        Invalidate();
    }

    /// <summary>The picture's size: the cell's proportions with the longer side at <see cref="Side"/>.</summary>
    public static SKSize FitSize(float textureWidth, float textureHeight, int columns, int rows)
    {
        float w = textureWidth / columns, h = textureHeight / rows;
        return w == h ? new(Side, Side) : w > h ? new(Side, Side * h / w) : new(Side * w / h, Side);
    }

    protected override SKSize MeasureContent(float maxWidth) => size;

    protected override void DrawContent(SKCanvas canvas)
    {
        if (Texture is not { } t)
            return;
        var source = SKRect.Create(Window.Left * t.Width, Window.Top * t.Height, Window.Width * t.Width, Window.Height * t.Height);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(t, source, Bounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }
}
