/*
 * Lets a sandbox game keep the United Nations (1) or remove them (SandboxSetting.Removed). The
 * setting can also be 0, not chosen yet, which has no row of its own.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectRemoveUnitedNations() : SharedSandboxPicker(SandboxSetting.UnitedNations)
{
    protected override string Title(LanguageData text) => Functions.FillIn(text._keep_or_remove, text._united_nations_1);

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
    [
        (text._united_nations_1 + " - " + text._GAMEUPDATE1217, 1),
        (text._united_nations_1 + " - " + text._GAMEUPDATE1218, SandboxSetting.Removed),
    ];

    /// <summary>Not chosen yet (0) marks no row.</summary>
    protected override int? InForce => Setting;

    /// <summary>
    /// Only Removed gets the "off" text; any other value, 0 included, would read as active.
    /// </summary>
    protected override string? Detail(LanguageData text, int value) =>
        value == SandboxSetting.Removed ? text._choice_un_off : text._choice_un_active;
}
