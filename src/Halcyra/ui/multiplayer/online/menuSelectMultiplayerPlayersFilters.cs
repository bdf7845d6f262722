using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The players list's filters: by wins, by reputation, friends only. A choice asks for the first page under it and
/// shows the list once the page is stored, or once the list knows the service could not be reached.
/// </summary>
public sealed class menuSelectMultiplayerPlayersFilters : MenuScreen
{
    public static bool loadPlayersList;

    protected override string Title(LanguageData text) => Functions.FillIn(text._filter_what, text._MULTIPL85);

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        string[] words = [text._GAMEUPDATE1399, text._GAMEUPDATE1332, text._GAMEUPDATE1217];
        for (int n = 1; n <= words.Length; n++)
        {
            int option = n;
            yield return new(Functions.FillIn(text._GAMEUPDATE1404, words[n - 1]), () => selectedOption(option),
                Name: "playerOption" + n);
        }
    }

    protected internal override void OnShow()
    {
        loadPlayersList = false;
        ScrollToTop();
    }

    public void selectedOption(int option)
    {
        var k = Handler;
        k.filterOption = option;
        k.cPage = 1;
        loadPlayersList = true;
        k.playersListStatus = 0;
        _ = k.PostGameMultiplayerPlayersList();
    }

    protected internal override void OnFrame()
    {
        if (!loadPlayersList || (Handler.playersListStatus != 1 && !OnlineList.Players.Signal(Handler.Web.Signals).failed))
            return;
        loadPlayersList = false;
        Handler.playersListStatus = 0;
        Open<showGameMultiplayerOnlinePlayersLobby>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<showGameMultiplayerOnlinePlayersLobby>();
    }
}
