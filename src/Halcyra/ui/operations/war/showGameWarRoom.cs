using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.World;

namespace Halcyra.UI.Operations;

/// <summary>
/// The war room: the player's forces, the choice of window (attacks, missile strikes, border moves), of mission,
/// target and number of missiles, and the send button. The send itself is the war rules' operation; this screen
/// shows its message or opens the battle report.
/// </summary>
public sealed class showGameWarRoom : PageScreen
{
    /// <summary>A window-type button asks for a refresh at the next frame.</summary>
    public static bool updateWarWindow;

    /// <summary>The battle report asks that the operation be sent again at the next frame.</summary>
    public static bool resendAttack;

    /// <summary>The window types.</summary>
    public const int Attacks = 1, Missiles = 2, Moves = 3;

    /// <summary>The screen number the in-game menu's back button returns to.</summary>
    const int ScreenNumber = 8;

    /// <summary>A force label: its spoken caption and the unit count it shows.</summary>
    sealed record Force(string Name, Func<LanguageData, string> Caption, Func<CountryCopy, long> Count);

    static readonly Force[] Forces =
    [
        new("troops_quantity_txt", t => t._troops, x => x.Troops),
        new("apcs_quantity_txt", t => t._GAMEDETX576, x => x.APCs),
        new("tanks_quantity_txt", t => t._GAMEDETX55, x => x.Tanks),
        new("robots_quantity_txt", t => t._GAMEDETX578, x => x.Robots),
        new("artillery_quantity_txt", t => t._artillery, x => x.Artillery),
        new("antiair_quantity_txt", t => t._antiair, x => x.AntiAir),
        new("ballistic_quantity_txt", t => t._GAMEDETX62, x => x.BallisticMissiles),
        new("reserves_quantity_txt", t => t._GAMEDETX218, x => x.Reserves),
        new("helicopters_quantity_txt", t => t._helicopter, x => x.Helicopters),
        new("jets_quantity_txt", t => t._jets, x => x.Jets),
        new("ships_quantity_txt", t => t._ships, x => x.Ships),
        new("submarines_quantity_txt", t => t._submarine, x => x.Submarines),
        new("aircraftcarriers_quantity_txt", t => t._GAMEDETX582, x => x.AircraftCarriers),
        new("antiballistic_quantity_txt", t => t._GAMEDETX63, x => x.AntiBallisticMissiles),
    ];

    private readonly FigureCard[] forceCards = Forces.Select(f => new FigureCard { Name = f.Name }).ToArray();
    private Label? warPeace, warCommitText;
    private Row? menuIcon;
    private int portraitOf = -1;
    private Column? army_status1, secondaryOption;
    private FigureCard? missilesOwned;
    private Button? borders_window_txt, ballistic_window_txt, generals_window_txt, GoBorderWindow;
    private Button? select_warop_btn, select_target_btn, select_quantity_btn, send_warop_btn, imageViewTop;
    private ScrollView? scrollViewCheck;
    private bool started;

    protected override bool InGame => true;

    protected override void Fill(Page page)
    {
        menuIcon = new Row();
        warPeace = new Label("", TextStyle.Strong);
        warCommitText = new Label("") { Name = "warCommitText" };
        borders_window_txt = new Button("", showWarRoomWindowTypeA) { Name = "borders_window_txt" };
        ballistic_window_txt = new Button("", showWarRoomWindowTypeB) { Name = "ballistic_window_txt" };
        generals_window_txt = new Button("", showGeneralsScreen) { Name = "generals_window_txt" };
        GoBorderWindow = new Button("", showWarRoomBroders) { Name = "GoBorderWindow" };
        var side = new Column(menuIcon, warPeace, warCommitText, borders_window_txt, ballistic_window_txt,
            generals_window_txt, GoBorderWindow)
        { FixedWidth = 560, Gap = Engine.Theme.Gap + 4 };
        side.AsCard(Engine.Theme.Margin - 16);

        army_status1 = new Column(new Grid(4, forceCards) { Gap = Engine.Theme.Gap }) { Grow = 1 };
        missilesOwned = new FigureCard { Name = "missiles_owned" };
        select_quantity_btn = new Button("", showQuantityBallistic) { Name = "select_quantity_btn", MinWidth = 520 };
        secondaryOption = new Column(missilesOwned, select_quantity_btn) { Grow = 1, Gap = Engine.Theme.WideGap };
        var forces = new Stack(army_status1, secondaryOption) { Grow = 1 };
        forces.AsCard(Engine.Theme.Margin - 16);

        scrollViewCheck = new ScrollView(new Row(side, forces) { Gap = Engine.Theme.WideGap + 8, Across = Place.Start }) { Grow = 1 };
        page.Body.Add(scrollViewCheck);
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });
        select_warop_btn = page.Action(new Button("", showSelectWarActionMenu) { Name = "select_warop_btn", MinWidth = 420 });
        select_target_btn = page.Action(new Button("", showSelectCountryMenu) { Name = "select_target_btn", MinWidth = 360 });
        send_warop_btn = page.Action(new Button("", sendWarOperation, ButtonKind.Primary) { Name = "send_warop_btn", MinWidth = 360 });
    }

    protected internal override void OnShow()
    {
        var k = Handler;
        scrollViewCheck?.ScrollToTop();
        popErrorShow.Raise(0, 0);
        k.UAVResults = 0;
        OperationTarget.Enter(OperationTarget.WarRoom);
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(10), true);
        k.showScreenNumber = ScreenNumber;
        k.selectScreenForCountryID = CountryPicker.WarTarget;
        if (!started)
        {
            // The first showing in a run of the game starts on the attacks window. The missile count stays: the picker may
            // have set it already, and the battle report clears it after each strike.
            started = true;
            k.windowType = Attacks;
            updateWarWindow = resendAttack = false;
        }
    }

    protected internal override void OnFrame()
    {
        if (updateWarWindow)
        {
            updateWarWindow = false;
            ReloadOnce = true;
            language.updateScreenLanguage();
        }
        if (resendAttack)
        {
            resendAttack = false;
            sendWarOperation();
        }
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        k.getPlayingCountryData();
        var x = k.X;
        bool spoken = Ui.ScreenReader;
        if (portraitOf != x.PlayerID)
        {
            portraitOf = x.PlayerID;
            menuIcon!.Clear();
            menuIcon.Add(GameScreens.Portrait(x.PlayerID, 128, 96));
        }
        // The subtitle names the country whose forces these are.
        warPeace!.Text = T(Map.CountryText(text, x.PlayerID));
        warCommitText!.Text = T(text._GAMEDETX242);
        ballistic_window_txt!.Text = T(text._game_instructions289);
        generals_window_txt!.Text = T(text._GAMEUPDATE1009);
        GoBorderWindow!.Text = T(text._borders);
        GoBorderWindow.SpokenLabel = T(text._borders);
        imageViewTop!.Text = T(text._GAMEUPDATE1005);

        int type = k.windowType;
        var otherWindow = type == Attacks ? text._GAMEDETX323 : text._attack_window;
        borders_window_txt!.Text = T(otherWindow);

        var country = Map.CountryText(text, k.targetCountry);
        select_target_btn!.Text = T(k.targetCountry < 1 ? text._GAMEDETX209 : country);
        select_target_btn.SpokenLabel = spoken ? T(k.targetCountry < 1 ? text._GAMEDETX208 : text._target_country + " " + country) : null;
        var missiles = UnitCounts.Of(text, UnitKind.BallisticMissiles, k.selectedQuantity);
        select_quantity_btn!.Text = T(k.selectedQuantity < 1 ? Functions.FillIn(text._select_what, text._ballistic) : missiles);
        select_quantity_btn.SpokenLabel = spoken
            ? T(k.selectedQuantity < 1 ? text._choose_missiles : text._GAMEDETX700 + " " + missiles) : null;

        for (int i = 0; i < Forces.Length; i++)
        {
            var amount = Functions.getFormatedAmountLong(Forces[i].Count(x));
            forceCards[i].Caption.Text = T(Forces[i].Caption(text));
            forceCards[i].Figure.Text = T(amount);
        }
        missilesOwned!.Caption.Text = T(text._GAMEDETX62);
        missilesOwned.Figure.Text = T(Functions.getFormatedAmount(x.BallisticMissiles));
        secondaryOption!.Visible = type == Missiles;
        army_status1!.Visible = type != Missiles;

        var (title, choose, send) = type switch
        {
            Missiles => (text._game_instructions289, text._attack_results7, text._launch_missiles),
            // The page is named for what it holds, not for one of its moves, and its send button says what it does.
            Moves => (text._GAMEDETX323, text._choose_border_move, text._send_border_move),
            _ => (text._war_room, Functions.FillIn(text._select_what, text._war_type), text._send_mission),
        };
        Page.Title.Text = T(title);
        var mission = k.selectedMission > 0 ? War.warOperationType(text, k.selectedMission) : "";
        select_warop_btn!.Text = T(k.selectedMission > 0 ? mission : choose);
        select_warop_btn.SpokenLabel = spoken
            ? T(k.selectedMission > 0 ? text._mission_type + " " + mission : choose) : null;
        send_warop_btn!.Text = T(send);
    }

    /// <summary>Stops the war room's sound and opens another screen with its flag raised.</summary>
    private void Leave<TScreen>() where TScreen : Screen
    {
        SoundManager.StopSound();
        Open<TScreen>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        GameScreens.Open(Scene, "menuSelectMain");
    }

    protected internal override void Back() => showGameMenu();

    public void showSelectCountryMenu()
    {
        Get<menuSelectCountry>().reloadCountriesList = true;
        Leave<menuSelectCountry>();
    }

    public void showSelectWarActionMenu() => Leave<menuSelectWarAction>();

    public void showQuantityBallistic()
    {
        SoundManager.StopSound();
        GameScreens.Open(Scene, "menuSelectQuantityBallistic");
    }

    public void showWarRoomBroders()
    {
        Get<showGameWarRoomBorders>().reloadScreen = true;
        Leave<showGameWarRoomBorders>();
    }

    public void showGeneralsScreen() => Leave<showGameWarRoomGenerals>();

    /// <summary>Toggles between the attacks and the border moves; the choice made so far is dropped.</summary>
    public void showWarRoomWindowTypeA() => SwitchWindow(Moves);

    /// <summary>Toggles between the attacks and the missile strikes; the choice made so far is dropped.</summary>
    public void showWarRoomWindowTypeB() => SwitchWindow(Missiles);

    private static void SwitchWindow(int other)
    {
        var k = KZ_Handler.Instance;
        OperationTarget.Clear();
        k.windowType = k.windowType == Attacks ? other : Attacks;
        updateWarWindow = true;
    }

    /// <summary>Sends the chosen operation and shows what came of it.</summary>
    public void sendWarOperation()
    {
        var outcome = WarRoomSend.sendWarOperation();
        var k = Handler;
        if (outcome.Report)
        {
            SoundManager.StopSound();
            Open<showGameWarRoomResults>();
            return;
        }
        if (outcome.Message is >= BorderMoves.MovedToBorder and <= BorderMoves.BroughtHome)
            SoundManager.PlaySoundThread(Sound.GetWarSoundByOP(k.selectedMission, 0), true);
        popErrorShow.Raise(outcome.Message, outcome.ReturnTarget);
        Open<popErrorShow>();
    }
}
