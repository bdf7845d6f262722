using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;
using Halcyra.Turn;
using Halcyra.UI.Game;

namespace Halcyra.UI.News;

/// <summary>
/// What the other countries did with their money in the last turn, for all countries or a region. Every showing
/// first repairs the borders when a turn or a lost country has asked for it.
/// </summary>
public sealed class showGameNewsEconomy : RegionNewsFeed<EconomyNewsRow>
{
    protected override int ScreenNumber => 10;

    protected override string Title(LanguageData text) => text._economy_news;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 120), new(text._leader_countryname, 2), new("", Width: 96), new("", 4)];

    protected internal override void OnShow()
    {
        BorderRepair.activateBordersFix();
        base.OnShow();
    }

    protected override void UpdatePanel() => DataList.AddRange(NewsFeeds.Economy(Language.getLanguageText()));

    protected override object[] Cells(EconomyNewsRow r) =>
        [GameScreens.Portrait(r.CountryID), T(r.Name), Icon(r.Picture), T(r.Text)];
}
