/*
 * Ties the defence share to its label; BudgetPicker builds on both.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectBudgetDefense() : BudgetPicker(SandboxSetting.DefenceShare)
{
    protected override string Item(LanguageData text) => text._sandbox_14;
}
