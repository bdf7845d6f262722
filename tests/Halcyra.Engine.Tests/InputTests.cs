/*
 * Drives a headless window with clicks, keys, typing and paste, then reads back focus, spoken
 * lines, text and pixels. A test builds a widget tree, makes it host.Ui.Content, and usually runs
 * host.Step() so that widgets have bounds before input arrives. Three() supplies the shared
 * three-button screen and a list that records which actions ran. MaskedInputTests instead renders
 * a field to an image and compares the bytes, so a leak of the text shows as a difference.
 */
namespace Halcyra.Engine.Tests;

public class InputTests
{
    /// <summary>
    /// Save and Load share a row with Settings below, so reading order and placement disagree:
    /// after Save comes Load in order, but Settings lies beneath. The step before returning gives
    /// the buttons the bounds that clicks and arrows need.
    /// </summary>
    private static (HeadlessHost Host, List<string> Clicks, Button[] Buttons) Three()
    {
        var host = new HeadlessHost();
        var clicks = new List<string>();
        // Each action appends its own caption, so the list holds which buttons ran, in what order
        // and how often.
        var buttons = new[] { "Save", "Load", "Settings" }.Select(t => new Button(t, () => clicks.Add(t))).ToArray();
        host.Ui.Content = new Column(new Row(buttons[0], buttons[1]), buttons[2]);
        host.Step();
        return (host, clicks, buttons);
    }

    [Fact]
    public void A_click_on_the_text_reaches_its_button_and_a_disabled_one_stays_quiet()
    {
        var (host, clicks, buttons) = Three();
        Assert.True(host.Click("Load"));
        buttons[2].Enabled = false;
        // The result is not checked here; the final list, holding Load alone, proves that the
        // disabled button did not run its action.
        host.Click("Settings");
        Assert.False(host.Click("Absent"));
        Assert.Equal(["Load"], clicks);
    }

    [Fact]
    public void Tab_follows_reading_order_arrows_go_by_place_and_Enter_activates()
    {
        var (host, clicks, buttons) = Three();
        host.Press(Key.Tab);
        Assert.Same(buttons[0], host.Ui.Focused);
        host.Press(Key.Tab);
        Assert.Same(buttons[1], host.Ui.Focused);
        host.Press(Key.Tab, Modifiers.Shift);
        Assert.Same(buttons[0], host.Ui.Focused);
        // Load follows Save in reading order, so landing on Settings shows that Down goes by
        // position.
        host.Press(Key.Down);
        Assert.Same(buttons[2], host.Ui.Focused);
        host.Press(Key.Enter);
        Assert.Equal(["Settings"], clicks);
    }

    [Fact]
    public void The_first_key_on_a_control_a_screen_focused_shows_the_ring_there_and_a_clicked_one_is_left_behind()
    {
        var (host, clicks, buttons) = Three();
        // A dialog puts the focus on its answer: the first Tab shows it there rather than passing it by.
        host.Ui.SetFocus(buttons[1], spoken: false);
        // Focus placed by code shows no ring yet, which is what makes the next key reveal it
        // instead of moving it.
        Assert.False(host.Ui.FocusVisible);
        host.Press(Key.Tab);
        Assert.Same(buttons[1], host.Ui.Focused);
        Assert.True(host.Ui.FocusVisible);
        host.Press(Key.Tab);
        Assert.Same(buttons[2], host.Ui.Focused);
        // An arrow does the same on a placed focus.
        host.Ui.SetFocus(buttons[0], spoken: false);
        // The click puts the focus in its clicked state, and placing it again must undo that.
        // Otherwise Right would move from Save to Load at once instead of first showing the ring
        // on Save.
        host.Click("Load");
        host.Ui.SetFocus(buttons[0], spoken: false);
        host.Press(Key.Right);
        Assert.Same(buttons[0], host.Ui.Focused);
        // After a click the next Tab moves on from the clicked control, as everywhere.
        host.Click("Load");
        host.Press(Key.Tab);
        Assert.Same(buttons[2], host.Ui.Focused);
        // Two clicks, two entries: none of the Tab or arrow presses activated a button.
        Assert.Equal(["Load", "Load"], clicks);
    }

    [Fact]
    public void Focus_taken_by_a_rebuild_returns_to_the_same_control_or_to_its_place()
    {
        using var host = new HeadlessHost();
        var list = new Column();
        // Every call creates new Button objects, so only the name, or the position in the list,
        // can link a new row to the one that had the focus.
        void Build(params string[] names)
        {
            list.Clear();
            foreach (var n in names)
                list.Add(new Button(n) { Name = n });
        }
        Build("buy1", "buy2", "buy3");
        host.Ui.Content = list;
        host.Step();
        host.Press(Key.Tab);
        host.Press(Key.Tab);
        Assert.Equal("buy2", host.Ui.Focused?.Name);
        // A purchase rebuilds the rows: the new row of the same name takes the focus.
        Build("buy1", "buy2", "buy3");
        host.Step();
        Assert.Equal("buy2", host.Ui.Focused?.Name);
        // The removed button has the same name, so the name check alone could pass on a stale
        // widget; Live tells that the focused one is in the current tree.
        Assert.True(host.Ui.Focused!.Live);
        // The row is gone: the one now in its place does.
        Build("buy1", "buy3");
        // Position 1 held buy2 and now holds buy3, which therefore inherits the focus.
        host.Step();
        Assert.Equal("buy3", host.Ui.Focused?.Name);
        // A new screen drops the focus for good; that screen places its own.
        host.Ui.Content = new Column(new Button("Other"));
        // The old list is no longer on screen. Refilling it must not draw the focus back into it.
        Build("buy1", "buy2");
        host.Step();
        Assert.Null(host.Ui.Focused);
    }

    [Fact]
    public void Page_keys_scroll_the_screen_s_list_wherever_focus_is()
    {
        using var host = new HeadlessHost(800, 600);
        var rows = new Column();
        for (var i = 0; i < 60; i++)
            rows.Add(new Label("Row " + i));
        var list = new ScrollView(rows) { Grow = 1 };
        var close = new Button("Close");
        host.Ui.Content = new Column(list, close);
        host.Step();
        // Close lies outside the scroll view, so the page keys have to find the list without help
        // from the focus.
        host.Ui.SetFocus(close);
        var first = rows.Children[0].Bounds.Top;
        host.Press(Key.PageDown);
        // The new offset reaches the rows' Bounds through layout, so it is run before they are
        // read.
        host.Ui.Layout();
        Assert.True(rows.Children[0].Bounds.Top < first - 100, "Page Down moved the list up");
        Assert.Same(close, host.Ui.Focused);
        host.Press(Key.PageUp);
        host.Ui.Layout();
        Assert.Equal(first, rows.Children[0].Bounds.Top);
    }

    [Fact]
    public void With_the_screen_reader_on_a_disabled_button_is_reached_says_why_and_does_nothing()
    {
        var (host, clicks, buttons) = Three();
        // This static text serves buttons without a reason of their own: Load speaks it, while
        // Settings speaks its DisabledReason.
        Button.Unavailable = "Not available now";
        buttons[1].Enabled = false;
        buttons[2].Enabled = false;
        buttons[2].DisabledReason = "Not enough money";
        host.Press(Key.Tab);
        host.Press(Key.Tab);
        // With the reader off both disabled buttons are skipped, so the second Tab ends on Save
        // again.
        Assert.Same(buttons[0], host.Ui.Focused);

        host.Ui.ScreenReader = true;
        host.Press(Key.Tab);
        host.Press(Key.Tab);
        host.Press(Key.Enter);
        // Three keys give three lines: Tab speaks Load, Tab speaks Settings, and Enter repeats the
        // reason instead of running the action.
        Assert.Equal(["Load, Not available now", "Settings, Not enough money", "Settings, Not enough money"], host.Spoken);
        Assert.Empty(clicks);
        Button.Unavailable = "";
    }

    [Fact]
    public void A_container_that_reads_as_one_is_one_stop_without_the_controls_inside()
    {
        using var host = new HeadlessHost();
        var row = new Row(new Label("Austria"), new Label(" "), new Label("Built 7,188 APCs"), new Button("Open")) { ReadsAsOne = true };
        // A first cell that carries its value for the screen reader, then the value's own cell.
        var figure = new Row(new Label("Troops 8,000"), new Label("8,000")) { ReadsAsOne = true };
        host.Ui.Content = new Column(row, figure, new Label("Date"));
        host.Ui.ScreenReader = true;
        host.Step();
        // The blank label adds nothing to the joined text, and the second 8,000 is left out
        // because the cell before it already says it. The button stays a stop of its own, right
        // after its row.
        Assert.Equal(["Austria, Built 7,188 APCs", "Open", "Troops 8,000", "Date"], host.Ui.FocusOrder.Select(w => w.Spoken));
        host.Ui.ScreenReader = false;
        Assert.Equal(["Open"], host.Ui.FocusOrder.Select(w => w.Spoken));
    }

    [Fact]
    public void A_picture_on_a_control_that_is_off_fades_as_its_glyphs_do()
    {
        using var host = new HeadlessHost(400, 200);
        var on = new Picture("nowhere/on.svg", 120, 90);
        var off = new Picture("nowhere/off.svg", 120, 90);
        // Enabled is cleared on the inner row, not on the picture, so the fade has to come down
        // from the parent.
        host.Ui.Content = new Row(new Row(on), new Row(off) { Enabled = false });
        host.Step();
        using var image = host.Snapshot();
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        // Bounds are in layout units and the bitmap in pixels, hence the scale: at a scale of 2, a
        // middle at 60 is read at pixel 120.
        SkiaSharp.SKColor At(Widget w) => bitmap.GetPixel((int)(w.Bounds.MidX * host.Ui.Scale), (int)(w.Bounds.MidY * host.Ui.Scale));
        Assert.Equal(Theme.Button, At(on));
        Assert.NotEqual(Theme.Button, At(off));
        Assert.True(At(off).Blue < Theme.Button.Blue, "the faded picture lies nearer the background");
    }

    [Fact]
    public void With_the_screen_reader_on_labels_take_focus_and_focus_is_spoken()
    {
        using var host = new HeadlessHost();
        host.Ui.ScreenReader = true;
        host.Ui.Content = new Column(new Label("Treasury"), new Button("Close"));
        host.Step();
        host.Press(Key.Tab);
        host.Press(Key.Tab);
        Assert.Equal(["Treasury", "Close"], host.Spoken);
    }

    [Fact]
    public void A_text_field_takes_typing_and_paste_and_keeps_letters_from_shortcuts()
    {
        using var host = new HeadlessHost();
        var shortcuts = 0;
        var input = new TextInput("Name");
        host.Ui.Content = new Column(input);
        host.Ui.UnhandledKey = _ => { shortcuts++; return true; };
        host.Press(Key.Tab);
        // A key press alone brings no text; characters arrive through Type. The field must still
        // claim the key, or UnhandledKey would count it as a shortcut.
        host.Press(Key.C);
        host.Type("Vale");
        host.Clipboard = "ria\nX";
        host.Press(Key.V, Modifiers.Control);
        host.Press(Key.Backspace);
        // Vale plus the paste makes "Valeria X", the line break having become a space; Backspace
        // then takes the X and leaves the space.
        Assert.Equal("Valeria ", input.Text);
        Assert.Equal(0, shortcuts);
        Assert.True(host.TextEntryOn);
    }

    [Fact]
    public void A_text_field_drops_refused_characters_and_stops_at_its_length()
    {
        using var host = new HeadlessHost();
        var input = new TextInput { Refused = ",", MaxLength = 8 };
        host.Ui.Content = new Column(input);
        host.Press(Key.Tab);
        host.Type("North,");
        host.Clipboard = ", South";
        host.Press(Key.V, Modifiers.Control);
        // The comma is dropped from both typing and paste: North (5) and " South" (6) would make
        // 11 characters, so the paste is cut after 3 to reach 8.
        Assert.Equal("North So", input.Text);
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a link", false)]
    public void Only_web_links_leave_for_the_browser(string url, bool opened)
    {
        using var host = new HeadlessHost();
        Assert.Equal(opened, host.OpenLink(url));
    }
}

public class MaskedInputTests
{
    /// <summary>The pixels of a field holding a text, masked or not, with the focus elsewhere.</summary>
    private static (byte[] Pixels, string? Spoken) Drawn(string secret, bool masked)
    {
        using var host = new HeadlessHost(640, 200);
        var field = new TextInput("Password") { Masked = masked };
        host.Ui.Content = new Column(field);
        host.Step();
        host.Ui.SetFocus(field, spoken: false);
        host.Type(secret);
        // Focus was needed for typing; dropping it keeps focus-dependent drawing out of the image,
        // so two calls differ only by their text.
        host.Ui.SetFocus(null, spoken: false);
        using var image = host.Snapshot();
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        // Without this check two fields that had ignored the typing would also give equal images.
        Assert.Equal(secret, field.Text);
        return (data.ToArray(), field.Spoken);
    }

    [Fact]
    public void A_masked_field_keeps_its_text_but_neither_shows_nor_speaks_it()
    {
        // Both secrets have six characters, so equal images are expected even if the mask shows
        // one mark per character.
        var (first, spoken) = Drawn("tiger7", masked: true);
        var (second, _) = Drawn("lion42", masked: true);
        Assert.Equal(first, second);
        Assert.Equal("Password", spoken);
        // The unmasked run is the control: it shows that the image comparison does notice
        // different text and that the spoken line would carry it.
        var (plainFirst, plainSpoken) = Drawn("tiger7", masked: false);
        Assert.NotEqual(plainFirst, Drawn("lion42", masked: false).Pixels);
        Assert.Contains("tiger7", plainSpoken);
    }
}
