/*
 * Checks how FigureMarks writes numbers for a language, with Whole for integers and Fixed for a
 * given count of decimals. Both theories look the marks up by language code through Of, so they
 * test the marks each language really carries.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Tests.Localisation;

/// <summary>Shown figures in each language's marks and digits.</summary>
public class FigureMarksTests
{
    /// <summary>
    /// Single throws when no language, or more than one, has the code, so a mistyped code fails the
    /// test.
    /// </summary>
    private static FigureMarks Of(string code) => LanguageFacts.All.Single(l => l.Code == code).Figures;

    /// <summary>
    /// long.MinValue is included because its magnitude does not fit in a long, so simply negating
    /// it would overflow.
    /// </summary>
    [Theory]
    [InlineData("en", 126_400, "126,400")]
    [InlineData("de", 126_400, "126.400")]
    [InlineData("fr", 126_400, "126\u202F400")]
    [InlineData("ru", 1_234_567, "1\u00A0234\u00A0567")]
    // Arabic, Persian and Bangla show their own digits.
    [InlineData("ar", 1_234_567, "١٬٢٣٤٬٥٦٧")]
    [InlineData("fa", -1_234, "-۱٬۲۳۴")]
    [InlineData("ur", 1_234, "1,234")]
    [InlineData("zh-Hans", 999, "999")]
    // Hindi and Bangla group in twos above the thousands.
    [InlineData("hi", 1_234_567, "12,34,567")]
    [InlineData("hi", 100_000, "1,00,000")]
    [InlineData("bn", 1_234_567, "১২,৩৪,৫৬৭")]
    // Spanish and Polish leave a four-digit figure whole.
    [InlineData("es", 1_234, "1234")]
    [InlineData("es", 12_345, "12.345")]
    [InlineData("pl", 1_234, "1234")]
    [InlineData("pl", -12_345, "-12\u00A0345")]
    [InlineData("de", -5_000_000_000, "-5.000.000.000")]
    [InlineData("en", long.MinValue, "-9,223,372,036,854,775,808")]
    [InlineData("en", 0, "0")]
    public void A_whole_figure_takes_the_group_marks_of_its_language(string code, long value, string shown) =>
        Assert.Equal(shown, Of(code).Whole(value));

    /// <summary>
    /// Decimals are padded as well as cut: 0.5 at two places gives 0,50. A value that rounds to
    /// zero loses its minus, so -0.04 at one place reads 0.0.
    /// </summary>
    [Theory]
    [InlineData("en", 1234.5, 1, "1,234.5")]
    [InlineData("de", 1234.5, 1, "1.234,5")]
    [InlineData("fr", 0.5, 2, "0,50")]
    [InlineData("de", 13.0, 1, "13,0")]
    [InlineData("en", -0.04, 1, "0.0")]
    [InlineData("de", -2.25, 0, "-2")]
    [InlineData("fa", 2.5, 1, "۲٫۵")]
    public void A_figure_with_decimals_takes_its_decimal_mark(string code, double value, int decimals, string shown) =>
        Assert.Equal(shown, Of(code).Fixed(value, decimals));
}
