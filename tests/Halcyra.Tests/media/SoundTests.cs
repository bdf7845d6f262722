/*
 * Tests sound in two halves. The first class decodes the bundled sound files and checks length,
 * loudness, total size and that files and names match one to one. The second drives the static
 * sound manager against a fake output channel and a temporary folder, and looks at what the
 * channel was told to play. There the manager must be reset and then started with a channel and
 * folder before anything is played, which the constructor does for each test.
 */
using Halcyra.Engine;
using Halcyra.Media;
using Halcyra.State;

namespace Halcyra.Tests.Media;

public class SoundFileTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "sounds");

    /// <summary>The sounds the screens start looping: background music.</summary>
    static readonly string[] Loops =
    [
        "gameenter", "unitednations", "warroom", "search", "spyroom", "z_achievements", "z_technology", "z_view_player",
        "z_factories", "un_waiting", "un_enter", "nonews", .. Enumerable.Range(1, 17).Select(n => $"waitsound{n}"),
    ];

    /// <summary>
    /// Drops the four characters of ".ogg", as the decoder takes names without it.
    /// </summary>
    static IEnumerable<string> Names => Sound.AllNames().Select(n => n[..^4]);

    [Fact]
    public void Every_sound_decodes_without_clipping()
    {
        var bad = new List<string>();
        foreach (var name in Names)
        {
            var clip = SoundManager.Decode(Folder, name);
            // Samples are floats with full scale at 1, so anything beyond that in either direction
            // would clip.
            if (clip is null || clip.Seconds < 0.05 || clip.Samples.Any(s => Math.Abs(s) > 1f))
                bad.Add(name);
        }
        Assert.Empty(bad);
        // Guards against names dropping out of the table unnoticed; adding or removing a sound
        // means changing this number.
        Assert.Equal(117, Names.Count());
    }

    [Fact]
    public void Background_music_is_long_and_quieter_than_the_effects()
    {
        // Root mean square, a measure of average loudness that a single peak hardly moves.
        static double Rms(AudioClip c) => Math.Sqrt(c.Samples.Average(s => (double)s * s));
        var loops = Loops.Select(n => SoundManager.Decode(Folder, n)!).ToList();
        Assert.All(loops, c => Assert.True(c.Seconds >= 20, $"{c.name} lasts {c.Seconds:0.0} s"));
        // "newsroom" is in neither group: it is not listed as a loop, and it is kept out of the
        // effects' average as well.
        var effects = Names.Except(Loops).Except(["newsroom"]).Select(n => Rms(SoundManager.Decode(Folder, n)!)).ToList();
        // The loudest loop is held against the average effect, so a few quiet effects may still
        // lie below the music.
        Assert.True(loops.Max(Rms) < effects.Average(), "a loop is as loud as the effects");
    }

    [Fact]
    public void The_sounds_fit_in_fifteen_megabytes_and_none_is_a_stray()
    {
        var files = Directory.GetFiles(Folder, "*.ogg");
        Assert.True(files.Sum(f => new FileInfo(f).Length) <= 15_000_000);
        // Comparing sorted lists catches both a name without a file and a file without a name.
        Assert.Equal(Names.Order(StringComparer.Ordinal), files.Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_name_that_reaches_outside_the_folder_finds_nothing() =>
        Assert.All(["../sounds/click", "/etc/passwd", "", "a\\b"], n => Assert.Null(SoundManager.Decode(Folder, n)));
}

/// <summary>
/// The sound manager and the settings are static, so these tests share the "Game" collection, whose
/// tests do not run side by side.
/// </summary>
[Collection("Game")]
public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Stands in for the audio device. It remembers the last source and loop flag, checks that each
    /// sound starts at volume 0.5, and disposes the source when stopped.
    /// </summary>
    private sealed class Channel : IAudioOut
    {
        public AudioSource? Playing;
        public bool Loop;
        public bool IsPlaying => Playing is not null;
        public void Play(AudioSource source, bool loop, float volume)
        {
            Assert.Equal(0.5f, volume);
            (Playing, Loop) = (source, loop);
        }
        public void Stop()
        {
            Playing?.Dispose();
            Playing = null;
        }
    }

    private readonly string folder = Directory.CreateTempSubdirectory("halcyra-sounds").FullName;
    private readonly Channel channel = new();

    public SoundManagerTests()
    {
        // All four names hold the same short click, so tests tell clips apart by name or by
        // object, never by content.
        var sample = Path.Combine(AppContext.BaseDirectory, "sounds", "click.ogg");
        foreach (var name in new[] { "ab", "abc", "gamestart", "warroom" })
            File.Copy(sample, Path.Combine(folder, name + ".ogg"));
        SaveManager.Reset(folder);
        SoundManager.Reset();
        SoundManager.Start(channel, folder);
    }

    public void Dispose()
    {
        // The manager is reset while its folder still exists, and only then is the folder deleted.
        SoundManager.Reset();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The cut is by length, not by extension: "abcdefg" loses "defg" and plays "abc". "a.ogg"
    /// leaves "a", which has no file, and "-1" is too short to cut.
    /// </summary>
    [Theory]
    [InlineData("abc.ogg", "abc")]
    [InlineData("abcdefg", "abc")]
    [InlineData("ab.ogg", "ab")]
    [InlineData("a.ogg", null)]
    [InlineData("-1", null)]
    [InlineData(null, null)]
    public void The_clip_is_the_name_less_its_last_four_characters(string? file, string? clip)
    {
        SoundManager.PlaySoundThread(file, false);
        Assert.Equal(clip, channel.Playing?.Name);
    }

    [Fact]
    public void A_new_sound_replaces_a_loop_and_stop_clears_the_channel()
    {
        SoundManager.PlaySoundThread("warroom.ogg", true);
        Assert.True(channel.Loop);
        SoundManager.PlaySoundThread("gamestart.ogg", false);
        Assert.Equal(("gamestart", false), (channel.Playing?.Name, channel.Loop));
        SoundManager.StopSound();
        Assert.Null(channel.Playing);
        Assert.Null(SoundManager.current!.playing);
    }

    [Fact]
    public void With_sound_off_nothing_new_starts_but_stop_still_works()
    {
        SoundManager.PlaySoundThread("warroom.ogg", true);
        SaveManager.PlayerSettings.sound = false;
        SoundManager.PlaySoundThread("gamestart.ogg", false);
        // Turning sound off does not silence what already plays; the loop goes on until StopSound
        // is called.
        Assert.Equal("warroom", channel.Playing?.Name);
        SoundManager.PlaySoundThread("-1", false);
        Assert.Equal("warroom", channel.Playing?.Name);
        SoundManager.StopSound();
        Assert.Null(channel.Playing);
    }

    [Fact]
    public void Decoded_clips_are_kept_within_the_budget_the_least_recently_played_going_first()
    {
        // The files are copies of one another, so a budget of twice this length holds exactly two
        // clips.
        var clip = SoundManager.Decode(folder, "abc")!.Samples.Length;
        SoundManager.Reset();
        SoundManager.Start(channel, folder, keptSamples: 2 * clip);
        var abc = SoundManager.GetSoundEffect("abc");
        var warroom = SoundManager.GetSoundEffect("warroom");
        // Asking again makes "abc" the more recent of the two, so "gamestart" pushes out
        // "warroom". After that "abc" is still the same object, while "warroom" has to be decoded
        // anew.
        Assert.Same(abc, SoundManager.GetSoundEffect("abc"));
        SoundManager.GetSoundEffect("gamestart");
        Assert.Same(abc, SoundManager.GetSoundEffect("abc"));
        Assert.NotSame(warroom, SoundManager.GetSoundEffect("warroom"));

        // A clip larger than the whole budget still plays.
        SoundManager.Reset();
        SoundManager.Start(channel, folder, keptSamples: 1);
        SoundManager.PlaySoundThread("warroom.ogg", true);
        Assert.Equal("warroom", channel.Playing?.Name);
    }

    [Fact]
    public void Music_plays_from_its_file_whole_and_in_order_and_a_loop_starts_again_from_its_first_sample()
    {
        // The folder's own "warroom" is only the click, so the real music is copied in under
        // another name.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "sounds", "warroom.ogg"), Path.Combine(folder, "music.ogg"));
        var whole = SoundManager.Decode(folder, "music")!.Samples;
        Assert.True(whole.Length > SoundManager.DecodedAtMost);

        SoundManager.PlaySoundThread("music.ogg", true);
        // Audio longer than DecodedAtMost is not handed out as a decoded clip, yet the channel
        // still gets a source for it.
        Assert.Null(SoundManager.GetSoundEffect("music"));
        var feed = new AudioFeed();
        feed.Start(channel.Playing!, channel.Loop);
        const int Again = 6000;
        var given = new float[whole.Length + Again];
        // Pulls blocks of at most 4096 samples. The count starts at 1 only to enter the loop, and
        // a Fill that returns 0 ends it instead of spinning forever.
        for (int filled = 0, count = 1; filled < given.Length && count > 0; filled += count)
            count = feed.Fill(given.AsSpan(filled, Math.Min(4096, given.Length - filled)));
        Assert.Equal(whole, given[..whole.Length]);
        // The samples past the end must equal the opening ones, so the loop restarts with no gap
        // or lost sample.
        Assert.Equal(whole[..Again], given[whole.Length..]);
    }

    [Fact]
    public void A_name_without_a_clip_leaves_the_channel_empty()
    {
        SoundManager.PlaySoundThread("warroom.ogg", true);
        SoundManager.PlaySoundThread("nosuchsound.ogg", false);
        // The running loop is stopped even though nothing can replace it.
        Assert.Null(channel.Playing);
        Assert.Null(SoundManager.current!.playing);
    }
}
