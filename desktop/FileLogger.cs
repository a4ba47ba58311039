using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kavelor.Desktop;

/// <summary>Writes the log to a size-limited file in the data folder. A folder that cannot be written does not stop the game.</summary>
internal sealed class FileLogger : ILogger
{
    public const string FILE_NAME = "kavelor.log";

    private readonly Lock _lock = new();
    private readonly CappedLogFile _file;

    public FileLogger(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, FILE_NAME);
        _file = new CappedLogFile(Path, NullLogger.Instance);
    }

    public string Path { get; }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var line = $"{DateTime.UtcNow:u} {logLevel}: {formatter(state, exception)}";
        lock (_lock)
            _file.Append(exception is null ? line : $"{line}\n{exception}");
    }
}
