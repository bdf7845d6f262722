using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;
using static Halcyra.News.News;

namespace Halcyra.Turn;

/// <summary>
/// The second phase of the world turn, once per country: losses, the running world mission, a national event
/// or a rebel attack, a computer country's strike on its rebels, growth, income, military-aid deployments,
/// and then either a human's allies joining its wars or the computer policy. Every country's turn counter
/// advances at the end, lost ones included.
/// </summary>
public static partial class PassTurnStart
{
    /// <summary>The country being processed; the strike on own rebels reads it too.</summary>
    public static int ptsCountryID;

    /// <summary>Treasury ceiling; the turn's income never takes money past it.</summary>
    public const int MoneyCeiling = 999_999_999;

    const int UnlimitedForAll = 1, UnlimitedForHumans = 2;

    static KZ_Handler KZ => KZ_Handler.Instance;

    public static void run(int x)
    {
        var k = KZ;
        var active = k.CheckActivePlayer!;
        ptsCountryID = x;
        k.getPlayingCountryDataX(x);
        k.getPlayerRelationDataX(x);
        var X = k.X;

        // A country that was not independent with people at the start of the turn, or is owned yet still has
        // people, falls to revolution; the steps go on with no people.
        var ownCell = k.relationsX.Cells![x];
        if ((X.Civilians >= 1 && active[x] == 0) || (ownCell <= Relation.ChangeableMax && X.PlayerID == x && X.Civilians >= 1))
            Lose(x, Relation.Revolution, writeFirst: true);

        SettleWorldMission(x);

        if (X.Civilians <= 0 || X.IsPlayer == StartNewGame.ZombieNation || active[x] != 1)
        {
            // An independent country with no people is lost, however it was emptied: after this step in an
            // earlier turn, by a human's spies, or with a count below 0.
            if (X.Civilians <= 0 && X.PlayerID >= 1 && k.relationsX.Cells![x] == Relation.Self)
            {
                X.Civilians = 0;
                Lose(x, Relation.DestroyedInWar, writeFirst: false);
            }
            EndOfStep();
            return;
        }

        var revolution = Functions.generateNum(100, 1);
        if (X.Rebels > X.Civilians / 100 * Constants.RebellionStart && X.Rebels >= 1 && revolution >= 81 && X.Civilians >= 1)
        {
            Lose(x, Relation.Revolution, writeFirst: true);
            EndOfStep();
            return;
        }

        EventOrRebels(x);
        StrikeOnRebels(x);
        Grow(x);
        Earn(x);
        FloorAndSave();
        CountDownDeployments(x);
        AlliesOrPolicy(x);
        EndOfStep();
    }

    static void Lose(int x, int lostType, bool writeFirst)
    {
        var k = KZ;
        k.LostType = lostType;
        k.X.Civilians = 0;
        k.CheckActivePlayer![x] = 0;
        if (writeFirst)
            k.updatePlayerCountryDataX();
        Losing.updateLosing(x, lostType);
        // The copy of the own row now shows the loss, so the later steps cannot take the country a second time.
        k.getPlayerRelationDataX(x);
    }

    static void SettleWorldMission(int x)
    {
        var k = KZ;
        k.getWorldMissionsByID(x);
        if (k.missionSelected < 1)
            return;
        var r = getMissionResults(x);
        if (r[0] >= 1)
            k.addGeneralNews(x, r[0], r[1]);
    }

    /// <summary>With 100,000 rebels or more a rebel attack, with none a national event, in between nothing.</summary>
    static void EventOrRebels(int x)
    {
        var X = KZ.X;
        long[] r;
        if (X.Rebels >= 100_000 && X.Civilians >= 1)
        {
            r = getRandomRebelsAction(X.Rebels, X.Troops, X.APCs, X.Tanks, X.AntiAir, X.Artillery, X.Jets,
                X.Helicopters, X.Ships, X.Submarines, X.BallisticMissiles, X.AntiBallisticMissiles);
            X.Rebels = r[2];
            X.Troops = r[3];
            StoreUnits(X, r, 4);
        }
        else if (X.Rebels == 0 && X.Civilians >= 1)
        {
            r = getRandomEventAction(X.Money, X.Civilians, X.Troops, X.APCs, X.Tanks, X.AntiAir, X.Artillery, X.Jets,
                X.Helicopters, X.Ships, X.Submarines, X.BallisticMissiles, X.AntiBallisticMissiles);
            X.Money = (int)r[EventMoney];
            // Deserters join the people, up to the ceiling.
            X.Civilians += Population.Room(X.Civilians + X.Rebels, r[EventCivilians] - X.Civilians);
            X.Troops = r[EventTroops];
            StoreUnits(X, r, EventUnits);
        }
        else
            return;
        var (code, amount) = ((int)r[0], (int)r[1]);
        if (code >= 1 && amount >= 1)
            KZ.addGeneralNews(x, code, amount);
    }

    /// <summary>The ten unit counts both routines return, from <paramref name="at"/> on, anti-air before artillery.</summary>
    static void StoreUnits(CountryCopy X, long[] r, int at)
    {
        X.APCs = (int)r[at];
        X.Tanks = (int)r[at + 1];
        X.AntiAir = (int)r[at + 2];
        X.Artillery = (int)r[at + 3];
        X.Jets = (int)r[at + 4];
        X.Helicopters = (int)r[at + 5];
        X.Ships = (int)r[at + 6];
        X.Submarines = (int)r[at + 7];
        X.BallisticMissiles = (int)r[at + 8];
        X.AntiBallisticMissiles = (int)r[at + 9];
    }

    /// <summary>A computer country with many rebels may send its army against them.</summary>
    static void StrikeOnRebels(int x)
    {
        var k = KZ;
        var X = k.X;
        var threshold = X.Civilians / 100 * 10;
        var draw = Functions.generateNum(1000, 1);
        if (k.relationsX.Cells![x] != Relation.Self || PassTurnFunctions.verifyHumanPlayer(x) || X.Rebels <= threshold
            || X.Rebels < 1 || X.Civilians < 1 || draw < 701 || X.Troops < 20_000)
            return;
        k.selectedMission = WarMissionOwnRebels;
        k.borderAction = 0;
        k.targetCountry = x;
        WarOperationSent();
    }

    /// <summary>The war mission code of an attack on one's own rebels.</summary>
    public const int WarMissionOwnRebels = 120;

    /// <summary>Equal start grows and earns every country as the default country.</summary>
    static int RatesOf(int x) => KZ.X.Difficulty == Difficulty.EqualStart ? CountryId.EqualStart : x;

    static void Grow(int x)
    {
        var X = KZ.X;
        if (X.Civilians < 1)
            return;
        var g = (X.TechAgriculture / 10.0 + Map.CountryBaseBirthRate(RatesOf(x))) / 12 * (X.Civilians / 1000);
        var gi = (int)g;
        if (gi >= 1)
            X.Civilians += Population.Room(X.Civilians + X.Rebels, gi);
    }

    static void Earn(int x)
    {
        var k = KZ;
        var X = k.X;
        k.getPlayerRelationDataX(x);
        var income = Income(x);
        // In 64 bits: the mission bonuses come on top of a budget that may already fill an int.
        long budget = 0;
        if (k.custom[7] is 0 or UnlimitedForHumans)
            budget = Math.Max(0, Economy.TotalBudgetX((int)Math.Min(income, int.MaxValue), X.TechEducation, X.TechBanks, x));
        if (k.missionStatus[10] == 1)
            budget += Constants.MissionIncomeBonus;
        if (k.missionStatus[11] == 1)
            budget += Constants.MissionIncomeBonusLarge;
        if (k.custom[7] == UnlimitedForAll || (k.custom[7] == UnlimitedForHumans && PassTurnFunctions.verifyHumanPlayer(x)))
            X.Money = MoneyCeiling;
        else
            X.Money = (int)Math.Clamp(X.Money + budget, 0, MoneyCeiling);
    }

    /// <summary>
    /// The turn's income before bonuses and trade. A conqueror earns its home rate on its home population
    /// (the starting population grown by an estimate of every past turn) and the conquered rate on the rest.
    /// </summary>
    static double Income(int x)
    {
        var k = KZ;
        var X = k.X;
        var id = RatesOf(x);
        var owned = Map.CountryOwned(X.PlayerID, 2);
        var civMoney = Economy.CalcCivilianMoney(id, k.gameScenario);
        if (owned == 1)
            return civMoney * (X.Civilians + X.Reserves);
        var birth = Map.CountryBaseBirthRate(id);
        double scale = X.Civilians > 1000 ? (float)(X.Civilians / 1000) : 1;
        var estimate = (int)((birth + X.TechAgriculture / 10.0) / 12 * scale * X.TurnPass);
        double home = Map.CountryBaseCivilians(id) + estimate + X.Reserves;
        double all = X.Civilians + estimate + X.Reserves;
        var extra = all > home ? all - home : all;
        return civMoney * home + k.ConqueredMoneyPerCivX * extra / 100 * (250 - owned);
    }

    /// <summary>No count may stay below 0; the row is written whatever the treasury holds.</summary>
    static void FloorAndSave()
    {
        var X = KZ.X;
        X.Money = Math.Max(0, X.Money);
        X.Civilians = Math.Max(0, X.Civilians);
        X.Rebels = Math.Max(0, X.Rebels);
        X.Reserves = Math.Max(0, X.Reserves);
        X.Troops = Math.Max(0, X.Troops);
        X.APCs = Math.Max(0, X.APCs);
        X.Tanks = Math.Max(0, X.Tanks);
        X.Robots = Math.Max(0, X.Robots);
        X.AntiAir = Math.Max(0, X.AntiAir);
        X.Artillery = Math.Max(0, X.Artillery);
        X.Jets = Math.Max(0, X.Jets);
        X.Helicopters = Math.Max(0, X.Helicopters);
        X.UAVs = Math.Max(0, X.UAVs);
        X.Ships = Math.Max(0, X.Ships);
        X.Submarines = Math.Max(0, X.Submarines);
        X.AircraftCarriers = Math.Max(0, X.AircraftCarriers);
        X.BallisticMissiles = Math.Max(0, X.BallisticMissiles);
        X.AntiBallisticMissiles = Math.Max(0, X.AntiBallisticMissiles);
        KZ.updatePlayerCountryDataX();
    }

    static void CountDownDeployments(int x)
    {
        var k = KZ;
        k.getPlayerRelationsOPX(x);
        for (var c = 1; c <= Map.TotalCountries; c++)
            if (k.relationsOPX.Cells![c] >= 1)
                PassTurnFunctions.militaryAidCheck(x, c);
    }

    static void AlliesOrPolicy(int x)
    {
        var k = KZ;
        k.getZombiesData();
        if (PassTurnFunctions.verifyHumanPlayer(x))
        {
            k.getPlayerRelationDataX(x);
            if (Map.CountriesAlliesX() >= 1 && Map.CountriesAtWarX() >= 1)
                PassTurnFunctions.alliesGoingToWar(PassTurnFunctions.getHumanPlayerNumber());
        }
        else if (!Map.checkZombie(x))
            AIPolicy.run(x);
    }

    /// <summary>Every country's turn counter advances, and the copy is written.</summary>
    static void EndOfStep()
    {
        KZ.X.TurnPass += 1;
        KZ.updatePlayerCountryDataX();
    }
}
