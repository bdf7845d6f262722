/*
 * Resolves one turn of full-scale war by chaining the single-mission battles over two mutable
 * Front objects, x for the attacker and y for the defender. Each Front step passes current forces
 * to one battle method, reads its texts back as numbers and stores survivors and losses, so every
 * later step fights with what earlier ones left. The order of steps therefore changes the result.
 * The land battle comes last, and its win flag, the survivors and the summed troop losses give the
 * result code. An invasion by sea limits the attacker's jets and keeps its helicopters and
 * anti-air out.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    /// <summary>One side of a full-scale war: its forces as the steps leave them, its levels and its losses.</summary>
    sealed class Front
    {
        /// <summary>
        /// 64-bit like the battle results they are read from; the int counts below need a cast when
        /// a step writes them back.
        /// </summary>
        public long Troops, Reserves;
        public int Tanks, Jets, AntiAir, Ships, Artillery, Helicopters, Submarines, APCs, Robots, Carriers;
        public int TroopsTech, TanksTech, JetsTech, AntiAirTech, ShipsTech, ArtilleryTech, HelicoptersTech;
        public int SubmarinesTech, APCsTech, RobotsTech, CarriersTech, Generals, LandMass;
        public long TroopsLost;
        /// <summary>
        /// Running totals over the turn, starting at 0. Jets, anti-air and helicopters can be lost
        /// in just one step per side, so those steps assign the loss; the other kinds are hit in
        /// several steps and must be added up.
        /// </summary>
        public int TanksLost, JetsLost, AntiAirLost, SubmarinesLost, ShipsLost, ArtilleryLost, HelicoptersLost;
        public int APCsLost, RobotsLost, CarriersLost;

        /// <summary>
        /// Looks at the current counts, so after the battles it means a surviving fleet. Carriers
        /// alone do not count.
        /// </summary>
        public bool HasFleet => Ships >= 1 || Submarines >= 1;
    }

    /// <summary>
    /// Both limits are inclusive: a side with exactly 10,000 troops and 100,000 reserves left has
    /// collapsed.
    /// </summary>
    const long CollapseTroops = 10_000, CollapseReserves = 100_000;

    /// <summary>Result code of a full-scale war: 10 hands the beaten country to the other side.</summary>
    public static class WarLevel
    {
        /// <summary>
        /// No grade at all, which differs from Held, where the beaten side lost no more troops than
        /// the other. Codes 2 to 9 come from MarginGrades.
        /// </summary>
        public const int None = 0;
        public const int Held = 1;
        public const int Conquest = 10;
    }

    /// <summary>Grades of the margin by which the beaten side lost more troops: up to each bound, its grade.</summary>
    static readonly (long UpTo, int Grade)[] MarginGrades =
    [
        (Constants.WinningTroopsLevel1, 2), (Constants.WinningTroopsLevel2, 3), (Constants.WinningTroopsLevel3, 4),
        (Constants.WinningTroopsLevel4, 5), (Constants.WinningTroopsLevel5, 6), (Constants.WinningTroopsLevel6, 7),
        (Constants.WinningTroopsLevel7, 8), (long.MaxValue, 9),
    ];

    /// <summary>
    /// One turn of full-scale war: both sides raid, send helicopters, shell, fight under the sea and on it,
    /// then the land battle decides. Returns 50 texts (see <see cref="FullScaleValue"/>).
    /// </summary>
    public static string[] FullScaleAttack(int AttackerCountryLandMass, int TargetCountryLandMass, long Troops, int Tanks,
        int Jets, int AntiAir, int Ships, int Artillery, int Helicopters, int Submarines, int TroopsTech, int TanksTech,
        int JetsTech, int AntiAirTech, int ShipsTech, int ArtilleryTech, int HelicoptersTech, int SubmarinesTech,
        long TroopsY, int TanksY, int JetsY, int AntiAirY, int ShipsY, int ArtilleryY, int HelicoptersY, int SubmarinesY,
        int TroopsTechY, int TanksTechY, int JetsTechY, int AntiAirTechY, int ShipsTechY, int ArtilleryTechY,
        int HelicoptersTechY, int SubmarinesTechY, int APCs, int Robots, int APCsY, int RobotsY, int TechAPCs,
        int TechAPCsY, int TechRobots, int TechRobotsY, int AircraftCarriers, int AircraftCarriersY,
        int TechAircraftCarriers, int TechAircraftCarriersY, int SeaInvadeStatus, int Reserves, int ReservesY,
        int GeneralsX, int GeneralsY)
    {
        // The attacker, from the arguments without a Y; the defender below takes those with one.
        // Several neighbouring parameters share a type, so a swapped pair would still compile.
        var x = new Front
        {
            Troops = Troops,
            Tanks = Tanks,
            Jets = Jets,
            AntiAir = AntiAir,
            Ships = Ships,
            Artillery = Artillery,
            Helicopters = Helicopters,
            Submarines = Submarines,
            APCs = APCs,
            Robots = Robots,
            Carriers = AircraftCarriers,
            Reserves = Reserves,
            TroopsTech = TroopsTech,
            TanksTech = TanksTech,
            JetsTech = JetsTech,
            AntiAirTech = AntiAirTech,
            ShipsTech = ShipsTech,
            ArtilleryTech = ArtilleryTech,
            HelicoptersTech = HelicoptersTech,
            SubmarinesTech = SubmarinesTech,
            APCsTech = TechAPCs,
            RobotsTech = TechRobots,
            CarriersTech = TechAircraftCarriers,
            Generals = GeneralsX,
            LandMass = AttackerCountryLandMass,
        };
        var y = new Front
        {
            Troops = TroopsY,
            Tanks = TanksY,
            Jets = JetsY,
            AntiAir = AntiAirY,
            Ships = ShipsY,
            Artillery = ArtilleryY,
            Helicopters = HelicoptersY,
            Submarines = SubmarinesY,
            APCs = APCsY,
            Robots = RobotsY,
            Carriers = AircraftCarriersY,
            Reserves = ReservesY,
            TroopsTech = TroopsTechY,
            TanksTech = TanksTechY,
            JetsTech = JetsTechY,
            AntiAirTech = AntiAirTechY,
            ShipsTech = ShipsTechY,
            ArtilleryTech = ArtilleryTechY,
            HelicoptersTech = HelicoptersTechY,
            SubmarinesTech = SubmarinesTechY,
            APCsTech = TechAPCsY,
            RobotsTech = TechRobotsY,
            CarriersTech = TechAircraftCarriersY,
            Generals = GeneralsY,
            LandMass = TargetCountryLandMass,
        };
        bool bySea = SeaInvadeStatus >= 1;

        // Over the sea only the jets the carriers take can fly, and helicopters and anti-air stay out.
        int flying = x.Jets;
        // Ten jets per carrier and carrier level: 3 carriers at level 2 lift 60, so of 100 jets 60
        // fly and 40 stay. With no carrier or level 0 none fly. The minimum never exceeds x.Jets,
        // so the cast back to int fits.
        if (bySea)
            flying = x.Carriers >= 1 && x.CarriersTech >= 1
                ? (int)Math.Min(x.Jets, 10L * x.Carriers * x.CarriersTech)
                : 0;
        // Kept aside because FrontRaid overwrites x.Jets with the result for the flying jets
        // alone; they are added back right after the raid. Over land this is 0.
        int grounded = x.Jets - flying;

        FrontRaid(x, y, flying);
        x.Jets += grounded;
        // By sea the defender's raid is told of 0 anti-air and writes its result into x.AntiAir,
        // so the real count is saved here and restored afterwards.
        int antiAirAtHome = x.AntiAir;
        FrontRaid(y, x, y.Jets, bySea ? 0 : x.AntiAir);
        if (bySea)
            x.AntiAir = antiAirAtHome;

        // Saved for the same reason as the anti-air: the helicopter step overwrites the count with
        // the outcome for the number sent, 0 by sea.
        int helicoptersAtHome = x.Helicopters;
        FrontHelicopters(x, y, bySea ? 0 : x.Helicopters, y.AntiAir);
        if (bySea)
            x.Helicopters = helicoptersAtHome;
        // Needs no restore of x.AntiAir, since FrontHelicopters never writes the target's
        // anti-air.
        FrontHelicopters(y, x, y.Helicopters, bySea ? 0 : x.AntiAir);

        // The attacker shells first, so the defender answers with the artillery it has left. The
        // steps from here on run the same way by land and by sea.
        FrontBarrage(x, y);
        FrontBarrage(y, x);
        // Submarines go before the surface fleets because they also sink ships, and FrontNaval
        // then fights with the ships that remain.
        FrontSubmarines(x, y);
        FrontSubmarines(y, x);
        FrontNaval(x, y);
        FrontNaval(y, x);
        long win = FrontLand(x, y);

        // A side is blockaded when the enemy still has a fleet and it has none, so at most one of
        // the two flags is 1.
        long blockadeY = x.HasFleet && !y.HasFleet ? 1 : 0;
        long blockadeX = y.HasFleet && !x.HasFleet ? 1 : 0;
        long level = FullScaleLevel(win, x.Troops, y.Troops, x.TroopsLost, y.TroopsLost, x.Reserves, y.Reserves, bySea);

        // Readers find values by position, so the order is a contract: the blockades are at 16 and
        // 17, the win flag at 34, the level at 35 and the reserves at 48 and 49.
        return Battle.Texts(x.TroopsLost, y.TroopsLost, x.TanksLost, y.TanksLost, x.JetsLost, y.JetsLost, x.AntiAirLost,
            y.AntiAirLost, x.SubmarinesLost, y.SubmarinesLost, x.ShipsLost, y.ShipsLost, x.ArtilleryLost, y.ArtilleryLost,
            x.HelicoptersLost, y.HelicoptersLost, blockadeX, blockadeY,
            x.Troops, x.Tanks, x.Jets, x.AntiAir, x.Submarines, x.Ships, x.Artillery, x.Helicopters,
            y.Troops, y.Tanks, y.Jets, y.AntiAir, y.Submarines, y.Ships, y.Artillery, y.Helicopters,
            win, level, x.APCs, x.APCsLost, y.APCs, y.APCsLost, x.Carriers, x.CarriersLost, y.Carriers, y.CarriersLost,
            x.Robots, x.RobotsLost, y.Robots, y.RobotsLost, x.Reserves, y.Reserves);
    }

    /// <summary>
    /// The result code, from the land battle's win flag, both sides' troops left and lost and reserves left:
    /// after a win with troops left it grades the defender's defeat, otherwise the attacker's; 10 when the
    /// beaten side is down to its last troops and reserves (the attacker falls so only over land). A win with
    /// no troops left grades nothing: the winner has no one to hold the defender with, and it was not beaten.
    /// </summary>
    internal static long FullScaleLevel(long win, long troops, long troopsY, long lost, long lostY, long reserves,
        long reservesY, bool bySea)
    {
        if (win == 1 && troops < 1)
            return WarLevel.None;
        // With 8,000 defending troops left, 50,000 reserves give Conquest but 150,000 give None.
        // Above 10,000 troops the grade comes from how many more the defender lost over the whole
        // turn. Being at sea makes no difference here.
        if (win == 1)
            return troopsY <= CollapseTroops
                ? reservesY <= CollapseReserves ? WarLevel.Conquest : WarLevel.None
                : Margin(lostY - lost);
        // From here on the attacker did not win, so the margin is turned round: its losses minus
        // the defender's.
        if (troops > CollapseTroops && troopsY >= 1)
            return Margin(lost - lostY);
        if (!bySea && troops <= CollapseTroops && troopsY >= 1 && reserves <= CollapseReserves)
            return WarLevel.Conquest;
        // Reached when the defender has no troops left, or when a worn-down attacker came by sea
        // or still has more than 100,000 reserves.
        return WarLevel.None;
    }

    static long Margin(long m)
    {
        if (m < 1)
            return WarLevel.Held;
        // The first bound that is not exceeded wins, so the rows must stay in ascending order. A
        // margin equal to a bound still gets that row's grade, and the long.MaxValue row catches
        // the rest.
        foreach (var (upTo, grade) in MarginGrades)
            if (m <= upTo)
                return grade;
        return MarginGrades[^1].Grade;
    }

    /// <summary>
    /// The jets come as an argument because fewer than side.Jets may fly; the caller must add back
    /// those left out.
    /// </summary>
    static void FrontRaid(Front side, Front target, int jets, int? targetAntiAir = null)
    {
        // Null means the target's full anti-air, while 0 really means none, so the two must not be
        // merged.
        int antiAir = targetAntiAir ?? target.AntiAir;
        long[] o = Battle.Read(BombingRaid(WarMission.RaidOnMilitary, target.LandMass, jets, side.JetsTech, antiAir,
            target.AntiAirTech, target.Troops, target.APCs, target.Tanks, 0, 0, 0, 0, 0, 0, 0, side.Generals,
            target.Generals));
        target.AntiAir = (int)o[0];
        side.Jets = (int)o[4];
        target.TroopsLost += o[12];
        target.Troops = o[13];
        target.TanksLost += (int)o[15];
        target.Tanks = (int)o[16];
        target.AntiAirLost = (int)o[33];
        side.JetsLost = (int)o[35];
        target.APCs = (int)o[38];
        target.APCsLost += (int)o[39];
    }

    static void FrontHelicopters(Front side, Front target, int helicopters, int targetAntiAir)
    {
        // Target values are current, so tanks and APCs already reflect the raids.
        long[] o = Battle.Read(SeekAndDestroy(helicopters, side.HelicoptersTech, targetAntiAir, target.AntiAirTech,
            target.LandMass, target.APCs, target.Tanks, target.Robots, target.Artillery, side.Generals, target.Generals));
        side.Helicopters = (int)o[4];
        target.ArtilleryLost += (int)o[13];
        target.Artillery = (int)o[14];
        target.TanksLost += (int)o[16];
        target.Tanks = (int)o[17];
        side.HelicoptersLost = (int)o[19];
        target.APCs = (int)o[22];
        target.APCsLost += (int)o[23];
        target.Robots = (int)o[25];
        target.RobotsLost += (int)o[26];
    }

    static void FrontBarrage(Front side, Front target)
    {
        // Reserves are 64-bit but the barrage takes an int, so they are clamped first; a plain
        // cast could wrap a large number to a negative one.
        long[] o = Battle.Read(ArtilleryBarrage(side.Artillery, side.ArtilleryTech, target.Artillery, target.ArtilleryTech,
            target.Troops, (int)Math.Clamp(target.Reserves, 0, int.MaxValue), side.Generals, target.Generals));
        side.Artillery = (int)o[0];
        target.Artillery = (int)o[3];
        target.TroopsLost += o[12];
        target.Troops = o[13];
        target.ArtilleryLost += (int)o[15];
        side.ArtilleryLost += (int)o[17];
        // The one step that changes reserves, and so the one that can bring a side under the
        // collapse limit for them.
        target.Reserves = o[20];
    }

    static void FrontSubmarines(Front side, Front target)
    {
        // Both sides can lose submarines in either direction of this step, hence the added losses
        // on side and target.
        long[] o = Battle.Read(SubmarinesAttack(side.Submarines, side.SubmarinesTech, target.Submarines,
            target.SubmarinesTech, target.Ships, target.Carriers, side.Generals, target.Generals));
        side.Submarines = (int)o[0];
        target.Submarines = (int)o[3];
        side.SubmarinesLost += (int)o[12];
        target.SubmarinesLost += (int)o[13];
        target.ShipsLost += (int)o[18];
        target.Ships = (int)o[19];
        target.CarriersLost += (int)o[22];
        target.Carriers = (int)o[23];
    }

    static void FrontNaval(Front side, Front target)
    {
        long[] o = Battle.Read(NavalAttack(side.Ships, side.ShipsTech, target.Ships, target.ShipsTech, target.Troops,
            side.Generals, target.Generals));
        side.Ships = (int)o[0];
        target.Ships = (int)o[3];
        // Troops lost here, in raids and in barrages count towards the margin that FullScaleLevel
        // grades, not just those of the land battle.
        target.TroopsLost += o[12];
        target.Troops = o[13];
        target.ShipsLost += (int)o[15];
        side.ShipsLost += (int)o[17];
    }

    /// <returns>The land battle's win flag.</returns>
    static long FrontLand(Front x, Front y)
    {
        // Called once for both sides, unlike the paired steps. The arguments alternate between x
        // and y by unit kind, and the result is read back by fixed positions.
        long[] o = Battle.Read(LandPowerBattle(x.Troops, x.TroopsTech, x.APCs, x.APCsTech, y.Troops, y.TroopsTech, y.APCs,
            y.APCsTech, x.Tanks, x.TanksTech, y.Tanks, y.TanksTech, x.Robots, x.RobotsTech, y.Robots, y.RobotsTech,
            x.Generals, y.Generals));
        x.Troops = o[0];
        y.Troops = o[3];
        x.Tanks = (int)o[6];
        y.Tanks = (int)o[9];
        x.TroopsLost += o[21];
        y.TroopsLost += o[23];
        x.TanksLost += (int)o[25];
        y.TanksLost += (int)o[27];
        x.APCs = (int)o[30];
        x.APCsLost += (int)o[31];
        y.APCs = (int)o[34];
        y.APCsLost += (int)o[35];
        x.Robots = (int)o[38];
        x.RobotsLost += (int)o[39];
        y.Robots = (int)o[42];
        y.RobotsLost += (int)o[43];
        // FullScaleLevel treats exactly 1 as the attacker's win and any other value as no win.
        return o[29];
    }
}
