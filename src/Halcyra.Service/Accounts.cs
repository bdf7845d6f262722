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
    const long CodeSeconds = 1800, CodeInterval = 120;

    public static Reply Connect(Ctx c)
    {
        string email = Email(c), password = c.Form.Text(Fields.password, 128);
        if (password.Length < MinPassword)
            throw new Refusal(BadPassword);
        int player = SignIn.PlayerFor(c);
        if (c.Db.Long("SELECT COUNT(*) FROM accounts WHERE player_id=$1", player) > 0)
            throw new Refusal(AlreadyConnected);
        if (c.Db.Long("SELECT COUNT(*) FROM accounts WHERE email=$1", email) > 0)
            throw new Refusal(EmailTaken);
        c.Db.Exec("INSERT INTO accounts(email, player_id, password_hash) VALUES($1, $2, $3)", email, player, Passwords.Hash(password));
        return Reply.Ok();
    }

    /// <summary>Moves this device onto the account's player.</summary>
    public static Reply Load(Ctx c)
    {
        string email = Email(c), password = c.Form.Text(Fields.password, 128);
        string subject = "login:" + email.ToLowerInvariant();
        if (c.TooManyGuesses(subject))
            throw new Refusal(LoadTooManyTries);
        var rows = c.Db.Rows("SELECT player_id, password_hash FROM accounts WHERE email=$1", email);
        if (rows is not [var account] || !Passwords.Verify(password, account.S("password_hash")))
        {
            c.CountGuess(subject);
            throw new Refusal(WrongLogin, keep: true);
        }
        string device = c.DeviceHash;
        int player = account.I("player_id");
        // The device's own player, if any, gives up the device; its account (if any) stays reachable by e-mail.
        c.Db.Exec("UPDATE players SET device_hash='moved:' || id || ':' || $2 WHERE device_hash=$1 AND id<>$3", device, Passwords.NewCode(12), player);
        c.Db.Exec("UPDATE players SET device_hash=$2 WHERE id=$1", player, device);
        return Reply.Ok();
    }

    /// <summary>Mails a recovery code. Known and unknown addresses are answered alike.</summary>
    public static Reply ForgotStep1(Ctx c)
    {
        string email = Email(c);
        if (!c.Mailer.Available)
            throw new Refusal(NoMail);
        string subject = "recovery:" + email.ToLowerInvariant();
        if (c.TooManyGuesses(subject, tries: 1, windowSeconds: CodeInterval))
            throw new Refusal(CodeRecent);
        c.CountGuess(subject);
        string code = Passwords.NewCode(8);
        if (c.Db.Exec("UPDATE accounts SET recovery_hash=$2, recovery_expires=$3 WHERE email=$1", email, Passwords.Hash(code), c.Now + CodeSeconds) > 0
            && !c.Mailer.Send(email, "Halcyra account recovery", "Your recovery code: " + code))
            throw new Refusal(NoMail);
        var reply = Reply.Ok();
        reply.Plain[ReplyKeys.code] = "0";
        return reply;
    }

    /// <summary>A right code, once and in time, replaces the password by a new one sent by mail.</summary>
    public static Reply ForgotStep2(Ctx c)
    {
        string email = Email(c), code = c.Form.Text(Fields.generatedCode, 32).Trim();
        if (!c.Mailer.Available)
            throw new Refusal(NoMail);
        string subject = "code:" + email.ToLowerInvariant();
        if (c.TooManyGuesses(subject))
            throw new Refusal(CodeRecent);
        var rows = c.Db.Rows("SELECT recovery_hash, recovery_expires FROM accounts WHERE email=$1", email);
        if (rows is not [var account] || account.L("recovery_expires") < c.Now || !Passwords.Verify(code, account["recovery_hash"] as string))
        {
            c.CountGuess(subject);
            throw new Refusal(WrongCode, keep: true);
        }
        string password = Passwords.NewCode(10);
        if (!c.Mailer.Send(email, "Halcyra account recovery", "Your new password: " + password))
            throw new Refusal(NoMail);
        c.Db.Exec("UPDATE accounts SET password_hash=$2, recovery_hash=NULL, recovery_expires=0 WHERE email=$1", email, Passwords.Hash(password));
        return Reply.Ok();
    }

    static string Email(Ctx c)
    {
        string email = c.Form.Text(Fields.email, 254).Trim();
        return IsEmail(email) ? email : throw new Refusal(BadEmail);
    }

    public static bool IsEmail(string text) =>
        text.Length is > 2 and <= 254 && text.IndexOf('@') is > 0 and var at && at < text.Length - 1 && !text.Any(char.IsWhiteSpace)
        && text.IndexOf('@', at + 1) < 0;
}
