using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Game;

/// <summary>
/// The hub of a game in progress: large tiles for the game's screens, a row of smaller entries for saving,
/// loading, settings, sharing and the outside pages, and the pass-turn button. The back button returns to
/// the game screen shown last.
/// </summary>
public sealed class menuSelectMain : PageScreen
{
    const string IconFolder = "Sprites/drawable-xxxhdpi/";

    /// <summary>
    /// One entry: its number, caption, the screen it opens (by class name, empty for an entry that opens none),
    /// the screen number it leaves behind, its icon, whether it is a large tile, when it is offered, and when it
    /// can be chosen (an outside page needs its address in the settings; without one the entry stays, greyed).
    /// </summary>
    private sealed record Entry(int No, Func<LanguageData, string> Caption, string Screen, int Number, string Icon, bool Tile, Func<bool> Offered)
    {
        public Func<bool> Ready { get; init; } = Always;
    }

    /// <summary>The game-setup setting that can take the United Nations out of the game, and its value for that.</summary>
    private const int UnitedNationsSetting = 9, Removed = 2;

    private static bool Always() => true;

    private static KZ_Handler K => KZ_Handler.Instance;

    private static bool SinglePlayer() => K.typeOfGamePlaying is not (World.GameType.HotSeat or World.GameType.Online);

    private static readonly Entry[] Entries =
    [
        new(1, t => t._game_instructions54, nameof(showGameMainScreen), 1, "menu_map", true, Always),
        new(2, t => t._GAMEBUTTON6, "showGameBuyWeapons", 2, "menu_weapons", true, Always),
        new(3, t => t._spy_center, "showGameSpyCenter", 3, "menu_spy", true, Always),
        new(4, t => t._relations, "showGameDiplomacy", 4, "menu_diplomacy", true, Always),
        new(5, t => t._united_nations_1, "showGameUnitedNations", 5, "menu_united_nations", true, () => K.custom[UnitedNationsSetting] != Removed),
        new(6, t => t._GAMEBUTTON7, "showGameEconomy", 6, "menu_economy", true, Always),
        new(7, t => t._technology, "showGameTechnologyScreen", 7, "menu_technology", true, Always),
        new(8, t => t._war_room, "showGameWarRoom", 8, "menu_war", true, Always),
        // The ranks come with the second turn; until then the tile stands greyed, so no tile after it moves then.
        new(9, t => t._game_instructions49, "showGameRanksAndPower", 9, "menu_ranks", true, Always) { Ready = () => K.X.TurnPass > 1 },
        new(10, t => t._news, "showGameNewsEconomy", 10, "menu_news", true, Always),
        new(22, t => t._GAMEUPDATE1446, "showGameWorldMissions", 43, "menu_missions", true, Always),
        new(12, t => t._achievements1, "showAchievementsScreen", 12, "menu_achievements", true, Always),
        new(16, t => t._MULTIPL159, "popSaveGame", 16, "menu_save", false, SinglePlayer),
        new(17, t => t._MULTIPL160, "popLoadGame", 17, "menu_load", false, SinglePlayer),
        new(13, t => t._game_settings, "showGameSettings", 13, "menu_settings", false, Always),
        new(14, t => t._allies2, "", 0, "menu_invite", false, Always),
        new(15, t => t._takescreenshot, "", 0, "menu_screenshot", false, Always),
        new(18, t => t._tutorial, "", 0, "menu_tutorial", false, Always) { Ready = () => GameSettings.Current.tutorialAddress.Length > 0 },
        new(19, t => t._give_googleplus, "", 0, "menu_chat", false, Always) { Ready = () => GameSettings.Current.chatAddress.Length > 0 },
        new(20, t => t._instructions, "", 0, "menu_instructions", false, Always) { Ready = () => GameSettings.Current.instructionsAddress.Length > 0 },
    ];

    /// <summary>The screens the back button returns to, by the screen number they left.</summary>
    private static readonly Dictionary<int, string> Returns = new()
    {
        [1] = nameof(showGameMainScreen),
        [2] = "showGameBuyWeapons",
        [3] = "showGameSpyCenter",
        [4] = "showGameDiplomacy",
        [5] = "showGameUnitedNations",
        [6] = "showGameEconomy",
        [7] = "showGameTechnologyScreen",
        [8] = "showGameWarRoom",
        [9] = "showGameRanksAndPower",
    };

    /// <summary>
    /// The smaller entries stand in rows of at most four under the tiles, the entries spread evenly over the rows,
    /// so the longest captions (a German compound, say) keep their words whole and the whole menu stands on the
    /// screen without scrolling.
    /// </summary>
    private const int SmallColumnsMost = 4;

    private static int SmallColumns(int entries)
    {
        var rows = Math.Max(1, (entries + SmallColumnsMost - 1) / SmallColumnsMost);
        return Math.Max(1, (entries + rows - 1) / rows);
    }

    /// <summary>The height of a tile here: a little lower than elsewhere, so the two rows of smaller entries stand above the footer on a wide window.</summary>
    private const float LowTile = 168;

    /// <summary>Room around the entries, so the scroll view does not cut the focus ring of the outer ones.</summary>
    private const float FocusRoom = 6;

    private Grid? tiles;
    private Grid? small;
    private ScrollView? scrollViewCheck;
    private Button? passTurn;

    protected override bool InGame => true;

    protected override void Fill(Page page)
    {
        tiles = new Grid(4);
        small = new Grid(SmallColumnsMost);
        scrollViewCheck = new ScrollView(new Column(tiles, small) { Gap = Engine.Theme.Gap, Padding = Padding.All(FocusRoom) }) { Grow = 1 };
        page.Body.Add(scrollViewCheck);
        page.BackButton.Clicked = goBackToScreen;
        // The header shows the game's name; the screen reader names the menu as it opens, and the name is no stop of its own.
        page.Title.KeyboardStop = false;
        passTurn = page.Action(new Button("", () => selectedOption(21), ButtonKind.Primary, new Glyph(Symbol.Forward, 36), iconAfter: true)
        {
            Name = "PassTurn",
            MinWidth = 552,
            MinHeight = 88,
        });
    }

    protected internal override void OnShow() => scrollViewCheck?.ScrollToTop();

    /// <summary>The entry chosen last in this run: the menu opens on it however it was reached, so a learned path holds.</summary>
    private int lastChosen;

    protected internal override Widget? FirstFocus =>
        Page.Body.Descendants().OfType<Button>().FirstOrDefault(b => b.Name == "entry" + lastChosen.ToString(System.Globalization.CultureInfo.InvariantCulture) && b.Live);

    /// <summary>The page shows the game's name; the screen reader names the menu.</summary>
    protected override string SpokenTitle => T(Language.getLanguageText()._GAMEUPDATE1005);

    protected override void Refresh(LanguageData text)
    {
        Handler.getSandboxInformation();
        Page.Title.Text = T(text.app_name);
        tiles!.Clear();
        small!.Clear();
        foreach (var e in Entries)
        {
            // An entry whose screen the game does not have yet is not offered.
            if (!e.Offered() || (e.Screen.Length > 0 && Scene.Find(e.Screen) is null))
                continue;
            var no = e.No;
            var icon = Pictures.Icon(IconFolder + e.Icon, e.Tile ? 88 : 40);
            var button = new Button(T(e.Caption(text)), () => selectedOption(no), e.Tile ? ButtonKind.Tile : ButtonKind.Plain, icon)
            {
                Name = "entry" + no,
                Enabled = e.Ready(),
            };
            if (e.Tile)
                button.MinHeight = LowTile;
            (e.Tile ? (Container)tiles : small).Add(button);
        }
        small.Columns = SmallColumns(small.Children.Count);
        passTurn!.Text = T(text._GAMEBUTTON8);
        passTurn.Visible = Scene.Find("showGamePassTurn") is not null;
    }

    /// <summary>An entry of the menu by its number; a number without an entry does nothing.</summary>
    public void selectedOption(int optionNumber)
    {
        var k = Handler;
        lastChosen = optionNumber;
        switch (optionNumber)
        {
            case 14 or 15:
                Share(optionNumber == 14);
                return;
            case 18:
                Functions.OpenAddress(GameSettings.Current.tutorialAddress);
                return;
            case 19:
                Functions.OpenAddress(GameSettings.Current.chatAddress);
                return;
            case 20:
                Functions.openGameInformation();
                return;
            case 21:
                k.sendGameDataToServer = false;
                OpenByName("showGamePassTurn", 21);
                return;
        }
        var entry = Entries.FirstOrDefault(e => e.No == optionNumber && e.Screen.Length > 0);
        if (entry is null)
            return;
        switch (optionNumber)
        {
            case 4:
                // Whatever list was viewed last (another seat's, or a region left by another screen).
                DiplomacyList.openOwn();
                break;
            case 6:
                AskRegionWide(entry.Screen);
                break;
            case 8:
                k.windowType = 1;
                break;
            case 10:
                k.DCountryID = 0;
                AskRegionWide(entry.Screen);
                break;
        }
        OpenByName(entry.Screen, entry.Number);
    }

    private void OpenByName(string screen, int number)
    {
        if (Scene.Find(screen) is not { } type)
            return;
        Handler.showScreenNumber = number;
        Scene.Open(type);
    }

    /// <summary>The economy and news lists open on every region, not on the last filter.</summary>
    private void AskRegionWide(string screen)
    {
        Handler.selectedRegionDone = 7;
        if (Scene.Find(screen) is { } type)
            Framework.Scene.SetField(type, Scene.Get(type), "runRegion", false);
    }

    /// <summary>The back button: the game screen shown last, or the main screen.</summary>
    public void goBackToScreen()
    {
        SoundManager.StopSound();
        ReturnToLast();
    }

    private void ReturnToLast()
    {
        var k = Handler;
        var number = k.showScreenNumber;
        if (!Returns.TryGetValue(number, out var screen) || Scene.Find(screen) is not { } type)
        {
            k.showScreenNumber = 1;
            Open<showGameMainScreen>();
            return;
        }
        if (number == 6)
            AskRegionWide(screen);
        if (number == 8)
            k.windowType = 1;
        Scene.Open(type);
    }

    /// <summary>
    /// Invites friends through the share sheet, from the screen the menu was opened on: the invitation with the
    /// game's link, or the screenshot entry's invitation with a picture of that screen.
    /// </summary>
    private void Share(bool invitation)
    {
        var text = Language.getLanguageText();
        var words = text._invitefriends1 + "\r\n" + text._invitefriendssp + (invitation ? "\r\n" + text._game_link : "");
        ReturnToLast();
        var outcome = Device.ShareSheet.Share(T(words) + "\r\n" + Functions.buildReferralURL(), withPicture: !invitation);
        DebugLog.Write("Share Sheet was closed. Result code: " + (outcome.TextCopied ? "copied" : "not copied"));
    }

    /// <summary>Escape goes to the main screen whichever screen opened the menu.</summary>
    protected internal override void Back()
    {
        SoundManager.StopSound();
        Handler.showScreenNumber = 1;
        Open<showGameMainScreen>();
    }
}
