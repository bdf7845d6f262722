using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>What access to the target a war-room mission needs.</summary>
public enum WarReach { None, Land, Air, Sea }

/// <summary>One check of the player's own country before a mission is sent, and the message it fails with.</summary>
public sealed record WarRequirement(Func<CountryCopy, int, bool> Fails, int Message);

/// <summary>
/// A mission the war room can send: whether it needs a hostile relation toward the target, the access it needs,
/// whether it needs a target at all, the checks of the player's forces, missiles, technologies and money in the
/// order they are tested, and the defence of the target that stops it.
/// </summary>
public sealed record WarRoomMission(int Code, bool Hostile, WarReach Reach, bool NeedsTarget,
    WarRequirement[] Requirements, WarRequirement? Defence = null)
{
    public bool IsMove => WarRoomMissions.Moves.Contains(Code);
}

/// <summary>The missions of the war room and their requirements. The minimum figures are the game's rules.</summary>
public static class WarRoomMissions
{
    /// <summary>Money the weather weapon costs the sender, and the energy level it needs.</summary>
    public const int WeatherMoney = Constants.WeatherControlCost, WeatherEnergy = 3;
    public const int ChemicalLevel = 25, BiologicalLevel = 35, NuclearLevel = 50;
    public const int RebelTroops = 20_000;

    /// <summary>The missions that move forces between home and the borders.</summary>
    public static readonly IReadOnlySet<int> Moves = new HashSet<int>
    {
        WarMission.AllForcesToBorder, WarMission.TroopsToBorder, WarMission.ForcesHomeFromBorder,
        WarMission.ShareToBorder10, WarMission.ShareToBorder25, WarMission.ShareToBorder50, WarMission.ShareToBorder75,
        WarMission.ShareToBorder90, WarMission.ForcesHomeFromTarget, WarMission.ShareHome10, WarMission.ShareHome25,
        WarMission.ShareHome50, WarMission.ShareHome75, WarMission.AllForcesHome,
    };

    /// <summary>Moves that bring forces back from one border, refused when that border holds nothing.</summary>
    public static readonly IReadOnlySet<int> BackFromOneBorder = new HashSet<int>
    {
        WarMission.ForcesHomeFromBorder, WarMission.ShareHome10, WarMission.ShareHome25, WarMission.ShareHome50,
        WarMission.ShareHome75,
    };

    static WarRequirement Least(Func<CountryCopy, long> units, long least, int message) =>
        new((x, _) => units(x) < least, message);

    static readonly WarRequirement Ballistic = new((x, _) => x.TechBallistic == 0, 39);
    static readonly WarRequirement Missiles =
        new((x, quantity) => x.BallisticMissiles < 1 || quantity < 1 || quantity > x.BallisticMissiles, 40);

    static WarRoomMission Attack(int code, bool hostile, WarReach reach, params WarRequirement[] requirements) =>
        new(code, hostile, reach, true, requirements);

    static WarRoomMission Strike(int code, bool hostile, params WarRequirement[] more) =>
        new(code, hostile, WarReach.None, true, [Ballistic, Missiles, .. more]);

    static WarRoomMission Move(int code, WarReach reach, params WarRequirement[] requirements) =>
        new(code, false, reach, code != WarMission.AllForcesHome, requirements);

    static readonly WarRequirement GasMasks = new((y, _) => y.TechGasMasks >= 1, 75);

    static readonly WarRoomMission[] Table =
    [
        Strike(WarMission.MissilesOnCivilians, true),
        Strike(WarMission.MissilesChemical, true, Least(x => x.TechChemicalWarHead, ChemicalLevel, 41)) with { Defence = GasMasks },
        Strike(WarMission.MissilesBiological, true, Least(x => x.TechBiologicalWarHead, BiologicalLevel, 42)) with { Defence = GasMasks },
        Strike(WarMission.MissilesNuclear, true, Least(x => x.TechNuclearWarHead, NuclearLevel, 43))
            with { Defence = new WarRequirement((y, _) => y.TechNuclearShelters >= 1, 76) },
        Strike(WarMission.MissilesOnTroops, false),
        Attack(WarMission.RaidOnMilitary, true, WarReach.Air, Least(x => x.Jets, 75, 25)),
        Attack(WarMission.RaidOnIndustry, true, WarReach.Air, Least(x => x.Jets, 50, 26)),
        Attack(WarMission.RaidOnCivilians, true, WarReach.Air, Least(x => x.Jets, 25, 27)),
        Attack(WarMission.RaidOnWeaponsSites, true, WarReach.Air, Least(x => x.Jets, 100, 28)),
        Attack(WarMission.DroneSwarm, true, WarReach.Air, Least(x => x.UAVs, 12, 79)),
        Attack(WarMission.ArtilleryBarrage, true, WarReach.Land, Least(x => x.Artillery, 24, 29)),
        Attack(WarMission.SeekAndDestroy, true, WarReach.Land, Least(x => x.Helicopters, 12, 30)),
        Attack(WarMission.NavalAttack, true, WarReach.None, Least(x => x.Ships, 1, 31)),
        Attack(WarMission.DeepSea, true, WarReach.Land, Least(x => x.Troops, 50, 32)),
        Attack(WarMission.AirBattle, true, WarReach.Air, Least(x => x.Jets, 50, 33)),
        Attack(WarMission.CyberAttack, false, WarReach.None),
        new(WarMission.AttackRebels, false, WarReach.None, false,
            [Least(x => x.Troops, RebelTroops, 34), Least(x => x.Rebels, 1, 35)]),
        Attack(WarMission.StealthAttack, true, WarReach.None, Least(x => x.Submarines, 3, 36)),
        Attack(WarMission.StormAtSea, true, WarReach.None, new WarRequirement((x, _) => x.Ships < 5 || x.Submarines < 5, 37)),
        Attack(WarMission.Commando, true, WarReach.Land, Least(x => x.Troops, 50, 38)),
        Attack(WarMission.SeaInvasion, true, WarReach.Sea, Least(x => x.TechSeaInvasionOption, 1, 44)),
        Attack(WarMission.WeatherStrike, false, WarReach.None, Least(x => x.TechEnergy, WeatherEnergy, 45),
            Least(x => x.Money, WeatherMoney, 6)) with { Defence = new WarRequirement((y, _) => y.TechBlackout >= 1, 74) },
        Move(WarMission.AllForcesToBorder, WarReach.Land),
        Move(WarMission.TroopsToBorder, WarReach.Land, Least(x => x.Troops, World.BorderMove.TroopsBlock, 24)),
        Move(WarMission.ShareToBorder10, WarReach.Land),
        Move(WarMission.ShareToBorder25, WarReach.Land),
        Move(WarMission.ShareToBorder50, WarReach.Land),
        Move(WarMission.ShareToBorder75, WarReach.Land),
        Move(WarMission.ShareToBorder90, WarReach.Land),
        Move(WarMission.ForcesHomeFromBorder, WarReach.None),
        Move(WarMission.ShareHome10, WarReach.None),
        Move(WarMission.ShareHome25, WarReach.None),
        Move(WarMission.ShareHome50, WarReach.None),
        Move(WarMission.ShareHome75, WarReach.None),
        Move(WarMission.ForcesHomeFromTarget, WarReach.None),
        Move(WarMission.AllForcesHome, WarReach.None),
    ];

    public static readonly IReadOnlyDictionary<int, WarRoomMission> ByCode = Table.ToDictionary(m => m.Code);

    /// <summary>The codes the war room sends: the table of its own that the shared mission field is checked against.</summary>
    public static readonly IReadOnlySet<int> Codes = ByCode.Keys.ToHashSet();
}
