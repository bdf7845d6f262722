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
    private Column? seats;
    private ScrollView? scrollViewCheck;
    private Button? startHotSeatGameBtn, countriesStatistics;

    private const int SelectionSound = 16;

    /// <summary>Devices with less memory than this, in megabytes, are not offered the world statistics.</summary>
    private const long StatisticsMemory = 7999;

    protected override void Fill(Page page)
    {
        subTitleTop = new Label("", TextStyle.Body.In(Engine.Theme.MutedText));
        seats = new Column { Gap = Engine.Theme.Gap };
        scrollViewCheck = new ScrollView(seats) { Grow = 1 };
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
        seats!.Clear();
        for (var n = 1; n <= Math.Min(Math.Max(k.playersPlaying, 2), KZ_Handler.Seats); n++)
            seats.Add(Seat(n, k.countrySelect[n], text));
        startHotSeatGameBtn.Visible = k.playersPlaying == k.playersJoined;
        countriesStatistics.Visible = Device.SystemMemoryMegabytes() > StatisticsMemory;
    }

    private Row Seat(int n, int country, LanguageData text)
    {
        var seat = n;
        var chosen = country > 0;
        var pick = new Button(T(chosen ? Map.CountryText(text, country) : text._MULTIPL47), () => loadMenuSelectCountry(seat),
            icon: HotSeatRows.Portrait(country))
        { Name = "countrySelect" + n, Grow = 1 };
        var ready = HotSeatRows.Mark(T(chosen ? text._MULTIPL48 : text._MULTIPL49), chosen, chosen ? "icon_greendot_btn" : "icon_reddot_btn");
        return HotSeatRows.Card(new Label(n.ToString(System.Globalization.CultureInfo.InvariantCulture), TextStyle.Title) { MinWidth = 48 }, pick, ready);
    }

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
