using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using Halcyra.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tools;

/// <summary>What a self-played game came to.</summary>
public sealed record SelfPlayResult(int Turns, double MedianMs, double P99Ms, double SaveMs, int Wars, int Conquests, string Sha256,
    string? Breach)
{
    public string Line => string.Create(CultureInfo.InvariantCulture,
        $"turns={Turns} median_ms={MedianMs:0.###} p99_ms={P99Ms:0.###} save_ms={SaveMs:0.###} wars={Wars} conquests={Conquests} sha256={Sha256}");
}

/// <summary>
/// A single-player game in which the human only ever passes the turn, played on after the human's country has
/// fallen, with the invariants checked after every world turn, and the turn weighed as the web service weighs an
/// online one.
/// </summary>
public static class SelfPlay
{
    /// <param name="turnTimes">When given, receives each turn's time in milliseconds, in the order played.</param>
    /// <param name="country">The human's country; without it the seed picks one.</param>
    public static SelfPlayResult Run(int seed, int turns, int difficulty, List<double>? turnTimes = null, int? country = null)
    {
        NewGame(seed, difficulty, country);
        var k = KZ_Handler.Instance;
        var times = new List<double>(turns);
        int wars = 0, conquests = 0;
        var owned = OwnedCountries();
        string? breach = null;
        int[] seats = [0, k.selectedCountryDone];
        for (var turn = 1; turn <= turns && breach is null; turn++)
        {
            var before = new TurnView(SaveManager.Copy(SaveManager.game));
            var clock = Stopwatch.StartNew();
            PassTurnProcess.PassTurn();
            times.Add(clock.Elapsed.TotalMilliseconds);
            turnTimes?.Add(clock.Elapsed.TotalMilliseconds);
            wars += k.db.countTotalWars();
            var nowOwned = OwnedCountries();
            conquests += nowOwned.Except(owned).Count();
            owned = nowOwned;
            breach = WorldInvariants.Breach(SaveManager.game) ?? TurnReferee.Problem(before, new TurnView(SaveManager.game), seats, holderSeat: 1);
            if (breach is not null)
                breach = $"turn {turn}: {breach}";
        }

        SaveManager.Save(); // the first save also prepares the serialiser; the second shows the save as play sees it
        var saveClock = Stopwatch.StartNew();
        SaveManager.Save();
        var saveMs = saveClock.Elapsed.TotalMilliseconds;
        var hash = Convert.ToHexStringLower(SHA256.HashData(
            System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(SaveManager.SaveData, SaveJson.Default.SaveData)));
        times.Sort();
        return new SelfPlayResult(times.Count, Percentile(times, 0.5), Percentile(times, 0.99), saveMs, wars, conquests,
            hash, breach);
    }

    /// <summary>
    /// Starts the seeded single-player game that <see cref="Run"/> plays: the seed also picks the human's country.
    /// Saves stay in memory; the few files the game keeps beside the save (the device identifier) go to a folder of
    /// the process's own, never into the working directory.
    /// </summary>
    public static void NewGame(int seed, int difficulty, int? country = null)
    {
        SaveManager.Reset(Path.Combine(Path.GetTempPath(), "halcyra-selfplay-" + Environment.ProcessId), new MemoryStorage());
        KZ_Handler.Reset();
        GameRandom.Seed(seed);
        var k = KZ_Handler.Instance;
        k.typeOfGamePlaying = GameType.SinglePlayer;
        k.selectedCountryDone = country ?? 1 + (int)((uint)seed % Map.TotalCountries);
        k.selectedDifficultyDone = difficulty;
        foreach (var _ in StartNewGame.Start(SaveManager.SaveData, SaveManager.Save))
        {
        }
        new PassTurnProcess().Start();
    }

    /// <summary>Countries whose own cell shows an owner.</summary>
    static HashSet<int> OwnedCountries()
    {
        var set = new HashSet<int>();
        for (var c = 1; c <= Map.TotalCountries; c++)
            if (SaveManager.game.RelationRow(c) is { } row && Relation.IsOwnership(row[c]))
                set.Add(c);
        return set;
    }

    static double Percentile(List<double> sorted, double p) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(p * sorted.Count) - 1)];
}
