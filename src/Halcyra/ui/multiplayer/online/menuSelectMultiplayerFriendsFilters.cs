/*
 * Lists one entry per friends filter and passes the chosen one to the inherited Choose, while the
 * overrides supply this list's request, wait flag and reply status.
 */
using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>The friends list's filters: friends, open invitations, both.</summary>
public sealed class menuSelectMultiplayerFriendsFilters : OnlineFilterMenu<showGameMultiplayerOnlineFriendsLobby>
{
    /// <summary>
    /// Separate from the friends options menu's flag of the same name; setting one leaves the other
    /// unchanged.
    /// </summary>
    public static bool loadFriendsList;

    protected override string Title(LanguageData text) => Functions.FillIn(text._filter_what, text._MULTIPL187);

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        int[] filters = [FriendsList.FriendsOnly, FriendsList.InvitationsOnly, FriendsList.All];
        // Each pass has its own variable, so every entry's action keeps its own filter.
        foreach (int filter in filters)
            yield return new(FriendsList.FilterLabel(filter, text), () => selectedFriendOption(filter), Name: "friendsOption" + filter);
    }

    protected override OnlineList List => OnlineList.Friends;

    protected override bool Waiting { get => loadFriendsList; set => loadFriendsList = value; }

    /// <summary>
    /// The friends options menu also polls this handler field and resets it to 0.
    /// </summary>
    protected override int Status { get => Handler.friendsListStatus; set => Handler.friendsListStatus = value; }

    protected override Task Request(int filter) => FriendsList.ChooseFilter(filter);

    public void selectedFriendOption(int option) => Choose(option);
}
