using SkiaSharp;
using Topten.RichTextKit;

namespace Halcyra.Engine;

/// <summary>
/// The bundled fonts as one fallback chain: each character takes the first font that has it, so a
/// line mixing scripts draws without tofu. Installed once as the text layout's font mapper.
/// </summary>
public sealed class FontSet : FontMapper, ICharacterMatcher
{
    /// <summary>Families in fallback order; the file names are those the build copies.</summary>
    public static readonly string[] Families =
    [
        "NotoSans", "NotoSansArabic", "NotoSansHebrew", "NotoSansDevanagari", "NotoSansBengali",
        "NotoSansThai", "NotoSansGeorgian", "NotoSansSC", "NotoSansTC", "NotoSansKR",
    ];

    private readonly List<(string Family, SKTypeface Regular, SKTypeface Bold)> chain = [];
    private readonly Dictionary<SKTypeface, SKFont> probes = [];
    private string[] preferred = [];

    private static FontSet? shared;

    /// <summary>The fonts beside the program, loaded and installed on first use.</summary>
    public static FontSet Shared => shared ??= Install(Path.Combine(AppContext.BaseDirectory, "fonts"));

    public IReadOnlyList<string> Loaded => chain.Select(f => f.Family).ToList();

    private FontSet(string folder)
    {
        foreach (var family in Families)
        {
            var regular = Load(folder, family, "400Regular");
            if (regular is null)
                continue;
            chain.Add((family, regular, Load(folder, family, "700Bold") ?? regular));
        }
        if (chain.Count == 0)
        {
            // Without the bundled fonts the game still shows Latin text in the system's face.
            Console.Error.WriteLine($"Fonts are missing from {folder}; rebuild to fetch them.");
            var fallback = SKTypeface.Default;
            chain.Add(("default", fallback, SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? fallback));
        }
    }

    private static SKTypeface? Load(string folder, string family, string weight)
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

    private IEnumerable<(string Family, SKTypeface Regular, SKTypeface Bold)> Ordered() =>
        preferred.Length == 0
            ? chain
            : chain.Where(f => preferred.Contains(f.Family)).Concat(chain.Where(f => !preferred.Contains(f.Family)));

    /// <summary>The face a run starts in: the family its style names when that one is bundled, else the first of the chain.</summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        var first = chain.FirstOrDefault(f => f.Family == style.FontFamily, chain[0]);
        return style.FontWeight >= 600 ? first.Bold : first.Regular;
    }

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        foreach (var font in Ordered())
        {
            var face = weight >= 600 ? font.Bold : font.Regular;
            if (Has(face, character))
                return face;
        }
        return null;
    }

    /// <summary>Whether some font of the chain draws the character.</summary>
    public bool Covers(int character) =>
        char.IsControl((char)Math.Min(character, 0xFFFF)) || character is 0x200B or 0x200C or 0x200D or 0x200E or 0x200F
        || chain.Any(f => Has(f.Regular, character));

    /// <summary>Whether the named family of the chain draws the character by itself.</summary>
    public bool Covers(string family, int character) => chain.Any(f => f.Family == family && Has(f.Regular, character));

    private bool Has(SKTypeface face, int character)
    {
        if (!probes.TryGetValue(face, out var font))
            probes[face] = font = new SKFont(face);
        return font.ContainsGlyph(character);
    }
}
