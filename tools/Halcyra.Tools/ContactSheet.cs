/*
 * Paints the game's pictures and animations onto two PNG sheets and tells by its exit code whether
 * any picture is missing. Run prepares the folder, then calls Icons, which returns the names it
 * found no picture for, and Animations. The missing names are printed only after both sheets are
 * written, so a gap never costs the user the sheets. Both painters size their surface from the
 * number of entries before drawing, and pass it to Save.
 */
using Halcyra.Engine;
using Halcyra.Media;
using SkiaSharp;

namespace Halcyra.Tools;

/// <summary>
/// Writes two contact sheets for looking the media over: icons.png, every picture of the picture table with
/// its name, and animations.png, every animation's ten frames in a row. A name without a picture is reported.
/// </summary>
internal static class ContactSheet
{
    private const string Usage = "sheet --out DIR";
    /// <summary>
    /// All sizes are pixels. An icon cell is 150 wide and 150 + 34 = 184 high, the lower strip
    /// holding the name, and 14 columns make the sheet 2100 wide.
    /// </summary>
    private const int Tile = 150, Label = 34, IconColumns = 14, FrameWidth = 200, FrameHeight = 120, NameWidth = 260;

    public static int Run(string[] args)
    {
        var options = new Options(args, Usage, "out");
        var output = options.Text("out") ?? throw new UsageException("usage: " + Usage);
        // Save creates files but no folders, so the folder must exist first; one already there is
        // left as it is.
        Directory.CreateDirectory(output);
        var library = PictureLibrary.Shared;
        var missing = Icons(library, Path.Combine(output, "icons.png"));
        Animations(library, Path.Combine(output, "animations.png"));
        foreach (var name in missing)
            Console.WriteLine($"no picture: {name}");
        Console.WriteLine($"wrote {Path.Combine(output, "icons.png")} and {Path.Combine(output, "animations.png")}");
        return missing.Count == 0 ? 0 : 1;
    }

    private static List<string> Icons(PictureLibrary library, string path)
    {
        var names = library.Table.Rows.Keys.ToList();
        // Rounds up so that a part-filled last row gets its space: 28 names give 41 / 14 = 2 rows,
        // 29 give 42 / 14 = 3.
        var rows = (names.Count + IconColumns - 1) / IconColumns;
        using var surface = SKSurface.Create(new SKImageInfo(IconColumns * Tile, rows * (Tile + Label)));
        var c = surface.Canvas;
        c.Clear(Theme.Background);
        using var font = new SKFont(FontSet.Shared.TypefaceFromStyle(new Topten.RichTextKit.Style(), false), 13);
        using var text = new SKPaint { Color = Theme.MutedText, IsAntialias = true };
        var missing = new List<string>();
        for (var i = 0; i < names.Count; i++)
        {
            // The remainder picks the column and the whole division the row: entry 15 starts at x
            // 150, y 184.
            var cell = SKRect.Create(i % IconColumns * Tile, i / IconColumns * (Tile + Label), Tile, Tile);
            var box = cell;
            // A negative inflation shrinks the box by 18 on each side, leaving 114 by 114 for the
            // picture.
            box.Inflate(-18, -18);
            if (library.Get(names[i]) is { } picture)
            {
                var cull = picture.CullRect;
                // The smaller ratio keeps the whole picture inside the box undistorted: one of 200
                // by 100 is scaled by 0.57 to 114 by 57, then centred.
                var k = Math.Min(box.Width / cull.Width, box.Height / cull.Height);
                var fit = SKRect.Create(box.MidX - cull.Width * k / 2, box.MidY - cull.Height * k / 2, cull.Width * k, cull.Height * k);
                PictureCache.Draw(c, picture, fit);
            }
            else
                missing.Add(names[i]);
            // Drawn for missing pictures too, so an empty tile still shows which name it belongs
            // to.
            c.DrawText(Shorten(names[i]), cell.MidX, cell.Bottom + 20, SKTextAlign.Center, font, text);
        }
        Save(surface, path);
        return missing;
    }

    private static void Animations(PictureLibrary library, string path)
    {
        var recipes = AnimationSheets.LoadRecipes(PictureLibrary.Folder);
        using var surface = SKSurface.Create(new SKImageInfo(NameWidth + AnimationRecipe.Frames * FrameWidth, recipes.Count * (FrameHeight + 6)));
        var c = surface.Canvas;
        c.Clear(Theme.Background);
        using var font = new SKFont(FontSet.Shared.TypefaceFromStyle(new Topten.RichTextKit.Style(), false), 18);
        using var text = new SKPaint { Color = Theme.Text, IsAntialias = true };
        for (var r = 0; r < recipes.Count; r++)
        {
            var top = r * (FrameHeight + 6);
            // The y given to DrawText is the baseline, so 6 more than half the row height brings
            // the letters near its middle.
            c.DrawText(recipes[r].Name, 10, top + FrameHeight / 2 + 6, SKTextAlign.Left, font, text);
            // Disposed at the end of each row, so only one animation's sheet is held at a time.
            using var sheet = AnimationSheets.DrawSheet(recipes[r], library.Icons);
            for (var f = 0; f < AnimationRecipe.Frames; f++)
            {
                // Frames lie row by row in the sheet's grid; here the same remainder and division
                // find the cell to copy from.
                var source = SKRect.Create(f % AnimationSheets.Columns * AnimationSheets.CellWidth, f / AnimationSheets.Columns * AnimationSheets.CellHeight,
                    AnimationSheets.CellWidth, AnimationSheets.CellHeight);
                // Each frame is scaled to 196 by 120, leaving 4 pixels between neighbours.
                c.DrawImage(sheet, source, SKRect.Create(NameWidth + f * FrameWidth, top, FrameWidth - 4, FrameHeight), new SKSamplingOptions(SKFilterMode.Linear));
            }
        }
        Save(surface, path);
    }

    /// <summary>
    /// Names of up to 22 characters stay whole; longer ones become 20 characters and an ellipsis,
    /// to suit the tile's width.
    /// </summary>
    private static string Shorten(string name) => name.Length <= 22 ? name : name[..20] + "…";

    /// <summary>
    /// An existing file at the path is overwritten, so a second run replaces the earlier sheets.
    /// </summary>
    private static void Save(SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
