namespace Halcyra.Turn;

public static partial class PassTurnStart
{
    /// <summary>
    /// The computer country's battle against its own rebels, prepared by the turn start in the handler's fields
    /// (the country itself as the target). Only the country's own row changes.
    /// </summary>
    static void WarOperationSent() => WarResult.Send(WarResultRules.WorldTurn, State.KZ_Handler.Instance.X.BallisticMissiles);
}
