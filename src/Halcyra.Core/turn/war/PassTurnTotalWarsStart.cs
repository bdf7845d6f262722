/*
 * Resolves the ground battles of one attacking country on the shared KZ_Handler, whose X copy
 * holds the attacker and whose Y copy holds the current defender. The run method loads the X rows,
 * then calls TotalWarSent for each qualifying enemy in rising id order. TotalWarSent lifts both
 * sides' ground forces into Forces values, has Fight compute the outcome, places the survivors,
 * applies a conquest or blockade, then saves both countries and adds the news. It loads only the
 * defender's rows itself, so the attacker's must be in place before it is called.
 */
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;
using V = Halcyra.Rules.FullScaleValue;

namespace Halcyra.Turn;

/// <summary>
/// The sixth phase of the world turn: every country with troops on the border of an enemy, or on the cell of
/// its sea-invasion target, attacks that enemy once. The battle's survivors go back to the borders or home, and
/// a crushing victory hands the loser and all it owned to the winner.
/// </summary>
public static class PassTurnTotalWarsStart
{
    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>Troops, APCs, tanks, robots and artillery of one side in a battle.</summary>
    readonly record struct Forces(long Troops, int APCs, int Tanks, int Robots, int Artillery)
    {
        /// <summary>
        /// The index j is the opposing country: the cell holds what the row's owner has standing
        /// against j.
        /// </summary>
        public static Forces OnBorder(BorderSlot b, int j) =>
            new(b.Troops![j], b.APC![j], b.Tanks![j], b.Robots![j], b.Artillery![j]);

        public static Forces AtHome(CountryCopy c) => new(c.Troops, c.APCs, c.Tanks, c.Robots, c.Artillery);

        public static Forces LeftX(long[] v) => new(v[(int)V.TroopsLeftX], (int)v[(int)V.APCsLeftX],
            (int)v[(int)V.TanksLeftX], (int)v[(int)V.RobotsLeftX], (int)v[(int)V.ArtilleryLeftX]);

        public static Forces LeftY(long[] v) => new(v[(int)V.TroopsLeftY], (int)v[(int)V.APCsLeftY],
            (int)v[(int)V.TanksLeftY], (int)v[(int)V.RobotsLeftY], (int)v[(int)V.ArtilleryLeftY]);

        public Forces Plus(Forces o) => new(Troops + o.Troops, Sum(APCs, o.APCs), Sum(Tanks, o.Tanks),
            Sum(Robots, o.Robots), Sum(Artillery, o.Artillery));

        /// <summary>
        /// Adds in 64 bits and caps the result, so a large army cannot wrap to a negative count:
        /// 2,000,000,000 + 500,000,000 gives 2,147,483,647.
        /// </summary>
        static int Sum(int a, int b) => (int)Math.Min((long)a + b, int.MaxValue);

        public void AddTo(CountryCopy c)
        {
            c.Troops += Troops;
            c.APCs = Sum(c.APCs, APCs);
            c.Tanks = Sum(c.Tanks, Tanks);
            c.Robots = Sum(c.Robots, Robots);
            c.Artillery = Sum(c.Artillery, Artillery);
        }

        /// <summary>
        /// Clears only the five ground counts held in Forces; jets, ships and the rest stay,
        /// because Fight still reads them from the country copy.
        /// </summary>
        public static void Empty(CountryCopy c)
        {
            c.Troops = 0;
            c.APCs = c.Tanks = c.Robots = c.Artillery = 0;
        }

        public int[] Into(int j, int[] record) =>
            Borders.returnForcesFromWar(j, Troops, APCs, Tanks, Robots, Artillery, record);

        public static Forces In(int[] record, int j)
        {
            var r = BorderRecord.Unpack(record);
            return new(r.Troops[j], r.APCs[j], r.Tanks[j], r.Robots[j], r.Artillery[j]);
        }
    }

    public static void run(int x)
    {
        var k = K;
        if (k.CheckActivePlayer is not { } active || active[x] != 1)
            return;
        k.getPlayingCountryDataX(x);
        if (k.X.Civilians < 1)
            return;
        k.getPlayerRelationDataX(x);
        if (Map.CountriesAtWarX() < 1)
            return;
        k.getBordersData(x);
        k.getSeaInvadeDataX(x);
        int landFronts = Map.CountriesAtWarWithBorderX(), seaFronts = Map.CountriesAtWarWithSeaInvasionX();
        // Any land front is enough, whatever the number of sea invasions; without one, there must
        // be exactly one sea invasion.
        if (!(landFronts > 0 || (landFronts == 0 && seaFronts == 1)))
            return;

        var relations = k.relationsX.Cells!;
        var b = k.bordersX;
        if (b.CountryID is null || b.Troops is null)
            return;
        // A missing invasion row is read as all zeros, so land battles still go ahead.
        var invade = k.seaInvadeX.Cells ?? new int[Map.Cells];
        for (int y = 1; y <= Map.TotalCountries; y++)
        {
            // At least one troop must stand on the cell; tanks or artillery alone start no battle.
            if (y == x || relations[y] != Relation.War || (b.CountryID[y] != 1 && invade[y] != 1) || b.Troops[y] < 1)
                continue;
            k.TargetIDAttack = y;
            // The invasion mark decides the kind of battle, so a bordering enemy whose cell is
            // also 1 is fought as a sea invasion.
            TotalWarSent(x, y, PassTurnFunctions.getHumanPlayerNumber(), invade[y]);
        }
    }

    /// <summary>
    /// One battle of <paramref name="AttackerID"/> against <paramref name="DefenderID"/>, a sea invasion when
    /// <paramref name="SeaInvadeStatus"/> is 1. The attacker is in the X copy with its rows loaded.
    /// </summary>
    public static void TotalWarSent(int AttackerID, int DefenderID, int PlayerID, int SeaInvadeStatus)
    {
        var k = K;
        int a = AttackerID, d = DefenderID;
        bool sea = SeaInvadeStatus >= 1;
        k.getPlayingCountryDataY(d);
        k.getPlayerRelationDataY(d);
        // The active list is read again for each battle, so an attacker whose entry stops being 1
        // during the loop in run fights no further.
        if (k.db.countTotalWarNews(a, d) != 0 || k.CheckActivePlayer?[a] != 1 || a == d
            || k.relationsX.Row is null || k.relationsY.Row is null)
            return;
        k.getBordersDataY(d);
        if (k.bordersX.Row is null || k.bordersY.Row is null)
            return;
        // The handler outlives the battle, so these are cleared to keep an earlier battle's
        // ownership values out of this one.
        k.NewOwnerShip = k.ConqueredOwnedCode = k.OwnerCode = k.NewCountriesOwned = 0;

        var attacker = Forces.OnBorder(k.bordersX, d);
        // Only troops count here: a border cell with tanks but no troops still brings out the home
        // army, and those tanks stay out of the fight.
        bool homeDefends = sea || k.bordersY.Troops![a] == 0;
        var defender = homeDefends ? Forces.AtHome(k.Y) : Forces.OnBorder(k.bordersY, a);
        // The army is now held in defender, so its home counts must go to zero before survivors
        // are added back. If 4,000 of 10,000 troops survive a sea invasion, home ends with 4,000,
        // not 14,000.
        if (homeDefends)
            Forces.Empty(k.Y);

        var v = Battle.Read(Fight(a, d, attacker, defender, SeaInvadeStatus));
        WarRecords.UnpackFullScale(v, k);
        var leftX = Forces.LeftX(v);
        var leftY = Forces.LeftY(v);
        if (sea)
        {
            // Defenders against a sea invasion return home; leftY is then emptied so the same
            // survivors are not also written to the border.
            leftY.AddTo(k.Y);
            leftY = default;
        }

        if (k.LevelWinning == WarAttackByUnit.WarLevel.Conquest)
        {
            // WarWin 1 means the attacker conquers and 0 the defender, with the roles swapped in
            // the call. The winner's survivors join its home forces, and its emptied value keeps
            // them from being counted again on the border.
            if (k.WarWin == 1)
            {
                k.bordersX.Row = Conquest.Take(a, d, k.X, k.Y, k.relationsY.Cells!, k.bordersX.Row);
                leftX.AddTo(k.X);
                leftX = default;
            }
            else if (k.WarWin == 0)
            {
                k.bordersY.Row = Conquest.Take(d, a, k.Y, k.X, k.relationsX.Cells!, k.bordersY.Row);
                // After a sea invasion the defender's survivors are already home.
                if (!sea)
                {
                    leftY.AddTo(k.Y);
                    leftY = default;
                }
            }
        }
        if (k.LevelWinning < WarAttackByUnit.WarLevel.Conquest)
            Blockade(a, d);

        // Both countries are saved only now, once survivors and conquest have changed the copies.
        k.updatePlayerCountryDataX();
        k.updatePlayerCountryDataY();

        // The stored record becomes the one in memory, so a later battle of the same attacker builds on it.
        k.bordersX.Row = leftX.Into(d, k.bordersX.Row);
        k.updateBordersDataAfterWar(a, k.bordersX.Row);
        // A home army that took the field joins whatever already stood on its border with the attacker.
        var onBorderY = homeDefends ? leftY.Plus(Forces.In(k.bordersY.Row, a)) : leftY;
        k.bordersY.Row = onBorderY.Into(a, k.bordersY.Row);
        k.updateBordersDataAfterWar(d, k.bordersY.Row);

        k.addWarNews(a, d, sea ? WarMission.SeaInvasion : WarMission.FullScaleWar, k.WarWin, 0,
            WarRecords.FullScaleBattleData(k));
    }

    /// <summary>
    /// Troops, tanks, artillery, APCs and robots come from the Forces values, everything else from
    /// the country copies, so the air and sea units take part wherever the ground forces stand. The
    /// arguments are positional and mostly numbers, so a swapped pair could compile unnoticed.
    /// </summary>
    static string[] Fight(int a, int d, Forces x, Forces y, int seaInvadeStatus)
    {
        var k = K;
        CountryCopy cx = k.X, cy = k.Y;
        return WarAttackByUnit.FullScaleAttack(Map.CountryLandMassX(a), Map.CountryLandMassY(d),
            x.Troops, x.Tanks, cx.Jets, cx.AntiAir, cx.Ships, x.Artillery, cx.Helicopters, cx.Submarines,
            cx.TechTroops, cx.TechTanks, cx.TechJets, cx.TechAntiAir, cx.TechShips, cx.TechArtillery,
            cx.TechHelicopters, cx.TechSubmarines,
            y.Troops, y.Tanks, cy.Jets, cy.AntiAir, cy.Ships, y.Artillery, cy.Helicopters, cy.Submarines,
            cy.TechTroops, cy.TechTanks, cy.TechJets, cy.TechAntiAir, cy.TechShips, cy.TechArtillery,
            cy.TechHelicopters, cy.TechSubmarines,
            x.APCs, x.Robots, y.APCs, y.Robots, cx.TechAPCs, cy.TechAPCs, cx.TechRobots, cy.TechRobots,
            cx.AircraftCarriers, cy.AircraftCarriers, cx.TechAircraftCarriers, cy.TechAircraftCarriers,
            seaInvadeStatus, cx.Reserves, cy.Reserves, cx.Generals, cy.Generals);
    }

    /// <summary>A side left without ships or submarines is blockaded by one that kept its fleet.</summary>
    static void Blockade(int a, int d)
    {
        var k = K;
        k.getBlockadeDataOpen();
        if (k.blockade.Cells is not { } cells)
            return;
        // One ship or submarine is enough to count as a fleet.
        bool fleetX = k.X.Ships > 0 || k.X.Submarines > 0, fleetY = k.Y.Ships > 0 || k.Y.Submarines > 0;
        // Needs the battle's blockade flag as well as the fleets: with the flag set, no fleet for
        // X and 3 submarines for Y, X is blockaded. If both fleets are gone, neither side is.
        // Cells are only set here, not cleared.
        if (k.BlockadeX >= 1 && fleetY && !fleetX)
            cells[a] = 1;
        else if (k.BlockadeY >= 1 && fleetX && !fleetY)
            cells[d] = 1;
        k.updateBlockadeData();
    }
}
