using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.State;

namespace Halcyra.Tools.Tests;

[Collection("Game")]
public class RivalsTests
{
    const int Humans = 3, Host = 1;

    /// <summary>
    /// A player of the local service opens a world for three; the rivals take the two free seats with countries of
    /// their own, and once the host has started the game and passed its turn they play theirs (passing or
    /// surrendering), greet the host, and the turn comes back to the host.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 0, 2)]
    [InlineData(1, Multiplayer.Out, 1)]
    public void The_rivals_fill_a_world_and_play_their_turns_back_to_its_creator(int surrenderOneIn, int rivalStatus, int turnNumber)
    {
        var folder = DataFolder.Of(null);
        using var service = new LocalService(folder);
        try
        {
            SaveManager.Reset(folder, new MemoryStorage());
            var firstGame = CompressString.Compress(LoadCommand.BuildGame());
            using var rivals = new Rivals(service.Address, service.Cipher, seed: 4, surrenderOneIn);
            using var http = new HttpWebTransport();
            var settings = new GameSettings(service.Address, service.Cipher, "", "", "", [.. Enumerable.Repeat("", GameSettings.Achievements)], 2030);
            var host = new KZ_Handler { deviceUniqueID = Halcyra.Service.Devices.Named("host"), externalUserID = "" };
            host.Web = new WebClient(host, http, settings);

            MainLoopContext.Run(async () =>
            {
                await host.PostGameMultiplayerConnect();
                (host.playersPlaying, host.AIPlayersSelect, host.selectedTurnTime, host.selectedWinConditions) = (Humans, 10, 17, 2);
                (host.custom[1], host.custom[8], host.custom[9], host.enterWorldPassword) = (3, 1, 1, "");
                await host.PostGameMultiplayerCreateWorld();
                rivals.Play();
                (host.selectedWorldID, host.selectedCountryDone) = (host.worldID, LoadWorld.Countries[Host]);
                await host.PostGameMultiplayerWorldSelectCountry();
                Assert.Equal(Humans, host.playersJoined);
                var countries = host.countrySelect[1..(Humans + 1)];
                Assert.Equal(Humans, countries.Where(c => c > 0).Distinct().Count());

                // The rivals' own worlds wait in the search, one of them behind the password.
                await host.PostGameMultiplayerSearchWorld();
                Assert.Equal(2, host.db.getLobbyWorldsList().Count(w => w._creatorUID != host.uID));
                Assert.Single(host.db.getLobbyWorldsList(), w => w._worldPassword >= 1);

                host.encryptedGameData = firstGame;
                await host.Web.Send(Request.GameCreate);
                Assert.Equal(1, host.createGameStatus);
                await host.PostGameMultiplayerGetGameData();
                host.playerTurn = Host + 1;
                await host.PostGameMultiplayerUpdateGameData();
                Assert.Equal(1, host.updateGameDataStatus);

                rivals.Play();
                rivals.Play();
                await host.PostGameMultiplayerGetGameData();
                Assert.Equal((Host, turnNumber), (host.playerTurn, host.gameTurnNumber));
                Assert.Equal(new[] { Multiplayer.InGame, rivalStatus, rivalStatus }, host.playerStatus[1..(Humans + 1)]);
                await host.PostGameMultiplayerMessagesList();
                Assert.Equal(Humans - 1, host.totalMessages);
                return true;
            });
            Assert.Equal(0, rivals.Unanswered);
        }
        finally
        {
            service.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
