namespace Halcyra.State;

// Values one step of a rule, of the world turn or of a screen leaves for the next step, a results
// screen or a news builder.
public sealed partial class KZ_Handler
{
    // Game end, conquest and independence.
    public int GameEndStatus;
    public int GameEndType;
    public int CountryOwnedX;
    public int LostType;
    public int decreaseBy;
    public int aaAskForHelpCountryID;
    public int targetIndependenceID;
    public int RandomIndustrialTarget;
    public int TargetID;
    public int TargetAllyID;
    public int TargetIDAttack;
    public int updateDB;
    public int TargetInvade;
    public int NewOwnerShip;
    public int ConqueredOwnedCode;
    public int OwnerCode;
    public int NewCountriesOwned;
    public double ConqueredMoneyPerCivX;

    // Budget and diplomacy.
    public int BudgetDefense;
    public int BudgetEconomy;
    public int BudgetResearch;
    public int BudgetRelations;
    public int BudgetSpies;
    public int borderAction;
    public int RelationsOP;
    public int RelationsImprove;
    public int CeaseFireData;
    public int ThreatenData;
    public int MoneySent;
    public int RelationLevel;
    public int checkRelationsNews;

    // Chances of the computer players' diplomatic choices.
    public int RelationsChanceForWar;
    public int RelationsChanceForThreaten;
    public int RelationsChanceForImprove;
    public int RelationsChanceForSignPeace;
    public int RelationsChanceForSignAlliance;
    public int RelationsChanceForCancelAlliance;
    public int RelationsChanceForBreakPeace;
    public int RelationsChanceForSourRelations;
    public int RelationsChanceForSendMoney;
    public int RelationsChanceForSendMilitaryAid;
    public int RelationsChanceForMilitaryAssistance;
    public int RelationsChanceForAskForHelp;
    public int RelationsChanceForGiveIndependence;

    // War operations and battles.
    public int GotHitByBallisticMissiles;
    public int defenderID;
    public int attackerID;
    public int ChanceForWar;
    public int BallisticWarHead;
    public int HowManyBallisticMissilesHit;
    public int HowManyAntiBallisticMissilesUsed;
    public int AntiAirRange;
    public int RandomWin;
    public int WarWin;
    public int LevelWinning;
    public int WarID;
    public int PrimaryWPlayerID;
    public int TargetWPlayerID;
    public int WarType;
    public int WarTurnNumber;
    public int TechnologyType;
    public int WarStatus;
    public int HowManyBallisticMissilesLaunched;
    public int BlockadeX;
    public int BlockadeY;
    public int RandomChanceForDecreaseRelations;
    public int SuperPowerSelect;
    public int RebelsLeaving;
    public int RebelsJoin;
    public int InterceptedByLasers;

    /// <summary>Losses of the attacking (X) and the attacked (Y) side.</summary>
    public readonly UnitLosses LostX = new();
    public readonly UnitLosses LostY = new();

    // News.
    public long[]? NewsData;
    public int[]? verifyGeneralNews;
    public bool loadNews;
}
