using Halcyra.Engine;
using SkiaSharp;

namespace Halcyra.Media;

/// <summary>
/// Every picture the game names by resource path, made on first use from the picture table and kept for the
/// run: flags and icons from the bundled packages, leader pictures composed from a flag, the rest drawn.
/// </summary>
public sealed class PictureLibrary
{
    /// <summary>Icons take the accent colour, as on the menus.</summary>
    public static readonly SKColor IconColour = Theme.Accent;

    public PictureTable Table { get; }
    public IconSet Icons { get; }

    private readonly Dictionary<string, SKPicture?> made = [];

    public PictureLibrary(PictureTable table, IconSet icons)
    {
        Table = table;
        Icons = icons;
    }

    /// <summary>Reads the table and the icons from the game's picture folder.</summary>
    public static PictureLibrary Load(string folder) =>
        new(PictureTable.Parse(File.ReadAllText(Path.Combine(folder, "pictures.tsv"))), new IconSet(folder));

    /// <summary>The game's picture folder beside the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "pictures");

    private static PictureLibrary? shared;
    public static PictureLibrary Shared => shared ??= Load(Folder);

    /// <summary>The picture of a resource path, or null when the table has none.</summary>
    public SKPicture? Get(string path)
    {
        var name = PictureTable.NameOf(path);
        if (!made.TryGetValue(name, out var picture))
            made[name] = picture = Table.Rows.TryGetValue(name, out var source) ? Make(source) : null;
        return picture;
    }

    private SKPicture? Make(PictureSource source) => source.Kind switch
    {
        PictureKind.Flag => Icons.Flag(source.Argument),
        PictureKind.Leader => Icons.Flag(source.Argument) is { } flag ? DrawnPictures.Leader(flag) : null,
        PictureKind.Icon => Icons.Icon(source.Argument, IconColour),
        _ => DrawnPictures.Recipes.TryGetValue(source.Argument, out var recipe) ? recipe(Icons) : null,
    };
}
