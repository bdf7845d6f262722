/*
 * Checks the price table that GetTechnologyCosts builds from the science level, civilians, rebels,
 * welfare level and land. The result is an array indexed by TechnologySlot, so each row of the
 * theory picks one slot, and the second test compares whole tables at the top of the science
 * range.
 */
using Halcyra.Rules;

namespace Halcyra.Tests.Rules;

public class TechnologyTests
{
    const long TenMillion = 10_000_000;

    /// <summary>
    /// The rows vary one input at a time. Welfare costs 75 at level 1 and 225 at level 3 with
    /// 10,000 rebels, and doubles to 450 with 25,000. Banks jump from 9500 to 14500 when the
    /// civilians go from 999,999,999 to 1,000,000,000.
    /// </summary>
    [Theory]
    // science, civilians, rebels, welfare, land, slot, price
    [InlineData(0, TenMillion, 0, 1, 100_000, TechnologySlot.Education, 1250)]
    [InlineData(0, TenMillion, 0, 1, 100_000, TechnologySlot.Welfare, 75)]
    [InlineData(0, TenMillion, 0, 1, 100_000, TechnologySlot.Banks, 10000)]
    [InlineData(0, TenMillion, 0, 1, 100_000, TechnologySlot.Energy, 25000)]
    [InlineData(0, TenMillion, 0, 1, 100_000, TechnologySlot.Blackout, 100)]
    [InlineData(0, TenMillion, 0, 1, 100_000, TechnologySlot.GasMasks, 800)]
    [InlineData(0, TenMillion, 0, 1, 100_000, TechnologySlot.SafeBank, 100)]
    [InlineData(50, TenMillion, 0, 1, 100_000, TechnologySlot.Education, 650)]
    [InlineData(50, TenMillion, 0, 1, 100_000, TechnologySlot.Espionage, 400)]
    [InlineData(50, TenMillion, 0, 1, 100_000, TechnologySlot.Blackout, 50)]
    [InlineData(50, TenMillion, 0, 1, 100_000, TechnologySlot.SafeBank, 50)]
    [InlineData(50, TenMillion, 0, 1, 100_000, TechnologySlot.NuclearShelters, 500)]
    [InlineData(50, TenMillion, 0, 1, 100_000, TechnologySlot.UzbekGuards, 100)]
    [InlineData(10, 999_999_999, 0, 1, 100_000, TechnologySlot.Banks, 9500)]
    [InlineData(10, 1_000_000_000, 0, 1, 100_000, TechnologySlot.Banks, 14500)]
    [InlineData(10, 1_000_000_000, 0, 1, 100_000, TechnologySlot.Education, 2380)]
    [InlineData(3, 1_000_000_000, 0, 1, 100_000, TechnologySlot.Agriculture, 1429)]
    [InlineData(0, TenMillion, 25_000, 3, 100_000, TechnologySlot.Welfare, 450)]
    [InlineData(0, TenMillion, 10_000, 3, 100_000, TechnologySlot.Welfare, 225)]
    [InlineData(1, TenMillion, 0, 1, 100_000, TechnologySlot.BiologicalWarHead, 3218)]
    [InlineData(7, TenMillion, 0, 1, 100_000, TechnologySlot.Submarines, 12090)]
    public void Prices_follow_the_science_level_and_the_country(int science, long civilians, long rebels, int welfare,
        int land, int slot, int price) =>
        Assert.Equal(price, Technology.GetTechnologyCosts(science, civilians, rebels, welfare, land)[slot]);

    /// <summary>
    /// Blackout falls from 100 to 50 at science 50; carried on at that rate it would reach 0 at
    /// 100, which the clamp to 99 prevents.
    /// </summary>
    [Fact]
    public void Science_past_99_prices_as_99_so_nothing_becomes_free()
    {
        var at99 = Technology.GetTechnologyCosts(99, TenMillion, 0, 1, 100_000);
        var at100 = Technology.GetTechnologyCosts(100, TenMillion, 0, 1, 100_000);

        Assert.Equal(at99, at100);
        Assert.Equal(25, at100[TechnologySlot.ArmyUpkeep]);
        // This covers the whole array, so each slot needs a positive price.
        Assert.All(at100, price => Assert.True(price > 0));
    }
}
