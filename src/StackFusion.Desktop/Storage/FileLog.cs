/*
 * Formats log messages as timestamped text in UTC and appends them to a rolling file, dropping
 * levels below Information and ignoring scopes.
 */
using Microsoft.Extensions.Logging;

namespace StackFusion.Desktop.Storage;

/// <summary>The log of the game and of its built-in backend: time, level and message.</summary>
public sealed class FileLog(RollingFile _file, TimeProvider _time) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        // Log can be called without asking IsEnabled first, so the level is checked here too.
        if (IsEnabled(logLevel))
        {
            // An exception follows on new lines, so one entry can span several.
            var text = formatter(state, exception) + (exception is null ? "" : $"\n{exception}");
            _file.Append($"{_time.GetUtcNow():yyyy-MM-ddTHH:mm:ss.fffZ} [{logLevel}] {text}");
        }
    }
}
