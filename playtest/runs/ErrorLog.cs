/*
 * Gathers errors in a list in the order they were logged; Playthrough ends the run as soon as that
 * list is not empty, and reports its first entry.
 */
using Microsoft.Extensions.Logging;

namespace Kavelor.Playtest;

/// <summary>Keeps the errors that the game logs and survives, and passes its warnings on.</summary>
public sealed class ErrorLog(Action<string> warn) : ILogger
{
    public List<string> Errors { get; } = [];

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // An exception wins over the message, so that entry holds the stack trace and leaves the
        // formatted text out.
        if (logLevel >= LogLevel.Error)
            Errors.Add(exception?.ToString() ?? formatter(state, exception));
        else if (logLevel == LogLevel.Warning)
            warn($"warning: {formatter(state, exception)}");
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
