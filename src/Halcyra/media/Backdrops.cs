/*
 * Paints the setting of one animation cell, back to front, before the elements go over it. Draw
 * looks up the backdrop's colours and flags, fills the cell with sky, adds stars, light, a room or
 * buildings where they apply, and lets Ground cover their lower edges. Positions are fractions of
 * the cell, while line widths and star size are fixed. Only the water depends on the frame, so the
 * other settings hold still. Some shapes run past the cell and rely on the clip set in
 * AnimationSheets.
 */
using SkiaSharp;
using static Halcyra.Media.Drawing;

namespace Halcyra.Media;

/// <summary>The settings the animation scenes play in: a sky or a room, and the ground the silhouettes stand on.</summary>
internal static class Backdrops
{
    /// <summary>Colours from top to bottom, the ground's colour, and whether the ground is water.</summary>
    sealed record Look(string[] Sky, string Ground, bool Water = false, bool Stars = false, bool Indoors = false);

    /// <summary>
    /// Draw indexes this table directly, so a new Backdrop without an entry throws. Sky needs three
    /// colours, one for each gradient position in Draw.
    /// </summary>
    static readonly Dictionary<Backdrop, Look> Looks = new()
    {
        [Backdrop.Dusk] = new(["#1E2A4A", "#7A4A5A", "#E0894E"], "#0F121A"),
        [Backdrop.Dawn] = new(["#2C4C7C", "#B98A86", "#F5C77E"], "#141A22"),
        [Backdrop.Night] = new(["#0B1630", "#1B2D52", "#2F4670"], "#080C14", Stars: true),
        [Backdrop.Field] = new(["#4F74A0", "#8FA6BE", "#D9C7A2"], "#1A1E22"),
        [Backdrop.Sea] = new(["#253A62", "#8A6A76", "#E09A66"], "#12304E", Water: true),
        [Backdrop.Storm] = new(["#151A24", "#2C3444", "#48546A"], "#17263A", Water: true),
        [Backdrop.Space] = new(["#03060E", "#0A1630", "#12234A"], "#1F5E8A", Stars: true),
        [Backdrop.City] = new(["#233457", "#8E5A5E", "#E5A060"], "#0E1118"),
        [Backdrop.Hall] = new(["#1B2538", "#2C3A54", "#3A4A66"], "#151C2A", Indoors: true),
        [Backdrop.Office] = new(["#161D2B", "#243049", "#2E3B57"], "#10151F", Indoors: true),
        [Backdrop.Zombie] = new(["#18231A", "#3A4A2A", "#6A7440"], "#0E140C"),
    };

    public static void Draw(SKCanvas c, Backdrop backdrop, SKRect cell, int frame)
    {
        var look = Looks[backdrop];
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, cell.Top), new(0, cell.Bottom),
                look.Sky.Select(SKColor.Parse).ToArray(), [0, 0.55f, 0.85f], SKShaderTileMode.Clamp),
        })
            c.DrawRect(cell, sky);
        if (look.Stars)
            Stars(c, cell);
        switch (backdrop)
        {
            case Backdrop.Dusk or Backdrop.Sea or Backdrop.City or Backdrop.Dawn:
                // In a 400 × 240 cell at the origin the centre is (312, 192) and the radius 120.
                // The ground drawn later hides the lower part, so the light seems to come from the
                // horizon.
                Glow(c, new SKPoint(cell.Left + cell.Width * 0.78f, cell.Top + cell.Height * 0.8f), cell.Height * 0.5f, SKColor.Parse("#FFD58A"));
                break;
            case Backdrop.Night:
                c.DrawCircle(cell.Left + cell.Width * 0.5f, cell.Top + cell.Height * 0.14f, cell.Height * 0.06f, Fill(SKColor.Parse("#E6E9D8")));
                break;
        }
        // An indoor look other than Hall gets the window instead of the columns.
        if (look.Indoors)
            Room(c, cell, backdrop == Backdrop.Hall);
        if (backdrop == Backdrop.City)
            Skyline(c, cell);
        // The oval takes the place of the ground, hence the return. At 1.4 cells wide it leaves
        // only the top of its arc in view.
        if (backdrop == Backdrop.Space)
        {
            c.DrawOval(SKRect.Create(cell.Left - cell.Width * 0.2f, cell.Top + cell.Height * 0.82f, cell.Width * 1.4f, cell.Height * 0.8f), Fill(SKColor.Parse("#1F5E8A")));
            c.DrawOval(SKRect.Create(cell.Left - cell.Width * 0.2f, cell.Top + cell.Height * 0.82f, cell.Width * 1.4f, cell.Height * 0.8f), Stroke(SKColor.Parse("#7FC4F0"), 3));
            return;
        }
        Ground(c, cell, look, frame);
    }

    static void Ground(SKCanvas c, SKRect cell, Look look, int frame)
    {
        using var shape = new SKPathBuilder();
        // Water starts higher than land: at 172.8 against 201.6 in a cell 240 high.
        float w = cell.Width, h = cell.Height, top = cell.Top + h * (look.Water ? 0.72f : 0.84f);
        shape.MoveTo(cell.Left, top);
        // The waves join fixed points on the waterline, and only the control points between them
        // rise and fall with the frame. Nine pieces of an eighth each reach 450 in a cell 400
        // wide, and the clip cuts the excess.
        if (look.Water)
            for (var i = 0; i <= 8; i++)
                shape.QuadTo(cell.Left + w * (i + 0.5f) / 8, top + (float)Math.Sin(frame * 0.9 + i) * h * 0.015f, cell.Left + w * (i + 1) / 8, top);
        else
            shape.CubicTo(cell.Left + w * 0.3f, top - h * 0.05f, cell.Left + w * 0.7f, top + h * 0.04f, cell.Right, top - h * 0.02f);
        shape.LineTo(cell.Right, cell.Bottom);
        shape.LineTo(cell.Left, cell.Bottom);
        shape.Close();
        Shape(c, shape, Fill(SKColor.Parse(look.Ground)));
        if (!look.Indoors && !look.Water)
        {
            using var hills = new SKPathBuilder();
            hills.MoveTo(cell.Left, top);
            hills.LineTo(cell.Left + w * 0.22f, top - h * 0.2f);
            hills.LineTo(cell.Left + w * 0.38f, top - h * 0.08f);
            hills.LineTo(cell.Left + w * 0.55f, top - h * 0.24f);
            hills.LineTo(cell.Left + w * 0.75f, top - h * 0.06f);
            hills.LineTo(cell.Right, top - h * 0.14f);
            hills.LineTo(cell.Right, top);
            hills.Close();
            // The partial alpha lets the sky show through, which sets the hills apart from the
            // solid ground in the same colour.
            Shape(c, hills, Fill(SKColor.Parse(look.Ground).WithAlpha(150)));
        }
    }

    static void Room(SKCanvas c, SKRect cell, bool hall)
    {
        using var column = Fill(SKColor.Parse("#4A5A78").WithAlpha(120));
        if (hall)
        {
            // The columns end at 0.86 of the height, below the floor's edge at about 0.84, so the
            // floor drawn afterwards covers their feet.
            for (var i = 0; i < 5; i++)
                c.DrawRect(SKRect.Create(cell.Left + cell.Width * (0.06f + i * 0.22f), cell.Top + cell.Height * 0.1f, cell.Width * 0.05f, cell.Height * 0.76f), column);
            c.DrawCircle(cell.MidX, cell.Top + cell.Height * 0.22f, cell.Height * 0.12f, Stroke(SKColor.Parse("#8FA3C4").WithAlpha(130), 3));
        }
        else
        {
            var window = SKRect.Create(cell.Left + cell.Width * 0.62f, cell.Top + cell.Height * 0.12f, cell.Width * 0.28f, cell.Height * 0.4f);
            c.DrawRect(window, Fill(SKColor.Parse("#3C5580").WithAlpha(160)));
            // Five lines divide the window into six equal bands.
            for (var i = 1; i < 6; i++)
                c.DrawLine(window.Left, window.Top + window.Height * i / 6, window.Right, window.Top + window.Height * i / 6, Stroke(SKColor.Parse("#1D2636"), 3));
        }
    }

    static void Skyline(SKCanvas c, SKRect cell)
    {
        // The fixed seed repeats the same heights in every frame; without it the buildings would
        // jump as the animation plays. In a 400 × 240 cell the blocks are 22 wide, start every 24
        // and stand 36 to 96 high.
        var random = new Random(7);
        using var block = Fill(SKColor.Parse("#141826"));
        for (var x = cell.Left; x < cell.Right; x += cell.Width * 0.06f)
        {
            var height = cell.Height * (0.15f + (float)random.NextDouble() * 0.25f);
            c.DrawRect(SKRect.Create(x, cell.Top + cell.Height * 0.86f - height, cell.Width * 0.055f, height), block);
        }
    }

    static void Stars(SKCanvas c, SKRect cell)
    {
        // A fixed seed keeps the stars in place from frame to frame. They fill only the upper 60
        // per cent, clear of the ground.
        var random = new Random(3);
        using var star = Fill(SKColors.White.WithAlpha(170));
        for (var i = 0; i < 40; i++)
            c.DrawCircle(cell.Left + (float)random.NextDouble() * cell.Width, cell.Top + (float)random.NextDouble() * cell.Height * 0.6f, 1.2f, star);
    }

    public static void Glow(SKCanvas c, SKPoint centre, float radius, SKColor colour)
    {
        // Fading to alpha 0 exactly at the radius lets the circle end without a visible rim.
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(centre, radius, [colour.WithAlpha(200), colour.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(centre, radius, glow);
    }
}
