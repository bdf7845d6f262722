using Halcyra.State;
using Halcyra.World;

namespace Halcyra.Net;

/// <summary>
/// The rules of an online world, over the current world and seat fields: who has won, whether a draw may be
/// called, whether every seat has a country, and the figures of the end-of-world table.
/// </summary>
public static partial class Multiplayer
{
    // Seat statuses
    public const int InGame = 0, Out = 1, OutByService = 2, Winner = 3, Draw = 4;

    /// <summary>Win conditions 1 to 6: the conquests that win.</summary>
    static readonly int[] ConquestsToWin = [3, 5, 7, 10, 15, 44];
    /// <summary>Win conditions 7 to 11: the turn at which the best score wins.</summary>
    static readonly int[] ScoreTurns = [24, 36, 48, 60, 72];
    public const int LastPlayerStanding = 12;

    static KZ_Handler Kz => KZ_Handler.Instance;

    /// <summary>
    /// Conquests of a seat's country: the countries it owns besides itself. Counted in a relation row loaded now,
    /// since the working row may be left over from before the last download.
    /// </summary>
    static int Conquests(int seat)
    {
        int country = Kz.countrySelect[seat];
        if (country < 1)
            return 0;
        Kz.getPlayerRelationDataX(country);
        return Map.CountryOwnedX(country) - 1;
    }

    public static bool checkWinningConditions()
    {
        var kz = Kz;
        int[] conquests = [0, .. Enumerable.Range(1, KZ_Handler.Seats).Select(Conquests)];
        int condition = kz.worldWinConditions;
        kz.selectedWorldID = kz.worldID;
        if (condition is >= 1 and <= 6)
        {
            int seat = Array.FindIndex(conquests, 1, c => c >= ConquestsToWin[condition - 1]);
            if (seat > 0)
                Report(seat, conquests);
            return seat > 0;
        }
        if (condition is >= 7 and <= 11)
        {
            if (kz.gameTurnNumber != ScoreTurns[condition - 7])
                return false;
            var scores = new int[KZ_Handler.Seats + 1];
            bool anyCountry = false;
            for (int country = 1; country <= Map.TotalCountries; country++)
            {
                int seat = Array.IndexOf(kz.countrySelect, country, 1);
                if (seat < 1)
                    continue;
                kz.getPlayingCountryDataX(country);
                scores[seat] = kz.X.Score;
                anyCountry = true;
            }
            if (anyCountry)
                Report(Array.IndexOf(scores, scores.Skip(1).Max(), 1), conquests);
            return true;
        }
        if (condition == LastPlayerStanding && checkForDrawOption())
        {
            int seat = Enumerable.Range(1, KZ_Handler.Seats).FirstOrDefault(n => kz.playerID[n] >= 1 && kz.playerStatus[n] is InGame or Winner);
            if (seat > 0)
                Report(seat, conquests);
            return seat > 0;
        }
        return false;
    }

    static void Report(int seat, int[] conquests)
    {
        Kz.selectedPlayerID = Kz.playerID[seat];
        Kz.selectedPlayerStatus = Winner;
        Kz.conquestCountry = conquests[seat];
    }

    /// <summary>True when a seat has won already, or at most one of the world's seats is still in the game.</summary>
    public static bool checkForDrawOption()
    {
        var kz = Kz;
        if (kz.playerStatus.Skip(1).Contains(Winner))
            return true;
        int n = kz.playersPlaying;
        if (n is < 2 or > KZ_Handler.Seats)
            return false;
        var inGame = Enumerable.Range(1, n).Where(s => kz.playerStatus[s] is not (Out or OutByService)).ToArray();
        return inGame.Length == 0 || (inGame.Length == 1 && kz.playerID[inGame[0]] >= 1 && kz.playerStatus[inGame[0]] == InGame);
    }

    /// <summary>True when the world is full and each of its seats has a country.</summary>
    public static bool checkIfAllSelectedCountries(int playersTotal, int playersJoined, params int[] countrySelect) =>
        playersTotal == playersJoined && playersTotal is >= 2 and <= KZ_Handler.Seats
        && countrySelect.Take(playersTotal).All(c => c >= 1);

    /// <summary>The end-of-world table: land, civilians, countries owned and score of each seat's country.</summary>
    public static void getEndGamePlayerData()
    {
        var kz = Kz;
        foreach (var column in new[] { kz.playerLand, kz.playerConquests, kz.playerFinalScore })
            Array.Clear(column);
        Array.Clear(kz.playerCivilians);
        for (int country = 1; country <= Map.TotalCountries; country++)
        {
            int seat = Array.IndexOf(kz.countrySelect, country, 1);
            if (seat < 1)
                continue;
            kz.getPlayingCountryDataX(country);
            kz.getPlayerRelationDataX(country);
            kz.playerLand[seat] = kz.X.Land;
            kz.playerCivilians[seat] = kz.X.Civilians;
            kz.playerConquests[seat] = Map.CountryOwnedX(country);
            kz.playerFinalScore[seat] = kz.X.Score;
        }
    }
}
