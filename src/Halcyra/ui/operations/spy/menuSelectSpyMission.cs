using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Operations.Spy;

/// <summary>
/// The 18 spy missions with their prices. The satellite and the drone are offered only to a player who can use
/// them; a mission the player cannot pay for is refused. The target is chosen in the spy centre.
/// </summary>
public sealed class menuSelectSpyMission : OperationChoiceMenu<showGameSpyCenter>
{
    /// <summary>Label items of missions 1 to 18, in the order of their codes.</summary>
    static readonly Func<LanguageData, string>[] Labels =
    [
        t => t._spy_mission1, t => t._spy_mission2, t => t._spy_mission3, t => t._spy_mission4, t => t._spy_mission5,
        t => t._spy_mission6, t => t._spy_mission7, t => t._spy_mission8, t => t._GAMEDETX528, t => t._spy_mission10,
        t => t._spy_mission11, t => t._GAMEUPDATE1029, t => t._GAMEDETX194, t => t._GAMEDETX673, t => t._GAMEDETX674,
        t => t._GAMEDETX881, t => t._GAMEDETX889, t => t._new_update11,
    ];

    protected override int HelpScreen => 1;

    /// <summary>The spy centre.</summary>
    protected override int MessageReturn => 4;

    private bool started;

    protected override int TileColumns => 3;

    protected override string Title(LanguageData text) => text._choose_mission;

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
            var caption = Labels[code - 1](text) + "\r\n" + Functions.getFormatedMillions(SpyDispatch.Price(code));
            yield return new MenuEntry(caption, () => select(n), Pictures.Icon(Rules.Spy.CheckSpyMissionImage(code), 72), enabled, "mission" + code);
        }
    }

    protected override void Keep(int option) => Handler.selectedMission = option;

    protected override bool Affordable(int option) => SpyDispatch.Price(option) is var price && price > 0 && Handler.X.Money >= price;
}
