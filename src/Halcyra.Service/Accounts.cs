using Halcyra.Protocol;

namespace Halcyra.Service;

/// <summary>E-mail accounts that carry a player from device to device.</summary>
public static class Accounts
{
    /// <summary>Codes of the connect and load replies; 2 is also a request the service cannot read.</summary>
    public const int Malformed = 2, AlreadyConnected = 3, BadEmail = 4, BadPassword = 5, EmailTaken = 6, TooManyTries = 7;
    public const int WrongLogin = 3, LoadTooManyTries = 4;
    /// <summary>Recovery: 3 the code is wrong or spent, 4 a code was asked for lately, 5 no mail can be sent now.</summary>
    public const int WrongCode = 3, CodeRecent = 4, NoMail = 5;

    public const int MinPassword = 6;
    const int MaxPassword = 128;
    const long CodeSeconds = 1800, CodeInterval = 120;

    /// <summary>A password's check of an unknown address costs what a known one's does, so the time tells nothing.</summary>
    static readonly Lazy<string> NoAccount = new(() => Passwords.Hash(Passwords.NewCode(16)));

    /// <summary>What the check before the transaction found: whether the secret was right, against which stored hash.</summary>
    sealed record Guess(bool Right, string? CheckedHash, string? NewSecret = null, string? NewHash = null);

    /// <summary>The new account's password is hashed off the writer, and only when the account can be made.</summary>
    public static async Task HashNewPassword(Prep p)
    {
        string email = Email(p.Form), password = Password(p.Form);
        string device = p.DeviceHash();
        bool doomed = p.Read(db =>
            db.Long("SELECT COUNT(*) FROM accounts a JOIN players p ON p.id=a.player_id WHERE p.device_hash=$1", device) > 0
            || db.Long("SELECT COUNT(*) FROM accounts WHERE email=$1", email) > 0);
        p.Result = doomed ? "" : await p.Slow.Run(() => Passwords.Hash(password));
    }

    public static Reply Connect(Ctx c)
    {
        string email = Email(c.Form);
        Password(c.Form);
        int player = SignIn.PlayerFor(c);
        if (c.Db.Long("SELECT COUNT(*) FROM accounts WHERE player_id=$1", player) > 0)
            throw new Refusal(AlreadyConnected);
        if (c.Db.Long("SELECT COUNT(*) FROM accounts WHERE email=$1", email) > 0)
            throw new Refusal(EmailTaken);
        string hash = c.Prepared<string>();
        // The preparation found the address or this player's account taken and hashed nothing; the device has
        // moved to another player since.
        if (hash.Length == 0)
            throw new Refusal(EmailTaken);
        c.Db.Exec("INSERT INTO accounts(email, player_id, password_hash) VALUES($1, $2, $3)", email, player, hash);
        return Reply.Ok();
    }

    public static async Task CheckPassword(Prep p)
    {
        string email = Email(p.Form), password = p.Form.Text(Fields.password, MaxPassword);
        // A guesser made to wait is sent away before any hashing, known address or not.
        if (p.Read(db => Guesses.MustWait(db, LoginSubject(email), p.Now)))
            throw new Refusal(LoadTooManyTries);
        string? stored = p.Read(db => db.Text("SELECT password_hash FROM accounts WHERE email=$1", email));
        bool right = await p.Slow.Run(() => Passwords.Verify(password, stored ?? NoAccount.Value) && stored is not null);
        p.Result = new Guess(right, stored);
    }

    /// <summary>Moves this device onto the account's player.</summary>
    public static Reply Load(Ctx c)
    {
        string email = Email(c.Form), subject = LoginSubject(email);
        var guess = c.Prepared<Guess>();
        // Other guesses may have been counted since the preparation looked.
        if (Guesses.MustWait(c.Db, subject, c.Now))
            throw new Refusal(LoadTooManyTries);
        var rows = c.Db.Rows("SELECT player_id, password_hash FROM accounts WHERE email=$1", email);
        if (!guess.Right || rows is not [var account] || account.S("password_hash") != guess.CheckedHash)
        {
            Guesses.CountWrong(c.Db, subject, c.Now);
            throw new Refusal(WrongLogin, keep: true);
        }
        string device = c.DeviceHash;
        int player = account.I("player_id");
        // The device's own player, if any, gives up the device; its account (if any) stays reachable by e-mail.
        c.Db.Exec("UPDATE players SET device_hash='moved:' || id || ':' || $2 WHERE device_hash=$1 AND id<>$3", device, Passwords.NewCode(12), player);
        c.Db.Exec("UPDATE players SET device_hash=$2 WHERE id=$1", player, device);
        return Reply.Ok();
    }

    public static async Task HashNewCode(Prep p)
    {
        Email(p.Form);
        string code = Passwords.NewCode(8);
        p.Result = (code, await p.Slow.Run(() => Passwords.Hash(code)));
    }

    /// <summary>Mails a recovery code. Known and unknown addresses are answered alike, and in the same time.</summary>
    public static Reply ForgotStep1(Ctx c)
    {
        string email = Email(c.Form);
        if (!c.Mailer.Available)
            throw new Refusal(NoMail);
        string subject = "recovery:" + email.ToLowerInvariant();
        if (Guesses.Recent(c.Db, subject, c.Now, CodeInterval))
            throw new Refusal(CodeRecent);
        Guesses.CountWrong(c.Db, subject, c.Now);
        var (code, hash) = c.Prepared<(string, string)>();
        var reply = Reply.Ok();
        if (c.Db.Exec("UPDATE accounts SET recovery_hash=$2, recovery_expires=$3 WHERE email=$1", email, hash, c.Now + CodeSeconds) > 0)
            reply.Letters.Add(new Letter(email, "Halcyra account recovery", "Your recovery code: " + code, Undelivered: 0));
        reply.Plain[ReplyKeys.code] = "0";
        return reply;
    }

    public static async Task CheckCode(Prep p)
    {
        string email = Email(p.Form), code = p.Form.Text(Fields.generatedCode, 32).Trim();
        if (p.Read(db => Guesses.MustWait(db, CodeSubject(email), p.Now)))
            throw new Refusal(CodeRecent);
        var rows = p.Read(db => db.Rows("SELECT recovery_hash, recovery_expires FROM accounts WHERE email=$1", email));
        string? stored = rows is [var account] && account.L("recovery_expires") >= p.Now ? account["recovery_hash"] as string : null;
        bool right = await p.Slow.Run(() => Passwords.Verify(code, stored ?? NoAccount.Value) && stored is not null);
        string password = Passwords.NewCode(10);
        p.Result = new Guess(right, stored, password, right ? await p.Slow.Run(() => Passwords.Hash(password)) : null);
    }

    /// <summary>A right code, once and in time, replaces the password by a new one sent by mail.</summary>
    public static Reply ForgotStep2(Ctx c)
    {
        string email = Email(c.Form);
        if (!c.Mailer.Available)
            throw new Refusal(NoMail);
        string subject = CodeSubject(email);
        var guess = c.Prepared<Guess>();
        if (Guesses.MustWait(c.Db, subject, c.Now))
            throw new Refusal(CodeRecent);
        var rows = c.Db.Rows("SELECT recovery_hash, recovery_expires FROM accounts WHERE email=$1", email);
        if (!guess.Right || rows is not [var account] || account.L("recovery_expires") < c.Now || account["recovery_hash"] as string != guess.CheckedHash)
        {
            Guesses.CountWrong(c.Db, subject, c.Now);
            throw new Refusal(WrongCode, keep: true);
        }
        c.Db.Exec("UPDATE accounts SET password_hash=$2, recovery_hash=NULL, recovery_expires=0 WHERE email=$1", email, guess.NewHash);
        var reply = Reply.Ok();
        reply.Letters.Add(new Letter(email, "Halcyra account recovery", "Your new password: " + guess.NewSecret, NoMail));
        return reply;
    }

    static string LoginSubject(string email) => "login:" + email.ToLowerInvariant();
    static string CodeSubject(string email) => "code:" + email.ToLowerInvariant();

    static string Email(Form form)
    {
        string email = form.Text(Fields.email, 254).Trim();
        return IsEmail(email) ? email : throw new Refusal(BadEmail);
    }

    static string Password(Form form)
    {
        string password = form.Text(Fields.password, MaxPassword);
        return password.Length >= MinPassword ? password : throw new Refusal(BadPassword);
    }

    public static bool IsEmail(string text) =>
        text.Length is > 2 and <= 254 && text.IndexOf('@') is > 0 and var at && at < text.Length - 1 && !text.Any(char.IsWhiteSpace)
        && text.IndexOf('@', at + 1) < 0;
}
