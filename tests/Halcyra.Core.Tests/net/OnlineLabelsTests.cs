/*
 * Checks how numbers from the service become labels and picture paths: skill and reputation bands,
 * turn times, win conditions, final statuses and home countries. The language given to the methods
 * answers each item with the item's own name, so an expected text shows which item was picked and
 * how it was put together. Rows at the edges of a band fix on which side the limit belongs.
 */
using Halcyra.Localisation;
using Halcyra.Net;

namespace Halcyra.Tests.Net;

/// <summary>
/// Outside the "Game" collection: the tests pass in everything they need and set up neither a
/// handler nor a save.
/// </summary>
public class OnlineLabelsTests
{
    /// <summary>
    /// A language whose every text is its own item name, one of them with a line-break escape; the items worded
    /// around a count or a choice keep their field in the English order.
    /// </summary>
    static readonly LanguageData Names = new([.. LanguageData.ItemNames.Select(n => n switch
    {
        "_GAMEUPDATE1289" => "last\\nstanding",
        "_MULTIPL29" or "_MULTIPL33" or "_GAMEUPDATE1285" or "_GAMEUPDATE1287" => "{0} " + n,
        "_select_what" => "_select {0}",
        _ => n ?? "",
    })]);

    /// <summary>
    /// The upper limit belongs to its band: 100 still reads item 2 and 101 reads item 3, just as
    /// 50000 and 50001 part items 12 and 13. Zero and negative scores share the first item.
    /// </summary>
    [Theory]
    [InlineData(-5, "_worldscore1")]
    [InlineData(0, "_worldscore1")]
    [InlineData(100, "_worldscore2")]
    [InlineData(101, "_worldscore3")]
    [InlineData(50000, "_worldscore12")]
    [InlineData(50001, "_worldscore13")]
    public void Skills_follow_their_bands(int score, string item) => Assert.Equal(item, Multiplayer.getSkills(score, Names));

    /// <summary>
    /// The item numbers do not follow the order of the bands, so they cannot be computed from the
    /// figure: -1 reads 1335, -1000 reads 1340 and -1001 reads 1339. Zero shares its item with
    /// -750.
    /// </summary>
    [Theory]
    [InlineData(0, "_GAMEUPDATE1340")]
    [InlineData(-1, "_GAMEUPDATE1335")]
    [InlineData(-750, "_GAMEUPDATE1340")]
    [InlineData(-1000, "_GAMEUPDATE1340")]
    [InlineData(-1001, "_GAMEUPDATE1339")]
    [InlineData(1001, "_GAMEUPDATE1346")]
    public void Reputation_follows_its_bands(int reputation, string item) => Assert.Equal(item, Multiplayer.getReputation(reputation, Names));

    /// <summary>
    /// The option is an index and not a length of time: 12 puts the count 2 into its item, 7 puts
    /// in 60. Outside the known options, as with 0 and 18, the prompt to select is built from
    /// "_select {0}" and the item for the setting.
    /// </summary>
    [Theory]
    [InlineData(12, "2 _MULTIPL33")]
    [InlineData(7, "60 _MULTIPL29")]
    [InlineData(0, "_select _MULTIPL11")]
    [InlineData(18, "_select _MULTIPL11")]
    public void Turn_times(int option, string text) => Assert.Equal(text, Multiplayer.selectedTurnTime(option, Names));

    /// <summary>
    /// The two forms differ here only for option 7, where the long one adds a dash and a second
    /// item. Option 12 also shows that a written \n in a language text comes out as a real line
    /// break.
    /// </summary>
    [Theory]
    [InlineData(1, "3 _GAMEUPDATE1285", "3 _GAMEUPDATE1285")]
    [InlineData(6, "_all_conquests", "_all_conquests")]
    [InlineData(7, "24 _GAMEUPDATE1287 - _GAMEUPDATE1288", "24 _GAMEUPDATE1287")]
    [InlineData(12, "last\nstanding", "last\nstanding")]
    [InlineData(13, "_select _GAMEUPDATE1284", "_select _GAMEUPDATE1284")]
    public void Win_conditions_long_and_short(int option, string full, string brief)
    {
        Assert.Equal(full, Multiplayer.WinConditions(option, Names, full: true));
        Assert.Equal(brief, Multiplayer.WinConditions(option, Names, full: false));
    }

    /// <summary>
    /// The star after the text of status 2 is added by the code, as the item itself holds only its
    /// name.
    /// </summary>
    [Theory]
    [InlineData(2, "_GAMEUPDATE1396*", "Sprites/drawable-xxxhdpi/icon_reddot")]
    [InlineData(3, "_GAMEUPDATE1395", "Sprites/drawable-xxxhdpi/icon_greendot")]
    [InlineData(0, "_GAMEUPDATE1217", "Sprites/drawable-xxxhdpi/icon_orangedot")]
    public void Final_statuses(int status, string text, string dot)
    {
        Assert.Equal(text, Multiplayer.getFinalGameStatusText(status, Names));
        Assert.Equal(dot, Multiplayer.getFinalGameStatusImage(status));
    }

    /// <summary>
    /// Ids 1 to 180 have a name, flag and leader of their own. From 181 to 208 the picture number
    /// is the id less 180, so 208 gives 28, and the name is one shared item. 777 has its own flag
    /// but no leader, and ids outside these, such as 0 and 209, get the unknown pictures.
    /// </summary>
    [Theory]
    [InlineData(1, "_COUNTYIDONLINE1", "flag_afghanistan", "leader_afghanistan")]
    [InlineData(119, "_COUNTYIDONLINE119", "flag_macedonia", "leader_macedonia")]
    [InlineData(180, "_COUNTYIDONLINE180", "flag_zimbabwe", "leader_zimbabwe")]
    [InlineData(181, "_GAMEDETX3", "multi_flag1", "multi_leader_1")]
    [InlineData(208, "_GAMEDETX3", "multi_flag28", "multi_leader_28")]
    [InlineData(777, "_GAMEDETX3", "flag_white", "leader_unknown")]
    [InlineData(0, "_GAMEDETX3", "flag_unknown", "leader_unknown")]
    [InlineData(209, "_GAMEDETX3", "flag_unknown", "leader_unknown")]
    public void Home_countries_have_a_catalogue_of_their_own(int id, string name, string flag, string leader)
    {
        Assert.Equal(name, Multiplayer.CountryTextOnline(id, Names));
        Assert.Equal("Sprites/drawable-xxxhdpi/" + flag, Multiplayer.CountryFlagImageOnline(id));
        Assert.Equal("Sprites/drawable-xxxhdpi/" + leader, Multiplayer.CountryLeaderImageOnline(id));
    }
}
