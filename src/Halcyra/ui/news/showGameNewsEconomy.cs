using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.News;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;

namespace Halcyra.UI.News;

/// <summary>
/// What the other countries did with their money in the last turn, for all countries or a region. Every showing
/// first repairs the borders when a turn or a lost country has asked for it.
/// </summary>
public sealed class showGameNewsEconomy : NewsFeed<EconomyNewsRow>
{
    private bool shownBefore;
    private Button? region, allCountries;

    /// <summary>False makes the next frame apply the filter and rebuild; openers and the region menu clear it.</summary>
    public bool runRegion;

    protected override int ScreenNumber => 10;

    protected override string Title(LanguageData text) => text._economy_news;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 120), new(text._leader_countryname, 2), new("", Width: 96), new("", 4)];

    protected override void Actions(Page page)
    {
        region = page.Action(new Button("", showRegionSelection) { Name = "region" });
        allCountries = page.Action(new Button("", showAllCountriesData) { Name = "allCountries" });
    }

    protected internal override void OnShow()
    {
        BorderRepair.activateBordersFix();
        Handler.VerifyScreen = ScreenNumber;
        if (!shownBefore)
        {
            shownBefore = true;
            showAllCountriesData();
        }
        base.OnShow();
    }

    protected internal override void OnFrame()
    {
        if (!runRegion)
        {
            runRegion = true;
            updateData = true;
        }
        base.OnFrame();
    }

    protected override void UpdatePanel() => DataList.AddRange(NewsFeeds.Economy(Language.getLanguageText()));

    protected override object[] Cells(EconomyNewsRow r) =>
        [GameScreens.Portrait(r.CountryID), T(r.Name), Icon(r.Picture), T(r.Text)];

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        region!.Text = T(text._GAMENEW8);
        allCountries!.Text = T(text._MULTIPL199 + " " + text._GAMEUPDATE1263);
    }

    public void showRegionSelection()
    {
        SoundManager.StopSound();
        Handler.DCountryID = 0;
        runRegion = false;
        Open<menuSelectRegionScreen>();
    }

    public void showAllCountriesData()
    {
        Handler.DCountryID = 0;
        Handler.selectedRegionDone = NewsFeeds.AllCountries;
        runRegion = false;
    }
}
