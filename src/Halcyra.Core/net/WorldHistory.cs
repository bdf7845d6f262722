using Halcyra.State;
using Halcyra.Turn;

namespace Halcyra.Net;

/// <summary>
/// The finished online worlds the player took part in: opening one for the end-of-world table, and the two
/// achievements for winning a world of four or of eight players.
/// </summary>
public static class WorldHistory
{
    /// <summary>The achievements for winning a world, with the world's size.</summary>
    static readonly (int Number, int Players)[] BigWorldWins = [(9, 4), (10, 8)];

    /// <summary>
    /// Makes the kept world <paramref name="worldID"/> the current world, with its seats' final statuses, for the
    /// end-of-world table; the end lobby then returns to the history. False when the world is no longer kept.
    /// </summary>
    public static bool Open(int worldID)
    {
        var k = KZ_Handler.Instance;
        k.loadEndData = true;
        k.worldID = 0;
        foreach (var row in k.db.getMultiplayerHistoryWorldID(worldID))
            RecordFields.FromRow(row)(k);
        k.playersPlaying = k.playersTotal;
        k.gameTurnNumber = k.worldLastTurnNum;
        k.conquestCountry = k.winnerConquests;
        Array.Fill(k.playerStatus, Multiplayer.Out, 1, KZ_Handler.Seats);
        // An empty seat has no player: a world without a winner marks no seat.
        int winner = k.worldWinner >= 1 ? Array.IndexOf(k.playerID, k.worldWinner, 1) : -1;
        if (winner > 0)
            k.playerStatus[winner] = Multiplayer.Winner;
        if (k.gameStarted == WorldSummary.Drawn)
            Array.Fill(k.playerStatus, Multiplayer.Draw, 1, KZ_Handler.Seats);
        return k.worldID > 0;
    }

    /// <summary>
    /// Checks the first world of a list for the achievement of winning a world of four or of eight, records the
    /// one earned in the save, and returns its number (0 for none). Each achievement is earned once.
    /// </summary>
    public static int CheckAchievements(TblMultiplayerHistory first)
    {
        var k = KZ_Handler.Instance;
        if (k.db.checkAchievementsTable() == 0)
            k.addAchievementsTbl(Achievements.LocalUser);
        k.getAchievementsInformation();
        int earned = 0;
        foreach (var (number, players) in BigWorldWins)
        {
            if (k.recordAchievement != 0 || k.achievement[number] != 0 || first._worldWinner != k.uID || first._playersTotal != players)
                continue;
            k.recordAchievement = 1;
            k.achievement[number] = 1;
            earned = number;
        }
        if (k.recordAchievement == 1)
        {
            k.recordAchievement = 2;
            k.updateAchievementsInformation();
        }
        return earned;
    }

    /// <summary>
    /// Reports an earned achievement as complete to the game services, under the identifier the settings give it;
    /// other numbers, and an achievement without an identifier, report nothing.
    /// </summary>
    public static void Report(int number)
    {
        if (!BigWorldWins.Any(w => w.Number == number) || GameSettings.Current.AchievementId(number) is not { Length: > 0 } id)
            return;
        Device.GameServices.ReportProgress(id, 100.0);
        DebugLog.Write("Request to submit progress finished successfully.");
    }
}
