namespace Halcyra.World;

/// <summary>Game type codes.</summary>
public static class GameType
{
    public const int SinglePlayer = 1, HotSeat = 2, Online = 3;
}
