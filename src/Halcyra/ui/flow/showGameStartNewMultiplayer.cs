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
    private SettingValue? aiPlayers_txt;
    private SettingRow? humanPlayers, selectDifficulty, selectScenario;

    protected override int SetupSound => 39;

    protected override string StartName => "startMultiplayerGame";

    protected override Widget Rows()
    {
        humanPlayers = new SettingRow("human_players", loadMenuHumanSelection);
        // The computer players follow from the humans: a row that shows their number and opens nothing.
        aiPlayers_txt = new SettingValue("aiPlayers_txt");
        selectDifficulty = new SettingRow("select_difficulty", loadMenuSelectDifficulty);
        selectScenario = new SettingRow("scenario_select", loadMenuSelectScenario);
        return new Column(humanPlayers, aiPlayers_txt, selectDifficulty, selectScenario) { Gap = Engine.Theme.Gap };
    }

    protected override void ShowSetup() => HotSeatSetup.ShowSetup();

    protected override void ClearChoices() => HotSeatSetup.ClearChoices();

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var k = Handler;
        k.getAccountInformation();
        Page.Title.Text = T(text._MULTIPL2);
        humanPlayers!.Show(T(text._MULTIPL8), T(SetupCount.Of(k.playersPlaying)));
        aiPlayers_txt!.Show(T(text._MULTIPL9), T(SetupCount.Of(k.AIPlayersSelect)));
        selectDifficulty!.Show(T(text._choose_difficulty), T(Map.selectedDifficulty(text, k.selectedDifficultyDone)));
        selectScenario!.Show(T(text._SCENARIO), T(Map.selectedGameScenario(text, k.gameScenario, k.customScenarioSet)));
    }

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
