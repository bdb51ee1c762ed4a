/*
 * Plays a mail relay on a loopback socket and checks that a recovery mail is delivered to it when
 * a relay is configured, leaving no outbox folder behind. The test starts the listener, gives its
 * port to the backend, and lets Receive hold the SMTP conversation while the request is sent. What
 * Receive heard is then searched for the recipient and the text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using StackFusion.Protocol.Accounts;

namespace StackFusion.Server.Tests.Accounts;

public sealed class SmtpTests
{
    [Fact]
    public async Task With_a_relay_configured_the_recovery_mail_goes_there_and_not_to_the_outbox()
    {
        using var relay = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 asks the system for a free port, whose number can be read from LocalEndpoint only
        // once the listener has started.
        relay.Start();
        var mail = new MailOptions { SmtpHost = "127.0.0.1", SmtpPort = ((IPEndPoint)relay.LocalEndpoint).Port };
        using var backend = new TestBackend(options => options with { Mail = mail });
        backend.NewPlayer().Send(new AddUsernamePasswordRequest("ada@example.org", "ADA12", "correct horse"));
        // Runs beside the request, because the sender waits for the relay's replies during the
        // conversation.
        var received = Task.Run(() => Receive(relay));

        backend.Send(new SendAccountRecoveryEmailRequest("ada@example.org"));

        Assert.False(Directory.Exists(Path.Combine(backend.Folder, "outbox")));
        Assert.Contains("RCPT TO:<ada@example.org>", await received);
        Assert.Contains("within an hour", await received);
    }

    /// <summary>Agrees to everything, and returns all that it was told.</summary>
    private static async Task<string> Receive(TcpListener relay)
    {
        using var client = await relay.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        var heard = new StringBuilder();
        var inBody = false;
        await writer.WriteLineAsync("220 ready");
        while (await reader.ReadLineAsync() is { } line and not "QUIT")
        {
            heard.AppendLine(line);
            // DATA switches to the body and is answered with 354. Body lines get no reply until a
            // lone dot switches back and is answered with 250. Replying to a body line would put
            // the conversation out of step.
            inBody = inBody ? line != "." : line == "DATA";
            if (!inBody || line == "DATA")
            {
                await writer.WriteLineAsync(inBody ? "354 go on" : "250 ok");
            }
        }

        return heard.ToString();
    }
}
