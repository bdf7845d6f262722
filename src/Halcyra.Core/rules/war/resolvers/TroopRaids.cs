namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    /// <summary>Chance and the most troops each side can lose (absolute numbers, not divisors).</summary>
    readonly record struct TroopRaidRow(int Chance, long Own, long Target);

    static readonly Tiers<TroopRaidRow> TroopRaidStronger = new([
        (1, new(40, 30, 25)),
        (2, new(75, 20, 40)),
        (3, new(100, 5, 50)),
        (5, new(100, 0, 50)),
    ]);

    static readonly Tiers<TroopRaidRow> TroopRaidWeaker = new([
        (1, new(30, 35, 15)),
        (2, new(10, 45, 7)),
        (3, new(0, 50, 3)),
        (5, new(0, 50, 0)),
    ]);

    static readonly GeneralBonus DeepSeaGenerals = new([(3, [7, 8, 20]), (5, [4, 9, 21, 24]), (10, [11, 18])]);
    static readonly GeneralBonus CommandoGenerals = new([(3, [7, 8, 18, 20]), (5, [4, 9, 11]), (10, [21, 24])]);

    /// <summary>A landing or a commando engages a fixed party of troops, whatever the army's size.</summary>
    const long TroopRaidParty = 50;
    const long DeepSeaLeastTroops = 50, CommandoLeastTroops = 51;

    /// <summary>Ships a successful landing can sink: 1 to this many.</summary>
    const int DeepSeaShipsSunkMost = 4;

    /// <summary>
    /// Troops landed from the sea: a small party fights, and a success sinks some of the target's ships.
    /// Without a ship sunk the landing counts as a failure. Returns 16 texts.
    /// </summary>
    public static string[] DeepSea(long Troops, int TroopsTech, long TroopsY, int TroopsTechY, int ShipsY, int GeneralsX,
        int GeneralsY)
    {
        var fight = TroopRaid(Troops, TroopsTech, TroopsY, TroopsTechY, GeneralsX, GeneralsY, DeepSeaLeastTroops,
            DeepSeaGenerals);
        long sunk = 0;
        if (fight.Success)
            sunk = Battle.Take(DeepSeaShipsSunkMost, ShipsY).Taken;
        long success = fight.Success && sunk >= 1 ? 1 : 0;
        return Battle.Texts([.. fight.Values, ShipsY - sunk, sunk, success]);
    }

    /// <summary>A commando attack: the same small-party fight on land. Returns 14 texts.</summary>
    public static string[] CommandoAttack(long Troops, int TroopsTech, long TroopsY, int TroopsTechY, int GeneralsX,
        int GeneralsY)
    {
        var fight = TroopRaid(Troops, TroopsTech, TroopsY, TroopsTechY, GeneralsX, GeneralsY, CommandoLeastTroops,
            CommandoGenerals);
        return Battle.Texts([.. fight.Values, fight.Success ? 1 : 0]);
    }

    /// <summary>The shared fight; its values are outputs 0 to 12 of both resolvers.</summary>
    static (long[] Values, bool Success) TroopRaid(long troops, int tech, long troopsY, int techY, int generalsX,
        int generalsY, long leastTroops, GeneralBonus bonus)
    {
        long attack = troops >= leastTroops && tech >= 1 ? Battle.Strength(TroopRaidParty, tech, generalsX, bonus) : 0;
        long defence = troopsY >= leastTroops && techY >= 1 ? Battle.Strength(TroopRaidParty, techY, generalsY, bonus) : 0;
        var (row, ratio) = Battle.Outcome(attack, defence, TroopRaidStronger, TroopRaidWeaker,
            new TroopRaidRow(100, 0, 0), new TroopRaidRow(0, 0, 0));

        long lost = 0, lostY = 0;
        if (attack >= 1 && defence >= 1)
        {
            if (row.Own > 0)
                lost = Battle.Take(row.Own + 1, troops).Taken;
            if (row.Target >= 2)
                lostY = Battle.Take(row.Target + 1, troopsY).Taken;
        }
        long roll = Battle.Roll();

        long[] values = [troops - lost, attack, tech, troopsY - lostY, techY, defence, ratio, row.Chance, row.Own,
            row.Target, lost, lostY, roll];
        return (values, roll <= row.Chance);
    }
}
