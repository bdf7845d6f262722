using SkiaSharp;

namespace Halcyra.Media;

/// <summary>
/// One sprite sheet: a texture cut into equal cells, read row by row from the top. The last
/// <see cref="skipLast"/> cells of the last row are not frames (none when it is 0, negative or above the columns).
/// The texture is drawn on first use. A sheet without a frame is refused: played, it would never wait.
/// </summary>
public sealed class GifData
{
    private readonly Lazy<SKImage> sheet;

    public GifData(string textureName, Func<SKImage> draw, int columns = 4, int rows = 3, int skipLast = 2)
    {
        this.textureName = textureName;
        sheet = new(draw);
        this.columns = columns;
        this.rows = rows;
        this.skipLast = skipLast;
        if (columns < 1 || rows < 1 || FrameCount < 1)
            throw new ArgumentException($"the sheet {textureName} has no frame: {columns} columns, {rows} rows, {skipLast} skipped");
    }

    public string textureName { get; }
    public SKImage texture => sheet.Value;
    public int columns { get; }
    public int rows { get; }
    public int skipLast { get; }

    public int FrameCount => skipLast >= 1 && skipLast <= columns ? (rows - 1) * columns + columns - skipLast : rows * columns;
}

/// <summary>The sheets a screen can show; the first whose texture name contains the asked name wins.</summary>
public sealed class GifDataContainer
{
    public List<GifData> gifDatas { get; } = [];

    public GifData? Find(string name) => gifDatas.FirstOrDefault(g => g.textureName.Contains(name, StringComparison.Ordinal));
}
