/*
 * Checks which text warOperationType returns for a mission code, using a language whose texts are
 * their own item names, so the returned string shows which item was looked up.
 */
using Halcyra.Localisation;

namespace Halcyra.Tests.Rules.War;

public sealed class WarNamesTests
{
    /// <summary>A language whose every text is its own item name, and one text with an escaped line break.</summary>
    static readonly LanguageData Stub = new(
        [.. LanguageData.ItemNames.Select(name => name == "_GAMEDETX513" ? @"storm\nat sea" : name ?? "spare")]);

    [Theory]
    [InlineData(5, "_warhead_type1")]
    [InlineData(10, "_new_update1")]
    [InlineData(100, "_select")]
    [InlineData(128, "_GAMEDETX682")]
    [InlineData(131, "_GAMEDETX723")]
    [InlineData(132, "_bring_forces2")]
    [InlineData(136, "_bring_forces1")]
    [InlineData(113, "_new_update3")]
    [InlineData(130, "_GAMEDETX586")]
    [InlineData(140, "_GAMEUPDATE1027")]
    [InlineData(8, "_select")]
    public void EachOperationIsNamedByItsItem(int mission, string item) =>
        Assert.Equal(item, global::Halcyra.Rules.War.warOperationType(Stub, mission));

    /// <summary>
    /// Code 122 reads the one stub text that holds a backslash and an n as two characters; a real
    /// line break must come back.
    /// </summary>
    [Fact]
    public void EscapedLineBreaksBecomeReal() =>
        Assert.Equal("storm\nat sea", global::Halcyra.Rules.War.warOperationType(Stub, 122));
}
