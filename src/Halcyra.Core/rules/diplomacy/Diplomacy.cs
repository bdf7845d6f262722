using Halcyra.State;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Rules;

/// <summary>
/// The ten diplomatic actions between two countries. <see cref="PlayerUpdateDiplomacy"/> serves a human's
/// action (it charges the price and makes the action's own draw); <see cref="RelationsUpdate"/> applies an
/// outcome decided elsewhere (a computer player, or a human's answer to a request). Both work on copies of
/// the rows loaded in <see cref="KZ_Handler"/> and put the changed copies back into the same fields.
/// </summary>
public static partial class Diplomacy
{
    /// <summary>Every draw of an action: 1 to 1001, both included.</summary>
    const int DrawMax = 1001;
    const int CeaseFireRefusedUpTo = Constants.RelationsAskCeaseFireChance;
    const int ThreatWorksFrom = Constants.RelationsAskThreatenChance + 1;

    public static DiplomacyOutcome PlayerUpdateDiplomacy(int rCountryIDX, int rMoneyX, int rScoreX, int sendingMoneyAmount,
        int rCountryIDY, int rMoneyY, int relationsOP, bool checkIfHumanAction, int typeOfGamePlaying)
    {
        var h = KZ_Handler.Instance;
        var blockade = CopyOrEmpty(h.blockade.Row);
        var rowX = (int[])h.relationsX.Row!.Clone();
        var rowY = (int[])h.relationsY.Row!.Clone();
        var outcome = PlayerAction(rCountryIDX, rMoneyX, rScoreX, sendingMoneyAmount, rCountryIDY, rMoneyY, relationsOP,
            checkIfHumanAction, typeOfGamePlaying, Draw(relationsOP), rowX, rowY, blockade);
        h.relationsX.Row = rowX;
        h.relationsY.Row = rowY;
        h.blockade.Row = blockade;
        return outcome;
    }

    /// <param name="typeCheck">1: the actor's row is in slot X (a human's answer); otherwise in slot T (the world turn).</param>
    public static DiplomacyOutcome RelationsUpdate(int rCountryIDX, int rMoneyX, int rCountryIDY, int rMoneyY, int relationsOP,
        int opRelationsImprove, int opCeaseFireData, int opThreatenData, int totalPrice, bool checkIfHumanAction, int typeCheck)
    {
        var h = KZ_Handler.Instance;
        var blockade = CopyOrEmpty(h.blockade.Row);
        var rowActor = (int[])(typeCheck == 1 ? h.relationsX.Row : h.relationsT.Row)!.Clone();
        var rowY = (int[])h.relationsY.Row!.Clone();
        var outcome = DecidedAction(rCountryIDX, rMoneyX, rCountryIDY, rMoneyY, relationsOP, opRelationsImprove,
            opCeaseFireData, opThreatenData, totalPrice, checkIfHumanAction, DecidedDraw(relationsOP), rowActor, rowY, blockade);
        if (typeCheck == 1)
            h.relationsX.Row = rowActor;
        else
            h.relationsT.Row = rowActor;
        h.relationsY.Row = rowY;
        h.blockade.Row = blockade;
        return outcome;
    }

    /// <summary>Only a cease fire, a threat and a money gift draw, once each.</summary>
    static int Draw(int relationsOP) =>
        relationsOP is CeaseFire or Threaten or SendMoney ? Functions.generateRandNum(1, DrawMax) : 0;

    /// <summary>
    /// A decided action has its cease fire and threat settled already; only the gift still draws its effect.
    /// A draw more would shift every later draw of the world turn.
    /// </summary>
    static int DecidedDraw(int relationsOP) => relationsOP == SendMoney ? Functions.generateRandNum(1, DrawMax) : 0;

    static int[] CopyOrEmpty(int[]? row) => row is null ? new int[46] : (int[])row.Clone();

    /// <summary>A human's action with its draw <paramref name="r"/> already made; changes the three rows in place.</summary>
    public static DiplomacyOutcome PlayerAction(int x, int moneyX, int scoreX, int amount, int y, int moneyY, int op,
        bool human, int gameType, int r, int[] rowX, int[] rowY, int[] blockade)
    {
        int price = Price(op);
        int ceaseFire = 0, threaten = 0, improve = 0;
        if (op == CeaseFire)
        {
            // In hot seat and online a human target answers an acceptable request first.
            bool accepted = r > CeaseFireRefusedUpTo;
            ceaseFire = !accepted ? 0 : gameType is 2 or 3 && human ? 2 : 1;
        }
        else if (op == Threaten)
            threaten = r >= ThreatWorksFrom ? 1 : 0;
        else if (op == SendMoney)
            price = Math.Max(amount, 0);
        moneyX -= price;

        if (op == CeaseFire && ceaseFire == 1 && !human)
            LiftBlockade(blockade, x, y);
        if (op == SendMoney && price >= 1)
        {
            improve = GiftTable.Improvement(price, rowY[x], r) ?? 0;
            moneyY += price;
        }

        bool granted = !human && ceaseFire == 0;
        int updateDB = ChangeCells(rowX, rowY, x, y, op, ceaseFire == 1, threaten == 1, granted, improve);
        return new(x, moneyX, y, moneyY, improve, ceaseFire, threaten, updateDB,
            PlayerScore(scoreX, op, ceaseFire, threaten, improve));
    }

    /// <summary>An action whose outcome was decided elsewhere, with the gift's draw <paramref name="r"/>; no price, no score.</summary>
    public static DiplomacyOutcome DecidedAction(int x, int moneyX, int y, int moneyY, int op, int improve, int ceaseFire,
        int threaten, int totalPrice, bool human, int r, int[] rowActor, int[] rowY, int[] blockade)
    {
        if (op == CeaseFire && ceaseFire == 1 && !human)
            LiftBlockade(blockade, x, y);
        if (op == SendMoney)
        {
            improve = GiftTable.Improvement(totalPrice, rowY[x], r) ?? improve;
            if (totalPrice >= 1)
            {
                moneyY += totalPrice;
                moneyX = 0; // the world turn settles the giver's treasury from its own budget
            }
        }
        int updateDB = ChangeCells(rowActor, rowY, x, y, op, ceaseFire == 1, threaten == 1, ceaseFire == 0, improve);
        return new(x, moneyX, y, moneyY, improve, ceaseFire, threaten, updateDB, 0);
    }

    static void LiftBlockade(int[] blockade, int x, int y)
    {
        foreach (int id in (int[])[x, y])
            if (id is >= 0 and < 46 && blockade[id] == 1)
                blockade[id] = 0;
    }

    /// <summary>
    /// Changes the target's cell of the actor and the actor's cell of the target, each only while it is a
    /// plain relation (99 or less), and keeps a changed relation within war and alliance.
    /// Returns 0 when war was declared on a country already at war, else 1.
    /// </summary>
    static int ChangeCells(int[] rowActor, int[] rowTarget, int actor, int target, int op,
        bool ceaseFireAccepted, bool threatWorked, bool granted, int improvement)
    {
        int updateDB = 1;
        foreach (var (row, cell) in ((int[], int)[])[(rowTarget, actor), (rowActor, target)])
        {
            int value = row[cell];
            if (value > Relation.ChangeableMax)
                continue;
            if (op == DeclareWar && value == Relation.War)
            {
                updateDB = 0;
                continue;
            }
            int? next = op switch
            {
                CeaseFire when ceaseFireAccepted => Relation.CeaseFire,
                DeclareWar => Relation.War,
                Threaten => value + (threatWorked ? 1 : -1),
                ImproveRelations when granted => value + 1,
                SignPeace when granted => Relation.FriendlyBest,
                SignAlliance when granted => Relation.Alliance,
                CancelAlliance => Relation.FriendlyBest,
                BreakPeace => Relation.FriendlyWorst,
                SourRelations => value - 1,
                SendMoney => value + improvement,
                _ => null,
            };
            if (next is int changed)
                row[cell] = Math.Clamp(changed, Relation.War, Relation.Alliance);
        }
        return updateDB;
    }

    static int PlayerScore(int score, int op, int ceaseFire, int threaten, int improve) => op switch
    {
        CeaseFire when ceaseFire == 1 => score + Constants.ScoreCeaseFire,
        CeaseFire when ceaseFire == 0 => Math.Max(score - Constants.ScoreCeaseFire, 0),
        Threaten when threaten == 1 => score + Constants.ScoreThreaten,
        Threaten => Math.Max(score - Constants.ScoreThreaten, 0),
        SignAlliance => score + Constants.ScoreSignAlliance,
        SignPeace => score + Constants.ScoreSignPeace,
        ImproveRelations => score + Constants.ScoreImproveRelations,
        SendMoney when improve >= 1 => score + Constants.ScoreImproveRelations * improve,
        _ => score,
    };
}
