using Halcyra.Engine;

namespace Halcyra.UI.Framework;

/// <summary>A load that runs off the main loop and reports how far it got, from 0 to 1.</summary>
public interface ISceneLoad
{
    float Progress { get; }
    bool IsDone { get; }
}

/// <summary>
/// The first scene: a bar and a percentage fill while the main scene loads in the background; when
/// the load is done the main scene replaces it.
/// </summary>
public sealed class Loading
{
    private readonly Func<ISceneLoad> start;
    private readonly Action done;
    private ISceneLoad? load;
    private int step;

    public Bar slider { get; } = new() { FixedWidth = 900 };
    public Label progresstext { get; } = new("", TextStyle.Body.In(Theme.MutedText), TextAlign.Center);
    public Widget View { get; }
    public bool Ended { get; private set; }

    public Loading(Func<ISceneLoad> start, Action done)
    {
        this.start = start;
        this.done = done;
        View = new Column(new Spacer(), new Label("Halcyra", TextStyle.Title with { Size = 72 }, TextAlign.Center), slider, progresstext, new Spacer())
        {
            Across = Place.Center,
            Gap = Theme.WideGap + 16,
        };
    }

    /// <summary>One step of the loading routine per frame.</summary>
    public void Frame()
    {
        if (Ended)
            return;
        switch (step++)
        {
            case 0:
                // The first frame only hands back to the engine, so the bar is on screen before work starts.
                return;
            case 1:
                load = start();
                break;
        }
        if (load!.IsDone)
        {
            Ended = true;
            done();
            return;
        }
        var v = Shown(load.Progress);
        slider.Value = v;
        progresstext.Text = Percent(v).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        System.Diagnostics.Debug.WriteLine(progresstext.Text);
    }

    /// <summary>The scene load stops reporting at 0.9 before it activates, so 0.9 shows a full bar.</summary>
    public static float Shown(float progress) => Math.Clamp(progress / 0.9f, 0f, 1f);

    /// <summary>The whole percentage, halves to even.</summary>
    public static int Percent(float shown) => (int)Math.Round((double)(shown * 100f), MidpointRounding.ToEven);
}
