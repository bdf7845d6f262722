using Halcyra.Engine;
using Halcyra.State;
using Halcyra.UI.Framework;
using SkiaSharp;

namespace Halcyra.Tools;

/// <summary>
/// Shows every screen class of the game on the headless host, writes each to &lt;ClassName&gt;.png and
/// reports what a player would see wrong: clipped or overlapping text, missing pictures, characters
/// no bundled font draws, and items not yet worded. A screen joins by being a screen class.
/// </summary>
internal static class Gallery
{
    private const string Usage = "gallery --out DIR [--language ID] [--size WxH] [--languages shipped|all]";

    public static int Run(string[] args)
    {
        var options = new Options(args, Usage, "out", "language", "size", PlaceholderLanguages.Option);
        var output = options.Text("out") ?? throw new UsageException("usage: " + Usage);
        var (width, height) = options.Size("size") ?? (1920, 1080);
        var language = options.Number("language");
        using var languages = PlaceholderLanguages.Asked(options, Usage) ? new EveryLanguage() : null;
        var problems = 0;
        var longest = 0;
        foreach (var line in Tour(language, width, height, output, onLongest: id => longest = id, languageFolder: languages?.Folder))
            problems += Report(line, "");
        // The same screens again as the country whose name is longest in this language: its name must wrap
        // between words and its figures stay on their cards.
        var longestName = "";
        foreach (var line in Tour(language, width, height, Path.Combine(output, LongestFolder), longest,
            onLongest: _ => longestName = World.Map.CountryText(Localisation.Language.getLanguageText(), longest),
            languageFolder: languages?.Folder))
            problems += Report(line, longestName + ": ");
        Console.WriteLine($"screens={HeadlessGame.ScreenTypes.Count * 2} problems={problems}");
        return problems == 0 ? 0 : 1;
    }

    private static int Report(Finding line, string prefix)
    {
        Console.WriteLine(prefix + line.Screen + ": " + line.Text);
        return line.Problem ? 1 : 0;
    }

    /// <summary>The folder, inside the output, of the screens drawn as the country with the longest name.</summary>
    private const string LongestFolder = "longest-name";

    /// <summary>One line of the tour: a problem of a screen, or a note that is none.</summary>
    internal readonly record struct Finding(string Screen, string Text, bool Problem);

    /// <summary>
    /// Shows every screen of a game played as <paramref name="country"/> (or the seed's) in the language and window
    /// size given, and tells what is wrong with each; with <paramref name="output"/> it also writes each screen's
    /// picture there. <paramref name="onLongest"/> learns, once the language is loaded, which country's name is
    /// longest in it. The languages are read from <paramref name="languageFolder"/> when one is given.
    /// </summary>
    /// <remarks>
    /// A screen of the seed's country that scrolls in this language where it stands whole in English is a problem:
    /// the translation ran longer than the layout allows, and the player meets a list where the screen was meant to
    /// fit. <paramref name="scrolling"/> learns which screens scroll.
    /// </remarks>
    internal static IEnumerable<Finding> Tour(int? language, int width, int height, string? output = null,
        int? country = null, Action<int>? onLongest = null, string? languageFolder = null, ISet<string>? scrolling = null)
    {
        if (output is not null)
            Directory.CreateDirectory(output);
        var data = DataFolder.Of(null);
        try
        {
            var game = new HeadlessGame(data, language, width: width, height: height, languageFolder: languageFolder,
                prepare: () => PlayedGame(country));
            var text = Localisation.Language.getLanguageText();
            onLongest?.Invoke(Enumerable.Range(1, World.Map.TotalCountries).MaxBy(id => World.Map.CountryText(text, id).Length));
            var scrolls = scrolling ?? new HashSet<string>();
            foreach (var finding in Screens(game, output, scrolls))
                yield return finding;
            if (country is null && language is not (null or Localisation.Language.English))
            {
                foreach (var screen in scrolls.Except(ScrollingInEnglish(width, height)).Order())
                    yield return new(screen, "scrolls, where in English it fits the window", true);
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The screens of the seed's country that scroll in English, by window size: found once per run.</summary>
    private static readonly Dictionary<(int, int), HashSet<string>> EnglishScrolling = [];

    private static HashSet<string> ScrollingInEnglish(int width, int height)
    {
        lock (EnglishScrolling)
        {
            if (!EnglishScrolling.TryGetValue((width, height), out var screens))
            {
                screens = [];
                foreach (var _ in Tour(Localisation.Language.English, width, height, scrolling: screens))
                {
                }
                EnglishScrolling[(width, height)] = screens;
            }
            return screens;
        }
    }

    private static IEnumerable<Finding> Screens(HeadlessGame shown, string? output, ISet<string> scrolling)
    {
        using var game = shown;
        var findings = new List<Finding>();
        Visit(game, type =>
        {
            if (game.Scene.Current?.GetType() != type)
            {
                // Not a fault of the screen: it sends the player on at once in this state of the game.
                findings.Add(new(type.Name, $"note: handed over to {game.Scene.Current?.GetType().Name} when shown", false));
            }
            if (output is not null)
                game.Host.SavePng(Path.Combine(output, type.Name + ".png"));
            foreach (var p in Problems(game.Host.Ui))
                findings.Add(new(type.Name, p, true));
            if (GalleryLayout.Scrolls(game.Host.Ui))
                scrolling.Add(type.Name);
        });
        return findings;
    }

    /// <summary>The game the gallery's screens show: a single-player game the computer has played a few turns.</summary>
    internal static HeadlessGame Start(int? language, int width, int height) =>
        new(DataFolder.Of(null), language, width: width, height: height, prepare: () => PlayedGame(null));

    /// <summary>Shows every screen in turn, as its opener would ask for it, and hands each to <paramref name="look"/>.</summary>
    internal static void Visit(HeadlessGame game, Action<Type> look)
    {
        // The online and hot-seat screens come last: the state they show must not reach the single-player screens.
        foreach (var type in HeadlessGame.ScreenTypes.OrderBy(t => GalleryWorlds.Shows(t.Name)))
        {
            // A multiplayer screen makes the game it shows a multiplayer one; the screens after it show the same game.
            var gameType = KZ_Handler.Instance.typeOfGamePlaying;
            GalleryWorlds.Prepare(type.Name);
            if (Requests.TryGetValue(type.Name, out var request))
                request(KZ_Handler.Instance);
            game.Scene.Open(type);
            // Lists build their rows on the frame after showing.
            game.Host.Step(2);
            look(type);
            KZ_Handler.Instance.typeOfGamePlaying = gameType;
        }
    }

    /// <summary>
    /// Screens that show what their opener asked for, asked as a player would: the help of one of the longest
    /// pages, an alliance offered to a country with a long name, the message of three lines and a gap that
    /// a war room with no target raises, and the missions of the war room's attacks window.
    /// </summary>
    private static readonly Dictionary<string, Action<KZ_Handler>> Requests = new()
    {
        ["popOptionInformation"] = k => (k.optionInformationScreen, k.optionInformationType, k.DCountryID) = (4, 6, 7),
        ["popErrorShow"] = _ => UI.Flow.popErrorShow.Raise(9, 6),
        ["menuSelectWarAction"] = k => k.windowType = UI.Operations.showGameWarRoom.Attacks,
        // Screens a player reaches about one neighbour, one news item or one resolution: the gallery names them
        // as the opener would, so none shows the rebels or an empty record.
        ["menuSelectDiplomacyAction"] = k => k.DCountryID = Neighbour,
        ["popMilitaryAssistance"] = k => k.DCountryID = Neighbour,
        // The question before a declaration of war on the neighbour, as the Relations actions ask it.
        ["popConfirmAction"] = k =>
        {
            var (title, detail) = UI.Game.menuSelectDiplomacyAction.Confirmation(Localisation.Language.getLanguageText(), Rules.RelationsOP.DeclareWar);
            UI.Flow.popConfirmAction.Pose(title, detail, () => { }, Neighbour);
        },
        ["menuSelectDiplomacyNews"] = k => k.newID = ImprovementRequest(k),
        ["showGameDiplomacyResults"] = k =>
            (k.RPlayerIDX, k.RPlayerIDY, k.relationsSelected) = (k.X.PlayerID, Neighbour, Rules.RelationsOP.ImproveRelations),
        ["showGameNewsSpyResults"] = k => k.newID = k.db.countSpyNews(),
        ["showGameNewsWarResults"] = k => k.newID = WarReport(k),
        ["showGameWarRoomResults"] = Battle,
        ["showGameUnitedNationsResolutionView"] = k =>
            k.resolutionIDGet = k.db.getAllUNResolutionsData().Select(r => r._resolutionID).FirstOrDefault(),
        // Military intelligence on a neighbour, the first mission of the spy centre's list.
        ["showGameSpyCenterResults"] = k => (k.SpyIndex, k.attackerID, k.defenderID) = (1, k.X.PlayerID, Neighbour),
        ["showGameWarRoomBordersUAV"] = k => (k.UAVResults, k.UAVTarget) = (UI.Operations.showGameWarRoomBordersUAV.Succeeded, Neighbour),
        ["menuBuyWeaponsFromSupplier"] = k => (k.weaponTypeCheckID, k.SupplierID) = (World.WeaponType.APCs, Rules.Supplier.OwnIndustry),
        ["popLoadGame"] = _ => SavedGameSlot.Save(),
        ["showGameEnd"] = k => (k.GameEndStatus, k.GameEndType) = (Turn.Player.GameLost, World.Relation.LeaderAssassinated),
        ["showGameAllianceMain"] = _ => EditedAlliance(),
        ["showGameAllianceSelectFlags"] = _ => ScenarioEditor.PrepareAllianceMember(EditedAlliance()),
        ["showGameCustomScenarioRelationsMain"] = _ => EditedGroup(),
        ["popConnectUser"] = k => k.connectType = Net.AccountConnection.Connect,
        ["popUpdateGame"] = k => k.gameVersion = "3.7.0",
        ["menuSelectMultiplayerFriendsOptions"] = k => k.selectedFriendStatus = Net.FriendsList.InvitesMe,
    };

    /// <summary>
    /// A battle with losses on both sides, as the war room's dispatch leaves it: the player's air raid on a
    /// neighbour's forces, which broke through. The battle report shows it as it stands.
    /// </summary>
    private static void Battle(KZ_Handler k)
    {
        (k.selectedMission, k.attackerID, k.defenderID, k.WarWin, k.WarStatus) = (Rules.WarMission.RaidOnMilitary, k.X.PlayerID, Neighbour, 1, 1);
        var (x, y) = (k.LostX, k.LostY);
        (x.Troops, x.APCs, x.Tanks, x.Robots, x.AntiAir, x.Jets) = (4120, 210, 38, 3, 12, 9);
        (y.Troops, y.APCs, y.Tanks, y.Robots, y.AntiAir, y.Jets) = (11870, 1304, 241, 17, 305, 64);
    }

    /// <summary>The same battle as a row of the war news, so the war report is judged filled rather than as a raid of zeros.</summary>
    private static int WarReport(KZ_Handler k)
    {
        Battle(k);
        var id = k.db.countWarNews() + 1;
        k.db.addWarNews(new TblWarNews
        {
            _WarID = id,
            _PrimaryWPlayerID = k.attackerID,
            _TargetWPlayerID = k.defenderID,
            _WarType = k.selectedMission,
            _WarWin = k.WarWin,
            _WarStatus = k.WarStatus,
            _WarTurnNumber = k.X.TurnPass,
            _WarBattleData = Rules.WarRecords.BattleData(k),
        });
        return id;
    }

    /// <summary>The scenario editor with one relation group: two countries hostile to a third.</summary>
    private static void EditedGroup()
    {
        ScenarioEditor.ChooseRelationsNumber(1);
        if (ScenarioEditor.PrepareGroupTarget(1))
            ScenarioEditor.Pick(43);
        if (ScenarioEditor.PrepareGroupType(1))
            ScenarioEditor.ChooseRelationsType(World.Relation.HostileWorst);
        if (ScenarioEditor.PrepareGroupMember(1))
        {
            ScenarioEditor.Pick(4);
            ScenarioEditor.Pick(16);
        }
    }

    /// <summary>A neighbour's request for better relations, open in the player's relations news, as a person sends it.</summary>
    private static int ImprovementRequest(KZ_Handler k)
    {
        var id = k.db.countRelationsNews() + 1;
        var data = new int[10];
        data[1] = 3;
        k.db.addRelationsNews(new TblRelationsNews
        {
            _RelationsID = id,
            _PrimaryRPlayerID = Neighbour,
            _TargetRPlayerID = k.X.PlayerID,
            _RelationsOP = Rules.RelationsOP.ImproveRelations,
            _RelationsData = data,
            _RelationsTurnNumber = k.X.TurnPass,
        });
        return id;
    }

    /// <summary>A land neighbour of the country the gallery's game plays.</summary>
    private static int Neighbour => World.BorderGraph.Of(KZ_Handler.Instance.X.PlayerID)[0];

    /// <summary>The scenario editor with two alliances, the first named, of a type and with three members; gives the first.</summary>
    private static int EditedAlliance()
    {
        var k = KZ_Handler.Instance;
        ScenarioEditor.ChooseAlliancesNumber(2);
        k.allianceSetup = 1;
        ScenarioEditor.NameAlliance("Northern Compact");
        ScenarioEditor.ChooseAllianceType(1);
        foreach (var member in new[] { 2, 16, 43 }.Where(c => !k.alliances[1].Members.Contains(c)))
            k.alliances[1].Members.Add(member);
        return 1;
    }

    /// <summary>Turns the screens show: a game some turns in, so lists, news and figures have content.</summary>
    private const int PlayedTurns = 3;

    /// <summary>A single-player game as the country given, played a few turns by the computer, kept in memory.</summary>
    private static void PlayedGame(int? country)
    {
        SelfPlay.Run(GameRandom.DefaultSeed, PlayedTurns, World.Difficulty.Normal, country: country);
        KZ_Handler.Instance.getPlayingCountryData();
    }

    /// <summary>What is wrong with the screen shown, one line each.</summary>
    internal static IEnumerable<string> Problems(Ui ui)
    {
        ui.Layout();
        var window = SKRect.Create(0, 0, ui.Size.Width, ui.Size.Height);
        var placed = ui.Widgets.OfType<Label>().Where(l => l.Text.Length > 0 && l.Bounds.Width > 0).ToList();
        // A text scrolled out of sight is looked at as laid out: the player scrolls to it and must find it whole.
        foreach (var l in placed.Where(l => !InView(l)))
        {
            if (l.Overflows || SpillsOut(l))
                yield return $"clipped text {Quote(l.Text)} in a scrolling list";
        }
        var labels = placed.Where(InView).ToList();
        foreach (var l in labels)
        {
            if (l.Overflows || !window.Contains(l.Bounds) || SpillsOut(l))
                yield return $"clipped text {Quote(l.Text)}";
            else if (!l.Text.Any(IsHan) && l.WordWidth > l.Bounds.Width + 1)
                yield return $"word broken across lines in {Quote(l.Text)}";
            if (l.Text.Contains("TODO", StringComparison.Ordinal))
                yield return $"not worded {Quote(l.Text)}";
            var missing = l.Text.EnumerateRunes().Where(r => !FontSet.Shared.Covers(r.Value)).Distinct().ToList();
            if (missing.Count > 0)
                yield return $"no glyph for {string.Join(" ", missing.Select(r => $"U+{r.Value:X4}"))} in {Quote(l.Text)}";
        }
        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                var overlap = SKRect.Intersect(labels[i].Bounds, labels[j].Bounds);
                if (overlap.Width > 2 && overlap.Height > 2)
                    yield return $"overlapping text {Quote(labels[i].Text)} and {Quote(labels[j].Text)}";
            }
        }
        foreach (var p in ui.Widgets.OfType<Picture>().Where(InView).Where(p => p.Missing))
            yield return "missing picture " + (p.Path ?? "(none given)");
        foreach (var b in ui.Widgets.OfType<Button>().Where(InView).Where(ShowsNothing))
            yield return "button " + (b.Name ?? "(unnamed)") + " shows nothing";
        foreach (var p in GalleryLayout.Empty(ui).Concat(GalleryLayout.OutsideCells(ui)))
            yield return p;
    }

    /// <summary>A button with neither a caption, nor words on its face, nor a picture: the player sees a bar that says nothing.</summary>
    private static bool ShowsNothing(Button b) =>
        string.IsNullOrWhiteSpace(b.Text) && !b.Descendants().Any(d => d is Label { Text.Length: > 0 } || d is not Button and not Label and not Container and not Spacer);

    /// <summary>Whether the text runs over the edge of a card that holds it.</summary>
    private static bool SpillsOut(Widget w)
    {
        var b = w.Bounds;
        b.Inflate(-2, -2);
        // A text scrolled out of sight lies outside the cards around the list; only those inside the list hold it.
        return w.Ancestors().TakeWhile(a => InView(w) || a is not ScrollView).OfType<Container>()
            .Any(a => a.Fill is not null && a.Bounds.Width > 0 && !a.Bounds.Contains(b));
    }

    /// <summary>Chinese and Japanese text breaks between any two characters, so it has no words to break.</summary>
    private static bool IsHan(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>
    /// Whether the widget is scrolled into view in every scroll view that holds it. The views scroll up and down
    /// only, so a widget beside a view's edge is in view, and clipped.
    /// </summary>
    internal static bool InView(Widget w) =>
        w.Bounds.Width > 0 && w.Ancestors().OfType<ScrollView>().All(s => s.Bounds.Top <= w.Bounds.Top + 0.5f && w.Bounds.Bottom <= s.Bounds.Bottom + 0.5f);

    internal static string Quote(string s)
    {
        var one = s.Replace("\n", " ");
        return "\"" + (one.Length > 60 ? one[..57] + "..." : one) + "\"";
    }
}
