namespace Halcyra.World;

/// <summary>Whether a country touches the sea.</summary>
public enum Shore
{
    Coast,
    Island,
    Landlocked,
}

/// <summary>The fifteen base values that the screens and rules read through <c>Map.CountryBase…</c>.</summary>
public sealed record BaseValues(
    int Land, int Money, long Civilians, double BirthRate, int Troops, int Reserves,
    int APCs, int Tanks, int AntiAir, int Artillery, int Helicopters, int Jets, int Ships, int Submarines,
    int BallisticMissiles);

/// <summary>The starting values that only the new-game build and the income rules read.</summary>
public sealed record ExtraValues(
    double MoneyPerCiv, int Rebels, int Robots, int UAVs, int AircraftCarriers, int AntiBallisticMissiles,
    int SeaInvasionOption, int NuclearWarHead, int BiologicalWarHead, int ChemicalWarHead);

/// <summary>Positions in <see cref="CountryData.Investments"/>.</summary>
public static class Investment
{
    public const int Education = 0, Agriculture = 1, Energy = 2, Robotics = 3, Space = 4, Science = 5, Industry = 6,
        ArmyUpkeep = 7, InternationalRelations = 8, Welfare = 9, Banks = 10, MilitaryIndustry = 11, Count = 12;
}

/// <summary>Positions in <see cref="CountryData.Technologies"/>.</summary>
public static class UnitTech
{
    public const int Troops = 0, APCs = 1, Tanks = 2, Robots = 3, AntiAir = 4, Artillery = 5, Jets = 6, Helicopters = 7,
        UAVs = 8, Ships = 9, Submarines = 10, AircraftCarriers = 11, BallisticMissiles = 12, AntiBallisticMissiles = 13,
        Espionage = 14, CounterEspionage = 15, Count = 16;
}

/// <summary>Positions in <see cref="CountryData.Powers"/>, in the order of the outside powers 51 to 55.</summary>
public static class PowerRelation
{
    public const int USA = 0, India = 1, Brazil = 2, China = 3, Japan = 4, Count = 5;
}

/// <summary>
/// One country of the catalogue: its picture stem, map colour, coast, and the values it starts a game with.
/// </summary>
public sealed record CountryData(
    string Stem, string Colour, Shore Shore, BaseValues Base, ExtraValues Extra,
    int[] Investments, int[] Technologies, int[] Powers)
{
    /// <summary>Length of a country record (the layout of the working copies).</summary>
    public const int RecordLength = 65;

    /// <summary>Slot of the turns played, which every new record starts at 1.</summary>
    public const int TurnsPlayedSlot = 4;

    /// <summary>The starting country record, a new array on every call.</summary>
    public long[] Pack()
    {
        var b = Base;
        var e = Extra;
        var i = Investments;
        long[] head =
        [
            b.Money, b.Civilians, e.Rebels, b.Reserves, 1,
            b.Troops, b.APCs, b.Tanks, e.Robots, b.AntiAir, b.Artillery, b.Jets, b.Helicopters, e.UAVs, b.Ships,
            b.Submarines, e.AircraftCarriers, b.BallisticMissiles, e.AntiBallisticMissiles,
            i[Investment.Education], i[Investment.Agriculture], i[Investment.Energy], i[Investment.Robotics],
            i[Investment.Space], i[Investment.Science], i[Investment.Industry], i[Investment.ArmyUpkeep],
            i[Investment.Welfare], i[Investment.Banks], i[Investment.MilitaryIndustry],
            e.SeaInvasionOption, e.NuclearWarHead, e.BiologicalWarHead, e.ChemicalWarHead,
        ];
        var record = new long[RecordLength];
        head.CopyTo(record, 0);
        for (int t = 0; t < UnitTech.Count; t++)
            record[head.Length + t] = Technologies[t];
        for (int p = 0; p < PowerRelation.Count; p++)
            record[head.Length + UnitTech.Count + p] = Powers[p];
        return record;
    }
}
