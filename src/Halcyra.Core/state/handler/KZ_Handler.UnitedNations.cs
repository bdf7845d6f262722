namespace Halcyra.State;

// United Nations: the working copies of one resolution and one vote, and the screens' selections.
public sealed partial class KZ_Handler
{
    public int resolutionID;
    public int unSenderID;
    public int unTargetID;
    public int resolutionType;
    public int resolutionStatus;
    public int resolutionYes;
    public int resolutionNo;
    public int resolutionAbstain;
    public int resolutionSenderBribe;
    public int resolutionSenderBribeCiv;
    public int resolutionTargetBribe;
    public int resolutionTargetBribeCiv;
    public int resolutionTurnsLeft;

    public int voteID;
    public int vResolutionID;
    public int vCountryID;
    public int voteType;
    public int vBribeGot;
    public int vBribeGotFromCountryID;

    /// <summary>The resolution type of a new proposal.</summary>
    public int selectedUNType;
    public int resolutionIDGet;
    public int checkWhoIsOwner;
    public int selectedBribePool;
    public int selectedBribePoolPerCiv;
    public int addBribe;
    public int GetPlayerID;
    public int vPlayerID;
    public bool selectedUNTypeOP;
}
