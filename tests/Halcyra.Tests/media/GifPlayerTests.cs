/*
 * Exercises the sprite sheet player without a real screen: a Ui is ticked by hand, one frame
 * length at a time, and the cell on show is worked out from the player's window. Blank images
 * serve as sheets, because only sizes, counts and identity matter here. A player must be shown on
 * a Ui before ticks reach it. The later tests cover changing sheets in mid-play and how long a
 * drawn sheet is kept when several players share it.
 */
using Halcyra.Engine;
using Halcyra.Media;
using SkiaSharp;

namespace Halcyra.Tests.Media;

public class GifPlayerTests
{
    static GifData Sheet(string name, int width = 400, int height = 300, int columns = 4, int rows = 3, int skipLast = 2) =>
        new(name, () => SKImage.Create(new SKImageInfo(width, height)), columns, rows, skipLast);

    /// <summary>
    /// Window is a fraction of the whole sheet, so Left 0.25 on four columns is column 1. Rounding
    /// absorbs float error. The player must have a sheet, since its columns and rows are the scale.
    /// </summary>
    static (int X, int Y) Cell(GifPlayer player) =>
        ((int)Math.Round(player.Window.Left * player.gifData!.columns), (int)Math.Round(player.Window.Top * player.gifData.rows));

    /// <summary>The cells shown over <paramref name="frames"/> frame lengths, one frame step each.</summary>
    static List<(int, int)> Play(GifPlayer player, Ui ui, int frames)
    {
        // The opening cell is recorded before any tick, so a count of 11 means ten ticks.
        var cells = new List<(int, int)> { Cell(player) };
        for (var i = 1; i < frames; i++)
        {
            ui.Tick(player.frameLength);
            cells.Add(Cell(player));
        }
        return cells;
    }

    [Fact]
    public void A_four_by_three_sheet_skipping_two_plays_ten_cells_and_loops()
    {
        var ui = new Ui();
        var player = new GifPlayer { gifData = Sheet("a") };
        player.Show(ui);
        var cells = Play(player, ui, 11);
        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 0), (0, 1), (1, 1), (2, 1), (3, 1), (0, 2), (1, 2), (0, 0)], cells);
        Assert.Equal(10, player.gifData!.FrameCount);
    }

    /// <summary>
    /// The sheet has 3 × 2 = 6 cells. Skipping 3 leaves 3 and skipping 1 leaves 5, while 0 and -1
    /// are ignored and leave 6.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(-1, 6)]
    [InlineData(3, 3)]
    [InlineData(1, 5)]
    public void Skip_counts_outside_one_to_the_columns_keep_every_cell(int skipLast, int frames)
    {
        var ui = new Ui();
        var player = new GifPlayer { gifData = Sheet("a", 300, 200, 3, 2, skipLast) };
        player.Show(ui);
        var cells = Play(player, ui, frames + 1);
        Assert.Equal((0, 0), cells[^1]);
        Assert.Equal(frames, cells.Take(frames).Distinct().Count());
        Assert.Equal(frames, player.gifData!.FrameCount);
    }

    /// <summary>
    /// Four cells less four skipped leaves none, and zero columns or zero rows has none to begin
    /// with.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 4)]
    [InlineData(0, 3, 2)]
    [InlineData(4, 0, 0)]
    public void A_sheet_without_a_frame_is_refused(int columns, int rows, int skipLast) =>
        Assert.Throws<ArgumentException>(() => Sheet("empty", columns: columns, rows: rows, skipLast: skipLast));

    /// <summary>
    /// The size follows one cell, not the sheet: 1024 / 4 by 384 / 3 is 256 × 128, scaled up to 400
    /// × 200.
    /// </summary>
    [Theory]
    [InlineData(1024, 384, 4, 3, 400, 200)]
    [InlineData(400, 600, 4, 3, 200, 400)]
    [InlineData(400, 300, 4, 3, 400, 400)]
    public void The_longer_side_is_four_hundred(int width, int height, int columns, int rows, float w, float h) =>
        Assert.Equal(new SKSize(w, h), GifPlayer.FitSize(width, height, columns, rows));

    [Fact]
    public void The_first_sheet_whose_name_contains_the_asked_name_wins()
    {
        var container = new GifDataContainer();
        // The order matters only for names that contain one another. "nrceasefireno_l" does not
        // contain "nrceasefire_l", because "no" stands before the suffix, so the second sheet is
        // found. Matching respects case.
        container.gifDatas.AddRange([Sheet("nrceasefireno_l"), Sheet("nrceasefire_l"), Sheet("nwfattackdrones_sheet")]);
        Assert.Same(container.gifDatas[1], container.Find("nrceasefire_l"));
        Assert.Same(container.gifDatas[0], container.Find("nrceasefireno_l"));
        Assert.Same(container.gifDatas[2], container.Find("nwfattackdrones"));
        Assert.Null(container.Find("NRCEASEFIRE_L"));
    }

    [Fact]
    public void Clearing_the_sheet_keeps_the_last_frame_and_hiding_clears_it()
    {
        var ui = new Ui();
        var player = new GifPlayer { gifData = Sheet("a") };
        player.Show(ui);
        ui.Tick(player.frameLength);
        var shown = (player.Texture, player.Window);
        player.gifData = null;
        ui.Tick(player.frameLength);
        ui.Tick(player.frameLength);
        Assert.Equal(shown, (player.Texture, player.Window));

        player.gifData = Sheet("b");
        ui.Tick(player.frameLength);
        // The player stood on cell 1 before it was cleared, so a sheet given after a cleared one
        // starts from the first cell.
        Assert.Equal((0, 0), Cell(player));

        player.Hide();
        Assert.Null(player.Texture);
        Assert.Equal(new SKRect(0, 0, 1, 1), player.Window);
    }

    [Fact]
    public void A_sheet_stays_drawn_while_a_player_shows_it_and_is_drawn_again_after_the_last_one_hid()
    {
        var ui = new Ui();
        var draws = 0;
        var sheet = new GifData("a", () => { draws++; return SKImage.Create(new SKImageInfo(400, 300)); });
        GifPlayer first = new() { gifData = sheet }, second = new() { gifData = sheet };
        first.Show(ui);
        second.Show(ui);
        first.Hide();
        // The first player has hidden, but the second still holds the sheet, so its image must not
        // be released.
        Assert.Same(sheet.texture, second.Texture);
        Assert.Equal(1, draws);

        // Another sheet taking over lets the first go as well.
        second.gifData = Sheet("b");
        ui.Tick(second.frameLength);
        first.Show(ui);
        // No player was left on the sheet after the swap, so showing it again has to call the
        // drawing function a second time.
        Assert.Equal(2, draws);
    }

    [Fact]
    public void A_new_sheet_takes_over_at_the_current_position()
    {
        var ui = new Ui();
        var player = new GifPlayer { gifData = Sheet("a") };
        player.Show(ui);
        ui.Tick(player.frameLength);
        var next = Sheet("b");
        player.gifData = next;
        ui.Tick(player.frameLength);
        Assert.Same(next.texture, player.Texture);
        // One tick led to cell 1 and the swap did not reset it, so the next tick gives cell 2 of
        // the new sheet.
        Assert.Equal((2, 0), Cell(player));
    }
}
