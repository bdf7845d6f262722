/*
 * Checks that each picture path produced by the game's lookups resolves in the picture library,
 * and that the library's pictures really draw. The paths are gathered by running the lookups over
 * wide id and code ranges, including values beyond the valid ones, so fallback pictures are
 * covered too. The drawing tests rasterise pictures at small sizes and compare pixels. The class
 * shares one loaded library, except where a test needs a fresh one.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.Rules;
using Halcyra.UI.Flow;
using Halcyra.World;
using SkiaSharp;

namespace Halcyra.Tests.Media;

public class PictureTests
{
    static readonly PictureLibrary Library = PictureLibrary.Load(PictureLibrary.Folder);

    /// <summary>
    /// Runs from -1 to 213, then adds the special ids that lie far outside that range.
    /// </summary>
    static IEnumerable<int> Ids => Enumerable.Range(-1, 215).Concat([777, 1000, 10000, 10001, 10003, 10005, 10006]);

    /// <summary>Every resource path the game's own tables can give, over their whole input ranges.</summary>
    static IEnumerable<string> PathsTheGameNames()
    {
        foreach (var id in Ids)
        {
            yield return Map.CountryImageSprite(id);
            yield return Map.CountryLeaderImageSprite(id);
            yield return Multiplayer.CountryFlagImageOnline(id);
            yield return Multiplayer.CountryLeaderImageOnline(id);
            // Null means the id has no special picture, which is allowed and therefore not
            // reported as missing.
            if (Weapons.SuperPowersSpecialImage(id) is { } special)
                yield return special;
        }
        for (var code = -1; code <= 45; code++)
        {
            yield return Spy.CheckSpyMissionImage(code);
            if (Spy.CheckSpyImage(code) is { } result)
                yield return result;
            yield return UnitedNations.requestTypeImage(code);
            yield return UnitedNations.requestVoteTypeImage(code);
            yield return Multiplayer.getFinalGameStatusImage(code);
            for (var kind = 0; kind <= 4; kind++)
                yield return Economy.economyNewsTypeImageSprite(kind, code);
        }
        // Names that are null become empty strings so that the list keeps its positions; only the
        // icon of each entry is used below.
        var text = new LanguageData(LanguageData.ItemNames.Select(name => name ?? "").ToList());
        foreach (var (kind, option) in HelpCatalogue.Keys)
            yield return "Sprites/drawable-xxxhdpi/" + HelpCatalogue.Find(kind, option, text, "")!.Icon;
    }

    [Fact]
    public void Every_path_the_game_names_has_a_picture()
    {
        var missing = PathsTheGameNames().Distinct().Where(p => Library.Get(p) is null).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_row_of_the_table_makes_its_picture()
    {
        // The pattern fails for a null picture as well as for one without width, so both count as
        // broken.
        var broken = Library.Table.Rows.Keys.Where(name => Library.Get(name) is not { CullRect.Width: > 0 }).ToList();
        Assert.Empty(broken);
    }

    [Fact]
    public void A_path_outside_the_table_has_no_picture() =>
        Assert.Null(Library.Get(PictureTable.SpriteFolder + "no_such_picture"));

    static byte[] Pixels(string name, int width, int height)
    {
        using var pixels = PictureCache.Raster(Library.Get(name)!, width, height).PeekPixels();
        // The span points into the image's own memory, so the bytes are copied out before the
        // pixels are disposed.
        return pixels.GetPixelSpan().ToArray();
    }

    [Fact]
    public void A_leader_picture_is_the_flag_with_a_bust_in_its_corner()
    {
        const int W = 64, H = 48;
        var flag = Pixels("flag_germany", W, H);
        var leader = Pixels("leader_germany", W, H);
        // Four bytes a pixel, row after row: (4, 4) at width 64 starts at byte (4 × 64 + 4) × 4 =
        // 1040.
        int Offset(int x, int y) => (y * W + x) * 4;
        // Near the top left the flag must be untouched; near the bottom right the bust must cover
        // it.
        Assert.Equal(flag.AsSpan(Offset(4, 4), 4).ToArray(), leader.AsSpan(Offset(4, 4), 4).ToArray());
        Assert.NotEqual(flag.AsSpan(Offset(W - 10, H - 4), 4).ToArray(), leader.AsSpan(Offset(W - 10, H - 4), 4).ToArray());
    }

    [Fact]
    public void Flags_and_icons_still_draw_once_their_parsed_documents_are_gone()
    {
        var library = PictureLibrary.Load(PictureLibrary.Folder);
        var flag = library.Get("flag_germany")!;
        var icon = library.Get(library.Table.Rows.First(r => r.Value.Kind == PictureKind.Icon).Key)!;
        // Forces finalizers to run for whatever the two pictures do not keep alive. A picture that
        // still leaned on its parsed document would draw wrongly or fail below.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var flagPixels = PictureCache.Raster(flag, 40, 30).PeekPixels();
        // Black, red and gold from the top.
        static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 8;
        // At 30 pixels high each stripe is 10, so rows 5, 15 and 25 lie in the middle, away from
        // blended edges.
        SKColor[] stripes = [flagPixels.GetPixelColor(20, 5), flagPixels.GetPixelColor(20, 15), flagPixels.GetPixelColor(20, 25)];
        Assert.True(stripes.Zip([SKColors.Black, SKColors.Red, new SKColor(0xFF, 0xCC, 0)], Near).All(n => n), string.Join(" ", stripes));
        using var iconPixels = PictureCache.Raster(icon, 48, 48).PeekPixels();
        Assert.Contains(iconPixels.GetPixelSpan<uint>().ToArray(), p => p != 0);
    }

    [Fact]
    public void The_generals_are_all_different()
    {
        // Arrays compare by reference, so the pixels become strings that Distinct can compare by
        // content.
        var pictures = Enumerable.Range(1, 24).Select(k => Convert.ToBase64String(Pixels($"general_{k}", 96, 96))).ToList();
        Assert.Equal(24, pictures.Distinct().Count());
    }

    /// <summary>
    /// The repeat is reported at the line of the second "a", counting from 1.
    /// </summary>
    [Theory]
    [InlineData("a\ticon", "expected a name")]
    [InlineData("a\tpaint red", "expected a name")]
    [InlineData("a\tflag de\nb\tflag fr\na\tflag it", "line 3: a is listed twice")]
    public void A_bad_table_line_is_named(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => PictureTable.Parse(text)).Message);
}
