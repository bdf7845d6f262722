using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Net;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// A list of the web service, one page at a time: the worlds, the history, friends, players and messages.
/// The rows are built again from the list's table at every showing and whenever the list's flags ask for it,
/// so a list that was hidden comes back whole. While a page is on its way the rows are emptied; when it could
/// not reach the service the page says so and offers to try again. The footer pages back and forward and
/// reloads the page shown.
/// </summary>
public abstract class OnlineListScreen<TRecord> : ListScreen<TRecord>
{
    private Button? previous, next, reload;
    private Label? failure;

    /// <summary>Which list this screen shows.</summary>
    protected abstract OnlineList List { get; }

    /// <summary>The records of the list's table, in the order they are shown.</summary>
    protected abstract IEnumerable<TRecord> Records();

    protected ListSignal Signal => List.Signal(Handler.Web.Signals);

    /// <summary>Whether the page is on its way: the rows are emptied until it is stored.</summary>
    protected bool Waiting => Signal.clearData && !Signal.failed;

    /// <summary>Whether the last request for the list could not reach the service.</summary>
    protected bool Unreached => Signal.failed;

    protected override void Fill(Page page)
    {
        base.Fill(page);
        failure = new Label("", TextStyle.Body.In(Engine.Theme.Bad), TextAlign.Center) { Visible = false, Name = "failure" };
        page.Body.Add(failure);

        previous = page.Action(new Button("", () => Turn(-1), ButtonKind.Plain, new Glyph(Symbol.Back, 36)) { Name = "previous" });
        reload = page.Action(new Button("", Fetch, ButtonKind.Plain, Pictures.Icon("icon_reload", 40)) { Name = "reload" });
        next = page.Action(new Button("", () => Turn(1), ButtonKind.Plain, new Glyph(Symbol.Forward, 36), iconAfter: true) { Name = "next" });
    }

    /// <summary>Asks for another page; the rows empty at once and come back with the reply.</summary>
    protected void Turn(int step) => _ = List.Turn(Handler, step);

    /// <summary>The reload button: the page shown again, or after a failed connection the same request again.</summary>
    protected void Fetch() => _ = Unreached ? List.Again(Handler) : List.Turn(Handler, 0);

    protected sealed override void UpdatePanel()
    {
        if (Waiting || Unreached)
            return;
        DataList.AddRange(Records());
    }

    protected internal override void OnFrame()
    {
        var s = Signal;
        if (s.updateData)
        {
            s.updateData = false;
            updateData = true;
        }
        base.OnFrame();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        failure!.Visible = Unreached;
        failure.Text = T(MessageTexts.Of(NoConnection, text) ?? "");
        previous!.SpokenLabel = T(text._GAMEUPDATE1350);
        previous.Text = "";
        next!.SpokenLabel = T(text._MULTIPL219);
        next.Text = "";
        reload!.SpokenLabel = T(Title(text));
        previous.Visible = !Waiting && List.HasPreviousPage(Handler);
        next.Visible = !Waiting && List.HasNextPage(Handler);
        reload.Enabled = !Waiting;
    }

    /// <summary>The message of a request that could not reach the service.</summary>
    public const int NoConnection = 68;
}
