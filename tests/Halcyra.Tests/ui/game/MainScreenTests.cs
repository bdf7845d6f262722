using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.Tests.UI.Flow;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.World;
using SkiaSharp;

namespace Halcyra.Tests.UI.InGame;

[Collection("Game")]
public class MainScreenTests
{
    /// <summary>A built single-player game of country 12, on the main screen.</summary>
    private static FlowGame Playing(int? languageId = null, int gameType = GameType.SinglePlayer)
    {
        var game = new FlowGame(languageId);
        NewGame.SinglePlayer(12, Difficulty.Normal, SaveManager.Save);
        KZ_Handler.Instance.typeOfGamePlaying = gameType;
        game.Scene.Open<showGameMainScreen>();
        game.Host.Step();
        return game;
    }

    [Theory]
    [InlineData(1, "\n")]
    [InlineData(FlowGame.Stub, ": ")]
    public void A_figure_stands_under_its_caption_or_after_it_in_the_languages_that_read_so(int languageId, string between)
    {
        using var game = Playing(languageId);
        var text = Language.getLanguageText();
        var civilians = Functions.getFormatedAmountLong(KZ_Handler.Instance.X.Civilians);
        Assert.Contains(text._GAMEDETX2 + between + civilians, game.Texts);
        Assert.Contains(Map.CountryText(text, 12), game.Texts);
    }

    /// <summary>
    /// A drag draws the map's frame again over the window's last frame, leaving out the backdrop where the map
    /// covers it: the window then shows what a whole frame would, though the pixels under the map were stale.
    /// </summary>
    [Fact]
    public void A_drag_drawn_over_a_stale_window_shows_what_a_whole_frame_would()
    {
        using var game = Playing();
        var host = game.Host;
        var map = host.Ui.Widgets.OfType<Halcyra.MapView.GenerateUIMesh>().Single();
        // Past the splash, which covers the screen at first.
        host.Step((int)(showGameMainScreen.SplashSeconds * 60) + 2);
        host.Wheel(map, 10);
        using var kept = SKSurface.Create(new SKImageInfo(host.PixelWidth, host.PixelHeight));
        host.Ui.Invalidate();
        host.Ui.RenderChanges(kept.Canvas);
        var k = host.Ui.Scale;
        var frame = SKRect.Create(map.Bounds.Left * k, map.Bounds.Top * k, map.Bounds.Width * k, map.Bounds.Height * k);
        using (var stale = new SKPaint { Color = SKColors.Magenta })
            kept.Canvas.DrawRect(frame, stale);

        map.OnDrag(new(400, 400), new(400, 430));
        host.Ui.RenderChanges(kept.Canvas);
        using var whole = SKSurface.Create(new SKImageInfo(host.PixelWidth, host.PixelHeight));
        whole.Canvas.Clear(Engine.Theme.Background);
        host.Ui.Render(whole.Canvas);
        using var a = kept.Snapshot();
        using var b = whole.Snapshot();
        Assert.Equal(a.PeekPixels().GetPixelSpan().ToArray(), b.PeekPixels().GetPixelSpan().ToArray());
    }

    [Fact]
    public void A_taller_window_leaves_the_figure_cards_their_height_and_gives_the_map_the_rest()
    {
        using var game = Playing();
        SKRect Card() => game.Host.Ui.Widgets.OfType<FigureCard>().First().Bounds;
        SKRect MapArea() => game.Host.Ui.Widgets.OfType<Halcyra.MapView.GenerateUIMesh>().Single().Bounds;
        var wide = (Card: Card(), Map: MapArea());
        game.Host.Resize(1024, 768);
        game.Host.Step();
        // 1024×768 is 1920×1440 in layout units: 360 units more, all of them the map's.
        Assert.Equal(wide.Card.Height, Card().Height, 1);
        Assert.Equal(wide.Map.Height + 360, MapArea().Height, 1);
    }

    [Fact]
    public void By_keyboard_the_map_is_a_stop_whose_arrows_name_each_country_reached_and_zoomed_in_the_map_follows()
    {
        using var game = Playing();
        var (host, text) = (game.Host, Language.getLanguageText());
        var map = Assert.IsType<Halcyra.MapView.GenerateUIMesh>(host.Find("map").Single());
        host.Ui.ScreenReader = true;
        // The screen opens on its menu button; past the pass button lies the map.
        host.Press(Key.Tab);
        host.Press(Key.Tab);
        Assert.Same(map, host.Ui.Focused);
        Assert.Equal(text._access_map + " " + Map.CountryText(text, 12), host.Spoken[^1]);

        host.Spoken.Clear();
        for (var i = 0; i < 40; i++)
            host.Press(Key.Right);
        Assert.Same(map, host.Ui.Focused);
        var countries = host.Spoken.Where(s => s != text._access_sea).ToList();
        Assert.NotEmpty(countries);
        foreach (var said in countries)
        {
            // Each is a country other than the player's, with the player's standing with it.
            var id = Enumerable.Range(1, Map.TotalCountries).Single(c => said.StartsWith(Map.CountryText(text, c) + ", ", StringComparison.Ordinal));
            Assert.NotEqual(12, id);
            Assert.Contains(Halcyra.Rules.Diplomacy.DiplomacyLevelText(text, KZ_Handler.Instance.relationsX.Cells![id]), said);
        }
        // Said once on the way in, not at every step within a country.
        Assert.True(host.Spoken.Zip(host.Spoken.Skip(1)).All(p => p.First != p.Second));

        for (var i = 0; i < 8; i++)
            host.Press(Key.Plus);
        // Back from the map's far edge the cursor comes out of the corner and the map pans with it.
        var pan = map.Control.Pan;
        for (var i = 0; i < 40; i++)
            host.Press(Key.Left);
        Assert.True(map.Control.Pan.X > pan.X, "the map moved with the cursor");
        Assert.True(map.Control.Zoom > 2);
    }

    [Fact]
    public void A_save_that_went_through_is_shown_on_the_map_for_a_few_seconds_and_said()
    {
        using var game = Playing();
        game.Host.Ui.ScreenReader = true;
        var text = Language.getLanguageText();
        bool Shown() => game.Host.Find(text._access_saved).Any();
        game.Host.Step((int)(showGameMainScreen.SplashSeconds * 60) + 2);
        game.Scene.Open<popSaveGame>();
        game.Host.Step(2);
        game.Host.Click("yes");
        game.Host.Step(2);
        Assert.IsType<showGameMainScreen>(game.Current);
        Assert.True(Shown());
        Assert.StartsWith(text._access_saved, game.Host.Spoken.Last());
        game.Host.Step((int)(showGameMainScreen.SavedSeconds * 60));
        Assert.False(Shown());
    }

    [Fact]
    public void The_splash_covers_the_screen_for_its_first_moments_only_and_lets_clicks_through()
    {
        using var game = Playing();
        bool Covered() => game.Host.Find("Splash").Any(w => w.Visible);
        Assert.True(Covered());
        // Frames of a sixtieth of a second each: the splash is gone once 0.8 s have passed since the screen was made.
        game.Host.Step((int)(showGameMainScreen.SplashSeconds * 60) - 4);
        Assert.True(Covered());
        game.Host.Step(5);
        Assert.False(Covered());

        game.Host.Click("menu");
        game.Host.Press(Key.Escape);
        Assert.IsType<showGameMainScreen>(game.Current);
        Assert.False(Covered());
    }

    [Fact]
    public void The_menu_button_and_the_leader_picture_open_the_menu_and_escape_leads_back_then_to_the_title()
    {
        using var game = Playing();
        game.Host.Click("leader");
        Assert.IsType<menuSelectMain>(game.Current);
        game.Host.Press(Key.Escape);
        Assert.IsType<showGameMainScreen>(game.Current);
        game.Host.Click("menu");
        Assert.IsType<menuSelectMain>(game.Current);
        game.Host.Click(Language.getLanguageText()._game_instructions54);
        Assert.IsType<showGameMainScreen>(game.Current);
        game.Host.Press(Key.Escape);
        Assert.IsType<showGameStartScreen>(game.Current);
    }

    [Theory]
    [InlineData(GameType.SinglePlayer, true)]
    [InlineData(GameType.HotSeat, false)]
    public void Save_and_load_are_offered_only_in_single_player(int gameType, bool offered)
    {
        using var game = Playing(gameType: gameType);
        game.Host.Click("menu");
        var text = Language.getLanguageText();
        Assert.Equal(offered, game.Texts.Contains(text._MULTIPL159));
    }
}
