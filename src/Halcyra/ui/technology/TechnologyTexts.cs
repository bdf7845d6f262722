/*
 * Turns a technology id and the country's current values into the name and explanation shown in a
 * technology row. Of picks the language texts, and the helpers below it append figures worked out
 * from the level, such as units, turns left or civilians gained. Nothing is stored or changed, so
 * a text is only as current as the country copy passed in. Id 37 has no arm of its own in the
 * switch: it is served by the default, which also catches an id outside the range.
 */
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Technology;

/// <summary>The name and explanation of each technology row, by id, for the player loaded in X.</summary>
static class TechnologyTexts
{
    static string N(long n) => Functions.getFormatedAmountLong(n);

    /// <summary>Name and explanation by id 1 to 37; the explanation tells what the level really does now.</summary>
    public static (string Name, string Explanation) Of(int id, LanguageData t, CountryCopy x) => id switch
    {
        1 => (t._GAMEDETX4, t._GAMEDETX5),
        2 => (t._GAMEDETX566, t._GAMEDETX567 + "\r\n" + t._GAMEDETX703 + ": " + N(CiviliansGrow(x))),
        3 => (t._GAMEDETX568, t._GAMEDETX569),
        4 => (t._GAMEDETX570, x.TechRobotics >= 25 ? t._GAMEDETX587 : t._GAMEDETX571),
        5 => (t._GAMEDETX572, x.TechSpace >= 15 ? t._GAMEDETX588 : t._GAMEDETX573),
        6 => (t._GAMEDETX6, t._GAMEDETX7),
        7 => (t._GAMEDETX8, t._GAMEDETX9),
        8 => (t._GAMEDETX12, x.Rebels > 0 ? t._GAMEDETX13 : t._GAMEDETX13 + ". (" + t._GAMEDETX3 + ": 0)"),
        9 => (t._GAMEDETX14, t._GAMEDETX15),
        10 => (t._GAMEDETX16, MilitaryIndustry(t, x)),
        11 => (t._GAMEDETX574, x.TechSeaInvasionOption < 1 ? t._GAMEDETX575
            : t._GAMEDETX575 + "\r\n" + t._GAMEDETX589 + "\r\n" + Deploy(t, x.TechSeaInvasionOption)),
        12 => (t._GAMEDETX24, t._game_instructions160),
        13 => (t._GAMEDETX576, t._GAMEDETX577),
        14 => (t._GAMEDETX26, t._game_instructions161),
        15 => (t._GAMEDETX578, x.TechRobotics >= 25 ? t._GAMEDETX579 : t._GAMEDETX687),
        16 => (t._GAMEDETX30, t._game_instructions590),
        17 => (t._GAMEDETX28, t._game_instructions163),
        18 => (t._GAMEDETX34, t._game_instructions591),
        19 => (t._GAMEDETX580, t._GAMEDETX581),
        20 => (t._GAMEDETX32, t._game_instructions162),
        21 => (t._GAMEDETX36, t._game_instructions164),
        22 => (t._GAMEDETX38, t._game_instructions589),
        23 => (t._GAMEDETX582, t._GAMEDETX583),
        24 => (t._GAMEDETX44, t._game_instructions166),
        25 => (t._GAMEDETX46, t._game_instructions168),
        26 => (t._ballistic, Missiles(t, t._GAMEDETX41, UnitKind.BallisticMissiles, x.TechBallistic)),
        27 => (t._antiballistic, Missiles(t, t._GAMEDETX43, UnitKind.AntiBallisticMissiles, x.TechAntiBallistic)),
        28 => (t._GAMEDETX18, Warhead(t, t._GAMEDETX19, x.TechNuclearWarHead, 50)),
        29 => (t._GAMEDETX20, Warhead(t, t._GAMEDETX21, x.TechBiologicalWarHead, 35)),
        30 => (t._GAMEDETX22, Warhead(t, t._GAMEDETX23, x.TechChemicalWarHead, 25)),
        31 => (t._GAMENEW6, x.TechArmyUpkeep < 1 ? t._GAMENEW7
            : t._GAMENEW7 + "\r\n" + t._GAMENEW12 + ": " + N(x.TechArmyUpkeep * 25000L) + "\r\n" + t._resource48 + ": " + N(x.TechArmyUpkeep * 75000L)),
        32 => (t._GAMEDETX10, t._GAMEDETX11),
        33 => (t._GAMEUPDATE1012, Counter(t, t._GAMEUPDATE1013, x.TechBlackout, blackout: true)),
        34 => (t._GAMEUPDATE1014, Counter(t, t._GAMEUPDATE1015, x.TechGasMasks)),
        35 => (t._GAMEUPDATE1019, Counter(t, t._GAMEUPDATE1020, x.TechNuclearShelters)),
        36 => (t._GAMEUPDATE1021, Counter(t, t._GAMEUPDATE1022, x.TechUzbekGuards)),
        _ => (t._GAMEUPDATE1023, Counter(t, t._GAMEUPDATE1024, x.TechSafeBank)),
    };

    /// <summary>The yearly birth rate with the agriculture bonus, in percent.</summary>
    public static double BirthRate(CountryCopy x)
    {
        // On an equal start the base rate is looked up under the fixed id 10000 instead of the
        // player's country, so the chosen country makes no difference to it.
        var baseRate = Map.CountryBaseBirthRate(x.Difficulty == Difficulty.EqualStart ? 10000 : x.PlayerID);
        // Each agriculture level adds a tenth: level 25 adds 2.5 to the base rate. Dividing by
        // 10.0 keeps the fraction.
        return x.TechAgriculture / 10.0 + baseRate;
    }

    /// <summary>
    /// One twelfth of the yearly rate, times the civilians in thousands. A rate of 24 with
    /// 6,000,000 civilians gives 24 / 12 * 6000 = 12,000; the cast drops any fraction of the
    /// result.
    /// </summary>
    static int CiviliansGrow(CountryCopy x) => (int)(BirthRate(x) / 12 * (x.Civilians / 1000));

    /// <summary>
    /// The level itself is the number of units named, so level 3 reads as 3 missiles; below level 1
    /// the description stands alone.
    /// </summary>
    static string Missiles(LanguageData t, string first, UnitKind unit, int level) =>
        level < 1 ? first : first + "\r\n" + t._GAMEDETX64 + " " + UnitCounts.Of(t, unit, level);

    /// <summary>
    /// The level that counts as complete comes from the caller, 50, 35 or 25 by warhead, and not
    /// from the technology's own cap. A change to a cap has to be made there too.
    /// </summary>
    static string Warhead(LanguageData t, string first, int level, int full) => level >= full ? first + " (" + t._completed + ")" : first;

    /// <summary>
    /// Explains a measure that lasts a number of turns. While turns remain, the text ends with the
    /// count; at 0 it gives two closing lines instead, the first of which differs for the blackout.
    /// </summary>
    static string Counter(LanguageData t, string first, int turns, bool blackout = false)
    {
        // The blackout's extra line belongs to the lead, so it appears whether or not the measure
        // is running.
        var lead = blackout ? first + "\r\n" + t._GAMEUPDATE1026 + " " + t._GAMEDETX586 : first;
        if (turns > 0)
            return lead + "\r\n" + Functions.FillIn(t._GAMEUPDATE1025, Counting.Of(t._MULTIPL138, turns));
        return lead + "\r\n" + (blackout ? t._GAMEUPDATE1018 : t._GAMEUPDATE1017) + "\r\n" + t._GAMEUPDATE1016;
    }

    /// <summary>
    /// Amounts grow in step with the level: level 2 gives 20,000 troops, 200 APCs, 150 artillery
    /// and 100 tanks. The caller leaves this out below level 1.
    /// </summary>
    static string Deploy(LanguageData t, int l) =>
        UnitCounts.Of(t, UnitKind.Troops, l * 10000L) + ", " + UnitCounts.Of(t, UnitKind.APCs, l * 100L) + ", "
        + UnitCounts.Of(t, UnitKind.Artillery, l * 75L) + ", " + UnitCounts.Of(t, UnitKind.Tanks, l * 50L);

    /// <summary>What the military industry produces each turn at its level.</summary>
    static string MilitaryIndustry(LanguageData t, CountryCopy x)
    {
        var l = x.TechMilitaryIndustry;
        var parts = new List<string>();
        // Troops are listed only from level 1. If the country cannot conscript, the entry stays
        // with a count of 0 and the reason in brackets, so the player sees why none arrive.
        if (l > 0)
            parts.Add(Turn.Production.CanConscript(x, x.PlayerID)
                ? UnitCounts.Of(t, UnitKind.Troops, Turn.Production.Conscripts(l))
                : UnitCounts.Of(t, UnitKind.Troops, 0) + " (" + t._no_civilians + ")");
        // Weapons depend on the level alone here, so they are listed even when conscription fails.
        parts.AddRange(Turn.Production.Weapons(l).Select(w => UnitCounts.Of(t, w.Kind, w.Count)));
        return t._GAMEDETX17 + "\r\n\r\n" + t._GAMEDETX672 + "\r\n" + string.Join(", ", parts);
    }
}
