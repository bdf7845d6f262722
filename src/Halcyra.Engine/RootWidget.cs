using SkiaSharp;

namespace Halcyra.Engine;

/// <summary>The widget at the top of the tree: the background under whatever the game shows.</summary>
internal sealed class RootWidget : Stack
{
    public RootWidget(Ui owner) => Owner = owner;
    public Ui Owner { get; }

    private SKImage? backdrop;
    private SKRectI backdropArea;

    /// <summary>
    /// How many window pixels each pixel of the gradient's picture stands for along each side. The gradient moves
    /// by nine shades across the whole window, so a quarter-sized picture stretched over it, each of its pixels
    /// copied to a square of four by four, is never more than one shade off, and holds 0.2 MB where a window-sized
    /// one held 3.7 MB (8.3 MB at 1920×1080). The picture of the screen behind a dialog keeps every pixel.
    /// </summary>
    private const int GradientStep = 4;

    /// <summary>
    /// The gradient is drawn once per window size and then copied: filling a whole window with a radial
    /// gradient in software costs more than everything else on a busy frame. The picture is opaque, and marked so:
    /// its rows are copied as they stand rather than blended, and what lay under them needs no clearing first.
    /// </summary>
    protected override void DrawContent(SKCanvas canvas)
    {
        var area = Covered(canvas.TotalMatrix);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (backdrop is null || backdropArea != area)
        {
            backdrop?.Dispose();
            backdrop = DrawBackdrop(area.Size);
            backdropArea = area;
        }
        canvas.Save();
        // Where the content covers it with opaque pixels, the backdrop would only be drawn over.
        var covered = canvas.TotalMatrix.MapRect(Covers());
        if (covered.Width > 0 && covered.Height > 0)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(SKRect.Create(MathF.Ceiling(covered.Left), MathF.Ceiling(covered.Top),
                MathF.Floor(covered.Right) - MathF.Ceiling(covered.Left), MathF.Floor(covered.Bottom) - MathF.Ceiling(covered.Top)),
                SKClipOperation.Difference);
        }
        canvas.ResetMatrix();
        if (!PictureBehind)
            canvas.DrawImage(backdrop, SKRect.Create(area.Left, area.Top, backdrop.Width * GradientStep, backdrop.Height * GradientStep),
                SKSamplingOptions.Default);
        else
            canvas.DrawImage(backdrop, area.Left, area.Top, SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>The pixels the backdrop covers, drawn with the matrix given.</summary>
    internal SKRectI Covered(SKMatrix matrix) => SKRectI.Round(matrix.MapRect(Bounds));

    /// <summary>The still picture of the screen behind a dialog, and the size in units it was drawn at.</summary>
    private SKPicture? behind;
    private SKSize behindSize;

    /// <summary>The picture stays its maker's to dispose; it is only drawn from here.</summary>
    internal void SetBehind(SKPicture? picture, SKSize size)
    {
        if (picture == behind)
            return;
        behind = picture;
        behindSize = size;
        backdrop?.Dispose();
        backdrop = null;
    }

    internal bool HasBehind => behind is not null;

    private bool PictureBehind => behind is not null && behindSize.Width > 0 && behindSize.Height > 0;

    private SKImage DrawBackdrop(SKSizeI size)
    {
        if (!PictureBehind)
            return DrawGradient(size);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using var shader = Gradient(size);
        using var paint = new SKPaint { Shader = shader };
        var all = SKRect.Create(size.Width, size.Height);
        surface.Canvas.DrawRect(all, paint);
        // A window resized under a dialog keeps the picture whole; it is only a dimmed reminder of the screen.
        var fit = Math.Min(size.Width / behindSize.Width, size.Height / behindSize.Height);
        surface.Canvas.Save();
        surface.Canvas.Translate((size.Width - behindSize.Width * fit) / 2, (size.Height - behindSize.Height * fit) / 2);
        surface.Canvas.Scale(fit);
        surface.Canvas.DrawPicture(behind!);
        surface.Canvas.Restore();
        using var scrim = new SKPaint { Color = Theme.Background.WithAlpha(Theme.ScrimAlpha) };
        surface.Canvas.DrawRect(all, scrim);
        return surface.Snapshot();
    }

    /// <summary>The gradient alone, <see cref="GradientStep"/> times smaller than the window along each side.</summary>
    private static SKImage DrawGradient(SKSizeI size)
    {
        var small = new SKSizeI((size.Width + GradientStep - 1) / GradientStep, (size.Height + GradientStep - 1) / GradientStep);
        using var surface = SKSurface.Create(new SKImageInfo(small.Width, small.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        surface.Canvas.Scale(1f / GradientStep);
        using var shader = Gradient(size);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(SKRect.Create(size.Width, size.Height), paint);
        return surface.Snapshot();
    }

    /// <summary>The window's gradient: a little lighter above the middle, darkening towards the edges.</summary>
    private static SKShader Gradient(SKSizeI size) =>
        SKShader.CreateRadialGradient(
            new SKPoint(size.Width / 2f, size.Height * 0.35f), Math.Max(size.Width, size.Height) * 0.7f,
            [Theme.Shade(Theme.Background, 0.04f), Theme.Background], SKShaderTileMode.Clamp);
}
