namespace Halcyra.Turn;

// The phases of the world turn built beside the driver, until they land. Each class here is only the entry the
// driver calls; a partial method without a body compiles to no call. Delete a class when its phase lands.

public static partial class PassTurnWarsStart
{
    public static void run(int x) => phase(x);
    static partial void phase(int x);
}

public static partial class PassTurnBordersCheck
{
    public static void run(int x) => phase(x);
    static partial void phase(int x);
}

public static partial class PassTurnTotalWarsStart
{
    public static void run(int x) => phase(x);
    static partial void phase(int x);
}
