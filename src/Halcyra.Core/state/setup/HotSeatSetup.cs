using Halcyra.World;

namespace Halcyra.State;

/// <summary>
/// Setting up a hot-seat game: the number of humans and the difficulty, then one country per seat. The seats live
/// in the game's hot-seat record, written at the start of the setup and filled by the country selection.
/// </summary>
public static class HotSeatSetup
{
    /// <summary>The message codes the start raises.</summary>
    public const int MessageNoPlayers = 19, MessageNoDifficulty = GameSetup.MessageNoDifficulty;

    /// <summary>The setup's return target in the message box.</summary>
    public const int MessageReturn = 13;

    /// <summary>The player country of a game whose humans come from the seats: it matches no country.</summary>
    public const int SeatsChooseCountries = 9999;

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>The kinds of game the multiplayer menu may find in memory.</summary>
    public enum StoredGame { None, SinglePlayer, HotSeat, Online }

    /// <summary>
    /// The game in memory. A hot-seat record counts only with the countries of a built game behind it; an online
    /// game in play is the online start's own. After a restart an online game is known by its human seats beyond
    /// the first without a hot-seat record, and by the world it came from.
    /// </summary>
    public static StoredGame Stored()
    {
        var db = K.db;
        if (db.verifyPlayingGame() < 1 || K.typeOfGamePlaying == GameType.Online)
            return StoredGame.None;
        if (db.checkHotSeatPlayersTable() >= 1)
            return StoredGame.HotSeat;
        bool seats = SaveManager.game.tblCountry.Any(c => c._IsPlayer is >= 2 and <= KZ_Handler.Seats);
        return seats && SaveManager.SaveData.account.worldID >= 1 ? StoredGame.Online : StoredGame.SinglePlayer;
    }

    /// <summary>A new hot-seat setup with no game in memory: the scenario and its marks start over.</summary>
    public static void Begin()
    {
        var k = K;
        k.gameScenario = Scenario.None;
        k.customScenarioChange = 0;
        k.customScenarioSet = 0;
        BeginReplacing();
    }

    /// <summary>A new hot-seat setup in place of the game in memory, which is emptied; the scenario stays.</summary>
    public static void BeginReplacing()
    {
        var k = K;
        k.typeOfGamePlaying = GameType.HotSeat;
        Functions.resetMultiplayerData();
        Functions.resetCustomParameters();
        k.db.emptyPlayersData();
    }

    /// <summary>Each showing of the setup: it serves a hot-seat game, and the settings come from the setup row.</summary>
    public static void ShowSetup()
    {
        var k = K;
        k.typeOfGamePlaying = GameType.HotSeat;
        k.selectScreenForCountryID = CountryPicker.SeatCountry;
        if (k.db.checkForSandbox() == 0)
            k.addSandBoxInformation();
        k.getSandboxInformation();
    }

    /// <summary>Once per run: the setup begins with no difficulty, scenario or sandbox setting, in memory only.</summary>
    public static void ClearChoices()
    {
        var k = K;
        k.selectedDifficultyDone = 0;
        k.gameScenario = Scenario.None;
        Array.Clear(k.custom);
    }

    /// <summary>The message that refuses the start, or 0 when the seats can choose their countries.</summary>
    public static int StartProblem()
    {
        var k = K;
        if (k.playersPlaying is < 1 or > KZ_Handler.Seats || k.AIPlayersSelect < 1
            || k.AIPlayersSelect > Map.TotalCountries - k.playersPlaying)
            return MessageNoPlayers;
        if (k.selectedDifficultyDone is < Difficulty.Easy or > Difficulty.Zombies)
            return MessageNoDifficulty;
        return 0;
    }

    /// <summary>Empties the game and writes a fresh hot-seat record: turn 1, the first seat to move, no countries.</summary>
    public static void Start()
    {
        var k = K;
        k.playersJoined = 0;
        k.db.emptyPlayersData();
        Array.Clear(k.countrySelect);
        k.db.addHotSeatPlayersData(new TblHotSeatPlayers(1, k.playersPlaying, 1, 1, 1, 1,
            0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
    }

    /// <summary>Whether every seat has its country, so the game can be built.</summary>
    public static bool AllSeated => K.playersPlaying > 0 && K.playersJoined > 0 && K.playersPlaying == K.playersJoined;

    /// <summary>Hands the seats to the new-game build; false, and nothing changed, while a seat has no country.</summary>
    public static bool BuildFromSeats()
    {
        if (!AllSeated)
            return false;
        K.selectedCountryDone = SeatsChooseCountries;
        K.updateHotSeatPlayersDataDone();
        return true;
    }

    /// <summary>
    /// Leaving the country selection before the game is built: the seats go with it, so no record without a game
    /// is later offered to be continued.
    /// </summary>
    public static void LeaveSelection()
    {
        if (K.db.verifyPlayingGame() < 1)
            K.db.emptyPlayersData();
    }
}
