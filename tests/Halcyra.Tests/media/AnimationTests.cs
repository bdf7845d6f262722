/*
 * Checks the animation name tables against the recipe file from both sides. One helper runs the
 * name lookups over ranges of inputs and collects what they return, and the tests compare that set
 * with the recipes loaded once for the class. The rest look at what a recipe leads to: its outcome
 * mark, its icons, the sheet drawn from it, and the error raised when a line cannot be parsed.
 */
using Halcyra.Media;

namespace Halcyra.Tests.Media;

public class AnimationTests
{
    static readonly IReadOnlyList<AnimationRecipe> Recipes = AnimationSheets.LoadRecipes(PictureLibrary.Folder);

    /// <summary>Every name the tables can give, each table over all its inputs (the drawn ones many times).</summary>
    static HashSet<string> NamesTheTablesGive()
    {
        var names = new HashSet<string>();
        // Some failure codes draw one name of two at random, so a single pass could miss a name
        // that has a recipe; forty passes make that very unlikely.
        for (var i = 0; i < 40; i++)
            for (var code = -1; code <= 45; code++)
            {
                names.Add(Animations.GetSpyGifByOP_Large(code));
                names.Add(Animations.GetUNGifByOP_Large(code));
            }
        for (var code = 0; code <= 210; code++)
            for (var win = -1; win <= 2; win++)
                names.Add(Animations.GetWarGifByOP_Large(code, win));
        for (var action = -1; action <= 45; action++)
            for (var a = -1; a <= 6; a++)
                for (var b = -1; b <= 6; b++)
                    names.Add(Animations.GetDiplomacyOP_Large(action, a, b));
        // The values sit on both sides of each switch: difficulty 8 has endings of its own, 84
        // turns is where a win starts to count there, and it also needs civilians left.
        foreach (var status in new[] { 0, 1, 2 })
            foreach (var difficulty in new[] { 2, 8 })
                foreach (var turns in new[] { 83, 84 })
                    foreach (var civilians in new[] { 0L, 5L })
                        names.Add(Animations.GetEndGameAnim_Large(status, difficulty, turns, civilians));
        return names;
    }

    [Fact]
    public void Every_name_has_exactly_one_recipe_and_finds_its_own_sheet()
    {
        var names = NamesTheTablesGive();
        // The names come from a set, so a recipe listed twice makes the right side longer and
        // fails here, as does a missing or surplus one.
        Assert.Equal(names.Order(StringComparer.Ordinal), Recipes.Select(r => r.Name).Order(StringComparer.Ordinal));
        var container = AnimationSheets.Container(Recipes, new IconSet(PictureLibrary.Folder));
        // Find takes the first sheet whose name contains the asked one, so a longer name standing
        // earlier could hide the right sheet.
        Assert.All(names, n => Assert.Equal(n, container.Find(n)!.textureName));
    }

    [Fact]
    public void Success_and_failure_scenes_are_marked_as_such()
    {
        var outcome = Recipes.ToDictionary(r => r.Name, r => r.Outcome);
        foreach (var code in new[] { 5, 100, 103, 108, 109, 110, 111, 112, 120, 121, 122, 123, 140 })
        {
            Assert.Equal(Outcome.Success, outcome[Animations.GetWarGifByOP_Large(code, 1)]);
            Assert.Equal(Outcome.Failure, outcome[Animations.GetWarGifByOP_Large(code, 0)]);
        }
        Assert.Equal(Outcome.Failure, outcome[Animations.GetSpyGifByOP_Large(2)]);
        Assert.Equal(Outcome.Failure, outcome["nsuavfail_l"]);
        Assert.Equal(Outcome.Success, outcome["nsuavsuccess_l"]);
    }

    [Fact]
    public void Every_silhouette_is_a_bundled_icon()
    {
        var icons = new IconSet(PictureLibrary.Folder);
        var missing = Recipes.SelectMany(r => r.Elements).Where(e => e.Icon is not null && !icons.HasIcon(e.Icon)).Select(e => e.Icon).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void A_sheet_is_ten_frames_on_a_four_by_three_grid_and_its_frames_move()
    {
        var recipe = Recipes.First(r => r.Name == "nwsballisticmissiles_l");
        using var sheet = AnimationSheets.DrawSheet(recipe, new IconSet(PictureLibrary.Folder));
        // Twelve cells, of which the last two stay unused, which gives the ten frames checked
        // next.
        Assert.Equal((AnimationSheets.CellWidth * 4, AnimationSheets.CellHeight * 3), (sheet.Width, sheet.Height));
        Assert.Equal(10, new GifData(recipe.Name, () => sheet).FrameCount);
        using var pixels = sheet.PeekPixels();
        // Frames run left to right, then down: frame 3 is column 3 of row 0, frame 5 is column 1
        // of row 1.
        SkiaSharp.SKColor Cell(int frame, int x, int y) => pixels.GetPixelColor(frame % 4 * AnimationSheets.CellWidth + x, frame / 4 * AnimationSheets.CellHeight + y);
        // The missile has moved between the first frame and the fourth.
        var changed = Enumerable.Range(0, AnimationSheets.CellWidth).Count(x => Cell(0, x, 150) != Cell(3, x, 150));
        Assert.True(changed > 10);
    }

    [Theory]
    [InlineData("a\tdusk\tsuccess", "expected a name")]
    [InlineData("a\tmoon\tsuccess\train", "unknown word \"moon\"")]
    [InlineData("a\tdusk\tsuccess\tboom 10 frame 2", "not a position")]
    [InlineData("a\tdusk\tsuccess\tboom 1,2 frame x", "not a frame")]
    public void A_bad_recipe_is_named_with_its_line(string line, string message)
    {
        var error = Assert.Throws<FormatException>(() => AnimationRecipe.ParseTable("# recipes\n" + line));
        Assert.Contains("line 2", error.Message);
        Assert.Contains(message, error.Message);
    }
}
