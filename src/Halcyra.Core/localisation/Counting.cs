using Halcyra.State;

namespace Halcyra.Localisation;

/// <summary>
/// A count with its noun, as "3 minutes". An item that counts holds the forms its language needs, separated by
/// <c>|</c>, each with <c>{0}</c> where the figure goes (a form for one exact count may word the figure instead).
/// How many forms there are says how the language chooses among them, so every language file picks its own rule
/// by the shape of its items, and a language whose nouns do not change with the count writes a single form.
/// </summary>
public static class Counting
{
    public const char FormSeparator = '|';

    /// <summary>
    /// The form for a count, by the number of forms the item holds: one form for every count; two for one and
    /// the rest (English, German); six for zero, one, two, a few (3 to 10), many (11 to 99) and the rest (Arabic,
    /// judged by the last two digits, so 103 counts as a few and 111 as many, while 100 takes the last form).
    /// Any other number of forms takes the last one, the general plural.
    /// </summary>
    public static int FormIndex(int forms, long count) => forms switch
    {
        2 => count == 1 ? 0 : 1,
        6 => ArabicForm(count),
        _ => forms - 1,
    };

    static int ArabicForm(long count)
    {
        var n = Math.Abs(count);
        var lastTwo = n % 100;
        return n switch
        {
            0 => 0,
            1 => 1,
            2 => 2,
            _ when lastTwo is >= 3 and <= 10 => 3,
            _ when lastTwo is >= 11 and <= 99 => 4,
            _ => 5,
        };
    }

    /// <summary>The item's form for a count, its fields still open, for an item that words more than the figure.</summary>
    public static string Form(string item, long count)
    {
        var forms = item.Split(FormSeparator);
        return forms[FormIndex(forms.Length, count)];
    }

    /// <summary>The count as the item words it, the figure written with thousands marks.</summary>
    public static string Of(string item, long count) => Of(item, count, Functions.getFormatedAmountLong(count));

    /// <summary>The count as the item words it, with the figure already written out.</summary>
    public static string Of(string item, long count, string figure)
    {
        return Functions.FillIn(Form(item, count), figure);
    }
}
