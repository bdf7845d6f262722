/*
 * Checks the texts and loss rows that BattleReport makes from a battle record. Record builds the
 * input from a mission number and the few values a test cares about, and the report methods read
 * their words from a stub language that answers with item names. The expected strings therefore
 * show which items were chosen and in what order, whatever the real wording is. The tests cover
 * the loss rows, the missile block, the headline and the lines about the super powers.
 */
using Halcyra.Localisation;
using Halcyra.News;
using Halcyra.Rules;
using Halcyra.Tests.Rules;
using static Halcyra.News.BattleValue;

namespace Halcyra.Tests.News;

/// <summary>The battle report's words and loss table, read through a language of item names.</summary>
[Collection("Game")]
public class BattleReportTests
{
    static readonly LanguageData T = StubLanguage.Text;
    static readonly BattleSides Sides = new("X", "Y", TargetIsZombies: false);

    /// <summary>
    /// The data array is indexed by the number behind each BattleValue. Values that are not passed
    /// stay 0, which the report reads as nothing lost or nothing happened.
    /// </summary>
    static BattleRecord Record(int mission, int win = 1, params (BattleValue Value, long Amount)[] values)
    {
        var data = new long[BattleRecord.Length];
        foreach (var (v, amount) in values)
            data[(int)v] = amount;
        return new BattleRecord(mission, 12, 13, win, 0, data);
    }

    /// <summary>
    /// The labels are joined in row order, so a changed order fails as well as a missing row.
    /// Mission 113 has no rows at all.
    /// </summary>
    [Theory]
    [InlineData(109, "_apcs _tanks _GAMEDETX578 _artillery _helicopter")]
    [InlineData(103, "_troops _apcs _tanks _GAMEDETX578 _antiair _jets")]
    [InlineData(122, "_ships _submarine _GAMEDETX582")]
    [InlineData(112, "_jets _ballistic")]
    [InlineData(121, "_submarine _antiballistic")]
    [InlineData(5, "_GAMEDETX2")]
    [InlineData(130, "_GAMEDETX2")]
    [InlineData(140, "_troops _apcs _uavs")]
    [InlineData(113, "")]
    public void An_operation_shows_the_losses_of_the_units_it_involved(int mission, string labels)
    {
        var rows = BattleReport.LossRows(T, Record(mission), Sides, spoken: false);
        Assert.Equal(labels, string.Join(" ", rows.Select(r => r.Label)));
    }

    [Fact]
    public void The_missile_row_has_no_attacker_figure_and_a_rebel_fight_shows_who_changed_sides()
    {
        // The attacker's side is empty text here, not 0, since the row applies to the target only.
        var air = BattleReport.LossRows(T, Record(112, values: (BallisticMissilesLostY, 4)), Sides, spoken: false);
        Assert.Equal(("", "4"), (air[^1].Attacker, air[^1].Target));

        // The last row of mission 120 depends on which value is set. RebelsLeaving moves 300 to
        // the attacker, RebelsJoin moves 70 to the target, and with neither the row shows plain
        // losses without signs.
        var gaveUp = BattleReport.LossRows(T, Record(120, values: (RebelsLeaving, 300)), Sides, spoken: false)[^1];
        Assert.Equal(("+300", "-300", FigureTone.Gain, FigureTone.Loss), (gaveUp.Attacker, gaveUp.Target, gaveUp.AttackerTone, gaveUp.TargetTone));
        var joined = BattleReport.LossRows(T, Record(120, values: (RebelsJoin, 70)), Sides, spoken: false)[^1];
        Assert.Equal(("_GAMEDETX3", "-70", "+70"), (joined.Label, joined.Attacker, joined.Target));
        var none = BattleReport.LossRows(T, Record(120, values: (CiviliansLostY, 9)), Sides, spoken: false)[^1];
        Assert.Equal(("0", "9"), (none.Attacker, none.Target));

        // In spoken form the figure carries its own label and side, so it makes sense when read
        // apart from the table.
        var spoken = BattleReport.LossRows(T, Record(108, values: (TroopsLostX, 1200)), Sides, spoken: true)[0];
        Assert.Equal("_troops _attack_results23 X 1,200", spoken.Attacker);
    }

    [Fact]
    public void Lasers_add_a_line_and_the_anti_ballistic_figure_never_goes_below_zero()
    {
        // Two missiles were used and lasers stopped three, so the last line would be -1 and is
        // held at 0. The laser line appears only when its count is above zero.
        var block = BattleReport.BallisticBlock(T, Record(5, values: [(HowManyBallisticMissilesLaunched, 6), (BallisticWarHead, 1),
            (HowManyBallisticMissilesHit, 1), (HowManyAntiBallisticMissilesUsed, 2), (InterceptedByLasers, 3)]));
        Assert.Equal("_war_text7 6\r\n_attack_results7: _warhead_type1\r\n_attack_results9 1\r\n_GAMEDETX698: 3\r\n_war_text10 0", block);
        Assert.Equal("", BattleReport.BallisticBlock(T, Record(108)));

        // The war news groups thousands; the war room's report keeps plain digits.
        var many = Record(9, values: [(HowManyBallisticMissilesLaunched, 1500), (HowManyBallisticMissilesHit, 1200), (HowManyAntiBallisticMissilesUsed, 2400)]);
        Assert.Equal("_war_text7 1,500\r\n_attack_results7: \r\n_attack_results9 1,200\r\n_war_text10 2,400", BattleReport.BallisticBlock(T, many, grouped: true));
        Assert.StartsWith("_war_text7 1500\r\n", BattleReport.BallisticBlock(T, many), StringComparison.Ordinal);
        // Money is grouped with or without the flag, which affects only the missile counts.
        var weather = Record(130, values: (MoneyLostY, 12345));
        Assert.Equal("_spy_actionnews2_13 $12,345 million", BattleReport.IndustryBlock(T, weather, grouped: true));
        Assert.Equal("_spy_actionnews2_13 $12,345 million", BattleReport.IndustryBlock(T, weather));
    }

    /// <summary>
    /// For mission 113 the technology number decides the middle line: 0 gives _war_text1, while 4
    /// with two levels lost names the technology and the 2.
    /// </summary>
    [Theory]
    [InlineData(113, 1, 0, 0, "_headline_cyber_attack Y\r\n_war_text1\r\n_attack_results17")]
    [InlineData(113, 1, 4, 2, "_headline_cyber_attack Y\r\n_technology_damaged 2 _GAMEDETX578\r\n_attack_results17")]
    [InlineData(123, 0, 0, 0, "_headline_ground_operation_near Y ( C ).\r\n_war_text1")]
    [InlineData(120, 1, 0, 0, "_GAMEDETX546 X\r\n_war_text2")]
    public void The_headline_carries_the_lines_its_mission_adds(int mission, int win, int technology, int levels, string headline)
    {
        var r = Record(mission, win, (RandomIndustrialTarget, technology), (IndustryLostY, levels));
        Assert.Equal(headline, BattleReport.Headline(T, r, "X", "Y", "C"));
    }

    [Fact]
    public void The_weather_weapon_has_no_super_power_line_and_a_new_war_is_named()
    {
        Assert.Equal("", BattleReport.SuperPowerLine(T, Record(130)));
        var war = Record(108, values: (CiviliansLostY, 5)) with { WarStatus = 1 };
        Assert.Equal("_GAMEDETX246\r\n_GAMEDETX249", BattleReport.SuperPowerLine(T, war));
    }

    /// <summary>
    /// A single number picks one power, and 5 is the last of the five lines. AllOutsidePowers
    /// writes them all in that order, one line each.
    /// </summary>
    [Fact]
    public void Fighting_the_rebels_names_the_power_that_took_it_badly_or_all_five()
    {
        Assert.Equal("_GAMEDETX102B _power_soured_by_fighting", BattleReport.SuperPowerLine(T, Record(120, values: (SuperPowerSelect, 5))));
        Assert.Equal("_GAMEDETX88 _power_soured_by_fighting\r\n_GAMEDETX99 _power_soured_by_fighting\r\n_GAMEDETX100 _power_soured_by_fighting\r\n_GAMEDETX101 _power_soured_by_fighting\r\n_GAMEDETX102B _power_soured_by_fighting",
            BattleReport.SuperPowerLine(T, Record(120, values: (SuperPowerSelect, War.AllOutsidePowers))));
    }

    [Fact]
    public void The_civilian_row_writes_the_attackers_nought_in_the_digits_of_the_language_shown()
    {
        // Changes the shown language until the end of the test. The words still come from T, so
        // only the digits and the grouping mark change, and the attacker's fixed 0 must follow
        // them as the target's figure does.
        using var shown = new ShownLanguage(2);
        var row = BattleReport.LossRows(T, Record(105, values: (CiviliansLostY, 1_234)), Sides, spoken: false)[^1];
        Assert.Equal(("٠", "١٬٢٣٤"), (row.Attacker, row.Target));
        var spoken = BattleReport.LossRows(T, Record(105, values: (CiviliansLostY, 1_234)), Sides, spoken: true)[^1];
        Assert.Equal("_GAMEDETX2 _attack_results23 X ٠ ", spoken.Attacker);
    }
}
