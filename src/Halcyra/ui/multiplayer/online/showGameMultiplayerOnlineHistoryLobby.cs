using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>One finished world as the history shows it, with the player's result in it.</summary>
public sealed record GameOnlineMultiplayerHistoryData(WorldSummary World, string WorldStatus, string ImgWorldStatus);

/// <summary>
/// The finished online worlds the player took part in, five to a page, each with its settings and the player's
/// result. A world opens in the end lobby, which returns here. The first world of a showing may earn the
/// achievement for winning a world of four or of eight players.
/// </summary>
public sealed class showGameMultiplayerOnlineHistoryLobby : OnlineListScreen<GameOnlineMultiplayerHistoryData>
{
    const int ListSound = 30, EmptySound = 1000;

    private readonly EmptyListAnimation empty = new();
    private Label? subTitle;
    private bool loadedAchievements;
    private int reportAchievementNumber;

    protected override OnlineList List => OnlineList.History;

    protected override string Title(LanguageData text) => text._worlds_history;

    protected override string EmptyText(LanguageData text) => Handler.totalWorlds != 0 ? text._GAMEUPDATE1308 : text._MULTIPL169;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => [new("", 4), new("", 1.2f)];

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.Body.Add(empty.View);
        subTitle = new Label("", TextStyle.Body.In(Engine.Theme.MutedText)) { Name = "subTitle" };
        page.Status.Add(subTitle);
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        k.checkForCountDownInCountriesSelect = false;
        popErrorShow.Raise(0, 0);
        reportAchievementNumber = 0;
        k.recordAchievement = 0;
        SoundManager.PlaySoundThread(k.totalWorlds != 0 ? Sound.GetOthersSoundByOP(ListSound) : Sound.GetWarSoundByOP(EmptySound, 0), true);
        Device.GameServices.SignIn();
        // Without the game services the check waits for a later showing.
        loadedAchievements = Device.GameServices.IsSignedIn;
        k.showScreenNumber = 40;
        base.OnShow();
    }

    protected override IEnumerable<GameOnlineMultiplayerHistoryData> Records()
    {
        var t = Language.getLanguageText();
        int uID = Handler.uID;
        foreach (var row in Handler.db.getMultiplayerHistoryData())
        {
            if (loadedAchievements)
            {
                loadedAchievements = false;
                reportAchievementNumber = WorldHistory.CheckAchievements(row);
            }
            var world = WorldSummary.From(row);
            var (text, image) = world.OutcomeLabel(uID, t);
            yield return new(world, T(text), image);
        }
    }

    protected override object[] Cells(GameOnlineMultiplayerHistoryData r)
    {
        var t = Language.getLanguageText();
        var result = new Row(Pictures.Icon(r.ImgWorldStatus, 32), new Label(r.WorldStatus, TextStyle.Strong)) { Gap = Engine.Theme.Gap, Across = Place.Center };
        var open = new Button(T(t._united_nations_62), () => checkWorld(r.World.WorldID)) { Name = "checkWorld" + r.World.WorldID };
        return
        [
            new WorldSummaryView(r.World, t, WorldSummaryView.Figures.PlayersTotal | WorldSummaryView.Figures.LastTurn),
            new Column(result, open) { Gap = Engine.Theme.Gap },
        ];
    }

    /// <summary>Opens a world of the page in the end lobby; a world no longer kept leaves the list as it is.</summary>
    public void checkWorld(int worldID)
    {
        Handler.selectedWorldID = worldID;
        if (WorldHistory.Open(worldID))
            OpenScreenNamed("showGameMultiplayerOnlineEndLobby");
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (reportAchievementNumber < 1)
            return;
        WorldHistory.Report(reportAchievementNumber);
        reportAchievementNumber = 0;
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        empty.Follow(Ui, Handler.totalWorlds == 0 && !Waiting && !Unreached);
        subTitle!.Text = T(text._MULTIPL197 + ": " + Functions.getFormatedAmount(Handler.totalWorlds));
    }

    protected internal override void OnHide()
    {
        empty.Stop();
        base.OnHide();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
    }
}
