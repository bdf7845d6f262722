using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

/// <summary>
/// A page with a table of rows built from the game state. The rows are built in the deferred refresh
/// (the first frame after showing, or whenever <see cref="updateData"/> is raised), never in the
/// broadcast, and dropped when the page is hidden. The scroll place survives a rebuild.
/// </summary>
public abstract class ListScreen<TRecord> : PageScreen
{
    private Table? table;

    /// <summary>The records of the rows shown, already formatted for display.</summary>
    public List<TRecord> DataList { get; } = [];

    /// <summary>Raised to rebuild the rows on the next frame.</summary>
    public bool updateData { get; set; }

    protected Table Table => table!;

    /// <summary>A list opens on its first row: with the screen reader on, the first line read is the list's own.</summary>
    protected internal override Widget? FirstFocus => Ui.ScreenReader ? table?.FirstRow : null;

    protected abstract IReadOnlyList<TableColumn> Columns(LanguageData text);
    protected abstract string Title(LanguageData text);
    /// <summary>What the empty table says, e.g. that no country is at war.</summary>
    protected abstract string EmptyText(LanguageData text);

    /// <summary>Fills <see cref="DataList"/> from the game state, in display order.</summary>
    protected abstract void UpdatePanel();

    /// <summary>The cells of one row: strings, numbers or widgets, in column order.</summary>
    protected abstract object[] Cells(TRecord record);

    /// <summary>
    /// A row's name, by the record it shows, so that coming back to the list puts the focus on the same row though the
    /// rows were built again; null leaves rows unnamed.
    /// </summary>
    protected virtual string? RowName(TRecord record) => null;

    /// <summary>What a click on a row does; null when rows are only read.</summary>
    protected virtual Action? RowClicked(TRecord record) => null;

    protected override void Fill(Page page)
    {
        table = new Table(Columns(Language.getLanguageText()).ToArray()) { Grow = 1 };
        page.Body.Add(table);
    }

    protected internal override void OnShow() => updateData = true;

    protected internal override void OnFrame()
    {
        if (!updateData)
            return;
        updateData = false;
        DataList.Clear();
        UpdatePanel();
        table!.ClearRows();
        foreach (var r in DataList)
            table.AddRow(RowClicked(r), Cells(r)).Name = RowName(r);
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    protected internal override void OnHide()
    {
        table?.ClearRows();
        DataList.Clear();
    }

    protected override void Refresh(LanguageData text)
    {
        Page.Title.Text = T(Title(text));
        var columns = Columns(text);
        table!.SetCaptions(columns.Select(c => T(c.Caption)).ToArray());
        table.EmptyText = T(EmptyText(text));
    }
}
