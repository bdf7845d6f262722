namespace Halcyra.World;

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
