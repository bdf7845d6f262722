/*
 * Sends spy missions through the spy centre by clicks and checks what each leaves behind: the
 * player's money, the spy news table and the per-country marks in the spy operations table.
 * Arrange sets up a rich player and an undefended target and must run before the screen opens. The
 * other tests cover a target lost between choice and sending, the price limit in the mission menu,
 * and the digits of a warhead level.
 */
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Operations.Spy;
using Halcyra.World;
using static Halcyra.Tests.UI.Operations.OperationsGame;

namespace Halcyra.Tests.UI.Operations;

[Collection("Game")]
public sealed class SpyCentreTests : IDisposable
{
    const int Target = 5;
    readonly OperationsGame game = new();

    static LanguageData Text => Language.getLanguageText();

    public void Dispose() => game.Dispose();

    /// <summary>A rich player with every means, against a hostile target without defences.</summary>
    static void Arrange()
    {
        Change(Player, x => { x.Money = 100_000; x.TechSpace = 15; x.UAVs = 5; x.Rebels = 50_000; });
        Change(Target, y => { y.TechBlackout = 0; y.TechUzbekGuards = 0; y.TechSafeBank = 0; });
        SetPair(Player, Target, 5);
    }

    /// <summary>
    /// The range starts at 1, so its count is also its last code; a mission numbered above
    /// CyberAttackIndustry would not be run by the theory.
    /// </summary>
    public static TheoryData<int> Missions => [.. Enumerable.Range(1, SpyMission.CyberAttackIndustry)];

    [Theory]
    [MemberData(nameof(Missions))]
    public void Every_mission_goes_out_by_clicks_and_leaves_its_rows(int mission)
    {
        Arrange();
        var news = SaveManager.game.tblSpyNews.Count;
        var k = KZ_Handler.Instance;
        game.Game.Scene.Open<showGameSpyCenter>();
        game.Click("SelectMission");
        Assert.IsType<menuSelectSpyMission>(game.Game.Current);
        game.Click("mission" + mission);
        Assert.IsType<showGameSpyCenter>(game.Game.Current);
        // Infiltrating the rebels is aimed at the player's own country, so no target is picked.
        if (mission != SpyMission.InfiltrateRebels)
        {
            game.Click("SelectTarget");
            game.Click(Map.CountryText(Text, Target));
        }
        game.Click("SendMission");

        var own = mission == SpyMission.InfiltrateRebels;
        // On SpyIndex 13 the sum in DataHolder2 has been paid to the player, so it goes back on
        // top of the price: with a price of 100 and 2,500 stolen, 100,000 becomes 102,400.
        var stolen = k.SpyIndex == 13 ? k.DataHolder2 : 0;
        Assert.Equal(100_000 - SpyDispatch.Price(mission) + stolen, Stored(Player).Money);
        var marks = SaveManager.game.tblSpyOP.Single(r => r._SOPPlayerID == Player)._SpyCIDData;
        // Satellite and drone missions write no news row and leave the target unmarked, so they
        // are checked for the absence of both.
        if (mission is SpyMission.Satellite or SpyMission.UAV)
        {
            Assert.Equal(news, SaveManager.game.tblSpyNews.Count);
            Assert.Equal(0, marks[Target]);
        }
        else
        {
            var row = SaveManager.game.tblSpyNews.Last();
            Assert.Equal(news + 1, SaveManager.game.tblSpyNews.Count);
            // A mission against the rebels stores the player as both sender and target.
            Assert.Equal((Player, own ? Player : Target, mission, k.SpyIndex), (row._PrimarySPlayerID, row._TargetSPlayerID, row._SpyOP, row._SpyOPData));
            // The marks are indexed by country id; the target is marked 1, except when the mission
            // was aimed at home.
            Assert.Equal(own ? 0 : 1, marks[Target]);
        }
        Assert.NotEqual(typeof(popErrorShow), game.Game.Current?.GetType());
        // The report plays its mission's animation, which the shared sheets hold.
        if (game.Game.Current is showGameSpyCenterResults report)
            Assert.NotNull(Halcyra.Media.AnimationSheets.Shared.Find(report.AnimationName));
        PassTurnKeepsInvariants();
    }

    [Fact]
    public void A_target_that_fell_since_it_was_chosen_is_no_target()
    {
        Arrange();
        game.Game.Scene.Open<showGameSpyCenter>();
        // Before a choice each tile names what it holds and says that it is still empty, without repeating itself.
        var shown = game.Game.Texts.Split('\n');
        // Single with an expected value wants exactly one line equal to it, so a repeated prompt
        // fails as well as a missing one.
        Assert.Single(shown, Text._choose_mission);
        Assert.Contains(Text._mission_type, shown);
        Assert.Contains(Text._GAMEDETX208, shown);
        game.Click("SelectMission");
        game.Click("mission" + SpyMission.StealMoney);
        game.Click("SelectTarget");
        // The picker of a target heads with the treasury, as every page of the game does.
        Assert.Contains(Functions.getFormatedMillions(Stored(Player).Money), game.Game.Texts);
        game.Click(Map.CountryText(Text, Target));
        // The target is conquered before the mission leaves.
        SaveManager.game.RelationRow(Target)![Target] = Relation.OwnedBase + 9;
        // The target's own cell now names country 9 as its owner. The choice made earlier is still
        // held, so the refusal must come from a check made at sending.
        game.Click("SendMission");
        Assert.IsType<popErrorShow>(game.Game.Current);
        Assert.Contains(Text._spywindow4, game.Game.Texts);
        // A refused mission costs nothing.
        Assert.Equal(100_000, Stored(Player).Money);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_satellite_is_offered_from_its_price(int money, bool offered)
    {
        // Technology is held at 15 and there are no drones, so money alone decides the satellite,
        // while the drone mission stays disabled in both cases.
        Change(Player, x => { x.Money = money; x.TechSpace = 15; x.UAVs = 0; });
        game.Game.Scene.Open<menuSelectSpyMission>();
        Assert.Equal(offered, game.Button("mission" + SpyMission.Satellite).Enabled);
        Assert.False(game.Button("mission" + SpyMission.UAV).Enabled);
    }

    /// <summary>
    /// Language 16 writes Bengali digits. At the top level, 25 of 25, the word for completed
    /// replaces the figures.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 25, "1/25")]
    [InlineData(16, 1, 25, "১/২৫")]
    [InlineData(16, 25, 25, null)]
    public void A_warhead_level_is_written_in_the_shown_language_digits(int language, int level, int top, string? figures)
    {
        using var shown = new ShownLanguage(language);
        // Read after the language switch, so that the expected words are in the same language as
        // the digits.
        var text = Language.getLanguageText();
        Assert.Equal(figures is null ? text._completed : text._level + " " + figures, showGameSpyCenterResults.WarheadLevel(text, level, top));
    }
}
