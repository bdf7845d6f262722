using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// A screen that opens the option help and can carry the explained option out: the spy, resolution, war and
/// diplomacy menus. The help's select button hands the option back to it.
/// </summary>
public interface IOptionHelpOpener
{
    /// <summary>Carries the option out and opens the screen that follows, as the menu's own choice does.</summary>
    void carryOutOption(int option);
}

/// <summary>
/// The help page of one option: title, icon, description, and a select button that carries the option out. The
/// back button and the back key return to the screen that opened the help.
/// </summary>
public sealed class popOptionInformation : PageScreen
{
    private const string SpriteFolder = "Sprites/drawable-xxxhdpi/";
    private const float IconSize = 160;

    /// <summary>The war action whose selection also calls the sea invasion off.</summary>
    private const int EndSeaInvasion = 131;
    /// <summary>The price the resolution screen starts from when it is reached through the help.</summary>
    private const int ResolutionPrice = 100;

    private readonly Label popMessage = new() { Name = "popMessage", Grow = 1 };
    private readonly Row iconSlot = new();
    private ScrollView? scrollViewCheck;
    private Button? closeButton, select_btn_option_information;
    private Screen? opener;

    protected override void Fill(Page page)
    {
        var card = new Row(iconSlot, popMessage) { Gap = Engine.Theme.WideGap, Across = Place.Start };
        card.AsCard(Engine.Theme.Margin);
        scrollViewCheck = page.Body.Add(new ScrollView(card));
        closeButton = page.Action(new Button("", goBackButton) { Name = "closeButton", MinWidth = 260 });
        select_btn_option_information = page.Action(new Button("", selectOptionButton, ButtonKind.Primary)
        {
            Name = "select_btn_option_information",
            MinWidth = 320,
        });
    }

    protected internal override void OnShow()
    {
        if (Scene.Previous is { } previous && previous != this)
            opener = previous;
        fastScrollUp();
    }

    public void fastScrollUp() => scrollViewCheck?.ScrollToTop();

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        var kind = k.optionInformationScreen;
        var option = k.optionInformationType;
        if (HelpCatalogue.Find(kind, option, text, Map.CountryText(text, k.DCountryID)) is { } page)
        {
            Page.Title.Text = T(page.Title);
            popMessage.Text = T(page.Description);
            iconSlot.Clear();
            iconSlot.Add(Pictures.Icon(SpriteFolder + page.Icon, IconSize));
        }
        closeButton!.Text = T(text._close);
        select_btn_option_information!.Text = T(text._select);
        select_btn_option_information.Visible = !(kind == HelpCatalogue.ScenarioEditor
            && option is HelpCatalogue.AlliancesPage or HelpCatalogue.RelationsPage) && !HelpCatalogue.IsSinglePage(kind);
    }

    /// <summary>Carries the explained option out through the screen that opened the help; no price is checked here.</summary>
    public void selectOptionButton()
    {
        var k = Handler;
        var option = k.optionInformationType;
        switch (k.optionInformationScreen)
        {
            case HelpCatalogue.Spy:
                k.selectedMission = option;
                break;
            case HelpCatalogue.Resolution:
                k.totalPrice = ResolutionPrice;
                k.selectedUNTypeOP = true;
                k.selectedUNType = option;
                break;
            case HelpCatalogue.War:
                k.selectedMission = option;
                if (option == EndSeaInvasion)
                    k.stopSeaInvasion = 1;
                break;
        }
        if (opener is IOptionHelpOpener carrier && k.optionInformationScreen != HelpCatalogue.ScenarioEditor)
            carrier.carryOutOption(option);
        else
            goBackButton();
    }

    /// <summary>Back to the screen that opened the help, refreshed.</summary>
    public void goBackButton()
    {
        if (opener is not null)
            Scene.Open(opener.GetType());
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackButton();
    }
}
