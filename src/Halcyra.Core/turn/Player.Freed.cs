using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

public static partial class Player
{
    /// <summary>
    /// A country set free or brought back to life takes part again at once: a seat that plays it is back in play
    /// (the first one only; the hot-seat record is written), and in a running world turn it is active from the next
    /// phase on, so the turn start does not take it for a country that has fallen to revolution. Every routine that
    /// frees or revives a country calls this after the relation rows are written.
    /// </summary>
    public static void countryFreed(int countryID)
    {
        var k = KZ_Handler.Instance;
        if (k.typeOfGamePlaying is GameType.HotSeat or GameType.Online)
        {
            for (var seat = 1; seat <= KZ_Handler.Seats; seat++)
            {
                if (k.countrySelect[seat] != countryID)
                    continue;
                k.playerStatus[seat] = 0;
                if (k.typeOfGamePlaying == GameType.HotSeat)
                    k.updateHotSeatPlayersDataDone();
                break;
            }
        }
        if (k.CheckActivePlayer is { } active && countryID >= 1 && countryID < active.Length)
            active[countryID] = 1;
    }
}
