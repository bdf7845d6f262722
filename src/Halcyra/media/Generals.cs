/*
 * Draws a general's portrait on a square card, working out its features from the general's number
 * alone. Draw splits the number into headgear, band colour and star count, then paints card, bust,
 * headgear and shoulder boards from back to front. DrawnPictures registers one recipe for each
 * number from 1 to Count. Positions are fixed for a square whose middle is x 256.
 */
using Halcyra.Engine;
using SkiaSharp;
using static Halcyra.Media.Drawing;

namespace Halcyra.Media;

/// <summary>
/// The 24 generals' pictures: the same neutral bust in uniform, told apart by headgear, the colour of the
/// band and the number of stars on the shoulder boards. Nobody real is drawn.
/// </summary>
internal static class Generals
{
    /// <summary>
    /// Four kinds of headgear times six bands. A higher count needs more bands, or the lookup in
    /// Draw runs past the end of the array.
    /// </summary>
    public const int Count = 24;

    /// <summary>
    /// The order matters, as Draw casts a remainder from 0 to 3 to this type.
    /// </summary>
    enum Headgear { PeakedCap, Beret, Helmet, Garrison }

    /// <summary>
    /// Each colour serves four generals in a row: the first is for 1 to 4, the second for 5 to 8.
    /// </summary>
    static readonly SKColor[] Bands =
        [Theme.Accent, SKColor.Parse("#C9D1DC"), Theme.Bad, Theme.Good, Theme.Focus, Theme.CeaseFire];

    static readonly SKColor Uniform = SKColor.Parse("#2B3A2E");

    public static SKPicture Draw(int k) => Record(SquareBox, c =>
    {
        // For k = 7 the index is 6: headgear 2 is the helmet, band 1 is the second colour, and 1 +
        // 3 gives four stars. Headgear and band together already differ for each number up to
        // Count.
        var index = k - 1;
        var headgear = (Headgear)(index % 4);
        var band = Bands[index / 4];
        var stars = 1 + index / 2 % 4;
        c.DrawRoundRect(SquareBox, 48, 48, Fill(Theme.Card));
        c.DrawCircle(256, 230, 200, Fill(band.WithAlpha(46)));
        var bust = SKRect.Create(76, 96, 360, 416);
        Bust(c, bust, Uniform);
        DrawHeadgear(c, headgear, band);
        for (var side = -1; side <= 1; side += 2)
        {
            // The boards mirror each other about x 256: the left covers 90 to 186, the right 326
            // to 422.
            var board = SKRect.Create(256 + side * 118 - 48, 372, 96, 34);
            c.DrawRoundRect(board, 8, 8, Fill(band));
            // Each star sits in the middle of an equal share of the board; two stars stand at 24
            // and 72 of its 96.
            for (var s = 0; s < stars; s++)
                Star(c, new SKPoint(board.Left + board.Width * (s + 0.5f) / stars, board.MidY), 11, Theme.Background);
        }
    });

    static void DrawHeadgear(SKCanvas c, Headgear kind, SKColor band)
    {
        using var dark = Fill(Uniform);
        using var edge = Stroke(Theme.Text.WithAlpha(220), 10);
        using var path = new SKPathBuilder();
        switch (kind)
        {
            case Headgear.PeakedCap:
                path.AddRoundRect(SKRect.Create(170, 110, 172, 62), 30, 30);
                Shape(c, path, dark);
                Shape(c, path, edge);
                c.DrawRect(SKRect.Create(180, 158, 152, 16), Fill(band));
                c.DrawOval(SKRect.Create(166, 168, 180, 26), Fill(Theme.Background));
                break;
            case Headgear.Beret:
                path.AddOval(SKRect.Create(172, 104, 200, 66));
                Shape(c, path, Fill(band.WithAlpha(230)));
                Shape(c, path, edge);
                break;
            case Headgear.Helmet:
                // Sweeping 180 degrees from the left gives the upper half of the oval, and Close
                // draws the straight base at y 170, which the band then covers.
                path.AddArc(SKRect.Create(172, 100, 168, 140), 180, 180);
                path.Close();
                Shape(c, path, dark);
                Shape(c, path, edge);
                c.DrawRect(SKRect.Create(166, 164, 180, 14), Fill(band));
                break;
            // Garrison lands here, having no case of its own.
            default:
                path.MoveTo(184, 160);
                path.LineTo(206, 118);
                path.LineTo(330, 130);
                path.LineTo(328, 160);
                path.Close();
                Shape(c, path, dark);
                Shape(c, path, edge);
                Star(c, new SKPoint(232, 142), 10, band);
                break;
        }
    }

    public static void Star(SKCanvas c, SKPoint centre, float radius, SKColor colour)
    {
        using var star = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            // Starts straight up and goes 36 degrees a point, alternating the full radius with
            // 0.45 of it, which makes five tips.
            var a = -Math.PI / 2 + i * Math.PI / 5;
            var p = new SKPoint(centre.X + r * (float)Math.Cos(a), centre.Y + r * (float)Math.Sin(a));
            if (i == 0)
                star.MoveTo(p);
            else
                star.LineTo(p);
        }
        star.Close();
        using var paint = Fill(colour);
        Shape(c, star, paint);
    }
}
