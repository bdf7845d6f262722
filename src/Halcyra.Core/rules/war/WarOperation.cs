using Halcyra.State;
using Halcyra.World;
using R = Halcyra.Rules.WarResultSlot;
using A = Halcyra.Rules.AttackerSlot;
using D = Halcyra.Rules.DefenderSlot;

namespace Halcyra.Rules;

public static partial class War
{
    /// <summary>
    /// One operation being resolved: the two input records and the result record, which starts with every
    /// force, level and relation as it came in and every loss at 0.
    /// </summary>
    sealed class Operation
    {
        readonly long[] attacker, defender;
        public readonly long[] Result = new long[WarRecords.ResultLength];

        public Operation(long[] attacker, long[] defender)
        {
            this.attacker = attacker;
            this.defender = defender;
            Result[(int)R.attackerID] = X(A.PlayerIDX);
            Result[(int)R.defenderID] = X(A.targetCountry);
            foreach (var (slot, from) in FromAttacker)
                Result[(int)slot] = attacker[(int)from];
            foreach (var (slot, from) in FromDefender)
                Result[(int)slot] = defender[(int)from];
        }

        public long X(A slot) => attacker[(int)slot];

        public long Y(D slot) => defender[(int)slot];

        public int XInt(A slot) => Int(X(slot));

        public int YInt(D slot) => Int(Y(slot));

        public long this[R slot]
        {
            get => Result[(int)slot];
            set => Result[(int)slot] = value;
        }

        public bool Won => this[R.WarWin] == 1;

        /// <summary>Reads a resolver's texts into the result slots its table names.</summary>
        public long[] Take(string[] texts, (int Output, R Slot)[] map)
        {
            long[] values = Battle.Read(texts);
            foreach (var (output, slot) in map)
                this[slot] = values[output];
            return values;
        }

        /// <summary>A gain has no cap; a loss never takes the score below 0.</summary>
        public void Score(long change) =>
            this[R.ScoreX] = change >= 0 ? X(A.ScoreX) + change : Math.Max(X(A.ScoreX) + change, 0);

        /// <summary>
        /// The chance roll: within the chance, both countries' cells towards each other become war.
        /// </summary>
        public void RollForWar()
        {
            long roll = WarDice.Num(100, 1);
            if (roll > this[R.ChanceForWar])
                return;
            var h = KZ_Handler.Instance;
            DeclareWar(h.relationsX.Cells, X(A.targetCountry));
            DeclareWar(h.relationsY.Cells, X(A.PlayerIDX));
            this[R.WarStatus] = 1;
        }

        /// <summary>Only a plain relation turns to war: an attacker whose own country was taken keeps its owner's code.</summary>
        static void DeclareWar(int[]? row, long country)
        {
            if (row is not null && country is >= 1 and <= 45 && row[country] <= Relation.ChangeableMax)
                row[country] = Relation.War;
        }

        /// <summary>
        /// Killing civilians costs standing with all five outside powers.
        /// </summary>
        public void LowerOutsidePowers(long civiliansKilled)
        {
            foreach (var slot in OutsidePowers)
                this[slot] = LoweredRelation(this[slot], civiliansKilled);
        }

        /// <summary>
        /// Units that fly from carriers when the target has no land border: at most 10 per carrier and level,
        /// the rest stay home. Across a border every unit goes.
        /// </summary>
        public (long Sent, long Stayed) Sortie(long stock)
        {
            if (X(A.borderAction) != BorderAction.FromCarriers)
                return (stock, 0);
            long carriers = X(A.AircraftCarriersX), level = X(A.TechAircraftCarriersX);
            long sent = carriers >= 1 && level >= 1 ? Math.Min(stock, CarrierSortiesPerLevel * carriers * level) : 0;
            return (sent, stock - sent);
        }
    }

    /// <summary>How an operation reaches its target (<c>borderAction</c>).</summary>
    public static class BorderAction
    {
        public const int None = 0;
        public const int LandMission = 1;
        public const int AirMission = 2;
        public const int FromCarriers = 3;
    }

    const long CarrierSortiesPerLevel = 10;

    /// <summary>
    /// Killing civilians costs standing with an outside power, by how many died; a relation never falls
    /// below 1.
    /// </summary>
    internal static long LoweredRelation(long relation, long civiliansKilled)
    {
        long level = civiliansKilled switch
        {
            <= 10_000 => 1,
            <= 100_000 => 2,
            <= 500_000 => 3,
            <= 1_000_000 => 4,
            _ => 7,
        };
        return relation > level ? relation - level : 1;
    }

    static readonly R[] OutsidePowers =
        [R.RelationsWithUSAX, R.RelationsWithIndiaX, R.RelationsWithBrazilX, R.RelationsWithChinaX, R.RelationsWithJapanX];

    /// <summary>Result slots that start as the input slot of the same name.</summary>
    static readonly (R Slot, A From)[] FromAttacker = Matching<A>();
    static readonly (R Slot, D From)[] FromDefender = Matching<D>();

    static (R, T)[] Matching<T>() where T : struct, Enum =>
        [.. Enum.GetValues<R>().Where(r => r > R.WarWin).Select(r => (r, Enum.TryParse<T>(r.ToString(), out var t), t))
            .Where(m => m.Item2).Select(m => (m.r, m.t))];

    static int Int(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
