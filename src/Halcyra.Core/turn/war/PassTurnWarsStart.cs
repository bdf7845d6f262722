using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// The first phase of the world turn: a computer country may launch war operations against the countries it
/// stands worst with, and fire its ballistic missiles at a country it is at war with. Human countries act from
/// the war room instead.
/// </summary>
public static class PassTurnWarsStart
{
    /// <summary>Set when one of this call's operation attempts was sent.</summary>
    public static bool sentAttack;

    /// <summary>An attempt launches something only on a draw of 1 to 100 up to this.</summary>
    const int AttemptChance = Constants.ChanceForSendingAttack;

    /// <summary>Ground missions need a land border; they also pass the deep-sea and commando exemptions below.</summary>
    static bool IsGround(int m) => m is WarMission.ArtilleryBarrage or WarMission.SeekAndDestroy or WarMission.DeepSea
        or WarMission.Commando;

    static bool IsAir(int m) => WarMission.IsAirRaid(m) || m is WarMission.AirBattle or WarMission.DroneSwarm;

    /// <summary>Missions that go against a much stronger country.</summary>
    static bool IgnoresPower(int m) => m is WarMission.DeepSea or WarMission.Commando;

    /// <summary>Custom-game setting that forbids weapons of mass destruction.</summary>
    const int NoMassDestruction = 2;

    static KZ_Handler K => KZ_Handler.Instance;

    public static void run(int x)
    {
        var k = K;
        sentAttack = false;
        if (k.CheckActivePlayer is not { } active || active[x] != 1)
            return;
        k.getPlayingCountryDataX(x);
        k.getPlayerRelationDataX(x);
        if (PassTurnFunctions.verifyHumanPlayer(x) || k.X.Civilians < 1)
            return;

        int wars = Map.CountriesAtWarX();
        int attempts = Map.CountriesCanBombX();
        long power = k.attackerPower;
        for (int i = 0; i < attempts; i++)
            Attempt(x, wars, power);

        if (sentAttack)
        {
            k.getPlayingCountryDataX(x);
            k.getPlayerRelationDataX(x);
            wars = Map.CountriesAtWarX();
        }
        MissileStrike(x, wars);
    }

    /// <summary>One operation attempt; <paramref name="power"/> is the country's strength as the phase began.</summary>
    static void Attempt(int x, int wars, long power)
    {
        var k = K;
        if (Functions.generateNum(100, 1) > AttemptChance)
            return;
        int draw = Functions.generateNum(1000, 1);
        k.selectedMission = MissionChoice.Choose(draw, wars, k.X);
        int mission = k.selectedMission;
        if (mission == 0)
            return;

        k.getBordersData(x);
        int target = Map.selectRandomTargetCountryX(x, Relation.None, Relation.HostileWorst + 1, x);
        if (target >= 1 && IsGround(mission))
            target = Map.filterAttacks(target);
        k.targetCountry = target;
        if (target < 1)
            return;

        bool targetLoaded = false;
        bool go = k.db.countAttackNews(x, target) > 0;
        if (!go)
        {
            k.getPlayingCountryDataY(target);
            targetLoaded = true;
            long quotient = power == 0 ? 0 : k.defenderPower / power;
            go = power >= k.defenderPower || quotient < 2 || IgnoresPower(mission);
        }
        go |= mission == WarMission.WeatherStrike;

        k.borderAction = War.BorderAction.None;
        int border = k.bordersX.CountryID?[target] ?? 0;
        if (IsGround(mission))
        {
            go &= border != 0;
            if (border == 1)
                k.borderAction = War.BorderAction.LandMission;
        }
        else if (IsAir(mission))
        {
            if (k.X.AircraftCarriers == 0)
                go &= border != 0;
            if (border == 1)
                k.borderAction = War.BorderAction.AirMission;
            if (k.X.AircraftCarriers >= 1 && k.X.TechAircraftCarriers >= 1 && border == 0)
                k.borderAction = War.BorderAction.FromCarriers;
        }
        else if (mission == WarMission.WeatherStrike)
        {
            if (!targetLoaded)
                k.getPlayingCountryDataY(target);
            go &= k.Y.TechBlackout < 1;
        }

        if (go && target != x)
        {
            sentAttack = true;
            WarOperationSent();
        }
    }

    /// <summary>Carries out the operation prepared in the handler's fields (see <see cref="WarResult"/>).</summary>
    public static void WarOperationSent() => WarResult.Send(WarResultRules.WorldTurn, K.X.BallisticMissiles);

    /// <summary>A country at war may fire all its ballistic missiles at one enemy.</summary>
    static void MissileStrike(int x, int wars)
    {
        var k = K;
        var c = k.X;
        if (wars < 1 || c.BallisticMissiles < 1 || k.relationsX.Cells?[x] != Relation.Self || c.Civilians < 1)
            return;

        int warhead = Warheads.Choose(c, wars, Map.CountryBaseCivilians(c.Difficulty == Difficulty.EqualStart
            ? CountryId.EqualStart : x));
        var hits = k.WarBallisticCID;
        k.GotHitByBallisticMissiles = hits?[x] ?? 0;
        if (warhead == 0)
            return;
        if (warhead == WarMission.MissilesOnCivilians && k.GotHitByBallisticMissiles >= 1)
            warhead = Warheads.Strongest(c);

        int target = Map.selectRandomTargetCountryX(x, Relation.None, Relation.CeaseFire, x);
        k.targetCountry = target;
        k.getPlayingCountryDataY(target);
        warhead = Warheads.Protected(warhead, k.Y, k.custom[8] == NoMassDestruction);

        if (target >= 1 && target != x)
        {
            k.selectedMission = warhead;
            if (hits is not null)
                hits[target] = c.BallisticMissiles;
            k.borderAction = War.BorderAction.None;
            WarOperationSent();
        }
    }
}
