/*
 * Carries one country's mission data as flat numbered fields, a status and a completed value for
 * each number from 1 to 12. Rows are keyed by _playerID: GameStateCheck refuses an id outside 0 to
 * 45 or two rows with one id, and a received game must also have a row for each country from 1 to
 * 45.
 */
namespace Halcyra.State;

/// <summary>One country's world missions: the one under way, successes and progress.</summary>
public sealed partial class TblWorldMissions
{
    /// <summary>
    /// Zero passes the range check but stands for no country: a received game with the ids 0 to 44
    /// is still refused, because country 45 has no row.
    /// </summary>
    public int _playerID;
    public int _missionSelected;
    public int _missionStatus1;
    public int _missionStatus2;
    public int _missionStatus3;
    public int _missionStatus4;
    public int _missionStatus5;
    public int _missionStatus6;
    public int _missionStatus7;
    public int _missionStatus8;
    public int _missionStatus9;
    public int _missionStatus10;
    public int _missionStatus11;
    public int _missionStatus12;
    public int _missionCompleted1;
    public int _missionCompleted2;
    public int _missionCompleted3;
    public int _missionCompleted4;
    public int _missionCompleted5;
    public int _missionCompleted6;
    public int _missionCompleted7;
    public int _missionCompleted8;
    public int _missionCompleted9;
    public int _missionCompleted10;
    public int _missionCompleted11;
    public int _missionCompleted12;

    public TblWorldMissions()
    {
    }

    /// <summary>
    /// The 26 arguments are all int, so two swapped by mistake still compile. The order is id,
    /// selection, twelve statuses, twelve completed values; _missionCompleted1 is therefore the
    /// 15th.
    /// </summary>
    public TblWorldMissions(
        int _playerID,
        int _missionSelected,
        int _missionStatus1,
        int _missionStatus2,
        int _missionStatus3,
        int _missionStatus4,
        int _missionStatus5,
        int _missionStatus6,
        int _missionStatus7,
        int _missionStatus8,
        int _missionStatus9,
        int _missionStatus10,
        int _missionStatus11,
        int _missionStatus12,
        int _missionCompleted1,
        int _missionCompleted2,
        int _missionCompleted3,
        int _missionCompleted4,
        int _missionCompleted5,
        int _missionCompleted6,
        int _missionCompleted7,
        int _missionCompleted8,
        int _missionCompleted9,
        int _missionCompleted10,
        int _missionCompleted11,
        int _missionCompleted12)
    {
        // The parameters hide the fields of the same name, so "this." is needed: without it the
        // parameter would be assigned to itself and the field would stay 0.
        this._playerID = _playerID;
        this._missionSelected = _missionSelected;
        this._missionStatus1 = _missionStatus1;
        this._missionStatus2 = _missionStatus2;
        this._missionStatus3 = _missionStatus3;
        this._missionStatus4 = _missionStatus4;
        this._missionStatus5 = _missionStatus5;
        this._missionStatus6 = _missionStatus6;
        this._missionStatus7 = _missionStatus7;
        this._missionStatus8 = _missionStatus8;
        this._missionStatus9 = _missionStatus9;
        this._missionStatus10 = _missionStatus10;
        this._missionStatus11 = _missionStatus11;
        this._missionStatus12 = _missionStatus12;
        this._missionCompleted1 = _missionCompleted1;
        this._missionCompleted2 = _missionCompleted2;
        this._missionCompleted3 = _missionCompleted3;
        this._missionCompleted4 = _missionCompleted4;
        this._missionCompleted5 = _missionCompleted5;
        this._missionCompleted6 = _missionCompleted6;
        this._missionCompleted7 = _missionCompleted7;
        this._missionCompleted8 = _missionCompleted8;
        this._missionCompleted9 = _missionCompleted9;
        this._missionCompleted10 = _missionCompleted10;
        this._missionCompleted11 = _missionCompleted11;
        this._missionCompleted12 = _missionCompleted12;
    }
}
