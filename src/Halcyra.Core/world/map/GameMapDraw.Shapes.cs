using Halcyra.Localisation;
using Halcyra.State;

namespace Halcyra.World;

// The shapes: one builder over the outline table, and the refresh that recolours and relabels them.
public static partial class GameMapDraw
{
    /// <summary>Border of every shape: thin and black.</summary>
    const float BorderSize = 0.007f;

    /// <summary>Device country code for which Ukraine is drawn without the Crimea stretch.</summary>
    const string CodeWithoutCrimea = "ru";

    /// <summary>The shape of one row, coloured and labelled from the country's ownership code and zombie mark.</summary>
    public static Country Build(OutlineRow row, int CountryOwn, int ZombiesCountry, LanguageData text, string? countryCode)
    {
        var land = row.Id == 0;
        var c = new Country
        {
            name = row.Name,
            color = MapColour.SetColorBasedOnHex(land ? Constants.colorLand : getCountryColor(row.Id, CountryOwn, ZombiesCountry)),
            txtColor = land ? MapColour.Black : getCountryTextColor(row.Id, CountryOwn),
            txtLocation = row.Label,
            txtSize = row.LabelSize,
            txtName = row.Named ? LabelText(text, row.Id, CountryOwn) : "",
            BorderColor = MapColour.Black,
            countryID = row.Id,
            BorderSize = BorderSize,
        };
        var main = row.Outlines[0].AsEnumerable();
        if (row.Crimea is { } crimea && countryCode == CodeWithoutCrimea)
        {
            var (from, length) = crimea.GetOffsetAndLength(row.Outlines[0].Length);
            main = main.Take(from).Concat(main.Skip(from + length));
        }
        c.pathPoints.AddRange(main);
        foreach (var outline in row.Outlines.Skip(1))
            c.extraPathpoint.Add(new ExtraPath { pathPoints = [.. outline] });
        return c;
    }

    /// <summary>
    /// Every shape of the map, in build order. All 46 are built whatever is loaded: a missing relation row or
    /// zombie row reads as all 0, and the first refresh brings the real colours.
    /// </summary>
    public static List<Country> BuildAll(MapOutlines outlines, int[]? relations, int[]? zombies, LanguageData text, string? countryCode) =>
        outlines.Rows.Select(r => Build(r, Cell(relations, r.Id), Cell(zombies, r.Id), text, countryCode)).ToList();

    /// <summary>
    /// Recolours and relabels every shape from the playing country's relation row and a freshly loaded zombie
    /// row, then clears the request flag. Outlines, label places and sizes keep their build values.
    /// </summary>
    public static void Refresh(IEnumerable<Country> shapes, LanguageData text)
    {
        var handler = KZ_Handler.Instance;
        handler.getZombiesData();
        foreach (var c in shapes)
            Recolour(c, Cell(handler.relationsX.Cells, c.countryID), Cell(handler.zombiesID, c.countryID), text);
        handler.updateMapUI = false;
    }

    /// <summary>One shape's fill, label colour and label text from its code and zombie mark.</summary>
    public static void Recolour(Country c, int code, int zombie, LanguageData text)
    {
        c.color = MapColour.SetColorBasedOnHex(getCountryColor(c.countryID, code, zombie));
        c.txtColor = RefreshTextColor(c.countryID, code, zombie);
        if (c.txtName != "")
            c.txtName = LabelText(text, c.countryID, code);
    }

    /// <summary>A blank, then the owner's name (or the lost text) for codes above 1000, else the country's own.</summary>
    public static string LabelText(LanguageData text, int CountryID, int CountryOwn) =>
        Language.checkLanguageDirection(Language.GlobalLanguageVariable,
            " " + (CountryOwn > Relation.OwnedBase ? Map.OwnerCountryText(text, CountryOwn) : Map.CountryText(text, CountryID)));

    static int Cell(int[]? cells, int id) => cells is not null && id < cells.Length ? cells[id] : 0;
}
