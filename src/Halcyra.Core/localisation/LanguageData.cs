namespace Halcyra.Localisation;

/// <summary>
/// One language's texts. A language file binds to this record purely by position: the n-th child of its root
/// is the text of the item at position n, whatever the child is called. The fields, one per named position,
/// come from <c>TextItems.txt</c>; spare positions have no field. Nothing changes a text once it is read.
/// </summary>
public sealed partial class LanguageData
{
    /// <summary>The gender and forms the file gives its names, by their text.</summary>
    public NameForms Names { get; init; } = NameForms.None;

    private static void RequireEveryPosition(IReadOnlyList<string> texts)
    {
        if (texts.Count < ItemCount)
            throw new ArgumentException($"A language needs {ItemCount} texts, one per position; {texts.Count} were given.", nameof(texts));
    }
}
