using Halcyra.Media;
using Halcyra.Net;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The filters of one online list. A choice asks for the first page under it and shows the list once the page is
/// stored, or once the list knows the service could not be reached (the list then says so).
/// </summary>
public abstract class OnlineFilterMenu<TList> : MenuScreen where TList : Screen
{
    /// <summary>The list the filters belong to.</summary>
    protected abstract OnlineList List { get; }

    /// <summary>Whether the menu waits for the page it asked for; each menu keeps the flag under its own name.</summary>
    protected abstract bool Waiting { get; set; }

    /// <summary>The list's status in the handler: 1 once its page is stored.</summary>
    protected abstract int Status { get; set; }

    /// <summary>Asks for the first page under the filter.</summary>
    protected abstract Task Request(int filter);

    protected void Choose(int filter)
    {
        Waiting = true;
        _ = Request(filter);
    }

    protected internal override void OnShow()
    {
        Waiting = false;
        ScrollToTop();
    }

    protected internal override void OnFrame()
    {
        if (!Waiting || (Status != 1 && !List.Signal(Handler.Web.Signals).failed))
            return;
        Waiting = false;
        Status = 0;
        Open<TList>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<TList>();
    }
}
