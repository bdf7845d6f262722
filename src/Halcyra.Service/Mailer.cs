using System.Net;
using System.Net.Mail;
using System.Threading.Channels;

namespace Halcyra.Service;

/// <summary>One message the service mails once the request that wrote it is committed.</summary>
/// <param name="Undelivered">
/// The request's code when the mail server refuses the message soon enough to say so; 0 for a message whose fate the
/// reply must not show (a recovery code is answered alike whether or not the address has an account).
/// </param>
public sealed record Letter(string To, string Subject, string Body, int Undelivered);

/// <summary>Sends the service's mail through the configured SMTP server; without one it sends nothing.</summary>
public class Mailer(SmtpOptions options)
{
    public virtual bool Available => options.Configured;

    /// <summary>Sends one message; false when no server is configured or the server refused it.</summary>
    public virtual bool Send(string to, string subject, string body)
    {
        if (!Available)
            return false;
        try
        {
            using var client = new SmtpClient(options.Host, options.Port) { EnableSsl = true, Timeout = 30_000 };
            if (options.User.Length > 0)
                client.Credentials = new NetworkCredential(options.User, options.Password);
            client.Send(new MailMessage(options.From, to, subject, body));
            return true;
        }
        catch (Exception e) when (e is SmtpException or FormatException or InvalidOperationException)
        {
            return false;
        }
    }
}

/// <summary>
/// The mail waiting to go out, sent one message at a time off the requests' path: a slow or absent mail server
/// delays the mail, never the service.
/// </summary>
public sealed class MailQueue
{
    /// <summary>Messages that may wait at once; beyond that a request that needs mail is told none can be sent.</summary>
    const int Capacity = 256;

    /// <summary>How long a reply waits to learn whether its message went out.</summary>
    static readonly TimeSpan ReplyWait = TimeSpan.FromSeconds(2);

    readonly Channel<(Letter Letter, TaskCompletionSource<bool> Sent)> waiting =
        Channel.CreateBounded<(Letter, TaskCompletionSource<bool>)>(new BoundedChannelOptions(Capacity) { SingleReader = true });
    readonly Mailer mailer;

    public MailQueue(Mailer mailer)
    {
        this.mailer = mailer;
        _ = Task.Run(Deliver);
    }

    /// <summary>Queues the letters; the request's code when one of them could not be sent, else 0.</summary>
    public async Task<int> Post(IEnumerable<Letter> letters)
    {
        var watched = new List<(Letter, Task<bool>)>();
        foreach (var letter in letters)
        {
            var sent = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
            if (!waiting.Writer.TryWrite((letter, sent)))
                sent.SetResult(false);
            if (letter.Undelivered != 0)
                watched.Add((letter, sent.Task));
        }
        foreach (var (letter, sent) in watched)
            if (await Task.WhenAny(sent, Task.Delay(ReplyWait)) == sent && !sent.Result)
                return letter.Undelivered;
        return 0;
    }

    /// <summary>Stops taking mail; what is waiting is still sent.</summary>
    public void Complete() => waiting.Writer.TryComplete();

    async Task Deliver()
    {
        await foreach (var (letter, sent) in waiting.Reader.ReadAllAsync())
            sent.SetResult(await Task.Run(() => mailer.Send(letter.To, letter.Subject, letter.Body)));
    }
}
