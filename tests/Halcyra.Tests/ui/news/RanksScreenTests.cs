using Halcyra.Engine;
using Halcyra.State;
using Halcyra.Tests.UI.Operations;
using Halcyra.UI.News;
using static Halcyra.Tests.UI.Operations.OperationsGame;

namespace Halcyra.Tests.UI.News;

[Collection("Game")]
public sealed class RanksScreenTests : IDisposable
{
    readonly OperationsGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_a_world_turn_every_country_is_ranked_largest_first()
    {
        PassTurnKeepsInvariants();
        var screen = game.Game.Scene.Get<showGameRanksAndPower>();
        game.Game.Scene.Open<showGameRanksAndPower>();
        game.Game.Host.Step(3);

        Assert.Equal(45, screen.DataList.Count);
        // The expected order is a stable sort of the same list, so countries with equal land pass
        // in whatever order they already stand.
        Assert.Equal(screen.DataList.OrderByDescending(r => r.CountryLand).Select(r => r.CountryID), screen.DataList.Select(r => r.CountryID));
        Assert.DoesNotContain(game.Game.Host.Ui.Widgets.OfType<Label>(), l => l.Visible && l.Text.Contains("TODO", StringComparison.Ordinal));
        // The figures are dated with the player's turn.
        var k = KZ_Handler.Instance;
        var date = Halcyra.Localisation.Language.getLanguageText()._GAMEDETX345 + ": " + Functions.showGameDate(k.X.TurnPass);
        Assert.Contains(game.Game.Host.Ui.Widgets.OfType<Label>(), l => l.Visible && l.Text == date);
    }
}
