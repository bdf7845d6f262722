/*
 * Checks the rules of UnitedNations that need no running game: how a passed resolution shifts the
 * relation between two countries, and which text key or picture stands for a type, vote or status.
 * The relation tests go through Pass, which builds two small rows, asks Bounds for the limits of
 * the type and lets ChangeRelations rewrite the rows in place.
 */
using Halcyra.Rules;

namespace Halcyra.Tests.Rules;

public class UnitedNationsTests
{
    const int Target = 9, Other = 4;

    /// <summary>The other country's cell of the target after a passed resolution, and the target's cell of it.</summary>
    static (int OtherCell, int TargetCell) Pass(int type, int relation, int otherOwnCell = 100)
    {
        // Each row is indexed by country number. The own cells on the diagonal are set as well,
        // because the other country's own cell decides whether its row may change.
        var other = new int[46];
        var target = new int[46];
        other[Other] = otherOwnCell;
        target[Target] = 100;
        other[Target] = relation;
        target[Other] = relation;
        var (min, max) = UnitedNations.Bounds(type);
        UnitedNations.ChangeRelations(other, target, Target, Other, min, max, type);
        return (other[Target], target[Other]);
    }

    /// <summary>
    /// Cells outside a type's bounds stay as they are. An attack takes off two but stops at 1, so 6
    /// becomes 4 and 2 becomes 1, while 7 is out of reach. Peace adds one up to 7, lowering takes
    /// one off down to 2, and an economic ban sets 5 or 9 straight to 4 but leaves 10. Arms
    /// restrictions and freedom do not touch the relation here.
    /// </summary>
    [Theory]
    [InlineData(Resolution.Attack, 6, 4)]
    [InlineData(Resolution.Attack, 3, 1)]
    [InlineData(Resolution.Attack, 2, 1)]
    [InlineData(Resolution.Attack, 1, 1)]
    [InlineData(Resolution.Attack, 7, 7)]
    [InlineData(Resolution.MakePeace, 1, 2)]
    [InlineData(Resolution.MakePeace, 6, 7)]
    [InlineData(Resolution.MakePeace, 7, 7)]
    [InlineData(Resolution.LowerRelations, 3, 2)]
    [InlineData(Resolution.LowerRelations, 9, 9)]
    [InlineData(Resolution.LowerRelations, 2, 2)]
    [InlineData(Resolution.EconomicBan, 9, 4)]
    [InlineData(Resolution.EconomicBan, 5, 4)]
    [InlineData(Resolution.EconomicBan, 10, 10)]
    [InlineData(Resolution.RestrictArms, 5, 5)]
    [InlineData(Resolution.Freedom, 5, 5)]
    public void A_passed_resolution_moves_both_cells_within_its_bounds(int type, int before, int after) =>
        Assert.Equal((after, after), Pass(type, before));

    [Fact]
    public void An_owned_country_keeps_its_row()
    {
        // An own cell of 1017 marks the other country as owned, so its row keeps 6 while the
        // target's row still drops to 4.
        var (otherCell, targetCell) = Pass(Resolution.Attack, 6, otherOwnCell: 1017);
        Assert.Equal(6, otherCell);
        Assert.Equal(4, targetCell);
    }

    [Theory]
    [InlineData(5, 5, "_united_nations_64")]
    [InlineData(6, 5, "_united_nations_63")]
    public void A_tie_is_a_rejection(int yes, int no, string text) =>
        Assert.Equal(text, UnitedNations.requestTypeText4(StubLanguage.Text, yes, no));

    [Fact]
    public void Names_and_pictures()
    {
        var t = StubLanguage.Text;
        Assert.Equal("_united_nations_7", UnitedNations.requestTypeText1(t, Resolution.MakePeace));
        // A type without an entry of its own, such as 11, falls back to a general text, and
        // further down to the same picture as type 0.
        Assert.Equal("_united_nations_30", UnitedNations.requestTypeText1(t, 11));
        Assert.Equal("Sprites/drawable-xxxhdpi/icon_united_nations", UnitedNations.requestTypeImage(0));
        Assert.Equal("Sprites/drawable-xxxhdpi/icon_united_nations", UnitedNations.requestTypeImage(11));
        Assert.Equal("Sprites/drawable-xxxhdpi/un_we_demand_to_give_freedom", UnitedNations.requestTypeImage(10));
        Assert.Equal(["_united_nations_42", "_united_nations_43", "_united_nations_44", "_united_nations_45"],
            new[] { 1, 2, 3, 0 }.Select(v => UnitedNations.requestTypeText2(t, v)));
        // Votes 3 and 0 share one text here, whereas requestTypeText2 above tells them apart.
        Assert.Equal(["_united_nations_55", "_united_nations_56", "_united_nations_41", "_united_nations_41"],
            new[] { 1, 2, 3, 0 }.Select(v => UnitedNations.requestTypeText3(t, v)));
        Assert.Equal("Sprites/drawable-xxxhdpi/icon_reddot", UnitedNations.requestStatusImage(Resolution.Rejected));
        Assert.Equal("Sprites/drawable-xxxhdpi/icon_orangedot", UnitedNations.requestVoteTypeImage(0));
    }
}
