/*
 * Describes one online world without its players' profiles, as 13 writable ints. The row is
 * created with zeros or filled in one call, and its first twelve fields match the start of
 * TblMultiplayerHistory.
 */
namespace Halcyra.State;

/// <summary>One online world of a search or of the player's own worlds.</summary>
public sealed partial class TblMultiplayerWorlds
{
    public int _worldID;
    public int _creatorUID;
    public int _worldAIAggressiveness;
    public int _worldTurnTime;
    public int _worldScenario;
    public int _worldWinConditions;
    public int _worldRemoveWMD;
    public int _worldRemoveUnitedNations;
    public int _worldPassword;
    public int _playersTotal;
    public int _playersJoined;
    public int _gameStarted;
    /// <summary>
    /// Takes the place that _worldLastTurnNum has in TblMultiplayerHistory, so copying by position
    /// between the two classes has to stop before this field.
    /// </summary>
    public int _playerPlayingInTheWorld;

    public TblMultiplayerWorlds()
    {
    }

    /// <summary>
    /// All 13 arguments are ints, so the compiler catches a wrong count but not a wrong order, for
    /// example joined players passed before the total.
    /// </summary>
    public TblMultiplayerWorlds(
        int _worldID,
        int _creatorUID,
        int _worldAIAggressiveness,
        int _worldTurnTime,
        int _worldScenario,
        int _worldWinConditions,
        int _worldRemoveWMD,
        int _worldRemoveUnitedNations,
        int _worldPassword,
        int _playersTotal,
        int _playersJoined,
        int _gameStarted,
        int _playerPlayingInTheWorld)
    {
        this._worldID = _worldID;
        this._creatorUID = _creatorUID;
        this._worldAIAggressiveness = _worldAIAggressiveness;
        this._worldTurnTime = _worldTurnTime;
        this._worldScenario = _worldScenario;
        this._worldWinConditions = _worldWinConditions;
        this._worldRemoveWMD = _worldRemoveWMD;
        this._worldRemoveUnitedNations = _worldRemoveUnitedNations;
        this._worldPassword = _worldPassword;
        this._playersTotal = _playersTotal;
        this._playersJoined = _playersJoined;
        this._gameStarted = _gameStarted;
        this._playerPlayingInTheWorld = _playerPlayingInTheWorld;
    }
}
