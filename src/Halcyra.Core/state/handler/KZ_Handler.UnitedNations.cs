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

    /// <summary>Proposes a resolution of the X country against <see cref="targetCountry"/>.</summary>
    public void addUNResolutionData() => AddResolution(X.PlayerID, targetCountry);

    /// <summary>Proposes a resolution of a computer player during the world turn.</summary>
    public void addUNResolutionDataPassTurn() => AddResolution(unSenderID, unTargetID);

    /// <summary>A new resolution starts with status 0 and no votes; <see cref="resolutionID"/> is left as it is.</summary>
    private void AddResolution(int sender, int target) =>
        db.addUNResolutionData(new TblUnitedNationsResolutions(db.checkUNResolutionsTable() + 1, sender, target,
            selectedUNType, 0, 0, 0, 0, resolutionSenderBribe, resolutionSenderBribeCiv, resolutionTargetBribe,
            resolutionTargetBribeCiv, resolutionTurnsLeft));

    public void updateUNResolutionData() =>
        db.updateUNResolutionData(new TblUnitedNationsResolutions(resolutionID, unSenderID, unTargetID, resolutionType,
            resolutionStatus, resolutionYes, resolutionNo, resolutionAbstain, resolutionSenderBribe,
            resolutionSenderBribeCiv, resolutionTargetBribe, resolutionTargetBribeCiv, resolutionTurnsLeft));

    /// <summary>Ways <see cref="getUNResolutionData"/> finds its resolution.</summary>
    public const int ResolutionOfSenderAndTarget = 1, ResolutionById = 2;

    /// <summary>
    /// Loads one resolution: by id (<paramref name="typeCheck"/> 2), or the newest of the X country against
    /// <see cref="targetCountry"/> (1). Any other type only clears the fields.
    /// </summary>
    public void getUNResolutionData(int typeCheck, int resolutionIDGet)
    {
        resolutionID = 0;
        unSenderID = 0;
        unTargetID = 0;
        resolutionType = 0;
        resolutionStatus = 0;
        resolutionYes = 0;
        resolutionNo = 0;
        resolutionAbstain = 0;
        resolutionSenderBribe = 0;
        resolutionSenderBribeCiv = 0;
        resolutionTargetBribe = 0;
        resolutionTargetBribeCiv = 0;
        resolutionTurnsLeft = 0;
        var rows = typeCheck switch
        {
            ResolutionById => db.getUNResolutionData(resolutionIDGet),
            ResolutionOfSenderAndTarget => db.getUNResolutionNumber(X.PlayerID, targetCountry),
            _ => [],
        };
        foreach (var row in rows)
        {
            resolutionID = row._resolutionID;
            unSenderID = row._senderID;
            unTargetID = row._targetID;
            resolutionType = row._resolutionType;
            resolutionStatus = row._resolutionStatus;
            resolutionYes = row._resolutionYes;
            resolutionNo = row._resolutionNo;
            resolutionAbstain = row._resolutionAbstain;
            resolutionSenderBribe = row._resolutionSenderBribe;
            resolutionSenderBribeCiv = row._resolutionSenderBribeCiv;
            resolutionTargetBribe = row._resolutionTargetBribe;
            resolutionTargetBribeCiv = row._resolutionTargetBribeCiv;
            resolutionTurnsLeft = row._resolutionTurnsLeft;
        }
    }

    public void addUNVoteData(int resolutionIDGet, int countryIDGet, int voteTypeGet, int bribeVoteGet,
        int bribeGetFromCountryID) =>
        db.addUNVoteData(new TblUnitedNationsVotes(db.getLastVotedID() + 1, resolutionIDGet, countryIDGet, voteTypeGet,
            bribeVoteGet, bribeGetFromCountryID));

    /// <summary>Loads the vote of a country on a resolution; the last matching row stays.</summary>
    public void getUNVoteData(int resolutionIDGet, int countryIDGet)
    {
        voteID = vResolutionID = vCountryID = voteType = vBribeGot = vBribeGotFromCountryID = 0;
        foreach (var row in db.getUNVoteData(resolutionIDGet, countryIDGet))
        {
            voteID = row._voteID;
            vResolutionID = row._resolutionID;
            vCountryID = row._countryID;
            voteType = row._voteType;
            vBribeGot = row._bribeGot;
            vBribeGotFromCountryID = row._bribeFromCountryID;
        }
    }
}
