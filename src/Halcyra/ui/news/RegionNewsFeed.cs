using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.News;
using Halcyra.UI.Flow;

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
