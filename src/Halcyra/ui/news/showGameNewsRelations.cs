using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.News;
using Halcyra.State;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.News;

/// <summary>
/// The diplomatic operations of the game, for all countries, a region or one country (the player's own, or one
/// whose portrait was tapped). A request to the player can be answered from its row.
/// </summary>
public sealed class showGameNewsRelations : RegionNewsFeed<RelationsNewsRow>
{
    private Button? ownCountry;

    protected override int ScreenNumber => 31;

    protected override string Title(LanguageData text) => text._relations_news_title;

    /// <summary>A portrait column: room for the portrait's button whole, padding on both sides included.</summary>
    const float PortraitCell = 132;

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", Width: PortraitCell), new("", Width: PortraitCell), new("", 1), new("", AnswerShare)];

    /// <summary>
    /// The answer column takes just the room its widest button needs (none when no row can be answered), so the
    /// news text keeps the rest of the row.
    /// </summary>
    const float AnswerShare = 0.001f;

    protected override void Actions(Page page)
    {
        base.Actions(page);
        ownCountry = page.Action(new Button("", loadMyCountryNews) { Name = "ownCountry" });
    }

    protected override void UpdatePanel() => DataList.AddRange(NewsFeeds.Relations(Language.getLanguageText()));

    protected override object[] Cells(RelationsNewsRow r)
    {
        var text = Language.getLanguageText();
        Widget answer = r.CanAnswer
            ? new Button(T(text._GAMEUPDATE1390), () => answerRequest(r), ButtonKind.Plain,
                new Glyph(Symbol.Forward, 28, Engine.Theme.Accent), iconAfter: true)
            { Name = "answer" + r.RelationsID, SpokenLabel = T(r.Answer), OneLine = true }
            : new Label("");
        return
        [
            Portrait(text, r.PrimaryPlayerID),
            Portrait(text, r.TargetPlayerID),
            T(r.Answer.Length == 0 ? r.Text : r.Text + "\n" + r.Answer),
            answer,
        ];
    }

    /// <summary>
    /// A portrait that narrows the list to its country. It has no caption, so it keeps no gap beside its centring
    /// room: the picture then sits in the middle of its button, which fits the column.
    /// </summary>
    private Button Portrait(LanguageData text, int country) =>
        new("", () => showCountry(country), ButtonKind.Icon, GameScreens.Portrait(country))
        { SpokenLabel = T(Functions.FillIn(text._relations_news_of, Map.CountryText(text, country))), Gap = 0 };

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        // The button names the player's own country; the spoken label says what it shows.
        int own = Handler.X.PlayerID;
        var name = own >= 1 ? Map.CountryText(text, own) : text._thecountry;
        ownCountry!.Text = T(name);
        ownCountry.SpokenLabel = T(Functions.FillIn(text._relations_news_of, name));
    }

    public void loadMyCountryNews() => showCountry(Handler.X.PlayerID);

    private void showCountry(int country)
    {
        Handler.selectedRegionDone = NewsFeeds.OneCountry;
        Handler.DCountryID = country;
        ApplyFilter();
    }

    private void answerRequest(RelationsNewsRow r)
    {
        Handler.newID = r.RelationsID;
        Open<menuSelectDiplomacyNews>();
    }
}
