namespace Halcyra.World;

/// <summary>By war operation: the threshold of a computer player's choice, the least units it needs, the chance figures and the scores of a won and a lost operation; 0 where an operation has none.</summary>
public sealed record WarTuning(int ChoiceThreshold, int LeastUnits, int ChanceWon, int ChanceLost, int ScoreWon, int ScoreLost)
{
    public static readonly WarTuning CyberAttackMilitary = new(80, 0, 0, 0, 0, 0);
    public static readonly WarTuning ArtilleryBarrage = new(140, 24, 27, 5, 50, 25);
    public static readonly WarTuning SeekAndDestroy = new(200, 12, 30, 7, 150, 75);
    public static readonly WarTuning NavyAttack = new(250, 1, 20, 3, 300, 150);
    public static readonly WarTuning SwarmOfAttackDrones = new(310, 12, 7, 0, 75, 0);
    public static readonly WarTuning DeepSea = new(350, 50, 1, 1, 80, 25);
    public static readonly WarTuning Blackjack = new(425, 50, 20, 10, 500, 250);
    public static readonly WarTuning StealthAttack = new(500, 3, 1, 40, 400, 200);
    public static readonly WarTuning StormAtSea = new(575, 5, 0, 0, 550, 275);
    public static readonly WarTuning CommandoAttack = new(625, 50, 1, 25, 90, 30);
    public static readonly WarTuning JetsBombMilitary = new(750, 75, 40, 7, 200, 100);
    public static readonly WarTuning JetsBombIndustry = new(875, 50, 55, 15, 150, 75);
    public static readonly WarTuning JetsBombTechnology = new(950, 100, 25, 3, 500, 250);
    public static readonly WarTuning JetsBombCivilians = new(960, 25, 99, 35, 100, 50);
    public static readonly WarTuning WeatherControlWeapon = new(1000, 0, 0, 0, 250, 0);
    public static readonly WarTuning BallisticCivilians = new(0, 0, 99, 60, 0, 0);
    public static readonly WarTuning AttackRebels = new(0, 0, 0, 0, 20, 10);
}
