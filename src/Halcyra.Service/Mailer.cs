using System.Net;
using System.Net.Mail;

namespace Halcyra.Service;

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
            using var client = new SmtpClient(options.Host, options.Port) { EnableSsl = true };
            if (options.User.Length > 0)
                client.Credentials = new NetworkCredential(options.User, options.Password);
            client.Send(new MailMessage(options.From, to, subject, body));
            return true;
        }
        catch (SmtpException)
        {
            return false;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
