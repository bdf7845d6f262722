/*
 * Lets a sandbox game allow weapons of mass destruction (1) or remove them
 * (SandboxSetting.Removed). The setting can also be 0, not chosen yet, which has no row of its
 * own.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectRemoveWMD() : SharedSandboxPicker(SandboxSetting.WeaponsOfMassDestruction)
{
    protected override string Title(LanguageData text) => text._GAMEUPDATE1212;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
    [
        (text._GAMEUPDATE1213 + " - " + text._GAMEUPDATE1214, 1),
        (text._GAMEUPDATE1213 + " - " + text._GAMEUPDATE1215, SandboxSetting.Removed),
    ];

    /// <summary>Not chosen yet (0) marks no row.</summary>
    protected override int? InForce => Setting;

    /// <summary>
    /// Only Removed gets the "removed" text; any other value, 0 included, would read as allowed.
    /// </summary>
    protected override string? Detail(LanguageData text, int value) =>
        value == SandboxSetting.Removed ? text._choice_wmd_removed : text._choice_wmd_allowed;
}
