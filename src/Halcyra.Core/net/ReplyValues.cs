using System.Globalization;
using System.Text.Json;
using Halcyra.Protocol;

namespace Halcyra.Net;

/// <summary>A reply that cannot be read whole; the request then counts as a failed connection.</summary>
public sealed class ReplyFormatException(string message) : Exception(message);

/// <summary>The three reading rules for reply values.</summary>
public static class ReplyValues
{
    /// <summary>A number, or a text holding one, cut toward zero; anything else is 0.</summary>
    public static long Lenient(JsonElement obj, string key)
    {
        if (obj.ValueKind != JsonValueKind.Object || !obj.TryGetProperty(key, out var v))
            return 0;
        string text = v.ValueKind switch
        {
            JsonValueKind.Number => v.GetRawText(),
            JsonValueKind.String => v.GetString()!,
            _ => "",
        };
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && !double.IsNaN(d)
            ? (long)Math.Clamp(Math.Truncate(d), long.MinValue, long.MaxValue) : 0;
    }

    /// <summary>A whole 32-bit decimal number with an optional sign; anything else fails.</summary>
    public static int Int(JsonElement obj, string key)
    {
        string? text = Text(obj, key);
        return int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value : throw new ReplyFormatException("\"" + key + "\" is not a whole number");
    }

    /// <summary>The value's text; absent or null gives no text.</summary>
    public static string? Text(JsonElement obj, string key)
    {
        if (obj.ValueKind != JsonValueKind.Object || !obj.TryGetProperty(key, out var v))
            return null;
        return v.ValueKind switch
        {
            JsonValueKind.String => v.GetString(),
            JsonValueKind.Null => null,
            _ => v.GetRawText(),
        };
    }

    /// <summary>One value by its key's rule: an int, a long for lenient keys, or a text.</summary>
    public static object? Read(JsonElement obj, ReplyKey key) => key.Kind switch
    {
        KeyKind.Int => Int(obj, key.Name),
        KeyKind.Lenient => Lenient(obj, key.Name),
        _ => Text(obj, key.Name),
    };

    /// <summary>Parses the first JSON value of a text and ignores what follows it (filler after a protected part).</summary>
    public static JsonElement ParseObject(string text)
    {
        try
        {
            var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text), new JsonReaderOptions { AllowMultipleValues = true });
            using var document = JsonDocument.ParseValue(ref reader);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.Clone() : throw new ReplyFormatException("the reply is not a JSON object");
        }
        catch (JsonException e)
        {
            throw new ReplyFormatException("the reply is not JSON: " + e.Message);
        }
    }
}
