using System.Buffers.Binary;
using System.IO.Compression;
using Halcyra.Protocol;
using Halcyra.Service;
using static Halcyra.Tests.WorldFixture;

namespace Halcyra.Tests;

/// <summary>Requests meant to stall the service or slip past who may ask: refused cheaply, with nothing stored.</summary>
public class HostileRequestTests
{
    const int MB = 1 << 20;

    /// <summary>A game-state text that announces <paramref name="announced"/> bytes and inflates to <paramref name="inflated"/> zeros.</summary>
    static string Bomb(int announced, int inflated)
    {
        using var output = new MemoryStream();
        var prefix = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, announced);
        output.Write(prefix);
        using (var gzip = new GZipStream(output, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var zeros = new byte[MB];
            for (int left = inflated; left > 0; left -= MB)
                gzip.Write(zeros, 0, Math.Min(MB, left));
        }
        return Convert.ToBase64String(output.ToArray());
    }

    static readonly string BigBomb = Bomb(64 * MB, 64 * MB);

    public static TheoryData<string, string, string, int> Bombs => new()
    {
        { "a short text announcing 64 MB, from an unknown device", Device("nobody"), Bomb(64 * MB, 0), Games.NotMember },
        { "a 64 MB bomb from an unknown device", Device("nobody"), BigBomb, Games.NotMember },
        { "the bomb from Eve, who is not in the world", Eve, BigBomb, Games.NotMember },
        { "the bomb from Bob, who does not hold the turn", Bob, BigBomb, Games.Refused },
        { "the bomb from the turn holder", Alice, BigBomb, Games.Malformed },
        { "an announcement within the cap that inflates far past it", Alice, Bomb(GameText.MaxInflated, 64 * MB), Games.Malformed },
        { "a text holding less than it announces", Alice, Bomb(1000, 10), Games.Malformed },
        { "a game past the cap", Alice, Bomb(2 * MB, 2 * MB), Games.Malformed },
    };

    [Theory]
    [MemberData(nameof(Bombs))]
    public async Task Compression_bombs_and_their_senders_are_refused_with_nothing_stored(string why, string sender, string game, int code)
    {
        await using var s = await TestService.Start();
        int world = await Started(s);
        string before = s.Snapshot();
        Assert.True(code == (await Upload(s, sender, world, 2, 1, game, 0, 0)).Success, why);
        Assert.Equal(before, s.Snapshot());
    }

    [Fact]
    public void Reading_a_game_costs_what_the_cap_allows_whatever_a_text_announces_or_holds()
    {
        Assert.NotNull(GameText.Read(GameOf()));
        foreach (string bomb in new[] { Bomb(64 * MB, 0), Bomb(int.MaxValue, 0), BigBomb, Bomb(GameText.MaxInflated, 64 * MB) })
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Null(GameText.Read(bomb));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, GameText.MaxInflated / 2);
        }
    }

    [Theory]
    [InlineData("1")]
    [InlineData(" ")]
    [InlineData("host")]
    [InlineData("1f2e3d4c5b6a79881f2e3d4c5b6a79881f2e3d4c5b6a79881f2e3d4c5b6a798")]   // 63 digits
    [InlineData("1f2e3d4c5b6a79881f2e3d4c5b6a79881f2e3d4c5b6a79881f2e3d4c5b6a79880")] // 65
    [InlineData("1F2E3D4C5B6A79881F2E3D4C5B6A79881F2E3D4C5B6A79881F2E3D4C5B6A7988")]  // not as the game writes it
    [InlineData("1g2e3d4c5b6a79881f2e3d4c5b6a79881f2e3d4c5b6a79881f2e3d4c5b6a7988")]
    public async Task Only_a_device_id_of_the_form_the_game_makes_becomes_a_player(string device)
    {
        await using var s = await TestService.Start();
        string before = s.Snapshot();
        var fields = Fields.DeviceBlock.Select(f => (f, (object)"1")).Append((Fields.nickname, "Mallory")).ToArray();
        Assert.Equal(Service.SignIn.Refused, (await s.Post(Request.Connect, device, fields)).Success);
        Assert.Equal(Accounts.Malformed, (await s.Post(Request.AccountConnect, device, (Fields.email, "m@example.org"), (Fields.password, "long enough"))).Success);
        Assert.Equal(before, s.Snapshot());
        Assert.Equal(Service.SignIn.New, (await s.Post(Request.Connect, Device("mallory"), fields)).Success);
    }

    [Fact]
    public async Task A_mail_server_that_does_not_answer_holds_up_no_request()
    {
        await using var s = await TestService.Start(mail: true);
        await SignIn(s, Alice);
        Assert.Equal(1, (await s.Post(Request.AccountConnect, Alice, (Fields.email, "a@example.org"), (Fields.password, "long enough"))).Success);
        s.Mail.Answering.Reset();
        // The code and the confirmation link wait in the queue; the replies and everybody else's requests do not.
        Assert.Equal(1, (await s.Post(Request.ForgotStep1, Alice, (Fields.email, "a@example.org"))).Success);
        Assert.Equal(1, (await s.Post(Request.ContactAllow1, Alice, (Fields.contactOption, "a@example.org"))).Success);
        await SignIn(s, Bob);
        Assert.Empty(s.Mail.Sent());
        s.Mail.Answering.Set();
        Assert.Equal(2, s.Mail.Sent(2).Count);
    }
}
