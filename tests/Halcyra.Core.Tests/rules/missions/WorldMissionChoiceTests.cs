/*
 * Checks how WorldMissionChoice starts a mission, charges its cost and reports the state of the
 * others. The tests change country 1 first, then load it into the handler, then call Load and
 * Start, since the handler works on what it has loaded.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;

namespace Halcyra.Tests.Rules;

[Collection("Game")]
public class WorldMissionChoiceTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]     // exactly the cost of mission 2
    [InlineData(1, 0, 0, 110)]
    [InlineData(0, 1, 0, 110)]
    [InlineData(0, 0, 1, 110)]
    public void The_cost_is_charged_whole_or_not_at_all(int moneyShort, int civiliansShort, int troopsShort, int message)
    {
        using var game = new TurnGame();
        // Mission 2 costs 50 money, 1,000 civilians and 1,000 troops; each refusal row leaves one
        // of them a single unit short.
        TurnGame.Change(1, x => { x.Money = 50 - moneyShort; x.Civilians = 1000 - civiliansShort; x.Troops = 1000 - troopsShort; x.TechScience = 7; });
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        WorldMissionChoice.Load();
        Assert.Equal(message, WorldMissionChoice.Start(2));
        var stored = TurnGame.Country(1);
        // Reads the mission row back, so the handler's fields show what was stored.
        k.getWorldMissionsByID(1);
        if (message == 0)
            Assert.Equal((0, 0L, 0L, 2, 8), (stored.Money, stored.Civilians, stored.Troops, k.missionSelected, k.missionCompleted[2]));
        else
            Assert.Equal((0, 1), (k.missionSelected, k.missionCompleted[2]));
    }

    [Fact]
    public void One_mission_runs_at_a_time_and_a_success_closes_it()
    {
        using var game = new TurnGame();
        TurnGame.Change(1, x => x.Money = 1000);
        var k = KZ_Handler.Instance;
        k.getPlayingCountryData();
        WorldMissionChoice.Load();
        Assert.Equal(0, WorldMissionChoice.Start(9));
        Assert.Equal(WorldMissionChoice.MessageAlreadyRunning, WorldMissionChoice.Start(1));
        Assert.Equal((MissionState.Running, MissionState.Closed), (WorldMissionChoice.StateOf(9), WorldMissionChoice.StateOf(1)));
        // Plays a success by hand: nothing is selected and mission 9 has status 1, which closes 9
        // and frees mission 1.
        k.missionSelected = 0;
        k.missionStatus[9] = 1;
        Assert.Equal((MissionState.Closed, MissionState.Available), (WorldMissionChoice.StateOf(9), WorldMissionChoice.StateOf(1)));
    }
}
