using Halcyra.World;

namespace Halcyra.MapView;

/// <summary>The outline data shipped beside the game, read once per run.</summary>
public static class MapData
{
    private static MapOutlines? outlines;

    public static MapOutlines Outlines =>
        outlines ??= MapOutlines.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "map", "outlines.json")));
}
