using SkiaSharp;

namespace Halcyra.MapView;

/// <summary>
/// The map's shapes and labels kept as square rasters of screen pixels, so that a pan at one zoom copies pixels
/// instead of filling every country again: a tile is drawn the first time it comes into view and copied after.
/// Tiles are laid out from the map's top left corner, placed on a whole pixel, and are transparent where the sea
/// shows through. A frame that draws no tile in view draws one of the ring around it ahead of a pan. Any change of
/// scale or look (<see cref="Look"/>) drops them all; tiles out of view are let go once more than a ring around the
/// view are kept.
/// </summary>
internal sealed class MapTiles : IDisposable
{
    /// <summary>Tile side in pixels: small enough that a pan draws little new, large enough to copy few.</summary>
    public const int Side = 128;

    private readonly Dictionary<(int Column, int Row), Tile> tiles = [];
    private Look look;
    private long frame;

    /// <summary>What the tiles show: the map pixels' scale across and down, and the count of the map's refreshes.</summary>
    public readonly record struct Look(float ScaleX, float ScaleY, int Refreshes);

    private sealed class Tile(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long Used { get; set; }
    }

    public int Count => tiles.Count;

    /// <summary>
    /// Copies the tiles that meet <paramref name="view"/> (screen pixels) with the map's top left corner at
    /// <paramref name="origin"/>; <paramref name="extent"/> is the map's size in pixels. A missing tile is drawn
    /// by <paramref name="draw"/>, handed a canvas whose matrix puts the map's top left corner at the tile's
    /// origin in the pixel scale the window draws at.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRectI view, SKPoint origin, SKSize extent, Look shown, Action<SKCanvas> draw)
    {
        if (shown != look)
        {
            Clear();
            look = shown;
        }
        frame++;
        var at = new SKPointI((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y));
        var area = SKRectI.Intersect(view, SKRectI.Ceiling(SKRect.Create(at.X, at.Y, extent.Width, extent.Height)));
        if (area.IsEmpty)
            return;
        var (first, last) = (Cell(area.Left - at.X, area.Top - at.Y), Cell(area.Right - 1 - at.X, area.Bottom - 1 - at.Y));
        var drew = false;
        canvas.Save();
        canvas.ResetMatrix();
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (!tiles.TryGetValue((column, row), out var tile))
                {
                    tiles[(column, row)] = tile = new Tile(Render(column, row, draw));
                    drew = true;
                }
                tile.Used = frame;
                canvas.DrawImage(tile.Image, at.X + column * Side, at.Y + row * Side, SKSamplingOptions.Default);
            }
        }
        canvas.Restore();
        if (!drew)
            DrawAhead(first, last, Cell((int)MathF.Ceiling(extent.Width) - 1, (int)MathF.Ceiling(extent.Height) - 1), draw);
        var inView = (last.Column - first.Column + 1) * (last.Row - first.Row + 1);
        Trim(inView + 2 * (last.Column - first.Column + last.Row - first.Row + 4));
    }

    /// <summary>
    /// On a frame that drew no tile, draws one missing tile of the ring around the view, up to the map's last
    /// tile <paramref name="end"/>: a pan then finds the row or column it uncovers drawn already, instead of drawing
    /// all of it in one frame.
    /// </summary>
    private void DrawAhead((int Column, int Row) first, (int Column, int Row) last, (int Column, int Row) end, Action<SKCanvas> draw)
    {
        for (var row = Math.Max(0, first.Row - 1); row <= Math.Min(end.Row, last.Row + 1); row++)
        {
            for (var column = Math.Max(0, first.Column - 1); column <= Math.Min(end.Column, last.Column + 1); column++)
            {
                if (tiles.ContainsKey((column, row)))
                    continue;
                tiles[(column, row)] = new Tile(Render(column, row, draw)) { Used = frame };
                return;
            }
        }
    }

    private static (int Column, int Row) Cell(int x, int y) =>
        ((int)Math.Floor(x / (double)Side), (int)Math.Floor(y / (double)Side));

    private static SKImage Render(int column, int row, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-column * Side, -row * Side);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Lets go of the tiles used longest ago until no more than <paramref name="keep"/> are left.</summary>
    private void Trim(int keep)
    {
        if (tiles.Count <= keep)
            return;
        foreach (var (cell, tile) in tiles.OrderBy(t => t.Value.Used).Take(tiles.Count - keep).ToList())
        {
            tile.Image.Dispose();
            tiles.Remove(cell);
        }
    }

    public void Clear()
    {
        foreach (var tile in tiles.Values)
            tile.Image.Dispose();
        tiles.Clear();
    }

    public void Dispose() => Clear();
}
