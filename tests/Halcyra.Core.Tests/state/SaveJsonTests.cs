/*
 * Pins the JSON form of the save, so that a renamed, moved or added field is noticed before it
 * changes the file. One test compares a default root with the full expected text; the other takes
 * each row type found by reflection and checks that constructor arguments, fields and JSON keys
 * run in the same order. Both use the SaveJson metadata that the other state tests read files
 * with.
 */
using System.Reflection;
using System.Text.Json;
using Halcyra.State;

namespace Halcyra.Tests.State;

public sealed class SaveJsonTests
{
    static string Write(SaveData root) => JsonSerializer.Serialize(root, SaveJson.Default.SaveData);

    [Fact]
    public void DefaultRootWritesEveryKeyInOrderCompactly()
    {
        // The game and its backup slot have the same shape, so one text serves for both. The
        // comparison is exact, so whitespace, key order or a changed default makes it fail.
        var game = "{" + string.Join(",", GameLists.Select(l => $"\"{l}\":[]")) + "}";
        var expected = "{\"playerSettings\":{\"sound\":true,\"langID\":1,\"login\":1,\"win\":0,\"referrerID\":\"0\","
            + "\"referrerData\":\"Vostrel\",\"gameHelp\":false,\"runOnceForGeneralNews\":false,\"screenReader\":false},"
            + "\"tblAchievements\":[],\"tblHighScore\":[],\"gameState\":" + game + ",\"backupGameState\":" + game
            + ",\"backupGameScenario\":0,\"tblCustomScenario\":[],\"account\":{\"uID\":0,\"gameScenario\":0,\"worldID\":0}}";
        Assert.Equal(expected, Write(new SaveData()));
    }

    /// <summary>
    /// The order is part of the expectation: it must match the order in which the game's tables are
    /// written, so a new table has to be entered at its own position.
    /// </summary>
    static readonly string[] GameLists =
    [
        "tblCountry", "tblHotSeatPlayers", "tblHotSeatMessages", "tblRelations", "tblBlockade", "tblBorders",
        "tblRelationsOP", "tblSpyOP", "tblWarOP", "tblEconomyNews", "tblRelationsNews", "tblSpyNews", "tblWarNews",
        "tblPower", "tblSandbox", "tblSeaInvade", "tblRelationsActions", "tblUnitedNationsResolutions",
        "tblUnitedNationsVotes", "tblLosers", "tblRegion", "tblGeneralNews", "tblZombies", "tblWorldMissions",
        "tblMultiplayerFriends", "tblMultiplayerHistory", "tblMultiplayerMessages", "tblMultiplayerPlayersList",
        "tblMultiplayerWorlds",
    ];

    /// <summary>
    /// Finds the row types by namespace and name prefix, so a new Tbl class is tested without being
    /// listed. RowPropertiesTests draws its cases from here too.
    /// </summary>
    public static IEnumerable<object[]> RowTypes() =>
        typeof(SaveData).Assembly.GetTypes()
            .Where(t => t.Namespace == "Halcyra.State" && t.Name.StartsWith("Tbl", StringComparison.Ordinal))
            .Select(t => new object[] { t.Name });

    /// <summary>
    /// The all-fields constructor, the field order and the file's key order must agree: each argument lands in
    /// the key of its position, and a default row writes zeros, empty texts and empty arrays.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowTypes))]
    public void RowConstructorMatchesFileOrder(string name)
    {
        var type = typeof(SaveData).Assembly.GetType("Halcyra.State." + name)!;
        // Single makes the test fail if a row type has no constructor with parameters, or more
        // than one.
        var ctor = type.GetConstructors().Single(c => c.GetParameters().Length > 0);
        var parameters = ctor.GetParameters();
        // Every argument depends on its position, so two swapped fields of the same type show up
        // as different values.
        var args = parameters.Select((p, i) => Sample(p.ParameterType, i + 1)).ToArray();

        var full = ToObject(ctor.Invoke(args), type);
        var keys = full.Select(p => p.Name).ToArray();
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name).ToArray();
        Assert.Equal(fields, keys);
        // Raw text is compared, not parsed numbers, so a 64-bit value has to come out digit for
        // digit.
        for (var i = 0; i < parameters.Length; i++)
            Assert.Equal(JsonSerializer.Serialize(args[i]), full[i].Value.GetRawText());

        // A null text or array would be written as null, which is not among the allowed forms, so
        // this also shows that default rows hold no nulls.
        foreach (var property in ToObject(Activator.CreateInstance(type)!, type))
            Assert.Contains(property.Value.GetRawText(), new[] { "0", "\"\"", "[]" });
    }

    /// <summary>
    /// EnumerateObject yields the keys in the order of the text, which the order check depends on.
    /// </summary>
    static JsonProperty[] ToObject(object row, Type type) =>
        JsonDocument.Parse(JsonSerializer.Serialize(row, SaveJson.Default.GetTypeInfo(type)!)).RootElement
            .EnumerateObject().ToArray();

    /// <summary>
    /// Longs lie above 2^53 or near the maximum, where rounding to a double would show. A field of
    /// any other type throws, so a new kind of field needs a case here first.
    /// </summary>
    static object Sample(Type type, int i) => type switch
    {
        _ when type == typeof(int) => i,
        _ when type == typeof(long) => (1L << 53) + i,
        _ when type == typeof(string) => "t" + i,
        _ when type == typeof(int[]) => new[] { i, -i },
        _ when type == typeof(long[]) => new[] { long.MaxValue - i },
        _ => throw new ArgumentException(type.Name),
    };
}
