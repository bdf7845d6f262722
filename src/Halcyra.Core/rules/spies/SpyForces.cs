/*
 * Holds one side's figures for a spy mission in a single array, with named properties as windows
 * on fixed positions. SpyResult.PackSide and UnpackSide walk the array by index and skip the APCs,
 * so a changed index here also changes the layout of the packed record. Attacker and defender each
 * have their own instance, and Copy gives a detached one.
 */
namespace Halcyra.Rules;

/// <summary>
/// The 38 values of one side of a spy mission, in the order the mission takes them: money, people, forces,
/// 22 technology levels and the score.
/// </summary>
public sealed partial class SpyForces
{
    /// <summary>
    /// With the APCs left out a side fills 37 slots, which is why SpyResult starts the attacker at
    /// 9, the defender at 46 and the APCs at 83. Another count needs those offsets and the record
    /// length changed too.
    /// </summary>
    public const int Count = 38;

    /// <summary>Position of the APCs, which the result record keeps apart from the other values.</summary>
    internal const int APCsIndex = 5;

    /// <summary>
    /// Starts as all zeros. Only the reference is fixed: the properties and UnpackSide write the
    /// elements in place.
    /// </summary>
    internal readonly long[] Values = new long[Count];

    public long Money { get => Values[0]; set => Values[0] = value; }
    public long Civilians { get => Values[1]; set => Values[1] = value; }
    public long Rebels { get => Values[2]; set => Values[2] = value; }
    public long Reserves { get => Values[3]; set => Values[3] = value; }
    public long Troops { get => Values[4]; set => Values[4] = value; }
    /// <summary>
    /// The index must stay equal to APCsIndex, or packing would leave out a different value.
    /// </summary>
    public long APCs { get => Values[5]; set => Values[5] = value; }
    public long Tanks { get => Values[6]; set => Values[6] = value; }
    public long AntiAir { get => Values[7]; set => Values[7] = value; }
    public long Artillery { get => Values[8]; set => Values[8] = value; }
    public long Jets { get => Values[9]; set => Values[9] = value; }
    public long Helicopters { get => Values[10]; set => Values[10] = value; }
    public long Ships { get => Values[11]; set => Values[11] = value; }
    public long Submarines { get => Values[12]; set => Values[12] = value; }
    public long BallisticMissiles { get => Values[13]; set => Values[13] = value; }
    public long AntiBallisticMissiles { get => Values[14]; set => Values[14] = value; }
    public long TechEducation { get => Values[15]; set => Values[15] = value; }
    public long TechScience { get => Values[16]; set => Values[16] = value; }
    public long TechIndustry { get => Values[17]; set => Values[17] = value; }
    public long TechArmyUpkeep { get => Values[18]; set => Values[18] = value; }
    public long TechWelfare { get => Values[19]; set => Values[19] = value; }
    public long TechBanks { get => Values[20]; set => Values[20] = value; }
    public long TechMilitaryIndustry { get => Values[21]; set => Values[21] = value; }
    public long TechNuclearWarHead { get => Values[22]; set => Values[22] = value; }
    public long TechBiologicalWarHead { get => Values[23]; set => Values[23] = value; }
    public long TechChemicalWarHead { get => Values[24]; set => Values[24] = value; }
    public long TechTroops { get => Values[25]; set => Values[25] = value; }
    public long TechTanks { get => Values[26]; set => Values[26] = value; }
    public long TechAntiAir { get => Values[27]; set => Values[27] = value; }
    public long TechArtillery { get => Values[28]; set => Values[28] = value; }
    public long TechJets { get => Values[29]; set => Values[29] = value; }
    public long TechHelicopters { get => Values[30]; set => Values[30] = value; }
    public long TechShips { get => Values[31]; set => Values[31] = value; }
    public long TechSubmarines { get => Values[32]; set => Values[32] = value; }
    public long TechBallistic { get => Values[33]; set => Values[33] = value; }
    public long TechAntiBallistic { get => Values[34]; set => Values[34] = value; }
    public long TechEspionage { get => Values[35]; set => Values[35] = value; }
    public long TechCounterEspionage { get => Values[36]; set => Values[36] = value; }
    /// <summary>
    /// Last position, Count - 1; packed, it lands in slot 45 for the attacker and 82 for the
    /// defender.
    /// </summary>
    public long Score { get => Values[37]; set => Values[37] = value; }

    /// <summary>
    /// The elements go into the new object's own array, so later changes to either side do not
    /// reach the other.
    /// </summary>
    public SpyForces Copy()
    {
        var copy = new SpyForces();
        Values.CopyTo(copy.Values, 0);
        return copy;
    }
}
