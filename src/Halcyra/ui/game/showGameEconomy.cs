/*
 * Shows one page in two states, chosen by KZ.selectedRegionDone: below 1 the four summary figures,
 * from 1 up the table of trade partners. Fill builds the widgets of both states, and Refresh shows
 * one set and hides the other. The buttons only change the region and ask for a reload; OnFrame
 * then sees a newly chosen region and fills the table through Rebuild. Refresh also stores the
 * civilian money that Rebuild passes on when it fetches the partners.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// The player's finances: the income expected next turn, the treasury, and that income split into trade and
/// taxes; on request, the trade partners with their trade level and what each brings per turn.
/// </summary>
public sealed class showGameEconomy : PageScreen
{
    /// <summary>Region names of the list's heading, by region; all countries (7) needs none.</summary>
    private static readonly Dictionary<int, Func<LanguageData, string>> RegionNames = new()
    {
        [1] = t => t._GAMENEW9,
        [2] = t => t._GAMENEW10,
        [3] = t => t._united_nations_3,
        [4] = t => t._united_nations_4,
        [5] = t => t._united_nations_6,
        [6] = t => t._GAMENEW11,
        [7] = _ => "",
    };

    /// <summary>Rebuild the list at the next frame.</summary>
    public static bool updateData;

    /// <summary>The list of the current region has been built.</summary>
    public bool runRegion;

    public long getCivilianMoney;
    /// <summary>
    /// Holds the tax part of the income, whatever the name suggests; Refresh writes it and shows it
    /// on the taxes card.
    /// </summary>
    public int CivlianMoneyCK;
    public int TotalMoneyNextTurn;

    /// <summary>
    /// The partners behind the table's rows, in row order. Rebuild empties and refills this same
    /// list, so whoever keeps a reference sees its contents change.
    /// </summary>
    public List<TradePartner> DataList { get; } = [];

    private bool shownBefore;
    private FigureCard? eMoneyGetPerTurnText, totalShowText, tradeShowText, taxesShowText;
    private Column? summary;
    private Label? gameDate;
    private Table? trade;
    private Button? SelectRegion, summaryButton;

    protected override bool InGame => true;

    const string IconFolder = "Sprites/drawable-xxxhdpi/";
    const float SummaryCardHeight = 320, SummaryFigureSize = 60, SummaryIconSize = 96;

    private static KZ_Handler KZ => KZ_Handler.Instance;

    protected override void Fill(Page page)
    {
        eMoneyGetPerTurnText = new FigureCard("", "", Pictures.Icon(IconFolder + "economy_income", SummaryIconSize)) { Name = "income" };
        totalShowText = new FigureCard("", "", Pictures.Treasury(SummaryIconSize)) { Name = "treasury" };
        tradeShowText = new FigureCard("", "", Pictures.Icon(IconFolder + "economy_trade", SummaryIconSize)) { Name = "trade" };
        taxesShowText = new FigureCard("", "", Pictures.Icon(IconFolder + "economy_taxes", SummaryIconSize)) { Name = "taxes" };
        summary = new Column(
            new Row(eMoneyGetPerTurnText, totalShowText) { Gap = Engine.Theme.WideGap },
            new Row(tradeShowText, taxesShowText) { Gap = Engine.Theme.WideGap })
        { Gap = Engine.Theme.WideGap };
        // The four figures are the whole of the summary: large cards with large figures, so the page is used.
        foreach (var card in new[] { eMoneyGetPerTurnText, totalShowText, tradeShowText, taxesShowText })
        {
            card.Grow = 1;
            card.MinHeight = SummaryCardHeight;
            card.Caption.Style = TextStyle.Body.In(Engine.Theme.MutedText);
            card.Figure.Style = TextStyle.Title with { Size = SummaryFigureSize };
        }
        gameDate = new Label("", TextStyle.Strong);
        trade = new Table(Columns(Language.getLanguageText())) { Grow = 1, Visible = false };
        page.Body.Add(summary);
        page.Body.Add(gameDate);
        page.Body.Add(trade);
        page.Body.Add(new Spacer());
        SelectRegion = page.Action(new Button("", showRegionSelection, ButtonKind.Primary) { Name = "SelectRegion" });
        summaryButton = page.Action(new Button("", reloadScreen) { Name = "summary" });
    }

    /// <summary>
    /// Refresh calls this again to put the captions into the current language. The order must match
    /// the cells that Rebuild adds: portrait, country, trade level, profit.
    /// </summary>
    private static TableColumn[] Columns(LanguageData text) =>
        [new("", Width: 120), new(text._leader_countryname, 3), new(text._GAMEDETX555, 2), new(text._GAMEDETX705, 2, Figure: true)];

    protected internal override void OnShow()
    {
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(16), true);
        // Makes OnFrame rebuild after every showing. Later showings keep the chosen region, so a
        // list left open comes back with its rows fetched again.
        updateData = true;
        KZ.VerifyScreen = 6;
        KZ.showScreenNumber = 6;
        if (shownBefore)
            return;
        // The very first showing opens on the summary, whatever the opener asked for.
        shownBefore = true;
        runRegion = false;
        KZ.selectedRegionDone = 0;
    }

    /// <summary>
    /// With the summary showing or the list already built, work is done only when updateData was
    /// raised. With a region chosen and runRegion still false, the list is built at once: region 7
    /// builds in this frame, and later frames return early unless updateData is set.
    /// </summary>
    protected internal override void OnFrame()
    {
        if (KZ.selectedRegionDone < 1 || runRegion)
        {
            if (!updateData)
                return;
            updateData = false;
            Rebuild();
            ReloadOnce = true;
            language.updateScreenLanguage();
            return;
        }
        // Sends the next frame into the branch above; if it stayed false, the table would be
        // rebuilt on every frame.
        runRegion = true;
        ReloadOnce = true;
        language.updateScreenLanguage();
        Rebuild();
    }

    /// <summary>
    /// Empties the table and DataList together so that they stay in step, then fills both for the
    /// chosen region. With a region below 1 it stops after the clearing.
    /// </summary>
    private void Rebuild()
    {
        trade!.ClearRows();
        DataList.Clear();
        if (KZ.selectedRegionDone < 1)
            return;
        var text = Language.getLanguageText();
        DataList.AddRange(EconomyOverview.Partners(KZ.selectedRegionDone, getCivilianMoney));
        foreach (var p in DataList)
            trade.AddRow(GameScreens.Portrait(p.CountryID), T(" " + Map.CountryText(text, p.CountryID)),
                new Badge(T(Economy.EconomyTradeLevelText(text, p.Relation)), GameScreens.RelationColour(p.Relation)),
                new Label(T(Functions.getFormatedMillions(p.Profit)), TextStyle.Body.In(p.Profit < 0 ? Engine.Theme.Bad : Engine.Theme.Text), TextAlign.End));
    }

    protected override void Refresh(LanguageData text)
    {
        var s = EconomyOverview.Summary();
        getCivilianMoney = s.CivilianMoney;
        CivlianMoneyCK = s.Taxes;
        TotalMoneyNextTurn = s.Income;
        string Amount(long v) => Functions.getFormatedMillions(v);
        Page.Title.Text = T(text._GAMEBUTTON7 + ", " + text._aid + " & " + text._GAMEDETX70);
        Set(eMoneyGetPerTurnText!, text._GAMEDETX72, Amount(TotalMoneyNextTurn));
        Set(totalShowText!, text._sandbox_6, Amount(KZ.X.Money));
        Set(tradeShowText!, text._GAMEDETX70, Amount(s.Trade));
        Set(taxesShowText!, text._GAMEDETX65, Amount(CivlianMoneyCK));
        SelectRegion!.Text = T(text._GAMEDETX555);
        summaryButton!.Text = T(text._GAMEDETX72);
        trade!.SetCaptions(Columns(text).Select(c => T(c.Caption)).ToArray());
        // Region 0 gives the cards and the button to the list; region 7 gives the table and the
        // button back to the summary.
        var listed = KZ.selectedRegionDone >= 1;
        summary!.Visible = !listed;
        trade.Visible = listed;
        SelectRegion.Visible = !listed;
        summaryButton.Visible = listed;
        gameDate!.Visible = listed;
        // Region 0 has no entry, so the heading keeps its former text and is hidden by the
        // visibility set below.
        if (RegionNames.TryGetValue(KZ.selectedRegionDone, out var name))
            gameDate.Text = T(name(text));
        // A heading that comes out empty is hidden even while the list shows, so it leaves no
        // blank line above the table.
        gameDate.Visible = listed && gameDate.Text.Length > 0;
        Page.BackButton.SpokenLabel = T(text._GAMEUPDATE1005);
    }

    private static void Set(FigureCard card, string caption, string figure)
    {
        card.Caption.Text = T(caption);
        card.Figure.Text = T(figure);
    }

    /// <summary>The trade list of all countries.</summary>
    public void showRegionSelection()
    {
        SoundManager.StopSound();
        // Together with the region set next, this makes the coming OnFrame build the list; if it
        // stayed true, the table could appear without being filled.
        runRegion = false;
        KZ.selectedRegionDone = DiplomacyList.AllCountries;
        ReloadOnce = true;
    }

    /// <summary>Back to the summary without the list.</summary>
    public void reloadScreen()
    {
        runRegion = false;
        // Makes Refresh show the summary again. The old rows stay in the hidden table until the
        // next Rebuild clears them.
        KZ.selectedRegionDone = 0;
        ReloadOnce = true;
        language.updateScreenLanguage();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    protected internal override void Back() => showGameMenu();
}
