using Halcyra.Protocol;
using static Halcyra.Tests.WorldFixture;

namespace Halcyra.Tests;

public class PlayersListTests
{
    [Theory]
    [InlineData(1, new[] { "Alice", "Bob", "Eve" })] // every player, by wins
    [InlineData(3, new[] { "Alice", "Bob" })]        // only those playing a started world
    public async Task Filters_choose_the_players_listed(int filter, string[] expected)
    {
        await using var s = await TestService.Start();
        await Started(s);
        var reply = await s.Post(Request.PlayersListGet, Eve, (Fields.filterOption, filter), (Fields.cPage, 1));
        Assert.Equal(1, reply.Success);
        Assert.Equal(expected.Length, reply.User![ReplyKeys.totalPlayers]!.GetValue<int>());
        var names = reply.User[ReplyKeys.PlayersData]!.AsArray().Select(p => p!["playerNickname"]!.GetValue<string>()).Order();
        Assert.Equal(expected, names);
    }
}
