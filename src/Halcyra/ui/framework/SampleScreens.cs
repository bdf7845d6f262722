/*
 * Fills the framework's screen layouts with fixed sample data, so each can be seen and clicked
 * through without a game being played. The menu leads to each sample through Open, and the list,
 * text, order and report samples come back to it by their own Back or close action. Passing the
 * turn on the map and sending the order both lead to the report. The screens hand nothing to one
 * another: what they show comes from literals and static tables. The order and report samples are
 * in-game pages, so their header still reads the player from Handler.X.
 */
using Halcyra.Engine;
using Halcyra.Localisation;

namespace Halcyra.UI.Framework;

// Sample screens the program opens on until the title screen of the game flow takes their place.
// They show each layout kind on real widgets, and the scripts the bundled fonts cover.

/// <summary>The sample start: a menu of the layout samples.</summary>
public sealed class showSampleMenu : MenuScreen
{
    /// <summary>
    /// PageScreen.Build then hands the page no back action; the other samples return here, so there
    /// is nothing further back to go to.
    /// </summary>
    protected override bool HasBackButton => false;
    protected override bool RefreshesAlways => true;
    protected override string Title(LanguageData text) => "Halcyra";

    /// <summary>
    /// Each entry passes Open as a delegate, so a screen is opened only when its entry is chosen,
    /// not while the list is put together.
    /// </summary>
    protected override IEnumerable<MenuEntry> Entries(LanguageData text) =>
    [
        new("Map", Open<showSampleMain>, new Glyph(Symbol.Menu, 64, Engine.Theme.Accent)),
        new("Countries", Open<showSampleList>, new Glyph(Symbol.Menu, 64, Engine.Theme.Accent)),
        new("Orders", Open<showSampleOrder>, new Glyph(Symbol.Check, 64, Engine.Theme.Accent)),
        new("Battle report", Open<showSampleReport>, new Glyph(Symbol.Forward, 64, Engine.Theme.Accent)),
        new("Scripts", Open<showSampleText>, new Glyph(Symbol.Check, 64, Engine.Theme.Accent)),
        new("Leave", Open<popSampleExit>, new Glyph(Symbol.Close, 64, Engine.Theme.Accent)),
    ];
}

/// <summary>A table with a header and rows.</summary>
public sealed class showSampleList : ListScreen<(string Name, string Relation, int Troops)>
{
    /// <summary>
    /// The order name, relation, troops must match the tuple of the class's type argument, since
    /// tuples convert by position. The relation text is also the key Cells picks the colour by, so
    /// a new spelling there falls to the default colour.
    /// </summary>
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

    /// <summary>
    /// Only appends, so the list has to be empty when this runs, or the twelve countries would
    /// stand in it twice.
    /// </summary>
    protected override void UpdatePanel() => DataList.AddRange(Rows);

    /// <summary>
    /// Gives one cell per entry of Columns, in the same order. Belgium becomes its name, an
    /// "Alliance" badge in the Focus colour, as that relation has no arm of its own, and "25,300";
    /// the invariant culture keeps the comma whatever the system's language.
    /// </summary>
    protected override object[] Cells((string Name, string Relation, int Troops) r) =>
        [r.Name, new Badge(r.Relation, r.Relation switch
        {
            "Friendly" => Engine.Theme.Good, "Hostile" => Engine.Theme.Hostile, "Cease fire" => Engine.Theme.CeaseFire,
            "State of war" => Engine.Theme.Bad, _ => Engine.Theme.Focus,
        }), r.Troops.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)];

    protected internal override void Back() => Open<showSampleMenu>();
}

/// <summary>A text page: one wrapped paragraph in each script the game offers.</summary>
public sealed class showSampleText : TextScreen
{
    private static readonly (string, string)[] Paragraphs =
    [
        ("Ελληνικά", "Ο στρατός (12.500 άνδρες) κράτησε τα σύνορα [2030] και την πρωτεύουσα, ενώ οι σύμμαχοι έστειλαν 3 μεραρχίες."),
        ("العربية", "عبرت قواتنا الحدود (12500 جندي) في عام [2030] ودفعت الجيش إلى الوراء، وخسر العدو 38 دبابة و9 طائرات."),
        ("עברית", "כוחותינו חצו את הגבול (12500 חיילים) בשנת [2030] והדפו את הצבא, והאויב איבד 38 טנקים ו-9 מטוסים."),
        ("हिन्दी", "हमारी सेना ने सीमा पार की (12500 सैनिक) और वर्ष [2030] में सेना को पीछे धकेला, दुश्मन ने 38 टैंक खोए।"),
        ("বাংলা", "আমাদের বাহিনী সীমান্ত পার হয়েছে (12500 সৈন্য) এবং [2030] সালে সেনাবাহিনীকে পিছু হটিয়েছে, শত্রু 38টি ট্যাংক হারিয়েছে।"),
        ("ไทย", "กองทัพ\u200Bของเรา\u200Bข้าม\u200Bพรมแดน (12500 นาย) ใน\u200Bปี [2030] และ\u200Bผลักดัน\u200Bกองทัพ\u200Bกลับไป ศัตรู\u200Bเสีย\u200Bรถถัง 38 คัน"),
        ("中文", "我们的部队越过了边境（12500名士兵），并在[2030]年击退了敌军，敌人损失了38辆坦克和9架飞机。"),
        ("한국어", "우리 군대는 국경을 넘어 (12500명) [2030]년에 적군을 밀어냈고, 적은 전차 38대와 항공기 9대를 잃었다."),
        ("ქართული", "ჩვენმა ძალებმა გადაკვეთეს საზღვარი (12500 ჯარისკაცი) [2030] წელს და მტერმა დაკარგა 38 ტანკი."),
    ];

    protected override string Title(LanguageData text) => "Scripts";
    /// <summary>
    /// The language is ignored: the same paragraphs appear whichever one is set.
    /// </summary>
    protected override IEnumerable<(string Heading, string Text)> Sections(LanguageData text) => Paragraphs;
    protected internal override void Back() => Open<showSampleMenu>();
}

/// <summary>The main screen's layout on a painted stand-in for the map.</summary>
public sealed class showSampleMain : MapScreen
{
    protected override Widget MapArea() => new SampleSea();
    protected override string CountryName(LanguageData text) => "Germany";

    protected override IEnumerable<Figure> Figures(LanguageData text) =>
    [
        new("Treasury", "$133,166 million", new Glyph(Symbol.Coins, 60, Engine.Theme.Accent)),
        new("Civilians", "80,594,017", new Glyph(Symbol.Menu, 60, Engine.Theme.Accent)),
        new("Land", "348,672 km", new Glyph(Symbol.Check, 60, Engine.Theme.Accent)),
        new("Rebels", "0", new Glyph(Symbol.Close, 60, Engine.Theme.Accent)),
        new("Date", "1/2030", new Glyph(Symbol.Forward, 60, Engine.Theme.Accent)),
    ];

    protected override (string Menu, string Pass) Actions(LanguageData text) => ("Menu", "Pass turn");
    public override void clickMenu() => Open<showSampleMenu>();
    /// <summary>
    /// No turn is computed; the report simply opens with its fixed figures.
    /// </summary>
    public override void clickPassTurn() => Open<showSampleReport>();

    private sealed class SampleSea : Widget
    {
        /// <summary>
        /// Asks for no room of its own, so the painted area is whatever bounds the surrounding
        /// layout assigns.
        /// </summary>
        protected override SkiaSharp.SKSize MeasureContent(float maxWidth) => SkiaSharp.SKSize.Empty;

        protected override void DrawContent(SkiaSharp.SKCanvas canvas)
        {
            // The gradient's end points are canvas coordinates taken from the bounds, so it is
            // made anew at each drawing and follows a move or resize.
            using var shader = SkiaSharp.SKShader.CreateLinearGradient(new(Bounds.Left, Bounds.Top), new(Bounds.Left, Bounds.Bottom),
                [SkiaSharp.SKColor.Parse("#3A9AD9"), SkiaSharp.SKColor.Parse("#2348B8")], SkiaSharp.SKShaderTileMode.Clamp);
            using var paint = new SkiaSharp.SKPaint { Shader = shader };
            canvas.DrawRect(Bounds, paint);
        }
    }
}

/// <summary>An order form of four large choices.</summary>
public sealed class showSampleOrder : OrderScreen
{
    protected override string Title(LanguageData text) => "Spy mission";

    /// <summary>
    /// A choice's position is the index Chosen holds. Four choices make OrderScreen use two
    /// columns; with one or two it would use a single one. The last shows a disabled tile.
    /// </summary>
    protected override IReadOnlyList<Choice> Choices(LanguageData text) =>
    [
        new("Steal technology", "Costs $450 million and 100 agents; succeeds 13 times in 100.", new Glyph(Symbol.Check, 72, Engine.Theme.Accent)),
        new("Sabotage industry", "Costs $600 million and 150 agents; succeeds 10 times in 100.", new Glyph(Symbol.Close, 72, Engine.Theme.Accent)),
        new("Incite rebels", "Costs $300 million and 80 agents; succeeds 20 times in 100.", new Glyph(Symbol.Forward, 72, Engine.Theme.Accent)),
        new("Steal money", "Needs a spy centre of level 3.", new Glyph(Symbol.Coins, 72, Engine.Theme.Accent), Enabled: false),
    ];

    /// <summary>
    /// Asked again after each choice and at each showing, when Chosen is back at -1. Neither text
    /// is empty, so the line stays visible, and the inherited CanOrder keeps the button disabled
    /// while the first one shows.
    /// </summary>
    protected override string Summary(LanguageData text) =>
        Chosen < 0 ? "Choose a mission against Belarus." : "The mission starts at the end of this turn.";

    protected override string OrderCaption(LanguageData text) => "Send agents";
    /// <summary>
    /// The order button calls this only while CanOrder holds. The choice is not passed on, so each
    /// mission ends in the same report.
    /// </summary>
    public override void clickOrder() => Open<showSampleReport>();
    protected internal override void Back() => Open<showSampleMenu>();
}

/// <summary>A battle report: scene, outcome and the losses of both sides.</summary>
public sealed class showSampleReport : ReportScreen
{
    /// <summary>
    /// Four figures per unit: lost and left for one side, then lost and left for the other. Rows
    /// reads indexes 0 to 3, so a shorter array would throw.
    /// </summary>
    private static readonly (string Unit, int[] Figures)[] Losses =
    [
        ("Troops", [4120, 174521, 11870, 33130]), ("APCs", [210, 8179, 1304, 12072]), ("Tanks", [38, 862, 241, 621]),
        ("Artillery", [12, 235, 305, 766]), ("Jets", [9, 291, 64, 127]), ("Helicopters", [4, 61, 22, 38]),
    ];

    protected override string Title(LanguageData text) => "Battle report";
    protected override Widget Illustration() => new SampleDusk();
    /// <summary>
    /// "Victory" has 7 characters, within the 28 of a short outcome, so it is set at the large
    /// size; success without a colour of its own makes it green.
    /// </summary>
    protected override Outcome Result(LanguageData text) =>
        new("Victory", "Our forces broke through the border of Belarus and drove its army back.", true);

    /// <summary>
    /// The captions repeat for the two sides, so only position tells them apart. Rows must keep to
    /// these five columns, the first being the unit's name.
    /// </summary>
    protected override IReadOnlyList<TableColumn> Columns(LanguageData text) =>
        [new("", 2), new("Lost", Figure: true), new("Left", Figure: true), new("Lost", Figure: true), new("Left", Figure: true)];

    /// <summary>
    /// Evaluated as Refresh walks through it, so each refresh gets new labels. Troops gives
    /// "Troops", "4,120", "174,521", "11,870", "33,130", with both losses in red.
    /// </summary>
    protected override IEnumerable<object[]> Rows(LanguageData text) =>
        Losses.Select(l => new object[]
        {
            l.Unit, Lost(l.Figures[0]), Number(l.Figures[1]), Lost(l.Figures[2]), Number(l.Figures[3]),
        });

    private static string Number(int n) => n.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    /// <summary>
    /// A label rather than a string, because the cell needs its own colour; it therefore sets its
    /// end alignment itself.
    /// </summary>
    private static Label Lost(int n) => new(Number(n), TextStyle.Body.In(Engine.Theme.Bad), TextAlign.End);

    /// <summary>
    /// ReportScreen.Back calls this too, so button and back key both lead to the menu, even when
    /// the map or the order form opened the report.
    /// </summary>
    public override void clickClose() => Open<showSampleMenu>();

    private sealed class SampleDusk : Widget
    {
        /// <summary>
        /// The height comes from the scene stack around it, which ReportScreen keeps between 180
        /// and 400.
        /// </summary>
        protected override SkiaSharp.SKSize MeasureContent(float maxWidth) => SkiaSharp.SKSize.Empty;

        protected override void DrawContent(SkiaSharp.SKCanvas canvas)
        {
            // Paired with Restore below, so the rounded clip ends with this picture and does not
            // cut what is drawn afterwards.
            canvas.Save();
            using (var clip = new SkiaSharp.SKRoundRect(Bounds, Engine.Theme.Corner))
                canvas.ClipRoundRect(clip, antialias: true);
            using var sky = SkiaSharp.SKShader.CreateLinearGradient(new(Bounds.Left, Bounds.Top), new(Bounds.Left, Bounds.Bottom),
                [SkiaSharp.SKColor.Parse("#26324F"), SkiaSharp.SKColor.Parse("#C46A3A")], SkiaSharp.SKShaderTileMode.Clamp);
            using var paint = new SkiaSharp.SKPaint { Shader = sky };
            canvas.DrawRect(Bounds, paint);
            using var ground = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColor.Parse("#11131A"), IsAntialias = true };
            // Painted after the sky to cover its lowest 22 percent: at a height of 400 the ground
            // starts 312 below the top and is 88 high.
            canvas.DrawRect(new SkiaSharp.SKRect(Bounds.Left, Bounds.Top + Bounds.Height * 0.78f, Bounds.Right, Bounds.Bottom), ground);
            canvas.Restore();
        }
    }
}

/// <summary>A dialog with two answers.</summary>
public sealed class popSampleExit : YesNoDialog
{
    protected override (string Title, string Message) Question(LanguageData text) =>
        ("Leave the sample?", "The game's own title screen will take this place. Leaving closes the window.");

    protected override (string Yes, string No) Answers(LanguageData text) => ("Leave", text._BACK);

    /// <summary>
    /// Ends the whole process at once with exit code 0, so no other screen follows.
    /// </summary>
    public override void clickYes() => Environment.Exit(0);
    public override void clickNo() => Open<showSampleMenu>();
}
