using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// A waiting screen that carries a long job on its bar: the job starts when the screen is shown and adds fixed steps
/// that end at exactly <see cref="Maximum"/>; the screen moves on in the frame the bar reads full. The back key
/// counts only once the job is done, so a half-built game or half-played turn is never left behind; the third
/// press then returns to the title screen.
/// </summary>
public abstract class ProgressScreen : PageScreen
{
    private const int BackPressesToLeave = 3;

    private Label? waitingToGameStart;
    private bool shownBefore;
    private int value;

    public Bar slider { get; } = new() { FixedWidth = 900, Name = "slider" };

    protected override bool HasBackButton => false;

    /// <summary>The looping sound while the job runs.</summary>
    protected abstract int WaitingSound { get; }

    /// <summary>The value at which the job is done.</summary>
    protected abstract int Maximum { get; }

    /// <summary>The job's steps, one per frame, each giving the bar's value after it.</summary>
    protected abstract IEnumerable<int> Run();

    /// <summary>The frame the bar reads full: the bar is empty again and the next screen is opened.</summary>
    protected abstract void Done();

    private IEnumerator<int>? job;

    /// <summary>The bar's value.</summary>
    public int Value
    {
        get => value;
        private set
        {
            this.value = value;
            slider.Value = (float)value / Maximum;
        }
    }

    protected override void Fill(Page page)
    {
        waitingToGameStart = new Label("", TextStyle.Body.In(Engine.Theme.MutedText), TextAlign.Center) { Name = "waitingToGameStart" };
        page.Body.Add(new Column(new Spacer(), waitingToGameStart, slider, new Spacer()) { Grow = 1, Across = Place.Center, Gap = Engine.Theme.WideGap + 16 });
    }

    protected internal override void OnShow()
    {
        if (!shownBefore)
        {
            shownBefore = true;
            Handler.countBackClicks = 0;
        }
        Value = 0;
        Framework.Game.Busy = true;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(WaitingSound), true);
        job = Run().GetEnumerator();
    }

    protected internal override void OnFrame()
    {
        if (job is not null)
        {
            if (job.MoveNext())
                Value = job.Current;
            else
                job = null;
        }
        if (Value != Maximum)
            return;
        job = null;
        Framework.Game.Busy = false;
        Value = 0;
        Done();
    }

    protected override void Refresh(LanguageData text) => waitingToGameStart!.Text = T(text._pass_turn12);

    protected internal override void Back()
    {
        if (Framework.Game.Busy)
            return;
        if (++Handler.countBackClicks < BackPressesToLeave)
            return;
        Handler.countBackClicks = 0;
        SoundManager.StopSound();
        OpenTitle();
    }
}
