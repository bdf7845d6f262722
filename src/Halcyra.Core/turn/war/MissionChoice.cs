using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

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

    static Band[] Consecutive((WarTuning Tuning, int MostWars, int Mission, Func<CountryCopy, int, bool> Needs)[] rows)
    {
        var bands = new Band[rows.Length];
        int from = 1;
        for (int i = 0; i < rows.Length; i++)
        {
            var (tuning, mostWars, mission, needs) = rows[i];
            int least = tuning.LeastUnits;
            bands[i] = B(from, tuning.ChoiceThreshold, mostWars, mission, x => needs(x, least));
            from = tuning.ChoiceThreshold + 1;
        }
        return bands;
    }

    /// <summary>
    /// The first table follows the operations' tuning: each band ends at the operation's choice threshold and
    /// starts after the one before, and the forces it needs are the operation's least units.
    /// </summary>
    public static readonly Band[] First = Consecutive(
    [
        (WarTuning.CyberAttackMilitary, AnyWars, WarMission.CyberAttack, (_, _) => true),
        (WarTuning.ArtilleryBarrage, AnyWars, WarMission.ArtilleryBarrage, (x, n) => x.Artillery >= n),
        (WarTuning.SeekAndDestroy, 2, WarMission.SeekAndDestroy, (x, n) => x.Helicopters >= n),
        (WarTuning.NavyAttack, 2, WarMission.NavalAttack, (x, n) => x.Ships >= n),
        (WarTuning.SwarmOfAttackDrones, AnyWars, WarMission.DroneSwarm, (x, n) => x.UAVs >= n),
        (WarTuning.DeepSea, AnyWars, WarMission.DeepSea, (x, n) => x.Troops >= n),
        (WarTuning.Blackjack, AnyWars, WarMission.AirBattle, (x, n) => x.Jets >= n),
        (WarTuning.StealthAttack, AnyWars, WarMission.StealthAttack, (x, n) => x.Submarines >= n),
        (WarTuning.StormAtSea, 0, WarMission.StormAtSea, (x, n) => x.Ships >= n && x.Submarines >= n),
        (WarTuning.CommandoAttack, 0, WarMission.Commando, (x, n) => x.Troops >= n),
        (WarTuning.JetsBombMilitary, 2, WarMission.RaidOnMilitary, (x, n) => x.Jets >= n),
        (WarTuning.JetsBombIndustry, 1, WarMission.RaidOnIndustry, (x, n) => x.Jets >= n),
        (WarTuning.JetsBombTechnology, 2, WarMission.RaidOnWeaponsSites, (x, n) => x.Jets >= n),
        (WarTuning.JetsBombCivilians, 0, WarMission.RaidOnCivilians, (x, n) => x.Jets >= n),
        (WarTuning.WeatherControlWeapon, AnyWars, WarMission.WeatherStrike,
            (x, _) => x.TechEnergy == WarRoomMissions.WeatherEnergy && x.Money >= WarRoomMissions.WeatherMoney),
    ]);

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
