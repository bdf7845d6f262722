namespace Halcyra.World;

/// <summary>
/// The values of a relation cell. Row c, cell d holds country d as seen from c; the fate of a country
/// (owned or lost) reads the same in every row, and a country is independent exactly when its own cell is Self.
/// </summary>
public static class Relation
{
    public const int None = 0;
    public const int War = 1;
    public const int CeaseFire = 2;
    /// <summary>Hostile runs from 3 (the worst) to 6.</summary>
    public const int HostileWorst = 3, HostileBest = 6;
    /// <summary>Friendly runs from 7 to 9 (the best).</summary>
    public const int FriendlyWorst = 7, FriendlyBest = 9;
    public const int Alliance = 10;
    /// <summary>Diplomacy changes a cell only while it holds this value or less.</summary>
    public const int ChangeableMax = 99;
    /// <summary>The row's own cell while the country is independent.</summary>
    public const int Self = 100;
    /// <summary>An ownership code is this plus the owner's id.</summary>
    public const int OwnedBase = 1000;
    /// <summary>The range the ownership tests accept; only 1001 to 1045 ever occur.</summary>
    public const int OwnedFirst = 1001, OwnedLast = 1180;
    public const int LeaderAssassinated = 10001;
    public const int DestroyedInWar = 10002;
    public const int Revolution = 10003;

    public static bool IsOwnership(int value) => value >= OwnedFirst && value <= OwnedLast;
}

/// <summary>Difficulty codes, stored in every country row.</summary>
public static class Difficulty
{
    public const int Easy = 1, Normal = 2, Hard = 3, VeryHard = 4, Impossible = 5;
    /// <summary>Every country starts with the equal-start values.</summary>
    public const int EqualStart = 6;
    /// <summary>The sandbox settings apply.</summary>
    public const int Sandbox = 7;
    /// <summary>One zombie nation at war with everybody.</summary>
    public const int Zombies = 8;
}

/// <summary>Game type codes.</summary>
public static class GameType
{
    public const int SinglePlayer = 1, HotSeat = 2, Online = 3;
}

/// <summary>Scenario codes; 1 to 29 are the fixed scenarios.</summary>
public static class Scenario
{
    public const int None = 0;
    /// <summary>North Macedonia starts owned by Greece.</summary>
    public const int MacedoniaToGreece = 1;
    /// <summary>What a game without a scenario turns into after its build, outside one region.</summary>
    public const int Default = 2;
    /// <summary>Kosovo starts owned by Serbia.</summary>
    public const int KosovoToSerbia = 3;
    public const int LastFixed = 29;
    public const int Custom = 100;
}

/// <summary>Ids beyond the 45 countries.</summary>
public static class CountryId
{
    public const int None = 0;
    public const int USA = 51, India = 52, Brazil = 53, China = 54, Japan = 55;
    /// <summary>The five powers as the name and leader operations also accept them, in the same order.</summary>
    public const int PowerAliasFirst = 10001, PowerAliasLast = 10005;
    /// <summary>The weapon supplier of last resort.</summary>
    public const int LastResortSupplier = 100;
    public const int WhiteFlag = 777;
    /// <summary>Passed by callers that want the equal-start values.</summary>
    public const int EqualStart = 10000;

    public static bool IsPower(int id) => id >= USA && id <= Japan;
}
