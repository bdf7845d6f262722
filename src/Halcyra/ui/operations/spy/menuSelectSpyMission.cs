using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Operations.Spy;

/// <summary>
/// The 18 spy missions with their prices. The satellite and the drone are offered only to a player who can use
/// them; a mission the player cannot pay for is refused. The target is chosen in the spy centre.
/// </summary>
public sealed class menuSelectSpyMission : MenuScreen, IOptionHelpOpener
{
    protected override bool InGame => true;

    /// <summary>Label items of missions 1 to 18, in the order of their codes.</summary>
    static readonly Func<LanguageData, string>[] Labels =
    [
        t => t._spy_mission1, t => t._spy_mission2, t => t._spy_mission3, t => t._spy_mission4, t => t._spy_mission5,
        t => t._spy_mission6, t => t._spy_mission7, t => t._spy_mission8, t => t._GAMEDETX528, t => t._spy_mission10,
        t => t._spy_mission11, t => t._GAMEUPDATE1029, t => t._GAMEDETX194, t => t._GAMEDETX673, t => t._GAMEDETX674,
        t => t._GAMEDETX881, t => t._GAMEDETX889, t => t._new_update11,
    ];

    /// <summary>The missions' own screen in the help dialog.</summary>
    const int HelpScreen = 1;

    /// <summary>The spy centre as the message box's return target.</summary>
    const int SpyCentre = 4;

    private bool started;

    protected override int TileColumns => 3;

    protected override string Title(LanguageData text) => text._choose_mission;

    protected override void Fill(Engine.Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    protected internal override void OnShow()
    {
        if (!started)
        {
            started = true;
            Handler.selectedMission = Handler.UAVResults = Handler.UAVTarget = 0;
        }
        popErrorShow.Raise(0, 0);
    }

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        var x = Handler.X;
        for (var code = 1; code <= Labels.Length; code++)
        {
            var n = code;
            var enabled = code switch
            {
                SpyMission.Satellite => SpyDispatch.SatelliteOffered(x),
                SpyMission.UAV => SpyDispatch.DroneOffered(x),
                _ => true,
            };
            // The mission heads the tile and its price stands under it, so no price breaks across lines.
            var caption = Labels[code - 1](text) + "\r\n" + Functions.getFormatedMillions(text, SpyDispatch.Price(code));
            yield return new MenuEntry(caption, () => selectSpyMission(n), Pictures.Icon(Rules.Spy.CheckSpyMissionImage(code), 72), enabled, "mission" + code);
        }
    }

    public void selectSpyMission(int selectedMission)
    {
        if (SaveManager.PlayerSettings.gameHelp && Scene.Find("popOptionInformation") is not null)
        {
            openOptionInformation(selectedMission);
            return;
        }
        Handler.selectedMission = selectedMission;
        var price = SpyDispatch.Price(selectedMission);
        if (price > 0 && Handler.X.Money >= price)
        {
            Open<showGameSpyCenter>();
            return;
        }
        popErrorShow.Raise(6, SpyCentre);
        Open<popErrorShow>();
    }

    /// <summary>Shows the help for the mission first when the player asked for help before every choice.</summary>
    public void openOptionInformation(int optionCheck)
    {
        SoundManager.StopSound();
        if (!GameScreens.OpenHelpFirst(Scene, HelpScreen, optionCheck))
            selectSpyMission(optionCheck);
    }

    /// <summary>From the help the mission goes to the spy centre unpriced; sending checks the money.</summary>
    public void carryOutOption(int option) => Open<showGameSpyCenter>();

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<showGameSpyCenter>();
    }

    protected internal override void Back() => goBackToScreen();
}
