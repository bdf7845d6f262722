using Halcyra.Engine;
using Halcyra.State;
using Halcyra.Tests.UI.Operations;
using Halcyra.UI.Framework;
using static Halcyra.Tests.UI.Operations.OperationsGame;

namespace Halcyra.Tests.UI.News;

/// <summary>
/// A news report screen on the operations game, opened on one row of its news table as the feed opens it:
/// from the main screen, with the row's id set.
/// </summary>
public abstract class NewsReportTests<TReport> : IDisposable where TReport : Screen
{
    protected readonly OperationsGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The ids of the rows the news table holds now.</summary>
    protected abstract IEnumerable<int> RowIds();

    /// <summary>Asks the report for the row; a report with more requests clears them here too.</summary>
    protected virtual void Choose(int rowId) => KZ_Handler.Instance.newID = rowId;

    protected void Open(int rowId)
    {
        Choose(rowId);
        game.Game.Scene.Open<Halcyra.UI.Game.showGameMainScreen>();
        game.Game.Scene.Open<TReport>();
        game.Game.Host.Step(2);
    }

    protected IEnumerable<string> Texts() => game.Game.Host.Ui.Widgets.OfType<Label>().Where(l => l.Visible).Select(l => l.Text);

    /// <summary>Every row now in the table opens the report, fully worded; then so do those of three world turns.</summary>
    protected void EveryRowOfPlayedTurnsOpens()
    {
        OpenEveryRow();
        // The world turn starts the news afresh; its own rows open as well.
        for (int turn = 0; turn < 3; turn++)
        {
            PassTurnKeepsInvariants();
            OpenEveryRow();
        }
    }

    private void OpenEveryRow()
    {
        foreach (var id in RowIds().ToList())
        {
            Open(id);
            Assert.IsType<TReport>(game.Game.Current);
            Assert.DoesNotContain(Texts(), t => t.Contains("TODO", StringComparison.Ordinal));
            // The menu button beside Close names the news menu it opens, not the game menu.
            var text = Halcyra.Localisation.Language.getLanguageText();
            var menu = game.Button("imageViewTop");
            Assert.Equal(text._news, menu.Text);
            Assert.StartsWith(Halcyra.State.Functions.FillIn(text._select_what, text._news), menu.Spoken);
        }
    }
}
