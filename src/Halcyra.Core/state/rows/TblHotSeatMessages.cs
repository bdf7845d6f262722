/*
 * Carries one message from one country to another as six integers, including its status.
 */
namespace Halcyra.State;

/// <summary>A message between two seats of a hot-seat game.</summary>
public sealed partial class TblHotSeatMessages
{
    public int _hotMessageID;
    public int _hotSenderCountryID;
    public int _hotReceiverCountryID;
    /// <summary>
    /// The message is held as a number, not as text.
    /// </summary>
    public int _hotMessage;
    public int _hotCountry;
    public int _hotMessageStatus;

    public TblHotSeatMessages()
    {
    }

    /// <summary>
    /// The sender comes before the receiver; swapping the two compiles and turns the message round.
    /// </summary>
    public TblHotSeatMessages(
        int _hotMessageID,
        int _hotSenderCountryID,
        int _hotReceiverCountryID,
        int _hotMessage,
        int _hotCountry,
        int _hotMessageStatus)
    {
        this._hotMessageID = _hotMessageID;
        this._hotSenderCountryID = _hotSenderCountryID;
        this._hotReceiverCountryID = _hotReceiverCountryID;
        this._hotMessage = _hotMessage;
        this._hotCountry = _hotCountry;
        this._hotMessageStatus = _hotMessageStatus;
    }
}
