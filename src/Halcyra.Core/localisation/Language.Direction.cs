namespace Halcyra.Localisation;

public sealed partial class Language
{
    /// <summary>
    /// Readies a text for a label or the screen reader: the language files write a line break as a
    /// backslash and n, and a lone backslash shows nothing. Texts stay in reading order; the renderer
    /// shapes and orders right-to-left scripts itself. A text joined from fragments settles in the scripts
    /// written without blanks (<see cref="Typography.Settle"/>).
    /// </summary>
    public static string checkLanguageDirection(int languageNumber, string strValue) =>
        Typography.Settle(strValue.Replace("\\n", "\n").Replace("\\", ""));

    /// <summary>Whether the language shown is written right to left.</summary>
    public static bool IsRightToLeft => RightToLeftIds.Contains(GlobalLanguageVariable);
}
