using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Rules;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;
using Halcyra.UI.Game;
using Halcyra.UI.News;
using Halcyra.UI.Operations.UnitedNations;
using Halcyra.UI.Operations;
using Halcyra.UI.Technology;
using Halcyra.World;

namespace Halcyra.Tests.UI.Flow;

/// <summary>
/// A whole turn played without the pointer: a purchase, a declaration of war, a war-room operation, a United
/// Nations request and vote, and the pass to the news; once with the eyes, by keyboard alone, and once by ear,
/// each key chosen from what the screen reader said last.
/// </summary>
[Collection("Game")]
public sealed class WholeTurnTests : IDisposable
{
    const int P = 12;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "halcyra-turn-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessGame game;

    public WholeTurnTests()
    {
        Directory.CreateDirectory(folder);
        game = new HeadlessGame(folder, languageId: Language.English);
        StartNewGame.selectedZombieCountryID = 0;
        NewGame.SinglePlayer(P, Difficulty.Normal, SaveManager.Save);
        var k = KZ_Handler.Instance;
        k.getPlayingCountryDataX(P);
        k.X.Money = 100_000;
        k.X.Artillery = 5_000;
        k.updatePlayerCountryDataX();
        // A hostile neighbour to declare war on, and another country to take to the United Nations.
        SetPair(P, Neighbour, Relation.HostileWorst);
        SetPair(P, Accused, 3);
        game.Scene.Open<showGameMainScreen>();
        Host.Step(3);
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private HeadlessHost Host => game.Host;
    private Screen? Current => game.Scene.Current;
    private static LanguageData Text => Language.getLanguageText();
    private static GameStateData Game => SaveManager.game;
    private static int Neighbour => BorderGraph.Of(P).First(CountryTable.IsCountry);
    private static int Accused => Enumerable.Range(1, Map.TotalCountries).First(c => c != P && c != Neighbour && CountryTable.IsCountry(c));
    private static string Name(int country) => Map.CountryText(Text, country);
    private Widget? Focused => Host.Ui.Focused;
    private string Said => Host.Spoken.LastOrDefault() ?? "";

    private static void SetPair(int a, int b, int value)
    {
        Game.RelationRow(a)![b] = value;
        Game.RelationRow(b)![a] = value;
    }

    private static CountryCopy Country(int id)
    {
        var copy = new CountryCopy();
        copy.ReadRecord(Game.Country(id)!._PlayerData);
        return copy;
    }

    private void Press(Key key, Modifiers modifiers = Modifiers.None)
    {
        Host.Press(key, modifiers);
        Host.Step(2);
    }

    /// <summary>Types a word as letters, as a player looking for a row of a long list by its name.</summary>
    private void TypeAhead(string word)
    {
        foreach (var c in word.ToUpperInvariant().Where(char.IsAsciiLetter))
        {
            Host.Press(Key.A + (c - 'A'));
            Host.Step();
        }
        Host.Step();
    }

    /// <summary>Tabs until the focus is on the control, and fails naming where it stayed.</summary>
    private void TabTo(Func<Widget, bool> control, string what)
    {
        for (var i = 0; i < 120 && (Focused is not { } f || !control(f)); i++)
            Press(Key.Tab);
        Assert.True(Focused is { } at && control(at), $"Tab never reached {what} on {Current?.GetType().Name}");
    }

    private void TabTo(string name) => TabTo(w => w.Name == name, name);

    /// <summary>Tabs until the screen reader says words that start so, as a player listening for them.</summary>
    private void ListenFor(string words) => TabTo(_ => Said.StartsWith(words, StringComparison.Ordinal), "\"" + words + "\"");

    private void Until<T>()
    {
        for (var i = 0; i < 600 && Current is not T; i++)
            Host.Step();
        Host.Step(2);
        Assert.IsType<T>(Current);
    }

    [Fact]
    public void A_whole_turn_is_played_by_keyboard_alone_with_no_trap_on_the_way()
    {
        // The main screen opens on its menu; the menu on its first tile.
        Assert.Equal("menu", Focused?.Name);
        Press(Key.Enter);
        Assert.IsType<menuSelectMain>(Current);

        // Technology: Return on the buy button of a row buys one level.
        TabTo("entry7");
        Press(Key.Enter);
        Assert.IsType<showGameTechnologyScreen>(Current);
        var treasury = Country(P).Money;
        TabTo("buy1");
        Press(Key.Enter);
        Assert.True(Country(P).Money < treasury, "the purchase bought nothing");
        // The technology screen's back key goes to the main screen; the menu opens again on the tile left.
        Press(Key.Escape);
        Assert.IsType<showGameMainScreen>(Current);
        Press(Key.Enter);
        Assert.Equal("entry7", Focused?.Name);

        // Relations: a long list, moved through by the page keys and by the first letters of a name.
        TabTo("entry4");
        Press(Key.Enter);
        Assert.IsType<showGameDiplomacy>(Current);
        var first = Focused;
        Press(Key.PageDown);
        Assert.NotSame(first, Focused);
        Press(Key.End);
        Press(Key.Home);
        Assert.Same(first?.Name, Focused?.Name);
        TypeAhead(Name(Neighbour));
        Assert.Equal("country" + Neighbour, Focused?.Name);
        Press(Key.Enter);
        Assert.IsType<menuSelectDiplomacyAction>(Current);
        // Focus never opens on the declaration of war; choosing it asks, and the question opens on no.
        Assert.NotEqual("action" + RelationsOP.DeclareWar, Focused?.Name);
        TabTo("action" + RelationsOP.DeclareWar);
        Press(Key.Enter);
        Assert.IsType<popConfirmAction>(Current);
        Assert.Equal("no", Focused?.Name);
        Press(Key.Enter);
        Assert.IsType<menuSelectDiplomacyAction>(Current);
        Assert.Equal("action" + RelationsOP.DeclareWar, Focused?.Name);
        Assert.NotEqual(Relation.War, Game.RelationRow(P)![Neighbour]);
        Press(Key.Enter);
        TabTo("yes");
        Press(Key.Enter);
        Assert.IsType<showGameDiplomacyResults>(Current);
        Assert.Equal(Relation.War, Game.RelationRow(P)![Neighbour]);

        // The war room: an artillery barrage on the country now at war.
        Press(Key.Escape);
        for (var i = 0; i < 3 && Current is not menuSelectMain; i++)
            Press(Key.Escape);
        Assert.IsType<menuSelectMain>(Current);
        TabTo("entry8");
        Press(Key.Enter);
        Assert.IsType<showGameWarRoom>(Current);
        TabTo("select_warop_btn");
        Press(Key.Enter);
        TabTo("selectedMissionIcon" + WarMission.ArtilleryBarrage);
        Press(Key.Enter);
        Assert.IsType<showGameWarRoom>(Current);
        TabTo("select_target_btn");
        Press(Key.Enter);
        TypeAhead(Name(Neighbour));
        Press(Key.Enter);
        TabTo("send_warop_btn");
        var wars = Game.tblWarNews.Count;
        Press(Key.Enter);
        Assert.True(Game.tblWarNews.Count > wars, $"no operation was sent from {Current?.GetType().Name}");

        // The United Nations: the request asks before its fee is spent, with no pool chosen.
        for (var i = 0; i < 4 && Current is not menuSelectMain; i++)
            Press(Key.Escape);
        TabTo("entry5");
        Press(Key.Enter);
        Assert.IsType<showGameUnitedNations>(Current);
        TabTo("SelectRequest");
        Press(Key.Enter);
        TabTo("type" + Resolution.LowerRelations);
        Press(Key.Enter);
        TabTo("SelectTarget");
        Press(Key.Enter);
        TypeAhead(Name(Accused));
        Press(Key.Enter);
        Assert.IsType<showGameUnitedNations>(Current);
        var money = Country(P).Money;
        TabTo("SendRequest");
        Press(Key.Enter);
        Assert.IsType<popConfirmAction>(Current);
        Assert.Equal(money, Country(P).Money);
        TabTo("yes");
        Press(Key.Enter);
        Assert.IsType<showGameUnitedNationsVotes>(Current);
        TabTo("VoteYes");
        Press(Key.Enter);
        Assert.IsType<showGameUnitedNationsResolutionView>(Current);

        // The pass: from the menu, to the news of the turn.
        TabTo("imageViewTop");
        Press(Key.Enter);
        TabTo("PassTurn");
        Press(Key.Enter);
        Until<showGameNewsEconomy>();
        Assert.Equal(2, Country(P).TurnPass);
    }

    [Fact]
    public void A_whole_turn_is_played_by_ear_from_what_the_reader_says()
    {
        var t = Text;
        Host.Ui.ScreenReader = true;
        game.Scene.Open<menuSelectMain>();
        Host.Step(2);
        game.Scene.Open<showGameMainScreen>();
        Host.Step(3);
        var x = Country(P);
        // Arriving, the main screen says the country, the date and the treasury in words.
        Assert.StartsWith(Name(P), Said);
        Assert.Contains(SpokenText.Date(t, x.TurnPass), Said);
        Assert.Contains(SpokenText.Money(t, x.Money), Said);
        Assert.DoesNotContain("/", Said);
        Assert.DoesNotContain("$", Said);
        Assert.EndsWith(t._GAMEUPDATE1005, Said);
        Press(Key.Enter);

        // A purchase: Return on the row buys, and the new level and the treasury left are heard.
        ListenFor(t._technology);
        Press(Key.Enter);
        Assert.IsType<showGameTechnologyScreen>(Current);
        var before = Country(P);
        Press(Key.Enter);
        var after = Country(P);
        Assert.True(after.Money < before.Money, "Return on the row bought nothing");
        Assert.Contains(t._money + ": " + SpokenText.Money(t, after.Money), Said);
        Assert.Contains(t._level, Said);

        // A relations action, found by the country's name and asked about before it is taken.
        Press(Key.Escape);
        Press(Key.Enter);
        ListenFor(t._relations);
        Press(Key.Enter);
        TypeAhead(Name(Neighbour));
        Assert.StartsWith(Name(Neighbour), Said);
        Press(Key.Enter);
        Assert.DoesNotContain(t._GAMEDETX163, Said);
        ListenFor(t._GAMEDETX163);
        Press(Key.Enter);
        Assert.Contains(t._confirm_cannot_undo, Said);
        Assert.EndsWith(t._MULTIPL94, Said);
        ListenFor(t._MULTIPL93);
        Press(Key.Enter);
        Assert.Equal(Relation.War, Game.RelationRow(P)![Neighbour]);

        // A war-room operation.
        for (var i = 0; i < 4 && Current is not menuSelectMain; i++)
            Press(Key.Escape);
        ListenFor(t._war_room);
        Press(Key.Enter);
        TabTo("select_warop_btn");
        Press(Key.Enter);
        TabTo("selectedMissionIcon" + WarMission.ArtilleryBarrage);
        Press(Key.Enter);
        TabTo("select_target_btn");
        Press(Key.Enter);
        TypeAhead(Name(Neighbour));
        Assert.StartsWith(Name(Neighbour), Said);
        Press(Key.Enter);
        var wars = Game.tblWarNews.Count;
        TabTo("send_warop_btn");
        Press(Key.Enter);
        Assert.True(Game.tblWarNews.Count > wars, "no operation was sent");

        // A United Nations vote: what it is about before the vote, and how it ended before the first country's vote.
        for (var i = 0; i < 4 && Current is not menuSelectMain; i++)
            Press(Key.Escape);
        ListenFor(t._united_nations_1);
        Press(Key.Enter);
        TabTo("SelectRequest");
        Press(Key.Enter);
        TabTo("type" + Resolution.LowerRelations);
        Press(Key.Enter);
        TabTo("SelectTarget");
        Press(Key.Enter);
        TypeAhead(Name(Accused));
        Press(Key.Enter);
        ListenFor(t._united_nations_31);
        Press(Key.Enter);
        Assert.Contains(t._confirm_cannot_undo, Said);
        Assert.Contains(SpokenText.Money(t, UNRequest.Fee), Said);
        ListenFor(t._MULTIPL93);
        Press(Key.Enter);
        Assert.IsType<showGameUnitedNationsVotes>(Current);
        Assert.Contains(Name(Accused), Said);
        ListenFor(t._vote_yes);
        Press(Key.Enter);
        Assert.IsType<showGameUnitedNationsResolutionView>(Current);
        var ended = KZ_Handler.Instance.resolutionYes > KZ_Handler.Instance.resolutionNo ? t._united_nations_54 : t._united_nations_58;
        Assert.Contains(ended, Said);

        // The pass: the news is heard after the player's own country, its new date and treasury.
        for (var i = 0; i < 4 && Current is not menuSelectMain; i++)
            Press(Key.Escape);
        ListenFor(t._GAMEBUTTON8);
        Press(Key.Enter);
        Until<showGameNewsEconomy>();
        var next = Country(P);
        Assert.Equal(2, next.TurnPass);
        Assert.StartsWith(t._GAMEDETX345 + ": " + SpokenText.Date(t, 2), Said);
        Assert.Contains(t._money + ": " + SpokenText.Money(t, next.Money), Said);
        Assert.Contains(t._economy_news, Said);
    }
}
