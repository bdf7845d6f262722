using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.UI.Flow;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The worlds of a search or the player's own worlds, one row each with its action: join another's world (through
/// the password dialog when it is protected), re-enter an own world before its start, or continue an own running
/// game. Each action is a chain of one-frame requests; a refused join says why, and a service that cannot be
/// reached is told, here, with a way back to try again.
/// </summary>
public sealed class showGameMultiplayerOnlineWorldsLobby : OnlineListScreen<WorldSummary>
{
    /// <summary>A reload of an own world is under way.</summary>
    public static bool continueToPlayInWorld;

    private const int ScreenNumber = 19, WorldsSound = 38, EmptySound = 1000, Joined = 1, BackHere = ReturnTargets.WorldsLobby;

    /// <summary>Messages of the join refusals 2 to 8.</summary>
    private static readonly Dictionary<int, int> JoinMessages = new() { [2] = 100, [3] = 101, [4] = 102, [5] = 103, [6] = 104, [7] = 98, [8] = 99 };

    private Request? asked;

    protected override OnlineList List => OnlineList.Worlds;
    private readonly EmptyListAnimation empty = new();

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => [new("", 4), new("", 1, Width: 300)];

    protected override string Title(LanguageData text) => text._MULTIPL79;

    protected override string EmptyText(LanguageData text)
    {
        var k = Handler;
        string title = k.worldSearchStatus == 1 && k.totalWorlds == 0 && k.searchOption == 0 ? text._MULTIPL87
            : k.worldSearchStatus == 1 && k.totalWorlds == 0 && k.searchOption == 1 ? text._MULTIPL99
            : k.worldContinuePlayStatus == 1 && k.totalWorlds == 0 && k.searchOption == 0 ? text._MULTIPL83
            : text._GAMEUPDATE1327;
        return title + "\r\n" + (k.worldContinuePlayStatus == 1 ? text._MULTIPL80 : text._GAMEUPDATE1315);
    }

    protected override IEnumerable<WorldSummary> Records() => Handler.db.getLobbyWorldsList().Select(WorldSummary.From);

    /// <summary>An own world: one the player plays in, or any world of the player's own list.</summary>
    private static bool Own(WorldSummary w) => Handler.worldContinuePlayStatus == 1 || w.PlayerPlaying;

    protected override object[] Cells(WorldSummary world)
    {
        var text = Language.getLanguageText();
        bool own = Own(world), closed = !own && world.Full;
        var mark = closed ? new WorldMark("---", WorldSummaryView.Closed) : new WorldMark(own ? text._GAMEUPDATE1326 : text._GAMEUPDATE1323, WorldSummaryView.Open);
        // The action button carries the mark's words; the card shows the facts.
        var view = new WorldSummaryView(world, text, WorldSummaryView.Figures.PlayersTotal | WorldSummaryView.Figures.PlayersJoined);
        var action = new Button(T(mark.Text), () => Enter(world), closed ? ButtonKind.Plain : ButtonKind.Primary)
        {
            Name = "world" + world.WorldID,
            Enabled = !closed,
            SpokenLabel = T(closed ? "---" : mark.Text + "\r\n" + world.Description(text)),
        };
        return [view, action];
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        k.checkForCountDownInCountriesSelect = false;
        // A world entered from here may fetch its game once more when its turn stands on a seat out of play.
        k.turnCycle.makeSurePlayerTurnReloadOnce = false;
        popErrorShow.Raise(0, 0);
        k.messageScreenReturn = 0;
        // Outside a search no filter stays set: the setup pickers would take themselves for a search.
        if (!k.updateSearchWorldIDScreen && !k.updateSearchPlayerIDScreen)
            OnlineStart.ClearSearch(k);
        k.showScreenNumber = ScreenNumber;
        asked = null;
        SoundManager.PlaySoundThread(k.totalWorlds != 0 ? Sound.GetOthersSoundByOP(WorldsSound) : Sound.GetWarSoundByOP(EmptySound, 0), true);
        base.OnShow();
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        var k = Handler;
        if (k.enterWorldWithOutPassword)
        {
            k.enterWorldWithOutPassword = false;
            Ask(Request.WorldJoin, k.PostGameMultiplayerJoinWorld);
        }
        if (k.continueToPlay)
        {
            continueToPlayInWorld = true;
            k.worldReloadStatus = 0;
            k.activateWorldReload = k.continueToPlay = false;
            Get<showGameMultiplayerOnlineCountriesSelect>().RestartCooldown();
            k.resetWorldParameters(KZ_Handler.ResetWorld);
            Ask(Request.WorldReload, k.PostGameMultiplayerReloadWorld);
        }
        if (k.continueTheGame)
        {
            k.Web.Signals.continueTheGamePlay = k.continueTheGame = false;
            k.getGameDataStatus = 0;
            k.resetWorldParameters(KZ_Handler.ResetGame);
            Ask(Request.GameGetData, k.PostGameMultiplayerGetGameData);
        }
        if (k.Web.Signals.continueTheGamePlay && k.getGameDataStatus == 1)
        {
            k.Web.Signals.continueTheGamePlay = false;
            k.getGameDataStatus = 0;
            OpenScreenNamed("showGameMultiplayerOnlineGameLobby");
            return;
        }
        if (k.worldReloadStatus == 1 && continueToPlayInWorld)
        {
            k.reloadWorldCount = k.worldReloadStatus = 0;
            continueToPlayInWorld = false;
            k.checkForCountDownInCountriesSelect = true;
            OpenScreenNamed("showGameMultiplayerOnlineCountriesSelect");
            return;
        }
        if (JoinAnswered())
            return;
        if (asked is { } request && !k.Web.IsPending(request) && k.Web.Failed(request))
        {
            asked = null;
            SoundManager.StopSound();
            popErrorShow.Raise(NoConnection, BackHere);
            Open<popErrorShow>();
        }
    }

    /// <summary>Posts one of the world requests and remembers it, to tell a failed connection.</summary>
    private void Ask(Request request, Func<Task> post)
    {
        asked = request;
        _ = post();
    }

    /// <summary>The passworded join was posted by the dialog; this screen waits for its answer as for its own.</summary>
    public void JoinPosted() => asked = Request.WorldJoin;

    private bool JoinAnswered()
    {
        var k = Handler;
        var status = k.worldJoinStatus;
        if (status == 0)
            return false;
        SoundManager.StopSound();
        k.worldJoinStatus = 0;
        if (status == Joined)
        {
            k.reloadWorldCount = 0;
            asked = null;
            OpenScreenNamed("showGameMultiplayerOnlineCountriesSelect");
            return true;
        }
        if (!JoinMessages.TryGetValue(status, out var message))
            return false;
        asked = null;
        popErrorShow.Raise(message, BackHere);
        Open<popErrorShow>();
        return true;
    }

    /// <summary>The row's action, one frame before its request is posted.</summary>
    private void Enter(WorldSummary world)
    {
        var k = Handler;
        k.worldReloadStatus = k.createWorldStatus = k.deleteWorldStatus = k.worldSelectCountryStatus = k.worldLeaveStatus = k.worldKickStatus = 0;
        if (Own(world))
        {
            k.worldID = k.selectedWorldID = world.WorldID;
            continueToPlayInWorld = false;
            if (world.GameStarted == 1)
            {
                k.continueTheGame = true;
                return;
            }
            k.continueToPlay = true;
        }
        else
        {
            k.worldJoinStatus = 0;
            k.enterWorldPassword = "";
            k.selectedWorldID = world.WorldID;
            if (world.Password < 1)
                k.enterWorldWithOutPassword = true;
            else
            {
                k.enterWorldWithPassword = false;
                Open<popMultiplayerJoinWorldWithPassword>();
                return;
            }
        }
        updateData = true;
    }

    public void showSearchWorldMenu()
    {
        OnlineStart.ClearSearch(Handler);
        SoundManager.StopSound();
        Open<menuSelectMultiplayerSearchWorldsOptions>();
    }

    public void goBackToOnlineScreen()
    {
        SoundManager.StopSound();
        Open<showGameStartMultiPlayerOnlineScreen>();
    }

    protected internal override void Back() => goBackToOnlineScreen();

    protected internal override void OnHide()
    {
        base.OnHide();
        empty.Stop();
    }

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        page.Body.Add(new Row(new Spacer(), empty.View, new Spacer()));
        page.Status.Add(new Button("", showSearchWorldMenu, ButtonKind.Plain, Framework.Pictures.Icon("icon_multiplayer_view", 40)) { Name = "searchWorlds" });
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        empty.Follow(Ui, DataList.Count == 0 && !Waiting && !Unreached);
        if (Page.Status.Children.OfType<Button>().FirstOrDefault() is { } search)
        {
            search.Text = T(text._MULTIPL158);
            search.SpokenLabel = T(Functions.FillIn(text._filter_what, text._GAMEUPDATE1308));
        }
    }
}
