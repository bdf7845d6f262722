using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>
/// A screen where the player composes an operation from choice tiles and sends it: the spy centre and the United
/// Nations. The base lays the tiles out over the commit line, shows the target tile, and leads to the country
/// picker and back to the game menu, stopping the screen's own sound on the way.
/// </summary>
public abstract class OperationHub : PageScreen
{
    const string NoTargetPicture = "Sprites/drawable-xxxhdpi/spy_target";

    private Label? commit;
    private PickTile? target;

    protected override bool InGame => true;

    /// <summary>The target tile, which opens the country picker; the screen places it among its tiles.</summary>
    protected PickTile Target => target ??= new PickTile("SelectTarget", showSelectCountryMenu);

    /// <summary>The size of a choice's picture, and the least height of its tile: an order form's few large choices.</summary>
    protected const float PictureSize = 160, TileHeight = 380;

    /// <summary>Lays out the choice tiles, two a row, over the commit line.</summary>
    protected void Choices(Page page, params PickTile[] tiles)
    {
        commit = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        var grid = new Grid(2) { Padding = Padding.All(6) };
        foreach (var tile in tiles)
        {
            tile.MinHeight = TileHeight;
            grid.Add(tile);
        }
        page.Body.Add(new ScrollView(new Column(grid, commit) { Gap = Engine.Theme.WideGap + 8 }));
    }

    protected void ShowCommit(string words) => commit!.Text = T(words);

    /// <summary>The target tile: the chosen country with its flag, or the call to choose one.</summary>
    protected void ShowTarget(LanguageData text, int country)
    {
        if (country < 1)
            Target.Show(T(text._target_country), T(text._GAMEDETX208), Pictures.Icon(NoTargetPicture, PictureSize));
        else
            Target.Show(T(text._target_country), T(Map.CountryText(text, country)), Pictures.Flag(country, PictureSize * 4 / 3, PictureSize));
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    public void showSelectCountryMenu()
    {
        SoundManager.StopSound();
        Get<menuSelectCountry>().reloadCountriesList = true;
        Open<menuSelectCountry>();
    }

    protected internal override void Back() => showGameMenu();
}
