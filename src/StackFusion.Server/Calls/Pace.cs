using StackFusion.Server.Storage;

namespace StackFusion.Server.Calls;

/// <summary>Lets something happen once per interval on average, and up to a burst of times at once.</summary>
public sealed record Pace(string Name, TimeSpan Interval, int Burst)
{
    /// <summary>Counts one more time for the subject, or fails the call with 429.</summary>
    public void Take(CallContext context, string subject)
    {
        // A row says when its subject has rested fully, so one that is past says nothing.
        context.Db.Execute("DELETE FROM paces WHERE rested_at <= @Now", new { context.Now });
        var before = context.Db.QuerySingleOrDefault<DateTimeOffset?>(
            "SELECT rested_at FROM paces WHERE name = @Name AND subject = @subject", new { Name, subject });
        var restedAt = (before ?? context.Now) + Interval;
        if (restedAt - context.Now > Interval * Burst)
        {
            throw RefusalException.TooOften();
        }

        context.Db.Execute(
            "REPLACE INTO paces (name, subject, rested_at) VALUES (@Name, @subject, @restedAt)",
            new { Name, subject, restedAt });
    }

    /// <inheritdoc cref="Take(CallContext, string)"/>
    public void Take(Call call) => Take(call, call.PlayerId);

    public void Reset(CallContext context, string subject) =>
        context.Db.Execute("DELETE FROM paces WHERE name = @Name AND subject = @subject", new { Name, subject });
}
