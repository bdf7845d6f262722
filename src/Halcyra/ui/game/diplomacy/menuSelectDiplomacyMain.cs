/*
 * Offers a tile menu built from the Filters table, where each tile passes its code to
 * selectedRelations. That method changes the list settings held in KZ_Handler, or declares the
 * wars, and shows nothing itself. Every way out, Back included, ends in goBackToScreen, which has
 * showGameDiplomacy rebuild its rows from those settings.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>The diplomacy list's filters, and the two declarations of war on many countries at once.</summary>
public sealed class menuSelectDiplomacyMain : MenuScreen
{
    protected override bool InGame => true;

    /// <summary>
    /// The numbers carry meaning: Entries draws codes from WarOnNeighbours up as red crosses, and
    /// selectedRelations turns 4 to 6 into list modes by subtraction.
    /// </summary>
    public const int ShowAll = 1, AtWar = 4, Allies = 5, Neighbours = 6, WarOnNeighbours = 7, WarOnAll = 8;

    /// <summary>The entries in menu order: caption and code.</summary>
    private static readonly (Func<LanguageData, string> Caption, int Code)[] Filters =
    [
        (t => t._GAMEUPDATE1263, ShowAll),
        (t => t._GAMEDETX899, AtWar),
        (t => t._GAMEDETX898, Allies),
        (t => t._GAMEUPDATE1258, Neighbours),
        (t => t._GAMEUPDATE1221, WarOnNeighbours),
        (t => t._GAMEUPDATE1222, WarOnAll),
    ];

    protected override int TileColumns => 3;

    protected override string Title(LanguageData text) => text._relations;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
        Filters.Select(f => new MenuEntry(f.Caption(text), () => selectedRelations(f.Code),
            new Glyph(f.Code >= WarOnNeighbours ? Symbol.Close : Symbol.Menu, 56, f.Code >= WarOnNeighbours ? Engine.Theme.Bad : Engine.Theme.Accent)));

    public void selectedRelations(int relationsSelected)
    {
        var k = KZ_Handler.Instance;
        switch (relationsSelected)
        {
            case ShowAll:
                showAllCountries();
                break;
            case AtWar or Allies or Neighbours:
                DiplomacyList.openOwn();
                // Set after openOwn, which puts the list back to all countries and would undo the
                // filter. The list mode is the code less one, so AtWar (4) stores 3.
                k.diplomacyTypeShow = relationsSelected - 1;
                goBackToScreen();
                break;
            case WarOnNeighbours or WarOnAll:
                // War comes first, so the list opened next already shows the new relations.
                DiplomacyList.declareWarOnMany(neighboursOnly: relationsSelected == WarOnNeighbours);
                showAllCountries();
                break;
        }
    }

    public void showAllCountries()
    {
        DiplomacyList.openOwn();
        goBackToScreen();
    }

    public void goBackToScreen()
    {
        SoundManager.StopSound();
        Get<showGameDiplomacy>().activateUpdate = true;
        Open<showGameDiplomacy>();
    }

    protected internal override void Back() => goBackToScreen();
}
