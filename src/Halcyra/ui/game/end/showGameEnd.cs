using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;
using Outcome = Halcyra.UI.Framework.Outcome;

namespace Halcyra.UI.Game;

/// <summary>
/// The end of the player's game: the end animation and sound, victory or defeat with its reason, the rank,
/// difficulty, score and turns, and the buttons to the maker's other games; the finished game is recorded in the
/// high scores once.
/// </summary>
public sealed class showGameEnd : ReportScreen
{
    const int LostSound = 3, WonSound = 2, ZombieWinTurns = 84;

    private readonly GifPlayer gifPlayer = new();
    private readonly MoreGamesPanel MoreMorvaneGamesGO = new() { Grow = 1 };

    /// <summary>The row this showing recorded, or null when the game was recorded before.</summary>
    public TblHighScore? recorded;

    /// <summary>The end animation chosen at the last showing.</summary>
    public string AnimationName { get; private set; } = "";

    protected override string Title(LanguageData text) => text.app_name + " - " + Functions.showGameDate(Handler.X.TurnPass);

    protected override Widget Illustration() => gifPlayer;

    protected internal override void OnShow()
    {
        var k = Handler;
        k.showScreenNumber = 100;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(k.GameEndStatus == Player.GameLost ? LostSound : WonSound), false);
        AnimationName = Animations.GetEndGameAnim_Large(k.GameEndStatus, k.X.Difficulty, k.X.TurnPass, k.X.Civilians);
        gifPlayer.gifData = AnimationSheets.Shared.Find(AnimationName);
        gifPlayer.Show(Ui);
    }

    protected internal override void OnHide() => gifPlayer.Hide();

    /// <summary>Whether the game ended the way the player wanted: a victory, or surviving the zombies.</summary>
    private bool Won()
    {
        var x = Handler.X;
        var lost = Handler.GameEndStatus == Player.GameLost;
        return x.Difficulty != Difficulty.Zombies ? !lost : !lost && x.TurnPass >= ZombieWinTurns && x.Civilians != 0;
    }

    /// <summary>
    /// The victory or defeat text: its first line stands large as the outcome, the reason or the conquest's figures
    /// under it. Showing the screen records the game.
    /// </summary>
    protected override Outcome Result(LanguageData text)
    {
        var k = Handler;
        var x = k.X;
        recorded = GameEndRecord.Record();
        var (owned, land) = GameEndRecord.Result();
        var lost = k.GameEndStatus == Player.GameLost;
        var (headline, detail) = x.Difficulty != Difficulty.Zombies
            ? lost
                ? (text._game_restart4, Player.LostReasons(text, k.GameEndType))
                : (text._achievements7, text._GAMEDETX453 + ": " + owned + "\r\n" + text._rpland + ": " + Functions.getFormatedAmount(land)
                    + " km\r\n" + text._GAMEDETX2 + ": " + Functions.getFormatedAmountLong(x.Civilians))
            : Won()
                ? (text._achievements7, text._new_update35)
                : (text._game_restart4, text._new_update36 + "\r\n" + text._new_update37);
        MoreMorvaneGamesGO.Refresh();
        return new Outcome(headline, detail, Won());
    }

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => [new(text._GAMEDETX400, 1)];

    /// <summary>The summary, a line each, then the panel of the maker's games.</summary>
    protected override IEnumerable<object[]> Rows(LanguageData text)
    {
        var k = Handler;
        var x = k.X;
        var (owned, _) = GameEndRecord.Result();
        yield return [T(Player.GameScoreText(text, x.Score, k.GameEndStatus, owned))];
        yield return [new Label(T(text._difficulty + ": " + Player.GameDifficulty(text, x.Difficulty)))];
        yield return [new Label(T(text._GAMEDETX450 + ": " + Functions.getFormatedAmount(x.Score)))];
        yield return [new Label(T(text._GAMEDETX455 + ": " + Functions.getFormatedAmount(x.TurnPass)))];
        if (MoreMorvaneGamesGO.Visible)
            yield return [MoreMorvaneGamesGO];
    }

    protected override string CloseCaption(LanguageData text) => text._CHOOSECOUNTY4;

    public override void clickClose() => backToMain();

    public void backToMain()
    {
        SoundManager.StopSound();
        Open<showGameStartScreen>();
    }

    public void MoreGames(int GameID) => MoreGamesPanel.MoreGames(GameID);
}
