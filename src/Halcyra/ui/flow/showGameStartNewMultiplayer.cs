using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The setup of a hot-seat game: how many humans, the difficulty and the scenario. The start refuses an incomplete
/// setup with a message, and otherwise hands over to the seats, which choose their countries.
/// </summary>
public sealed class showGameStartNewMultiplayer : PageScreen
{
    private Label? subTitleTop, aiPlayers_txt;
    private Button? start;
    private ScrollView? scrollViewCheck;
    private SettingRow? humanPlayers, selectDifficulty, selectScenario;
    private bool choicesCleared;

    private const int SetupSound = 39;

    protected override void Fill(Page page)
    {
        subTitleTop = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        humanPlayers = new SettingRow("human_players", loadMenuHumanSelection);
        aiPlayers_txt = new Label("", TextStyle.Body.In(Engine.Theme.MutedText)) { Name = "aiPlayers_txt" };
        selectDifficulty = new SettingRow("select_difficulty", loadMenuSelectDifficulty);
        selectScenario = new SettingRow("scenario_select", loadMenuSelectScenario);
        // The computer players follow from the humans: a line under their row, indented as the row's caption.
        var computers = new Row(aiPlayers_txt) { Padding = Padding.Sides(36, 0) };
        var list = new Column(humanPlayers, computers, selectDifficulty, selectScenario) { Gap = Engine.Theme.Gap };
        scrollViewCheck = new ScrollView(list) { Grow = 1 };
        page.Body.AddRange([subTitleTop, scrollViewCheck]);
        start = page.Action(new Button("", loadMultiplayerCountriesSelect, ButtonKind.Primary, new Glyph(Symbol.Forward, 32), iconAfter: true)
        {
            Name = "startMultiplayerGame",
            MinWidth = 540,
        });
    }

    protected internal override void OnShow()
    {
        scrollViewCheck?.ScrollToTop();
        popErrorShow.Raise(0, 0);
        HotSeatSetup.ShowSetup();
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(SetupSound), true);
    }

    protected internal override void OnFrame()
    {
        // The setup of a run starts from nothing chosen; the labels keep what the first refresh wrote.
        if (choicesCleared)
            return;
        choicesCleared = true;
        HotSeatSetup.ClearChoices();
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        k.getAccountInformation();
        Page.Title.Text = T(text._MULTIPL2);
        subTitleTop!.Text = T(text._sandbox_2);
        humanPlayers!.Show(T(text._MULTIPL8), T(Count(k.playersPlaying, text._MULTIPL8)));
        aiPlayers_txt!.Text = T(Count(k.AIPlayersSelect, text._MULTIPL9));
        selectDifficulty!.Show(T(text._choose_difficulty), T(Map.selectedDifficulty(text, k.selectedDifficultyDone)));
        selectScenario!.Show(T(text._SCENARIO), T(Map.selectedGameScenario(text, k.gameScenario, k.customScenarioSet)));
        start!.Text = T(text._start_game);
    }

    /// <summary>A count before what it counts, or the label alone while nothing is chosen.</summary>
    private static string Count(int n, string what) => n < 1 ? what : n.ToString(CultureInfo.InvariantCulture) + " " + what;

    private void Leave<T>() where T : Framework.Screen
    {
        SoundManager.StopSound();
        Open<T>();
    }

    public void loadMenuHumanSelection() => Leave<menuSelectHumanSelection>();
    public void loadMenuSelectDifficulty() => Leave<menuSelectDifficulty>();
    public void loadMenuSelectScenario() => Leave<menuSelectScenario>();

    public void loadMultiplayerCountriesSelect()
    {
        var code = HotSeatSetup.StartProblem();
        if (code != 0)
        {
            // The setup's music goes on behind the message.
            popErrorShow.Raise(code, HotSeatSetup.MessageReturn);
            Open<popErrorShow>();
            return;
        }
        HotSeatSetup.Start();
        Leave<Multiplayer.showGameMultiplayerCountriesSelect>();
    }

    public void goBackScreen()
    {
        SoundManager.StopSound();
        OpenTitle();
    }

    protected internal override void Back() => goBackScreen();
}
