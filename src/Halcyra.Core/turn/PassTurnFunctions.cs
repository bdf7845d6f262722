using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// Operations the world-turn phases share: who is human, and the resets of the scratch fields before a world
/// turn and before a war result is unpacked. Human and computer countries run the same phase code; these
/// queries pick the human branch.
/// </summary>
public static partial class PassTurnFunctions
{
    static KZ_Handler KZ => KZ_Handler.Instance;

    static bool Multiplayer => KZ.typeOfGamePlaying is GameType.HotSeat or GameType.Online;

    /// <summary>
    /// True when a human plays the country. In hot seat and online play a seat without a country makes 0
    /// count as a human's.
    /// </summary>
    public static bool verifyHumanPlayer(int checkPlayerID) =>
        Multiplayer ? Player.checkIfHuman(checkPlayerID, KZ.countrySelect) : checkPlayerID == KZ.vPlayerID;

    /// <summary>
    /// The country of the human in charge: the single player's, or that of the seat named by
    /// <c>playerTurn</c> (during the world turn already the next seat to move); 0 when that seat has none.
    /// </summary>
    public static int getHumanPlayerNumber()
    {
        if (!Multiplayer)
            return KZ.vPlayerID;
        for (var seat = 1; seat <= KZ_Handler.Seats; seat++)
            if (KZ.countrySelect[seat] > 0 && KZ.playerTurn == seat)
                return KZ.countrySelect[seat];
        return 0;
    }

    /// <summary>
    /// Clears the scratch of the previous world turn. The diplomacy thresholds and the conquered money factor
    /// stay: the war phase runs before <see cref="defineGameSettings"/> loads them again.
    /// </summary>
    public static void resetAllVars()
    {
        var k = KZ;
        k.SpyHitTechType = k.selectedMission = k.targetCountry = k.TechEspionageXSuccessRate = 0;
        k.CompareSpyTech = k.DataHolder1 = k.DataHolder2 = k.SpyIndex = k.LostType = 0;
        k.defenderID = k.attackerID = 0;
        k.uCountry = null;
        k.WarBallisticCID = null;
        k.BudgetDefense = k.BudgetEconomy = k.BudgetResearch = k.BudgetRelations = k.BudgetSpies = 0;
        k.RelationsOP = k.RelationsImprove = k.CeaseFireData = k.ThreatenData = k.MoneySent = k.RelationLevel = 0;
    }

    /// <summary>
    /// Clears the figures of the last war result before the next one is unpacked. Submarine and
    /// anti-ballistic losses, blockades, rebels and the war news fields keep their values.
    /// </summary>
    public static void resetDataWarOp()
    {
        var k = KZ;
        k.DataHolder1 = 0;
        k.ChanceForWar = k.BallisticWarHead = k.HowManyBallisticMissilesHit = k.HowManyAntiBallisticMissilesUsed = 0;
        k.AntiAirRange = k.RandomWin = k.WarWin = 0;
        ClearBattleLosses(k.LostX);
        ClearBattleLosses(k.LostY);
        var y = k.LostY;
        y.Money = y.BallisticMissiles = y.Civilians = y.Industry = y.MilitaryIndustry = y.Banks = 0;
        y.Nuclear = y.Biological = y.Chemical = 0;
        k.TechnologyType = k.WarStatus = k.HowManyBallisticMissilesLaunched = 0;
    }

    /// <summary>The unit losses both sides can have in a battle, submarines excepted.</summary>
    static void ClearBattleLosses(UnitLosses lost)
    {
        lost.Troops = 0;
        lost.APCs = lost.Tanks = lost.Robots = lost.Artillery = lost.Helicopters = lost.UAVs = 0;
        lost.Jets = lost.Ships = lost.AircraftCarriers = lost.AntiAir = 0;
    }
}
