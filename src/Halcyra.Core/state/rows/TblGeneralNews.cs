/*
 * Records one event as a country, a type, a single number of detail and the turn it belongs to.
 */
namespace Halcyra.State;

/// <summary>An event in one country.</summary>
public sealed partial class TblGeneralNews
{
    public int _NewsID;
    public int _NewsCountryID;
    public int _NewsType;
    /// <summary>
    /// One int is the only room for detail in the row; text or several values would not fit.
    /// </summary>
    public int _NewsData;
    public int _NewsTurnNumber;

    public TblGeneralNews()
    {
    }

    public TblGeneralNews(
        int _NewsID,
        int _NewsCountryID,
        int _NewsType,
        int _NewsData,
        int _NewsTurnNumber)
    {
        this._NewsID = _NewsID;
        this._NewsCountryID = _NewsCountryID;
        this._NewsType = _NewsType;
        this._NewsData = _NewsData;
        this._NewsTurnNumber = _NewsTurnNumber;
    }
}
