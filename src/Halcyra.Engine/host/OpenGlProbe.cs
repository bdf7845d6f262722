using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halcyra.Engine;

/// <summary>
/// Asks the system's OpenGL for its renderer's name in a short-lived copy of the program, started with
/// <see cref="Argument"/>. A driver that draws on the processor stays loaded once a process has opened it, with
/// some 50 MB of code and tables; asked in a copy, that memory goes when the copy ends, and the window's own process
/// only opens OpenGL when it will draw with it. The copy runs while the game reads its files.
/// </summary>
public sealed unsafe class OpenGlProbe : IDisposable
{
    /// <summary>The command-line argument that turns the program into the probe; the program then calls <see cref="Report"/>.</summary>
    public const string Argument = "--opengl-renderer";

    /// <summary>Long enough for a slow driver on a loaded machine; a probe that takes longer is taken as no OpenGL.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private const uint GlRenderer = 0x1F01;

    private readonly Process process;
    private readonly Task<string?> output;

    private OpenGlProbe(Process process)
    {
        this.process = process;
        output = process.StandardOutput.ReadLineAsync();
    }

    /// <summary>Starts the copy; null when this program cannot start a copy of itself, so the window asks OpenGL itself.</summary>
    public static OpenGlProbe? Start()
    {
        if (Command() is not var (program, arguments))
            return null;
        try
        {
            var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, UseShellExecute = false };
            return Process.Start(info) is { } process ? new OpenGlProbe(process) : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    /// <summary>The program and arguments that start a copy: the executable itself, or the host with the game's library.</summary>
    private static (string, string[])? Command()
    {
        var program = Environment.ProcessPath;
        if (program is null)
            return null;
        if (!Path.GetFileNameWithoutExtension(program).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            return (program, [Argument]);
        var library = Environment.GetCommandLineArgs()[0];
        return library.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? (program, [library, Argument]) : null;
    }

    /// <summary>Waits for the copy: the renderer's name, or null with the reason OpenGL gave none.</summary>
    public (string? Renderer, string? Why) Answer()
    {
        // The name is taken as soon as it is written; the copy closes its driver on its own time.
        if (!output.Wait(Patience))
            return (null, $"the probe gave no answer within {Patience.TotalSeconds:0} s");
        if (output.Result?.Trim() is { Length: > 0 } name)
            return (name, null);
        process.WaitForExit(Patience);
        return (null, process.HasExited ? $"the probe ended with code {process.ExitCode}" : "the probe named no renderer");
    }

    /// <summary>Ends a copy not waited for, as when the game closes before its window opened.</summary>
    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
                process.Kill();
        }
        catch (InvalidOperationException)
        {
            // Answered and released already.
        }
        process.Dispose();
    }

    /// <summary>
    /// The copy's whole work: opens a hidden OpenGL window, writes the renderer's name to the standard output and
    /// returns the exit code, 0 when it could name one.
    /// </summary>
    public static int Report()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Fail("no display");
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            return Fail("no OpenGL window");
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return Fail("no OpenGL context");
        // Written before the driver is closed, which the game need not wait for.
        var renderer = CurrentRenderer();
        if (!string.IsNullOrEmpty(renderer))
            Console.Out.WriteLine(renderer);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return string.IsNullOrEmpty(renderer) ? 1 : 0;
    }

    /// <summary>The renderer's name as the current OpenGL context gives it; null when it gives none.</summary>
    public static string? CurrentRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
    }

    private static int Fail(string what)
    {
        Console.Error.WriteLine($"OpenGL probe: {what} ({SDL_GetError()})");
        SDL_Quit();
        return 1;
    }
}
