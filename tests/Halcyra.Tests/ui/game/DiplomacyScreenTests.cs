/*
 * Clicks through the diplomacy, economy and outside-power screens and compares what they show with
 * what the saved game stores. The constructor starts a new game in which country 1 is rich and
 * stands at relation 7 with the others; each test then sets the few relations or stocks its case
 * needs. Actions follow one path: OpenActions goes from the list to a country's menu, Click picks
 * the action, Confirm answers the question where one is asked, and the result is read from the
 * relation rows and the news table. The game state is static, so the tests run one at a time.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Tests.UI.InGame;

/// <summary>The economy, diplomacy and outside-power screens on a new game of country 1, clicked as a player would.</summary>
[Collection("Game")]
public sealed class DiplomacyScreenTests : IDisposable
{
    /// <summary>
    /// P is the player's country and D the usual target. Both serve as country ids and as indexes
    /// into a relation row.
    /// </summary>
    const int P = 1, D = 2;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has its own folder and
    /// its own new game.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-diplomacy-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessGame game;

    public DiplomacyScreenTests()
    {
        Directory.CreateDirectory(folder);
        // Tall enough that every entry of the longest action menu is on screen without scrolling.
        game = new HeadlessGame(folder, languageId: 1, width: 1920, height: 2400);
        StartNewGame.selectedZombieCountryID = 0;
        NewGame.SinglePlayer(P, Difficulty.Normal);
        // Stocks large enough for the actions in Kinds to go through. The refusal test lowers them
        // again to be turned down.
        Change(P, c =>
        {
            c.Money = 100_000;
            c.Troops = 500_000;
            c.APCs = c.Tanks = c.Artillery = 5_000;
            c.Helicopters = c.Jets = 500;
            c.Civilians = 20_000_000;
        });
        // Gives the player the same relation with countries 2 to 45, so a test need only set the
        // pairs it is about.
        for (var c = 2; c <= 45; c++)
            SetPair(P, c, 7);
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Read from SaveManager at each use, so it follows the game held there now, including the one
    /// the constructor starts.
    /// </summary>
    private static GameStateData Game => SaveManager.game;
    private static LanguageData Text => Language.getLanguageText();
    private HeadlessHost Host => game.Host;
    private Screen? Current => game.Scene.Current;

    /// <summary>Sets both cells of a pair where they are still plain relations.</summary>
    private static void SetPair(int c, int d, int value)
    {
        // SetPair(1, 2, 5) writes cell 2 of row 1 and cell 1 of row 2. Each cell is tested by
        // itself, so one may be written while the other, holding a value above ChangeableMax, is
        // left alone.
        foreach (var (row, cell) in new[] { (Game.RelationRow(c)!, d), (Game.RelationRow(d)!, c) })
            if (row[cell] <= Relation.ChangeableMax)
                row[cell] = value;
    }

    private static void Change(int id, Action<CountryCopy> change)
    {
        // Works through the handler's current country: load it into X, edit X, write it back. The
        // write puts the edit into the stored record, which Country reads. X is left on the given
        // country, so callers here pass only P, the country being played.
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(id);
        change(k.X);
        k.updatePlayerCountryDataX();
    }

    private static CountryCopy Country(int id)
    {
        // Decoded afresh from the saved record and not taken from the handler's X, so a test sees
        // what was really stored. The country must exist in the save.
        var copy = new CountryCopy();
        copy.ReadRecord(Game.Country(id)!._PlayerData);
        return copy;
    }

    private void Click(string textOrName) => Assert.True(Host.Click(textOrName), $"nothing to click named or reading \"{textOrName}\"");

    /// <summary>
    /// An action that cannot be taken back asks first, naming the action in its title and its target under it by
    /// flag and name (not joined onto the action); yes carries it out.
    /// </summary>
    private void Confirm(int code)
    {
        // Returns at once for an action that asks nothing, so a test can call this after a click
        // without knowing which kind it was. When a question is asked, the subject must be D, so
        // this does not serve actions on another country.
        if (!DiplomacyActions.CannotBeUndone(code))
            return;
        Assert.IsType<Halcyra.UI.Flow.popConfirmAction>(Current);
        Host.Ui.Layout();
        var box = Host.Ui.Widgets.OfType<DialogBox>().Single(b => b.Visible);
        Assert.Equal(DiplomacyActions.Of(code)!.Name(Text), box.Title.Text);
        Assert.Equal([Map.CountryText(Text, D)], box.Subject.Descendants().OfType<Label>().Select(l => l.Text));
        Click("yes");
    }

    /// <summary>From the diplomacy list, the action menu of <paramref name="target"/>.</summary>
    private void OpenActions(int target)
    {
        // Starts from the list whatever screen is open, so a test can call it again after a
        // message box. The target's row must have an action button, or the click fails.
        game.Scene.Open<showGameDiplomacy>();
        Host.Step(2);
        Click("act" + target);
        Assert.IsType<menuSelectDiplomacyAction>(Current);
    }

    /// <summary>Every kind of action: how the pair stands before, and the news row the action adds (0: none).</summary>
    public static TheoryData<int, int, int, int> Kinds => new()
    {
        // code, relation of the pair, news code, the relation the player's row holds for the target after
        { CeaseFire, 1, CeaseFire, -1 },
        { DeclareWar, 5, DeclareWar, 1 },
        { Threaten, 3, Threaten, -1 },
        { ImproveRelations, 5, ImproveRelations, 6 },
        { SignPeace, 7, SignPeace, 9 },
        { SignAlliance, 9, SignAlliance, 10 },
        { CancelAlliance, 10, CancelAlliance, 9 },
        { BreakPeace, 8, BreakPeace, 7 },
        { SourRelations, 8, SourRelations, 7 },
        { 150, 10, SendMoney, -1 },
        { 200, 9, SendMoney, -1 },
        { MilitaryAidSent, 10, MilitaryAidSent, 10 },
        { AskForHelp, 9, AskForHelp, 9 },
        { SourWithAllies, 6, SourRelations, 4 },
        { PressForCeaseFire, 8, 0, 8 },
    };

    /// <summary>
    /// For ImproveRelations the pair starts at 5, the news row must carry ImproveRelations, and the
    /// player's cell must then hold 6. An after of -1 leaves the relation unchecked, and a news
    /// code of 0 means that no row may be added.
    /// </summary>
    [Theory, MemberData(nameof(Kinds))]
    public void Each_kind_of_action_is_clicked_through_to_its_result_and_stored(int code, int relation, int news, int after)
    {
        SetPair(P, D, relation);
        // Puts the player at war with country 4, so that there is a war to ask help for.
        if (code == AskForHelp)
            SetPair(P, 4, 1);
        // Puts the target at war with country 4 and takes away the player's forces. The case
        // expects no news row and a relation still at 8.
        if (code == PressForCeaseFire)
        {
            SetPair(D, 4, 1);
            Change(P, c => c.Troops = c.APCs = c.Tanks = c.Artillery = c.Jets = c.Helicopters = 0);
        }
        // The count before the action is also the index of the first row it adds: with 3 rows
        // before, the new one is at index 3.
        var rows = Game.tblRelationsNews.Count;
        OpenActions(D);
        // The menu says where the relation stands before the player acts on it.
        Assert.NotEmpty(Host.Find(Diplomacy.DiplomacyLevelText(Text, relation)));
        Click("action" + code);
        Confirm(code);
        var results = Assert.IsType<showGameDiplomacyResults>(Current);
        if (news == 0)
            Assert.Equal(rows, Game.tblRelationsNews.Count);
        else
            Assert.Equal((P, D, news), (Game.tblRelationsNews[rows]._PrimaryRPlayerID, Game.tblRelationsNews[rows]._TargetRPlayerID, Game.tblRelationsNews[rows]._RelationsOP));
        if (after >= 0)
            Assert.Equal(after, Game.RelationRow(P)![D]);
        Host.Step();
        Assert.Contains(Map.CountryText(Text, D), Host.Find("story").OfType<Label>().Single().Text);
        // The report heads with the relation the two countries have now, and its way on names the country.
        var now = Game.RelationRow(P)![D];
        Assert.Equal(Text._relations_now + ": " + Diplomacy.DiplomacyLevelText(Text, now), Host.Find("outcome").OfType<Label>().Single().Text);
        Assert.Contains(Map.CountryText(Text, D), Host.Find("ShowCountry").OfType<Button>().Single().Text);
        if (code == PressForCeaseFire)
            Assert.Equal("nrceasefireno_l", results.AnimationName);
        // The handler must still hold the target when the report is open, since the button clicked
        // next has to lead to that country's menu.
        Assert.Equal(D, KZ_Handler.Instance.RPlayerIDY);
        Click("ShowCountry");
        Assert.IsType<menuSelectDiplomacyAction>(Current);
        Assert.NotEmpty(Host.Find(Diplomacy.DiplomacyLevelText(Text, Game.RelationRow(P)![D])));
    }

    [Fact]
    public void With_help_on_an_action_is_explained_first_and_its_select_carries_it_out()
    {
        // The setting is shared by the whole process and is turned off in the finally block, even
        // after a failure; left on, it would put an explanation in front of the actions of later
        // tests.
        SaveManager.PlayerSettings.gameHelp = true;
        try
        {
            SetPair(P, D, 5);
            OpenActions(D);
            Click("action" + ImproveRelations);
            Assert.IsType<popOptionInformation>(Current);
            Click("select_btn_option_information");
            Assert.IsType<showGameDiplomacyResults>(Current);
            Assert.Equal(6, Game.RelationRow(P)![D]);
        }
        finally
        {
            SaveManager.PlayerSettings.gameHelp = false;
        }
    }

    [Fact]
    public void Freeing_a_conquest_and_reviving_a_lost_country_bring_each_back_as_an_ally()
    {
        // Written into every country's row, not just the player's, and directly, without SetPair's
        // limit. Cell 2 gets 1000 + 1 = 1001, which marks it as held by country 1, and cell 3 gets
        // the mark of a lost country.
        for (var c = 1; c <= 45; c++)
        {
            Game.RelationRow(c)![D] = 1000 + P;
            Game.RelationRow(c)![3] = Relation.Revolution;
        }
        OpenActions(D);
        Click("action" + GiveIndependence);
        Confirm(GiveIndependence);
        Assert.IsType<showGameDiplomacyResults>(Current);
        Assert.True(Game.IsIndependent(D));
        Assert.Equal((Relation.Alliance, Relation.Alliance), (Game.RelationRow(P)![D], Game.RelationRow(D)![P]));

        Click("goBackDiplomacy");
        Host.Step(2);
        // Country 3 is reached from the list, as it is not the target D. Its revival is carried
        // out on the click, with no question to answer.
        Click("act3");
        Click("action" + ReviveLostCountry);
        Assert.True(Game.IsIndependent(3));
        Assert.Equal(1_000_000L, Country(3).Civilians);
    }

    [Fact]
    public void A_row_that_cannot_act_keeps_its_portrait_and_mark_in_line_with_the_rows_that_can()
    {
        // Country 3 belongs to another, so its row shows a plain portrait and a cross; country 4 acts.
        for (var c = 1; c <= 45; c++)
            Game.RelationRow(c)![3] = Relation.OwnedBase + 9;
        game.Scene.Open<showGameDiplomacy>();
        Host.Step(2);
        Host.Ui.Layout();
        // A country's row is recognised by its shape: a container directly in a column, with four
        // children, of which the second is the name. Cells 0 and 3, compared below, are the
        // portrait and the mark. A change to the row's layout must be followed here.
        var rows = Host.Ui.Widgets.OfType<Container>().Where(r => r.Parent is Column && r.Children.Count == 4).ToList();
        var owned = rows.Single(r => r.Children[1] is Label { Text: var n } && n == Map.CountryText(Text, 3));
        var acting = rows.Single(r => r.Children[1] is Label { Text: var n } && n == Map.CountryText(Text, 4));
        Assert.Equal(acting.Bounds.Height, owned.Bounds.Height);
        foreach (var cell in new[] { 0, 3 })
        {
            // Takes the left edge of the leftmost picture or glyph in the cell. The cell itself is
            // included, since a plain portrait may be the cell while a clickable one lies inside
            // it. Min throws when there is none, so a missing picture fails too.
            var left = (Container r) => r.Children[cell].Descendants().Prepend(r.Children[cell]).Where(w => w is Picture or Glyph).Min(w => w.Bounds.Left);
            Assert.InRange(left(acting) - left(owned), -1f, 1f);
        }
    }

    [Fact]
    public void The_allies_are_called_to_war_and_a_target_at_war_offers_no_improvement()
    {
        // The player is at war with D and allied with 3, while 3 is still at 5 with D. The call
        // must therefore change the pair of 3 and D, not one of the player's.
        SetPair(P, D, 1);
        SetPair(P, 3, 10);
        SetPair(3, D, 5);
        OpenActions(D);
        Assert.Empty(Host.Find("action" + ImproveRelations));
        Assert.Empty(Host.Find("action" + DeclareWar));
        Click("action" + AlliesDeclareWar);
        Confirm(AlliesDeclareWar);
        Assert.Equal(Relation.War, Game.RelationRow(3)![D]);
        // The newest row must name country 3 as the one declaring war, though the player gave the
        // order.
        var row = Game.tblRelationsNews[^1];
        Assert.Equal((3, D, DeclareWar, 1), (row._PrimaryRPlayerID, row._TargetRPlayerID, row._RelationsOP, row._RelationsData[2]));
    }

    [Fact]
    public void A_refusal_is_told_in_the_message_box_returning_to_the_menu_and_nothing_is_stored()
    {
        SetPair(P, D, 10);
        // Ten jets are too few for military aid, which passes in Kinds with the constructor's 500.
        // The news table and the target's cell in the player's row of operations must stay as they
        // were.
        Change(P, c => c.Jets = 10);
        OpenActions(D);
        var rows = Game.tblRelationsNews.Count;
        Click("action" + MilitaryAidSent);
        Assert.IsType<popErrorShow>(Current);
        Assert.True(Host.Find(Text._GAMEDETX533).Any());
        Assert.Equal(rows, Game.tblRelationsNews.Count);
        Assert.Equal(0, Game.tblRelationsOP.Find(r => r._ROPPlayerID == P)!._RelationsCIDData[D]);

        SetPair(P, D, 5);
        // The same for money: the improvement that works with 100,000 is refused with 1,000, and
        // the relation stays at 5 after the box is closed.
        Change(P, c => c.Money = 1_000);
        OpenActions(D);
        Click("action" + ImproveRelations);
        Assert.IsType<popErrorShow>(Current);
        Assert.True(Host.Find(Text._GAMEDETX81).Any());
        Click("close");
        Assert.IsType<menuSelectDiplomacyAction>(Current);
        Assert.Equal(5, Game.RelationRow(P)![D]);
    }

    [Fact]
    public void The_filters_view_other_lists_and_declare_war_on_all()
    {
        // Makes country 3 an ally at 10 before the list is opened; its list is then viewed, and
        // the player's own is brought back before the filters are used.
        SetPair(P, 3, 10);
        game.Scene.Open<showGameDiplomacy>();
        Host.Step(2);
        Assert.Equal(44, Host.Find("act" + D).Count() + Host.Find("act" + 5).Count() + 42);
        Click("view3");
        Host.Step(2);
        Assert.Empty(Host.Find("act" + D));
        Click("ownList");
        Host.Step(2);
        Click("filters");
        Assert.IsType<menuSelectDiplomacyMain>(Current);
        Click(Text._GAMEUPDATE1222);
        Assert.IsType<showGameDiplomacy>(Current);
        // Range(2, 44) runs from 2 to 45, so the check takes in country 3, which was an ally until
        // the click.
        Assert.All(Enumerable.Range(2, 44), c => Assert.Equal(Relation.War, Game.RelationRow(P)![c]));
    }

    [Fact]
    public void The_in_game_menu_opens_the_players_own_list_whatever_was_left_behind()
    {
        // Leaves the handler as if another country's list had been viewed. The menu entry must
        // clear this, or the 44 action buttons of the player's own list would not be found.
        var k = KZ_Handler.Instance;
        (k.diplomacyCountryID, k.selectedRegionDone, k.diplomacyTypeShow) = (9, 0, 2);
        game.Scene.Open<menuSelectMain>();
        Host.Step();
        Click("entry4");
        Host.Step(2);
        Assert.IsType<showGameDiplomacy>(Current);
        Assert.Equal(44, Enumerable.Range(2, 44).Count(c => Host.Find("act" + c).Any()));
    }

    [Fact]
    public void The_economy_shows_the_summary_first_then_the_trade_list()
    {
        game.Scene.Open<showGameEconomy>();
        Host.Step(2);
        var economy = Assert.IsType<showGameEconomy>(Current);
        Assert.True(Host.Find("income").Any());
        // The trade list is empty until it is asked for; the click on SelectRegion fills it with
        // 50 rows and takes the summary off the screen.
        Assert.Empty(economy.DataList);
        Click("SelectRegion");
        Host.Step(2);
        Assert.Equal(50, economy.DataList.Count);
        Assert.Empty(Host.Find("income"));
        Click("summary");
        Host.Step();
        Assert.NotEmpty(Host.Find("income"));
    }

    [Fact]
    public void The_outside_powers_offer_only_levels_below_ten_and_a_choice_spends_the_technology()
    {
        // Four powers stand at 10 and are not to be offered; China at 6 is. Choosing it uses up
        // the one technology, 1 to 0, and raises the relation from 6 to 7, both read from the
        // stored record.
        Change(P, c =>
        {
            c.TechInternationalRelations = 1;
            c.RelationsWithUSA = c.RelationsWithIndia = c.RelationsWithBrazil = c.RelationsWithJapan = 10;
            c.RelationsWithChina = 6;
        });
        game.Scene.Open<menuSelectImproveRelations>();
        Host.Step();
        Assert.Empty(Host.Find("power51"));
        Click("power54");
        Assert.Equal((0, 7), (Country(P).TechInternationalRelations, Country(P).RelationsWithChina));
    }
}
