using Halcyra.State;

namespace Halcyra.Net;

// Who the viewer is in the current world.
public static partial class Multiplayer
{
    /// <summary>Whether seat n holds a player.</summary>
    public static bool Occupied(int seat) => Kz.playerID[seat] >= 1;

    /// <summary>Whether seat n is the viewer's own: a player whose id is the viewer's.</summary>
    public static bool IsOwnSeat(int seat) => Occupied(seat) && Kz.playerID[seat] == Kz.uID;

    /// <summary>The viewer's first seat (1 to 8), or 0 when the viewer has none.</summary>
    public static int OwnSeat() => Enumerable.Range(1, KZ_Handler.Seats).FirstOrDefault(IsOwnSeat);

    /// <summary>The viewer's first seat that is still in the game, or 0.</summary>
    public static int OwnSeatInGame() => Enumerable.Range(1, KZ_Handler.Seats).FirstOrDefault(n => IsOwnSeat(n) && Kz.playerStatus[n] == InGame);

    /// <summary>Whether the turn stands on the viewer's own seat, still in the game: the turn this device plays.</summary>
    public static bool OwnTurn() =>
        Kz.playerTurn is >= 1 and <= KZ_Handler.Seats && IsOwnSeat(Kz.playerTurn) && Kz.playerStatus[Kz.playerTurn] == InGame;

    /// <summary>Whether the viewer created the current world.</summary>
    public static bool IsCreator => Kz.creatorUID == Kz.uID;
}
