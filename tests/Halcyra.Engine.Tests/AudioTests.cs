using static SDL.SDL3;

namespace Halcyra.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void The_channel_plays_replaces_loops_and_stops_on_a_device()
    {
        // The dummy device takes samples like a real one, without any sound hardware.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        Assert.True(SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO), SDL_GetError());
        try
        {
            using var audio = new SdlAudio();
            var second = new AudioClip("tone", new float[2 * 8000], 2, 8000);
            var other = new AudioClip("other", new float[22050], 1, 22050);
            audio.Play(second, loop: false, 0.5f);
            Assert.True(audio.IsPlaying, SDL_GetError());
            audio.Play(other, loop: true, 0.5f);
            audio.Pump();
            Assert.True(audio.IsPlaying);
            audio.Stop();
            Assert.False(audio.IsPlaying);
        }
        finally
        {
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }
}
