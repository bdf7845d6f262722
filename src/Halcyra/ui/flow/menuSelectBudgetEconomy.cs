/*
 * Ties the economy share to its label, a game button's text.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectBudgetEconomy() : BudgetPicker(SandboxSetting.EconomyShare)
{
    protected override string Item(LanguageData text) => text._GAMEBUTTON7;
}
