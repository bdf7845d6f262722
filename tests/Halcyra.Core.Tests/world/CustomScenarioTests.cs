using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.World;

[Collection("Game")]
public class CustomScenarioTests : IDisposable
{
    /// <summary>The build writes through the game's accessors, so it builds into the current save.</summary>
    readonly TempSave save = new();

    public void Dispose() => save.Dispose();

    static GameStateData Build(params (int Type, int Target, int[] Members)[] groups)
    {
        var kz = KZ_Handler.Reset();
        GameRandom.Seed(9);
        kz.typeOfGamePlaying = GameType.SinglePlayer;
        kz.selectedCountryDone = 1;
        kz.selectedDifficultyDone = Difficulty.Normal;
        kz.gameScenario = Scenario.Custom;
        kz.alliancesNumber = 1;
        kz.alliances[1].Type = 2;
        foreach (int c in new[] { 3, 17, 42 })
            kz.alliances[1].Members.Add(c);
        kz.relationsNumber = groups.Length;
        for (int g = 0; g < groups.Length; g++)
        {
            var group = kz.relationGroups[g + 1];
            (group.Type, group.Target) = (groups[g].Type, groups[g].Target);
            foreach (int c in groups[g].Members)
                group.Members.Add(c);
        }
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, () => { }))
        {
        }
        return SaveManager.game;
    }

    [Fact]
    public void Alliances_and_hand_overs_apply_once_each()
    {
        var game = Build((1036, 36, [5]), (1015, 15, [5]), (1005, 5, [5]), (1018, 18, [1]), (0, 44, [45]), (1, 44, [43]));
        foreach (var (c, d) in new[] { (3, 17), (17, 42), (42, 3) })
            Assert.Equal((9, 9), (game.RelationRow(c)![d], game.RelationRow(d)![c]));

        // Belarus goes to Russia once; the second hand-over, the one to itself and the human's country are skipped.
        Assert.Equal(1036, game.RelationRow(15)![5]);
        Assert.Equal(0, game.Country(5)!._PlayerData[1]);
        var russia = game.Country(36)!;
        Assert.Equal((17098242 + 202900, 142257519L + 9549747, 21550L + 1900),
            (russia._Land, russia._PlayerData[1], russia._PlayerData[0]));
        Assert.Equal(640427, game.Country(15)!._Land);
        Assert.Equal(Relation.Self, game.RelationRow(1)![1]);
        Assert.Equal(3047987L, game.Country(1)!._PlayerData[1]);

        // A group without a type leaves the relation; a war group sets both cells.
        Assert.NotEqual(0, game.RelationRow(45)![44]);
        Assert.Equal((1, 1), (game.RelationRow(43)![44], game.RelationRow(44)![43]));
    }

    const int France = 15, Germany = 17, Italy = 22;

    /// <summary>Groups as {target, members...}, the countries handed over, and their one owner at the end.</summary>
    public static TheoryData<int[][], int[], int> HandOverChains => new()
    {
        // A circle: the second hand-over would give Germany to the country it already owns.
        { [[Germany, France], [France, Germany]], [France], Germany },
        // A chain, whichever of its two hand-overs comes first.
        { [[Germany, France], [Italy, Germany]], [France, Germany], Italy },
        { [[Italy, Germany], [Germany, France]], [France, Germany], Italy },
    };

    [Theory, MemberData(nameof(HandOverChains))]
    public void Hand_overs_end_with_every_country_independent_or_owned_by_an_independent_one(int[][] groups, int[] handed,
        int owner)
    {
        var game = Build([.. groups.Select(g => (Relation.OwnedBase + g[0], g[0], g[1..]))]);

        Assert.Null(WorldInvariants.InPlay(game));
        Assert.All(handed, c => Assert.Equal(Map.ConquerCountry(owner), game.RelationRow(1)![c]));
        Assert.Equal(Relation.Self, game.RelationRow(owner)![owner]);
        // The owner holds its own people and those of every country handed to it, however many hands they passed.
        Assert.Equal(handed.Append(owner).Sum(c => (long)Map.CountryBaseCivilians(c)), game.Country(owner)!._PlayerData[1]);
        Assert.All(handed, c => Assert.Equal(0, game.Country(c)!._PlayerData[1]));
    }
}
