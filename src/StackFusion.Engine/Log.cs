using Microsoft.Extensions.Logging;

namespace StackFusion.Engine;

/// <summary>The debug log. Tickets, tokens, keys and passwords never go here.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    /// <summary>Something outside the game went wrong, such as a backend call.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A mistake in the game itself. The frame goes on, but a test that sees one fails.</summary>
    public static void Fault(string message, Exception? exception = null) =>
        Write(LogLevel.Critical, message, exception);

    /// <summary>Runs game code so that an exception is logged and cannot end the frame.</summary>
    internal static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Fault($"{target} failed", exception);
        }
    }

    internal static void Guard(Action action) => Guard(action, static run => run());

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        Stage.Logger?.Log(level, exception, "{Message}", message);
}
