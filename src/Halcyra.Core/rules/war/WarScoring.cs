using Halcyra.World;

namespace Halcyra.Rules;

public static partial class War
{
    /// <summary>
    /// Score change and chance for war of a won and of a failed operation, and whether each outcome rolls
    /// for war.
    /// </summary>
    readonly record struct Scoring(int Win, int WinChance, bool RollOnWin, int Lose, int LoseChance, bool RollOnLose)
    {
        /// <summary>The usual case: the tuning's scores and chances, the failure's score taken off.</summary>
        static Scoring Tuned(WarTuning t, bool rollOnWin, bool rollOnLose) =>
            new(t.ScoreWon, t.ChanceWon, rollOnWin, -t.ScoreLost, t.ChanceLost, rollOnLose);

        static readonly Dictionary<int, Scoring> Table = new()
        {
            [WarMission.RaidOnMilitary] = Tuned(WarTuning.JetsBombMilitary, true, true),
            [WarMission.RaidOnIndustry] = Tuned(WarTuning.JetsBombIndustry, true, true),
            [WarMission.RaidOnCivilians] = Tuned(WarTuning.JetsBombCivilians, true, true),
            [WarMission.RaidOnWeaponsSites] = Tuned(WarTuning.JetsBombTechnology, true, true),
            [WarMission.ArtilleryBarrage] = Tuned(WarTuning.ArtilleryBarrage, true, true),
            [WarMission.SeekAndDestroy] = Tuned(WarTuning.SeekAndDestroy, true, true),
            [WarMission.NavalAttack] = Tuned(WarTuning.NavyAttack, true, true),
            [WarMission.DeepSea] = Tuned(WarTuning.DeepSea, false, false),
            [WarMission.AirBattle] = Tuned(WarTuning.Blackjack, true, true),
            // A cyber attack scores only when it destroyed a level, and never starts a war.
            [WarMission.CyberAttack] = new(Constants.CyberAttacksScore, 0, false, 0, 0, false),
            [WarMission.AttackRebels] = Tuned(WarTuning.AttackRebels, false, false),
            [WarMission.StealthAttack] = Tuned(WarTuning.StealthAttack, false, true),
            // A storm at sea always brings war, whatever its outcome.
            [WarMission.StormAtSea] = Tuned(WarTuning.StormAtSea, true, true) with { WinChance = 100, LoseChance = 100 },
            [WarMission.Commando] = Tuned(WarTuning.CommandoAttack, false, true),
            // The weather weapon and the drones score the same whatever the outcome.
            [WarMission.WeatherStrike] = new(WarTuning.WeatherControlWeapon.ScoreWon, 0, false, WarTuning.WeatherControlWeapon.ScoreWon, 0, false),
            [WarMission.DroneSwarm] = new(WarTuning.SwarmOfAttackDrones.ScoreWon, WarTuning.SwarmOfAttackDrones.ChanceWon, true,
                WarTuning.SwarmOfAttackDrones.ScoreWon, WarTuning.SwarmOfAttackDrones.ChanceWon, true),
        };

        static readonly Scoring Unscored = new(0, 0, false, 0, 0, false);

        public static Scoring For(int mission) => Table.GetValueOrDefault(mission, Unscored);
    }

    /// <summary>Missile strikes: what they killed scores, a strike that killed nothing costs.</summary>
    const int MissileChanceOnKill = 99, MissileChanceOnMiss = 60, MissileMissPenalty = 100, MissileKillsPerPoint = 100;
}
