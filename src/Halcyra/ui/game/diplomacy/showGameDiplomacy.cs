using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// The diplomacy list: every country of the region with the viewed country's relation toward it, filtered by the
/// list mode. In the player's own list a row opens the action menu; a portrait opens that country's own list.
/// </summary>
public sealed class showGameDiplomacy : ListScreen<DiplomacyRow>
{
    private bool shownBefore;
    private int alliances, wars;
    private Button? filters, ownList;

    protected override bool InGame => true;

    /// <summary>Raised by the screens that change the list's settings: the next frame rebuilds it.</summary>
    public bool activateUpdate { get => updateData; set => updateData = value; }

    protected override string Title(LanguageData text) => text._relations;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: 120), new(text._leader_countryname, 3), new(text._relations, 2), new("", Width: ActionWidth)];

    private const string ActionIcon = "Sprites/drawable-xxxhdpi/menu_diplomacy";
    private const float ActionWidth = 88;

    protected override string EmptyText(LanguageData text) => KZ.diplomacyTypeShow switch
    {
        DiplomacyList.ViewedAllies when alliances == 0 => text._GAMEDETX901,
        DiplomacyList.ViewedWars when wars == 0 => text._GAMEDETX902,
        _ => "",
    };

    private static KZ_Handler KZ => KZ_Handler.Instance;

    protected override void Fill(Page page)
    {
        base.Fill(page);
        // Card rows, each ending in its own action button.
        Table.ClickedRowKind = ButtonKind.Tile;
        ownList = page.Action(new Button("", reloadDiplomacyScreen) { Name = "ownList" });
        filters = page.Action(new Button("", loadDiplomacyMainMenu, ButtonKind.Primary, new Glyph(Symbol.Menu, 40, Engine.Theme.OnAccent)) { Name = "filters" });
    }

    protected internal override void OnShow()
    {
        KZ.getPlayingCountryData();
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(5), true);
        KZ.getZombiesData();
        KZ.VerifyScreen = 4;
        KZ.showScreenNumber = 4;
        if (!shownBefore)
        {
            shownBefore = true;
            DiplomacyList.openOwn();
        }
        // A region left at 0 by another screen would list nothing: the list falls back to all countries.
        if (KZ.selectedRegionDone < 1)
            KZ.selectedRegionDone = DiplomacyList.AllCountries;
        base.OnShow();
    }

    protected override void UpdatePanel() => DataList.AddRange(DiplomacyList.Build(out alliances, out wars));

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        ownList!.Text = T(text._GAMEUPDATE1263);
        ownList.Visible = !DiplomacyList.OwnList() || KZ.diplomacyTypeShow != DiplomacyList.ShowAll;
        filters!.Text = T(text._select);
        filters.SpokenLabel = T(text._relations + " " + text._select);
    }

    // The header tells the treasury as every in-game page does; viewing another country's list, it names that country.
    protected override string Treasury(LanguageData text) => DiplomacyList.OwnList()
        ? base.Treasury(text)
        : Map.CountryText(text, DiplomacyList.Viewed()) + " " + text._GAMEBUTTON4;

    protected override object[] Cells(DiplomacyRow r)
    {
        var text = Language.getLanguageText();
        // Without padding and gaps the portrait and the arrow that act sit where the plain portrait and the cross
        // of a row that cannot act sit.
        Widget portrait = r.CanView
            ? new Button("", () => viewRelations(r.CountryID), ButtonKind.Icon, GameScreens.Portrait(r.CountryID))
            { Name = "view" + r.CountryID, SpokenLabel = T(Map.CountryText(text, r.CountryID) + " " + text._GAMEDETX900), Padding = Padding.All(0), Gap = 0, KeyboardStop = false }
            : GameScreens.Portrait(r.CountryID);
        // The action is a button of its own at the row's end, the menu's Relations picture on it; a row that cannot
        // act shows the cross in the same place.
        Widget action = r.CanAct
            ? new Button("", () => openActions(r.CountryID), ButtonKind.Icon, Pictures.Icon(ActionIcon, 44))
            { Name = "act" + r.CountryID, SpokenLabel = T(Map.CountryText(text, r.CountryID) + " " + text._GAMEDETX51), FixedWidth = ActionWidth, KeyboardStop = false }
            : new Row(new Spacer(), new Glyph(Symbol.Close, 32, Engine.Theme.Bad), new Spacer()) { FixedWidth = ActionWidth };
        return
        [
            portrait,
            T(Map.CountryText(text, r.CountryID)),
            new Badge(T(Diplomacy.DiplomacyLevelText(text, r.Relation)), GameScreens.RelationColour(r.Relation)),
            action,
        ];
    }

    // The keyboard stops once a row, at the row itself, which opens the actions as its arrow does; the portrait, which
    // opens that country's own list, is for the pointer, and the action menu offers the same list.
    protected override string? RowName(DiplomacyRow r) => "country" + r.CountryID.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override Action? RowClicked(DiplomacyRow r) => r.CanAct ? () => openActions(r.CountryID) : null;

    /// <summary>The portrait: that country's own list of relations.</summary>
    private void viewRelations(int country)
    {
        KZ.diplomacyCountryID = country;
        KZ.selectedRegionDone = DiplomacyList.AllCountries;
        KZ.diplomacyTypeShow = DiplomacyList.ShowAll;
        activateUpdate = true;
    }

    private void openActions(int country)
    {
        KZ.DCountryID = country;
        loadDiplomacyOptions();
    }

    public void loadDiplomacyOptions()
    {
        SoundManager.StopSound();
        Open<menuSelectDiplomacyAction>();
    }

    public void loadDiplomacyMainMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectDiplomacyMain>();
    }

    /// <summary>Back to the player's own list of all countries.</summary>
    public void reloadDiplomacyScreen()
    {
        SoundManager.StopSound();
        DiplomacyList.openOwn();
        activateUpdate = true;
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    protected internal override void Back() => showGameMenu();
}
