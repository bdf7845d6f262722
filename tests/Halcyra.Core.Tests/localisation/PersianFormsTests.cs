using Halcyra.Localisation;

namespace Halcyra.Tests.Localisation;

[Collection("Game")]
public class PersianFormsTests
{
    [Theory]
    // Heh before a zero-width non-joiner, both yehs, the final yeh form; Farsi yeh turns to Arabic yeh first, so both end alike.
    [InlineData("\u0647\u200C\u0627", "\uFEE9\u0627")]
    [InlineData("\u06CC\u064A", "\u0649\u0649")]
    [InlineData("\uFEF2", "\uFEF0")]
    [InlineData("\u0649 \u0647", "\u0649 \u0647")]
    [InlineData("Troops 12,500", "Troops 12,500")]
    public void The_Persian_replacements_are_made_in_order(string text, string replaced) =>
        Assert.Equal(replaced, Language.FixPersian(text));

    /// <summary>
    /// Arabic, Persian and Urdu draw every yeh and alef maksura in the Farsi yeh's forms; Hebrew and the other
    /// languages draw their texts as written.
    /// </summary>
    [Theory]
    [InlineData(2, "في على", "فی علی")]
    [InlineData(18, "\u0647\u200Cها يک \uFEF2", "\u0647\u200Cها یک \u06CC")]
    [InlineData(22, "پاکستانی", "پاکستانی")]
    [InlineData(3, "שלום", "שלום")]
    [InlineData(1, "في", "في")]
    [InlineData(15, "中文", "中文")]
    public void Only_the_languages_with_the_replacements_draw_them(int id, string text, string drawn)
    {
        using var shown = new ShownLanguage(id);
        Assert.Equal(drawn, Language.UsesPersianForms ? Language.DrawnForm(text) : text);
        Assert.Equal(id is 2 or 18 or 22, Language.UsesPersianForms);
    }
}
