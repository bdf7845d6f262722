using System.Numerics;
using Halcyra.World;

namespace Halcyra.MapView;

/// <summary>
/// Zoom and pan of the map. The zoom stays within 1 to 10: a wheel notch or a press of plus or minus multiplies
/// it by 1.15 or divides it by that, a pinch by the fingers' own ratio. The pan is the offset of the map's centre
/// in map pixels, y downward; it may carry an edge of the map no further than the frame's edge.
/// </summary>
public sealed class ControlMap
{
    public const float MinZoom = 1;
    public const float MaxZoom = 10;
    public const float NotchFactor = 1.15f;
    /// <summary>Labels show from this zoom on.</summary>
    public const float LabelZoom = 3;

    public float Zoom { get; private set; } = MinZoom;
    public Vector2 Pan { get; private set; }

    public bool LabelsShown => Zoom >= LabelZoom;

    /// <summary>Moves the map by a pointer's movement in map pixels, kept inside the limits of the zoom.</summary>
    public void DragHandler(Vector2 delta)
    {
        var w = (Zoom - 1) * MapOutlines.mapSize.X / 2;
        var h = (Zoom - 1) * MapOutlines.mapSize.Y / 2;
        var p = Pan + delta;
        Pan = new(Math.Max(Math.Min(p.X, w), -w), Math.Max(Math.Min(p.Y, h), -h));
    }

    /// <summary>Moves the map to a pan, as near to it as the limits of the zoom allow.</summary>
    public void PanTo(Vector2 pan) => DragHandler(pan - Pan);

    /// <summary>Wheel notches or key presses: positive zooms in.</summary>
    public void Notches(float notches) => SetZoom(Zoom * MathF.Pow(NotchFactor, notches));

    /// <summary>A pinch step: the ratio of the fingers' new distance to their old one.</summary>
    public void Pinch(float ratio) => SetZoom(Zoom * ratio);

    /// <summary>Sets the zoom within its bounds and pulls the pan back inside the new limits.</summary>
    private void SetZoom(float zoom)
    {
        DragHandler(Vector2.Zero);
        Zoom = float.IsFinite(zoom) ? Math.Clamp(zoom, MinZoom, MaxZoom) : Zoom;
        DragHandler(Vector2.Zero);
    }
}
