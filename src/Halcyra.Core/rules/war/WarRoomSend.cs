using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>
/// How a war-room send ended: a message for the message box with the screen it returns to, or a resolved attack
/// whose result the battle report shows.
/// </summary>
public readonly record struct WarSendOutcome(int Message, int ReturnTarget, bool Report)
{
    public static WarSendOutcome Say(int message, int returnTarget = WarRoomSend.ReturnToWarRoom) =>
        new(message, returnTarget, false);
}

/// <summary>
/// The war room's send: checks the chosen mission, target, forces, technologies, relations and reach in a fixed
/// order, stopping at the first failure before anything is written; then moves forces (<see cref="BorderMoves"/>)
/// or fights the operation through the world turn's own routine with the war room's preset.
/// </summary>
public static class WarRoomSend
{
    /// <summary>Return targets of the message box: the war room, and the list of forces on the borders.</summary>
    public const int ReturnToWarRoom = 6, ReturnToBorders = 19;

    /// <summary>The player's relation toward a target from which hostile missions are refused.</summary>
    const int FriendlyFrom = 4;

    public const int SeaInvasionStarted = 59;

    /// <summary>The verdicts about the target; a later one that applies replaces an earlier one.</summary>
    enum Verdict { None, Attacked, Friendly, Neighbour, Invaded, NoBorder, OutOfReach, EmptyBorder }

    static KZ_Handler K => KZ_Handler.Instance;

    public static WarSendOutcome sendWarOperation()
    {
        var k = K;
        k.getPlayingCountryData();
        var x = k.X;
        int player = x.PlayerID;
        k.getBordersData(player);

        int code = OperationTarget.Mission(WarRoomMissions.Codes);
        if (code < 1)
            return WarSendOutcome.Say(OperationTarget.UnknownCode);
        var mission = WarRoomMissions.ByCode[code];
        // A target that is not another independent country is dropped, so the war room asks for a new one.
        int target = k.targetCountry = OperationTarget.Target(player);
        if (target < 1 && mission.NeedsTarget)
            return WarSendOutcome.Say(OperationTarget.NoWarTarget);

        k.getPlayerRelationDataX(player);
        k.getPlayerRelationDataY(mission.NeedsTarget ? target : player);
        k.borderAction = War.BorderAction.None;
        k.getWarOPData(player);
        k.getSeaInvadeDataX(player);

        bool neighbour = Cell(k.bordersX.CountryID, target) == 1;
        var verdict = Judge(mission, target, neighbour);
        k.borderAction = AccessOf(mission, neighbour, x);

        if (verdict == Verdict.Attacked)
            return WarSendOutcome.Say(18);
        foreach (var r in mission.Requirements)
            if (r.Fails(x, k.selectedQuantity))
                return WarSendOutcome.Say(r.Message);

        var refusal = verdict switch
        {
            Verdict.Friendly => 47,
            Verdict.Neighbour => 48,
            Verdict.Invaded => 50,
            _ => 0,
        };
        if (refusal == 0 && code == WarMission.SeaInvasion && Map.checkIfNoSeaX(target))
            refusal = 51;
        if (refusal == 0)
            refusal = verdict switch
            {
                Verdict.EmptyBorder => 54,
                Verdict.OutOfReach => 53,
                Verdict.NoBorder => 52,
                _ => 0,
            };
        if (refusal != 0)
            return WarSendOutcome.Say(refusal);

        if (code == WarMission.AttackRebels)
            k.targetCountry = target = player;
        if (target >= 1)
            k.getPlayingCountryDataY(target);
        if (mission.Defence is { } defence && defence.Fails(k.Y, 0))
            return WarSendOutcome.Say(defence.Message);

        if (mission.IsMove)
            return BorderMoves.Send(code, player, target);
        if (!WarResult.Send(WarResultRules.WarRoom, k.selectedQuantity))
            return WarSendOutcome.Say(OperationTarget.NoWarTarget);
        return code == WarMission.SeaInvasion
            ? WarSendOutcome.Say(SeaInvasionStarted)
            : new WarSendOutcome(0, ReturnToWarRoom, true);
    }

    static Verdict Judge(WarRoomMission mission, int target, bool neighbour)
    {
        var k = K;
        int code = mission.Code;
        var verdict = Verdict.None;
        // An operation that needs no target is not held back by the mark of one chosen earlier.
        if (mission.NeedsTarget && Cell(k.warOP.Cells, target) > 0)
            verdict = Verdict.Attacked;
        if (mission.Hostile && Cell(k.relationsX.Cells, target) >= FriendlyFrom)
            verdict = Verdict.Friendly;
        if (code == WarMission.SeaInvasion && neighbour)
            verdict = Verdict.Neighbour;
        if (code == WarMission.SeaInvasion && Cell(k.seaInvadeX.Cells, target) >= 1)
            verdict = Verdict.Invaded;
        if (mission.Reach == WarReach.Land && !neighbour)
            verdict = Verdict.NoBorder;
        if (mission.Reach == WarReach.Air && k.X.AircraftCarriers == 0 && !neighbour)
            verdict = Verdict.OutOfReach;
        if (WarRoomMissions.BackFromOneBorder.Contains(code) && neighbour && BorderIsEmpty(target))
            verdict = Verdict.EmptyBorder;
        return verdict;
    }

    /// <summary>The access handed to the war rules.</summary>
    static int AccessOf(WarRoomMission mission, bool neighbour, CountryCopy x) => mission.Reach switch
    {
        WarReach.Land when neighbour => War.BorderAction.LandMission,
        WarReach.Air when neighbour => War.BorderAction.AirMission,
        WarReach.Air when x.AircraftCarriers > 0 && x.TechAircraftCarriers > 0 => War.BorderAction.FromCarriers,
        _ => War.BorderAction.None,
    };

    static bool BorderIsEmpty(int target)
    {
        var b = K.bordersX;
        return Cell(b.Troops, target) == 0 && Cell(b.APC, target) == 0 && Cell(b.Tanks, target) == 0
            && Cell(b.Robots, target) == 0 && Cell(b.Artillery, target) == 0;
    }

    static int Cell(int[]? cells, int id) => cells is not null && id >= 0 && id < cells.Length ? cells[id] : 0;
}
