using Halcyra.Localisation;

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
    // One and the rest.
    [InlineData(English, 1, "1 minute")]
    [InlineData(English, 0, "0 minutes")]
    [InlineData(English, 15, "15 minutes")]
    // A single form serves every count.
    [InlineData(Chinese, 1, "1分钟")]
    [InlineData(Chinese, 45, "45分钟")]
    // An item that does not count (or a form count no rule knows) gives its general plural.
    [InlineData("{0} turns", 1, "1 turns")]
    [InlineData("a|b|{0} c", 1, "1 c")]
    public void A_count_takes_the_form_its_language_wants(string item, long count, string worded) =>
        Assert.Equal(worded, Counting.Of(item, count));

    [Fact]
    public void A_figure_written_out_goes_in_as_it_stands() =>
        Assert.Equal("12000 دقيقة", Counting.Of(Arabic, 12000, "12000"));
}
