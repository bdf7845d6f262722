using Halcyra.Rules;

namespace Halcyra.Tests.Rules;

public class EconomyTests
{
    [Theory]
    [InlineData(12_345, 1, 0, 12_345)]
    [InlineData(12_345, 3, 0, 12_714)]
    [InlineData(12_345, 3, 1, 13_944)]
    [InlineData(99, 5, 1, 99)]
    [InlineData(-500, 4, 1, -500)]
    public void Own_income_adds_a_per_cent_per_education_level_and_ten_for_the_banks(long civilianMoney, int education, int banks, int income)
    {
        Assert.Equal(income, Economy.OwnIncome(civilianMoney, education, banks));
        Assert.Equal(income, Economy.CalcTradeProfits(civilianMoney, education, banks, 7, 7, 1));
    }

    [Theory]
    [InlineData(50_000, 17, 10, 1_500)]
    [InlineData(50_000, 17, 1, -1_500)]
    [InlineData(50_000, 17, 2, -1_000)]
    [InlineData(50_000, 17, 4, 0)]
    [InlineData(50_000, 51, 10, 210)]
    [InlineData(50_000, 51, 1, -180)]
    [InlineData(13_300, 17, 5, 66)]
    [InlineData(13_500, 17, 5, 68)]
    [InlineData(50_000, 17, 100, 0)]
    [InlineData(50_000, 17, 1017, 0)]
    public void Trade_follows_the_relation_level_and_the_smaller_budget(long civilianMoney, int partner, int relation, int trade) =>
        Assert.Equal(trade, Economy.CalcTradeProfits(civilianMoney, 1, 0, 3, partner, relation));

    [Fact]
    public void Catalogue_values_feed_the_tables()
    {
        Assert.Equal(0.00039, Economy.CalcCivilianMoney(45, 5));
        Assert.Equal(0.0005, Economy.CalcCivilianMoney(10000, 0));
        Assert.Equal(82033, Economy.MonthlyBudgetMoney(45));
        Assert.Equal(3000, Economy.MonthlyBudgetMoney(51));
    }

    /// <summary>A row with every cell at 4 (no trade) but the ones given.</summary>
    static int[] Row(int self, params (int Id, int Value)[] cells)
    {
        var row = Enumerable.Repeat(4, 46).ToArray();
        row[0] = 0;
        row[self] = 100;
        foreach (var (id, value) in cells)
            row[id] = value;
        return row;
    }

    [Theory]
    // Germany (17) brings min(1331, 300) x 1 = 300; a war with France (15) right before costs nothing,
    // since nothing was traded yet.
    [InlineData(30_000, 40, new[] { 15, 1, 17, 6 }, 30_000 + 300)]
    // France brings 300 at 6; Georgia (16) at war right after (v = min(3, 300) x 3 = 9) leaves an entry
    // of 291 and lowers the sum by it: 300 - 291 = 9.
    [InlineData(30_000, 40, new[] { 15, 6, 16, 1 }, 30_000 + 9)]
    // Italy (22) brings 300 at 6, Kosovo (23) at war takes v = 1 x 3 = 3: entry 297, sum 3;
    // then Latvia (24) at war takes v = 8 x 3 = 24: entry 273, sum 3 - 273 = -270, which still adds 270.
    [InlineData(30_000, 40, new[] { 22, 6, 23, 1, 24, 1 }, 30_000 + 270)]
    // The own step (17) repeats the relation of country 16: Georgia at alliance brings 3 x 3 = 9,
    // and Germany's own step brings min(1331, 300) x 3 = 900 more.
    [InlineData(30_000, 17, new[] { 16, 10 }, 30_000 + 9 + 900)]
    // For country 1 the own step counts nothing.
    [InlineData(30_000, 1, new int[0], 30_000)]
    public void The_turns_total_walks_the_countries_in_order(long civilianMoney, int self, int[] cells, int total)
    {
        var pairs = cells.Chunk(2).Select(pair => (pair[0], pair[1])).ToArray();
        Assert.Equal(total, Economy.TotalBudget(civilianMoney, 1, 0, self, Row(self, pairs)));
    }

    [Fact]
    public void The_turns_total_is_never_negative() =>
        Assert.Equal(0, Economy.TotalBudget(-40_000, 1, 0, 3, Row(3)));
}
