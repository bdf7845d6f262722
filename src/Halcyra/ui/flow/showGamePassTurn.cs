using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The screen shown while the world turn is played. When the turn is done the map is asked to redraw, the next
/// screen opens and the whole save is written.
/// </summary>
public sealed class showGamePassTurn : ProgressScreen
{
    /// <summary>The screen number of this screen, for the shared menus.</summary>
    private const int ScreenNumber = 21;

    /// <summary>The region filter that holds every country.</summary>
    private const int AllRegions = 7;

    private readonly PassTurnProcess driver = new();
    private bool started;

    protected override int Maximum => PassTurnProcess.Maximum;
    protected override int WaitingSound => 13;

    protected internal override void OnShow()
    {
        var k = Handler;
        k.updateMapUI = false;
        k.updateGameDataStatus = 0;
        k.showScreenNumber = ScreenNumber;
        if (!started)
        {
            started = true;
            driver.Start();
        }
        driver.OnEnable();
        base.OnShow();
    }

    protected override IEnumerable<int> Run()
    {
        // Without a game in memory there is no turn to play.
        if (Handler.db.verifyPlayingGame() < 1)
        {
            yield return Maximum;
            yield break;
        }
        // The driver arms the turn on its first frame and plays it on the next; the bar follows its value.
        while (true)
        {
            driver.Update();
            yield return PassTurnProcess.slider;
        }
    }

    /// <summary>The screen number of the economy news, which the region menu returns to.</summary>
    private const int EconomyNews = 10;

    protected override void Done()
    {
        var k = Handler;
        k.updateMapUI = true;
        switch (k.typeOfGamePlaying)
        {
            case GameType.Online:
                // An online turn is written first, then the online lobby sends it.
                SaveManager.Save();
                k.sendGameDataToServer = true;
                redirectToOnlineMultiplayerLobbyScreen();
                return;
            case GameType.HotSeat:
                redirectToMultiplayerLobbyScreen();
                break;
            default:
                redirectToNewsScreen();
                break;
        }
        SaveManager.Save();
    }

    /// <summary>After a single-player turn: the economy news of all regions, no country picked out.</summary>
    public void redirectToNewsScreen()
    {
        var k = Handler;
        SoundManager.StopSound();
        k.showScreenNumber = EconomyNews;
        k.DCountryID = 0;
        k.selectedRegionDone = AllRegions;
        TellOwnCountry();
        if (NewsList.Open(Scene, NewsList.Economy))
            return;
        // Until the news screens are there the next turn opens with its briefing, as leaving the news does.
        Open<popEnterGameMessage>();
    }

    /// <summary>
    /// Before the news of the world, the screen reader tells the player's own country: the new date, the treasury and
    /// its own line of the economy news.
    /// </summary>
    private void TellOwnCountry()
    {
        var k = Handler;
        k.getPlayingCountryData();
        var text = Language.getLanguageText();
        var x = k.X;
        var own = Halcyra.News.NewsFeeds.Economy(text).FirstOrDefault(r => r.CountryID == x.PlayerID)?.Text ?? "";
        Tell(Said.Sentences(T(text._GAMEDETX345 + ": " + SpokenText.Date(text, x.TurnPass)),
            T(text._money + ": " + SpokenText.Money(text, x.Money)), T(own)));
    }

    public void redirectToMultiplayerLobbyScreen()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameMultiplayerLobby");
    }

    public void redirectToOnlineMultiplayerLobbyScreen()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameMultiplayerOnlineGameLobby");
    }
}
