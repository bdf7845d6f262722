/*
 * Stores war news rows against the player and checks how the report screen words them. Each test
 * adds a row through the shared handler and opens the last row of the war news table, which is the
 * one just added; the broad test instead opens the whole table through the inherited helpers. The
 * rest look at one rule each: the outcome wording, the menu button, a hidden attacker and the
 * table's headings.
 */
using Halcyra.State;
using Halcyra.UI.News;
using static Halcyra.Tests.UI.Operations.OperationsGame;

namespace Halcyra.Tests.UI.News;

[Collection("Game")]
public sealed class WarReportTests : NewsReportTests<showGameNewsWarResults>
{
    const int Attacker = 5;

    /// <summary>
    /// Mission codes fed to the report in the broad test; a code left out here is opened there only
    /// if a played turn happens to produce it.
    /// </summary>
    static readonly int[] Missions =
        [5, 6, 7, 9, 10, 100, 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 120, 121, 122, 123, 124, 129, 130, 131, 132, 136, 140];

    protected override IEnumerable<int> RowIds() => SaveManager.game.tblWarNews.Select(r => r._WarID);

    [Fact]
    public void Every_operation_and_every_row_of_played_turns_opens()
    {
        var k = KZ_Handler.Instance;
        // 30 missions, two outcomes and four data lengths make 240 rows. Each array counts 1, 2, 3
        // and so on up to its length, so every slot holds a different, non-zero figure, and the
        // shorter arrays show that the report copes with fewer figures.
        foreach (var mission in Missions)
            foreach (var win in new[] { 0, 1 })
                foreach (var length in new[] { 25, 46, 49, 2 })
                    k.addWarNews(Attacker, Player, mission, win, 1, Enumerable.Range(1, length).Select(v => (long)v).ToArray());
        EveryRowOfPlayedTurnsOpens();
    }

    /// <summary>
    /// An air raid on the player's country, won, lost, or stored with an outcome other than 1: the outcome line, its
    /// colour and the story all tell one outcome, the operation's own.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(2)]
    public void The_outcome_its_colour_and_the_story_tell_one_outcome(int warWin)
    {
        var k = KZ_Handler.Instance;
        // All 49 figures are zero, so warWin is the only thing that differs between the cases.
        k.addWarNews(Attacker, Player, Rules.WarMission.RaidOnMilitary, warWin, 0, new long[49]);
        Open(SaveManager.game.tblWarNews[^1]._WarID);

        var text = Halcyra.Localisation.Language.getLanguageText();
        // Only 1 counts as won; the stored 2 must read as a loss, just as 0 does.
        bool won = warWin == 1;
        var outcome = Assert.Single(game.Game.Host.Ui.Widgets.OfType<Engine.Label>(), l => l.Text == (won ? text._war_text2 : text._war_text1));
        Assert.Equal(won ? Engine.Theme.Good : Engine.Theme.Bad, outcome.Style.Colour);
        // A raid driven back says so; a successful one does not.
        Assert.Equal(!won, Texts().Any(t => t.Contains(text._GAMEDETX309, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_menu_button_opens_the_news_menu()
    {
        var k = KZ_Handler.Instance;
        k.addWarNews(Attacker, Player, Rules.WarMission.RaidOnMilitary, 1, 0, new long[49]);
        Open(SaveManager.game.tblWarNews[^1]._WarID);

        game.Click("imageViewTop");
        Assert.IsType<menuSelectNews>(game.Game.Current);
    }

    [Fact]
    public void A_hidden_attacker_is_never_named_even_aloud()
    {
        var k = KZ_Handler.Instance;
        // Switched on before the report opens, so the screen is built with the reader already
        // active.
        game.Game.Host.Ui.ScreenReader = true;
        k.addWarNews(Attacker, Player, 111, 1, 0, new long[49]);
        Open(SaveManager.game.tblWarNews[^1]._WarID);

        var name = World.Map.CountryText(Halcyra.Localisation.Language.getLanguageText(), Attacker);
        Assert.Contains(Texts(), t => t.Contains("???", StringComparison.Ordinal));
        Assert.DoesNotContain(Texts(), t => t.Contains(name, StringComparison.Ordinal));
    }

    /// <summary>
    /// The three cases carry the same figures, 1 to 49, so the headings must depend on the mission
    /// and not on whether the row holds data.
    /// </summary>
    [Theory]
    [InlineData(Halcyra.Rules.WarMission.RaidOnMilitary, true)]
    [InlineData(Halcyra.Rules.WarMission.AllForcesToBorder, false)]
    [InlineData(Halcyra.Rules.WarMission.CyberAttack, false)]
    public void The_two_sides_head_the_table_only_when_it_has_losses_to_show(int mission, bool headed)
    {
        KZ_Handler.Instance.addWarNews(Attacker, Player, mission, 1, 1, Enumerable.Range(1, 49).Select(v => (long)v).ToArray());
        Open(SaveManager.game.tblWarNews[^1]._WarID);

        var side = Halcyra.Localisation.Language.getLanguageText()._attack_results2;
        Assert.Equal(headed, Texts().Any(t => t.Contains(side, StringComparison.Ordinal)));
    }
}
