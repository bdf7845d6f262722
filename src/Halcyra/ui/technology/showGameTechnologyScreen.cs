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
        // A row that cannot be bought keeps its button, greyed, in place of a row of dashes.
        var buy = new Button(T(text._buy), () => buyTechnology(t.Id)) { Name = "buy" + t.Id, Enabled = on };
        buy.SpokenLabel = T(on ? text._buy + " " + name : name);
        // Why the screen reader hears it cannot be bought: finished, or beyond the treasury.
        buy.DisabledReason = on ? null : AtCap(t, x) ? T(text._completed) : x.Money < OneStepPrice(t, x, c) ? T(text._GAMEDETX81) : null;
        return Ui.ScreenReader
            ? [info, SpokenLevelText(t, x, text), SpokenPriceText(t, x, c, text), buy]
            : [info, LevelText(t, x, text), PriceText(t, x, c, text), buy];
    }

    /// <summary>Steps of the energy technology; its level counts them.</summary>
    const int EnergySteps = 3;

    /// <summary>
    /// The level label as the screen reader reads it: the level caption in front of what the screen shows.
    /// Agriculture and a row without a level read as shown.
    /// </summary>
    static string SpokenLevelText(TechnologyItem t, CountryCopy x, LanguageData text)
    {
        var shown = LevelText(t, x, text);
        return t.Id == 2 || shown.Length == 0 || AtCap(t, x) && t.Id is 4 or 5 or 11 ? shown : T(text._level + " " + shown);
    }

    /// <summary>The price label as the screen reader reads it: the price caption in front, in millions as shown.</summary>
    static string SpokenPriceText(TechnologyItem t, CountryCopy x, int c, LanguageData text)
    {
        var shown = PriceText(t, x, c, text);
        return shown.Length == 0 ? shown : T(text._price + " " + shown);
    }

    static string Amount(long n) => Functions.getFormatedAmountLong(n);

    /// <summary>A level against its cap, in words: "2 of 999".</summary>
    static string OfCap(LanguageData text, long level, long cap) => T(Functions.FillIn(text._level_of, Amount(level), Amount(cap)));

    /// <summary>
    /// The level label: the level against its cap (a level above its cap shows its true value), the energy step
    /// against its three steps, the word for a finished technology, or nothing for a row that has no level.
    /// </summary>
    static string LevelText(TechnologyItem t, CountryCopy x, LanguageData text)
    {
        var l = t.Level(x);
        var standard = OfCap(text, l, t.Cap);
        return t.Id switch
        {
            2 => T(text._GAMEDETX702 + "\r\n" + Functions.getFormatedDecimal(TechnologyTexts.BirthRate(x), 1) + "%"),
            Energy => OfCap(text, l, EnergySteps),
            4 or 5 or 11 or 28 or 29 or 30 => AtCap(t, x) ? T(text._completed) : standard,
            InternationalRelations => "",
            _ when t.Kind == TechnologyKind.TurnCounter => "",
            _ => standard,
        };
    }

    /// <summary>The price of one step, in millions as the treasury in the header; nothing where no step is left to buy.</summary>
    static string PriceText(TechnologyItem t, CountryCopy x, int c, LanguageData text)
    {
        string Millions(long v) => T(Functions.getFormatedMillions(v));
        if (t.Kind == TechnologyKind.TurnCounter)
            return Millions(c);
        if (t.Id == InternationalRelations)
            return TradeCanRise(x) ? Millions(c) : "";
        return AtCap(t, x) ? "" : Millions(OneStepPrice(t, x, c));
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
        k.getPlayingCountryData();
        TellTreasury();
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
