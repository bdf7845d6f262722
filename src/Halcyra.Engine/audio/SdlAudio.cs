using SDL;
using static SDL.SDL3;

namespace Halcyra.Engine;

/// <summary>
/// The audio channel on the default playback device through an SDL stream. Looping clips are queued
/// again whenever less than half a second is left, so the loop has no gap.
/// </summary>
public sealed unsafe class SdlAudio : IAudioOut, IDisposable
{
    private SDL_AudioStream* stream;
    private (int Channels, int Rate) format;
    private AudioClip? clip;
    private bool loop;

    public bool IsPlaying => clip is not null && stream is not null && (loop || SDL_GetAudioStreamQueued(stream) > 0);

    public void Play(AudioClip clip, bool loop, float volume)
    {
        Stop();
        if (!Open(clip.Channels, clip.SampleRate))
            return;
        this.clip = clip;
        this.loop = loop;
        SDL_SetAudioStreamGain(stream, volume);
        Queue();
    }

    public void Stop()
    {
        clip = null;
        if (stream is not null)
            SDL_ClearAudioStream(stream);
    }

    public void Pump()
    {
        if (clip is null || !loop || stream is null)
            return;
        var bytesPerSecond = clip.Channels * clip.SampleRate * sizeof(float);
        if (SDL_GetAudioStreamQueued(stream) < bytesPerSecond / 2)
            Queue();
    }

    private void Queue()
    {
        fixed (float* samples = clip!.Samples)
            SDL_PutAudioStreamData(stream, (IntPtr)samples, clip.Samples.Length * sizeof(float));
    }

    private bool Open(int channels, int rate)
    {
        if (stream is not null && format == (channels, rate))
            return true;
        Dispose();
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream is null)
            return false;
        format = (channels, rate);
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
