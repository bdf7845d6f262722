using System.Security.Cryptography;
using System.Text;

namespace Halcyra.Protocol;

/// <summary>
/// The two ciphers of the web protocol: the request token every form carries as "cSecretKey", and the
/// protected part "user" of replies.
/// </summary>
public static class MCrypt
{
    const int Block = 16;

    /// <summary>AES-128-CBC over the UTF-8 bytes of the text, zero padded, as base64.</summary>
    public static string Encrypt(string decrypted, CipherSettings settings)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(settings.secretKey);
        return Convert.ToBase64String(
            aes.EncryptCbc(Encoding.UTF8.GetBytes(decrypted), Encoding.UTF8.GetBytes(settings.IV), PaddingMode.Zeros));
    }

    /// <summary>
    /// The bytes of a base64 text as lower-case hex, where a byte below 16 is written with three characters
    /// ("0" and its two-digit form): the service reads the token in exactly this shape.
    /// </summary>
    public static string bytesToHex(string dataString)
    {
        var text = new StringBuilder();
        foreach (byte b in Convert.FromBase64String(dataString))
        {
            if (b < 16)
                text.Append('0');
            text.Append(tohex(b));
        }
        return text.ToString();
    }

    /// <summary>The value as lower-case hex with at least two digits.</summary>
    public static string tohex(int value) => value.ToString("x2", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The request token: the access constant encrypted and written by <see cref="bytesToHex"/>.</summary>
    public static string RequestToken(CipherSettings settings) => bytesToHex(Encrypt(settings.baKey, settings));

    /// <summary>
    /// Opens a protected part: base64, AES-256-CBC without padding, read as ASCII. Nothing is stripped, so filler
    /// bytes after the JSON object stay in the text.
    /// </summary>
    /// <exception cref="FormatException">The text is missing, not base64, or not whole 16-byte blocks.</exception>
    public static string DecryptString(string? cipherText, CipherSettings settings)
    {
        if (string.IsNullOrEmpty(cipherText))
            throw new FormatException("No protected part");
        byte[] data = Convert.FromBase64String(cipherText);
        if (data.Length % Block != 0)
            throw new FormatException("The protected part is not a whole number of blocks");
        using var aes = Aes.Create();
        aes.Key = ReplyKey(settings);
        return Encoding.ASCII.GetString(aes.DecryptCbc(data, Convert.FromHexString(settings.replyIV), PaddingMode.None));
    }

    /// <summary>
    /// Seals a protected part for a reply: the ASCII text zero padded to whole blocks and encrypted as
    /// <see cref="DecryptString"/> expects. Characters above 127 must already be escaped by the caller.
    /// </summary>
    public static string EncryptString(string plain, CipherSettings settings)
    {
        if (plain.Any(c => c > 127))
            throw new ArgumentException("A protected part holds ASCII only; escape other characters first");
        using var aes = Aes.Create();
        aes.Key = ReplyKey(settings);
        return Convert.ToBase64String(
            aes.EncryptCbc(Encoding.ASCII.GetBytes(plain), Convert.FromHexString(settings.replyIV), PaddingMode.Zeros));
    }

    static byte[] ReplyKey(CipherSettings settings) => SHA256.HashData(Encoding.ASCII.GetBytes(settings.serverPassword));
}
