/*
 * Drives the scenario editor through a headless game as a player would, by clicks, typing and
 * keys, and checks both the screens reached and the relations of the game that results. Tests go
 * in by OpenEditor or the hot-seat setup, build a design with Click and Pick, and assert the
 * current screen with At. What is kept is then read from KZ_Handler.Instance and SaveManager.game,
 * which are static and outlive a single screen.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Editor;
using Halcyra.UI.Flow;
using Halcyra.UI.Multiplayer;
using Halcyra.World;

namespace Halcyra.Tests.UI.Editor;

/// <summary>
/// Tests of one xUnit collection do not run side by side, which matters here because the handler
/// and the save are static state.
/// </summary>
[Collection("Game")]
public sealed class ScenarioEditorFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each one has its own game, ended by Dispose.
    /// </summary>
    private readonly FlowGame game = new(languageId: 1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Text and Host are looked up on each use rather than kept in a field, so nothing read before
    /// game.Restart() is used after it.
    /// </summary>
    private static LanguageData Text => Language.getLanguageText();
    private HeadlessHost Host => game.Host;
    private static string Name(int country) => Map.CountryText(Text, country);

    private void Click(string textOrName)
    {
        Reveal(textOrName);
        Assert.True(Host.Click(textOrName), $"nothing to click named or reading \"{textOrName}\"");
    }

    /// <summary>Scrolls the page with the wheel, as a player would, until the control is in view.</summary>
    private void Reveal(string textOrName)
    {
        // Stops when the control's bottom edge is inside the window, when nothing matches, or
        // after 40 turns of the wheel. A missing control therefore passes silently here and fails
        // in Click, with its message. The wheel only goes one way, so a control scrolled off the
        // top is not brought back.
        for (int i = 0; i < 40 && Host.Find(textOrName).FirstOrDefault() is { } w && w.Bounds.Bottom > Host.Ui.Size.Height; i++)
        {
            Host.Wheel(Host.Ui.Widgets.OfType<ScrollView>().First(v => v.Live), -3);
            Host.Step(10);
        }
    }

    /// <summary>
    /// IsType wants the exact class; a screen derived from T would fail.
    /// </summary>
    private void At<T>() => Assert.IsType<T>(game.Current);

    /// <summary>From the single-player start, through the setup's scenario row, into the editor's hub.</summary>
    private void OpenEditor()
    {
        game.Scene.Open<showGameStartSinglePlayerScreen>();
        Click(Text._start_game);
        At<showGameStartNewSinglePlayer>();
        Click("scenario_select");
        Click(Text._GAMEUPDATE1513);
        At<showGameCustomScenarioMain>();
    }

    /// <summary>
    /// Leaves the landing screen unchecked, because a pick can also end in an error popup, as in
    /// the circle test.
    /// </summary>
    private void Pick(string opener, int country)
    {
        Click(opener);
        At<showGameAllianceSelectFlags>();
        Click(Name(country));
    }

    /// <summary>
    /// Starts and ends on the editor's hub. It leaves an alliance of 5, 12 and 14 (9 is added and
    /// taken out again), a war between 22 and 7, and country 30 handed over to 3; the caller
    /// asserts these numbers.
    /// </summary>
    private void Design()
    {
        Click("worldAlliances");
        At<showGameAllianceMain>();
        Click("number");
        Click("option2");
        Click("allianceName1");
        // The comma does not survive: the name is read back below as "North Pact".
        Host.Type("North, Pact");
        Host.Press(Key.Enter);
        At<showGameAllianceMain>();
        Assert.True(Host.Find(Text._GAMEUPDATE1521 + ": North Pact").Any());
        Click("allianceType1");
        Click(Text._GAMEUPDATE1526);
        foreach (var c in new[] { 5, 9, 12 })
            Pick("allianceAdd1", c);
        // The cross on a member takes it out; the next member fills its place.
        Click("a1Flag2");
        Assert.Empty(Host.Find("a1Flag2"));
        Pick("allianceAdd1", 14);
        Assert.True(Host.Find("a1Flag2").Any());
        // The picker does not offer a member of the alliance it adds to.
        Click("allianceAdd1");
        Assert.Empty(Host.Find(Name(5)));
        // The first Escape closes the picker, the second leaves the alliance page for the hub.
        Host.Press(Key.Escape);
        At<showGameAllianceMain>();
        Host.Press(Key.Escape);
        At<showGameCustomScenarioMain>();

        Click("worldRelations");
        Click("number");
        Click("option2");
        Pick("targetCountry1", 22);
        Pick("addCountry1", 7);
        Click("relationsType1");
        At<menuSelectCustomScenarioRelationsType>();
        Click("option1");
        At<showGameCustomScenarioRelationsMain>();
        Assert.True(Host.Find(Text._GAMEUPDATE1539 + " " + Name(22)).Any());
        Pick("targetCountry2", 3);
        At<showGameCustomScenarioRelationsMain>();
        Pick("addCountry2", 30);
        Click("relationsType2");
        At<menuSelectCustomScenarioRelationsType>();
        Click(Text._GAMEUPDATE1575);
        Assert.True(Host.Find(Text._GAMEUPDATE1575 + " " + Name(3)).Any());
        Click("back");
        At<showGameCustomScenarioMain>();
    }

    [Fact]
    public void A_hand_over_that_would_close_a_circle_is_refused_with_a_message()
    {
        const int France = 15, Germany = 17;
        OpenEditor();
        Click("worldRelations");
        Click("number");
        Click("option2");
        Pick("targetCountry1", Germany);
        Pick("addCountry1", France);
        Click("relationsType1");
        Click(Text._GAMEUPDATE1575);
        Pick("targetCountry2", France);
        Click("relationsType2");
        Click(Text._GAMEUPDATE1575);

        // Group 1 already hands France to Germany, so adding Germany to the group that hands over
        // to France would make each the owner of the other.
        Pick("addCountry2", Germany);

        At<popErrorShow>();
        Assert.True(Host.Find(Text._handover_circle).Any());
        Click("close");
        At<showGameCustomScenarioRelationsMain>();
        // Groups count from 1, so this is the second one; the refused country must not have been
        // added behind the popup.
        Assert.Empty(KZ_Handler.Instance.relationGroups[2].Members.Countries);
    }

    [Fact]
    public void A_designed_scenario_is_kept_loaded_after_a_restart_and_starts_the_game_it_describes()
    {
        OpenEditor();
        Design();
        var summary = Host.Find("worldStatus1_txt").OfType<Label>().Single().Text;
        Assert.Contains(Name(5) + ", " + Name(12) + ", " + Name(14), summary);

        Click("saveScenario");
        At<menuSelectCustomScenarioSave>();
        // Slot 3 is used, which leaves slot 1 empty for the check in the load menu.
        Click("optionText3");
        Host.Type("Balkans, 1990");
        Click("popupUpdateText");
        At<showGameStartNewSinglePlayer>();
        Assert.True(Host.Find(Text._GAMEUPDATE1570).Any());

        game.Restart();
        OpenEditor();
        // No design is present after the restart, so what shows up later can only have come from
        // the saved slot.
        Assert.Empty(Host.Find("worldStatus1_txt"));
        Click("loadScenario");
        // An empty slot cannot be chosen.
        var empty = Host.Ui.Widgets.OfType<Button>().Single(b => b.Name == "optionBtn1");
        Assert.Equal((Text._GAMEUPDATE1565, false), (empty.Text, empty.Enabled));
        Click("Balkans, 1990");
        At<showGameCustomScenarioMain>();
        Assert.Contains("North Pact", Host.Find("worldStatus1_txt").OfType<Label>().Single().Text);
        // Right after a load the save button leads back to the setup.
        Click("saveScenario");
        At<showGameStartNewSinglePlayer>();

        Click("select_difficulty");
        Click(Text._difficulty_normal);
        Click("select_country");
        Click(Name(1));
        Click("startSinglePlayerGame");
        Host.Step(3);
        var g = SaveManager.game;
        Assert.Equal(Scenario.Custom, KZ_Handler.Instance.gameScenario);
        Assert.Equal((Relation.Alliance, Relation.Alliance), (g.RelationRow(5)![14], g.RelationRow(14)![12]));
        // Country 9 was taken out of the alliance before saving, so it must not return with the
        // load.
        Assert.NotEqual(Relation.Alliance, g.RelationRow(5)![9]);
        Assert.Equal((Relation.War, Relation.War), (g.RelationRow(7)![22], g.RelationRow(22)![7]));
        // 1003 is OwnedBase plus the owner, country 3. Every row must show it, the owner's
        // included; only country 30's own row is left out.
        Assert.All(Enumerable.Range(1, Map.TotalCountries).Where(c => c != 30), c => Assert.Equal(1003, g.RelationRow(c)![30]));
    }

    [Fact]
    public void A_damaged_slot_is_refused_and_the_design_stays()
    {
        OpenEditor();
        Click("worldAlliances");
        Click("number");
        Click("option1");
        Pick("allianceAdd1", 8);
        Click("back");
        var k = KZ_Handler.Instance;
        // Slot 4 is filled directly instead of through the save menu, to get a named, selectable
        // entry whose data is too short to be a design.
        k.customScenarioSaveSet[4] = 1;
        k.customScenarioSaveName[4] = "Spoilt";
        k.customScenarioSaveData[4] = "1,2,3";
        k.updateCustomScenarioInformation();

        Click("loadScenario");
        Click("Spoilt");
        At<menuSelectCustomScenarioLoad>();
        Assert.True(Host.Find("refused").Single().Visible);
        Host.Press(Key.Escape);
        At<showGameCustomScenarioMain>();
        // Country 8 was picked before the failed load, so finding it here shows that the refusal
        // left the current design alone.
        Assert.Contains(Name(8), Host.Find("worldStatus1_txt").OfType<Label>().Single().Text);
    }

    [Fact]
    public void A_design_kept_in_a_hot_seat_setup_starts_the_seats_game_with_it()
    {
        Click("multiPlayer");
        Click("hotSeat");
        At<showGameStartNewMultiplayer>();
        Click("scenario_select");
        Click(Text._GAMEUPDATE1513);
        Click("worldAlliances");
        Click("number");
        Click("option1");
        Click("allianceType1");
        Click(Text._GAMEUPDATE1526);
        Pick("allianceAdd1", 12);
        Pick("allianceAdd1", 18);
        Click("back");
        // A seat's country is not handed over, whatever the design says.
        Click("worldRelations");
        Click("number");
        Click("option1");
        Pick("targetCountry1", 3);
        Pick("addCountry1", 30);
        Click("relationsType1");
        Click(Text._GAMEUPDATE1575);
        Click("back");
        Click("saveScenario");
        Click("optionText1");
        Host.Type("Seats");
        Click("popupUpdateText");
        // Saving returns to the setup from which the editor was opened, here the multiplayer one.
        At<showGameStartNewMultiplayer>();
        Assert.True(Host.Find(Text._GAMEUPDATE1570).Any());

        Click("human_players");
        Click("2");
        Click("select_difficulty");
        Click(Text._difficulty_normal);
        Click("startMultiplayerGame");
        // Seat 2 takes country 30, the one the design hands to 3, while seat 1 takes 12, a member
        // of the alliance. The asserts below need the alliance to hold and the hand-over to be
        // dropped.
        foreach (var (seat, country) in new[] { (1, 12), (2, 30) })
        {
            Click("countrySelect" + seat);
            Host.Step();
            Click(Name(country));
        }
        Click("startHotSeatGame");
        Host.Step(3);
        At<showGameMultiplayerLobby>();
        var g = SaveManager.game;
        Assert.Equal((Relation.Alliance, Relation.Alliance), (g.RelationRow(12)![18], g.RelationRow(18)![12]));
        Assert.True(g.IsIndependent(30));
    }
}
