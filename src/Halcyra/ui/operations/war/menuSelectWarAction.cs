using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>
/// The missions of the war room's current window. An entry shown is not yet allowed: the send checks forces,
/// target, relations and reach. With the game help on, an entry first opens the help on it.
/// </summary>
public sealed class menuSelectWarAction : MenuScreen, IOptionHelpOpener
{
    protected override bool InGame => true;

    /// <summary>The help dialog's subject for a war mission.</summary>
    const int HelpScreen = 3;

    /// <summary>An entry: its code, window, caption and when it is offered.</summary>
    sealed record Entry(int Code, int Window, Func<LanguageData, string> Caption, Func<KZ_Handler, bool> Offered);

    static bool Always(KZ_Handler k) => true;

    static bool WithWeapons(KZ_Handler k) => k.custom[SandboxSetting.WeaponsOfMassDestruction] != SandboxSetting.Removed;

    /// <summary>Sea invasions the player keeps against countries at war with it.</summary>
    static int Invasions(KZ_Handler k) => Map.CountriesAtWarWithSeaInvasionX();

    static readonly Entry[] Missions =
    [
        new(103, 1, t => t._GAMEDETX262, Always),
        new(104, 1, t => t._GAMEDETX258, Always),
        new(105, 1, t => t._GAMEDETX251, Always),
        new(106, 1, t => t._GAMEDETX267, Always),
        new(108, 1, t => t._war_type10, Always),
        new(109, 1, t => t._war_type11, Always),
        new(110, 1, t => t._war_type4, Always),
        new(111, 1, t => t._war_type6, Always),
        new(112, 1, t => t._war_type7, Always),
        new(113, 1, t => t._new_update3, Always),
        new(120, 1, t => t._GAMEDETX500, Always),
        new(121, 1, t => t._GAMEDETX507, Always),
        new(122, 1, t => t._GAMEDETX513, Always),
        new(123, 1, t => t._GAMEDETX519, Always),
        new(140, 1, t => t._GAMEUPDATE1027, Always),
        new(130, 1, t => t._GAMEDETX586 + " - $" + Functions.getFormatedAmount(WarRoomMissions.WeatherMoney),
            k => k.X.TechEnergy == WarRoomMissions.WeatherEnergy),
        new(129, 1, t => t._GAMEDETX730, k => k.X.TechSeaInvasionOption >= 1 && Invasions(k) == 0),
        new(131, 1, t => t._GAMEDETX723, k => k.X.TechSeaInvasionOption >= 1 && Invasions(k) >= 1),
        new(5, 2, t => t._warhead_type1 + " - " + t._new_update13, Always),
        new(10, 2, t => t._warhead_type1 + " - " + t._new_update1, Always),
        new(6, 2, t => t._chemical + " - " + t._GAMEDETX2, k => WithWeapons(k) && k.X.TechChemicalWarHead >= WarRoomMissions.ChemicalLevel),
        new(7, 2, t => t._biological + " - " + t._GAMEDETX2, k => WithWeapons(k) && k.X.TechBiologicalWarHead >= WarRoomMissions.BiologicalLevel),
        new(9, 2, t => t._warhead_type2 + " - " + t._GAMEDETX2, k => WithWeapons(k) && k.X.TechNuclearWarHead >= WarRoomMissions.NuclearLevel),
        new(101, 3, t => t._GAMEDETX291, Always),
        new(102, 3, t => t._GAMEDETX287, Always),
        new(124, 3, t => t._GAMEDETX678, Always),
        new(125, 3, t => t._GAMEDETX679, Always),
        new(126, 3, t => t._GAMEDETX680, Always),
        new(127, 3, t => t._GAMEDETX681, Always),
        new(128, 3, t => t._GAMEDETX682, Always),
        new(107, 3, t => t._GAMEDETX299, Always),
        new(132, 3, t => t._bring_forces2, Always),
        new(133, 3, t => t._bring_forces3, Always),
        new(134, 3, t => t._bring_forces4, Always),
        new(135, 3, t => t._bring_forces5, Always),
        new(136, 3, t => t._bring_forces1, Always),
    ];

    /// <summary>The title says what is being chosen, as the war room's button that opened the menu.</summary>
    protected override string Title(LanguageData text) => Handler.windowType switch
    {
        showGameWarRoom.Missiles => Functions.FillIn(text._select_what, text._attack_results7),
        showGameWarRoom.Moves => text._choose_border_move,
        _ => Functions.FillIn(text._select_what, text._war_type),
    };

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        var k = Handler;
        k.getPlayingCountryData();
        k.getSandboxInformation();
        k.getSeaInvadeDataX(k.X.PlayerID);
        k.getPlayerRelationDataX(k.X.PlayerID);
        foreach (var e in Missions)
        {
            if (e.Window != k.windowType || !e.Offered(k))
                continue;
            int code = e.Code;
            var caption = e.Caption(text);
            // The weather weapon's price is not read out; a mission is said by its name alone, as every entry of a menu.
            var spoken = code == WarMission.WeatherStrike ? text._GAMEDETX586 : caption;
            yield return new MenuEntry(caption, () => openOptionInformation(code), Name: "selectedMissionIcon" + code, Spoken: T(spoken));
        }
    }

    /// <summary>An entry: with the help setting on, the help dialog explains the mission first.</summary>
    public void openOptionInformation(int optionCheck)
    {
        SoundManager.StopSound();
        if (!GameScreens.OpenHelpFirst(Scene, HelpScreen, optionCheck))
            selectedWarAction(optionCheck);
    }

    /// <summary>Takes the mission and goes back to the war room.</summary>
    public void selectedWarAction(int selectedMission)
    {
        Handler.selectedMission = selectedMission;
        Open<showGameWarRoom>();
    }

    /// <summary>The help has taken the mission already; the war room shows it.</summary>
    public void carryOutOption(int option) => Open<showGameWarRoom>();

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Open<showGameWarRoom>();
    }

    protected internal override void Back() => goBackToScreen();
}
