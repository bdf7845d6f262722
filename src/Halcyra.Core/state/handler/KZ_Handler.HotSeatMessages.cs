namespace Halcyra.State;

// Hot-seat messages: the working copy of one message row and the message screens' selections.
public sealed partial class KZ_Handler
{
    public int mID;
    public int mSenderID;
    public int mReceiverID;
    public int mCountry;
    public int mMessage;
    public int mStatus;
    public int playingCountryID;
    public int messageTypeX;
    public int receiverIDX;
}
