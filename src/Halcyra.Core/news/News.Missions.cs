using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.News;

// Settling a country's running world mission at its turn start.
public static partial class News
{
    public const int MissionFailedBase = 100000, MissionSucceededBase = 200000;

    /// <summary>Missions whose success also improves every other country's relations with the winner, and by how much.</summary>
    static int MissionGoodwill(int mission) => mission switch { 3 => 5, 4 => 10, 10 => 3, _ => 0 };

    /// <summary>
    /// Settles the running mission of the country loaded in X (its mission row loaded by the caller) with one
    /// draw against the progress gathered: success applies the reward to X and closes the mission for good,
    /// failure keeps the progress. Either way the mission stops. Returns {news code, money reward, 0}.
    /// A country without people only has its mission cleared: nothing is drawn and nothing reported, so no
    /// reward can bring a lost country back to life.
    /// </summary>
    public static int[] getMissionResults(int playerID)
    {
        var k = KZ_Handler.Instance;
        var mission = k.missionSelected;
        int[] result = [0, 0, 0];
        if (k.X.Civilians >= 1 && mission is >= 1 and <= KZ_Handler.WorldMissions)
        {
            var ceiling = MissionTuning.Missions[mission].SuccessRate;
            if (k.missionCompleted[mission] >= Functions.generateNum(ceiling, 1))
            {
                k.missionStatus[mission] = 1;
                result[0] = MissionSucceededBase + mission;
                result[1] = Reward(k.X, mission);
                if (MissionGoodwill(mission) > 0)
                    Diplomacy.quickImproveRelations(playerID, MissionGoodwill(mission));
            }
            else
                result[0] = MissionFailedBase + mission;
        }
        k.missionSelected = 0;
        k.updateWorldMissions();
        return result;
    }

    /// <summary>Applies mission <paramref name="mission"/>'s reward; returns the money it added (mission 9 only).</summary>
    static int Reward(CountryCopy x, int mission)
    {
        switch (mission)
        {
            case 1:
                x.TechScience = 80;
                x.TechCounterEspionage = 90;
                break;
            case 2:
                x.TechRobots = 90;
                x.TechRobotics = 25;
                x.TechSpace = 15;
                x.AntiBallisticMissiles += 100_000;
                break;
            case 3:
                x.TechSpace = 15;
                x.TechBiologicalWarHead = 35;
                x.TechChemicalWarHead = 25;
                break;
            case 4:
                x.Civilians += Population.Room(x.Civilians + x.Rebels, 100_000_000);
                x.Troops += 10_000_000;
                x.TechTroops = 90;
                break;
            case 5:
                x.TechEnergy = 3;
                x.TechEducation = 999;
                x.TechMilitaryIndustry = 999;
                break;
            case 6:
                x.TechIndustry = 90;
                x.TechJets = 90;
                x.BallisticMissiles += 100_000;
                break;
            case 7:
                x.TechAgriculture = 999;
                x.Civilians += Population.Room(x.Civilians + x.Rebels, 50_000_000);
                break;
            case 8:
                x.TechEducation += 10;
                x.TechAgriculture += 10;
                x.TechScience += 10;
                x.TechIndustry += 10;
                x.TechRobots += 10;
                x.TechEspionage += 10;
                x.TechCounterEspionage += 10;
                break;
            case 9:
                var money = Functions.generateNum(Constants.MissionTreasuryGiftMost, Constants.MissionTreasuryGiftLeast);
                x.Money += money;
                return money;
            case 11:
                x.TechEspionage = 90;
                x.TechSeaInvasionOption = 90;
                break;
            case 12:
                x.TechRobotics = 25;
                x.TechRobots = 90;
                x.Robots += 100_000;
                break;
        }
        return 0;
    }
}
