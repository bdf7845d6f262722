/*
 * Lists the player's forces and warhead progress beside three buttons that lead to the buying
 * screens. Fill makes the table and the buttons without texts, and Refresh writes their captions
 * and rows from the current country data, so it needs Fill to have run. The ways out, back button
 * included, go through Leave, which stops the sound, stores a supplier if one is given and opens
 * the next screen. The choice of supplier travels in Handler.SupplierID, not as an argument to
 * that screen.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>
/// The entry of weapons purchase: the player's forces and warhead research, and the three ways to buy:
/// the own industry, the weapons market and the black market.
/// </summary>
public sealed class showGameBuyWeapons : PageScreen
{
    const int HubSound = 24;

    /// <summary>The forces list: name and held count.</summary>
    static readonly (Func<LanguageData, string> Name, Func<CountryCopy, long> Count)[] Forces =
    [
        (t => t._troops, x => x.Troops), (t => t._GAMEDETX576, x => x.APCs), (t => t._GAMEDETX55, x => x.Tanks),
        (t => t._GAMEDETX578, x => x.Robots), (t => t._antiair, x => x.AntiAir), (t => t._artillery, x => x.Artillery),
        (t => t._jets, x => x.Jets), (t => t._helicopter, x => x.Helicopters), (t => t._GAMEDETX580, x => x.UAVs),
        (t => t._GAMEDETX582, x => x.AircraftCarriers), (t => t._ships, x => x.Ships), (t => t._submarine, x => x.Submarines),
        (t => t._GAMEDETX62, x => x.BallisticMissiles), (t => t._GAMEDETX63, x => x.AntiBallisticMissiles),
        (t => t._GAMEDETX218, x => x.Reserves),
    ];

    /// <summary>The warhead researches and the level that completes each.</summary>
    static readonly (Func<LanguageData, string> Name, Func<CountryCopy, int> Level, int Full)[] Warheads =
    [
        (t => t._atombomb, x => x.TechNuclearWarHead, 50),
        (t => t._chemical, x => x.TechChemicalWarHead, 25),
        (t => t._biological, x => x.TechBiologicalWarHead, 35),
    ];

    private Table? forces;
    /// <summary>
    /// The position carries the meaning: 0 own industry, 1 weapons market, 2 black market. Fill and
    /// Refresh both rely on it, so a change of order must be made in both.
    /// </summary>
    private readonly Button[] ways = new Button[3];

    protected override bool InGame => true;

    protected override void Fill(Page page)
    {
        forces = new Table(new TableColumn("", 3), new TableColumn("", 2, Figure: true)) { Grow = 1 };
        ways[0] = new Button("", showMilitaryIndustry, ButtonKind.Tile, Pictures.Icon("Sprites/drawable-xxxhdpi/icon_menu_weapons", 72)) { Name = "industry" };
        ways[1] = new Button("", showMilitaryMarket, ButtonKind.Tile, Pictures.Icon("Sprites/drawable-xxxhdpi/moneyicon", 72)) { Name = "market" };
        ways[2] = new Button("", showBlackMarket, ButtonKind.Tile, Pictures.Icon("Sprites/drawable-xxxhdpi/icon_menu_spies", 72)) { Name = "blackmarket" };
        var choices = new Column(ways) { FixedWidth = 620, Gap = Engine.Theme.WideGap };
        page.Body.Add(new Row(forces, choices) { Gap = Engine.Theme.WideGap + 8, Across = Place.Start, Grow = 1 });
    }

    protected internal override void OnShow()
    {
        // Each showing starts the list at its top; the null check covers a call before Fill has
        // made the table.
        forces?.Scroll.ScrollTo(0);
        Handler.showScreenNumber = 2;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(HubSound), true);
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        // Comes before X is read, so the rows below show the data as this call leaves it.
        k.getPlayingCountryData();
        var x = k.X;
        Page.Title.Text = T(text._GAMEBUTTON6);
        ways[0].Text = T(text._GAMEDETX16);
        ways[1].Text = T(text._GAMEDETX590);
        ways[2].Text = T(text._GAMEDETX591);
        forces!.SetCaptions(T(text._GAMEDETX48), T(text._GAMEDETX106));
        // Without this each refresh would add another 18 rows, 15 forces and 3 researches, below
        // the old ones.
        forces.ClearRows();
        // With the screen reader on, the name carries the whole row, so one label reads it out.
        string Name(string name, string value) => T(Ui.ScreenReader ? name + " " + value : name);
        foreach (var (name, count) in Forces)
        {
            var amount = Functions.getFormatedAmountLong(count(x));
            forces.AddRow(Name(name(text), amount), amount);
        }
        foreach (var (name, level, full) in Warheads)
        {
            var l = level(x);
            // Only a level equal to the full one reads as completed: the first research shows that
            // word at 50, but at 49 its caption and "49 / 50".
            var progress = l == full ? text._completed : text._game_instructions515 + ": " + l + " / " + full;
            forces.AddRow(Name(name(text), progress), T(progress));
        }
        // The back button opens the in-game menu, and says so.
        Page.BackButton.SpokenLabel = T(text._GAMEUPDATE1005);
    }

    /// <summary>
    /// Null keeps the supplier that Handler already holds; any number, zero included, replaces it.
    /// The id is stored before Open, so the opened screen finds it in place.
    /// </summary>
    private void Leave<TScreen>(int? supplier) where TScreen : Screen
    {
        SoundManager.StopSound();
        if (supplier is { } id)
            Handler.SupplierID = id;
        Open<TScreen>();
    }

    public void showMilitaryIndustry() => Leave<showGameBuyWeaponsSupplier>(Supplier.OwnIndustry);
    public void showBlackMarket() => Leave<showGameBuyWeaponsSupplier>(Supplier.BlackMarket);
    /// <summary>
    /// No supplier is settled on the way to the market, so the former SupplierID stays as it was.
    /// </summary>
    public void showMilitaryMarket() => Leave<showGameBuyWeaponsMarket>(null);
    public void showGameMenu() => Leave<menuSelectMain>(null);

    protected internal override void Back() => showGameMenu();
}
