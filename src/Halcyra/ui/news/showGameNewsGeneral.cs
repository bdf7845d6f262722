using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;

namespace Halcyra.UI.News;

/// <summary>The events of the player's own country: national events, rebel attacks and world missions.</summary>
public sealed class showGameNewsGeneral : NewsFeed<GeneralNewsRow>
{
    protected override int ScreenNumber => 30;

    protected override string Title(LanguageData text) => text._multiplayer519;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) => [new("", Width: 96), new(text._multiplayer518, 5)];

    // Rebuilt from the table at every showing, so a continued save or another game never leaves rows behind.
    protected override void UpdatePanel() => DataList.AddRange(NewsFeeds.General(Language.getLanguageText()));

    protected override object[] Cells(GeneralNewsRow r) => [Icon(r.Picture), T(r.Text)];
}
