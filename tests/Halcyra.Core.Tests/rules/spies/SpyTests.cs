/*
 * Checks the spy rules in Spy.SpyOP, and how a SpyResult is packed, stored and told as news.
 * SpyTests builds two SpyForces, feeds SpyOP a fixed list of draws and compares the result's code,
 * losses and both sides' values; it needs no game. SpyResultTests follows one result further,
 * through Pack, Unpack, Store and the news payload, and checks the pictures and names chosen by
 * code. Draws are used in order, the chance draw first: 1 stands for success and 100 for failure.
 */
using Halcyra.Rules;
using Halcyra.State;
using static Halcyra.Rules.SpyMission;

namespace Halcyra.Tests.Rules;

public class SpyTests
{
    /// <summary>A middling country: every value 1,000 but the ones a test sets.</summary>
    static SpyForces Country(Action<SpyForces>? set = null)
    {
        var forces = new SpyForces();
        for (int i = 0; i < SpyForces.Count; i++)
            forces.Values[i] = 1_000;
        // Equal levels of 5 give neither side an edge. The caller's changes come last, so they win
        // over these defaults.
        forces.TechEspionage = forces.TechCounterEspionage = 5;
        set?.Invoke(forces);
        return forces;
    }

    /// <summary>
    /// Runs a mission at a price of 100 and also checks that the whole script was used up. A rule
    /// that draws less often than the test expects therefore fails here, even if the numbers match.
    /// </summary>
    static SpyResult Run(int mission, SpyForces x, SpyForces y, params long[] draws)
    {
        var script = new ScriptedDraws(draws);
        var result = Spy.SpyOP(12, 30, mission, 100, x, y, script);
        Assert.True(script.Done, "a scripted draw was not used");
        return result;
    }

    /// <summary>
    /// The edge is the gap times a step of the mission. EconomicIntelligence moves 5 a level: 2
    /// against 5 gives 60 - 15 = 45, and 8 against 5 gives 75. A chance may fall below 0, as
    /// AssassinateLeader's -2 shows. EncourageRevolution keeps its 4 when behind, despite an edge
    /// of 9, and gains when ahead: 4 + 6 = 10. Equal levels report a gap of 1 but an edge of 0.
    /// </summary>
    [Theory]
    // mission, attacker's espionage, target's counter-espionage, chance, edge, gap
    [InlineData(EconomicIntelligence, 5, 5, 60, 0, 1)]
    [InlineData(EconomicIntelligence, 2, 5, 45, 15, 3)]
    [InlineData(EconomicIntelligence, 8, 5, 75, 15, 3)]
    [InlineData(AssassinateLeader, 2, 5, -2, 3, 3)]
    [InlineData(EncourageRevolution, 2, 5, 4, 9, 3)]
    [InlineData(EncourageRevolution, 7, 5, 10, 6, 2)]
    [InlineData(InfiltrateRebels, 0, 9, 10, 27, 9)]
    [InlineData(RigElections, 9, 5, 7, 4, 4)]
    [InlineData(Satellite, 9, 5, 0, 12, 4)]
    public void The_chance_follows_the_espionage_gap(int mission, int espionage, int counter, int chance, int edge, int gap)
    {
        // The chance is read from DataHolder1, which is set whether or not the mission succeeds,
        // so the draws do not matter here.
        var result = Spy.SpyOP(1, 2, mission, 0, Country(x => x.TechEspionage = espionage),
            Country(y => y.TechCounterEspionage = counter), new AnyDraws());
        Assert.Equal((chance, edge, gap), (result.DataHolder1, result.TechEspionageXSuccessRate, result.CompareSpyTech));
    }

    /// <summary>Draws the lowest value each time.</summary>
    sealed class AnyDraws : IRuleDraws
    {
        /// <summary>
        /// Num and NumLong take the maximum first, RandNum the minimum first; mixing them up would
        /// return the upper bound.
        /// </summary>
        public int Num(int max, int min) => min;
        public long NumLong(long max, long min) => min;
        public int RandNum(int min, int max) => min;
    }

    /// <summary>
    /// The attacker starts with a score of 1,000, so 1,010 means a gain of 10 and 995 the five
    /// points lost when there was nothing to hit. Amounts are capped by what the target has:
    /// nuclear level 3 with a draw of 5 loses 3. Dissension takes the drawn per cent: 7 of 5,000
    /// reserves is 350. Some watched values pack two numbers into one: 203 is technology type 2
    /// with level 3 left.
    /// </summary>
    public static TheoryData<string, int, Action<SpyForces>?, long[], long, long, long, Func<SpyResult, long>, long> Effects => new()
    {
        // name, mission, target setup, draws (the chance draw first), code, main value, attacker's score, watched value, its value
        { "airbase, jets to hit", BombAirbase, y => y.Jets = 5, [1, 12], 7, 5, 1_010, r => r.Defender.Jets, 0 },
        { "airbase, no jets", BombAirbase, y => y.Jets = 0, [1], 8, 0, 995, r => r.Defender.Jets, 0 },
        { "sabotage, nuclear drawn", SabotageTechnology, y => (y.TechNuclearWarHead, y.TechBiologicalWarHead, y.TechChemicalWarHead) = (3, 2, 0), [1, 2, 5], 9, 3, 1_020, r => r.spyHitTechType * 100 + r.Defender.TechNuclearWarHead, 100 },
        { "sabotage, chemical drawn but missing", SabotageTechnology, y => (y.TechNuclearWarHead, y.TechBiologicalWarHead, y.TechChemicalWarHead) = (0, 4, 0), [1, 9, 1], 9, 1, 1_020, r => r.spyHitTechType * 100 + r.Defender.TechBiologicalWarHead, 203 },
        { "sabotage, nothing to hit", SabotageTechnology, y => (y.TechNuclearWarHead, y.TechBiologicalWarHead, y.TechChemicalWarHead) = (0, 0, 0), [1], 10, 0, 995, r => r.spyHitTechType, 0 },
        { "damage economy", DamageEconomy, y => y.Money = 4_321, [1], 11, 4_321, 1_025, r => r.Defender.Money, 0 },
        { "steal from 1234", StealMoney, y => y.Money = 1_234, [1], 13, 120, 1_015, r => r.Attacker.Money, 1_000 - 100 + 120 },
        { "steal from 10", StealMoney, y => y.Money = 10, [1], 13, 10, 1_015, r => r.Defender.Money, 0 },
        { "steal from 50", StealMoney, y => y.Money = 50, [1], 14, 0, 995, r => r.Defender.Money, 50 },
        { "dissension, reserves", CauseDissension, y => (y.Troops, y.Reserves) = (800, 5_000), [1, 7], 15, 350, 1_075, r => r.Defender.Reserves, 4_650 },
        { "dissension, troops", CauseDissension, y => (y.Troops, y.Reserves) = (250_000, 5_000), [1, 15], 15, 37_500, 1_075, r => r.Defender.Troops, 212_500 },
        { "dissension, too few", CauseDissension, y => (y.Troops, y.Reserves) = (800, 800), [1, 3], 16, 0, 1_070, r => r.Defender.Troops, 800 },
        { "frame", FrameOtherCountry, null, [1, 3], 17, 3, 1_200, r => r.LostType, 0 },
        { "missiles", SabotageMissiles, y => y.BallisticMissiles = 40, [1, 40], 19, 40, 1_035, r => r.Defender.BallisticMissiles, 0 },
        { "no missiles", SabotageMissiles, y => y.BallisticMissiles = 0, [1], 20, 0, 995, r => r.Defender.BallisticMissiles, 0 },
        { "assassination", AssassinateLeader, null, [1], 21, 0, 2_000, r => r.LostType * 10 + r.Defender.Civilians, 10_010 },
        { "support rebels", SupportRebels, y => (y.Civilians, y.Rebels) = (900_000, 1_000), [1, 20_000], 26, 20_000, 1_075, r => r.Defender.Rebels, 21_000 },
        { "support rebels, they outnumber", SupportRebels, y => (y.Civilians, y.Rebels) = (5_000, 9_000), [1, 20_000], 26, 5_000, 1_075, r => r.Defender.Rebels, 14_000 },
        { "rig elections", RigElections, null, [1], 32, 0, 1_400, r => r.Defender.Score, 1_000 },
        { "infiltrate few rebels", InfiltrateRebels, null, [1, 20], 34, 1_000, 1_100, r => r.Attacker.Civilians, 2_000 },
        { "cyber, level 3, five drawn", CyberAttackIndustry, y => y.TechIndustry = 3, [1, 3, 5], 36, 3, 1_015, r => r.Defender.TechIndustry * 10 + r.spyHitTechType, 13 },
        { "cyber, level 1", CyberAttackIndustry, y => y.TechScience = 1, [1, 2, 4], 37, 0, 1_010, r => r.Defender.TechScience, 1 },
        { "satellite here", Satellite, null, [1], 0, 0, 1_000, r => r.Attacker.Money, 900 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_successful_draw_applies_the_missions_effect(string name, int mission, Action<SpyForces>? target, long[] draws,
        long code, long main, long score, Func<SpyResult, long> watched, long value)
    {
        // Espionage 60 against the target's 5 lifts the chance far enough for the first draw of 1
        // to succeed.
        var result = Run(mission, Country(x => x.TechEspionage = 60), Country(target), draws);
        // A plain comparison with its own message, so that a failure names the row and shows the
        // values found.
        Assert.True((code, main, score, value) == (result.SpyIndex, result.DataHolder2, result.Attacker.Score, watched(result)),
            $"{name}: code {result.SpyIndex}, main {result.DataHolder2}, score {result.Attacker.Score}, watched {watched(result)}");
    }

    [Fact]
    public void Infiltration_of_many_rebels_moves_a_share()
    {
        // The second draw is a percentage: 7 per cent of 250,000 is 17,500, which leaves 232,500
        // rebels and makes 5 + 17,500 civilians. In the table above, 1,000 rebels all move at
        // once.
        var result = Run(InfiltrateRebels, Country(x => (x.TechEspionage, x.Rebels, x.Civilians) = (60, 250_000, 5)), Country(), 1, 7);
        Assert.Equal((17_500, 232_500, 17_505), (result.DataHolder2, result.Attacker.Rebels, result.Attacker.Civilians));
    }

    [Fact]
    public void A_failure_costs_the_price_and_five_score_points()
    {
        // The draw of 100 fails. The price is still paid (1,000 - 100 = 900), the target's money
        // stays, and a score of 4 less 5 stops at 0.
        var result = Run(DamageEconomy, Country(x => x.Score = 4), Country(y => y.Money = 777), 100);
        Assert.Equal((12, 0, 900, 0, 777), (result.SpyIndex, result.DataHolder2, result.Attacker.Money, result.Attacker.Score, result.Defender.Money));
    }

    [Fact]
    public void A_negative_price_charges_nothing()
    {
        // The attacker's money stays at 1,000; subtracting -40 would have made it 1,040.
        var result = Spy.SpyOP(1, 2, MilitaryIntelligence, -40, Country(), Country(), new ScriptedDraws(1));
        Assert.Equal((1, 1_000, 1_004), (result.SpyIndex, result.Attacker.Money, result.Attacker.Score));
    }

    [Fact]
    public void A_revolution_takes_forces_and_turns_civilians()
    {
        // 250,000 rebels are a large rebellion: troops up to 2,500, APCs and tanks up to 25.
        var y = Country(c => (c.Rebels, c.Civilians, c.Troops, c.APCs, c.Tanks) = (250_000, 3_000_000, 2_000, 30, 4));
        // The draws after the chance are troops, APCs, tanks and joining civilians, in that order.
        // Losses are capped by the stock: 2,400 drawn takes the 2,000 troops there are, 25 drawn
        // takes 25 of 30 APCs but only 4 tanks. The 40,000 who join leave the civilians and raise
        // the rebels to 290,000.
        var result = Run(EncourageRevolution, Country(x => x.TechEspionage = 60), y, 1, 2_400, 25, 25, 40_000);
        Assert.Equal((40, 2_000, 25, 4, 40_000), (result.SpyIndex, result.TroopsLostY, result.APCsLostY, result.TanksLostY, result.RebelsJoin));
        Assert.Equal((0, 5, 0, 290_000, 2_960_000), (result.Defender.Troops, result.Defender.APCs, result.Defender.Tanks, result.Defender.Rebels, result.Defender.Civilians));
        Assert.Equal(1_175, result.Attacker.Score);
    }

    [Theory]
    [InlineData(300_000, 1_000, 1_000, 299_000)]
    [InlineData(300_000, 2_500_001, 300_000, 0)]
    public void A_failed_revolution_sends_rebels_home_and_keeps_the_score(long rebels, long draw, long leaving, long left)
    {
        // The second draw is the number of rebels who give up, capped at those there are:
        // 2,500,001 drawn sends home 300,000. They become civilians, and the score stays at 1,000,
        // unlike other failures, which cost five points.
        var result = Run(EncourageRevolution, Country(), Country(y => y.Rebels = rebels), 100, draw);
        Assert.Equal((41, leaving, left, 1_000 + leaving, 1_000), (result.SpyIndex, result.RebelsLeaving, result.Defender.Rebels, result.Defender.Civilians, result.Attacker.Score));
    }

    /// <summary>
    /// Both scripts draw 20,000 joiners where only 5,000 civilians live. The revolution needs three
    /// more draws before that one, for troops, APCs and tanks.
    /// </summary>
    [Theory]
    [InlineData(SupportRebels, new long[] { 1, 20_000 })]
    [InlineData(EncourageRevolution, new long[] { 1, 1, 1, 1, 20_000 })]
    public void Rebels_gain_no_more_civilians_than_there_are(int mission, long[] draws)
    {
        var result = Run(mission, Country(x => x.TechEspionage = 60), Country(y => (y.Civilians, y.Rebels) = (5_000, 1_000)), draws);
        Assert.Equal(0, result.Defender.Civilians);
        Assert.Equal(6_000, result.Defender.Rebels);
        // The two missions report the joiners in different fields.
        Assert.Equal(5_000, mission == SupportRebels ? result.DataHolder2 : result.RebelsJoin);
    }
}

/// <summary>
/// Belongs to the Game collection, unlike SpyTests, because it resets and fills the shared handler.
/// </summary>
[Collection("Game")]
public class SpyResultTests
{
    [Fact]
    public void The_record_keeps_its_slots_and_reads_back_whole()
    {
        // Values count up from 1 and from 1,000, so each slot's number tells which side and which
        // value it came from. Espionage is then raised to make the theft succeed.
        var thief = Forces(1);
        thief.TechEspionage = 5_000;
        var result = Spy.SpyOP(4, 9, SpyMission.StealMoney, 100, thief, Forces(1_000), new ScriptedDraws(1));
        var slots = result.Pack();

        // The slot positions are a fixed layout. The attacker's values start at slot 9 and the
        // target's at 46, both without the APCs (value 5), which sit at 83 and 84. Value 6
        // therefore moves up to slot 9 + 5, and value 37, the score, ends at 46 + 36.
        Assert.Equal(SpyResult.Length, slots.Length);
        Assert.Equal((4, 9, 13), (slots[0], slots[1], slots[6]));
        Assert.Equal(1 + 0 - 100 + 100, slots[9]);          // the attacker's money, after price and loot
        Assert.Equal(1_000 + 37, slots[46 + 36]);           // the target's score is its last value
        Assert.Equal((1 + 5, 1_000 + 5), (slots[83], slots[84])); // APCs stand apart
        Assert.Equal(1 + 6, slots[9 + 5]);                  // so the run goes on with the tanks
        // Arrays are compared element by element, so a slot that Unpack dropped or moved would
        // show.
        Assert.Equal(slots, SpyResult.Unpack(slots).Pack());
        Assert.Throws<ArgumentException>(() => SpyResult.Unpack(new long[89]));
    }

    [Fact]
    public void Storing_fills_the_working_copies_and_the_spy_fields()
    {
        var h = KZ_Handler.Reset();
        h.X.TechEspionage = 60;
        h.Y.Money = 5_000;
        h.Y.Score = 77;
        var result = Spy.SpyOP(4, 9, SpyMission.DamageEconomy, 250, SpyForces.Of(h.X), SpyForces.Of(h.Y), new ScriptedDraws(1));
        // Changed after the mission ran, to show that Store overwrites the working copy with the
        // result's own money (0 - 250) and does not take the price off the present 1,000, which
        // would give 750.
        h.X.Money = 1_000;
        result.Store(h);

        Assert.Equal((-250, 0, 77, 11, 5_000), (h.X.Money, h.Y.Money, h.Y.Score, h.SpyIndex, h.DataHolder2));
        Assert.Equal("5000", Spy.SpyNewsPayload(result));
    }

    [Fact]
    public void The_news_payload_depends_on_the_result_code()
    {
        var report = Spy.SpyOP(4, 9, SpyMission.MilitaryIntelligence, 0, Forces(0), Forces(0), new ScriptedDraws(1));
        // Espionage 35 against counter-espionage 36: the chance 40 falls by 5.
        Assert.Equal("35,0,5,1,0,35,36", Spy.SpyNewsPayload(report));
        // Filled in by hand with five different numbers, so the text proves the order: troops,
        // APCs, tanks, joining, leaving.
        var revolt = new SpyResult { SpyIndex = 40, TroopsLostY = 1200, APCsLostY = 15, TanksLostY = 4, RebelsJoin = 300, RebelsLeaving = 25 };
        Assert.Equal("1200,15,4,300,25", Spy.SpyNewsPayload(revolt));
    }

    /// <summary>
    /// Codes without a picture give null, so a caller has to expect that.
    /// </summary>
    [Theory]
    [InlineData(12, "Sprites/drawable-xxxhdpi/spy6")]
    [InlineData(31, "Sprites/drawable-xxxhdpi/spy_uav")]
    [InlineData(23, "Sprites/drawable-xxxhdpi/spy_satellite")]
    [InlineData(41, "Sprites/drawable-xxxhdpi/icon_encourage_revolution")]
    [InlineData(24, null)]
    [InlineData(38, null)]
    [InlineData(0, null)]
    public void Result_pictures(int code, string? picture) => Assert.Equal(picture, Spy.CheckSpyImage(code));

    /// <summary>
    /// Codes 0 and 19 name no spy mission and fall back to the prompt to choose one.
    /// </summary>
    [Theory]
    [InlineData(9, "_GAMEDETX528", "spy_frame_other_country")]
    [InlineData(17, "_GAMEDETX889", "spy_infiltrate_rebels")]
    [InlineData(19, "_choose_mission", "spyicon")]
    [InlineData(0, "_choose_mission", "spyicon")]
    public void Mission_names_and_pictures(int mission, string name, string picture)
    {
        Assert.Equal(name, Spy.CheckSpyMissionText(StubLanguage.Text, mission));
        Assert.Equal("Sprites/drawable-xxxhdpi/" + picture, Spy.CheckSpyMissionImage(mission));
    }

    /// <summary>Value i is <paramref name="from"/> + i.</summary>
    static SpyForces Forces(long from)
    {
        var forces = new SpyForces();
        for (int i = 0; i < SpyForces.Count; i++)
            forces.Values[i] = from + i;
        return forces;
    }
}
