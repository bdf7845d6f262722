using Halcyra.World;

namespace Halcyra.State;

/// <summary>
/// Setting up a single-player game: the choices live in <see cref="KZ_Handler"/>, the sandbox settings also in the
/// game's setup row, which outlives the emptying of the game's tables.
/// </summary>
public static class GameSetup
{
    /// <summary>The message codes the start raises.</summary>
    public const int MessageNoDifficulty = 12, MessageNoCountry = 13, MessageShares = 14;

    /// <summary>The setup's return target in the message box.</summary>
    public const int MessageReturn = 11;

    /// <summary>The highest aggressiveness the start accepts; the picker offers one less.</summary>
    const int HighestAcceptedAggressiveness = 7;

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>
    /// Empties the game in memory for a new single-player setup. A setup that replaces a game keeps that game's
    /// scenario and custom-scenario marks; one that starts from nothing clears them.
    /// </summary>
    public static void BeginSinglePlayer(bool replacingGame)
    {
        var k = K;
        if (!replacingGame)
        {
            k.gameScenario = Scenario.None;
            k.customScenarioChange = 0;
            k.customScenarioSet = 0;
        }
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectScreenForCountryID = GameType.SinglePlayer;
        Functions.resetMultiplayerData();
        Functions.resetCustomParameters();
        k.db.emptyPlayersData();
    }

    /// <summary>Each showing of the setup: it serves a single-player game, and the settings come from the setup row.</summary>
    public static void ShowSetup()
    {
        var k = K;
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectScreenForCountryID = GameType.SinglePlayer;
        if (k.db.checkForSandbox() == 0)
            k.addSandBoxInformation();
        k.getSandboxInformation();
    }

    /// <summary>Once per run: the setup begins with nothing chosen, in memory only.</summary>
    public static void ClearChoices()
    {
        var k = K;
        k.selectedCountryDone = 0;
        k.selectedDifficultyDone = 0;
        k.gameScenario = Scenario.None;
        Array.Clear(k.custom);
    }

    /// <summary>Before the setup writes its labels: the stored scenario, and the preset shares of the aggressiveness.</summary>
    public static void ReadChoices()
    {
        K.getAccountInformation();
        SandboxSetting.FillPresetShares(K.custom);
    }

    /// <summary>Whether the sandbox rows are offered: only for the sandbox difficulty.</summary>
    public static bool ShowsSandbox => K.selectedDifficultyDone == Difficulty.Sandbox;

    /// <summary>The memory below which the world statistics are not offered: drawing every country's figures is heavy.</summary>
    public const long WorldStatisticsMemoryMegabytes = 8000;

    /// <summary>Whether the world statistics row is offered on this device.</summary>
    public static bool ShowsWorldStatistics => Device.SystemMemoryMegabytes >= WorldStatisticsMemoryMegabytes;

    /// <summary>The message that refuses the start, or 0 when the game can be built.</summary>
    public static int StartProblem()
    {
        var k = K;
        if (k.selectedDifficultyDone is < Difficulty.Easy or > Difficulty.Zombies)
            return MessageNoDifficulty;
        // A leftover pick outside the map, or a country the scenario hands to another, would start without a player.
        if (!CountryTable.IsCountry(k.selectedCountryDone) || StartNewGame.IsHandedOver(k.gameScenario, k.selectedCountryDone))
            return MessageNoCountry;
        if (k.selectedDifficultyDone != Difficulty.Sandbox)
            return 0;
        if (k.custom[SandboxSetting.Aggressiveness] is < 1 or > HighestAcceptedAggressiveness)
            return MessageNoDifficulty;
        var shares = SandboxSetting.Shares(k.custom).ToArray();
        return shares.All(s => s != 0) && shares.Sum() == 100 ? 0 : MessageShares;
    }

    /// <summary>
    /// Empties the game's tables for the build and stores the setup row as the screen showed it: outside the sandbox
    /// its hidden settings are cleared, in the sandbox the preset shares it showed are kept.
    /// </summary>
    public static void StartGame()
    {
        var k = K;
        if (k.selectedDifficultyDone == Difficulty.Sandbox)
            SandboxSetting.FillPresetShares(k.custom);
        else
            Array.Clear(k.custom, 1, SandboxSetting.LastShown);
        k.db.emptyPlayersData();
        k.updateSandBoxInformation();
    }
}
