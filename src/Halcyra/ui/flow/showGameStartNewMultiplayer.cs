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
public sealed class showGameStartNewMultiplayer : SetupScreen
{
    private Label? aiPlayers_txt;
    private SettingRow? humanPlayers, selectDifficulty, selectScenario;

    protected override int SetupSound => 39;

    protected override string StartName => "startMultiplayerGame";

    protected override Widget Rows()
    {
        humanPlayers = new SettingRow("human_players", loadMenuHumanSelection);
        aiPlayers_txt = new Label("", TextStyle.Body.In(Engine.Theme.MutedText)) { Name = "aiPlayers_txt" };
        selectDifficulty = new SettingRow("select_difficulty", loadMenuSelectDifficulty);
        selectScenario = new SettingRow("scenario_select", loadMenuSelectScenario);
        // The computer players follow from the humans: a line under their row, indented as the row's caption.
        var computers = new Row(aiPlayers_txt) { Padding = Padding.Sides(36, 0) };
        return new Column(humanPlayers, computers, selectDifficulty, selectScenario) { Gap = Engine.Theme.Gap };
    }

    protected override void ShowSetup() => HotSeatSetup.ShowSetup();

    protected override void ClearChoices() => HotSeatSetup.ClearChoices();

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var k = Handler;
        k.getAccountInformation();
        Page.Title.Text = T(text._MULTIPL2);
        humanPlayers!.Show(T(text._MULTIPL8), T(Count(k.playersPlaying, text._MULTIPL8)));
        aiPlayers_txt!.Text = T(Count(k.AIPlayersSelect, text._MULTIPL9));
        selectDifficulty!.Show(T(text._choose_difficulty), T(Map.selectedDifficulty(text, k.selectedDifficultyDone)));
        selectScenario!.Show(T(text._SCENARIO), T(Map.selectedGameScenario(text, k.gameScenario, k.customScenarioSet)));
    }

    /// <summary>A count before what it counts, or the label alone while nothing is chosen.</summary>
    private static string Count(int n, string what) => n < 1 ? what : n.ToString(CultureInfo.InvariantCulture) + " " + what;

    public void loadMenuHumanSelection() => Leave<menuSelectHumanSelection>();
    public void loadMenuSelectDifficulty() => Leave<menuSelectDifficulty>();
    public void loadMenuSelectScenario() => Leave<menuSelectScenario>();

    protected override (int Code, int MessageReturn) StartProblem() => (HotSeatSetup.StartProblem(), HotSeatSetup.MessageReturn);

    protected override void StartGame()
    {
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
