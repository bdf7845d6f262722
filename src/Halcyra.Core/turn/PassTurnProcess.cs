using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Turn;

/// <summary>
/// The world-turn driver behind the pass-turn screen. Each showing starts one run: the first frame decides
/// whether the world turn runs now (always in single player; in hot seat and online play once the last seat in
/// play of a cycle has passed) and prepares the turn; the next frame runs the seven phases over the countries 1 to
/// 45, while the progress climbs to exactly <see cref="Maximum"/>. When no world turn runs the progress shown
/// jumps to the maximum at once.
/// </summary>
public sealed class PassTurnProcess
{
    public const int Maximum = Constants.maxValueProgressBar, Preparation = 100, PerCountry = 10;

    /// <summary>The progress value; the end-of-turn phase adds its own share to it.</summary>
    public static int progressBar;

    /// <summary>The value the pass-turn screen shows and waits on; it moves on to the next screen at the maximum.</summary>
    public static int slider;

    /// <summary>Set by each showing: the next frame starts a run.</summary>
    public static bool runUpdate;

    bool checkIfCanRunAI;
    IEnumerator<int>? routine;

    static KZ_Handler KZ => KZ_Handler.Instance;

    /// <summary>Once in the life of the driver: every country may act on its borders.</summary>
    public void Start()
    {
        var flags = new int[Map.Cells];
        Array.Fill(flags, 1);
        KZ.checkBordersForActions = flags;
    }

    /// <summary>
    /// Each showing of the pass-turn screen: the progress starts again and the map and the news lists are asked to
    /// refresh. The screen clears the general news list itself.
    /// </summary>
    public void OnEnable()
    {
        progressBar = 0;
        slider = 0;
        runUpdate = true;
        KZ.updateMapUI = true;
        KZ.loadNews = true;
    }

    /// <summary>Every frame while shown: starts a requested run, or lets the running one take its next step.</summary>
    public void Update()
    {
        if (runUpdate)
        {
            runUpdate = false;
            routine = runBeforeAll().GetEnumerator();
        }
        if (routine is not null && !routine.MoveNext())
            routine = null;
    }

    /// <summary>A whole pass at once, as the pass-turn screen would see it over its frames.</summary>
    public static void PassTurn()
    {
        var driver = new PassTurnProcess();
        driver.OnEnable();
        do
            driver.Update();
        while (driver.routine is not null);
    }

    /// <summary>The run: its first step decides and prepares, its second, one frame later, plays the world turn.</summary>
    IEnumerable<int> runBeforeAll()
    {
        if (!Prepare())
            yield break;
        yield return progressBar;
        RunPhases();
    }

    static void Show(int value) => slider = value;

    /// <summary>Decides whether the world turn runs now, moves the seats on, and resets the per-turn state.</summary>
    bool Prepare()
    {
        var k = KZ;
        k.getPlayingCountryData();
        k.vPlayerID = k.X.PlayerID;
        var turnPass = k.X.TurnPass;
        k.getPlayerRelationDataX(k.vPlayerID);
        k.getSandboxInformation();
        checkIfCanRunAI = false;
        var multiplayer = k.typeOfGamePlaying is GameType.HotSeat or GameType.Online;

        if (!multiplayer || (k.typeOfGamePlaying == GameType.HotSeat && k.db.checkHotSeatPlayersTable() < 1))
            checkIfCanRunAI = true;
        else
        {
            if (k.typeOfGamePlaying == GameType.HotSeat)
                k.getTblHotSeatPlayersData();
            MoveSeatsOn(k.X.Civilians);
            k.db.readyPassTurnMultiplayer1();
            if (!checkIfCanRunAI)
            {
                Show(Maximum);
                return false;
            }
        }

        if (multiplayer)
            k.db.readyPassTurnMultiplayer3();
        else
        {
            k.actualTurnNumber = turnPass;
            k.db.readyPassTurn();
        }
        PassTurnFunctions.resetAllVars();
        progressBar += Preparation;
        Show(progressBar);
        return true;
    }

    /// <summary>
    /// The seat that passed goes out when its country has no people; the turn moves to the next seat in play,
    /// and the world turn runs when the cycle is complete (or the online game asks for it).
    /// </summary>
    void MoveSeatsOn(long passingCivilians)
    {
        var k = KZ;
        for (var seat = 1; seat <= KZ_Handler.Seats; seat++)
            if (k.countrySelect[seat] > 0 && passingCivilians < 1 && k.playerTurn == seat)
                k.playerStatus[seat] = 1;

        checkIfCanRunAI = Player.checkRunAI(k.playersPlaying, k.playerTurn, k.playerStatus);
        k.playerTurn = Player.getPlayingPlayer(k.playersPlaying, k.playerTurn, k.playerStatus);
        if (k.initiateTurn == 1)
        {
            k.initiateTurn = 0;
            checkIfCanRunAI = true;
        }
        if (checkIfCanRunAI)
        {
            k.actualTurnNumber = k.gameTurnNumber;
            k.db.readyPassTurnMultiplayer2(k.gameTurnNumber - 1);
            k.gameTurnNumber++;
        }

        // Humans whose country lost its people during the turn go out too, after the next seat was chosen.
        for (var id = 0; id <= Map.TotalCountries; id++)
        {
            if (!PassTurnFunctions.verifyHumanPlayer(id))
                continue;
            k.getPlayingCountryDataX(id);
            for (var seat = 1; seat <= KZ_Handler.Seats; seat++)
                if (id == k.countrySelect[seat] && k.X.Civilians < 1)
                    k.playerStatus[seat] = 1;
        }
        if (k.typeOfGamePlaying == GameType.HotSeat)
            k.updateHotSeatPlayersDataDone();
    }

    /// <summary>The seven phases, each over every country before the next begins, then the border repair.</summary>
    static void RunPhases()
    {
        var k = KZ;
        k.CheckActivePlayer = new int[Map.Cells];
        k.activateBordersFix = true;
        k.WarBallisticCID = new int[Map.Cells];
        for (var i = 0; i <= Map.TotalCountries; i++)
        {
            k.getPlayingCountryDataX(i);
            k.getPlayerRelationDataX(i);
            var own = k.relationsX.Key > 0 ? k.relationsX.Cells![i] : 0;
            k.CheckActivePlayer[i] = own == Relation.Self && k.X.Civilians > 0 ? 1 : 0;
        }

        Phase(PassTurnWarsStart.run);
        PassTurnFunctions.defineGameSettings();
        k.getZombiesData();
        Phase(PassTurnStart.run);
        Phase(PassTurnSpyStart.run);
        Phase(x =>
        {
            if (k.custom[9] <= 1)
                PassTurnUN.run(x);
        });
        Phase(PassTurnBordersCheck.run);
        Phase(PassTurnTotalWarsStart.run);
        k.updateMapUI = true;
        Phase(UpdatePower.run);
        BorderRepair.activateBordersFix();
    }

    static void Phase(Action<int> run)
    {
        for (var x = 1; x <= Map.TotalCountries; x++)
        {
            run(x);
            progressBar += PerCountry;
            Show(progressBar);
        }
    }
}
