/*
 * Plays the in-game screens of a single-player game on a headless host and checks both what they
 * show and what they store. Each test case starts from a newly made game of one country. A test
 * usually writes the figures it needs into that country's record, opens a screen, presses its
 * buttons, and then reads the record back or inspects the widgets and texts on show. The figures
 * are written before the screen opens, so that the screen is made from them. The game lives in
 * static state, SaveManager.game and KZ_Handler.Instance, which the helpers and the tests share.
 */
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Technology;
using Halcyra.World;

namespace Halcyra.Tests.UI.InGame;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which the shared static
/// game state needs.
/// </summary>
[Collection("Game")]
public sealed class InGameScreensTests : IDisposable
{
    const int Country = 17;
    /// <summary>
    /// As a field initialiser this runs before the constructor body, so the host exists when the
    /// new game is made. xUnit makes a new instance of the class for each test case, data rows
    /// included.
    /// </summary>
    readonly FlowGame game = new();

    static LanguageData Text => Language.getLanguageText();

    public InGameScreensTests()
    {
        NewGame.SinglePlayer(Country, Difficulty.Easy, SaveManager.Save);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads the country from its saved record, not from KZ_Handler's X, so an assertion on it
    /// proves that the screen wrote its change back.
    /// </summary>
    static CountryCopy Stored()
    {
        var copy = new CountryCopy();
        copy.ReadRecord(SaveManager.game.Country(Country)!._PlayerData);
        return copy;
    }

    /// <summary>
    /// Loads the country into the handler's X, lets the caller edit it there, and writes it back.
    /// Without the last call the edit would stay in X and not reach the record that Stored reads.
    /// </summary>
    static void Change(Action<CountryCopy> change)
    {
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(Country);
        change(k.X);
        k.updatePlayerCountryDataX();
    }

    Halcyra.Engine.Button Button(string name)
    {
        // Laid out first, so that the lookup sees the widgets as they now stand. Single fails the
        // test when the name is missing or borne by two buttons.
        game.Host.Ui.Layout();
        return game.Host.Ui.Widgets.OfType<Halcyra.Engine.Button>().Single(b => b.Name == name);
    }

    void Click(string textOrName)
    {
        Assert.True(game.Host.Click(textOrName), "nothing to click: " + textOrName);
        // Two frames pass before the caller looks at the screen, as a click may have opened
        // another.
        game.Host.Step(2);
    }

    [Fact]
    public void Hiring_mercenaries_on_the_black_market_charges_the_treasury_and_a_price_too_high_is_refused()
    {
        Change(x => { x.Money = 25; x.Troops = 1000; x.Reserves = 0; });
        game.Scene.Open<showGameBuyWeapons>();
        Click("blackmarket");
        Assert.IsType<showGameBuyWeaponsSupplier>(game.Current);
        Click("buy1");
        Assert.IsType<menuBuyWeaponsFromSupplier>(game.Current);
        // The entry is found by its whole caption, so this also checks the amount and the price
        // the menu shows.
        Click(Text._max + " 200 " + Text._GAMEDETX592 + "\r\n$20 million");
        Assert.IsType<showGameBuyWeaponsSupplier>(game.Current);
        // 200 troops for 20 million: 25 - 20 leaves 5 in the treasury, and 1000 + 200 makes 1200
        // troops.
        Assert.Equal((5, 1200L), (Stored().Money, Stored().Troops));

        // With too little money left the row's button is off.
        Assert.False(Button("buy1").Enabled);
    }

    /// <summary>
    /// Troops come at a thousand a level in these rows, a count of one takes the singular, and a
    /// unit of which none is made is left out, as at level 1, where only troops are named.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "1,000 Troops")]
    [InlineData(30, 1, 0, "30,000 Troops, 10 APCs, 10 Artillery, 6 Tanks, 6 Anti-air, 2 Helicopters, 1 Jet, 1 Ballistic missile")]
    [InlineData(2, 0, 3, "2,000 Troops, 1 APC, 3 Anti-ballistic missiles")]
    public void The_own_industry_counts_what_it_makes_each_turn_as_the_language_counts_units(int level, int ballistic, int antiBallistic, string made)
    {
        // The copy is changed only in memory and handed straight to ProductionLine, so nothing
        // needs saving and no screen is opened.
        var x = Stored();
        (x.TechMilitaryIndustry, x.TechBallistic, x.TechAntiBallistic) = (level, ballistic, antiBallistic);
        Assert.Equal(Text._GAMEDETX671 + "\r\n" + Text._GAMEDETX672 + ": " + made, showGameBuyWeaponsSupplier.ProductionLine(Text, x));
    }

    /// <summary>The technology screen tells the same output, and says when the people are too few to conscript.</summary>
    [Theory]
    [InlineData(3_000_000_000L, "30,000 Troops, 10 APCs")]
    [InlineData(1000L, "0 Troops (")]
    public void The_military_industry_explanation_counts_the_same_output_and_the_conscripts_the_people_allow(long civilians, string start)
    {
        // At level 30 the industry makes 30,000 troops if the people suffice. With 1000 civilians
        // the count falls to 0 and a bracketed remark follows it, while the other units are still
        // listed, down to the jet.
        var x = Stored();
        (x.TechMilitaryIndustry, x.Civilians) = (30, civilians);
        var (_, explanation) = TechnologyTexts.Of(10, Text, x);
        // The output is the last line of the explanation, so the text before it may change without
        // breaking this check.
        Assert.StartsWith(start, explanation.Split("\r\n")[^1]);
        Assert.EndsWith("1 Jet", explanation);
    }

    [Fact]
    public void The_market_and_a_supplier_lead_back_to_the_weapons_overview_and_Escape_to_the_game_menu()
    {
        foreach (var way in new[] { "market", "industry", "blackmarket" })
        {
            void Reach()
            {
                game.Scene.Open<showGameBuyWeapons>();
                Click(way);
            }
            // Each way is walked twice, because the first exit leaves the supplier's screen and
            // the second has to start from it again.
            Reach();
            Click("imageBackMainArms");
            Assert.IsType<showGameBuyWeapons>(game.Current);
            Reach();
            game.Host.Press(Halcyra.Engine.Key.Escape);
            Assert.IsType<menuSelectMain>(game.Current);
        }
    }

    [Fact]
    public void The_invitation_shares_the_link_and_only_the_screenshot_entry_keeps_a_picture()
    {
        var shots = Path.Combine(game.DataFolder, "screenshots");
        // The folder may not exist before the first picture, and GetFiles throws on a missing
        // folder, so that case counts as none.
        int Pictures() => Directory.Exists(shots) ? Directory.GetFiles(shots).Length : 0;
        // The smaller entries sit below the tiles: the keyboard reaches them wherever the list is scrolled.
        void Choose(string entry)
        {
            game.Scene.Open<menuSelectMain>();
            game.Host.Ui.SetFocus(Button(entry), spoken: false);
            game.Host.Press(Halcyra.Engine.Key.Enter);
            game.Host.Step(2);
        }
        // The order matters: no picture may exist after the invitation, so the screenshot entry
        // comes second. The link is then still on the clipboard, and the last check holds only if
        // that entry replaces it.
        Choose("entry14");
        Assert.Contains(Text._game_link, game.Host.Clipboard);
        Assert.Equal(0, Pictures());
        Choose("entry15");
        Assert.Equal(1, Pictures());
        Assert.DoesNotContain(Text._game_link, game.Host.Clipboard);
    }

    [Fact]
    public void The_outside_pages_are_always_in_the_menu_and_open_once_the_settings_give_their_addresses()
    {
        string[] links = ["entry18", "entry19", "entry20"];
        game.Scene.Open<menuSelectMain>();
        Assert.All(links, name => Assert.False(Button(name).Enabled, name));

        // Written before the restart, after which the menu entries are expected to work.
        File.WriteAllText(Path.Combine(game.DataFolder, GameSettings.FileName), """
            { "tutorialAddress": "https://example.org/tutorial", "chatAddress": "https://example.org/chat",
              "instructionsAddress": "https://example.org/help/" }
            """);
        game.Restart();
        NewGame.SinglePlayer(Country, Difficulty.Easy, SaveManager.Save);
        game.Scene.Open<menuSelectMain>();
        foreach (var name in links)
        {
            game.Host.Ui.SetFocus(Button(name), spoken: false);
            game.Host.Press(Halcyra.Engine.Key.Enter);
            game.Host.Step(2);
            Assert.IsType<menuSelectMain>(game.Current);
        }
        // The first two addresses are opened as written. The third is a folder, to which the name
        // of the instructions page is added. OpenedLinks also keeps the order in which the entries
        // were chosen.
        Assert.Equal(["https://example.org/tutorial", "https://example.org/chat", "https://example.org/help/instructions_mobile_eng.html"],
            game.Host.OpenedLinks);
    }

    [Fact]
    public void With_the_screen_reader_on_each_row_of_the_forces_reads_as_one_label()
    {
        // One unfinished and one finished technology: 3 warheads read as 3 / 50, while 25 chemical
        // levels read as completed, without a figure.
        Change(x => { x.Troops = 1000; x.TechNuclearWarHead = 3; x.TechChemicalWarHead = 25; });
        game.Host.Ui.ScreenReader = true;
        game.Scene.Open<showGameBuyWeapons>();
        Assert.Contains(Text._troops + " 1,000", game.Texts);
        Assert.Contains(Text._atombomb + " " + Text._game_instructions515 + ": 3 / 50", game.Texts);
        Assert.Contains(Text._chemical + " " + Text._completed, game.Texts);
    }

    [Fact]
    public void A_protection_that_still_runs_is_told_in_green()
    {
        // One protection with turns left and one with none, so the colour is shown to depend on
        // the value and not to be the same for both.
        Change(x => { x.TechSafeBank = 3; x.TechGasMasks = 0; });
        game.Scene.Open<showGameTechnologyScreen>();
        game.Host.Step(2);
        Halcyra.Engine.Label Explanation(int id)
        {
            game.Host.Ui.Layout();
            return game.Host.Ui.Widgets.OfType<Halcyra.Engine.Label>().Single(l => l.Name == "explanation" + id);
        }
        // The ids that end the names of the explanation labels, such as explanation37.
        const int SafeBank = 37, GasMasks = 34;
        Assert.Equal(Halcyra.Engine.Theme.Good, Explanation(SafeBank).Style.Colour);
        Assert.NotEqual(Halcyra.Engine.Theme.Good, Explanation(GasMasks).Style.Colour);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Technology_levels_and_prices_read_in_words_and_millions_shown_and_spoken(bool spoken)
    {
        Change(x => { x.Money = 1_000_000; x.TechEducation = 2; x.TechEnergy = 1; x.TechRobotics = 25; });
        game.Host.Ui.ScreenReader = spoken;
        game.Scene.Open<showGameTechnologyScreen>();
        game.Host.Step(2);
        // With the screen reader on, the word for level goes before the figure. The text for a
        // completed technology stays the same either way, so its case below does not pass through
        // here.
        string Level(string shown) => spoken ? Text._level + " " + shown : shown;
        const int Education = 1, Energy = 3, Robotics = 4;
        var cases = new (int Id, string Level, bool Priced)[]
        {
            (Education, Level(Functions.FillIn(Text._level_of, "2", "999")), true),
            (Energy, Level(Functions.FillIn(Text._level_of, "1", "3")), true),
            (Robotics, Text._completed, false),
        };
        foreach (var (id, level, priced) in cases)
        {
            // Climbs from the buy button to the first ancestor that also holds the explanation of
            // the same id. That is the technology's own row, so a price in another row cannot
            // satisfy or spoil the checks.
            var row = Button("buy" + id).Ancestors().First(a => a.Descendants().Any(d => d.Name == "explanation" + id))
                .Descendants().OfType<Halcyra.Engine.Label>().Select(l => l.Text).ToList();
            Assert.Contains(level, row);
            // A price is in millions, as the treasury; a finished technology shows none, and no dashes anywhere.
            Assert.Equal(priced, row.Any(t => t.Contains('$', StringComparison.Ordinal) && t.EndsWith(" million", StringComparison.Ordinal)));
            Assert.DoesNotContain(row, t => t.Contains("---", StringComparison.Ordinal) || t.Contains("/(", StringComparison.Ordinal));
        }
        // A finished technology keeps its button and caption, only switched off.
        Assert.False(Button("buy" + Robotics).Enabled);
        Assert.Equal(Text._buy, Button("buy" + Robotics).Text);
    }

    [Fact]
    public void Research_buys_a_level_and_the_button_is_off_once_the_treasury_is_short()
    {
        Change(x => { x.Money = 1_000_000; x.TechEducation = 0; });
        game.Scene.Open<showGameTechnologyScreen>();
        game.Host.Step(2);
        Click("buy1");
        Assert.Equal(1, Stored().TechEducation);
        Assert.IsType<showGameTechnologyScreen>(game.Current);

        Change(x => x.Money = 1);
        // The treasury changed while the technology screen was open, so another screen is opened
        // in between and the technology screen is entered anew before its button is read.
        game.Scene.Open<menuTechnologyQuantityBuy>();
        game.Scene.Open<showGameTechnologyScreen>();
        game.Host.Step(2);
        Assert.False(Button("buy1").Enabled);
        Assert.Equal(1, Stored().TechEducation);
    }

    [Fact]
    public void The_levels_per_purchase_menu_shows_the_quantity_in_force_and_marks_its_row()
    {
        game.Scene.Open<showGameTechnologyScreen>();
        game.Host.Step(2);
        game.Scene.Open<menuTechnologyQuantityBuy>();
        game.Host.Step(2);
        // A new game buys one level at a time. Choosing 5 must change the caption and move the
        // mark, so the old row is checked for having lost it.
        Assert.Contains(Functions.FillIn(Text._technology_levels_per_purchase, 1), game.Texts);
        Assert.Contains(Text._choice_now, Button("quantity1").Spoken);

        Click("quantity5");
        Assert.IsType<showGameTechnologyScreen>(game.Current);
        game.Scene.Open<menuTechnologyQuantityBuy>();
        game.Host.Step(2);
        Assert.Contains(Functions.FillIn(Text._technology_levels_per_purchase, 5), game.Texts);
        Assert.Contains(Text._choice_now, Button("quantity5").Spoken);
        Assert.DoesNotContain(Text._choice_now, Button("quantity1").Spoken);
    }

    [Fact]
    public void A_mission_choice_charges_its_cost_and_closes_the_other_missions()
    {
        Change(x => { x.Money = 100; x.TechScience = 4; });
        game.Scene.Open<showGameWorldMissions>();
        game.Host.Step(2);
        Click("mission1");
        // The mission costs 50 of the 100 million.
        Assert.Equal(50, Stored().Money);
        var row = SaveManager.game.tblWorldMissions.Single(r => r._playerID == Country);
        Assert.Equal((1, 5), (row._missionSelected, row._missionCompleted1));
        // The chosen mission's button must be off as well. Buttons without a name are passed over
        // by the null check.
        Assert.DoesNotContain(game.Host.Ui.Widgets.OfType<Halcyra.Engine.Button>(), b => b.Name?.StartsWith("mission", StringComparison.Ordinal) == true && b.Enabled);

        Assert.Contains(Text._GAMEUPDATE1048, game.Texts, StringComparison.Ordinal);

        // The help explains world missions and leads back to the missions.
        Click("imageViewHelp");
        Assert.IsType<popOptionInformation>(game.Scene.Current);
        // The language text holds a backslash and an n where the screen shows a line break, so it
        // is converted before comparing.
        Assert.Contains(Text._GAMEUPDATE1049.Replace("\\n", "\n"), game.Texts, StringComparison.Ordinal);
        Click("closeButton");
        Assert.IsType<showGameWorldMissions>(game.Scene.Current);
    }

    [Fact]
    public void With_the_screen_reader_on_each_mission_figure_says_what_it_is()
    {
        game.Host.Ui.ScreenReader = true;
        game.Scene.Open<showGameWorldMissions>();
        game.Host.Step(2);
        Assert.Contains(Text._GAMEUPDATE1448 + " 1/7,500", game.Texts, StringComparison.Ordinal);
        Assert.Contains(Text._GAMEDETX49 + "  $50 million", game.Texts, StringComparison.Ordinal);
    }

    /// <summary>
    /// A won or lost ordinary game records the country's score of 4321. A won zombie game records
    /// the value of Player.GameWon in its place.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, Player.GameWon, 4321, "gamewin_l")]
    [InlineData(Difficulty.Easy, Player.GameLost, 4321, "gamelost_l")]
    [InlineData(Difficulty.Zombies, Player.GameWon, Player.GameWon, "zombieswin_l")]
    public void A_finished_game_reaches_its_end_screen_and_one_high_score(int difficulty, int status, int score, string animation)
    {
        var k = KZ_Handler.Instance;
        Change(x => { x.Difficulty = difficulty; x.TurnPass = 90; x.Score = 4321; });
        var relations = SaveManager.game.tblRelations.Single(r => r._RPlayerID == Country)._RelationsCountryData;
        // For a loss the player's own cell in its relations row is set above OwnedBase. This must
        // precede the reload below, and the same cell then serves as GameEndType. In the won games
        // it stays as the new game made it.
        if (status == Player.GameLost)
            relations[Country] = Relation.OwnedBase + 36;
        k.getPlayingCountryData();
        k.getPlayerRelationDataX(Country);
        (k.GameEndStatus, k.GameEndType) = (status, relations[Country]);
        game.Scene.Open<showGameEnd>();
        var expected = status == Player.GameLost ? Text._game_restart4 : Text._achievements7;
        Assert.Contains(expected.Replace("\\n", "\n"), game.Texts);
        Assert.Equal(animation, Assert.IsType<showGameEnd>(game.Scene.Current).AnimationName);
        // The end screen is opened a second time to show that it does not add a second high score,
        // which Assert.Single would catch.
        game.Scene.Open<showGameStartScreen>();
        game.Scene.Open<showGameEnd>();
        var row = Assert.Single(SaveManager.SaveData.tblHighScore);
        Assert.Equal((Country, score, difficulty), (row._HSCountryID, row._HSScore, row._HSDifficulty));

        game.Scene.Open<showGameHighScore>();
        game.Host.Step(2);
        Assert.Contains(Map.CountryText(Text, Country), game.Texts);

        // With the screen reader on, each cell names its column.
        game.Host.Ui.ScreenReader = true;
        // The table is left and opened again, so that its cells are made with the screen reader
        // on.
        game.Scene.Open<showGameStartScreen>();
        game.Scene.Open<showGameHighScore>();
        game.Host.Step(2);
        Assert.Contains(Text._leader_countryname + " " + Map.CountryText(Text, Country), game.Texts);
        Assert.Contains(Text._GAMEDETX452 + " " + Functions.getFormatedAmount(score), game.Texts);
    }
}
