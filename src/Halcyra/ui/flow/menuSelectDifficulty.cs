/*
 * Offers the difficulty levels and writes the chosen value to Handler.selectedDifficultyDone. The
 * game type matters twice: it decides whether the sandbox row is offered, and which setup screen
 * the picker returns to.
 */
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Flow;

public sealed class menuSelectDifficulty : SetupPicker
{
    protected override bool ReadsSetupRow => false;
    protected override int TileColumns => 4;
    protected override string Title(LanguageData text) => text._choose_difficulty;

    // A hot-seat game has no sandbox: its settings are set up for one player.
    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
        new (string, int)[]
        {
            (text._difficulty_easy, 1), (text._difficulty_normal, 2), (text._difficulty_hard, 3), (text._difficulty_very_hard, 4),
            (text._difficulty_impossible, 5), (text._GAMEDETX725, 6), (text._sandbox_3, Difficulty.Sandbox), (text._new_update26, 8),
        }.Where(c => c.Item2 != Difficulty.Sandbox || Handler.typeOfGamePlaying != GameType.HotSeat);

    /// <summary>
    /// The account information is requested before the base refresh, so that call has been made by
    /// the time the base class refreshes the picker.
    /// </summary>
    protected override void Refresh(LanguageData text)
    {
        Handler.getAccountInformation();
        base.Refresh(text);
    }

    protected override string? Detail(LanguageData text, int value) => Map.DifficultyDetail(text, value);

    protected override void Choose(int value) => Handler.selectedDifficultyDone = value;

    /// <summary>
    /// Hot-seat is the one special case; any other game type returns to the single-player setup.
    /// </summary>
    protected override string? ReturnTarget(int gameType) => gameType == GameType.HotSeat ? HotSeatSetup : SinglePlayerSetup;
}
