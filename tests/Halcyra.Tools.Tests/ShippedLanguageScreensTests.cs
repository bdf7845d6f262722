using Halcyra.Localisation;

namespace Halcyra.Tools.Tests;

/// <summary>
/// Every screen in every language the game ships, in the smallest window the game is made for: a translation that
/// runs longer than the English one must still fit its place, so a clipped, overlapping or broken text fails here.
/// </summary>
[Collection("Game")]
public class ShippedLanguageScreensTests
{
    public static TheoryData<int> ShippedLanguages() =>
        new(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "languages"), "*.xml")
            .Select(file => LanguageFacts.All.Single(l => l.Code == Path.GetFileNameWithoutExtension(file)).Id).Order());

    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void Every_screen_fits_its_texts_at_1024_by_768(int language)
    {
        var problems = Gallery.Tour(language, 1024, 768).Where(f => f.Problem).Select(f => f.Screen + ": " + f.Text).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
