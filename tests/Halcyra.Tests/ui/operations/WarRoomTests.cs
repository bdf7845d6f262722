/*
 * Plays the war room from its menu entry to the stored results of each operation, on a game and
 * save folder made for each test. OpenWarRoom reaches the room, Send picks window, mission and
 * target in that order, and PassTurn returns to the main screen, plays a world turn and checks the
 * world's invariants. Arm and AtWar write strength and relations straight into the saved game and
 * are called before the screens that depend on them. State is read from stored records, from the
 * texts on screen and from the shared KZ_Handler instance.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Operations;
using Halcyra.World;

namespace Halcyra.Tests.UI.Operations;

/// <summary>The war room and its screens on a new game of country 12, clicked as a player would.</summary>
[Collection("Game")]
public sealed class WarRoomTests : IDisposable
{
    const int P = 12;

    /// <summary>
    /// A fresh name for each test instance keeps the saves of one test from being read or deleted
    /// by another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-war-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessGame game;

    public WarRoomTests()
    {
        Directory.CreateDirectory(folder);
        // Tall enough that every entry of the longest mission menu is on screen without scrolling.
        game = new HeadlessGame(folder, languageId: 1, width: 1920, height: 2400);
        // This field is static, so a value left by an earlier test would carry over into the new
        // game; it is cleared before the game is created.
        StartNewGame.selectedZombieCountryID = 0;
        NewGame.SinglePlayer(P, Difficulty.Normal, SaveManager.Save);
        game.Scene.Open<showGameMainScreen>();
        game.Host.Step();
    }

    public void Dispose()
    {
        // The game is disposed first, since files it still held open could stop the folder from
        // being deleted.
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private Screen? Current => game.Scene.Current;

    /// <summary>Every text on screen, joined.</summary>
    private string Texts
    {
        // Layout runs first so that the labels match the current state. The string is built again
        // on each read, so it must be read after the click it is meant to check.
        get
        {
            Host.Ui.Layout();
            return string.Join("\n", Host.Ui.Widgets.OfType<Label>().Where(l => l.Visible && l.Text.Length > 0).Select(l => l.Text));
        }
    }

    /// <summary>
    /// Looks up the save at each use, so it follows the current game and does not hold on to an
    /// earlier one.
    /// </summary>
    private static GameStateData Game => SaveManager.game;
    private static LanguageData Text => Language.getLanguageText();
    private HeadlessHost Host => game.Host;

    /// <summary>The first land neighbour of the player.</summary>
    private static int Neighbour => BorderGraph.Of(P).First(CountryTable.IsCountry);

    /// <summary>
    /// Needs the control to be on screen, which is why the window is so tall. The two steps after
    /// the click let the screen it opened settle before the next check.
    /// </summary>
    private void Click(string textOrName)
    {
        Assert.True(Host.Click(textOrName), $"nothing to click named or reading \"{textOrName}\" on {Current?.GetType().Name}");
        Host.Step(2);
    }

    /// <summary>
    /// Loads the country into the handler's X, edits it there and writes it back; without the last
    /// call the edit would not be stored.
    /// </summary>
    private static void Change(int id, Action<CountryCopy> change)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(id);
        change(k.X);
        k.updatePlayerCountryDataX();
    }

    /// <summary>
    /// Decodes the stored record into a new object, so checks see what was saved and not what the
    /// handler's X happens to hold.
    /// </summary>
    private static CountryCopy Country(int id)
    {
        var copy = new CountryCopy();
        copy.ReadRecord(Game.Country(id)!._PlayerData);
        return copy;
    }

    /// <summary>A player strong in every arm, with every technology the missions need.</summary>
    private static void Arm()
    {
        // A mission that needs another unit or technology must have it added here, or the
        // operations theory would see it refused.
        Change(P, c =>
        {
            c.Money = 100_000;
            c.Troops = 2_000_000;
            c.APCs = c.Tanks = c.Artillery = c.Robots = 20_000;
            c.Helicopters = c.Jets = c.UAVs = c.AntiAir = 2_000;
            c.Ships = c.Submarines = 200;
            c.BallisticMissiles = 50;
            c.Rebels = 5_000;
            c.TechBallistic = 1;
            c.TechChemicalWarHead = c.TechBiologicalWarHead = c.TechNuclearWarHead = 60;
            c.TechEnergy = 3;
            c.TechSeaInvasionOption = 1;
        });
    }

    /// <summary>The player and <paramref name="target"/> at war on both rows.</summary>
    private static void AtWar(int target)
    {
        // Each country keeps its own view in its own row, so a war set on one side alone would
        // leave the pair in disagreement.
        Game.RelationRow(P)![target] = Relation.War;
        Game.RelationRow(target)![P] = Relation.War;
    }

    /// <summary>
    /// Works from the main screen or from the open menu: the menu is clicked open only when it is
    /// not already showing.
    /// </summary>
    private void OpenWarRoom()
    {
        if (Current is not menuSelectMain)
            Click("menu");
        Click("entry8");
        Assert.IsType<showGameWarRoom>(Current);
    }

    /// <summary>Chooses a window, a mission and a target in the war room, and sends.</summary>
    private void Send(int window, int mission, int target, int missiles = 0)
    {
        // The room is expected to stand on Attacks, so that window needs no click. The window
        // comes before the mission, because changing it drops the mission already chosen.
        if (window == showGameWarRoom.Moves)
            Click("borders_window_txt");
        if (window == showGameWarRoom.Missiles)
            Click("ballistic_window_txt");
        Click("select_warop_btn");
        Assert.IsType<menuSelectWarAction>(Current);
        Click("selectedMissionIcon" + mission);
        Assert.IsType<showGameWarRoom>(Current);
        // Missions without a target pass 0 and skip the picker.
        if (target > 0)
        {
            Click("select_target_btn");
            Click(Map.CountryText(Text, target));
        }
        // Set last, after the choices above, so that it is the value standing when the order is
        // sent; 0 leaves the handler's quantity alone.
        if (missiles > 0)
            KZ_Handler.Instance.selectedQuantity = missiles; // the quantity picker belongs to the in-game pickers
        Click("send_warop_btn");
    }

    /// <summary>From the in-game menu or the main screen, passes the turn and closes the new turn's briefing.</summary>
    private void PassTurn()
    {
        // The back key leads from every war screen toward the in-game menu, and from there to the main screen.
        for (int i = 0; i < 4 && Current is not showGameMainScreen; i++)
        {
            // Both loops in this method are bounded, so a screen that cannot be left fails a check
            // further on and does not hang the test.
            Host.Press(Key.Escape);
            Host.Step();
        }
        // Taken before the pass so that the check below proves that exactly one turn went by.
        int turn = Country(P).TurnPass;
        Click("pass");
        Host.Step(3);
        // The turn's news and then the new turn's briefing come first; each is left as a player leaves it.
        for (int i = 0; i < 6 && Current is not showGameMainScreen; i++)
        {
            // The briefing is closed by its button, while the other screens on the way are left
            // with the back key.
            if (Current is popEnterGameMessage)
                Click("closeButton");
            else
                Host.Press(Key.Escape);
            Host.Step(2);
        }
        Assert.IsType<showGameMainScreen>(Current);
        Assert.Equal(turn + 1, Country(P).TurnPass);
        Assert.Null(WorldInvariants.Breach(Game));
    }

    [Fact]
    public void A_neighbour_is_conquered_by_declaring_war_moving_every_force_to_its_border_and_passing_turns()
    {
        int n = Neighbour;
        Arm();
        // The neighbour keeps 1,000 troops and none of the listed units against the player's
        // 2,000,000, so the conquest does not hang on an even fight.
        Change(n, c =>
        {
            c.Troops = 1_000;
            c.APCs = c.Tanks = c.Artillery = c.Robots = 0;
            c.Jets = c.Helicopters = c.AntiAir = 0;
        });
        // Starts the pair at the worst relation short of war, so that the war itself is declared
        // through the diplomacy screen.
        Game.RelationRow(P)![n] = Relation.HostileWorst;
        Game.RelationRow(n)![P] = Relation.HostileWorst;

        Click("menu");
        Click("entry4");
        Click("act" + n);
        Click("action" + RelationsOP.DeclareWar);
        Click("yes");
        Assert.Equal(Relation.War, Game.RelationRow(P)![n]);
        Host.Press(Key.Escape);
        Host.Step();

        OpenWarRoom();
        Send(showGameWarRoom.Moves, WarMission.AllForcesToBorder, n);
        // popErrorShow carries success messages as well as errors; here it confirms the move, and
        // closing it leads to the borders page.
        Assert.IsType<popErrorShow>(Current);
        Click("close");
        Assert.IsType<showGameWarRoomBorders>(Current);
        Assert.Contains(Map.CountryText(Text, n), Texts);

        // The fall may take more than one turn. The loop stops once the neighbour's own cell no
        // longer reads Self, or after six turns.
        for (int turn = 0; turn < 6 && Game.RelationRow(n)![n] == Relation.Self; turn++)
            PassTurn();

        // The cell must hold the player's conquest code, so a neighbour taken by some other
        // country would fail here.
        Assert.Equal(Map.ConquerCountry(P), Game.RelationRow(n)![n]);
    }

    /// <summary>Every operation the war room sends, by window, with the target it needs (0: none, -1: overseas).</summary>
    public static TheoryData<int, int, int> Operations()
    {
        // Each entry is window, mission and aim. The aim is a code and not a country, because the
        // neighbour and the overseas country are only worked out inside the test.
        var data = new TheoryData<int, int, int>();
        foreach (var m in new[] { 5, 6, 7, 9, 10 })
            data.Add(showGameWarRoom.Missiles, m, 1);
        foreach (var m in new[] { 103, 104, 105, 106, 108, 109, 110, 111, 112, 113, 121, 122, 123, 130, 140 })
            data.Add(showGameWarRoom.Attacks, m, 1);
        data.Add(showGameWarRoom.Attacks, WarMission.AttackRebels, 0);
        data.Add(showGameWarRoom.Attacks, WarMission.SeaInvasion, -1);
        foreach (var m in new[] { 101, 102, 124, 125, 126, 127, 128 })
            data.Add(showGameWarRoom.Moves, m, 1);
        data.Add(showGameWarRoom.Moves, WarMission.AllForcesHome, 0);
        return data;
    }

    [Theory, MemberData(nameof(Operations))]
    public void Every_operation_goes_through_its_screen_and_the_world_turn_holds_afterwards(int window, int mission, int aim)
    {
        int n = Neighbour;
        // The lowest country id that is not the player, does not border the player and has a
        // coast, as a sea invasion needs.
        int overseas = Enumerable.Range(1, Map.TotalCountries).First(c =>
            c != P && !BorderGraph.Of(P).Contains(c) && CountryTable.Countries[c].Shore != Shore.Landlocked);
        // 1 becomes the neighbour, -1 the overseas country, and 0 stays 0 so that Send skips the
        // picker.
        int target = aim switch { 1 => n, -1 => overseas, _ => 0 };
        Arm();
        AtWar(n);
        // The overseas country is hostile but not at war, unlike the neighbour.
        Game.RelationRow(P)![overseas] = Game.RelationRow(overseas)![P] = Relation.HostileWorst;
        int news = Game.tblWarNews.Count;

        OpenWarRoom();
        // The three missiles are passed for every mission, so the handler's quantity is the same
        // in all cases.
        Send(window, mission, target, missiles: 3);

        // Border moves and the start of a sea invasion end in a message and add no war news; every
        // other operation opens a report and adds one row.
        if (WarRoomMissions.Moves.Contains(mission) || mission == WarMission.SeaInvasion)
        {
            Assert.IsType<popErrorShow>(Current);
            int expected = mission switch
            {
                WarMission.SeaInvasion => WarRoomSend.SeaInvasionStarted,
                WarMission.AllForcesHome => BorderMoves.EveryBorderHome,
                _ => BorderMoves.MovedToBorder,
            };
            // Only the first line of the message is looked for, up to its first line break.
            Assert.Contains(MessageTexts.Of(expected, Text)!.Split("\r\n")[0], Texts);
            Assert.Equal(news, Game.tblWarNews.Count);
            Click("close");
        }
        else
        {
            Assert.IsType<showGameWarRoomResults>(Current);
            Assert.Equal(news + 1, Game.tblWarNews.Count);
            // The new row is the last one, and it must carry the mission that was clicked.
            Assert.Equal(mission, Game.tblWarNews[^1]._WarType);
            Click("close");
            Assert.IsType<showGameWarRoom>(Current);
        }
        // Sending alone is not enough: the world turn that follows must also complete and keep its
        // invariants.
        PassTurn();
    }

    [Fact]
    public void A_stale_target_from_the_last_turn_or_the_own_country_is_no_target()
    {
        Arm();
        AtWar(Neighbour);
        OpenWarRoom();
        Click("select_warop_btn");
        Click("selectedMissionIcon" + WarMission.ArtilleryBarrage);
        // Written straight to the handler, since this stands for a value left over from earlier
        // and not for a choice in the picker.
        KZ_Handler.Instance.targetCountry = P; // as the rebels mission leaves it
        Click("send_warop_btn");
        Assert.Contains(Text._war_error6, Texts);
        Click("close");
        Assert.IsType<showGameWarRoom>(Current);
        Assert.Contains(Text._GAMEDETX209, Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_help_on_a_mission_is_explained_first_and_then_carried_out(bool help)
    {
        // The setting is shared by all tests in the process, so the finally block turns it off
        // again; left on, the explanation screen would break the mission clicks of later tests.
        SaveManager.PlayerSettings.gameHelp = help;
        try
        {
            OpenWarRoom();
            Click("select_warop_btn");
            Click("selectedMissionIcon" + WarMission.ArtilleryBarrage);
            // With help on, the mission is chosen only after the explanation has been confirmed;
            // both paths must end with the same selectedMission.
            if (help)
            {
                Assert.IsType<popOptionInformation>(Current);
                Click("select_btn_option_information");
            }
            Assert.IsType<showGameWarRoom>(Current);
            Assert.Equal(WarMission.ArtilleryBarrage, KZ_Handler.Instance.selectedMission);
        }
        finally
        {
            SaveManager.PlayerSettings.gameHelp = false;
        }
    }

    [Fact]
    public void The_window_buttons_toggle_through_the_attacks_and_drop_the_choice()
    {
        OpenWarRoom();
        Click("select_warop_btn");
        Click("selectedMissionIcon" + WarMission.ArtilleryBarrage);
        Assert.Contains(Text._war_type10, Texts);
        // The chosen mission belongs to the Attacks window, so its name must vanish when the
        // window changes.
        Click("ballistic_window_txt");
        Assert.Equal(showGameWarRoom.Missiles, KZ_Handler.Instance.windowType);
        Assert.DoesNotContain(Text._war_type10, Texts);
        // From Missiles this button leads back to Attacks and not straight to Moves; a second
        // click is needed to get there.
        Click("borders_window_txt");
        Assert.Equal(showGameWarRoom.Attacks, KZ_Handler.Instance.windowType);
        Click("borders_window_txt");
        Assert.Equal(showGameWarRoom.Moves, KZ_Handler.Instance.windowType);
        // The page of border moves is named for what it holds, and its buttons say what they do.
        Assert.Contains(Text._choose_border_move, Texts);
        Assert.Contains(Text._send_border_move, Texts);
        Assert.DoesNotContain(Text._GAMEDETX287, Texts);
        // The same holds the other way: from Moves the missile button first returns to Attacks.
        Click("ballistic_window_txt");
        Assert.Equal(showGameWarRoom.Attacks, KZ_Handler.Instance.windowType);
    }

    [Fact]
    public void A_general_is_appointed_and_then_locked_and_the_battle_report_shows_the_losses()
    {
        Arm();
        AtWar(Neighbour);
        OpenWarRoom();
        Click("generals_window_txt");
        Assert.IsType<showGameWarRoomGenerals>(Current);
        Click("mGeneralBuy2");
        // Clicking the second general stores 2 as the general and sets GeneralsSelectTime to 6.
        Assert.Equal((2, 6), (Country(P).Generals, Country(P).GeneralsSelectTime));
        Assert.Contains(Text._GAMEUPDATE1186, Texts);
        // Calls the host directly, because the Click helper would fail the test on a control that
        // cannot be clicked, which is the result wanted here.
        Assert.False(Host.Click("mGeneralBuy3"));
        Assert.Equal(2, Country(P).Generals);
        // Returns to the war room, where Send expects to start.
        Host.Press(Key.Escape);
        Host.Step();

        Send(showGameWarRoom.Attacks, WarMission.ArtilleryBarrage, Neighbour);
        Assert.IsType<showGameWarRoomResults>(Current);
        Assert.Contains(Text._artillery, Texts);
        // The column heading is a single label with a line break between the country's name and
        // the wording.
        Assert.Contains(Map.CountryText(Text, Neighbour) + "\r\n" + Text._attack_results3, Texts);
        // The picture goes to the temp folder itself and not to this test's own folder, so it is
        // still there after Dispose.
        Host.SavePng(Path.Combine(Path.GetTempPath(), "halcyra-battle-report.png"));
    }

    [Theory]
    [InlineData(showGameWarRoomBordersUAV.Succeeded)]
    [InlineData(showGameWarRoomBordersUAV.Failed)]
    public void A_drone_flight_shows_the_targets_fronts_only_when_it_came_back(int result)
    {
        int n = Neighbour;
        // The flight's result and target are placed in the handler before the view opens, so no
        // spy mission has to be flown and its luck plays no part.
        var k = KZ_Handler.Instance;
        (k.UAVResults, k.UAVTarget) = (result, n);
        // The spy centre opens the view right after resolving the flight.
        game.Scene.Open<showGameWarRoomBordersUAV>();
        Host.Step(3);
        bool back = result == showGameWarRoomBordersUAV.Succeeded;
        // The two texts exclude each other: a flight that came back shows the first and not the
        // second, and a failed one the reverse.
        Assert.Equal(back, Texts.Contains(Text._GAMEDETX677));
        Assert.Equal(!back, Texts.Contains(Text._GAMEDETX676));
        // The player's own country stands among the target's fronts, seen from the target.
        Assert.Equal(back, Texts.Contains(Map.CountryText(Text, P)));
        // The result is part of the file name, so the two cases do not overwrite each other's
        // picture.
        Host.SavePng(Path.Combine(Path.GetTempPath(), $"halcyra-drone-{result}.png"));
    }
}
