using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// Between the title screen and a single-player game: a new game, the game in memory, the saved-game slot.
/// Which game buttons show is decided at each refresh.
/// </summary>
public sealed class showGameStartSinglePlayerScreen : MenuScreen
{
    protected override string Title(LanguageData text) => text._MULTIPL1;

    protected override bool LargeTiles => true;

    const string IconFolder = "Sprites/drawable-xxxhdpi/";

    static Widget Icon(string name) => Pictures.Icon(IconFolder + name, 160);

    /// <summary>The screen reader names the screen by what it starts, not by the game's name.</summary>
    protected override string SpokenTitle => T(Language.getLanguageText()._MULTIPL1);

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        var db = Handler.db;
        yield return new(text._start_game, loadGameStartNewSinglePlayer, Icon("menu_new_game"));
        // A hot-seat or online game in memory is not continued as a single-player game from here.
        if (HotSeatSetup.Stored() == HotSeatSetup.StoredGame.SinglePlayer)
            yield return new(text._CHOOSECOUNTY5, continueSinglePlayerGame, Icon("menu_continue"));
        if (SavedGameSlot.HasGame)
            yield return new(text._MULTIPL160, loadGameFromBackup, Icon("menu_load"));
        if (db.countHighScore() > 0 && Scene.Find(HighScores) is not null)
            yield return new(text._GAMEDETX450, loadHighScoreScreen, Icon("menu_high_scores"));
        foreach (var link in MakerLinks.Entries(text))
            yield return link;
    }

    private const string HighScores = "showGameHighScore";

    public void loadHighScoreScreen()
    {
        SoundManager.StopSound();
        OpenScreenNamed(HighScores);
    }

    public void exitGame()
    {
        SoundManager.StopSound();
        Open<popExitGame>();
    }

    public void loadGameStartNewSinglePlayer()
    {
        SoundManager.StopSound();
        if (Handler.db.verifyPlayingGame() >= 1)
        {
            Open<popSinglePlayerContinue>();
            return;
        }
        GameSetup.BeginSinglePlayer(replacingGame: false);
        Open<showGameStartNewSinglePlayer>();
    }

    public void continueSinglePlayerGame()
    {
        SoundManager.StopSound();
        Open<popEnterGameMessage>();
    }

    public void loadGameFromBackup()
    {
        SoundManager.StopSound();
        SavedGameSlot.Restore();
        Open<popEnterGameMessage>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        OpenTitle();
    }
}
