/*
 * Records one spy mission between two countries as writable fields, created empty or set in one
 * call.
 */
namespace Halcyra.State;

/// <summary>One spy mission and its result.</summary>
public sealed partial class TblSpyNews
{
    public int _SpyID;
    public int _PrimarySPlayerID;
    public int _TargetSPlayerID;
    public int _SpyOP;
    public int _SpyOPData;
    /// <summary>
    /// Text despite its name, unlike the int array in TblRelationsNews, so it has to be parsed
    /// before single values can be used.
    /// </summary>
    public string _SpyArray = "";
    public int _SpyTurnNumber;

    public TblSpyNews()
    {
    }

    public TblSpyNews(
        int _SpyID,
        int _PrimarySPlayerID,
        int _TargetSPlayerID,
        int _SpyOP,
        int _SpyOPData,
        string _SpyArray,
        int _SpyTurnNumber)
    {
        this._SpyID = _SpyID;
        this._PrimarySPlayerID = _PrimarySPlayerID;
        this._TargetSPlayerID = _TargetSPlayerID;
        this._SpyOP = _SpyOP;
        this._SpyOPData = _SpyOPData;
        this._SpyArray = _SpyArray;
        this._SpyTurnNumber = _SpyTurnNumber;
    }
}
