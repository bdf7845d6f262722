/*
 * Checks the static helpers in Functions: random draws, number and date formatting, text filling,
 * comma lists, the referral link and the device identifier. Draws depend on the shared GameRandom,
 * so those tests seed it first to be repeatable. Formatting in other languages depends on the
 * language ShownLanguage selects for the length of a test. The last two tests need a HandlerGame,
 * because the settings and identifier files lie in its save folder.
 */
using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.Tests.State.Handler;

[Collection("Game")]
public class FunctionsTests
{
    [Theory]
    [InlineData(1, 100)]
    [InlineData(5, 5)]
    [InlineData(-3, 2)]
    [InlineData(10, 3)] // maximum below minimum: always the minimum
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Draws_stay_within_both_ends(int min, int max)
    {
        GameRandom.Seed(11);
        var seen = Enumerable.Range(0, 2000).Select(_ => Functions.generateRandNum(min, max)).ToHashSet();

        // With 10 and 3 the expected range shrinks to 10 to 10.
        var (low, high) = max < min ? (min, min) : (min, max);
        Assert.All(seen, v => Assert.InRange(v, low, high));
        // The subtraction is done in long because the full int range would overflow an int. For
        // ranges of up to 100 values, 2000 draws must also hit each value, both ends included.
        if ((long)high - low < 100)
            Assert.Equal((long)high - low + 1, seen.Count);
    }

    [Fact]
    public void Maximum_first_and_long_draws_use_the_same_bounds()
    {
        GameRandom.Seed(3);
        // generateNum and generateNumLong take the maximum first, unlike generateRandNum.
        Assert.All(Enumerable.Range(0, 500), _ => Assert.InRange(Functions.generateNum(100, 1), 1, 100));
        Assert.All(Enumerable.Range(0, 500), _ => Assert.InRange(Functions.generateNumLong(5_000_000_000, 1), 1, int.MaxValue));
        // The upper bound must be capped at int.MaxValue, not cut to 32 bits: 5,000,000,000 would
        // wrap to 705,032,704, and no draw could then pass 2^30.
        Assert.Contains(Enumerable.Range(0, 500), _ => Functions.generateNumLong(5_000_000_000, 1) > 1L << 30);
    }

    [Fact]
    public void A_seed_repeats_the_game_draws_and_cosmetic_draws_leave_them_alone()
    {
        GameRandom.Seed(42);
        var first = Enumerable.Range(0, 20).Select(_ => Functions.generateRandNum(1, 1000)).ToArray();

        GameRandom.Seed(42);
        var again = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            // A cosmetic draw sits before each game draw, so if both used one generator the second
            // sequence would differ from the first.
            CosmeticRandom.generateRandNum(1, 1000);
            again.Add(Functions.generateRandNum(1, 1000));
        }

        Assert.Equal(first, again);
    }

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(1000L, "1,000")]
    [InlineData(-1234567L, "-1,234,567")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    [InlineData(5_000_000_000L, "5,000,000,000")]
    public void Amounts_are_grouped_by_three(long amount, string text)
    {
        Assert.Equal(text, Functions.getFormatedAmountLong(amount));
        // Amounts that fit an int go through both overloads. int.MinValue is the edge case, since
        // its positive counterpart does not fit an int.
        if (amount is >= int.MinValue and <= int.MaxValue)
            Assert.Equal(text, Functions.getFormatedAmount((int)amount));
    }

    [Theory]
    [InlineData(11, "126.400", "2,5", "4/2031")]
    [InlineData(37, "1,26,400", "2.5", "4/2031")]
    [InlineData(2, "١٢٦٬٤٠٠", "٢٫٥", "٤/٢٠٣١")]
    [InlineData(18, "۱۲۶٬۴۰۰", "۲٫۵", "۴/۲۰۳۱")]
    [InlineData(16, "১,২৬,৪০০", "২.৫", "৪/২০৩১")]
    public void Shown_figures_take_the_marks_of_the_language_shown(int language, string amount, string rate, string date)
    {
        using var shown = new ShownLanguage(language);
        // Turn 16 is month 4 of the second year: 15 turns after 1/2030 is one year and three
        // months.
        Assert.Equal((amount, rate, date), (Functions.getFormatedAmount(126_400), Functions.getFormatedDecimal(2.5, 1), Functions.showGameDate(16)));
    }

    [Theory]
    // Each language puts the two values where its word order wants them; a value goes in as it stands.
    [InlineData("Received {0} from {1}", "Received $5 million from Vellan")]
    [InlineData("已收到来自{1}的{0}", "已收到来自Vellan的$5 million")]
    [InlineData("{0} von {1} erhalten", "$5 million von Vellan erhalten")]
    [InlineData("Received {0}", "Received $5 million")]
    public void Two_values_fill_their_fields_in_the_item_order(string item, string worded) =>
        Assert.Equal(worded, Functions.FillIn(item, "$5 million", "Vellan"));

    /// <summary>
    /// Both fields must be filled in one pass; replacing {0} and then {1} would give "A B to B".
    /// </summary>
    [Fact]
    public void A_value_that_holds_a_field_mark_is_not_filled_again() =>
        Assert.Equal("A {1} to B", Functions.FillIn("{0} to {1}", "A {1}", "B"));

    /// <summary>
    /// Turns count from 1, so the year changes after turn 12: (13 - 1) / 12 adds one year and the
    /// remainder 0 gives month 1.
    /// </summary>
    [Theory]
    [InlineData(1, "1/2030")]
    [InlineData(12, "12/2030")]
    [InlineData(13, "1/2031")]
    [InlineData(24, "12/2031")]
    [InlineData(25, "1/2032")]
    public void Turns_become_month_and_year(int turn, string date) => Assert.Equal(date, Functions.showGameDate(turn));

    /// <summary>
    /// Empty items are kept, so "1,,2" splits into three items and joins back to the same text.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", new[] { "a", "b", "c" })]
    [InlineData("", new[] { "" })]
    [InlineData("1,,2", new[] { "1", "", "2" })]
    public void Lists_split_and_join_at_commas(string text, string[] items)
    {
        Assert.Equal(items, Functions.convertStringToArray2(text));
        Assert.Equal(text, Functions.convertArrayToString2(items));
    }

    [Fact]
    public void The_referral_link_carries_the_account_only_when_there_is_one()
    {
        using var g = new HandlerGame();
        File.WriteAllText(Path.Combine(g.SaveFolder, GameSettings.FileName), "{\"webSiteAddress\": \"https://example.org/\"}");
        // Settings are remembered once read, so they must be dropped before the file just written
        // can take effect.
        GameSettings.Forget();
        try
        {
            Assert.Equal("https://example.org/", Functions.buildReferralURL());
            g.KZ.uID = 57;
            Assert.Equal("https://example.org/?utm_source=57&utm_campaign=referralInvite&gameID=1", Functions.buildReferralURL());
        }
        finally
        {
            // Without this, later tests would see this test's web address even after its folder is
            // deleted.
            GameSettings.Forget();
        }
    }

    [Fact]
    public void The_device_identifier_is_made_once_and_kept_for_the_owner_alone()
    {
        using var g = new HandlerGame();

        var made = Functions.AndroidIdRetriever();
        var again = Functions.AndroidIdRetriever();

        Assert.Equal(made, again);
        Assert.Matches("^[0-9a-f]{64}$", made);
        var path = Path.Combine(g.SaveFolder, DeviceIdentifier.FileName);
        // Unix file modes cannot be read on Windows, so the owner-only permission is checked
        // elsewhere.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        // A damaged file must not be returned as the identifier; the next call has to give a
        // well-formed one again.
        File.WriteAllText(path, "damaged");
        Assert.Matches("^[0-9a-f]{64}$", Functions.AndroidIdRetriever());
    }
}
