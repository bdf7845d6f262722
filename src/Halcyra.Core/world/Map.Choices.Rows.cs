namespace Halcyra.World;

// The random target over a relation row as stored (the array the last operation left), rather than over the
// editable copy.
public static partial class Map
{
    /// <summary>Country whose news decide whether it may be chosen.</summary>
    const int NewsGuardedCountry = 45, NewsGuardedLeast = 5;

    /// <summary>
    /// A country other than <paramref name="playerID"/> whose cell in the stored row of slot Y (typeCheck 1) or
    /// slot X lies strictly between the bounds: the drawn band, else the highest such id. 0 when none fits, when
    /// the choice is <paramref name="playingPlayerID"/>, or when it is the guarded country while fewer than five
    /// relations news rows are aimed at it.
    /// </summary>
    public static int selectRandomTargetCountry(int playerID, int greaterFrom, int lowerFrom, int playingPlayerID,
        int typeCheck)
    {
        int k = DrawOrFallback(InBand(playerID, typeCheck == 1 ? Kz.relationsY.Row : Kz.relationsX.Row, greaterFrom,
            lowerFrom), highest: true);
        if (k == playingPlayerID)
            return 0;
        int news = Kz.db.checkPlayerRelationsNews(k);
        return k == NewsGuardedCountry && news < NewsGuardedLeast ? 0 : k;
    }
}
