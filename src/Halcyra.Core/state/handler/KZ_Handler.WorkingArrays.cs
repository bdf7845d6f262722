namespace Halcyra.State;

// Working slots of the relation and operation tables, and per-country arrays kept for one turn or action.
public sealed partial class KZ_Handler
{
    // Relation slots: X acting country, Y target, Z and ZZ and YY further countries, T an owner or third
    // party, L scratch for table-wide changes.
    public readonly RelationSlot relationsX = new();
    public readonly RelationSlot relationsY = new();
    public readonly RelationSlot relationsYY = new();
    public readonly RelationSlot relationsZ = new();
    public readonly RelationSlot relationsZZ = new();
    public readonly RelationSlot relationsT = new();
    public readonly RelationSlot relationsL = new();

    public readonly CellSlot spyOP = new();
    public readonly CellSlot warOP = new();
    public readonly CellSlot seaInvadeX = new();
    public readonly CellSlot seaInvadeY = new();
    /// <summary>Filled by its caller (key and cells), only ever written back.</summary>
    public readonly CellSlot seaInvadeBFX = new();
    /// <summary>The one blockade row of the game; its key is always 1.</summary>
    public readonly CellSlot blockade = new();
    public readonly CellSlot relationsOPX = new();
    public readonly CellSlot relationsOPY = new();
    public readonly CellSlot relationsActions = new();

    public readonly BorderSlot bordersX = new();
    public readonly BorderSlot bordersY = new();
    /// <summary>Key and record only, for checks.</summary>
    public readonly BorderSlot bordersCheck = new();
    /// <summary>Results of the border-force routines.</summary>
    public int[]? BorderDataXNew;
    public int[]? BorderDataXFixed;

    // Per-country arrays that the world turn, the new-game build and the war room keep for one turn or action.
    public int[]? uCountry;
    public int[]? WarBallisticCID;
    public int[]? TargetIDCheck;
    public int[]? CheckActivePlayer;
    public int[]? eventCountryChecking;
    public int[]? checkBordersForActions;
}
