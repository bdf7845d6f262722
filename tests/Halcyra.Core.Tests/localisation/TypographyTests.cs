using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.Rules;
using static Halcyra.News.News;

namespace Halcyra.Tests.Localisation;

/// <summary>Texts joined from fragments, as the scripts written without blanks and the other word orders need them.</summary>
[Collection("Game")]
public class TypographyTests
{
    private const int SimplifiedChinese = 15;

    [Theory]
    // The joiners' blanks, stop and colon next to Chinese characters.
    [InlineData("捷克 请求停火，对象： 冰岛. \r\n该请求 遭到拒绝。", "捷克请求停火，对象：冰岛。\r\n该请求遭到拒绝。")]
    [InlineData("转变立场的盟友: 0", "转变立场的盟友：0")]
    [InlineData("20,000 步兵, 750 装甲车", "20,000步兵，750装甲车")]
    [InlineData("项目失败了。.", "项目失败了。")]
    [InlineData("ミサイル 攻撃: 東京", "ミサイル攻撃：東京")]
    // What is not the joiners' stays: an ellipsis, a decimal point, a time, a dash set apart, a Latin name's blank.
    [InlineData("生命迹象...", "生命迹象...")]
    [InlineData("提高0.1个百分点 12:30", "提高0.1个百分点12:30")]
    [InlineData("军事情报 - 成功", "军事情报 - 成功")]
    [InlineData("Tatrovec APC 装甲车", "Tatrovec APC装甲车")]
    // A Chinese name followed by its name in another script keeps the blank before the bracket.
    [InlineData("简体中文 (Simplified Chinese)", "简体中文 (Simplified Chinese)")]
    [InlineData("步兵 (20,000)", "步兵(20,000)")]
    [InlineData("步兵 (叛军)", "步兵（叛军）")]
    [InlineData("世界軍事實力 (起始兵力) 信譽：尚可(70)", "世界軍事實力（起始兵力）信譽：尚可(70)")]
    // An Arabic list takes the Arabic comma; the thousands mark and a comma between figures stay.
    [InlineData("20,000 جندي, 750 مدرعة", "20,000 جندي\u060C 750 مدرعة")]
    [InlineData("المدرعات: 750, الدبابات: 1,500", "المدرعات: 750\u060C الدبابات: 1,500")]
    [InlineData("الحلفاء: 3, 4", "الحلفاء: 3, 4")]
    // Spaced scripts are never touched otherwise.
    [InlineData("Czech Republic asked Iceland for a cease-fire. \r\nThe request was refused: 3, 4", "Czech Republic asked Iceland for a cease-fire. \r\nThe request was refused: 3, 4")]
    [InlineData("طلبت التشيك وقف إطلاق النار. \r\nرُفض الطلب: 3", "طلبت التشيك وقف إطلاق النار. \r\nرُفض الطلب: 3")]
    public void Joined_text_settles_only_next_to_unspaced_characters(string joined, string read) =>
        Assert.Equal(read, Typography.Settle(joined));

    [Theory]
    // Hindi and Bangla end a joined sentence with the danda, once; figures, ellipses and Latin text keep the stop.
    [InlineData(0, "भारत ने युद्ध की घोषणा की. \r\nअनुरोध अस्वीकार हुआ।.", "भारत ने युद्ध की घोषणा की। \r\nअनुरोध अस्वीकार हुआ।")]
    [InlineData(0, "ভারত যুদ্ধ ঘোষণা করেছে.", "ভারত যুদ্ধ ঘোষণা করেছে।")]
    [InlineData(0, "टैंक: 1,234.5 ... Tatrovec APC.", "टैंक: 1,234.5 ... Tatrovec APC.")]
    [InlineData(0, "আইসল্যান্ডের উপর আক্রমণ (রেইকিয়াভিক শহরের কাছে). \r\nটাট্রোভেক (Tatrovec APC).", "আইসল্যান্ডের উপর আক্রমণ (রেইকিয়াভিক শহরের কাছে)। \r\nটাট্রোভেক (Tatrovec APC).")]
    // Urdu ends a sentence with its own stop; Arabic and Persian keep the Latin one.
    [InlineData(22, "پاکستان نے جنگ کا اعلان کیا. \r\nدرخواست مسترد ہوئی۔.", "پاکستان نے جنگ کا اعلان کیا۔ \r\nدرخواست مسترد ہوئی۔")]
    [InlineData(22, "میزائل: 1,250.", "میزائل: 1,250.")]
    [InlineData(22, "آئس لینڈ پر حملہ (ریکیاوک کے قریب).", "آئس لینڈ پر حملہ (ریکیاوک کے قریب)۔")]
    [InlineData(18, "ایران اعلام جنگ کرد.", "ایران اعلام جنگ کرد.")]
    // Thai ends a sentence with a blank alone: the joiner's stop goes, a figure's stays.
    [InlineData(0, "ฝรั่งเศสประกาศสงคราม. \r\nคำขอถูกปฏิเสธ.", "ฝรั่งเศสประกาศสงคราม \r\nคำขอถูกปฏิเสธ")]
    [InlineData(0, "รถถัง 1,250.", "รถถัง 1,250.")]
    // Greek asks with its own mark.
    [InlineData(0, "Αποδεχτείτε Καλύτερες σχέσεις ?", "Αποδεχτείτε Καλύτερες σχέσεις;")]
    [InlineData(0, "Accept better relations ?", "Accept better relations ?")]
    [InlineData(22, "قبول کریں جنگ بندی ?", "قبول کریں جنگ بندی\u061F")]
    // French sets its high marks apart with the narrow blank, once; times and addresses stay as they are.
    [InlineData(10, "Date: 4/2030\r\nAide : 1 M $", "Date\u202F: 4/2030\r\nAide\u202F: 1 M $")]
    [InlineData(10, "Accepter ?\u202F; déjà\u202F: oui!", "Accepter\u202F?\u202F; déjà\u202F: oui\u202F!")]
    [InlineData(10, "Départ à 12:30, voir http://exemple", "Départ à 12:30, voir http://exemple")]
    [InlineData(11, "Datum: 4/2030", "Datum: 4/2030")]
    public void Joined_sentences_end_as_their_script_ends_them(int language, string joined, string read) =>
        Assert.Equal(read, Typography.Settle(joined, language));

    static readonly LanguageData Chinese = StubLanguage.With(new Dictionary<string, string>
    {
        ["_COUNTYID11"] = "捷克",
        ["_COUNTYID20"] = "冰岛",
        ["_sent_aid_news"] = "{0}援助了{1}",
        ["_GAMEDETX375"] = "{0}向{1}请求停火",
        ["_GAMEDETX377"] = "该请求",
        ["_GAMEDETX378"] = "遭到拒绝。",
        ["_aid"] = "援助",
    });

    [Theory]
    [InlineData(1, 0, 0, "捷克向冰岛请求停火\r\n该请求遭到拒绝。")]
    [InlineData(10, 0, 1250, "捷克援助了冰岛\r\n援助：12.5亿美元")]
    public void A_Chinese_news_line_joins_without_blanks_and_ends_its_sentences_with_a_full_stop(int type, int cf, int money, string line)
    {
        using var shown = new ShownLanguage(SimplifiedChinese);
        var joined = RelationsNewsText1(Chinese, type, Halcyra.World.Map.CountryText(Chinese, 11), Halcyra.World.Map.CountryText(Chinese, 20))
            + " " + RelationsNewsText2(Chinese, type, cf, 0, money, 0, 0, 0, 0, 0);
        Assert.Equal(line, Tidy(Join(joined)));
    }
}
