namespace Halcyra.State;

// Game setup, sandbox settings, turn and seats. Seat arrays are indexed by seat 1 to 8; cell 0 is unused.
public sealed partial class KZ_Handler
{
    /// <summary>Number of human seats a game can hold.</summary>
    public const int Seats = 8;

    /// <summary>Number of sandbox settings.</summary>
    public const int SandboxSettings = 15;

    /// <summary>1 single player, 2 hot seat, 3 online.</summary>
    public int typeOfGamePlaying;
    /// <summary>The scenario chosen for new games; kept across runs in the account record.</summary>
    public int gameScenario;
    public int selectedCountryDone;
    /// <summary>The difficulty chosen, 1 to 8.</summary>
    public int selectedDifficultyDone;
    /// <summary>The band of the computer rivals, set by the new-game build.</summary>
    public int difficultySelectedMax;
    public int difficultySelectedMin;
    /// <summary>Where the zombies start in zombie mode; the new-game build draws one while it is 0.</summary>
    public int selectedZombieCountryID;

    /// <summary>
    /// The sandbox settings 1 to 15 (cell 0 unused): 1 the computer players' aggressiveness, 2 to 6 their
    /// budget shares for defence, economy, technology, diplomacy and spies, 7 unlimited money (1 everyone,
    /// 2 humans only), 8 = 2 no weapons of mass destruction, 9 = 2 no United Nations, 10 to 15 only kept.
    /// </summary>
    public int[] custom = new int[SandboxSettings + 1];
    /// <summary>Key of the sandbox row last read, and that row's own array.</summary>
    public int sandBoxID;
    public int[]? sandBoxData;

    /// <summary>The turn stamped on every news row added.</summary>
    public int actualTurnNumber;
    /// <summary>The seat whose turn it is, 1 to 8.</summary>
    public int playerTurn;
    /// <summary>Per seat: its country, its status (0 in the game) and its score.</summary>
    public int[] countrySelect = new int[Seats + 1];
    public int[] playerStatus = new int[Seats + 1];
    public int[] playerScore = new int[Seats + 1];
    public int initiateTurn;
    public int hotSeatID;
    public int playersJoined;
    public int AIPlayersSelect;
    public int playersPlaying;
    public int gameTurnNumber;
    public int gameTurnTime;
    public int turnPassStep;
    public int updateLostCountryMark;
    public long gamePlayTime;
    public bool checkIfHumanAction;
}
