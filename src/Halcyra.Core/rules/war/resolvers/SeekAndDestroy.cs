/*
 * Resolves a helicopter attack on a country's ground forces in two stages. Helicopter strength
 * first meets anti-air strength, which gives the chance and the cap on helicopters lost; those
 * losses apply whether or not the roll succeeds. After a won roll the helicopters left strike each
 * kind of target in turn, and the attack counts as a success only if at least one unit was
 * destroyed.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus HelicopterAntiAirGenerals = new([(5, [7, 13]), (3, [3, 14])]);
    static readonly GeneralBonus HelicopterGenerals = new([(10, [1, 6, 20]), (3, [13])]);

    /// <summary>Chance and the most helicopters the attack can cost; the target's anti-air takes no losses.</summary>
    readonly record struct HelicopterRow(int Chance, LossCap Helicopters);

    /// <summary>
    /// Even the best tier stops at a chance of 90; 100 appears only in the first fallback row
    /// handed to Battle.Outcome.
    /// </summary>
    static readonly Tiers<HelicopterRow> HelicoptersStronger = new([
        (1, new(50, LossCap.Upto(5, 4))),
        (2, new(75, LossCap.Upto(13, 12))),
        (3, new(90, LossCap.Upto(26, 25))),
    ]);

    static readonly Tiers<HelicopterRow> HelicoptersWeaker = new([
        (1, new(40, LossCap.Upto(5, 4))),
        (2, new(20, LossCap.Upto(4, 3))),
        (3, new(10, LossCap.Upto(3, 2))),
        (4, new(0, LossCap.Whole)),
    ]);

    const int HelicopterSpreadAbove = 100_999;

    /// <summary>
    /// Helicopters seek and destroy: they face the target's anti-air, and a won attack destroys APCs, tanks,
    /// artillery and robots with the helicopters that are left. Returns 28 texts.
    /// </summary>
    public static string[] SeekAndDestroy(int Helicopters, int HelicoptersTech, int AntiAirY, int AntiAirTechY,
        int CountryLandMass, int APCsY, int TanksY, int RobotsY, int ArtilleryY, int GeneralsX, int GeneralsY)
    {
        long antiAir = Battle.Strength(AntiAirY, AntiAirTechY, GeneralsY, HelicopterAntiAirGenerals);
        // A large country spreads its anti-air thin: at land mass 256,000 the divisor is the
        // fourth root of 256, which is 4, so strength 1,000 becomes 250. The step is abrupt, as
        // 101,000 already divides by about 3.17 while 100,999 divides by nothing.
        if (CountryLandMass > HelicopterSpreadAbove)
            antiAir = (long)(antiAir / (float)Math.Pow(CountryLandMass / 1000, 0.25));
        long power = Battle.Strength(Helicopters, HelicoptersTech, GeneralsX, HelicopterGenerals, true);

        var (row, ratio) = Battle.Outcome(power, antiAir, HelicoptersStronger, HelicoptersWeaker,
            new HelicopterRow(100, LossCap.None), new HelicopterRow(0, LossCap.None));
        long cap = row.Helicopters.Of(Helicopters);

        long roll = Battle.Roll();
        bool won = roll <= row.Chance;

        long draw = 0, lost = 0;
        if (cap >= 2)
        {
            // Anti-air units limit the helicopters at risk: a cap of 20 against 6 units becomes 6.
            // This lowered cap is also the one reported.
            if (AntiAirY >= 1 && AntiAirY <= cap)
                cap = AntiAirY;
            (draw, lost) = Battle.Lose(cap, Helicopters, 1);
        }
        long left = Helicopters - lost;

        (long Draw, long Lost) apcs = default, tanks = default, artillery = default, robots = default;
        // Uses the count after losses, so a won roll with no helicopter left destroys nothing.
        if (won && left >= 1)
        {
            apcs = Strike(Constants.HelicopterDamageAPCs * left + 1, APCsY);
            tanks = Strike(Constants.HelicopterDamageTanks * left + 1, TanksY);
            artillery = Strike(Constants.HelicopterDamageArtillery * left + 1, ArtilleryY);
            robots = Strike(Constants.HelicopterDamageRobots * left + 1, RobotsY);
        }
        // A target with at most one unit of each kind cannot give a success, because Strike passes
        // over such kinds.
        long success = won && apcs.Lost + tanks.Lost + artillery.Lost + robots.Lost >= 1 ? 1 : 0;

        return Battle.Texts(AntiAirY, antiAir, AntiAirTechY, CountryLandMass, left, HelicoptersTech, power, row.Chance,
            ratio, cap, 0, 0, artillery.Draw, artillery.Lost, ArtilleryY - artillery.Lost, tanks.Draw, tanks.Lost,
            TanksY - tanks.Lost, draw, lost, roll, success, APCsY - apcs.Lost, apcs.Lost, apcs.Draw, RobotsY - robots.Lost,
            robots.Lost, robots.Draw);

        // A kind with fewer than two units is not worth a strike.
        static (long, long) Strike(long most, int units) => units >= 2 ? Battle.Take(most, units) : (0, 0);
    }
}
