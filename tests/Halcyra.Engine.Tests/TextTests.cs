using System.Globalization;

namespace Halcyra.Engine.Tests;

public class TextTests
{
    [Theory]
    [InlineData("العربية: عبرت قواتنا الحدود (12500 جندي) في عام [2030] ودفعت الجيش إلى الوراء.")]
    [InlineData("עברית: כוחותינו חצו את הגבול (12500 חיילים) בשנת [2030] והדפו את הצבא.")]
    [InlineData("हिन्दी: हमारी सेना ने सीमा पार की (12500 सैनिक)")]
    [InlineData("ไทย: กองทัพ\u200Bของเรา\u200Bข้าม\u200Bพรมแดน (12500 นาย)")]
    [InlineData("中文：我们的部队越过了边境（12500名士兵）")]
    [InlineData("한국어: 우리 군대는 국경을 넘어")]
    [InlineData("ქართული: ჩვენმა ძალებმა")]
    [InlineData("বাংলা: আমাদের বাহিনী")]
    [InlineData("Ελλάδα: Ο στρατός")]
    [InlineData("Русский: Наши войска перешли границу")]
    [InlineData("繁體中文：我們的軍隊越過了邊境")]
    [InlineData("فارسی: نیروهای ما از مرز گذشتند")]
    [InlineData("اردو: فی علی \u0647\u200Cها، ہماری فوج نے سرحد پار کی")]
    public void Every_offered_script_has_its_glyphs_and_draws(string text)
    {
        Assert.All(text.EnumerateRunes(), r => Assert.True(FontSet.Shared.Covers(r.Value), $"U+{r.Value:X4} has no glyph"));
        foreach (var rtl in new[] { false, true })
        {
            Direction.RightToLeft = rtl;
            try
            {
                using var host = new HeadlessHost(640, 360);
                host.Ui.Content = new Column(new Label(text) { FixedWidth = 500 });
                using var image = host.Snapshot();
                using var pixels = SKBitmap.FromImage(image);
                var ink = 0;
                for (var y = 0; y < pixels.Height; y += 2)
                    for (var x = 0; x < pixels.Width; x += 2)
                        ink += pixels.GetPixel(x, y).Red > 150 ? 1 : 0;
                Assert.True(ink > 20, "the text left marks on the surface");
            }
            finally
            {
                Direction.RightToLeft = false;
            }
        }
    }

    /// <summary>
    /// A text can name the family it is set in first: the same Han character is drawn with the traditional forms
    /// of one face and the simplified forms of another, so a Chinese name shows as its own readers write it.
    /// </summary>
    [Fact]
    public void Han_and_hangul_text_keeps_little_of_its_large_faces_in_memory()
    {
        // Where the process's mappings are not listed, there is nothing to measure.
        const string mappings = "/proc/self/smaps";
        if (!File.Exists(mappings))
            return;
        static double ResidentKb(string file)
        {
            double kb = 0;
            var inFile = false;
            foreach (var line in File.ReadLines(mappings))
            {
                if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                    inFile = line.EndsWith("/" + file, StringComparison.Ordinal);
                else if (inFile && line.StartsWith("Rss:", StringComparison.Ordinal))
                    kb += double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            }
            return kb;
        }

        // Drawn hinted, the first characters of each face kept 2 to 4 MB more of its file resident; unhinted, some 0.5 MB.
        foreach (var (family, text) in new[] { ("NotoSansSC", "简体中文"), ("NotoSansTC", "繁體中文"), ("NotoSansKR", "한국어") })
        {
            var file = $"{family}_700Bold.ttf";
            FontSet.Shared.Covers(family, text[0]);
            var before = ResidentKb(file);
            using (var host = new HeadlessHost(640, 360))
            {
                host.Ui.Content = new Column(new Label(text, TextStyle.Strong with { Family = family }));
                host.Snapshot().Dispose();
            }
            Assert.InRange(ResidentKb(file) - before, 0, 1024);
        }
    }

    [Fact]
    public void A_text_set_in_a_named_family_draws_in_that_face()
    {
        string Drawn(string? family)
        {
            using var host = new HeadlessHost(200, 120);
            host.Ui.Content = new Column(new Label("骨", TextStyle.Body with { Size = 80, Family = family }));
            using var image = host.Snapshot();
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return Convert.ToBase64String(data.ToArray());
        }

        Assert.NotEqual(Drawn("NotoSansSC"), Drawn("NotoSansTC"));
        Assert.Equal(Drawn("NotoSansSC"), Drawn("NotoSansSC"));
    }

    [Fact]
    public void Thai_wraps_at_the_word_marks()
    {
        var words = string.Join("\u200B", Enumerable.Repeat("กองทัพ", 12));
        var label = new Label(words);
        var size = label.Measure(400);
        Assert.True(size.Height > Theme.BodySize * 2);
    }
}

public class DirectionTests
{
    private const string Arabic = "عبرت قواتنا الحدود (12500 جندي) في عام [2030] ودفعت الجيش إلى الوراء وخسر العدو 38 دبابة.";
    private const string English = "Our forces (12,500 troops) crossed the border in [2030] and drove the army back.";
    private const string LatinFirst = "NATO: عبرت قواتنا الحدود (12500 جندي) في عام [2030] ودفعت الجيش إلى الوراء.";

    [Theory]
    [InlineData(Arabic, true, true)]
    [InlineData(Arabic, false, true)]
    [InlineData(English, true, false)]
    [InlineData(LatinFirst, true, true)]
    [InlineData(LatinFirst, false, false)]
    public void A_wrapped_paragraph_keeps_its_first_words_on_the_top_line_at_its_reading_start(string text, bool rtlLanguage, bool readsRightToLeft)
    {
        Direction.RightToLeft = rtlLanguage;
        try
        {
            const float width = 420;
            var block = new TextLayout().Get(text, TextStyle.Body, width, TextAlign.Start);
            Assert.True(block.Lines.Count >= 3);
            var top = block.Lines[0];
            var first = top.Runs.Single(r => r.Start == 0);
            // The first characters begin the top line: at its right end when the text reads right to left.
            if (readsRightToLeft)
                Assert.Equal(top.Runs.Max(r => r.XCoord + r.Width), first.XCoord + first.Width, 0.5f);
            else
                Assert.Equal(top.Runs.Min(r => r.XCoord), first.XCoord, 0.5f);
            // Lines follow in reading order from the top down.
            var starts = block.Lines.Select(l => l.Runs.Min(r => r.Start)).ToList();
            Assert.Equal(starts.Order(), starts);
        }
        finally
        {
            Direction.RightToLeft = false;
        }
    }

    [Fact]
    public void Start_and_end_alignment_follow_the_language()
    {
        foreach (var rtl in new[] { false, true })
        {
            Direction.RightToLeft = rtl;
            try
            {
                var start = new TextLayout().Get("Troops", TextStyle.Body, 600, TextAlign.Start).Lines[0].Runs[0].XCoord;
                var end = new TextLayout().Get("Troops", TextStyle.Body, 600, TextAlign.End).Lines[0].Runs[0].XCoord;
                Assert.Equal(rtl, start > end);
            }
            finally
            {
                Direction.RightToLeft = false;
            }
        }
    }

    /// <summary>
    /// Figures with their signs inside right-to-left sentences: every character of the figure must lie in a
    /// left-to-right run of the laid-out paragraph, with the runs in reading order from the left, so "$" stays
    /// before the digits and "%" after them wherever the figure stands. A stop after a figure stays outside it.
    /// </summary>
    [Theory]
    [InlineData("درّ بيعها $1,250 مليون", "$1,250")]
    [InlineData("$845 مليون", "$845")]
    [InlineData("النسبة 45% من السكان", "45%")]
    [InlineData("معدل المواليد\n13.0%", "13.0%")]
    [InlineData("الخزينة -$45 مليون", "-$45")]
    [InlineData("المستوى 2/(999)", "2/(999)")]
    [InlineData("حتى المستوى 15.", "15")]
    // Arabic and Persian digits with the Arabic decimal and thousands marks are one figure, not groups reversed.
    [InlineData("الخزينة ٥٫٨٣٤ مليار دولار", "٥٫٨٣٤")]
    [InlineData("المتمردون: ١٬٠٠٠", "١٬٠٠٠")]
    [InlineData("جمعیت ۱۱٬۸۷۰ نفر", "۱۱٬۸۷۰")]
    [InlineData("النسبة ٤٥٪ من السكان", "٤٥٪")]
    public void A_figure_in_a_right_to_left_sentence_keeps_its_signs_in_written_order(string sentence, string figure)
    {
        Direction.RightToLeft = true;
        try
        {
            var text = Direction.ResolveEscapes(sentence);
            var block = new TextLayout().Get(text, TextStyle.Body, 1000, TextAlign.Start, keepFigures: true);
            var laidOut = TextLayout.KeepFigures(text);
            var at = laidOut.IndexOf(figure, StringComparison.Ordinal);
            Assert.True(at >= 0 && laidOut[at - 1] == '\u2066' && laidOut[at + figure.Length] == '\u2069', $"{figure} is not held whole in {laidOut}");
            var runs = block.FontRuns.Where(r => r.Start < at + figure.Length && r.Start + r.Length > at).ToList();
            Assert.All(runs, r => Assert.Equal(Topten.RichTextKit.TextDirection.LTR, r.Direction));
            Assert.Equal(runs.OrderBy(r => r.Start).Select(r => r.XCoord), runs.Select(r => r.XCoord).Order());
        }
        finally
        {
            Direction.RightToLeft = false;
        }
    }
}
