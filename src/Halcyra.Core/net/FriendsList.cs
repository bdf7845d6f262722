using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Net;

/// <summary>
/// The player's friends and open invitations, ten to a page: what each friendship status shows and offers, and
/// which page to ask for after a friendship is answered or removed.
/// </summary>
public static class FriendsList
{
    // Friendship statuses as the service sends them
    public const int InvitedByMe = 1, Friends = 2, InvitesMe = 3;

    // The filters as the service reads them: friends only, open invitations only, both
    public const int FriendsOnly = 1, InvitationsOnly = 2, All = 3;

    /// <summary>The status text of a row.</summary>
    public static string StatusText(int status, LanguageData t) => status is InvitedByMe or InvitesMe ? t._GAMEUPDATE1348 : t._GAMEUPDATE1349;

    /// <summary>Only an invitation to the player can be accepted.</summary>
    public static bool OffersApproval(int status) => status == InvitesMe;

    /// <summary>The caption of the removal, or null when a status offers none.</summary>
    public static string? RemovalCaption(int status, LanguageData t) => status switch
    {
        InvitedByMe => t._GAMEUPDATE1352,
        Friends or InvitesMe => t._MULTIPL217,
        _ => null,
    };

    /// <summary>The subtitle's label of a filter.</summary>
    public static string FilterLabel(int filter, LanguageData t) => filter switch
    {
        InvitationsOnly => t._GAMEUPDATE1365,
        All => t._GAMEUPDATE1364,
        _ => t._GAMEUPDATE1366,
    };

    /// <summary>
    /// The page to ask for once one friendship is gone: the page before when the current one would be past the
    /// end, never below 1.
    /// </summary>
    public static int PageAfterRemoval(int page, int total)
    {
        int size = OnlineList.Friends.PageSize;
        int pages = (total - 1 + size - 1) / size;
        return page > pages ? Math.Max(1, page - 1) : page;
    }

    /// <summary>Asks for page 1 of another filter: the page of one filter means nothing in another.</summary>
    public static Task ChooseFilter(int filter)
    {
        var k = KZ_Handler.Instance;
        k.filterOption = filter;
        k.cPage = 1;
        k.selectedFriendID = 0;
        k.friendsListStatus = 0;
        return k.PostGameMultiplayerFriendsList();
    }
}
