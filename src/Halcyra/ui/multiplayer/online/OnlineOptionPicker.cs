using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.UI.Flow;
using Halcyra.World;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// A picker of one online world setting (turn time, win condition) that also serves the world search by it: in
/// world creation a choice is stored and the picker returns there; in the search it asks for the matching worlds
/// and waits, then shows them in the worlds lobby.
/// </summary>
public abstract class OnlineOptionPicker(int searchKind) : SetupPicker
{
    protected override bool ReadsSetupRow => false;

    private bool Searching => SetupChoices.Searching(searchKind);

    /// <summary>Stores the choice in the world being created.</summary>
    protected abstract void Store(int option);

    protected override void Choose(int value)
    {
        if (Searching)
            SetupChoices.SearchWorlds(searchKind, value);
        else
            Store(value);
    }

    protected override void AfterChoice()
    {
        if (!Searching)
            ReturnToSetup();
    }

    protected internal override void OnShow() => ScrollToTop();

    protected override string? ReturnTarget(int gameType) => gameType switch
    {
        GameType.Online when Handler.searchOption == 0 => OnlineWorldCreation,
        GameType.Online when Searching => WorldsList,
        _ => null,
    };

    protected internal override void OnFrame()
    {
        if (SetupChoices.SearchFound(searchKind))
            OpenScreenNamed(WorldsList);
    }
}

/// <summary>How long each player has for a turn: the eleven options on offer.</summary>
public sealed class menuSelectMultiplayerTurnTime() : OnlineOptionPicker(SetupChoices.SearchByTurnTime)
{
    /// <summary>The amounts of the options on offer, and the unit of each: minutes, then hours.</summary>
    private static readonly int[] Amounts = [5, 10, 15, 20, 30, 45, 60, 3, 6, 12, 24];
    private const int LastInMinutes = 7;

    protected override string Title(LanguageData text) => Functions.FillIn(text._select_what, text._MULTIPL11);

    protected override IEnumerable<(string Caption, int Value)> Choices(LanguageData text) =>
        Amounts.Select((amount, i) => (text._MULTIPL11 + " +" + Counting.Of(i < LastInMinutes ? text._MULTIPL29 : text._MULTIPL31, amount), i + 1));

    protected override void Store(int option) => Handler.selectedTurnTime = option;
}

/// <summary>How a world is won: the twelve options on offer.</summary>
public sealed class menuSelectMultiplayerWinConditions() : OnlineOptionPicker(SetupChoices.SearchByWinConditions)
{
    private static readonly int[] Conquests = [3, 5, 7, 10, 15];
    private static readonly int[] Turns = [24, 36, 48, 60, 72];

    protected override string Title(LanguageData text) => Functions.FillIn(text._select_what, text._GAMEUPDATE1284);

    protected override IEnumerable<(string Caption, int Value)> Choices(LanguageData text) =>
    [
        .. Conquests.Select((n, i) => (Counting.Of(text._GAMEUPDATE1285, n), i + 1)),
        (text._all_conquests, 6),
        .. Turns.Select((n, i) => (Counting.Of(text._GAMEUPDATE1287, n) + " - " + text._GAMEUPDATE1288, i + 7)),
        (text._GAMEUPDATE1289, 12),
    ];

    protected override void Store(int option) => Handler.selectedWinConditions = option;
}
