namespace Halcyra.Turn;

/// <summary>
/// Where the war room and the world turn apply a war operation differently. The two presets hold the
/// differences; everything else about an operation's result is the same for the player and the computer.
/// </summary>
/// <param name="AttackerMustBeActive">The operation is dropped when the attacker is out of this world turn.</param>
/// <param name="MassCasualtyFloor">Civilians killed by a mass-casualty mission from which the world reacts.</param>
/// <param name="DeclaresWarOnMassCasualty">The reaction also reports the attacker declaring war on the target,
/// when no relations news links the two yet.</param>
/// <param name="QuickLowerRelations">The reaction uses the world turn's own relation slots.</param>
/// <param name="ReportsFraming">A framed country's war with the target is reported in the relations news.</param>
/// <param name="ReportsFirstOperationOnly">Only the first operation of a pair in a turn gets a war news row.</param>
/// <param name="DestroyedOnlyByTheseLosses">A target without people is lost only when this operation killed at
/// least as many as it had.</param>
/// <param name="MarksOwnRebels">An attack on the country's own rebels marks the country in its operations row.</param>
/// <param name="StampsAttackersTurn">The news row takes the attacker's own turn count.</param>
public sealed record WarResultRules(
    bool AttackerMustBeActive,
    long MassCasualtyFloor,
    bool DeclaresWarOnMassCasualty,
    bool QuickLowerRelations,
    bool ReportsFraming,
    bool ReportsFirstOperationOnly,
    bool DestroyedOnlyByTheseLosses,
    bool MarksOwnRebels,
    bool StampsAttackersTurn)
{
    /// <summary>A computer country's operation in the world turn, its attack on its own rebels included.</summary>
    public static readonly WarResultRules WorldTurn = new(
        AttackerMustBeActive: true, MassCasualtyFloor: 1_000, DeclaresWarOnMassCasualty: true,
        QuickLowerRelations: true, ReportsFraming: true, ReportsFirstOperationOnly: true,
        DestroyedOnlyByTheseLosses: true, MarksOwnRebels: true, StampsAttackersTurn: false);

    /// <summary>The player's operation sent from the war room.</summary>
    public static readonly WarResultRules WarRoom = new(
        AttackerMustBeActive: false, MassCasualtyFloor: 10_000, DeclaresWarOnMassCasualty: false,
        QuickLowerRelations: false, ReportsFraming: false, ReportsFirstOperationOnly: false,
        DestroyedOnlyByTheseLosses: false, MarksOwnRebels: false, StampsAttackersTurn: true);
}
