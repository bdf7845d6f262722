namespace Halcyra.State;

// Achievements and world missions: working copies of one row of each.
public sealed partial class KZ_Handler
{
    public const int Achievements = 10;
    public const int WorldMissions = 12;

    public int AUser;
    /// <summary>Achievements 1 to 10 (cell 0 unused): 1 once earned.</summary>
    public int[] achievement = new int[Achievements + 1];
    public int recordAchievement;

    public int missionPlayerID;
    public int missionSelected;
    /// <summary>Per world mission 1 to 12 (cell 0 unused): 1 once it has succeeded.</summary>
    public int[] missionStatus = new int[WorldMissions + 1];
    /// <summary>Per world mission 1 to 12 (cell 0 unused): its progress value.</summary>
    public int[] missionCompleted = new int[WorldMissions + 1];
}
