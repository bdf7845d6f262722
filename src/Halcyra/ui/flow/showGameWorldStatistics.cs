using Halcyra.Engine;
using Halcyra.Localisation;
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
    /// <summary>The column captions of the eleven forces, in record order.</summary>
    private static readonly Func<LanguageData, string>[] ForceCaptions =
    [
        t => t._troops, t => t._GAMEDETX218, t => t._GAMEDETX576, t => t._GAMEDETX55, t => t._artillery, t => t._antiair,
        t => t._helicopter, t => t._jets, t => t._ships, t => t._submarine, t => t._GAMEDETX62,
    ];

    protected override string Title(LanguageData text) => text._worldmp;
    protected override string EmptyText(LanguageData text) => text._worldmp;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new(text._leader_countryname, 3), .. ForceCaptions.Select(c => new TableColumn(c(text), 1, Figure: true))];

    protected override void UpdatePanel()
    {
        var text = Language.getLanguageText();
        for (var id = 1; id <= Map.TotalCountries; id++)
        {
            DataList.Add(new WorldMilitaryPowerData(id, T(" " + Map.CountryText(text, id)), Map.CountryBaseTroops(id),
                Map.CountryBaseReserves(id), Map.CountryBaseAPCs(id), Map.CountryBaseTanks(id), Map.CountryBaseArtillery(id),
                Map.CountryBaseAntiAir(id), Map.CountryBaseHelicopters(id), Map.CountryBaseJets(id), Map.CountryBaseShips(id),
                Map.CountryBaseSubmarines(id), Map.CountryBaseBallisticMissiles(id)));
        }
    }

    protected override object[] Cells(WorldMilitaryPowerData r) =>
        [r.CountryName, .. r.Figures.Select(n => (object)Functions.getFormatedAmount(n))];

    protected internal override void Back() => goBackScreen();

    /// <summary>Back to the setup that opened the list; the hot-seat country selection is not built yet.</summary>
    public void goBackScreen() => Open<showGameStartNewSinglePlayer>();
}
