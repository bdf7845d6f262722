using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using static Halcyra.Rules.TechnologyPurchase;

namespace Halcyra.UI.Technology;

/// <summary>
/// The 37 technologies and investments: each with its name, what it does, its level, the price of the next
/// step and a buy button. A purchase keeps the list where it was.
/// </summary>
public sealed class showGameTechnologyScreen : ListScreen<TechnologyItem>
{
    const int ScreenSound = 22, BuySound = 8, ReturnHere = 18;
    const string ImproveRelationsMenu = "menuSelectImproveRelations";

    /// <summary>The order of the rows on the screen, by technology id.</summary>
    static readonly int[] RowOrder =
        [1, 2, 3, 4, 5, 6, 7, 32, 31, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 33, 34, 35, 36, 37];

    /// <summary>The unit prices of the last build, by price slot; a purchase is priced from them.</summary>
    public int[] costs = new int[TechnologySlot.Count];

    public static bool loadImproveRelations;
    private bool firstShowing = true;
    private Button? quantity, imageViewTop;

    protected override bool InGame => true;

    protected override string Title(LanguageData text) => text._technology;
    protected override string EmptyText(LanguageData text) => text._technology;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new(text._technology, 5), new(text._level, 1.4f, Figure: true), new(text._price, 1.4f, Figure: true), new("", Width: 200)];

    protected override void Fill(Page page)
    {
        base.Fill(page);
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
        quantity = page.Action(new Button("", technologyQuantityBuyMenu) { Name = "technologyBuyQuantity", MinWidth = 420 });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        if (k.quantityTechnologyBuy == 0 || firstShowing)
            k.quantityTechnologyBuy = 1;
        firstShowing = false;
        k.getPlayingCountryData();
        loadImproveRelations = RelationsPointToSpend(k.X);
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(ScreenSound), true);
        k.showScreenNumber = 7;
        base.OnShow();
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (!loadImproveRelations)
            return;
        loadImproveRelations = false;
        if (RelationsPointToSpend(Handler.X) && Scene.Find(ImproveRelationsMenu) is { } menu)
            Scene.Open(menu);
    }

    protected override void UpdatePanel()
    {
        var k = Handler;
        k.getPlayingCountryData();
        var x = k.X;
        costs = Rules.Technology.GetTechnologyCosts(x.TechScience, x.Civilians, x.Rebels, x.TechWelfare, x.Land);
        DataList.AddRange(RowOrder.Select(id => ById(id)!));
    }

    protected override object[] Cells(TechnologyItem t)
    {
        var text = Language.getLanguageText();
        var x = Handler.X;
        var c = costs[t.Slot];
        var (name, explanation) = TechnologyTexts.Of(t.Id, text, x);
        var on = CanBuy(t, x, c);
        // A protection that still runs is told in green: the player sees at a glance which measures hold.
        var running = t.Kind == TechnologyKind.TurnCounter && t.Level(x) > 0;
        var info = new Column(new Label(T(name), TextStyle.Strong),
            new Label(T(explanation), TextStyle.Caption.In(running ? Engine.Theme.Good : Engine.Theme.MutedText)) { Name = "explanation" + t.Id })
        { Gap = 4 };
        var reader = Ui.ScreenReader;
        var buy = new Button(T(on ? text._buy : reader ? " " : "---"), () => buyTechnology(t.Id)) { Name = "buy" + t.Id, Enabled = on };
        buy.SpokenLabel = T(on ? text._buy + " " + name : name);
        // Why the screen reader hears it cannot be bought: finished, or beyond the treasury.
        buy.DisabledReason = on ? null : AtCap(t, x) ? T(text._completed) : x.Money < OneStepPrice(t, x, c) ? T(text._GAMEDETX81) : null;
        return reader
            ? [info, SpokenLevelText(t, x, text), SpokenPriceText(t, x, c, text), buy]
            : [info, LevelText(t, x, text), InMillions(PriceText(t, x, c), text), buy];
    }

    /// <summary>
    /// The level label as the screen reader reads it: the level caption in front, and the word for a finished
    /// technology where the screen shows dashes. Agriculture, international relations and the turn counters read as shown.
    /// </summary>
    static string SpokenLevelText(TechnologyItem t, CountryCopy x, LanguageData text)
    {
        var l = t.Level(x);
        return t.Id switch
        {
            2 or InternationalRelations => LevelText(t, x, text),
            _ when t.Kind == TechnologyKind.TurnCounter => LevelText(t, x, text),
            Energy => T(text._level + " L" + l),
            4 or 5 or 11 when AtCap(t, x) => T(text._completed),
            28 or 29 or 30 when AtCap(t, x) => T(text._level_completed),
            _ => T(text._level + " " + Amount(l) + "/(" + Amount(t.Cap) + ")"),
        };
    }

    /// <summary>The price label as the screen reader reads it: the price caption in front, or the word for a finished technology.</summary>
    static string SpokenPriceText(TechnologyItem t, CountryCopy x, int c, LanguageData text)
    {
        if (t.Kind == TechnologyKind.TurnCounter)
            return T(text._price + " $" + Amount(c));
        if (t.Id == InternationalRelations)
            return PriceText(t, x, c);
        if (AtCap(t, x))
            return t.Id == Robotics ? " " : T(text._completed);
        return T(text._price + " $" + Amount(OneStepPrice(t, x, c)));
    }

    static string Amount(long n) => Functions.getFormatedAmountLong(n);

    /// <summary>The level label: a level above its cap shows its true value against the cap.</summary>
    static string LevelText(TechnologyItem t, CountryCopy x, LanguageData text)
    {
        var l = t.Level(x);
        var standard = Amount(l) + "/(" + Amount(t.Cap) + ")";
        return t.Id switch
        {
            2 => T(text._GAMEDETX702 + "\r\n" + Functions.getFormatedDecimal(TechnologyTexts.BirthRate(x), 1) + "%"),
            Energy => "L" + l,
            4 or 5 or 11 => AtCap(t, x) ? "---" : standard,
            28 or 29 or 30 => AtCap(t, x) ? T(text._completed) : standard,
            InternationalRelations => "---",
            _ when t.Kind == TechnologyKind.TurnCounter => "---",
            _ => standard,
        };
    }

    /// <summary>A price as the screen shows it: in millions, as the treasury in the header; dashes stay dashes.</summary>
    static string InMillions(string price, LanguageData text) => price.StartsWith('$') ? T(Functions.MillionsOf(text, price[1..])) : price;

    static string PriceText(TechnologyItem t, CountryCopy x, int c)
    {
        if (t.Kind == TechnologyKind.TurnCounter)
            return "$" + Amount(c);
        if (t.Id == InternationalRelations)
            return TradeCanRise(x) ? "$" + Amount(c) : "---";
        return AtCap(t, x) ? "---" : "$" + Amount(OneStepPrice(t, x, c));
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        quantity!.Text = T(Functions.FillIn(text._technology_levels_per_purchase, Handler.quantityTechnologyBuy));
        imageViewTop!.Text = T(text._GAMEUPDATE1005);
    }

    public void buyTechnology(int technologyBuyID)
    {
        var k = Handler;
        if (!Buy(technologyBuyID, costs, k.quantityTechnologyBuy))
        {
            popErrorShow.Raise(MessageRefused, ReturnHere);
            Open<popErrorShow>();
            return;
        }
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(BuySound), false);
        if (technologyBuyID == InternationalRelations)
            loadImproveRelations = true;
        else
            updateData = true;
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    public void technologyQuantityBuyMenu()
    {
        SoundManager.StopSound();
        Open<menuTechnologyQuantityBuy>();
    }

    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<showGameMainScreen>();
    }
}
