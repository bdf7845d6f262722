/*
 * Resolves one air raid, with the mission number choosing both the generals' bonus and what is
 * hit. Attack and anti-air strength select a row of chance and loss caps, and a single roll
 * decides whether the mission's own targets suffer. The duel between jets and anti-air follows
 * outside that branch, so both can be lost on a miss. The win flag is worked out last because it
 * needs the losses of all these steps.
 */
using Halcyra.World;

namespace Halcyra.Rules;

public static partial class WarAttackByUnit
{
    const int RaidSpreadAbove = 100_999;

    /// <summary>Bonus of the jets by general, one table per kind of raid.</summary>
    static readonly Dictionary<int, GeneralBonus> RaidGenerals = new()
    {
        [WarMission.RaidOnMilitary] = new([(10, [3, 14]), (3, [17]), (5, [23])]),
        [WarMission.RaidOnIndustry] = new([(5, [14, 23]), (10, [16]), (3, [17])]),
        [WarMission.RaidOnCivilians] = new([(5, [14, 23]), (3, [17])]),
        [WarMission.RaidOnWeaponsSites] = new([(5, [14]), (3, [17]), (10, [19, 23])]),
    };

    /// <summary>Chance and the most jets and anti-air a raid can cost.</summary>
    readonly record struct RaidRow(int Chance, LossCap Jets, LossCap AntiAir);

    static readonly Tiers<RaidRow> RaidStronger = new([
        (1, new(50, LossCap.Upto(6, 5), LossCap.Upto(8, 7))),
        (2, new(75, LossCap.Upto(13, 12), LossCap.Upto(5, 4))),
        (3, new(90, LossCap.Upto(26, 25), LossCap.Upto(4, 3))),
    ]);

    static readonly Tiers<RaidRow> RaidWeaker = new([
        (1, new(40, LossCap.Upto(5, 4), LossCap.Upto(13, 12))),
        (2, new(30, LossCap.Upto(4, 3), LossCap.Upto(17, 16))),
        (3, new(20, LossCap.Upto(3, 2), LossCap.Upto(22, 21))),
    ]);

    static readonly RaidRow RaidUnopposed = new(100, LossCap.None, LossCap.Upto(4, 3));
    static readonly RaidRow RaidIdle = new(0, LossCap.None, LossCap.None);

    /// <summary>Industry-raid target bands on a draw of 1 to 101.</summary>
    const int IndustryBandEnd = 33, MilitaryIndustryBandEnd = 60;

    /// <summary>
    /// An air raid on military units, industry, civilians or weapons-of-mass-destruction sites. The jets
    /// meet the target's anti-air whether or not the raid hits. Returns 41 texts.
    /// </summary>
    public static string[] BombingRaid(int WarActionDo, int TargetCountryLandMass, int Jets, int JetsTech, int AntiAirY,
        int AntiAirTechY, long TroopsY, int APCsY, int TanksY, long CiviliansY, int IndustryY, int BanksY,
        int MilitaryIndustryY, int NuclearWarHeadY, int BiologicalWarHeadY, int ChemicalWarHeadY, int GeneralsX,
        int GeneralsY)
    {
        long defence = AirDefence(AntiAirY, AntiAirTechY, GeneralsY, TargetCountryLandMass, RaidSpreadAbove);
        var bonus = RaidGenerals.GetValueOrDefault(WarActionDo, GeneralBonus.None);
        // Jets without technology, or technology without jets, count as no attack at all. A zero
        // here also rules out anti-air losses further down.
        long attack = Jets >= 1 && JetsTech >= 1 ? Battle.Strength(Jets, JetsTech, GeneralsX, bonus, true) : 0;

        var (row, ratio) = Battle.Outcome(attack, defence, RaidStronger, RaidWeaker, RaidUnopposed, RaidIdle);
        long jetsCap = row.Jets.Of(Jets), antiAirCap = row.AntiAir.Of(AntiAirY);
        long roll = Battle.Roll();
        bool hit = roll <= row.Chance;

        long troopsDraw = 0, troopsKilled = 0, tanksDraw = 0, tanksLost = 0, apcsDraw = 0, apcsLost = 0;
        long target = 0, industryLost = 0, militaryLost = 0, banksLost = 0, civiliansKilled = 0;
        long industry = IndustryY, military = MilitaryIndustryY, banks = BanksY;
        long nuclear = NuclearWarHeadY, biological = BiologicalWarHeadY, chemical = ChemicalWarHeadY;
        long nuclearLost = 0, biologicalLost = 0, chemicalLost = 0;
        if (hit)
        {
            switch (WarActionDo)
            {
                case WarMission.RaidOnMilitary:
                    // Military units are hit only from a stock of 2 upwards, so a single remaining
                    // unit is left alone. The draw for troops grows with attack strength,
                    // including technology and generals, while those for APCs and tanks grow with
                    // the bare number of jets.
                    if (TroopsY >= 2)
                        (troopsDraw, troopsKilled) = Battle.Take(Constants.JetDamageTroops * attack + 1, TroopsY);
                    // The cast comes before the multiplication so that the product is computed as
                    // a long and cannot overflow an int.
                    if (APCsY >= 2)
                        (apcsDraw, apcsLost) = Battle.Take((long)Constants.JetDamageAPCs * Jets + 1, APCsY);
                    if (TanksY >= 2)
                        (tanksDraw, tanksLost) = Battle.Take((long)Constants.JetDamageTanks * Jets + 1, TanksY);
                    break;
                case WarMission.RaidOnIndustry:
                    target = Battle.Draw(1, 101);
                    // The draw splits into 1 to 33 for industry, 34 to 60 for military industry
                    // and 61 upwards for banks. Industry of either kind needs at least 2 to be
                    // hit, banks only 1.
                    bool onIndustry = target <= IndustryBandEnd && industry >= 2;
                    bool onMilitary = target > IndustryBandEnd && target <= MilitaryIndustryBandEnd && military >= 2;
                    bool onBanks = target > MilitaryIndustryBandEnd && banks >= 1;
                    // A draw that lands on a target too small to hit is redirected to the first
                    // one that qualifies, in the order industry, military industry, banks. A draw
                    // of 50 against 1 military industry and 8 industry therefore hits industry.
                    // Only when none qualifies does the raid destroy nothing.
                    if (!onIndustry && !onMilitary && !onBanks)
                    {
                        onIndustry = industry > 1;
                        onMilitary = !onIndustry && military > 1;
                        onBanks = !onIndustry && !onMilitary && banks >= 1;
                    }
                    if (onIndustry)
                        industryLost = Battle.Take(Math.Min(industry, Constants.JetDamageIndustirial) + 1, industry).Taken;
                    else if (onMilitary)
                        militaryLost = Battle.Take(Math.Min(military, Constants.JetDamageIndustirial) + 1, military).Taken;
                    else if (onBanks)
                        banksLost = 1;
                    industry -= industryLost;
                    military -= militaryLost;
                    // The bank loss works as a flag: a hit on 4 banks leaves 0 banks and reports a
                    // loss of 1.
                    if (banksLost == 1)
                        banks = 0;
                    break;
                case WarMission.RaidOnCivilians:
                    civiliansKilled = Battle.Take((long)Constants.JetDamageCivilians * Jets + 1, CiviliansY).Taken;
                    break;
                case WarMission.RaidOnWeaponsSites:
                    // One kind of warhead is hit per raid, nuclear before biological before
                    // chemical. The stock of that kind drops to 0 and its loss is reported as 1,
                    // whatever the stock was.
                    if (nuclear >= 1)
                        (nuclear, nuclearLost) = (0, 1);
                    else if (biological >= 1)
                        (biological, biologicalLost) = (0, 1);
                    else if (chemical >= 1)
                        (chemical, chemicalLost) = (0, 1);
                    break;
            }
        }

        // Jets are lost only to anti-air that exists, and this must be settled before the next
        // step, which lets just the surviving jets fire on the anti-air.
        var (jetsDraw, jetsLost) = AntiAirY >= 1 ? Battle.Lose(jetsCap, Jets, 1) : (0, 0);
        long jetsLeft = Jets - jetsLost;
        var (antiAirDraw, antiAirLost) = attack >= 1 && antiAirCap >= 1 ? Battle.Take(Constants.JetDamageAntiAir * jetsLeft + 1, AntiAirY) : (0, 0);

        // Anti-air losses count as destruction only for the raid on military units. The other
        // raids must damage their own kind of target, however much anti-air fell.
        bool destroyed = WarActionDo switch
        {
            WarMission.RaidOnMilitary => troopsKilled + apcsLost + tanksLost + antiAirLost >= 1,
            WarMission.RaidOnIndustry => industryLost + militaryLost + banksLost >= 1,
            WarMission.RaidOnCivilians => civiliansKilled >= 1,
            WarMission.RaidOnWeaponsSites => nuclearLost + biologicalLost + chemicalLost >= 1,
            _ => false,
        };
        // The hit is tested again because anti-air can fall during a missed raid, which would
        // otherwise turn a miss on military units into a win.
        long win = hit && destroyed ? 1 : 0;

        return Battle.Texts(AntiAirY - antiAirLost, AntiAirTechY, TargetCountryLandMass, defence, jetsLeft, JetsTech,
            attack, row.Chance, ratio, jetsCap, antiAirCap, troopsDraw, troopsKilled, TroopsY - troopsKilled,
            tanksDraw, tanksLost, TanksY - tanksLost, target, industryLost, industry, militaryLost, military,
            banksLost, banks, civiliansKilled, CiviliansY - civiliansKilled, nuclear, nuclearLost, biological,
            biologicalLost, chemical, chemicalLost, antiAirDraw, antiAirLost, jetsDraw, jetsLost, roll, win,
            APCsY - apcsLost, apcsLost, apcsDraw);
    }
}
