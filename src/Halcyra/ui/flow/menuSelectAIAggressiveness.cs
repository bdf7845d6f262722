/*
 * Pairs six labels with the values 1 to 6 for the aggressiveness setting; the constructor argument
 * tells the shared picker which setting these choices belong to.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.UI.Flow;

public sealed class menuSelectAIAggressiveness() : SharedSandboxPicker(SandboxSetting.Aggressiveness)
{
    protected override string Title(LanguageData text) => text._sandbox_7;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
    [
        (text._sandbox_8, 1), (text._sandbox_9, 2), (text._sandbox_10, 3),
        (text._sandbox_11, 4), (text._sandbox_12, 5), (text._sandbox_13, 6),
    ];
}
