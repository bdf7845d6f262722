using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// The achievements: what earns them, and the list of them. Checking opens the game services' achievements view
/// (on the desktop the list on this screen) and awards the first new achievement the recorded games hold, which
/// is then reported as complete. A player without an online identity keeps them under the local account.
/// </summary>
public sealed class showAchievementsScreen : PageScreen
{
    protected override bool InGame => true;

    const int MusicSound = 19;

    /// <summary>The achievements the list shows, each with its words; their services identifiers are settings.</summary>
    static readonly (int Number, Func<LanguageData, string> Words)[] List =
    [
        (1, t => Conquest(t, 15, 17, 36, 45)),
        (2, t => Conquest(t, 18, 22, 40, 41, 43)),
        (3, t => Conquest(t, 19, 33, 34, 44)),
        (4, t => Conquest(t, 9, 10, 13, 38)),
        (5, t => t._achievement_zombies),
        (7, t => Functions.FillIn(t._achievement_impossible, t._difficulty_impossible)),
        (8, t => Functions.FillIn(t._achievement_veteran, Functions.getFormatedAmount(Achievements.ConquestOwned),
            Functions.getFormatedAmount(Achievements.VeteranGames))),
    ];

    static string Conquest(LanguageData t, params int[] countries) =>
        Functions.FillIn(t._achievement_conquest, Functions.getFormatedAmount(Achievements.ConquestOwned),
            string.Join(", ", countries.Select(c => Map.CountryText(t, c))));

    public bool loadedAchievements, reportAchievement, reloadScreen;
    public int reportAchievementNumber;

    private Label? titleText;
    private Table? achievementsList;
    private Button? achievementsListButton;

    protected override void Fill(Page page)
    {
        titleText = new Label("") { Name = "titleText" };
        achievementsList = new Table(new TableColumn("", 4), new TableColumn("", 2)) { Name = "achievementsList", Visible = false };
        var card = new Column(titleText, achievementsList) { Gap = Engine.Theme.WideGap, FixedWidth = 1240 };
        card.AsCard(Engine.Theme.Margin);
        page.Body.Add(new ScrollView(new Column(card) { Across = Place.Center }));
        achievementsListButton = page.Action(new Button("", loadAchievements, ButtonKind.Primary) { Name = "achievements_list_txt", MinWidth = 420 });
    }

    protected internal override void OnShow()
    {
        reportAchievement = loadedAchievements = reloadScreen = false;
        reportAchievementNumber = 0;
        Handler.recordAchievement = 0;
        // On the desktop the services' view is this list: it stands from the start with what is earned so far, and a
        // check adds what the recorded games newly earn.
        achievementsList!.Visible = Device.GameServices is LocalGameServices;
        if (Device.GameServices is LocalGameServices local)
            local.OpenAchievements = () => achievementsList.Visible = true;
        Device.GameServices.SignIn();
        Handler.showScreenNumber = 12;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(MusicSound), true);
    }

    protected internal override void OnHide()
    {
        if (Device.GameServices is LocalGameServices local)
            local.OpenAchievements = null;
    }

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(text._achievements1);
        titleText!.Text = T(text._achievements17 + "\r\n" + text._achievements19 + "\r\n\r\n" + text._achievements20 + "\r\n"
            + text._achievements21 + "\r\n" + text._good_luck);
        achievementsListButton!.Text = T(text._achievements4);
        var k = Handler;
        k.getAchievementsInformation();
        achievementsList!.SetCaptions([T(text._achievements1), ""]);
        achievementsList.ClearRows();
        foreach (var (number, words) in List)
            achievementsList.AddRow(T(words(text)), k.achievement[number] == 1
                ? new Glyph(Symbol.Check, 40, Engine.Theme.Good) { Name = "earned" + number }
                : new Label(T(text._achievement_not_earned), TextStyle.Body.In(Engine.Theme.MutedText)) { Name = "notEarned" + number });
    }

    /// <summary>The list button: opens the achievements view and checks the recorded games once it is open.</summary>
    public void loadAchievements()
    {
        if (!Device.GameServices.IsSignedIn)
        {
            DebugLog.Write("Not Authenticated");
            return;
        }
        loadedAchievements = true;
        Device.GameServices.ShowAchievements();
    }

    /// <summary>Reports an achievement as complete; numbers without an identifier report nothing.</summary>
    public void reportAchievements(int achievementDone)
    {
        if (!List.Any(a => a.Number == achievementDone) || GameSettings.Current.AchievementId(achievementDone) is not { Length: > 0 } id)
            return;
        Device.GameServices.ReportProgress(id, 100.0);
        DebugLog.Write("Request to submit progress finished successfully.");
        reloadScreen = true;
    }

    protected internal override void OnFrame()
    {
        if (loadedAchievements)
        {
            loadedAchievements = false;
            Evaluate();
        }
        if (reportAchievement && reportAchievementNumber >= 1)
        {
            reportAchievement = false;
            reportAchievements(reportAchievementNumber);
        }
        if (reloadScreen)
        {
            reloadScreen = false;
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
    }

    /// <summary>Awards the first new achievement of the recorded games, under the online identity or the local one.</summary>
    private void Evaluate()
    {
        if (!Device.GameServices.IsSignedIn || Handler.recordAchievement != 0)
            return;
        var awarded = Achievements.Evaluate(Achievements.UserOf(Handler.uID));
        if (awarded < 1)
            return;
        reportAchievementNumber = awarded;
        reportAchievement = true;
    }

    /// <summary>The back button and Escape: the main screen of the game in play, else the title screen.</summary>
    public void goBack()
    {
        SoundManager.StopSound();
        if (Handler.db.verifyPlayingGame() < 1)
            OpenTitle();
        else
            Open<showGameMainScreen>();
    }

    protected internal override void Back() => goBack();
}
