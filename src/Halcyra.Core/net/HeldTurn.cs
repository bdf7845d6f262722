using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// The turn of an online world as the service last gave it: whose it is, its number and each seat's standing and
/// missed turns. A turn played here but not yet taken by the service changes the game in memory (the next seat, the
/// next turn); the lobby shows this instead, so it never tells of a turn the service does not hold.
/// </summary>
public sealed record HeldTurn(int Turn, int TurnNumber, int[] Status, int[] Skips)
{
    /// <summary>The turn as the game in memory has it.</summary>
    public static HeldTurn Of(KZ_Handler k) => new(k.playerTurn, k.gameTurnNumber, (int[])k.playerStatus.Clone(), (int[])k.playerSkips.Clone());

    /// <summary>Whether seat n is the viewer's, holds this turn and still plays.</summary>
    public bool Playable(int n) => Multiplayer.IsOwnSeat(n) && Turn == n && Status[n] == Multiplayer.InGame;
}
