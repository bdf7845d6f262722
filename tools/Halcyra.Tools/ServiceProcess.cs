using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Halcyra.Protocol;

namespace Halcyra.Tools;

/// <summary>
/// The built web service program, run as a process of its own on a free loopback port with a database and cipher
/// values of its own. Its collections and thread pool are its own, so the clients of this process neither pause
/// it nor take its threads: what they time is what the service answers, as a player's device would see it.
/// </summary>
internal sealed class ServiceProcess : IDisposable
{
    /// <summary>How long the service may take to answer its first request.</summary>
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);
    /// <summary>Tries with another free port, should a port be taken between choosing and listening.</summary>
    const int Tries = 3;

    readonly Process process;

    public Uri Address { get; }
    public CipherSettings Cipher { get; } = LocalService.FreshCipher();

    public ServiceProcess(string folder)
    {
        for (int attempt = 1; ; attempt++)
        {
            string url = $"http://127.0.0.1:{FreePort()}";
            Address = new Uri(url);
            process = Start(folder, url, Cipher);
            if (Answers())
                return;
            int? exit = process.HasExited ? process.ExitCode : null;
            End(process);
            if (attempt == Tries || exit is null)
                throw new InvalidOperationException(exit is null
                    ? $"the service did not answer within {StartLimit.TotalSeconds:0} seconds"
                    : $"the service stopped at the start with exit code {exit}");
        }
    }

    /// <summary>A program beside this one: the tool's build puts the service it references there.</summary>
    internal static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    static Process Start(string folder, string url, CipherSettings cipher)
    {
        var start = new ProcessStartInfo(Beside("Halcyra.Service"))
        {
            UseShellExecute = false,
            ArgumentList =
            {
                "--urls=" + url, "--Database=" + Path.Combine(folder, "worlds.db"),
                "--Logging:LogLevel:Default=Warning", "--Logging:LogLevel:Microsoft.Hosting.Lifetime=Warning",
            },
        };
        PassCipher(start, cipher);
        return Process.Start(start) ?? throw new InvalidOperationException("the service could not be started");
    }

    /// <summary>
    /// Gives a child process the run's cipher values in its environment, which other users of the machine cannot
    /// read, not on its command line.
    /// </summary>
    internal static void PassCipher(ProcessStartInfo start, CipherSettings cipher)
    {
        foreach (var (key, value) in LocalService.CipherSettingsOf(cipher))
            start.Environment[LoadPart.CipherVariable(key)] = value;
    }

    /// <summary>Ends a child process, and the processes it started, if it still runs.</summary>
    internal static void End(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        process.Dispose();
    }

    /// <summary>Waits until the version check answers; false when the service stopped or never answered.</summary>
    bool Answers()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
        var version = new Uri(Address, Endpoints.Of(Request.GameVersion).Path);
        var clock = Stopwatch.StartNew();
        while (!process.HasExited && clock.Elapsed < StartLimit)
        {
            try
            {
                if (http.GetAsync(version).GetAwaiter().GetResult().IsSuccessStatusCode)
                    return true;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
                // not listening yet
            }
            Thread.Sleep(100);
        }
        return false;
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose() => End(process);
}
