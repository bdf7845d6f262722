namespace Halcyra.Rules;

/// <summary>
/// The outcome of one spy mission. It travels as 90 signed 64-bit values (<see cref="Pack"/>,
/// <see cref="Unpack"/>); this is the only place that knows their positions.
/// </summary>
public sealed partial class SpyResult
{
    public const int Length = 90;

    const int AttackerFrom = 9, DefenderFrom = 46, APCsXSlot = 83, APCsYSlot = 84;

    public long attackerID;
    public long defenderID;
    /// <summary>The chance's bonus or malus: the factor times the espionage gap, 0 when the levels are equal.</summary>
    public long TechEspionageXSuccessRate;
    /// <summary>The gap between the attacker's espionage and the target's counter-espionage, 1 when equal.</summary>
    public long CompareSpyTech;
    /// <summary>The chance in percent.</summary>
    public long DataHolder1;
    /// <summary>The mission's main value: the amount destroyed, taken or moved.</summary>
    public long DataHolder2;
    public long SpyIndex;
    /// <summary>Which technology was hit: 1 nuclear, 2 biological, 3 chemical for the sabotage; 1 to 6 for the cyber attack.</summary>
    public long spyHitTechType;
    public long LostType;
    public SpyForces Attacker = new();
    public SpyForces Defender = new();
    public long TroopsLostY;
    public long APCsLostY;
    public long TanksLostY;
    public long RebelsJoin;
    public long RebelsLeaving;

    public long[] Pack()
    {
        var slots = new long[Length];
        slots[0] = attackerID;
        slots[1] = defenderID;
        slots[2] = TechEspionageXSuccessRate;
        slots[3] = CompareSpyTech;
        slots[4] = DataHolder1;
        slots[5] = DataHolder2;
        slots[6] = SpyIndex;
        slots[7] = spyHitTechType;
        slots[8] = LostType;
        PackSide(Attacker, slots, AttackerFrom);
        PackSide(Defender, slots, DefenderFrom);
        slots[APCsXSlot] = Attacker.APCs;
        slots[APCsYSlot] = Defender.APCs;
        slots[85] = TroopsLostY;
        slots[86] = APCsLostY;
        slots[87] = TanksLostY;
        slots[88] = RebelsJoin;
        slots[89] = RebelsLeaving;
        return slots;
    }

    public static SpyResult Unpack(long[] slots)
    {
        if (slots.Length != Length)
            throw new ArgumentException($"A spy result holds {Length} values, not {slots.Length}.", nameof(slots));
        var result = new SpyResult
        {
            attackerID = slots[0],
            defenderID = slots[1],
            TechEspionageXSuccessRate = slots[2],
            CompareSpyTech = slots[3],
            DataHolder1 = slots[4],
            DataHolder2 = slots[5],
            SpyIndex = slots[6],
            spyHitTechType = slots[7],
            LostType = slots[8],
            TroopsLostY = slots[85],
            APCsLostY = slots[86],
            TanksLostY = slots[87],
            RebelsJoin = slots[88],
            RebelsLeaving = slots[89],
        };
        UnpackSide(slots, AttackerFrom, result.Attacker);
        UnpackSide(slots, DefenderFrom, result.Defender);
        result.Attacker.APCs = slots[APCsXSlot];
        result.Defender.APCs = slots[APCsYSlot];
        return result;
    }

    // A side takes 37 slots: its values in order without the APCs.
    static void PackSide(SpyForces side, long[] slots, int from)
    {
        int slot = from;
        for (int i = 0; i < SpyForces.Count; i++)
            if (i != SpyForces.APCsIndex)
                slots[slot++] = side.Values[i];
    }

    static void UnpackSide(long[] slots, int from, SpyForces side)
    {
        int slot = from;
        for (int i = 0; i < SpyForces.Count; i++)
            if (i != SpyForces.APCsIndex)
                side.Values[i] = slots[slot++];
    }
}
