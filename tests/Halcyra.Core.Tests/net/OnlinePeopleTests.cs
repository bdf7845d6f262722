/*
 * Exercises reopening finished multiplayer worlds, awarding and reporting wins, paging the friends
 * list, and the player card. Most tests open a TempSave, take a fresh handler from
 * KZ_Handler.Reset, put rows into its tables, call the code under test and read the result back
 * from the handler's fields. The order matters, because the handler and the save folder are state
 * that the calls share. The paging test is pure arithmetic and needs neither.
 */
using Halcyra.Net;
using Halcyra.State;
using Halcyra.Tests.State;

namespace Halcyra.Tests.Net;

/// <summary>
/// xUnit runs the classes of one collection one after another, which these need because they change
/// the same static game state.
/// </summary>
[Collection("Game")]
public class OnlinePeopleTests
{
    const int Me = 7, Rival = 9;

    /// <summary>
    /// Seats Rival first and Me second, so the seat fields ending in 2 describe Me. The state goes
    /// into _gameStarted.
    /// </summary>
    static TblMultiplayerHistory World(int id, int winner, int state, int players = 2) => new()
    {
        _worldID = id,
        _worldWinner = winner,
        _gameStarted = state,
        _playersTotal = players,
        _playerID1 = Rival,
        _playerID2 = Me,
        _nickname2 = "Me",
        _countrySelect2 = 12,
        _worldLastTurnNum = 31,
        _winnerConquests = 6,
    };

    /// <summary>
    /// A winner in seat 1 gives that seat 3 and the rest 1, a winner of 0 matches no seat, and a
    /// draw gives all eight seats 4 even though a winner is named.
    /// </summary>
    [Theory]
    [InlineData(Rival, 2, new[] { 3, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(0, 2, new[] { 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(Rival, WorldSummary.Drawn, new[] { 4, 4, 4, 4, 4, 4, 4, 4 })]
    public void Opening_a_past_world_loads_its_record_and_final_statuses(int winner, int state, int[] statuses)
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        // World 5 is there so that Open has to pick its row by id.
        k.db.addMultiplayerHistoryData(World(5, Rival, 2));
        k.db.addMultiplayerHistoryData(World(8, winner, state));
        // A status left from earlier play must be overwritten: the expected values for seat 3 are
        // 1 or 4.
        k.playerStatus[3] = Multiplayer.InGame;

        Assert.True(WorldHistory.Open(8));
        Assert.Equal((8, 2, 31, 31, 6), (k.worldID, k.playersPlaying, k.worldLastTurnNum, k.gameTurnNumber, k.conquestCountry));
        Assert.Equal(("Me", 12, Me), (k.nickname[2], k.countrySelect[2], k.playerID[2]));
        Assert.Equal(statuses, k.playerStatus[1..]);
        Assert.True(k.loadEndData);

        // An unknown id returns false and also clears worldID, which still held 8.
        Assert.False(WorldHistory.Open(99));
        Assert.Equal(0, k.worldID);
    }

    [Fact]
    public void Winning_a_world_of_four_is_earned_once_and_saved()
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        k.uID = Me;
        Assert.Equal(0, WorldHistory.CheckAchievements(World(1, Me, 2, players: 3)));
        Assert.Equal(0, WorldHistory.CheckAchievements(World(1, Rival, 2, players: 4)));
        Assert.Equal(9, WorldHistory.CheckAchievements(World(1, Me, 2, players: 4)));
        // Clearing this makes the next 0 depend on achievement 9 being already earned.
        k.recordAchievement = 0;
        Assert.Equal(0, WorldHistory.CheckAchievements(World(2, Me, 2, players: 4)));
        Assert.Equal(10, WorldHistory.CheckAchievements(World(3, Me, 2, players: 8)));

        // Reopening the same folder with a new handler proves that both achievements were written
        // to the save.
        SaveManager.Reset(save.Folder);
        var kept = KZ_Handler.Reset();
        kept.getAchievementsInformation();
        Assert.Equal((1, 1), (kept.achievement[9], kept.achievement[10]));
    }

    sealed class RecordingServices : IGameServices
    {
        public readonly List<string> Reported = [];
        public bool IsSignedIn => true;
        public void SignIn() { }
        public void ReportProgress(string achievementId, double percent) => Reported.Add(achievementId + "=" + percent);
        public double ProgressOf(string achievementId) => 0;
        public void ShowAchievements() { }
    }

    [Fact]
    public void A_won_world_is_reported_under_the_identifier_the_settings_give_it()
    {
        using var save = new TempSave();
        // Achievement numbers start at 1, so 9 reads the entry at index 8. Numbers 10 and 2 meet
        // empty entries and report nothing.
        File.WriteAllText(Path.Combine(save.Folder, GameSettings.FileName),
            "{\"achievementIds\":[\"\", \"\", \"\", \"\", \"\", \"\", \"\", \"\", \"store.four\", \"\"]}");
        var services = new RecordingServices();
        // The service is static, so the finally block must put the old one back for later tests.
        var before = Device.GameServices;
        Device.GameServices = services;
        try
        {
            WorldHistory.Report(9);
            WorldHistory.Report(10);
            WorldHistory.Report(2);
        }
        finally
        {
            Device.GameServices = before;
        }
        Assert.Equal(["store.four=100"], services.Reported);
    }

    /// <summary>
    /// The total counts the friend being removed. With 21, twenty remain and page 3 would be empty,
    /// so page 2 is asked for; with 22, page 3 keeps one entry. Page 1 is the lowest, even when
    /// nobody remains.
    /// </summary>
    [Theory]
    [InlineData(3, 21, 2)]
    [InlineData(1, 30, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(3, 22, 3)]
    public void Removing_a_friend_steps_back_from_a_page_that_would_be_empty(int page, int total, int asked) =>
        Assert.Equal(asked, FriendsList.PageAfterRemoval(page, total));

    [Fact]
    public void The_card_keeps_its_own_record_and_leaves_the_viewers_profile()
    {
        using var save = new TempSave();
        var k = KZ_Handler.Reset();
        (k.uID, k.profile.Nickname, k.profile.Wins) = (Me, "Me", 3);
        k.db.addMultiplayerPlayersListData(new TblMultiplayerPlayersList { _playerID = Rival, _playerNickname = "Rival", _playerWins = 40, _playerAreFriends = PlayerCard.Strangers });

        PlayerCard.FromPlayersList(Rival);
        Assert.Equal((Rival, "Rival", 40), (k.selectedPlayerID, k.shownPlayer.Nickname, k.shownPlayer.Wins));
        Assert.Equal(("Me", 3), (k.profile.Nickname, k.profile.Wins));
        Assert.True(PlayerCard.OffersInvitation);

        // Id 55 is not in the table, so the card keeps showing Rival.
        PlayerCard.FromPlayersList(55);
        Assert.Equal((Rival, "Rival"), (k.selectedPlayerID, k.shownPlayer.Nickname));

        PlayerCard.MarkInvited();
        Assert.False(PlayerCard.OffersInvitation);

        (k.playerID[2], k.nickname[2], k.playerAreFriends[2]) = (Me, "Me", 0);
        PlayerCard.FromSeat(2);
        Assert.False(PlayerCard.OffersInvitation);
    }
}
