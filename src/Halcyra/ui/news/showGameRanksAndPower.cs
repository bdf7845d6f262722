using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.News;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;
using SkiaSharp;

namespace Halcyra.UI.News;

/// <summary>One country as the ranks list shows it.</summary>
public sealed record GameRankData(int CountryID, SKColor CountryColor, string CountryName, int CountryLand, long CountryCivilian,
    long CountryRebels, int CountryTotalConquest);

/// <summary>
/// Every country ranked by land, with its leader, map colour, land, civilians, rebels and the countries it holds, as
/// the last world turn left them. Nothing here changes the game.
/// </summary>
public sealed class showGameRanksAndPower : ListScreen<GameRankData>
{
    private bool activateAccessible;
    private LanguageData? labels;
    private Label? date;

    // The header shows the player's treasury and flag, as on every screen of a game.
    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._rankandpower;

    protected override void Fill(Page page)
    {
        // The date of the turn the figures belong to, above the list as on the news screens.
        date = new Label("", TextStyle.Caption) { Name = "gameDate" };
        page.Body.Add(date);
        base.Fill(page);
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        date!.Text = T(text._GAMEDETX345 + ": " + Functions.showGameDate(Handler.X.TurnPass));
    }

    protected override string EmptyText(LanguageData text) => text._rankandpower;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
    [
        new(text._leader_countryname, 2.4f), new(text._rpland, 1, Figure: true), new(text._GAMEDETX2, 1.2f, Figure: true),
        new(text._GAMEDETX3, 1.2f, Figure: true), new(text._GAMEDETX496, 1, Figure: true),
    ];

    protected internal override void OnShow()
    {
        var k = Handler;
        k.getPlayingCountryData();
        activateAccessible = Ui.ScreenReader;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(20), false);
        k.showScreenNumber = 9;
        base.OnShow();
    }

    protected override void UpdatePanel()
    {
        var text = labels = Language.getLanguageText();
        foreach (var row in Ranks.Rows(Handler.db, SaveManager.game, Handler.gameScenario))
        {
            int id = row._PPlayerID;
            var colour = SKColor.TryParse(Map.CountryBaseColor(id), out var c) ? c : SKColors.Gray;
            DataList.Add(new GameRankData(id, colour, T(" " + Map.CountryText(text, id)), row._PLand, row._PCivilians, row._PRebels,
                row._PConquered));
        }
    }

    protected override object[] Cells(GameRankData r)
    {
        var text = labels!;
        string Say(string lead, string amount) => activateAccessible ? T(lead + " " + amount) : amount;
        // The country's map colour in full, as the map paints it, so the row can be found on the map.
        var swatch = new Stack { Fill = r.CountryColor, Edge = Engine.Theme.CardEdge, FixedWidth = 28, FixedHeight = 28 };
        var name = new Row(Pictures.Flag(r.CountryID, 48, 36), swatch,
            new Label(activateAccessible ? Ranked(r) : r.CountryName, TextStyle.Strong) { Grow = 1 })
        { Gap = Engine.Theme.Gap, Across = Place.Center };
        return [name, Say(text._rpland, Functions.getFormatedAmount(r.CountryLand)),
            Say(text._GAMEDETX2, Functions.getFormatedAmountLong(r.CountryCivilian)),
            Say(text._GAMEDETX3, Functions.getFormatedAmountLong(r.CountryRebels)),
            Say(text._GAMEDETX496, Functions.getFormatedAmount(r.CountryTotalConquest))];
    }

    /// <summary>The country after its rank, for the screen reader: the place the row stands in is what the list tells.</summary>
    private string Ranked(GameRankData r) =>
        T((DataList.IndexOf(r) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + ". " + r.CountryName.Trim());

    protected internal override void Back() => showGameMenu();

    public void showGameMenu()
    {
        SoundManager.StopSound();
        OpenScreenNamed("menuSelectMain");
    }
}
