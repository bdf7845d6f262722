namespace Halcyra.Engine;

/// <summary>A decoded sound: interleaved float samples in -1 to 1.</summary>
public sealed class AudioClip(string name, float[] samples, int channels, int sampleRate)
{
    public string name { get; set; } = name;
    public float[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    public int SampleRate { get; } = sampleRate;
    public double Seconds => (double)Samples.Length / Channels / SampleRate;
}

/// <summary>One audio channel: a new clip replaces the one that plays.</summary>
public interface IAudioOut
{
    bool IsPlaying { get; }
    void Play(AudioClip clip, bool loop, float volume);
    void Stop();
    /// <summary>Called once a frame so that a looping clip never runs dry.</summary>
    void Pump();
}

/// <summary>The channel when no device answered, and on the headless host: it plays nothing, silently.</summary>
public sealed class SilentAudio : IAudioOut
{
    public bool IsPlaying => false;
    public void Play(AudioClip clip, bool loop, float volume) { }
    public void Stop() { }
    public void Pump() { }
}
