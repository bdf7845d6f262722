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
    sealed record Line(int FromLevel, int PerLevels, Action<CountryCopy, int> Add);

    static readonly Line[] Lines =
    [
        new(2, 3, (x, n) => x.APCs += n),
        new(3, 3, (x, n) => x.Artillery += n),
        new(5, 5, (x, n) => x.Tanks += n),
        new(10, 5, (x, n) => x.AntiAir += n),
        new(15, 15, (x, n) => x.Helicopters += n),
        new(30, 30, (x, n) => x.Jets += n),
        new(50, 50, (x, n) => x.Ships += n),
        new(75, 75, (x, n) => x.Submarines += n),
    ];

    /// <summary>Conscription and the turn's weapons for country <paramref name="id"/> in copy <paramref name="x"/>.</summary>
    public static void Run(CountryCopy x, int id)
    {
        int level = x.TechMilitaryIndustry;
        long conscripts = level * ConscriptsPerLevel;
        if (level >= 1 && x.Civilians >= Map.CountryBaseCivilians(id) && x.Civilians / 100 * ConscriptShare >= conscripts)
        {
            x.Civilians -= conscripts;
            x.Troops += conscripts;
        }
        foreach (var line in Lines)
            if (level >= line.FromLevel)
                line.Add(x, Math.Max(1, level / line.PerLevels));
        if (x.TechBallistic >= 1)
            x.BallisticMissiles += x.TechBallistic;
        if (x.TechAntiBallistic >= 1)
            x.AntiBallisticMissiles += x.TechAntiBallistic;
    }
}
