/*
 * Plays the online flow from registration to a passed turn, with two handlers as two players
 * against a LiveService started for the test. The calls build on each other and must keep their
 * order: connecting gives the player id, creating gives the world id, joining gives the seat, and
 * only then can countries be chosen and a game stored. The game tables sit in the static
 * SaveManager.game, so a download replaces what BuildGame put there.
 */
using Halcyra.Protocol;
using Halcyra.State;
using Halcyra.Tests.State;
using Halcyra.Turn;
using Halcyra.World;

namespace Halcyra.Tests.Net;

[Collection("Game")]
public class OnlineGameTests
{
    /// <summary>A new single-country game for Alice's seat, built the way the loading screen builds it.</summary>
    static void BuildGame(KZ_Handler kz)
    {
        SeatGame.Build(kz, seed: 7);
    }

    [Fact]
    public async Task Register_create_join_then_upload_and_download_the_game()
    {
        using var save = new TempSave();
        await using var live = await LiveService.Start();
        var alice = live.Player(KZ_Handler.Reset(), "alice-device");
        // Bob gets a handler of his own, so the fields of the two players stay apart although both
        // live in one process.
        var bob = live.Player(new KZ_Handler(), "bob-device");

        alice.profile.Nickname = "Alice";
        await alice.PostGameMultiplayerConnect();
        Assert.Equal(2, alice.multiplayerCheckStatus); // a new player
        Assert.True(alice.uID >= 2);
        Assert.Equal(alice.uID, SaveManager.SaveData.account.uID);
        await bob.PostGameMultiplayerConnect();
        Assert.NotEqual(alice.uID, bob.uID);

        (alice.playersPlaying, alice.AIPlayersSelect, alice.selectedTurnTime, alice.selectedWinConditions) = (2, 10, 3, 2);
        (alice.custom[1], alice.custom[8], alice.custom[9]) = (3, 1, 1);
        alice.enterWorldPassword = "";
        await alice.PostGameMultiplayerCreateWorld();
        Assert.Equal(1, alice.createWorldStatus);
        Assert.Equal(alice.uID, alice.creatorUID);
        Assert.Equal(2, alice.playersPlaying);

        // Bob finds the world by the id that Alice's creation returned, and his password is empty
        // because hers was.
        bob.selectedWorldID = alice.worldID;
        bob.enterWorldPassword = "";
        await bob.PostGameMultiplayerJoinWorld();
        Assert.Equal(1, bob.worldJoinStatus);
        Assert.True(bob.checkForCountDownInCountriesSelect);
        Assert.Equal(bob.uID, bob.playerID[2]);

        // Bob chooses last, so his reply already holds both choices. In countrySelect the seat
        // number is the index and place 0 stays unused: Alice's 5 is at 1 and Bob's 9 at 2.
        foreach (var (kz, country) in new[] { (alice, 5), (bob, 9) })
        {
            kz.selectedWorldID = alice.worldID;
            kz.selectedCountryDone = country;
            await kz.PostGameMultiplayerWorldSelectCountry();
            Assert.Equal(1, kz.worldSelectCountryStatus);
        }
        Assert.True(bob.Web.Signals.countriesSelectInitiateReload);
        Assert.Equal([0, 5, 9], bob.countrySelect[..3]);

        alice.selectedWorldID = alice.worldID;
        await alice.PostGameMultiplayerCheckGame();
        Assert.Equal(2, alice.checkGameStatus); // no game stored yet
        BuildGame(alice);
        // Counted before the upload, so that the downloaded game can be compared with the one that
        // was built.
        int countries = SaveManager.game.tblCountry.Count;
        await alice.PostGameMultiplayerCreateGame();
        Assert.Equal(1, alice.createGameStatus);

        await alice.PostGameMultiplayerGetGameData();
        Assert.Equal(1, alice.getGameDataStatus);
        Assert.True(alice.Web.Signals.continueTheGamePlay);
        Assert.Equal(countries, SaveManager.game.tblCountry.Count);
        Assert.Equal(1, alice.playerTurn);
        // A range, since the remaining time runs down while the test works; the upper end is 15
        // minutes in seconds.
        Assert.InRange(alice.gamePlayTime, 1, 15 * 60);

        // Alice passes the turn to Bob
        alice.playerTurn = 2;
        await alice.PostGameMultiplayerUpdateGameData();
        Assert.Equal(1, alice.updateGameDataStatus);
        // Kept aside because the download writes gameData again; the text that comes back must
        // equal the text sent.
        string sent = alice.gameData!;
        await alice.PostGameMultiplayerGetGameData();
        Assert.Equal(2, alice.playerTurn);
        Assert.Equal(sent, alice.gameData);
        Assert.False(alice.serverCallErrorCheck);
    }
}
