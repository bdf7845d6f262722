using System.Text.RegularExpressions;
using System.Xml;
using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.Tests.ShippedLanguages;

/// <summary>
/// Every language file the game ships, held against the English one: the reader binds texts by position, so a
/// lost or moved item, a dropped line break or a character no bundled font has would show on some screen.
/// </summary>
public partial class ShippedLanguageFilesTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "languages");

    public static TheoryData<string> Translations() =>
        new(Directory.GetFiles(Folder, "*.xml").Select(Path.GetFileNameWithoutExtension).OfType<string>().Where(code => code != "en"));

    private static List<(string Name, string Text)> Items(string code)
    {
        var document = new XmlDocument { PreserveWhitespace = false };
        document.Load(Path.Combine(Folder, code + ".xml"));
        return document.DocumentElement!.ChildNodes.Cast<XmlNode>()
            .Select(node => (node is XmlElement e ? e.GetAttribute("name") : node.NodeType.ToString(), node.InnerText)).ToList();
    }

    /// <summary>Line breaks as the files write them, and the fields the code fills in.</summary>
    [GeneratedRegex(@"\\n|\{[^}]*\}|%[sd0-9]")]
    private static partial Regex Markers();

    /// <summary>A field as its value's place, whatever form or agreement it asks for.</summary>
    [GeneratedRegex(@"^\{(\d+):.*\}$", RegexOptions.Singleline)]
    private static partial Regex AskingField();

    /// <summary>A field that only picks a word to agree with its value writes no value, so it marks no place.</summary>
    private static List<string> MarkersOf(string text) =>
        Markers().Matches(text).Where(m => Frame.Fields(m.Value).All(f => f.Kind != FieldKind.Agreement))
            .Select(m => AskingField().Replace(m.Value, "{$1}")).Order().ToList();

    /// <summary>
    /// The markers a text must keep: those of its last form when it counts (the general plural holds every
    /// field), and no form may bring a marker that form lacks.
    /// </summary>
    private static List<string>? CountedMarkers(string text)
    {
        var forms = Frame.SplitOutsideFields(text, Counting.FormSeparator);
        var general = MarkersOf(forms[^1]);
        return forms.All(f => MarkersOf(f).All(general.Contains)) ? general : null;
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void EachItemMatchesItsEnglishOneAndEveryCharacterHasAFont(string code)
    {
        var english = Items("en");
        var items = Items(code);

        Assert.Equal(english.Select(e => e.Name), items.Select(i => i.Name));
        for (var i = 0; i < english.Count; i++)
        {
            var (name, text) = items[i];
            if (english[i].Text.Trim().Length > 0)
                Assert.False(text.Trim().Length == 0, $"{code} {name} is empty");
            if (text.Trim() != LanguageFile.Unworded)
                Assert.True(CountedMarkers(english[i].Text) is { } markers && CountedMarkers(text) is { } own && markers.SequenceEqual(own),
                    $"{code} {name} loses a line break or a field");
            var missing = text.EnumerateRunes().Where(r => !FontSet.Shared.Covers(r.Value)).ToList();
            Assert.True(missing.Count == 0, $"{code} {name}: no bundled font draws {string.Join(" ", missing.Select(r => $"U+{r.Value:X4}"))}");
        }
        Assert.True(LanguageFile.TryRead(File.ReadAllText(Path.Combine(Folder, code + ".xml")), out _, out var problem), problem);
    }

    public static TheoryData<string> Files() =>
        new(Directory.GetFiles(Folder, "*.xml").Select(Path.GetFileNameWithoutExtension).OfType<string>());

    private static LanguageFacts Facts(string code) => LanguageFacts.All.Single(l => l.Code == code);

    /// <summary>A language's own name: its English name item up to the bracket that names it in English.</summary>
    /// <summary>
    /// A player who lands in a language they cannot read finds theirs by its own name: every file names each
    /// language first as its speakers write it, and its own language by that name alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void Every_language_is_named_first_in_its_own_words(string code)
    {
        var items = Items(code);
        foreach (var language in LanguageFacts.All)
        {
            var own = language.OwnName;
            var text = items.Single(i => i.Name == "_TEXT_LANG_" + language.Id).Text;
            if (language.Code == code)
                Assert.Equal(own, text);
            else
                Assert.True(text.StartsWith(own, StringComparison.Ordinal), $"{code} names {language.Code} \"{text}\", not first \"{own}\"");
        }
    }

    /// <summary>Items the game counts whose English keeps one form ("Troops", "technology: 2"); every other count item has forms in English.</summary>
    private static readonly string[] CountedWithOneEnglishForm = ["_count_troops", "_count_artillery", "_count_anti_air", "_spy_actionnews2_7", "_technology_damaged",
        "_units_destroyed_by_rebels", "_GAMEDETX406", "_GAMEDETX407", "_GAMEDETX694"];

    /// <summary>
    /// A count item holds one form for each plural category of its language, or a single form for a noun that does
    /// not change; any other number of forms would show the general plural for every count. A text that does not
    /// count holds no form separator, which would show as it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void Every_count_item_holds_the_forms_its_language_tells_apart(string code)
    {
        var english = Items("en");
        var items = Items(code);
        var categories = Facts(code).Counts.Categories.Count;
        for (var i = 0; i < english.Count; i++)
        {
            var (name, text) = items[i];
            var counts = english[i].Text.Contains(Counting.FormSeparator) || CountedWithOneEnglishForm.Contains(name);
            var forms = Frame.SplitOutsideFields(text, Counting.FormSeparator).Length;
            if (counts)
                Assert.True(forms == 1 || forms == categories, $"{code} {name} holds {forms} forms where its language has {categories}");
            else
                Assert.True(forms == 1, $"{code} {name} does not count but holds forms");
        }
    }

    /// <summary>The game's name stays as it is in every language, and so may a frame that holds no words, only its values.</summary>
    private static readonly string[] KeptEverywhere = ["app_name", "_spoken_date"];

    /// <summary>
    /// Proper names a language written in Latin letters may keep as English writes them: the continent, the
    /// real places, the powers outside the map, the invented generals and ship classes; and the unit symbol km².
    /// </summary>
    private static readonly string[] LatinNames =
    [
        "_COUNTYID", "_CAPITAL", "_COUNTYIDONLINE", "_united_nations_3", "_GAMEDETX101", "_GAMEDETX102B",
        "_GAMEDETX117", "_GAMEDETX127", "_GAMEDETX137", "_GAMEDETX147", .. Enumerable.Range(1159, 24).Select(n => "_GAMEUPDATE" + n),
        "_square_km",
    ];

    /// <summary>Words a language writes as English does, by file.</summary>
    private static readonly Dictionary<string, string[]> SameWords = new()
    {
        // Korean writes the unit of land area with the international symbol, km².
        ["ko"] = ["_square_km"],
        // Words Czech writes as English does: Expert, Lobby, Online.
        ["cs"] = ["_worldscore8", "_MULTIPL129", "_GAMEUPDATE1272"],
        // Normal, Mission (twice), Veteran, Lobby, Code, Online, Teleportation, and the names Urdu and Hindi.
        ["de"] = ["_difficulty_normal", "_mission_type", "_GAMEUPDATE1420", "_worldscore7", "_MULTIPL129", "_accountdata22",
            "_GAMEUPDATE1272", "_GAMEUPDATE1440", "_TEXT_LANG_22", "_TEXT_LANG_37"],
        // Normal, Tutorial, Drones (twice), Robots, No (three times), and the names Asia and India.
        ["es"] = ["_difficulty_normal", "_tutorial", "_uavs", "_GAMEDETX580", "_DIPLOMACYMESSAGE48", "_MULTIPL94",
            "_united_nations_43", "_united_nations_4", "_GAMEDETX99", "_GAMEDETX578"],
        // Words French writes as English does: Science, Type, Hostile, Alliance(s), Date, Score, Normal, Impossible,
        // Relation(s), Mission, Drones, Robots, Agriculture, Cadet, Expert, Messages, Notifications, Options, Code, Menu,
        // and Hindi.
        ["fr"] = ["_GAMEDETX6", "_GAMEDETX48", "_GAMEDETX92", "_GAMEDETX156", "_GAMEDETX162", "_GAMEDETX345", "_GAMEDETX450",
            "_GAMEDETX452", "_difficulty_normal", "_difficulty_impossible", "_relations", "_mission_type", "_relations_hostile",
            "_relations_alliance", "_relations_option6", "_uavs", "_GAMEDETX580", "_GAMEDETX98", "_GAMEDETX566", "_GAMEDETX578", "_worldscore3",
            "_worldscore8", "_MULTIPL149", "_MULTIPL175", "_TEXT_LANG_37", "_accountdata22", "_GAMEUPDATE1005", "_GAMEUPDATE1420",
            "_GAMEUPDATE1517", "_GAMEUPDATE1542", "_GAMEUPDATE1548", "_GAMEUPDATE1562", "_GAMEUPDATE1563", "_GAMEUPDATE1309"],
        // No (three times), Password (twice), Account (twice), Asia, Africa, India, Menu, Online, Scenario, and the names Urdu and Hindi.
        ["it"] = ["_DIPLOMACYMESSAGE48", "_MULTIPL94", "_united_nations_43", "_MULTIPL14", "_accountdata8", "_accountdata1",
            "_accountdata9", "_united_nations_4", "_united_nations_6", "_GAMEDETX99", "_GAMEUPDATE1005", "_GAMEUPDATE1272",
            "_GAMEUPDATE1314", "_TEXT_LANG_22", "_TEXT_LANG_37"],
        // Normal, Tutorial, Drones, Menu, Online, and the names Urdu and Hindi.
        ["pt"] = ["_difficulty_normal", "_tutorial", "_uavs", "_GAMEDETX580", "_GAMEUPDATE1005", "_GAMEUPDATE1272", "_TEXT_LANG_22", "_TEXT_LANG_37"],
        // Veteran, and the power Brazil.
        ["bs"] = ["_worldscore7", "_GAMEDETX100"],
        // Normal, Drones (twice), Menu, and the name Urdu.
        ["pt-BR"] = ["_difficulty_normal", "_uavs", "_GAMEDETX580", "_GAMEUPDATE1005", "_TEXT_LANG_22"],
        // Tanks (five items), Drones, Robots (twice), Lobby, Code, Menu, Online, Scenario, the power India and the names Urdu and Hindi.
        ["nl"] = ["_GAMEDETX26", "_GAMEDETX55", "_tanks", "_count_tanks", "_GAMEDETX659", "_uavs", "_GAMEDETX580", "_GAMEDETX578", "_count_robots", "_count_uavs",
            "_MULTIPL129", "_accountdata22", "_GAMEUPDATE1005", "_GAMEUPDATE1272", "_GAMEUPDATE1314", "_GAMEDETX99", "_TEXT_LANG_22", "_TEXT_LANG_37"],
        // Menu and Online, which Polish writes as English does.
        ["pl"] = ["_GAMEUPDATE1005", "_GAMEUPDATE1272"],
        // Normal, Tutorial, Cadet, Veteran, Expert, Calm, Asia, Africa, India, Online and Cost.
        ["ro"] = ["_difficulty_normal", "_tutorial", "_worldscore3", "_worldscore7", "_worldscore8", "_sandbox_9",
            "_united_nations_4", "_united_nations_6", "_GAMEDETX99", "_GAMEUPDATE1272", "_GAMEUPDATE1447"],
        // Words Slovak writes as English does: Expert, Online, and the name India.
        ["sk"] = ["_worldscore8", "_GAMEUPDATE1272", "_GAMEDETX99"],
        // Veteran, and the power India.
        ["sq"] = ["_worldscore7", "_GAMEDETX99"],
        // Online, and the power India.
        ["hu"] = ["_GAMEUPDATE1272", "_GAMEDETX99"],
        // Normal, Target, Tutorial, unit, Veteran, Abstain (twice), Menu, the region Asia, the power India and the names
        // Urdu, Uzbek, Thai and Hindi, which Indonesian writes as English does.
        ["id"] = ["_difficulty_normal", "_attack_results3", "_tutorial", "_unit", "_worldscore7", "_united_nations_41",
            "_united_nations_44", "_GAMEUPDATE1005", "_united_nations_4", "_GAMEDETX99", "_TEXT_LANG_22", "_TEXT_LANG_32",
            "_TEXT_LANG_35", "_TEXT_LANG_37"],
        // Unit, Veteran, Menu, the region Asia, the powers India and Brazil, and the names Urdu, Czech, Uzbek, Thai and Hindi,
        // which Malay writes as English does.
        ["ms"] = ["_unit", "_worldscore7", "_GAMEUPDATE1005", "_united_nations_4", "_GAMEDETX99", "_GAMEDETX100", "_TEXT_LANG_22",
            "_TEXT_LANG_28", "_TEXT_LANG_32", "_TEXT_LANG_35", "_TEXT_LANG_37"],
        // Normal, which Turkish writes as English does.
        ["tr"] = ["_difficulty_normal"],
        // Normal, Veteran, the carrier classes and the region, the generals' rank with their names, the countries and
        // capitals that Azerbaijani writes as English does, and the unit km².
        ["az"] = ["_GAMEDETX117", "_GAMEDETX127", "_GAMEDETX137", "_GAMEDETX147", "_difficulty_normal", "_worldscore7", "_united_nations_3", "_COUNTYID5", "_COUNTYID23", "_COUNTYID28", "_COUNTYID29", "_CAPITAL1", "_CAPITAL5", "_CAPITAL14", "_CAPITAL15", "_CAPITAL16", "_CAPITAL17", "_CAPITAL21", "_CAPITAL28", "_CAPITAL31", "_CAPITAL32", "_CAPITAL38", "_CAPITAL40", "_CAPITAL42", "_CAPITAL43", "_CAPITAL45", "_GAMEUPDATE1159", "_GAMEUPDATE1160", "_GAMEUPDATE1161", "_GAMEUPDATE1162", "_GAMEUPDATE1163", "_GAMEUPDATE1164", "_GAMEUPDATE1165", "_GAMEUPDATE1166", "_GAMEUPDATE1167", "_GAMEUPDATE1168", "_GAMEUPDATE1169", "_GAMEUPDATE1170", "_GAMEUPDATE1171", "_GAMEUPDATE1172", "_GAMEUPDATE1173", "_GAMEUPDATE1174", "_GAMEUPDATE1175", "_GAMEUPDATE1176", "_GAMEUPDATE1177", "_GAMEUPDATE1178", "_GAMEUPDATE1179", "_GAMEUPDATE1180", "_GAMEUPDATE1181", "_GAMEUPDATE1182", "_COUNTYIDONLINE5", "_COUNTYIDONLINE13", "_COUNTYIDONLINE14", "_COUNTYIDONLINE17", "_COUNTYIDONLINE26", "_COUNTYIDONLINE69", "_COUNTYIDONLINE70", "_COUNTYIDONLINE85", "_COUNTYIDONLINE88", "_COUNTYIDONLINE100", "_COUNTYIDONLINE101", "_COUNTYIDONLINE105", "_COUNTYIDONLINE112", "_COUNTYIDONLINE116", "_COUNTYIDONLINE121", "_COUNTYIDONLINE122", "_COUNTYIDONLINE124", "_COUNTYIDONLINE127", "_COUNTYIDONLINE136", "_COUNTYIDONLINE153", "_COUNTYIDONLINE175", "_square_km"],
    };

    /// <summary>Whether a text has a letter outside its fields: a frame of fields and marks alone has no English in it.</summary>
    private static bool HasWords(string text) => Regex.Replace(text, @"\{[^}]*\}", "").Any(char.IsLetter);

    private static bool IsLatin(char c) => c < '\u0250' || c is >= '\u1E00' and <= '\u1EFF' or '\u02BB';

    /// <summary>
    /// A text a player reads must be in the player's language: an item left as its English text, or left unworded
    /// so that the game shows the English one, fails, unless it is a name or word of the short lists above. Spare
    /// positions and items English leaves unworded are not read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Translations))]
    public void No_item_a_player_reads_is_left_in_English(string code)
    {
        var english = Items("en");
        var items = Items(code);
        var latin = Facts(code).OwnName.Where(char.IsLetter).All(IsLatin);
        var same = SameWords.GetValueOrDefault(code, []);
        var left = new List<string>();
        for (var i = 0; i < english.Count; i++)
        {
            var name = LanguageData.ItemNames[i];
            var text = english[i].Text.Trim();
            var own = items[i].Text.Trim();
            if (name is null || text == LanguageFile.Unworded || own != text && own != LanguageFile.Unworded || !HasWords(text))
                continue;
            var kept = KeptEverywhere.Contains(name) || same.Contains(name)
                || latin && LatinNames.Any(n => name == n || name.StartsWith(n, StringComparison.Ordinal) && name[n.Length..].All(char.IsAsciiDigit));
            if (!kept)
                left.Add($"{name} \"{text}\"");
        }
        Assert.True(left.Count == 0, $"{code} leaves in English: {string.Join(", ", left)}");
    }
}
