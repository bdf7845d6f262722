/*
 * Builds pictures in code from rectangles, circles and icons, each recorded as an SKPicture.
 * PictureLibrary looks a name up in the recipe table, calls the function with its icon set and
 * keeps the result, so a recipe need not cache anything itself. The table joins this class's own
 * drawings with those of TitleArt and one entry per general. Leader is also called directly, to
 * put the bust over a country's flag.
 */
using Halcyra.Engine;
using SkiaSharp;
using static Halcyra.Media.Drawing;

namespace Halcyra.Media;

/// <summary>The pictures no package holds, drawn from recipes: plain flags, status dots, generals, the title art.</summary>
internal static class DrawnPictures
{
    static readonly SKColor Lost = SKColor.Parse("#54514C");
    static readonly SKColor ZombieGreen = SKColor.Parse("#2F4A2B");

    /// <summary>Recipes by name; a general's recipe is "general-" and the general's number.</summary>
    public static readonly IReadOnlyDictionary<string, Func<IconSet, SKPicture>> Recipes = new Dictionary<string, Func<IconSet, SKPicture>>
    {
        ["white-flag"] = _ => Record(FlagBox, c => c.DrawRect(FlagBox, Fill(SKColors.White))),
        ["unknown-flag"] = UnknownFlag,
        ["unknown-leader"] = icons => Leader(UnknownFlag(icons)),
        ["zombie-leader"] = ZombieLeader,
        ["flag-leader"] = FlagLeader,
        ["dot-green"] = _ => Dot(Theme.Good, ring: false),
        ["dot-red"] = _ => Dot(Theme.Bad, ring: false),
        ["dot-orange"] = _ => Dot(Theme.Hostile, ring: false),
        ["dot-green-ring"] = _ => Dot(Theme.Good, ring: true),
        ["dot-red-ring"] = _ => Dot(Theme.Bad, ring: true),
        ["dot-orange-ring"] = _ => Dot(Theme.Hostile, ring: true),
        ["title"] = TitleArt.Draw,
        ["window"] = TitleArt.WindowIcon,
    }.Concat(Enumerable.Range(1, Generals.Count).Select(k =>
        KeyValuePair.Create<string, Func<IconSet, SKPicture>>($"general-{k}", _ => Generals.Draw(k)))).ToDictionary();

    /// <summary>A flag with the neutral bust in its corner.</summary>
    public static SKPicture Leader(SKPicture flag) => Record(FlagBox, c =>
    {
        // The flag goes down first because the bust is painted over it.
        Fit(c, flag, FlagBox);
        Bust(c, BustCorner(FlagBox));
    });

    static SKPicture UnknownFlag(IconSet icons) => Record(FlagBox, c =>
    {
        c.DrawRect(FlagBox, Fill(Lost));
        // A missing icon leaves the plain field, so the recipe still gives a picture. The mark's
        // box starts 190 left of the middle and is 300 wide, which puts its centre 40 left of the
        // flag's.
        if (icons.Icon("material-symbols:question-mark-rounded", Theme.Text) is { } mark)
            Fit(c, mark, SKRect.Create(FlagBox.MidX - 190, FlagBox.MidY - 170, 300, 340));
    });

    static SKPicture ZombieLeader(IconSet icons) => Record(FlagBox, c =>
    {
        c.DrawRect(FlagBox, Fill(ZombieGreen));
        if (icons.Icon("game-icons:shambling-zombie", SKColor.Parse("#A8D08D")) is { } zombie)
            Fit(c, zombie, SKRect.Create(40, 40, 400, 400));
        Bust(c, BustCorner(FlagBox), SKColor.Parse("#1B2A18"));
    });

    /// <summary>The scenario editor's picture: a red flag with the bust, as a country of one's own making.</summary>
    static SKPicture FlagLeader(IconSet icons) => Leader(Record(FlagBox, c =>
    {
        c.DrawRect(FlagBox, Fill(SKColor.Parse("#C8102E")));
        // The band covers y 190 to 290, so it is centred on y 240.
        c.DrawRect(SKRect.Create(0, 190, 640, 100), Fill(SKColors.White));
    }));

    static SKPicture Dot(SKColor colour, bool ring) => Record(SquareBox, c =>
    {
        var centre = new SKPoint(256, 256);
        if (ring)
        {
            // A stroke of 40 at radius 200 covers 180 to 220; the disc ends at 120, which leaves a
            // gap of 60 between dot and ring.
            c.DrawCircle(centre, 200, Stroke(colour, 40));
            c.DrawCircle(centre, 120, Fill(colour));
        }
        else
            c.DrawCircle(centre, 190, Fill(colour));
    });
}
