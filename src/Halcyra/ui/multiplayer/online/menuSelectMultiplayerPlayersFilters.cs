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

    /// <summary>What each filter sorts or picks by, in the order of their numbers from 1.</summary>
    private static string[] Words(LanguageData text) => [text._GAMEUPDATE1399, text._GAMEUPDATE1332, text._GAMEUPDATE1217];

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        var words = Words(text);
        for (int n = 1; n <= words.Length; n++)
        {
            int option = n;
            yield return new(Functions.FillIn(text._GAMEUPDATE1404, words[n - 1]), () => selectedOption(option),
                Name: "playerOption" + n, Current: n == Handler.filterOption);
        }
    }

    // A short choice: the card names the filter the list is sorted by now, once it has one.
    protected override ChoicePrompt? Prompt(LanguageData text)
    {
        var words = Words(text);
        int now = Handler.filterOption;
        return now >= 1 && now <= words.Length ? new(Current: Now(text, Functions.FillIn(text._GAMEUPDATE1404, words[now - 1]))) : new();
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
