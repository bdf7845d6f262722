/*
 * Chooses an animation name from numeric codes for UN, spy, war and diplomacy news and for the end
 * of a game. Spy, war and diplomacy codes go through tables that are filled once and then only
 * read; the rest is decided by conditions. Unlisted codes get a fallback name instead of an
 * exception. The result is only text: AnimationSheets names each sheet after its recipe, so a name
 * must match the animation table to find its sheet.
 */
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Media;

/// <summary>The animation names of results, news and lobbies. Every input has a name.</summary>
public static class Animations
{
    public const string NoNews = "nonews_l";

    /// <summary>Spy news codes that draw one of the two failure animations.</summary>
    static readonly HashSet<int> SpyFailures = [2, 4, 6, 8, 10, 12, 16, 18, 20, 22, 27, 33, 35, 41];

    /// <summary>
    /// GetSpyGifByOP_Large tests SpyFailures first, so an entry here for one of those codes would
    /// have no effect. Codes 14 and 31 are not in that set and keep names of their own. A code
    /// written twice would not throw, as the initialiser assigns by index and the later entry wins.
    /// Some names lack the _l ending, so it cannot be added by rule.
    /// </summary>
    static readonly Dictionary<int, string> Spy = new()
    {
        [1] = "nsmilitaryintelligence_l",
        [3] = "nseconomicintelligence_l",
        [5] = "nstechintelligence_l",
        [7] = "nsbombairbase_l",
        [9] = "nssabotagetechnology_l",
        [11] = "nsdamageeconomy_l",
        [13] = "nsstealmoney_l",
        [14] = "nsstealmoneyfail_l",
        [15] = "nscausedissension_l",
        [17] = "nsframecountry_l",
        [19] = "nssabotagemissiles_l",
        [21] = "nsassassinateleader_l",
        [23] = "nssatellite_l",
        [24] = NoNews,
        [25] = NoNews,
        [28] = NoNews,
        [29] = NoNews,
        [26] = "nsrebels_l",
        [30] = "nsuavsuccess_l",
        [31] = "nsuavfail_l",
        [32] = "nsrigelections_l",
        [34] = "nsinfiltraterebels_l",
        [36] = "nscyberattackindustry_l",
        [37] = "nscyberattackindustry_l",
        [38] = "nsinvestigate_l",
        [39] = "nsinvestigate_l",
        [40] = "nssencouragerevolution",
    };

    /// <summary>War operation animations: (failure, success); a null success means the outcome does not matter.</summary>
    static readonly Dictionary<int, (string Failure, string? Success)> War = BuildWar();

    static Dictionary<int, (string, string?)> BuildWar()
    {
        var table = new Dictionary<int, (string, string?)>();
        // Gives one pair of names to several codes; a code passed again would take the later pair.
        void Set(string failure, string? success, params int[] codes)
        {
            foreach (var code in codes)
                table[code] = (failure, success);
        }
        const string MissileMiss = "nwfballisticmissiles_l";
        Set(MissileMiss, "nwsballisticmissiles_l", 5);
        Set(MissileMiss, "nwsballisticmissileschemical_l", 6);
        Set(MissileMiss, "nwsballisticmissilesbiological_l", 7);
        Set(MissileMiss, "nwatombomb_l", 9);
        Set(MissileMiss, "nwsballisticmissilesw_l", 10);
        Set("nwffullattack_l", "nwsfullattack_l", 100, 129);
        Set("moveforces_l", null, 101, 102);
        Set("nwfbombingrun_l", "nwsbombingrun_l", 103, 104, 105, 106);
        Set("bringforces_l", null, 107, 131, 132, 133, 134, 135, 136);
        Set("nwfartillerybarrage_l", "nwsartillerybarrage_l", 108);
        Set("nwfseekanddestroy_l", "nwsseekanddestroy_l", 109);
        Set("nwfshipsattack_l", "nwsshipsattack_l", 110);
        Set("nwfdeepsea_l", "nwsdeepsea_l", 111);
        Set("nwfblackjack_l", "nwsblackjack_l", 112);
        Set("nwscyberattackmilitary_l", null, 113);
        Set("nwfrebelsattack_l", "nwsrebelsattack_l", 120);
        Set("nwfstealthattack_l", "nwsstealthattack_l", 121);
        Set("nwfstormatsea_l", "nwsstormatsea_l", 122);
        Set("nwfcommandoattack_l", "nwscommandoattack_l", 123);
        Set("hurricane_l", null, 130);
        Set("nwfattackdrones", "nwsattackdrones", 140);
        return table;
    }

    /// <summary>
    /// Codes 1, 3 and 16 are absent because GetDiplomacyOP_Large settles them from its other
    /// arguments before it reads this table.
    /// </summary>
    static readonly Dictionary<int, string> Diplomacy = new()
    {
        [2] = "nrstateofwar_l",
        [4] = "nrimproverelations_l",
        [5] = "nrsignpeacetreaty_l",
        [6] = "nrsignmilitaryalliance_l",
        [7] = "nrbreakmilitaryalliance_l",
        [8] = "nrbreakpeacetreaty_l",
        [9] = "nrsourrelations_l",
        [10] = "nrsendmoney_l",
        [11] = "nrinternationalrelations_l",
        [12] = "gotgifts_l",
        [13] = "leaderboards_l",
        [14] = "moveforces_l",
        [32] = "moveforces_l",
        [40] = "moveforces_l",
        [15] = "bringforces_l",
        [17] = "nrindependence_l",
        [18] = "nrrebuildcountry_l",
        [31] = "nrthreatmilitaryaction_l",
        [33] = "nrceasefire_l",
    };

    /// <summary>
    /// Codes other than 1 to 3 draw one of two names, 499 giving un_speak1_l and 500 un_speak2_l.
    /// Calls with the same code can therefore differ, so a caller that needs a steady picture must
    /// keep the result.
    /// </summary>
    public static string GetUNGifByOP_Large(int nsNews) => nsNews switch
    {
        1 => "un_i_won_l",
        2 => "un_vote_lost_l",
        3 => "un_waiting_vote_l",
        _ => CosmeticRandom.generateRandNum(1, 1001) > 499 ? "un_speak2_l" : "un_speak1_l",
    };

    public static string GetSpyGifByOP_Large(int nsNews)
    {
        if (SpyFailures.Contains(nsNews))
            return CosmeticRandom.generateRandNum(1, 1001) > 499 ? "nsspyfail2_l" : "nsspyfail1_l";
        return Spy.GetValueOrDefault(nsNews, NoNews);
    }

    public static string GetWarGifByOP_Large(int warOPID, int warWin)
    {
        if (!War.TryGetValue(warOPID, out var row))
            return NoNews;
        // This has to precede the test of warWin: code 101 gives moveforces_l even for -1, which
        // would otherwise give NoNews.
        if (row.Success is null)
            return row.Failure;
        // For code 5, -1 gives NoNews, 0 the miss, and 1 or more nwsballisticmissiles_l.
        return warWin switch { < 0 => NoNews, 0 => row.Failure, _ => row.Success };
    }

    /// <summary>
    /// opCeaseFireData counts only for code 1, and opThreatenData only for 3 and 16: code 16 with a
    /// value of 3 gives nragreetohelp_l.
    /// </summary>
    public static string GetDiplomacyOP_Large(int relationsSelected, int opCeaseFireData, int opThreatenData) => relationsSelected switch
    {
        1 => opCeaseFireData switch { 1 => "nrceasefire_l", 0 => "nrceasefireno_l", _ => "nrimproverelations_l" },
        3 => opThreatenData switch { 1 => "nrthreatmilitaryaction_l", 0 => "nrthreatmilitaryactionno_l", _ => "nrimproverelations_l" },
        16 => opThreatenData switch
        {
            0 => "nrceasefireno_l",
            1 => "nrsendmoney_l",
            >= 2 and <= 4 => "nragreetohelp_l",
            5 => "nrstateofwar_l",
            _ => "nrimproverelations_l",
        },
        _ => Diplomacy.GetValueOrDefault(relationsSelected, "nrimproverelations_l"),
    };

    /// <summary>The zombie mode's win needs survivors after the zombie turn limit.</summary>
    public static string GetEndGameAnim_Large(int GameEndStatus, int DifficultyX, int TurnPassX, long CiviliansX)
    {
        // All three conditions must hold, and reaching the limit exactly is enough. With no
        // civilians left the result is a loss even if the status is not PlayerLost. Other
        // difficulties ignore the turn and civilian counts.
        if (DifficultyX == Difficulty.Zombies)
            return GameEndStatus != PlayerLost && CiviliansX != 0 && TurnPassX >= Constants.totalTurnUntilFindCure ? "zombieswin_l" : "zombieslost_l";
        return GameEndStatus == PlayerLost ? "gamelost_l" : "gamewin_l";
    }

    /// <summary>The game end status of a player who lost.</summary>
    const int PlayerLost = 1;
}
