/*
 * Carries one country's figures into a spy mission and back. Of reads a CountryCopy into a new
 * SpyForces, the mission changes the values there, and StoreIn writes them over a working copy.
 * Both methods list the same fields and must stay in step. StoreIn changes only the object in
 * memory; saving it is left to the caller.
 */
using Halcyra.State;

namespace Halcyra.Rules;

// Moving a side between a country's working copy and a spy mission.
public sealed partial class SpyForces
{
    /// <summary>
    /// The new object shares nothing with c, so c keeps its values until StoreIn is called.
    /// Whatever is not listed, such as UAVs or TechSpace, stays out of the mission's reach. A field
    /// left out here but written by StoreIn would overwrite the country's value with the field's
    /// initial one.
    /// </summary>
    public static SpyForces Of(CountryCopy c)
    {
        var f = new SpyForces
        {
            Money = c.Money,
            Civilians = c.Civilians,
            Rebels = c.Rebels,
            Reserves = c.Reserves,
            Troops = c.Troops,
            APCs = c.APCs,
            Tanks = c.Tanks,
            AntiAir = c.AntiAir,
            Artillery = c.Artillery,
            Jets = c.Jets,
            Helicopters = c.Helicopters,
            Ships = c.Ships,
            Submarines = c.Submarines,
            BallisticMissiles = c.BallisticMissiles,
            AntiBallisticMissiles = c.AntiBallisticMissiles,
            TechEducation = c.TechEducation,
            TechScience = c.TechScience,
            TechIndustry = c.TechIndustry,
            TechArmyUpkeep = c.TechArmyUpkeep,
            TechWelfare = c.TechWelfare,
            TechBanks = c.TechBanks,
            TechMilitaryIndustry = c.TechMilitaryIndustry,
            TechNuclearWarHead = c.TechNuclearWarHead,
            TechBiologicalWarHead = c.TechBiologicalWarHead,
            TechChemicalWarHead = c.TechChemicalWarHead,
            TechTroops = c.TechTroops,
            TechTanks = c.TechTanks,
            TechAntiAir = c.TechAntiAir,
            TechArtillery = c.TechArtillery,
            TechJets = c.TechJets,
            TechHelicopters = c.TechHelicopters,
            TechShips = c.TechShips,
            TechSubmarines = c.TechSubmarines,
            TechBallistic = c.TechBallistic,
            TechAntiBallistic = c.TechAntiBallistic,
            TechEspionage = c.TechEspionage,
            TechCounterEspionage = c.TechCounterEspionage,
            Score = c.Score,
        };
        return f;
    }

    /// <summary>Writes the values back into a working copy; a value past the int range stops at its edge.</summary>
    public void StoreIn(CountryCopy c)
    {
        // Civilians, Rebels and Troops go back unconverted because the working copy can hold their
        // full range; the other fields are narrower and pass through Int.
        c.Money = Int(Money);
        c.Civilians = Civilians;
        c.Rebels = Rebels;
        c.Reserves = Int(Reserves);
        c.Troops = Troops;
        c.APCs = Int(APCs);
        c.Tanks = Int(Tanks);
        c.AntiAir = Int(AntiAir);
        c.Artillery = Int(Artillery);
        c.Jets = Int(Jets);
        c.Helicopters = Int(Helicopters);
        c.Ships = Int(Ships);
        c.Submarines = Int(Submarines);
        c.BallisticMissiles = Int(BallisticMissiles);
        c.AntiBallisticMissiles = Int(AntiBallisticMissiles);
        // Technology levels are written back too, since warhead sabotage and cyber attacks lower
        // them on the target's side.
        c.TechEducation = Int(TechEducation);
        c.TechScience = Int(TechScience);
        c.TechIndustry = Int(TechIndustry);
        c.TechArmyUpkeep = Int(TechArmyUpkeep);
        c.TechWelfare = Int(TechWelfare);
        c.TechBanks = Int(TechBanks);
        c.TechMilitaryIndustry = Int(TechMilitaryIndustry);
        c.TechNuclearWarHead = Int(TechNuclearWarHead);
        c.TechBiologicalWarHead = Int(TechBiologicalWarHead);
        c.TechChemicalWarHead = Int(TechChemicalWarHead);
        c.TechTroops = Int(TechTroops);
        c.TechTanks = Int(TechTanks);
        c.TechAntiAir = Int(TechAntiAir);
        c.TechArtillery = Int(TechArtillery);
        c.TechJets = Int(TechJets);
        c.TechHelicopters = Int(TechHelicopters);
        c.TechShips = Int(TechShips);
        c.TechSubmarines = Int(TechSubmarines);
        c.TechBallistic = Int(TechBallistic);
        c.TechAntiBallistic = Int(TechAntiBallistic);
        c.TechEspionage = Int(TechEspionage);
        c.TechCounterEspionage = Int(TechCounterEspionage);
        c.Score = Int(Score);
    }

    /// <summary>
    /// A plain unchecked cast would wrap round: 3,000,000,000 would turn into -1,294,967,296, while
    /// the clamp gives 2,147,483,647.
    /// </summary>
    internal static int Int(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
