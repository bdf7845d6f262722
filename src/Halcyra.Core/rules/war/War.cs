using Halcyra.State;
using R = Halcyra.Rules.WarResultSlot;
using A = Halcyra.Rules.AttackerSlot;
using D = Halcyra.Rules.DefenderSlot;

namespace Halcyra.Rules;

/// <summary>
/// Resolves one war operation of an attacking country against a target: calls the mission's resolver,
/// scores it, may lower the attacker's standing with the outside powers, and rolls whether the operation
/// starts a war. The war room and the computer players call the same code.
/// </summary>
public static partial class War
{
    /// <summary>
    /// Takes the packed attacker and defender records (<see cref="WarRecords"/>) and returns the result record
    /// of 132 values. Changes only the war cells of the loaded relation slots X and Y, and replaces their row
    /// arrays with copies of the working rows.
    /// </summary>
    public static long[] WarOP(long[] DataWarOPX, long[] DataWarOPY)
    {
        var op = new Operation(DataWarOPX, DataWarOPY);
        int mission = (int)op.X(A.selectedMission);
        var rules = Scoring.For(mission);

        if (WarMission.IsMissileStrike(mission))
            Missiles(op, mission);
        else if (Handlers.TryGetValue(mission, out var handler))
        {
            handler(op);
            op.Score(op.Won ? rules.Win : rules.Lose);
            op.Result[(int)R.ChanceForWar] = op.Won ? rules.WinChance : rules.LoseChance;
            if (op.Won ? rules.RollOnWin : rules.RollOnLose)
                op.RollForWar();
        }

        var h = KZ_Handler.Instance;
        CopyWorkingRow(h.relationsX);
        CopyWorkingRow(h.relationsY);
        return op.Result;
    }

    static void CopyWorkingRow(RelationSlot slot)
    {
        if (slot.Cells is { } cells)
            slot.Row = CellSlot.CopyCells(cells);
    }

    /// <summary>Missions with a resolver of their own; the missile strikes score by what they killed.</summary>
    static readonly Dictionary<int, Action<Operation>> Handlers = new()
    {
        [WarMission.RaidOnMilitary] = op => AirRaid(op, WarMission.RaidOnMilitary),
        [WarMission.RaidOnIndustry] = op => AirRaid(op, WarMission.RaidOnIndustry),
        [WarMission.RaidOnCivilians] = op => AirRaid(op, WarMission.RaidOnCivilians),
        [WarMission.RaidOnWeaponsSites] = op => AirRaid(op, WarMission.RaidOnWeaponsSites),
        [WarMission.ArtilleryBarrage] = Artillery,
        [WarMission.SeekAndDestroy] = Helicopters,
        [WarMission.NavalAttack] = Naval,
        [WarMission.DeepSea] = DeepSea,
        [WarMission.AirBattle] = AirBattle,
        [WarMission.CyberAttack] = Cyber,
        [WarMission.AttackRebels] = Rebels,
        [WarMission.StealthAttack] = Stealth,
        [WarMission.StormAtSea] = StormAtSea,
        [WarMission.Commando] = Commando,
        [WarMission.WeatherStrike] = WeatherStrike,
        [WarMission.DroneSwarm] = Drones,
    };
}
