/*
 * Resolves a sea battle with three kinds of vessel a side. Each kind's strength is weighted and
 * summed per side, Battle.Outcome picks a SeaRow from the two totals, and its divisors become a
 * loss cap per kind through SeaCap. Losses are drawn before the roll and apply whichever way it
 * goes; the roll settles the win and, together with the vessels left, the blockade. The returned
 * texts are positional, so a value inserted among them shifts those after it.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    /// <summary>
    /// A general's bonus depends on the kind of vessel: number 15 gives 3 percent to ships, 5 to
    /// submarines and none to carriers, while 12 gives 10 to all three. Both sides use the same
    /// tables.
    /// </summary>
    static readonly GeneralBonus SeaShipsGenerals = new([(10, [12]), (5, [1, 5]), (3, [15])]);
    static readonly GeneralBonus SeaSubmarinesGenerals = new([(10, [12]), (5, [15, 18])]);
    static readonly GeneralBonus SeaCarriersGenerals = new([(10, [12])]);

    const long ShipsWeight = Constants.ShipsPowerWorthInBattle, SubmarinesWeight = Constants.SubmarinesPowerWorthInBattle,
        CarriersWeight = Constants.AircraftCarriersPowerWorthInBattle;

    /// <summary>Chance and each side's loss divisor; "none" (0) means that side loses nothing.</summary>
    readonly record struct SeaRow(int Chance, long Divisor, long DivisorY);

    /// <summary>
    /// SeaCap must test for this value before it divides, since it is 0.
    /// </summary>
    const long NoLosses = 0;

    /// <summary>
    /// A larger divisor costs less. In the first row 100 own ships risk 100 / 5 = 20 and 100 enemy
    /// ships 100 / 4 = 25; a divisor of 1 puts the whole force at risk.
    /// </summary>
    static readonly Tiers<SeaRow> SeaStronger = new([
        (1, new(40, 5, 4)), (2, new(60, 15, 3)), (3, new(70, 50, 2)), (4, new(80, 100, 1)),
        (5, new(100, 250, 1)), (11, new(100, NoLosses, 1)),
    ]);

    static readonly Tiers<SeaRow> SeaWeaker = new([
        (1, new(35, 4, 5)), (2, new(15, 3, 25)), (3, new(0, 2, 70)),
        (5, new(0, 1, 250)), (11, new(0, 1, NoLosses)),
    ]);

    /// <summary>
    /// The storm at sea: ships, submarines and carriers of both sides. The attacker fights at a quarter of
    /// its weighted strength, and a win blockades a defender left without ships and submarines. Returns 37
    /// texts.
    /// </summary>
    public static string[] SeaPowerBattle(int Ships, int ShipsTech, int ShipsY, int ShipsTechY, int Submarines,
        int SubmarinesTech, int SubmarinesY, int SubmarinesTechY, int AircraftCarriers, int AircraftCarriersTech,
        int AircraftCarriersY, int AircraftCarriersTechY, int GeneralsX, int GeneralsY)
    {
        long shipsPower = ShipsWeight * Battle.Strength(Ships, ShipsTech, GeneralsX, SeaShipsGenerals);
        long subsPower = SubmarinesWeight * Battle.Strength(Submarines, SubmarinesTech, GeneralsX, SeaSubmarinesGenerals);
        long carriersPower = CarriersWeight * Battle.Strength(AircraftCarriers, AircraftCarriersTech, GeneralsX,
            SeaCarriersGenerals);
        long shipsPowerY = ShipsWeight * Battle.Strength(ShipsY, ShipsTechY, GeneralsY, SeaShipsGenerals);
        long subsPowerY = SubmarinesWeight * Battle.Strength(SubmarinesY, SubmarinesTechY, GeneralsY, SeaSubmarinesGenerals);
        long carriersPowerY = CarriersWeight * Battle.Strength(AircraftCarriersY, AircraftCarriersTechY, GeneralsY,
            SeaCarriersGenerals);

        // The kinds are summed before the quartering, so rounding happens once. The defender keeps
        // its full sum: two fleets of weighted strength 4,000 meet as 1,000 against 4,000. The
        // powers in the texts are the ones before quartering.
        long attack = Battle.QuarterToEven(shipsPower + subsPower + carriersPower);
        long defence = shipsPowerY + subsPowerY + carriersPowerY;

        var (row, _) = Battle.Outcome(attack, defence, SeaStronger, SeaWeaker,
            new SeaRow(100, NoLosses, 1), new SeaRow(0, 1, NoLosses), new SeaRow(0, NoLosses, NoLosses));
        // Each kind is capped on its own count: at divisor 50, 40 ships and 200 submarines risk no
        // ship and 4 submarines.
        long shipsCap = SeaCap(Ships, row.Divisor), subsCap = SeaCap(Submarines, row.Divisor);
        long carriersCap = SeaCap(AircraftCarriers, row.Divisor);
        long shipsCapY = SeaCap(ShipsY, row.DivisorY), subsCapY = SeaCap(SubmarinesY, row.DivisorY);
        long carriersCapY = SeaCap(AircraftCarriersY, row.DivisorY);

        var ships = Battle.Lose(shipsCap, Ships, 1);
        var shipsY = Battle.Lose(shipsCapY, ShipsY, 1);
        var subs = Battle.Lose(subsCap, Submarines, 1);
        var subsY = Battle.Lose(subsCapY, SubmarinesY, 1);
        var carriers = Battle.Lose(carriersCap, AircraftCarriers, 1);
        var carriersY = Battle.Lose(carriersCapY, AircraftCarriersY, 1);

        long roll = Battle.Roll();
        long win = roll <= row.Chance ? 1 : 0;
        long shipsLeft = Ships - ships.Lost, subsLeft = Submarines - subs.Lost;
        long shipsLeftY = ShipsY - shipsY.Lost, subsLeftY = SubmarinesY - subsY.Lost;
        // Carriers count for neither side: a defender left with carriers alone is still blockaded,
        // and an attacker left with carriers alone cannot blockade. A defender who had no ships or
        // submarines to begin with qualifies too.
        long blockadeY = win == 1 && shipsLeft + subsLeft >= 1 && shipsLeftY < 1 && subsLeftY < 1 ? 1 : 0;

        return Battle.Texts(shipsLeft, ShipsTech, shipsPower, shipsLeftY, ShipsTechY, shipsPowerY, subsLeft, SubmarinesTech,
            subsPower, subsLeftY, SubmarinesTechY, subsPowerY, row.Chance, shipsCap, subsCap, shipsCapY, subsCapY,
            ships.Draw, ships.Lost, shipsY.Draw, shipsY.Lost, subs.Draw, subs.Lost, subsY.Draw, subsY.Lost, roll, win,
            0, blockadeY, AircraftCarriers - carriers.Lost, carriers.Lost, carriers.Draw, carriersCap,
            AircraftCarriersY - carriersY.Lost, carriersY.Lost, carriersY.Draw, carriersCapY);
    }

    /// <summary>Plain count div divisor: unlike on land, a small force is not exposed whole.</summary>
    static long SeaCap(long count, long divisor) => divisor == NoLosses ? 0 : LossCap.Div(divisor).Of(count);
}
