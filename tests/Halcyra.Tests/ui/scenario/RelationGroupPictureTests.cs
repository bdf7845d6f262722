/*
 * Checks how EditorPaths.RelationType turns a relation code into a picture path: the theory
 * compares the end of the path for single codes, and the fact sweeps the codes from war to
 * alliance for those that give EditorPaths.Groups.
 */
using Halcyra.UI.Editor;
using Halcyra.World;

namespace Halcyra.Tests.UI.Editor;

public sealed class RelationGroupPictureTests
{
    [Theory]
    [InlineData(Relation.War, "relations_war")]
    [InlineData(Relation.CeaseFire, "relations_warf")]
    [InlineData(Relation.HostileWorst, "relations_down")]
    [InlineData(Relation.HostileBest, "relations_down")]
    [InlineData(Relation.FriendlyWorst, "relations_up")]
    [InlineData(Relation.FriendlyBest, "relations_up")]
    [InlineData(Relation.Alliance, "relations_alliance")]
    [InlineData(Relation.OwnedBase + 22, "relations_independent")]
    [InlineData(Relation.None, "relations_show_status")]
    public void A_group_type_shows_the_picture_of_its_kind_of_relation(int type, string picture) =>
        Assert.EndsWith("/" + picture, EditorPaths.RelationType(type), StringComparison.Ordinal);

    [Fact]
    public void Only_friendly_groups_show_the_handshake()
    {
        // Range takes a count as its second argument, so with War at 1 the sweep ends on Alliance
        // itself.
        var handshakes = Enumerable.Range(Relation.War, Relation.Alliance).Where(t => EditorPaths.RelationType(t) == EditorPaths.Groups);
        Assert.Equal(Enumerable.Range(Relation.FriendlyWorst, Relation.FriendlyBest - Relation.FriendlyWorst + 1), handshakes);
    }
}
