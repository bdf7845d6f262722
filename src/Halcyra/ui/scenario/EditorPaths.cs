using Halcyra.World;

// Not Halcyra.UI.Scenario: that namespace would hide the scenario codes from every screen.
namespace Halcyra.UI.Editor;

/// <summary>The pictures the editor's screens show, by resource path.</summary>
static class EditorPaths
{
    private const string Sprites = "Sprites/drawable-xxxhdpi/";

    public const string NoTarget = Sprites + "un_target", Help = Sprites + "icon_question", Alliances = Sprites + "relations_alliance",
        Groups = Sprites + "relations_up", Load = Sprites + "menu_load";

    /// <summary>
    /// The picture of a relation group's type, by the kind of relation it gives, so that a hostile group shows no
    /// handshake: swords for war, the truce for a cease fire, a broken heart for the hostile levels, the handshake
    /// for the friendly ones, the star for an alliance and a flag for a hand-over; the plain scales before a type is
    /// chosen.
    /// </summary>
    public static string RelationType(int type) => Sprites + type switch
    {
        Relation.War => "relations_war",
        Relation.CeaseFire => "relations_warf",
        >= Relation.HostileWorst and <= Relation.HostileBest => "relations_down",
        >= Relation.FriendlyWorst and <= Relation.FriendlyBest => "relations_up",
        Relation.Alliance => "relations_alliance",
        >= Relation.OwnedBase and <= Relation.OwnedLast => "relations_independent",
        _ => "relations_show_status",
    };
}
