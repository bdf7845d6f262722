using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Rules;

/// <summary>
/// The diplomatic actions outside the relation rule: military aid, asking for help, freeing or reviving a country,
/// and the three that draw in the player's allies or the target's enemies. Each runs after the checks of
/// <see cref="PlayerDiplomacy.selectedRelations"/>, with the player in X, the target in Y and both relation rows
/// loaded, and leaves its outcome where the results screen reads it.
/// </summary>
public static class SpecialActions
{
    public const int BrokerPrice = 1000;
    /// <summary>A broker succeeds on a draw of 1 to 100 up to this, and only for a stronger player.</summary>
    const int BrokerChance = 33;
    const int BrokerScore = 50, AlliesToWarScore = 75;

    /// <summary>Relation both sides fall to when the allies are turned against the target.</summary>
    const int SouredTo = 4;

    public const int RevivePrice = Constants.ReviveCountryMoney;

    /// <summary>What reviving a lost country takes from the player, and so what the player must have.</summary>
    static readonly (Func<CountryCopy, long> Held, long Needed)[] ReviveNeeds =
    [
        (c => c.Troops, Constants.ReviveCountryTroops), (c => c.Tanks, Constants.ReviveCountryTanks),
        (c => c.Artillery, Constants.ReviveCountryArtillery), (c => c.APCs, Constants.ReviveCountryAPCs),
        (c => c.Civilians, Independence.ReviveCivilians), (c => c.Money, RevivePrice),
    ];

    public static bool CanRevive(CountryCopy X) => ReviveNeeds.All(n => n.Held(X) >= n.Needed);

    /// <summary>Runs the action of <paramref name="op"/> when it is one of these; false for the relation actions.</summary>
    public static bool perform(int op, int P, int D)
    {
        var k = KZ_Handler.Instance;
        switch (op)
        {
            case MilitaryAidSent:
                PassTurnFunctions.sendMilitaryAid(P, D);
                return true;
            case AskForHelp:
                HelpRequest.answer(P, D, refused: Map.CountriesAtWarY() > 1);
                k.sendingMoneyAmount = HelpRequest.amount;
                k.opThreatenData = HelpRequest.kind;
                k.opCeaseFireData = HelpRequest.enemy;
                return true;
            case GiveIndependence:
                Independence.give(P, D, Independence.PlayerTerms);
                k.targetGiveIndependence = D;
                return true;
            case ReviveLostCountry:
                Independence.revive(P, D);
                k.targetGiveIndependence = D;
                return true;
            case SourWithAllies:
                SourAllies(P, D);
                return true;
            case AlliesDeclareWar:
                AlliesToWar(D);
                return true;
            case PressForCeaseFire:
                Broker(P, D);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The player's allies, by id, from the player's relation row in X.</summary>
    static List<int> Allies()
    {
        var row = KZ_Handler.Instance.relationsX.Cells!;
        return Enumerable.Range(1, Map.TotalCountries).Where(a => row[a] == Relation.Alliance).ToList();
    }

    /// <summary>An ally's relation toward the target, from the ally's stored row.</summary>
    static int AllyToward(int ally, int D)
    {
        var k = KZ_Handler.Instance;
        k.getPlayerRelationDataT(ally);
        return k.relationsT.Cells is { } row && k.relationsT.Key > 0 ? row[D] : 0;
    }

    /// <summary>The player sours on the target, and so does every ally that stood 5 to 8 toward it.</summary>
    static void SourAllies(int P, int D)
    {
        var k = KZ_Handler.Instance;
        Diplomacy.quickUpdateRelations(P, D, SouredTo);
        k.addDiplomacyNews(P, D, SourRelations, 0, [0, 0, 0, 0]);
        var n = 0;
        foreach (var a in Allies())
        {
            if (AllyToward(a, D) is < 5 or > 8)
                continue;
            k.opThreatenData = ++n;
            Diplomacy.quickUpdateRelations(a, D, SouredTo);
            k.addDiplomacyNews(a, D, SourRelations, 0, [0, 0, n, 0]);
            k.RPlayerIDX = a;
        }
    }

    /// <summary>Every ally not yet at war with the target and not its ally declares war on it; each one scores.</summary>
    static void AlliesToWar(int D)
    {
        var k = KZ_Handler.Instance;
        var n = 0;
        foreach (var a in Allies())
        {
            if (AllyToward(a, D) is < Relation.CeaseFire or > 7)
                continue;
            k.X.Score += AlliesToWarScore;
            k.updatePlayerCountryDataX();
            k.opThreatenData = ++n;
            Diplomacy.quickUpdateRelations(a, D, Relation.War);
            k.addDiplomacyNews(a, D, DeclareWar, 0, [0, 0, n, 0]);
            k.RPlayerIDX = a;
        }
    }

    /// <summary>
    /// The player presses for a cease fire between the target and all its enemies: it pays in any case, and a
    /// stronger player succeeds one time in three.
    /// </summary>
    static void Broker(int P, int D)
    {
        var k = KZ_Handler.Instance;
        var enemies = Enumerable.Range(1, Map.TotalCountries).Where(e => k.relationsY.Cells![e] == Relation.War).ToList();
        k.X.Money -= BrokerPrice;
        var success = k.attackerPower > k.defenderPower && Functions.generateNum(100, 1) <= BrokerChance;
        if (success)
            k.X.Score += BrokerScore;
        k.updatePlayerCountryDataX();
        if (!success)
            return;
        var n = 0;
        foreach (var e in enemies)
        {
            k.opCeaseFireData = 1;
            k.opThreatenData = ++n;
            Diplomacy.quickUpdateRelations(D, e, Relation.CeaseFire);
            k.addDiplomacyNews(D, e, CeaseFire, 0, [0, 1, n, 0]);
        }
        k.RPlayerIDX = P;
        k.RPlayerIDY = D;
    }
}
