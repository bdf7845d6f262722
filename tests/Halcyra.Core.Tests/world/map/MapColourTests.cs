using Halcyra.World;

namespace Halcyra.Tests.World.Shapes;

public class MapColourTests
{
    [Theory]
    [InlineData(15, 100, 0, "#e02a59")]
    [InlineData(15, 7, 0, "#e02a59")]      // seen from another country's row
    [InlineData(30, 1016, 0, "#FFC0CB")]   // Montenegro held by Georgia: the colour they share
    [InlineData(3, 1017, 0, "#f1b94d")]    // Austria held by Germany
    [InlineData(22, 1015, 1, "#01130a")]   // the zombie mark wins over ownership
    [InlineData(3, 10002, 0, "#54514C")]
    [InlineData(0, 100, 0, "#54514C")]
    [InlineData(46, 100, 0, "#54514C")]
    [InlineData(5, 1000, 0, "#54514C")]
    [InlineData(5, 1046, 0, "#54514C")]
    [InlineData(5, 500, 0, "#54514C")]
    public void Fill_follows_owner_loss_and_zombies(int id, int code, int zombie, string colour) =>
        Assert.Equal(colour, GameMapDraw.getCountryColor(id, code, zombie));

    [Theory]
    [InlineData(1, 1003, true)]    // Albania held by Austria reads like Austria
    [InlineData(3, 1001, false)]   // Austria held by Albania reads like Albania
    [InlineData(3, 500, false)]    // an owner-range code that names nobody
    [InlineData(3, 10002, true)]   // a lost country keeps its own label colour
    [InlineData(45, 100, true)]
    [InlineData(44, 100, false)]
    [InlineData(44, 1045, true)]
    [InlineData(45, 1044, false)]
    [InlineData(0, 100, false)]
    public void Label_is_white_only_on_the_dark_colours(int id, int code, bool white) =>
        Assert.Equal(white ? MapColour.White : MapColour.Black, GameMapDraw.getCountryTextColor(id, code));

    [Theory]
    [InlineData(44, 100)]
    [InlineData(3, 1001)]
    [InlineData(22, 1015)]
    public void A_zombie_country_gets_a_white_label_whoever_holds_it(int id, int code) =>
        Assert.Equal(MapColour.White, GameMapDraw.RefreshTextColor(id, code, 1));

    [Theory]
    [InlineData("#9466bb")]
    [InlineData("#9466BB")]
    public void Hex_texts_parse_in_either_case(string hex) =>
        Assert.Equal(new MapColour(148 / 255f, 102 / 255f, 187 / 255f, 1), MapColour.SetColorBasedOnHex(hex));

    [Fact]
    public void Every_colour_of_the_catalogue_parses_to_what_it_says()
    {
        for (var id = 1; id <= Halcyra.World.Map.TotalCountries; id++)
        {
            var hex = GameMapDraw.getCountryColor(id, 100, 0);
            var c = MapColour.SetColorBasedOnHex(hex);
            var back = "#" + string.Concat(new[] { c.r, c.g, c.b }.Select(v => ((int)MathF.Round(v * 255)).ToString("x2", System.Globalization.CultureInfo.InvariantCulture)));
            Assert.Equal(hex.ToLowerInvariant(), back);
        }
    }
}
