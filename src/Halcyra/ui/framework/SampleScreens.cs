using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

// Sample screens the program opens on until the title screen of the game flow takes their place.
// They show each layout kind on real widgets, and the scripts the bundled fonts cover.

/// <summary>The sample start: a menu of the layout samples.</summary>
public sealed class showSampleMenu : MenuScreen
{
    protected override bool HasBackButton => false;
    protected override bool RefreshesAlways => true;
    protected override string Title(LanguageData text) => "Halcyra";

    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
    [
        new("Countries", Open<showSampleList>, new Glyph(Symbol.Menu, 64, Engine.Theme.Accent)),
        new("Scripts", Open<showSampleText>, new Glyph(Symbol.Check, 64, Engine.Theme.Accent)),
        new("Leave", Open<popSampleExit>, new Glyph(Symbol.Close, 64, Engine.Theme.Accent)),
        new("Figures", Open<showSampleFigures>, new Glyph(Symbol.Forward, 64, Engine.Theme.Accent)),
        new(text._close, Open<popSampleExit>, new Glyph(Symbol.Back, 64, Engine.Theme.Accent)),
    ];
}

/// <summary>A table with a header and rows.</summary>
public sealed class showSampleList : ListScreen<(string Name, string Relation, int Troops)>
{
    private static readonly (string, string, int)[] Rows =
    [
        ("Albania", "Friendly", 12_400), ("Armenia", "Hostile", 33_130), ("Austria", "Friendly", 21_000),
        ("Azerbaijan", "Cease fire", 66_950), ("Belarus", "State of war", 48_000), ("Belgium", "Alliance", 25_300),
        ("Bosnia and Herzegovina", "Friendly", 10_500), ("Bulgaria", "Alliance", 36_950), ("Croatia", "Friendly", 14_325),
        ("Cyprus", "Friendly", 12_000), ("Czechia", "Alliance", 24_000), ("Denmark", "Alliance", 15_400),
    ];

    protected override string Title(LanguageData text) => "Countries";
    protected override string EmptyText(LanguageData text) => "No country to show.";

    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("Country", 3), new("Relation", 2), new("Troops", 1, Figure: true)];

    protected override void UpdatePanel() => DataList.AddRange(Rows);

    protected override object[] Cells((string Name, string Relation, int Troops) r) =>
        [r.Name, new Badge(r.Relation, r.Relation switch
        {
            "Friendly" => Engine.Theme.Good, "Hostile" => Engine.Theme.Hostile, "Cease fire" => Engine.Theme.CeaseFire,
            "State of war" => Engine.Theme.Bad, _ => Engine.Theme.Focus,
        }), r.Troops.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)];

    protected internal override void Back() => Open<showSampleMenu>();
}

/// <summary>A text page: one wrapped paragraph in each script the game offers.</summary>
public sealed class showSampleText : PageScreen
{
    private static readonly string[] Paragraphs =
    [
        "Ελλάδα: Ο στρατός (12.500 άνδρες) κράτησε τα σύνορα [2030] και την πρωτεύουσα.",
        "العربية: عبرت قواتنا الحدود (12500 جندي) في عام [2030] ودفعت الجيش إلى الوراء.",
        "עברית: כוחותינו חצו את הגבול (12500 חיילים) בשנת [2030] והדפו את הצבא.",
        "हिन्दी: हमारी सेना ने सीमा पार की (12500 सैनिक) और वर्ष [2030] में सेना को पीछे धकेला।",
        "বাংলা: আমাদের বাহিনী সীমান্ত পার হয়েছে (12500 সৈন্য) এবং [2030] সালে সেনাবাহিনীকে পিছু হটিয়েছে।",
        "ไทย: กองทัพ\u200Bของเรา\u200Bข้าม\u200Bพรมแดน (12500 นาย) ใน\u200Bปี [2030] และ\u200Bผลักดัน\u200Bกองทัพ\u200Bกลับไป",
        "中文：我们的部队越过了边境（12500名士兵），并在[2030]年击退了敌军。",
        "한국어: 우리 군대는 국경을 넘어 (12500명) [2030]년에 적군을 밀어냈다.",
        "ქართული: ჩვენმა ძალებმა გადაკვეთეს საზღვარი (12500 ჯარისკაცი) [2030] წელს.",
    ];

    protected override void Fill(Page page)
    {
        var column = new Column { Gap = Engine.Theme.WideGap };
        foreach (var p in Paragraphs)
            column.Add(new Label(p));
        column.AsCard(Engine.Theme.Margin);
        page.Body.Add(new ScrollView(column));
    }

    protected override void Refresh(LanguageData text) => Page.Title.Text = "Scripts";
    protected internal override void Back() => Open<showSampleMenu>();
}

/// <summary>A report: figures in cards beside a table.</summary>
public sealed class showSampleFigures : PageScreen
{
    protected override void Fill(Page page)
    {
        var cards = new Column(
            new FigureCard("Treasury", "$133,166 million"),
            new FigureCard("Civilians", "80,594,017"),
            new FigureCard("Land", "348,672 km"),
            new FigureCard("Rebels", "0"))
        { FixedWidth = 560 };
        var table = new Table(new TableColumn(""), new TableColumn("Lost", Figure: true), new TableColumn("Left", Figure: true)) { Grow = 1 };
        table.CardRows = false;
        table.AsCard(Engine.Theme.WideGap + 8);
        foreach (var (unit, lost, left) in new[] { ("Troops", 4120, 174521), ("Tanks", 38, 862), ("Jets", 9, 291) })
            table.AddRow(unit, new Label(lost.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), TextStyle.Body.In(Engine.Theme.Bad), TextAlign.End),
                left.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        page.Body.Add(new Row(cards, table) { Across = Place.Start, Gap = Engine.Theme.WideGap, Grow = 1 });
        page.Action(new Button("Pass turn", Back, ButtonKind.Primary, new Glyph(Symbol.Forward, 32), iconAfter: true) { MinWidth = 540 });
    }

    protected override void Refresh(LanguageData text) => Page.Title.Text = "Battle report";
    protected internal override void Back() => Open<showSampleMenu>();
}

/// <summary>A dialog with two answers.</summary>
public sealed class popSampleExit : YesNoDialog
{
    protected override (string Title, string Message) Question(LanguageData text) =>
        ("Leave the sample?", "The game's own title screen will take this place. Leaving closes the window.");

    protected override (string Yes, string No) Answers(LanguageData text) => ("Leave", text._BACK);

    public override void clickYes() => Environment.Exit(0);
    public override void clickNo() => Open<showSampleMenu>();
}
