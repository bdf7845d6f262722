using Halcyra.Engine;
using Halcyra.UI.Framework;
using Halcyra.World;

namespace Halcyra.UI.Game;

/// <summary>
/// What the in-game screens share: dialogs of other parts of the game reached by class name, the relation
/// colours, and the leader portraits.
/// </summary>
public static class GameScreens
{
    /// <summary>
    /// Opens the screen of that class name with its flag raised; true when the game has it. The help dialog and
    /// the military assistance dialog are built beside these screens and are reached this way.
    /// </summary>
    public static bool Open(Scene scene, string className)
    {
        if (Scene.Find(className) is not { } type)
            return false;
        scene.Open(type);
        return true;
    }

    /// <summary>
    /// With the help setting on, opens the help dialog on that option of that menu (its select button then carries
    /// the choice out); true when it opened, false when the choice should be made at once.
    /// </summary>
    public static bool OpenHelpFirst(Scene scene, int helpScreen, int option)
    {
        if (!Halcyra.State.SaveManager.PlayerSettings.gameHelp)
            return false;
        var k = Halcyra.State.KZ_Handler.Instance;
        k.optionInformationType = option;
        k.optionInformationScreen = helpScreen;
        return Open(scene, "popOptionInformation");
    }

    /// <summary>The colour a relation reads in: war, cease fire, hostile, friendly, alliance, anything else muted.</summary>
    public static SkiaSharp.SKColor RelationColour(int relation) => relation switch
    {
        Relation.War => Engine.Theme.Bad,
        Relation.CeaseFire => Engine.Theme.CeaseFire,
        >= Relation.HostileWorst and <= Relation.HostileBest => Engine.Theme.Hostile,
        >= Relation.FriendlyWorst and <= Relation.FriendlyBest => Engine.Theme.Good,
        Relation.Alliance => Engine.Theme.Focus,
        _ => Engine.Theme.MutedText,
    };

    /// <summary>A country's leader portrait in the row size of the lists.</summary>
    public static Widget Portrait(int country, float width = 96, float height = 72) => Pictures.Flag(country, width, height);
}
