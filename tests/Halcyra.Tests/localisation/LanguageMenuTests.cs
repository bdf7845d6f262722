using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.ShippedLanguages;

/// <summary>The language menu in each shipped language.</summary>
[Collection("Game")]
public class LanguageMenuTests
{
    /// <summary>Each language's own name, as the English file gives it before the English name in brackets.</summary>
    private static readonly string[] OwnNames = LanguageFacts.All
        .Select(l => (string)typeof(LanguageData).GetField("_TEXT_LANG_" + l.Id)!.GetValue(EnglishTexts())!)
        .Select(name => name.Split(" (")[0]).ToArray();

    private static LanguageData EnglishTexts()
    {
        Assert.True(LanguageFile.TryRead(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "languages", "en.xml")), out var data, out var problem), problem);
        return data;
    }

    /// <summary>
    /// The title opens the menu for a new player on its first step, which comes before the frame is drawn: the
    /// player sees the menu at once, with no glimpse of the title before it.
    /// </summary>
    [Fact]
    public void A_new_player_s_first_screen_drawn_is_the_language_menu()
    {
        var folder = Path.Combine(Path.GetTempPath(), "halcyra-menu-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var game = new HeadlessGame(folder);
            Assert.Equal(typeof(menuSelectLanguage), game.FirstDrawn);
            Assert.IsType<menuSelectLanguage>(game.Scene.Current);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Every entry is one whole text of the language shown: a name put together from a translated part and a
    /// fixed one would show a word of another language.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(2)]
    [InlineData(11)]
    [InlineData(15)]
    public void Every_language_is_named_by_one_text_of_the_language_shown(int id)
    {
        var folder = Path.Combine(Path.GetTempPath(), "halcyra-menu-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var game = new HeadlessGame(folder, languageId: id, width: 1920, height: 1080);
            game.Scene.Open<menuSelectLanguage>();
            game.Host.Step();
            var texts = LanguageData.ItemNames.OfType<string>()
                .Select(name => (string?)typeof(LanguageData).GetField(name)?.GetValue(Language.getLanguageText())).ToHashSet();
            var captions = game.Host.Ui.Widgets.OfType<Button>().Where(b => b.Kind == ButtonKind.Tile).Select(b => b.Text).ToList();
            Assert.True(captions.Count > 30, "the menu lists the languages");
            Assert.All(captions, caption => Assert.Contains(caption, texts));
            // Each entry begins with the language's own name, set in a face that draws every letter of it.
            var tiles = game.Host.Ui.Widgets.OfType<Button>().Where(b => b.Kind == ButtonKind.Tile).ToList();
            foreach (var own in OwnNames)
            {
                var tile = Assert.Single(tiles, t => t.Text == own || t.Text.StartsWith(own + " (", StringComparison.Ordinal)
                    || t.Text.StartsWith(own + "\uFF08", StringComparison.Ordinal));
                Assert.True(tile.Font is { } font && own.Where(char.IsLetter).All(c => FontSet.Shared.Covers(font, c)), $"{own} in {tile.Font}");
            }
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
