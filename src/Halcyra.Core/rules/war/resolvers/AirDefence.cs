namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    static readonly GeneralBonus AirDefenceGenerals = new([(3, [3, 14]), (5, [7, 13])]);

    /// <summary>
    /// The anti-air strength that raids and drone swarms meet. Above <paramref name="spreadAbove"/> a country's
    /// land mass spreads its anti-air thin: the strength is divided by the fourth root of the land mass in
    /// thousands.
    /// </summary>
    static long AirDefence(int antiAir, int antiAirTech, int generals, int landMass, int spreadAbove)
    {
        if (antiAir < 1)
            return 0;
        long defence = Battle.Power(antiAir, antiAirTech);
        int percent = AirDefenceGenerals.PercentFor(generals);
        if (percent > 0)
            defence = Battle.WithBonus(defence, percent);
        if (landMass > spreadAbove)
            defence = (long)(defence / Math.Pow(landMass / 1000, 0.25));
        return Battle.Single(defence);
    }
}
