/*
 * Checks the message and icon that greet the player at the start of a turn. A theory feeds
 * hand-built reports to the static Message and Icon methods, using a stub language whose texts are
 * their own item names, so each expected string shows which pieces were joined and in what order.
 * A separate test starts a real zombie game and reads the opened screen, tying the wording to the
 * saved state.
 */
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.UI.Flow;
using Halcyra.World;

namespace Halcyra.Tests.UI.Flow;

[Collection("Game")]
public class TurnStartSummaryTests
{
    /// <summary>Every text is its item's name; the cure line and its count keep their fields in the English order.</summary>
    static readonly LanguageData Stub = new(LanguageData.ItemNames.Select(name => name switch
    {
        "_new_update29" => "_new_update29 {0}",
        "_MULTIPL138" => "{0} _MULTIPL138",
        _ => name ?? "",
    }).ToList());

    const string N = "\r\n";
    /// <summary>
    /// The figures repeat the arguments given in Turn, allies 2, wars 1, then news 3 to 6, all
    /// different so that two swapped counts fail. The last line has no break; each case adds its
    /// own ending.
    /// </summary>
    const string Report = "_united_nations_74" + N + "_MULTIPL16: 2" + N + "_GAMEDETX153: 1" + N + "_united_nations_70: 3" + N
        + "_multiplayer518: 4" + N + "_united_nations_71: 5" + N + "_united_nations_72: 6";
    /// <summary>
    /// The two leading breaks end the report's last line and leave an empty one before the vote
    /// notice.
    /// </summary>
    const string Voting = N + N + "_united_nations_69" + N + "_united_nations_73..." + N;
    /// <summary>
    /// Turn 2 leaves 84 - 2 = 82. Turn 1 shows 84, not 83, so its case spells the line out.
    /// </summary>
    const string CureLine = "_new_update29 82 _MULTIPL138" + N + "_new_update31" + N;
    const string Instructions = "_game_instructions481" + N + "_game_instructions482" + N;

    /// <summary>
    /// Any zombieCountries above 1 gives the same two names, so keep it to 0, 1 or 2 for count and
    /// names to agree.
    /// </summary>
    static TurnStartReport Turn(int turn, bool zombies, bool unRemoved, int zombieCountries, int pending) =>
        new(turn == 1, zombies, turn, Allies: 2, Wars: 1, RelationsNews: 3, GeneralNews: 4, SpyNews: 5, WarNews: 6,
            pending, unRemoved, zombieCountries, zombieCountries == 0 ? "" : zombieCountries == 1 ? "Vellan" : "Vellan, Osk");

    public static TheoryData<TurnStartReport, string, string> Variants => new()
    {
        { Turn(1, false, false, 0, 4),
            "_game_instructions477" + N + "_MAINPAGE102" + N + "_MAINPAGE103" + N + Instructions, "game_difficulty" },
        // An online world's briefing ends with the world's own win condition.
        { Turn(1, false, false, 0, 4) with { OnlineWinCondition = 3 },
            "_game_instructions477" + N + "_MAINPAGE102" + N + "_MAINPAGE103" + N + "_game_instructions481" + N
            + "_briefing_end_online" + N, "game_difficulty" },
        // The first zombie turn counts the whole 84 turns and always names a single lead.
        { Turn(1, true, false, 2, 0),
            "_new_update27 Vellan, Osk. _new_update28" + N + "_new_update29 84 _MULTIPL138" + N + "_new_update31" + N + Instructions,
            "leader_zombies" },
        { Turn(2, true, false, 1, 0), "_new_update27 Vellan. _new_update28" + N + CureLine + Report + N, "leader_zombies" },
        { Turn(2, true, false, 2, 1), "_new_update34 Vellan, Osk. _new_update28" + N + CureLine + Report + Voting, "leader_zombies" },
        { Turn(2, true, false, 0, 0), "_new_update32" + N + "_new_update33" + N + CureLine + Report + N, "leader_zombies" },
        // Without the United Nations no vote is announced; a zombie report then ends with an empty line.
        { Turn(2, true, true, 1, 3), "_new_update27 Vellan. _new_update28" + N + CureLine + Report + N + N, "leader_zombies" },
        { Turn(2, false, true, 0, 3), Report + N, "game_difficulty" },
        { Turn(5, false, false, 0, 1), Report + Voting, "game_difficulty" },
        { Turn(5, false, false, 0, 0), Report + N, "game_difficulty" },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void The_summary_picks_its_pieces_and_icon_by_turn_zombies_and_pending_votes(TurnStartReport report, string message, string icon)
    {
        Assert.Equal(message, popEnterGameMessage.Message(report, Stub));
        Assert.EndsWith("/" + icon, popEnterGameMessage.Icon(report));
    }

    [Fact]
    public void The_first_zombie_turn_names_the_country_the_zombies_hold()
    {
        using var game = new FlowGame();
        NewGame.SinglePlayer(12, Difficulty.Zombies, SaveManager.Save);
        // The index of the first 1 is used as the country id. Single also fails the test unless
        // the new game made exactly one zombie row.
        var zombie = Array.IndexOf(SaveManager.game.tblZombies.Single()._ZombiesCountryData, 1);

        game.Scene.Open<popEnterGameMessage>();

        Assert.Contains(Language.getLanguageText()._new_update27 + " " + Map.CountryText(Language.getLanguageText(), zombie) + ". ", game.Texts);
    }
}
