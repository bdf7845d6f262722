/*
 * Resolves a cyber attack that can lower one of the target's thirteen military technologies. The
 * education gap sets the chance, a roll decides entry, and a second draw picks the technology or
 * the miss number. The lowered levels are returned first, in the order of the parameters.
 */
namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus CyberGenerals = new([(10, [10, 13])]);

    /// <summary>The technology number that hits nothing.</summary>
    const int CyberMiss = 14;

    /// <summary>
    /// A cyber attack on military technologies: the better educated side is likelier to get in, and a hit
    /// destroys up to six levels of one drawn technology. Returns 20 texts.
    /// </summary>
    public static string[] CyberAttackTechnologies(int TechEducationX, int GeneralsX, int TechEducationY,
        int TechTroopsY, int TechAPCsY, int TechTanksY, int TechRobotsY, int TechAntiAirY, int TechArtilleryY,
        int TechJetsY, int TechHelicoptersY, int TechShipsY, int TechSubmarinesY, int TechAircraftCarriersY,
        int TechBallisticY, int TechAntiBallisticY)
    {
        // The position fixes the number that is drawn, 1 for troops to 13 for anti-ballistic
        // missiles, so inserting or moving an entry changes both the draw and the returned texts.
        long[] levels =
        [
            TechTroopsY, TechAPCsY, TechTanksY, TechRobotsY, TechAntiAirY, TechArtilleryY, TechJetsY,
            TechHelicoptersY, TechShipsY, TechSubmarinesY, TechAircraftCarriersY, TechBallisticY, TechAntiBallisticY,
        ];

        long education = TechEducationX;
        int percent = CyberGenerals.PercentFor(GeneralsX);
        if (percent > 0)
            education = Battle.WithBonus(education, percent);
        long gap = Math.Abs(education - TechEducationY);
        // Equal education gives 5. An attacker at 10 against 4 gets 11, while 4 against 10 gives
        // -1, which can never succeed.
        long chance = education > TechEducationY ? 5 + gap : education < TechEducationY ? 5 - gap : 5;

        long roll = WarDice.Num(100, 1);
        long drawn = 0, most = 0, destroyed = 0;
        if (chance >= 1 && chance >= roll)
        {
            drawn = Battle.Draw(1, CyberMiss);
            if (drawn < CyberMiss && levels[drawn - 1] >= 2)
            {
                // The draw may go one above this value: level 3 loses 1 to 3, level 9 loses 1 to
                // 6, and no level falls below 0.
                most = Math.Min(levels[drawn - 1] - 1, 5);
                destroyed = Battle.Draw(1, most + 1);
                levels[drawn - 1] -= destroyed;
            }
        }
        long success = destroyed >= 1 ? 1 : 0;

        return Battle.Texts([.. levels, destroyed, chance, success, drawn, gap, most, 0]);
    }
}
