/*
 * Decides whether a spy mission succeeds and applies its effects to both sides. SpyOP turns the
 * gap between espionage and counter-espionage into a percentage, compares it with a roll and hands
 * over to Succeed, Fail or FailedRevolution. Succeed can still end in Fail when the target has
 * nothing to hit. The steps share one SpyResult, which holds the changed forces and the figures
 * for the report. Random numbers come from the IRuleDraws passed along, so the order of the draws
 * is part of the behaviour.
 */
using Halcyra.World;

namespace Halcyra.Rules;

/// <summary>
/// Resolves one spy mission of an attacker against a target. It works on copies: every effect is in the
/// returned record, which the spy centre and the world turn copy back and write.
/// </summary>
public static partial class Spy
{
    const int ScoreFail = Constants.SpyScoreFail;

    /// <summary>Left in the record after a successful assassination; the callers then mark the target lost.</summary>
    public const int AssassinatedMark = 1001;

    /// <summary>
    /// A mission type that is not resolved elsewhere must have a row in SpyMission, because its
    /// Base is read without a null check. Without draws given, the game's own random source is
    /// used.
    /// </summary>
    public static SpyResult SpyOP(int attackerID, int defenderID, int missionType, int totalPrice,
        SpyForces attacker, SpyForces defender, IRuleDraws? draws = null)
    {
        draws ??= GameDraws.Instance;
        var result = new SpyResult
        {
            attackerID = attackerID,
            defenderID = defenderID,
            Attacker = attacker.Copy(),
            Defender = defender.Copy(),
        };
        // The same object as result.Attacker, so what is written to x lands in the result.
        var x = result.Attacker;
        var row = SpyMission.Of(missionType);

        long espionage = x.TechEspionage, counter = result.Defender.TechCounterEspionage;
        // Equal levels report a gap of 1 but give an edge of 0, so the chance is then the plain
        // Base.
        long gap = espionage == counter ? 1 : Math.Abs(espionage - counter);
        long edge = espionage == counter ? 0 : gap * (row?.Factor ?? SpyMission.OtherFactor);
        // With a Base of 30 and a Factor of 5, levels 12 against 9 give 30 + 15 = 45, and 9
        // against 12 give 15, or still 30 if the row only gains. The value is not limited to 0 to
        // 100: at 100 or more the roll cannot fail, at 0 or less it cannot succeed.
        long chance = SpyMission.ResolvedElsewhere(missionType) ? 0
            : espionage > counter ? row!.Base + edge
            : espionage < counter && !row!.OnlyGains ? row.Base - edge
            : row!.Base;
        // The edge is stored without a sign, and also when an OnlyGains mission ignores it; the
        // direction shows only in the chance.
        result.TechEspionageXSuccessRate = edge;
        result.CompareSpyTech = gap;
        result.DataHolder1 = chance;

        // Drawn even for missions resolved elsewhere, so each call uses up this number; moving it
        // below the return would shift later draws.
        long r = draws.Num(100, 1);
        // The price is paid whatever the outcome, and a negative price adds nothing. Whether the
        // attacker can afford it is not checked here; the spy centre does that before sending.
        x.Money -= Math.Max(totalPrice, 0);

        if (SpyMission.ResolvedElsewhere(missionType))
            return result;
        if (chance >= r)
            Succeed(missionType, row!, result, draws);
        else if (missionType == SpyMission.EncourageRevolution)
            FailedRevolution(result, draws);
        else
            Fail(result, row!);
        return result;
    }

    /// <summary>The failure treatment: the mission's failure code, nothing reported, five score points lost.</summary>
    static void Fail(SpyResult result, SpyMission.Row row)
    {
        // Clears the report fields because Succeed may have filled them before finding nothing to
        // hit. Forces are not restored, so a mission must leave them untouched when it reports no
        // hit.
        result.SpyIndex = row.Failure;
        result.DataHolder2 = 0;
        result.spyHitTechType = 0;
        result.LostType = 0;
        result.TroopsLostY = result.APCsLostY = result.TanksLostY = result.RebelsJoin = result.RebelsLeaving = 0;
        var x = result.Attacker;
        // The score stops at 0: with a loss of 5, a score of 3 becomes 0 and 12 becomes 7.
        x.Score = x.Score <= ScoreFail ? 0 : x.Score - ScoreFail;
    }

    /// <summary>
    /// A mission without a case below changes no forces and simply earns its success code and
    /// score. The flag hit turns false when the target lacks what the mission is after.
    /// </summary>
    static void Succeed(int mission, SpyMission.Row row, SpyResult result, IRuleDraws draws)
    {
        var x = result.Attacker;
        var y = result.Defender;
        result.SpyIndex = row.Success;
        bool hit = true;
        switch (mission)
        {
            case SpyMission.BombAirbase:
                hit = y.Jets >= 1;
                if (hit)
                    result.DataHolder2 = Take(y.Jets, draws.Num(Constants.MaxSpyJetsHit, 1), v => y.Jets = v);
                break;
            case SpyMission.SabotageTechnology:
                hit = SabotageWarheads(result, draws);
                break;
            case SpyMission.DamageEconomy:
                result.DataHolder2 = y.Money;
                y.Money = 0;
                break;
            case SpyMission.StealMoney:
                // From 100 up, the loot is a percentage of the full hundreds: 1,250 gives 12 times
                // the constant. A small treasury within the limit is taken whole, and an empty or
                // negative one gives 0, which counts as a failure.
                long loot = y.Money >= 100 ? y.Money / 100 * Constants.MaxSpyStealMoney : y.Money is >= 1 and <= Constants.SpyStealWholeTreasuryUpTo ? y.Money : 0;
                hit = loot > 0;
                if (hit)
                {
                    y.Money -= loot;
                    x.Money += loot;
                    result.DataHolder2 = loot;
                }
                break;
            case SpyMission.CauseDissension:
                hit = CauseDissension(result, draws.Num(Constants.MaxSpyCauseDissension, 1));
                break;
            case SpyMission.FrameOtherCountry:
                // Only the number of levels is reported; neither side's forces change here.
                result.DataHolder2 = draws.Num(Constants.MaxSpyFrameCountryLevels, 1);
                break;
            case SpyMission.SabotageMissiles:
                hit = y.BallisticMissiles >= 1;
                // The draw is bounded by the stock itself, so it must come after the check that
                // there is at least one missile.
                if (hit)
                    result.DataHolder2 = Take(y.BallisticMissiles, draws.NumLong(y.BallisticMissiles, 1), v => y.BallisticMissiles = v);
                break;
            case SpyMission.AssassinateLeader:
                y.Civilians = 0;
                result.LostType = AssassinatedMark;
                break;
            case SpyMission.EncourageRevolution:
                Revolution(result, draws);
                break;
            case SpyMission.SupportRebels:
                result.DataHolder2 = CiviliansJoinRebels(y, draws.Num(Constants.MaxSpyRebelsJoin, Constants.MinSpyRebelsJoin));
                break;
            case SpyMission.InfiltrateRebels:
                long k = draws.Num(Constants.MaxSpyInfiltrateRebelsLeft, 5);
                // These are the attacker's own rebels. With 50,000 of them and k = 5, 500 * 5 =
                // 2,500 return to the civilians; at 10,000 or fewer all of them do.
                long moved = x.Rebels > 10_000 ? x.Rebels / 100 * k : x.Rebels;
                x.Civilians += moved;
                x.Rebels -= moved;
                result.DataHolder2 = moved;
                break;
            case SpyMission.CyberAttackIndustry:
                hit = CyberAttack(result, draws);
                break;
        }
        // Dissension and cyber attacks earn their score even without a hit, and Fail then takes
        // its points off: 20 with a row score of 10 goes to 30 and ends at 25. Other missions
        // without a hit only lose points.
        if (hit || mission is SpyMission.CauseDissension or SpyMission.CyberAttackIndustry)
            x.Score += row.Score;
        if (!hit)
            Fail(result, row);
    }

    /// <summary>Destroys up to <paramref name="drawn"/> of a stock; returns how many went.</summary>
    static long Take(long stock, long drawn, Action<long> set)
    {
        // A stock of 3 with 5 drawn loses 3 and is left at 0, so the returned number is the real
        // loss and not the draw.
        long destroyed = drawn >= stock ? stock : drawn;
        set(stock - destroyed);
        return destroyed;
    }

    static bool SabotageWarheads(SpyResult result, IRuleDraws draws)
    {
        var y = result.Defender;
        if (y.TechNuclearWarHead <= 0 && y.TechBiologicalWarHead <= 0 && y.TechChemicalWarHead <= 0)
            return false;
        int k = draws.Num(10, 1);
        int d = draws.Num(Constants.MaxSpyTechHit, 1);
        // Rolls 1 to 4 aim at nuclear, 5 to 7 at biological and 8 to 10 at chemical warheads. If
        // the target has none of that kind, the first held in the same order is hit: a roll of 2
        // against only biological and chemical gives 2. The check above guarantees that the last
        // fallback, 3, exists.
        int warhead = k <= 4 && y.TechNuclearWarHead >= 1 ? 1
            : k is >= 5 and <= 7 && y.TechBiologicalWarHead >= 1 ? 2
            : k >= 8 && y.TechChemicalWarHead >= 1 ? 3
            : y.TechNuclearWarHead >= 1 ? 1
            : y.TechBiologicalWarHead >= 1 ? 2 : 3;
        result.spyHitTechType = warhead;
        result.DataHolder2 = warhead switch
        {
            1 => Take(y.TechNuclearWarHead, d, v => y.TechNuclearWarHead = v),
            2 => Take(y.TechBiologicalWarHead, d, v => y.TechBiologicalWarHead = v),
            _ => Take(y.TechChemicalWarHead, d, v => y.TechChemicalWarHead = v),
        };
        return true;
    }

    /// <summary>
    /// Reserves are touched only when there are fewer than 1,001 troops. The draw k works as a
    /// percentage of full hundreds: 2,550 troops with k = 3 lose 75.
    /// </summary>
    static bool CauseDissension(SpyResult result, long k)
    {
        var y = result.Defender;
        if (y.Troops >= 1001)
        {
            result.DataHolder2 = k * (y.Troops / 100);
            y.Troops -= result.DataHolder2;
        }
        else if (y.Reserves >= 1001)
        {
            result.DataHolder2 = k * (y.Reserves / 100);
            y.Reserves -= result.DataHolder2;
        }
        else
            return false;
        return true;
    }

    /// <summary>Education, science, industry, military industry, espionage or counter-espionage lose up to five levels, never below 1.</summary>
    static bool CyberAttack(SpyResult result, IRuleDraws draws)
    {
        var y = result.Defender;
        int t = draws.Num(6, 1);
        long d = draws.Num(Constants.CyberAttacksMaxDamege, 1);
        long level = t switch
        {
            1 => y.TechEducation,
            2 => y.TechScience,
            3 => y.TechIndustry,
            4 => y.TechMilitaryIndustry,
            5 => y.TechEspionage,
            _ => y.TechCounterEspionage,
        };
        // Level 1 is the floor, so a lower level than 2 has nothing to lose and the attack misses.
        if (level < 2)
            return false;
        result.DataHolder2 = d < level ? d : level;
        // Level 8 with a draw of 5 falls to 3; level 3 with the same draw stops at 1.
        long after = d < level ? level - d : 1;
        switch (t)
        {
            case 1: y.TechEducation = after; break;
            case 2: y.TechScience = after; break;
            case 3: y.TechIndustry = after; break;
            case 4: y.TechMilitaryIndustry = after; break;
            case 5: y.TechEspionage = after; break;
            default: y.TechCounterEspionage = after; break;
        }
        // The code follows the mission: 1 to 6 here name the fields of the switch above, while
        // warhead sabotage puts 1 to 3 in the same field.
        result.spyHitTechType = t;
        return true;
    }

    /// <summary>
    /// Civilians go over to the rebels: the drawn number while civilians outnumber rebels, at most the
    /// civilians there are; otherwise all of them. Returns how many went over.
    /// </summary>
    static long CiviliansJoinRebels(SpyForces y, long drawn)
    {
        long joined = y.Civilians > y.Rebels ? Math.Min(drawn, y.Civilians) : y.Civilians;
        y.Civilians -= joined;
        y.Rebels += joined;
        return joined;
    }

    /// <summary>
    /// Above the threshold the losses scale with the rebels: 5,000,000 of them, if that counts as
    /// large, allow up to 50,000 troops, 500 APCs and 500 tanks. All bounds are read before
    /// CiviliansJoinRebels raises the number of rebels.
    /// </summary>
    static void Revolution(SpyResult result, IRuleDraws draws)
    {
        var y = result.Defender;
        bool large = y.Rebels > Constants.RevolutionLargeRebelsAbove;
        long t = draws.NumLong(large ? y.Rebels / 100 : Constants.MaxRevolutionTroopsHit, 1);
        long a = draws.NumLong(large ? y.Rebels / 10_000 : Constants.MaxRevolutionAPCsHit, 1);
        long n = draws.NumLong(large ? y.Rebels / 10_000 : Constants.MaxRevolutionTanksHit, 1);
        long j = draws.Num(Constants.MaxSpyRebelsJoin, Constants.MinSpyRebelsJoin);
        result.TroopsLostY = Take(y.Troops, t, v => y.Troops = v);
        result.APCsLostY = Take(y.APCs, a, v => y.APCs = v);
        result.TanksLostY = Take(y.Tanks, n, v => y.Tanks = v);
        result.RebelsJoin = CiviliansJoinRebels(y, j);
        result.DataHolder2 = 0;
    }

    /// <summary>A failed revolution sends rebels back to the civilians; the score stays.</summary>
    static void FailedRevolution(SpyResult result, IRuleDraws draws)
    {
        var y = result.Defender;
        long r = draws.RandNum(1, 2_500_001);
        // No more rebels can leave than there are, so the count never drops below 0.
        long leaving = r < y.Rebels ? r : y.Rebels;
        y.Rebels -= leaving;
        y.Civilians += leaving;
        result.RebelsLeaving = leaving;
        // Set here because this path bypasses Fail, which would also lower the score.
        result.SpyIndex = SpyMission.Of(SpyMission.EncourageRevolution)!.Failure;
    }
}
