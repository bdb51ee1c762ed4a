/*
 * Turns a recipient, subject and text into a plain-text MIME message, then hands it to one of two
 * routes, chosen by whether an SMTP host is set. Both routes run inside one try block, so a full
 * disk and an unreachable relay look the same to the caller: a refusal with status 503. Recovery
 * calls this after its transaction has committed, so a failure here leaves the new recovery hash
 * stored.
 */
using System.Net;
using MailKit.Net.Smtp;
using MailKit.Security;
using Microsoft.Extensions.Logging;
using MimeKit;
using StackFusion.Server.Calls;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Accounts;

/// <summary>Sends mail by SMTP where that is configured, and otherwise leaves it in the outbox folder.</summary>
internal static class Mailer
{
    private static readonly TimeSpan SmtpTimeout = TimeSpan.FromSeconds(10);

    public static async Task Send(World world, string to, string subject, string text)
    {
        var mail = world.Options.Mail;
        using var message = new MimeMessage
        {
            From = { MailboxAddress.Parse(mail.From) },
            To = { MailboxAddress.Parse(to) },
            Date = world.Time.GetUtcNow(),
            Subject = subject,
            Body = new TextPart("plain") { Text = text },
        };

        try
        {
            await (string.IsNullOrEmpty(mail.SmtpHost)
                ? WriteToOutbox(message, world.Options.DataDir)
                : SendBySmtp(message, mail.SmtpHost, mail));
        }
        catch (Exception fault)
        {
            // The cause goes to the log, while the player gets just the general message.
            world.Log.LogError(fault, "A mail could not be sent");
            throw new RefusalException("The mail could not be sent.", HttpStatusCode.ServiceUnavailable);
        }
    }

    private static Task WriteToOutbox(MimeMessage message, string dataDir)
    {
        var outbox = PrivateFolder.Create(Path.Combine(dataDir, "outbox"));
        // The time prefix makes the files sort by sending time, and the id tells apart mails from
        // the same second.
        return message.WriteToAsync(Path.Combine(outbox, $"{message.Date:yyyyMMdd-HHmmss}-{Tokens.NewId()}.eml"));
    }

    private static async Task SendBySmtp(MimeMessage message, string host, MailOptions mail)
    {
        // One ten-second budget covers connecting, signing in, sending and disconnecting together,
        // not ten seconds for each.
        using var timeout = new CancellationTokenSource(SmtpTimeout);
        using var smtp = new SmtpClient();

        // The mail holds a password, so it travels unencrypted only to a relay on this machine.
        var security = mail.SmtpPort == 465 ? SecureSocketOptions.SslOnConnect
            : new UriBuilder("smtp", host).Uri.IsLoopback ? SecureSocketOptions.None
            : SecureSocketOptions.StartTls;
        await smtp.ConnectAsync(host, mail.SmtpPort, security, timeout.Token);
        // A null user skips authentication, for a relay that asks for none.
        if (mail.SmtpUser is not null)
        {
            await smtp.AuthenticateAsync(mail.SmtpUser, mail.SmtpPassword ?? "", timeout.Token);
        }

        await smtp.SendAsync(message, timeout.Token);
        await smtp.DisconnectAsync(quit: true, timeout.Token);
    }
}
