/*
 * Paints one element of an animation into a cell of the canvas for a given frame. Draw turns the
 * element's percentages into canvas points, works out where it is and how big at that frame, and
 * hands these to the helper for its kind. The helpers keep nothing between calls: movement that
 * looks random is arithmetic on the frame number, so a frame can be drawn again or out of order.
 * Some helpers count from the element's first frame, others use the animation's own frame number.
 */
using Halcyra.Engine;
using SkiaSharp;
using static Halcyra.Media.Drawing;

namespace Halcyra.Media;

/// <summary>How each kind of element of an animation is drawn at a frame.</summary>
internal static class Effects
{
    static readonly SKColor Fire = SKColor.Parse("#FFB347"), Flash = SKColor.Parse("#FFF4C2"), Smoke = SKColor.Parse("#3A3F4A");
    static readonly SKColor Tracer = SKColor.Parse("#FFE08A"), Light = SKColor.Parse("#FFF3B0"), Gold = SKColor.Parse("#F2C14E");
    static readonly SKColor Water = SKColor.Parse("#CFE6F5");
    static readonly Dictionary<string, SKColor> Clouds = new()
    {
        ["green"] = SKColor.Parse("#8BD36B"),
        ["purple"] = SKColor.Parse("#B07FE0"),
        ["grey"] = SKColor.Parse("#9AA3B0"),
    };

    public static void Draw(SKCanvas c, Element e, int frame, SKRect cell, IconSet icons, SKColor silhouette, SKColor rim)
    {
        // Element positions are percentages of the cell: (50, 25) in a cell 200 wide and 100 high
        // at left 10, top 0 becomes (110, 25).
        SKPoint At(SKPoint p) => new(cell.Left + p.X / 100 * cell.Width, cell.Top + p.Y / 100 * cell.Height);
        var t = e.Progress(frame);
        var from = At(e.From);
        var to = At(e.To);
        var here = new SKPoint(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);
        // Size is a percentage of the cell's height, whatever its width: from 20 to 40 at half
        // progress in a cell 200 high gives 60.
        var size = (e.Size + (e.EndSize - e.Size) * t) / 100 * cell.Height;
        // Counts from 0 on the element's first frame and drives the effects that grow or fade.
        var step = frame - e.First;
        switch (e.Kind)
        {
            case ElementKind.Icon:
                Silhouette(c, e, frame, here, size, icons, silhouette, rim);
                break;
            case ElementKind.Boom:
                Boom(c, here, size, step);
                break;
            case ElementKind.Shots:
                Shots(c, from, to, frame);
                break;
            case ElementKind.Cloud:
                // The radius grows by 35% of its base each step, so step 2 gives 1.7 times the
                // first. A null or unlisted colour name falls back to grey.
                Cloud(c, here, cell.Height * 0.12f * (1 + step * 0.35f), Clouds.GetValueOrDefault(e.Colour ?? "", Clouds["grey"]));
                break;
            case ElementKind.Beam:
                Beam(c, from, to, cell.Height * 0.1f);
                break;
            case ElementKind.Bolt:
                // The strike shows on steps 0 and 1; after that the element draws nothing.
                if (step < 2)
                    Bolt(c, new SKPoint(here.X, cell.Top), here, cell);
                break;
            case ElementKind.Splash:
                Splash(c, here, cell.Height * 0.12f, step);
                break;
            case ElementKind.Coins:
                Coins(c, from, to, frame, cell.Height * 0.03f);
                break;
            case ElementKind.Rain:
                Rain(c, cell, frame);
                break;
            case ElementKind.Waves:
                // Ends at the current point, not the target, so the trail lengthens as the element
                // moves.
                Trail(c, from, here, cell.Height * 0.015f);
                break;
            case ElementKind.Cross:
                Cross(c, here, cell.Height * 0.09f);
                break;
        }
    }

    static void Silhouette(SKCanvas c, Element e, int frame, SKPoint at, float size, IconSet icons, SKColor colour, SKColor rim)
    {
        // The icon is needed in two colours, one for the body and one for the rim; if either is
        // missing, nothing is drawn.
        if (e.Icon is null || icons.Icon(e.Icon, colour) is not { } shape || icons.Icon(e.Icon, rim) is not { } edge)
            return;
        var turn = e.Turn + (e.EndTurn - e.Turn) * e.Progress(frame);
        var alpha = (byte)255;
        // The falling frame itself already counts, so k runs 1/3, 2/3, 1 and then stays at 1. The
        // figure ends tipped by 80 degrees, 0.45 of its size lower and at alpha 114.
        if (e.Falls is { } falls && frame >= falls)
        {
            // Toppling: it tips over, sinks and fades over three frames.
            var k = Math.Min(1, (frame - falls + 1) / 3f);
            // A mirrored figure tips the other way.
            turn += (e.Mirror ? -1 : 1) * 80 * k;
            at.Y += size * 0.45f * k;
            alpha = (byte)(255 * (1 - 0.55f * k));
        }
        var box = SKRect.Create(at.X - size / 2, at.Y - size / 2, size, size);
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        // Rim and body are drawn opaque into a layer that fades as a whole on Restore. Fading each
        // by itself would let the rim show through the body.
        c.SaveLayer(layer);
        var rimBox = box;
        // The rim copy is 4% of the size larger on each side and is drawn first, so only its
        // margin shows around the body.
        rimBox.Inflate(size * 0.04f, size * 0.04f);
        Fit(c, edge, rimBox, turn, e.Mirror);
        Fit(c, shape, box, turn, e.Mirror);
        c.Restore();
    }

    static void Boom(SKCanvas c, SKPoint at, float size, int step)
    {
        var r = size * (0.45f + 0.25f * step);
        // Gives 255, 195, 135, 75, 15 and then 0; without the floor a negative number would wrap
        // round in the byte.
        var fade = (byte)Math.Max(0, 255 - step * 60);
        using var fire = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(at, r,
                [Flash.WithAlpha(fade), Fire.WithAlpha(fade), SKColor.Parse("#D9480F").WithAlpha((byte)(fade / 2)), SKColors.Transparent],
                [0, 0.35f, 0.7f, 1], SKShaderTileMode.Clamp),
        };
        // Uses the gradient's own radius, so the fire reaches full transparency just at the
        // circle's edge.
        c.DrawCircle(at, r, fire);
        if (step >= 1)
            for (var i = 0; i < 4; i++)
            {
                // Four puffs a quarter turn apart, the whole group turning by one radian each
                // step. They also rise by a fifth of the radius per step.
                var a = i * Math.PI / 2 + step;
                c.DrawCircle(at.X + (float)Math.Cos(a) * r * 0.5f, at.Y - r * 0.2f * step + (float)Math.Sin(a) * r * 0.3f, r * 0.35f,
                    Fill(Smoke.WithAlpha((byte)(140 - step * 20))));
            }
    }

    static void Shots(SKCanvas c, SKPoint from, SKPoint to, int frame)
    {
        using var tracer = Stroke(Tracer, 2.5f);
        tracer.StrokeCap = SKStrokeCap.Round;
        for (var i = 0; i < 3; i++)
        {
            // Three tracers a third of the path apart, each moving on 0.37 of it per frame and
            // wrapping to the start: frame 1 puts them at about 0.37, 0.70 and 0.04.
            var t = ((frame * 0.37f) + i / 3f) % 1;
            var a = Lerp(from, to, t);
            // The cap stops a streak at the target instead of beyond it.
            var b = Lerp(from, to, Math.Min(1, t + 0.08f));
            c.DrawLine(a, b, tracer);
        }
        Backdrops.Glow(c, from, 8, Flash);
    }

    static void Cloud(SKCanvas c, SKPoint at, float r, SKColor colour)
    {
        using var puff = Fill(colour.WithAlpha(120));
        for (var i = 0; i < 6; i++)
        {
            // Six puffs 60 degrees apart on a flattened ring. Neighbours overlap, so the
            // half-transparent colour builds up towards the middle.
            var a = i * Math.PI / 3;
            c.DrawCircle(at.X + (float)Math.Cos(a) * r * 0.7f, at.Y + (float)Math.Sin(a) * r * 0.35f, r * 0.55f, puff);
        }
    }

    static void Beam(SKCanvas c, SKPoint from, SKPoint to, float width)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = (float)Math.Sqrt(dx * dx + dy * dy);
        // Guards the division below when both ends coincide.
        if (length < 1)
            return;
        // The vector across the beam, scaled to the width, is added on one side and taken off on
        // the other, so the far end is twice the width. From (0, 0) to (30, 40) with width 10 it
        // is (-8, 6), giving corners (22, 46) and (38, 34).
        var nx = -dy / length * width;
        var ny = dx / length * width;
        using var cone = new SKPathBuilder();
        cone.MoveTo(from);
        cone.LineTo(to.X + nx, to.Y + ny);
        cone.LineTo(to.X - nx, to.Y - ny);
        cone.Close();
        Shape(c, cone, Fill(Light.WithAlpha(70)));
    }

    static void Bolt(SKCanvas c, SKPoint top, SKPoint bottom, SKRect cell)
    {
        c.DrawRect(cell, Fill(SKColors.White.WithAlpha(40)));
        using var bolt = new SKPathBuilder();
        bolt.MoveTo(top);
        // Odd points shift 10 right and even ones 10 left, which makes the zigzag; the fifth and
        // last therefore ends 10 right of the bottom point.
        for (var i = 1; i <= 5; i++)
            bolt.LineTo(Lerp(top, bottom, i / 5f) + new SKPoint(i % 2 == 0 ? -10 : 10, 0));
        using var line = Stroke(Flash, 4);
        Shape(c, bolt, line);
    }

    static void Splash(SKCanvas c, SKPoint at, float height, int step)
    {
        var h = height * (step switch { 0 => 0.6f, 1 => 1f, 2 => 0.7f, _ => 0.3f });
        // The top moves with h while the bottom edge stays on the point, so the column rises from
        // the water and sinks back.
        c.DrawOval(SKRect.Create(at.X - height * 0.15f, at.Y - h, height * 0.3f, h), Fill(Water.WithAlpha(200)));
    }

    static void Coins(SKCanvas c, SKPoint from, SKPoint to, int frame, float r)
    {
        for (var i = 0; i < 4; i++)
        {
            // Coins keep a quarter of the path between them and wrap: frame 1 has 0.23, 0.48, 0.73
            // and 0.98.
            var p = Lerp(from, to, (frame * 0.23f + i * 0.25f) % 1);
            c.DrawCircle(p, r, Fill(Gold));
            c.DrawCircle(p, r, Stroke(SKColor.Parse("#8A6A1A"), 1.5f));
        }
    }

    static void Rain(SKCanvas c, SKRect cell, int frame)
    {
        using var streak = Stroke(SKColor.Parse("#9FB6D0").WithAlpha(110), 1.5f);
        for (var i = 0; i < 50; i++)
        {
            // The unequal strides scatter the drops without a random source, and the remainder
            // brings a drop that leaves one side back in at the other.
            var x = cell.Left + (i * 37 + frame * 11) % cell.Width;
            var y = cell.Top + (i * 53 + frame * 29) % cell.Height;
            c.DrawLine(x, y, x - 6, y + 14, streak);
        }
    }

    static void Trail(SKCanvas c, SKPoint from, SKPoint to, float r)
    {
        using var bubble = Stroke(Water.WithAlpha(200), 1.5f);
        // Nine rings grow from half of r at the start to one and a half at the moving end.
        for (var i = 0; i <= 8; i++)
            c.DrawCircle(Lerp(from, to, i / 8f), r * (0.5f + i / 8f), bubble);
    }

    static void Cross(SKCanvas c, SKPoint at, float r)
    {
        c.DrawCircle(at, r, Fill(Theme.Bad));
        using var mark = Stroke(Theme.Background, r * 0.3f);
        mark.StrokeCap = SKStrokeCap.Round;
        // The arms with their round caps reach about 0.72 of the radius, so the mark stays inside
        // the disc.
        c.DrawLine(at.X - r * 0.4f, at.Y - r * 0.4f, at.X + r * 0.4f, at.Y + r * 0.4f, mark);
        c.DrawLine(at.X + r * 0.4f, at.Y - r * 0.4f, at.X - r * 0.4f, at.Y + r * 0.4f, mark);
    }

    /// <summary>
    /// Does not clamp t; callers keep it between 0 and 1.
    /// </summary>
    static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
