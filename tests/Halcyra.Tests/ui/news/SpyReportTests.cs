/*
 * Feeds spy news rows to the report screen and reads back what it shows. Rows are added through
 * the shared handler, and the inherited helpers open the report on one of them after Choose has
 * set the id. One test clicks through an investigation until the row is gone, and the chance rule
 * is checked without a screen.
 */
using Halcyra.Engine;
using Halcyra.News;
using Halcyra.State;
using Halcyra.UI.News;
using static Halcyra.Tests.UI.Operations.OperationsGame;

namespace Halcyra.Tests.UI.News;

[Collection("Game")]
public sealed class SpyReportTests : NewsReportTests<showGameNewsSpyResults>
{
    const int Sender = 5;

    protected override IEnumerable<int> RowIds() => SaveManager.game.tblSpyNews.Select(r => r._SpyID);

    protected override void Choose(int rowId)
    {
        // The handler is one shared instance, so flags left by an earlier investigation would
        // still stand when the next row opens.
        var k = KZ_Handler.Instance;
        k.newID = rowId;
        k.investigateSpyActivated = k.investigateSpySuccess = 0;
    }

    [Fact]
    public void Every_result_code_and_every_row_of_played_turns_opens()
    {
        var k = KZ_Handler.Instance;
        for (int code = 1; code <= 41; code++)
            k.addSpyNews(Sender, Player, 1, code, code is 40 or 41 ? "1200,15,4,300,25" : "0,3,0,0,2,0,0");
        EveryRowOfPlayedTurnsOpens();
    }

    [Fact]
    public void A_sure_investigation_names_the_sender_once_and_removes_the_row()
    {
        var k = KZ_Handler.Instance;
        // Level 100 gives a chance of 100, so luck cannot fail the click below.
        Change(Player, x => x.TechCounterEspionage = 100);
        k.addSpyNews(Sender, Player, 7, 13, "2500");
        // The id is taken now, because the click removes the row.
        var id = SaveManager.game.tblSpyNews[^1]._SpyID;
        Open(id);

        game.Click("InvestigateSpy");

        game.Game.Host.Ui.Layout();
        Assert.DoesNotContain(game.Game.Host.Ui.Widgets.OfType<Button>(), b => b.Name == "InvestigateSpy" && b.Visible);
        Assert.DoesNotContain(SaveManager.game.tblSpyNews, r => r._SpyID == id);
        var sender = World.Map.CountryText(Halcyra.Localisation.Language.getLanguageText(), Sender);
        Assert.Contains(Texts(), t => t.Contains(sender, StringComparison.Ordinal));
        Assert.Contains(Texts(), t => t.Contains("$2,500", StringComparison.Ordinal));

        game.Game.Host.Press(Key.Escape);
        game.Game.Host.Step(2);
        Assert.IsType<showGameNewsSpy>(game.Game.Current);
    }

    /// <summary>
    /// Levels 0 and 3 both give 3; from 4 up the level itself is the chance.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(90, 90)]
    [InlineData(100, 100)]
    public void The_chance_is_the_counter_espionage_level_at_least_three(int level, int chance) =>
        Assert.Equal(chance, SpyInvestigation.Chance(level));
}
