using Halcyra.Engine;
using Halcyra.State;
using NVorbis;

namespace Halcyra.Media;

/// <summary>
/// The game's one audio channel. Every sound replaces the one before; the player's sound setting keeps
/// new sounds from starting but never cuts one that plays. Clips are decoded on first use and kept while the
/// decoded clips fit a budget, the least recently played going first: decoded, the background music alone would
/// take hundreds of megabytes.
/// </summary>
public sealed class SoundManager
{
    const float Volume = 0.5f;
    const string Extension = ".ogg";
    /// <summary>A name shorter than this cannot hold a resource name and its extension.</summary>
    const int ShortestName = 6;
    /// <summary>The longest clip decoded, in samples (about six minutes of stereo), and the samples read at a time.</summary>
    const int MostSamples = 1 << 25, Chunk = 2 * 4096;
    /// <summary>Samples kept decoded: about 16 MB, a few effects and one or two pieces of music.</summary>
    public const long KeptSamples = 4 << 20;

    public static SoundManager? current { get; private set; }

    public IAudioOut audioSource { get; }
    /// <summary>The clip on the channel, or none.</summary>
    public AudioClip? clip { get; private set; }
    public bool loop { get; private set; }

    private readonly string folder;
    private readonly long keptSamples;
    /// <summary>The decoded clips, the most recently played last; a name without a file keeps its null.</summary>
    private readonly Dictionary<string, AudioClip?> clips = [];
    private readonly LinkedList<string> played = [];
    private long samples;

    private SoundManager(IAudioOut audioSource, string folder, long keptSamples)
    {
        this.audioSource = audioSource;
        this.folder = folder;
        this.keptSamples = keptSamples;
    }

    /// <summary>Sets up the channel once for the run; later calls keep the first.</summary>
    public static SoundManager Start(IAudioOut audioSource, string folder, long keptSamples = KeptSamples) =>
        current ??= new SoundManager(audioSource, folder, keptSamples);

    /// <summary>Starts a sound at once. "-1", null and names too short to carry an extension play nothing.</summary>
    public static void PlaySoundThread(string? fileName, bool looping)
    {
        if (current is not { } manager || !SaveManager.PlayerSettings.sound)
            return;
        if (fileName is null || fileName == "-1" || fileName.Length < ShortestName)
            return;
        var name = fileName[..^Extension.Length];
        var effect = GetSoundEffect(name);
        manager.audioSource.Stop();
        manager.clip = effect;
        manager.loop = looping;
        if (effect is null)
            return;
        effect.name = name;
        manager.audioSource.Play(effect, looping, Volume);
    }

    public static void StopSound()
    {
        if (current is not { } manager)
            return;
        if (manager.audioSource.IsPlaying)
            manager.audioSource.Stop();
        manager.clip = null;
    }

    /// <summary>The clip of a resource name from the game's sound folder, or none.</summary>
    public static AudioClip? GetSoundEffect(string filename)
    {
        if (current is not { } manager)
            return null;
        return manager.Kept(filename);
    }

    private AudioClip? Kept(string filename)
    {
        if (clips.TryGetValue(filename, out var clip))
        {
            played.Remove(filename);
            played.AddLast(filename);
            return clip;
        }
        clip = Decode(folder, filename);
        clips[filename] = clip;
        played.AddLast(filename);
        samples += clip?.Samples.Length ?? 0;
        // The clip just decoded stays, even alone over the budget: it is the one about to play.
        while (samples > keptSamples && played.First!.Value != filename)
        {
            samples -= clips[played.First.Value]?.Samples.Length ?? 0;
            clips.Remove(played.First.Value);
            played.RemoveFirst();
        }
        return clip;
    }

    /// <summary>Only plain resource names are looked up: a name cannot reach outside the sound folder.</summary>
    internal static AudioClip? Decode(string folder, string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', '.']) >= 0)
            return null;
        var path = Path.Combine(folder, name + Extension);
        if (!File.Exists(path))
            return null;
        using var reader = new VorbisReader(path);
        // Decoded straight into an array of the clip's length: a growing list and its copy would each leave a
        // clip-sized block behind for the collector.
        var samples = new float[Math.Min(reader.TotalSamples * reader.Channels, MostSamples)];
        var filled = 0;
        int read;
        while (filled < samples.Length && (read = reader.ReadSamples(samples, filled, Math.Min(samples.Length - filled, Chunk))) > 0)
            filled += read;
        return new AudioClip(name, filled == samples.Length ? samples : samples[..filled], reader.Channels, reader.SampleRate);
    }

    /// <summary>Forgets the instance; tests start each case with a fresh channel.</summary>
    internal static void Reset() => current = null;
}
