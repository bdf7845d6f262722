using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// The fifth phase of the world turn, for human and computer countries alike: production and conscription, the
/// balance of troops, reserves and civilians, the call-up at war, a computer country's new sea invasion, forces
/// sent to every land front and to the invasion's target, and forces brought home from borders where the war
/// has ended.
/// </summary>
public static class PassTurnBordersCheck
{
    const long DutyPerUpkeepLevel = Constants.ArmyUpkeepTroopsPerLevel;

    /// <summary>Call-up thresholds: a small army, and the troops a country that outnumbers its enemies aims at.</summary>
    const long SmallArmy = 50_001, CallUpTarget = 250_000;

    /// <summary>Fewest units on hand before any of them are shared out among the fronts.</summary>
    const long ShareFrom = 100;

    /// <summary>Sea-invasion technology from which a computer country opens an invasion itself.</summary>
    const int OpensInvasionsFrom = 3;

    /// <summary>Per level of sea-invasion technology: troops, tanks, APCs and artillery that sail.</summary>
    const long SailTroops = Constants.SeaInvasionTroopsDeploy, SailTanks = Constants.SeaInvasionTanksDeploy,
        SailAPCs = Constants.SeaInvasionAPCsDeploy, SailArtillery = Constants.SeaInvasionArtilleryDeploy;

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>The battle data of a forces-home news row.</summary>
    public static long[] getFreshArray => new long[2];

    /// <summary>State of one call.</summary>
    sealed class Call
    {
        public int X;
        public long Duty;
        public int Wars;
        public bool WriteBorders, WriteSeaInvade;
    }

    public static void run(int x)
    {
        var k = K;
        if (k.CheckActivePlayer is not { } active || active[x] != 1)
            return;
        k.TargetIDCheck = new int[Map.Cells];
        k.getPlayingCountryDataX(x);
        k.getPlayerRelationDataX(x);
        var call = new Call { X = x };
        var c = k.X;

        if (c.Civilians > 0)
        {
            Production.Run(c, x);
            int dutyOf = c.Difficulty == Difficulty.EqualStart ? CountryId.EqualStart : x;
            call.Duty = Math.Max(Map.CountryBaseTroops(dutyOf), DutyPerUpkeepLevel * Math.Max(1, c.TechArmyUpkeep));
            call.Wars = Map.CountriesAtWarX();
            Balance(c, call.Duty);
            if (call.Wars > 0 || Flags()[x] == 1)
                BorderPart(call);
        }

        k.updatePlayerCountryDataX();
        if (call.WriteBorders)
            k.updateBordersDataX();
        if (call.WriteSeaInvade)
            k.updateSeaInvadeDataX();
    }

    /// <summary>The flags of the countries that examine their borders this phase.</summary>
    static int[] Flags() => K.checkBordersForActions ??= new int[Map.Cells];

    /// <summary>Troops above the active-duty strength go to the reserves, reserves above it back to the people.</summary>
    static void Balance(CountryCopy c, long duty)
    {
        if (c.Troops > duty)
        {
            c.Reserves = ToInt(c.Reserves + (c.Troops - duty));
            c.Troops = duty;
        }
        if (c.Reserves > duty)
        {
            c.Civilians += Population.Room(c.Civilians + c.Rebels, c.Reserves - duty);
            c.Reserves = (int)duty;
        }
    }

    static void BorderPart(Call call)
    {
        var k = K;
        int x = call.X;
        k.getBordersData(x);
        k.getSeaInvadeDataX(x);
        int landFronts = Map.CountriesAtWarWithBorderX();
        int seaFronts = Map.CountriesAtWarWithSeaInvasionX();
        CallUp(k.X, call, landFronts);

        if (landFronts == 0 && seaFronts == 0 && call.Wars >= 1 && k.X.TechSeaInvasionOption >= OpensInvasionsFrom
            && !PassTurnFunctions.verifyHumanPlayer(x))
            OpenSeaInvasion(call);
        seaFronts = Map.CountriesAtWarWithSeaInvasionX();
        k.targetCountry = 0;

        if (landFronts > 0 || seaFronts > 0)
        {
            SendToFronts(call, landFronts);
            SendToSea(call);
        }
        if (Flags()[x] == 1)
            BringHome(call);
    }

    static void AllReserves(CountryCopy c)
    {
        c.Troops += c.Reserves;
        c.Reserves = 0;
    }

    static void TopUp(CountryCopy c, long to)
    {
        long need = to - c.Troops;
        if (need < c.Reserves)
        {
            c.Troops += need;
            c.Reserves -= (int)need;
        }
        else
            AllReserves(c);
    }

    static void CallUp(CountryCopy c, Call call, int landFronts)
    {
        if (call.Wars > 2 || landFronts > 1 || Map.CountriesWithBorderX() == 0 || c.Troops < SmallArmy
            || Map.checkIfIsland(call.X))
        {
            AllReserves(c);
            return;
        }
        if (checkWarsRecruit() >= c.Troops + c.Reserves)
            AllReserves(c);
        else if (c.Troops < call.Duty && c.Reserves >= 1)
            TopUp(c, call.Duty);
        else if (c.Troops < CallUpTarget && c.Reserves >= 1)
            TopUp(c, CallUpTarget);
        else if (c.Reserves > CallUpTarget)
        {
            c.Troops += CallUpTarget;
            c.Reserves -= (int)CallUpTarget;
        }
        else
            AllReserves(c);
    }

    /// <summary>The troops and reserves of every country at war with the one in X.</summary>
    public static long checkWarsRecruit()
    {
        var k = K;
        long total = 0;
        var relations = k.relationsX.Cells;
        if (relations is null)
            return 0;
        for (int c = 1; c <= Map.TotalCountries; c++)
        {
            if (relations[c] != Relation.War)
                continue;
            k.getPlayingCountryDataT(c);
            total += k.T.Troops + k.T.Reserves;
        }
        return total;
    }

    /// <summary>A computer country at war only overseas invades an enemy at most half as strong.</summary>
    static void OpenSeaInvasion(Call call)
    {
        var k = K;
        int target = Map.CountriesAtWarWithNoBorderSeaInvade(call.X);
        k.targetCountry = target;
        if (target < 1)
            return;
        k.getPlayingCountryDataY(target);
        if (k.attackerPower >= 1 && k.defenderPower <= k.attackerPower / 2 && k.seaInvadeX.Cells is { } invade)
        {
            invade[target] = 1;
            call.WriteSeaInvade = true;
        }
    }

    /// <summary>Every land front gets an equal share of what leaves home; the remainder of the division is lost.</summary>
    static void SendToFronts(Call call, int fronts)
    {
        var k = K;
        var c = k.X;
        var guard = HomeGuard.For(fronts, call.Duty, c.Troops, c.APCs, c.Tanks, c.Artillery);
        if (fronts < 1)
            return;
        long sT = Leaving(c.Troops, guard.Troops), sA = Leaving(c.APCs, guard.APCs);
        long sK = Leaving(c.Tanks, guard.Tanks), sR = Leaving(c.Artillery, guard.Artillery);
        int fT = Share(Math.Min(sT, HomeGuard.MostTroops), fronts), fA = Share(sA, fronts);
        int fK = Share(sK, fronts), fR = Share(sR, fronts), fB = Share(c.Robots, fronts);
        if (fT > 0)
            c.Troops = Math.Max(0, c.Troops - sT);
        if (fA > 0)
            c.APCs -= (int)sA;
        if (fK > 0)
            c.Tanks -= (int)sK;
        if (fB > 0)
            c.Robots = 0;
        if (fR > 0)
            c.Artillery -= (int)sR;

        var b = k.bordersX;
        var relations = k.relationsX.Cells!;
        var check = k.TargetIDCheck!;
        var flags = Flags();
        for (int j = 1; j <= Map.TotalCountries; j++)
        {
            if (relations[j] != Relation.War || b.CountryID![j] != 1 || check[j] != 0)
                continue;
            b.Troops![j] = Add(b.Troops[j], fT);
            b.APC![j] = Add(b.APC[j], fA);
            b.Tanks![j] = Add(b.Tanks[j], fK);
            b.Robots![j] = Add(b.Robots[j], fB);
            b.Artillery![j] = Add(b.Artillery[j], fR);
            check[j] = 1;
            flags[j] = 1;
            // The sender examines its borders too while its forces stand on them, so that they come home
            // once the war with that country is over, however it ended.
            flags[call.X] = 1;
            call.WriteBorders = true;
        }
    }

    /// <summary>What leaves home: the count above the guard, never more than a 32-bit amount.</summary>
    static long Leaving(long count, long kept) => Math.Clamp(count - kept, 0, int.MaxValue);

    static int Share(long amount, int fronts) => amount > ShareFrom ? (int)(amount / fronts) : 0;

    /// <summary>A border cell never runs over the 32-bit range.</summary>
    static int Add(int cell, long amount) => ToInt(cell + amount);

    static int ToInt(long n) => (int)Math.Clamp(n, int.MinValue, int.MaxValue);

    /// <summary>One contingent a turn sails to the invaded enemy with the highest id, unless it is invading back.</summary>
    static void SendToSea(Call call)
    {
        var k = K;
        var c = k.X;
        int level = c.TechSeaInvasionOption;
        if (Map.CountriesAtWarWithSeaInvasionX() < 1 || level < 1)
            return;
        var relations = k.relationsX.Cells!;
        var invade = k.seaInvadeX.Cells!;
        int target = 0;
        for (int j = Map.TotalCountries; j >= 1 && target == 0; j--)
            if (relations[j] == Relation.War && invade[j] == 1)
                target = j;
        k.TargetInvade = target;
        if (target == 0)
            return;
        k.getSeaInvadeDataY(target);
        if (HomeGuard.TooFewToSail(call.Duty, c.Troops) || Map.PreventCounterSeaInvasion() != 0)
            return;

        long troops = c.Troops >= level * SailTroops ? level * SailTroops : Math.Min(c.Troops, HomeGuard.MostTroops);
        int tanks = (int)Math.Min(c.Tanks, level * SailTanks), apcs = (int)Math.Min(c.APCs, level * SailAPCs);
        int artillery = (int)Math.Min(c.Artillery, level * SailArtillery);
        var b = k.bordersX;
        if (troops > 0)
        {
            c.Troops = Math.Max(0, c.Troops - troops);
            b.Troops![target] = Add(b.Troops[target], troops);
        }
        if (tanks > 0)
        {
            c.Tanks -= tanks;
            b.Tanks![target] = Add(b.Tanks[target], tanks);
        }
        if (apcs > 0)
        {
            c.APCs -= apcs;
            b.APC![target] = Add(b.APC[target], apcs);
        }
        if (artillery > 0)
        {
            c.Artillery -= artillery;
            b.Artillery![target] = Add(b.Artillery[target], artillery);
        }
        k.TargetIDCheck![target] = 1;
        Flags()[target] = 1;
        Flags()[call.X] = 1;
        call.WriteBorders = true;
    }

    /// <summary>
    /// Forces come home from every border that holds troops while the war with that country is over, each border
    /// with a news row; the sea invasion of such a country ends.
    /// </summary>
    static void BringHome(Call call)
    {
        var k = K;
        var c = k.X;
        int x = call.X;
        int back = Map.ForcesBackFromBorder();
        var check = k.TargetIDCheck!;
        Array.Clear(check, 1, Map.TotalCountries);
        var b = k.bordersX;
        var relations = k.relationsX.Cells;
        var invade = k.seaInvadeX.Cells;
        if (back >= 1 && relations is not null && b.Troops is not null)
        {
            for (int j = 1; j <= Map.TotalCountries; j++)
            {
                bool brought = false;
                if (relations[j] >= Relation.CeaseFire && b.Troops[j] >= 1 && check[j] == 0)
                {
                    c.Troops += b.Troops[j];
                    c.APCs = ToInt((long)c.APCs + b.APC![j]);
                    c.Tanks = ToInt((long)c.Tanks + b.Tanks![j]);
                    c.Robots = ToInt((long)c.Robots + b.Robots![j]);
                    c.Artillery = ToInt((long)c.Artillery + b.Artillery![j]);
                    b.Troops[j] = b.APC[j] = b.Tanks[j] = b.Robots[j] = b.Artillery[j] = 0;
                    check[j] = 1;
                    call.WriteBorders = true;
                    brought = true;
                    k.addWarNews(x, j, WarMission.ForcesHomeFromBorder, 1, 0, getFreshArray);
                }
                if (invade is not null && ((relations[j] >= Relation.CeaseFire && invade[j] == 1) || brought))
                {
                    invade[j] = 0;
                    call.WriteSeaInvade = true;
                }
            }
        }
        Flags()[x] = Map.ForcesBackFromBorderCheck() > 0 ? 1 : 0;
    }
}
