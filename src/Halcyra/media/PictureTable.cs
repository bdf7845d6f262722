namespace Halcyra.Media;

/// <summary>
/// The one table of pictures: each resource name and where its picture comes from. A source is a flag
/// by country code, a leader picture (the flag with a bust), an icon of a bundled set, or a drawing recipe.
/// </summary>
public sealed class PictureTable
{
    /// <summary>The folder every picture path of the game starts with.</summary>
    public const string SpriteFolder = "Sprites/drawable-xxxhdpi/";

    public IReadOnlyDictionary<string, PictureSource> Rows { get; }

    private PictureTable(Dictionary<string, PictureSource> rows) => Rows = rows;

    /// <summary>The name a resource path stands for: the path less the sprite folder.</summary>
    public static string NameOf(string path) => path.StartsWith(SpriteFolder, StringComparison.Ordinal) ? path[SpriteFolder.Length..] : path;

    public PictureSource? Find(string path) => Rows.GetValueOrDefault(NameOf(path));

    public static PictureTable Parse(string text)
    {
        var rows = new Dictionary<string, PictureSource>(StringComparer.Ordinal);
        foreach (var (number, line) in TableText.Rows(text))
        {
            var cells = line.Split('\t');
            if (cells.Length != 2 || cells[1].Split(' ') is not [var kind, var argument] || !Enum.TryParse<PictureKind>(kind, true, out var k))
                throw new FormatException($"picture table line {number}: expected a name, a tab and a source such as \"icon game-icons:tank\"");
            if (!rows.TryAdd(cells[0], new PictureSource(k, argument)))
                throw new FormatException($"picture table line {number}: {cells[0]} is listed twice");
        }
        return new PictureTable(rows);
    }
}

public enum PictureKind { Flag, Leader, Icon, Drawn }

/// <summary>Where a picture comes from: a country code, an icon key, or a recipe name (a general's carries its number).</summary>
public sealed record PictureSource(PictureKind Kind, string Argument);
