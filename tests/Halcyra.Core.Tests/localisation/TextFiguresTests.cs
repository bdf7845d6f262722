using Halcyra.Localisation;
using Halcyra.World;

namespace Halcyra.Tests.Localisation;

/// <summary>Help texts that state the rules' prices and sums take them from fields, written as each language writes money.</summary>
public class TextFiguresTests
{
    private static string Shipped(string code) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "languages", code + ".xml"));

    private const int German = 11;

    /// <summary>English and German read as the game reads them: each file at the place of its language id.</summary>
    private static readonly Language Loaded = Load();

    private static Language Load()
    {
        var language = new Language();
        Assert.True(LanguageFile.TryReadTexts(new StringReader(Shipped("en")), out var english, out var problem), problem);
        for (var id = 0; id <= German; id++)
            language.parseXmlFile(Shipped(id == German ? "de" : "en"), id.ToString(), english);
        return language;
    }

    [Theory]
    [InlineData(Language.English, "_united_nations_21", "at most $3,500 million each")]
    [InlineData(German, "_united_nations_21", "höchstens je 3,5 Milliarden $.")]
    [InlineData(Language.English, "_GAMEUPDATE1071", "Price: $1 million, and")]
    [InlineData(German, "_GAMEUPDATE1071", "Preis: 1 Million $")]
    [InlineData(German, "_GAMEDETX905", "Es kostet Sie 25 Milliarden $, 20.000 Soldaten")]
    [InlineData(German, "_GAMEUPDATE1436", "Zwischen 100 Millionen $ und 50 Milliarden $")]
    [InlineData(German, "_help_improve_relations", "Das kostet 3 Milliarden $ und")]
    // Counts take the language's marks.
    [InlineData(Language.English, "_GAMEUPDATE1034", "up to 5,000 troops")]
    [InlineData(German, "_GAMEUPDATE1034", "1.000 bis 500.000")]
    public void A_help_text_takes_its_figure_as_its_language_writes_money(int id, string item, string expected)
    {
        var text = (string)typeof(LanguageData).GetField(item)!.GetValue(Loaded.TextsOf(id))!;

        Assert.Contains(expected, text);
    }

    /// <summary>
    /// The table and the English file go together: every field of a figure item is filled, and no item takes more
    /// values than it has fields, so a reworded item cannot leave a field showing or drop a figure.
    /// </summary>
    [Fact]
    public void Every_figure_item_has_one_field_per_value()
    {
        Assert.True(LanguageFile.TryReadTexts(new StringReader(Shipped("en")), out var english, out var problem), problem);
        var names = LanguageData.ItemNames.ToList();
        foreach (var (item, values) in TextFigures.Items)
        {
            var fields = Frame.Fields(english[names.IndexOf(item)]).Select(f => f.Value).Distinct().Order().ToList();
            Assert.True(fields.SequenceEqual(Enumerable.Range(0, values.Length)), $"{item} has fields {string.Join(", ", fields)} for {values.Length} values");
        }
    }
}
