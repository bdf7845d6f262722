/*
 * Handlers for friend links, the players list and messages between members of a world, reached
 * through the table in Routes. The changing ones run on the writer and signal failure by throwing
 * Refusal, while the lists run beside it as reads. A friendship is one row in friends: player_id
 * invited, friend_id was invited, and approved tells whether it was accepted. The lists share one
 * pattern: a single WHERE text serves both the total and the page of rows, each row gets a player
 * card, and Page wraps the result.
 */
using System.Text.Json.Nodes;
using Halcyra.Protocol;

namespace Halcyra.Service;

/// <summary>Friends, the players list and the messages of a world.</summary>
public static class Social
{
    /// <summary>
    /// Routes also gives this code for unreadable requests and unknown devices, so the game sees
    /// one answer for all of them.
    /// </summary>
    public const int Refused = 2;
    const int PageSize = 10;

    // friendStatus as the friends list shows it
    const int InvitedByMe = 1, Friends = 2, InvitesMe = 3;

    public static Reply Invite(Ctx c)
    {
        int me = c.Caller, other = c.Form.Int(Fields.invitePlayerID);
        bool exists = c.Db.Long("SELECT COUNT(*) FROM players WHERE id=$1", other) > 0;
        // Both directions are checked, so a pair shares one row: whoever was invited cannot invite
        // back, only approve.
        bool linked = c.Db.Long("SELECT COUNT(*) FROM friends WHERE (player_id=$1 AND friend_id=$2) OR (player_id=$2 AND friend_id=$1)", me, other) > 0;
        if (!exists || other == me || linked)
            throw new Refusal(Refused);
        // The approved column is left to its default, which must be 0 for Approve to find the row.
        c.Db.Exec("INSERT INTO friends(player_id, friend_id) VALUES($1, $2)", me, other);
        return Reply.Ok();
    }

    /// <summary>Only the invited player approves.</summary>
    public static Reply Approve(Ctx c) =>
        c.Db.Exec("UPDATE friends SET approved=1 WHERE player_id=$2 AND friend_id=$1 AND approved=0", c.Caller, c.Form.Int(Fields.approvedPlayerID)) > 0
            ? Reply.Ok() : throw new Refusal(Refused);

    /// <summary>
    /// Either side may delete the row whatever its approved value, so this ends a friendship,
    /// declines an invitation or withdraws one.
    /// </summary>
    public static Reply Remove(Ctx c) =>
        c.Db.Exec("DELETE FROM friends WHERE (player_id=$1 AND friend_id=$2) OR (player_id=$2 AND friend_id=$1)", c.Caller, c.Form.Int(Fields.removePlayerID)) > 0
            ? Reply.Ok() : throw new Refusal(Refused);

    /// <summary>Filter 1 friends only, 2 pending invitations only, anything else all.</summary>
    public static Reply FriendsList(Ctx c)
    {
        int filter = c.Form.Int(Fields.filterOption), page = Page(c);
        int me = c.Caller;
        string where = filter switch { 1 => " AND approved=1", 2 => " AND approved=0", _ => "" };
        string links = "FROM friends WHERE (player_id=$1 OR friend_id=$1)" + where;
        long total = c.Db.Long("SELECT COUNT(*) " + links, me);
        // Page 3 skips 20 rows; 1L makes the product a long, so a huge page number cannot overflow
        // int.
        var rows = c.Db.Rows("SELECT rowid AS link, * " + links + " ORDER BY rowid LIMIT $2 OFFSET $3", me, PageSize, (page - 1L) * PageSize);
        var items = rows.Select(r =>
        {
            int other = r.I("player_id") == me ? r.I("friend_id") : r.I("player_id");
            // Approval is tested first because direction matters only while pending: if 5 invited
            // 9, then 5 sees 1 and 9 sees 3.
            int status = r.I("approved") == 1 ? Friends : r.I("player_id") == me ? InvitedByMe : InvitesMe;
            var p = Card.Of(c, other);
            return JsonRows.Zip(ReplyKeys.Friend, [r.I("link"), other, status, 0, p.Wins, p.Losts, p.Draws, p.Score, p.Rank,
                p.InLobby, p.Nickname, p.ContactAllow, p.ContactOption, p.NumFriends, p.Language, p.FromCountry, p.Reputation]);
        });
        return Page(ReplyKeys.totalFriends, total, rows.Count, ReplyKeys.FriendsData, items);
    }

    /// <summary>
    /// Filter 1 ranks by wins, 2 by reputation, 3 only the players still playing a started world (the menu's "in the
    /// game"), anything else all by score.
    /// </summary>
    public static Reply PlayersList(Ctx c)
    {
        int filter = c.Form.Int(Fields.filterOption), page = Page(c);
        int me = c.Caller;
        string order = filter switch { 1 => "wins DESC", 2 => "reputation DESC", _ => "score DESC" };
        // The test $1=$1 filters nothing; it gives the caller's id a place, so paging keeps $2 and
        // $3. With IN, a player seated in several started worlds is listed once.
        string where = filter == 3
            ? "FROM players WHERE $1=$1 AND id IN (SELECT s.player_id FROM seats s JOIN worlds w ON w.id=s.world_id WHERE w.game_started="
                + Rules.Started + " AND s.status=" + Rules.Playing + ")"
            : "FROM players WHERE $1=$1";
        long total = c.Db.Long("SELECT COUNT(*) " + where, me);
        // The id breaks ties, otherwise players with equal scores could repeat or vanish between
        // pages.
        var rows = c.Db.Rows("SELECT id " + where + " ORDER BY " + order + ", id LIMIT $2 OFFSET $3", me, PageSize, (page - 1L) * PageSize);
        var items = rows.Select(r =>
        {
            var p = Card.Of(c, r.I("id"));
            return JsonRows.Zip(ReplyKeys.Player, [p.Id, p.Wins, p.Losts, p.Draws, p.Score, p.Rank, p.InLobby, p.Nickname,
                p.ContactAllow, p.ContactOption, p.NumFriends, p.AreFriends, p.Language, p.FromCountry, p.Reputation]);
        });
        return Page(ReplyKeys.totalPlayers, total, rows.Count, ReplyKeys.PlayersData, items);
    }

    /// <summary>A member sends a message as itself, to another member of the world.</summary>
    public static Reply Send(Ctx c)
    {
        var f = c.Form;
        int world = f.Int(Fields.worldID), sender = f.Int(Fields.mSenderID), receiver = f.Int(Fields.mReceiverID);
        int message = f.Int(Fields.mMessage), country = f.Int(Fields.mCountry, 0, Worlds.CountryCount);
        int me = c.Caller;
        // The sender field must match the caller, and SeatOf gives 0 for someone without a seat in
        // that world.
        if (sender != me || Worlds.SeatOf(c, world, me) == 0 || Worlds.SeatOf(c, world, receiver) == 0 || receiver == me || message < 0)
            throw new Refusal(Refused);
        c.Db.Exec("INSERT INTO messages(world_id, sender, receiver, message, country) VALUES($1,$2,$3,$4,$5)", world, me, receiver, message, country);
        return Reply.Ok();
    }

    /// <summary>Filter 1 received only, 2 sent only, anything else both; the caller's messages of one world.</summary>
    public static Reply Messages(Ctx c)
    {
        var f = c.Form;
        int world = f.Int(Fields.worldID), filter = f.Int(Fields.filterOption), page = Page(c);
        int me = c.Caller;
        if (Worlds.SeatOf(c, world, me) == 0)
            throw new Refusal(Refused);
        // The brackets in the last case matter: AND binds tighter than OR, so without them
        // messages received in other worlds would appear too.
        string where = "FROM messages WHERE world_id=$1 AND " + filter switch
        {
            1 => "receiver=$2",
            2 => "sender=$2",
            _ => "(sender=$2 OR receiver=$2)",
        };
        long total = c.Db.Long("SELECT COUNT(*) " + where, world, me);
        var rows = c.Db.Rows("SELECT * " + where + " ORDER BY id DESC LIMIT $3 OFFSET $4", world, me, PageSize, (page - 1L) * PageSize);
        // ToDictionary throws on a repeated key, so a player may hold only one seat per world.
        // Someone whose seat is gone shows country 0 below.
        var countries = c.Db.Rows("SELECT player_id, country FROM seats WHERE world_id=$1", world).ToDictionary(s => s.I("player_id"), s => s.I("country"));
        var items = rows.Select(m =>
        {
            int sender = m.I("sender"), receiver = m.I("receiver");
            // The card shows the other party, never the caller.
            var p = Card.Of(c, sender == me ? receiver : sender);
            return JsonRows.Zip(ReplyKeys.Message, [m.I("id"), sender, receiver, m.I("message"), m.I("country"), m.I("status"),
                countries.GetValueOrDefault(sender), countries.GetValueOrDefault(receiver), p.Id, p.Wins, p.Losts, p.Draws,
                p.Score, p.Rank, p.InLobby, p.Nickname, p.ContactAllow, p.ContactOption, p.NumFriends, p.Language,
                p.FromCountry, p.Reputation]);
        });
        return Page(ReplyKeys.totalMessages, total, rows.Count, ReplyKeys.MessagesData, items);
    }

    /// <summary>
    /// Zero and negative pages become page 1, which keeps OFFSET from going negative.
    /// </summary>
    static int Page(Ctx c) => Math.Max(1, c.Form.Int(Fields.cPage));

    /// <summary>
    /// With 23 matches, page 3 reports a total of 23 and 3 showing; a page past the end shows 0
    /// with the same total.
    /// </summary>
    static Reply Page(string totalKey, long total, int shown, string listKey, IEnumerable<JsonObject> items) =>
        Reply.With(new JsonObject { [totalKey] = total, [ReplyKeys.howManyShowingNow] = shown, [listKey] = JsonRows.Array(items) });
}
