/*
 * Picks the weapon type a computer player should buy from one random number, its technology levels
 * and its current stocks. With no country at war it walks an ordered table of PeaceRule rows and
 * returns the first match; at war it falls through a chain of number bands, preferred types first,
 * and ends in a coarse split into thirds. The order of rows and checks is part of the rule in both
 * branches. The result is a WeaponType code, and UAVs and mercenaries are never picked.
 */
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

public static partial class Weapons
{
    /// <summary>A peace-time rule: the type is chosen when its technology allows it, its stock is within the cap,
    /// and the draw falls in the band or the stock is low.</summary>
    readonly record struct PeaceRule(int Type, bool Allowed, int Stock, int Cap, int From, int To, int Low);

    /// <summary>The weapon type a computer player buys next, 0 for none. Draws once from 1 to 1000.</summary>
    public static int selectWeaponTypeToBuy(int CountriesAtWar, int APCsX, int TanksX, int RobotsX, int AntiAirX,
        int ArtilleryX, int JetsX, int HelicoptersX, int ShipsX, int SubmarinesX, int AircraftCarriersX,
        int BallisticMissilesX, int AntiBallisticMissilesX, int TechEnergyX, int TechRoboticsX, int TechAPCsX,
        int TechTanksX, int TechRobotsX, int TechAntiAirX, int TechArtilleryX, int TechJetsX, int TechHelicoptersX,
        int TechShipsX, int TechSubmarinesX, int TechAircraftCarriersX, bool checkIfNoSeaAccess, IRuleDraws? draws = null)
    {
        // One number serves the whole decision: the bands below split 1 to 1000 between them, so a
        // fresh draw per check would change the odds.
        int n = (draws ?? GameDraws.Instance).Num(1000, 1);
        bool robotsAllowed = TechRobotsX >= 1 && TechRoboticsX >= 25;
        bool sea = !checkIfNoSeaAccess;
        if (CountriesAtWar < 1)
        {
            // The bands join without gaps from 1 to 1000. Carriers have no effective cap, and
            // their low mark of int.MinValue can't be undercut, so only the draw picks them.
            PeaceRule[] rules =
            [
                new(APCs, TechAPCsX >= 1, APCsX, 29_999, 1, 125, 2_000),
                new(Tanks, TechTanksX >= 1, TanksX, 24_999, 126, 250, 1_000),
                new(Robots, robotsAllowed, RobotsX, 9_999, 251, 300, 500),
                new(Artillery, TechArtilleryX >= 1, ArtilleryX, 34_999, 301, 475, 1_500),
                new(AntiAir, TechAntiAirX >= 1, AntiAirX, 14_999, 476, 600, 500),
                new(Helicopters, TechHelicoptersX >= 1, HelicoptersX, 3_499, 601, 650, 48),
                new(Jets, TechJetsX >= 1, JetsX, 2_499, 651, 700, 24),
                new(Ships, TechShipsX >= 1 && sea, ShipsX, 249, 701, 750, 3),
                new(Submarines, TechSubmarinesX >= 1 && sea, SubmarinesX, 149, 751, 800, 1),
                new(BallisticMissiles, true, BallisticMissilesX, 499, 801, 850, 100),
                new(AntiBallisticMissiles, true, AntiBallisticMissilesX, 999, 851, 950, 200),
                new(AircraftCarriers, TechEnergyX >= 1 && TechAircraftCarriersX >= 1 && sea, AircraftCarriersX, int.MaxValue, 951, 1000, int.MinValue),
            ];
            // Low stock wins whatever the draw, so an earlier row can take another's band: with n
            // = 900 and 1,500 APCs (below 2,000) the answer is APCs once their technology is 1.
            foreach (var rule in rules)
                if (rule.Allowed && rule.Stock <= rule.Cap && (n >= rule.From && n <= rule.To || rule.Stock < rule.Low))
                    return rule.Type;
            // Reached only with at least 100 ballistic and 200 anti-ballistic missiles, since
            // those rows need no technology and fire when low.
            return None;
        }

        // The first three checks respect a stock cap; a draw they turn down goes on to the bands
        // below, which look at technology only.
        if (robotsAllowed && RobotsX <= 9_999 && n <= 400) return Robots;
        if (TechTanksX >= 3 && TanksX <= 24_999 && n is >= 401 and <= 850) return Tanks;
        if (TechJetsX >= 3 && JetsX <= 2_499 && n is >= 851 and <= 1000) return Jets;
        if (TechAPCsX >= 1 && n <= 175) return APCs;
        if (TechTanksX >= 1 && n is >= 176 and <= 350) return Tanks;
        if (TechArtilleryX >= 1 && n is >= 351 and <= 500) return Artillery;
        if (TechAntiAirX >= 1 && n is >= 501 and <= 625) return AntiAir;
        if (TechHelicoptersX >= 1 && n is >= 626 and <= 750) return Helicopters;
        if (TechJetsX >= 1 && n is >= 751 and <= 900) return Jets;
        if (TechShipsX >= 1 && n is >= 901 and <= 1000)
            return sea ? Ships : TechArtilleryX >= 1 ? Artillery : None;
        // Catches draws whose band lacked its technology: n = 700 without helicopters, and with
        // tanks below level 3, gives artillery if that is known, else None.
        return n switch
        {
            <= 333 => TechAPCsX >= 1 ? APCs : None,
            <= 666 => TechTanksX >= 1 ? Tanks : None,
            _ => TechArtilleryX >= 1 ? Artillery : None,
        };
    }
}
