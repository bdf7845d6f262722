/*
 * Pins down the spy news wording for the numbered results of spy operations. For one code,
 * GetSpyText1ByOP and GetSpyText2ByOP give the sender's title and detail, GetSpyText3ByOP and
 * GetSpyText4ByOP the victim's. CheckSpyType and CheckSpyNewsStatus give the feed's mission name
 * and outcome. The stub language returns item names as texts, so an expected string shows which
 * item was chosen and where a value was put. Only the last test needs a game, because it reads
 * stored rows through the handler.
 */
using Halcyra.News;
using NewsTexts = Halcyra.News.News;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.Tests.Rules;
using Halcyra.Tests.State.Handler;
using Halcyra.World;

namespace Halcyra.Tests.News;

[Collection("Game")]
public class SpyTextTests
{
    /// <summary>
    /// Some stub items carry fields such as {0}, so changing their wording there changes the
    /// strings expected here.
    /// </summary>
    static readonly Halcyra.Localisation.LanguageData T = StubLanguage.Text;

    /// <summary>
    /// An empty string means that this side gets no such text. Code 7 shows how a value is placed:
    /// 12_345 is grouped to 12,345 and put before the item name.
    /// </summary>
    [Theory]
    [InlineData(1, "_spy_multi_actiontext1_1", "_spy_multi_actiontext2_1", "_spy_actiontext1_1", "_spy_actionnews2_1")]
    [InlineData(7, "_spy_multi_actiontext1_7", "12,345 _spy_multi_actiontext2_7", "_spy_actiontext1_7", "12,345 _spy_actionnews2_7")]
    [InlineData(9, "_spy_multi_actiontext1_9", "_spy_multi_actiontext2_9 3 _biological", "_spy_actiontext1_9", "_spy_levels_lost_victim 3 _biological")]
    [InlineData(11, "_spy_multi_actiontext1_11", "_spy_actionnews2_11 $12,345 million", "_spy_actiontext1_11", "_spy_actionnews2_11 $12,345 million")]
    [InlineData(13, "_spy_multi_actiontext1_13", "_spy_multi_actiontext2_13 $12,345 million", "_spy_actiontext1_13", "_spy_actionnews2_13 $12,345 million")]
    [InlineData(21, "_GAMEDETX227", "_spy_multi_actiontext2_21", "_new_window5", "_spy_actionnews2_21")]
    [InlineData(23, "_spy_multi_actiontext1_23", "_spy_multi_actiontext2_23", "_new_window7", "_spy_actionnews2_23")]
    [InlineData(24, "_spy_multi_actiontext1_24", "_spy_multi_actiontext2_24", "_spy_satellite_failed_victim", "_spy_actionnews2_24")]
    [InlineData(26, "_GAMEDETX230", "_GAMEDETX231 12,345", "", "_GAMEDETX236 12,345 _count_rebels")]
    [InlineData(27, "_GAMEDETX229", "", "", "_GAMEDETX398")]
    [InlineData(31, "_GAMEDETX675", "_GAMEDETX676", "", "")]
    [InlineData(33, "_GAMEDETX885", "", "_GAMEDETX887", "_GAMEDETX888")]
    [InlineData(34, "_GAMEDETX892", "_GAMEDETX896: 12,345", "_GAMEDETX894", "_GAMEDETX896: 12,345")]
    [InlineData(36, "_new_update14", "_levels_damaged 3 _GAMEDETX6", "_new_update19", "_levels_damaged 3 _GAMEDETX6")]
    [InlineData(37, "_new_update15", "", "_new_update20", "")]
    [InlineData(41, "_GAMEUPDATE1188\r\n_GAMEUPDATE1190", "_GAMEDETX896: 7\r\n_GAMEDETX897", "_GAMEUPDATE1194\r\n_GAMEUPDATE1195", "_GAMEDETX896: 7\r\n_spy_actionnews2_22")]
    public void Each_result_code_has_its_four_texts(int code, string title1, string detail2, string title3, string detail4)
    {
        // Sabotage and cyber attack read the kind from the first value and the levels from the second.
        var values = code is 9 or 36 ? new NewsTexts.SpyValues(2, 3) : new NewsTexts.SpyValues(12_345, 0, RebelsLeft: 7);
        // For code 9 the values (2, 3) read as kind 2 and 3 levels, but the text puts the levels
        // first: "3 _biological". Code 41 takes its 7 from RebelsLeft, not from the first value.
        Assert.Equal(
            (title1, detail2, title3, detail4),
            (NewsTexts.GetSpyText1ByOP(T, code), NewsTexts.GetSpyText2ByOP(T, code, values), NewsTexts.GetSpyText3ByOP(T, code),
                NewsTexts.GetSpyText4ByOP(T, code, values)));
    }

    /// <summary>
    /// Covers codes below, between and above those that have a report; they must give empty strings
    /// rather than throw.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(38)]
    [InlineData(39)]
    [InlineData(42)]
    public void Codes_without_a_report_give_no_text(int code)
    {
        // The values are all 5, so a text that used any one of them would show up in the joined
        // string.
        var values = new NewsTexts.SpyValues(5, 5, 5, 5, 5, 5, 5);
        Assert.Equal("", NewsTexts.GetSpyText1ByOP(T, code) + NewsTexts.GetSpyText2ByOP(T, code, values)
            + NewsTexts.GetSpyText3ByOP(T, code) + NewsTexts.GetSpyText4ByOP(T, code, values));
    }

    /// <summary>
    /// Kinds outside the known range, here 0, 4 and 7, have no name. The text is still built, with
    /// an empty string in the name's place.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(9, 4)]
    [InlineData(36, 7)]
    public void An_unknown_kind_keeps_the_lead_and_the_number(int code, int kind)
    {
        var lead = code == 9 ? "_spy_levels_lost_victim" : "_levels_damaged";
        // The trailing space belongs to the expected text: the stub item ends in " {1}" and that
        // field is filled with nothing.
        Assert.Equal(lead + " 2 ", NewsTexts.GetSpyText4ByOP(T, code, new NewsTexts.SpyValues(kind, 2)));
    }

    [Fact]
    public void The_revolution_lists_its_four_losses()
    {
        // The first two values are not used by code 40. The third to sixth fill the four lines in
        // order, with thousands grouped: 3_400 becomes 3,400.
        var text = NewsTexts.GetSpyText4ByOP(T, 40, new NewsTexts.SpyValues(0, 0, 1_234_567, 12, 3_400, 56));
        Assert.Equal("_GAMEUPDATE1191: 1,234,567\r\n_lost_what _GAMEDETX576: 12\r\n"
            + "_lost_what _GAMEDETX55: 3,400\r\n_GAMEUPDATE1192: 56", text);
        // Sender and victim read the same list of losses.
        Assert.Equal(text, NewsTexts.GetSpyText2ByOP(T, 40, new NewsTexts.SpyValues(0, 0, 1_234_567, 12, 3_400, 56)));
    }

    [Fact]
    public void A_framed_operation_names_the_spied_on_country_to_the_sender_alone()
    {
        // The first value, 12, is the country spied on and the second, 30, the one that gets the
        // blame. Swapping them would tell the victim its own name.
        Assert.Equal("_spy_framed_sender " + Map.CountryText(T, 12) + " " + Map.CountryText(T, 30) + "\r\n_GAMEDETX544",
            NewsTexts.GetSpyText2ByOP(T, 17, new NewsTexts.SpyValues(12, 30)));
        // The victim is the spied-on country: it learns whom the trail points at.
        Assert.Equal("_spy_framed_victim " + Map.CountryText(T, 30) + "\r\n_GAMEDETX544",
            NewsTexts.GetSpyText4ByOP(T, 17, new NewsTexts.SpyValues(12, 30)));
    }

    /// <summary>
    /// Having a mission name and having report texts are separate matters. Code 39 has a mission
    /// and an outcome here but no report texts, while 31 has a title and detail for the sender but
    /// neither of these.
    /// </summary>
    [Theory]
    [InlineData(1, "_spy_mission1", "_new_window2")]
    [InlineData(22, "_spy_mission11", "_new_window3")]
    [InlineData(24, "_launch_satellite", "_new_window3")]
    [InlineData(27, "_GAMEDETX194", "_new_window3")]
    [InlineData(36, "_new_update11", "_new_window2")]
    [InlineData(39, "_new_update5", "_new_window3")]
    [InlineData(40, "_GAMEUPDATE1029", "_new_window2")]
    [InlineData(25, "", "")]
    [InlineData(30, "", "")]
    [InlineData(31, "", "")]
    [InlineData(-2, "", "")]
    [InlineData(42, "", "")]
    public void The_feed_names_the_mission_and_its_outcome(int code, string type, string status) =>
        Assert.Equal((type, status), (NewsTexts.CheckSpyType(T, code), NewsTexts.CheckSpyNewsStatus(T, code)));

    [Fact]
    public void A_cyber_attack_row_keeps_the_technology_it_hit()
    {
        using var g = new HandlerGame();
        // The payload must carry both the levels, 4, and the technology, 5, through the stored
        // row.
        var cyber = new SpyResult { SpyIndex = 36, DataHolder2 = 4, spyHitTechType = 5 };
        g.Game.tblSpyNews.Add(new TblSpyNews(8, 4, 5, 18, 36, Spy.SpyNewsPayload(cyber), 3));
        // An earlier sabotage row must not lend its warhead type to the cyber attack.
        g.Game.tblSpyNews.Add(new TblSpyNews(9, 4, 5, 5, 9, "0,2,0,0,3,0,0", 3));

        // The order matters. Both calls fill the same fields of the handler, so the sabotage row
        // is loaded first to leave values behind that the cyber attack row has to replace.
        g.KZ.getSpyNewsID(9);
        g.KZ.getSpyNewsID(8);

        Assert.Equal((4, 5), (g.KZ.SpyData2, g.KZ.SpyHitTechType));
    }
}
