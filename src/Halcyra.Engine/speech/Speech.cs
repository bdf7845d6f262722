using System.Diagnostics;

namespace Halcyra.Engine;

/// <summary>Something that reads words aloud.</summary>
public interface ISpeaker
{
    /// <summary>Says the words, in the voice of a language (a BCP 47 code) where the system has one.</summary>
    void Say(string words, string? language = null);
}

/// <summary>
/// The system's own voice. Each utterance is a new process started with an argument list, never
/// through a shell, so no text can be read as a command. A newer utterance cuts the previous one.
/// Without any voice installed it stays silent.
/// </summary>
public sealed class Speech : ISpeaker
{
    public static readonly ISpeaker Silent = new SilentSpeaker();

    private readonly string program;
    private readonly Func<string, string?, string[]> arguments;
    private Process? speaking;

    private Speech(string program, Func<string, string?, string[]> arguments)
    {
        this.program = program;
        this.arguments = arguments;
    }

    /// <summary>The first voice the system has: speech-dispatcher, espeak-ng, say, or Windows speech.</summary>
    public static ISpeaker FromSystem()
    {
        if (OperatingSystem.IsWindows())
        {
            // The text travels on standard input, not on the command line.
            return new Speech("powershell", (_, _) =>
            [
                "-NoProfile", "-Command",
                "Add-Type -AssemblyName System.Speech; (New-Object System.Speech.Synthesis.SpeechSynthesizer).Speak([Console]::In.ReadToEnd())",
            ])
            { viaInput = true };
        }
        if (OnPath("spd-say") is { } spd)
            return new Speech(spd, (w, l) => [.. Voice("--language", l), "--cancel", "--", w]);
        if (OnPath("espeak-ng") is { } espeak)
            return new Speech(espeak, (w, l) => [.. Voice("-v", EspeakVoice(l)), "--", w]);
        if (OnPath("say") is { } say)
            return new Speech(say, (w, _) => ["--", w]);
        return Silent;
    }

    private bool viaInput;

    /// <summary>
    /// The option that picks a language's voice, for a code of letters, digits and dashes only; a voice the
    /// system lacks falls back to its default.
    /// </summary>
    private static string[] Voice(string option, string? language) =>
        language is { Length: > 0 and <= 16 } l && l.All(c => char.IsAsciiLetterOrDigit(c) || c == '-') ? [option, l] : [];

    /// <summary>espeak-ng names its voices by the language alone, and Mandarin by its own code.</summary>
    private static string? EspeakVoice(string? language) => language?.Split('-')[0] switch
    {
        "zh" => "cmn",
        var primary => primary,
    };

    private static string? OnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0)
                continue;
            var path = Path.Combine(dir, name);
            if (File.Exists(path))
                return path;
        }
        return null;
    }

    public void Say(string words, string? language = null)
    {
        try
        {
            if (speaking is { HasExited: false })
                speaking.Kill();
            var start = new ProcessStartInfo(program)
            {
                UseShellExecute = false,
                RedirectStandardInput = viaInput,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            foreach (var a in arguments(words, language))
                start.ArgumentList.Add(a);
            speaking = Process.Start(start);
            if (viaInput && speaking is not null)
            {
                speaking.StandardInput.Write(words);
                speaking.StandardInput.Close();
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // A voice that cannot start leaves the game silent rather than stopping it.
        }
    }

    private sealed class SilentSpeaker : ISpeaker
    {
        public void Say(string words, string? language = null) { }
    }
}
