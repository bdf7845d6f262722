/*
 * Takes resolutions through the United Nations screens, from proposal to tally, and compares the
 * screens with the stored resolution and vote rows. Arrange prepares relations or ownership so
 * that the target can be picked, and returns the code under which the resolution should store it;
 * it must run before the screens open. Other tests leave a vote pending, open the resolution list
 * by its button text, and check the digits of vote counts.
 */
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Operations.UnitedNations;
using Halcyra.World;
using static Halcyra.Tests.UI.Operations.OperationsGame;

namespace Halcyra.Tests.UI.Operations;

[Collection("Game")]
public sealed class UnitedNationsTests : IDisposable
{
    const int Target = 5, Owner = 9;
    readonly OperationsGame game = new();

    static LanguageData Text => Language.getLanguageText();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second argument of Range is a count, so the series ends exactly at Freedom only while
    /// RestrictArms is 1.
    /// </summary>
    public static TheoryData<int> Types => [.. Enumerable.Range(Resolution.RestrictArms, Resolution.Freedom)];

    /// <summary>The target as the resolution names it, arranged so the picker offers it.</summary>
    static int Arrange(int type)
    {
        Change(Player, x => x.Money = 10_000);
        if (type != Resolution.Freedom)
        {
            // Peace and economic help are arranged at relation 8, the other types at 3, on both
            // countries' rows.
            SetPair(Player, Target, type is Resolution.MakePeace or Resolution.EconomicHelp ? 8 : 3);
            return Target;
        }
        // The target is a conquest of another country.
        foreach (var row in SaveManager.game.tblRelations)
            row._RelationsCountryData[Target] = Relation.OwnedBase + Owner;
        // Runs after every country's row has been pointed at the new owner, so the target's record
        // is edited as that of an occupied country.
        Change(Target, y => y.Civilians = 0);
        // The same base serves two meanings: relation cells hold OwnedBase plus the owner, here 9,
        // while the resolution holds OwnedBase plus the conquered country, here 5.
        return Relation.OwnedBase + Target;
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_resolution_is_proposed_voted_and_tallied_by_clicks(int type)
    {
        var code = Arrange(type);
        game.Game.Scene.Open<showGameUnitedNations>();
        game.Click("SelectRequest");
        game.Click("type" + type);
        game.Click("SelectTarget");
        // The picker shows the plain country name even for Freedom, where the stored code differs
        // from the country id.
        game.Click(Map.CountryText(Text, Target));
        game.Click("SendRequest");
        game.Click("yes");
        var voting = Assert.IsType<showGameUnitedNationsVotes>(game.Game.Current);
        Assert.Equal("un_waiting_vote_l", voting.AnimationName);
        Assert.NotNull(Halcyra.Media.AnimationSheets.Shared.Find(voting.AnimationName));
        // The fee is already gone when the voting screen opens, before any vote is cast.
        Assert.Equal(10_000 - UNRequest.Fee, Stored(Player).Money);
        game.Click("VoteYes");
        // The player's vote completes the resolution: the next screen already shows the result,
        // with no world turn in between.
        Assert.IsType<showGameUnitedNationsResolutionView>(game.Game.Current);

        // A new game holds no resolutions, so the only row must be the one proposed here.
        var row = Assert.Single(SaveManager.game.tblUnitedNationsResolutions);
        Assert.Equal((Player, code, type), (row._senderID, row._targetID, row._resolutionType));
        // The test does not steer the other countries' votes, so either result is accepted and the
        // checks below follow the one stored.
        Assert.Contains(row._resolutionStatus, new[] { Resolution.Passed, Resolution.Rejected });
        // The proposer is greeted by how the vote went, and reads the resolution with its target as one line.
        var view = Assert.IsType<showGameUnitedNationsResolutionView>(game.Game.Current);
        Assert.Equal(row._resolutionStatus == Resolution.Passed ? "un_i_won_l" : "un_vote_lost_l", view.AnimationName);
        Assert.Contains(Functions.FillIn(Text._un_proposed_by, Map.CountryText(Text, Player)), game.Game.Texts);
        Assert.DoesNotContain(Text._thecountry, game.Game.Texts);
        Assert.Contains(Rules.UnitedNations.requestTypeText1(Text, type) + ": " + Map.CountryText(Text, Target), game.Game.Texts);
        // The votes are listed under a country column, beside a worded menu button.
        Assert.Contains(Text._leader_countryname, game.Game.Texts);
        Assert.DoesNotContain(Text._GAMEDETX209, game.Game.Texts);
        Assert.Contains(Text._GAMEUPDATE1005, game.Game.Texts);
        var votes = SaveManager.game.tblUnitedNationsVotes.Where(v => v._resolutionID == row._resolutionID).ToList();
        // The three totals must add up to the number of stored votes; 20 yes, 15 no and 5
        // abstentions need 40 rows.
        Assert.Equal(row._resolutionYes + row._resolutionNo + row._resolutionAbstain, votes.Count);
        Assert.Equal(Resolution.VoteYes, votes.Single(v => v._countryID == Player)._voteType);
        // Only a Freedom resolution that passed must have made the target independent; a rejected
        // one is not checked for this.
        if (type == Resolution.Freedom && row._resolutionStatus == Resolution.Passed)
            Assert.True(SaveManager.game.IsIndependent(Target));
        PassTurnKeepsInvariants();
    }

    [Fact]
    public void A_vote_pending_sends_the_player_to_the_list_and_escape_there_opens_the_menu()
    {
        Arrange(Resolution.LowerRelations);
        game.Game.Scene.Open<showGameUnitedNations>();
        game.Click("SelectRequest");
        game.Click("type" + Resolution.LowerRelations);
        game.Click("SelectTarget");
        game.Click(Map.CountryText(Text, Target));
        game.Click("SendRequest");
        game.Click("yes");
        // Leaves the voting screen without a vote, so the resolution stays undecided for the list
        // to show.
        game.Game.Host.Press(Halcyra.Engine.Key.Escape);
        game.Game.Host.Step(2);
        Assert.IsType<showGameUnitedNationsList>(game.Game.Current);
        // The resolution's state is a word beside its dot, not the dot's colour alone.
        Assert.Contains(game.Game.Host.Ui.Widgets.OfType<Halcyra.Engine.Label>(), l => l.Visible && l.Text == Text._GAMEUPDATE1186);
        game.Game.Host.Press(Halcyra.Engine.Key.Escape);
        game.Game.Host.Step(2);
        Assert.IsType<Halcyra.UI.Game.menuSelectMain>(game.Game.Current);
    }

    [Fact]
    public void The_resolution_list_button_reads_its_name_and_opens_the_list()
    {
        game.Game.Scene.Open<showGameUnitedNations>();
        game.Game.Host.Step();
        game.Click(Text._united_nations_60);
        Assert.IsType<showGameUnitedNationsList>(game.Game.Current);
    }

    /// <summary>
    /// Language 16 changes the digits but keeps the comma after the thousands, and a zero count is
    /// written out, not dropped.
    /// </summary>
    [Theory]
    [InlineData(1, "1,234", "0", "12")]
    [InlineData(16, "১,২৩৪", "০", "১২")]
    public void Vote_counts_are_written_in_the_shown_language_digits(int language, string yes, string no, string abstain)
    {
        using var shown = new ShownLanguage(language);
        // Text is read anew on each use, so the labels come from the language set above and only
        // the figures are fixed by the test data.
        Assert.Equal(
            $"{Text._united_nations_55}: {yes} - {Text._united_nations_56}: {no} - {Text._united_nations_41}: {abstain}",
            ResolutionTexts.Counts(Text, 1_234, 0, 12));
    }
}
