using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>The players list's filters: by wins, by reputation, friends only.</summary>
public sealed class menuSelectMultiplayerPlayersFilters : OnlineFilterMenu<showGameMultiplayerOnlinePlayersLobby>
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

    protected override OnlineList List => OnlineList.Players;

    protected override bool Waiting { get => loadPlayersList; set => loadPlayersList = value; }

    protected override int Status { get => Handler.playersListStatus; set => Handler.playersListStatus = value; }

    protected override Task Request(int filter)
    {
        var k = Handler;
        k.filterOption = filter;
        k.cPage = 1;
        k.playersListStatus = 0;
        return k.PostGameMultiplayerPlayersList();
    }

    public void selectedOption(int option) => Choose(option);
}
