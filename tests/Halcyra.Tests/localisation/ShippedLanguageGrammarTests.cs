using System.Text.RegularExpressions;
using System.Xml;
using Halcyra.Localisation;

namespace Halcyra.Tests.ShippedLanguages;

/// <summary>
/// The forms and genders a shipped file gives its names, held against the frames that ask for them: a frame that
/// asks a form some name of its field lacks would show that name bare in a declined sentence, and a choice for a
/// gender no name has is a typing slip that never shows.
/// </summary>
public partial class ShippedLanguageGrammarTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "languages");

    public static TheoryData<string> Files() =>
        new(Directory.GetFiles(Folder, "*.xml").Select(Path.GetFileNameWithoutExtension).OfType<string>());

    private sealed record Item(string Name, string Text, string? Gender, string? Forms);

    private static List<Item> Items(string xml)
    {
        var document = new XmlDocument { PreserveWhitespace = false };
        document.LoadXml(xml);
        return document.DocumentElement!.ChildNodes.OfType<XmlElement>()
            .Select(e => new Item(e.GetAttribute("name"), e.InnerText, e.GetAttribute("gender") is { Length: > 0 } g ? g : null,
                e.HasAttribute("forms") ? e.GetAttribute("forms") : null))
            .ToList();
    }

    [GeneratedRegex(@"^_(COUNTYID|COUNTYIDONLINE)\d+$|^_GAMEDETX(88|99|100|101|102B|594)$")]
    private static partial Regex Country();

    [GeneratedRegex(@"^_CAPITAL\d+$")]
    private static partial Regex Capital();

    /// <summary>The kinds of request a country can put to another, which the answer frames take.</summary>
    [GeneratedRegex(@"^_relations_(cease_fire|option[346])$")]
    private static partial Regex Request();

    /// <summary>
    /// The names a field can take. A country field takes any country, online country, outside power or the
    /// supplier, and a city field any capital, so each of those families is whole whether or not a name carries
    /// forms; the kinds of request are the ones the file gives forms to, and the units and technologies the other
    /// names the file gives a gender or forms to.
    /// </summary>
    private static string? FamilyOf(Item item) =>
        Country().IsMatch(item.Name) ? "country" : Capital().IsMatch(item.Name) ? "city"
        : item.Gender is null && item.Forms is null ? null
        : Request().IsMatch(item.Name) ? "request" : "unit or technology";

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_form_a_frame_asks_for_is_given_to_every_name_it_can_take(string code)
    {
        var faults = Faults(Items(File.ReadAllText(Path.Combine(Folder, code + ".xml"))));
        Assert.True(faults.Count == 0, $"{code}: {string.Join("; ", faults.Take(20))}");
    }

    /// <summary>A small file with each fault the check must find, and the frames it must let pass.</summary>
    [Fact]
    public void The_check_finds_each_kind_of_fault()
    {
        const string xml = """
            <resources>
              <string name="_COUNTYID1" gender="m" forms="gen=Afganistanu; loc=Afganistanie">Afganistan</string>
              <string name="_COUNTYID2" gender="f" forms="gen=Albanii">Albania</string>
              <string name="_COUNTYIDONLINE1">Afganistan</string>
              <string name="_CAPITAL1" forms="gen=Kabulu; loc">Kabul</string>
              <string name="_GAMEDETX55" gender="pl" forms="acc=czołgi">Czołgi</string>
              <string name="_a">Wojska {0:gen} {0:m=weszły|f=weszła|x=weszło}</string>
              <string name="_b">W {1:loc}, {1:dat}, {0:acc}</string>
              <string name="_c">{0:gen {1:m=|pl=}</string>
            </resources>
            """;

        var faults = Faults(Items(xml));

        Assert.Equal(
        [
            "_CAPITAL1: the form \"loc\" is not key=text",
            "_a asks for the form \"gen\", which the country _COUNTYIDONLINE1 \"Afganistan\" lacks",
            "_a has a choice for the gender \"x\", which no name has",
            "_b asks for the form \"loc\", which the country _COUNTYID2 \"Albania\" lacks",
            "_b asks for the form \"loc\", which the country _COUNTYIDONLINE1 \"Afganistan\" lacks",
            "_b asks for the form \"dat\", which no name gives",
            "_c: the field \"{0:gen\" is not closed",
        ], faults);
    }

    private static List<string> Faults(List<Item> items)
    {
        var faults = new List<string>();
        var forms = new Dictionary<Item, Dictionary<string, string>>();
        foreach (var item in items.Where(i => i.Forms is not null))
        {
            var problems = new List<string>();
            forms[item] = NameGrammar.ParseForms(item.Forms!, problems);
            faults.AddRange(problems.Select(p => $"{item.Name}: {p}"));
        }
        var families = items.Select(i => (Item: i, Family: FamilyOf(i))).Where(f => f.Family is not null)
            .GroupBy(f => f.Family!, f => f.Item).ToDictionary(g => g.Key, g => g.ToList());
        var genders = items.Select(i => i.Gender).OfType<string>().Select(g => g.Trim()).ToHashSet();
        bool Has(Item name, string key) => forms.TryGetValue(name, out var f) && f.ContainsKey(key);

        foreach (var item in items)
        {
            faults.AddRange(Frame.Problems(item.Text).Select(p => $"{item.Name}: {p}"));
            foreach (var field in Frame.Fields(item.Text))
                if (field.Kind == FieldKind.Form)
                {
                    var asked = families.Where(f => f.Value.Any(n => Has(n, field.Spec))).ToList();
                    if (asked.Count == 0)
                        faults.Add($"{item.Name} asks for the form \"{field.Spec}\", which no name gives");
                    foreach (var (family, names) in asked)
                        foreach (var name in names.Where(n => !Has(n, field.Spec)))
                            faults.Add($"{item.Name} asks for the form \"{field.Spec}\", which the {family} {name.Name} \"{name.Text}\" lacks");
                }
                else if (field.Kind == FieldKind.Agreement)
                    foreach (var (gender, _) in field.Choices().Where(c => !genders.Contains(c.Gender)))
                        faults.Add($"{item.Name} has a choice for the gender \"{gender}\", which no name has");
        }
        return faults.Distinct().ToList();
    }
}
