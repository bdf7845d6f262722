/*
 * Fixed money figures per country, held in two arrays indexed directly by country id. A filler 0
 * at index 0 lets id 1 land on its own entry, and the two lookup methods test the range before
 * indexing, so an id outside 1 to 45 yields a default and not an exception.
 */
namespace Halcyra.Rules;

public static partial class Economy
{
    /// <summary>Money per civilian by country id 1 to 45; every other id (the outside powers, the equal start) gets the default.</summary>
    static readonly double[] CivilianMoney =
    [
        0, 0.000066, 0.000038, 0.001033, 0.000076, 0.000125, 0.000731, 0.000105, 0.000129, 0.000275, 0.0003,
        0.000353, 0.001359, 0.000378, 0.00109, 0.000416, 0.000043, 0.000425, 0.000395, 0.000295, 0.001474,
        0.00075, 0.000327, 0.000053, 0.000284, 0.000285, 0.002143, 0.000091, 0.00058, 0.000057, 0.000175,
        0.000712, 0.001556, 0.000107, 0.000405, 0.00012, 0.000152, 0.000111, 0.000325, 0.000491, 0.00039,
        0.001059, 0.001092, 0.000085, 0.000039, 0.00039,
    ];

    /// <summary>Base budget by country id 1 to 45.</summary>
    static readonly int[] Budget =
    [
        0, 290, 204, 16483, 5879, 1900, 20808, 650, 1627, 2149, 633, 6968, 14458, 814, 11400, 111166, 356,
        133166, 7947, 5303, 831, 7118, 73700, 117, 845, 1348, 2300, 277, 357, 233, 135, 28733, 17858, 7566,
        7750, 4875, 21550, 1354, 3091, 1684, 41033, 22900, 18625, 12200, 2967, 82033,
    ];

    const double DefaultCivilianMoney = 0.0005;
    const int DefaultBudget = 3000;

    /// <summary>
    /// Id 3 gives 0.001033, while 0 or 51 gives 0.0005. The upper bound must move together with the
    /// array's length.
    /// </summary>
    static double MoneyPerCivilian(int id) => id is >= 1 and <= 45 ? CivilianMoney[id] : DefaultCivilianMoney;

    static int BaseBudget(int id) => id is >= 1 and <= 45 ? Budget[id] : DefaultBudget;
}
