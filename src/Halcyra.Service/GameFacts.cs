using System.Text.Json;
using Halcyra.State;
using Halcyra.World;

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
    const int Countries = Map.TotalCountries;
    /// <summary>A relation cell of OwnedBase + c in country c's row: c owns that country.</summary>
    const int OwnedBase = Relation.OwnedBase;
    /// <summary>Where a country row's record keeps its civilians.</summary>
    const int CiviliansSlot = 1;

    readonly Dictionary<int, CountryFacts> countries;

    GameFacts(Dictionary<int, CountryFacts> countries) => this.countries = countries;

    public CountryFacts this[int country] => countries.GetValueOrDefault(country) ?? CountryFacts.None;

    /// <summary>The facts of a sound game; the first row of a country counts, as in the game.</summary>
    public static GameFacts Of(GameStateData game)
    {
        var owned = new Dictionary<int, int>();
        foreach (var row in game.tblRelations)
        {
            int country = row._RPlayerID;
            if (owned.ContainsKey(country))
                continue;
            var cells = row._RelationsCountryData;
            int count = 0;
            for (int id = 1; id <= Countries && id < cells.Length; id++)
                if (cells[id] == OwnedBase + country)
                    count++;
            owned[country] = count;
        }
        var facts = new Dictionary<int, CountryFacts>();
        foreach (var row in game.tblCountry)
        {
            var record = row._PlayerData;
            long civilians = record.Length > CiviliansSlot ? record[CiviliansSlot] : 0;
            facts.TryAdd(row._PlayerID, new CountryFacts(owned.GetValueOrDefault(row._PlayerID), row._Score, civilians));
        }
        foreach (var (country, count) in owned)
            facts.TryAdd(country, CountryFacts.None with { Conquests = count });
        return new GameFacts(facts);
    }

    // Kept as [country, conquests, score, civilians] rows.
    public string ToJson() =>
        JsonSerializer.Serialize(countries.OrderBy(kv => kv.Key).Select(kv => new[] { kv.Key, kv.Value.Conquests, kv.Value.Score, kv.Value.Civilians }));

    public static GameFacts FromJson(string? text) =>
        new(text is null ? [] : JsonSerializer.Deserialize<long[][]>(text)!.ToDictionary(r => (int)r[0], r => new CountryFacts((int)r[1], (int)r[2], r[3])));
}
