using Microsoft.Extensions.Logging;

namespace Kavelor.Tests;

/// <summary>Keeps what a runtime logs, so that an error which the frame survived still fails the test.</summary>
public sealed class TestLog : ILogger
{
    private readonly List<string> _errors = [];

    public List<string> Lines { get; } = [];

    /// <summary>Hands over the errors so far; a test that expects one takes it before the log is checked.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void AssertNoErrors()
    {
        if (TakeErrors() is [var first, ..])
            Assert.Fail(first);
    }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Lines.Add(formatter(state, exception));
        if (logLevel >= LogLevel.Error)
            _errors.Add($"{Lines[^1]}\n{exception}");
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
