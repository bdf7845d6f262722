namespace Halcyra.Protocol;

/// <summary>
/// The values the game and its service agree on for the request token and the protected part of replies.
/// They are configuration, never compiled in: the game reads them from its settings, the service from its own.
/// </summary>
/// <param name="IV">16 ASCII characters, the initialisation vector of the request token.</param>
/// <param name="secretKey">16 ASCII characters, the AES-128 key of the request token.</param>
/// <param name="serverPassword">ASCII text whose SHA-256 digest is the AES-256 key of the protected part.</param>
/// <param name="replyIV">32 hexadecimal digits, the initialisation vector of the protected part.</param>
/// <param name="baKey">12 ASCII characters, the client access constant every request encrypts.</param>
public sealed record CipherSettings(string IV, string secretKey, string serverPassword, string replyIV, string baKey)
{
    /// <summary>Refuses values that cannot make the keys and vectors the cipher needs.</summary>
    public void Validate()
    {
        Require(IV.Length == 16 && IsAscii(IV), "IV must be 16 ASCII characters");
        Require(secretKey.Length == 16 && IsAscii(secretKey), "secretKey must be 16 ASCII characters");
        Require(serverPassword.Length > 0 && IsAscii(serverPassword), "serverPassword must be ASCII text");
        Require(replyIV.Length == 32 && replyIV.All(Uri.IsHexDigit), "replyIV must be 32 hexadecimal digits");
        Require(baKey.Length == 12 && IsAscii(baKey), "baKey must be 12 ASCII characters");
    }

    static bool IsAscii(string text) => text.All(c => c < 128);

    static void Require(bool condition, string message)
    {
        if (!condition)
            throw new ArgumentException("Cipher settings: " + message);
    }
}
