/*
 * Gathers the settings of a new online world and follows the request that creates it. The choices
 * live on the shared Handler, not here: the pickers opened from the rows work on it, and Refresh
 * redraws the rows and the summary from it. Fill builds the controls and must run before Refresh,
 * which fills in their texts. createWorld only sends the request; OnFrame polls the Handler for
 * the answer and opens either the lobby or an error dialog. The waiting flag links the two, so
 * that a lost connection is told only for a creation asked for in this showing.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.World;
using Mp = Halcyra.Net.Multiplayer;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Setting up a new online world: one row per setting, each opening its picker, a summary of the choices, and the
/// start, which checks them and asks the service for the world. A created world opens its lobby; a refusal, or a
/// service that cannot be reached, says why and keeps the settings.
/// </summary>
public sealed class showGameMultiplayerOnlineCreateWorld : PageScreen
{
    /// <summary>
    /// Created is the createWorldStatus on which OnFrame opens the lobby; higher values are looked
    /// up as refusals.
    /// </summary>
    private const int ScreenSound = 36, ScreenNumber = 18, HelpScreen = 6, Created = 1;
    private const string Break = "\r\n";

    /// <summary>
    /// These stay null until Fill has run; Refresh uses them without a check.
    /// </summary>
    private Label? subTitle, info_for_player;
    private SettingValue? aiPlayers;
    private Column? summary;
    private Button? start;
    /// <summary>
    /// Keyed by the names in RowTable. Refresh looks up each name here and in its own labels, so a
    /// new setting needs an entry in both tables or the lookup throws.
    /// </summary>
    private readonly Dictionary<string, SettingRow> rows = [];
    /// <summary>A creation asked for here is awaited; a failed connection is then told.</summary>
    private bool waiting;

    /// <summary>The rows in order: the control's name and its picker.</summary>
    private IEnumerable<(string Name, Action Open)> RowTable =>
    [
        ("humans_select", Leave<menuSelectHumanSelection>),
        ("ai_aggressiveness_select", Leave<menuSelectAIAggressiveness>),
        ("turn_time_select", selectTurnTime),
        ("scenario_select", Leave<menuSelectScenario>),
        ("win_conditions_select", selectWinConditions),
        ("remove_wmd", Leave<menuSelectRemoveWMD>),
        ("remove_united_nations", Leave<menuSelectRemoveUnitedNations>),
        ("world_password", setWorldPassword),
    ];

    private void Leave<T>() where T : Framework.Screen
    {
        // Ends the sound OnShow started before the next screen can start its own.
        SoundManager.StopSound();
        Open<T>();
    }

    protected override void Fill(Page page)
    {
        subTitle = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        aiPlayers = new SettingValue("ai_players");
        var list = new Column { Gap = Engine.Theme.Gap };
        foreach (var (name, open) in RowTable)
        {
            var row = new SettingRow(name, open);
            rows[name] = row;
            list.Add(row);
            // The AI player count has no picker, so it sits under the human count as a plain value
            // and stays out of rows.
            if (name == "humans_select")
                list.Add(aiPlayers);
        }
        info_for_player = new Label("", TextStyle.Body) { Name = "info_for_player" };
        summary = new Column(info_for_player);
        summary.AsCard(Engine.Theme.WideGap);
        var columns = new Row(new ScrollView(list) { Grow = 2 }, new Column(summary, new Spacer()) { Grow = 1 }) { Gap = Engine.Theme.WideGap, Grow = 1, Across = Place.Start };
        page.Body.AddRange([subTitle, columns]);
        // The button on the page and Back take the same way out.
        page.BackButton.Clicked = goBackScreen;
        page.Action(new Button("", showMultiplayerInformation, ButtonKind.Plain, Pictures.Icon("icon_question", 40)) { Name = "information" });
        start = page.Action(new Button("", createWorld, ButtonKind.Primary, new Glyph(Symbol.Forward, 32), iconAfter: true)
        {
            Name = "createWorld",
            MinWidth = 480,
        });
    }

    protected internal override void OnShow()
    {
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(ScreenSound), true);
        popErrorShow.Raise(0, 0);
        WorldCreation.Show(Handler);
        // The field is shared between screens; the lobby, for one, writes its own number there, so
        // it is set again at each showing.
        Handler.showScreenNumber = ScreenNumber;
        // A creation still pending from an earlier showing no longer reports a lost connection,
        // but OnFrame still acts on its status if one arrives.
        waiting = false;
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        var custom = k.custom;
        Page.Title.Text = T(text._online_multiplayer);
        subTitle!.Text = T(text._sandbox_2);
        start!.Text = T(text._start_game);
        Page.BackButton.SpokenLabel = T(text._BACK);
        aiPlayers!.Show(T(text._MULTIPL9), T(SetupCount.Of(k.AIPlayersSelect)));
        // At 0 the row's value repeats its caption, and Summary adds no line. At 1 the first
        // outcome is named, at 2 the second. The United Nations setting below works the same way.
        var wmd = custom[SandboxSetting.WeaponsOfMassDestruction];
        var un = custom[SandboxSetting.UnitedNations];
        // The password itself is never shown: with worldPassword at 1 and five characters entered,
        // the row shows five bullets, and a null password shows none.
        var labels = new Dictionary<string, (string Caption, string Value)>
        {
            ["humans_select"] = (text._MULTIPL8, SetupCount.Of(k.playersPlaying)),
            ["ai_aggressiveness_select"] = (text._sandbox_7, Map.selectedAIAggressiveness(text, custom[SandboxSetting.Aggressiveness])),
            ["turn_time_select"] = (text._MULTIPL11, Mp.selectedTurnTime(k.selectedTurnTime)),
            ["scenario_select"] = (text._GAMEUPDATE1314, Map.selectedGameScenario(text, k.gameScenario, 0)),
            ["win_conditions_select"] = (text._GAMEUPDATE1284, Mp.selectedWinConditions(k.selectedWinConditions)),
            ["remove_wmd"] = (text._GAMEUPDATE1212, wmd == 0 ? text._GAMEUPDATE1212 : text._GAMEUPDATE1213 + " - " + (wmd == 1 ? text._GAMEUPDATE1214 : text._GAMEUPDATE1215)),
            ["remove_united_nations"] = (Functions.FillIn(text._keep_or_remove, text._united_nations_1),
                un == 0 ? Functions.FillIn(text._keep_or_remove, text._united_nations_1) : text._united_nations_1 + " - " + (un == 1 ? text._GAMEUPDATE1217 : text._GAMEUPDATE1218)),
            // No password is a choice too (the world is open to all), not a row left to fill.
            ["world_password"] = (text._MULTIPL14, k.worldPassword == 1 ? text._MULTIPL14 + ": " + new string('\u2022', k.enterWorldPassword?.Length ?? 0) : text._none),
        };
        foreach (var (name, _) in RowTable)
        {
            var (caption, value) = labels[name];
            rows[name].Show(T(caption), T(value));
        }
        info_for_player!.Text = T(Summary(text));
        // With no players chosen there is no summary text, so the whole card is hidden instead of
        // standing empty.
        summary!.Visible = info_for_player.Text.Length > 0;
        // Online worlds are made without a scenario.
        rows["scenario_select"].Visible = false;
    }

    /// <summary>The choices so far, one to a line; empty until the players are chosen.</summary>
    private static string Summary(LanguageData text)
    {
        var k = Handler;
        if (k.playersPlaying < 1)
            return "";
        var custom = k.custom;
        var s = text._game_settings + Break
            + text._MULTIPL8 + ": " + SetupCount.Of(k.playersPlaying) + Break
            + text._MULTIPL9 + ": " + SetupCount.Of(k.AIPlayersSelect) + Break;
        // The aggressiveness line is always there; until one is chosen it asks for it in a sentence of its own, since
        // no word set after the label would read as a value.
        int aggressiveness = custom[SandboxSetting.Aggressiveness];
        // Both ends of the range count as chosen: 1 and 6 are shown as values, while 0 or 7 gives
        // the prompt.
        s += (aggressiveness is >= 1 and <= 6 ? text._sandbox_7 + ": " + Map.selectedAIAggressiveness(text, aggressiveness) : text._choose_aggressiveness_first) + Break;
        // The line is left out at 0, the value selectTurnTime sets on the way to the picker.
        if (k.selectedTurnTime >= 1)
            s += text._MULTIPL11 + ": " + Mp.selectedTurnTime(k.selectedTurnTime) + Break;
        if (k.gameScenario >= 1)
            s += text._GAMEUPDATE1314 + ": " + Map.selectedGameScenario(text, k.gameScenario, 0) + Break;
        if (k.selectedWinConditions >= 1)
            s += text._GAMEUPDATE1284 + ": " + Mp.selectedWinConditions(k.selectedWinConditions) + Break;
        s += custom[SandboxSetting.WeaponsOfMassDestruction] switch
        {
            1 => text._GAMEUPDATE1213 + " - " + text._GAMEUPDATE1214 + Break,
            2 => text._GAMEUPDATE1213 + " - " + text._GAMEUPDATE1215 + Break,
            _ => "",
        };
        s += custom[SandboxSetting.UnitedNations] switch
        {
            1 => text._united_nations_1 + " - " + text._GAMEUPDATE1217 + Break,
            2 => text._united_nations_1 + " - " + text._GAMEUPDATE1218 + Break,
            _ => "",
        };
        // Each line before this one ends with its own break, so the password state closes the text
        // without one. Only whether a password is set is passed on, not the password.
        return s + WorldSummary.PasswordState(k.worldPassword == 1, text);
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        var status = k.createWorldStatus;
        if (status < 1)
        {
            // A status below 1 means no answer yet. The failure counts only once the request is no
            // longer pending, and clearing waiting keeps the dialog from being raised again on the
            // next frame.
            if (waiting && !k.Web.IsPending(Request.WorldCreate) && k.Web.Failed(Request.WorldCreate))
            {
                // The service cannot be reached: say so and come back here, settings kept, to try again.
                waiting = false;
                SoundManager.StopSound();
                // The message and the place to return to are set before the dialog opens.
                popErrorShow.Raise(OnlineListScreen<object>.NoConnection, WorldCreation.BackToCreate);
                Open<popErrorShow>();
            }
            return;
        }
        // The answer is used up before it is acted on; left in place, it would be handled again on
        // every later frame.
        k.createWorldStatus = 0;
        waiting = false;
        SoundManager.StopSound();
        if (status == Created)
        {
            OpenScreenNamed("showGameMultiplayerOnlineCountriesSelect");
            return;
        }
        // A status without a message opens no dialog: the screen stays as it is and the start can
        // be pressed again.
        if (WorldCreation.MessageOf(status) is { } m)
        {
            popErrorShow.Raise(m.Message, m.Target);
            Open<popErrorShow>();
        }
    }

    public void createWorld()
    {
        // The task is not awaited; OnFrame learns the outcome from createWorldStatus and the state
        // of the web request.
        waiting = true;
        _ = WorldCreation.Create(Handler);
    }

    /// <summary>
    /// Neither resets the settings nor cancels a creation under way.
    /// </summary>
    public void goBackScreen()
    {
        SoundManager.StopSound();
        Open<showGameStartMultiPlayerOnlineScreen>();
    }

    protected internal override void Back() => goBackScreen();

    public void selectTurnTime()
    {
        // The earlier choice is dropped before the picker opens: a turn time of 3 becomes 0, and
        // its summary line is gone until a new one is set.
        Handler.selectedTurnTime = 0;
        Leave<menuSelectMultiplayerTurnTime>();
    }

    public void selectWinConditions()
    {
        // As with the turn time, opening the picker already clears the earlier choice.
        Handler.selectedWinConditions = 0;
        Leave<menuSelectMultiplayerWinConditions>();
    }

    /// <summary>Opening the password dialog removes the password set before.</summary>
    public void setWorldPassword()
    {
        var k = Handler;
        k.updateWorldPasswordScreen = false;
        // The flag and the text are cleared together, so the row shows no password until a new one
        // is set.
        k.worldPassword = 0;
        k.enterWorldPassword = "";
        Leave<popMultiplayerSetWorldPassword>();
    }

    public void showMultiplayerInformation()
    {
        // The dialog's screen and type are passed through the Handler, so both are set before it
        // opens.
        Handler.optionInformationScreen = HelpScreen;
        Handler.optionInformationType = 0;
        Leave<popOptionInformation>();
    }
}
