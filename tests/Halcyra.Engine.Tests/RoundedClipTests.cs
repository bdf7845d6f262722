namespace Halcyra.Engine.Tests;

public class RoundedClipTests
{
    /// <summary>What the map draws: a gradient, then half-transparent pictures over it, copied and scaled.</summary>
    private static void Scene(SKCanvas canvas, SKImage picture)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 540), [SKColors.SteelBlue, SKColors.Navy], SKShaderTileMode.Clamp);
        using var sea = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 960, 540, sea);
        canvas.DrawImage(picture, 500.5f, 300.25f, SKSamplingOptions.Default);
        canvas.DrawImage(picture, SKRect.Create(-40, -30, 700, 450), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }

    /// <summary>
    /// The two kinds of clip blend a few pixels a step or two apart; a rim drawn twice or left out, or a pixel of the
    /// inside drawn as if whole when the rounding cuts it, is many steps off.
    /// </summary>
    private const int MostDifference = 4;

    [Theory]
    [InlineData(1f, 40, 30, 880, 470, 24)]
    [InlineData(2 / 3f, 24.4f, 16.7f, 870.2f, 455.9f, 32)]
    [InlineData(1.5f, 10, 10, 300, 200, 90)]
    public void The_split_clip_draws_every_pixel_as_one_antialiased_clip_does(float scale, float left, float top, float right, float bottom, float corner)
    {
        using var picture = Picture();
        var rect = new SKRect(left, top, right, bottom);
        using var expected = Drawn(canvas =>
        {
            using var clip = new SKRoundRect(rect, corner);
            canvas.ClipRoundRect(clip, antialias: true);
            Scene(canvas, picture);
        }, scale);
        using var split = Drawn(canvas => RoundedClip.Draw(canvas, rect, corner, c => Scene(c, picture)), scale);
        var a = expected.PeekPixels().GetPixelSpan();
        var b = split.PeekPixels().GetPixelSpan();
        var most = 0;
        for (var i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        Assert.InRange(most, 0, MostDifference);
    }

    private static SKImage Drawn(Action<SKCanvas> draw, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1440, 810));
        surface.Canvas.Clear(SKColors.DarkSlateGray);
        surface.Canvas.Scale(scale);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(300, 200));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(160), IsAntialias = true };
        surface.Canvas.DrawOval(150, 100, 140, 90, paint);
        return surface.Snapshot();
    }
}
