using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

/// <summary>A picker of one budget share of the computer players: 5 to 50 percent in steps of 5.</summary>
public abstract class BudgetPicker(int setting) : SetupPicker
{
    private const int Steps = 10;

    /// <summary>What the share is of.</summary>
    protected abstract string Item(LanguageData text);

    protected override string Title(LanguageData text) => Functions.FillIn(text._budget_share_title, Item(text));

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
        Enumerable.Range(1, Steps).Select(k => (Functions.FillIn(text._budget_share, 5 * k), k));

    protected override void Choose(int value) => SetupChoices.ChooseShare(setting, value);
}
