using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Operations.UnitedNations;

/// <summary>The ten kinds of resolution the player may propose, each for the fee; one the player cannot pay is refused.</summary>
public sealed class menuSelectUNAction : MenuScreen, IOptionHelpOpener
{
    protected override bool InGame => true;

    /// <summary>The resolutions' own screen in the help dialog, and the menu as the message box's return target.</summary>
    const int HelpScreen = 2, ReturnHere = 3;

    protected override int TileColumns => 2;

    protected override string Title(LanguageData text) => text._united_nations_34;

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    protected internal override void OnShow()
    {
        popErrorShow.Raise(0, 0);
        Handler.selectedOption = 0;
        Handler.selectedUNType = 0;
        Handler.getPlayingCountryData();
    }

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Enumerable.Range(Resolution.RestrictArms, Resolution.Freedom).Select(type => new MenuEntry(
            Rules.UnitedNations.requestTypeText1(text, type) + "\r\n" + Functions.MillionsOf(text, UNRequest.Fee.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            () => selectUNAction(type), Pictures.Icon(Rules.UnitedNations.requestTypeImage(type), 72), Name: "type" + type));

    public void selectUNAction(int selectedUNType)
    {
        if (SaveManager.PlayerSettings.gameHelp && Scene.Find("popOptionInformation") is not null)
        {
            openOptionInformation(selectedUNType);
            return;
        }
        Handler.selectedUNType = selectedUNType;
        if (Handler.X.Money >= UNRequest.Fee)
        {
            Open<showGameUnitedNations>();
            return;
        }
        popErrorShow.Raise(6, ReturnHere);
        Open<popErrorShow>();
    }

    /// <summary>Shows the help for the resolution first when the player asked for help before every choice.</summary>
    public void openOptionInformation(int optionCheck)
    {
        SoundManager.StopSound();
        if (!GameScreens.OpenHelpFirst(Scene, HelpScreen, optionCheck))
            selectUNAction(optionCheck);
    }

    /// <summary>From the help the resolution goes to the United Nations screen unpriced; sending checks the money.</summary>
    public void carryOutOption(int option) => Open<showGameUnitedNations>();

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<showGameUnitedNations>();
    }

    protected internal override void Back() => goBackToScreen();
}
