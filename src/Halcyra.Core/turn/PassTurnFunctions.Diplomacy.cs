using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

// A computer country's diplomatic action, and allies joining a war.
public static partial class PassTurnFunctions
{
    /// <summary>The two countries of the running <see cref="RelationsUpdateSent"/>.</summary>
    public static int ruscIDT, ruscIDY;
    public static bool checkIfHumanAction;

    /// <summary>The action code that asks for nothing.</summary>
    public const int NoAction = 100;

    /// <summary>An ally drawing below this stays out of its friend's war.</summary>
    const int AllyJoinsFrom = 25;

    /// <summary>
    /// Carries out action <c>RelationsOP</c> of country T toward country Y, with the inputs the caller set: the
    /// diplomacy rule, both country rows, the rows it changed, and a relations news row. Countries that a
    /// relations news row already links this turn do nothing more to each other.
    /// </summary>
    public static void RelationsUpdateSent(int cIDT, int cIDY)
    {
        var k = KZ_Handler.Instance;
        ruscIDT = cIDT;
        ruscIDY = cIDY;
        if (k.db.checkRelationsNews(cIDT, cIDY) != 0)
            return;
        k.getPlayerRelationDataT(cIDT);
        k.getPlayerRelationDataY(cIDY);
        k.relationsStatus = Map.markRelationsByTargetID(cIDT);
        if ((k.RelationsOP == RelationsOP.DeclareWar && k.relationsStatus == Relation.War) || k.RelationsOP == NoAction
            || cIDT == cIDY)
            k.relationsStatus = 0;
        if (k.relationsStatus < 1)
            return;

        k.getPlayingCountryDataT(cIDT);
        k.getPlayingCountryDataY(cIDY);
        k.getBlockadeData();
        var gift = k.RelationsOP == RelationsOP.SendMoney ? k.MoneySent : 0;
        // A human in hot seat or online answers a cease fire, an improvement, peace or an alliance first.
        checkIfHumanAction = Multiplayer
            && k.RelationsOP is RelationsOP.CeaseFire or RelationsOP.ImproveRelations or RelationsOP.SignPeace
                or RelationsOP.SignAlliance
            && verifyHumanPlayer(cIDY);

        var r = Diplomacy.RelationsUpdate(cIDT, k.T.Money, cIDY, k.Y.Money, k.RelationsOP, k.RelationsImprove,
            k.CeaseFireData, k.ThreatenData, k.MoneySent, checkIfHumanAction, 2);
        k.T.Money = r.MoneyX;
        k.Y.Money = r.MoneyY;
        k.opRelationsImprove = r.RelationsImprove;
        k.opCeaseFireData = r.CeaseFire;
        k.opThreatenData = r.Threaten;
        k.updateDB = r.UpdateDB;

        k.updatePlayerCountryDataT();
        k.updatePlayerCountryDataY();
        if (k.updateDB == 1)
        {
            k.updatePlayerDiplomacyT(0);
            k.updatePlayerDiplomacyY(0);
        }
        if (k.RelationsOP == RelationsOP.CeaseFire && k.opCeaseFireData == 1)
            k.updateBlockadeDataX();
        k.addDiplomacyNews(cIDT, cIDY, k.RelationsOP, k.relationsStatus,
            [k.opRelationsImprove, k.opCeaseFireData, k.opThreatenData, gift]);
    }

    /// <summary>
    /// The allies of the country whose row is loaded in X act against its first enemy: a friendly enemy gets its
    /// relations soured, a hostile one a declaration of war. No human's country is made to act. The enemy's row is
    /// read once, so what earlier allies did does not change what later allies see.
    /// </summary>
    public static void alliesGoingToWar(int PlayerID)
    {
        var k = KZ_Handler.Instance;
        k.TargetAllyID = Map.selectTargetCountryByRelationsX(Relation.None, Relation.CeaseFire);
        k.RelationsOP = RelationsOP.DeclareWar;
        k.RelationsImprove = k.CeaseFireData = k.ThreatenData = k.MoneySent = 0;
        if (k.TargetAllyID < 1)
            return;
        k.getPlayerRelationDataZ(k.TargetAllyID);
        var ally = k.relationsX.Cells!;
        var enemy = k.relationsZ.Cells!;
        for (var c = 1; c <= Map.TotalCountries; c++)
        {
            var d = Functions.generateNum(100, 1);
            if (d < AllyJoinsFrom || c == PlayerID || verifyHumanPlayer(c) || ally[c] != Relation.Alliance)
                continue;
            var z = enemy[c];
            if (z is >= Relation.HostileBest and <= Relation.FriendlyBest)
                k.RelationsOP = RelationsOP.SourRelations;
            else if (z is >= Relation.CeaseFire and < Relation.HostileBest)
                k.RelationsOP = RelationsOP.DeclareWar;
            else
                continue;
            RelationsUpdateSent(c, k.TargetAllyID);
        }
    }
}
