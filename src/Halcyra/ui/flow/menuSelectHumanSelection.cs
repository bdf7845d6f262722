using Halcyra.Localisation;
using Halcyra.State;
using Halcyra.World;

namespace Halcyra.UI.Flow;

/// <summary>
/// The number of human players of a hot-seat or online game, or the human-players filter of the online world search,
/// which waits here until the search has found its worlds.
/// </summary>
public sealed class menuSelectHumanSelection : SetupPicker
{
    private const int Fewest = 2;
    private bool clearedThisRun;

    protected override bool ReadsSetupRow => false;
    protected override string Title(LanguageData text) => text._MULTIPL8;

    protected override IEnumerable<(string, int)> Choices(LanguageData text) =>
        Enumerable.Range(Fewest, KZ_Handler.Seats - Fewest + 1)
            .Select(n => (SetupCount.Of(n), n));

    private static bool Searching => SetupChoices.Searching(SetupChoices.SearchByHumans);

    protected override void Choose(int value)
    {
        if (Searching)
            SetupChoices.SearchWorlds(SetupChoices.SearchByHumans, value);
        else
            SetupChoices.ChooseHumans(value);
    }

    // A search choice waits here for the worlds found.
    protected override void AfterChoice()
    {
        if (!Searching)
            ReturnToSetup();
    }

    protected override string? ReturnTarget(int gameType) => gameType switch
    {
        GameType.HotSeat => HotSeatSetup,
        GameType.Online when Handler.searchOption == 0 => OnlineWorldCreation,
        GameType.Online when Searching => WorldsList,
        _ => null,
    };

    protected internal override void OnFrame()
    {
        if (!clearedThisRun)
        {
            clearedThisRun = true;
            Handler.AIPlayersSelect = 0;
            Handler.playersPlaying = 0;
        }
        if (SetupChoices.SearchFound(SetupChoices.SearchByHumans))
            OpenScreenNamed(WorldsList);
    }
}
