using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Technology;

/// <summary>How many levels one press of a technology's buy button purchases.</summary>
public sealed class menuTechnologyQuantityBuy : MenuScreen
{
    protected override bool InGame => true;

    static readonly int[] Quantities = [1, 2, 3, 5, 10];

    protected override string Title(LanguageData text) => text._technology_quantity_title;

    /// <summary>The quantity in force: none chosen yet buys one level, as the technology screen treats it.</summary>
    static int Quantity => Math.Max(1, Handler.quantityTechnologyBuy);

    // The quantity in force stands over the rows and marks its own row, as the technology screen's button tells it.
    protected override ChoicePrompt? Prompt(LanguageData text) =>
        new(Current: Functions.FillIn(text._technology_levels_per_purchase, Quantity));

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Quantities.Select(n => new MenuEntry(Counting.Of(text._technology_quantity_choice, n), () => selectTechnologyQuantityBuy(n),
            Name: "quantity" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), Current: n == Quantity));

    /// <summary>The menu opens at its first entry each time.</summary>
    protected internal override void OnShow() => ScrollToTop();

    public void selectTechnologyQuantityBuy(int technologyQuantityBuy)
    {
        Handler.quantityTechnologyBuy = technologyQuantityBuy;
        Open<showGameTechnologyScreen>();
    }

    public void goBackToScreen() => Open<showGameTechnologyScreen>();

    protected internal override void Back()
    {
        Media.SoundManager.StopSound();
        goBackToScreen();
    }
}
