using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>What a country's military industry makes each turn, and the troops it conscripts.</summary>
public static class Production
{
    /// <summary>Civilians conscripted per level of military industry.</summary>
    const long ConscriptsPerLevel = 1000;

    /// <summary>A quarter of the people, on whole hundreds, must cover the conscripts.</summary>
    const long ConscriptShare = 25;

    /// <summary>A unit the industry makes: from which level, and the divisor of the level that gives the amount.</summary>
    sealed record Line(int FromLevel, int PerLevels, UnitKind Kind, Action<CountryCopy, int> Add);

    static readonly Line[] Lines =
    [
        new(2, 3, UnitKind.APCs, (x, n) => x.APCs += n),
        new(3, 3, UnitKind.Artillery, (x, n) => x.Artillery += n),
        new(5, 5, UnitKind.Tanks, (x, n) => x.Tanks += n),
        new(10, 5, UnitKind.AntiAir, (x, n) => x.AntiAir += n),
        new(15, 15, UnitKind.Helicopters, (x, n) => x.Helicopters += n),
        new(30, 30, UnitKind.Jets, (x, n) => x.Jets += n),
        new(50, 50, UnitKind.Ships, (x, n) => x.Ships += n),
        new(75, 75, UnitKind.Submarines, (x, n) => x.Submarines += n),
    ];

    /// <summary>The troops the industry conscripts each turn at <paramref name="level"/>, when the people allow it.</summary>
    public static long Conscripts(int level) => level * ConscriptsPerLevel;

    /// <summary>Whether country <paramref name="id"/>'s people allow this turn's conscription.</summary>
    public static bool CanConscript(CountryCopy x, int id) =>
        x.Civilians >= Map.CountryBaseCivilians(id) && x.Civilians / 100 * ConscriptShare >= Conscripts(x.TechMilitaryIndustry);

    /// <summary>The weapons the industry makes each turn at <paramref name="level"/>, kind by kind, as the screens name them.</summary>
    public static IEnumerable<(UnitKind Kind, int Count)> Weapons(int level) =>
        Lines.Where(l => level >= l.FromLevel).Select(l => (l.Kind, Amount(l, level)));

    static int Amount(Line line, int level) => Math.Max(1, level / line.PerLevels);

    /// <summary>Conscription and the turn's weapons for country <paramref name="id"/> in copy <paramref name="x"/>.</summary>
    public static void Run(CountryCopy x, int id)
    {
        int level = x.TechMilitaryIndustry;
        if (level >= 1 && CanConscript(x, id))
        {
            x.Civilians -= Conscripts(level);
            x.Troops += Conscripts(level);
        }
        foreach (var line in Lines)
            if (level >= line.FromLevel)
                line.Add(x, Amount(line, level));
        if (x.TechBallistic >= 1)
            x.BallisticMissiles += x.TechBallistic;
        if (x.TechAntiBallistic >= 1)
            x.AntiBallisticMissiles += x.TechAntiBallistic;
    }
}
