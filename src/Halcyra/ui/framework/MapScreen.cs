using Halcyra.Engine;
using Halcyra.Localisation;
using SkiaSharp;

namespace Halcyra.UI.Framework;

/// <summary>
/// One figure of the side column: what it is, its value, a picture beside it, the value's words for the screen
/// reader, and a name for a card whose value the screen changes between refreshes.
/// </summary>
public sealed record Figure(string Caption, string Value, Widget? Icon = null, string? Spoken = null, string? Name = null);

/// <summary>
/// The map with figures: the map fills most of the screen, a column of cards at the far side shows the
/// country (flag and name) and its figures, and the bottom row holds the menu button and the one
/// primary action. The map is any widget the screen gives; its card clips it to rounded corners.
/// </summary>
public abstract class MapScreen : Screen
{
    private Label? country;
    private Button? leader;
    private Column? figures;
    private Button? menu, pass;
    private int flagOf = -1;

    /// <summary>The country whose flag and name head the column.</summary>
    protected virtual int CountryId => Handler.X.PlayerID;

    /// <summary>The map area, built once.</summary>
    protected abstract Widget MapArea();
    protected abstract string CountryName(LanguageData text);
    protected abstract IEnumerable<Figure> Figures(LanguageData text);
    protected abstract (string Menu, string Pass) Actions(LanguageData text);
    /// <summary>What the screen reader says for the leader picture, which opens the menu as the menu button does.</summary>
    protected virtual string LeaderSpoken(LanguageData text) => Actions(text).Menu;

    public abstract void clickMenu();
    public abstract void clickPassTurn();

    protected override string SpokenTitle => country?.Text ?? "";

    /// <summary>The screen opens on the menu button, where every order of the turn begins.</summary>
    protected internal override Widget? FirstFocus => menu;

    protected sealed override Widget Build()
    {
        var map = new MapFrame(MapArea()) { Grow = 1 };
        // A long name steps down in size rather than break a word, and so stays within the flag's height.
        country = new Label("", TextStyle.Title with { Size = 52 }) { Grow = 1, FitsWords = true };
        // The flag opens the menu as the menu button does: the keyboard and the screen reader stop at the button only.
        leader = new Button("", clickMenu, ButtonKind.Icon) { Name = "leader", Padding = Padding.All(0), KeyboardStop = false };
        var head = new Row(leader, country) { Gap = Engine.Theme.WideGap };
        head.AsCard(Engine.Theme.WideGap);
        figures = new Column { Gap = Engine.Theme.Gap + 6, Grow = 1, MayShrink = true };
        var cards = new Column(figures, new SpareHeight()) { Gap = 0, Grow = 1, MayShrink = true };
        var side = new Column(head, cards) { FixedWidth = 552, Gap = Engine.Theme.Gap + 6 };
        menu = new Button("", clickMenu, ButtonKind.Plain, new Glyph(Symbol.Menu, 40)) { Name = "menu", MinWidth = 340, MinHeight = 88 };
        pass = new Button("", clickPassTurn, ButtonKind.Primary, new Glyph(Symbol.Forward, 36), iconAfter: true) { Name = "pass", FixedWidth = 552, MinHeight = 88 };
        // On a short window the cards give up height rather than push the buttons off the screen.
        var top = new Row(map, side) { Gap = Engine.Theme.WideGap, Across = Place.Stretch, Grow = 1, MayShrink = true };
        var bottom = new Row(menu, new Spacer(), pass) { Gap = Engine.Theme.WideGap };
        var page = new Column(top, bottom) { Gap = Engine.Theme.WideGap, Padding = Padding.All(Engine.Theme.WideGap) };
        return Cover() is { } cover ? new Stack(page, cover) : page;
    }

    /// <summary>A layer over the whole screen, such as a splash; it takes no clicks, so the screen below stays usable.</summary>
    protected virtual Widget? Cover() => null;

    protected override void Refresh(LanguageData text)
    {
        country!.Text = T(CountryName(text));
        if (CountryId != flagOf)
        {
            flagOf = CountryId;
            leader!.Clear();
            leader.Add(Pictures.Flag(CountryId, 200, 150));
        }
        leader!.SpokenLabel = T(LeaderSpoken(text));
        figures!.Clear();
        foreach (var f in Figures(text))
            figures.Add(new FigureCard(T(f.Caption), T(f.Value), f.Icon) { Name = f.Name, Grow = 1, MayShrink = true, SpokenFigure = f.Spoken is { } s ? T(s) : null });
        var (m, p) = Actions(text);
        menu!.Text = T(m);
        pass!.Text = T(p);
    }

    protected internal override void Back() => clickMenu();

    /// <summary>The card of the named figure, as the last refresh made it.</summary>
    protected FigureCard? FigureNamed(string name) => figures?.Children.OfType<FigureCard>().FirstOrDefault(c => c.Name == name);

    /// <summary>
    /// The height a window taller than the layout's own (4:3, say) has to spare: it stays under the figure cards, which
    /// keep the height they have at 1920×1080, rather than stretch them around their small text; the map takes it.
    /// </summary>
    private sealed class SpareHeight : Widget
    {
        protected override SKSize MeasureContent(float maxWidth) =>
            new(0, Math.Max(0, (Ui?.Size.Height ?? 0) - Engine.Theme.DesignHeight));
    }

    /// <summary>The map's card: rounded corners that the map is drawn inside.</summary>
    private sealed class MapFrame : Stack
    {
        public MapFrame(Widget map) : base(map) => Corner = Engine.Theme.Corner + 8;

        protected override void DrawChildren(SKCanvas canvas) => RoundedClip.Draw(canvas, Bounds, Corner, base.DrawChildren);

        /// <summary>What the map covers, within the band its rounding leaves whole.</summary>
        public override SKRect Covers() =>
            SKRect.Intersect(base.Covers(), new SKRect(Bounds.Left, Bounds.Top + Corner, Bounds.Right, Bounds.Bottom - Corner));
    }
}
