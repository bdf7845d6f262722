/*
 * Builds one GameSettings from merged JSON values, each held with the file it came from. Build
 * asks for the keys in a fixed order, and the typed helpers fetch them through Element and check
 * their kind before converting. The first failure ends the build with a GameSettingsException, so
 * a player with two bad values hears of the second only after mending the first.
 */
using System.Text.Json;
using Halcyra.Protocol;

namespace Halcyra.State;

/// <summary>Turns the merged keys into typed settings, naming the file and key of the first bad value.</summary>
sealed class SettingsReader(Dictionary<string, (JsonElement Value, string File)> values, string overrideFile)
{
    public GameSettings Build()
    {
        var cipher = new CipherSettings(Text("IV"), Text("secretKey"), Text("serverPassword"), Text("replyIV"),
            Text("baKey"));
        try
        {
            cipher.Validate();
        }
        catch (ArgumentException e)
        {
            // The cipher's message reads "<key> must be ...".
            var detail = e.Message.Replace("Cipher settings: ", "", StringComparison.Ordinal);
            // The first word becomes the key and the rest the problem: "IV must be ..." gives "IV"
            // and "must be ...". This split relies on a space following the key.
            var key = detail.Split(' ')[0];
            Fail(key, detail[(key.Length + 1)..]);
        }
        var ids = Element("achievementIds");
        // The kind test must come first, since GetArrayLength throws on anything but an array.
        if (ids.ValueKind != JsonValueKind.Array || ids.GetArrayLength() != GameSettings.Achievements
            || ids.EnumerateArray().Any(i => i.ValueKind != JsonValueKind.String))
            Fail("achievementIds", $"must be a list of {GameSettings.Achievements} texts (empty for none)");
        var year = Element("firstCalendarYear");
        // TryGetInt32 throws on a non-number, hence the kind test before it; 2000.5 or a value
        // beyond int returns false and is refused.
        if (year.ValueKind != JsonValueKind.Number || !year.TryGetInt32(out var firstYear) || firstYear is < 1 or > 9999)
            Fail("firstCalendarYear", "must be a whole year from 1 to 9999");

        var stores = Element("storeAddresses");
        if (stores.ValueKind != JsonValueKind.Array || stores.GetArrayLength() != GameSettings.StorePages
            || stores.EnumerateArray().Any(a => a.ValueKind != JsonValueKind.String || !IsLink(a.GetString()!)))
            Fail("storeAddresses", $"must be a list of {GameSettings.StorePages} http or https addresses (empty for none)");

        return new GameSettings(Address("serviceAddress", required: true)!, cipher, Link("webSiteAddress"),
            Link("instructionsAddress"), Link("tutorialAddress"),
            ids.EnumerateArray().Select(i => i.GetString()!).ToArray(), year.GetInt32())
        {
            storeAddresses = stores.EnumerateArray().Select(a => a.GetString()!).ToArray(),
            facebookAddress = Link("facebookAddress"),
            instagramAddress = Link("instagramAddress"),
            twitterAddress = Link("twitterAddress"),
            youtubeAddress = Link("youtubeAddress"),
            tiktokAddress = Link("tiktokAddress"),
            chatAddress = Link("chatAddress"),
            allowPlainHttp = Flag("allowPlainHttp"),
        };
    }

    /// <summary>
    /// A missing key is blamed on the override file, since no entry names another.
    /// </summary>
    JsonElement Element(string key)
    {
        if (!values.TryGetValue(key, out var entry))
            Fail(key, "is missing");
        return entry.Value;
    }

    string Text(string key)
    {
        var element = Element(key);
        if (element.ValueKind != JsonValueKind.String)
            Fail(key, "must be a text");
        return element.GetString()!;
    }

    bool Flag(string key)
    {
        var element = Element(key);
        if (element.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
            Fail(key, "must be true or false");
        return element.GetBoolean();
    }

    /// <summary>A web link as written: empty for none, else an http or https address.</summary>
    string Link(string key) => Address(key, required: false) is null ? "" : Text(key);

    /// <summary>
    /// Empty passes as "none"; a relative address such as "www/page" fails because only absolute
    /// ones parse.
    /// </summary>
    static bool IsLink(string text) => text.Length == 0
        || (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https");

    Uri? Address(string key, bool required)
    {
        var text = Text(key);
        if (text.Length == 0 && !required)
            return null;
        // A required address that is empty gets this far and is refused, because an empty text is
        // no absolute address.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            Fail(key, required ? "must be an http or https address" : "must be empty or an http or https address");
        return uri;
    }

    /// <summary>
    /// The attribute only informs null analysis, not definite assignment. Fail must keep throwing,
    /// as its callers go on to use the checked value without returning.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    void Fail(string key, string problem) =>
        throw new GameSettingsException(values.TryGetValue(key, out var entry) ? entry.File : overrideFile, key, problem);
}
