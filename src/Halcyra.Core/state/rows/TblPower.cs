/*
 * Keeps the figures of one country in the power list as writable fields, created at 0 or set
 * together.
 */
namespace Halcyra.State;

/// <summary>One country's line of the power list.</summary>
public sealed partial class TblPower
{
    public int _PPlayerID;
    public int _PLand;
    /// <summary>
    /// A long, as is the next field, because population counts can pass the int limit of
    /// 2,147,483,647.
    /// </summary>
    public long _PCivilians;
    public long _PRebels;
    public int _PConquered;

    public TblPower()
    {
    }

    public TblPower(
        int _PPlayerID,
        int _PLand,
        long _PCivilians,
        long _PRebels,
        int _PConquered)
    {
        this._PPlayerID = _PPlayerID;
        this._PLand = _PLand;
        this._PCivilians = _PCivilians;
        this._PRebels = _PRebels;
        this._PConquered = _PConquered;
    }
}
