using Halcyra.Engine;
using Halcyra.MapView;
using Halcyra.World;
using SkiaSharp;

namespace Halcyra.UI.Flow;

/// <summary>
/// The title screen's ground: the map of the game drawn quietly in the colours of the cards, filling the window,
/// and darkened in the middle so the title and the buttons over it read clearly.
/// </summary>
internal sealed class TitleBackdrop : Stack
{
    /// <summary>The map in its own frame, recorded once per run; drawn scaled to cover the window.</summary>
    private static SKPicture? map;

    public TitleBackdrop(Widget content) : base(content) { }

    protected override void DrawContent(SKCanvas canvas)
    {
        using (var sea = new SKPaint())
        {
            sea.Shader = SKShader.CreateLinearGradient(new(Bounds.Left, Bounds.Top), new(Bounds.Left, Bounds.Bottom),
                [Theme.Background, Theme.Header], SKShaderTileMode.Clamp);
            canvas.DrawRect(Bounds, sea);
        }
        var frame = MapOutlines.mapSize;
        var scale = Math.Max(Bounds.Width / frame.X, Bounds.Height / frame.Y);
        canvas.Save();
        canvas.ClipRect(Bounds);
        canvas.Translate(Bounds.MidX - frame.X * scale / 2, Bounds.MidY - frame.Y * scale / 2);
        canvas.Scale(scale);
        canvas.DrawPicture(map ??= Record(MapData.Outlines));
        canvas.Restore();
        // A shade over the middle, where the title and the buttons stand.
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new(Bounds.MidX, Bounds.MidY), Math.Max(Bounds.Width, Bounds.Height) * 0.45f,
                [Theme.Background.WithAlpha(230), Theme.Background.WithAlpha(120), Theme.Background.WithAlpha(40)], [0, 0.6f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(Bounds, shade);
    }

    /// <summary>Each country a card-coloured shape with a faint edge; the land around the map a shade darker.</summary>
    private static SKPicture Record(MapOutlines outlines)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(0, 0, MapOutlines.mapSize.X, MapOutlines.mapSize.Y));
        using var country = new SKPaint { Color = Theme.Card, IsAntialias = true };
        using var land = new SKPaint { Color = Theme.Shade(Theme.Card, -0.2f), IsAntialias = true };
        using var edge = new SKPaint { Color = Theme.CardEdge, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.6f };
        foreach (var row in outlines.Rows)
        {
            using var path = new SKPathBuilder();
            foreach (var outline in row.Outlines.Where(o => o.Length >= 3))
            {
                path.MoveTo(outline[0].X, outline[0].Y);
                foreach (var p in outline.Skip(1))
                    path.LineTo(p.X, p.Y);
                path.Close();
            }
            using var shape = path.Detach();
            canvas.DrawPath(shape, row.Id == 0 ? land : country);
            canvas.DrawPath(shape, edge);
        }
        return recorder.EndRecording();
    }
}
