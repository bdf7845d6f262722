using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Tests.Localisation;

/// <summary>A count and its noun in the form the language wants for that count.</summary>
public class CountingTests
{
    const string Arabic = "{0} دقيقة|دقيقة واحدة|دقيقتان|{0} دقائق|{0} دقيقةً|{0} دقيقة";
    const string English = "{0} minute|{0} minutes";
    const string Chinese = "{0}分钟";

    [Theory]
    // Arabic: 3 to 10 take the plural, 11 to 99 the singular; the last two digits decide past a hundred.
    [InlineData(Arabic, 0, "0 دقيقة")]
    [InlineData(Arabic, 1, "دقيقة واحدة")]
    [InlineData(Arabic, 2, "دقيقتان")]
    [InlineData(Arabic, 3, "3 دقائق")]
    [InlineData(Arabic, 10, "10 دقائق")]
    [InlineData(Arabic, 11, "11 دقيقةً")]
    [InlineData(Arabic, 99, "99 دقيقةً")]
    [InlineData(Arabic, 100, "100 دقيقة")]
    [InlineData(Arabic, 102, "102 دقيقة")]
    [InlineData(Arabic, 103, "103 دقائق")]
    [InlineData(Arabic, 1250, "1,250 دقيقةً")]
    public void An_Arabic_count_takes_the_form_of_its_last_two_digits(string item, long count, string worded) =>
        Assert.Equal(worded, Worded(item, count, PluralRule.Arabic));

    [Theory]
    [InlineData(English, 1, "1 minute")]
    [InlineData(English, 0, "0 minutes")]
    [InlineData(English, 15, "15 minutes")]
    // A single form serves every count, in a language that counts and in one that does not.
    [InlineData("{0} Troops", 1, "1 Troops")]
    [InlineData(Chinese, 1, "1分钟")]
    public void An_English_count_takes_one_form_for_one_and_the_other_for_the_rest(string item, long count, string worded) =>
        Assert.Equal(worded, Worded(item, count, PluralRule.OneOther));

    /// <summary>The count as the item words it under the rule, the figure grouped as English writes it.</summary>
    private static string Worded(string item, long count, PluralRule rule) =>
        Functions.FillIn(Counting.Form(item, count, rule), FigureMarks.CommaPoint.Whole(count));

    /// <summary>
    /// Each language's category for telling counts, written as the category names of an item that holds one form
    /// per category. Polish, Czech and Latvian all have three forms, but different ones and for different counts.
    /// </summary>
    [Theory]
    [InlineData("en", "0:other 1:one 2:other 11:other 21:other")]
    [InlineData("de", "0:other 1:one 2:other 101:other")]
    [InlineData("ar", "0:zero 1:one 2:two 3:few 10:few 11:many 99:many 100:other 102:other 103:few 111:many")]
    [InlineData("he", "0:other 1:one 2:two 3:other 20:other 102:other")]
    [InlineData("pl", "0:many 1:one 2:few 4:few 5:many 12:many 14:many 21:many 22:few 101:many 112:many 1000:many")]
    [InlineData("cs", "0:other 1:one 2:few 4:few 5:other 21:other 22:other")]
    [InlineData("sk", "0:other 1:one 3:few 5:other")]
    [InlineData("ru", "0:many 1:one 2:few 5:many 11:many 12:many 21:one 22:few 111:many 121:one")]
    [InlineData("sr", "0:other 1:one 2:few 5:other 11:other 21:one 24:few")]
    [InlineData("bs", "1:one 14:other 101:one")]
    [InlineData("lv", "0:zero 1:one 2:other 10:zero 11:zero 19:zero 20:zero 21:one 111:zero")]
    [InlineData("ro", "0:few 1:one 2:few 19:few 20:other 100:other 101:few 119:few 120:other")]
    [InlineData("fr", "0:one 1:one 2:other 1000:other 1000000:many 3000000:many 1000001:other")]
    [InlineData("pt-BR", "0:one 1:one 2:other 2000000:many")]
    [InlineData("pt", "0:other 1:one 2:other 1000000:many")]
    [InlineData("es", "0:other 1:one 2:other 1000000:many")]
    [InlineData("it", "1:one 2:other 5000000:many")]
    [InlineData("hi", "0:one 1:one 2:other")]
    [InlineData("bn", "0:one 1:one 2:other")]
    [InlineData("fa", "0:one 1:one 2:other")]
    [InlineData("zh-Hans", "0:other 1:other 2:other")]
    [InlineData("th", "1:other")]
    [InlineData("ko", "1:other")]
    public void Each_language_sorts_a_count_by_its_own_rule(string code, string cases)
    {
        var rule = LanguageFacts.All.Single(l => l.Code == code).Counts;
        var item = string.Join(Counting.FormSeparator, rule.Categories.Select(c => c.ToString().ToLowerInvariant()));
        foreach (var pair in cases.Split(' '))
        {
            var count = long.Parse(pair[..pair.IndexOf(':')], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal((count, pair[(pair.IndexOf(':') + 1)..]), (count, Counting.Form(item, count, rule)));
        }
        Assert.Equal(Counting.Form(item, 7, rule), Counting.Form(item, -7, rule));
    }

    /// <summary>
    /// Every language of the game has a rule, and each rule reaches every category it asks a form for: a form no
    /// count could ever take would be work wasted for its translator.
    /// </summary>
    [Fact]
    public void Every_language_has_a_rule_whose_categories_whole_counts_all_reach()
    {
        Assert.Equal(37, LanguageFacts.All.Count);
        foreach (var language in LanguageFacts.All)
        {
            var reached = Enumerable.Range(0, 2_000).Select(n => language.Counts.Of(n))
                .Append(language.Counts.Of(1_000_000)).ToHashSet();
            Assert.Equal(language.Counts.Categories.Order(), language.Counts.Categories);
            Assert.True(reached.SetEquals(language.Counts.Categories) && reached.Count == language.Counts.Categories.Count, language.Code);
        }
    }

    [Theory]
    // An item with the wrong number of forms for its language reads as the general plural: Polish has three.
    [InlineData("{0} czołg|{0} czołgi", 1, "1 czołgi")]
    [InlineData("{0} czołgów", 1, "1 czołgów")]
    [InlineData("{0} czołg|{0} czołgi|{0} czołgów", 22, "22 czołgi")]
    public void An_item_with_another_number_of_forms_gives_its_last_one(string item, long count, string worded) =>
        Assert.Equal(worded, Worded(item, count, PluralRule.Polish));

    [Fact]
    public void A_figure_written_out_goes_in_as_it_stands() =>
        Assert.Equal("12000 دقيقة", Counting.Of(Arabic, 12000, "12000"));
}
