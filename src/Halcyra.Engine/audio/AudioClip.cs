namespace Halcyra.Engine;

/// <summary>
/// Interleaved float samples in -1 to 1, read a piece at a time from the first: a clip held in memory, or music
/// decoded from its file as it plays.
/// </summary>
public abstract class AudioSource : IDisposable
{
    public abstract string Name { get; }
    public abstract int Channels { get; }
    public abstract int SampleRate { get; }

    /// <summary>Fills the start of the span with the next samples, whole frames only, and says how many; 0 at the end.</summary>
    public abstract int Read(Span<float> into);

    /// <summary>Back to the first sample.</summary>
    public abstract void Rewind();

    public virtual void Dispose() => GC.SuppressFinalize(this);
}

/// <summary>A decoded sound: interleaved float samples in -1 to 1.</summary>
public sealed class AudioClip(string name, float[] samples, int channels, int sampleRate)
{
    public string name { get; set; } = name;
    public float[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    public int SampleRate { get; } = sampleRate;
    public double Seconds => (double)Samples.Length / Channels / SampleRate;

    /// <summary>A reading of the clip from its first sample; each play has its own.</summary>
    public AudioSource Open() => new Reading(this);

    private sealed class Reading(AudioClip clip) : AudioSource
    {
        private int at;

        public override string Name => clip.name;
        public override int Channels => clip.Channels;
        public override int SampleRate => clip.SampleRate;

        public override int Read(Span<float> into)
        {
            var count = Math.Min(into.Length / Channels * Channels, clip.Samples.Length - at);
            clip.Samples.AsSpan(at, count).CopyTo(into);
            at += count;
            return count;
        }

        public override void Rewind() => at = 0;
    }
}

/// <summary>
/// What the channel plays, handed out as the device asks for it: the source's samples in order, from the first again
/// after the last while looping, and nothing once a source that does not loop has ended. The channel serializes the
/// device's requests with the game's changes.
/// </summary>
public sealed class AudioFeed
{
    public AudioSource? Source { get; private set; }
    public bool Loop { get; private set; }
    /// <summary>The source gave its last sample and does not loop, or there is none.</summary>
    public bool Ended { get; private set; } = true;

    /// <summary>Plays the source from its first sample; the feed owns it from here and disposes of it when done.</summary>
    public void Start(AudioSource source, bool loop)
    {
        Stop();
        (Source, Loop, Ended) = (source, loop, false);
    }

    public void Stop()
    {
        Source?.Dispose();
        (Source, Ended) = (null, true);
    }

    /// <summary>Fills the start of the span with what plays next and says how many samples; fewer than asked only at the end.</summary>
    public int Fill(Span<float> into)
    {
        if (Ended || Source is not { } source)
            return 0;
        into = into[..(into.Length / source.Channels * source.Channels)];
        var filled = 0;
        var rewound = false;
        while (filled < into.Length)
        {
            var read = source.Read(into[filled..]);
            filled += read;
            if (read > 0)
                rewound = false;
            // A loop whose source gives nothing even from its first sample would spin here for ever.
            else if (Loop && !rewound)
            {
                source.Rewind();
                rewound = true;
            }
            else
            {
                Ended = true;
                break;
            }
        }
        return filled;
    }
}

/// <summary>One audio channel: a new sound replaces the one that plays.</summary>
public interface IAudioOut
{
    bool IsPlaying { get; }
    /// <summary>Plays the source, which the channel owns from here and disposes of when it is replaced or stopped.</summary>
    void Play(AudioSource source, bool loop, float volume);
    void Stop();
}

/// <summary>The channel when no device answered, and on the headless host: it plays nothing, silently.</summary>
public sealed class SilentAudio : IAudioOut
{
    public bool IsPlaying => false;
    public void Play(AudioSource source, bool loop, float volume) => source.Dispose();
    public void Stop() { }
}
