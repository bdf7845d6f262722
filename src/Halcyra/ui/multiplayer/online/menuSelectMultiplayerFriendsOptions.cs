using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// What can be done with one friendship: accept an invitation to the player, or end the friendship or the
/// invitation. Once the service agrees, the list's page is asked for again and the list shown with it.
/// </summary>
public sealed class menuSelectMultiplayerFriendsOptions : MenuScreen
{
    /// <summary>An acceptance or removal of this menu waits for its reply.</summary>
    public static bool updateStatus;
    /// <summary>The list's page is asked for again after an answered friendship.</summary>
    public static bool loadFriendsList;
    /// <summary>The player whose friendship this is, as the list named them.</summary>
    public static string friendName = "";

    private Label? failure;
    private Request? sent;

    protected override string Title(LanguageData text) => Functions.FillIn(text._GAMEUPDATE1309, text._MULTIPL187);

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        int status = Handler.selectedFriendStatus;
        if (FriendsList.OffersApproval(status))
            yield return new(text._MULTIPL220, () => selectedFriendOption(1), Name: "friendsOption1", Detail: text._choice_friend_accept);
        if (FriendsList.RemovalCaption(status, text) is { } remove)
            yield return new(remove, () => selectedFriendOption(2), Name: "friendsOption2", Detail: text._choice_friend_remove);
    }

    /// <summary>The card: the player, and whether this is a friendship or an invitation.</summary>
    protected override ChoicePrompt? Prompt(LanguageData text) =>
        new(Question: friendName, Current: Now(text, FriendsList.StatusText(Handler.selectedFriendStatus, text)));

    protected override void Fill(Page page)
    {
        base.Fill(page);
        failure = new Label("", TextStyle.Body.In(Engine.Theme.Bad), TextAlign.Center) { Visible = false, Name = "failure" };
        page.Body.Add(failure);
    }

    protected internal override void OnShow()
    {
        updateStatus = loadFriendsList = false;
        sent = null;
        ScrollToTop();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        failure!.Text = T(MessageTexts.Of(OnlineListScreen<object>.NoConnection, text) ?? "");
        failure.Visible = sent is { } request && Handler.Web.Failed(request);
    }

    public void selectedFriendOption(int option)
    {
        var k = Handler;
        k.cPage = FriendsList.PageAfterRemoval(k.cPage, k.totalFriends);
        int status = k.selectedFriendStatus;
        if (option == 1 && FriendsList.OffersApproval(status))
        {
            updateStatus = true;
            k.friendsApprovedStatus = 0;
            sent = Request.FriendApproved;
            _ = k.PostGameMultiplayerFriendApproved();
        }
        else if (option == 2 && FriendsList.RemovalCaption(status, Language.getLanguageText()) is not null)
        {
            updateStatus = true;
            k.friendsRemoveStatus = 0;
            sent = Request.FriendRemove;
            _ = k.PostGameMultiplayerFriendRemove();
        }
        Redraw();
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        if (updateStatus && (k.friendsApprovedStatus == 1 || k.friendsRemoveStatus == 1))
        {
            updateStatus = false;
            k.friendsApprovedStatus = k.friendsRemoveStatus = 0;
            k.selectedFriendID = 0;
            loadFriendsList = true;
            _ = OnlineList.Friends.Turn(k, 0);
        }
        else if (updateStatus && sent is { } request && k.Web.Failed(request))
        {
            // Unreached: say so, and let the choice be made again.
            updateStatus = false;
            Redraw();
        }
        if (loadFriendsList && (k.friendsListStatus == 1 || OnlineList.Friends.Signal(k.Web.Signals).failed))
        {
            loadFriendsList = false;
            k.friendsListStatus = 0;
            Open<showGameMultiplayerOnlineFriendsLobby>();
        }
    }

    void Redraw()
    {
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<showGameMultiplayerOnlineFriendsLobby>();
    }
}
