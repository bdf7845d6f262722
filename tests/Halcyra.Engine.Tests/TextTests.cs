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

    [Fact]
    public void Thai_wraps_at_the_word_marks()
    {
        var words = string.Join("\u200B", Enumerable.Repeat("กองทัพ", 12));
        var label = new Label(words);
        var size = label.Measure(400);
        Assert.True(size.Height > Theme.BodySize * 2);
    }
}
