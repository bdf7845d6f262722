using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.ShippedLanguages;

/// <summary>The language menu in each shipped language.</summary>
[Collection("Game")]
public class LanguageMenuTests
{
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
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
