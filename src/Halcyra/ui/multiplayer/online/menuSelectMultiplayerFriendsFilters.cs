using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The friends list's filters: friends, open invitations, both. A choice asks for the first page under it and shows
/// the list once the page is stored, or once the list knows the service could not be reached.
/// </summary>
public sealed class menuSelectMultiplayerFriendsFilters : MenuScreen
{
    public static bool loadFriendsList;

    protected override string Title(LanguageData text) => Functions.FillIn(text._filter_what, text._MULTIPL187);

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        int[] filters = [FriendsList.FriendsOnly, FriendsList.InvitationsOnly, FriendsList.All];
        foreach (int filter in filters)
            yield return new(FriendsList.FilterLabel(filter, text), () => selectedFriendOption(filter), Name: "friendsOption" + filter);
    }

    protected internal override void OnShow()
    {
        loadFriendsList = false;
        ScrollToTop();
    }

    public void selectedFriendOption(int option)
    {
        loadFriendsList = true;
        _ = FriendsList.ChooseFilter(option);
    }

    protected internal override void OnFrame()
    {
        if (!loadFriendsList || (Handler.friendsListStatus != 1 && !OnlineList.Friends.Signal(Handler.Web.Signals).failed))
            return;
        loadFriendsList = false;
        Handler.friendsListStatus = 0;
        Open<showGameMultiplayerOnlineFriendsLobby>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<showGameMultiplayerOnlineFriendsLobby>();
    }
}
