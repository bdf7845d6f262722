using System.Numerics;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;
using SkiaSharp;

namespace Halcyra.MapView;

/// <summary>
/// The political map: the sea as a gradient, every shape filled in its owner's colour with a thin black border,
/// and the labels once zoomed in far enough. The 960 × 540 frame is stretched to the widget, wider than tall
/// (1.35 : 1.7 of the frame at its natural size); labels keep their own proportions. The screen that places it
/// calls <see cref="OnShow"/> and <see cref="OnFrame"/>; drags, the wheel, pinches, plus and minus pan and zoom.
/// While the zoom holds, the shapes and labels come from <see cref="MapTiles"/>, so a pan copies pixels; a frame
/// whose zoom differs from the last one draws them in one piece the size of the frame, as a tile drawn then would
/// serve one frame only.
/// </summary>
public sealed class GenerateUIMesh : Widget
{
    /// <summary>The map's natural size in design units: the frame stretched 1.35 across and 1.7 down.</summary>
    public const float NaturalWidth = 960 * 1.35f, NaturalHeight = 540 * 1.7f;

    private static readonly SKColor mapColorStart = new(51, 152, 204);
    private static readonly SKColor mapColorEnd = new(37, 78, 181);

    private readonly Func<LanguageData> text;
    private readonly List<(Country Shape, SKPath Path, SKRect Bounds)> generatedObjects = [];
    private readonly MapLabels labels = new();
    private readonly MapTiles tiles = new();
    /// <summary>Counts the showings and refreshes: each may change a colour or a label, and so every tile.</summary>
    private int refreshes;
    private MapTiles.Look lastLook;
    /// <summary>Whether this drawing copies tiles: its look is the one the drawing before it showed.</summary>
    private bool settled;
    private long decidedIn = -1;
    /// <summary>The land of the last drawing whose zoom changed, the size it was made for and the drawing it shows.</summary>
    private SKSurface? zoomed;
    private SKSizeI zoomedSize;
    private long zoomedIn = -1;
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint border = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0, Color = SKColors.Black };
    private SKPicture? sea;
    private SKSizeI seaFor;
    /// <summary>The shapes stay hidden from each showing until the refresh that follows it.</summary>
    private bool shapesShown;

    public ControlMap Control { get; } = new();

    private readonly MapCursor cursor = new();
    /// <summary>The country under the cursor when the screen reader last named it.</summary>
    private int namedCountry = -1;

    public GenerateUIMesh(MapOutlines outlines, Func<LanguageData> text)
    {
        this.text = text;
        var handler = KZ_Handler.Instance;
        var shapes = GameMapDraw.BuildAll(outlines, handler.relationsX.Cells, handler.zombiesID, text(), handler.countryCode);
        foreach (var c in shapes)
        {
            var path = PathOf(c);
            generatedObjects.Add((c, path, path.Bounds));
        }
        Name = "map";
    }

    public IReadOnlyList<Country> countries => generatedObjects.Select(g => g.Shape).ToList();

    /// <summary>The land's tiles kept for the window's frames.</summary>
    internal int KeptTiles => tiles.Count;

    /// <summary>The showing step: hide the shapes and ask for the refresh that shows them again.</summary>
    public void OnShow()
    {
        shapesShown = false;
        refreshes++;
        KZ_Handler.Instance.updateMapUI = true;
        Invalidate();
    }

    /// <summary>The per-frame step: a raised request recolours and relabels every shape and shows them.</summary>
    public void OnFrame()
    {
        // The picture of a zoomed frame serves its own drawing only, and is the size of the whole frame.
        zoomed?.Dispose();
        zoomed = null;
        if (!KZ_Handler.Instance.updateMapUI)
            return;
        GameMapDraw.Refresh(generatedObjects.Select(g => g.Shape), text());
        shapesShown = true;
        refreshes++;
        Invalidate();
    }

    private static SKPath PathOf(Country c)
    {
        using var path = new SKPathBuilder();
        foreach (var outline in c.Outlines)
        {
            // An outline of two points encloses nothing and draws nothing.
            if (outline.Count < 3)
                continue;
            path.MoveTo(outline[0].X, outline[0].Y);
            for (var i = 1; i < outline.Count; i++)
                path.LineTo(outline[i].X, outline[i].Y);
            path.Close();
        }
        return path.Detach();
    }

    protected override bool TakesPointer => true;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var w = Math.Min(NaturalWidth, maxWidth);
        return new SKSize(w, w * NaturalHeight / NaturalWidth);
    }

    /// <summary>Design units per map pixel across and down at zoom 1.</summary>
    private Vector2 Stretch => new(Bounds.Width / MapOutlines.mapSize.X, Bounds.Height / MapOutlines.mapSize.Y);

    /// <summary>Where a point of the frame lands in design units.</summary>
    public SKPoint ToScreen(Vector2 p)
    {
        var k = Stretch;
        var centre = MapOutlines.mapSize / 2;
        var local = (p - centre) * Control.Zoom + Control.Pan;
        return new SKPoint(Bounds.MidX + local.X * k.X, Bounds.MidY + local.Y * k.Y);
    }

    public override bool OnDrag(SKPoint from, SKPoint to)
    {
        // The map follows the pointer: design units back to map pixels of the zoom-1 frame.
        var k = Stretch;
        var pan = Control.Pan;
        Control.DragHandler(new Vector2((to.X - from.X) / k.X, (to.Y - from.Y) / k.Y));
        // At the edge of its limits, or not zoomed in, the map stays put and nothing needs drawing again.
        if (Control.Pan != pan)
            Repaint();
        return true;
    }

    public override bool OnWheel(float dy)
    {
        Control.Notches(dy);
        Repaint();
        return true;
    }

    public override bool OnPinch(float scale, SKPoint focus)
    {
        Control.Pinch(scale);
        Repaint();
        return true;
    }

    /// <summary>The keyboard stops at the map once its shapes are shown.</summary>
    public override bool Focusable => shapesShown;

    /// <summary>What the map is and how to move on it, then the country under the cursor.</summary>
    public override string? Spoken => text()._access_map + " " + Describe(CountryAt(cursor.Point));

    /// <summary>
    /// Plus and minus, of the main row or the keypad, zoom by a notch; while the map has focus the arrow keys move
    /// its cursor, the map pans to keep it in view, and each new country under it is named.
    /// </summary>
    public override bool OnKey(KeyPress key)
    {
        if (key.Key == Key.Enter && IsFocused && !key.Repeat && Chosen is { } chosen && CountryAt(cursor.Point) is > 0 and var picked)
        {
            chosen(picked);
            return true;
        }
        var notches = key.Key switch { Key.Plus => 1, Key.Minus => -1, _ => 0 };
        if (notches != 0)
        {
            Control.Notches(notches);
            if (IsFocused)
                FollowCursor();
            Repaint();
            return true;
        }
        if (!IsFocused || !cursor.Move(key.Key, Control.Zoom))
            return false;
        FollowCursor();
        Repaint();
        var country = CountryAt(cursor.Point);
        if (country != namedCountry)
        {
            namedCountry = country;
            Ui?.Say(Describe(country));
        }
        return true;
    }

    /// <summary>What Return on a country under the cursor does: the screen opens what a choice of it leads to.</summary>
    public Action<int>? Chosen { get; set; }

    /// <summary>The country under the cursor in words while the keyboard moves it, for a sighted player; empty otherwise.</summary>
    public string CursorCaption => IsFocused && Ui?.FocusVisible == true && CountryAt(cursor.Point) is > 0 and var c ? Describe(c) : "";

    /// <summary>The cursor starts on the player's own country the first time the map takes focus.</summary>
    public override void OnFocusChanged()
    {
        if (!IsFocused)
            return;
        if (!cursor.Placed && generatedObjects.FirstOrDefault(g => g.Shape.countryID == KZ_Handler.Instance.X.PlayerID) is { Shape: { } own })
            cursor.PlaceAt(own.LabelAnchor);
        namedCountry = CountryAt(cursor.Point);
        // Reached by the keyboard, the map brings its cursor into view; a click leaves the map where it is.
        if (Ui?.FocusVisible == true)
            FollowCursor();
        Repaint();
    }

    /// <summary>Pans so the cursor stands in the middle of the frame, as far as the zoom lets the map move.</summary>
    private void FollowCursor() => Control.PanTo((MapOutlines.mapSize / 2 - cursor.Point) * Control.Zoom);

    /// <summary>The country whose shape holds a point of the frame; 0 over the sea or the land around.</summary>
    public int CountryAt(Vector2 p)
    {
        foreach (var (shape, path, bounds) in generatedObjects)
        {
            if (shape.countryID > 0 && bounds.Contains(p.X, p.Y) && path.Contains(p.X, p.Y))
                return shape.countryID;
        }
        return 0;
    }

    private string Describe(int country)
    {
        var k = KZ_Handler.Instance;
        return CountryAloud.Describe(text(), country, k.X.PlayerID, k.relationsX.Cells ?? []);
    }

    /// <summary>The cursor: a ring with a dot, drawn over the land while the map shows the keyboard focus.</summary>
    private void DrawCursor(SKCanvas canvas)
    {
        var at = ToScreen(cursor.Point);
        using var ring = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, Color = Theme.Focus };
        using var dot = new SKPaint { IsAntialias = true, Color = Theme.Focus };
        canvas.DrawCircle(at, 18, ring);
        canvas.DrawCircle(at, 4, dot);
    }

    /// <summary>The sea fills the frame, but for its rounded corners: the band between them is opaque.</summary>
    public override SKRect Covers() =>
        Visible ? new SKRect(Bounds.Left, Bounds.Top + Theme.Corner, Bounds.Right, Bounds.Bottom - Theme.Corner) : SKRect.Empty;

    protected override void DrawContent(SKCanvas canvas)
    {
        var frame = new SKRoundRect(Bounds, Theme.Corner);
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: false);
        if (Engine.Ui.Recording is { } still)
        {
            // A still picture of the screen would keep the copied sea and land, several megabytes at its own size,
            // and the kept ones would be made again for the window: it gets the shapes, which it holds for nothing.
            FillSea(canvas);
            if (shapesShown)
            {
                // Drawn later at the window's scale, its corner then falls on the whole pixel the tiles sit on.
                var k = still.Scale;
                var corner = ToScreen(Vector2.Zero);
                var origin = new SKPoint(MathF.Round(corner.X * k) / k, MathF.Round(corner.Y * k) / k);
                DrawShapes(canvas, origin);
                DrawLabels(canvas, origin);
            }
        }
        else
        {
            DrawSea(canvas);
            if (shapesShown)
                DrawLand(canvas);
        }
        if (IsFocused && Ui!.FocusVisible)
            DrawCursor(canvas);
        canvas.Restore();
    }

    /// <summary>The shapes and labels: from the tiles while the zoom holds, in one piece on the frame it changes.</summary>
    private void DrawLand(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = Control.Zoom * matrix.ScaleX * Stretch.X;
        var look = new MapTiles.Look(pixels, Control.Zoom * matrix.ScaleY * Stretch.Y, refreshes);
        // Decided once per drawing of the window, which may draw the map more than once, each time clipped.
        var drawing = Ui?.Drawings ?? 0;
        if (drawing != decidedIn)
        {
            (settled, lastLook, decidedIn) = (look == lastLook, look, drawing);
        }
        // The map's corner sits on a whole pixel, as the tiles do, so the frame a zoom changes on and the tiled
        // frames after it place every border and letter alike.
        var corner = matrix.MapPoint(ToScreen(Vector2.Zero));
        corner = new SKPoint(MathF.Round(corner.X), MathF.Round(corner.Y));
        var origin = matrix.Invert().MapPoint(corner);
        if (!settled)
        {
            DrawZoomed(canvas, matrix, origin, drawing);
            return;
        }
        var extent = new SKSize(MapOutlines.mapSize.X * look.ScaleX, MapOutlines.mapSize.Y * look.ScaleY);
        // The tiles kept are those of the whole frame, though this call may be clipped to a part of it.
        tiles.Draw(canvas, SKRectI.Ceiling(matrix.MapRect(Bounds), true), corner, extent, look, drawing, tile =>
        {
            // The tile's canvas is in pixels from the map's corner; the map draws in design units from there.
            tile.Scale(matrix.ScaleX, matrix.ScaleY);
            DrawShapes(tile, SKPoint.Empty);
            DrawLabels(tile, SKPoint.Empty);
        });
    }

    /// <summary>
    /// The land of a drawing whose zoom changed: drawn once per drawing into a picture of the frame's pixels and
    /// copied, as the card draws the map more than once a drawing, each time clipped.
    /// </summary>
    private void DrawZoomed(SKCanvas canvas, SKMatrix matrix, SKPoint origin, long drawing)
    {
        var area = SKRectI.Ceiling(matrix.MapRect(Bounds), true);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (zoomed is null || zoomedSize != area.Size)
        {
            zoomed?.Dispose();
            zoomed = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            zoomedSize = area.Size;
            zoomedIn = -1;
        }
        if (zoomedIn != drawing)
        {
            var land = zoomed.Canvas;
            land.Clear(SKColors.Transparent);
            land.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(matrix));
            DrawShapes(land, origin);
            DrawLabels(land, origin);
            zoomedIn = drawing;
        }
        using var image = zoomed.Snapshot();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>
    /// The sea is drawn once per size as the screen's own pixels show it, and kept as solid bands, one per run of
    /// lines of one colour: the gradient runs down only, so a line is one colour. Each frame fills the bands, which
    /// is quicker than copying a picture of the sea and keeps a few kilobytes where that picture held megabytes.
    /// </summary>
    private void DrawSea(SKCanvas canvas)
    {
        var device = canvas.TotalMatrix.MapRect(Bounds);
        var size = new SKSizeI((int)Math.Ceiling(device.Width), (int)Math.Ceiling(device.Height));
        if (sea is null || seaFor != size)
        {
            sea?.Dispose();
            sea = SeaRows(Math.Max(1, size.Width), Math.Max(1, size.Height));
            seaFor = size;
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.Translate(device.Left, device.Top);
        canvas.DrawPicture(sea);
        canvas.Restore();
    }

    /// <summary>The bands of the sea: the gradient drawn down one column of pixels, each run of one colour a band.</summary>
    private static SKPicture SeaRows(int width, int height)
    {
        using var column = new SKBitmap(new SKImageInfo(1, height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(column))
        using (var paint = SeaPaint(0, height))
            canvas.DrawRect(0, 0, 1, height, paint);
        using var recorder = new SKPictureRecorder();
        var rows = recorder.BeginRecording(SKRect.Create(width, height));
        using var band = new SKPaint();
        // Lines of one colour stand together, some ten at a time: each band is filled at once.
        for (var top = 0; top < height;)
        {
            var colour = column.GetPixel(0, top);
            var bottom = top + 1;
            while (bottom < height && column.GetPixel(0, bottom) == colour)
                bottom++;
            band.Color = colour;
            rows.DrawRect(0, top, width, bottom - top, band);
            top = bottom;
        }
        return recorder.EndRecording();
    }

    /// <summary>The sea's gradient, from its colour at the top to its colour at the bottom.</summary>
    private static SKPaint SeaPaint(float top, float bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
            [mapColorStart, mapColorEnd], SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader };
    }

    /// <summary>The sea filled straight from its gradient, for a still picture.</summary>
    private void FillSea(SKCanvas canvas)
    {
        using var paint = SeaPaint(Bounds.Top, Bounds.Bottom);
        canvas.DrawRect(Bounds, paint);
    }

    /// <summary>Every shape, with the map's top left corner at <paramref name="origin"/> in design units.</summary>
    private void DrawShapes(SKCanvas canvas, SKPoint origin)
    {
        var k = Stretch;
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(Control.Zoom * k.X, Control.Zoom * k.Y);
        // Shapes wholly outside the clip are passed over here: a tile meets few of them, and each call costs.
        var shown = canvas.LocalClipBounds;
        shown.Inflate(BorderReach, BorderReach);
        foreach (var (shape, path, bounds) in generatedObjects)
        {
            if (!bounds.IntersectsWith(shown))
                continue;
            fill.Color = ToSk(shape.color);
            canvas.DrawPath(path, fill);
            border.Color = ToSk(shape.BorderColor);
            canvas.DrawPath(path, border);
        }
        canvas.Restore();
    }

    /// <summary>How far, in map pixels, a border's antialiased line may reach past its shape's bounds.</summary>
    private const float BorderReach = 2;

    private void DrawLabels(SKCanvas canvas, SKPoint origin)
    {
        if (!Control.LabelsShown)
            return;
        var corner = ToScreen(Vector2.Zero);
        labels.Draw(canvas, generatedObjects.Select(g => g.Shape), p => ToScreen(p) - corner + origin,
            Control.Zoom * MathF.Sqrt(Stretch.X * Stretch.Y));
    }

    internal static SKColor ToSk(MapColour c) => new(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));

    private static byte Channel(float v) => (byte)Math.Round(Math.Clamp(v, 0, 1) * 255, MidpointRounding.ToEven);
}
