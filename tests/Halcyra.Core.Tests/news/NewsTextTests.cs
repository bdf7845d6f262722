/*
 * Checks the news builders for general, economy and relations items, and the helpers that tidy
 * their text. NewsTextTests feeds them codes and numbers through a stub language of item names, so
 * each expected string shows which items were picked and how the numbers were placed.
 * EnglishNewsTests then runs a wide list of codes through the real English file and looks for
 * blank or unfinished wording. The builders are called without a class name because of the static
 * using of News.
 */
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.Rules;
using static Halcyra.News.News;

namespace Halcyra.Tests.News;

/// <summary>The general, economy and relations news builders, read through a language of item names.</summary>
[Collection("Game")]
public class NewsTextTests
{
    static readonly LanguageData T = StubLanguage.Text;

    /// <summary>
    /// The code picks the items and whether the number is money, a count or left out. Codes just
    /// outside a group, such as 1011, 1062 and 200013, give empty text and not an exception.
    /// </summary>
    [Theory]
    [InlineData(1001, 1234, "_multiplayer486 $1,234 million")]
    [InlineData(1004, 5, "_multiplayer494 $5 million")]
    [InlineData(1009, 20, "_multiplayer497 20")]
    [InlineData(1041, 3, "_units_delivered 3 _count_apcs _GAMEDETX576")]
    [InlineData(1050, 3, "_units_delivered 3 _count_anti_ballistic _GAMEDETX63")]
    [InlineData(1054, 12, "_units_lost_to_maintenance 12 _count_anti_air _GAMEDETX56")]
    [InlineData(1063, 5000, "_multiplayer539\r\n5,000 _count_troops _units_destroyed_by_rebels")]
    [InlineData(1073, 2, "_multiplayer539\r\n2 _count_anti_ballistic _units_destroyed_by_rebels")]
    [InlineData(100001, 0, "_GAMEUPDATE1485\r\n_GAMEUPDATE1486")]
    [InlineData(100012, 0, "_GAMEUPDATE1507\r\n_GAMEUPDATE1508")]
    [InlineData(200003, 0, "_GAMEUPDATE1456\r\n_GAMEUPDATE1457\r\n_GAMEUPDATE1458\r\n_GAMEUPDATE1459")]
    [InlineData(200009, 25000, "_GAMEUPDATE1474\r\n_GAMEUPDATE1475 $25,000 million.")]
    [InlineData(200012, 0, "_GAMEUPDATE1482\r\n_GAMEUPDATE1483\r\n_GAMEUPDATE1484")]
    [InlineData(0, 9, "")]
    [InlineData(1011, 9, "")]
    [InlineData(1062, 9, "")]
    [InlineData(200013, 9, "")]
    public void General_texts(int code, int data, string text) => Assert.Equal(text, generalNewsText(T, code, data));

    /// <summary>
    /// Different codes can share a picture, and a code without one of its own falls back to
    /// news_general. That includes 1072, which does have a text.
    /// </summary>
    [Theory]
    [InlineData(100005, "icon_mission_alien_technology")]
    [InlineData(200005, "icon_mission_alien_technology")]
    [InlineData(200001, "icon_mission_quantum")]
    [InlineData(100012, "icon_mission_machines")]
    [InlineData(1072, "news_general")]
    [InlineData(100013, "news_general")]
    [InlineData(0, "news_general")]
    public void General_pictures(int code, string picture) =>
        Assert.Equal("Sprites/drawable-xxxhdpi/" + picture, generalNewsImage(code));

    /// <summary>
    /// The last three arguments are the quantity, the supplier and the country reading the news. A
    /// type or kind without a text gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "_GAMEDETX353")]
    [InlineData(1, 4, "_GAMEDETX356")]
    [InlineData(1, 9, "_new_investment_in _GAMEDETX10")]
    [InlineData(1, 14, "_new_investment_in _GAMEUPDATE1023")]
    [InlineData(1, 6, "")]
    [InlineData(2, 8, "")]
    [InlineData(3, 13, "_GAMEDETX361")]
    [InlineData(3, 21, "_GAMDEETX692")]
    [InlineData(3, 1, "")]
    [InlineData(4, 1, "")]
    public void Economy_texts(int type, int data, string text) => Assert.Equal(text, EconomyNewsText(T, type, data, 1, 0, 12));

    [Fact]
    public void Home_production_reads_the_same_and_imports_take_either_verb_without_a_game_draw()
    {
        // Supplier and country are both 12, which makes this home production. The wording is
        // fixed, so a second call gives the same text.
        var home = EconomyNewsText(T, 2, 3, 7500, 12, 12);
        Assert.StartsWith("_GAMEDETX694 7,500 ", home);
        Assert.Equal(home, EconomyNewsText(T, 2, 3, 7500, 12, 12));

        // Seeding first gives the game's random stream a known start, which the end of the test
        // compares with a fresh source.
        GameRandom.Seed(77);
        // Supplier 51 is not country 12, so these are imports. A hundred calls are enough to
        // expect both verbs, and the first word of each text is collected.
        var verbs = Enumerable.Range(0, 100).Select(_ => EconomyNewsText(T, 2, 3, 7500, 51, 12))
            .Select(text =>
            {
                Assert.EndsWith(" _GAMEDETX695 " + Halcyra.World.Map.CountryText(T, 51), text);
                return text[..text.IndexOf(' ')];
            }).ToHashSet();
        Assert.Equal(["_GAMEDETX406", "_GAMEDETX407"], verbs.Order());
        // A maker without a model name of its own turns out units counted by their kind, as the language counts
        // them; a model name stays as the maker calls it.
        Assert.False(Halcyra.Rules.Weapons.HasOwnModel(12, 6));
        Assert.Equal("_GAMEDETX694 7,500 _count_anti_air", EconomyNewsText(T, 2, 6, 7500, 12, 12));
        // Checked first so that the expected text below rests on a maker that really has its own
        // model name.
        Assert.True(Halcyra.Rules.Weapons.HasOwnModel(11, 3));
        Assert.Equal("_GAMEDETX694 7,500 _model_units " + Halcyra.Rules.Weapons.SuperPowersUnitsText(T, 11, 3),
            EconomyNewsText(T, 2, 3, 7500, 11, 11));
        // A fresh source with the same seed must give the same next number as the game's stream.
        // If choosing a verb had used up even one game draw, the two would differ.
        var untouched = new RandomSource(77);
        Assert.Equal(untouched.Between(1, 1_000_000), GameRandom.Source.Between(1, 1_000_000));
    }

    /// <summary>A language whose verb agrees with the units words each economy frame once per count.</summary>
    [Theory]
    [InlineData(1, 12, "built one 1 _count_anti_air")]
    [InlineData(7500, 12, "built many 7,500 _count_anti_air")]
    [InlineData(1, 51, "bought one ")]
    [InlineData(40, 51, "bought many ")]
    public void Economy_frames_take_the_form_of_the_count(int quantity, int supplier, string start)
    {
        // The bar separates the form for one from the form for many. Both import verbs get the
        // same pair, because either may be chosen on a given call.
        var counted = StubLanguage.With(new Dictionary<string, string>
        {
            ["_GAMEDETX694"] = "built one {0}|built many {0}",
            ["_GAMEDETX406"] = "bought one {0} {1}|bought many {0} {1}",
            ["_GAMEDETX407"] = "bought one {0} {1}|bought many {0} {1}",
            ["_count_anti_air"] = "{0} _count_anti_air",
        });
        var text = EconomyNewsText(counted, 2, 6, quantity, supplier, 12);
        Assert.StartsWith(start, text);
        // A leftover bar would mean that both forms were printed instead of one being picked.
        Assert.DoesNotContain("|", text);
    }

    /// <summary>
    /// A lone space is the result when there is nothing to tell. For type 16 the second number
    /// picks the unit: 3 gives tanks, while 6 and -1 match none and give _GAMEDETX753. For type 32
    /// a second number of 0 gives _allies_unmoved, even though the third is 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, "\r\n_GAMEDETX376 _GAMEDETX379")]
    [InlineData(1, 0, 0, 0, "\r\n_GAMEDETX377 _GAMEDETX378")]
    [InlineData(1, 2, 0, 0, " ")]
    [InlineData(3, 0, 2, 0, " ")]
    [InlineData(4, 0, 0, 0, " ")]
    [InlineData(4, 1, 0, 0, "\r\n_GAMEDETX377 _GAMEDETX378")]
    [InlineData(5, 1, 0, 0, "\r\n_GAMEDETX377 _GAMEDETX378")]
    [InlineData(6, 1, 0, 0, "\r\n_GAMEDETX377 _GAMEDETX378")]
    [InlineData(6, 5, 0, 0, " ")]
    [InlineData(10, 0, 0, 1500, "\r\n_aid: $1,500 million")]
    [InlineData(16, 0, 3, 40, "\r\n_GAMEDETX752 40 _count_tanks")]
    [InlineData(16, 0, 6, 40, "\r\n_GAMEDETX753")]
    [InlineData(16, 0, -1, 40, "\r\n_GAMEDETX753")]
    [InlineData(32, 0, 1234, 5, "\r\n_new_option_16: 1,234\r\n_new_option_17: 5\r\n_new_option_14")]
    [InlineData(31, 0, 0, 5, "\r\n_allies_unmoved")]
    [InlineData(32, 0, 0, 5, "\r\n_allies_unmoved")]
    [InlineData(33, 2, 0, 0, " ")]
    [InlineData(12, 1, 1, 1, " ")]
    [InlineData(35, 1, 1, 1, " ")]
    public void Relations_outcomes(int type, int cf, int th, int m, string text) =>
        Assert.Equal(text, RelationsNewsText2(T, type, cf, th, m, 0, 0, 0, 0, 0));

    /// <summary>
    /// Amounts of 0 are left out, and the comma goes before each unit except the first one shown. A
    /// list of 0, 500 and 7 therefore starts with the 500 and has no comma in front.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(5, 0, 0, "_apcs: 5")]
    [InlineData(0, 500, 0, "_GAMEDETX55: 500")]
    [InlineData(0, 500, 7, "_GAMEDETX55: 500, _GAMEDETX61: 7")]
    [InlineData(1, 2, 3, "_apcs: 1, _GAMEDETX55: 2, _GAMEDETX61: 3")]
    public void Assistance_lists_start_with_their_first_unit(int apcs, int tanks, int submarines, string list) =>
        Assert.Equal("\r\n_GAMEUPDATE1269\r\n" + list, RelationsNewsText2(T, 34, apcs, tanks, 0, 0, 0, 0, 0, submarines));

    /// <summary>
    /// The cases cover spaces before a full stop, at either side of a line break, at the end of the
    /// text, doubled between words, and just inside brackets.
    /// </summary>
    [Theory]
    [InlineData("Austria declared war on Serbia . \r\nThe two countries are at war.", "Austria declared war on Serbia.\r\nThe two countries are at war.")]
    [InlineData("Austria negotiated an alliance with Serbia  ", "Austria negotiated an alliance with Serbia")]
    [InlineData("Austria threatened  Serbia", "Austria threatened Serbia")]
    [InlineData("The raid failed.\r\n Air defences held.", "The raid failed.\r\nAir defences held.")]
    [InlineData("Attack on Iceland ( Reykjavík )", "Attack on Iceland (Reykjavík)")]
    public void Joined_lines_are_tidied_for_reading(string joined, string read) => Assert.Equal(read, Tidy(joined));

    /// <summary>
    /// A full stop is added only where no closing mark stands, and the Hindi danda counts as one.
    /// Trailing space goes first, and empty text stays empty.
    /// </summary>
    [Theory]
    [InlineData("The air force struck units near Yerevan", "The air force struck units near Yerevan.")]
    [InlineData("The air force struck units near Yerevan ", "The air force struck units near Yerevan.")]
    [InlineData("Cease fire?", "Cease fire?")]
    [InlineData("हमला विफल रहा।", "हमला विफल रहा।")]
    [InlineData("", "")]
    public void A_headline_that_a_story_follows_ends_as_a_sentence(string headline, string told) =>
        Assert.Equal(told, Sentence(headline));

    [Fact]
    public void Escaped_line_breaks_in_items_become_real_ones()
    {
        // The list must keep one entry for each item name, in the same order, because LanguageData
        // receives only the texts and matches them by position. In these strings "\\n" is a
        // backslash and an n, not a line break.
        var names = LanguageData.ItemNames.Select(n => n switch
        {
            "_multiplayer486" or "_GAMEDETX353" => "a\\nb",
            "_GAMEDETX386" => "{0} a\\nb {1}",
            _ => n ?? "",
        }).ToList();
        var text = new LanguageData(names);
        Assert.Equal("a\nb $1 million", generalNewsText(text, 1001, 1));
        // The break must also be converted in an item with placeholders, where the names are
        // filled in around it.
        Assert.Equal("X a\nb Y", RelationsNewsText1(text, 4, "X", "Y"));
        Assert.Equal("a\nb", EconomyNewsText(text, 1, 1, 1, 0, 3));
    }
}

/// <summary>Every line the builders can make reads in English: no item of it is left unworded.</summary>
public class EnglishNewsTests
{
    /// <summary>
    /// Read from the folder the tests run in, so the language file has to be copied there by the
    /// build.
    /// </summary>
    static readonly LanguageData English = LanguageFile.TryRead(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "languages", "en.xml")), out var data, out _) ? data : null!;

    /// <summary>
    /// Yields a label and the finished line for each case, so a failing case shows which code
    /// produced it.
    /// </summary>
    public static IEnumerable<object[]> Lines()
    {
        // The second argument of Range is a count: 1041 with 10 ends at 1050, and 1063 with 11
        // ends at 1073.
        int[] general = [1001, 1002, 1003, 1004, 1008, 1009, 1010, .. Enumerable.Range(1041, 10), .. Enumerable.Range(1051, 10),
            .. Enumerable.Range(1063, 11), .. Enumerable.Range(100001, 12), .. Enumerable.Range(200001, 12)];
        foreach (var code in general)
            yield return ["general " + code, generalNewsText(English, code, 1500)];
        // Kinds without a text must stay off these lists, since an empty line fails the test. Type
        // 1 skips kind 6 for that reason.
        foreach (var (type, kinds) in new[] { (1, new[] { 1, 2, 3, 4, 5, 7, 8, 9, 10, 11, 12, 13, 14 }), (3, [9, 10, 13, 14, 15, 18, 19, 20, 21]) })
            foreach (var kind in kinds)
                yield return ["economy " + type + "/" + kind, EconomyNewsText(English, type, kind, 1, 0, 12)];
        // Weapon 8 has no text and is left out. Supplier 12 gives the home wording and 52 the
        // import wording.
        foreach (var weapon in new[] { 2, 3, 4, 5, 6, 7, 9, 10, 11, 12, 13, 14 })
        {
            yield return ["economy home " + weapon, EconomyNewsText(English, 2, weapon, 40, 12, 12)];
            yield return ["economy import " + weapon, EconomyNewsText(English, 2, weapon, 40, 52, 12)];
        }
        // Headline and outcome are joined into one line, because the outcome alone may be just a
        // space and would fail as blank. Both flags are run, since they can lead to different
        // outcomes.
        foreach (var type in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 14, 15, 16, 17, 18, 31, 32, 33, 34 })
            foreach (var flag in new[] { 0, 1 })
                yield return ["relations " + type + "/" + flag,
                    RelationsNewsText1(English, type, "Vellan", "Osk") + " " + RelationsNewsText2(English, type, flag, flag + 1, 250, 3, 0, 2, 0, 1)];
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void Every_line_is_worded(string what, string line)
    {
        // The label is passed as the message, so a blank line still names its code.
        Assert.False(string.IsNullOrWhiteSpace(line), what);
        Assert.DoesNotContain("TODO", line);
    }
}
