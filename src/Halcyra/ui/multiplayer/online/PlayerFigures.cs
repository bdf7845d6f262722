using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The figure lines every online list words the same way for a player (friends, players): lobby presence, results,
/// rank, skill and reputation, language and home country. Each is a finished line before the reading direction.
/// </summary>
public static class PlayerFigures
{
    static string N(int v) => Functions.getFormatedAmount(v);

    public static string InLobby(int inLobby, LanguageData t) =>
        t._GAMEUPDATE1330 + ": " + (inLobby > 1 ? Counting.Of(t._MULTIPL31, inLobby) : t._MULTIPL30);

    public static string Wins(int v, LanguageData t) => t._MULTIPL191 + ": " + N(v);
    public static string Losts(int v, LanguageData t) => t._MULTIPL192 + ": " + N(v);
    public static string Draws(int v, LanguageData t) => t._GAMEUPDATE1273 + ": " + N(v);
    public static string Rank(int v, LanguageData t) => t._MULTIPL194 + ": " + N(v);
    public static string Skill(int score, LanguageData t) => t._GAMEUPDATE1347 + ": " + Net.Multiplayer.getSkills(score);
    public static string Reputation(int v, LanguageData t) => t._GAMEUPDATE1332 + ": " + Net.Multiplayer.getReputation(v);
    public static string Language(int id, LanguageData t) => t._leader_language + ": " + Localisation.Language.getLanguageText(id);
    /// <summary>The home-country line, or nothing for a player who has not told one.</summary>
    public static string HomeCountry(int id, LanguageData t) =>
        Net.Multiplayer.HomeCountryName(id) is { Length: > 0 } name ? t._MULTIPL202 + ": " + name : "";
    public static string Friends(int v, LanguageData t) => t._MULTIPL187 + ": " + N(v);
    public static string Friendship(string status, LanguageData t) => t._GAMEUPDATE1331 + ": " + status;

    /// <summary>The first cell of a player's row: the home country's leader portrait, the nickname and the home country.</summary>
    public static Widget Identity(string portraitPath, string nickname, string country) =>
        new Row(Picture.Of(PictureLibrary.Shared.Get(portraitPath), 64, 48),
            new Column(new Label(nickname, TextStyle.Strong), new Label(country, TextStyle.Caption) { Visible = country.Length > 0 }) { Grow = 1 })
        { Gap = Engine.Theme.Gap, Across = Place.Center };

    /// <summary>Lines stacked in one cell, the first in the body colour and the others muted.</summary>
    public static Widget Lines(params string[] lines) =>
        new Column([.. lines.Select((l, i) => new Label(l, i == 0 ? TextStyle.Body : TextStyle.Body.In(Engine.Theme.MutedText)))]) { Gap = 2 };
}
