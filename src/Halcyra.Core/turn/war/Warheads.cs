using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>Which warhead a computer country puts on its ballistic missiles.</summary>
public static class Warheads
{
    /// <summary>Each warhead can be built once its technology reaches the highest level.</summary>
    public static readonly int NuclearLevel = TechnologyTuning.Atom.HighestLevel,
        BiologicalLevel = TechnologyTuning.Biological.HighestLevel, ChemicalLevel = TechnologyTuning.Chemical.HighestLevel;

    /// <summary>A country below its base population by these many steps of five per cent escalates.</summary>
    const int NuclearSteps = 4, BiologicalSteps = 2;

    /// <summary>Draws of 1 to 100 up to this fire the common warhead when nothing forces a choice.</summary>
    const int CommonChance = Constants.ChanceToFireBalissticInCaseOfWar;

    const int LargeArmy = 100_000, ConventionalMostWars = 2;

    /// <summary>The strongest warhead the country can build.</summary>
    public static int Strongest(CountryCopy x) =>
        x.TechNuclearWarHead == NuclearLevel ? WarMission.MissilesNuclear
        : x.TechBiologicalWarHead == BiologicalLevel ? WarMission.MissilesBiological
        : x.TechChemicalWarHead == ChemicalLevel ? WarMission.MissilesChemical
        : WarMission.MissilesOnCivilians;

    /// <summary>A country with few wars, a large army and a navy keeps to conventional warheads.</summary>
    static int Common(CountryCopy x, int wars) =>
        wars <= ConventionalMostWars && (x.Reserves > LargeArmy || x.Troops > LargeArmy)
            && (x.Ships > 0 || x.Submarines > 0 || x.AircraftCarriers > 0)
            ? WarMission.MissilesOnCivilians
            : Strongest(x);

    /// <summary>The warhead of this turn's strike, 0 for none; one draw of 1 to 100.</summary>
    public static int Choose(CountryCopy x, int wars, long basePeople)
    {
        int r = Functions.generateNum(100, 1);
        int common = r <= CommonChance ? Common(x, wars) : 0;
        if (x.Civilians >= basePeople)
            return common;
        long loss = basePeople - x.Civilians;
        long step = basePeople / 100 * 5;
        if (loss >= NuclearSteps * step && x.TechNuclearWarHead == NuclearLevel)
            return WarMission.MissilesNuclear;
        if (loss >= BiologicalSteps * step && x.TechBiologicalWarHead == BiologicalLevel)
            return WarMission.MissilesBiological;
        if (loss >= step && x.TechChemicalWarHead == ChemicalLevel)
            return WarMission.MissilesChemical;
        return common;
    }

    /// <summary>Gas masks stop chemical and biological warheads, shelters nuclear ones; forbidden ones fall back too.</summary>
    public static int Protected(int warhead, CountryCopy target, bool massDestructionForbidden) => warhead switch
    {
        WarMission.MissilesChemical or WarMission.MissilesBiological
            when target.TechGasMasks >= 1 || massDestructionForbidden => WarMission.MissilesOnCivilians,
        WarMission.MissilesNuclear
            when target.TechNuclearShelters >= 1 || massDestructionForbidden => WarMission.MissilesOnCivilians,
        _ => warhead,
    };
}
