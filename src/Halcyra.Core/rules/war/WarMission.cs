/*
 * Gives each war operation a fixed int code and sorts the codes with two tests. War.WarOP asks
 * IsMissileStrike first and sends those missions to Missiles; it looks up the rest in its handler
 * table. A code found in neither place, such as a border move, gets its starting record back
 * unscored.
 */
namespace Halcyra.Rules;

/// <summary>
/// Codes of the war operations. They stay plain ints wherever they are stored (war news rows, the
/// operation record) and are shared with the sound, animation and screen tables.
/// </summary>
public static class WarMission
{
    public const int MissilesOnCivilians = 5;
    public const int MissilesChemical = 6;
    public const int MissilesBiological = 7;
    public const int MissilesNuclear = 9;
    public const int MissilesOnTroops = 10;
    public const int FullScaleWar = 100;
    public const int AllForcesToBorder = 101;
    public const int TroopsToBorder = 102;
    public const int RaidOnMilitary = 103;
    public const int RaidOnIndustry = 104;
    public const int RaidOnCivilians = 105;
    public const int RaidOnWeaponsSites = 106;
    public const int ForcesHomeFromBorder = 107;
    public const int ArtilleryBarrage = 108;
    public const int SeekAndDestroy = 109;
    public const int NavalAttack = 110;
    public const int DeepSea = 111;
    public const int AirBattle = 112;
    public const int CyberAttack = 113;
    public const int AttackRebels = 120;
    public const int StealthAttack = 121;
    public const int StormAtSea = 122;
    public const int Commando = 123;
    public const int ShareToBorder10 = 124;
    public const int ShareToBorder25 = 125;
    public const int ShareToBorder50 = 126;
    public const int ShareToBorder75 = 127;
    public const int ShareToBorder90 = 128;
    public const int SeaInvasion = 129;
    public const int WeatherStrike = 130;
    public const int ForcesHomeFromTarget = 131;
    public const int ShareHome10 = 132;
    public const int ShareHome25 = 133;
    public const int ShareHome50 = 134;
    public const int ShareHome75 = 135;
    public const int AllForcesHome = 136;
    public const int DroneSwarm = 140;

    /// <summary>
    /// The codes are listed one by one because they are not contiguous: 8 has no constant here, and
    /// a range from 5 to 10 would let it through.
    /// </summary>
    public static bool IsMissileStrike(int mission) =>
        mission is MissilesOnCivilians or MissilesChemical or MissilesBiological or MissilesNuclear or MissilesOnTroops;

    /// <summary>
    /// Relies on the four raids keeping the neighbouring codes 103 to 106; 107, forces coming home,
    /// already falls outside.
    /// </summary>
    public static bool IsAirRaid(int mission) => mission is >= RaidOnMilitary and <= RaidOnWeaponsSites;
}
