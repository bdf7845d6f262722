/*
 * Shows the world missions as a table and lets the player start one. UpdatePanel loads the country
 * data and the mission choice, then fills DataList with mission numbers. Cells turns each number
 * into a row, taking costs and target from MissionTuning, progress from Handler and the state from
 * WorldMissionChoice. A row's button calls selectMission, which either opens popErrorShow with the
 * refusal or sets updateData. The mission number is the key throughout, so Missions,
 * MissionTuning.Missions and missionCompleted must keep the same numbering.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Technology;

/// <summary>The twelve world missions of the player's country: cost, progress, what each brings, and the start.</summary>
public sealed class showGameWorldMissions : ListScreen<int>
{
    /// <summary>
    /// ScreenSound selects the sound played in OnShow; ReturnHere goes to popErrorShow along with a
    /// refusal message.
    /// </summary>
    const int ScreenSound = 26, ReturnHere = 27;

    /// <summary>
    /// Both are null until Fill has run, and Refresh dereferences them unchecked, so Fill must come
    /// first.
    /// </summary>
    private Button? imageViewHelp;
    private Label? subTitle;

    /// <summary>By mission 1 to 12: the name and the explanation items.</summary>
    static readonly (Func<LanguageData, string> Name, Func<LanguageData, string>[] Explanation)[] Missions =
    [
        (t => "", []),
        (t => t._GAMEUPDATE1414, [t => t._GAMEUPDATE1415]),
        (t => t._GAMEUPDATE1053, [t => t._GAMEUPDATE1421, t => t._GAMEUPDATE1422]),
        (t => t._GAMEUPDATE1054, [t => t._GAMEUPDATE1416, t => t._GAMEUPDATE1423]),
        (t => t._GAMEUPDATE1055, [t => t._GAMEUPDATE1424, t => t._GAMEUPDATE1425, t => t._GAMEUPDATE1426]),
        (t => t._GAMEUPDATE1056, [t => t._GAMEUPDATE1427]),
        (t => t._GAMEUPDATE1057, [t => t._GAMEUPDATE1428, t => t._GAMEUPDATE1429]),
        (t => t._GAMEUPDATE1430, [t => t._GAMEUPDATE1431, t => t._GAMEUPDATE1432]),
        (t => t._GAMEUPDATE1433, [t => t._GAMEUPDATE1434]),
        (t => t._GAMEUPDATE1435, [t => t._GAMEUPDATE1436]),
        (t => t._GAMEUPDATE1437, [t => t._GAMEUPDATE1438, t => t._GAMEUPDATE1439]),
        (t => t._GAMEUPDATE1440, [t => t._GAMEUPDATE1441, t => t._GAMEUPDATE1442]),
        (t => t._GAMEUPDATE1443, [t => t._GAMEUPDATE1444, t => t._GAMEUPDATE1445]),
    ];

    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._GAMEUPDATE1031;
    protected override string EmptyText(LanguageData text) => text._GAMEUPDATE1048;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new(text._GAMEUPDATE1420, 4), new(text._GAMEUPDATE1447, 1.6f, Figure: true), new(text._GAMEUPDATE1448, 1.6f, Figure: true), new("", Width: 220)];

    /// <summary>
    /// Texts stay empty here because Refresh writes them in the current language.
    /// </summary>
    protected override void Fill(Page page)
    {
        // The rule of the missions in one line, above the list.
        subTitle = new Label("", TextStyle.Caption) { Name = "subTitle" };
        page.Body.Add(subTitle);
        base.Fill(page);
        imageViewHelp = page.Action(new Button("", openOptionInformation, ButtonKind.Plain, Pictures.Icon("icon_question", 40))
        {
            Name = "imageViewHelp",
        });
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        subTitle!.Text = T(text._GAMEUPDATE1048);
        // The button shows only an icon, so this label gives a screen reader its words.
        imageViewHelp!.SpokenLabel = T(text._GAMEDETX51);
    }

    protected internal override void OnShow()
    {
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(ScreenSound), true);
        base.OnShow();
    }

    protected override void UpdatePanel()
    {
        // Country data and mission choice are loaded before the rows are added, because Cells
        // reads missionCompleted and StateOf for each number.
        Handler.getPlayingCountryData();
        WorldMissionChoice.Load();
        // Numbers start at 1; entry 0 of Missions is an empty filler that lets the number serve
        // directly as the index.
        DataList.AddRange(Enumerable.Range(1, KZ_Handler.WorldMissions));
    }

    protected override object[] Cells(int n)
    {
        var text = Language.getLanguageText();
        var k = Handler;
        var m = MissionTuning.Missions[n];
        var cost = " " + Functions.getFormatedMillions(m.CostMoney);
        // Money is shown even at zero, while civilians and troops get a line only above zero, so a
        // mission costing money alone stays on one line.
        if (m.CostCivilians > 0)
            cost += "\r\n" + Counting.Of(text._count_civilians, m.CostCivilians);
        if (m.CostTroops > 0)
            cost += "\r\n" + UnitCounts.Of(text, UnitKind.Troops, m.CostTroops);
        var progress = Functions.getFormatedAmount(k.missionCompleted[n]) + "/" + Functions.getFormatedAmount(m.SuccessRate);
        // Each explanation item starts a new line under the shared heading: mission 4 has three
        // items and so gives four lines.
        var explanation = text._GAMEUPDATE1412 + string.Concat(Missions[n].Explanation.Select(e => "\r\n" + e(text)));
        // The screen reader says what each figure is before the figure.
        var reader = Ui.ScreenReader;
        if (reader)
        {
            cost = text._GAMEDETX49 + " " + cost;
            progress = text._GAMEUPDATE1448 + " " + progress;
            explanation = text._GAMEUPDATE1420 + "\r\n" + explanation;
        }
        var info = new Column(new Label(T(Missions[n].Name(text)), TextStyle.Strong), new Label(T(explanation), TextStyle.Caption.In(Engine.Theme.MutedText))) { Gap = 4 };
        var state = WorldMissionChoice.StateOf(n);
        // Any state other than Available or Running gets dashes, or an empty caption under a
        // screen reader, which would otherwise meet bare punctuation.
        var caption = state switch
        {
            MissionState.Available => text._select,
            MissionState.Running => text._GAMEUPDATE1186,
            _ => reader ? "" : " --- ",
        };
        var start = new Button(T(caption), () => selectMission(n)) { Name = "mission" + n, Enabled = state == MissionState.Available };
        var status = new Badge(T(caption.Trim()), state switch { MissionState.Available => Engine.Theme.Accent, MissionState.Running => Engine.Theme.Good, _ => Engine.Theme.Bad });
        // Only a running mission shows the badge; the others show the button, which can be pressed
        // only while the mission is Available.
        return [info, T(cost), T(progress), state == MissionState.Running ? status : start];
    }

    public void selectMission(int selectedMission)
    {
        SoundManager.StopSound();
        // Start returns 0 when the mission was started, and otherwise the message that
        // popErrorShow is to display.
        var message = WorldMissionChoice.Start(selectedMission);
        if (message != 0)
        {
            popErrorShow.Raise(message, ReturnHere);
            Open<popErrorShow>();
            return;
        }
        // Reached only after a successful start; a refusal returns earlier and leaves the flag as
        // it was.
        updateData = true;
    }

    /// <summary>The help page on world missions; its back button comes back here.</summary>
    public void openOptionInformation()
    {
        SoundManager.StopSound();
        Handler.optionInformationScreen = HelpCatalogue.WorldMissions;
        Handler.optionInformationType = 0;
        Open<popOptionInformation>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    protected internal override void Back() => showGameMenu();
}
