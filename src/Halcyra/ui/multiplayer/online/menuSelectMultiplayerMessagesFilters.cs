/*
 * Offers three message filters as menu entries and passes the number of the chosen one, 1 to 3, to
 * Choose in the base menu. The overrides tie that base to the messages list: a static waiting
 * flag, a status kept on the handler, and the request that OnlineMessages makes for a filter.
 */
using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>Which messages of the world the list shows.</summary>
public sealed class menuSelectMultiplayerMessagesFilters : OnlineFilterMenu<showGameMultiplayerOnlineMessagesLobby>
{
    const int Filters = 3;

    /// <summary>The menu waits for the list it asked for.</summary>
    public static bool loadMessagesList;

    protected override string Title(LanguageData text) => text._MULTIPL149;

    /// <summary>
    /// Each lambda captures its own n, so the second entry is named messagesOption2 and chooses
    /// filter 2.
    /// </summary>
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Enumerable.Range(1, Filters).Select(n => new MenuEntry(showGameMultiplayerOnlineMessagesLobby.FilterLabel(text, n),
            () => selectedMessagesOption(n), Name: "messagesOption" + n));

    protected override OnlineList List => OnlineList.Messages;

    protected override bool Waiting { get => loadMessagesList; set => loadMessagesList = value; }

    protected override int Status { get => Handler.messagesListStatus; set => Handler.messagesListStatus = value; }

    protected override Task Request(int filter) => OnlineMessages.RequestFilter(Handler, filter);

    public void fastScrollUp() => ScrollToTop();

    public void selectedMessagesOption(int selectedOption) => Choose(selectedOption);

    public void goBackToScreen() => Open<showGameMultiplayerOnlineMessagesLobby>();
}
