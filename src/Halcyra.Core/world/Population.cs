namespace Halcyra.World;

/// <summary>
/// The most people, civilians and rebels together, one country holds. Up to it a turn's income at the richest rate
/// per civilian, and the protection prices that grow with the people, still fit the 32-bit amounts the rules keep
/// them in. Growth, conquest and every other gain of people stop there; people who only change sides are not gains.
/// </summary>
public static class Population
{
    public const long Ceiling = 999_999_999_999;

    /// <summary>How many of <paramref name="gained"/> new people a country of <paramref name="people"/> takes in.</summary>
    public static long Room(long people, long gained) => gained <= 0 ? gained : Math.Clamp(Ceiling - people, 0, gained);
}
