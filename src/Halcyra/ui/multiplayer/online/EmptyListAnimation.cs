using Halcyra.Engine;
using Halcyra.Media;

namespace Halcyra.UI.Multiplayer;

/// <summary>The animation an online list shows under its notice while it has nothing to list, as the empty news feeds do.</summary>
public sealed class EmptyListAnimation
{
    const int NoNewsAnimation = 200;

    private readonly GifPlayer gifPlayer = new();
    private bool playing;

    public Widget View { get; }

    /// <summary>The animation in its own size, centred under the notice.</summary>
    public EmptyListAnimation() =>
        View = new Column(new Stack(gifPlayer) { FixedWidth = GifPlayer.Side, FixedHeight = GifPlayer.Side * 3 / 4 }) { Across = Place.Center, Visible = false };

    /// <summary>Plays while the list is empty, and stops once it has rows; without its sheet the notice stands alone.</summary>
    public void Follow(Ui ui, bool empty)
    {
        if (empty && !playing)
        {
            gifPlayer.gifData = AnimationSheets.Shared.Find(Animations.GetWarGifByOP_Large(NoNewsAnimation, 0));
            gifPlayer.Show(ui);
        }
        else if (!empty && playing)
            gifPlayer.Hide();
        playing = empty;
        View.Visible = playing && gifPlayer.gifData is not null;
    }

    public void Stop()
    {
        if (playing)
            gifPlayer.Hide();
        playing = false;
        View.Visible = false;
    }
}
