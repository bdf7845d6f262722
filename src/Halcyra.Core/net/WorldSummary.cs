using System.Globalization;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Net;

/// <summary>
/// The facts of one online world as every online screen shows them: its id, settings, seats, turn and state.
/// Built from a row of the worlds list, a row of the history or the world record in the handler; the texts are
/// finished lines in the language given, before the reading direction is applied.
/// </summary>
public sealed record WorldSummary(
    int WorldID, int AIAggressiveness, int TurnTime, int Scenario, int WinConditions, int Password, int RemoveWMD,
    int RemoveUnitedNations, int PlayersTotal, int PlayersJoined, int GameStarted, int LastTurnNum, int Winner)
{
    /// <summary>The world's game state code: not started, running, won, drawn.</summary>
    public const int NotStarted = 0, Running = 1, Won = 2, Drawn = 4;
    const int Removed = 2;

    /// <summary>The player ids of the seats, when the source names them (the history and the world record).</summary>
    public IReadOnlyList<int> Members { get; init; } = [];
    /// <summary>Whether the viewer plays in the world, as the worlds list tells it.</summary>
    public bool PlayerPlaying { get; init; }

    public static WorldSummary From(TblMultiplayerWorlds r) =>
        new(r._worldID, r._worldAIAggressiveness, r._worldTurnTime, r._worldScenario, r._worldWinConditions, r._worldPassword,
            r._worldRemoveWMD, r._worldRemoveUnitedNations, r._playersTotal, r._playersJoined, r._gameStarted, 0, 0)
        { PlayerPlaying = r._playerPlayingInTheWorld == 1 };

    public static WorldSummary From(TblMultiplayerHistory r) =>
        new(r._worldID, r._worldAIAggressiveness, r._worldTurnTime, r._worldScenario, r._worldWinConditions, r._worldPassword,
            r._worldRemoveWMD, r._worldRemoveUnitedNations, r._playersTotal, r._playersJoined, r._gameStarted, r._worldLastTurnNum, r._worldWinner)
        { Members = [r._playerID1, r._playerID2, r._playerID3, r._playerID4, r._playerID5, r._playerID6, r._playerID7, r._playerID8] };

    /// <summary>The world whose record the handler holds now (after a create, join, reload or download).</summary>
    public static WorldSummary Current(KZ_Handler k) =>
        new(k.worldID, k.worldAIAggressiveness, k.worldTurnTime, k.worldScenario, k.worldWinConditions, k.worldPassword,
            k.worldRemoveWMD, k.worldRemoveUnitedNations, k.playersTotal, k.playersJoined, k.gameStarted, k.worldLastTurnNum, k.worldWinner)
        { Members = k.playerID[1..] };

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    public bool Protected => Password != 0;
    public bool WithoutWeapons => RemoveWMD >= Removed;
    public bool WithoutUnitedNations => RemoveUnitedNations >= Removed;
    public bool Full => PlayersJoined >= PlayersTotal;

    public string IdLine(LanguageData t) => t._GAMEUPDATE1307 + ": " + N(WorldID);
    public string AggressivenessLine(LanguageData t) => t._sandbox_7 + ": " + Map.selectedAIAggressiveness(t, AIAggressiveness);
    public string TurnTimeLine(LanguageData t) => t._MULTIPL11 + ": " + Multiplayer.selectedTurnTime(TurnTime, t);
    public string ScenarioLine(LanguageData t) =>
        Scenario < 1 ? t._GAMEUPDATE1314 + ": " + t._none : t._GAMEUPDATE1314 + ": " + Map.selectedGameScenario(t, Scenario, 0);
    public string WinConditionsLine(LanguageData t) => t._GAMEUPDATE1284 + ": " + Multiplayer.WinConditions(WinConditions, t, full: false);
    public string PlayersTotalLine(LanguageData t) => t._MULTIPL214 + ": " + N(PlayersTotal);
    public string PlayersJoinedLine(LanguageData t) => t._GAMEUPDATE1316 + ": " + N(PlayersJoined);
    public string LastTurnLine(LanguageData t) => t._MULTIPL137 + ": " + N(LastTurnNum);
    public string PasswordLine(LanguageData t) => PasswordState(Protected, t);

    /// <summary>
    /// Whether a world asks for a join password, as one whole sentence for each state: a label with "on" or "off"
    /// after it cannot agree with the word for password in every language.
    /// </summary>
    public static string PasswordState(bool protectedWorld, LanguageData t) => protectedWorld ? t._GAMEUPDATE1317 : t._MULTIPL43;
    public string WeaponsLine(LanguageData t) => t._GAMEUPDATE1213 + " " + (WithoutWeapons ? t._GAMEUPDATE1215 : t._GAMEUPDATE1214);
    public string UnitedNationsLine(LanguageData t) => t._united_nations_1 + " " + (WithoutUnitedNations ? t._GAMEUPDATE1218 : t._GAMEUPDATE1217);

    /// <summary>The settings lines in the order the lists show them.</summary>
    public IReadOnlyList<string> Settings(LanguageData t) =>
        [AggressivenessLine(t), TurnTimeLine(t), ScenarioLine(t), WinConditionsLine(t)];

    /// <summary>What the screen reader says of the world: every fact, one to a line.</summary>
    public string Description(LanguageData t) => string.Join("\r\n",
        [IdLine(t), .. Settings(t), PlayersTotalLine(t), PlayersJoinedLine(t), PasswordLine(t), UnitedNationsLine(t)]);

    /// <summary>
    /// The viewer's outcome in a finished world, as a seat status: won when the viewer is the winner, a draw when
    /// the world was drawn and the viewer held a seat, lost otherwise.
    /// </summary>
    public int Outcome(int uID) =>
        Winner == uID && uID > 0 ? Multiplayer.Winner
        : GameStarted == Drawn && uID > 0 && Members.Contains(uID) ? Multiplayer.Draw
        : Multiplayer.Out;

    /// <summary>The outcome's words and its marker picture.</summary>
    public (string Text, string Image) OutcomeLabel(int uID, LanguageData t) =>
        (Multiplayer.getFinalGameStatusText(Outcome(uID), t), Multiplayer.getFinalGameStatusImage(Outcome(uID)));
}
