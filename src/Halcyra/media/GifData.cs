using SkiaSharp;

namespace Halcyra.Media;

/// <summary>
/// One sprite sheet: a texture cut into equal cells, read row by row from the top. The last
/// <see cref="skipLast"/> cells of the last row are not frames (none when it is 0, negative or above the columns).
/// The texture is drawn on first use.
/// </summary>
public sealed class GifData(string textureName, Func<SKImage> draw, int columns = 4, int rows = 3, int skipLast = 2)
{
    private readonly Lazy<SKImage> sheet = new(draw);

    public string textureName { get; } = textureName;
    public SKImage texture => sheet.Value;
    public int columns { get; } = columns;
    public int rows { get; } = rows;
    public int skipLast { get; } = skipLast;

    public int FrameCount => skipLast >= 1 && skipLast <= columns ? (rows - 1) * columns + columns - skipLast : rows * columns;
}

/// <summary>The sheets a screen can show; the first whose texture name contains the asked name wins.</summary>
public sealed class GifDataContainer
{
    public List<GifData> gifDatas { get; } = [];

    public GifData? Find(string name) => gifDatas.FirstOrDefault(g => g.textureName.Contains(name, StringComparison.Ordinal));
}
