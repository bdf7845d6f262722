using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Outcome = Halcyra.UI.Framework.Outcome;
using Halcyra.World;
using static Halcyra.News.News;

namespace Halcyra.UI.Operations.Spy;

/// <summary>
/// What a mission sent from the spy centre brought back: the target, the result in a headline and a detail line,
/// and for intelligence and the satellite what was learnt of the target's forces, economy or technologies.
/// </summary>
public sealed class showGameSpyCenterResults : ReportScreen
{
    const string IconFolder = "Sprites/drawable-xxxhdpi/";

    /// <summary>Result codes of the three intelligence missions, and the media code of a satellite flight.</summary>
    const int Military = 1, Economic = 3, Technologies = 5, SatelliteMedia = 23;

    /// <summary>Results whose detail line tells nothing more than the headline.</summary>
    static readonly HashSet<int> HeadlineOnly = [1, 2, 3, 4, 5, 6, 8, 10, 12, 14, 16, 18, 20, 23, 24, 27, 30, 32, 33, 35, 37];

    /// <summary>The levels at which a warhead technology is complete.</summary>
    const int ChemicalTop = 25, BiologicalTop = 35, NuclearTop = 50;

    /// <summary>One line of gathered intelligence: its item, the value it shows of the target, its icon.</summary>
    sealed record Line(Func<LanguageData, string> Item, Func<CountryCopy, long> Value, string Icon);

    static readonly Line[] Forces =
    [
        new(t => t._troops, y => y.Troops, "u_troops"), new(t => t._apcs, y => y.APCs, "u_apcs"),
        new(t => t._tanks, y => y.Tanks, "u_tanks"), new(t => t._GAMEDETX578, y => y.Robots, "u_robots"),
        new(t => t._artillery, y => y.Artillery, "u_artillery"), new(t => t._antiair, y => y.AntiAir, "u_antiair"),
        new(t => t._helicopter, y => y.Helicopters, "u_helicopters"), new(t => t._uavs, y => y.UAVs, "u_uavs"),
        new(t => t._jets, y => y.Jets, "u_jets"), new(t => t._ships, y => y.Ships, "u_ships"),
        new(t => t._submarine, y => y.Submarines, "u_submarines"),
        new(t => t._GAMEDETX582, y => y.AircraftCarriers, "u_aircraftcarriers"),
        new(t => t._ballistic, y => y.BallisticMissiles, "u_ballistic"),
        new(t => t._antiballistic, y => y.AntiBallisticMissiles, "u_antiballistic"),
        new(t => t._GAMEDETX218, y => y.Reserves, "u_reserves"),
    ];

    static readonly Line[] Technology =
    [
        new(t => t._spy_find3, y => y.TechTroops, "t_troops"), new(t => t._GAMEDETX667, y => y.TechAPCs, "t_apcs"),
        new(t => t._spy_find4, y => y.TechTanks, "t_tanks"), new(t => t._GAMEDETX669, y => y.TechRobots, "t_robots"),
        new(t => t._spy_find13, y => y.TechArtillery, "t_artillery"), new(t => t._spy_find6, y => y.TechAntiAir, "t_antiair"),
        new(t => t._spy_find14, y => y.TechHelicopters, "t_helicopters"), new(t => t._GAMEDETX668, y => y.TechUAVs, "t_uavs"),
        new(t => t._spy_find5, y => y.TechJets, "t_jets"), new(t => t._spy_find11, y => y.TechShips, "t_ships"),
        new(t => t._spy_find12, y => y.TechSubmarines, "t_submarines"),
        new(t => t._GAMEDETX670, y => y.TechAircraftCarriers, "t_aircraftcarriers"),
        new(t => t._spy_find8, y => y.TechBallistic, "t_ballistic"), new(t => t._spy_find9, y => y.TechAntiBallistic, "t_antiballistic"),
    ];

    /// <summary>The three warhead technologies with the level at which each is complete.</summary>
    static readonly (Func<LanguageData, string> Item, Func<CountryCopy, int> Level, int Top, string Icon)[] Warheads =
    [
        (t => t._chemical, y => y.TechChemicalWarHead, ChemicalTop, "t_chemical"),
        (t => t._biological, y => y.TechBiologicalWarHead, BiologicalTop, "t_biological"),
        (t => t._atombomb, y => y.TechNuclearWarHead, NuclearTop, "t_atom"),
    ];

    private readonly Stack scene = new() { Grow = 1 };
    private readonly Row target = new() { Gap = Engine.Theme.Gap + 4 };
    private readonly GifPlayer gifPlayer = new();
    private Button? imageViewTop;
    private int media;

    /// <summary>The mission's animation chosen at the last showing.</summary>
    public string AnimationName { get; private set; } = "";

    protected override string Title(LanguageData text) => text._spy_news_title;

    protected override Widget Illustration() => scene;

    protected override Widget Subject() => target;

    protected override bool HasTable => Handler.SpyIndex is Military or Economic or Technologies;

    protected internal override void OnShow()
    {
        var k = Handler;
        k.getPlayingCountryData();
        if (k.checkSpy == SpyDispatch.SatelliteReport)
        {
            k.attackerID = k.X.PlayerID;
            k.SpyIndex = Military;
        }
        k.getPlayingCountryDataY(k.defenderID);
        media = k.checkSpy == SpyDispatch.SatelliteReport ? SatelliteMedia : k.SpyIndex;
        SoundManager.PlaySoundThread(Sound.getSpySoundByOP(media), false);
        AnimationName = Animations.GetSpyGifByOP_Large(media);
        gifPlayer.gifData = AnimationSheets.Shared.Find(AnimationName);
        gifPlayer.Show(Ui);
        k.showScreenNumber = 22;
    }

    protected internal override void OnHide() => gifPlayer.Hide();

    protected override void Actions(Page page) =>
        imageViewTop = page.Action(new Button("", showGameMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40, Engine.Theme.Accent)) { Name = "imageViewTop" });

    protected override void Refresh(LanguageData text)
    {
        base.Refresh(text);
        imageViewTop!.Text = T(text._GAMEUPDATE1005);
        Page.BackButton.SpokenLabel = T(Functions.FillIn(text._back_to, text._spy_center));
    }

    protected override Outcome Result(LanguageData text)
    {
        var k = Handler;
        scene.Clear();
        // The mission's animation beside the target; without its sheet, the mission's picture stands in.
        Widget art = gifPlayer.gifData is not null ? gifPlayer : Pictures.Icon(Rules.Spy.CheckSpyImage(media) ?? IconFolder + "spyicon", 180);
        // The scene fills the card's picture; the target stands under it, above the headline that says what was done to it.
        scene.Add(art);
        target.Clear();
        target.Add(Pictures.Flag(k.defenderID, 72, 54));
        target.Add(new Label(T(Map.CountryText(text, k.defenderID)), TextStyle.Strong) { Grow = 1 });
        // A satellite's pictures are reported as its successful flight.
        var code = k.checkSpy == SpyDispatch.SatelliteReport ? SatelliteMedia : k.SpyIndex;
        var detail = HeadlineOnly.Contains(code) ? "" : GetSpyText2ByOP(text, code, Values(k, code));
        return new Outcome(Tidy(GetSpyText1ByOP(text, code)), Tidy(detail), SpyMission.IsSuccess(code));
    }

    /// <summary>What the detail line carries for a result code.</summary>
    static SpyValues Values(KZ_Handler k, int code) => code switch
    {
        9 or 36 => new(k.spyHitTechType, k.DataHolder2, 0, 0, 0, 0, 0),
        17 => new(k.defenderID, k.DataHolder2, 0, 0, 0, 0, 0),
        40 or 41 => new(k.spyHitTechType, k.DataHolder2, k.LostY.Troops, (int)k.LostY.APCs, (int)k.LostY.Tanks, k.RebelsJoin, k.RebelsLeaving),
        _ => new(k.DataHolder2, 0, 0, 0, 0, 0, 0),
    };

    /// <summary>The intelligence as a table: each item with its picture, its figure at the far end.</summary>
    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
    [
        new(Handler.SpyIndex switch { Economic => text._spy_mission2, Technologies => text._spy_mission3, _ => text._spy_mission1 }, 3),
        new("", 2, Figure: true),
    ];

    protected override IEnumerable<object[]> Rows(LanguageData text)
    {
        var y = Handler.Y;
        switch (Handler.SpyIndex)
        {
            case Military:
                foreach (var line in Forces)
                    yield return Cell(line.Icon, line.Item(text), Functions.getFormatedAmountLong(line.Value(y)));
                foreach (var w in Warheads)
                    yield return Warhead(text, w.Icon, w.Item(text), w.Level(y), w.Top);
                break;
            case Technologies:
                foreach (var line in Technology)
                    yield return Cell(line.Icon, line.Item(text), Functions.getFormatedAmountLong(line.Value(y)));
                foreach (var w in Warheads)
                    yield return Warhead(text, w.Icon, w.Item(text), w.Level(y), w.Top);
                break;
            case Economic:
                var estimate = SpyEstimate.Income();
                yield return Cell("icon_economy", text._GAMEDETX65, Functions.getFormatedMillions(estimate.CivilianMoney));
                yield return Cell("moneyicon", text._GAMEDETX70, Functions.getFormatedMillions(estimate.TradeProfits));
                yield return Cell("m_money", text._GAMEDETX72, Functions.getFormatedMillions(estimate.NextTurn));
                break;
        }
    }

    /// <summary>A warhead technology: its level of the level that completes it, or that it is complete.</summary>
    static object[] Warhead(LanguageData text, string icon, string item, int level, int top) =>
        Cell(icon, Functions.FillIn(text._technology_of, item), WarheadLevel(text, level, top));

    /// <summary>"Level 1/25", in the shown language's digits, or that the technology is complete.</summary>
    internal static string WarheadLevel(LanguageData text, int level, int top) =>
        level >= top ? text._completed : text._level + " " + Functions.getFormatedAmountLong(level) + "/" + Functions.getFormatedAmountLong(top);

    static object[] Cell(string icon, string item, string figure) =>
    [
        new Row(Pictures.Icon(IconFolder + icon, 44), new Label(T(item)) { Grow = 1 }) { Gap = Engine.Theme.Gap + 4, Across = Place.Center, Grow = 1 },
        new Label(T(figure), TextStyle.Body, TextAlign.Figure),
    ];

    public void showSpyCenterScreen()
    {
        SoundManager.StopSound();
        Open<showGameSpyCenter>();
    }

    public void showGameMenu()
    {
        SoundManager.StopSound();
        Open<menuSelectMain>();
    }

    public override void clickClose() => showSpyCenterScreen();
}
