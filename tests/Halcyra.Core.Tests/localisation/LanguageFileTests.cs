using System.Reflection;
using Halcyra.Localisation;
using static Halcyra.Tests.Localisation.LanguageFixture;

namespace Halcyra.Tests.Localisation;

public class LanguageFileTests
{
    [Fact]
    public void EveryFieldIsBoundToThePositionOfItsName()
    {
        var data = Read(SelfNamed());

        var fields = typeof(LanguageData).GetFields(BindingFlags.Public | BindingFlags.Instance);
        Assert.Equal(LanguageData.ItemNames.Count(name => name is not null), fields.Length);
        Assert.All(fields, field => Assert.Equal(field.Name, field.GetValue(data)));
    }

    // Each case puts one child before 2,590 indented elements: it takes position 0 (_BACK), the indentation takes
    // none, the elements take the positions after it, and the last element, the 2,591st child, is never read.
    // A text child keeps the line break and indentation around it, as they belong to the same text.
    [Theory]
    [InlineData("<!-- a note -->", " a note ")]
    [InlineData("<![CDATA[a < b & c]]>", "a < b & c")]
    [InlineData("<?mark some data?>", "some data")]
    [InlineData("plain words", "\n  plain words\n  ")]
    [InlineData("<s>Tanks <b>lost</b>: <![CDATA[<5>]]><i><u>!</u></i></s>", "Tanks lost: <5>!")]
    [InlineData("<s>a<!-- skipped -->b<?skipped too?>c</s>", "abc")]
    [InlineData("<s>&lt;&amp;&gt;&apos;&quot;&#x41;&#66;</s>", "<&>'\"AB")]
    [InlineData("<s>  blanks kept  </s>", "  blanks kept  ")]
    [InlineData("<s>   </s>", "")]
    [InlineData("<s/>", "")]
    [InlineData("<other name=\"x\" note=\"y\">one\\ntwo\\'s</other>", "one\\ntwo\\'s")]
    public void EveryChildTakesOnePosition(string child, string expected)
    {
        var data = Read(File(LanguageData.ItemCount, child));

        Assert.Equal(expected, data._BACK);
        Assert.Equal("item0", data._CHOOSECOUNTY1);
        Assert.Equal("item2588", data._COUNTYIDONLINE180);
    }

    [Theory]
    [InlineData("<resources><s>unclosed</resources>", "not well-formed")]
    [InlineData("", "not well-formed")]
    [InlineData("<!DOCTYPE resources [<!ENTITY e \"x\">]><resources/>", "not well-formed")]
    [InlineData("<strings><s>x</s></strings>", "root element is 'strings'")]
    [InlineData("<resources xmlns=\"urn:other\"><s>x</s></resources>", "root element is 'resources', not")]
    [InlineData("<resources/>", "holds 0 items where")]
    [InlineData("<resources><s>x</s></resources><s>after the root</s>", "not well-formed")]
    public void ABadFileIsRefusedWithItsReason(string xml, string reason)
    {
        Assert.False(LanguageFile.TryRead(xml, out var data, out var problem));
        Assert.Null(data);
        Assert.Contains(reason, problem);
    }

    /// <summary>The file is read to its end: one that breaks off after its last item is refused all the same.</summary>
    [Fact]
    public void AFileMalformedPastItsLastItemIsRefused()
    {
        var broken = File(LanguageData.ItemCount + 1).Replace("</resources>", "<s>cut off");
        Assert.False(LanguageFile.TryRead(broken, out _, out var problem));
        Assert.Contains("not well-formed", problem);
    }

    [Fact]
    public void AShortFileIsRefusedAndTheLaterLanguagesKeepTheirIds()
    {
        var language = new Language();

        language.parseXmlFile(File(LanguageData.ItemCount), "first");
        language.parseXmlFile(File(LanguageFile.FirstItemCount - 1), "short");
        language.parseXmlFile(File(LanguageData.ItemCount), "third");

        Assert.Equal(["first", "short", "third"], language.language.Select(entry => entry.LanguageName));
        Assert.NotNull(language.language[0].languageData);
        Assert.Null(language.language[1].languageData);
        Assert.Equal("item0", language.language[2].languageData?._BACK);
    }

    /// <summary>A file written for the positions the format first had loads, and shows English where it ends.</summary>
    [Fact]
    public void AFileOfTheFirstPositionsShowsEnglishForTheLaterOnes()
    {
        Assert.True(LanguageFile.TryReadTexts(SelfNamed(), out var english, out var problem), problem);
        var language = new Language();

        language.parseXmlFile(File(LanguageFile.FirstItemCount), "old", english);
        var old = language.language[0].languageData!;

        Assert.Equal("item0", old._BACK);
        Assert.Equal("item" + (LanguageFile.FirstItemCount - 1), old._COUNTYIDONLINE180);
        Assert.Equal(nameof(LanguageData._choose_united_nations_first), old._choose_united_nations_first);
        // The English file itself must hold every position.
        Assert.False(LanguageFile.TryReadTexts(File(LanguageFile.FirstItemCount), out _, out problem));
        Assert.Contains($"where {LanguageData.ItemCount} are needed", problem);
    }

    /// <summary>
    /// A translation that leaves items unworded shows the English text there, however the marker is padded;
    /// its worded items stay its own, and where English is unworded too the marker stays.
    /// </summary>
    [Fact]
    public void UnwordedItemsOfATranslationShowTheEnglishText()
    {
        var english = File(LanguageData.ItemCount).Replace("<s>item1</s>", "<s>TODO</s>");
        var translation = File(LanguageData.ItemCount).Replace("<s>item0</s>", "<s> TODO </s>")
            .Replace("<s>item1</s>", "<s>TODO</s>").Replace("<s>item3</s>", "<s>drei</s>");
        Assert.True(LanguageFile.TryReadTexts(english, out var englishTexts, out var problem), problem);
        var language = new Language();

        language.parseXmlFile(translation, "de", englishTexts);

        var de = language.language[0].languageData!;
        Assert.Equal(("item0", "TODO", "item2", "drei"), (de._BACK, de._CHOOSECOUNTY1, de._CHOOSECOUNTY4, de._CHOOSECOUNTY5));
        // A text that reads as in English is held once, for both languages.
        Assert.Same(englishTexts[2], de._CHOOSECOUNTY4);
    }
}
