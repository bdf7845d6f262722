/*
 * Keeps one resolution together with its vote counts, the bribe values of both sides and the turns
 * left. It is a passive row of 13 writable ints: counting votes and lowering the turns are left to
 * the code that holds it.
 */
namespace Halcyra.State;

/// <summary>One United Nations resolution and its tally.</summary>
public sealed partial class TblUnitedNationsResolutions
{
    public int _resolutionID;
    public int _senderID;
    public int _targetID;
    public int _resolutionType;
    public int _resolutionStatus;
    /// <summary>
    /// The three counts are stored separately and no total is kept, so a turnout has to be added
    /// up: 5 yes, 3 no and 2 abstentions make 10.
    /// </summary>
    public int _resolutionYes;
    public int _resolutionNo;
    public int _resolutionAbstain;
    public int _resolutionSenderBribe;
    public int _resolutionSenderBribeCiv;
    public int _resolutionTargetBribe;
    public int _resolutionTargetBribeCiv;
    public int _resolutionTurnsLeft;

    public TblUnitedNationsResolutions()
    {
    }

    /// <summary>
    /// Since all arguments are ints, swapping yes with no, or a sender bribe with a target bribe,
    /// compiles and reverses the record.
    /// </summary>
    public TblUnitedNationsResolutions(
        int _resolutionID,
        int _senderID,
        int _targetID,
        int _resolutionType,
        int _resolutionStatus,
        int _resolutionYes,
        int _resolutionNo,
        int _resolutionAbstain,
        int _resolutionSenderBribe,
        int _resolutionSenderBribeCiv,
        int _resolutionTargetBribe,
        int _resolutionTargetBribeCiv,
        int _resolutionTurnsLeft)
    {
        this._resolutionID = _resolutionID;
        this._senderID = _senderID;
        this._targetID = _targetID;
        this._resolutionType = _resolutionType;
        this._resolutionStatus = _resolutionStatus;
        this._resolutionYes = _resolutionYes;
        this._resolutionNo = _resolutionNo;
        this._resolutionAbstain = _resolutionAbstain;
        this._resolutionSenderBribe = _resolutionSenderBribe;
        this._resolutionSenderBribeCiv = _resolutionSenderBribeCiv;
        this._resolutionTargetBribe = _resolutionTargetBribe;
        this._resolutionTargetBribeCiv = _resolutionTargetBribeCiv;
        this._resolutionTurnsLeft = _resolutionTurnsLeft;
    }
}
