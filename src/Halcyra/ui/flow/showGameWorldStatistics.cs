using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>One country's starting forces as the world statistics list them.</summary>
public sealed record WorldMilitaryPowerData(
    int CountryID, string CountryName, int numTroops, int numReserves, int numAPCs, int numTanks, int numArtillery,
    int numAntiAir, int numHelicopters, int numJets, int numShips, int numSubmarines, int numBallisticMissiles)
{
    public int[] Figures => [numTroops, numReserves, numAPCs, numTanks, numArtillery, numAntiAir, numHelicopters, numJets,
        numShips, numSubmarines, numBallisticMissiles];
}

/// <summary>
/// The starting strength of the 45 countries from the catalogue, one row per country in id order, so a player can
/// compare them before choosing.
/// </summary>
public sealed class showGameWorldStatistics : ListScreen<WorldMilitaryPowerData>
{
    /// <summary>
    /// The columns of the eleven forces in record order: caption and share of the width, wider where the caption or
    /// the largest figures are long, so twelve columns fit side by side.
    /// </summary>
    private static readonly (Func<LanguageData, string> Caption, float Share)[] Forces =
    [
        (t => t._troops, 1), (t => t._GAMEDETX218, 1), (t => t._GAMEDETX576, 1), (t => t._GAMEDETX55, 0.7f),
        (t => t._artillery, 1.05f), (t => t._antiair, 1), (t => t._helicopter, 1.3f), (t => t._jets, 0.7f),
        (t => t._ships, 0.7f), (t => t._submarine, 1.2f), (t => t._GAMEDETX62, 1),
    ];

    protected override string Title(LanguageData text) => text._worldmp;
    protected override string EmptyText(LanguageData text) => text._worldmp;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new(text._leader_countryname, 2.4f), .. Forces.Select(f => new TableColumn(f.Caption(text), f.Share, Figure: true))];

    /// <summary>Whether the screen reader was on when the rows were built: then every cell says what it counts.</summary>
    private bool activateAccessible;
    private LanguageData? labels;

    protected override void UpdatePanel()
    {
        var text = labels = Language.getLanguageText();
        activateAccessible = Ui.ScreenReader;
        for (var id = 1; id <= Map.TotalCountries; id++)
        {
            DataList.Add(new WorldMilitaryPowerData(id, Map.CountryText(text, id), Map.CountryBaseTroops(id),
                Map.CountryBaseReserves(id), Map.CountryBaseAPCs(id), Map.CountryBaseTanks(id), Map.CountryBaseArtillery(id),
                Map.CountryBaseAntiAir(id), Map.CountryBaseHelicopters(id), Map.CountryBaseJets(id), Map.CountryBaseShips(id),
                Map.CountryBaseSubmarines(id), Map.CountryBaseBallisticMissiles(id)));
        }
    }

    protected override object[] Cells(WorldMilitaryPowerData r)
    {
        if (!activateAccessible)
            return [Named(r, T(r.CountryName)), .. r.Figures.Select(n => (object)Functions.getFormatedAmount(n))];
        var text = labels!;
        return [Named(r, T(text._leader_countryname + " " + r.CountryName)),
            .. r.Figures.Select((n, i) => (object)T(Forces[i].Caption(text) + " " + n.ToString(CultureInfo.InvariantCulture)))];
    }

    /// <summary>The first cell: the country's flag before its name.</summary>
    private static Row Named(WorldMilitaryPowerData r, string name) =>
        new(Pictures.Flag(r.CountryID, 48, 36), new Label(name, TextStyle.Strong) { Grow = 1 }) { Gap = Engine.Theme.Gap };

    protected internal override void Back() => goBackScreen();

    /// <summary>Back to the setup that opened the list: the hot-seat country selection or the single-player setup.</summary>
    public void goBackScreen()
    {
        SoundManager.StopSound();
        if (Handler.typeOfGamePlaying != GameType.HotSeat || !OpenScreenNamed("showGameMultiplayerCountriesSelect"))
            Open<showGameStartNewSinglePlayer>();
    }
}
