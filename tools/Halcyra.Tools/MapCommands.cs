/*
 * Draws the game's map off screen, either to save it as PNG pictures or to time frames while it is
 * dragged. Both commands check their arguments, open a host of fixed size, let Show place a map in
 * it and position that map through Aim. The country relations live in the shared
 * KZ_Handler.Instance, which Show resets and fills, so a command changes them only after Show has
 * returned.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.MapView;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Tools;

/// <summary>The map on a headless surface: pictures to look at, and the time a pan frame takes.</summary>
internal static class MapCommands
{
    /// <summary>
    /// Index of the playing country's own cell in the relations row, and the owner number added to
    /// OwnedBase for its conquests.
    /// </summary>
    private const int Player = 17;

    /// <summary>map render FOLDER: the map at zoom 1, 3 and 10 and after conquests, as PNG files.</summary>
    public static int Render(string[] args)
    {
        if (args is not ["render", var folder])
            throw new UsageException("usage: Halcyra.Tools map render <folder>");
        Directory.CreateDirectory(folder);
        using var host = new HeadlessHost(1920, 1080);
        var map = Show(host, Relations(conquests: false));
        Save(host, map, folder, "zoom1", 1, new(480, 270));
        Save(host, map, folder, "zoom3", 3, new(400, 300));
        Save(host, map, folder, "zoom10-balkans", 10, new(490, 410));
        Save(host, map, folder, "zoom10-caucasus", 10, new(860, 405));
        // Swaps the whole row in the shared state, then raises the update flag, both before the
        // OnFrame call inside Save.
        KZ_Handler.Instance.relationsX.Cells = Relations(conquests: true);
        KZ_Handler.Instance.updateMapUI = true;
        Save(host, map, folder, "conquests-zoom1", 1, new(480, 270));
        Save(host, map, folder, "conquests-zoom3", 3, new(520, 330));
        return 0;
    }

    /// <summary>bench map: the time a frame of panning takes at 1280×720 in software.</summary>
    public static int Bench(string[] args)
    {
        if (args is not ["map"])
            throw new UsageException("usage: Halcyra.Tools bench map");
        using var host = new HeadlessHost(1280, 720);
        var map = Show(host, Relations(conquests: true));
        var report = new List<string>();
        // Zoom 0 draws the frame without the map: the window's own background, the cost the map adds to.
        foreach (var zoom in new[] { 0f, 1, 3, 10 })
        {
            map.Visible = zoom > 0;
            Aim(map, zoom, new(480, 270));
            var times = new List<double>();
            // The first 60 frames run untimed, which leaves 300 samples for each zoom.
            for (var i = 0; i < 360; i++)
            {
                // The direction flips every 60 frames: frames 0 to 59 drag by (6, 3), frames 60 to
                // 119 by (-6, -3). The clock starts after the drag, so only Draw is measured.
                var step = (i / 60 % 2 == 0 ? 1 : -1) * 6f;
                map.Control.DragHandler(new Vector2(step, step / 2));
                var start = Stopwatch.GetTimestamp();
                host.Draw();
                if (i >= 60)
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            // The percentiles are read by position, so the list must be sorted: of 300 times, the
            // median is index 150 and the 95th percentile index 285.
            times.Sort();
            report.Add(string.Create(CultureInfo.InvariantCulture,
                $"{(zoom > 0 ? "zoom " + zoom : "no map"),-8}: median {times[times.Count / 2]:0.00} ms, 95th percentile {times[times.Count * 95 / 100]:0.00} ms, worst {times[^1]:0.00} ms"));
        }
        Console.WriteLine("map pan frame, 1280x720, software raster");
        report.ForEach(Console.WriteLine);
        return 0;
    }

    /// <summary>
    /// Resets the game state before storing the relations in it, then runs the map's OnShow and
    /// first OnFrame by hand, as no screen drives it here. An unreadable language file ends the
    /// command with an exception.
    /// </summary>
    private static GenerateUIMesh Show(HeadlessHost host, int[] relations)
    {
        KZ_Handler.Reset();
        KZ_Handler.Instance.relationsX.Cells = relations;
        var english = LanguageFile.TryRead(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "languages", "en.xml")), out var text, out var problem,
            language: LanguageFacts.Of(Language.English)) ? text : throw new InvalidDataException(problem);
        var map = new GenerateUIMesh(MapData.Outlines, () => english) { FixedWidth = GenerateUIMesh.NaturalWidth, FixedHeight = GenerateUIMesh.NaturalHeight };
        host.Ui.Content = new Column(map) { Padding = Padding.All(Theme.WideGap), Across = Place.Start };
        map.OnShow();
        map.OnFrame();
        host.Step();
        return map;
    }

    /// <summary>Germany's row: the playing country, everyone else friendly; with conquests, three empires and a loss.</summary>
    private static int[] Relations(bool conquests)
    {
        var cells = Enumerable.Repeat(Relation.FriendlyWorst, Map.Cells).ToArray();
        cells[0] = 0;
        cells[Player] = Relation.Self;
        if (!conquests)
            return cells;
        // An owned cell holds OwnedBase plus the owner's index; owners 36 and 43 themselves keep
        // the friendly value.
        foreach (var id in new[] { 15, 33, 11, 3, 6, 31 })
            cells[id] = Relation.OwnedBase + Player;
        foreach (var id in new[] { 44, 5, 13, 24, 25 })
            cells[id] = Relation.OwnedBase + 36;
        foreach (var id in new[] { 18, 8, 10 })
            cells[id] = Relation.OwnedBase + 43;
        cells[37] = Relation.DestroyedInWar;
        return cells;
    }

    /// <summary>Zooms to <paramref name="zoom"/> with the map point <paramref name="centre"/> in the middle.</summary>
    private static void Aim(GenerateUIMesh map, float zoom, Vector2 centre)
    {
        // Zooms fully out first, so the notches count from a known start: zoom 1 then takes log 1
        // = 0 notches.
        map.Control.Notches(-100);
        map.Control.Notches(MathF.Log(zoom) / MathF.Log(ControlMap.NotchFactor));
        // The drag is the wanted pan minus the present one, scaled by the zoom just reached, so it
        // must follow the notches.
        map.Control.DragHandler((MapOutlines.mapSize / 2 - centre) * map.Control.Zoom - map.Control.Pan);
    }

    /// <summary>
    /// The folder must already exist. OnFrame and Step follow Aim so that the picture shows the new
    /// position.
    /// </summary>
    private static void Save(HeadlessHost host, GenerateUIMesh map, string folder, string name, float zoom, Vector2 centre)
    {
        Aim(map, zoom, centre);
        map.OnFrame();
        host.Step();
        host.SavePng(Path.Combine(folder, name + ".png"));
    }
}
