using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>
/// A waiting screen with two fixed lines over a bar that sweeps while it waits, since no count tells how far the
/// wait has come; Escape leaves it for the title screen.
/// </summary>
public sealed class showGameLoading : Screen
{
    /// <summary>Frames a sweep takes to cross the bar: a second and a half at sixty frames.</summary>
    private const int FramesPerSweep = 90;

    private Label? goNews_txt, waitingToGameStart;
    private readonly Bar waiting = new() { FixedWidth = 900, Name = "waiting", Sweep = 0 };
    private int frame;

    protected override bool RefreshesAlways => true;
    protected override string SpokenTitle => waitingToGameStart?.Text ?? "";

    protected override Widget Build()
    {
        goNews_txt = new Label("", TextStyle.Title, TextAlign.Center);
        waitingToGameStart = new Label("", TextStyle.Body.In(Engine.Theme.MutedText), TextAlign.Center);
        return new Column(new Spacer(), goNews_txt, waitingToGameStart, waiting, new Spacer()) { Across = Place.Center, Gap = Engine.Theme.WideGap };
    }

    protected internal override void OnFrame()
    {
        frame = (frame + 1) % FramesPerSweep;
        waiting.Sweep = (float)frame / FramesPerSweep;
    }

    protected override void Refresh(LanguageData text)
    {
        goNews_txt!.Text = T(text._MULTIPL173);
        waitingToGameStart!.Text = T(text._pass_turn12);
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Return<showGameStartScreen>();
    }
}
