using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Rules;

/// <summary>
/// A general the player can appoint: the name, the war operation he strengthens by ten per cent (its code and the
/// name the war action menu gives it), and the unit kinds he strengthens by five and by three per cent.
/// </summary>
public sealed record General(int Number, Func<LanguageData, string> Name, int Mission, Func<LanguageData, string> Operation,
    Func<LanguageData, string> FirstUnit, Func<LanguageData, string> SecondUnit)
{
    /// <summary>The general's portrait.</summary>
    public string Picture => "Sprites/drawable-xxxhdpi/general_" + Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The 24 generals and their appointment. The war rules apply an appointed general's bonuses.</summary>
public static class Generals
{
    /// <summary>Turns an appointment holds before another may be made.</summary>
    public const int LockTurns = 6;

    static General G(int n, Func<LanguageData, string> name, int mission, Func<LanguageData, string> operation,
        Func<LanguageData, string> first, Func<LanguageData, string> second) => new(n, name, mission, operation, first, second);

    // Unit names as the unit lists word them.
    static string Troops(LanguageData t) => t._GAMEDETX54;
    static string APCs(LanguageData t) => t._GAMEDETX576;
    static string Tanks(LanguageData t) => t._GAMEDETX55;
    static string Robots(LanguageData t) => t._GAMEDETX578;
    static string Artillery(LanguageData t) => t._GAMEDETX57;
    static string AntiAir(LanguageData t) => t._GAMEDETX56;
    static string Helicopters(LanguageData t) => t._GAMEDETX59;
    static string UAVs(LanguageData t) => t._GAMEDETX580;
    static string Jets(LanguageData t) => t._GAMEDETX58;
    static string Ships(LanguageData t) => t._GAMEDETX60;
    static string Submarines(LanguageData t) => t._GAMEDETX61;

    // Operation names as the war action menu words them.
    static string Helicopter(LanguageData t) => t._war_type11;
    static string Barrage(LanguageData t) => t._war_type10;
    static string Raid(LanguageData t) => t._GAMEDETX262;
    static string Rebels(LanguageData t) => t._GAMEDETX500;
    static string Naval(LanguageData t) => t._war_type4;
    static string Cyber(LanguageData t) => t._new_update3;
    static string DeepSea(LanguageData t) => t._war_type6;
    static string Storm(LanguageData t) => t._GAMEDETX513;
    static string Industry(LanguageData t) => t._GAMEDETX258;
    static string AirBattle(LanguageData t) => t._war_type7;
    static string WeaponsSites(LanguageData t) => t._GAMEDETX267;
    static string Commando(LanguageData t) => t._GAMEDETX519;
    static string Drones(LanguageData t) => t._GAMEUPDATE1027;

    public static readonly IReadOnlyList<General> All =
    [
        G(1, t => t._GAMEUPDATE1159, WarMission.SeekAndDestroy, Helicopter, Ships, Helicopters),
        G(2, t => t._GAMEUPDATE1160, WarMission.ArtilleryBarrage, Barrage, Artillery, Tanks),
        G(3, t => t._GAMEUPDATE1161, WarMission.RaidOnMilitary, Raid, Tanks, AntiAir),
        G(4, t => t._GAMEUPDATE1162, WarMission.AttackRebels, Rebels, Troops, Artillery),
        G(5, t => t._GAMEUPDATE1163, WarMission.NavalAttack, Naval, Ships, APCs),
        G(6, t => t._GAMEUPDATE1164, WarMission.SeekAndDestroy, Helicopter, Tanks, APCs),
        G(7, t => t._GAMEUPDATE1165, WarMission.ArtilleryBarrage, Barrage, AntiAir, Troops),
        G(8, t => t._GAMEUPDATE1166, WarMission.AttackRebels, Rebels, Artillery, Troops),
        G(9, t => t._GAMEUPDATE1167, WarMission.AttackRebels, Rebels, Troops, Robots),
        G(10, t => t._GAMEUPDATE1168, WarMission.CyberAttack, Cyber, APCs, Artillery),
        G(11, t => t._GAMEUPDATE1169, WarMission.DeepSea, DeepSea, Troops, Robots),
        G(12, t => t._GAMEUPDATE1170, WarMission.StormAtSea, Storm, Ships, Submarines),
        G(13, t => t._GAMEUPDATE1171, WarMission.CyberAttack, Cyber, AntiAir, Helicopters),
        G(14, t => t._GAMEUPDATE1172, WarMission.RaidOnMilitary, Raid, Jets, AntiAir),
        G(15, t => t._GAMEUPDATE1173, WarMission.NavalAttack, Naval, Submarines, Ships),
        G(16, t => t._GAMEUPDATE1174, WarMission.RaidOnIndustry, Industry, APCs, Artillery),
        G(17, t => t._GAMEUPDATE1175, WarMission.AirBattle, AirBattle, Robots, Jets),
        G(18, t => t._GAMEUPDATE1176, WarMission.DeepSea, DeepSea, Submarines, Troops),
        G(19, t => t._GAMEUPDATE1177, WarMission.RaidOnWeaponsSites, WeaponsSites, APCs, Robots),
        G(20, t => t._GAMEUPDATE1178, WarMission.SeekAndDestroy, Helicopter, Robots, Troops),
        G(21, t => t._GAMEUPDATE1179, WarMission.Commando, Commando, Troops, UAVs),
        G(22, t => t._GAMEUPDATE1180, WarMission.DroneSwarm, Drones, UAVs, Artillery),
        G(23, t => t._GAMEUPDATE1181, WarMission.RaidOnWeaponsSites, WeaponsSites, Jets, Tanks),
        G(24, t => t._GAMEUPDATE1182, WarMission.Commando, Commando, Troops, Robots),
    ];

    /// <summary>Whether the player may appoint now: no appointment is still locked.</summary>
    public static bool CanAppoint(CountryCopy x) => x.GeneralsSelectTime < 1;

    /// <summary>
    /// Appoints general <paramref name="selectedGeneral"/> for the player's country and locks the choice; nothing
    /// happens while an earlier appointment is locked. Returns whether the appointment was made.
    /// </summary>
    public static bool selectGeneral(int selectedGeneral)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        if (!CanAppoint(k.X) || selectedGeneral < 1 || selectedGeneral > All.Count)
            return false;
        k.X.Generals = selectedGeneral;
        k.X.GeneralsSelectTime = LockTurns;
        k.updatePlayerCountryDataX();
        return true;
    }

    /// <summary>A general's promise: the operation and the two unit kinds with their bonuses.</summary>
    public static string Bonuses(LanguageData t, General g) =>
        t._GAMEUPDATE1183 + "\r\n+10% " + g.Operation(t) + ", +5% " + g.FirstUnit(t) + " " + t._GAMEUPDATE1185
        + ", +3% " + g.SecondUnit(t) + " " + t._GAMEUPDATE1185;
}
