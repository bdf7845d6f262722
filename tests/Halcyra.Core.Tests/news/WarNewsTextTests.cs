/*
 * Checks how a battle record becomes words and how its raw values are decoded. TitleTextWarShow
 * writes the headline for the news and TitleTextAttacker the one for the attacking side; both take
 * the attacker, defender and place as X, Y and C. WarNewsRecord.Decode turns a stored TblWarNews
 * row into named battle values, a winning level and a target type. The two halves meet only in
 * those values, so the headline tests pass them in directly and no game is started.
 */
using Halcyra.News;
using Halcyra.State;
using Halcyra.Tests.Rules;
using Halcyra.World;
using NewsTexts = Halcyra.News.News;

namespace Halcyra.Tests.News;

/// <summary>
/// The class is outside the Game collection, so a test that uses the shared handler does not belong
/// here.
/// </summary>
public class WarNewsTextTests
{
    static readonly Halcyra.Localisation.LanguageData T = StubLanguage.Text;

    /// <summary>
    /// The outcome is passed twice, as the method takes it in two places; filling both from win
    /// keeps them in agreement.
    /// </summary>
    static string Show(int mission, int technology = 0, int win = 1, int blockadeX = 0, int blockadeY = 0, int level = 0, int framed = 0) =>
        NewsTexts.TitleTextWarShow(T, mission, "X", "Y", "C", technology, win, blockadeX, blockadeY, win, level, framed);

    /// <summary>
    /// Many headlines are joined from items: 104 puts X into _GAMEDETX243 and adds _GAMEDETX423
    /// with C. A won 121 has _GAMEDETX549 where the attacker's name would be, so X does not appear.
    /// Mission numbers without a headline, such as 8, give an empty string.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "X _GAMEDETX430 Y")]
    [InlineData(124, 1, "_GAMEDETX419\r\nX _GAMEDETX418 Y.")]
    [InlineData(103, 0, "_GAMEDETX243 X _GAMEDETX311 C\r\n_GAMEDETX309")]
    [InlineData(104, 1, "_GAMEDETX243 X _GAMEDETX423 C")]
    [InlineData(105, 0, "_GAMEDETX243 X _GAMEDETX421 C _GAMEDETX422")]
    [InlineData(106, 0, "_GAMEDETX243 X _GAMEDETX317 C\r\n_GAMEDETX318")]
    [InlineData(133, 1, "X _GAMEDETX417 Y")]
    [InlineData(108, 1, "X _attack_results13 Y")]
    [InlineData(112, 0, "X _attack_results13 Y")]
    [InlineData(111, 1, "_headline_ground_operation Y")]
    [InlineData(120, 0, "_GAMEDETX546 X\r\n_war_text1")]
    [InlineData(121, 1, "_GAMEDETX547 _GAMEDETX549 _GAMEDETX548 C\r\n_GAMEDETX550")]
    [InlineData(130, 1, "_GAMEDETX685 Y\r\n_GAMEDETX704")]
    [InlineData(131, 1, "X _GAMEDETX724 Y")]
    [InlineData(136, 1, "_all_forces_home_of X")]
    [InlineData(140, 0, "_headline_drone_swarm X Y\r\n_GAMEUPDATE1200")]
    [InlineData(8, 1, "")]
    [InlineData(131131, 1, "")]
    public void Each_operation_has_its_headline(int mission, int win, string expected) =>
        Assert.Equal(expected, Show(mission, win: win));

    /// <summary>
    /// A lost war swaps the names, so Y leads. The level then picks the item, and the choice
    /// differs between 100 and 129: a loss at level 11 gives _GAMEDETX429 for the first and
    /// _GAMEDETX722 for the second. A level of -3 still gives a headline, the same one as level 2
    /// for a won 100.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 2, "X _GAMEDETX437 Y")]
    [InlineData(100, 0, 2, "Y _GAMEDETX434 X")]
    [InlineData(100, 0, 4, "Y _GAMEDETX435 X")]
    [InlineData(100, 1, 10, "X _GAMEDETX429 Y")]
    [InlineData(100, 0, 11, "Y _GAMEDETX429 X")]
    [InlineData(129, 0, 11, "Y _GAMEDETX722 X")]
    [InlineData(100, 1, -3, "X _GAMEDETX437 Y")]
    [InlineData(129, 1, 3, "X _GAMEDETX718 Y")]
    [InlineData(129, 0, 1, "Y _GAMEDETX437 X")]
    [InlineData(129, 0, 7, "Y _GAMEDETX721 X")]
    [InlineData(129, 0, 9, "Y _GAMEDETX722 X")]
    [InlineData(129, 1, 11, "X _GAMEDETX717 Y")]
    public void A_full_scale_war_puts_the_winner_first(int mission, int won, int level, string expected) =>
        Assert.Equal(expected, Show(mission, win: won, level: level));

    [Fact]
    public void Blockades_and_framed_countries_add_their_lines()
    {
        // The blockade line names the side that imposed it, then the blockaded one.
        Assert.Equal("X _GAMEDETX437 Y\r\nY _GAMEDETX431 X.\r\n_GAMEDETX432", Show(100, blockadeX: 1, level: 1));
        // A storm at sea leaves no empty line before its blockade, in either view.
        Assert.Equal("_GAMEDETX551 Y", Show(122, blockadeX: 1, blockadeY: 1));
        // A value in blockadeY alone means that X blockades Y, and 2 reads the same as 1. With
        // both sides set, as in the check before, no line is added.
        Assert.Equal("_GAMEDETX551 Y\r\nX _GAMEDETX431 Y.\r\n_GAMEDETX432", Show(122, blockadeY: 2));
        // The attacker's view follows the same rule the other way round: blockadeX is set, so Y is
        // named as the side that imposed it.
        Assert.Equal("_GAMEDETX551 Y\r\nY _GAMEDETX431 X.\r\n_GAMEDETX432",
            NewsTexts.TitleTextAttacker(T, 122, "X", "Y", "C", "", 1, 1, 0, 0));
        // The blamed country is named only for mission 123, and only when it was won. The next two
        // checks take away one condition each.
        Assert.Equal("_headline_ground_operation Y\r\n_commando_blamed_on " + Map.CountryText(T, 7) + ".", Show(123, framed: 7));
        Assert.Equal("_headline_ground_operation Y", Show(123, win: 0, framed: 7));
        Assert.Equal("_headline_ground_operation Y", Show(111, framed: 7));
    }

    /// <summary>
    /// Every line of an operation tells the same outcome: only 1 is a success, and a lost operation never reads as
    /// damage done or a blockade imposed. Each case has a hit technology, levels lost and a blockade to tempt it.
    /// </summary>
    [Theory]
    [InlineData(103, 2, "_GAMEDETX243 X _GAMEDETX311 C\r\n_GAMEDETX309", "_GAMEDETX307 X _GAMEDETX311 C\r\n_GAMEDETX309")]
    [InlineData(103, 1, "_GAMEDETX243 X _GAMEDETX310 C", "_GAMEDETX243 X _GAMEDETX684 C")]
    [InlineData(113, 0, "_headline_cyber_attack Y\r\n_war_text1", "_headline_cyber_attack Y\r\n_war_text1")]
    [InlineData(113, 1, "_headline_cyber_attack Y\r\n_technology_damaged 2 _GAMEDETX58",
        "_headline_cyber_attack Y\r\n7")]
    [InlineData(121, 0, "_GAMEDETX547 X _submarines_missed C\r\n_GAMEDETX309", "_GAMEDETX547 X _submarines_missed C\r\n_GAMEDETX309")]
    [InlineData(122, 0, "_GAMEDETX551 Y", "_GAMEDETX551 Y")]
    [InlineData(122, 2, "_GAMEDETX551 Y", "_GAMEDETX551 Y")]
    [InlineData(122, 1, "_GAMEDETX551 Y\r\nX _GAMEDETX431 Y.\r\n_GAMEDETX432", "_GAMEDETX551 Y\r\nX _GAMEDETX431 Y.\r\n_GAMEDETX432")]
    [InlineData(140, 2, "_headline_drone_swarm X Y\r\n_GAMEUPDATE1200", "_headline_drone_swarm X Y\r\n_GAMEUPDATE1200")]
    [InlineData(108, 0, "X _attack_results13 Y", "_headline_attack_near Y ( C )")]
    public void Every_line_of_an_operation_tells_its_outcome(int mission, int warWin, string news, string attacker) =>
        Assert.Equal((news, attacker, warWin == 1 ? "_war_text2" : "_war_text1"),
            (NewsTexts.TitleTextWarShow(T, mission, "X", "Y", "C", 7, warWin, 0, 1, warWin, 2, 0),
                NewsTexts.TitleTextAttacker(T, mission, "X", "Y", "C", "7", warWin, 0, 1, 0), NewsTexts.AttackTextStatus(T, warWin)));

    /// <summary>
    /// Both a technology and a number of levels are needed. If either is 0 the headline falls back
    /// to _war_text1, even though the attack counts as won here.
    /// </summary>
    [Theory]
    [InlineData(8, 2, "_headline_cyber_attack Y\r\n_technology_damaged 2 _GAMEDETX59")]
    [InlineData(1, 3, "_headline_cyber_attack Y\r\n_technology_damaged 3 _GAMEDETX54")]
    [InlineData(5, 0, "_headline_cyber_attack Y\r\n_war_text1")]
    [InlineData(0, 4, "_headline_cyber_attack Y\r\n_war_text1")]
    public void A_cyber_attack_names_only_what_it_lowered(int technology, int levels, string expected) =>
        Assert.Equal(expected, Show(113, technology, level: levels));

    /// <summary>
    /// Type 0 has no name, which leaves two spaces in a row in the expected text; types 2 and 6
    /// fill that gap.
    /// </summary>
    [Theory]
    [InlineData(0, "_GAMEDETX243 X _GAMEDETX315  _GAMEDETX316 C\r\n_GAMEDETX320")]
    [InlineData(2, "_GAMEDETX243 X _GAMEDETX315 _GAMEDETX20 _GAMEDETX316 C\r\n_GAMEDETX320")]
    [InlineData(6, "_GAMEDETX243 X _GAMEDETX315 _GAMEDETX14 _GAMEDETX316 C\r\n_GAMEDETX320")]
    public void A_won_raid_on_weapons_sites_names_the_target_type(int technology, string expected) =>
        Assert.Equal(expected, Show(106, technology));

    /// <summary>
    /// The wording differs from the news: a won 136 reads _bring_forces1 without naming X. For 113
    /// the caller's technology text, here T, is used as it is.
    /// </summary>
    [Theory]
    [InlineData(103, 1, "_GAMEDETX243 X _GAMEDETX684 C")]
    [InlineData(103, 0, "_GAMEDETX307 X _GAMEDETX311 C\r\n_GAMEDETX309")]
    [InlineData(136, 1, "_bring_forces1")]
    [InlineData(113, 1, "_headline_cyber_attack Y\r\nT")]
    public void The_attackers_headline_is_a_sentence(int mission, int win, string expected) =>
        Assert.Equal(expected, NewsTexts.TitleTextAttacker(T, mission, "X", "Y", "C", "T", win, 0, 0, 0));

    /// <summary>
    /// The amount is already in millions, so 750 is not scaled.
    /// </summary>
    [Fact]
    public void Money_destroyed_carries_its_currency_and_unit() =>
        Assert.Equal("_GAMEDETX686: $750 million", NewsTexts.MoneyDestroyedText(T, 750));

    /// <summary>
    /// The row is always a won one, so tests built on it cannot show how a loss is decoded.
    /// </summary>
    static TblWarNews Row(int type, params long[] data) => new() { _WarType = type, _WarWin = 1, _WarBattleData = data };

    /// <summary>
    /// Places values by their BattleValue number, which is the operation layout. Full-scale records
    /// of 25 values are ordered differently and must be filled by raw position.
    /// </summary>
    static long[] Values(int count, params (BattleValue At, long Value)[] set)
    {
        var data = new long[count];
        foreach (var (at, value) in set)
            data[(int)at] = value;
        return data;
    }

    [Fact]
    public void Records_are_read_by_their_layout()
    {
        // In a record of 25 values the blockade by X sits at 17, the winning level at 18 and Y's
        // lost carriers at 24.
        var fullScale = new long[25];
        fullScale[0] = 900;
        fullScale[17] = 1;
        fullScale[18] = 10;
        fullScale[24] = 3;
        // Decoding keeps the blockade even at level 10; leaving it out at that level is up to the
        // feed.
        var war = WarNewsRecord.Decode(Row(100, fullScale));
        Assert.Equal((900L, 1L, 3L, 10, 0), (war.Battle[BattleValue.TroopsLostX], war.Battle[BattleValue.BlockadeY],
            war.Battle[BattleValue.AircraftCarriersLostY], war.LevelWinning, war.TechnologyType));

        // A full-scale war with an operation record is read by the operation layout.
        var asOperation = WarNewsRecord.Decode(Row(100, Values(49, (BattleValue.BlockadeX, 1))));
        Assert.Equal((1L, 0), (asOperation.Battle[BattleValue.BlockadeX], asOperation.LevelWinning));

        // Negative amounts are read as 0, so -5 troops lost becomes 0 while the 4 beside it is
        // kept.
        var negative = WarNewsRecord.Decode(Row(10, Values(47, (BattleValue.TroopsLostX, -5), (BattleValue.RandomIndustrialTarget, 4))));
        Assert.Equal((0L, 4L), (negative.Battle[BattleValue.TroopsLostX], negative.Battle[BattleValue.RandomIndustrialTarget]));

        // A record of 46 values is accepted as well, and the industrial target then reads 0
        // instead of failing.
        var short46 = WarNewsRecord.Decode(Row(113, Values(46, (BattleValue.IndustryLostY, 2))));
        Assert.Equal(0L, short46.Battle[BattleValue.RandomIndustrialTarget]);
    }

    /// <summary>
    /// The length must fit the type: 25 values are read for a type 100 war but not for type 5.
    /// </summary>
    [Theory]
    [InlineData(5, 25)]
    [InlineData(10, 48)]
    [InlineData(103, 2)]
    [InlineData(103, 0)]
    public void A_record_of_another_length_reads_as_empty(int type, int length)
    {
        // Filling the record with 7 makes any value that is read by mistake visible.
        var data = Enumerable.Repeat(7L, length).ToArray();
        Assert.All(WarNewsRecord.Decode(Row(type, data)).Battle.Data, v => Assert.Equal(0L, v));
        // Missing data is treated like data of the wrong length: no exception, just zeros.
        Assert.All(WarNewsRecord.Decode(new TblWarNews { _WarType = type, _WarBattleData = null! }).Battle.Data, v => Assert.Equal(0L, v));
    }

    /// <summary>
    /// The first match wins: a stored type, then nuclear losses (1), biological losses (2) and
    /// banks (6). With 5 nuclear and 2 biological lost the result is 1, so the larger count plays
    /// no part, only the order.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0, 2)]
    [InlineData(0, 5, 2, 0, 1)]
    [InlineData(0, 0, 0, 3, 6)]
    [InlineData(7, 5, 2, 0, 7)]
    [InlineData(0, 0, 0, 0, 0)]
    public void The_target_type_comes_from_what_was_hit(int stored, int nuclear, int biological, int banks, int expected)
    {
        var data = Values(49, (BattleValue.TechnologyType, stored), (BattleValue.NuclearLostY, nuclear),
            (BattleValue.BiologicalLostY, biological), (BattleValue.BanksLostY, banks));
        Assert.Equal(expected, WarNewsRecord.Decode(Row(106, data)).TechnologyType);
    }
}
