using Halcyra.Engine;
using Halcyra.State;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The body of a world's lobby: the seats in a scrolling column on the start side, the world's settings on a card
/// beside them, so the first seats are always in view.
/// </summary>
static class LobbyLayout
{
    /// <summary>Puts the seat rows and the summary on the page; returns the seats' scroll view.</summary>
    public static ScrollView Fill(Page page, Label subtitle, Widget summary, List<SeatRow> rows, SeatActions actions)
    {
        var seats = new Column { Gap = Engine.Theme.Gap };
        for (int n = 1; n <= KZ_Handler.Seats; n++)
            rows.Add(seats.Add(new SeatRow(n, actions)));
        var scroll = new ScrollView(seats) { Grow = 1 };
        var card = new Column(summary) { Gap = Engine.Theme.WideGap };
        card.AsCard();
        var side = new ScrollView(card) { Grow = 2 };
        var start = new Column(subtitle, scroll) { Gap = Engine.Theme.Gap, Grow = 5 };
        page.Body.Add(new Row(start, side) { Gap = Engine.Theme.WideGap, Across = Place.Stretch, Grow = 1 });
        return scroll;
    }
}
