/*
 * Offers six numbered choices, which selectedOption turns into the screen to open after stopping
 * any sound. The economy and relations feeds share one country filter held in Handler, so it is
 * reset and a rebuild requested before either opens. The page's back button returns to the
 * briefing, while the back key goes to the map.
 */
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.News;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.News;

/// <summary>The news menu: the turn's briefing and the five feeds.</summary>
public sealed class menuSelectNews : MenuScreen
{
    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._news;

    protected internal override void OnShow() => Handler.getPlayingCountryData();

    // Each feed carries the picture of its place in the game menu, so the two menus read alike.
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
    [
        new(text._game_instructions54, () => selectedOption(1), Picture("menu_map"), Name: "briefing"),
        new(text._multiplayer519, () => selectedOption(2), Picture("news_general"), Name: "general"),
        new(text._economy_news, () => selectedOption(3), Picture("menu_economy"), Name: "economy"),
        new(text._relations_news_title, () => selectedOption(4), Picture("menu_diplomacy"), Name: "relations"),
        new(text._spy_news_title, () => selectedOption(5), Picture("menu_spy"), Name: "spy"),
        new(text._war_news_title, () => selectedOption(6), Picture("menu_war"), Name: "war"),
    ];

    private static Engine.Widget Picture(string name) => Pictures.Icon("Sprites/drawable-xxxhdpi/" + name, 88);

    public void selectedOption(int optionNumber)
    {
        SoundManager.StopSound();
        // These numbers must match the ones passed in Entries; any other number stops the sound
        // and opens nothing.
        switch (optionNumber)
        {
            case 1:
                Open<popEnterGameMessage>();
                break;
            case 2:
                Open<showGameNewsGeneral>();
                break;
            case 3:
                AllCountries();
                // The reset filter takes effect only through a rebuild: the feed's next frame sees
                // false here, sets it back to true and reads its rows again.
                Get<showGameNewsEconomy>().runRegion = false;
                Open<showGameNewsEconomy>();
                break;
            case 4:
                AllCountries();
                Get<showGameNewsRelations>().runRegion = false;
                Open<showGameNewsRelations>();
                break;
            case 5:
                Open<showGameNewsSpy>();
                break;
            case 6:
                Open<showGameNewsWar>();
                break;
        }
    }

    /// <summary>The economy and relations feeds open on every country.</summary>
    private static void AllCountries()
    {
        // Both fields change together, since the relations feed sets both to narrow itself. After
        // it showed country 7 alone, DCountryID is 7 and the mode OneCountry; here they become 0
        // and AllCountries, so neither feed opens on that old choice.
        Handler.DCountryID = 0;
        Handler.selectedRegionDone = NewsFeeds.AllCountries;
    }

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        // Set after base.Fill, so nothing assigned there replaces it. The button then differs from
        // Back, which handles the key.
        page.BackButton.Clicked = goBackToScreen;
    }

    /// <summary>The back key leaves the news for the map.</summary>
    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<Game.showGameMainScreen>();
    }

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<popEnterGameMessage>();
    }
}
