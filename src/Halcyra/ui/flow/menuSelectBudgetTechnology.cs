/*
 * Ties the technology share to its label, the general technology text.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectBudgetTechnology() : BudgetPicker(SandboxSetting.TechnologyShare)
{
    protected override string Item(LanguageData text) => text._technology;
}
