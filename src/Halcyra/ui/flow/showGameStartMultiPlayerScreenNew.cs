using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// Between the title screen and the two kinds of multiplayer: hot seat on this device and online worlds. A game in
/// memory is never dropped from here without asking first.
/// </summary>
public sealed class showGameStartMultiPlayerScreenNew : MenuScreen
{
    private const int MenuSound = 32;

    private const string OnlineStart = "showGameStartMultiPlayerOnlineScreen";

    protected override string Title(LanguageData text) => text._MULTIPL2;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        yield return new(text._GAMEUPDATE1271, loadGameStartNewMultiPlayerHotSeat, new Glyph(Symbol.Forward, 64, Engine.Theme.Accent), Name: "hotSeat");
        yield return new(text._GAMEUPDATE1272, loadGameStartNewMultiPlayerOnline, new Glyph(Symbol.Forward, 64, Engine.Theme.Accent), Name: "online");
        foreach (var link in MakerLinks.Entries(text))
            yield return link;
    }

    protected internal override void OnShow()
    {
        Handler.messageScreenReturn = 0;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(MenuSound), true);
    }

    /// <summary>A game in memory is offered to be continued; otherwise the hot-seat setup starts from nothing.</summary>
    public void loadGameStartNewMultiPlayerHotSeat()
    {
        SoundManager.StopSound();
        if (AskAboutStoredGame(newGameOnline: false))
            return;
        HotSeatSetup.Begin();
        Open<showGameStartNewMultiplayer>();
    }

    /// <summary>A game in memory is offered to be continued; otherwise the online start opens.</summary>
    public void loadGameStartNewMultiPlayerOnline()
    {
        // Until the online screens are there the button leaves the game in memory alone.
        if (Scene.Find(OnlineStart) is null)
            return;
        SoundManager.StopSound();
        if (AskAboutStoredGame(newGameOnline: true))
            return;
        Handler.db.emptyPlayersData();
        OpenScreenNamed(OnlineStart);
    }

    private bool AskAboutStoredGame(bool newGameOnline)
    {
        if (HotSeatSetup.Stored() == HotSeatSetup.StoredGame.None)
            return false;
        Get<popMultiplayerContinue>().newGameOnline = newGameOnline;
        Open<popMultiplayerContinue>();
        return true;
    }

    public void loadGameStartScreen()
    {
        SoundManager.StopSound();
        OpenTitle();
    }

    protected internal override void Back() => loadGameStartScreen();
}
