using System.Text;

namespace Halcyra.Localisation;

/// <summary>How a frame's field writes its value.</summary>
public enum FieldKind
{
    /// <summary><c>{1}</c>: the value as it stands.</summary>
    Plain,

    /// <summary><c>{1:gen}</c>: the value's form for the key, or the value where its name has no such form.</summary>
    Form,

    /// <summary><c>{1:m=word|f=word}</c>: only the word for the value's gender, the first when it has none listed.</summary>
    Agreement,

    /// <summary><c>{1:이/가}</c>: the value followed by the particle its last sound takes.</summary>
    Particle,
}

/// <summary>One field of a frame: where it stands in the item, which value it takes and how it writes it.</summary>
public readonly record struct FrameField(int Start, int Length, int Value, FieldKind Kind, string Spec)
{
    /// <summary>The agreement choices in order, gender and word.</summary>
    public IEnumerable<(string Gender, string Word)> Choices()
    {
        if (Kind != FieldKind.Agreement)
            yield break;
        foreach (var choice in Spec.Split(Frame.ChoiceSeparator))
        {
            var at = choice.IndexOf(NameGrammar.KeySeparator);
            yield return (choice[..at], choice[(at + 1)..]);
        }
    }
}

/// <summary>
/// An item worded around values: <c>{0}</c>, <c>{1}</c> … where each goes, and a field may ask for a form of the
/// name it takes, a word that agrees with it, or a particle that follows it (<see cref="FieldKind"/>). The values
/// go in as they stand, even when they hold braces themselves; a field for a value not given, or one that does not
/// parse, is kept as written.
/// </summary>
public static class Frame
{
    public const char ChoiceSeparator = '|';
    private const char Open = '{', Close = '}', SpecStart = ':';

    /// <summary>The item with each field filled from <paramref name="values"/>, names looked up in <paramref name="names"/>.</summary>
    public static string Fill(string item, IReadOnlyList<string> values, NameForms names)
    {
        if (item.IndexOf(Open) < 0)
            return item;
        var text = new StringBuilder(item.Length + 32);
        var copied = 0;
        foreach (var field in Fields(item))
        {
            if (field.Value >= values.Count)
                continue;
            text.Append(item, copied, field.Start - copied).Append(Write(field, values[field.Value], names));
            copied = field.Start + field.Length;
        }
        return copied == 0 ? item : text.Append(item, copied, item.Length - copied).ToString();
    }

    private static string Write(FrameField field, string value, NameForms names) => field.Kind switch
    {
        FieldKind.Form => names.Form(value, field.Spec),
        FieldKind.Agreement => Agreeing(field, names.GenderOf(value)),
        FieldKind.Particle => value + KoreanParticles.After(value, KoreanParticles.Find(field.Spec)!.Value),
        _ => value,
    };

    private static string Agreeing(FrameField field, string? gender)
    {
        string? first = null;
        foreach (var (g, word) in field.Choices())
        {
            first ??= word;
            if (g == gender)
                return word;
        }
        return first ?? "";
    }

    /// <summary>The well-formed fields of an item, in order.</summary>
    public static IEnumerable<FrameField> Fields(string item)
    {
        for (var at = item.IndexOf(Open); at >= 0; at = item.IndexOf(Open, at + 1))
            if (Parse(item, at, out var field) is null && field is { } f)
            {
                yield return f;
                at = f.Start + f.Length - 1;
            }
    }

    /// <summary>What is wrong with each field of the item that does not parse; a brace not followed by a figure is plain text.</summary>
    public static IEnumerable<string> Problems(string item)
    {
        for (var at = item.IndexOf(Open); at >= 0; at = item.IndexOf(Open, at + 1))
            if (Parse(item, at, out _) is { } problem)
                yield return problem;
    }

    /// <summary>
    /// Reads the field that opens at <paramref name="at"/>: null and the field when it parses; null and no field
    /// for a brace that opens no field; else what is wrong.
    /// </summary>
    private static string? Parse(string item, int at, out FrameField? field)
    {
        field = null;
        var digits = at + 1;
        while (digits < item.Length && char.IsAsciiDigit(item[digits]))
            digits++;
        if (digits == at + 1 || digits == item.Length || item[digits] is not (Close or SpecStart))
            return null;
        var value = int.Parse(item.AsSpan(at + 1, digits - at - 1), System.Globalization.CultureInfo.InvariantCulture);
        if (item[digits] == Close)
        {
            field = new FrameField(at, digits + 1 - at, value, FieldKind.Plain, "");
            return null;
        }
        var end = item.IndexOf(Close, digits);
        var next = item.IndexOf(Open, digits);
        if (end < 0 || next >= 0 && next < end)
        {
            var stop = next >= 0 ? next : item.Length;
            return $"the field \"{item[at..stop].TrimEnd()}\" is not closed";
        }
        var spec = item[(digits + 1)..end];
        var kind = KindOf(spec);
        if (kind is null)
            return $"the field \"{item[at..(end + 1)]}\" asks for no form, agreement or particle the game knows";
        field = new FrameField(at, end + 1 - at, value, kind.Value, spec);
        return null;
    }

    private static FieldKind? KindOf(string spec)
    {
        if (spec.Contains(NameGrammar.KeySeparator))
            return spec.Split(ChoiceSeparator).All(IsChoice) ? FieldKind.Agreement : null;
        if (spec.Contains(KoreanParticles.PairSeparator))
            return KoreanParticles.Find(spec) is null ? null : FieldKind.Particle;
        return IsKey(spec) ? FieldKind.Form : null;
    }

    private static bool IsChoice(string choice)
    {
        var at = choice.IndexOf(NameGrammar.KeySeparator);
        return at > 0 && IsKey(choice[..at]) && choice.IndexOf(NameGrammar.KeySeparator, at + 1) < 0;
    }

    /// <summary>A form key or gender: letters, figures, <c>_</c> and <c>-</c>, at least one.</summary>
    public static bool IsKey(string key) => key.Length > 0 && key.All(c => char.IsLetterOrDigit(c) || c is '_' or '-');

    /// <summary>
    /// The item cut at <paramref name="separator"/> where it stands outside a field, so an agreement's choices
    /// stay whole inside a count item's forms.
    /// </summary>
    public static string[] SplitOutsideFields(string item, char separator)
    {
        if (item.IndexOf(Open) < 0)
            return item.Split(separator);
        var parts = new List<string>();
        var start = 0;
        var depth = 0;
        for (var i = 0; i < item.Length; i++)
        {
            var c = item[i];
            if (c == Open)
                depth++;
            else if (c == Close && depth > 0)
                depth--;
            else if (c == separator && depth == 0)
            {
                parts.Add(item[start..i]);
                start = i + 1;
            }
        }
        parts.Add(item[start..]);
        return parts.ToArray();
    }
}
