using System.Security.Cryptography;

namespace Halcyra.State;

/// <summary>
/// The identifier this installation shows the web service: 256 random bits made on first use and kept in
/// a file only the owner may read. It is the player's online credential, so it never comes from the
/// hardware and never leaves the data folder except in requests.
/// </summary>
public static class DeviceIdentifier
{
    public const string FileName = "device-id";
    private const int Bytes = 32;

    /// <summary>The identifier kept in <paramref name="folder"/>, made and stored there when missing or unreadable.</summary>
    public static string GetOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            var kept = File.ReadAllText(path).Trim();
            if (IsWellFormed(kept))
                return kept;
        }
        var made = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(Bytes));
        Store(folder, path, made);
        return made;
    }

    private static bool IsWellFormed(string text) =>
        text.Length == Bytes * 2 && text.All(c => char.IsAsciiHexDigitLower(c) || char.IsAsciiDigit(c));

    /// <summary>Writes a temporary owner-only file and moves it into place, so a cut-off write leaves no half identifier.</summary>
    private static void Store(string folder, string path, string identifier)
    {
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(identifier);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
