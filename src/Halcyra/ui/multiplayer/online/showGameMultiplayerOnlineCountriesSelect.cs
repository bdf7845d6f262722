using System.Globalization;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

using Multiplayer = Halcyra.Net.Multiplayer;

/// <summary>
/// The lobby of an online world before its game starts: the world's settings and its seats. Each player picks the
/// country of their own seat, the creator removes players and starts the game once every seat has a country, the
/// others may leave and the creator may delete the world. The world record is reloaded on request, at most once
/// per cooldown and a limited number of times, and by the lobby itself while it is shown; a reload that finds the
/// game started opens it.
/// </summary>
public sealed class showGameMultiplayerOnlineCountriesSelect : PageScreen
{
    const int ScreenNumber = 27, CardReturn = 4, LobbySound = 16, SeatPicker = 2;
    const float CooldownSeconds = 30;
    /// <summary>Seconds between the lobby's own looks at the world: the game lobby's pace.</summary>
    const double PollSeconds = 20;
    const string Sprites = "Sprites/drawable-xxxhdpi/";

    /// <summary>A reload is to be posted; a fresh world record arrived.</summary>
    public bool updateData, initiateReload;

    float Cooldown = CooldownSeconds;
    float CooldownCountdown;
    double lastFrame, nextPoll;
    int focusSeen;
    /// <summary>The last reload could not reach the service; the next answered one clears it.</summary>
    bool unreachable;
    /// <summary>The reload found the game started: its download is under way.</summary>
    bool downloading;
    /// <summary>A request of this screen is waiting for its answer.</summary>
    bool reloading, selecting, kicking;
    /// <summary>The country the last select request sent for the viewer's seat, until its answer is read.</summary>
    int sentCountry;

    readonly Label subTitleTop = new("", TextStyle.Caption), worldData_txt = new("", TextStyle.Body);
    readonly Label offline = new("", TextStyle.Body.In(Engine.Theme.Bad)) { Name = "worldUnreachable" };
    readonly List<SeatRow> rows = [];
    Button reloadWorld = null!, lobby_options = null!, startOnlineGameBtn = null!;
    ScrollView? scroll;

    protected override void Fill(Page page)
    {
        var actions = new SeatActions(Card: checkPlayerInformation, Country: loadMenuSelectCountry, Kick: kickPlayerNumber);
        scroll = LobbyLayout.Fill(page, subTitleTop, new Column(offline, worldData_txt) { Gap = Engine.Theme.WideGap }, rows, actions);
        // The start comes first: it appears only once the world is ready, and must not push the reload and the
        // world's options (where the delete is) out from under a finger that has learned where they are.
        startOnlineGameBtn = page.Action(new Button("", startOnlineGame, ButtonKind.Primary) { Name = "startOnlineGameBtn" });
        // The reload shows as its picture, with the seconds of its cooldown beside it while it cools down.
        reloadWorld = page.Action(new Button("", reloadWorldData, ButtonKind.Plain, Pictures.Icon(Sprites + "icon_reload", 40)) { Name = "reloadWorld" });
        lobby_options = page.Action(new Button("", loadWorldOptions) { Name = "lobby_options" });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        Cooldown = CooldownSeconds;
        updateData = initiateReload = false;
        reloading = selecting = kicking = downloading = unreachable = false;
        k.repairDuplicates = false;
        Array.Clear(k.createGameStep);
        // A leave answered after its dialog was left belongs to the world left, not to this one.
        if (k.worldLeaveStatus == LobbyMessages.Success && k.worldID != leftWorld)
            k.worldLeaveStatus = 0;
        scroll?.ScrollToTop();
        k.typeOfGamePlaying = GameType.Online;
        k.selectScreenForCountryID = SeatPicker;
        k.showScreenNumber = ScreenNumber;
        k.playerInfoScreenReturn = CardReturn;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(LobbySound), true);
        OnlineLobby.RemoveDuplicateCountries();
        lastFrame = Ui.Time;
        nextPoll = Ui.Time + PollSeconds;
        focusSeen = Ui.FocusGains;
    }

    /// <summary>The world the leave dialog was last opened for.</summary>
    int leftWorld;

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        bool creator = Multiplayer.IsCreator;
        Page.Title.Text = T(text._online_multiplayer + " - " + text._MULTIPL84);
        subTitleTop.Text = T(text._MULTIPL50);
        startOnlineGameBtn.Text = T(text._start_game);
        lobby_options.Text = T(creator ? text._GAMEUPDATE1311 : text._MULTIPL5);
        lobby_options.SpokenLabel = T(Functions.FillIn(text._GAMEUPDATE1309, text._online_multiplayer));
        reloadWorld.SpokenLabel = T(Functions.FillIn(text._update_what, text._GAMEUPDATE1307));
        worldData_txt.Text = WorldLines.BeforeStart(text);
        offline.Text = T(text._game_news4);
        offline.Visible = unreachable;
        foreach (var row in rows)
        {
            int n = row.Seat;
            row.Visible = n <= 2 || k.playersPlaying >= n;
            if (k.countrySelect[n] < 0)
                continue;
            row.Show(Seat(text, n, creator));
            row.Speak(card: Occupied(n) ? T(SeatTexts.Spoken(text, n, " - ")) : null,
                kick: T(text._GAMEUPDATE1325 + " - " + n.ToString(CultureInfo.InvariantCulture)));
        }
        startOnlineGameBtn.Visible = OnlineLobby.StartOffered();
        WriteReload();
    }

    static bool Occupied(int n) => Multiplayer.Occupied(n);

    SeatView Seat(LanguageData text, int n, bool creator)
    {
        var k = Handler;
        bool own = Multiplayer.IsOwnSeat(n);
        int country = k.countrySelect[n];
        // The creator's seat is seat 1; only the creator's view marks the others as open or removable.
        string? marker = own || (creator && n == 1) ? Sprites + "icon_greendot" : Sprites + "icon_orangedot";
        return new SeatView
        {
            Marker = marker,
            Nickname = Occupied(n) ? SeatTexts.Name(k.nickname[n], k.playerID[n]) : T(text._MULTIPL193),
            Home = !Occupied(n) ? T(text._GAMEDETX695) : SeatTexts.Home(k.playerFromCountry[n]),
            HomeFlag = Occupied(n) ? SeatTexts.HomeFlag(k.playerFromCountry[n]) : null,
            CardOpen = Occupied(n) && !own,
            Country = T(country > 0 ? Map.CountryText(country) : own ? text._MULTIPL47 : text._MULTIPL86),
            CountryPicture = country > 0 ? Map.CountryLeaderImageSprite(country) : Sprites + "icon_question",
            CountryOpen = country == 0 && own,
            // The mark says whether the seat is ready; the country cell is green only while the viewer may still choose.
            Good = country > 0,
            CountryGood = country == 0 && own,
            Status = T(country > 0 ? text._MULTIPL48 : text._MULTIPL49),
            StatusIcon = Sprites + (country > 0 ? "icon_greendot_btn" : "icon_reddot_btn"),
            Kick = creator && n >= 2 && Occupied(n),
        };
    }

    /// <summary>The reload button is always there; while it cools down it says how long.</summary>
    void WriteReload()
    {
        int wait = (int)Math.Ceiling(CooldownCountdown);
        reloadWorld.Text = wait > 0 ? wait.ToString(CultureInfo.InvariantCulture) : "";
        reloadWorld.Enabled = wait <= 0 && Handler.reloadWorldCount <= OnlineLobby.ReloadLimit;
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        float frame = (float)(Ui.Time - lastFrame);
        lastFrame = Ui.Time;
        if (k.worldLeaveStatus == LobbyMessages.Success)
        {
            k.worldLeaveStatus = 0;
            k.checkForCountDownInCountriesSelect = false;
            OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
            return;
        }
        if (kicking && k.worldKickStatus != 0)
        {
            kicking = false;
            if (k.worldKickStatus == LobbyMessages.Success)
            {
                k.selectedPlayerKick = 0;
                k.reloadWorldCount = 0;
                updateData = true;
            }
            k.worldKickStatus = 0;
        }
        if (k.activateWorldReload && k.reloadWorldCount <= OnlineLobby.ReloadLimit)
        {
            k.activateWorldReload = false;
            k.reloadWorldCount++;
            updateData = true;
        }
        LookAgain();
        // One reload at a time, and the answer on its way serves a second ask: a second answer arriving after the
        // first found the game started would be read over the downloaded game.
        if (updateData && (downloading || k.Web.IsPending(Protocol.Request.WorldReload)))
            updateData = false;
        if (updateData)
        {
            updateData = false;
            reloading = true;
            k.worldReloadStatus = 0;
            k.selectedWorldID = k.worldID;
            _ = k.PostGameMultiplayerReloadWorld();
        }
        var signals = k.Web.Signals;
        if (signals.countriesSelectInitiateReload)
        {
            signals.countriesSelectInitiateReload = false;
            initiateReload = true;
        }
        if (initiateReload)
        {
            initiateReload = false;
            // Only the select request's own answer tells whether the service kept the country.
            bool answered = sentCountry > 0 && k.worldSelectCountryStatus == LobbyMessages.Success;
            bool refused = answered && OnlineLobby.ChoiceRefused(sentCountry);
            if (answered)
                sentCountry = 0;
            reloading = selecting = unreachable = false;
            if (refused)
            {
                // Another seat took the country just before: say so over the seats as they are now, and the seat is
                // free to choose again.
                ReloadOnce = true;
                language.updateScreenLanguage();
                SoundManager.StopSound();
                popErrorShow.Raise(LobbyMessages.CountryTaken, LobbyMessages.BeforeStartLobby);
                Open<popErrorShow>();
                return;
            }
            if (k.gameStarted >= 1 && !downloading)
            {
                OpenStartedGame();
                return;
            }
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        TapToReload(frame);
        if (k.checkCountrySelect || k.repairDuplicates)
        {
            k.checkCountrySelect = k.repairDuplicates = false;
            k.selectedWorldID = k.worldID;
            if (OnlineLobby.OwnSeatHasCountry())
            {
                selecting = true;
                sentCountry = k.selectedCountryDone;
                k.worldSelectCountryStatus = 0;
                _ = k.PostGameMultiplayerWorldSelectCountry();
            }
        }
        if (downloading && k.getGameDataStatus == LobbyMessages.Success)
        {
            downloading = false;
            k.getGameDataStatus = 0;
            SoundManager.StopSound();
            OpenScreenNamed(nameof(showGameMultiplayerOnlineGameLobby));
            return;
        }
        if (reloading && k.worldReloadStatus != 0)
        {
            // An answer without a fresh record still shows the service is there.
            reloading = false;
            if (unreachable)
            {
                unreachable = false;
                ReloadOnce = true;
                language.updateScreenLanguage();
            }
        }
        if (ReloadLost())
        {
            // Nothing changed here: the lobby says so over the seats and keeps asking.
            reloading = false;
            unreachable = true;
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        if (Lost())
        {
            reloading = selecting = kicking = downloading = false;
            popErrorShow.Raise(LobbyMessages.ConnectionLost, LobbyMessages.BeforeStartLobby);
            Open<popErrorShow>();
        }
    }

    /// <summary>
    /// While the lobby is shown it asks for the world again by itself, at a calm pace and at once when the window
    /// comes back to the front, so the creator sees who joined and the others that the game started. These looks
    /// use up none of the player's reloads.
    /// </summary>
    void LookAgain()
    {
        bool refocused = Ui.FocusGains != focusSeen;
        focusSeen = Ui.FocusGains;
        if (!refocused && Ui.Time < nextPoll)
            return;
        nextPoll = Ui.Time + PollSeconds;
        if (reloading || selecting || kicking || downloading || Handler.Web.IsPending(Protocol.Request.WorldReload))
            return;
        updateData = true;
    }

    /// <summary>The last reload ended without an answer.</summary>
    bool ReloadLost() =>
        reloading && Handler.worldReloadStatus == 0 && !Handler.Web.IsPending(Protocol.Request.WorldReload);

    /// <summary>A request of this screen ended without an answer: the service could not be reached.</summary>
    bool Lost()
    {
        var k = Handler;
        var web = k.Web;
        return (selecting && k.worldSelectCountryStatus == 0 && !web.IsPending(Protocol.Request.WorldSelectCountry))
            || (kicking && k.worldKickStatus == 0 && !web.IsPending(Protocol.Request.WorldKick))
            || (downloading && k.getGameDataStatus == 0 && !web.IsPending(Protocol.Request.GameGetData));
    }

    /// <summary>
    /// A tap anywhere reloads while the window is open: taps are allowed here, the count is not used up and the
    /// cooldown has run out. A countdown pauses while the window is closed.
    /// </summary>
    void TapToReload(float frame)
    {
        var k = Handler;
        bool open = k.checkForCountDownInCountriesSelect && k.reloadWorldCount <= OnlineLobby.ReloadLimit;
        int before = (int)Math.Ceiling(CooldownCountdown);
        if (CooldownCountdown <= 0 && open)
        {
            if (Ui.PointerPressed)
            {
                k.activateWorldReload = true;
                CooldownCountdown = Cooldown;
            }
        }
        else if (CooldownCountdown > 0 && (open || !k.checkForCountDownInCountriesSelect))
            CooldownCountdown = Math.Max(0, CooldownCountdown - frame);
        if ((int)Math.Ceiling(CooldownCountdown) != before)
            WriteReload();
    }

    /// <summary>The world has started meanwhile: its game is downloaded and the game lobby opens.</summary>
    void OpenStartedGame()
    {
        var k = Handler;
        downloading = true;
        k.selectedWorldID = k.worldID;
        k.getGameDataStatus = 0;
        k.resetWorldParameters(KZ_Handler.ResetGame);
        _ = k.PostGameMultiplayerGetGameData();
    }

    protected internal override void Back() => goBackScreen();

    public void goBackScreen()
    {
        SoundManager.StopSound();
        Handler.checkForCountDownInCountriesSelect = false;
        OpenScreenNamed("showGameStartMultiPlayerOnlineScreen");
    }

    public void loadMenuSelectCountry(int seat)
    {
        var k = Handler;
        SoundManager.StopSound();
        k.playerIDSelect = seat;
        Get<menuSelectCountry>().reloadCountriesList = true;
        k.checkForCountDownInCountriesSelect = false;
        k.checkCountrySelect = false;
        Open<menuSelectCountry>();
    }

    public void loadWorldOptions()
    {
        var k = Handler;
        SoundManager.StopSound();
        k.checkForCountDownInCountriesSelect = false;
        if (Multiplayer.IsCreator)
        {
            k.deleteWorldStatus = 0;
            Open<popMultiplayerDeleteWorld>();
            return;
        }
        k.worldLeaveStatus = 0;
        leftWorld = k.worldID;
        Open<popMultiplayerLeaveWorld>();
    }

    /// <summary>The worlds lobby reloads the world on the way here, so a tap waits out a fresh cooldown first.</summary>
    public void RestartCooldown() => CooldownCountdown = Cooldown;

    /// <summary>The reload button always reloads once its cooldown has run out, whether the world is full or not.</summary>
    public void reloadWorldData()
    {
        if (CooldownCountdown > 0)
            return;
        Handler.activateWorldReload = true;
        CooldownCountdown = Cooldown;
        WriteReload();
    }

    public void kickPlayerNumber(int seat)
    {
        if (seat < 2 || !OnlineLobby.Kick(seat))
            return;
        kicking = true;
        _ = Handler.PostGameMultiplayerWorldKick();
        language.updateScreenLanguage();
    }

    public void checkPlayerInformation(int seat)
    {
        PlayerCard.FromSeat(seat);
        OpenScreenNamed("popMultiplayerCheckPlayerInfo");
    }

    public void startOnlineGame()
    {
        var k = Handler;
        SoundManager.StopSound();
        updateData = initiateReload = false;
        k.repairDuplicates = k.activateWorldReload = k.checkForCountDownInCountriesSelect = k.checkCountrySelect = false;
        if (!OnlineLobby.PrepareStart())
            return;
        Open<showGameStartNewLoading>();
    }
}
