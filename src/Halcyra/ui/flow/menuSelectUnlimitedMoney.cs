/*
 * Chooses who has unlimited money in a sandbox game: nobody (0), everyone (1) or the human players
 * (2).
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectUnlimitedMoney() : SandboxPicker(SandboxSetting.UnlimitedMoney)
{
    protected override string Title(LanguageData text) => text._money_unlimited_1;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
        [(text._none, 0), (text._money_unlimited_2, 1), (text._money_unlimited_3, 2)];

    /// <summary>
    /// Here 0 is a real choice with its own row, so an untouched setting matches "none".
    /// </summary>
    protected override int? InForce => Setting;

    protected override string? Detail(LanguageData text, int value) => value switch
    {
        1 => text._choice_money_all,
        2 => text._choice_money_humans,
        _ => text._choice_money_none,
    };
}
