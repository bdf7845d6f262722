using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Framework;

/// <summary>
/// A full screen on the standard page: header with back button and title, body, footer of actions.
/// The back button and the back key both run <see cref="Screen.Back"/>. In-game pages also show the
/// player's treasury and flag at the far end of the header.
/// </summary>
public abstract class PageScreen : Screen
{
    private Page? page;
    private Label? treasury;
    private Row? treasuryRow;
    private Row? flagSlot;
    private int flagOf = -1;

    protected Page Page => page ?? throw new InvalidOperationException("The page is built at the first showing.");

    /// <summary>Whether the header shows a back button; the title screen has none.</summary>
    protected virtual bool HasBackButton => true;

    /// <summary>
    /// Whether the header shows the player's treasury and flag (every screen of a running game); read at every
    /// refresh, so a screen that serves both the setup and a game shows them only in the game.
    /// </summary>
    protected virtual bool InGame => false;

    protected sealed override Widget Build()
    {
        page = new Page("", HasBackButton ? Back : null);
        Fill(page);
        treasury = new Label("", TextStyle.Strong);
        flagSlot = new Row();
        treasuryRow = new Row(Pictures.Treasury(44), treasury) { Gap = Engine.Theme.Gap + 4, ReadsAsOne = true };
        page.Status.Add(treasuryRow);
        page.Status.Add(flagSlot);
        treasuryRow.Visible = flagSlot.Visible = InGame;
        return page;
    }

    private protected override void RefreshFrame(LanguageData text)
    {
        Page.BackButton.SpokenLabel = T(text._BACK);
        // Between turns no country is being played: no treasury of nobody and no unknown flag.
        treasuryRow!.Visible = flagSlot!.Visible = InGame && TreasuryShown;
        if (!treasuryRow.Visible)
            return;
        treasury!.Text = T(Treasury(text));
        treasuryRow.SpokenText = T(text._money + " " + Treasury(text));
        var country = Handler.X.PlayerID;
        if (country != flagOf)
        {
            flagOf = country;
            flagSlot!.Clear();
            flagSlot.Add(Pictures.Flag(country, 116, 86));
        }
    }

    /// <summary>Whether the treasury and flag stand in the header now: while a country is being played.</summary>
    protected virtual bool TreasuryShown => Handler.X.PlayerID >= 1;

    /// <summary>The header's money line: the player's treasury in millions.</summary>
    protected virtual string Treasury(LanguageData text) => Functions.getFormatedMillions(Handler.X.Money);

    /// <summary>
    /// The height the page leaves <paramref name="part"/> of its body in this window: the window less the header, the
    /// footer, the body's margins and the rest of the body.
    /// </summary>
    protected float BodyRoom(Widget part)
    {
        var width = Ui.Size.Width;
        var inner = width - Page.Body.Padding.Horizontal;
        var rest = Page.Body.Children.Where(c => c != part && c.Visible).ToList();
        return Ui.Size.Height - Page.Body.Padding.Vertical - rest.Sum(c => c.Measure(inner).Height) - Page.Body.Gap * rest.Count
            - Page.Children.Where(c => c != Page.Body && c.Visible).Sum(c => c.Measure(width).Height);
    }

    /// <summary>Puts the screen's widgets on the page.</summary>
    protected abstract void Fill(Page page);
}
