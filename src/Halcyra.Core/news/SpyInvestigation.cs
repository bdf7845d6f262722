using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

/// <summary>
/// The spy report of an operation aimed at the player's country: the values its detail line shows, and the one
/// counter-espionage investigation that may name the country that sent the spies.
/// </summary>
public static class SpyInvestigation
{
    /// <summary>Below this counter-espionage level the investigation still has this many chances in a hundred.</summary>
    const int LeastChance = 3;

    /// <summary>The success chance in percent: the counter-espionage level, at least three.</summary>
    public static long Chance(long techCounterEspionage) => Math.Max(techCounterEspionage, LeastChance);

    /// <summary>What the victim's detail line of the loaded spy row shows, by result code.</summary>
    public static News.SpyValues VictimValues(KZ_Handler k) => k.SpyOPData switch
    {
        9 or 36 => new(k.SpyHitTechType, k.SpyData2),
        17 => new(k.TargetSPlayerID, k.SpyData2),
        40 or 41 => new(k.SpyData2, 0, k.LostY.Troops, (int)k.LostY.APCs, (int)k.LostY.Tanks, k.RebelsJoin, k.RebelsLeaving),
        _ => new(k.SpyData2, 0),
    };

    /// <summary>
    /// Rolls the investigation of the spy row <see cref="KZ_Handler.newID"/> against the player's counter-espionage
    /// and removes the row from the game, whatever the outcome: each operation is investigated once.
    /// </summary>
    public static bool Investigate(KZ_Handler k)
    {
        k.investigateSpyActivated = 1;
        int draw = Functions.generateNum(100, 1);
        k.investigateSpySuccess = Chance(k.X.TechCounterEspionage) >= draw ? 1 : 0;
        k.db.deleteAfterSpyInvestigation(k.newID);
        return k.investigateSpySuccess == 1;
    }

    /// <summary>The investigation's outcome once it has been rolled, else the empty text.</summary>
    public static string Outcome(LanguageData t, KZ_Handler k)
    {
        if (k.investigateSpyActivated != 1)
            return "";
        var outcome = k.investigateSpySuccess == 1
            ? Functions.FillIn(t._investigation_trail, Map.CountryText(t, k.PrimarySPlayerID)) + "\r\n" + t._new_update24
            : t._new_update17 + "\r\n" + t._new_update24;
        return outcome.Replace("\\n", "\n", StringComparison.Ordinal);
    }
}
