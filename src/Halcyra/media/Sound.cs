/*
 * Turns numeric codes of screens, spy missions, war operations and diplomacy into sound file
 * names. Each family has its own table and its own getter, and the same number means different
 * things in different families. A getter answers an unknown code with its family's fallback name
 * instead of failing. Diplomacy takes two steps: GetDiplomacySound turns an action and its answer
 * into a relations code, and GetRelationsSoundByOP turns that code into a name. The tables are
 * filled when the class is first used and only read afterwards.
 */
using Halcyra.State;

namespace Halcyra.Media;

/// <summary>The sound file names of screens and operations. Every code has a name; "-1" would play nothing.</summary>
public static class Sound
{
    /// <summary>
    /// Serves spy and war codes without a row, and a war outcome below zero where the operation has
    /// separate sounds.
    /// </summary>
    const string NoNews = "nonews.ogg";

    /// <summary>
    /// Codes 9 and 12 have no row, so they get the getter's fallback, newsroom.ogg.
    /// </summary>
    static readonly Dictionary<int, string> Others = new()
    {
        [1] = "gamestart.ogg",
        [2] = "gamewin.ogg",
        [3] = "gamelost.ogg",
        [4] = "gameenter.ogg",
        [5] = "unitednations.ogg",
        [6] = "click.ogg",
        [7] = "buysell.ogg",
        [8] = "buysellmany.ogg",
        [10] = "warroom.ogg",
        [11] = "gotgifts.ogg",
        [13] = "search.ogg",
        [14] = "spyroom.ogg",
        [15] = "waitsound1.ogg",
        [16] = "waitsound2.ogg",
        [17] = "waitsound3.ogg",
        [18] = "waitsound4.ogg",
        [19] = "z_achievements.ogg",
        [20] = "z_diplomacy.ogg",
        [21] = "z_rank_power.ogg",
        [22] = "z_technology.ogg",
        [23] = "z_view_player.ogg",
        [24] = "z_weapons_market.ogg",
        [25] = "z_resources.ogg",
        [26] = "z_factories.ogg",
        [27] = "resources.ogg",
        [28] = "waitsound5.ogg",
        [29] = "waitsound6.ogg",
        [30] = "waitsound7.ogg",
        [31] = "waitsound8.ogg",
        [32] = "waitsound9.ogg",
        [33] = "waitsound10.ogg",
        [34] = "waitsound11.ogg",
        [35] = "waitsound12.ogg",
        [36] = "waitsound13.ogg",
        [37] = "waitsound14.ogg",
        [38] = "waitsound15.ogg",
        [39] = "waitsound16.ogg",
        [40] = "waitsound17.ogg",
    };

    /// <summary>
    /// Numbered apart from the table above: 2 is a lost vote here but a won game there. Codes not
    /// listed get un_speak.ogg.
    /// </summary>
    static readonly Dictionary<int, string> UnitedNations = new()
    {
        [1] = "gamestart.ogg",
        [2] = "un_vote_lost.ogg",
        [3] = "un_waiting.ogg",
        [4] = "un_enter.ogg",
    };

    /// <summary>A spy news code's sound; null marks a failure that draws one of the two failure sounds.</summary>
    static readonly Dictionary<int, string?> Spy = BuildSpy();

    /// <summary>
    /// Most missions take two codes in a row, success and then failure, which Pair writes together.
    /// </summary>
    static Dictionary<int, string?> BuildSpy()
    {
        var table = new Dictionary<int, string?>();
        // A failure left out is still stored, as null. The getter relies on that to tell a known
        // failure, which draws a sound, from an unknown code, which gets the no-news sound.
        // Pair(1, ...) fills code 1 with the file and code 2 with null.
        void Pair(int success, string file, string? failure = null)
        {
            table[success] = file;
            table[success + 1] = failure;
        }
        Pair(1, "nsmilitaryintell.ogg");
        Pair(3, "nseconomicintell.ogg");
        Pair(5, "nstechintelligence.ogg");
        Pair(7, "nsbombairbase.ogg");
        Pair(9, "nssabotagetechnology.ogg");
        Pair(11, "nsdamageeconomy.ogg");
        // One of the missions with a failure sound of its own, so code 14 skips the random draw.
        Pair(13, "nsstealmoney.ogg", "nsstealmoneyfail.ogg");
        Pair(15, "nscausedissension.ogg");
        Pair(17, "nsframecountry.ogg");
        Pair(19, "nssabotagemissiles.ogg");
        Pair(21, "nsassassinateleader.ogg");
        // Written without Pair, as a null in 24 would make that code a failure; the next line
        // gives it the no-news sound.
        table[23] = "nssatellite.ogg";
        table[24] = table[25] = table[28] = table[29] = NoNews;
        Pair(26, "nsrebels.ogg");
        Pair(30, "nsuavsuccess.ogg", "nsuavfail.ogg");
        Pair(32, "nsrigelections.ogg");
        Pair(34, "nsinfiltraterebels.ogg");
        // The same file on both codes makes the mission sound alike whether it succeeds or fails.
        Pair(36, "nscyberattackindustry.ogg", "nscyberattackindustry.ogg");
        Pair(38, "nsinvestigate.ogg", "nsinvestigate.ogg");
        Pair(40, "nssencouragerevolution.ogg");
        return table;
    }

    /// <summary>War operation sounds: (failure, success); a null success means the outcome does not matter.</summary>
    static readonly Dictionary<int, (string Failure, string? Success)> War = BuildWar();

    /// <summary>
    /// Unlike the spy table, one code covers both outcomes here, and the caller passes the result
    /// separately.
    /// </summary>
    static Dictionary<int, (string, string?)> BuildWar()
    {
        var table = new Dictionary<int, (string, string?)>();
        // Takes the failure file first, the reverse of Pair. Several codes can share a row, and a
        // code given twice would keep the last one.
        void Set(string failure, string? success, params int[] codes)
        {
            foreach (var code in codes)
                table[code] = (failure, success);
        }
        // Shared by the five missile codes, which differ only in their success sound. Code 8 has
        // no row and gets the no-news sound.
        const string MissileMiss = "nwfballisticmissiles.ogg";
        Set(MissileMiss, "nwsballisticmissiles.ogg", 5);
        Set(MissileMiss, "nwsballisticmissilesche.ogg", 6);
        Set(MissileMiss, "nwsballisticmissilesbio.ogg", 7);
        Set(MissileMiss, "nwatombomb.ogg", 9);
        Set(MissileMiss, "nwsballisticmissilesw.ogg", 10);
        Set("nwffullattack.ogg", "nwsfullattack.ogg", 100, 129);
        // With a null success, the first file plays for whatever outcome is passed, so it is not a
        // failure sound here.
        Set("moveforces.ogg", null, 101, 102, 124, 125, 126, 127, 128);
        Set("nwfbombingrun.ogg", "nwsbombingrun.ogg", 103, 104, 105, 106);
        Set("bringforces.ogg", null, 107, 131, 132, 133, 134, 135, 136);
        Set("nwfartillerybarrage.ogg", "nwsartillerybarrage.ogg", 108);
        Set("nwfseekanddestroy.ogg", "nwsseekanddestroy.ogg", 109);
        Set("nwfshipsattack.ogg", "nwsshipsattack.ogg", 110);
        Set("nwfdeepsea.ogg", "nwsdeepsea.ogg", 111);
        Set("nwfblackjack.ogg", "nwsblackjack.ogg", 112);
        Set("nwscyberattackmilitary.ogg", null, 113);
        Set("nwfrebelsattack.ogg", "nwsrebelsattack.ogg", 120);
        Set("nwfstealthattack.ogg", "nwsstealthattack.ogg", 121);
        Set("nwfstormatsea.ogg", "nwsstormatsea.ogg", 122);
        Set("nwfcommandoattack.ogg", "nwscommandoattack.ogg", 123);
        Set("hurricane.ogg", null, 130);
        Set("nwfattackdrones.ogg", "nwsattackdrones.ogg", 140);
        return table;
    }

    /// <summary>
    /// The position is the code, from 0 to 18, and GetDiplomacySound returns these numbers. Add new
    /// names at the end: one put in the middle would shift the sound of each code after it.
    /// </summary>
    static readonly string[] Relations =
    [
        "newsroom.ogg", "nrstateofwar.ogg", "nrimproverelations.ogg", "nrsignpeacetreaty.ogg", "nrbreakpeacetreaty.ogg",
        "nrsignalliance.ogg", "nrbreakalliance.ogg", "nrsendmoney.ogg", "nrsourrelations.ogg", "nrceasefire.ogg",
        "nrceasefireno.ogg", "nrthreataction.ogg", "nrthreatactionno.ogg", "nrinternational.ogg", "moveforces.ogg",
        "bringforces.ogg", "nragreetohelp.ogg", "nrindependence.ogg", "nrrebuildcountry.ogg",
    ];

    public static string GetOthersSoundByOP(int OtherOPID) => Others.GetValueOrDefault(OtherOPID, "newsroom.ogg");

    public static string getUNSoundByOP(int unOPID) => UnitedNations.GetValueOrDefault(unOPID, "un_speak.ogg");

    /// <summary>
    /// A failure without its own file can give a different name on each call, so a caller that
    /// needs the same one twice must keep it.
    /// </summary>
    public static string getSpySoundByOP(int SpyOPID)
    {
        // No row at all is not a failure: it gets the no-news sound and draws no random number.
        if (!Spy.TryGetValue(SpyOPID, out var file))
            return NoNews;
        // Only a stored null reaches the draw; above 499 gives the second failure sound, otherwise
        // the first.
        return file ?? (CosmeticRandom.generateRandNum(0, 1000) > 499 ? "nsspyfail2.ogg" : "nsspyfail1.ogg");
    }

    /// <summary>
    /// WarWin counts by its sign: below zero is no news, zero a failure, above zero a success. Code
    /// 103 gives nonews.ogg for -1, nwfbombingrun.ogg for 0 and nwsbombingrun.ogg for 1.
    /// </summary>
    public static string GetWarSoundByOP(int WarOPID, int WarWin)
    {
        if (!War.TryGetValue(WarOPID, out var row))
            return NoNews;
        // Checked before the outcome, so code 101 gives moveforces.ogg even for -1. It also means
        // the success name below is not null.
        if (row.Success is null)
            return row.Failure;
        return WarWin switch { < 0 => NoNews, 0 => row.Failure, _ => row.Success };
    }

    /// <summary>
    /// Codes below 1 or above 18 give the first name, newsroom.ogg, so no number can run off the
    /// array.
    /// </summary>
    public static string GetRelationsSoundByOP(int RelationsOPID) =>
        RelationsOPID >= 1 && RelationsOPID < Relations.Length ? Relations[RelationsOPID] : Relations[0];

    /// <summary>The relations sound code of a resolved diplomatic action and the target's answer.</summary>
    public static int GetDiplomacySound(int relationsSelected, int opCeaseFireData, int opThreatenData) => relationsSelected switch
    {
        1 => opCeaseFireData switch { 0 => 10, 1 => 9, _ => 13 },
        2 => 1,
        3 => opThreatenData switch { 0 => 12, 1 => 11, _ => 13 },
        4 => 2,
        5 => 3,
        6 => 5,
        7 => 6,
        8 => 4,
        9 or 31 => 8,
        10 => 7,
        14 or 17 or 18 => relationsSelected,
        16 => opThreatenData switch { 0 => 6, 1 => 7, >= 2 and <= 4 => 16, 5 => 1, _ => 13 },
        32 => 14,
        33 => 9,
        40 => 15,
        _ => 13,
    };

    /// <summary>Every file name the tables can give, for checks and the clip script.</summary>
    public static IEnumerable<string> AllNames() =>
        Others.Values.Concat(UnitedNations.Values).Concat(Spy.Values.OfType<string>())
            .Concat(War.Values.SelectMany(r => r.Success is null ? [r.Failure] : new[] { r.Failure, r.Success }))
            .Concat(Relations)
            .Append(NoNews).Append("un_speak.ogg").Append("nsspyfail1.ogg").Append("nsspyfail2.ogg")
            .Distinct();
}
