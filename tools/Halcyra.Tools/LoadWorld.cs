using System.Diagnostics;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.Service;
using Halcyra.State;

namespace Halcyra.Tools;

/// <summary>What went wrong across all worlds of a load run; only the main loop writes it.</summary>
sealed class LoadTally
{
    /// <summary>Requests that did not come back with success.</summary>
    public int Errors;

    /// <summary>Turns the service acknowledged that the next turn holder did not receive.</summary>
    public int LostTurns;
}

/// <summary>
/// One online world of eight players, each with its own handler and client: they sign in, the creator opens the
/// world, the others join, all choose countries, the creator stores the first game, and then each turn holder in
/// turn downloads the game and sends it back with the turn passed on, one turn a second.
/// </summary>
sealed class LoadWorld(string name, IWebTransport transport, GameSettings settings, string firstGame, LoadTally tally)
{
    public const int Players = 8;

    /// <summary>The country each seat plays; distinct, so every choice is accepted.</summary>
    public static readonly int[] Countries = [0, 5, 9, 13, 17, 21, 25, 29, 33];

    static readonly TimeSpan TurnPace = TimeSpan.FromSeconds(1);

    readonly KZ_Handler[] seats = new KZ_Handler[Players + 1];

    /// <summary>Everything before the first turn; false when a step was refused, which ends this world.</summary>
    public async Task<bool> Open()
    {
        for (int s = 1; s <= Players; s++)
        {
            var kz = new KZ_Handler { deviceUniqueID = Devices.Named($"{name}-seat-{s}"), externalUserID = "" };
            kz.Web = new WebClient(kz, transport, settings);
            seats[s] = kz;
        }
        var players = seats[1..];
        await Task.WhenAll(players.Select(k => k.PostGameMultiplayerConnect()));
        if (!Check("sign-in", players, k => k.multiplayerCheckStatus is >= 1 and <= 3 ? 1 : k.multiplayerCheckStatus))
            return false;

        var creator = seats[1];
        (creator.playersPlaying, creator.AIPlayersSelect, creator.selectedTurnTime, creator.selectedWinConditions) = (Players, 10, 3, 2);
        (creator.custom[1], creator.custom[8], creator.custom[9]) = (3, 1, 1);
        creator.enterWorldPassword = "";
        await creator.PostGameMultiplayerCreateWorld();
        if (!Check("world creation", [creator], k => k.createWorldStatus))
            return false;

        var joiners = seats[2..];
        foreach (var kz in players)
            (kz.selectedWorldID, kz.enterWorldPassword) = (creator.worldID, "");
        // One after another: the service gives seats in the order players join.
        foreach (var kz in joiners)
            await kz.PostGameMultiplayerJoinWorld();
        if (!Check("join", joiners, k => k.worldJoinStatus))
            return false;

        for (int s = 1; s <= Players; s++)
            seats[s].selectedCountryDone = Countries[s];
        await Task.WhenAll(players.Select(k => k.PostGameMultiplayerWorldSelectCountry()));
        if (!Check("country choice", players, k => k.worldSelectCountryStatus))
            return false;

        // The creator sends the game built for these eight countries, as its loading screen does.
        creator.encryptedGameData = firstGame;
        await creator.Web.Send(Request.GameCreate);
        return Check("first game", [creator], k => k.createGameStatus);
    }

    public async Task PlayTurns(int turns)
    {
        var clock = Stopwatch.StartNew();
        int gameTurn = 1;
        for (int t = 0; t < turns; t++)
        {
            int seat = t % Players + 1;
            if (!await Download(seats[seat], seat, gameTurn))
                return;
            var holder = seats[seat];
            holder.playerTurn = seat % Players + 1;
            if (holder.playerTurn == 1)
                holder.gameTurnNumber = ++gameTurn;
            holder.encryptedGameData = CompressString.Compress(holder.gameData ?? "");
            await holder.Web.Send(Request.GameUpdateData);
            if (!Check("upload", [holder], k => k.updateGameDataStatus))
                return;
            var next = TurnPace * (t + 1) - clock.Elapsed;
            if (next > TimeSpan.Zero)
                await Task.Delay(next);
        }
        // The last turn sent must reach its next holder too.
        int last = turns % Players + 1;
        await Download(seats[last], last, gameTurn);
    }

    /// <summary>The holder fetches the game; a turn other than the one last acknowledged is a lost turn.</summary>
    async Task<bool> Download(KZ_Handler holder, int seat, int gameTurn)
    {
        holder.getGameDataStatus = 0;
        await holder.PostGameMultiplayerGetGameData();
        if (!Check("download", [holder], k => k.getGameDataStatus))
            return false;
        if (holder.playerTurn != seat || holder.gameTurnNumber != gameTurn)
            tally.LostTurns++;
        return true;
    }

    /// <summary>Counts the players whose reply was not success (1) and names the first refusal.</summary>
    bool Check(string step, IEnumerable<KZ_Handler> players, Func<KZ_Handler, int> status)
    {
        var refused = players.Select(status).Where(s => s != 1).ToList();
        tally.Errors += refused.Count;
        if (refused.Count > 0)
            Console.Error.WriteLine($"{name}: {step} answered {refused[0]} ({refused.Count} of {players.Count()})");
        return refused.Count == 0;
    }
}
