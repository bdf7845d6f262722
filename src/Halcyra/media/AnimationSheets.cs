using Halcyra.Engine;
using SkiaSharp;
using static Halcyra.Media.Drawing;

namespace Halcyra.Media;

/// <summary>
/// Draws each animation's sprite sheet from its recipe, on first use: ten frames in a 4 × 3 grid whose last
/// two cells stay empty. The sheets of all recipes, in table order, make the container the screens look in.
/// </summary>
public static class AnimationSheets
{
    public const int CellWidth = 400, CellHeight = 240, Columns = 4, Rows = 3, SkipLast = 2;

    static readonly SKColor Silhouette = SKColor.Parse("#070A10");
    static readonly SKColor Rim = SKColor.Parse("#F4E2C0").WithAlpha(90);

    private static GifDataContainer? shared;

    /// <summary>Every animation of the game, for the result, news and lobby screens to look names up in.</summary>
    public static GifDataContainer Shared => shared ??= Container(LoadRecipes(PictureLibrary.Folder), PictureLibrary.Shared.Icons);

    public static IReadOnlyList<AnimationRecipe> LoadRecipes(string folder) =>
        AnimationRecipe.ParseTable(File.ReadAllText(Path.Combine(folder, "animations.tsv")));

    /// <summary>A container of every recipe's sheet; each sheet is drawn when a screen first shows it.</summary>
    public static GifDataContainer Container(IEnumerable<AnimationRecipe> recipes, IconSet icons)
    {
        var container = new GifDataContainer();
        foreach (var recipe in recipes)
            container.gifDatas.Add(new GifData(recipe.Name, () => DrawSheet(recipe, icons), Columns, Rows, SkipLast));
        return container;
    }

    public static SKImage DrawSheet(AnimationRecipe recipe, IconSet icons)
    {
        using var surface = SKSurface.Create(new SKImageInfo(CellWidth * Columns, CellHeight * Rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        for (var frame = 0; frame < AnimationRecipe.Frames; frame++)
        {
            var cell = SKRect.Create(frame % Columns * CellWidth, frame / Columns * CellHeight, CellWidth, CellHeight);
            canvas.Save();
            canvas.ClipRect(cell);
            DrawFrame(canvas, recipe, frame, cell, icons);
            canvas.Restore();
        }
        return surface.Snapshot();
    }

    public static void DrawFrame(SKCanvas c, AnimationRecipe recipe, int frame, SKRect cell, IconSet icons)
    {
        Backdrops.Draw(c, recipe.Backdrop, cell, frame);
        foreach (var element in recipe.Elements.Where(e => e.Shows(frame)))
            Effects.Draw(c, element, frame, cell, icons, Silhouette, Rim);
        Verdict(c, recipe.Outcome, frame, cell);
    }

    /// <summary>Frames from which the outcome shows: a green tick and warm light, or a red cross and a red shade.</summary>
    const int VerdictFrame = 7;

    static void Verdict(SKCanvas c, Outcome outcome, int frame, SKRect cell)
    {
        if (outcome == Outcome.Neutral || frame < VerdictFrame)
            return;
        var good = outcome == Outcome.Success;
        var colour = good ? Theme.Good : Theme.Bad;
        using (var shade = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new(cell.MidX, cell.MidY), cell.Width * 0.7f,
                [colour.WithAlpha(0), colour.WithAlpha(good ? (byte)40 : (byte)80)], SKShaderTileMode.Clamp),
        })
            c.DrawRect(cell, shade);
        var centre = new SKPoint(cell.Right - cell.Height * 0.14f, cell.Top + cell.Height * 0.14f);
        var r = cell.Height * 0.09f;
        c.DrawCircle(centre, r, Fill(colour));
        using var mark = Stroke(Theme.Background, r * 0.28f);
        mark.StrokeCap = SKStrokeCap.Round;
        if (good)
        {
            c.DrawLine(centre.X - r * 0.5f, centre.Y, centre.X - r * 0.1f, centre.Y + r * 0.4f, mark);
            c.DrawLine(centre.X - r * 0.1f, centre.Y + r * 0.4f, centre.X + r * 0.5f, centre.Y - r * 0.4f, mark);
        }
        else
        {
            c.DrawLine(centre.X - r * 0.4f, centre.Y - r * 0.4f, centre.X + r * 0.4f, centre.Y + r * 0.4f, mark);
            c.DrawLine(centre.X + r * 0.4f, centre.Y - r * 0.4f, centre.X - r * 0.4f, centre.Y + r * 0.4f, mark);
        }
    }
}
