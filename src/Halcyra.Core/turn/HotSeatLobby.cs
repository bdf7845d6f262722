using Halcyra.State;

namespace Halcyra.Turn;

/// <summary>What the hot-seat lobby shows of each seat and when it passes a turn by itself.</summary>
public static class HotSeatLobby
{
    public enum Seat { PlaysNow, Waiting, Out }

    static bool IsSeat(int seat) => seat is >= 1 and <= KZ_Handler.Seats;

    /// <summary>The state of a seat, from the seat fields as the hot-seat record last filled them.</summary>
    public static Seat StateOf(KZ_Handler k, int seat)
    {
        if (k.playerStatus[seat] != 0)
            return Seat.Out;
        return seat == k.playerTurn ? Seat.PlaysNow : Seat.Waiting;
    }

    /// <summary>The country of the seat whose turn it is, or 0.</summary>
    public static int PlayingCountry(KZ_Handler k) => IsSeat(k.playerTurn) ? k.countrySelect[k.playerTurn] : 0;

    /// <summary>Whether any of the game's seats is still in play.</summary>
    public static bool AnySeatPlays(KZ_Handler k)
    {
        for (var seat = 1; seat <= Math.Min(k.playersPlaying, KZ_Handler.Seats); seat++)
            if (k.playerStatus[seat] == 0)
                return true;
        return false;
    }

    /// <summary>
    /// Whether the lobby passes the turn without a touch: the seat whose turn it is is out, and another seat still
    /// plays. With every seat out a pass would bring the lobby straight back, so it waits instead.
    /// </summary>
    public static bool PassesByItself(KZ_Handler k) =>
        IsSeat(k.playerTurn) && k.playerStatus[k.playerTurn] >= 1 && AnySeatPlays(k);

    /// <summary>Whether a seat may start its turn: it is the seat whose turn it is and it is in play.</summary>
    public static bool CanEnter(KZ_Handler k, int seat) => IsSeat(seat) && StateOf(k, seat) == Seat.PlaysNow;

    /// <summary>Whether the seat whose turn it is may write to a seat: one that waits, never itself or one that is out.</summary>
    public static bool CanWriteTo(KZ_Handler k, int seat) => IsSeat(seat) && StateOf(k, seat) == Seat.Waiting;
}
