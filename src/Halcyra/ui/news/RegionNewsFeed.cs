using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.News;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.News;

/// <summary>
/// A news feed that the player narrows to a region: the region and all-countries buttons, the region menu, and
/// the filter applied on the frame after an opener or the region menu asks for it. The first showing shows all
/// countries.
/// </summary>
public abstract class RegionNewsFeed<TRecord> : NewsFeed<TRecord>
{
    private bool shownBefore;
    private Button? region, allCountries;

    /// <summary>False makes the next frame apply the filter and rebuild; openers and the region menu clear it.</summary>
    public bool runRegion;

    /// <summary>Raised when the player chose a filter: the rebuild it asks for is then said.</summary>
    private bool tellFilter;

    protected override void Actions(Page page)
    {
        region = page.Action(new Button("", showRegionSelection) { Name = "region" });
        allCountries = page.Action(new Button("", showAllCountriesData) { Name = "allCountries" });
    }

    protected internal override void OnShow()
    {
        Handler.VerifyScreen = ScreenNumber;
        if (!shownBefore)
        {
            shownBefore = true;
            showAllCountriesData();
            tellFilter = false;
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
        var building = updateData;
        base.OnFrame();
        if (building && tellFilter)
        {
            tellFilter = false;
            TellFilter();
        }
    }

    /// <summary>Says what the list now shows: the filter, then how many rows, or that there is no news.</summary>
    private void TellFilter()
    {
        var text = Language.getLanguageText();
        var shown = DataList.Count == 0 ? text._no_news : text._news + ": " + DataList.Count.ToString(CultureInfo.CurrentCulture);
        Tell(T(Said.Sentences(NewsFeeds.FilterName(text), shown)));
    }

    /// <summary>Rebuilds the list for the filter just chosen, and says what it shows.</summary>
    protected void ApplyFilter()
    {
        runRegion = false;
        tellFilter = true;
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        region!.Text = T(text._GAMENEW8);
        allCountries!.Text = T(text._GAMEUPDATE1263);
    }

    public void showRegionSelection()
    {
        SoundManager.StopSound();
        Handler.DCountryID = 0;
        ApplyFilter();
        Open<menuSelectRegionScreen>();
    }

    public void showAllCountriesData()
    {
        Handler.DCountryID = 0;
        Handler.selectedRegionDone = NewsFeeds.AllCountries;
        ApplyFilter();
    }
}
