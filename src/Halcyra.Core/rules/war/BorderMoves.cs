using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>
/// The war room's moves of ground forces between home and the land borders, once the send's checks have passed:
/// the border rule moves the forces, the player's country and border rows are written, the world turn is told
/// which two countries to examine, and ending a sea invasion clears its mark. A move writes no news, sets no
/// attack mark and changes no relation.
/// </summary>
public static class BorderMoves
{
    /// <summary>The confirmations: forces at a border, the sea invasion ended, every border emptied, forces home.</summary>
    public const int MovedToBorder = 55, InvasionEnded = 56, EveryBorderHome = 57, BroughtHome = 58;

    public static WarSendOutcome Send(int mission, int player, int target)
    {
        var k = KZ_Handler.Instance;
        var x = k.X;
        var home = new Borders.HomeForces(x.Troops, x.APCs, x.Tanks, x.Robots, x.Artillery);
        var (record, left) = Borders.Move(k.bordersX.Row ?? new BorderRecord().Pack(), mission, target, home);
        k.BorderDataXNew = record.Pack();
        k.attackerID = player;
        k.defenderID = target;
        (x.Troops, x.APCs, x.Tanks, x.Robots, x.Artillery) = (left.Troops, left.APCs, left.Tanks, left.Robots, left.Artillery);

        k.updatePlayerCountryDataX();
        if (target >= 1)
            k.updatePlayerCountryDataY();
        k.updateBordersDataAfterWar(k.bordersX.Key, k.BorderDataXNew);

        k.checkBordersForActions = new int[Map.Cells];
        k.checkBordersForActions[player] = 1;
        if (target >= 1)
            k.checkBordersForActions[target] = 1;

        if (mission is WarMission.ForcesHomeFromTarget or WarMission.AllForcesHome && k.seaInvadeX.Cells is { } invade)
        {
            invade[target] = 0;
            k.updateSeaInvadeDataX();
        }
        return mission switch
        {
            WarMission.ForcesHomeFromTarget => WarSendOutcome.Say(InvasionEnded),
            WarMission.AllForcesHome => WarSendOutcome.Say(EveryBorderHome, WarRoomSend.ReturnToBorders),
            WarMission.ForcesHomeFromBorder or >= WarMission.ShareHome10 and <= WarMission.ShareHome75 =>
                WarSendOutcome.Say(BroughtHome),
            _ => WarSendOutcome.Say(MovedToBorder, WarRoomSend.ReturnToBorders),
        };
    }
}
