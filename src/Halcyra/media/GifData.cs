using SkiaSharp;

namespace Halcyra.Media;

/// <summary>
/// One sprite sheet: a texture cut into equal cells, read row by row from the top. The last
/// <see cref="skipLast"/> cells of the last row are not frames (none when it is 0, negative or above the columns).
/// The texture is drawn on first use and kept while a player shows it; once the last one stops, it is let go and
/// drawn again when next shown (a sheet is some 5 MB, and a game shows dozens). A sheet without a frame is
/// refused: played, it would never wait.
/// </summary>
public sealed class GifData
{
    private readonly Func<SKImage> draw;
    private SKImage? sheet;
    private int players;

    public GifData(string textureName, Func<SKImage> draw, int columns = 4, int rows = 3, int skipLast = 2)
    {
        this.textureName = textureName;
        this.draw = draw;
        this.columns = columns;
        this.rows = rows;
        this.skipLast = skipLast;
        if (columns < 1 || rows < 1 || FrameCount < 1)
            throw new ArgumentException($"the sheet {textureName} has no frame: {columns} columns, {rows} rows, {skipLast} skipped");
    }

    public string textureName { get; }
    public SKImage texture => sheet ??= draw();
    public int columns { get; }
    public int rows { get; }
    public int skipLast { get; }

    /// <summary>A player starts showing the sheet.</summary>
    internal void Hold() => players++;

    /// <summary>A player stops showing the sheet; after the last one the texture goes.</summary>
    internal void Release()
    {
        if (--players > 0)
            return;
        players = 0;
        sheet?.Dispose();
        sheet = null;
    }

    public int FrameCount => skipLast >= 1 && skipLast <= columns ? (rows - 1) * columns + columns - skipLast : rows * columns;
}

/// <summary>The sheets a screen can show; the first whose texture name contains the asked name wins.</summary>
public sealed class GifDataContainer
{
    public List<GifData> gifDatas { get; } = [];

    public GifData? Find(string name) => gifDatas.FirstOrDefault(g => g.textureName.Contains(name, StringComparison.Ordinal));
}
