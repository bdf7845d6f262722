using System.Numerics;
using Halcyra.Engine;
using Halcyra.World;

namespace Halcyra.MapView;

/// <summary>
/// The keyboard's place on the map: a point in map pixels that the arrow keys move. The map keeps it in view and
/// the screen reader names the country under it.
/// </summary>
internal sealed class MapCursor
{
    /// <summary>Map pixels an arrow moves the point at zoom 1; zoomed in, the step shrinks with the zoom.</summary>
    private const float Step = 24;

    public Vector2 Point { get; private set; } = MapOutlines.mapSize / 2;

    /// <summary>Whether the point was set, by the player's country or by a key, since the map was built.</summary>
    public bool Placed { get; private set; }

    public void PlaceAt(Vector2 point)
    {
        Point = Clamp(point);
        Placed = true;
    }

    /// <summary>Moves the point by one step for an arrow key; false for any other key.</summary>
    public bool Move(Key key, float zoom)
    {
        var (dx, dy) = key switch { Key.Left => (-1, 0), Key.Right => (1, 0), Key.Up => (0, -1), Key.Down => (0, 1), _ => (0, 0) };
        if (dx == 0 && dy == 0)
            return false;
        PlaceAt(Point + new Vector2(dx, dy) * Step / zoom);
        return true;
    }

    private static Vector2 Clamp(Vector2 p) => Vector2.Clamp(p, Vector2.Zero, MapOutlines.mapSize);
}
