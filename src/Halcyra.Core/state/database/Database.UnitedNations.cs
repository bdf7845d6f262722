/*
 * Holds the resolutions put before the United Nations and the votes cast on them, in two tables
 * joined by _resolutionID. A resolution is added, changed through updateUNResolutionData as its
 * tallies or status move, and then counts for the type queries once its status is Passed. Votes
 * are separate rows, numbered from getLastVotedID. Deleting has to cover both tables, which is why
 * the delete methods here always touch the two together.
 */
namespace Halcyra.State;

/// <summary>United Nations resolutions and votes.</summary>
public sealed partial class Database
{
    /// <summary>
    /// Status of a resolution that still counts as open in checkSentUNResolutions.
    /// </summary>
    const int Voting = 0;
    /// <summary>
    /// Status required by the type queries and the random choice; resolutions with any other status
    /// are ignored there.
    /// </summary>
    const int Passed = 1;

    public void addUNResolutionData(TblUnitedNationsResolutions tblUnitedNationsResolutions) =>
        Game.tblUnitedNationsResolutions.Add(tblUnitedNationsResolutions);

    /// <summary>
    /// Tallies and status are stored on the resolution row, so a changed row with a known
    /// _resolutionID is handed in here.
    /// </summary>
    public void updateUNResolutionData(TblUnitedNationsResolutions Data) =>
        Replace(Game.tblUnitedNationsResolutions, Data, r => r._resolutionID);

    public List<TblUnitedNationsResolutions> getUNResolutionData(int resolutionID) =>
        Where(Game.tblUnitedNationsResolutions, r => r._resolutionID == resolutionID);

    public List<TblUnitedNationsResolutions> getAllUNResolutionsData() =>
        Where(Game.tblUnitedNationsResolutions, r => r._resolutionID > 0);

    /// <summary>The largest resolution id.</summary>
    public int checkUNResolutionsTable() => LargestId(Game.tblUnitedNationsResolutions, r => r._resolutionID);

    public int checkUNResolutionID(int resolutionID) =>
        Count(Game.tblUnitedNationsResolutions, r => r._resolutionID == resolutionID);

    /// <summary>Resolutions nobody has voted on yet.</summary>
    public int checkUNResolutionsIfVote() =>
        Count(Game.tblUnitedNationsResolutions, r => r._resolutionYes == 0 && r._resolutionNo == 0
            && r._resolutionAbstain == 0);

    /// <summary>Resolutions the country has sent that are still being voted on.</summary>
    public int checkSentUNResolutions(int countryID) =>
        Count(Game.tblUnitedNationsResolutions, r => r._senderID == countryID && r._resolutionStatus == Voting);

    /// <summary>
    /// Counts resolutions in every status, unlike checkIfTargetHaveUNResolution, which wants a
    /// passed one of a given type.
    /// </summary>
    public int checkTargetUNResolutions(int countryID) =>
        Count(Game.tblUnitedNationsResolutions, r => r._targetID == countryID);

    public int checkIfTargetHaveUNResolution(int countryID, int resolutionType) =>
        Count(Game.tblUnitedNationsResolutions, r => r._targetID == countryID && r._resolutionType == resolutionType
            && r._resolutionStatus == Passed);

    /// <summary>
    /// Uses the same test as getRandomTargetCountryByUNResolutionType, so above 0 means that method
    /// has a candidate to choose from.
    /// </summary>
    public int checkByUNResolutionType(int resolutionType) =>
        Count(Game.tblUnitedNationsResolutions, r => r._resolutionType == resolutionType && r._resolutionStatus == Passed);

    /// <summary>
    /// The target of one passed resolution of the type, chosen uniformly: each candidate draws once, in table
    /// order, and the smallest draw wins (the earlier candidate on a tie). 0 when there is none.
    /// </summary>
    public int getRandomTargetCountryByUNResolutionType(int resolutionType)
    {
        var winner = 0;
        // Infinity lets the first candidate win over the starting value with any finite draw.
        var smallest = float.PositiveInfinity;
        foreach (var r in Game.tblUnitedNationsResolutions)
        {
            // Skipping comes before the draw, so rows that don't qualify use up no random numbers;
            // moving the draw above this would change the sequence for later callers.
            if (r._resolutionType != resolutionType || r._resolutionStatus != Passed)
                continue;
            var draw = GameRandom.Source.Value();
            // Draws of 0.6, 0.2 and 0.9 leave the second candidate as winner. The strict
            // comparison is what keeps the earlier one on a tie.
            if (draw < smallest)
                (smallest, winner) = (draw, r._targetID);
        }
        return winner;
    }

    /// <summary>
    /// Direction matters here: resolutions sent by the target against the sender are not included.
    /// </summary>
    public List<TblUnitedNationsResolutions> getUNResolutionNumber(int senderID, int targetID) =>
        Where(Game.tblUnitedNationsResolutions, r => r._senderID == senderID && r._targetID == targetID);

    /// <summary>Removes a resolution together with its votes.</summary>
    public void deleteRequestFromUN(int resolutionID)
    {
        Game.tblUnitedNationsResolutions.RemoveAll(r => r._resolutionID == resolutionID);
        // Left-over votes would attach themselves to a later resolution given the same id, which
        // can happen because ids continue from the largest one present.
        Game.tblUnitedNationsVotes.RemoveAll(r => r._resolutionID == resolutionID);
    }

    public void deleteAllFromUN()
    {
        Game.tblUnitedNationsResolutions.Clear();
        Game.tblUnitedNationsVotes.Clear();
    }

    /// <summary>
    /// Adds the vote row alone; the yes, no and abstain tallies read by checkUNResolutionsIfVote
    /// are not touched.
    /// </summary>
    public void addUNVoteData(TblUnitedNationsVotes tblUnitedNationsVotes) =>
        Game.tblUnitedNationsVotes.Add(tblUnitedNationsVotes);

    public List<TblUnitedNationsVotes> getUNVoteData(int resolutionID, int countryID) =>
        Where(Game.tblUnitedNationsVotes, r => r._resolutionID == resolutionID && r._countryID == countryID);

    /// <summary>
    /// Groups the votes by ascending _voteType; votes of the same type stay in the order they were
    /// added.
    /// </summary>
    public List<TblUnitedNationsVotes> getUNVotingData(int resolutionID) =>
        Game.tblUnitedNationsVotes.Where(r => r._resolutionID == resolutionID).OrderBy(r => r._voteType).ToList();

    /// <summary>The largest vote id.</summary>
    public int getLastVotedID() => LargestId(Game.tblUnitedNationsVotes, r => r._voteID);

    public int checkVotedID(int voteID) => Count(Game.tblUnitedNationsVotes, r => r._voteID == voteID);

    /// <summary>
    /// 0 means the country has no vote on this resolution; addUNVoteData doesn't check this itself.
    /// </summary>
    public int checkIfVotedToRequest(int resolutionID, int countryID) =>
        Count(Game.tblUnitedNationsVotes, r => r._resolutionID == resolutionID && r._countryID == countryID);
}
