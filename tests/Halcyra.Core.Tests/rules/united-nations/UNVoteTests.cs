/*
 * Plays single votes of the human player through UNVote.sendVote and checks the stored resolution,
 * the stored votes and the player's money and score. Each test opens a TurnGame, shapes the
 * relation rows, files a proposal with UNGame.Propose, sends the vote and reads the outcome back
 * by the proposal's id. The rows must be shaped before the vote is sent, because they decide who
 * else votes. The game state is reached through static members, so the tests share the "Game"
 * collection, which keeps xUnit from running them in parallel.
 */
using System.Text.Json;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Rules;

[Collection("Game")]
public class UNVoteTests
{
    const int Player = UNGame.Player, Sender = UNGame.Sender, Target = UNGame.Target, Conquered = UNGame.Conquered;

    static KZ_Handler K => UNGame.K;

    /// <summary>No other country takes part in the vote: every other cell of the player's row is a conquest of its own.</summary>
    static void NobodyElseVotes()
    {
        // The row is changed in place, so this must run after the TurnGame exists and before the
        // vote. With these cells set, the player's vote is the only one added, which lets a test
        // give the exact tally.
        var row = TurnGame.Game.RelationRow(Player)!;
        for (var c = 1; c <= Map.TotalCountries; c++)
            if (c != Player)
                row[c] = Relation.OwnedBase + Player;
    }

    /// <summary>
    /// The player's vote is added before the count is judged: 4 to 5 plus a yes is 5 to 5, a tie
    /// and so rejected, while 5 to 5 plus a yes is 6 to 5 and passes. The 30 abstentions weigh on
    /// neither side, otherwise 6 could not win. A passed restriction runs for 6 turns, a rejected
    /// one is left with 1.
    /// </summary>
    [Theory]
    // yes, no and abstentions before the player's vote, the vote, the result and its turns (an arms restriction)
    [InlineData(4, 5, 0, Resolution.VoteYes, Resolution.Rejected, 1)]
    [InlineData(5, 5, 30, Resolution.VoteYes, Resolution.Passed, 6)]
    [InlineData(5, 5, 30, Resolution.VoteAbstain, Resolution.Rejected, 1)]
    [InlineData(5, 4, 0, Resolution.VoteNo, Resolution.Rejected, 1)]
    public void More_yes_than_no_passes_and_a_tie_is_a_rejection(int yes, int no, int abstain, int vote, int status, int turns)
    {
        using var game = new TurnGame(country: Player);
        NobodyElseVotes();
        var id = UNGame.Propose(Sender, Target, Resolution.RestrictArms, yes: yes, no: no, abstain: abstain);

        Assert.Equal(0, UNVote.sendVote(vote));

        var row = UNGame.Resolution(id);
        Assert.Equal((status, turns), (row._resolutionStatus, row._resolutionTurnsLeft));
        // A second vote on the same resolution is refused with 64 and leaves no second entry.
        Assert.Equal(64, UNVote.sendVote(vote));
        Assert.Single(UNGame.Votes(id));
    }

    /// <summary>
    /// The player's part in the resolution; only a voter who is neither proposer nor target is paid
    /// or scores.
    /// </summary>
    public enum Role { Voter, Proposer, Target }

    [Theory]
    // resolution type, the player's role, the pool behind the vote, the vote: the bribe and the score the player gets
    [InlineData(Resolution.LowerRelations, Role.Voter, 300, Resolution.VoteYes, 300, 10)]
    [InlineData(Resolution.LowerRelations, Role.Voter, 1000, Resolution.VoteYes, 500, 10)]
    [InlineData(Resolution.LowerRelations, Role.Voter, 1000, Resolution.VoteNo, 500, 10)]
    [InlineData(Resolution.LowerRelations, Role.Voter, 1000, Resolution.VoteAbstain, 0, 10)]
    [InlineData(Resolution.LowerRelations, Role.Proposer, 1000, Resolution.VoteYes, 0, 0)]
    [InlineData(Resolution.LowerRelations, Role.Target, 1000, Resolution.VoteNo, 0, 0)]
    [InlineData(Resolution.Freedom, Role.Voter, 1000, Resolution.VoteYes, 0, 10)]
    public void The_players_vote_is_bought_from_the_pool_it_favours(int type, Role role, int pool, int vote, int bribe, int score)
    {
        using var game = new TurnGame(country: Player);
        UNGame.Conquer();
        NobodyElseVotes();
        // Money and score start at zero, so the balances after the vote are exactly what the vote
        // earned. With this population and a rate of 25 the bribe comes to 500, or to the whole
        // pool when that holds less, as with 300.
        TurnGame.Change(Player, x => (x.Civilians, x.Money, x.Score) = (20_000_000, 0, 0));
        var (sender, target) = role switch
        {
            Role.Proposer => (Player, Target),
            Role.Target => (Sender, Player),
            _ => (Sender, type == Resolution.Freedom ? Relation.OwnedBase + Conquered : Target),
        };
        // Only one pool is filled, the one on the side the vote favours. An abstention also faces
        // a full sender pool, so its bribe of 0 is not due to a lack of money.
        var (senderPool, targetPool) = vote == Resolution.VoteNo || role == Role.Target ? (0, pool) : (pool, 0);
        var id = UNGame.Propose(sender, target, type, senderPool, 25, targetPool, 25);

        Assert.Equal(0, UNVote.sendVote(vote));

        K.getPlayingCountryDataX(Player);
        Assert.Equal((bribe, score), ((int)K.X.Money, K.X.Score));
        var mine = Assert.Single(UNGame.Votes(id));
        // A yes is paid by the proposer and a no by the target; an unpaid vote names country 0 as
        // payer.
        var payer = bribe == 0 ? 0 : vote == Resolution.VoteYes ? sender : target;
        Assert.Equal((Player, vote, bribe, payer), (mine._countryID, mine._voteType, mine._bribeGot, mine._bribeFromCountryID));
        var row = UNGame.Resolution(id);
        // The bribe leaves the pool it came from: 1000 less 500 keeps 500.
        Assert.Equal(senderPool + targetPool - bribe, row._resolutionSenderBribe + row._resolutionTargetBribe);
    }

    [Theory]
    // type, how the target votes
    [InlineData(Resolution.LowerRelations, Resolution.VoteNo)]
    [InlineData(Resolution.Attack, Resolution.VoteNo)]
    [InlineData(Resolution.MakePeace, Resolution.VoteYes)]
    [InlineData(Resolution.EconomicHelp, Resolution.VoteYes)]
    public void The_proposer_votes_yes_and_the_target_against_unless_it_gains(int type, int targetVote)
    {
        using var game = new TurnGame(country: Player);
        UNGame.Conquer();
        TurnGame.Game.SetPair(Player, Sender, 5);
        TurnGame.Game.SetPair(Player, Target, 5);
        // No starting tally is given here, so the totals below can be compared with the stored
        // votes alone.
        var id = UNGame.Propose(Sender, Target, type, senderPool: 2000, senderRate: 50, targetPool: 2000, targetRate: 40);

        Assert.Equal(0, UNVote.sendVote(Resolution.VoteAbstain));

        var votes = UNGame.Votes(id);
        Assert.Equal(Resolution.VoteYes, votes.Single(v => v._countryID == Sender)._voteType);
        Assert.Equal(targetVote, votes.Single(v => v._countryID == Target)._voteType);
        // A conquered country has no vote of its own.
        Assert.DoesNotContain(votes, v => v._countryID == Conquered);
        Assert.Equal(votes.Count, votes.Select(v => v._countryID).Distinct().Count());
        var row = UNGame.Resolution(id);
        Assert.Equal(votes.Count, row._resolutionYes + row._resolutionNo + row._resolutionAbstain);
        Assert.Equal(votes.Count(v => v._voteType == Resolution.VoteYes), row._resolutionYes);
        Assert.Equal(row._resolutionYes > row._resolutionNo ? Resolution.Passed : Resolution.Rejected, row._resolutionStatus);
        // No pool pays out more than it held.
        Assert.InRange(votes.Sum(v => v._bribeGot), 0, 4000 - row._resolutionSenderBribe - row._resolutionTargetBribe);
        Assert.All(votes.Where(v => v._bribeGot > 0), v => Assert.Equal(v._voteType == Resolution.VoteYes ? Sender : Target, v._bribeFromCountryID));
    }

    [Theory]
    [InlineData(Relation.Self)]                // freed since the proposal
    [InlineData(Relation.LeaderAssassinated)]  // lost since the proposal
    public void Freedom_for_a_country_no_longer_conquered_is_rejected_without_effect(int ownCell)
    {
        using var game = new TurnGame(country: Player);
        UNGame.Conquer();
        // Only the conquered country's own cell changes; the proposal below still names it by its
        // conquest code.
        TurnGame.Game.RelationRow(Conquered)![Conquered] = ownCell;
        var id = UNGame.Propose(Sender, Relation.OwnedBase + Conquered, Resolution.Freedom);
        // The relations and the country's data are compared as text, so a change to any serialized
        // value in them shows up. The first copy has to be taken after the proposal and before the
        // vote.
        string Rows() => JsonSerializer.Serialize((TurnGame.Game.tblRelations, TurnGame.Game.Country(Conquered)!._PlayerData));
        var before = Rows();

        Assert.Equal(0, UNVote.sendVote(Resolution.VoteYes));

        Assert.Equal(Resolution.Rejected, UNGame.Resolution(id)._resolutionStatus);
        // The yes is still recorded, and as the only vote, although the resolution is rejected.
        Assert.Single(UNGame.Votes(id));
        Assert.Equal(before, Rows());
    }
}
