using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>The state of a world mission's start button for the player.</summary>
public enum MissionState { Available, Running, Closed }

/// <summary>Starting one of the twelve world missions; the world turn settles it at its next pass.</summary>
public static class WorldMissionChoice
{
    public const int MessageCostShort = 110, MessageAlreadyRunning = 111;

    /// <summary>Loads the mission record of the player loaded in X, creating the records of a game that has none.</summary>
    public static void Load()
    {
        var k = KZ_Handler.Instance;
        if (k.db.verifyIfAddedWorldMissions() == 0)
            for (var id = 1; id <= Map.TotalCountries; id++)
                k.addWorldMissions(id);
        k.getWorldMissionsByID(k.X.PlayerID);
    }

    public static MissionState StateOf(int mission)
    {
        var k = KZ_Handler.Instance;
        if (k.missionSelected == mission)
            return MissionState.Running;
        return k.missionSelected == 0 && k.missionStatus[mission] == 0 ? MissionState.Available : MissionState.Closed;
    }

    /// <summary>
    /// Starts mission <paramref name="mission"/> for the player loaded in X with its record loaded: charges the
    /// cost, adds the science level to the progress and writes both rows. Returns 0, or the message code of
    /// the refusal (cost first, then a mission already running), changing nothing.
    /// </summary>
    public static int Start(int mission)
    {
        var k = KZ_Handler.Instance;
        var x = k.X;
        if (mission is < 1 or > KZ_Handler.WorldMissions)
            return MessageAlreadyRunning;
        var cost = MissionTuning.Missions[mission];
        if (x.Money < cost.CostMoney || x.Civilians < cost.CostCivilians || x.Troops < cost.CostTroops)
            return MessageCostShort;
        if (k.missionSelected > 0)
            return MessageAlreadyRunning;
        k.missionSelected = mission;
        k.missionCompleted[mission] += x.TechScience;
        x.Money -= cost.CostMoney;
        x.Civilians -= cost.CostCivilians;
        x.Troops -= cost.CostTroops;
        k.updatePlayerCountryDataX();
        k.updateWorldMissions();
        return 0;
    }
}
