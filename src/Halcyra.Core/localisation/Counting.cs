using Halcyra.State;

namespace Halcyra.Localisation;

/// <summary>
/// A count with its noun, as "3 minutes". An item that counts holds one form for each plural category its language
/// tells apart (<see cref="PluralRule.Categories"/>), in that order and separated by <c>|</c>, each with <c>{0}</c>
/// where the figure goes (a form for one exact count may word the figure instead). The language's own rule picks
/// the form, so the file holds nothing but words; an item whose noun does not change with the count may hold a
/// single form.
/// </summary>
public static class Counting
{
    public const char FormSeparator = '|';

    /// <summary>
    /// The form for a count under the language's rule: the form of the count's category when the item holds one
    /// form per category; the only form of an item that holds one; and otherwise the last, the general plural,
    /// so that an item with the wrong number of forms still reads as a plural.
    /// </summary>
    public static int FormIndex(PluralRule rule, int forms, long count) =>
        forms == rule.Categories.Count ? IndexOf(rule.Categories, rule.Of(count)) : forms - 1;

    private static int IndexOf(IReadOnlyList<PluralCategory> categories, PluralCategory category)
    {
        for (var i = 0; i < categories.Count; i++)
            if (categories[i] == category)
                return i;
        return categories.Count - 1;
    }

    /// <summary>The item's form for a count in the language shown, its fields still open.</summary>
    public static string Form(string item, long count) => Form(item, count, LanguageFacts.Shown.Counts);

    /// <summary>The item's form for a count under a given rule, its fields still open.</summary>
    public static string Form(string item, long count, PluralRule rule)
    {
        var forms = Frame.SplitOutsideFields(item, FormSeparator);
        return forms[FormIndex(rule, forms.Length, count)];
    }

    /// <summary>The count as the item words it, the figure written with the language's group marks.</summary>
    public static string Of(string item, long count) => Of(item, count, Functions.getFormatedAmountLong(count));

    /// <summary>The count as the item words it, with the figure already written out.</summary>
    public static string Of(string item, long count, string figure) => Functions.FillIn(Form(item, count), figure);
}
