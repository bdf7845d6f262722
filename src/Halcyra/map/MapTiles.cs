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
    /// <summary>The window drawing whose tiles were last readied.</summary>
    private long readied = -1;

    /// <summary>What the tiles show: the map pixels' scale across and down, and the count of the map's refreshes.</summary>
    public readonly record struct Look(float ScaleX, float ScaleY, int Refreshes);

    private sealed class Tile(SKImage? image)
    {
        public SKImage? Image { get; } = image;
        public long Used { get; set; }
    }

    public int Count => tiles.Count;

    /// <summary>
    /// Copies the tiles that meet <paramref name="view"/> (the map's area on screen, in pixels) and the canvas's clip,
    /// with the map's top left corner at <paramref name="origin"/>; <paramref name="extent"/> is the map's size in
    /// pixels. A window drawing may draw the map more than once, each time clipped to a part of it: the first call of
    /// <paramref name="drawing"/> readies every tile of the view, drawing a missing one by <paramref name="draw"/>,
    /// handed a canvas whose matrix puts the map's top left corner at the tile's origin in the pixel scale the window
    /// draws at, and keeps them; the calls after it only copy.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRectI view, SKPoint origin, SKSize extent, Look shown, long drawing, Action<SKCanvas> draw)
    {
        if (shown != look)
        {
            Clear();
            look = shown;
            readied = -1;
        }
        var at = new SKPointI((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y));
        var area = SKRectI.Intersect(view, SKRectI.Ceiling(SKRect.Create(at.X, at.Y, extent.Width, extent.Height)));
        if (area.IsEmpty)
            return;
        var (first, last) = (Cell(area.Left - at.X, area.Top - at.Y), Cell(area.Right - 1 - at.X, area.Bottom - 1 - at.Y));
        if (drawing != readied)
        {
            readied = drawing;
            Ready(first, last, Cell((int)MathF.Ceiling(extent.Width) - 1, (int)MathF.Ceiling(extent.Height) - 1), draw);
        }
        var copied = SKRectI.Intersect(area, canvas.DeviceClipBounds);
        if (copied.IsEmpty)
            return;
        var (from, to) = (Cell(copied.Left - at.X, copied.Top - at.Y), Cell(copied.Right - 1 - at.X, copied.Bottom - 1 - at.Y));
        canvas.Save();
        canvas.ResetMatrix();
        for (var row = from.Row; row <= to.Row; row++)
        {
            for (var column = from.Column; column <= to.Column; column++)
            {
                // Readied already, unless the map is drawn again under a drawing's count (a still picture of the
                // screen taken between drawings) with a view that moved.
                if (!tiles.TryGetValue((column, row), out var tile))
                    tiles[(column, row)] = tile = new Tile(Render(column, row, draw)) { Used = frame };
                if (tile.Image is { } image)
                    canvas.DrawImage(image, at.X + column * Side, at.Y + row * Side, SKSamplingOptions.Default);
            }
        }
        canvas.Restore();
    }

    /// <summary>
    /// Once a drawing: draws the missing tiles from <paramref name="first"/> to <paramref name="last"/>, or one of
    /// the ring around them when none was missing, and lets go of the tiles out of view beyond a ring's worth.
    /// </summary>
    private void Ready((int Column, int Row) first, (int Column, int Row) last, (int Column, int Row) end, Action<SKCanvas> draw)
    {
        frame++;
        var drew = false;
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
            }
        }
        if (!drew)
            DrawAhead(first, last, end, draw);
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

    /// <summary>
    /// A tile's raster; none for a tile of open sea, which copies nothing. A tile wholly of land is marked opaque,
    /// so that its rows are copied as they stand instead of blended pixel by pixel: the same pixels, quicker.
    /// </summary>
    private static SKImage? Render(int column, int row, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-column * Side, -row * Side);
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        var (clear, whole) = (true, true);
        // Alpha is the last byte of a pixel in either platform order, so the top byte of the little-endian word.
        foreach (var pixel in pixels.GetPixelSpan<uint>())
        {
            var alpha = pixel >> 24;
            clear &= alpha == 0;
            whole &= alpha == byte.MaxValue;
        }
        if (clear)
            return null;
        return whole ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes) : surface.Snapshot();
    }

    /// <summary>Lets go of the tiles used longest ago until no more than <paramref name="keep"/> are left.</summary>
    private void Trim(int keep)
    {
        if (tiles.Count <= keep)
            return;
        foreach (var (cell, tile) in tiles.OrderBy(t => t.Value.Used).Take(tiles.Count - keep).ToList())
        {
            tile.Image?.Dispose();
            tiles.Remove(cell);
        }
    }

    public void Clear()
    {
        foreach (var tile in tiles.Values)
            tile.Image?.Dispose();
        tiles.Clear();
    }

    public void Dispose() => Clear();
}
