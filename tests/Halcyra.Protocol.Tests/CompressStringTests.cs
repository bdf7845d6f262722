using System.Buffers.Binary;
using System.IO.Compression;
using Halcyra.Protocol;

namespace Halcyra.Tests;

public class CompressStringTests
{
    [Theory]
    // (printf '\x05\0\0\0'; printf 'hello' | gzip -n -c) | base64
    [InlineData("BQAAAB+LCAAAAAAAAAPLSM3JyQcAhqYQNgUAAAA=", "hello")]
    // the empty text: four zero bytes and the gzip stream of nothing
    [InlineData("AAAAAB+LCAAAAAAAAAMDAAAAAAAAAAAA", "")]
    // the prefix counts UTF-8 bytes, not characters
    [InlineData("BgAAAB+LCAAAAAAAAAPLOLwyJycfADaCO54GAAAA", "héllo")]
    public void Reads_game_state_texts_made_with_gzip(string compressed, string text) =>
        Assert.Equal(text, CompressString.Decompress(compressed));

    [Theory]
    [InlineData("")]
    [InlineData("héllo wörld ✓")]
    [InlineData("{\"TblCountry\":[{\"_CountryID\":1}]}")]
    public void Round_trips_and_prefixes_the_utf8_length(string text)
    {
        string compressed = CompressString.Compress(text);
        Assert.Equal(text, CompressString.Decompress(compressed));
        byte[] raw = Convert.FromBase64String(compressed);
        Assert.Equal(System.Text.Encoding.UTF8.GetByteCount(text), BinaryPrimitives.ReadInt32LittleEndian(raw));
        Assert.Equal(0x1f, raw[4]);
    }

    [Theory]
    [InlineData(8, "hello\0\0\0")] // a longer prefix pads with NUL
    [InlineData(3, "hel")]         // a shorter one cuts the text
    public void The_prefix_decides_the_length(int prefix, string expected) =>
        Assert.Equal(expected, CompressString.Decompress(WithPrefix(prefix, "hello")));

    [Theory]
    [InlineData(null)]
    [InlineData("!!!")]
    [InlineData("AAA=")] // two bytes: no length
    public void Malformed_texts_fail(string? text) =>
        Assert.ThrowsAny<FormatException>(() => CompressString.Decompress(text));

    [Theory]
    [InlineData(-1)]
    [InlineData(CompressString.MaxBytes + 1)]
    [InlineData(int.MaxValue)]
    public void A_peer_cannot_announce_a_length_outside_the_bound(int prefix) =>
        Assert.Throws<FormatException>(() => CompressString.Decompress(WithPrefix(prefix, "x")));

    [Fact]
    public void Damaged_gzip_fails()
    {
        byte[] raw = Convert.FromBase64String(CompressString.Compress("hello hello hello"));
        raw[4] = 0; // break the gzip magic
        Assert.Throws<FormatException>(() => CompressString.Decompress(Convert.ToBase64String(raw)));
    }

    [Fact]
    public void Inflation_stops_at_the_bound_however_much_the_stream_holds()
    {
        // a stream that inflates far past its announced 10 bytes stops there
        string text = CompressString.Decompress(WithPrefix(10, new string('a', 1_000_000)));
        Assert.Equal(new string('a', 10), text);
    }

    static string WithPrefix(int prefix, string text)
    {
        using var output = new MemoryStream();
        var head = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(head, prefix);
        output.Write(head);
        using (var gzip = new GZipStream(output, CompressionLevel.Fastest, leaveOpen: true))
            gzip.Write(System.Text.Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(output.ToArray());
    }
}
