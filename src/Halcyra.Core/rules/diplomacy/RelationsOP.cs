using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>Diplomatic action codes, as stored in relations news rows.</summary>
public static class RelationsOP
{
    public const int CeaseFire = 1, DeclareWar = 2, Threaten = 3, ImproveRelations = 4, SignPeace = 5,
        SignAlliance = 6, CancelAlliance = 7, BreakPeace = 8, SourRelations = 9, SendMoney = 10;

    // Carried by news rows only; their rules belong to the diplomacy menu and the world turn.
    public const int MilitaryAidSent = 14, MilitaryAidReturned = 15, AskForHelp = 16, GiveIndependence = 17,
        ReviveLostCountry = 18, SourWithAllies = 31, AlliesDeclareWar = 32, PressForCeaseFire = 33,
        MilitaryAssistance = 34;

    /// <summary>What the player pays for an action; a money gift costs the amount sent.</summary>
    public static int Price(int relationsOP) => relationsOP switch
    {
        CeaseFire => Constants.CeaseFireCost,
        Threaten => Constants.ThreatenCost,
        ImproveRelations => Constants.TradeCost,
        SignPeace => Constants.PeaceCost,
        SignAlliance => Constants.AllianceCost,
        _ => 0,
    };
}
