/*
 * Ties the spy share to its label; BudgetPicker builds on both.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectBudgetSpy() : BudgetPicker(SandboxSetting.SpyShare)
{
    protected override string Item(LanguageData text) => text._sandbox_15;
}
