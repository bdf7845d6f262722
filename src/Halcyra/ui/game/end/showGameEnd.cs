using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// The end of the player's game: victory or defeat with its reason, the rank, difficulty, score and turns;
/// the finished game is recorded in the high scores once.
/// </summary>
public sealed class showGameEnd : TextScreen
{
    const int LostSound = 3, WonSound = 2, ZombieWinTurns = 84;

    /// <summary>The row this showing recorded, or null when the game was recorded before.</summary>
    public TblHighScore? recorded;

    protected override string Title(LanguageData text) => text.app_name + " - " + Functions.showGameDate(Handler.X.TurnPass);

    protected internal override void OnShow()
    {
        Handler.showScreenNumber = 100;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(Handler.GameEndStatus == Player.GameLost ? LostSound : WonSound), false);
    }

    protected override IEnumerable<(string Heading, string Text)> Sections(LanguageData text)
    {
        var k = Handler;
        var x = k.X;
        recorded = GameEndRecord.Record();
        var (owned, land) = GameEndRecord.Result();
        var lost = k.GameEndStatus == Player.GameLost;
        string result;
        if (x.Difficulty != Difficulty.Zombies)
            result = lost ? text._game_restart4 + "\r\n" + Player.LostReasons(text, k.GameEndType)
                : text._achievements7 + "\r\n" + text._GAMEDETX453 + ": " + owned + "\r\n" + text._rpland + ": " + Functions.getFormatedAmount(land) + " km\r\n" + text._GAMEDETX2 + ": " + Functions.getFormatedAmountLong(x.Civilians);
        else if (lost || x.TurnPass < ZombieWinTurns || x.Civilians == 0)
            result = text._game_restart4 + "\r\n" + text._new_update36 + "\r\n" + text._new_update37;
        else
            result = text._achievements7 + "\r\n" + text._new_update35;
        var summary = Player.GameScoreText(text, x.Score, k.GameEndStatus, owned) + "\r\n" + text._difficulty + ": " + Player.GameDifficulty(text, x.Difficulty)
            + "\r\n" + text._GAMEDETX450 + ": " + Functions.getFormatedAmount(x.Score) + "\r\n" + text._GAMEDETX455 + ": " + Functions.getFormatedAmount(x.TurnPass);
        return [(text._GAMEDETX400, result), ("", summary)];
    }

    protected override string? ActionCaption(LanguageData text) => text._CHOOSECOUNTY4;

    public override void clickAction() => backToMain();

    public void backToMain()
    {
        SoundManager.StopSound();
        Open<showGameStartScreen>();
    }

    protected internal override void Back() => backToMain();
}
