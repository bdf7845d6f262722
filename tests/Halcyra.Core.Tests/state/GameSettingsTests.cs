/*
 * Checks how GameSettings combines its built-in defaults with an optional player's file in the
 * save folder. Each test that needs that file writes it before reading GameSettings.Current; the
 * outcome is then seen in the settings and in GameSettings.Unread, which describes a file that
 * could not be used. TempSave supplies the folder, so a test's file stays out of the next one.
 */
using Halcyra.State;

namespace Halcyra.Tests.State;

[Collection("Game")]
public sealed class GameSettingsTests : IDisposable
{
    readonly TempSave save = new();

    string Override => Path.Combine(save.Folder, GameSettings.FileName);

    /// <summary>Each item reads as its own fields, so a notice shows what went into it.</summary>
    static readonly Halcyra.Localisation.LanguageData Words = new([.. Halcyra.Localisation.LanguageData.ItemNames.Select(n => n switch
    {
        "_settings_unreadable_key" => "{0} in {1}",
        "_settings_unreadable_file" => "{0}",
        _ => n ?? "",
    })]);

    public void Dispose() => save.Dispose();

    [Fact]
    public void ShippedSettingsHoldTheDefaults()
    {
        // No player's file has been written at this point, so these values are the defaults that
        // the other tests fall back on.
        var settings = GameSettings.Current;

        Assert.Equal(new Uri("http://127.0.0.1:5080"), settings.serviceAddress);
        Assert.Equal(2030, settings.firstCalendarYear);
        Assert.Equal(["", "", ""], new[] { settings.webSiteAddress, settings.instructionsAddress, settings.tutorialAddress });
        Assert.Equal(GameSettings.Achievements, settings.achievementIds.Count);
        Assert.False(settings.allowPlainHttp);
        settings.cipher.Validate();
    }

    [Fact]
    public void PlayersFileOverridesOnlyTheKeysItNames()
    {
        File.WriteAllText(Override, "{\"webSiteAddress\":\"https://example.org/halcyra\",\"firstCalendarYear\":2041,\"allowPlainHttp\":true}");

        var settings = GameSettings.Current;

        Assert.Equal("https://example.org/halcyra", settings.webSiteAddress);
        Assert.Equal(2041, settings.firstCalendarYear);
        Assert.True(settings.allowPlainHttp);
        // The file does not name this key, so it keeps its default although three others were
        // replaced.
        Assert.Equal(new Uri("http://127.0.0.1:5080"), settings.serviceAddress);
    }

    /// <summary>
    /// The second value is the key the error must name. A misspelt key is an error under the
    /// spelling used in the file, not something to ignore. The key is null when the text as a whole
    /// is unusable: cut short, with a trailing comma, or with an array at its root. An empty
    /// serviceAddress is refused, although the web site, instructions and tutorial addresses are
    /// empty by default.
    /// </summary>
    [Theory]
    [InlineData("{\"serviceAddress\":\"ftp://example.org\"}", "serviceAddress")]
    [InlineData("{\"serviceAddress\":\"\"}", "serviceAddress")]
    [InlineData("{\"tutorialAddress\":\"see the manual\"}", "tutorialAddress")]
    [InlineData("{\"firstCalendarYear\":\"2030\"}", "firstCalendarYear")]
    [InlineData("{\"firstCalendarYear\":20.5}", "firstCalendarYear")]
    [InlineData("{\"baKey\":\"short\"}", "baKey")]
    [InlineData("{\"replyIV\":\"not hexadecimal at all, not at all\"}", "replyIV")]
    [InlineData("{\"IV\":16}", "IV")]
    [InlineData("{\"allowPlainHttp\":\"yes\"}", "allowPlainHttp")]
    [InlineData("{\"achievementIds\":[\"one\"]}", "achievementIds")]
    [InlineData("{\"storeAddresses\":[\"\", \"\", \"\", \"\", \"\", \"\", \"store:7\"]}", "storeAddresses")]
    [InlineData("{\"sericeAddress\":\"http://example.org\"}", "sericeAddress")]
    [InlineData("{\"serviceAdress\":\"http://example.org\"}", "serviceAdress")]
    [InlineData("{\"serviceAddress\":\"play.example.org\"}", "serviceAddress")]
    [InlineData("{\"serviceAddress\":", null)]
    [InlineData("{\"webSiteAddress\":\"\",}", null)]
    [InlineData("[]", null)]
    public void A_players_file_that_cannot_be_read_is_left_out_and_named_with_its_key(string content, string? key)
    {
        File.WriteAllText(Override, content);

        var settings = GameSettings.Current;

        Assert.Equal(new Uri("http://127.0.0.1:5080"), settings.serviceAddress);
        Assert.Equal(2030, settings.firstCalendarYear);
        // Read after Current, which does not throw on a bad file: the defaults stay in force and
        // the problem is reported here.
        var error = GameSettings.Unread!;
        Assert.Equal(key, error.Key);
        Assert.Equal(Override, error.File);
        Assert.Contains(Override, error.Message);
        // The templates in Words reduce the notice to its fields, so the test depends on the key
        // and path being passed in and not on any translation.
        string words = GameSettings.UnreadWords(Words)!;
        Assert.Contains(Override, words);
        if (key is not null)
            Assert.Contains($"\"{key}\"", words);
    }

    [Fact]
    public void A_sound_players_file_leaves_nothing_to_tell()
    {
        File.WriteAllText(Override, "{\"firstCalendarYear\":2041}");

        Assert.Equal(2041, GameSettings.Current.firstCalendarYear);
        Assert.Null(GameSettings.Unread);
    }
}
