namespace StackFusion.Engine.Platform;

/// <summary>Secure storage for secrets, by name.</summary>
public interface ICredentialStore
{
    string? Read(string name);

    void Write(string name, string secret);

    void Delete(string name);
}

/// <summary>Local reminder notifications.</summary>
public interface INotifier
{
    void Schedule(Reminder reminder);

    void CancelAll();
}

public sealed record Reminder(TimeSpan Delay, string Title, string SmallIcon, string LargeIcon);

/// <summary>Takes analytics events without making the caller wait.</summary>
public interface IAnalyticsSink
{
    void Send(string name, string parameter, int value);
}
