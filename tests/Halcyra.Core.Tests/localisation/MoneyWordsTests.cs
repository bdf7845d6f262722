using Halcyra.Localisation;

namespace Halcyra.Tests.Localisation;

/// <summary>Amounts of money in millions of dollars as each language writes them.</summary>
public class MoneyWordsTests
{
    private static LanguageFacts Of(string code) => LanguageFacts.All.Single(l => l.Code == code);

    private static readonly decimal[] Amounts = [0, 1, 2, 999, 1_000, 1_234, 5_834, 25_000, 100_000, 1_234_567, -5_834];

    private const string Nb = "\u00A0";

    // One row per pattern, each amount above in turn.
    public static TheoryData<string, string[]> Written => new()
    {
        // English stays in millions, with the sign before the figure.
        { "en", ["$0 million", "$1 million", "$2 million", "$999 million", "$1,000 million", "$1,234 million", "$5,834 million",
            "$25,000 million", "$100,000 million", "$1,234,567 million", "-$5,834 million"] },
        // German: the sign after, the scale word counted, billions for thousands of millions and on to its Billionen.
        { "de", ["0 Millionen $", "1 Million $", "2 Millionen $", "999 Millionen $", "1 Milliarde $", "1,234 Milliarden $",
            "5,834 Milliarden $", "25 Milliarden $", "100 Milliarden $", "1,234567 Billionen $", "-5,834 Milliarden $"] },
        // Korean stacks its myriads.
        { "ko", ["0 달러", "100만 달러", "200만 달러", "9억 9,900만 달러", "10억 달러", "12억 3,400만 달러", "58억 3,400만 달러",
            "250억 달러", "1,000억 달러", "1조 2,345억 6,700만 달러", "-58억 3,400만 달러"] },
        // Chinese writes a fraction of its largest myriad, up to the myriad of myriads of myriads.
        { "zh-Hans", ["0美元", "100万美元", "200万美元", "9.99亿美元", "10亿美元", "12.34亿美元", "58.34亿美元",
            "250亿美元", "1,000亿美元", "1.234567万亿美元", "-58.34亿美元"] },
        { "zh-Hant", ["0美元", "100萬美元", "200萬美元", "9.99億美元", "10億美元", "12.34億美元", "58.34億美元",
            "250億美元", "1,000億美元", "1.234567兆美元", "-58.34億美元"] },
        // Hindi counts sums in lakhs and crores, grouping in twos above the thousands.
        { "hi", ["0 डॉलर", "10 लाख डॉलर", "20 लाख डॉलर", "99.9 करोड़ डॉलर", "100 करोड़ डॉलर", "123.4 करोड़ डॉलर",
            "583.4 करोड़ डॉलर", "2,500 करोड़ डॉलर", "10,000 करोड़ डॉलर", "1,23,456.7 करोड़ डॉलर", "-583.4 करोड़ डॉलर"] },
        // Bangla the same, in its own digits.
        { "bn", ["০ ডলার", "১০ লাখ ডলার", "২০ লাখ ডলার", "৯৯.৯ কোটি ডলার", "১০০ কোটি ডলার", "১২৩.৪ কোটি ডলার",
            "৫৮৩.৪ কোটি ডলার", "২,৫০০ কোটি ডলার", "১০,০০০ কোটি ডলার", "১,২৩,৪৫৬.৭ কোটি ডলার", "-৫৮৩.৪ কোটি ডলার"] },
        // Arabic: its own digits and marks, the plural of three to ten.
        { "ar", ["٠ مليون دولار", "١ مليون دولار", "٢ مليون دولار", "٩٩٩ مليون دولار", "١ مليار دولار", "١٫٢٣٤ مليار دولار",
            "٥٫٨٣٤ مليار دولار", "٢٥ مليار دولار", "١٠٠ مليار دولار", "١٬٢٣٤٫٥٦٧ مليار دولار", "-٥٫٨٣٤ مليار دولار"] },
        { "pt-BR", ["US$ 0 mi", "US$ 1 mi", "US$ 2 mi", "US$ 999 mi", "US$ 1 bi", "US$ 1,234 bi", "US$ 5,834 bi",
            "US$ 25 bi", "US$ 100 bi", "US$ 1.234,567 bi", "-US$ 5,834 bi"] },
        // European Portuguese: "mil milhões" (mM) for thousands of millions.
        { "pt", ["0" + Nb + "M US$", "1" + Nb + "M US$", "2" + Nb + "M US$", "999" + Nb + "M US$", "1" + Nb + "mM US$",
            "1,234" + Nb + "mM US$", "5,834" + Nb + "mM US$", "25" + Nb + "mM US$", "100" + Nb + "mM US$",
            "1234,567" + Nb + "mM US$", "-5,834" + Nb + "mM US$"] },
        // Spanish keeps its millions, and a four-digit figure whole.
        { "es", ["0" + Nb + "M$", "1" + Nb + "M$", "2" + Nb + "M$", "999" + Nb + "M$", "1000" + Nb + "M$", "1234" + Nb + "M$",
            "5834" + Nb + "M$", "25.000" + Nb + "M$", "100.000" + Nb + "M$", "1.234.567" + Nb + "M$", "-5834" + Nb + "M$"] },
        // Thai, Vietnamese and Malay step up to a million millions.
        { "th", ["0 ล้าน\u200Bดอลลาร์", "1 ล้าน\u200Bดอลลาร์", "2 ล้าน\u200Bดอลลาร์", "999 ล้าน\u200Bดอลลาร์", "1,000 ล้าน\u200Bดอลลาร์",
            "1,234 ล้าน\u200Bดอลลาร์", "5,834 ล้าน\u200Bดอลลาร์", "25,000 ล้าน\u200Bดอลลาร์", "100,000 ล้าน\u200Bดอลลาร์",
            "1.234567 ล้านล้าน\u200Bดอลลาร์", "-5,834 ล้าน\u200Bดอลลาร์"] },
        { "vi", ["0 triệu USD", "1 triệu USD", "2 triệu USD", "999 triệu USD", "1 tỷ USD", "1,234 tỷ USD", "5,834 tỷ USD",
            "25 tỷ USD", "100 tỷ USD", "1,234567 nghìn tỷ USD", "-5,834 tỷ USD"] },
        { "ms", ["$0 juta", "$1 juta", "$2 juta", "$999 juta", "$1 bilion", "$1.234 bilion", "$5.834 bilion", "$25 bilion",
            "$100 bilion", "$1.234567 trilion", "-$5.834 bilion"] },
        { "ru", ["0 млн $", "1 млн $", "2 млн $", "999 млн $", "1 млрд $", "1,234 млрд $", "5,834 млрд $", "25 млрд $",
            "100 млрд $", "1" + Nb + "234,567 млрд $", "-5,834 млрд $"] },
        // Uzbek steps up to trillions, as its readers write a million millions.
        { "uz", ["0 mln $", "1 mln $", "2 mln $", "999 mln $", "1 mlrd $", "1,234 mlrd $", "5,834 mlrd $", "25 mlrd $",
            "100 mlrd $", "1,234567 trln $", "-5,834 mlrd $"] },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void Each_language_writes_money_by_its_own_pattern(string code, string[] shown) =>
        Assert.Equal(shown, Amounts.Select(m => Of(code).Money.Write(m, Of(code))));

    [Theory]
    [InlineData("vi", "5,834 tỷ USD")]
    [InlineData("id", "$5,834 miliar")]
    [InlineData("ms", "$5.834 bilion")]
    [InlineData("fa", "۵٫۸۳۴ میلیارد دلار")]
    [InlineData("fr", "5,834" + Nb + "Md" + Nb + "$")]
    [InlineData("th", "5,834 ล้าน\u200Bดอลลาร์")]
    [InlineData("ur", "5.834 ارب ڈالر")]
    public void Languages_that_say_billions_write_thousands_of_millions_in_them(string code, string shown) =>
        Assert.Equal(shown, Of(code).Money.Write(5_834, Of(code)));

    [Theory]
    // A mercenary costs a tenth of a million.
    [InlineData("en", "$0.1 million")]
    [InlineData("de", "0,1 Millionen $")]
    [InlineData("ko", "10만 달러")]
    [InlineData("zh-Hans", "10万美元")]
    [InlineData("hi", "1 लाख डॉलर")]
    public void A_fraction_of_a_million_is_written_exactly(string code, string shown) =>
        Assert.Equal(shown, Of(code).Money.Write(0.1m, Of(code)));

    [Fact]
    public void No_language_writes_two_amounts_alike()
    {
        decimal[] close = [0, 0.1m, 1, 10, 100, 999, 1_000, 1_001, 5_800, 5_834, 25_000, 25_001, 100_000, 1_234_500, 1_234_567, -5_834];
        foreach (var language in LanguageFacts.All)
        {
            var shown = close.Select(m => language.Money.Write(m, language)).ToList();
            Assert.True(shown.Distinct().Count() == shown.Count, language.Code + ": " + string.Join(" / ", shown));
        }
    }
}
