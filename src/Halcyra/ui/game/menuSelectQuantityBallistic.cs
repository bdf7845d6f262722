using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// How many ballistic missiles a missile operation launches: the fixed quantities the player owns, and all of them.
/// The choice goes back to the war room in <see cref="KZ_Handler.selectedQuantity"/>.
/// </summary>
public sealed class menuSelectQuantityBallistic : MenuScreen
{
    protected override bool InGame => true;

    /// <summary>What the entry for every missile passes instead of a quantity.</summary>
    public const int All = 999999;

    const string WarRoom = "showGameWarRoom";

    /// <summary>The fixed quantities, smallest first.</summary>
    static readonly int[] Quantities = [5, 10, 25, 50, 100, 200, 300, 400, 500, 750, 1000, 1500, 2000, 3000, 4000, 5000, 7500, 10000];

    private bool shownBefore;

    protected override void Fill(Page page)
    {
        base.Fill(page);
        page.BackButton.Clicked = goBackToScreen;
    }

    protected internal override void OnShow()
    {
        // No choice is made before the picker is first shown; later showings keep the last one.
        if (!shownBefore)
            Handler.selectedQuantity = 0;
        shownBefore = true;
        ScrollToTop();
    }

    protected override string Title(LanguageData text) => text._launch_missiles;

    protected override IEnumerable<MenuEntry> Entries(LanguageData text)
    {
        Handler.getPlayingCountryData();
        var owned = Handler.X.BallisticMissiles;
        // Every quantity the stock covers, itself included; the last entry, for all of them, says so.
        foreach (var quantity in Quantities.Where(q => owned >= q))
            yield return new(text._GAMEDETX700 + " " + Counting.Of(text._GAMEDETX701, quantity), () => selectHowManyToLaunch(quantity),
                Name: "selectedQuantity" + quantity, Detail: Left(text, owned - quantity),
                Current: Handler.selectedQuantity == quantity && quantity != owned);
        yield return new(Functions.FillIn(text._launch_all_missiles, Counting.Of(text._GAMEDETX701, owned)),
            () => selectHowManyToLaunch(All), Name: "selectedQuantityAll", Detail: Left(text, 0),
            Current: owned > 0 && Handler.selectedQuantity == owned);
    }

    /// <summary>What a launch leaves of the stock.</summary>
    static string Left(LanguageData text, int left) =>
        text._choice_missiles_left + ": " + Counting.Of(text._GAMEDETX701, left);

    /// <summary>The card: the target the missiles go to, and the stock they come from.</summary>
    protected override ChoicePrompt? Prompt(LanguageData text)
    {
        var k = Handler;
        var target = k.targetCountry;
        Widget? subject = target < 1 ? null
            : new Row(Pictures.Flag(target, 72, 54), new Label(T(text._target_country + ": " + Map.CountryText(text, target)), TextStyle.Strong) { Grow = 1 })
            { Gap = Engine.Theme.Gap + 4, Across = Place.Center };
        return new(Current: text._GAMEDETX62 + ": " + Functions.getFormatedAmount(k.X.BallisticMissiles), Subject: subject);
    }

    /// <summary>An entry was chosen: its quantity, or every missile owned.</summary>
    public void selectHowManyToLaunch(int selectHowMany)
    {
        Handler.selectedQuantity = selectHowMany == All ? Handler.X.BallisticMissiles : selectHowMany;
        OpenScreenNamed(WarRoom);
    }

    /// <summary>The back button: the war room, the earlier choice kept.</summary>
    public void goBackToScreen() => OpenScreenNamed(WarRoom);

    protected internal override void Back()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }
}
