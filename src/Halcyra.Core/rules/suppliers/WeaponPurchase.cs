using Halcyra.State;
using Halcyra.World;
using static Halcyra.Rules.WeaponType;

namespace Halcyra.Rules;

/// <summary>
/// The player's side of buying weapons: which suppliers the market lets the player choose, what a supplier
/// offers, how many units one purchase may take, and the purchase itself on the X working copy.
/// </summary>
public static partial class WeaponPurchase
{
    /// <summary>The market's suppliers in the order the market lists them: the outside powers and 24 countries.</summary>
    public static readonly int[] MarketSuppliers =
        [51, 36, 15, 17, 54, 45, 40, 22, 31, 43, 44, 42, 33, 52, 11, 41, 18, 55, 53, 3, 34, 12, 32, 14, 35, 8, 9, 38, 39];

    /// <summary>Units bought for 10 million when troops are hired.</summary>
    public const int MercenaryLot = 100, MercenaryLotPrice = 10;

    /// <summary>The largest stock of one unit type a purchase may reach.</summary>
    public const int StockCeiling = Constants.maxUnitsCanBuy;

    /// <summary>The quantity that stands for "as many as allowed".</summary>
    public const int BuyAll = 999_999;

    public const int MessageTooExpensive = 15;

    public static bool IsOutsidePower(int supplier) => supplier is >= CountryId.USA and <= CountryId.Japan;

    /// <summary>The player's relation with a supplier: an outside power's trade level, else the relation cell.</summary>
    public static int RelationWith(CountryCopy x, int[] relations, int supplier) => supplier switch
    {
        CountryId.USA => x.RelationsWithUSA,
        CountryId.India => x.RelationsWithIndia,
        CountryId.Brazil => x.RelationsWithBrazil,
        CountryId.China => x.RelationsWithChina,
        CountryId.Japan => x.RelationsWithJapan,
        >= 1 and <= Map.TotalCountries => relations[supplier],
        _ => 1,
    };

    /// <summary>Whether the market lists a supplier: the powers always, a country only while it stands on its own and is not the player.</summary>
    public static bool MarketListed(int supplier, int playerID, int[] relations) =>
        IsOutsidePower(supplier) || (supplier != playerID && relations[supplier] <= Relation.Alliance);

    /// <summary>Whether a listed supplier may be chosen: the powers from relation 5, the countries from 6.</summary>
    public static bool MarketAllowed(int supplier, int relation) =>
        relation >= (IsOutsidePower(supplier) ? 5 : 6) && relation <= Relation.Alliance;

    /// <summary>How many troops a player may hold before the black market stops hiring them out, by difficulty.</summary>
    public static int MercenaryLimit(int difficulty) => difficulty switch
    {
        Difficulty.Normal => Constants.MaximumMercenariesArmy2,
        Difficulty.Hard or Difficulty.EqualStart => Constants.MaximumMercenariesArmy3,
        Difficulty.VeryHard => Constants.MaximumMercenariesArmy4,
        Difficulty.Impossible => Constants.MaximumMercenariesArmy5,
        _ => Constants.MaximumMercenariesArmy1,
    };

    /// <summary>A supplier id the screens cannot show becomes the own industry.</summary>
    public static int NormaliseSupplier(int supplier) => supplier == 0 || supplier is >= 1001 and <= 9999 ? Supplier.OwnIndustry : supplier;

    /// <summary>
    /// Nonzero when the player may buy nothing at all: a sea blockade of the player's country, or a passed
    /// resolution restricting its arms. The second value tells whether the resolution is the cause.
    /// </summary>
    public static (int Blockade, bool ArmsRestricted) BuyingStopped(int playerID)
    {
        var k = KZ_Handler.Instance;
        k.getBlockadeDataOpen();
        var blockade = k.blockade.Cells is { } cells ? cells[playerID] : 0;
        var restricted = k.db.checkIfTargetHaveUNResolution(playerID, Resolution.RestrictArms) > 0;
        return (restricted ? 1 : blockade, restricted);
    }

    /// <summary>Applies the stock ceiling to an allowance, given the units of the type already held.</summary>
    public static int UnderCeiling(int allowance, long held) =>
        allowance > StockCeiling && held < StockCeiling ? (int)(StockCeiling - held)
        : held > StockCeiling - 1 ? 0
        : allowance;
}
