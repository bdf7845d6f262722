/*
 * Checks partial redraws: RenderChanges draws what is out of date onto a surface kept between
 * frames and returns the pixel area it covered. The first call covers the whole window, a repaint
 * only the widget's own area, and a change of text the whole window again.
 */
namespace Halcyra.Engine.Tests;

public class RedrawTests
{
    /// <summary>A rounded square whose colour changes with no new layout, as the map's pan does.</summary>
    private sealed class Swatch : Widget
    {
        public SKColor Colour { get; set; } = SKColors.Teal;

        protected override SKSize MeasureContent(float maxWidth) => new(300, 180);

        protected override void DrawContent(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = Colour, IsAntialias = true };
            canvas.DrawRoundRect(Bounds, 24, 24, paint);
        }
    }

    [Fact]
    public void A_repaint_draws_only_its_area_and_leaves_the_window_as_a_whole_frame_would()
    {
        using var host = new HeadlessHost();
        var swatch = new Swatch();
        var caption = new Label("Treasury");
        var card = new Row(swatch, new Label("$845 million")).AsCard();
        host.Ui.Content = new Column(caption, card) { Padding = Padding.All(37), Across = Place.Start };
        var window = new SKRectI(0, 0, host.PixelWidth, host.PixelHeight);
        using var kept = SKSurface.Create(new SKImageInfo(host.PixelWidth, host.PixelHeight));
        Assert.Equal(window, host.Ui.RenderChanges(kept.Canvas));

        swatch.Colour = SKColors.Crimson;
        // Setting the colour alone asks for nothing; Repaint marks the swatch's area as out of
        // date.
        swatch.Repaint();
        var k = host.Ui.Scale;
        var b = swatch.Bounds;
        // Bounds are scaled to pixels and rounded outwards, so partly covered edge pixels are
        // included: 10.2 to 20.1 becomes 10 to 21.
        Assert.Equal(SKRectI.Ceiling(new SKRect(b.Left * k, b.Top * k, b.Right * k, b.Bottom * k), true), host.Ui.RenderChanges(kept.Canvas));
        Assert.False(host.Ui.NeedsDraw);
        using var whole = SKSurface.Create(new SKImageInfo(host.PixelWidth, host.PixelHeight));
        whole.Canvas.Clear(Theme.Background);
        host.Ui.Render(whole.Canvas);
        using var a = kept.Snapshot();
        using var c = whole.Snapshot();
        // Comparing every byte catches both stale pixels inside the area and strays outside it.
        Assert.Equal(a.PeekPixels().GetPixelSpan().ToArray(), c.PeekPixels().GetPixelSpan().ToArray());

        // A change that may move things, here a longer text, draws the whole window though a repaint is pending.
        swatch.Repaint();
        caption.Text = "Treasury and debts";
        Assert.Equal(window, host.Ui.RenderChanges(kept.Canvas));
    }
}
