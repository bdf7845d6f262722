using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// The setup of a new game, single-player or hot seat: a subtitle over the scrolling rows of choices, each
/// opening its picker while the setup's music stops, and the start, which refuses an incomplete setup with a
/// message (the music goes on behind it). A run's setup starts from nothing chosen.
/// </summary>
public abstract class SetupScreen : PageScreen
{
    private Label? subTitleTop;
    private Button? start;
    private ScrollView? scrollViewCheck;
    private bool choicesCleared;

    /// <summary>The waiting music of the setup.</summary>
    protected abstract int SetupSound { get; }

    /// <summary>The start button's name.</summary>
    protected abstract string StartName { get; }

    /// <summary>The rows of choices, in list order.</summary>
    protected abstract Widget Rows();

    /// <summary>Whether a showing scrolls the rows back to the top.</summary>
    protected virtual bool ScrollsToTop => true;

    protected abstract void ShowSetup();

    protected abstract void ClearChoices();

    /// <summary>The message code that refuses the start, or 0, and the screen the message returns to.</summary>
    protected abstract (int Code, int MessageReturn) StartProblem();

    /// <summary>Starts the game set up and leaves for its next screen.</summary>
    protected abstract void StartGame();

    protected override void Fill(Page page)
    {
        subTitleTop = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        scrollViewCheck = new ScrollView(Rows()) { Grow = 1 };
        page.Body.AddRange([subTitleTop, scrollViewCheck]);
        start = page.Action(new Button("", startGame, ButtonKind.Primary, new Glyph(Symbol.Forward, 32), iconAfter: true)
        {
            Name = StartName,
            MinWidth = 540,
        });
    }

    protected internal override void OnShow()
    {
        if (ScrollsToTop)
            scrollViewCheck?.ScrollToTop();
        popErrorShow.Raise(0, 0);
        ShowSetup();
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(SetupSound), true);
    }

    protected internal override void OnFrame()
    {
        // The labels keep what the first refresh wrote.
        if (choicesCleared)
            return;
        choicesCleared = true;
        ClearChoices();
    }

    protected override void Refresh(LanguageData text)
    {
        subTitleTop!.Text = T(text._sandbox_2);
        start!.Text = T(text._start_game);
    }

    public void startGame()
    {
        var (code, messageReturn) = StartProblem();
        if (code != 0)
        {
            popErrorShow.Raise(code, messageReturn);
            Open<popErrorShow>();
            return;
        }
        StartGame();
    }

    /// <summary>The open step of every row: the setup's sound stops as it hands over.</summary>
    protected void Leave<T>() where T : Framework.Screen
    {
        SoundManager.StopSound();
        Open<T>();
    }
}
