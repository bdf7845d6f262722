/*
 * Lists the rows of WarFeedRows with both sides' pictures and a headline worded from the row's own
 * figures. The row and its arrow button share openReport, which leaves the war's ID in Handler for
 * the report screen.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;
using Halcyra.UI.Framework;
using Halcyra.World;
using NewsText = Halcyra.News.News;

namespace Halcyra.UI.News;

/// <summary>Every war operation of the turn, by attacker; a row whose record can be shown opens its report.</summary>
public sealed class showGameNewsWar : NewsFeed<WarNewsRow>
{
    protected override int ScreenNumber => 33;

    protected override string Title(LanguageData text) => text._war_news_title;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 96), new("", Width: 96), new("", 5), new("", Width: 96)];

    protected override void UpdatePanel() => DataList.AddRange(WarFeedRows.Rows());

    protected override object[] Cells(WarNewsRow r)
    {
        var headline = T(Headline(Language.getLanguageText(), r));
        // A row that can't be opened gets an empty label, so it still has four cells for the four
        // columns.
        Widget open = r.CanOpen
            ? new Button("", () => openReport(r), ButtonKind.Icon, new Glyph(Symbol.Forward, 40, Engine.Theme.Accent))
            { Name = "war" + r.WarID, SpokenLabel = headline }
            : new Label("");
        return [Pictures.Icon(r.AttackerPicture, 72), Pictures.Icon(r.DefenderPicture, 72), headline, open];
    }

    static string Headline(LanguageData t, WarNewsRow r) => NewsText.Tidy(NewsText.TitleTextWarShow(t, r.WarType,
        Map.CountryText(t, r.Attacker), Map.CountryText(t, r.Defender), Map.CapitalText(t, r.Defender), r.TechnologyType,
        r.WarWin, r.BlockadeX, r.BlockadeY, r.WarWin, r.LevelWinning, r.TargetCountryFrame));

    /// <summary>
    /// Tests CanOpen just as the button does, so a row without a button has no click action either.
    /// </summary>
    protected override Action? RowClicked(WarNewsRow r) => r.CanOpen ? () => openReport(r) : null;

    private void openReport(WarNewsRow r)
    {
        // The ID is stored before the screen opens, so the report finds the chosen war.
        Handler.newID = r.WarID;
        Open<showGameNewsWarResults>();
    }
}
