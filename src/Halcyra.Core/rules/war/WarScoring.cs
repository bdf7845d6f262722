namespace Halcyra.Rules;

public static partial class War
{
    /// <summary>
    /// Score change and chance for war of a won and of a failed operation, and whether each outcome rolls
    /// for war.
    /// </summary>
    readonly record struct Scoring(int Win, int WinChance, bool RollOnWin, int Lose, int LoseChance, bool RollOnLose)
    {
        static readonly Dictionary<int, Scoring> Table = new()
        {
            [WarMission.RaidOnMilitary] = new(200, 40, true, -100, 7, true),
            [WarMission.RaidOnIndustry] = new(150, 55, true, -75, 15, true),
            [WarMission.RaidOnCivilians] = new(100, 99, true, -50, 35, true),
            [WarMission.RaidOnWeaponsSites] = new(500, 25, true, -250, 3, true),
            [WarMission.ArtilleryBarrage] = new(50, 27, true, -25, 5, true),
            [WarMission.SeekAndDestroy] = new(150, 30, true, -75, 7, true),
            [WarMission.NavalAttack] = new(300, 20, true, -150, 3, true),
            [WarMission.DeepSea] = new(80, 1, false, -25, 1, false),
            [WarMission.AirBattle] = new(500, 20, true, -250, 10, true),
            // A cyber attack scores only when it destroyed a level, and never starts a war.
            [WarMission.CyberAttack] = new(50, 0, false, 0, 0, false),
            [WarMission.AttackRebels] = new(20, 0, false, -10, 0, false),
            [WarMission.StealthAttack] = new(400, 1, false, -200, 40, true),
            [WarMission.StormAtSea] = new(550, 100, true, -275, 100, true),
            [WarMission.Commando] = new(90, 1, false, -30, 25, true),
            [WarMission.WeatherStrike] = new(250, 0, false, 250, 0, false),
            [WarMission.DroneSwarm] = new(75, 7, true, 75, 7, true),
        };

        static readonly Scoring Unscored = new(0, 0, false, 0, 0, false);

        public static Scoring For(int mission) => Table.GetValueOrDefault(mission, Unscored);
    }

    /// <summary>Missile strikes: what they killed scores, a strike that killed nothing costs.</summary>
    const int MissileChanceOnKill = 99, MissileChanceOnMiss = 60, MissileMissPenalty = 100, MissileKillsPerPoint = 100;
}
