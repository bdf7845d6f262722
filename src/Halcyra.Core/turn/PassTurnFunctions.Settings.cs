using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

// The computer players' tuning: budget shares, the bands of the diplomacy draw and the conquered money factor.
public static partial class PassTurnFunctions
{
    /// <summary>Budget shares a game setup leaves below 1 fall back to these, in the order of the setup.</summary>
    static readonly int[] SetupShareDefaults = [25, 30, 20, 20, 5];

    /// <summary>
    /// Loads the tuning of the difficulty, or, in a game whose setup sets an aggressiveness, that aggressiveness
    /// with the setup's own budget shares (taken as they are, not scaled to 100).
    /// </summary>
    public static void defineGameSettings()
    {
        var k = KZ;
        var aggressiveness = k.custom[1];
        if (k.db.checkForSandbox() != 0)
        {
            int[] shares = [k.custom[2], k.custom[3], k.custom[4], k.custom[5], k.custom[6]];
            for (var i = 0; i < shares.Length; i++)
                if (shares[i] < 1)
                    shares[i] = SetupShareDefaults[i];
            if (aggressiveness >= 1)
            {
                SetShares(shares[0], shares[1], shares[2], shares[3], shares[4]);
                var row = aggressiveness is >= 2 and <= DiplomacyChances.WarlikeSet ? aggressiveness : 1;
                SetChances(DiplomacyChances.Sets[row]);
                k.ConqueredMoneyPerCivX = row == DiplomacyChances.WarlikeSet
                    ? DifficultyTuning.Levels[Difficulty.Impossible].ConqueredMoneyPerCiv
                    : DifficultyTuning.Levels[row].ConqueredMoneyPerCiv;
                k.RelationsChanceForGiveIndependence = 1000;
                return;
            }
        }
        var level = DifficultyRow(k.X.Difficulty);
        var tuning = DifficultyTuning.Levels[level];
        SetShares(tuning.Defense, tuning.Economy, tuning.Research, tuning.Relations, tuning.Spies);
        SetChances(DiplomacyChances.Sets[level]);
        k.ConqueredMoneyPerCivX = tuning.ConqueredMoneyPerCiv;
        k.RelationsChanceForGiveIndependence = 1000;
    }

    /// <summary>Equal start plays as hard; easy, the sandbox, zombies and any other value as easy.</summary>
    public static int DifficultyRow(int difficulty) => difficulty switch
    {
        Difficulty.Normal or Difficulty.Hard or Difficulty.VeryHard or Difficulty.Impossible => difficulty,
        Difficulty.EqualStart => Difficulty.Hard,
        _ => Difficulty.Easy,
    };

    static void SetShares(int defense, int economy, int research, int relations, int spies)
    {
        var k = KZ;
        k.BudgetDefense = defense;
        k.BudgetEconomy = economy;
        k.BudgetResearch = research;
        k.BudgetRelations = relations;
        k.BudgetSpies = spies;
    }

    static void SetChances(DiplomacyChances c)
    {
        var k = KZ;
        k.RelationsChanceForWar = c.War;
        k.RelationsChanceForThreaten = c.Threaten;
        k.RelationsChanceForImprove = c.Improve;
        k.RelationsChanceForSignPeace = c.SignPeace;
        k.RelationsChanceForSignAlliance = c.SignAlliance;
        k.RelationsChanceForCancelAlliance = c.CancelAlliance;
        k.RelationsChanceForBreakPeace = c.BreakPeace;
        k.RelationsChanceForSourRelations = c.SourRelations;
        k.RelationsChanceForSendMoney = c.SendMoney;
        k.RelationsChanceForSendMilitaryAid = c.SendMilitaryAid;
        k.RelationsChanceForMilitaryAssistance = c.MilitaryAssistance;
        k.RelationsChanceForAskForHelp = c.AskForHelp;
    }
}
