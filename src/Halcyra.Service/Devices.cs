using System.Security.Cryptography;
using System.Text;

namespace Halcyra.Service;

/// <summary>
/// A device identifier as the game makes it: 32 random bytes written as 64 lower-case hexadecimal digits. Anything
/// else ("1", a blank, a name) is no device of the game's, so it is never a player.
/// </summary>
public static class Devices
{
    public const int Length = 64;

    public static bool WellFormed(string device) =>
        device.Length == Length && device.All(c => char.IsAsciiDigit(c) || c is >= 'a' and <= 'f');

    /// <summary>A well-formed identifier made from a name, for the devices that tools and tests play as.</summary>
    public static string Named(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)));

    /// <summary>The only form of a device identifier the service keeps.</summary>
    public static string Hash(string device) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(device)));
}
