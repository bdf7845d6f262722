using Halcyra.World;

namespace Halcyra.State;

/// <summary>The slot layout of a country record and the strength formula.</summary>
public sealed partial class CountryCopy
{
    /// <summary>Slots every record carries; 56 and above come only from records longer than <see cref="LongRecordMin"/>.</summary>
    public const int BaseSlots = 56;

    /// <summary>A record must hold more than this many slots before slots 56 to 64 are read.</summary>
    public const int LongRecordMin = 64;

    /// <summary>Every write-back stores this many slots; the last one is always 0 and never read.</summary>
    public const int WrittenSlots = 66;

    private static int Narrow(long value) => unchecked((int)value);

    /// <summary>Slot n of the record is <c>Slots[n]</c>: how to read the copy's value and how to set it.</summary>
    private static readonly (Func<CountryCopy, long> Get, Action<CountryCopy, long> Set)[] Slots =
    [
        (c => c.Money, (c, v) => c.Money = Narrow(v)),
        (c => c.Civilians, (c, v) => c.Civilians = v),
        (c => c.Rebels, (c, v) => c.Rebels = v),
        (c => c.Reserves, (c, v) => c.Reserves = Narrow(v)),
        (c => c.TurnPass, (c, v) => c.TurnPass = Narrow(v)),
        (c => c.Troops, (c, v) => c.Troops = v),
        (c => c.APCs, (c, v) => c.APCs = Narrow(v)),
        (c => c.Tanks, (c, v) => c.Tanks = Narrow(v)),
        (c => c.Robots, (c, v) => c.Robots = Narrow(v)),
        (c => c.AntiAir, (c, v) => c.AntiAir = Narrow(v)),
        (c => c.Artillery, (c, v) => c.Artillery = Narrow(v)),
        (c => c.Jets, (c, v) => c.Jets = Narrow(v)),
        (c => c.Helicopters, (c, v) => c.Helicopters = Narrow(v)),
        (c => c.UAVs, (c, v) => c.UAVs = Narrow(v)),
        (c => c.Ships, (c, v) => c.Ships = Narrow(v)),
        (c => c.Submarines, (c, v) => c.Submarines = Narrow(v)),
        (c => c.AircraftCarriers, (c, v) => c.AircraftCarriers = Narrow(v)),
        (c => c.BallisticMissiles, (c, v) => c.BallisticMissiles = Narrow(v)),
        (c => c.AntiBallisticMissiles, (c, v) => c.AntiBallisticMissiles = Narrow(v)),
        (c => c.TechEducation, (c, v) => c.TechEducation = Narrow(v)),
        (c => c.TechAgriculture, (c, v) => c.TechAgriculture = Narrow(v)),
        (c => c.TechEnergy, (c, v) => c.TechEnergy = Narrow(v)),
        (c => c.TechRobotics, (c, v) => c.TechRobotics = Narrow(v)),
        (c => c.TechSpace, (c, v) => c.TechSpace = Narrow(v)),
        (c => c.TechScience, (c, v) => c.TechScience = Narrow(v)),
        (c => c.TechIndustry, (c, v) => c.TechIndustry = Narrow(v)),
        (c => c.TechArmyUpkeep, (c, v) => c.TechArmyUpkeep = Narrow(v)),
        (c => c.TechWelfare, (c, v) => c.TechWelfare = Narrow(v)),
        (c => c.TechBanks, (c, v) => c.TechBanks = Narrow(v)),
        (c => c.TechMilitaryIndustry, (c, v) => c.TechMilitaryIndustry = Narrow(v)),
        (c => c.TechSeaInvasionOption, (c, v) => c.TechSeaInvasionOption = Narrow(v)),
        (c => c.TechNuclearWarHead, (c, v) => c.TechNuclearWarHead = Narrow(v)),
        (c => c.TechBiologicalWarHead, (c, v) => c.TechBiologicalWarHead = Narrow(v)),
        (c => c.TechChemicalWarHead, (c, v) => c.TechChemicalWarHead = Narrow(v)),
        (c => c.TechTroops, (c, v) => c.TechTroops = Narrow(v)),
        (c => c.TechAPCs, (c, v) => c.TechAPCs = Narrow(v)),
        (c => c.TechTanks, (c, v) => c.TechTanks = Narrow(v)),
        (c => c.TechRobots, (c, v) => c.TechRobots = Narrow(v)),
        (c => c.TechAntiAir, (c, v) => c.TechAntiAir = Narrow(v)),
        (c => c.TechArtillery, (c, v) => c.TechArtillery = Narrow(v)),
        (c => c.TechJets, (c, v) => c.TechJets = Narrow(v)),
        (c => c.TechHelicopters, (c, v) => c.TechHelicopters = Narrow(v)),
        (c => c.TechUAVs, (c, v) => c.TechUAVs = Narrow(v)),
        (c => c.TechShips, (c, v) => c.TechShips = Narrow(v)),
        (c => c.TechSubmarines, (c, v) => c.TechSubmarines = Narrow(v)),
        (c => c.TechAircraftCarriers, (c, v) => c.TechAircraftCarriers = Narrow(v)),
        (c => c.TechBallistic, (c, v) => c.TechBallistic = Narrow(v)),
        (c => c.TechAntiBallistic, (c, v) => c.TechAntiBallistic = Narrow(v)),
        (c => c.TechEspionage, (c, v) => c.TechEspionage = Narrow(v)),
        (c => c.TechCounterEspionage, (c, v) => c.TechCounterEspionage = Narrow(v)),
        (c => c.RelationsWithUSA, (c, v) => c.RelationsWithUSA = Narrow(v)),
        (c => c.RelationsWithIndia, (c, v) => c.RelationsWithIndia = Narrow(v)),
        (c => c.RelationsWithBrazil, (c, v) => c.RelationsWithBrazil = Narrow(v)),
        (c => c.RelationsWithChina, (c, v) => c.RelationsWithChina = Narrow(v)),
        (c => c.RelationsWithJapan, (c, v) => c.RelationsWithJapan = Narrow(v)),
        (c => c.TechInternationalRelations, (c, v) => c.TechInternationalRelations = Narrow(v)),
        (c => c.TechFactories, (c, v) => c.TechFactories = Narrow(v)),
        (c => c.TechSearch, (c, v) => c.TechSearch = Narrow(v)),
        (c => c.TechBlackout, (c, v) => c.TechBlackout = Narrow(v)),
        (c => c.TechGasMasks, (c, v) => c.TechGasMasks = Narrow(v)),
        (c => c.TechNuclearShelters, (c, v) => c.TechNuclearShelters = Narrow(v)),
        (c => c.TechUzbekGuards, (c, v) => c.TechUzbekGuards = Narrow(v)),
        (c => c.TechSafeBank, (c, v) => c.TechSafeBank = Narrow(v)),
        (c => c.Generals, (c, v) => c.Generals = Narrow(v)),
        (c => c.GeneralsSelectTime, (c, v) => c.GeneralsSelectTime = Narrow(v)),
    ];

    /// <summary>Sets every field to 0 and forgets the record.</summary>
    public void Clear()
    {
        PlayerID = Difficulty = Land = Rank = Score = PositionAndStatus = IsPlayer = 0;
        PlayerData = null;
        foreach (var (_, set) in Slots)
            set(this, 0);
    }

    /// <summary>
    /// Fills the record values from <paramref name="record"/>: slots 0 to 55 always, 56 to 64 only from a
    /// record longer than 64 slots. Values for int fields are narrowed to 32 bits.
    /// </summary>
    public void ReadRecord(long[] record)
    {
        var count = record.Length > LongRecordMin ? Slots.Length : Math.Min(BaseSlots, record.Length);
        for (var slot = 0; slot < count; slot++)
            Slots[slot].Set(this, record[slot]);
    }

    /// <summary>A new 66-slot record of the copy's values; the last slot is 0.</summary>
    public long[] WriteRecord()
    {
        var record = new long[WrittenSlots];
        for (var slot = 0; slot < Slots.Length; slot++)
            record[slot] = Slots[slot].Get(this);
        return record;
    }

    /// <summary>
    /// Military strength from the unit counts. A count below 1 adds nothing; every product is taken in
    /// 64 bits, so large stocks cannot wrap.
    /// </summary>
    public long Strength()
    {
        static long Part(UnitTuning unit, long count) => count < 1 ? 0 : (long)unit.PowerValue * count;
        return Part(UnitTuning.Jets, Jets) + Part(UnitTuning.Helicopters, Helicopters) + Part(UnitTuning.Ships, Ships)
            + Part(UnitTuning.Submarines, Submarines) + Part(UnitTuning.AircraftCarriers, AircraftCarriers)
            + Part(UnitTuning.BallisticMissiles, BallisticMissiles)
            + Part(UnitTuning.AntiBallisticMissiles, AntiBallisticMissiles) + Part(UnitTuning.Reserves, Reserves)
            + Part(UnitTuning.Troops, Troops) + Part(UnitTuning.APCs, APCs) + Part(UnitTuning.Tanks, Tanks)
            + Part(UnitTuning.Robots, Robots) + Part(UnitTuning.AntiAir, AntiAir) + Part(UnitTuning.Artillery, Artillery);
    }
}
