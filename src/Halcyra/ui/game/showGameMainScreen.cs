using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.MapView;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// The map with the player's country beside it: leader picture, name, treasury, civilians, land, rebels and
/// the date; the menu button and the pass-turn button. Every refresh checks whether the game has ended;
/// once it has, the pass-turn button leads to the end screen.
/// </summary>
public sealed class showGameMainScreen : MapScreen
{
    const string IconFolder = "Sprites/drawable-xxxhdpi/";
    const int WaitingSound = 15;
    const string TurnTimeCard = "turnTime";

    /// <summary>Languages whose figures stand on one line after their caption.</summary>
    static readonly int[] OneLineLanguages = [2, 18, 22];

    private GenerateUIMesh? map;

    /// <summary>The game has ended; the pass-turn button opens the end screen.</summary>
    public bool gameEndChecking;
    private bool reloadAgain;

    /// <summary>How long the splash covers the screen after its first creation, while the map is first drawn.</summary>
    public const double SplashSeconds = 0.8;

    private Column? splash;
    private double splashEnds;

    /// <summary>The splash: the game's name on the backdrop, over the screen once, when it is first made.</summary>
    protected override Widget? Cover()
    {
        // The screen's own title is heard as it opens; the splash's name is not a stop of its own.
        var name = new Label(T(Language.getLanguageText().app_name), TextStyle.Title with { Size = 120 }, TextAlign.Center) { KeyboardStop = false };
        splash = new Column(new Spacer(), name, new Spacer()) { Name = "Splash", Across = Place.Center, Fill = Engine.Theme.Background };
        splashEnds = Ui.Time + SplashSeconds;
        return splash;
    }

    /// <summary>The name of the country under the map's cursor, in a card at the map's top corner.</summary>
    private Label? cursorName;
    private Container? cursorCard;

    /// <summary>How long the word that the game was saved stays on the map.</summary>
    public const double SavedSeconds = 4;

    /// <summary>The word that the game was saved, in a card at the map's other top corner, until <see cref="savedEnds"/>.</summary>
    private Label? savedLine;
    private Container? savedCard;
    private double savedEnds;

    protected override Widget MapArea()
    {
        map = new GenerateUIMesh(MapData.Outlines, Language.getLanguageText) { Grow = 1, Chosen = CountryChosen };
        cursorName = new Label("", TextStyle.Strong) { KeyboardStop = false };
        cursorCard = new Row(cursorName).AsCard(Engine.Theme.Gap);
        cursorCard.Visible = false;
        savedLine = new Label("", TextStyle.Strong) { Name = "saved", KeyboardStop = false };
        savedCard = new Row(savedLine).AsCard(Engine.Theme.Gap);
        savedCard.Visible = false;
        var corners = new Row(cursorCard, new Spacer(), savedCard);
        return new Stack(map, new Column(corners, new Spacer()) { Padding = Padding.All(Engine.Theme.WideGap) }) { Grow = 1 };
    }

    /// <summary>Shows for a few seconds that the game was saved; the reader is told by the save itself.</summary>
    public void ShowSaved()
    {
        savedLine!.Text = T(Language.getLanguageText()._access_saved);
        savedEnds = Ui.Time + SavedSeconds;
        savedCard!.Visible = true;
    }

    /// <summary>Return on another country of the map opens the diplomatic actions toward it.</summary>
    private void CountryChosen(int country)
    {
        if (country == Handler.X.PlayerID || !CountryTable.IsCountry(country))
            return;
        SoundManager.StopSound();
        Handler.DCountryID = country;
        Open<menuSelectDiplomacyAction>();
    }

    protected override string CountryName(LanguageData text) => Map.CountryText(text, Handler.X.PlayerID);

    protected override (string Menu, string Pass) Actions(LanguageData text) => (text._GAMEUPDATE1005, text._GAMEBUTTON8);

    protected override string LeaderSpoken(LanguageData text) => text._GAMEUPDATE1005;

    protected override IEnumerable<Figure> Figures(LanguageData text)
    {
        var x = Handler.X;
        return
        [
            Line(text._money, Functions.getFormatedMillions(x.Money), "menu_treasury", SpokenText.Money(text, x.Money)),
            Line(text._GAMEDETX2, Functions.getFormatedAmountLong(x.Civilians), "menu_civilians"),
            Line(text._rpland, Functions.getFormatedAmount(Map.CountryLandMassX(x.PlayerID)) + " " + text._square_km, "menu_land"),
            Line(text._GAMEDETX3, Functions.getFormatedAmountLong(x.Rebels), "menu_rebels"),
            Line(text._GAMEDETX345, Functions.showGameDate(x.TurnPass), "menu_date", SpokenText.Date(text, x.TurnPass)),
            .. OnlineTurn() ? [Line(text._MULTIPL11, TurnClock.Shown(Handler.turnClock.Left(Ui.Time)), "menu_turn_time") with { Name = TurnTimeCard }] : Array.Empty<Figure>(),
        ];
    }

    /// <summary>Whether the player is playing an online turn, whose time runs on the world's clock.</summary>
    static bool OnlineTurn() => Handler.typeOfGamePlaying == GameType.Online && Net.Multiplayer.OwnTurn();

    /// <summary>The online turn's time left, ticking down as the lobby counts it; in one-line languages after its caption.</summary>
    void ShowTurnTime()
    {
        if (FigureNamed(TurnTimeCard) is not { } card)
            return;
        string left = TurnClock.Shown(Handler.turnClock.Left(Ui.Time));
        string shown = OneLineLanguages.Contains(Language.GlobalLanguageVariable) ? T(Language.getLanguageText()._MULTIPL11) + ": " + left : left;
        if (card.Figure.Text != shown)
            card.Figure.Text = shown;
    }

    /// <summary>A figure under its caption, or after it on the same line in the languages that read so.</summary>
    static Figure Line(string caption, string value, string icon, string? spoken = null)
    {
        var picture = Pictures.Icon(IconFolder + icon, 60);
        return OneLineLanguages.Contains(Language.GlobalLanguageVariable)
            ? new Figure("", caption + ": " + value, picture, spoken is null ? null : caption + ": " + spoken)
            : new Figure(caption, value, picture, spoken);
    }

    /// <summary>
    /// Arriving, the player hears the country, the date and the treasury, in words: the figures are otherwise
    /// reached only past the map.
    /// </summary>
    protected override string SpokenTitle
    {
        get
        {
            var text = Language.getLanguageText();
            var x = Handler.X;
            return Said.Sentences(base.SpokenTitle, T(text._GAMEDETX345 + ": " + SpokenText.Date(text, x.TurnPass)),
                T(text._money + ": " + SpokenText.Money(text, x.Money)));
        }
    }

    protected internal override void OnShow()
    {
        gameEndChecking = false;
        reloadAgain = false;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(WaitingSound), true);
        Handler.getPlayingCountryData();
        Handler.getPlayerRelationDataX(Handler.X.PlayerID);
        Handler.showScreenNumber = 1;
        map?.OnShow();
    }

    protected internal override void PrepareBehind()
    {
        // Behind a dialog the screen is a still backdrop, which the splash would hide.
        if (splash is not null)
            splash.Visible = false;
        Handler.getPlayingCountryData();
        Handler.getPlayerRelationDataX(Handler.X.PlayerID);
        map?.OnShow();
        map?.OnFrame();
    }

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        var x = Handler.X;
        var end = Player.EndOfGame(x.PlayerID, Handler.relationsX.Cells ?? new int[Map.TotalCountries + 1], x.Civilians, x.Difficulty, x.TurnPass);
        Handler.GameEndStatus = end.Status;
        Handler.GameEndType = end.Type;
        gameEndChecking = end.Ended;
    }

    protected internal override void OnFrame()
    {
        if (splash is { Visible: true } && Ui.Time >= splashEnds)
            splash.Visible = false;
        var k = Handler;
        if (k.loadActivated)
        {
            k.loadActivated = false;
            k.updateMapUI = true;
            reloadAgain = true;
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        if (reloadAgain)
        {
            reloadAgain = false;
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        map?.OnFrame();
        ShowCursorName();
        ShowTurnTime();
        if (savedCard is { Visible: true } && Ui.Time >= savedEnds)
            savedCard.Visible = false;
    }

    private void ShowCursorName()
    {
        var caption = map is null ? "" : T(map.CursorCaption);
        if (cursorName is null || cursorCard is null || cursorName.Text == caption)
            return;
        cursorName.Text = caption;
        cursorCard.Visible = caption.Length > 0;
    }

    protected internal override bool OnKey(KeyPress key) => map?.OnKey(key) == true;

    public override void clickMenu() => redirectToGameMenu();

    public override void clickPassTurn() => passTurnClicked();

    public void redirectToGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    /// <summary>Passes the turn, or once the game is over opens the end screen.</summary>
    public void passTurnClicked()
    {
        // Online the turn always passes, so that it is uploaded and the world learns its end from the service.
        bool toEnd = gameEndChecking && Handler.typeOfGamePlaying != GameType.Online;
        var target = Scene.Find(toEnd ? "showGameEnd" : "showGamePassTurn");
        if (target is null)
            return;
        SoundManager.StopSound();
        if (!toEnd)
            Handler.sendGameDataToServer = false;
        Scene.Open(target);
    }

    /// <summary>Escape leaves the game for the title screen; the game stays in memory.</summary>
    protected internal override void Back()
    {
        SoundManager.StopSound();
        Open<Flow.showGameStartScreen>();
    }
}
