/*
 * Records one purchase as eight integers, with the buyer, the goods, the price, the supplier and
 * the turn kept in one flat row.
 */
namespace Halcyra.State;

/// <summary>A purchase made by a computer player.</summary>
public sealed partial class TblEconomyNews
{
    public int _EconomyNewsID;
    public int _EconomyPlayerID;
    public int _EconomyType;
    public int _EconomyUnitType;
    public int _EconomyTotalPrice;
    public int _EconomyUnitsBought;
    public int _EconomySupplier;
    public int _EconomyTurnNumber;

    /// <summary>
    /// Leaves each value at 0, so the caller sets the fields it needs afterwards.
    /// </summary>
    public TblEconomyNews()
    {
    }

    /// <summary>
    /// The parameters are eight ints in a row, so the compiler cannot notice two swapped arguments;
    /// the order is that of the fields.
    /// </summary>
    public TblEconomyNews(
        int _EconomyNewsID,
        int _EconomyPlayerID,
        int _EconomyType,
        int _EconomyUnitType,
        int _EconomyTotalPrice,
        int _EconomyUnitsBought,
        int _EconomySupplier,
        int _EconomyTurnNumber)
    {
        this._EconomyNewsID = _EconomyNewsID;
        this._EconomyPlayerID = _EconomyPlayerID;
        this._EconomyType = _EconomyType;
        this._EconomyUnitType = _EconomyUnitType;
        // The total price comes before the number of units, both in the fields and in the
        // arguments.
        this._EconomyTotalPrice = _EconomyTotalPrice;
        this._EconomyUnitsBought = _EconomyUnitsBought;
        this._EconomySupplier = _EconomySupplier;
        this._EconomyTurnNumber = _EconomyTurnNumber;
    }
}
