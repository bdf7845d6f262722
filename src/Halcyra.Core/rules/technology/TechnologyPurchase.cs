using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>How a technology is priced and what one purchase adds.</summary>
public enum TechnologyKind
{
    /// <summary>Each level costs the current level times the unit price (the unit price alone at level 0).</summary>
    LevelPriced,
    /// <summary>Each level costs the unit price.</summary>
    FixedPrice,
    /// <summary>One level per purchase, priced by the level (energy).</summary>
    Energy,
    /// <summary>One step per purchase at the unit price (welfare, banks, the relations point).</summary>
    OneStep,
    /// <summary>Three more turns of a measure per purchase.</summary>
    TurnCounter,
}

/// <summary>One technology: its id on the screen, price slot, level field, cap, kind and score.</summary>
/// <param name="Cap">the highest level; 0 for turn counters, which have none</param>
/// <param name="Score">score per level bought, or per purchase for one-step and counter rows</param>
public sealed record TechnologyItem(int Id, int Slot, TechnologyKind Kind, int Cap, int Score,
    Func<CountryCopy, int> Level, Action<CountryCopy, int> SetLevel);

/// <summary>The 37 technologies the player can buy, and the purchase on the X working copy.</summary>
public static partial class TechnologyPurchase
{
    public const int MessageRefused = 6;

    /// <summary>Turns one purchase of a counter measure buys.</summary>
    public const int CounterTurns = 3;

    /// <summary>The trade level of an outside power that cannot rise further.</summary>
    public const int TopTradeLevel = 10;

    static TechnologyItem Item(int id, int slot, TechnologyKind kind, int cap, int score, Func<CountryCopy, int> level, Action<CountryCopy, int> set) =>
        new(id, slot, kind, cap, score, level, set);

    /// <summary>An item whose cap and score are its tuning's highest level and score.</summary>
    static TechnologyItem Item(int id, int slot, TechnologyKind kind, TechnologyTuning tuning, Func<CountryCopy, int> level, Action<CountryCopy, int> set) =>
        new(id, slot, kind, tuning.HighestLevel, tuning.Score, level, set);

    /// <summary>A protection: it counts turns, so it has no cap, and scores as its tuning says.</summary>
    static TechnologyItem Item(int id, int slot, TechnologyKind kind, ProtectionTuning tuning, Func<CountryCopy, int> level, Action<CountryCopy, int> set) =>
        new(id, slot, kind, 0, tuning.Score, level, set);

    /// <summary>By id 1 to 37; cell 0 is empty.</summary>
    public static readonly TechnologyItem?[] Items = BuildItems();

    public static TechnologyItem? ById(int id) => id is >= 1 and <= TechnologySlot.Count ? Items[id] : null;

    /// <summary>Whether any outside power's trade level can still rise.</summary>
    public static bool TradeCanRise(CountryCopy x) =>
        new[] { x.RelationsWithUSA, x.RelationsWithIndia, x.RelationsWithBrazil, x.RelationsWithChina, x.RelationsWithJapan }.Any(r => r < TopTradeLevel);

    /// <summary>
    /// Whether the technology screen hands the player on to spend the relations point: only while it is held
    /// and a trade level can still rise, so a point that cannot be spent never traps the player.
    /// </summary>
    public static bool RelationsPointToSpend(CountryCopy x) => x.TechInternationalRelations == 1 && TradeCanRise(x);

    /// <summary>A level at or above the cap counts as at the cap.</summary>
    public static bool AtCap(TechnologyItem t, CountryCopy x) => t.Kind != TechnologyKind.TurnCounter && t.Level(x) >= t.Cap;

    /// <summary>The price of one level as the screen shows it and tests the treasury against.</summary>
    public static int OneStepPrice(TechnologyItem t, CountryCopy x, int unitPrice)
    {
        var level = t.Level(x);
        return t.Kind is TechnologyKind.LevelPriced or TechnologyKind.Energy && level >= 1 ? level * unitPrice : unitPrice;
    }

    /// <summary>Whether the buy button of a row is on for the player loaded in X.</summary>
    public static bool CanBuy(TechnologyItem t, CountryCopy x, int unitPrice)
    {
        var price = OneStepPrice(t, x, unitPrice);
        if (t.Kind == TechnologyKind.TurnCounter)
            return x.Money >= unitPrice && x.Money >= 1 && unitPrice >= 1;
        var own = t.Id switch
        {
            InternationalRelations => x.TechInternationalRelations == 0 && TradeCanRise(x),
            Welfare => x.Rebels > 0,
            _ => true,
        };
        var belowCap = t.Id == InternationalRelations || !AtCap(t, x);
        return own && belowCap && x.Money >= price && x.Money > 0 && unitPrice > 0;
    }

    /// <summary>Price and levels of one purchase of <paramref name="quantity"/> levels; a price below 1 refuses it.</summary>
    public static (long Price, int Levels) Quote(TechnologyItem t, CountryCopy x, int unitPrice, int quantity)
    {
        var level = t.Level(x);
        switch (t.Kind)
        {
            case TechnologyKind.LevelPriced when level <= 0:
                return ((long)unitPrice * quantity, quantity);
            case TechnologyKind.LevelPriced or TechnologyKind.FixedPrice:
                var levels = level + quantity > t.Cap ? t.Cap - level : quantity;
                if (levels < 1)
                    return (0, 0);
                return ((long)(t.Kind == TechnologyKind.LevelPriced ? level : 1) * unitPrice * levels, levels);
            case TechnologyKind.Energy:
                return (level >= 1 ? (long)unitPrice * level : unitPrice, 1);
            case TechnologyKind.OneStep when t.Id == InternationalRelations:
                return (x.TechInternationalRelations == 0 ? unitPrice : 0, 1);
            default:
                return (unitPrice, 1);
        }
    }

    /// <summary>
    /// Buys technology <paramref name="id"/> for the player loaded in X at the unit prices <paramref name="costs"/>
    /// (the screen's last build) and writes the row back. Returns false, changing nothing, when refused.
    /// </summary>
    public static bool Buy(int id, int[] costs, int quantity)
    {
        var k = KZ_Handler.Instance;
        var x = k.X;
        if (ById(id) is not { } t)
            return false;
        var unitPrice = costs[t.Slot];
        var (price, levels) = Quote(t, x, unitPrice, Math.Max(quantity, 1));
        if (price < 1 || x.Money < price || x.Money <= 0)
            return false;
        var before = t.Level(x);
        switch (t.Kind)
        {
            case TechnologyKind.TurnCounter:
                t.SetLevel(x, before + CounterTurns);
                break;
            case TechnologyKind.OneStep when t.Id is Banks or InternationalRelations:
                t.SetLevel(x, 1);
                break;
            default:
                t.SetLevel(x, before + levels);
                break;
        }
        SideEffects(t.Id, x, before);
        var perLevel = t.Kind is TechnologyKind.LevelPriced or TechnologyKind.FixedPrice;
        x.Score += t.Score * (perLevel ? levels : 1);
        x.Money = (int)Math.Max(0, x.Money - price);
        k.updatePlayerCountryDataX();
        return true;
    }

    static void SideEffects(int id, CountryCopy x, int before)
    {
        switch (id)
        {
            // The second energy level opens the way to aircraft carriers.
            case Energy when before == 1:
                x.TechAircraftCarriers += 1;
                break;
            case Robotics when x.TechRobotics == 25:
                x.TechRobots += 1;
                break;
            case Welfare:
                if (x.Rebels >= 1)
                {
                    x.Civilians += x.Rebels;
                    x.Rebels = 0;
                }
                if (x.Rebels < 0)
                    x.Rebels = 0;
                break;
        }
    }
}
