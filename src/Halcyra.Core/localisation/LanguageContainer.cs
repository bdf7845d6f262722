namespace Halcyra.Localisation;

/// <summary>
/// One language file as the game ships it: a name for the language and the file's text, opened each time it is
/// read (null when the language has no file). The text is not held: only the texts read from it are kept.
/// </summary>
public sealed record LanguageContainer(string LanguageName, Func<TextReader>? xmlTextAsset);
