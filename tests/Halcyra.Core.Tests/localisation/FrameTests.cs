using Halcyra.Localisation;
using Halcyra.State;
using static Halcyra.Tests.Localisation.LanguageFixture;

namespace Halcyra.Tests.Localisation;

/// <summary>Frames that ask a name for a form, agree with its gender or follow it with a Korean particle.</summary>
public class FrameTests
{
    private static int At(string name) => LanguageData.ItemNames.ToList().IndexOf(name);

    /// <summary>A small file whose names carry the attributes given, each keeping its own text.</summary>
    private static LanguageData Language(params (string Item, string Text, string Attributes)[] names)
    {
        var xml = File(LanguageData.ItemCount);
        foreach (var (item, text, attributes) in names)
            xml = xml.Replace($"<s>item{At(item)}</s>", $"<s {attributes}>{text}</s>");
        return Read(xml);
    }

    /// <summary>Polish-like: two countries of different gender, one with its cases, and a unit with none.</summary>
    private static readonly LanguageData Polish = Language(
        ("_COUNTYID20", "Islandia", "gender=\"f\" forms=\"gen=Islandii; acc=Islandię; loc=Islandii\""),
        ("_COUNTYID11", "Czechy", "gender=\"pl\" forms=\"gen=Czech; acc=Czechy\""),
        ("_COUNTYID1", "Afganistan", "gender=\"m\""));

    /// <summary>Italian-like: the article and its contractions with prepositions.</summary>
    private static readonly LanguageData Italian = Language(
        ("_COUNTYID20", "Islanda", "gender=\"f\" forms=\"art=l'Islanda; di=dell'Islanda; a=all'Islanda; in=in Islanda\""),
        ("_COUNTYID11", "Repubblica Ceca", "gender=\"f\" forms=\"art=la Repubblica Ceca; di=della Repubblica Ceca\""),
        ("_COUNTYID5", "Brasile", "gender=\"m\" forms=\"art=il Brasile; di=del Brasile\""));

    private const string Attacked = "{0:m=zaatakował|f=zaatakowała|n=zaatakowało|pl=zaatakowały}";

    [Theory]
    // A case form, and the plain name where the name has no such form.
    [InlineData("pl", "Wojska {0:gen}", "Islandia", "Wojska Islandii")]
    [InlineData("pl", "Wojska {0:gen}", "Afganistan", "Wojska Afganistan")]
    [InlineData("pl", "Wojska {0:ins}", "Islandia", "Wojska Islandia")]
    // A value that is no name of the file, as a figure, stands as it is.
    [InlineData("pl", "Wojska {0:gen}", "1 250", "Wojska 1 250")]
    // Agreement by gender, the first choice for a name without one.
    [InlineData("pl", "{0} " + Attacked, "Islandia", "Islandia zaatakowała")]
    [InlineData("pl", "{0} " + Attacked, "Czechy", "Czechy zaatakowały")]
    [InlineData("pl", "{0} " + Attacked, "Afganistan", "Afganistan zaatakował")]
    [InlineData("pl", "{0} " + Attacked, "Unknown", "Unknown zaatakował")]
    // The article and the contracted prepositions.
    [InlineData("it", "{0:art} ha attaccato", "Islanda", "l'Islanda ha attaccato")]
    [InlineData("it", "Le forze {0:di}", "Repubblica Ceca", "Le forze della Repubblica Ceca")]
    [InlineData("it", "Aiuti {0:a}", "Brasile", "Aiuti Brasile")]
    [InlineData("it", "{0:art} è {0:f=pronta|m=pronto}", "Brasile", "il Brasile è pronto")]
    public void AFieldWritesTheFormOrTheAgreeingWordOfItsName(string language, string item, string name, string expected)
    {
        var names = (language == "pl" ? Polish : Italian).Names;

        Assert.Equal(expected, Frame.Fill(item, [name], names));
    }

    /// <summary>Each field of a two-name frame takes its own name's forms, in the order the language wants.</summary>
    [Fact]
    public void TwoNamesAreFilledEachByItsOwnForms()
    {
        NameForms.Shown = Polish.Names;
        try
        {
            Assert.Equal("Czechy zaatakowały Islandię",
                Functions.FillIn("{0} {0:m=zaatakował|f=zaatakowała|pl=zaatakowały} {1:acc}", "Czechy", "Islandia"));
            // A value holding a field of its own goes in as it stands.
            Assert.Equal("Islandia: {1:gen}", Functions.FillIn("{0}: {1}", "Islandia", "{1:gen}"));
        }
        finally
        {
            NameForms.Shown = NameForms.None;
        }
    }

    [Theory]
    // The consonant form after a final consonant, the vowel form after a vowel, and 으로/로 takes 로 after ㄹ.
    [InlineData("{0:이/가} 공격했습니다", "일본", "일본이 공격했습니다")]
    [InlineData("{0:이/가} 공격했습니다", "체코", "체코가 공격했습니다")]
    [InlineData("{0:을/를}", "이란", "이란을")]
    [InlineData("{0:을/를}", "체코", "체코를")]
    [InlineData("{0:은/는}", "아이슬란드", "아이슬란드는")]
    [InlineData("{0:와/과}", "아제르바이잔", "아제르바이잔과")]
    [InlineData("{0:과/와}", "체코", "체코와")]
    [InlineData("{0:으로/로}", "일본", "일본으로")]
    [InlineData("{0:으로/로}", "체코", "체코로")]
    [InlineData("{0:으로/로}", "브라질", "브라질로")]
    // Figures and Latin letters go by how they are read; closing marks are passed over; anything else takes the first.
    [InlineData("{0:이/가}", "T-3", "T-3이")]
    [InlineData("{0:이/가}", "F-2", "F-2가")]
    [InlineData("{0:으로/로}", "7", "7로")]
    [InlineData("{0:을/를}", "IBM", "IBM을")]
    [InlineData("{0:을/를}", "미국(USA)", "미국(USA)를")]
    [InlineData("{0:이/가}", "★", "★이")]
    public void AKoreanParticleFollowsTheLastSound(string item, string name, string expected)
    {
        Assert.Equal(expected, Frame.Fill(item, [name], NameForms.None));
    }

    [Theory]
    [InlineData("{0:}", "\"{0:}\"")]
    [InlineData("{0:gen", "not closed")]
    [InlineData("{0:gen {x}", "not closed")]
    [InlineData("{1:m=a|b}", "\"{1:m=a|b}\"")]
    [InlineData("{1:이/를}", "\"{1:이/를}\"")]
    [InlineData("{1:a b}", "\"{1:a b}\"")]
    public void AMalformedFieldIsNamedAndKeptAsWritten(string item, string problem)
    {
        Assert.Contains(problem, Assert.Single(Frame.Problems(item)));
        Assert.Equal(item, Frame.Fill(item, ["x", "y"], Polish.Names));
    }

    /// <summary>Braces that open no field are text, and a field for a value not given stays as written.</summary>
    [Fact]
    public void TextThatIsNoFieldStaysAsItIs()
    {
        Assert.Empty(Frame.Problems("{Serbia} {x:gen} {0} {1:gen}"));
        Assert.Equal("{Serbia} {x:gen} A {1:gen}", Frame.Fill("{Serbia} {x:gen} {0} {1:gen}", ["A"], Polish.Names));
    }

    /// <summary>A count item's forms are cut where a bar stands outside a field, so agreement choices stay whole.</summary>
    [Fact]
    public void ACountKeepsTheChoicesOfAnAgreementWhole()
    {
        const string item = "{0} czołg {1:m=stracił|f=straciła}|{0} czołgi {1:m=stracił|f=straciła}|{0} czołgów {1:m=stracił|f=straciła}";

        var form = Counting.Form(item, 5, PluralRule.Polish);

        Assert.Equal("5 czołgów straciła", Frame.Fill(form, ["5", "Islandia"], Polish.Names));
    }

    /// <summary>The attributes read when the file is: the first name of a text holds, and a broken form entry is left out.</summary>
    [Fact]
    public void TheFileGivesEachNameItsGenderAndForms()
    {
        var data = Language(
            ("_COUNTYID20", "Islandia", "gender=\" f \" forms=\" gen=Islandii ;; bad; =x; loc= Islandii \""),
            ("_COUNTYIDONLINE80", "Islandia", "gender=\"m\""),
            ("_CAPITAL20", "Reykjavik", "forms=\"loc=Reykjaviku\""));

        var iceland = data.Names.Of("Islandia")!;
        Assert.Equal("f", iceland.Gender);
        Assert.Equal(new Dictionary<string, string> { ["gen"] = "Islandii", ["loc"] = "Islandii" }, iceland.Forms);
        Assert.Null(data.Names.GenderOf("Reykjavik"));
        Assert.Equal("Reykjaviku", data.Names.Form("Reykjavik", "loc"));
        Assert.Same(NameForms.None, Read(File(LanguageData.ItemCount)).Names);
    }
}
