/*
 * Tests the help page of an option and how it works with the menu that opened it. OpenHelp first
 * shows a HelpOpener, then puts the kind and option into KZ_Handler and opens
 * popOptionInformation, which picks its page by those two values. Select hands the option to the
 * opener through carryOutOption and leaves the choice in KZ_Handler; closing only returns to the
 * opener. The tests read the result from the widgets, from CarriedOut and from KZ_Handler.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.UI.Framework;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.Tests.UI.Flow;

/// <summary>An option menu of the tests: it opens the help and records what the help asked it to carry out.</summary>
public sealed class HelpOpener : Probe, IOptionHelpOpener
{
    /// <summary>
    /// Keeps the options in the order they came, so a test can tell both which one was carried out
    /// and that closing the help added none.
    /// </summary>
    public List<int> CarriedOut { get; } = [];

    public void carryOutOption(int option) => CarriedOut.Add(option);
}

[Collection("Game")]
public sealed class OptionHelpTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private static LanguageData Text => Language.getLanguageText();
    private HeadlessHost Host => game.Host;
    private KZ_Handler K => KZ_Handler.Instance;

    /// <summary>
    /// The order counts: the opener must be on screen before the help, as that is where the help
    /// returns to, and both values must be set before the help opens and chooses its page.
    /// </summary>
    private popOptionInformation OpenHelp(int kind, int option)
    {
        game.Scene.Open<HelpOpener>();
        (K.optionInformationScreen, K.optionInformationType) = (kind, option);
        game.Scene.Open<popOptionInformation>();
        return Assert.IsType<popOptionInformation>(game.Scene.Current);
    }

    private string Description => Host.Find("popMessage").OfType<Label>().Single().Text;
    /// <summary>
    /// A button that is missing and one that is there but not live both count as not offered.
    /// </summary>
    private bool SelectOffered => Host.Find("select_btn_option_information").Any(w => w.Live);

    [Fact]
    public void Every_page_of_the_catalogue_opens_with_a_worded_title_and_description()
    {
        // The diplomacy pages name the target country, so one has to be set before the walk
        // through the catalogue.
        K.DCountryID = 7;
        foreach (var (kind, option) in HelpCatalogue.Keys)
        {
            var help = OpenHelp(kind, option);
            var title = Assert.IsType<Page>(help.View).Title.Text;
            foreach (var text in new[] { title, Description })
            {
                Assert.False(string.IsNullOrWhiteSpace(text), $"help {kind}/{option} has an empty text");
                Assert.DoesNotContain("TODO", text);
            }
            // Kinds numbered below ScenarioEditor offer the select button and the others do not,
            // so a new kind must get its number on the right side of that constant.
            Assert.Equal(kind is < HelpCatalogue.ScenarioEditor, SelectOffered);
        }
    }

    [Fact]
    public void Diplomacy_pages_name_the_target_country_and_single_pages_ignore_the_option()
    {
        K.DCountryID = 7;
        OpenHelp(HelpCatalogue.Diplomacy, 2);
        var country = Halcyra.World.Map.CountryText(Text, 7);
        Assert.True(Host.Find(Text._GAMEDETX163 + " - " + country).Any());
        OpenHelp(HelpCatalogue.Diplomacy, 21);
        Assert.Equal(Halcyra.State.Functions.FillIn(Text._help_show_wars, country), Description);
        // A gift of money and a request for better relations say what they do, not only what they are called.
        OpenHelp(HelpCatalogue.Diplomacy, 105);
        Assert.True(Host.Find(Text._GAMEDETX706 + " - " + country).Any());
        Assert.EndsWith(Text._help_send_money, Description);
        OpenHelp(HelpCatalogue.Diplomacy, 4);
        Assert.Contains("$3,000 million", Description);

        OpenHelp(HelpCatalogue.WorldMissions, 0);
        var page = Description;
        OpenHelp(HelpCatalogue.WorldMissions, 55);
        // Options 0 and 55 give the same words, because this kind has one page whatever the
        // option.
        Assert.Equal(page, Description);
        Assert.False(SelectOffered);

        // An option the catalogue does not hold keeps the page shown before.
        OpenHelp(HelpCatalogue.War, 100);
        Assert.Equal(page, Description);
    }

    [Theory]
    [InlineData(HelpCatalogue.War, 131, 1)]
    [InlineData(HelpCatalogue.War, 129, 0)]
    public void Select_hands_the_option_to_the_opener_and_back_returns_to_it(int kind, int option, int seaInvasionStopped)
    {
        // Cleared first, so that a 1 found afterwards comes from the selection: option 131 sets
        // it, while 129 leaves it at 0 and only stores the mission.
        K.stopSeaInvasion = 0;
        OpenHelp(kind, option);
        Assert.True(Host.Click("select_btn_option_information"));
        var opener = game.Get<HelpOpener>();
        Assert.Equal([option], opener.CarriedOut);
        Assert.Equal((option, seaInvasionStopped), (K.selectedMission, K.stopSeaInvasion));

        OpenHelp(kind, option);
        Assert.True(Host.Click(Text._close));
        Assert.Same(opener, game.Scene.Current);
        OpenHelp(kind, option);
        Host.Press(Key.Escape);
        Assert.Same(opener, game.Scene.Current);
        // The opener is the same object each time it shows, so its list covers the whole test: one
        // selection and two closings leave one entry.
        Assert.Single(opener.CarriedOut);
    }

    [Fact]
    public void A_resolution_chosen_through_the_help_starts_at_the_help_price()
    {
        OpenHelp(HelpCatalogue.Resolution, 4);
        Host.Click("select_btn_option_information");
        // Selecting resolution 4 stores more than its number: the price becomes 100 and
        // selectedUNTypeOP turns true.
        Assert.Equal((100, true, 4), (K.totalPrice, K.selectedUNTypeOP, K.selectedUNType));
    }
}
