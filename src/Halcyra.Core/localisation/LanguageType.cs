namespace Halcyra.Localisation;

/// <summary>
/// One parsed language file; its index in <see cref="Language.language"/> is the language id.
/// <paramref name="languageData"/> is null when the file was refused (see <see cref="LanguageFile.TryRead"/>):
/// the entry still holds its place so that the ids of the later languages stay right.
/// </summary>
public sealed record LanguageType(string LanguageName, LanguageData? languageData);
