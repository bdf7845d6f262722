using Halcyra.Engine;
using NVorbis;

namespace Halcyra.Media;

/// <summary>A sound file decoded as it is read; it holds the file open until disposed of.</summary>
public sealed class VorbisSource(string name, VorbisReader reader) : AudioSource
{
    /// <summary>The longest clip decoded whole, in samples (about six minutes of stereo), and the samples read at a time.</summary>
    const int MostSamples = 1 << 25, Chunk = 2 * 4096;

    public override string Name => name;
    public override int Channels => reader.Channels;
    public override int SampleRate => reader.SampleRate;
    /// <summary>The samples of the whole sound, all channels counted.</summary>
    public long Samples => reader.TotalSamples * reader.Channels;

    public override int Read(Span<float> into)
    {
        into = into[..(into.Length / Channels * Channels)];
        var filled = 0;
        int read;
        while (filled < into.Length && (read = reader.ReadSamples(into[filled..])) > 0)
            filled += read;
        return filled;
    }

    public override void Rewind() => reader.SeekTo(0);

    /// <summary>The rest of the sound as a clip.</summary>
    public AudioClip Decode()
    {
        // Decoded straight into an array of the clip's length: a growing list and its copy would each leave a
        // clip-sized block behind for the collector.
        var samples = new float[Math.Min(Samples, MostSamples)];
        var filled = 0;
        int read;
        while (filled < samples.Length && (read = reader.ReadSamples(samples, filled, Math.Min(samples.Length - filled, Chunk))) > 0)
            filled += read;
        return new AudioClip(name, filled == samples.Length ? samples : samples[..filled], Channels, SampleRate);
    }

    public override void Dispose()
    {
        reader.Dispose();
        base.Dispose();
    }
}
