namespace Halcyra.Localisation;

/// <summary>Every screen, menu and dialog: its refresh, called by the language broadcast.</summary>
public interface ILanguageChangeBase
{
    void ChangeLanguage(LanguageData languageData);
}
