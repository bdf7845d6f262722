using SkiaSharp;
using Topten.RichTextKit;

namespace Halcyra.Engine;

/// <summary>
/// The bundled fonts as one fallback chain: each character takes the first font that has it, so a
/// line mixing scripts draws without tofu. Installed once as the text layout's font mapper.
/// </summary>
/// <remarks>
/// Only the first family is opened at once. Every other one is opened when a character first reaches it in the
/// chain, so a game shown in a Latin script never opens the large Han and Hangul faces.
/// </remarks>
public sealed class FontSet : FontMapper, ICharacterMatcher
{
    /// <summary>Families in fallback order; the file names are those the build copies.</summary>
    public static readonly string[] Families =
    [
        "NotoSans", "NotoSansArabic", "NotoSansHebrew", "NotoSansDevanagari", "NotoSansBengali",
        "NotoSansThai", "NotoSansGeorgian", "NotoSansSC", "NotoSansTC", "NotoSansKR",
    ];

    /// <summary>
    /// The Han and Hangul families, drawn without hinting. They carry no hints of their own, and the hinter that fits
    /// such a face first measures its script's strokes on dozens of sample glyphs spread through the file: for these
    /// files of 6 to 10 MB that keeps 2 to 4 MB of each resident from its first character on, to fit strokes that a
    /// glyph this dense hardly shows.
    /// </summary>
    private static readonly string[] UnhintedFamilies = ["NotoSansSC", "NotoSansTC", "NotoSansKR"];

    /// <summary>One family of the chain: its two faces once opened, null before and where its files are missing.</summary>
    private sealed class Family(string name)
    {
        public readonly string Name = name;
        public bool Opened;
        public SKTypeface? Regular, Bold;
    }

    private readonly string folder;
    private readonly Family[] chain;
    private readonly Dictionary<SKTypeface, SKFont> probes = [];
    private readonly Lock gate = new();
    private string[] preferred = [];

    private static FontSet? shared;

    /// <summary>The fonts beside the program, installed on first use.</summary>
    public static FontSet Shared => shared ??= Install(Path.Combine(AppContext.BaseDirectory, "fonts"));

    /// <summary>The families opened so far that have their files.</summary>
    public IReadOnlyList<string> Loaded
    {
        get
        {
            lock (gate)
                return chain.Where(f => f.Opened && f.Regular is not null).Select(f => f.Name).ToList();
        }
    }

    internal FontSet(string folder)
    {
        this.folder = folder;
        chain = Families.Select(name => new Family(name)).ToArray();
        if (Open(chain[0]).Regular is null)
        {
            // Without the bundled fonts the game still shows Latin text in the system's face.
            Console.Error.WriteLine($"Fonts are missing from {folder}; rebuild to fetch them.");
            var fallback = SKTypeface.Default;
            (chain[0].Regular, chain[0].Bold) = (fallback, SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? fallback);
        }
    }

    private Family Open(Family family)
    {
        if (!family.Opened)
        {
            family.Opened = true;
            family.Regular = Load(family.Name, "400Regular");
            family.Bold = family.Regular is null ? null : Load(family.Name, "700Bold") ?? family.Regular;
        }
        return family;
    }

    private SKTypeface? Load(string family, string weight)
    {
        var path = Path.Combine(folder, $"{family}_{weight}.ttf");
        return File.Exists(path) ? SKTypeface.FromFile(path) : null;
    }

    private static FontSet Install(string folder)
    {
        var set = new FontSet(folder);
        FontMapper.Default = set;
        FontFallback.CharacterMatcher = set;
        return set;
    }

    /// <summary>Puts families first in the chain, e.g. the traditional Han forms for that language.</summary>
    public void Prefer(params string[] families) => preferred = families;

    private IEnumerable<Family> Ordered() =>
        preferred.Length == 0
            ? chain
            : chain.Where(f => preferred.Contains(f.Name)).Concat(chain.Where(f => !preferred.Contains(f.Name)));

    /// <summary>The face a run starts in: the family its style names when that one is bundled, else the first of the chain.</summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        lock (gate)
        {
            // A family without its files starts the run in the chain's first face.
            var named = Open(chain.FirstOrDefault(f => f.Name == style.FontFamily, chain[0]));
            var first = named.Regular is null ? chain[0] : named;
            return style.FontWeight >= 600 ? first.Bold! : first.Regular!;
        }
    }

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        lock (gate)
        {
            foreach (var font in Ordered())
            {
                Open(font);
                var face = weight >= 600 ? font.Bold : font.Regular;
                if (face is not null && Has(face, character))
                    return face;
            }
            return null;
        }
    }

    /// <summary>Whether the face is one of those drawn without hinting (<see cref="UnhintedFamilies"/>).</summary>
    public bool DrawnUnhinted(SKTypeface face)
    {
        lock (gate)
            return chain.Any(f => (f.Regular == face || f.Bold == face) && UnhintedFamilies.Contains(f.Name));
    }

    /// <summary>Whether some font of the chain draws the character.</summary>
    public bool Covers(int character) =>
        char.IsControl((char)Math.Min(character, 0xFFFF)) || character is 0x200B or 0x200C or 0x200D or 0x200E or 0x200F or 0x2060
        || MatchCharacter("", 400, 5, SKFontStyleSlant.Upright, [], character) is not null;

    /// <summary>Whether the named family of the chain draws the character by itself.</summary>
    public bool Covers(string family, int character)
    {
        lock (gate)
            return chain.Any(f => f.Name == family && Open(f).Regular is { } face && Has(face, character));
    }

    private bool Has(SKTypeface face, int character)
    {
        if (!probes.TryGetValue(face, out var font))
            probes[face] = font = new SKFont(face);
        return font.ContainsGlyph(character);
    }
}
