using SkiaSharp;

namespace Halcyra.Engine.Tests;

/// <summary>The scripts of the offered languages: shaped by their own faces, broken where their readers break them.</summary>
public class ScriptTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "fonts");

    // Thai words set one after the other, as Thai is written, and the same sentence twice over so that it wraps.
    private static readonly string[] ThaiWords = ["กองทัพ", "ของ", "เรา", "ข้าม", "พรมแดน", "และ", "ผลัก", "ดัน", "ศัตรู", "กลับ", "ไป"];

    [Fact]
    public void Thai_wraps_only_between_the_words_the_dictionary_finds()
    {
        var words = ThaiWords.Concat(ThaiWords).ToArray();
        var sentence = string.Concat(words);
        var boundaries = words.Select((_, i) => words.Take(i).Sum(w => w.Length)).ToHashSet();

        var marked = WordBreaks.Marked(sentence);

        Assert.Equal(sentence, marked.Replace("\u200B", ""));
        foreach (var start in LaterLineStarts(marked))
            Assert.Contains(marked[..start].Count(c => c != '\u200B'), boundaries);
    }

    /// <summary>Where each line but the first begins when the text wraps in a narrow column, which it must do twice at least.</summary>
    private static IEnumerable<int> LaterLineStarts(string marked)
    {
        var block = new TextLayout().Get(marked, TextStyle.Body, 260, TextAlign.Start);
        Assert.True(block.Lines.Count >= 3, $"{block.Lines.Count} lines");
        return block.Lines.Skip(1).Select(line => line.Runs.Min(r => r.Start));
    }

    [Fact]
    public void Korean_wraps_between_its_words_and_never_inside_one()
    {
        string[] words = ["보스니아", "헤르체고비나", "군대가", "국경을", "넘어", "적을", "밀어냈습니다"];
        var sentence = string.Join(" ", words.Concat(words));

        var marked = WordBreaks.Marked(sentence);

        Assert.Equal(sentence, marked.Replace("\u2060", ""));
        foreach (var start in LaterLineStarts(marked))
            Assert.True(marked[start - 1] == ' ' || marked[start] == ' ', $"a line starts inside a word at {start}");
    }

    [Theory]
    [InlineData("ไทย (12,500 นาย) and English", "ไทย (12,500 นาย) and English")]
    [InlineData("Troops: 12,500", "Troops: 12,500")]
    [InlineData("", "")]
    public void Word_marks_stand_only_between_two_Thai_letters(string text, string unmarked)
    {
        var marked = WordBreaks.Marked(text);

        Assert.Equal(unmarked, marked.Replace("\u200B", ""));
        for (var i = marked.IndexOf('\u200B'); i >= 0; i = marked.IndexOf('\u200B', i + 1))
            Assert.True(marked[i - 1] is >= '\u0E00' and <= '\u0E7F' && marked[i + 1] is >= '\u0E00' and <= '\u0E7F', marked);
    }

    /// <summary>
    /// A consonant, virama and consonant is one conjunct glyph in Hindi and Bangla; without the script's own face and
    /// its shaping the three would stand apart, the virama drawn as a mark.
    /// </summary>
    [Theory]
    [InlineData("क्ष")]
    [InlineData("त्र")]
    [InlineData("ক্ষ")]
    [InlineData("ত্র")]
    public void Conjuncts_of_Hindi_and_Bangla_shape_into_fewer_glyphs_than_letters(string conjunct)
    {
        var block = new TextLayout().Get(conjunct, TextStyle.Body, 600, TextAlign.Start);
        var run = Assert.Single(block.FontRuns);

        Assert.StartsWith("Noto Sans", run.Typeface.FamilyName);
        Assert.True(run.Glyphs.Length < conjunct.Length, $"{run.Glyphs.Length} glyphs for {conjunct.Length} letters");
    }

    [Fact]
    public void A_family_opens_when_a_character_first_needs_it_and_a_preferred_one_comes_first()
    {
        var set = new FontSet(Fonts);
        SKTypeface? Face(int c) => set.MatchCharacter("", 400, 5, SKFontStyleSlant.Upright, [], c);

        Assert.Contains("Noto Sans", Face('A')!.FamilyName);
        Assert.Contains("Noto Sans", Face('Ж')!.FamilyName);
        Assert.Contains("Noto Sans", Face('Ω')!.FamilyName);
        Assert.Equal(["NotoSans"], set.Loaded);

        Assert.Contains("Thai", Face('ก')!.FamilyName);
        Assert.DoesNotContain(set.Loaded, f => f is "NotoSansSC" or "NotoSansTC" or "NotoSansKR");

        // The same Han character takes the traditional forms where that language leads the chain.
        set.Prefer("NotoSansTC");
        Assert.Contains("TC", Face('國')!.FamilyName);
        set.Prefer("NotoSansKR");
        Assert.Contains("KR", Face('한')!.FamilyName);
    }
}
