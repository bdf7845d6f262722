using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>Which messages of the world the list shows; a choice loads its first page, then the list opens.</summary>
public sealed class menuSelectMultiplayerMessagesFilters : MenuScreen
{
    const int Filters = 3;

    /// <summary>The menu waits for the list it asked for.</summary>
    public static bool loadMessagesList;

    protected override string Title(LanguageData text) => text._MULTIPL149;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Enumerable.Range(1, Filters).Select(n => new MenuEntry(showGameMultiplayerOnlineMessagesLobby.FilterLabel(text, n),
            () => selectedMessagesOption(n), Name: "messagesOption" + n));

    protected internal override void OnShow()
    {
        loadMessagesList = false;
        fastScrollUp();
    }

    public void fastScrollUp() => ScrollToTop();

    public void selectedMessagesOption(int selectedOption)
    {
        loadMessagesList = true;
        _ = OnlineMessages.RequestFilter(Handler, selectedOption);
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (loadMessagesList && k.messagesListStatus == 1)
        {
            loadMessagesList = false;
            k.messagesListStatus = 0;
            Open<showGameMultiplayerOnlineMessagesLobby>();
        }
        else if (loadMessagesList && OnlineList.Messages.Signal(k.Web.Signals).failed)
        {
            // The list never came: the list says so, and its reload asks again.
            loadMessagesList = false;
            Open<showGameMultiplayerOnlineMessagesLobby>();
        }
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }

    public void goBackToScreen() => Open<showGameMultiplayerOnlineMessagesLobby>();
}
