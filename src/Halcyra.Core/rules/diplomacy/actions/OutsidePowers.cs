using Halcyra.State;

namespace Halcyra.Rules;

/// <summary>
/// The player's trade relations with the five outside powers, raised one level at a time by spending the
/// international relations technology. A level stops at 10.
/// </summary>
public static class OutsidePowers
{
    public const int TopLevel = 10;

    /// <summary>A power: its id, and its level on a country copy.</summary>
    public sealed record Power(int ID, Func<CountryCopy, int> Level, Action<CountryCopy, int> SetLevel);

    public static readonly IReadOnlyList<Power> All =
    [
        new(51, c => c.RelationsWithUSA, (c, v) => c.RelationsWithUSA = v),
        new(52, c => c.RelationsWithIndia, (c, v) => c.RelationsWithIndia = v),
        new(53, c => c.RelationsWithBrazil, (c, v) => c.RelationsWithBrazil = v),
        new(54, c => c.RelationsWithChina, (c, v) => c.RelationsWithChina = v),
        new(55, c => c.RelationsWithJapan, (c, v) => c.RelationsWithJapan = v),
    ];

    /// <summary>The powers the player can still improve.</summary>
    public static IEnumerable<Power> BelowTop(CountryCopy X) => All.Where(p => p.Level(X) < TopLevel);


    /// <summary>
    /// Spends the technology of the player loaded in X on one power, whose level rises by one; any other id only
    /// spends it. Writes the player's row.
    /// </summary>
    public static void improve(int superpowerID)
    {
        var k = KZ_Handler.Instance;
        var X = k.X;
        X.TechInternationalRelations = 0;
        if (All.FirstOrDefault(p => p.ID == superpowerID) is { } power)
            power.SetLevel(X, power.Level(X) + 1);
        k.updatePlayerCountryDataX();
    }
}
