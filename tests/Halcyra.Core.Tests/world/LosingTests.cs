/*
 * Checks what happens to the world's tables when a country is lost, and how the marks of active
 * countries are kept. Each losing test builds a new game, calls Losing.updateLosing for country 12
 * and reads the relation, blockade and sea invasion rows together with the flags on KZ_Handler.
 * The last test needs no game and covers the zombie lookup before and after its row exists.
 */
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.World;

[Collection("Game")]
public class LosingTests : IDisposable
{
    /// <summary>The build writes through the game's accessors, so it builds into the current save.</summary>
    readonly TempSave save = new();

    public void Dispose() => save.Dispose();

    /// <summary>
    /// Builds straight into a new state object held by the current save, because the build and
    /// updateLosing reach the tables through global accessors.
    /// </summary>
    static GameStateData NewGame()
    {
        var kz = KZ_Handler.Reset();
        GameRandom.Seed(3);
        kz.typeOfGamePlaying = GameType.SinglePlayer;
        kz.selectedCountryDone = 1;
        kz.selectedDifficultyDone = Difficulty.Normal;
        kz.gameScenario = Scenario.Default;
        var save = SaveManager.SaveData;
        save.gameState = new GameStateData();
        StartNewGame.Build(save);
        return save.gameState;
    }

    [Theory]
    [InlineData(1007)]
    [InlineData(Relation.Revolution)]
    public void The_lost_country_and_its_conquests_read_the_same_code_in_every_row(int lostType)
    {
        var game = NewGame();
        // Makes 3 and 30 conquests of country 12 in every row, since 1012 is 1000 plus the owner's
        // id.
        foreach (int owned in new[] { 3, 30 })
            for (int a = 1; a <= Map.TotalCountries; a++)
                game.RelationRow(a)![owned] = 1012;
        // Country 12 is at war with 9, so the blockade mark on 9 must go while the one on 8 stays.
        game.RelationRow(12)![9] = Relation.War;
        game.BlockadeRow()![9] = 1;
        game.BlockadeRow()![8] = 1;
        game.SeaInvadeRow(5)![12] = 1;
        int before = game.RelationRow(12)![9];

        Losing.updateLosing(12, lostType);

        for (int a = 1; a <= Map.TotalCountries; a++)
            foreach (int lost in new[] { 12, 3, 30 })
                Assert.Equal(lostType, game.RelationRow(a)![lost]);
        // Only the columns of the lost countries change; the lost country's own view of 9 keeps
        // its value.
        Assert.Equal(before, game.RelationRow(12)![9]);
        Assert.Equal((0, 1), (game.BlockadeRow()![9], game.BlockadeRow()![8]));
        Assert.Equal(0, game.SeaInvadeRow(5)![12]);
        Assert.Equal(0, KZ_Handler.Instance.CheckActivePlayer![12]);
        Assert.True(KZ_Handler.Instance.updateMapUI && KZ_Handler.Instance.activateBordersFix);
    }

    [Fact]
    public void Without_a_code_only_the_border_repair_is_asked_for()
    {
        var game = NewGame();
        // Cleared beforehand so that the later check speaks for this call and not for the build.
        KZ_Handler.Instance.updateMapUI = false;
        Losing.updateLosing(12, 0);
        Assert.Equal(Relation.Self, game.RelationRow(12)![12]);
        Assert.Equal(1, KZ_Handler.Instance.CheckActivePlayer![12]);
        Assert.False(KZ_Handler.Instance.updateMapUI);
        Assert.True(KZ_Handler.Instance.activateBordersFix);
    }

    [Fact]
    public void Activity_marks_are_rebuilt_from_the_tables()
    {
        var game = NewGame();
        Losing.updateLosing(12, Relation.DestroyedInWar);
        // Country 20 is still independent in the relations, so only its missing population can
        // make it inactive.
        game.Country(20)!._PlayerData[1] = 0;
        KZ_Handler.Instance.CheckActivePlayer = null; // as after a restart or a load
        var active = Losing.RebuildActivePlayers(game);
        Assert.Equal((0, 0, 1), (active[12], active[20], active[36]));
        // The rebuilt array is also stored on the handler, so later readers share the one returned
        // here.
        Assert.Same(active, KZ_Handler.Instance.CheckActivePlayer);
    }

    [Fact]
    public void Zombie_check_is_false_before_any_zombie_row_is_loaded()
    {
        // After a reset there is no zombie row yet, and the lookup must answer false instead of
        // failing on null.
        KZ_Handler.Reset();
        Assert.False(Map.checkZombie(17));
        KZ_Handler.Instance.zombiesData = new int[Map.Cells];
        KZ_Handler.Instance.zombiesData[17] = 1;
        // 0 and 46 lie outside the country ids and must read as no zombie.
        Assert.Equal((true, false, false, false), (Map.checkZombie(17), Map.checkZombie(16), Map.checkZombie(0), Map.checkZombie(46)));
    }
}
