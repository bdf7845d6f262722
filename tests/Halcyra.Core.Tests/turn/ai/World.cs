using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tests.Turn.Ai;

/// <summary>Small changes to the stored game that the policy tests arrange.</summary>
static class World
{
    static GameStateData Game => SaveManager.game;

    /// <summary>Sets the relation between two countries in both rows.</summary>
    public static void Pair(int a, int b, int value) => Game.SetPair(a, b, value);

    /// <summary>Sets every relation of <paramref name="a"/> with the other countries to one value, both ways.</summary>
    public static void AllPairs(int a, int value)
    {
        for (var c = 1; c <= Map.TotalCountries; c++)
            if (c != a && Game.IsIndependent(c))
                Pair(a, c, value);
    }

    public static int Cell(int row, int cell) => Game.RelationRow(row)![cell];

    /// <summary>A hot-seat game whose seats play the given countries; seat 1 moves.</summary>
    public static void Seats(params int[] countries)
    {
        var k = KZ_Handler.Instance;
        k.typeOfGamePlaying = GameType.HotSeat;
        k.playersPlaying = countries.Length;
        k.playerTurn = 1;
        for (var s = 0; s < countries.Length; s++)
            k.countrySelect[s + 1] = countries[s];
    }
}
