/*
 * Moves war data between the handler's working copies and flat long arrays whose layout the slot
 * enums define. For a single operation, PackAttacker and PackDefender build the input, Unpack
 * spreads the result over the handler's fields, and BattleData gathers the news row from those
 * fields. A full-scale war has its own pair, UnpackFullScale and FullScaleBattleData, which use
 * the same loss objects and blockade fields. Each row builder must therefore run after its
 * matching unpack and before another result overwrites the handler. The class keeps no state of
 * its own.
 */
using Halcyra.State;

namespace Halcyra.Rules;

/// <summary>
/// The one place where the war records are packed from the working copies and unpacked into the fields
/// that the war room, the world turn, the news and the screens read.
/// </summary>
public static class WarRecords
{
    /// <summary>
    /// Each length is the last index of the matching enum plus one: GeneralsX is 46, so 47, and
    /// UAVsLostY is 131, so 132. They are separate literals, so a new slot means a new number here.
    /// The pack methods fill by position, so a value must also stand at the same place in their
    /// lists as in the enum; two swapped values would still compile and simply reach the wrong
    /// slots.
    /// </summary>
    public const int AttackerLength = 47, DefenderLength = 46, ResultLength = 132, FullScaleLength = 50;

    /// <summary>
    /// The attacker's record from its working copy and the operation's inputs: the target (the attacker itself
    /// for an attack on its rebels), the mission, both land masses, the target's energy level, the border
    /// action and the number of missiles to launch.
    /// </summary>
    public static long[] PackAttacker(CountryCopy x, int targetCountry, int selectedMission, int landMassX, int landMassY,
        int techEnergyY, int borderAction, int missilesToLaunch) =>
    [
        x.PlayerID, targetCountry, selectedMission, landMassX, landMassY, x.TechEnergy, techEnergyY, borderAction,
        missilesToLaunch,
        x.Money, x.Civilians, x.Rebels, x.Reserves, x.Troops, x.APCs, x.Tanks, x.Robots, x.Artillery, x.AntiAir,
        x.Helicopters, x.UAVs, x.Jets, x.Ships, x.Submarines, x.AircraftCarriers, x.BallisticMissiles,
        x.AntiBallisticMissiles, x.Score,
        x.TechTroops, x.TechAPCs, x.TechTanks, x.TechRobots, x.TechAntiAir, x.TechArtillery, x.TechJets,
        x.TechHelicopters, x.TechUAVs, x.TechShips, x.TechSubmarines, x.TechAircraftCarriers, x.TechEducation,
        x.RelationsWithUSA, x.RelationsWithIndia, x.RelationsWithBrazil, x.RelationsWithChina, x.RelationsWithJapan,
        x.Generals,
    ];

    /// <summary>The defender's record from its working copy.</summary>
    public static long[] PackDefender(CountryCopy y) =>
    [
        y.Money, y.Civilians, y.Rebels, y.Reserves, y.Troops, y.APCs, y.Tanks, y.Robots, y.Artillery, y.AntiAir,
        y.Helicopters, y.UAVs, y.Jets, y.Ships, y.Submarines, y.AircraftCarriers, y.BallisticMissiles,
        y.AntiBallisticMissiles, y.Score,
        y.TechIndustry, y.TechBanks, y.TechMilitaryIndustry, y.TechNuclearWarHead, y.TechBiologicalWarHead,
        y.TechChemicalWarHead, y.TechTroops, y.TechAPCs, y.TechTanks, y.TechRobots, y.TechAntiAir, y.TechArtillery,
        y.TechJets, y.TechHelicopters, y.TechUAVs, y.TechShips, y.TechSubmarines, y.TechAircraftCarriers,
        y.TechEducation, y.TechBallistic, y.TechAntiBallistic,
        y.RelationsWithUSA, y.RelationsWithIndia, y.RelationsWithBrazil, y.RelationsWithChina, y.RelationsWithJapan,
        y.Generals,
    ];

    /// <summary>
    /// Copies every value of a war operation's result into the field of the same name: the scratch fields,
    /// the losses, and the attacker's (X) and target's (Y) working copies.
    /// </summary>
    public static void Unpack(long[] r, KZ_Handler h)
    {
        // V keeps all 64 bits and serves civilians, rebels, troops and troops lost. The cast is a
        // bare index, so r needs all 132 values: a shorter array throws part-way, with the earlier
        // fields already overwritten. With 128 values, for example, everything up to x.Helicopters
        // is written and x.UAVs, slot 128, fails.
        long V(WarResultSlot s) => r[(int)s];
        int I(WarResultSlot s) => Int(r[(int)s]);

        // These twenty values go on the handler itself. BattleData later picks up fourteen of
        // them; the two IDs, AntiAirRange, RandomWin, WarWin and WarStatus are not part of its
        // row.
        h.attackerID = I(WarResultSlot.attackerID);
        h.defenderID = I(WarResultSlot.defenderID);
        h.ChanceForWar = I(WarResultSlot.ChanceForWar);
        h.BallisticWarHead = I(WarResultSlot.BallisticWarHead);
        h.HowManyBallisticMissilesHit = I(WarResultSlot.HowManyBallisticMissilesHit);
        h.HowManyAntiBallisticMissilesUsed = I(WarResultSlot.HowManyAntiBallisticMissilesUsed);
        h.AntiAirRange = I(WarResultSlot.AntiAirRange);
        h.RandomWin = I(WarResultSlot.RandomWin);
        h.WarWin = I(WarResultSlot.WarWin);
        // The slots jump from 8 to 111 here. The order of the assignments is free, since each
        // reads its slot by name and none depends on another.
        h.TechnologyType = I(WarResultSlot.TechnologyType);
        h.WarStatus = I(WarResultSlot.WarStatus);
        h.HowManyBallisticMissilesLaunched = I(WarResultSlot.HowManyBallisticMissilesLaunched);
        h.BlockadeX = I(WarResultSlot.BlockadeX);
        h.BlockadeY = I(WarResultSlot.BlockadeY);
        h.RandomChanceForDecreaseRelations = I(WarResultSlot.RandomChanceForDecreaseRelations);
        h.SuperPowerSelect = I(WarResultSlot.SuperPowerSelect);
        h.RebelsLeaving = I(WarResultSlot.RebelsLeaving);
        h.RebelsJoin = I(WarResultSlot.RebelsJoin);
        h.InterceptedByLasers = I(WarResultSlot.InterceptedByLasers);
        h.RandomIndustrialTarget = I(WarResultSlot.RandomIndustrialTarget);

        // The result's amounts replace those of the working copy outright. No loss is subtracted
        // in this method; the losses further down are recorded separately.
        var x = h.X;
        x.Money = I(WarResultSlot.MoneyX);
        x.Civilians = V(WarResultSlot.CiviliansX);
        x.Rebels = V(WarResultSlot.RebelsX);
        x.Reserves = I(WarResultSlot.ReservesX);
        x.Troops = V(WarResultSlot.TroopsX);
        x.APCs = I(WarResultSlot.APCsX);
        x.Tanks = I(WarResultSlot.TanksX);
        x.Robots = I(WarResultSlot.RobotsX);
        x.Artillery = I(WarResultSlot.ArtilleryX);
        x.AntiAir = I(WarResultSlot.AntiAirX);
        x.Helicopters = I(WarResultSlot.HelicoptersX);
        x.UAVs = I(WarResultSlot.UAVsX);
        x.Jets = I(WarResultSlot.JetsX);
        x.Ships = I(WarResultSlot.ShipsX);
        x.Submarines = I(WarResultSlot.SubmarinesX);
        x.AircraftCarriers = I(WarResultSlot.AircraftCarriersX);
        x.BallisticMissiles = I(WarResultSlot.BallisticMissilesX);
        x.AntiBallisticMissiles = I(WarResultSlot.AntiBallisticMissilesX);
        x.Score = I(WarResultSlot.ScoreX);
        // Only technologies with a result slot are overwritten. TechEnergy, TechUAVs,
        // TechEducation and Generals of x keep the values they had before the call.
        x.TechTroops = I(WarResultSlot.TechTroopsX);
        x.TechAPCs = I(WarResultSlot.TechAPCsX);
        x.TechTanks = I(WarResultSlot.TechTanksX);
        x.TechRobots = I(WarResultSlot.TechRobotsX);
        x.TechAntiAir = I(WarResultSlot.TechAntiAirX);
        x.TechArtillery = I(WarResultSlot.TechArtilleryX);
        x.TechJets = I(WarResultSlot.TechJetsX);
        x.TechHelicopters = I(WarResultSlot.TechHelicoptersX);
        x.TechShips = I(WarResultSlot.TechShipsX);
        x.TechSubmarines = I(WarResultSlot.TechSubmarinesX);
        x.TechAircraftCarriers = I(WarResultSlot.TechAircraftCarriersX);
        x.RelationsWithUSA = I(WarResultSlot.RelationsWithUSAX);
        x.RelationsWithIndia = I(WarResultSlot.RelationsWithIndiaX);
        x.RelationsWithBrazil = I(WarResultSlot.RelationsWithBrazilX);
        x.RelationsWithChina = I(WarResultSlot.RelationsWithChinaX);
        x.RelationsWithJapan = I(WarResultSlot.RelationsWithJapanX);

        // For an attack on rebels the war room makes the player its own target and loads Y from
        // the same country. Both copies then stand for one country, yet each still receives its
        // own set of values, X from slot 9 on and Y from slot 43 on.
        var y = h.Y;
        y.Money = I(WarResultSlot.MoneyY);
        y.Civilians = V(WarResultSlot.CiviliansY);
        y.Rebels = V(WarResultSlot.RebelsY);
        y.Reserves = I(WarResultSlot.ReservesY);
        y.Troops = V(WarResultSlot.TroopsY);
        y.APCs = I(WarResultSlot.APCsY);
        y.Tanks = I(WarResultSlot.TanksY);
        y.Robots = I(WarResultSlot.RobotsY);
        y.Artillery = I(WarResultSlot.ArtilleryY);
        y.AntiAir = I(WarResultSlot.AntiAirY);
        y.Helicopters = I(WarResultSlot.HelicoptersY);
        y.UAVs = I(WarResultSlot.UAVsY);
        y.Jets = I(WarResultSlot.JetsY);
        y.Ships = I(WarResultSlot.ShipsY);
        y.Submarines = I(WarResultSlot.SubmarinesY);
        y.AircraftCarriers = I(WarResultSlot.AircraftCarriersY);
        y.BallisticMissiles = I(WarResultSlot.BallisticMissilesY);
        y.AntiBallisticMissiles = I(WarResultSlot.AntiBallisticMissilesY);
        y.Score = I(WarResultSlot.ScoreY);
        // The target gets back eight technologies that the attacker does not: industry, banks,
        // military industry, the three warheads, and the ballistic and anti-ballistic levels.
        // PackAttacker does not send the attacker's levels of these either, so they stay untouched
        // in x. TechUAVs, TechEducation and Generals of y also keep their former values.
        y.TechIndustry = I(WarResultSlot.TechIndustryY);
        y.TechBanks = I(WarResultSlot.TechBanksY);
        y.TechMilitaryIndustry = I(WarResultSlot.TechMilitaryIndustryY);
        y.TechNuclearWarHead = I(WarResultSlot.TechNuclearWarHeadY);
        y.TechBiologicalWarHead = I(WarResultSlot.TechBiologicalWarHeadY);
        y.TechChemicalWarHead = I(WarResultSlot.TechChemicalWarHeadY);
        y.TechTroops = I(WarResultSlot.TechTroopsY);
        y.TechAPCs = I(WarResultSlot.TechAPCsY);
        y.TechTanks = I(WarResultSlot.TechTanksY);
        y.TechRobots = I(WarResultSlot.TechRobotsY);
        y.TechAntiAir = I(WarResultSlot.TechAntiAirY);
        y.TechArtillery = I(WarResultSlot.TechArtilleryY);
        y.TechJets = I(WarResultSlot.TechJetsY);
        y.TechHelicopters = I(WarResultSlot.TechHelicoptersY);
        y.TechShips = I(WarResultSlot.TechShipsY);
        y.TechSubmarines = I(WarResultSlot.TechSubmarinesY);
        y.TechAircraftCarriers = I(WarResultSlot.TechAircraftCarriersY);
        // These two sit at 125 and 126, behind the losses, and not in the target's block of 43 to
        // 82.
        y.TechBallistic = I(WarResultSlot.TechBallisticY);
        y.TechAntiBallistic = I(WarResultSlot.TechAntiBallisticY);
        y.RelationsWithUSA = I(WarResultSlot.RelationsWithUSAY);
        y.RelationsWithIndia = I(WarResultSlot.RelationsWithIndiaY);
        y.RelationsWithBrazil = I(WarResultSlot.RelationsWithBrazilY);
        y.RelationsWithChina = I(WarResultSlot.RelationsWithChinaY);
        y.RelationsWithJapan = I(WarResultSlot.RelationsWithJapanY);

        // Twelve kinds of unit are written for the attacker. LostX is not cleared first, so its
        // other fields, such as missiles or money, keep whatever they held.
        var lx = h.LostX;
        lx.Troops = V(WarResultSlot.TroopsLostX);
        lx.APCs = I(WarResultSlot.APCsLostX);
        lx.Tanks = I(WarResultSlot.TanksLostX);
        lx.Robots = I(WarResultSlot.RobotsLostX);
        lx.Artillery = I(WarResultSlot.ArtilleryLostX);
        lx.Helicopters = I(WarResultSlot.HelicoptersLostX);
        lx.Jets = I(WarResultSlot.JetsLostX);
        lx.Ships = I(WarResultSlot.ShipsLostX);
        lx.AircraftCarriers = I(WarResultSlot.AircraftCarriersLostX);
        lx.AntiAir = I(WarResultSlot.AntiAirLostX);
        lx.Submarines = I(WarResultSlot.SubmarinesLostX);
        lx.UAVs = I(WarResultSlot.UAVsLostX);

        var ly = h.LostY;
        ly.Troops = V(WarResultSlot.TroopsLostY);
        ly.APCs = I(WarResultSlot.APCsLostY);
        ly.Tanks = I(WarResultSlot.TanksLostY);
        ly.Robots = I(WarResultSlot.RobotsLostY);
        ly.Artillery = I(WarResultSlot.ArtilleryLostY);
        ly.Helicopters = I(WarResultSlot.HelicoptersLostY);
        ly.Jets = I(WarResultSlot.JetsLostY);
        ly.Ships = I(WarResultSlot.ShipsLostY);
        ly.AircraftCarriers = I(WarResultSlot.AircraftCarriersLostY);
        ly.AntiAir = I(WarResultSlot.AntiAirLostY);
        ly.Submarines = I(WarResultSlot.SubmarinesLostY);
        ly.UAVs = I(WarResultSlot.UAVsLostY);
        // From here on the losses exist for the target only, ten values in all, which is why
        // BattleData takes them from y without a partner in x.
        ly.BallisticMissiles = I(WarResultSlot.BallisticMissilesLostY);
        ly.AntiBallisticMissiles = I(WarResultSlot.AntiBallisticMissilesLostY);
        ly.Civilians = I(WarResultSlot.CiviliansLostY);
        ly.Industry = I(WarResultSlot.IndustryLostY);
        ly.MilitaryIndustry = I(WarResultSlot.MilitaryIndustryLostY);
        ly.Banks = I(WarResultSlot.BanksLostY);
        ly.Nuclear = I(WarResultSlot.NuclearLostY);
        ly.Biological = I(WarResultSlot.BiologicalLostY);
        ly.Chemical = I(WarResultSlot.ChemicalLostY);
        ly.Money = I(WarResultSlot.MoneyLostY);
    }

    /// <summary>The 49 battle values a war news row keeps, from the fields a result was unpacked into.</summary>
    public static long[] BattleData(KZ_Handler h)
    {
        // x and y are the losses here, not the working copies they name in Unpack: x.Troops is the
        // number of troops lost.
        UnitLosses x = h.LostX, y = h.LostY;
        // The position is the only thing that identifies a value in the row, and it follows
        // neither the enum nor Unpack: TroopsLostX is slot 83 in the result but index 4 here.
        // Inserting a value would shift the meaning of those behind it. h.targetCountryFrame, at
        // index 33, does not come from the result and is not set by Unpack, so it must already be
        // right when this is called.
        return
        [
            h.ChanceForWar, h.BallisticWarHead, h.HowManyBallisticMissilesHit, h.HowManyAntiBallisticMissilesUsed,
            x.Troops, y.Troops, x.Tanks, y.Tanks, x.Artillery, y.Artillery, x.Helicopters, y.Helicopters, x.Jets, y.Jets,
            x.Ships, y.Ships, x.AntiAir, y.AntiAir, y.BallisticMissiles, y.Civilians, y.Industry, y.MilitaryIndustry,
            y.Banks, y.Nuclear, y.Biological, y.Chemical, h.TechnologyType, h.HowManyBallisticMissilesLaunched,
            y.AntiBallisticMissiles, h.BlockadeX, h.BlockadeY, h.RandomChanceForDecreaseRelations, h.SuperPowerSelect,
            h.targetCountryFrame, x.Submarines, y.Submarines, h.RebelsLeaving, h.RebelsJoin, x.APCs, y.APCs, x.Robots,
            y.Robots, x.AircraftCarriers, y.AircraftCarriers, y.Money, h.InterceptedByLasers, h.RandomIndustrialTarget,
            x.UAVs, y.UAVs,
        ];
    }

    /// <summary>
    /// Copies a full-scale war's result into the fields the world turn keeps: losses, blockades, outcome,
    /// the air and sea forces left and the reserves. The forces that go back to the borders stay in the values.
    /// </summary>
    public static void UnpackFullScale(long[] v, KZ_Handler h)
    {
        // The parameter type keeps the two layouts apart: WarWin is 34 here and 8 in
        // WarResultSlot, and a WarResultSlot member does not compile as an argument. As in Unpack,
        // v must hold every slot read, up to ReservesY at 49.
        int I(FullScaleValue s) => Int(v[(int)s]);
        // These are the same loss objects that Unpack fills. This result has no UAV, missile,
        // civilian, industry or money losses, so those fields keep earlier values, and BattleData
        // called after this method would mix them into its row.
        UnitLosses x = h.LostX, y = h.LostY;
        x.Troops = v[(int)FullScaleValue.TroopsLostX];
        y.Troops = v[(int)FullScaleValue.TroopsLostY];
        x.Tanks = I(FullScaleValue.TanksLostX);
        y.Tanks = I(FullScaleValue.TanksLostY);
        x.Jets = I(FullScaleValue.JetsLostX);
        y.Jets = I(FullScaleValue.JetsLostY);
        x.AntiAir = I(FullScaleValue.AntiAirLostX);
        y.AntiAir = I(FullScaleValue.AntiAirLostY);
        x.Submarines = I(FullScaleValue.SubmarinesLostX);
        y.Submarines = I(FullScaleValue.SubmarinesLostY);
        x.Ships = I(FullScaleValue.ShipsLostX);
        y.Ships = I(FullScaleValue.ShipsLostY);
        x.Artillery = I(FullScaleValue.ArtilleryLostX);
        y.Artillery = I(FullScaleValue.ArtilleryLostY);
        x.Helicopters = I(FullScaleValue.HelicoptersLostX);
        y.Helicopters = I(FullScaleValue.HelicoptersLostY);
        x.APCs = I(FullScaleValue.APCsLostX);
        y.APCs = I(FullScaleValue.APCsLostY);
        x.AircraftCarriers = I(FullScaleValue.AircraftCarriersLostX);
        y.AircraftCarriers = I(FullScaleValue.AircraftCarriersLostY);
        x.Robots = I(FullScaleValue.RobotsLostX);
        y.Robots = I(FullScaleValue.RobotsLostY);
        h.BlockadeX = I(FullScaleValue.BlockadeX);
        h.BlockadeY = I(FullScaleValue.BlockadeY);
        // WarWin and the blockades share their fields with a single operation's result, so the
        // later unpack wins. LevelWinning is not written by Unpack and survives it.
        h.WarWin = I(FullScaleValue.WarWin);
        h.LevelWinning = I(FullScaleValue.LevelWinning);

        // Ten of the 50 values are passed over: the troops, tanks, artillery, APCs and robots left
        // on each side. h.X.Troops and its like still show the numbers from before the war after
        // this call, and a caller that needs the survivors has to read the "Left" values from v.
        h.X.Jets = I(FullScaleValue.JetsX);
        h.X.AntiAir = I(FullScaleValue.AntiAirX);
        h.X.Submarines = I(FullScaleValue.SubmarinesX);
        h.X.Ships = I(FullScaleValue.ShipsX);
        h.X.Helicopters = I(FullScaleValue.HelicoptersX);
        h.X.AircraftCarriers = I(FullScaleValue.AircraftCarriersX);
        h.X.Reserves = I(FullScaleValue.ReservesX);
        h.Y.Jets = I(FullScaleValue.JetsY);
        h.Y.AntiAir = I(FullScaleValue.AntiAirY);
        h.Y.Submarines = I(FullScaleValue.SubmarinesY);
        h.Y.Ships = I(FullScaleValue.ShipsY);
        h.Y.Helicopters = I(FullScaleValue.HelicoptersY);
        h.Y.AircraftCarriers = I(FullScaleValue.AircraftCarriersY);
        h.Y.Reserves = I(FullScaleValue.ReservesY);
    }

    /// <summary>The 25 battle values a full-scale war's news row keeps.</summary>
    public static long[] FullScaleBattleData(KZ_Handler h)
    {
        // Everything read below was written by UnpackFullScale, so the row is complete as soon as
        // that has run.
        UnitLosses x = h.LostX, y = h.LostY;
        // The first 18 values keep their FullScaleValue indexes, from TroopsLostX at 0 to
        // BlockadeY at 17. After that the two part: LevelWinning is 18 here against 35, and the
        // APC losses are 19 and 20 against 37 and 39. WarWin, the remaining forces and the
        // reserves are not in the row, and its layout differs from BattleData's, where index 0 is
        // ChanceForWar, so a reader must know which kind of war it came from.
        return
        [
            x.Troops, y.Troops, x.Tanks, y.Tanks, x.Jets, y.Jets, x.AntiAir, y.AntiAir, x.Submarines, y.Submarines,
            x.Ships, y.Ships, x.Artillery, y.Artillery, x.Helicopters, y.Helicopters, h.BlockadeX, h.BlockadeY,
            h.LevelWinning, x.APCs, y.APCs, x.Robots, y.Robots, x.AircraftCarriers, y.AircraftCarriers,
        ];
    }

    /// <summary>An int field takes a 64-bit result value, held to the int range.</summary>
    static int Int(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
