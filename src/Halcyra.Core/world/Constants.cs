namespace Halcyra.World;

/// <summary>
/// The game's tuning values. Families that differ only by a level, a unit, a mission or an operation are tables
/// (<see cref="DifficultyTuning"/>, <see cref="UnitTuning"/>, <see cref="SpyTuning"/>, <see cref="WarTuning"/>,
/// <see cref="TechnologyTuning"/>, <see cref="MissionTuning"/>); map colours of the countries are in the catalogue.
/// </summary>
public static class Constants
{
    // Version shown on the title screen and sent to the web service.
    public const string GameVersionNum = "3.6.7";

    // The world.
    public const int gameTotalCountries = 45;
    public const int totalAllCountriesMaxNum = 1045;
    public const int maxHumanAllowed = 8;
    public const int maxMultiPlayerMaps = 3;

    // Progress ends of the new-game build and of the world turn.
    public const int startNewGameMaxProgressBar = 860;
    public const int maxValueProgressBar = 3700;
    public const int waitTimeForTurnFinishRunning = 1;

    // Purchases and recruits.
    public const int maxUnitsCanBuy = 10000000;
    public const int howManyCiviliansCanJoinToArmy = 25;

    // Map outlines.
    public const int borderSize = 1;
    public const string borderColor = "#000000";

    // Zombie mode: turns to survive for the cure, and how often another country is infected.
    public const int totalTurnUntilFindCure = 84;
    public const int newCountryGetInfectedEveryXTurns = 3;

    // Cease-fire and threat requests.
    public const int RelationsAskCeaseFireChance = 660;
    public const int RelationsAskThreatenChance = 500;
    public const int RelationsAskCeaseFireA = 2;
    public const int RelationsAskCeaseFireB = 25000;
    public const int RelationsAskCeaseFireC = 1000000;
    public const int RelationsAskCeaseFireD = 250000;

    // Also.
    public const int AllowSellFromSupplier = 20;

    // Army, population and rebels.
    public const double BirthRate = 0.25;
    public const int SaveMoneyForNextTurn = 45;
    public const int MinimumTroopsAtArmy = 2500000;
    public const int MinimumReserveCallToArmy = 250000;
    public const int MinimumTroopsLeftLost = 10000;
    public const int MinimumReservesLeftLost = 100000;
    public const int MaximumMercenariesArmy1 = 500000;
    public const int MaximumMercenariesArmy2 = 350000;
    public const int MaximumMercenariesArmy3 = 200000;
    public const int MaximumMercenariesArmy4 = 100000;
    public const int MaximumMercenariesArmy5 = 50000;
    public const int SendTroopsTroopsToBorder = 20000;
    public const int RebellionStart = 80;
    public const int SendTroopsToFightRebels = 10;
    public const int MinimumRebelsToBuyWelfare = 25000;
    public const int MinimumAttackRebels = 20000;
    public const int RebelsAttackForce = 20000;
    public const int RebelsMaxTechnology = 15;
    public const int MaxRebelsJoinCaseLost = 100000;
    public const int MaxRebelsLeaveCaseWin = 2500000;
    public const int TotalCiviliansJoinRebels = 15;
    public const int RebelsLeavingForTechLevel = 100;

    // Prices of the spy centre's missions, in millions.
    public const int SpyCostMilitaryIntelligence = 25;
    public const int SpyCostEconomicIntelligence = 10;
    public const int SpyCostTechIntelligence = 35;
    public const int SpyCostBombAirbase = 75;
    public const int SpyCostSabotageTechnology = 100;
    public const int SpyCostDamageEconomy = 250;
    public const int SpyCostStealMoney = 100;
    public const int SpyCostCauseDissension = 300;
    public const int SpyCostFrameOtherCountry = 700;
    public const int SpyCostSabotageMissiles = 175;
    public const int SpyCostAssassinateLeader = 500;
    public const int SpyCostEncourageRevolution = 500;
    public const int SpyCostSupportRebels = 50;
    public const int SpyCostSatellite = 100;
    public const int SpyCostUAV = 1;
    public const int SpyCostRigElections = 950;
    public const int SpyCostInfiltrateRebels = 200;
    public const int SpyCostCyberAttackIndustrial = 50;
    public const int SpyScoreSatellite = 5;
    public const int SpyScoreUAV = 1;

    // Other spy values.
    public const int MaxSpyOperationsPerCountry = 3;
    public const int SpyInfiltrateRebelsBonus = 5;
    public const int SpyEncourageRevolutionBonus = 3;
    public const int MaxSpyJetsHit = 12;
    public const int MaxSpyTechHit = 5;
    public const int MaxSpyRebelsJoin = 500000;
    public const int MinSpyRebelsJoin = 1000;
    // A revolution in a country with more rebels than this hits its army by their number, not by the caps.
    public const int RevolutionLargeRebelsAbove = 100000;
    public const int MaxRevolutionTroopsHit = 5000;
    public const int MaxRevolutionAPCsHit = 250;
    public const int MaxRevolutionTanksHit = 200;
    public const int MaxSpyInfiltrateRebelsLeft = 20;
    public const int MaxSpyStealMoney = 10;
    // A treasury this small (in millions) is stolen whole; a larger one loses its share of whole hundreds.
    public const int SpyStealWholeTreasuryUpTo = 10;
    public const int MaxSpyCauseDissension = 15;
    public const int MaxSpyFrameCountryLevels = 3;
    public const int SpyScoreFail = 5;
    public const int SpyCompareEspionage = 5;
    public const int SpyCompareMissions = 3;
    public const int SpyCompareAssasinate = 1;
    public const int CyberAttacksCompare = 1;
    public const int CyberAttacksChancePrecentStart = 5;
    public const int CyberAttacksScore = 50;
    public const int CyberAttacksMaxDamege = 5;

    // Chance in per cent that a computer player launches an operation, tried per country it can bomb.
    public const int ChanceForSendingAttack = 10;

    // Ballistic missiles.
    public const int ChanceToFireBalissticInCaseOfWar = 7;
    public const int ChanceToFireBalissticChemicals = 5;
    public const int ChanceToFireBalissticBiological = 10;
    public const int ChanceToFireBalissticNuclear = 20;
    public const int ChanceToLasersToInterceptMin = 10;
    public const int ChanceToLasersToInterceptMax = 25;
    public const int ExplosiveWarHeadHitTroops = 200;
    public const int ExplosiveWarHeadHitCivilians = 100;
    public const int ChemicalWarHeadHitCivilians = 1000;
    public const int BiologicalWarHeadHitCivilians = 50000;
    public const int NuclearWarHeadHitCivilians = 1000000;
    public const int AirDefenseProtectionBattery = 1000;
    public const double AirDefenseProtectionRadius = 0.25;
    public const int BlackjackBallisticMaxPrecentLost = 50;

    // Damage per unit.
    public const int UAVDamageTroops = 2;
    public const int UAVDamageAPCs = 1;
    public const int JetDamageTroops = 8;
    public const int JetDamageAPCs = 2;
    public const int JetDamageTanks = 1;
    public const int JetDamageAntiAir = 1;
    public const int JetDamageCivilians = 100;
    public const int JetDamageIndustirial = 10;
    public const int HelicopterDamageAPCs = 2;
    public const int HelicopterDamageTanks = 2;
    public const int HelicopterDamageRobots = 1;
    public const int HelicopterDamageArtillery = 1;
    public const int ArtilleryDamageTroops = 4;
    public const int ShipDamageTroops = 50;
    public const int SubmarinesSinkShips = 2;

    // Battle strength and losses.
    public const int TanksPowerWorthInBattle = 13;
    public const int APCsPowerWorthInBattle = 4;
    public const int RobotsPowerWorthInBattle = 30;
    public const int ShipsPowerWorthInBattle = 2;
    public const int SubmarinesPowerWorthInBattle = 3;
    public const int SubmarinesAttackPower = 10;
    public const int AircraftCarriersPowerWorthInBattle = 15;
    public const int AircraftCarriersCanBeLost = 3;
    public const double StormAtSeaAttackerPlus = 0.25;
    public const int DeepSeaShipsMaxLost = 3;
    public const int MinimumCiviliansLostWeatherControl = 100;
    public const int MaxCiviliansLostWeatherControl = 250000;
    public const int WeatherControlCost = 500;

    // Full-scale war and its scores.
    public const int WinningTroopsLevel1 = 5000;
    public const int WinningTroopsLevel2 = 10000;
    public const int WinningTroopsLevel3 = 20000;
    public const int WinningTroopsLevel4 = 35000;
    public const int WinningTroopsLevel5 = 50000;
    public const int WinningTroopsLevel6 = 75000;
    public const int WinningTroopsLevel7 = 100000;
    public const int WarScoreConquerCountry = 1000;
    public const int WarScoreCiviliansLost = 100;
    public const int WarCiviliansLostSPD1 = 10000;
    public const int WarCiviliansLostSPD2 = 100000;
    public const int WarCiviliansLostSPD3 = 500000;
    public const int WarCiviliansLostSPD4 = 1000000;
    public const int WarCiviliansLostSPL1 = 1;
    public const int WarCiviliansLostSPL2 = 2;
    public const int WarCiviliansLostSPL3 = 3;
    public const int WarCiviliansLostSPL4 = 4;
    public const int SuperPowersChanceTpDecreaseRelations = 5;
    public const int SuperPowersDecreaseRelations = 1;

    // Diplomacy.
    public const int CeaseFireCost = 1000;
    public const int ThreatenCost = 500;
    public const int TradeCost = 3000;
    public const int PeaceCost = 5000;
    public const int AllianceCost = 7000;
    public const int ScoreCeaseFire = 100;
    public const int ScoreThreaten = 50;
    public const int ScoreImproveRelations = 25;
    public const int ScoreSignPeace = 75;
    public const int ScoreSignAlliance = 250;
    public const int ScoreGiveIndependenc = 750;
    public const int ScoreRebuildCountry = 1000;
    public const int ScoreDemandDeclareWar = 75;
    public const int ScoreDemandStopAttacking = 50;

    // Military aid, independence and revival.
    public const int MaxMilitaryAssistanceCanSend = 5;
    public const int TotalMilitaryAidTroops = 20000;
    public const int TotalMilitaryAidAPCs = 750;
    public const int TotalMilitaryAidTanks = 500;
    public const int TotalMilitaryAidArtillery = 500;
    public const int TotalMilitaryAidHelicopters = 48;
    public const int TotalMilitaryAidJets = 24;
    public const int TotalGiveIndependenceTroops = 20000;
    public const int TotalGiveIndependenceAPCs = 250;
    public const int TotalGiveIndependenceMoney = 750;
    public const int IndependenceCiviliansStay = 70;
    public const int IndependenceMinimumCiviliansNeed = 1000000;
    public const int ReviveCountryTroops = 20000;
    public const int ReviveCountryAPCs = 500;
    public const int ReviveCountryTanks = 250;
    public const int ReviveCountryArtillery = 250;
    public const int ReviveCountryCivilians = 1000000;
    public const int ReviveCountryMoney = 25000;
    public const int RevivedCountryGetMoney = 1000;

    // Requests for help.
    public const int ChanceAgreeToHelp = 55;
    public const int ChanceAgreeToHelpGiveMoney = 45;
    public const int ChanceAgreeToHelpGiveAPCs = 60;
    public const int ChanceAgreeToHelpGiveTanks = 75;
    public const int ChanceAgreeToHelpGiveArtillery = 90;
    public const int ChanceAgreeToHelpGoToWar = 10;
    public const int MaxAPCsCanGive = 750;
    public const int MaxTanksCanGive = 500;
    public const int MaxArtilleryCanGive = 600;
    public const int MaxMoneyCanGive = 5000;

    // United Nations.
    public const int sendingRequestPrice = 100;
    public const int everyCivilianGetBribe = 10;
    public const int maxAidPackageCanBe = 3500;
    public const int chanceToSendUNRequest = 2;
    public const int unScoreSendRequest = 50;
    public const int unScoreVote = 10;
    public const int maxRequestsCanBeInUN = 1;

    // Also.
    public const int ArmyUpkeepTroopsPerLevel = 25000;
    public const int TechBanksCivilReward = 10;
    public const int SeaInvasionTroopsDeploy = 10000;
    public const int SeaInvasionAPCsDeploy = 100;
    public const int SeaInvasionTanksDeploy = 50;
    public const int SeaInvasionArtilleryDeploy = 75;

    // World mission rewards, in millions: the drawn treasury gift and the two bonuses to every turn's income.
    public const int MissionTreasuryGiftLeast = 100;
    public const int MissionTreasuryGiftMost = 50000;
    public const int MissionIncomeBonus = 2000;
    public const int MissionIncomeBonusLarge = 10000;

    // Colours of lost countries, of the zombie nation and of land outside the 45 countries.
    public const string colorLostCountry = "#54514C";
    public const string colorZombiesNation = "#01130a";
    public const string colorLand = "#c2c0ba";

    // Achievements: the conquests needed, and the reward of achievement n at cell n.
    public const int AchievementConquerMust = 44;
    public static readonly int[] AchievementReward = [0, 100, 200, 250, 450, 350, 350, 300, 1000, 300, 500];
}
