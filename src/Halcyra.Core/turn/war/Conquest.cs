using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// One country conquers another: the loser and everything it owned pass to the winner, the winner takes most of
/// the loser's people (the rest join its rebels) and part of its money, a human winner gains score and a human
/// loser loses it, and the winner's record gains the loser's land borders.
/// </summary>
public static class Conquest
{
    /// <summary>Score a human gains for a conquest, or loses (not below 0) for being conquered.</summary>
    public const int WarScoreConquerCountry = 1000;

    /// <summary>Per cent of the loser's money taken, while it stays below the cap; above it a random sum.</summary>
    const int PlunderPercent = 5, PlunderCap = 40_000;

    /// <summary>Most per cent of the loser's people that join the winner's rebels.</summary>
    const int MostRebelsPercent = 15;

    /// <summary>
    /// Hands <paramref name="loser"/> to <paramref name="winner"/>. <paramref name="loserRelations"/> is the loser's
    /// relation row as it stood before the battle, for the countries it owned; <paramref name="winnerBorders"/>
    /// the winner's packed border record. The copies are changed but not written. Returns the winner's new
    /// border record, also left in <see cref="KZ_Handler.BorderDataXFixed"/>.
    /// </summary>
    public static int[] Take(int winner, int loser, CountryCopy w, CountryCopy l, int[] loserRelations,
        int[] winnerBorders)
    {
        var k = KZ_Handler.Instance;
        k.OwnerCode = Map.ConquerCountry(winner);
        Losing.updateLosing(loser, k.OwnerCode);

        k.NewOwnerShip = 0;
        k.NewCountriesOwned = 1 + Count(loserRelations, Map.ConquerCountry(loser));
        if (k.NewCountriesOwned >= 2)
        {
            k.ConqueredOwnedCode = Map.ConquerCountry(loser);
            for (int i = 1; i <= Map.TotalCountries; i++)
            {
                if (loserRelations[i] != k.ConqueredOwnedCode)
                    continue;
                k.NewOwnerShip = i;
                Losing.updateLosing(i, k.OwnerCode);
            }
        }

        int r = Functions.generateNum(MostRebelsPercent, 1);
        long hundreds = l.Civilians / 100;
        w.Civilians += Population.Room(w.Civilians + w.Rebels, hundreds * (100 - r));
        w.Rebels += Population.Room(w.Civilians + w.Rebels, hundreds * r);
        // Plunder fills the treasury up to the income's ceiling; a treasury already above it keeps what it has.
        w.Money = (int)Math.Max(w.Money, Math.Min((long)w.Money + Plunder(l.Money), PassTurnStart.MoneyCeiling));
        l.Civilians = 0;
        l.Money = 0;

        if (PassTurnFunctions.verifyHumanPlayer(winner))
            w.Score += WarScoreConquerCountry;
        else if (PassTurnFunctions.verifyHumanPlayer(loser))
            l.Score = l.Score > WarScoreConquerCountry ? l.Score - WarScoreConquerCountry : 0;

        k.BorderDataXFixed = Borders.AddOwnership(loser, k.NewOwnerShip, winnerBorders, 0).Pack();
        return k.BorderDataXFixed;
    }

    /// <summary>What the winner takes of the loser's money.</summary>
    public static int Plunder(int money)
    {
        int share = money / 100 * PlunderPercent;
        return share < PlunderCap ? Math.Max(share, 0) : Functions.generateNum(PlunderCap - 1, 1);
    }

    static int Count(int[] row, int code)
    {
        int n = 0;
        for (int i = 1; i <= Map.TotalCountries; i++)
            if (row[i] == code)
                n++;
        return n;
    }
}
