/*
 * Checks how sound samples travel from a source through AudioFeed, and then through SdlAudio to a
 * device. Ramp is a source whose samples are their own positions, so a wrong order shows in the
 * values, and it records its disposal. Drain pulls pieces from a feed until it ends or enough has
 * come. The feed tests need no device; the last test runs in real time on SDL's dummy driver.
 */
using static SDL.SDL3;

namespace Halcyra.Engine.Tests;

public class AudioTests
{
    /// <summary>Samples 0, 1, 2, … in as many frames as asked, so any gap, repeat or reordering shows.</summary>
    private sealed class Ramp(int samples, int channels = 2) : AudioSource
    {
        private int at;
        public bool Disposed;
        public override string Name => "ramp";
        public override int Channels => channels;
        public override int SampleRate => 8000;

        public override int Read(Span<float> into)
        {
            // Rounds the request down to whole frames, then caps it at what is left: 5 places in
            // stereo give 4 samples, and an exhausted ramp gives 0.
            var count = Math.Min(into.Length / channels * channels, samples - at);
            for (var i = 0; i < count; i++)
                into[i] = at++;
            return count;
        }

        public override void Rewind() => at = 0;
        public override void Dispose() => Disposed = true;
    }

    /// <summary>What the feed gives when asked for pieces of the sizes given, in turn, until it has given that many samples or ends.</summary>
    private static List<float> Drain(AudioFeed feed, int pieceSize, int most)
    {
        var given = new List<float>();
        var piece = new float[pieceSize];
        int count;
        // The limit is checked before each piece, so the result can overshoot it by part of a
        // piece. A loop needs this limit, because its Fill does not return 0 while the source has
        // samples.
        while (given.Count < most && (count = feed.Fill(piece)) > 0)
            given.AddRange(piece[..count]);
        return given;
    }

    private static IEnumerable<float> Counting(int samples) => Enumerable.Range(0, samples).Select(i => (float)i);

    [Theory]
    [InlineData(10, 4)]
    [InlineData(10, 10)]
    [InlineData(10, 64)]
    [InlineData(2, 7)]
    public void A_sound_comes_out_whole_and_in_order_then_ends(int samples, int piece)
    {
        var feed = new AudioFeed();
        feed.Start(new Ramp(samples), loop: false);
        Assert.Equal(Counting(samples), Drain(feed, piece, 1000));
        Assert.True(feed.Ended);
        Assert.Equal(0, feed.Fill(new float[8]));
    }

    [Theory]
    [InlineData(10, 4)]
    [InlineData(10, 6)]
    [InlineData(6, 64)]
    public void A_loop_starts_again_from_its_first_sample_without_a_gap(int samples, int piece)
    {
        var feed = new AudioFeed();
        feed.Start(new Ramp(samples), loop: true);
        var given = Drain(feed, piece, 5 * samples);
        Assert.False(feed.Ended);
        Assert.Equal(Enumerable.Range(0, given.Count).Select(i => (float)(i % samples)), given);
    }

    [Fact]
    public void A_piece_holds_whole_frames_only()
    {
        var feed = new AudioFeed();
        feed.Start(new Ramp(12, channels: 2), loop: true);
        var piece = new float[5];
        var given = Enumerable.Range(0, 4).Select(_ => (feed.Fill(piece), piece[0])).ToList();
        // Each piece of 5 has room for two stereo frames, so 4 samples come at a time. Three
        // pieces use up the 12, and the fourth starts again at 0.
        Assert.Equal([(4, 0f), (4, 4f), (4, 8f), (4, 0f)], given);
    }

    [Fact]
    public void Stop_and_a_new_sound_let_the_old_one_go_and_a_silent_loop_ends()
    {
        var feed = new AudioFeed();
        var first = new Ramp(100);
        feed.Start(first, loop: true);
        // Moves the first sound on, so that the full count from 0 below proves the second starts
        // at its own beginning.
        feed.Fill(new float[10]);
        var second = new Ramp(100);
        feed.Start(second, loop: false);
        Assert.True(first.Disposed);
        Assert.Equal(Counting(100), Drain(feed, 30, 1000));

        feed.Start(new Ramp(100), loop: true);
        feed.Stop();
        Assert.True(second.Disposed);
        Assert.Equal(0, feed.Fill(new float[10]));

        // A loop of nothing must not spin for ever.
        feed.Start(new Ramp(0), loop: true);
        Assert.Equal(0, feed.Fill(new float[10]));
        Assert.True(feed.Ended);
    }

    [Fact]
    public void The_channel_plays_replaces_loops_and_stops_on_a_device()
    {
        // The dummy device takes samples like a real one, at the pace of playing, without any sound hardware.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        // SDL picks its audio driver during this call, so the hint has to be set before it.
        Assert.True(SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO), SDL_GetError());
        try
        {
            // Declared inside the try block, so it is disposed before the finally block shuts the
            // audio subsystem down.
            using var audio = new SdlAudio();
            // 1600 stereo samples are 800 frames, a tenth of a second at 8000 Hz; the 300 ms sleep
            // therefore spans about three passes.
            var loop = new Ramp(2 * 800);
            audio.Play(loop, loop: true, 0.5f);
            Assert.True(audio.IsPlaying, SDL_GetError());
            Thread.Sleep(300);
            Assert.True(audio.IsPlaying, "a loop of a tenth of a second ran dry");

            // A short sound replaces the loop, is taken by the device and ends by itself.
            var tone = new AudioClip("tone", new float[2 * 400], 2, 8000);
            audio.Play(tone.Open(), loop: false, 0.5f);
            Assert.True(loop.Disposed);
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // The time limit turns a device that never drains into a failed assertion instead of a
            // hung test.
            while (audio.IsPlaying && waited.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(20);
            Assert.False(audio.IsPlaying, "the device never took the sound");

            // One channel instead of two, so the device channel also has to cope with a change of
            // format between sounds.
            var other = new Ramp(22050, channels: 1);
            audio.Play(other, loop: true, 0.5f);
            Assert.True(audio.IsPlaying);
            audio.Stop();
            Assert.False(audio.IsPlaying);
            Assert.True(other.Disposed);
        }
        finally
        {
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }
}
