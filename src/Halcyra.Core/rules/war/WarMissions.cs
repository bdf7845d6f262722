/*
 * Resolves the missile strikes and most of the battle missions that War.WarOP dispatches. A method
 * passes values from the two input records to its WarAttackByUnit resolver, and Operation.Take
 * copies the numbered outputs into the result slots its table lists; slots left out keep their
 * starting value. Each table must fill WarWin, because WarOP reads it after a handler returns to
 * pick the score, the war chance and whether to roll. Missiles alone scores and rolls for itself.
 * XInt, YInt and Int clamp to the int range instead of wrapping, while troops and civilians are
 * passed as long.
 */
using R = Halcyra.Rules.WarResultSlot;
using A = Halcyra.Rules.AttackerSlot;
using D = Halcyra.Rules.DefenderSlot;

namespace Halcyra.Rules;

// Each mission calls its resolver with the record slots it needs and reads the outputs back into the result
// slots its table names.
public static partial class War
{
    /// <summary>
    /// Each pair is the resolver's output index and the result slot it fills. The indexes belong to
    /// one resolver only, so a table cannot be reused for another mission without checking every
    /// number.
    /// </summary>
    static readonly (int, R)[] MissileOutputs =
    [
        (0, R.BallisticWarHead), (1, R.AntiBallisticMissilesY), (2, R.HowManyBallisticMissilesLaunched),
        (3, R.HowManyBallisticMissilesHit), (4, R.HowManyAntiBallisticMissilesUsed), (7, R.CiviliansLostY),
        (8, R.CiviliansY), (10, R.WarWin), (11, R.InterceptedByLasers), (12, R.TroopsY), (13, R.TroopsLostY),
    ];

    static void Missiles(Operation op, int mission)
    {
        // Take returns all the parsed outputs, not just the mapped ones, so the kills can be read
        // from the same array below.
        long[] o = op.Take(WarAttackByUnit.BallisticMissilesLaunch(mission, op.XInt(A.MissilesToLaunch),
            op.YInt(D.AntiBallisticMissilesY), op.Y(D.CiviliansY), op.Y(D.TroopsY), op.XInt(A.TechEnergyY)), MissileOutputs);
        // Every missile ordered is used up whether it hits or not, and the stock stops at 0: 5 in
        // stock with 8 ordered leaves 0, not -3.
        op[R.BallisticMissilesX] = Math.Max(op.X(A.BallisticMissilesX) - op.X(A.MissilesToLaunch), 0);

        // Outputs 7 and 13 are the same numbers the table puts in CiviliansLostY and TroopsLostY.
        // They decide the outcome here; WarWin is recorded but not consulted.
        long civiliansKilled = o[7], troopsKilled = o[13];
        if (civiliansKilled <= 0 && troopsKilled < 1)
        {
            // Score adds this to the attacker's incoming score and stops at 0, so a miss cannot
            // make the score negative.
            op.Score(-MissileMissPenalty);
            op[R.ChanceForWar] = MissileChanceOnMiss;
        }
        else
        {
            // Troops count first and civilians only when no troops died; the two are not added
            // together. The division is integer, so a remainder below one full point is dropped.
            op.Score((troopsKilled >= 1 ? troopsKilled : civiliansKilled) / MissileKillsPerPoint);
            op[R.ChanceForWar] = MissileChanceOnKill;
            // Standing drops by the number of dead: 50,000 civilians cost two levels with each
            // outside power, so a relation of 5 becomes 3 and one of 2 stops at 1.
            if (civiliansKilled >= 1)
                op.LowerOutsidePowers(civiliansKilled);
        }
        // Must come after ChanceForWar is set, since the roll of 1 to 100 is compared with that
        // slot: a chance of 30 means rolls 1 to 30 start a war. WarOP does not roll for missile
        // strikes.
        op.RollForWar();
    }

    /// <summary>
    /// Output 4, the jets left to the attacker, is missing on purpose: AirRaid has to add the jets
    /// that stayed home before storing it.
    /// </summary>
    static readonly (int, R)[] RaidOutputs =
    [
        (0, R.AntiAirY), (1, R.TechAntiAirY), (3, R.AntiAirRange), (5, R.TechJetsX), (12, R.TroopsLostY),
        (13, R.TroopsY), (15, R.TanksLostY), (16, R.TanksY), (17, R.RandomIndustrialTarget), (18, R.IndustryLostY),
        (19, R.TechIndustryY), (20, R.MilitaryIndustryLostY), (21, R.TechMilitaryIndustryY), (22, R.BanksLostY),
        (23, R.TechBanksY), (24, R.CiviliansLostY), (25, R.CiviliansY), (26, R.TechNuclearWarHeadY), (27, R.NuclearLostY),
        (28, R.TechBiologicalWarHeadY), (29, R.BiologicalLostY), (30, R.TechChemicalWarHeadY), (31, R.ChemicalLostY),
        (33, R.AntiAirLostY), (35, R.JetsLostX), (36, R.RandomWin), (37, R.WarWin), (38, R.APCsY), (39, R.APCsLostY),
    ];

    static void AirRaid(Operation op, int mission)
    {
        // From carriers, 2 carriers at level 3 send at most 60 of 100 jets and 40 stay; with no
        // carriers or level 0 none fly. In other cases all 100 go.
        var (sent, stayed) = op.Sortie(op.X(A.JetsX));
        long[] o = op.Take(WarAttackByUnit.BombingRaid(mission, op.XInt(A.LandMassY), Int(sent), op.XInt(A.TechJetsX),
            op.YInt(D.AntiAirY), op.YInt(D.TechAntiAirY), op.Y(D.TroopsY), op.YInt(D.APCsY), op.YInt(D.TanksY),
            op.Y(D.CiviliansY), op.YInt(D.TechIndustryY), op.YInt(D.TechBanksY), op.YInt(D.TechMilitaryIndustryY),
            op.YInt(D.TechNuclearWarHeadY), op.YInt(D.TechBiologicalWarHeadY), op.YInt(D.TechChemicalWarHeadY),
            op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)), RaidOutputs);
        // The resolver knows only the jets that were sent. If 60 flew, 50 are left and 40 stayed
        // home, the attacker now has 90.
        op[R.JetsX] = o[4] + stayed;
        if (o[24] >= 1)
            op.LowerOutsidePowers(o[24]);
    }

    /// <summary>
    /// Outputs 0 to 19 are laid out as in NavalOutputs, with artillery in place of ships; 20 adds
    /// the defender's reserves.
    /// </summary>
    static readonly (int, R)[] ArtilleryOutputs =
    [
        (0, R.ArtilleryX), (1, R.TechArtilleryX), (3, R.ArtilleryY), (4, R.TechArtilleryY), (12, R.TroopsLostY),
        (13, R.TroopsY), (15, R.ArtilleryLostY), (17, R.ArtilleryLostX), (18, R.RandomWin), (19, R.WarWin),
        (20, R.ReservesY),
    ];

    static void Artillery(Operation op) =>
        op.Take(WarAttackByUnit.ArtilleryBarrage(op.XInt(A.ArtilleryX), op.XInt(A.TechArtilleryX), op.YInt(D.ArtilleryY),
            op.YInt(D.TechArtilleryY), op.Y(D.TroopsY), op.YInt(D.ReservesY), op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)),
            ArtilleryOutputs);

    /// <summary>
    /// Here output 1 is the range and 2 the anti-air level, while the raid and drone tables have
    /// the level at 1 and the range at 3.
    /// </summary>
    static readonly (int, R)[] HelicopterOutputs =
    [
        (0, R.AntiAirY), (1, R.AntiAirRange), (2, R.TechAntiAirY), (4, R.HelicoptersX), (5, R.TechHelicoptersX),
        (13, R.ArtilleryLostY), (14, R.ArtilleryY), (16, R.TanksLostY), (17, R.TanksY), (19, R.HelicoptersLostX),
        (20, R.RandomWin), (21, R.WarWin), (22, R.APCsY), (23, R.APCsLostY), (25, R.RobotsY), (26, R.RobotsLostY),
    ];

    static void Helicopters(Operation op) =>
        op.Take(WarAttackByUnit.SeekAndDestroy(op.XInt(A.HelicoptersX), op.XInt(A.TechHelicoptersX), op.YInt(D.AntiAirY),
            op.YInt(D.TechAntiAirY), op.XInt(A.LandMassY), op.YInt(D.APCsY), op.YInt(D.TanksY), op.YInt(D.RobotsY),
            op.YInt(D.ArtilleryY), op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)), HelicopterOutputs);

    static readonly (int, R)[] NavalOutputs =
    [
        (0, R.ShipsX), (1, R.TechShipsX), (3, R.ShipsY), (4, R.TechShipsY), (12, R.TroopsLostY), (13, R.TroopsY),
        (15, R.ShipsLostY), (17, R.ShipsLostX), (18, R.RandomWin), (19, R.WarWin),
    ];

    static void Naval(Operation op) =>
        op.Take(WarAttackByUnit.NavalAttack(op.XInt(A.ShipsX), op.XInt(A.TechShipsX), op.YInt(D.ShipsY),
            op.YInt(D.TechShipsY), op.Y(D.TroopsY), op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)), NavalOutputs);

    /// <summary>
    /// Matches CommandoOutputs up to 12, but 13 and 14 are the defender's ships, which moves WarWin
    /// to 15.
    /// </summary>
    static readonly (int, R)[] DeepSeaOutputs =
    [
        (0, R.TroopsX), (2, R.TechTroopsX), (3, R.TroopsY), (4, R.TechTroopsY), (10, R.TroopsLostX), (11, R.TroopsLostY),
        (12, R.RandomWin), (13, R.ShipsY), (14, R.ShipsLostY), (15, R.WarWin),
    ];

    static void DeepSea(Operation op) =>
        op.Take(WarAttackByUnit.DeepSea(op.X(A.TroopsX), op.XInt(A.TechTroopsX), op.Y(D.TroopsY), op.YInt(D.TechTroopsY),
            op.YInt(D.ShipsY), op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)), DeepSeaOutputs);

    /// <summary>
    /// Output 0, the attacker's remaining jets, is left to AirBattle, which adds those that did not
    /// fly.
    /// </summary>
    static readonly (int, R)[] AirBattleOutputs =
    [
        (2, R.TechJetsX), (3, R.JetsY), (4, R.TechJetsY), (10, R.JetsLostX), (11, R.JetsLostY), (12, R.RandomWin),
        (13, R.BallisticMissilesY), (14, R.BallisticMissilesLostY), (15, R.WarWin),
    ];

    /// <summary>
    /// An air battle flown from carriers takes at most one jet per carrier and level, without the factor
    /// of the raids.
    /// </summary>
    static void AirBattle(Operation op)
    {
        long jets = op.X(A.JetsX), sent = jets;
        // With 100 jets, 2 carriers at level 3 send 6. The outer Max keeps a negative product from
        // sending a negative number.
        if (op.X(A.borderAction) == BorderAction.FromCarriers)
            sent = Math.Max(Math.Min(jets, op.X(A.AircraftCarriersX) * op.X(A.TechAircraftCarriersX)), 0);
        long[] o = op.Take(WarAttackByUnit.Blackjack(Int(sent), op.XInt(A.TechJetsX), op.YInt(D.JetsY),
            op.YInt(D.TechJetsY), op.YInt(D.BallisticMissilesY), op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)),
            AirBattleOutputs);
        // Adds back the jets that stayed behind; when all flew, jets - sent is 0 and the
        // resolver's count stands alone.
        op[R.JetsX] = o[0] + jets - sent;
    }

    /// <summary>
    /// Outputs 0 to 12 are the defender's thirteen technology levels in the same order as the last
    /// thirteen arguments of the call in Cyber, so the two lists must change together.
    /// </summary>
    static readonly (int, R)[] CyberOutputs =
    [
        (0, R.TechTroopsY), (1, R.TechAPCsY), (2, R.TechTanksY), (3, R.TechRobotsY), (4, R.TechAntiAirY),
        (5, R.TechArtilleryY), (6, R.TechJetsY), (7, R.TechHelicoptersY), (8, R.TechShipsY), (9, R.TechSubmarinesY),
        (10, R.TechAircraftCarriersY), (11, R.TechBallisticY), (12, R.TechAntiBallisticY), (13, R.IndustryLostY),
        (15, R.WarWin), (16, R.RandomIndustrialTarget),
    ];

    static void Cyber(Operation op) =>
        op.Take(WarAttackByUnit.CyberAttackTechnologies(op.XInt(A.TechEducationX), op.XInt(A.GeneralsX),
            op.YInt(D.TechEducationY), op.YInt(D.TechTroopsY), op.YInt(D.TechAPCsY), op.YInt(D.TechTanksY),
            op.YInt(D.TechRobotsY), op.YInt(D.TechAntiAirY), op.YInt(D.TechArtilleryY), op.YInt(D.TechJetsY),
            op.YInt(D.TechHelicoptersY), op.YInt(D.TechShipsY), op.YInt(D.TechSubmarinesY),
            op.YInt(D.TechAircraftCarriersY), op.YInt(D.TechBallisticY), op.YInt(D.TechAntiBallisticY)), CyberOutputs);

    static readonly (int, R)[] StealthOutputs =
    [
        (0, R.SubmarinesX), (2, R.TechSubmarinesX), (3, R.SubmarinesY), (4, R.TechSubmarinesY), (12, R.SubmarinesLostX),
        (13, R.SubmarinesLostY), (16, R.AntiBallisticMissilesLostY), (17, R.AntiBallisticMissilesY), (18, R.RandomWin),
        (19, R.WarWin),
    ];

    static void Stealth(Operation op) =>
        op.Take(WarAttackByUnit.StealthAttack(op.XInt(A.SubmarinesX), op.XInt(A.TechSubmarinesX), op.YInt(D.SubmarinesY),
            op.YInt(D.TechSubmarinesY), op.YInt(D.AntiBallisticMissilesY), op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)),
            StealthOutputs);

    /// <summary>
    /// Ships, submarines and carriers each have their own stock and loss outputs for both sides,
    /// and 27 and 28 carry the blockades.
    /// </summary>
    static readonly (int, R)[] StormOutputs =
    [
        (0, R.ShipsX), (1, R.TechShipsX), (3, R.ShipsY), (4, R.TechShipsY), (6, R.SubmarinesX), (7, R.TechSubmarinesX),
        (9, R.SubmarinesY), (10, R.TechSubmarinesY), (18, R.ShipsLostX), (20, R.ShipsLostY), (22, R.SubmarinesLostX),
        (24, R.SubmarinesLostY), (25, R.RandomWin), (26, R.WarWin), (27, R.BlockadeX), (28, R.BlockadeY),
        (29, R.AircraftCarriersX), (30, R.AircraftCarriersLostX), (33, R.AircraftCarriersY), (34, R.AircraftCarriersLostY),
    ];

    static void StormAtSea(Operation op) =>
        op.Take(WarAttackByUnit.SeaPowerBattle(op.XInt(A.ShipsX), op.XInt(A.TechShipsX), op.YInt(D.ShipsY),
            op.YInt(D.TechShipsY), op.XInt(A.SubmarinesX), op.XInt(A.TechSubmarinesX), op.YInt(D.SubmarinesY),
            op.YInt(D.TechSubmarinesY), op.XInt(A.AircraftCarriersX), op.XInt(A.TechAircraftCarriersX),
            op.YInt(D.AircraftCarriersY), op.YInt(D.TechAircraftCarriersY), op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)),
            StormOutputs);

    /// <summary>
    /// WarWin sits at 13, where DeepSeaOutputs has the defender's ships.
    /// </summary>
    static readonly (int, R)[] CommandoOutputs =
    [
        (0, R.TroopsX), (2, R.TechTroopsX), (3, R.TroopsY), (4, R.TechTroopsY), (10, R.TroopsLostX), (11, R.TroopsLostY),
        (12, R.RandomWin), (13, R.WarWin),
    ];

    static void Commando(Operation op) =>
        op.Take(WarAttackByUnit.CommandoAttack(op.X(A.TroopsX), op.XInt(A.TechTroopsX), op.Y(D.TroopsY),
            op.YInt(D.TechTroopsY), op.XInt(A.GeneralsX), op.YInt(D.GeneralsY)), CommandoOutputs);

    /// <summary>
    /// Output 4 is left out because Drones adds the drones that stayed home to it.
    /// </summary>
    static readonly (int, R)[] DroneOutputs =
    [
        (0, R.AntiAirY), (1, R.TechAntiAirY), (3, R.AntiAirRange), (11, R.TroopsLostY), (12, R.TroopsY),
        (14, R.UAVsLostX), (15, R.RandomWin), (16, R.WarWin), (17, R.APCsY), (18, R.APCsLostY),
    ];

    static void Drones(Operation op)
    {
        var (sent, stayed) = op.Sortie(op.X(A.UAVsX));
        long[] o = op.Take(WarAttackByUnit.SwarmOfAttackDrones(op.XInt(A.LandMassY), Int(sent), op.XInt(A.TechUAVsX),
            op.YInt(D.AntiAirY), op.YInt(D.TechAntiAirY), op.Y(D.TroopsY), op.YInt(D.APCsY), op.XInt(A.GeneralsX),
            op.YInt(D.GeneralsY)), DroneOutputs);
        // Same sum as for the raid's jets: the resolver's remainder of those sent plus those held
        // back by the carrier limit.
        op[R.UAVsX] = o[4] + stayed;
    }
}
