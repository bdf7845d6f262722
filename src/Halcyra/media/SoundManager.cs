using Halcyra.Engine;
using Halcyra.State;
using NVorbis;

namespace Halcyra.Media;

/// <summary>
/// The game's one audio channel. Every sound replaces the one before; the player's sound setting keeps
/// new sounds from starting but never cuts one that plays. Short sounds are decoded on first use and kept while the
/// decoded clips fit a budget, the least recently played going first. Longer ones, the music, are decoded from their
/// file as they play: decoded whole, one piece of music takes several megabytes.
/// </summary>
public sealed class SoundManager
{
    const float Volume = 0.5f;
    const string Extension = ".ogg";
    /// <summary>A name shorter than this cannot hold a resource name and its extension.</summary>
    const int ShortestName = 6;
    /// <summary>Samples kept decoded: about 16 MB of effects.</summary>
    public const long KeptSamples = 4 << 20;
    /// <summary>A sound longer than this, in samples (about three seconds of stereo), plays from its file.</summary>
    public const long DecodedAtMost = 1 << 18;

    public static SoundManager? current { get; private set; }

    public IAudioOut audioSource { get; }
    /// <summary>The name of the sound on the channel, or none.</summary>
    public string? playing { get; private set; }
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
        manager.audioSource.Stop();
        var source = manager.Open(name);
        manager.playing = source?.Name;
        manager.loop = looping;
        if (source is not null)
            manager.audioSource.Play(source, looping, Volume);
    }

    public static void StopSound()
    {
        if (current is not { } manager)
            return;
        if (manager.audioSource.IsPlaying)
            manager.audioSource.Stop();
        manager.playing = null;
    }

    /// <summary>The decoded clip of a short sound from the game's sound folder; none for music or a name without a file.</summary>
    public static AudioClip? GetSoundEffect(string filename)
    {
        if (current is not { } manager)
            return null;
        using var source = manager.Open(filename);
        return manager.clips.GetValueOrDefault(filename);
    }

    /// <summary>A playing of the sound: a reading of its kept clip, or its file for music; none for a name without a file.</summary>
    private AudioSource? Open(string filename)
    {
        if (clips.TryGetValue(filename, out var clip))
        {
            played.Remove(filename);
            played.AddLast(filename);
            return clip?.Open();
        }
        var stream = Stream(folder, filename);
        if (stream?.Samples > DecodedAtMost)
            return stream;
        using (stream)
            clip = stream?.Decode();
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
        return clip?.Open();
    }

    /// <summary>The whole sound decoded, or none for a name without a file.</summary>
    internal static AudioClip? Decode(string folder, string name)
    {
        using var stream = Stream(folder, name);
        return stream?.Decode();
    }

    /// <summary>Only plain resource names are looked up: a name cannot reach outside the sound folder.</summary>
    internal static VorbisSource? Stream(string folder, string name)
    {
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', '.']) >= 0)
            return null;
        var path = Path.Combine(folder, name + Extension);
        return File.Exists(path) ? new VorbisSource(name, new VorbisReader(path)) : null;
    }

    /// <summary>Forgets the instance; tests start each case with a fresh channel.</summary>
    internal static void Reset() => current = null;
}
