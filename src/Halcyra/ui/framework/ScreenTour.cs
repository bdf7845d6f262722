using Halcyra.State;
using Halcyra.UI.Game;

namespace Halcyra.UI.Framework;

/// <summary>
/// Opens every screen once, a few frames each, then comes back to the main screen of the game it started from.
/// Screens opened outside their flow act on the game as they would in it (the pass-turn screen plays a turn, the
/// online screens reset the world), so the game is put in the saved-game slot first and taken back from it after:
/// what follows the tour is measured on the game as the player left it.
/// </summary>
public sealed class ScreenTour(Scene scene, int framesEach)
{
    private readonly IEnumerator<Type> screens = HeadlessGame.ScreenTypes.GetEnumerator();
    private bool started;
    private int wait;

    public bool Done { get; private set; }

    /// <summary>Moves the tour on by one frame; true on the frame it ends.</summary>
    public bool Step()
    {
        if (Done || wait-- > 0)
            return false;
        if (!started)
        {
            started = true;
            SavedGameSlot.Save();
        }
        wait = framesEach - 1;
        if (screens.MoveNext())
        {
            scene.Open(screens.Current);
            return false;
        }
        Done = true;
        SavedGameSlot.Restore();
        scene.Open<showGameMainScreen>();
        return true;
    }
}
