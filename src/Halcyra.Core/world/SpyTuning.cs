/*
 * Holds the balance figures of the spy missions as one immutable record per mission, built once by
 * the type's static initialisation. Other code reads a figure straight from the named instance, as
 * TextFigures does with the score of AssassinateLeader. The four figures are positional ints, so
 * two swapped arguments still compile and only the parameter order guards their meaning.
 */
namespace Halcyra.World;

/// <summary>By spy mission: the threshold of a computer player's choice, the price, the percentage the success chance starts from and the score; 0 where a mission has none.</summary>
public sealed record SpyTuning(int ChoiceThreshold, int Price, int SuccessPercent, int Score)
{
    /// <summary>
    /// Choice thresholds rise strictly in declaration order from 20 here to 1000 at
    /// AssassinateLeader.
    /// </summary>
    public static readonly SpyTuning MilitaryIntelligence = new(20, 25, 40, 4);
    public static readonly SpyTuning EconomicIntelligence = new(40, 10, 60, 3);
    public static readonly SpyTuning TechnologyIntelligence = new(60, 35, 35, 5);
    public static readonly SpyTuning EncourageRevolution = new(120, 500, 1, 175);
    public static readonly SpyTuning CyberAttackOnIndustry = new(160, 50, 5, 15);
    public static readonly SpyTuning RigElections = new(180, 950, 3, 400);
    public static readonly SpyTuning SupportRebels = new(350, 50, 18, 75);
    public static readonly SpyTuning StealMoney = new(450, 100, 13, 15);
    public static readonly SpyTuning CauseDissension = new(520, 300, 8, 75);
    public static readonly SpyTuning FrameAnotherCountry = new(600, 700, 5, 200);
    public static readonly SpyTuning BombAirbase = new(680, 75, 15, 10);
    public static readonly SpyTuning SabotageTechnology = new(750, 100, 10, 20);
    public static readonly SpyTuning DamageEconomy = new(880, 250, 17, 25);
    public static readonly SpyTuning SabotageMissiles = new(980, 175, 7, 35);
    public static readonly SpyTuning AssassinateLeader = new(1000, 500, 1, 1000);
    /// <summary>
    /// From here down the threshold is 0, meaning none, so these stand outside the rising series.
    /// </summary>
    public static readonly SpyTuning InfiltrateRebels = new(0, 200, 5, 100);
    public static readonly SpyTuning Satellite = new(0, 100, 0, 5);
    public static readonly SpyTuning UAV = new(0, 1, 20, 1);
}
