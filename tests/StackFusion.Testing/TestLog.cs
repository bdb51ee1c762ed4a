/*
 * Queues every logged message as a line of text, and those from the fault level upwards a second
 * time, so that ThrowIfFaulted can later raise in the caller's own flow what was only logged.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace StackFusion.Testing;

/// <summary>Keeps the latest lines of a log, and those that must fail the test.</summary>
public sealed class TestLog(LogLevel _faultLevel) : ILogger
{
    private const int KeptLines = 2000;

    private readonly ConcurrentQueue<string> _faults = [];

    public ConcurrentQueue<string> Lines { get; } = [];

    public void ThrowIfFaulted()
    {
        if (_faults.TryDequeue(out var fault))
        {
            // The other waiting faults go too, so one batch throws once and the next call passes
            // unless something new was logged.
            _faults.Clear();
            throw new InvalidOperationException($"A fault was logged: {fault}");
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        var line = $"{formatter(state, exception)} {exception}".TrimEnd();
        Lines.Enqueue(line);
        // Above 2000 lines the oldest leaves for each one that enters.
        if (Lines.Count > KeptLines)
        {
            Lines.TryDequeue(out _);
        }

        if (logLevel >= _faultLevel)
        {
            _faults.Enqueue(line);
        }
    }
}
