using System.Security;
using System.Text;
using Halcyra.Localisation;

namespace Halcyra.Tests.Localisation;

/// <summary>Builds small language files and reads fields of a record by name.</summary>
internal static class LanguageFixture
{
    /// <summary>
    /// An indented file whose children are <paramref name="leading"/> (as written) and then
    /// <paramref name="elements"/> elements, all named alike and without attributes, holding "item0", "item1" …
    /// </summary>
    public static string File(int elements, string leading = "")
    {
        var xml = new StringBuilder("<?xml version=\"1.0\" encoding=\"ISO-8859-1\"?>\n<resources>\n");
        if (leading.Length > 0)
            xml.Append("  ").Append(leading).Append('\n');
        for (var i = 0; i < elements; i++)
            xml.Append("  <s>item").Append(i).Append("</s>\n");
        return xml.Append("</resources>\n").ToString();
    }

    /// <summary>A file in which every position holds its own item name ("spare" for a spare position).</summary>
    public static string SelfNamed()
    {
        var xml = new StringBuilder("<resources>");
        foreach (var name in LanguageData.ItemNames)
            xml.Append("<string>").Append(SecurityElement.Escape(name ?? "spare")).Append("</string>");
        return xml.Append("</resources>").ToString();
    }

    public static LanguageData Read(string xml)
    {
        Assert.True(LanguageFile.TryRead(xml, out var data, out var problem), problem);
        return data;
    }
}
