using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halcyra.Engine;

/// <summary>
/// The audio channel on the default playback device through an SDL stream. The device asks for samples as it
/// plays them and gets them from the feed a piece at a time, on its own thread: a sound is never copied to the
/// device whole, and music plays on while the game is busy.
/// </summary>
public sealed unsafe class SdlAudio : IAudioOut, IDisposable
{
    /// <summary>Frames decoded at most per request of the device; it asks for a few hundredths of a second.</summary>
    private const int PieceFrames = 2048;

    private readonly AudioFeed feed = new();
    private GCHandle self;
    private SDL_AudioStream* stream;
    private (int Channels, int Rate) format;
    private float[] piece = [];

    public SdlAudio() => self = GCHandle.Alloc(this);

    public bool IsPlaying
    {
        get
        {
            if (stream is null)
                return false;
            SDL_LockAudioStream(stream);
            var playing = feed.Source is not null && (!feed.Ended || SDL_GetAudioStreamQueued(stream) > 0);
            SDL_UnlockAudioStream(stream);
            return playing;
        }
    }

    public void Play(AudioSource source, bool loop, float volume)
    {
        Stop();
        if (!Open(source.Channels, source.SampleRate))
        {
            source.Dispose();
            return;
        }
        SDL_SetAudioStreamGain(stream, volume);
        SDL_LockAudioStream(stream);
        feed.Start(source, loop);
        SDL_UnlockAudioStream(stream);
    }

    public void Stop()
    {
        if (stream is null)
            return;
        SDL_LockAudioStream(stream);
        feed.Stop();
        SDL_ClearAudioStream(stream);
        SDL_UnlockAudioStream(stream);
    }

    /// <summary>The device wants more: SDL calls this on its audio thread with the stream locked.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Wanted(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (GCHandle.FromIntPtr(user).Target is SdlAudio audio)
            audio.Give(stream, additional);
    }

    private void Give(SDL_AudioStream* into, int bytes)
    {
        try
        {
            var wanted = bytes / sizeof(float);
            while (wanted > 0)
            {
                var count = feed.Fill(piece.AsSpan(0, Math.Min(wanted, piece.Length)));
                if (count == 0)
                {
                    // The resampler keeps the last samples back for what would follow: nothing does, so it lets them go.
                    if (feed.Ended)
                        SDL_FlushAudioStream(into);
                    return;
                }
                fixed (float* samples = piece)
                    SDL_PutAudioStreamData(into, (IntPtr)samples, count * sizeof(float));
                wanted -= count;
            }
        }
        catch (Exception e)
        {
            // An exception must not cross into SDL's thread: a sound file that fails to decode ends that sound.
            feed.Stop();
            Console.Error.WriteLine($"A sound stopped: {e.Message}");
        }
    }

    private bool Open(int channels, int rate)
    {
        if (stream is not null && format == (channels, rate))
            return true;
        Close();
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Wanted, GCHandle.ToIntPtr(self));
        if (stream is null)
            return false;
        format = (channels, rate);
        piece = new float[channels * PieceFrames];
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    private void Close()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        feed.Stop();
    }

    public void Dispose()
    {
        Close();
        if (self.IsAllocated)
            self.Free();
    }
}
