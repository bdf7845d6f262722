using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// How to look for worlds: by world id, by player id, by human players, by turn time, by win condition, or every
/// open world. Each way stores its filter and asks the service; the way that waits (the default search here, the
/// others in their own dialog or picker) shows the worlds found in the worlds lobby.
/// </summary>
public sealed class menuSelectMultiplayerSearchWorldsOptions : MenuScreen
{
    /// <summary>A default search started here is awaited.</summary>
    public static bool loadSearchWorlds;

    private const int ByWorldId = 1, ByPlayerId = 2;

    protected override int TileColumns => 2;

    protected override string Title(LanguageData text) => Functions.FillIn(text._filter_what, text._GAMEUPDATE1308);

    // The scenario search is not offered: online worlds are made without a scenario.
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
    [
        new(text._MULTIPL153, () => selectedSearchOption(ByWorldId), Name: "searchOption1"),
        new(text._GAMEUPDATE1318, () => selectedSearchOption(ByPlayerId), Name: "searchOption2"),
        new(text._MULTIPL155, () => selectedSearchOption(SetupChoices.SearchByHumans), Name: "searchOption3"),
        new(text._MULTIPL156, () => selectedSearchOption(SetupChoices.SearchByTurnTime), Name: "searchOption5"),
        new(text._GAMEUPDATE1320, () => selectedSearchOption(SetupChoices.SearchByWinConditions), Name: "searchOption6"),
        new(text._MULTIPL4, () => selectedSearchOption(0), Name: "searchOption0"),
    ];

    protected internal override void OnShow()
    {
        loadSearchWorlds = false;
        ScrollToTop();
    }

    public void selectedSearchOption(int option)
    {
        var k = Handler;
        switch (option)
        {
            case ByWorldId:
                Open<popMultiplayerSearchByWorldID>();
                return;
            case ByPlayerId:
                Open<popMultiplayerSearchWorldByPlayerID>();
                return;
            case SetupChoices.SearchByHumans:
                k.searchOption = option;
                Open<menuSelectHumanSelection>();
                return;
            case SetupChoices.SearchByScenario:
                k.searchOption = option;
                Open<menuSelectScenario>();
                return;
            case SetupChoices.SearchByTurnTime:
                k.searchOption = option;
                Open<menuSelectMultiplayerTurnTime>();
                return;
            case SetupChoices.SearchByWinConditions:
                k.searchOption = option;
                Open<menuSelectMultiplayerWinConditions>();
                return;
        }
        loadSearchWorlds = true;
        _ = OnlineStart.DefaultSearch(k);
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (k.worldSearchStatus != 1 || !k.updateSearchDefaultScreen || !loadSearchWorlds)
            return;
        loadSearchWorlds = false;
        k.worldSearchStatus = 0;
        k.updateSearchDefaultScreen = false;
        goBackToScreen();
    }

    public void goBackToScreen() => Open<showGameMultiplayerOnlineWorldsLobby>();

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }
}
