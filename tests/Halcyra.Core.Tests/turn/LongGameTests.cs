using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Turn;

/// <summary>Countries as a game of many thousand turns makes them: every stock stays within its bound.</summary>
[Collection("Game")]
public class LongGameTests
{
    const int Player = 1, Computer = 9;

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>
    /// A trillion people with the best farms, schools and banks: the people stop at the ceiling, and the income, too
    /// great for an int, fills the treasury instead of coming to nothing. A conqueror earns by its own rule.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_country_of_a_trillion_people_grows_no_further_and_earns_up_to_the_ceiling(bool conqueror)
    {
        using var game = new TurnGame(country: Player);
        // At peace with all, so that no ally's war spends from the treasury.
        for (int c = 2; c <= Map.TotalCountries; c++)
            TurnGame.Game.SetPair(Player, c, Relation.FriendlyWorst);
        if (conqueror)
            Losing.updateLosing(Computer, Map.ConquerCountry(Player));
        TurnGame.Change(Player, c =>
        {
            c.Civilians = Population.Ceiling - 1_000;
            c.Rebels = 50;
            (c.TechAgriculture, c.TechEducation, c.TechBanks) = (999, 999, 1);
            c.Money = 999_000_000;
            c.TurnPass = 10_000;
        });
        TurnGame.MarkActive();
        PassTurnFunctions.defineGameSettings();
        K.vPlayerID = Player;

        PassTurnStart.run(Player);

        var after = TurnGame.Country(Player);
        Assert.Equal((Population.Ceiling, PassTurnStart.MoneyCeiling), (after.Civilians + after.Rebels, after.Money));
    }

    /// <summary>At war a computer counts its economy and research shares into its defence as well, so a full treasury ends the policy above the income's ceiling.</summary>
    [Fact]
    public void A_computer_at_war_keeps_what_its_shares_leave_it_past_the_ceiling()
    {
        using var game = new TurnGame(country: Player);
        int enemy = Enumerable.Range(2, 44).First(c => c != Computer);
        TurnGame.Game.SetPair(Computer, enemy, Relation.War);
        TurnGame.Change(Computer, c => c.Money = PassTurnStart.MoneyCeiling);
        TurnGame.MarkActive();
        PassTurnFunctions.defineGameSettings();
        K.getPlayingCountryDataX(Computer);
        K.getPlayerRelationDataX(Computer);

        AIPolicy.run(Computer);

        Assert.InRange(K.X.Money, PassTurnStart.MoneyCeiling + 1L, int.MaxValue);
    }

    /// <summary>Plunder fills a treasury up to the ceiling and never lowers one that stands above it.</summary>
    [Theory]
    [InlineData(PassTurnStart.MoneyCeiling - 10, PassTurnStart.MoneyCeiling)]
    [InlineData(1_200_000_000, 1_200_000_000)]
    public void Plunder_stops_at_the_ceiling(int money, int after)
    {
        using var game = new TurnGame(country: Player);
        var k = K;
        k.getPlayingCountryDataX(Computer);
        k.getPlayingCountryDataY(2);
        k.getPlayerRelationDataY(2);
        (k.X.Money, k.Y.Money) = (money, 1_000_000);

        Conquest.Take(Computer, 2, k.X, k.Y, k.relationsY.Cells!, TurnGame.Game.tblBorders.Single(b => b._CID == Computer)._BorderData);

        Assert.Equal(after, k.X.Money);
    }
}

[Collection("Game")]
public class StockBoundTests
{
    /// <summary>Each damage the world's check must name: a stock past its bound, or forces below 0.</summary>
    public static TheoryData<string, Action<GameStateData>> Damages => new()
    {
        { "population ceiling", g => g.Country(5)!._PlayerData[1] = Population.Ceiling + 1 },
        { "population ceiling", g => (g.Country(5)!._PlayerData[1], g.Country(5)!._PlayerData[2]) = (Population.Ceiling, 1) },
        { "slot 52", g => g.Country(5)!._PlayerData[52] = 11 },
        { "slot 0", g => g.Country(5)!._PlayerData[0] = -1 },
        { "border forces", g => g.tblBorders.Single(b => b._CID == 5)._BorderData[6 * 7 + 2] = -3 },
        { "sea-invasion", g => g.tblSeaInvade.Single(r => r._IPlayerID == 5)._InvadeData[7] = 2 },
    };

    [Theory, MemberData(nameof(Damages))]
    public void The_world_check_names_a_stock_past_its_bound(string named, Action<GameStateData> damage)
    {
        using var game = new TurnGame();
        Assert.Null(WorldInvariants.InPlay(TurnGame.Game));
        damage(TurnGame.Game);
        Assert.Contains(named, WorldInvariants.InPlay(TurnGame.Game));
    }

    [Fact]
    public void A_country_at_the_ceiling_passes_the_world_check()
    {
        using var game = new TurnGame();
        TurnGame.Change(5, c => (c.Civilians, c.Rebels) = (Population.Ceiling - 7, 7));
        Assert.Null(WorldInvariants.InPlay(TurnGame.Game));
    }
}
