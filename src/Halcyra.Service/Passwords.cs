using System.Security.Cryptography;

namespace Halcyra.Service;

/// <summary>Salted slow hashes for account and world passwords, and recovery codes.</summary>
public static class Passwords
{
    const int Iterations = 100_000;

    public static string Hash(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        byte[] hash = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, 32);
        return Convert.ToHexString(salt) + ":" + Convert.ToHexString(hash);
    }

    public static bool Verify(string password, string? stored)
    {
        if (stored is null || stored.Split(':') is not [var salt, var hash])
            return false;
        byte[] actual = Rfc2898DeriveBytes.Pbkdf2(password, Convert.FromHexString(salt), Iterations, HashAlgorithmName.SHA256, 32);
        return CryptographicOperations.FixedTimeEquals(actual, Convert.FromHexString(hash));
    }

    /// <summary>A random text from letters and digits that cannot be mistaken for one another.</summary>
    public static string NewCode(int length)
    {
        const string alphabet = "abcdefghjkmnpqrstuvwxyz23456789";
        return string.Create(length, 0, (span, _) =>
        {
            for (int i = 0; i < span.Length; i++)
                span[i] = alphabet[RandomNumberGenerator.GetInt32(alphabet.Length)];
        });
    }
}
