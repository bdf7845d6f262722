namespace Halcyra.Localisation;

/// <summary>One language file as the game ships it: a name for the language and the file's text.</summary>
public sealed record LanguageContainer(string LanguageName, string xmlTextAsset);
