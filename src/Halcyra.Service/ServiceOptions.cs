using Halcyra.Protocol;

namespace Halcyra.Service;

/// <summary>Outgoing mail; without a host the service refuses what would need it.</summary>
public sealed record SmtpOptions(string Host, int Port, string User, string Password, string From)
{
    public bool Configured => Host.Length > 0 && From.Length > 0;
}

/// <summary>Everything the service reads from its configuration.</summary>
/// <param name="PublicAddress">The address players reach the service at, for links in mail; empty when none.</param>
public sealed record ServiceOptions(string Database, string GameVersion, CipherSettings Cipher, SmtpOptions Smtp, string PublicAddress)
{
    public static ServiceOptions From(IConfiguration config)
    {
        var c = config.GetSection("Cipher");
        var cipher = new CipherSettings(c["IV"] ?? "", c["secretKey"] ?? "", c["serverPassword"] ?? "", c["replyIV"] ?? "", c["baKey"] ?? "");
        cipher.Validate();
        var s = config.GetSection("Smtp");
        var smtp = new SmtpOptions(s["Host"] ?? "", s.GetValue("Port", 587), s["User"] ?? "", s["Password"] ?? "", s["From"] ?? "");
        return new ServiceOptions(config["Database"] ?? "halcyra.db", config["GameVersion"] ?? "3.6.7", cipher, smtp,
            (config["PublicAddress"] ?? "").TrimEnd('/'));
    }
}
