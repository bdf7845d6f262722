using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Net;

/// <summary>
/// What the lobbies of an online world change in the game: a seat's country picks, kicks, the start of the
/// game and the seat reports of a draw or a surrender. The screens call these and post the requests.
/// </summary>
public static class OnlineLobby
{
    /// <summary>Reloads a lobby before the start may post after each reset of the count.</summary>
    public const int ReloadLimit = 10;
    /// <summary>The count once the game is started: no more reloads.</summary>
    public const int Started = 100;
    /// <summary>The country the select request carries while the game is being started.</summary>
    public const int StartingCountry = 9999;

    static KZ_Handler Kz => KZ_Handler.Instance;

    /// <summary>
    /// Among seats holding the same country the lowest-numbered keeps it. True when a seat was cleared; the own
    /// country is then sent again.
    /// </summary>
    public static bool RemoveDuplicateCountries()
    {
        var k = Kz;
        bool cleared = false;
        for (int seat = 1; seat <= KZ_Handler.Seats; seat++)
        {
            int country = k.countrySelect[seat];
            if (country < 1)
                continue;
            for (int other = 1; other <= KZ_Handler.Seats; other++)
                if (other != seat && k.countrySelect[other] == country)
                {
                    k.countrySelect[other] = 0;
                    cleared = true;
                }
        }
        if (cleared)
            k.checkCountrySelect = k.repairDuplicates = true;
        return cleared;
    }

    /// <summary>
    /// The country picker of an online seat asks for the world's seats afresh as it opens, so a country another seat
    /// took meanwhile is not offered. False where the picker serves another purpose.
    /// </summary>
    public static bool AskSeatsForPicker()
    {
        var k = Kz;
        if (k.typeOfGamePlaying != GameType.Online || k.selectScreenForCountryID != CountryPicker.SeatCountry || k.worldID < 1)
            return false;
        k.selectedWorldID = k.worldID;
        k.worldReloadStatus = 0;
        _ = k.PostGameMultiplayerReloadWorld();
        return true;
    }

    /// <summary>
    /// Whether the service kept another country on the viewer's seat than the one just sent: it answers a country
    /// another seat holds with the record unchanged.
    /// </summary>
    public static bool ChoiceRefused(int sent)
    {
        int own = Multiplayer.OwnSeat();
        return sent is >= 1 and <= Map.TotalCountries && own > 0 && Kz.countrySelect[own] != sent;
    }

    /// <summary>Whether the viewer's own seat has a country, so that a select request has something to send.</summary>
    public static bool OwnSeatHasCountry() =>
        Enumerable.Range(1, KZ_Handler.Seats).Any(n => Multiplayer.IsOwnSeat(n) && Kz.countrySelect[n] > 0);

    /// <summary>The creator starts the game once every seat is joined and has a country.</summary>
    public static bool StartOffered()
    {
        var k = Kz;
        return k.playersTotal == k.playersJoined && Multiplayer.IsCreator
            && Multiplayer.checkIfAllSelectedCountries(k.playersTotal, k.playersJoined, k.countrySelect[1..]);
    }

    /// <summary>
    /// Clears seat n locally and names its player for the kick; false (nothing to send) for an empty seat. The
    /// reputation is kept, as the record will be replaced by the next reload anyway.
    /// </summary>
    public static bool Kick(int seat)
    {
        var k = Kz;
        k.worldKickStatus = 0;
        k.selectedPlayerKick = k.playerID[seat];
        foreach (var column in new[] { k.playerID, k.countrySelect, k.playerScore, k.playerWins, k.playerLosts, k.playerDraws, k.playerRank,
            k.playerInLobby, k.playerContactAllow, k.playerNumFriends, k.playerAreFriends, k.playerLanguage, k.playerFromCountry })
            column[seat] = 0;
        k.nickname[seat] = "";
        k.playerContactOption[seat] = "";
        return k.selectedPlayerKick >= 1;
    }

    /// <summary>
    /// Readies the new game of a full world: the setup row is made afresh from the world's settings (nothing of
    /// an earlier sandbox carries over) and the game's tables are emptied, so the build starts from nothing.
    /// False, and nothing prepared, while the world is not full.
    /// </summary>
    public static bool PrepareStart()
    {
        var k = Kz;
        k.reloadWorldCount = Started;
        k.selectedWorldID = k.worldID;
        if (k.playersTotal != k.playersJoined || k.playersTotal < 1)
            return false;
        k.selectedCountryDone = StartingCountry;
        k.db.emptyPlayersData();
        k.gameScenario = k.worldScenario >= 1 ? k.worldScenario : Scenario.None;
        Array.Clear(k.custom);
        k.custom[SandboxSetting.WeaponsOfMassDestruction] = k.worldRemoveWMD == SandboxSetting.Removed ? SandboxSetting.Removed : 0;
        k.custom[SandboxSetting.UnitedNations] = k.worldRemoveUnitedNations == SandboxSetting.Removed ? SandboxSetting.Removed : 0;
        k.custom[SandboxSetting.Aggressiveness] = k.worldAIAggressiveness >= 1 ? k.worldAIAggressiveness : 1;
        SandboxSetting.FillPresetShares(k.custom);
        k.selectedDifficultyDone = Difficulty.Sandbox;
        if (k.db.checkForSandbox() == 0)
            k.addSandBoxInformation();
        k.updateSandBoxInformation();
        k.typeOfGamePlaying = GameType.Online;
        k.createGameStep[1] = true;
        return true;
    }

    /// <summary>Whether the draw is offered to the viewer: to a seat still in the game, or to any once every seat is out.</summary>
    public static bool DrawOffered()
    {
        if (!Multiplayer.checkForDrawOption())
            return false;
        var k = Kz;
        return Multiplayer.OwnSeatInGame() > 0 || Enumerable.Range(1, Math.Clamp(k.playersPlaying, 0, KZ_Handler.Seats))
            .All(n => k.playerStatus[n] is Multiplayer.Out or Multiplayer.OutByService);
    }

    /// <summary>The draw report; the seats are marked drawn only once the service has taken it.</summary>
    public static void PrepareDraw()
    {
        var k = Kz;
        int own = Multiplayer.OwnSeatInGame();
        if (own > 0)
            k.conquestCountry = OwnedCountries(k.countrySelect[own]);
        k.selectedWorldID = k.worldID;
        k.selectedPlayerStatus = Multiplayer.Draw;
        k.selectedPlayerID = k.uID;
        k.updatePlayerStatus = 0;
    }

    /// <summary>
    /// The service has taken the draw: the seat still in play has drawn, and the seats that gave up keep their
    /// surrender, as the service records them.
    /// </summary>
    public static void DrawTaken()
    {
        for (var seat = 1; seat <= KZ_Handler.Seats; seat++)
            if (Kz.playerStatus[seat] == Multiplayer.InGame)
                Kz.playerStatus[seat] = Multiplayer.Draw;
    }

    /// <summary>The surrender report of the viewer's seat still in the game; false when there is none.</summary>
    public static bool PrepareSurrender()
    {
        var k = Kz;
        int own = Multiplayer.OwnSeatInGame();
        if (own == 0)
            return false;
        k.selectedPlayerID = k.uID;
        k.selectedWorldID = k.worldID;
        k.selectedPlayerStatus = Multiplayer.Out;
        k.conquestCountry = OwnedCountries(k.countrySelect[own]);
        k.updatePlayerStatus = 0;
        return true;
    }

    public static void SurrenderTaken()
    {
        int own = Multiplayer.OwnSeatInGame();
        if (own > 0)
            Kz.playerStatus[own] = Multiplayer.Out;
    }

    /// <summary>The countries a country owns, itself included, counted in its freshly loaded relation row.</summary>
    static int OwnedCountries(int country)
    {
        if (country < 1)
            return 0;
        Kz.getPlayerRelationDataX(country);
        return Map.CountryOwnedX(country);
    }

    /// <summary>Whether the world has ended for every seat: a winner, or a draw.</summary>
    public static bool Ended() =>
        Enumerable.Range(1, KZ_Handler.Seats).Any(n => Multiplayer.Occupied(n) && Kz.playerStatus[n] is Multiplayer.Winner or Multiplayer.Draw);
}
