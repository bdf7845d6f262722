using System.Text.Json;

namespace Halcyra.Service;

/// <summary>A country as the referee sees it in a game: what it owns besides itself, its score and its people.</summary>
public sealed record CountryFacts(int Conquests, int Score, long Civilians)
{
    /// <summary>A country the game has no row for: it owns nothing and has no people, as the game reads it.</summary>
    public static readonly CountryFacts None = new(0, 0, 0);
}

/// <summary>
/// What the service reads from a stored game to referee it: for each country its conquests, score and civilians,
/// read the way the game's own rules read them. Kept beside the game, so no request decodes a game twice.
/// </summary>
public sealed class GameFacts
{
    public const int Countries = 45;
    /// <summary>A relation cell of OwnedBase + c in country c's row: c owns that country.</summary>
    const int OwnedBase = 1000;
    /// <summary>Where a country row's record keeps its civilians.</summary>
    const int CiviliansSlot = 1;

    readonly Dictionary<int, CountryFacts> countries;

    GameFacts(Dictionary<int, CountryFacts> countries) => this.countries = countries;

    public CountryFacts this[int country] => countries.GetValueOrDefault(country) ?? CountryFacts.None;

    /// <summary>The facts of a parsed game; the first row of a country counts, as in the game.</summary>
    /// <exception cref="JsonException">The game is not an object.</exception>
    /// <exception cref="InvalidOperationException">A table or a value of the wrong kind.</exception>
    public static GameFacts Of(JsonElement game)
    {
        if (game.ValueKind != JsonValueKind.Object)
            throw new JsonException("A game is an object of tables");
        var owned = new Dictionary<int, int>();
        foreach (var row in Table(game, "tblRelations"))
        {
            int country = row.GetProperty("_RPlayerID").GetInt32();
            if (owned.ContainsKey(country))
                continue;
            int count = 0, id = 0;
            foreach (var cell in row.GetProperty("_RelationsCountryData").EnumerateArray())
                if (id++ is >= 1 and <= Countries && cell.GetInt32() == OwnedBase + country)
                    count++;
            owned[country] = count;
        }
        var facts = new Dictionary<int, CountryFacts>();
        foreach (var row in Table(game, "tblCountry"))
        {
            int country = row.GetProperty("_PlayerID").GetInt32();
            var record = row.GetProperty("_PlayerData");
            long civilians = record.GetArrayLength() > CiviliansSlot ? record[CiviliansSlot].GetInt64() : 0;
            facts.TryAdd(country, new CountryFacts(owned.GetValueOrDefault(country), row.GetProperty("_Score").GetInt32(), civilians));
        }
        foreach (var (country, count) in owned)
            facts.TryAdd(country, CountryFacts.None with { Conquests = count });
        return new GameFacts(facts);
    }

    static IEnumerable<JsonElement> Table(JsonElement game, string name) =>
        game.TryGetProperty(name, out var table) ? table.EnumerateArray() : [];

    // Kept as [country, conquests, score, civilians] rows.
    public string ToJson() =>
        JsonSerializer.Serialize(countries.OrderBy(kv => kv.Key).Select(kv => new[] { kv.Key, kv.Value.Conquests, kv.Value.Score, kv.Value.Civilians }));

    public static GameFacts FromJson(string? text) =>
        new(text is null ? [] : JsonSerializer.Deserialize<long[][]>(text)!.ToDictionary(r => (int)r[0], r => new CountryFacts((int)r[1], (int)r[2], r[3])));
}
