/*
 * Drives the form for giving military units to another country, from the diplomacy screen to the
 * stored result. The constructor fixes the giver's stock and the pair's relation, then clicks
 * through to the open form, so each test starts there with 400 tanks, 30 jets and no ships. The
 * tests type amounts and send, then compare the stored country records and the relations news
 * table with what they held before.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Game;
using Halcyra.UI.Operations;

namespace Halcyra.Tests.UI.Operations;

/// <summary>The gift of forces, reached from the diplomacy actions of an ally and clicked as a player would.</summary>
[Collection("Game")]
public sealed class MilitaryAssistanceTests : IDisposable
{
    const int P = OperationsGame.Player, D = 18;
    readonly OperationsGame game = new();

    /// <summary>
    /// The stock and the relation must be written before the diplomacy screen opens, because the
    /// clicks below depend on what it then offers.
    /// </summary>
    public MilitaryAssistanceTests()
    {
        OperationsGame.Change(P, c => (c.Tanks, c.Jets, c.Ships) = (400, 30, 0));
        OperationsGame.SetPair(P, D, 10);
        game.Game.Scene.Open<showGameDiplomacy>();
        game.Game.Host.Step(2);
        game.Click("country" + D);
        game.Click("action" + RelationsOP.MilitaryAssistance);
        Assert.IsType<popMilitaryAssistance>(game.Game.Scene.Current);
    }

    public void Dispose() => game.Dispose();

    static LanguageData Text => Language.getLanguageText();
    HeadlessHost Host => game.Game.Host;
    static List<TblRelationsNews> News => SaveManager.game.tblRelationsNews;

    /// <summary>Replaces what a field holds, as a player does: into the field, the old text out, the new typed.</summary>
    void Enter(string field, string amount)
    {
        var input = Host.Find(field).OfType<TextInput>().Single();
        // Typed keys go to the focused control, so focus comes before the Backspaces.
        Host.Ui.SetFocus(input, spoken: false);
        while (input.Text.Length > 0)
            Host.Press(Key.Backspace);
        Host.Type(amount);
    }

    /// <summary>
    /// A hidden label reads as an empty string, but Single throws when no label, or more than one,
    /// has the name.
    /// </summary>
    string Shown(string name) => Host.Find(name).OfType<Label>().Single() is { Visible: true } l ? l.Text : "";

    [Fact]
    public void A_gift_moves_the_units_for_good_and_is_reported_with_the_givers_turn()
    {
        var (tanksBefore, jetsBefore) = (OperationsGame.Stored(D).Tanks, OperationsGame.Stored(D).Jets);
        var rows = News.Count;
        Enter("militaryTypeTanks", "150");
        Enter("militaryTypeJets", "30");
        game.Click("clickSend");

        // 400 - 150 leaves 250 tanks and 30 - 30 leaves no jets: the whole stock of a kind may be
        // given away.
        Assert.Equal((250, 0), (OperationsGame.Stored(P).Tanks, OperationsGame.Stored(P).Jets));
        Assert.Equal((tanksBefore + 150, jetsBefore + 30), (OperationsGame.Stored(D).Tanks, OperationsGame.Stored(D).Jets));
        // Skipping the rows counted before leaves only what this gift added, which must be a
        // single row.
        var row = Assert.Single(News.Skip(rows));
        Assert.Equal((P, D, RelationsOP.MilitaryAssistance), (row._PrimaryRPlayerID, row._TargetRPlayerID, row._RelationsOP));
        // Slot 0 holds the giver, slot 2 the tanks and slot 6 the jets; kinds that were not sent
        // stay 0.
        Assert.Equal(new[] { P, 0, 150, 0, 0, 0, 30, 0, 0 }, row._RelationsData);
        Assert.Equal(OperationsGame.Stored(P).TurnPass, row._RelationsTurnNumber);

        Assert.Equal(Text._GAMEUPDATE1270, Shown("popupTitleText_military_assistance_sent"));
        Assert.Contains(Text._GAMEDETX659 + ": 250", Host.Find(Text._GAMEDETX659 + ": 250").OfType<Label>().Single().Text);
        // The form is cleared after sending, so a second click does not repeat the amounts.
        Assert.Equal("0", Host.Find("militaryTypeTanks").OfType<TextInput>().Single().Text);
    }

    /// <summary>
    /// Empty, negative, not a number, and 9,999,999,999, which is beyond the int limit of
    /// 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("-5")]
    [InlineData("ten")]
    [InlineData("9999999999")]
    public void An_entry_that_is_no_amount_moves_nothing_and_names_the_field(string entry)
    {
        var rows = News.Count;
        // A good amount stands beside the bad one to show that nothing is sent in part: the tanks
        // must stay at 400.
        Enter("militaryTypeTanks", "10");
        Enter("militaryTypeJets", entry);
        game.Click("clickSend");

        Assert.IsType<popMilitaryAssistance>(game.Game.Scene.Current);
        Assert.Equal((400, 30), (OperationsGame.Stored(P).Tanks, OperationsGame.Stored(P).Jets));
        Assert.Equal(rows, News.Count);
        Assert.Equal(Text._GAMEUPDATE1265 + " " + Text._GAMEDETX58 + ": 0 - 30", Shown("entryProblem"));
        // The rejected text stays in the field, so the player can correct it.
        Assert.Equal(entry, Host.Find("militaryTypeJets").OfType<TextInput>().Single().Text);
    }

    [Fact]
    public void More_than_held_names_the_last_kind_short_and_comes_back_cleared()
    {
        var rows = News.Count;
        // Both kinds are short, 401 tanks against 400 and 1 ship against 0, yet the message names
        // just one of them, the later field.
        Enter("militaryTypeTanks", "401");
        Enter("militaryTypeShips", "1");
        game.Click("clickSend");

        Assert.IsType<popErrorShow>(game.Game.Scene.Current);
        Assert.NotEmpty(Host.Find(Text._GAMEUPDATE1266 + "\r\n" + Functions.FillIn(Text._lower_number_of, Text._GAMEDETX60) + "."));
        Assert.Equal((rows, 400), (News.Count, OperationsGame.Stored(P).Tanks));
        game.Click("close");
        Assert.IsType<popMilitaryAssistance>(game.Game.Scene.Current);
        Assert.Equal("0", Host.Find("militaryTypeTanks").OfType<TextInput>().Single().Text);

        Host.Press(Key.Escape);
        Host.Step(2);
        Assert.IsType<showGameDiplomacy>(game.Game.Scene.Current);
    }
}
