using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// Each human seat of a new hot-seat game chooses its country here. The game is built once every seat has one;
/// leaving before that drops the seats.
/// </summary>
public sealed class showGameMultiplayerCountriesSelect : PageScreen
{
    private Label? subTitleTop;
    private readonly List<SeatRow> seats = [];
    private ScrollView? scrollViewCheck;
    private Button? startHotSeatGameBtn, countriesStatistics;

    private const int SelectionSound = 16;

    /// <summary>The statistics table of every country's forces is offered only on a device with more memory than this.</summary>
    private const long StatisticsMemoryMB = 7999;

    /// <summary>The device's memory in megabytes; tests stand in a smaller or larger device.</summary>
    internal static Func<long> SystemMemoryMB = () => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    protected override void Fill(Page page)
    {
        subTitleTop = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        var rows = new Column { Gap = Engine.Theme.Gap };
        for (var n = 1; n <= KZ_Handler.Seats; n++)
            seats.Add(rows.Add(new SeatRow(n, new SeatActions(Country: loadMenuSelectCountry))));
        scrollViewCheck = new ScrollView(rows) { Grow = 1 };
        page.Body.AddRange([subTitleTop, scrollViewCheck]);
        countriesStatistics = page.Action(new Button("", loadWorldStatisticsScreen) { Name = "countriesStatistics" });
        startHotSeatGameBtn = page.Action(new Button("", startHotSeatGame, ButtonKind.Primary, new Glyph(Symbol.Forward, 32), iconAfter: true)
        {
            Name = "startHotSeatGame",
            MinWidth = 540,
        });
    }

    protected internal override void OnShow()
    {
        scrollViewCheck?.ScrollToTop();
        Handler.typeOfGamePlaying = GameType.HotSeat;
        Handler.selectScreenForCountryID = CountryPicker.SeatCountry;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(SelectionSound), true);
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        k.getTblHotSeatPlayersData();
        Page.Title.Text = T(text._MULTIPL2 + " - " + text._MULTIPL84);
        subTitleTop!.Text = T(text._MULTIPL50);
        startHotSeatGameBtn!.Text = T(text._start_game);
        countriesStatistics!.Text = T(text._worldmp);
        // Seats 1 and 2 always show; the others as the game has them.
        foreach (var row in seats)
        {
            row.Visible = row.Seat <= 2 || k.playersPlaying > row.Seat - 1;
            row.Show(Seat(k.countrySelect[row.Seat], text));
        }
        startHotSeatGameBtn.Visible = k.playersPlaying == k.playersJoined;
        countriesStatistics.Visible = SystemMemoryMB() > StatisticsMemoryMB;
    }

    private static SeatView Seat(int country, LanguageData text)
    {
        var chosen = country > 0;
        return new SeatView
        {
            Country = T(chosen ? Map.CountryText(text, country) : text._MULTIPL47),
            CountryPicture = chosen ? Map.CountryLeaderImageSprite(country) : Sprites + "icon_question",
            CountryOpen = true,
            Good = chosen,
            Status = T(chosen ? text._MULTIPL48 : text._MULTIPL49),
            StatusIcon = Sprites + (chosen ? "icon_greendot_btn" : "icon_reddot_btn"),
        };
    }

    private const string Sprites = "Sprites/drawable-xxxhdpi/";

    public void loadMenuSelectCountry(int selectedCountry)
    {
        SoundManager.StopSound();
        Handler.playerIDSelect = selectedCountry;
        Get<menuSelectCountry>().reloadCountriesList = true;
        Open<menuSelectCountry>();
    }

    public void loadWorldStatisticsScreen()
    {
        SoundManager.StopSound();
        Open<showGameWorldStatistics>();
    }

    public void startHotSeatGame()
    {
        SoundManager.StopSound();
        if (!HotSeatSetup.BuildFromSeats())
            return;
        Open<showGameStartNewLoading>();
    }

    /// <summary>The back button and the back key: to the title screen, dropping the seats of a game never built.</summary>
    public void goBackScreen()
    {
        SoundManager.StopSound();
        HotSeatSetup.LeaveSelection();
        OpenTitle();
    }

    protected internal override void Back() => goBackScreen();
}
