// Not Halcyra.UI.Scenario: that namespace would hide the scenario codes from every screen.
namespace Halcyra.UI.Editor;

/// <summary>The pictures the editor's screens show, by resource path.</summary>
static class EditorPaths
{
    private const string Sprites = "Sprites/drawable-xxxhdpi/";

    public const string NoTarget = Sprites + "un_target", Help = Sprites + "icon_question", Alliances = Sprites + "relations_alliance",
        Groups = Sprites + "relations_up", Load = Sprites + "menu_load";
}
