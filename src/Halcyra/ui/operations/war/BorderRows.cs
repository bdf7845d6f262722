using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>The row layout the border lists share: the country with its flag, and the five kinds of ground forces.</summary>
static class BorderRows
{
    public static IReadOnlyList<TableColumn> Columns(LanguageData t) =>
    [
        new(t._leader_countryname, 3),
        new(t._troops, Figure: true),
        new(t._GAMEDETX576, Figure: true),
        new(t._GAMEDETX55, Figure: true),
        new(t._artillery, Figure: true),
        new(t._GAMEDETX578, Figure: true),
    ];

    /// <summary>One row's cells; with the screen reader on each text names what it is.</summary>
    public static object[] Cells(GameBordersData r, bool spoken)
    {
        var t = Language.getLanguageText();
        string Say(string item, string value) =>
            Language.checkLanguageDirection(Language.GlobalLanguageVariable, spoken ? item + " " + value : value);
        string N(int v) => Functions.getFormatedAmount(v);
        var name = Map.CountryText(t, r.Country);
        var country = new Row(Pictures.Flag(r.Country, 72, 54), new Label(Say(t._leader_countryname, name))) { Gap = Engine.Theme.Gap };
        return [country, Say(t._troops, N(r.numTroops)), Say(t._GAMEDETX576, N(r.numAPCs)), Say(t._GAMEDETX55, N(r.numTanks)),
            Say(t._artillery, N(r.numArtillery)), Say(t._GAMEDETX578, N(r.numRobots))];
    }
}
