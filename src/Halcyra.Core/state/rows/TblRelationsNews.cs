/*
 * Records one diplomatic action between a primary and a target country, with its turn number and a
 * number array, either filled field by field or built in one call.
 */
namespace Halcyra.State;

/// <summary>A diplomatic action between two countries, or a request awaiting an answer.</summary>
public sealed partial class TblRelationsNews
{
    public int _RelationsID;
    public int _PrimaryRPlayerID;
    public int _TargetRPlayerID;
    public int _RelationsOP;
    public int _RelationsBeforeOP;
    public int[] _RelationsData = [];
    public int _RelationsTurnNumber;

    public TblRelationsNews()
    {
    }

    public TblRelationsNews(
        int _RelationsID,
        int _PrimaryRPlayerID,
        int _TargetRPlayerID,
        int _RelationsOP,
        int _RelationsBeforeOP,
        int[] _RelationsData,
        int _RelationsTurnNumber)
    {
        this._RelationsID = _RelationsID;
        this._PrimaryRPlayerID = _PrimaryRPlayerID;
        this._TargetRPlayerID = _TargetRPlayerID;
        this._RelationsOP = _RelationsOP;
        this._RelationsBeforeOP = _RelationsBeforeOP;
        // Keeps the caller's array and makes no copy, so a later change to an element shows in
        // both places.
        this._RelationsData = _RelationsData;
        this._RelationsTurnNumber = _RelationsTurnNumber;
    }
}
