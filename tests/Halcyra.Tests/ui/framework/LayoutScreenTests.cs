using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Framework;

/// <summary>An order form of two missions, the second not open yet.</summary>
public sealed class Orders : OrderScreen
{
    public int Given;

    protected override string Title(LanguageData text) => "Spy mission";
    protected override IReadOnlyList<Choice> Choices(LanguageData text) =>
        [new("Steal technology", "Costs $450 million."), new("Steal money", "Needs a spy centre.", Enabled: false), new("Incite rebels")];
    protected override string Summary(LanguageData text) => Chosen < 0 ? "Choose a mission." : "Chosen: " + Chosen;
    protected override string OrderCaption(LanguageData text) => "Send agents";
    public override void clickOrder() => Given++;
}

[Collection("Game")]
public class LayoutScreenTests
{
    [Fact]
    public void An_order_waits_for_a_choice_and_choosing_keeps_the_focus_on_the_tile()
    {
        using var game = new TestGame();
        game.Scene.Open<Orders>();
        var orders = game.Get<Orders>();
        game.Host.Step();
        game.Host.Click("Send agents");
        game.Host.Click("Steal money");
        Assert.Equal((-1, 0), (orders.Chosen, orders.Given));
        Assert.Single(game.Host.Find("Choose a mission."));

        // The screen opened on its first tile, in sight (the clicks hit nothing that is on): Enter takes it.
        var tile = game.Host.Ui.Focused;
        Assert.True(game.Host.Ui.FocusVisible);
        game.Host.Press(Key.Enter);
        Assert.Equal(0, orders.Chosen);
        Assert.Same(tile, game.Host.Ui.Focused);
        Assert.Single(game.Host.Find("Chosen: 0"));
        game.Host.Click("Send agents");
        Assert.Equal(1, orders.Given);
    }
}

/// <summary>A choice menu of tiles whose count and captions a test sets, as a translation makes them.</summary>
public sealed class TileMenu : MenuScreen
{
    public static int Count = 15;
    public static string Caption = "";

    protected override string Title(LanguageData text) => "Select war operation";
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Enumerable.Range(1, Count).Select(i => new MenuEntry(Caption + " " + i, () => { }));
}

[Collection("Game")]
public class TileMenuTests
{
    /// <summary>A caption that wraps to several lines in a tile of the 1280×720 window, as a long translation does.</summary>
    private const string LongCaption = "Air raid on the weapons sites";

    [Theory]
    [InlineData(12, "Air raid", false, true)]
    [InlineData(15, LongCaption, false, false)]
    [InlineData(45, LongCaption, true, true)]
    public void Tiles_give_up_height_only_where_that_keeps_the_whole_menu_in_the_window(int count, string caption, bool scrolls, bool fullHeight)
    {
        (TileMenu.Count, TileMenu.Caption) = (count, caption);
        using var game = new TestGame();
        game.Scene.Open<TileMenu>();
        game.Host.Step();
        var view = game.Host.Ui.Widgets.OfType<ScrollView>().Single();
        var tiles = game.Host.Ui.Widgets.OfType<Button>().Where(b => b.Kind == ButtonKind.Tile).ToList();
        Assert.Equal(count, tiles.Count);
        Assert.True(scrolls == view.MaxOffset > 0, $"offset {view.MaxOffset} view {view.Bounds} tiles {string.Join(",", tiles.Select(t => t.Bounds.Height))}");
        Assert.All(tiles, t => Assert.Equal(fullHeight, t.Bounds.Height >= 196));
        Assert.DoesNotContain(game.Host.Ui.Widgets.OfType<Label>(), l => l.Overflows);
    }
}
