using System.Text.Json.Nodes;
using Halcyra.Protocol;
using Microsoft.Data.Sqlite;

namespace Halcyra.Service;

/// <summary>The online sign-in, the player's own profile, nickname and contact settings.</summary>
public static class SignIn
{
    /// <summary>Sign-in: 1 a known device, 2 a new player; 4 refused, since 1 to 3 all mean success.</summary>
    public const int Known = 1, New = 2, Refused = 4;
    /// <summary>Player ids start at 2.</summary>
    const int FirstId = 2;

    public static Reply Connect(Ctx c)
    {
        foreach (string field in Fields.DeviceBlock)
            c.Form.Text(field);
        int language = c.Form.Int(Fields.langID);
        string nickname = Nickname.Clean(c.Form.Text(Fields.nickname, Form.AnyLength));
        string device = c.DeviceHash;
        int id = (int)c.Db.Long("SELECT id FROM players WHERE device_hash=$1", device);
        int code = Known;
        if (id == 0)
        {
            id = (int)Math.Max(FirstId, c.Db.Long("SELECT MAX(id) + 1 FROM players"));
            c.Db.Exec("INSERT INTO players(id, device_hash) VALUES($1, $2)", id, device);
            code = New;
            if (Nickname.Valid(nickname) && !Nickname.Taken(c, nickname, id))
                c.Db.Exec("UPDATE players SET nickname=$2 WHERE id=$1", id, nickname);
        }
        c.Db.Exec("UPDATE players SET last_seen=$2, language=$3 WHERE id=$1", id, c.Now, language);
        var card = Card.Of(c, id);
        JsonNode[] values = [id, card.Wins, card.Losts, card.Draws, card.Score, card.Rank, card.InLobby, card.Nickname,
            card.ContactAllow, card.ContactOption, card.NumFriends, card.Language, card.FromCountry, card.Reputation,
            c.Db.Long("SELECT COUNT(*) FROM players"), c.Db.Long("SELECT COUNT(*) FROM worlds WHERE game_started=1")];
        return new Reply { Success = code, User = JsonRows.Zip(ReplyKeys.Profile, values) };
    }

    /// <summary>The account requests act for the device's player, made on first use.</summary>
    public static int PlayerFor(Ctx c)
    {
        string device = c.DeviceHash;
        int id = (int)c.Db.Long("SELECT id FROM players WHERE device_hash=$1", device);
        if (id != 0)
            return id;
        id = (int)Math.Max(FirstId, c.Db.Long("SELECT MAX(id) + 1 FROM players"));
        c.Db.Exec("INSERT INTO players(id, device_hash, last_seen) VALUES($1, $2, $3)", id, device, c.Now);
        return id;
    }

    /// <summary>Contact step 1: the address waits for its owner to follow the mailed link.</summary>
    public static Reply ContactAddress(Ctx c)
    {
        const int Refused = 2, NoMail = 3;
        string address = c.Form.Text(Fields.contactOption, 254).Trim();
        int me = c.Caller;
        if (!Accounts.IsEmail(address))
            throw new Refusal(Refused);
        // Without a public address the mailed link could not be followed, so that is no mail either.
        if (!c.Mailer.Available || c.Options.PublicAddress.Length == 0)
            throw new Refusal(NoMail);
        string token = Passwords.NewCode(24);
        string link = c.Options.PublicAddress + ConfirmPath + "?code=" + Uri.EscapeDataString(token);
        c.Db.Exec("UPDATE players SET contact_option=$2, contact_allow=7, contact_token=$3 WHERE id=$1", me, address, token);
        var reply = Reply.Ok();
        reply.Letters.Add(new Letter(address, "Halcyra notifications", "Confirm this address for Halcyra's notifications: " + link, NoMail));
        return reply;
    }

    /// <summary>Where the link in the confirmation mail leads.</summary>
    public const string ConfirmPath = "/halcyra/contact_confirm";

    /// <summary>Contact state of a confirmed address for which no notification option has been chosen yet.</summary>
    public const int Confirmed = 5;

    /// <summary>
    /// The mailed link: the address waiting for it is confirmed, once; the player then chooses a notification
    /// option. False for a code that is unknown, spent or replaced by a newer address.
    /// </summary>
    public static bool ConfirmContact(SqliteConnection db, string? code) =>
        code is { Length: > 0 and <= 64 }
        && db.Exec("UPDATE players SET contact_allow=$2, contact_token=NULL WHERE contact_token=$1 AND contact_allow=7", code, Confirmed) == 1;

    /// <summary>Contact step 2: a notification option 1 to 4, for a confirmed address only.</summary>
    public static Reply ContactOption(Ctx c)
    {
        const int Refused = 2;
        int option = c.Form.Int(Fields.contactAllow);
        int me = c.Caller;
        int current = (int)c.Db.Long("SELECT contact_allow FROM players WHERE id=$1", me);
        if (option is < 1 or > 4 || current is 0 or 7)
            throw new Refusal(Refused);
        c.Db.Exec("UPDATE players SET contact_allow=$2 WHERE id=$1", me, option);
        return Reply.Ok();
    }
}

/// <summary>Nicknames: letters, digits, blanks and hyphens, unique regardless of case, changed at most weekly.</summary>
public static class Nickname
{
    public const int Empty = 2, TooLong = 3, InUse = 4, Reserved = 5, UnknownPlayer = 6, Malformed = 7, TooSoon = 8;
    public const int MinLength = 3, MaxLength = 16;
    const long WeekSeconds = 7 * 24 * 3600;

    public static string Clean(string text) =>
        new([.. text.Where(ch => ch is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or ' ' or '-')]);

    public static bool Valid(string name) => name.Trim().Length >= MinLength && name.Length <= MaxLength;

    public static bool Taken(Ctx c, string name, int except) =>
        c.Db.Long("SELECT COUNT(*) FROM players WHERE nickname=$1 COLLATE NOCASE AND id<>$2", name, except) > 0;

    public static Reply Edit(Ctx c)
    {
        // Any length is read, so that a long name is answered as too long rather than unreadable.
        string sent = c.Form.Text(Fields.nickname, Form.AnyLength);
        string name = Clean(sent).Trim();
        int me = c.Caller;
        if (name.Length < MinLength)
            throw new Refusal(Empty);
        if (name.Length > MaxLength)
            throw new Refusal(TooLong);
        if (name != sent.Trim() || name.StartsWith("halcyra", StringComparison.OrdinalIgnoreCase))
            throw new Refusal(Reserved);
        if (Taken(c, name, me))
            throw new Refusal(InUse);
        if (c.Db.Long("SELECT nickname_changed FROM players WHERE id=$1", me) is var last and > 0 && c.Now - last < WeekSeconds)
            throw new Refusal(TooSoon);
        c.Db.Exec("UPDATE players SET nickname=$2, nickname_changed=$3 WHERE id=$1", me, name, c.Now);
        return Reply.Ok();
    }
}
