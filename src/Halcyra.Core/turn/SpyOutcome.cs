using System.Globalization;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// Applies a resolved spy mission of the country in X against the country in Y: the new values of both, the
/// per-turn mark, a framed country's and rigged elections' relation changes, the spy news row and an assassinated
/// leader's country leaving the game. The spy centre and the computer players apply their missions this way.
/// </summary>
public static class SpyOutcome
{
    /// <summary>Result codes with effects of their own, and the detail texts they take.</summary>
    public const int Framed = 17, FrameFailed = 18, Assassinated = 21, ElectionsRigged = 32;

    static readonly int[] IntelligenceResults = [1, 3, 5, 9], RevolutionResults = [40, 41];

    /// <summary>The values of a country copy that a spy mission works on.</summary>
    public static SpyForces forcesOf(CountryCopy c)
    {
        var f = new SpyForces
        {
            Money = c.Money, Civilians = c.Civilians, Rebels = c.Rebels, Reserves = c.Reserves, Troops = c.Troops,
            APCs = c.APCs, Tanks = c.Tanks, AntiAir = c.AntiAir, Artillery = c.Artillery, Jets = c.Jets,
            Helicopters = c.Helicopters, Ships = c.Ships, Submarines = c.Submarines, BallisticMissiles = c.BallisticMissiles,
            AntiBallisticMissiles = c.AntiBallisticMissiles, TechEducation = c.TechEducation, TechScience = c.TechScience,
            TechIndustry = c.TechIndustry, TechArmyUpkeep = c.TechArmyUpkeep, TechWelfare = c.TechWelfare,
            TechBanks = c.TechBanks, TechMilitaryIndustry = c.TechMilitaryIndustry, TechNuclearWarHead = c.TechNuclearWarHead,
            TechBiologicalWarHead = c.TechBiologicalWarHead, TechChemicalWarHead = c.TechChemicalWarHead,
            TechTroops = c.TechTroops, TechTanks = c.TechTanks, TechAntiAir = c.TechAntiAir, TechArtillery = c.TechArtillery,
            TechJets = c.TechJets, TechHelicopters = c.TechHelicopters, TechShips = c.TechShips,
            TechSubmarines = c.TechSubmarines, TechBallistic = c.TechBallistic, TechAntiBallistic = c.TechAntiBallistic,
            TechEspionage = c.TechEspionage, TechCounterEspionage = c.TechCounterEspionage, Score = c.Score,
        };
        return f;
    }

    /// <summary>Puts a mission's values back into a country copy.</summary>
    public static void store(SpyForces f, CountryCopy c)
    {
        c.Money = (int)f.Money;
        c.Civilians = f.Civilians;
        c.Rebels = f.Rebels;
        c.Reserves = (int)f.Reserves;
        c.Troops = f.Troops;
        c.APCs = (int)f.APCs;
        c.Tanks = (int)f.Tanks;
        c.AntiAir = (int)f.AntiAir;
        c.Artillery = (int)f.Artillery;
        c.Jets = (int)f.Jets;
        c.Helicopters = (int)f.Helicopters;
        c.Ships = (int)f.Ships;
        c.Submarines = (int)f.Submarines;
        c.BallisticMissiles = (int)f.BallisticMissiles;
        c.AntiBallisticMissiles = (int)f.AntiBallisticMissiles;
        c.TechEducation = (int)f.TechEducation;
        c.TechScience = (int)f.TechScience;
        c.TechIndustry = (int)f.TechIndustry;
        c.TechArmyUpkeep = (int)f.TechArmyUpkeep;
        c.TechWelfare = (int)f.TechWelfare;
        c.TechBanks = (int)f.TechBanks;
        c.TechMilitaryIndustry = (int)f.TechMilitaryIndustry;
        c.TechNuclearWarHead = (int)f.TechNuclearWarHead;
        c.TechBiologicalWarHead = (int)f.TechBiologicalWarHead;
        c.TechChemicalWarHead = (int)f.TechChemicalWarHead;
        c.TechTroops = (int)f.TechTroops;
        c.TechTanks = (int)f.TechTanks;
        c.TechAntiAir = (int)f.TechAntiAir;
        c.TechArtillery = (int)f.TechArtillery;
        c.TechJets = (int)f.TechJets;
        c.TechHelicopters = (int)f.TechHelicopters;
        c.TechShips = (int)f.TechShips;
        c.TechSubmarines = (int)f.TechSubmarines;
        c.TechBallistic = (int)f.TechBallistic;
        c.TechAntiBallistic = (int)f.TechAntiBallistic;
        c.TechEspionage = (int)f.TechEspionage;
        c.TechCounterEspionage = (int)f.TechCounterEspionage;
        c.Score = (int)f.Score;
    }

    /// <summary>
    /// Resolves <paramref name="mission"/> of the country in X against the country in Y at <paramref name="price"/>
    /// and applies it. A framed country is drawn among those whose cell in the target's row lies strictly between 3
    /// and <paramref name="frameBelow"/>. Infiltrating one's own rebels works on X alone and sets no mark.
    /// </summary>
    public static void send(int mission, int price, int frameBelow)
    {
        var k = KZ_Handler.Instance;
        var r = Spy.SpyOP(k.X.PlayerID, k.Y.PlayerID, mission, price, forcesOf(k.X), forcesOf(k.Y));
        apply(r, mission, frameBelow);
    }

    /// <summary>Applies a resolved mission; see <see cref="send"/>.</summary>
    public static void apply(SpyResult r, int mission, int frameBelow)
    {
        var k = KZ_Handler.Instance;
        TakeOutcome(k, r);
        var ownRebels = mission == SpyMission.InfiltrateRebels;
        store(r.Attacker, k.X);
        if (!ownRebels)
            store(r.Defender, k.Y);
        k.targetCountryFrame = 0;
        k.Y.Civilians = Math.Max(0, k.Y.Civilians);
        k.updatePlayerCountryDataX();
        var target = k.Y.PlayerID;
        if (!ownRebels)
        {
            k.updatePlayerCountryDataY();
            if (k.spyOP.Cells is { } marks)
            {
                marks[target] = 1;
                k.updateSpyOPData();
            }
        }

        if (k.SpyIndex == Framed)
            Frame(k, target, frameBelow);
        else if (k.SpyIndex == ElectionsRigged)
            RigElections(k, k.attackerID, target);

        k.addSpyNews(k.attackerID, k.defenderID, mission, k.SpyIndex, detail(k));

        if (k.SpyIndex == Assassinated)
        {
            k.Y.Civilians = 0;
            k.updatePlayerCountryDataY();
            Losing.updateLosing(target, Relation.LeaderAssassinated);
        }
    }

    static void TakeOutcome(KZ_Handler k, SpyResult r)
    {
        k.attackerID = (int)r.attackerID;
        k.defenderID = (int)r.defenderID;
        k.TechEspionageXSuccessRate = (int)r.TechEspionageXSuccessRate;
        k.CompareSpyTech = (int)r.CompareSpyTech;
        k.DataHolder1 = (int)r.DataHolder1;
        k.DataHolder2 = (int)Math.Clamp(r.DataHolder2, int.MinValue, int.MaxValue);
        k.SpyIndex = (int)r.SpyIndex;
        k.spyHitTechType = (int)r.spyHitTechType;
        k.LostType = (int)r.LostType;
        k.LostY.Troops = r.TroopsLostY;
        k.LostY.APCs = (int)r.APCsLostY;
        k.LostY.Tanks = (int)r.TanksLostY;
        k.RebelsJoin = (int)r.RebelsJoin;
        k.RebelsLeaving = (int)r.RebelsLeaving;
    }

    /// <summary>
    /// The target and a third country it likes fall out by the mission's amount, never below war. Without such a
    /// country the framing fails.
    /// </summary>
    static void Frame(KZ_Handler k, int target, int frameBelow)
    {
        k.getPlayerRelationDataY(target);
        k.targetCountryFrame = Map.selectRandomTargetCountry(k.attackerID, Relation.HostileWorst, frameBelow, k.attackerID, 1);
        if (k.targetCountryFrame < 1)
        {
            k.SpyIndex = FrameFailed;
            return;
        }
        var framed = k.targetCountryFrame;
        k.getPlayerRelationDataZ(framed);
        if (k.relationsY.Key > 0 && k.relationsZ.Key > 0)
        {
            k.relationsY.Cells![framed] = Math.Max(Relation.War, k.relationsY.Cells[framed] - k.DataHolder2);
            k.relationsZ.Cells![target] = Math.Max(Relation.War, k.relationsZ.Cells[target] - k.DataHolder2);
            k.updatePlayerDiplomacyY(1);
            k.updatePlayerDiplomacyZ(1);
        }
        k.DataHolder2 = framed;
    }

    /// <summary>The target's new leaders make it the attacker's ally.</summary>
    static void RigElections(KZ_Handler k, int attacker, int target)
    {
        k.getPlayerRelationDataX(attacker);
        k.getPlayerRelationDataY(target);
        if (k.relationsX.Key > 0 && k.relationsY.Key > 0)
        {
            k.relationsY.Cells![attacker] = Relation.Alliance;
            k.relationsX.Cells![target] = Relation.Alliance;
            k.updatePlayerDiplomacyY(1);
            k.updatePlayerDiplomacyX(1);
        }
        k.getPlayerRelationDataX(attacker);
    }

    /// <summary>The news row's detail: numbers joined by commas, which ones depending on the result.</summary>
    public static string detail(KZ_Handler k)
    {
        long[] values = IntelligenceResults.Contains(k.SpyIndex)
            ? [k.DataHolder1, k.DataHolder2, k.TechEspionageXSuccessRate, k.CompareSpyTech, k.spyHitTechType,
                k.X.TechEspionage, k.Y.TechCounterEspionage]
            : RevolutionResults.Contains(k.SpyIndex)
                ? [k.LostY.Troops, k.LostY.APCs, k.LostY.Tanks, k.RebelsJoin, k.RebelsLeaving]
                : [k.DataHolder2];
        return Functions.convertArrayToString2(values.Select(v => v.ToString(CultureInfo.InvariantCulture)).ToArray());
    }
}
