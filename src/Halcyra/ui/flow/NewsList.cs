using Halcyra.UI.Framework;

namespace Halcyra.UI.Flow;

/// <summary>
/// The two news feeds that the pass-turn screen and the region menu open. A cleared <c>runRegion</c> makes a feed
/// rebuild its list for the filter on its next frame.
/// </summary>
public static class NewsList
{
    public const string Economy = "showGameNewsEconomy", Relations = "showGameNewsRelations";

    /// <summary>Opens the feed for the current filter; false while the game has no feed of that name.</summary>
    public static bool Open(Scene scene, string name)
    {
        if (Scene.Find(name) is not { } type)
            return false;
        var feed = scene.Get(type);
        Scene.SetField(type, feed, "runRegion", false);
        scene.Open(type);
        return true;
    }
}
