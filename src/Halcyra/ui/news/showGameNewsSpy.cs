/*
 * Fills its table with the rows of NewsFeeds.Spy at each build and opens a report from either the
 * row or its arrow button. Both ways end in openReport, which hands the chosen operation over
 * through Handler.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;

namespace Halcyra.UI.News;

/// <summary>The spy operations aimed at the player's country; a row opens its report.</summary>
public sealed class showGameNewsSpy : NewsFeed<SpyNewsRow>
{
    protected override int ScreenNumber => 32;

    protected override string Title(LanguageData text) => text._spy_news_title;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 96), new(text._spy_missions_news, 5), new("", Width: 96)];

    protected override void UpdatePanel() => DataList.AddRange(NewsFeeds.Spy(Language.getLanguageText()));

    protected override object[] Cells(SpyNewsRow r) =>
    [
        Icon(r.Picture),
        T(r.Text),
        new Button("", () => openReport(r), ButtonKind.Icon, new Glyph(Symbol.Forward, 40, Engine.Theme.Accent))
        { Name = "spy" + r.SpyID, SpokenLabel = T(r.Text) },
    ];

    protected override Action? RowClicked(SpyNewsRow r) => () => openReport(r);

    private void openReport(SpyNewsRow r)
    {
        // Clearing both fields gives each opened report a fresh investigation: its button shows
        // while the first is 0, and an outcome line appears only at 1.
        Handler.investigateSpyActivated = 0;
        Handler.investigateSpySuccess = 0;
        Handler.newID = r.SpyID;
        OpenScreenNamed("showGameNewsSpyResults");
    }
}
