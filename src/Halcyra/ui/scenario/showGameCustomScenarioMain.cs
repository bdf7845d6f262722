using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Operations;
using Halcyra.World;

namespace Halcyra.UI.Editor;

/// <summary>
/// The custom-scenario editor's entry: a summary of the alliances and relation groups designed so far, the two pages
/// that edit them, and the save and load of the ten slots. Back leads to the setup that opened the editor.
/// </summary>
public sealed class showGameCustomScenarioMain : PageScreen
{
    private const string N = "\r\n";

    /// <summary>The editor's waiting music.</summary>
    private const int EditorSound = 16;

    private Label? subTitleTop, worldStatusInfo_txt, worldStatus1_txt, worldStatus2_txt;
    private Column? summary;
    private PickTile? worldAlliances, worldRelations;
    private Button? saveScenario, loadScenario;

    protected override void Fill(Page page)
    {
        subTitleTop = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        worldAlliances = new PickTile("worldAlliances", loadAlliancesMain) { Grow = 1 };
        worldRelations = new PickTile("worldRelations", loadRelationsMain) { Grow = 1 };
        worldStatusInfo_txt = new Label("", TextStyle.Strong);
        worldStatus1_txt = new Label("") { Name = "worldStatus1_txt" };
        worldStatus2_txt = new Label("") { Name = "worldStatus2_txt" };
        summary = new Column(worldStatusInfo_txt, worldStatus1_txt, worldStatus2_txt) { Gap = Engine.Theme.WideGap };
        summary.AsCard(Engine.Theme.Margin);
        page.Body.AddRange([subTitleTop, new Row(worldAlliances, worldRelations) { Gap = Engine.Theme.WideGap },
            new ScrollView(summary) { Grow = 1 }]);
        page.BackButton.Clicked = goBackScreen;
        loadScenario = page.Action(new Button("", loadCustomScenario, ButtonKind.Plain, Pictures.Icon(EditorPaths.Load, 36))
        {
            Name = "loadScenario",
            MinWidth = 320,
        });
        saveScenario = page.Action(new Button("", saveCustomScenario, ButtonKind.Primary)
        {
            Name = "saveScenario",
            MinWidth = 420,
        });
    }

    protected internal override void OnShow() => SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(EditorSound), true);

    protected override void Refresh(LanguageData text)
    {
        // The first visit on a new save makes the slot row; the hub then shows once more.
        if (ScenarioEditor.EnsureSlotRow())
            ReloadOnce = true;
        var k = Handler;
        Page.Title.Text = T(text._GAMEUPDATE1513);
        subTitleTop!.Text = T(text._GAMEUPDATE1555);
        // The pages' own titles name the two tiles: the general words for allies and relations read wrongly here.
        worldAlliances!.Show(T(text._GAMEUPDATE1557), T(text._GAMEUPDATE1517), Pictures.Icon(EditorPaths.Alliances, 72));
        worldRelations!.Show(T(text._GAMEUPDATE1556), T(text._GAMEUPDATE1537), Pictures.Icon(EditorPaths.Groups, 72));
        saveScenario!.Text = T(k.customScenarioChange == 1 ? text._GAMEUPDATE1570 : text._GAMEUPDATE1564);
        loadScenario!.Text = T(text._GAMEUPDATE1571);
        loadScenario.SpokenLabel = T(text._GAMEUPDATE1571);
        worldStatusInfo_txt!.Text = T(text._GAMEUPDATE1227);
        worldStatus1_txt!.Text = AllianceSummary(text, k);
        worldStatus2_txt!.Text = GroupSummary(text, k);
        worldStatus1_txt.Visible = worldStatus1_txt.Text.Length > 0;
        worldStatus2_txt.Visible = worldStatus2_txt.Text.Length > 0;
        // Nothing designed yet: no summary card under its heading.
        summary!.Visible = worldStatus1_txt.Visible || worldStatus2_txt.Visible;
    }

    protected internal override void OnFrame()
    {
        if (!ReloadOnce)
            return;
        language.updateScreenLanguage();
    }

    /// <summary>Each line passes the direction check on its own and ends in a line break.</summary>
    private static string Line(params string[] pieces) => T(string.Concat(pieces)) + N;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Joins the member names of a list, ascending by id, into its display cache.</summary>
    private static void Names(LanguageData text, MemberList members, System.Text.StringBuilder cache)
    {
        var names = members.Countries.Select(c => Map.CountryText(text, c)).ToList();
        // A list without members keeps what it showed before.
        if (names.Count == 0)
            return;
        cache.Clear().Append(string.Join(", ", names));
    }

    /// <summary>The alliances up to the chosen number that have members, three lines each.</summary>
    public static string AllianceSummary(LanguageData text, KZ_Handler k)
    {
        if (k.alliancesNumber < 1)
            return "";
        var blocks = new List<string>();
        for (int a = 1; a <= KZ_Handler.AllianceCount; a++)
        {
            var alliance = k.alliances[a];
            Names(text, alliance.Members, alliance.Countries);
            var shown = k.alliancesNumber >= a && alliance.Members.Count >= 1 && alliance.Countries.Length > 0;
            blocks.Add(!shown ? "" :
                Line(text._GAMEUPDATE1521, ": ", alliance.Name, " - ", text._GAMEUPDATE1528, ": ", Number(alliance.Members.Count))
                + Line(text._GAMEUPDATE1522, ": ", Map.selectedAllianceType(text, alliance.Type))
                + Line(text._GAMEUPDATE1528, ": ", alliance.Countries.ToString()));
        }
        return T(text._GAMEUPDATE1563 + N) + N + string.Join(N, blocks);
    }

    /// <summary>The relation groups up to the chosen number that have a target and members, three lines each.</summary>
    public static string GroupSummary(LanguageData text, KZ_Handler k)
    {
        if (k.relationsNumber < 1)
            return "";
        var blocks = new List<string>();
        for (int g = 1; g <= KZ_Handler.RelationGroupCount; g++)
        {
            var group = k.relationGroups[g];
            Names(text, group.Members, group.Countries);
            var shown = k.relationsNumber >= g && group.Target >= 1 && group.Members.Count >= 1;
            blocks.Add(!shown ? "" :
                Line(text._GAMEUPDATE1559, ": ", Map.CountryText(text, group.Target))
                + Line(text._GAMEUPDATE1561, ": ", group.Countries.ToString())
                + Line(text._GAMEUPDATE1562, ": ", Diplomacy.DiplomacyLevelText(text, group.Type)));
        }
        return T(text._GAMEUPDATE1560 + N) + N + string.Join(N, blocks);
    }

    public void loadAlliancesMain()
    {
        SoundManager.StopSound();
        ScenarioEditor.BeginEditing();
        Open<showGameAllianceMain>();
    }

    public void loadRelationsMain()
    {
        SoundManager.StopSound();
        ScenarioEditor.BeginEditing();
        Open<showGameCustomScenarioRelationsMain>();
    }

    /// <summary>Right after a slot was kept, the button leaves the editor; otherwise it opens the save menu.</summary>
    public void saveCustomScenario()
    {
        SoundManager.StopSound();
        if (Handler.customScenarioChange == 1)
        {
            goBackScreen();
            return;
        }
        Handler.selectedCustomScenario = 0;
        Open<menuSelectCustomScenarioSave>();
    }

    public void loadCustomScenario()
    {
        SoundManager.StopSound();
        Handler.selectedCustomScenario = 0;
        Open<menuSelectCustomScenarioLoad>();
    }

    /// <summary>Back to the setup of the game type; nothing is reset or written.</summary>
    public void goBackScreen()
    {
        SoundManager.StopSound();
        if (EditorExits.Setup(Handler.typeOfGamePlaying, withOnline: true) is not { } setup || !OpenScreenNamed(setup))
            OpenTitle();
    }

    protected internal override void Back() => goBackScreen();
}
