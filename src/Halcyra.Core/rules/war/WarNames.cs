/*
 * Turns an operation code into its display name. The table holds functions that pick a text item,
 * not the texts themselves, so one table serves whichever LanguageData is passed in. The overload
 * without a language fetches the current one and calls the other, which does the lookup and the
 * clean-up. Generals has its own getters for some of the same items, so a changed item here needs
 * the same change there.
 */
using Halcyra.Localisation;

namespace Halcyra.Rules;

public static partial class War
{
    /// <summary>The text item that names each operation; any code without one reads as "select".</summary>
    static readonly Dictionary<int, Func<LanguageData, string>> MissionNames = new()
    {
        [WarMission.MissilesOnCivilians] = t => t._warhead_type1,
        [WarMission.MissilesChemical] = t => t._chemical,
        [WarMission.MissilesBiological] = t => t._biological,
        [WarMission.MissilesNuclear] = t => t._warhead_type2,
        [WarMission.MissilesOnTroops] = t => t._new_update1,
        [WarMission.AllForcesToBorder] = t => t._GAMEDETX291,
        [WarMission.TroopsToBorder] = t => t._GAMEDETX287,
        [WarMission.ForcesHomeFromBorder] = t => t._GAMEDETX299,
        [WarMission.ShareToBorder10] = t => t._GAMEDETX678,
        [WarMission.ShareToBorder25] = t => t._GAMEDETX679,
        [WarMission.ShareToBorder50] = t => t._GAMEDETX680,
        [WarMission.ShareToBorder75] = t => t._GAMEDETX681,
        [WarMission.ShareToBorder90] = t => t._GAMEDETX682,
        [WarMission.ForcesHomeFromTarget] = t => t._GAMEDETX723,
        [WarMission.ShareHome10] = t => t._bring_forces2,
        [WarMission.ShareHome25] = t => t._bring_forces3,
        [WarMission.ShareHome50] = t => t._bring_forces4,
        [WarMission.ShareHome75] = t => t._bring_forces5,
        [WarMission.AllForcesHome] = t => t._bring_forces1,
        [WarMission.RaidOnMilitary] = t => t._GAMEDETX262,
        [WarMission.RaidOnIndustry] = t => t._GAMEDETX258,
        [WarMission.RaidOnCivilians] = t => t._GAMEDETX251,
        [WarMission.RaidOnWeaponsSites] = t => t._GAMEDETX267,
        [WarMission.ArtilleryBarrage] = t => t._war_type10,
        [WarMission.SeekAndDestroy] = t => t._war_type11,
        [WarMission.NavalAttack] = t => t._war_type4,
        [WarMission.DeepSea] = t => t._war_type6,
        [WarMission.AirBattle] = t => t._war_type7,
        [WarMission.CyberAttack] = t => t._new_update3,
        [WarMission.AttackRebels] = t => t._GAMEDETX500,
        [WarMission.StealthAttack] = t => t._GAMEDETX507,
        [WarMission.StormAtSea] = t => t._GAMEDETX513,
        [WarMission.Commando] = t => t._GAMEDETX519,
        [WarMission.SeaInvasion] = t => t._GAMEDETX730,
        [WarMission.WeatherStrike] = t => t._GAMEDETX586,
        [WarMission.DroneSwarm] = t => t._GAMEUPDATE1027,
    };

    /// <summary>The display name of an operation in the language shown.</summary>
    public static string warOperationType(int selectedMission) =>
        warOperationType(Language.getLanguageText(), selectedMission);

    /// <summary>The display name of an operation in the given language, with its escaped line breaks made real.</summary>
    public static string warOperationType(LanguageData text, int selectedMission)
    {
        // Unknown codes do not throw but fall back to the select text. FullScaleWar is one of
        // them, since it has no entry in the table.
        var name = MissionNames.GetValueOrDefault(selectedMission, t => t._select);
        // The item can hold a backslash followed by the letter n as two characters; each such pair
        // becomes one line feed, so a two-line name is shown on two lines. Text without the pair
        // comes back unchanged. Generals.Bonuses reads its items directly and does not pass
        // through this step.
        return name(text).Replace("\\n", "\n", StringComparison.Ordinal);
    }
}
