using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Halcyra.Service;

/// <summary>What other players may see of a player; the contact address only its owner.</summary>
public sealed record Card(int Id, int Wins, int Losts, int Draws, int Score, int Rank, int InLobby, string Nickname,
    int ContactAllow, string ContactOption, int NumFriends, int AreFriends, int Language, int FromCountry, int Reputation)
{
    const long Hour = 3600;

    public static readonly Card Empty = new(0, 0, 0, 0, 0, 0, 0, "", 0, "", 0, 0, 0, 0, 0);

    public static Card Of(Ctx c, int playerId)
    {
        var rows = c.Db.Rows("SELECT * FROM players WHERE id=$1", playerId);
        if (rows.Count == 0)
            return Empty;
        var p = rows[0];
        bool self = playerId == c.Caller;
        return new Card(playerId, p.I("wins"), p.I("losts"), p.I("draws"), p.I("score"),
            1 + (int)c.Db.Long("SELECT COUNT(*) FROM players WHERE score > $1", p.L("score")),
            (int)Math.Max(0, (c.Now - p.L("last_seen")) / Hour), p.S("nickname"), p.I("contact_allow"),
            self ? p.S("contact_option") : "", CountFriends(c.Db, playerId),
            self ? Strangers : Friendship(c.Db, playerId, c.Caller), p.I("language"), p.I("from_country"), p.I("reputation"));
    }

    public static int CountFriends(SqliteConnection db, int playerId) =>
        (int)db.Long("SELECT COUNT(*) FROM friends WHERE approved=1 AND (player_id=$1 OR friend_id=$1)", playerId);

    // areFriends as the players list and the player card show it
    const int Strangers = 0, Invited = 1, Friends = 2;

    /// <summary>Friends once approved; an invitation either way that is still open counts as invited.</summary>
    static int Friendship(SqliteConnection db, int a, int b) =>
        db.Rows("SELECT approved FROM friends WHERE (player_id=$1 AND friend_id=$2) OR (player_id=$2 AND friend_id=$1)", a, b) is [var link]
            ? link.I("approved") == 1 ? Friends : Invited
            : Strangers;

    /// <summary>The values in the order of a world record's seat keys, with the seat's country second.</summary>
    public JsonNode[] SeatValues(int country) =>
        [Id, country, Wins, Losts, Draws, Score, Rank, InLobby, Nickname, ContactAllow, ContactOption, NumFriends,
         AreFriends, Language, FromCountry, Reputation];
}

public static class JsonRows
{
    /// <summary>An object from a key table and the values in the same order.</summary>
    public static JsonObject Zip(IEnumerable<Protocol.ReplyKey> keys, IEnumerable<JsonNode> values, JsonObject? into = null)
    {
        var obj = into ?? [];
        foreach (var (key, value) in keys.Zip(values))
            obj[key.Name] = value;
        return obj;
    }

    public static JsonArray Array(IEnumerable<JsonObject> items) => [.. items];
}
