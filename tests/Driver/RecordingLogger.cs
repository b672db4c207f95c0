using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Vorlakia.Driver;

/// <summary>Keeps the lines that the game logs.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<string> lines = new(), warnings = new();

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>The lines that were warnings or worse.</summary>
    public IReadOnlyCollection<string> Warnings => warnings;

    /// <summary>The first line that was logged as an error, with its exception.</summary>
    public string? FirstError { get; private set; }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        var line = formatter(state, exception);
        lines.Enqueue(line);
        if (logLevel >= LogLevel.Warning)
            warnings.Enqueue(line);
        if (logLevel >= LogLevel.Error)
            FirstError ??= $"{line} {exception}";
    }
}
