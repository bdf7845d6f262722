/*
 * Plays out requests between the player, country 5, and country 6 to pin down when a request can
 * be answered and what the answer changes. The constructor starts a new game for the tests. A test
 * then sets the pair's relation, files a request with Request, and answers it through
 * ProposalAnswer.answer. Results are read back in two ways: Row gives the stored news row, Listed
 * the same row as the feed shows it. Both go through the shared handler, so the game must be
 * started first.
 */
using Halcyra.News;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Rules;
using Halcyra.Tests.State;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Tests.News;

/// <summary>Requests in the relations news: which rows ask for an answer, and what an answer does.</summary>
[Collection("Game")]
public sealed class ProposalTests : IDisposable
{
    readonly TempSave save = new();
    const int Me = 5, Other = 6;

    public ProposalTests()
    {
        var k = KZ_Handler.Reset();
        GameRandom.Seed(3);
        StartNewGame.selectedZombieCountryID = 0;
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectedCountryDone = Me;
        k.selectedDifficultyDone = Difficulty.Normal;
        // ToArray runs the start sequence to its end; the yielded steps themselves are not needed.
        _ = StartNewGame.Start(SaveManager.SaveData, () => { }).ToArray();
        k.getPlayingCountryData();
    }

    public void Dispose() => save.Dispose();

    static KZ_Handler K => KZ_Handler.Instance;

    /// <summary>
    /// Returns the number of stored relations news as the id of the row just added, which holds as
    /// long as ids count up from 1 without gaps. The state goes into the second data value, the one
    /// the tests read back as _RelationsData[1].
    /// </summary>
    static int Request(int op, int state, int from = Other, int to = Me)
    {
        K.addDiplomacyNews(from, to, op, 0, [0, state, 0, 0]);
        return K.db.countRelationsNews();
    }

    static TblRelationsNews Row(int id) => K.db.getRelationsNewsID(id).Single();

    /// <summary>
    /// The region is set on each call because the feed reads it from the handler; another region
    /// could hide the row and make Single throw.
    /// </summary>
    static RelationsNewsRow Listed(int id)
    {
        K.selectedRegionDone = NewsFeeds.AllCountries;
        return NewsFeeds.Relations(StubLanguage.Text).Single(r => r.RelationsID == id);
    }

    /// <summary>
    /// Entries 1 and 2 answer a cease fire, 7 and 8 an alliance. From relation 1, entry 1 gives 2,
    /// while entry 2 keeps 1 and turns the row into a DeclareWar with flag 0.
    /// </summary>
    [Theory]
    // proposal, its state, the pair's relation, the answer entry -> the pair's relation, the row's action and flag, whether it was applied
    [InlineData(CeaseFire, 2, 1, 1, 2, CeaseFire, 1, true)]
    [InlineData(CeaseFire, 2, 1, 2, 1, DeclareWar, 0, true)]
    [InlineData(SignAlliance, 5, 9, 7, 10, SignAlliance, 0, true)]
    [InlineData(SignAlliance, 5, 9, 8, 9, SignAlliance, 1, true)]
    [InlineData(SignPeace, 4, 7, 5, 9, SignPeace, 0, true)]
    // Stale: the war is over, so declining the old cease fire must not start it again; the row is only closed.
    [InlineData(CeaseFire, 2, 7, 2, 7, CeaseFire, 0, false)]
    [InlineData(CeaseFire, 2, 7, 1, 7, CeaseFire, 0, false)]
    [InlineData(SignAlliance, 5, 5, 7, 5, SignAlliance, 1, false)]
    public void An_answer_applies_only_while_the_proposal_could_still_be_made(int op, int state, int pair, int entry,
        int pairAfter, int rowOp, int rowFlag, bool applied)
    {
        SaveManager.game.SetPair(Me, Other, pair);
        var id = Request(op, state);
        // Stale proposals are listed as answerable too; only answer itself compares them with the
        // current relation.
        Assert.True(Listed(id).CanAnswer);

        var sound = ProposalAnswer.answer(id, entry);

        Assert.Equal(applied, sound > 0);
        Assert.Equal(pairAfter, SaveManager.game.RelationRow(Me)![Other]);
        Assert.Equal(pairAfter, SaveManager.game.RelationRow(Other)![Me]);
        var row = Row(id);
        Assert.Equal((Other, Me, rowOp, rowFlag), (row._PrimaryRPlayerID, row._TargetRPlayerID, row._RelationsOP, row._RelationsData[1]));
        // Even an answer that was not applied closes the row, so it cannot be given twice.
        Assert.Empty(ProposalAnswer.Offered(row));
        Assert.False(Listed(id).CanAnswer);
        Assert.Equal("", Listed(id).Answer);
    }

    [Fact]
    public void An_entry_of_another_request_changes_nothing()
    {
        SaveManager.game.SetPair(Me, Other, 1);
        var id = Request(CeaseFire, 2);
        // Entry 7 belongs to an alliance request. The call returns 0 and the state stays 2, so the
        // cease fire is still open.
        Assert.Equal(0, ProposalAnswer.answer(id, 7));
        Assert.Equal(1, SaveManager.game.RelationRow(Me)![Other]);
        Assert.Equal(2, Row(id)._RelationsData[1]);
    }

    [Fact]
    public void Only_proposals_to_the_player_ask_for_an_answer()
    {
        SaveManager.game.SetPair(Me, Other, 1);
        var ceaseFire = Request(CeaseFire, 2);
        // Help given on request keeps the country it went to war with where requests keep their state.
        var help = Request(AskForHelp, 7);
        var elsewhere = Request(CeaseFire, 2, Other, 7);
        var answered = Request(ImproveRelations, 104);

        Assert.Equal(("_answer_request _relations_cease_fire", true),
            (Listed(ceaseFire).Answer, Listed(ceaseFire).CanAnswer));
        Assert.Equal(("", false), (Listed(help).Answer, Listed(help).CanAnswer));
        Assert.Empty(ProposalAnswer.Offered(Row(help)));
        Assert.Equal(("", false), (Listed(elsewhere).Answer, Listed(elsewhere).CanAnswer));
        Assert.Equal(("_decline_request _relations_option3", false), (Listed(answered).Answer, Listed(answered).CanAnswer));
    }

    [Fact]
    public void A_request_from_a_fallen_country_or_to_an_empty_country_cannot_be_answered()
    {
        var id = Request(CeaseFire, 2);
        // The cell now says that country 6 is owned by 9. The request keeps its text but loses its
        // answer.
        SaveManager.game.RelationRow(Me)![Other] = Relation.OwnedBase + 9;
        Assert.Equal((true, false), (Listed(id).Answer.Length > 0, Listed(id).CanAnswer));

        // The relation goes back to 1 so that only the missing civilians can block the answer. The
        // country is loaded into X, changed there and written back.
        SaveManager.game.RelationRow(Me)![Other] = 1;
        K.getPlayingCountryData();
        K.X.Civilians = 0;
        K.updatePlayerCountryDataX();
        Assert.Equal(("", false), (Listed(id).Answer, Listed(id).CanAnswer));
    }
}
