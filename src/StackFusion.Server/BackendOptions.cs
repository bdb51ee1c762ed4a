namespace StackFusion.Server;

/// <summary>A backend's settings; the host reads them from its "Backend" section.</summary>
public sealed record BackendOptions
{
    /// <summary>Holds the database and the mail outbox.</summary>
    public string DataDir { get; init; } = "server";

    /// <summary>A file in this folder replaces the built-in data file of the same name.</summary>
    public string? ContentDir { get; init; }

    /// <summary>Grants store products without payment.</summary>
    public bool TestStore { get; init; }

    /// <summary>The country of a player whose device names no region.</summary>
    public string DefaultCountry { get; init; } = "US";

    /// <summary>Long, because the game signs in only at launch and its auto-player may run for weeks.</summary>
    public TimeSpan TicketLifetime { get; init; } = TimeSpan.FromDays(60);

    public MailOptions Mail { get; init; } = new();

    /// <summary>For tests: commits are not flushed to the disk, and passwords are hashed cheaply.</summary>
    public bool ThrowAway { get; init; }
}

/// <summary>How mail leaves the server. Without a host it is written to the outbox folder.</summary>
public sealed class MailOptions
{
    public string From { get; init; } = "Stack Fusion <no-reply@localhost>";

    public string? SmtpHost { get; init; }

    public int SmtpPort { get; init; } = 587;

    public string? SmtpUser { get; init; }

    public string? SmtpPassword { get; init; }
}
