/*
 * Keeps the figures of one game result as plain integers, stored as given and not calculated here.
 */
namespace Halcyra.State;

/// <summary>One recorded game result.</summary>
public sealed partial class TblHighScore
{
    public int _HSID;
    public int _HSCountryID;
    public int _HSTotalLand;
    public int _HSOwnCountries;
    public int _HSDifficulty;
    public int _HSTotalTurns;
    public int _HSScore;

    public TblHighScore()
    {
    }

    /// <summary>
    /// The score is the last argument, after the turns; since the parameters are ints, a result
    /// passed in another order still compiles.
    /// </summary>
    public TblHighScore(
        int _HSID,
        int _HSCountryID,
        int _HSTotalLand,
        int _HSOwnCountries,
        int _HSDifficulty,
        int _HSTotalTurns,
        int _HSScore)
    {
        this._HSID = _HSID;
        this._HSCountryID = _HSCountryID;
        this._HSTotalLand = _HSTotalLand;
        this._HSOwnCountries = _HSOwnCountries;
        this._HSDifficulty = _HSDifficulty;
        this._HSTotalTurns = _HSTotalTurns;
        // Taken from the caller, so changing the land or turns afterwards does not update it.
        this._HSScore = _HSScore;
    }
}
