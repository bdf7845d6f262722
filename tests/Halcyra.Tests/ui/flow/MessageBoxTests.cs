using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;

namespace Halcyra.Tests.UI.Flow;

[Collection("Game")]
public class MessageBoxTests
{
    /// <summary>Every text is its item's name; a war headline, a count of units and a line about a unit keep their fields in the English order.</summary>
    static readonly LanguageData Stub = new(LanguageData.ItemNames.Select(name => name switch
    {
        "_forces_to_border_told" => "_forces_to_border_told {0}",
        "_units" => "{0} _units",
        "_lower_number_of" => "_lower_number_of {0}",
        "_technology_level_needed" => "_technology_level_needed {0} {1}",
        _ when name?.StartsWith("_count_", StringComparison.Ordinal) == true => "{0} " + name,
        _ => name ?? "",
    }).ToList());

    [Theory]
    [InlineData(24, "_GAMEDETX295\r\n20,000 _count_troops.")]
    [InlineData(37, "_GAMEDETX295\r\n5 _count_ships\r\n5 _count_submarines.")]
    [InlineData(9, "_spywindow7\r\n_war_error133.")]
    [InlineData(55, "_forces_to_border_told _COUNTYID17.")]
    [InlineData(15, "_GAMEDETX82\r\n_GAMEDETX119 12,345 _units.")]
    [InlineData(84, "_GAMEUPDATE1266\r\n_lower_number_of _GAMEDETX59.")]
    [InlineData(112, "_GAMEDETX295\r\n1 _count_uavs.")]
    // A sea invasion needs level 1 of its technology, which the message names as the minimum.
    [InlineData(44, "_GAMEDETX295\r\n_technology_level_needed 1 _GAMEDETX574.")]
    [InlineData(35, "_pass_turn13: 0 _count_rebels.")]
    [InlineData(46, null)]
    public void A_message_joins_its_pieces_and_figures_in_order(int code, string? message)
    {
        var k = KZ_Handler.Reset();
        k.defenderID = 17;
        k.unitsMaxCanBuy = 12_345;
        Assert.Equal(message, MessageTexts.Of(code, Stub));
    }

    [Fact]
    public void Every_message_is_worded_in_English_and_says_something()
    {
        using var game = new FlowGame();
        var english = game.Run.Game.Language.TextsOf(Language.English);
        var unworded = MessageTexts.Codes.Where(c => MessageTexts.Of(c, english) is not { } m || m.Contains("TODO") || m.Trim().Length < 4);
        Assert.Empty(unworded);
    }

    [Theory]
    // The player's own order is told with its subject, not as the news headline with its actor left out.
    [InlineData(55, "Your forces moved to the border with ")]
    [InlineData(56, "You ended the sea invasion of ")]
    [InlineData(58, "Your forces came back from the border with ")]
    public void A_confirmation_of_the_players_order_says_who_acted(int code, string start)
    {
        using var game = new FlowGame();
        KZ_Handler.Instance.defenderID = 17;
        var english = game.Run.Game.Language.TextsOf(Language.English);
        Assert.StartsWith(start, MessageTexts.Of(code, english));
    }

    [Fact]
    public void Every_English_message_ends_as_a_sentence_with_one_stop()
    {
        using var game = new FlowGame();
        KZ_Handler.Instance.defenderID = 17;
        var english = game.Run.Game.Language.TextsOf(Language.English);
        var unended = MessageTexts.Codes.Select(c => (c, m: MessageTexts.Of(c, english)!))
            .Where(x => x.m[^1] is not ('.' or '!' or '?') || x.m.EndsWith("..", StringComparison.Ordinal))
            .Select(x => x.c);
        Assert.Empty(unended);
    }

    [Theory]
    [InlineData(1, "moved forces to the border", "Moved forces to the border.")]
    [InlineData(1, "Ready?", "Ready?")]
    // A word that ends in a vowel sign ends the sentence too, and the stop becomes the script's own.
    [InlineData(16, "ভারত সীমান্তে সেনা পাঠিয়েছে", "ভারত সীমান্তে সেনা পাঠিয়েছে।")]
    [InlineData(37, "भारत ने युद्ध की घोषणा की", "भारत ने युद्ध की घोषणा की।")]
    [InlineData(35, "ฝรั่งเศสประกาศสงครามกับเยอรมนี", "ฝรั่งเศสประกาศสงครามกับเยอรมนี")]
    public void A_message_ends_with_one_stop_in_its_own_script(int language, string message, string shown) =>
        Assert.Equal(shown, Language.checkLanguageDirection(language, MessageTexts.Sentence(message)));

    static void Raise(FlowGame game, int code, int target)
    {
        popErrorShow.Raise(code, target);
        game.Scene.Open<popErrorShow>();
    }

    [Fact]
    public void The_box_words_the_code_and_closes_to_the_target_and_an_unknown_code_keeps_the_last_words()
    {
        using var game = new FlowGame();
        Raise(game, 13, 10);
        var first = game.Texts;
        Assert.Contains(Language.getLanguageText()._CHOOSECOUNTY1, first);
        Assert.Equal(0, popErrorShow.generalErrorShow);
        game.Host.Click("close");
        Assert.IsType<showGameStartScreen>(game.Current);
        Assert.Equal(10, popErrorShow.redirectToScreen);

        Raise(game, 46, 10);
        Assert.Equal(first, game.Texts);
        // Enter closes the box wherever the focus is.
        game.Host.Press(Key.Enter);
        Assert.IsType<showGameStartScreen>(game.Current);
    }

    [Theory]
    // A message of a running turn: Escape leads to the main screen and forgets the target.
    [InlineData(6, typeof(showGameMainScreen), 0)]
    [InlineData(99, typeof(showGameMainScreen), 0)]
    // Raised before any game is running: Escape closes the box to where it came from.
    [InlineData(10, typeof(showGameStartScreen), 10)]
    public void Escape_leads_to_the_main_screen_only_from_a_message_of_a_running_turn(int target, Type shown, int targetAfter)
    {
        using var game = new FlowGame();
        Raise(game, 12, target);
        game.Host.Press(Key.Escape);
        Assert.IsType(shown, game.Current);
        Assert.Equal((0, targetAfter), (popErrorShow.generalErrorShow, popErrorShow.redirectToScreen));
    }
}
