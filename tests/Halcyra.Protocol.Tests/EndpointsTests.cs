/*
 * Pins the protocol's tables to literal values, without starting a service or posting anything:
 * the endpoint list, the ordered fields of some forms and the reply key lists. Order counts as
 * much as content, since fields, filtered requests and keys are compared by position.
 */
using Halcyra.Protocol;

namespace Halcyra.Tests;

public class EndpointsTests
{
    [Fact]
    public void Every_request_has_one_distinct_endpoint_in_its_family()
    {
        Assert.Equal(Enum.GetValues<Request>().Length, Endpoints.All.Count);
        Assert.Equal(Endpoints.All.Count, Endpoints.All.Select(e => e.Path).Distinct().Count());
        foreach (var e in Endpoints.All)
        {
            bool account = e.Kind is EndpointKind.Account or EndpointKind.Recovery;
            // Account and recovery paths must end in _vantor.php and may hold no digit in their
            // variable part; the other kinds sit under android_multiplayer_, where digits are
            // allowed.
            Assert.Matches(account ? "^/halcyra/android_account_[a-z_]+_vantor\\.php$" : "^/halcyra/android_multiplayer_[a-z0-9_]+\\.php$", e.Path);
        }
    }

    [Theory]
    [InlineData(Request.GameUpdateData, "worldID,playerTurn,gameTurnNumber,playerStatus1,playerStatus2,playerStatus3,playerStatus4,playerStatus5,playerStatus6,playerStatus7,playerStatus8,gameData")]
    [InlineData(Request.Connect, "langID,gameVersionNum,screenHeight,screenWidth,screenSize,deviceOperatingSystem,deviceType,nickname")]
    [InlineData(Request.WorldKick, "worldID,playerIDKick")]
    [InlineData(Request.ForgotStep2, "email,generatedCode")]
    public void Forms_carry_their_fields_in_order(Request request, string fields) =>
        Assert.Equal(fields, string.Join(",", Endpoints.Of(request).Fields));

    [Fact]
    public void Only_the_recovery_steps_end_without_the_external_fields() =>
        Assert.Equal([Request.GameVersion, Request.ForgotStep1, Request.ForgotStep2],
            Endpoints.All.Where(e => !e.HasExternalFields).Select(e => e.Request));

    [Fact]
    public void Key_tables_have_their_sizes_and_seat_order()
    {
        Assert.Equal(144, ReplyKeys.WorldRecord.Count);
        // Keys 16 to 143 run from playerID1 to playerReputation8, 128 in number, so a key added or
        // dropped ahead of them shifts this index.
        Assert.Equal("playerID1", ReplyKeys.WorldRecord[16].Name);
        Assert.Equal("playerReputation8", ReplyKeys.WorldRecord[^1].Name);
        Assert.Equal("gameStarted", ReplyKeys.ContinueWorld[11].Name);
        Assert.Equal(14 + 16 + 1 + 8 + 128 + 2, ReplyKeys.GameDownload.Count);
    }
}
