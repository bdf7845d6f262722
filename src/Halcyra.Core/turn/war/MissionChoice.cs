using Halcyra.Rules;
using Halcyra.State;

namespace Halcyra.Turn;

/// <summary>
/// How a computer country picks a war operation: one draw of 1 to 1000 read against a first table, then against
/// the fallback tables in order. In each table only the row whose range holds the draw counts, and it gives its
/// mission only when the country's wars and forces allow it.
/// </summary>
public static class MissionChoice
{
    const int AnyWars = int.MaxValue;

    /// <summary>One band of a table: the draws it covers, the most wars it allows, its mission and what it needs.</summary>
    public sealed record Band(int From, int To, int MostWars, int Mission, Func<CountryCopy, bool> Needs);

    static Band B(int from, int to, int mostWars, int mission, Func<CountryCopy, bool> needs) =>
        new(from, to, mostWars, mission, needs);

    static bool Nothing(CountryCopy _) => true;

    public static readonly Band[] First =
    [
        B(1, 80, AnyWars, WarMission.CyberAttack, Nothing),
        B(81, 140, AnyWars, WarMission.ArtilleryBarrage, x => x.Artillery >= 24),
        B(141, 200, 2, WarMission.SeekAndDestroy, x => x.Helicopters >= 12),
        B(201, 250, 2, WarMission.NavalAttack, x => x.Ships >= 1),
        B(251, 310, AnyWars, WarMission.DroneSwarm, x => x.UAVs >= 12),
        B(311, 350, AnyWars, WarMission.DeepSea, x => x.Troops >= 50),
        B(351, 425, AnyWars, WarMission.AirBattle, x => x.Jets >= 50),
        B(426, 500, AnyWars, WarMission.StealthAttack, x => x.Submarines >= 3),
        B(501, 575, 0, WarMission.StormAtSea, x => x.Ships >= 5 && x.Submarines >= 5),
        B(576, 625, 0, WarMission.Commando, x => x.Troops >= 50),
        B(626, 750, 2, WarMission.RaidOnMilitary, x => x.Jets >= 75),
        B(751, 875, 1, WarMission.RaidOnIndustry, x => x.Jets >= 50),
        B(876, 950, 2, WarMission.RaidOnWeaponsSites, x => x.Jets >= 100),
        B(951, 960, 0, WarMission.RaidOnCivilians, x => x.Jets >= 25),
        B(961, 1000, AnyWars, WarMission.WeatherStrike, x => x.TechEnergy == 3 && x.Money >= 500),
    ];

    public static readonly Band[] Second =
    [
        B(1, 250, AnyWars, WarMission.CyberAttack, Nothing),
        B(251, 450, AnyWars, WarMission.NavalAttack, x => x.Ships >= 1),
        B(451, 750, 2, WarMission.RaidOnMilitary, x => x.Jets >= 75),
        B(751, 990, 0, WarMission.RaidOnIndustry, x => x.Jets >= 50),
        B(991, 1000, 0, WarMission.RaidOnCivilians, x => x.Jets >= 25),
    ];

    public static readonly Band[] Last =
    [
        B(251, 500, 1, WarMission.SeekAndDestroy, x => x.Helicopters >= 12),
        B(501, 800, AnyWars, WarMission.ArtilleryBarrage, x => x.Artillery >= 24),
        B(801, 1000, 0, WarMission.RaidOnWeaponsSites, x => x.Jets >= 100),
    ];

    static readonly Band[][] Tables = [First, Second, Last];

    /// <summary>The mission the draw gives a country with <paramref name="wars"/> wars, or 0 for none.</summary>
    public static int Choose(int draw, int wars, CountryCopy x)
    {
        foreach (var table in Tables)
        {
            var band = Array.Find(table, b => draw >= b.From && draw <= b.To);
            if (band is not null && wars <= band.MostWars && band.Needs(x))
                return band.Mission;
        }
        return 0;
    }
}
