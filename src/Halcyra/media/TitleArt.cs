/*
 * Builds two vector pictures through Record: the title scene, drawn back to front on a fixed 1920
 * by 1080 canvas, and the window icon, drawn in SquareBox. Both call Globe with their own centre,
 * radius and colour, and the line width follows the radius. Later shapes cover earlier ones, so
 * the order of the drawing calls is part of the picture.
 */
using Halcyra.Engine;
using SkiaSharp;
using static Halcyra.Media.Drawing;

namespace Halcyra.Media;

/// <summary>The title art (a globe over a skyline of silhouettes at dusk) and the window icon.</summary>
internal static class TitleArt
{
    static readonly SKRect Screen = new(0, 0, 1920, 1080);

    public static SKPicture Draw(IconSet icons) => Record(Screen, c =>
    {
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 1080),
            [Theme.Background, SKColor.Parse("#1C2B45"), SKColor.Parse("#6B3F3A")], [0, 0.6f, 1], SKShaderTileMode.Clamp)
        })
            c.DrawRect(Screen, sky);
        Globe(c, new SKPoint(960, 470), 330, Theme.Accent.WithAlpha(200));
        var silhouette = SKColor.Parse("#080C14");
        using var ground = new SKPathBuilder();
        ground.MoveTo(0, 900);
        ground.CubicTo(480, 860, 1440, 940, 1920, 880);
        ground.LineTo(1920, 1080);
        ground.LineTo(0, 1080);
        ground.Close();
        Shape(c, ground, Fill(silhouette));
        // Centres the icon's box on (x, y), so 300, 850, 220 spans x 190 to 410 and y 740 to 960.
        // An icon the set lacks is left out without an error.
        void Place(string key, float x, float y, float size, bool mirror = false)
        {
            if (icons.Icon(key, silhouette) is { } p)
                Fit(c, p, SKRect.Create(x - size / 2, y - size / 2, size, size), mirror: mirror);
        }
        Place("game-icons:battle-tank", 300, 850, 220);
        Place("game-icons:battle-tank", 1620, 850, 220, mirror: true);
        Place("game-icons:jet-fighter", 380, 200, 160);
        Place("game-icons:battleship", 1500, 880, 180, mirror: true);
        Place("game-icons:peace-dove", 1560, 190, 150);
    });

    public static SKPicture WindowIcon(IconSet icons) => Record(SquareBox, c =>
    {
        c.DrawRoundRect(SquareBox, 96, 96, Fill(Theme.Header));
        Globe(c, new SKPoint(256, 256), 170, Theme.Accent);
        Generals.Star(c, new SKPoint(256, 256), 62, Theme.Accent);
    });

    /// <summary>Meridians and parallels of a globe, drawn as thin rings.</summary>
    static void Globe(SKCanvas c, SKPoint centre, float r, SKColor colour)
    {
        using var line = Stroke(colour, r / 40);
        c.DrawCircle(centre, r, line);
        // For r = 330 the ovals are 82.5, 165 and 247.5 in half-width. The lines lie at y = -150,
        // 0 and 150, and Pythagoras ends them on the circle: half is about 294 at 150.
        for (var i = 1; i < 4; i++)
        {
            var w = r * i / 4f;
            c.DrawOval(SKRect.Create(centre.X - w, centre.Y - r, 2 * w, 2 * r), line);
            var y = r * (i - 2) / 2.2f;
            var half = (float)Math.Sqrt(r * r - y * y);
            c.DrawLine(centre.X - half, centre.Y + y, centre.X + half, centre.Y + y, line);
        }
    }
}
