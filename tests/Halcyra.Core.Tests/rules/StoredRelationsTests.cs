/*
 * Exercises the relation rules at two levels: the stored table, read through g.Relations, and the
 * rows loaded into the handler's slots relationsX, Y, Z and T. Relations are kept twice, once in
 * each country's row, so most tests check both cells. Some rules write the table themselves, while
 * RelationsUpdate and unRelationsUpdate change only loaded rows, which must be loaded beforehand.
 * Large codes in a cell mark owned or destroyed countries and have to survive changes to the
 * relation.
 */
using Halcyra.Rules;
using Halcyra.Tests.State.Handler;

namespace Halcyra.Tests.Rules;

/// <summary>Rules that read and write the relation table, over a game where everybody stands at 7.</summary>
[Collection("Game")]
public class StoredRelationsTests
{
    const int Center = 5;

    /// <summary>
    /// Writes both cells of the pair; setting one alone would start a test from a lopsided
    /// relation.
    /// </summary>
    static void SetPair(HandlerGame g, int a, int b, int value) => (g.Relations(a)[b], g.Relations(b)[a]) = (value, value);

    /// <summary>
    /// The quick and the full version must end in the same table. Lowering by 3 takes 9 to 6, but 5
    /// stops at 3 instead of 2; values already at 3 or below stay, and so does 10.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lowering_never_takes_hostile_below_three_and_leaves_alliances(bool quick)
    {
        using var g = new HandlerGame();
        int[] before = [9, 6, 5, 4, 3, 2, 1, 10];
        int[] after = [6, 3, 3, 3, 3, 2, 1, 10];
        for (int i = 0; i < before.Length; i++)
            SetPair(g, 11 + i, Center, before[i]);

        if (quick)
            Diplomacy.quickLowerRelations(Center, 3);
        else
            Diplomacy.lowerRelations(Center, 3);

        for (int i = 0; i < before.Length; i++)
            Assert.Equal((after[i], after[i]), (g.Relations(Center)[11 + i], g.Relations(11 + i)[Center]));
        // Country 1 was not set up, so it falls from 7 to 4 like other countries at the starting
        // value.
        Assert.Equal(4, g.Relations(Center)[1]);
        // The loaded X row must match the table afterwards, or later code would work with old
        // relations.
        Assert.Equal(g.Relations(Center), g.KZ.relationsX.Cells);
    }

    /// <summary>
    /// The result is not always a plain sum. Raising by 3 takes 6 to 9 and 7 to 10, but raising by
    /// 10 leaves 1 alone and lifts 2 to 10, and raising by 4 leaves 5 as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1)]
    [InlineData(10, 2, 10)]
    [InlineData(3, 1, 4)]
    [InlineData(3, 6, 9)]
    [InlineData(3, 7, 10)]
    [InlineData(5, 4, 9)]
    [InlineData(5, 5, 10)]
    [InlineData(4, 5, 5)]
    public void Improving_raises_both_cells_alike(int improveBy, int before, int after)
    {
        using var g = new HandlerGame();
        SetPair(g, 20, Center, before);

        Diplomacy.quickImproveRelations(Center, improveBy);

        Assert.Equal((after, after), (g.Relations(Center)[20], g.Relations(20)[Center]));
    }

    [Fact]
    public void Improving_leaves_owned_and_lost_countries_as_they_are()
    {
        using var g = new HandlerGame();
        g.Relations(Center)[12] = 1003;   // 12 belongs to 3; its own row still holds plain values
        g.Relations(Center)[13] = 10002;  // 13 was destroyed in war

        Diplomacy.quickImproveRelations(Center, 3);

        // The reverse cell holds a plain 7 and still must not rise: the code in Center's row
        // protects the whole pair.
        Assert.Equal((1003, 7), (g.Relations(Center)[12], g.Relations(12)[Center]));
        Assert.Equal((10002, 7), (g.Relations(Center)[13], g.Relations(13)[Center]));
        Assert.Equal((10, 10), (g.Relations(Center)[14], g.Relations(14)[Center]));
    }

    [Fact]
    public void Setting_a_pair_skips_codes_above_99_and_a_country_with_itself()
    {
        using var g = new HandlerGame();
        g.Relations(8)[3] = 1017;

        Diplomacy.quickUpdateRelations(3, 8, 1);
        Diplomacy.quickUpdateRelations(4, 4, 1);

        // Here the cells are judged one by one: 3's cell takes the 1 while 8's keeps its code.
        Assert.Equal((1, 1017), (g.Relations(3)[8], g.Relations(8)[3]));
        Assert.Equal(100, g.Relations(4)[4]);
    }

    [Fact]
    public void An_action_changes_the_loaded_rows_only_through_the_slots()
    {
        using var g = new HandlerGame();
        // Country 3 goes into slot T and country 8 into slot Y, the rows this action is going to
        // change.
        g.KZ.getPlayerRelationDataT(3);
        g.KZ.getPlayerRelationDataY(8);
        g.KZ.getBlockadeData();

        var outcome = Diplomacy.RelationsUpdate(3, 900, 8, 100, RelationsOP.DeclareWar, 0, 0, 0, 0, false, 2);

        Assert.Equal(1, outcome.UpdateDB);
        Assert.Equal((1, 1), (g.KZ.relationsT.Row![8], g.KZ.relationsY.Row![3]));
        // The table still has 7 on both sides, so the loaded rows are copies and storing them is a
        // separate step.
        Assert.Equal((7, 7), (g.Relations(3)[8], g.Relations(8)[3]));
    }

    [Fact]
    public void A_passed_resolution_works_on_the_loaded_rows()
    {
        using var g = new HandlerGame();
        g.KZ.getPlayerRelationDataY(Center);
        g.KZ.getPlayerRelationDataZ(9);
        // The limits come from the resolution type and are handed on to the update.
        var (min, max) = UnitedNations.Bounds(Resolution.EconomicBan);

        UnitedNations.unRelationsUpdate(Center, 9, min, max, Resolution.EconomicBan);

        Assert.Equal((4, 4), (g.KZ.relationsZ.Row![Center], g.KZ.relationsY.Row![9]));
        Assert.Equal(7, g.Relations(9)[Center]);
    }

    /// <summary>
    /// A resolution need not touch a relation: Attack takes country 20 from 6 to 4 but leaves those
    /// at 7, while EconomicBan brings both to 4.
    /// </summary>
    [Theory]
    [InlineData(Resolution.Attack, 7, 4)]
    [InlineData(Resolution.EconomicBan, 4, 4)]
    [InlineData(Resolution.MoreSpies, 7, 6)]
    [InlineData(Resolution.Freedom, 7, 6)]
    public void A_passed_resolution_reaches_every_other_country(int type, int others, int country20)
    {
        using var g = new HandlerGame();
        SetPair(g, 20, Center, 6);
        g.Relations(Center)[12] = 1003;

        // Unlike unRelationsUpdate, this call leaves its result in the table, with no rows loaded
        // by the test.
        UnitedNations.ApplyPassedResolution(Center, type);

        Assert.Equal((country20, country20), (g.Relations(Center)[20], g.Relations(20)[Center]));
        Assert.All(Enumerable.Range(1, 45).Where(c => c is not (Center or 20 or 12)),
            c => Assert.Equal((others, others), (g.Relations(Center)[c], g.Relations(c)[Center])));
        Assert.Equal(1003, g.Relations(Center)[12]);
    }

    [Fact]
    public void The_turns_total_reads_the_loaded_row()
    {
        using var g = new HandlerGame();
        g.KZ.getPlayerRelationDataX(Center);
        g.KZ.getPlayerRelationDataY(Center);
        // Both slots hold the same country, and only Y's copy is changed. If the two shared their
        // cells, or TotalBudgetY read the wrong slot, the totals would not differ.
        g.KZ.relationsY.Cells![17] = 1;

        // At 7 every country brings one and a half times the smaller budget.
        Assert.Equal(Economy.TotalBudget(100_000, 1, 0, Center, g.Relations(Center)), Economy.TotalBudgetX(100_000, 1, 0, Center));
        Assert.NotEqual(Economy.TotalBudgetX(100_000, 1, 0, Center), Economy.TotalBudgetY(100_000, 1, 0, Center));
    }
}
