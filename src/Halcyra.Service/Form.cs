using System.Globalization;

namespace Halcyra.Service;

/// <summary>The posted fields of one request, read strictly: a malformed value refuses with the endpoint's code.</summary>
public sealed class Form(IFormCollection fields, int malformed)
{
    public const int MaxText = 256;

    /// <summary>For a field whose length has a refusal of its own: only the body's cap bounds it.</summary>
    public const int AnyLength = int.MaxValue;

    public string Text(string name, int maxLength = MaxText)
    {
        string value = fields[name].ToString();
        if (value.Length > maxLength)
            throw new Refusal(malformed);
        return value;
    }

    public int Int(string name)
    {
        if (!int.TryParse(fields[name].ToString().Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            throw new Refusal(malformed);
        return value;
    }

    public int Int(string name, int min, int max)
    {
        int value = Int(name);
        if (value < min || value > max)
            throw new Refusal(malformed);
        return value;
    }

    public int Malformed => malformed;
}
