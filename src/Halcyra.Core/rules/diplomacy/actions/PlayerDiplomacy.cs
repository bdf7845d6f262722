using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Rules;

/// <summary>Where the action menu goes after an action.</summary>
public enum ActionEnd { Results, View, MilitaryAssistance, Message }

/// <summary>The end of an action; <see cref="Message"/> is the refusal's message code (1 to 5).</summary>
public readonly record struct ActionResult(ActionEnd End, int Message = 0)
{
    public static ActionResult Refused(int message) => new(ActionEnd.Message, message);
}

/// <summary>
/// The player's diplomatic actions toward <see cref="KZ_Handler.DCountryID"/>: the action menu's loading, then
/// the checks in a fixed order, the rule and the relations news row. A refused action changes nothing.
/// </summary>
public static class PlayerDiplomacy
{
    /// <summary>Refusals, by the message the player gets.</summary>
    public const int NoMoney = 1, AidStillThere = 2, TooFewForAid = 3, TooFewToRevive = 4, AskedThisTurn = 5;

    /// <summary>
    /// The action menu's showing: clears the inputs of the last action, loads the player's country and both
    /// relation rows and counts the wars of each side.
    /// </summary>
    public static ActionMenuState load()
    {
        var k = KZ_Handler.Instance;
        k.relationsSelected = k.RPlayerIDX = k.RPlayerIDY = k.selectedOption = k.sendAidLevel = 0;
        k.getZombiesData();
        var D = k.DCountryID;
        if (Map.checkZombie(D))
            return new(0, 0, 0, Zombie: true);
        k.getPlayingCountryData();
        k.getPlayerRelationDataX(k.X.PlayerID);
        var warsX = Map.CountriesAtWarX();
        k.relationsStatus = k.relationsX.Cells is { } row && D >= 0 && D < row.Length ? row[D] : 0;
        k.getPlayerRelationDataY(D);
        return new(k.relationsStatus, warsX, Map.CountriesAtWarY(), Zombie: false);
    }

    /// <summary>Performs the action of <paramref name="code"/>, the player's country in X as the menu loaded it.</summary>
    public static ActionResult selectedRelations(int code)
    {
        var k = KZ_Handler.Instance;
        var P = k.X.PlayerID;
        var D = k.DCountryID;
        var X = k.X;
        k.sendAidLevel = 0;
        k.relationsSelected = code;
        if (DiplomacyActions.GiftPercent(code) is var percent and > 0)
        {
            k.relationsSelected = SendMoney;
            k.sendAidLevel = percent;
        }
        var op = k.relationsSelected;
        k.diplomacyTypeShow = 0;

        if (op is DiplomacyActions.ViewAllies or DiplomacyActions.ViewWars or DiplomacyActions.ViewRelations)
        {
            k.selectedRegionDone = DiplomacyList.AllCountries;
            k.diplomacyCountryID = D;
            k.diplomacyTypeShow = op switch { DiplomacyActions.ViewAllies => 1, DiplomacyActions.ViewWars => 2, _ => 0 };
            return new(ActionEnd.View);
        }
        if (op == MilitaryAssistance)
            return new(ActionEnd.MilitaryAssistance);

        k.totalPrice = Price(op, k.sendAidLevel, X.Money);
        if (MoneyChecked(op) && (k.totalPrice > X.Money || X.Money < 1))
            return ActionResult.Refused(NoMoney);
        k.getPlayerRelationsOPX(P);
        k.getPlayerRelationsActions(P);
        if (op == MilitaryAidSent && Cell(k.relationsOPX.Cells, D) > 0)
            return ActionResult.Refused(AidStillThere);
        if (op == MilitaryAidSent && !PassTurnFunctions.canSendMilitaryAid(X))
            return ActionResult.Refused(TooFewForAid);
        if (op == ReviveLostCountry && !SpecialActions.CanRevive(X))
            return ActionResult.Refused(TooFewToRevive);
        if (op == AskForHelp && Cell(k.relationsActions.Cells, D) > 0)
            return ActionResult.Refused(AskedThisTurn);

        k.sendingMoneyAmount = k.opRelationsImprove = k.opCeaseFireData = k.opThreatenData = 0;
        k.getPlayingCountryDataY(D);
        k.getBlockadeData();
        // The result shows the two countries even when an action names no other.
        k.RPlayerIDX = P;
        k.RPlayerIDY = D;
        k.actualTurnNumber = X.TurnPass;
        if (!SpecialActions.perform(op, P, D))
            Ordinary(op, P, D);
        return new(ActionEnd.Results);
    }

    /// <summary>The price of an action; a gift sends its share of the treasury, the whole of it at 100 or without a share.</summary>
    public static int Price(int op, int sendAidLevel, int money) => op switch
    {
        SendMoney when sendAidLevel < 1 || sendAidLevel >= 100 => money,
        SendMoney => money / 100 * sendAidLevel,
        _ => DiplomacyActions.Of(op)?.Price ?? 0,
    };

    static bool MoneyChecked(int op) => op == SendMoney || DiplomacyActions.Of(op)?.MoneyCheck == true;

    static int Cell(int[]? row, int id) => row is not null && id >= 0 && id < row.Length ? row[id] : 0;

    /// <summary>The ten relation actions, resolved by the diplomacy rule; a human target gets a request instead.</summary>
    static void Ordinary(int op, int P, int D)
    {
        var k = KZ_Handler.Instance;
        k.sendingMoneyAmount = op == SendMoney && k.totalPrice != 0 ? k.totalPrice : 0;
        k.checkIfHumanAction = HumanTarget(D);
        k.getPlayerRelationDataX(P);
        k.getPlayerRelationDataY(D);
        k.getBlockadeData();
        var before = Cell(k.relationsY.Cells, P);
        var r = Diplomacy.PlayerUpdateDiplomacy(k.RPlayerIDX, k.X.Money, k.X.Score, k.sendingMoneyAmount, k.RPlayerIDY,
            k.Y.Money, op, k.checkIfHumanAction, k.typeOfGamePlaying);
        k.RPlayerIDX = r.CountryIDX;
        k.X.Money = r.MoneyX;
        k.RPlayerIDY = r.CountryIDY;
        k.Y.Money = r.MoneyY;
        k.opRelationsImprove = r.RelationsImprove;
        k.opCeaseFireData = r.CeaseFire;
        k.opThreatenData = r.Threaten;
        k.updateDB = r.UpdateDB;
        k.X.Score = r.ScoreX;
        if (k.checkIfHumanAction && RequestStates.TryGetValue(op, out var request) && (op != CeaseFire || k.opCeaseFireData == 1))
            k.opCeaseFireData = request;
        k.updatePlayerCountryDataX();
        k.updatePlayerCountryDataY();
        if (k.updateDB == 1)
        {
            k.updatePlayerDiplomacyX(0);
            k.updatePlayerDiplomacyY(0);
        }
        if (op == CeaseFire && k.opCeaseFireData == 1)
            k.updateBlockadeDataX();
        k.addDiplomacyNews(k.RPlayerIDX, k.RPlayerIDY, op, before,
            [k.opRelationsImprove, k.opCeaseFireData, k.opThreatenData, k.sendingMoneyAmount]);
    }

    /// <summary>The open-request state a human target's news row carries, by action.</summary>
    static readonly Dictionary<int, int> RequestStates = new()
    {
        [CeaseFire] = 2,
        [ImproveRelations] = 3,
        [SignPeace] = 4,
        [SignAlliance] = 5,
    };

    /// <summary>Whether another human plays the target: a seat country online or in hot seat.</summary>
    static bool HumanTarget(int D)
    {
        var k = KZ_Handler.Instance;
        switch (k.typeOfGamePlaying)
        {
            case GameType.Online:
                return Player.checkIfHuman(D, k.countrySelect);
            case GameType.HotSeat:
                if (k.db.checkHotSeatPlayersTable() > 0)
                    k.getTblHotSeatPlayersData();
                return Player.checkIfHuman(D, k.countrySelect);
            default:
                k.playerTurn = 1;
                return false;
        }
    }
}
