using System.Globalization;
using Halcyra.Protocol;

namespace Halcyra.Service;

/// <summary>Outgoing mail; without a host the service refuses what would need it.</summary>
public sealed record SmtpOptions(string Host, int Port, string User, string Password, string From)
{
    public bool Configured => Host.Length > 0 && From.Length > 0;
}

/// <summary>A setting the service cannot start with; the message names its key.</summary>
public sealed class SettingException(string key, string problem) : Exception(key + ": " + problem)
{
    public string Key { get; } = key;
}

/// <summary>Everything the service reads from its configuration.</summary>
/// <param name="PublicAddress">The address players reach the service at, for links in mail; empty when none.</param>
public sealed record ServiceOptions(string Database, string GameVersion, CipherSettings Cipher, SmtpOptions Smtp, string PublicAddress)
{
    /// <exception cref="SettingException">A setting is missing or cannot be used.</exception>
    public static ServiceOptions From(IConfiguration config)
    {
        string Text(string key, Func<string, bool> fits, string problem, string? fallback = null)
        {
            string value = config[key] ?? fallback ?? throw new SettingException(key, "missing");
            return fits(value) ? value : throw new SettingException(key, problem);
        }
        static bool Ascii(string text, int length) => (length == 0 ? text.Length > 0 : text.Length == length) && text.All(char.IsAscii);

        var cipher = new CipherSettings(
            Text("Cipher:IV", t => Ascii(t, 16), "must be 16 ASCII characters"),
            Text("Cipher:secretKey", t => Ascii(t, 16), "must be 16 ASCII characters"),
            Text("Cipher:serverPassword", t => Ascii(t, 0), "must be ASCII text"),
            Text("Cipher:replyIV", t => t.Length == 32 && t.All(Uri.IsHexDigit), "must be 32 hexadecimal digits"),
            Text("Cipher:baKey", t => Ascii(t, 12), "must be 12 ASCII characters"));
        int port = int.Parse(Text("Smtp:Port", t => int.TryParse(t, CultureInfo.InvariantCulture, out int p) && p is > 0 and < 65536,
            "must be a port number", "587"), CultureInfo.InvariantCulture);
        var smtp = new SmtpOptions(config["Smtp:Host"] ?? "", port, config["Smtp:User"] ?? "", config["Smtp:Password"] ?? "", config["Smtp:From"] ?? "");
        return new ServiceOptions(Text("Database", t => t.Trim().Length > 0, "must name a file", "halcyra.db"),
            config["GameVersion"] ?? "3.6.7", cipher, smtp, (config["PublicAddress"] ?? "").TrimEnd('/'));
    }
}
