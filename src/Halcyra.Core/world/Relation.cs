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
