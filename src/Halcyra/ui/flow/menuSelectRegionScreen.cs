using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;

namespace Halcyra.UI.Flow;

/// <summary>
/// Chooses which countries a list shows: the game's continent, every country, or for the diplomacy list only the
/// allies, the wars or every relation. It returns to the list that opened it.
/// </summary>
public sealed class menuSelectRegionScreen : MenuScreen
{
    protected override bool InGame => true;

    /// <summary>The region filter that holds every country, and the three display entries of the diplomacy list.</summary>
    private const int AllRegions = 7, Alliances = 8, Wars = 9, Status = 10;

    /// <summary>The lists that offer no display entries: economy, economy news, relations news.</summary>
    private static readonly int[] RegionOnlyLists = [6, 10, 31];

    /// <summary>The lists the menu returns to, by the screen number they write when shown.</summary>
    private static readonly Dictionary<int, string> Lists = new()
    {
        [10] = NewsList.Economy,
        [31] = NewsList.Relations,
        [6] = nameof(showGameEconomy),
        [4] = nameof(showGameDiplomacy),
        [41] = nameof(showGameDiplomacy),
    };

    protected override int TileColumns => 2;
    protected override string Title(LanguageData text) => text._GAMENEW8;

    // Every country lies in the one region of the continent; the other regions hold none and are not offered.
    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        yield return new(text._united_nations_3, () => selectedRegion(AllRegions));
        yield return new(text._MULTIPL199, () => selectedRegion(AllRegions));
        if (RegionOnlyLists.Contains(Handler.showScreenNumber))
            yield break;
        yield return new(text._GAMEDETX898, () => selectedRegion(Alliances));
        yield return new(text._GAMEDETX899, () => selectedRegion(Wars));
        yield return new(text._GAMEDETX900, () => selectedRegion(Status));
    }

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    protected internal override void OnShow() => Page.Body.Children.OfType<ScrollView>().FirstOrDefault()?.ScrollToTop();

    public void selectedRegion(int selectedRegionDone)
    {
        var k = Handler;
        k.selectedRegionDone = selectedRegionDone;
        if (selectedRegionDone is Alliances or Wars or Status)
        {
            k.selectedRegionDone = AllRegions;
            k.diplomacyTypeShow = selectedRegionDone switch { Alliances => 1, Wars => 2, _ => 0 };
            k.diplomacyCountryID = k.X.PlayerID;
        }
        ReturnToList(useVerifyScreen: true);
    }

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        ReturnToList(useVerifyScreen: true);
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        ReturnToList(useVerifyScreen: false);
    }

    /// <summary>
    /// Back to the list named by the screen shown last, else (for a choice or the back button) by the last list
    /// shown, else the main screen.
    /// </summary>
    private void ReturnToList(bool useVerifyScreen)
    {
        var k = Handler;
        var name = Lists.GetValueOrDefault(k.showScreenNumber)
            ?? (useVerifyScreen && k.VerifyScreen != 41 ? Lists.GetValueOrDefault(k.VerifyScreen) : null);
        switch (name)
        {
            case nameof(showGameEconomy):
                Get<showGameEconomy>().runRegion = false;
                Open<showGameEconomy>();
                return;
            case nameof(showGameDiplomacy):
                Get<showGameDiplomacy>().activateUpdate = true;
                Open<showGameDiplomacy>();
                return;
            case not null when NewsList.Open(Scene, name):
                return;
        }
        Open<showGameMainScreen>();
    }
}
