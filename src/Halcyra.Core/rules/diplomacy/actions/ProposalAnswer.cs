using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;
using static Halcyra.Rules.RelationsOP;

namespace Halcyra.Rules;

/// <summary>
/// A human's answer to a proposal another human made: a cease fire, better relations, peace or an alliance left
/// open in its relations news row. The answer applies the diplomacy rule and rewrites the row in place, so that it
/// reads as a plain outcome. A proposal that the action menu would no longer offer (the war it was to end is
/// over, the relation has moved on, the proposer is gone) is closed unanswered: nothing changes but the row.
/// </summary>
public static class ProposalAnswer
{
    /// <summary>One answer: the open request it answers, the action it applies, the outcome passed to the rule
    /// (for a cease fire 1 agreed; for the others 0 granted, 1 declined) and the sound it plays.</summary>
    public readonly record struct Answer(int Request, int Action, int Outcome, int Sound);

    /// <summary>The answer entries, by entry number: accept and decline of each of the four requests.</summary>
    public static readonly IReadOnlyDictionary<int, Answer> Answers = new Dictionary<int, Answer>
    {
        [1] = new(2, CeaseFire, 1, 9),
        [2] = new(2, DeclareWar, 0, 10),
        [3] = new(3, ImproveRelations, 0, 13),
        [4] = new(3, ImproveRelations, 1, 2),
        [5] = new(4, SignPeace, 0, 3),
        [6] = new(4, SignPeace, 1, 2),
        [7] = new(5, SignAlliance, 0, 5),
        [8] = new(5, SignAlliance, 1, 2),
    };

    /// <summary>What each open request proposes.</summary>
    static readonly Dictionary<int, int> Proposed = new() { [2] = CeaseFire, [3] = ImproveRelations, [4] = SignPeace, [5] = SignAlliance };

    /// <summary>
    /// The request state a row carries. Only the four proposals are requests: other rows keep a country id or an
    /// outcome in the same place, which must never read as something to sign.
    /// </summary>
    public static int RequestState(TblRelationsNews row) =>
        row._RelationsOP is CeaseFire or ImproveRelations or SignPeace or SignAlliance && row._RelationsData.Length > 1
            ? row._RelationsData[1] : 0;

    /// <summary>The two answer entries of the row's open request; none for any other row.</summary>
    public static IEnumerable<int> Offered(TblRelationsNews row)
    {
        var state = RequestState(row);
        return Answers.Where(a => a.Value.Request == state).Select(a => a.Key);
    }

    /// <summary>
    /// Answers news row <paramref name="newsID"/> with entry <paramref name="entry"/>. Returns the answer's sound
    /// code; 0 when the entry does not fit the row (nothing happens) or the proposal was stale (the row is closed).
    /// </summary>
    public static int answer(int newsID, int entry)
    {
        var k = KZ_Handler.Instance;
        if (k.db.getRelationsNewsID(newsID).FirstOrDefault() is not { } row || !Answers.TryGetValue(entry, out var a)
            || RequestState(row) != a.Request)
            return 0;
        int proposer = row._PrimaryRPlayerID, answerer = row._TargetRPlayerID;
        k.getPlayingCountryData();
        k.getPlayerRelationDataX(proposer);
        k.getPlayerRelationDataY(answerer);
        if (!StillOffered(proposer, answerer, Proposed[a.Request]))
        {
            // Closed as not taken up: a refused cease fire, or a declined improvement, peace or alliance.
            int refused = row._RelationsOP == CeaseFire ? 0 : 1;
            k.updateRelationsNewsByID(row._RelationsID, proposer, answerer, row._RelationsOP, row._RelationsBeforeOP,
                [0, refused, 0, 0], k.X.TurnPass);
            return 0;
        }
        k.getPlayingCountryDataY(answerer);
        k.getBlockadeData();
        // Outside hot seat and online the answer is the player's own; there the rule asks whether the answering
        // country is a seat.
        bool human = false;
        if (k.typeOfGamePlaying is GameType.HotSeat or GameType.Online)
            human = a.Action is CeaseFire or ImproveRelations or SignPeace or SignAlliance && Player.checkIfHuman(answerer, k.countrySelect);
        else
            k.playerTurn = 1;
        var r = Diplomacy.RelationsUpdate(proposer, k.X.Money, answerer, k.Y.Money, a.Action, 0, a.Outcome, 0, 0, human, 1);
        k.updatePlayerCountryDataX();
        k.updatePlayerCountryDataY();
        if (r.UpdateDB == 1)
        {
            k.updatePlayerDiplomacyX(0);
            k.updatePlayerDiplomacyY(0);
        }
        if (a.Action == CeaseFire && a.Outcome == 1)
            k.updateBlockadeDataX();
        k.updateRelationsNewsByID(row._RelationsID, proposer, answerer, a.Action, row._RelationsBeforeOP,
            [r.RelationsImprove, r.CeaseFire, r.Threaten, 0], k.X.TurnPass);
        return a.Sound;
    }

    /// <summary>Whether the action menu would still offer <paramref name="action"/> from the proposer toward the answerer.</summary>
    static bool StillOffered(int proposer, int answerer, int action)
    {
        var k = KZ_Handler.Instance;
        var row = k.relationsX.Cells;
        int status = row is not null && answerer >= 0 && answerer < row.Length ? row[answerer] : 0;
        k.getZombiesData();
        var menu = new ActionMenuState(status, 0, 0, Map.checkZombie(answerer) || Map.checkZombie(proposer));
        return DiplomacyActions.Of(action) is { } entry && !menu.Zombie && entry.Shown(menu, k.X);
    }
}
