using Halcyra.State;

namespace Halcyra.World;

/// <summary>The 46 country rows a new game starts with: the placeholder row 0 and one row per country.</summary>
public static class StartingCountries
{
    /// <summary>The placeholder's record: nothing but one turn played.</summary>
    static long[] EmptyRecord()
    {
        var record = new long[CountryData.RecordLength];
        record[CountryData.TurnsPlayedSlot] = 1;
        return record;
    }

    public static TblCountry Placeholder(int difficulty) => difficulty == Difficulty.EqualStart
        ? new(0, Difficulty.EqualStart, CountryTable.EqualStart.Base.Land, EmptyRecord(), 0, 0, 0, 0)
        : new(0, difficulty, 0, EmptyRecord(), 1, 0, 1, 0);

    /// <summary>A country's row; in the equal-start difficulty every country gets the equal-start values.</summary>
    public static TblCountry Row(int id, int difficulty, int isPlayer)
    {
        var data = difficulty == Difficulty.EqualStart ? CountryTable.EqualStart : CountryTable.Of(id);
        return new(id, difficulty, data.Base.Land, data.Pack(), id, 0, id, isPlayer);
    }
}
