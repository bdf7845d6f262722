using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Halcyra.Protocol;

/// <summary>
/// The game-state text that carries a whole online game: base64 of the UTF-8 byte count (int32, little-endian)
/// followed by one gzip stream of those bytes.
/// </summary>
public static class CompressString
{
    /// <summary>Largest game a peer may announce or send: the prefix comes from the other side and is not trusted.</summary>
    public const int MaxBytes = 64 * 1024 * 1024;

    // GZipStream writes nothing at all for no input, yet an empty game still travels as a whole gzip member:
    // header, an empty final block, and a zero checksum and size.
    static readonly byte[] EmptyGzip = [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string Compress(string text)
    {
        byte[] raw = Encoding.UTF8.GetBytes(text);
        using var output = new MemoryStream();
        Span<byte> prefix = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, raw.Length);
        output.Write(prefix);
        if (raw.Length == 0)
            output.Write(EmptyGzip);
        else
            using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
                gzip.Write(raw);
        return Convert.ToBase64String(output.GetBuffer(), 0, (int)output.Length);
    }

    /// <summary>
    /// The text inside a game-state text. Inflation stops when the announced length is reached; a shorter stream
    /// leaves the rest as NUL characters.
    /// </summary>
    /// <exception cref="FormatException">Missing, not base64, too short, a length outside 0 to 64 MB, or damaged gzip.</exception>
    public static string Decompress(string? compressedText)
    {
        if (compressedText is null)
            throw new FormatException("No game-state text");
        if (compressedText.Length / 4 * 3 > MaxBytes + 4)
            throw new FormatException("The game-state text is larger than " + MaxBytes + " bytes");
        byte[] data = Convert.FromBase64String(compressedText);
        if (data.Length < 4)
            throw new FormatException("The game-state text has no length");
        int length = BinaryPrimitives.ReadInt32LittleEndian(data);
        if (length < 0 || length > MaxBytes)
            throw new FormatException("The game-state length " + length + " is outside 0 to " + MaxBytes);
        var buffer = new byte[length];
        try
        {
            using var gzip = new GZipStream(new MemoryStream(data, 4, data.Length - 4), CompressionMode.Decompress);
            int filled = 0;
            while (filled < length)
            {
                int read = gzip.Read(buffer, filled, length - filled);
                if (read == 0)
                    break;
                filled += read;
            }
        }
        catch (InvalidDataException e)
        {
            throw new FormatException("The game-state text holds damaged gzip data", e);
        }
        return Encoding.UTF8.GetString(buffer);
    }
}
