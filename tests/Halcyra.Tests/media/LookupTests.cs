/*
 * Pins the lookup tables that turn operation codes and outcomes into sound files, animation names
 * and relations sound codes. Most tests are rows of input and expected result, picked to show
 * where a table reads its extra arguments and where it falls back to a default. Two tests deal
 * with the lookups that draw at random: one collects both possible results, the other checks that
 * drawing does not disturb the game's own random sequence.
 */
using Halcyra.Media;
using Halcyra.State;

namespace Halcyra.Tests.Media;

public class LookupTests
{
    /// <summary>
    /// Code 101 has one file and plays it even with win -1. Code 100 has two, so 0 gives the
    /// failure file and -1 gives "nonews.ogg". A win of 2 or 3 is accepted where the code has a
    /// success file.
    /// </summary>
    [Theory]
    [InlineData(101, -1, "moveforces.ogg")]
    [InlineData(100, -1, "nonews.ogg")]
    [InlineData(100, 0, "nwffullattack.ogg")]
    [InlineData(129, 3, "nwsfullattack.ogg")]
    [InlineData(9, 2, "nwatombomb.ogg")]
    [InlineData(6, 0, "nwfballisticmissiles.ogg")]
    [InlineData(113, 1, "nwscyberattackmilitary.ogg")]
    [InlineData(126, 1, "moveforces.ogg")]
    [InlineData(1000, 0, "nonews.ogg")]
    public void War_sounds_follow_the_outcome_only_where_two_files_are_given(int code, int win, string file) =>
        Assert.Equal(file, Sound.GetWarSoundByOP(code, win));

    /// <summary>
    /// Code 6 has a name for each outcome, and -1 matches neither. The name for 140 has no "_l" at
    /// its end, so callers cannot rely on that suffix.
    /// </summary>
    [Theory]
    [InlineData(126, 1, "nonews_l")]
    [InlineData(101, -1, "moveforces_l")]
    [InlineData(6, 1, "nwsballisticmissileschemical_l")]
    [InlineData(6, 0, "nwfballisticmissiles_l")]
    [InlineData(6, -1, "nonews_l")]
    [InlineData(140, 1, "nwsattackdrones")]
    [InlineData(200, 0, "nonews_l")]
    public void War_animations_follow_the_outcome_only_where_two_names_are_given(int code, int win, string name) =>
        Assert.Equal(name, Animations.GetWarGifByOP_Large(code, win));

    /// <summary>
    /// Action 1 is decided by ceaseFire and action 3 by threaten. Action 16 reads threaten too: 5
    /// gives 1, 3 gives 16, and 6 falls through to 13, the same code the unknown action 99 gets.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 10)]
    [InlineData(1, 1, 0, 9)]
    [InlineData(1, 2, 0, 13)]
    [InlineData(3, 0, 0, 12)]
    [InlineData(3, 0, 1, 11)]
    [InlineData(16, 0, 5, 1)]
    [InlineData(16, 0, 3, 16)]
    [InlineData(16, 0, 6, 13)]
    [InlineData(17, 0, 0, 17)]
    [InlineData(31, 0, 0, 8)]
    [InlineData(40, 0, 0, 15)]
    [InlineData(99, 0, 0, 13)]
    public void Diplomacy_gives_a_relations_sound_code(int action, int ceaseFire, int threaten, int code) =>
        Assert.Equal(code, Sound.GetDiplomacySound(action, ceaseFire, threaten));

    [Theory]
    [InlineData(1, 1, 0, "nrceasefire_l")]
    [InlineData(1, 0, 0, "nrceasefireno_l")]
    [InlineData(1, 5, 0, "nrimproverelations_l")]
    [InlineData(3, 0, 0, "nrthreatmilitaryactionno_l")]
    [InlineData(16, 0, 0, "nrceasefireno_l")]
    [InlineData(16, 0, 4, "nragreetohelp_l")]
    [InlineData(32, 0, 0, "moveforces_l")]
    [InlineData(0, 0, 0, "nrimproverelations_l")]
    public void Diplomacy_gives_an_animation(int action, int ceaseFire, int threaten, string name) =>
        Assert.Equal(name, Animations.GetDiplomacyOP_Large(action, ceaseFire, threaten));

    /// <summary>
    /// At difficulty 8 a win takes status 0, at least 84 turns and surviving civilians; the first
    /// three rows drop one condition at a time. At difficulty 2 the rows differ by status alone.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 84, 1L, "zombieswin_l")]
    [InlineData(0, 8, 83, 1L, "zombieslost_l")]
    [InlineData(0, 8, 84, 0L, "zombieslost_l")]
    [InlineData(1, 8, 90, 5L, "zombieslost_l")]
    [InlineData(1, 2, 90, 5L, "gamelost_l")]
    [InlineData(0, 2, 1, 0L, "gamewin_l")]
    public void Game_end_animation(int status, int difficulty, int turns, long civilians, string name) =>
        Assert.Equal(name, Animations.GetEndGameAnim_Large(status, difficulty, turns, civilians));

    [Theory]
    [InlineData(0, "nonews.ogg")]
    [InlineData(42, "nonews.ogg")]
    [InlineData(13, "nsstealmoney.ogg")]
    [InlineData(14, "nsstealmoneyfail.ogg")]
    [InlineData(37, "nscyberattackindustry.ogg")]
    [InlineData(23, "nssatellite.ogg")]
    [InlineData(31, "nsuavfail.ogg")]
    public void Spy_sounds_with_a_file_of_their_own(int code, string file) => Assert.Equal(file, Sound.getSpySoundByOP(code));

    [Fact]
    public void Spy_failures_without_a_file_draw_one_of_two()
    {
        var seen = new HashSet<string>();
        // Both lookups choose between two variants, so 200 rounds make it all but certain that
        // each turns up. In ordinal order "." sorts before "_", which puts each sound ahead of its
        // animation.
        for (var i = 0; i < 200; i++)
        {
            seen.Add(Sound.getSpySoundByOP(2));
            seen.Add(Animations.GetSpyGifByOP_Large(27));
        }
        Assert.Equal(["nsspyfail1.ogg", "nsspyfail1_l", "nsspyfail2.ogg", "nsspyfail2_l"], seen.Order(StringComparer.Ordinal).ToArray());
    }

    [Fact]
    public void Drawing_a_failure_leaves_the_game_source_alone()
    {
        // The same seed gives the same first number. If a lookup took a number from the game's
        // source, the value read afterwards would be the second of the sequence, and seeded games
        // would change with what is played or shown.
        GameRandom.Seed(5);
        var expected = GameRandom.Source.Between(0, 1000);
        GameRandom.Seed(5);
        Sound.getSpySoundByOP(4);
        Animations.GetUNGifByOP_Large(9);
        Assert.Equal(expected, GameRandom.Source.Between(0, 1000));
    }

    /// <summary>
    /// Codes 0, 9 and 41 have no sound of their own and get the default.
    /// </summary>
    [Theory]
    [InlineData(0, "newsroom.ogg")]
    [InlineData(9, "newsroom.ogg")]
    [InlineData(41, "newsroom.ogg")]
    [InlineData(40, "waitsound17.ogg")]
    [InlineData(24, "z_weapons_market.ogg")]
    public void Screen_sounds_fall_back_to_the_news_room(int code, string file) => Assert.Equal(file, Sound.GetOthersSoundByOP(code));

    [Theory]
    [InlineData(0, "newsroom.ogg")]
    [InlineData(18, "nrrebuildcountry.ogg")]
    [InlineData(19, "newsroom.ogg")]
    [InlineData(14, "moveforces.ogg")]
    public void Relations_sounds(int code, string file) => Assert.Equal(file, Sound.GetRelationsSoundByOP(code));
}
