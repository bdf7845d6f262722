using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Multiplayer;
using Halcyra.World;

namespace Halcyra.Tests.UI.Multiplayer;

/// <summary>What players do in an online world, by clicks, each on a game of their own against the real service.</summary>
static class OnlineSteps
{
    /// <summary>The world's win condition: three conquests.</summary>
    public const int ThreeConquests = 1;

    public static LanguageData Text => Language.getLanguageText();

    /// <summary>From the title screen to the online start, which signs the player in on its first showing.</summary>
    public static void SignIn(OnlineClient c)
    {
        c.Click("multiPlayer");
        c.Click("online");
        c.Until(() => KZ_Handler.Instance.uID >= 1 && c.Current?.GetType().Name == "showGameStartMultiPlayerOnlineScreen", "signing in");
    }

    /// <summary>Picks a choice of a setup row by its caption, and comes back to the world creation.</summary>
    public static void Choose(OnlineClient c, string row, Func<LanguageData, string> caption)
    {
        c.Click(row);
        c.Click(c.Act(() => caption(Text)));
        c.Until(() => c.Current?.GetType().Name == "showGameMultiplayerOnlineCreateWorld", "back from the " + row + " choice");
    }

    /// <summary>
    /// The creator opens a world of as many seats as there are players, the others join it from the open worlds;
    /// all are then in its lobby. Each player signs in first.
    /// </summary>
    public static int OpenWorld(OnlineClient creator, OnlineClient[] joiners, int winCondition = ThreeConquests)
    {
        SignIn(creator);
        foreach (var c in joiners)
            SignIn(c);
        creator.Click("createWorld");
        Choose(creator, "humans_select", t => (joiners.Length + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Choose(creator, "ai_aggressiveness_select", t => t._sandbox_10);
        Choose(creator, "turn_time_select", t => t._MULTIPL11 + " +" + Counting.Of(t._MULTIPL29, 5));
        Choose(creator, "win_conditions_select", t => winCondition == ThreeConquests ? Counting.Of(t._GAMEUPDATE1285, 3) : t._GAMEUPDATE1289);
        Choose(creator, "remove_wmd", t => t._GAMEUPDATE1213 + " - " + t._GAMEUPDATE1214);
        Choose(creator, "remove_united_nations", t => t._united_nations_1 + " - " + t._GAMEUPDATE1217);
        creator.Click("createWorld");
        creator.UntilOn<showGameMultiplayerOnlineCountriesSelect>();
        int world = creator.Kz.worldID;

        foreach (var c in joiners)
        {
            c.Click("joinWorld");
            c.Until(() => c.Host.Find("world" + world).Any(), "the new world in the list of open worlds");
            c.Click("world" + world);
            c.UntilOn<showGameMultiplayerOnlineCountriesSelect>();
        }
        return world;
    }

    public static void PickCountry(OnlineClient c, int seat, int country)
    {
        c.Click("countrySelect" + seat);
        Assert.IsType<menuSelectCountry>(c.Current);
        c.Until(() => !KZ_Handler.Instance.Web.IsPending(Protocol.Request.WorldReload), "the seats the picker asks for");
        c.Click(c.Act(() => Map.CountryText(Text, country)));
        Assert.IsType<showGameMultiplayerOnlineCountriesSelect>(c.Current);
        c.Until(() => KZ_Handler.Instance.countrySelect[seat] == country && KZ_Handler.Instance.worldSelectCountryStatus == 1, "sending the country");
    }

    /// <summary>The world's lobby reloads once its cooldown has run out.</summary>
    public static void ReloadWorld(OnlineClient c)
    {
        c.Act(() => c.Host.Ui.Tick(31));
        c.Step();
        c.Click("reloadWorld");
    }

    /// <summary>The creator reloads, finds every seat ready and starts; the others' lobbies find the game started.</summary>
    public static void Start(OnlineClient creator, params OnlineClient[] others)
    {
        if (!creator.Shows("startOnlineGameBtn"))
            ReloadWorld(creator);
        creator.Until(() => creator.Host.Find("startOnlineGameBtn").Any(), "the start button after the reload");
        creator.Click("startOnlineGameBtn");
        creator.UntilOn<showGameMultiplayerOnlineGameLobby>();
        foreach (var c in others)
        {
            ReloadWorld(c);
            c.UntilOn<showGameMultiplayerOnlineGameLobby>();
        }
    }

    /// <summary>The lobby's timer runs out while the player waits, and the player presses the reload.</summary>
    public static void WaitAndReload(OnlineClient c)
    {
        c.Act(() => c.Host.Ui.Tick(60 * 60));
        c.Click("reload_main");
    }

    /// <summary>The lobby has sent the turn and holds the service's copy of the game.</summary>
    public static bool Settled() => !KZ_Handler.Instance.turnCycle.Busy && KZ_Handler.Instance.db.verifyPlayingGame() >= 1;

    /// <summary>
    /// What a world turn does when <paramref name="winner"/>'s armies beat each of <paramref name="taken"/> in
    /// full-scale war: the war is declared and the battle told in the news, the loser's people go, and it and all it
    /// owned pass to the winner.
    /// </summary>
    public static void Conquers(int winner, IEnumerable<int> taken)
    {
        var k = KZ_Handler.Instance;
        // The news of the world turn goes under the turn it plays.
        k.actualTurnNumber = k.gameTurnNumber;
        foreach (int t in taken)
        {
            k.addDiplomacyNews(winner, t, Rules.RelationsOP.DeclareWar, 0, new int[4]);
            k.addWarNews(winner, t, Rules.WarMission.FullScaleWar, 1, 0, []);
            k.getPlayingCountryDataY(t);
            k.Y.Civilians = 0;
            k.updatePlayerCountryDataY();
            Turn.Losing.updateLosing(t, Map.ConquerCountry(winner));
        }
    }

    public static void PlayTurn(OnlineClient c, int seat, Action? during = null)
    {
        c.Click("readyOption" + seat);
        c.UntilOn<popEnterGameMessage>();
        c.Click("closeButton");
        c.UntilOn<showGameMainScreen>();
        if (during is not null)
            c.Act(during);
        c.Click("pass");
        c.UntilOn<showGameMultiplayerOnlineGameLobby>();
    }
}
