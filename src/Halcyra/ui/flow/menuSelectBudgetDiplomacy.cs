/*
 * Ties the diplomacy share to its label, the general relations text.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectBudgetDiplomacy() : BudgetPicker(SandboxSetting.DiplomacyShare)
{
    protected override string Item(LanguageData text) => text._relations;
}
