/*
 * Both answers lead back to the settings screen; only yes empties the cache on the way.
 */
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>Asks before the stored data is cleared, and clears it.</summary>
public sealed class popClearGameCache : YesNoDialog
{
    protected override (string Title, string Message) Question(LanguageData text) => (text._clear_game_cache1, text._clear_game_cache2);

    protected override (string Yes, string No) Answers(LanguageData text) => (text._MULTIPL93, text._MULTIPL94);

    public override void clickYes()
    {
        // Clearing comes first, so the settings open only once the call has returned; if it
        // throws, they do not open.
        GameCache.Clear();
        Open<showGameSettings>();
    }

    public override void clickNo() => Open<showGameSettings>();

    /// <summary>
    /// The back key counts as No: it stops the sound and leaves the cache alone.
    /// </summary>
    protected internal override void Back()
    {
        SoundManager.StopSound();
        clickNo();
    }
}
