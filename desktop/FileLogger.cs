using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kavelor.Desktop;

/// <summary>
/// Writes the log to a size-limited file in the data folder, and errors to the crash log as well.
/// A folder that cannot be written does not stop the game: what goes wrong is then told to the terminal.
/// </summary>
internal sealed class FileLogger : ILogger
{
    public const string FILE_NAME = "kavelor.log";

    private const int MOST_PROBLEMS_REPORTED = 200;

    private readonly Lock _lock = new();
    private readonly CappedLogFile _file;
    private readonly FileCrashLog _crashLog;
    private readonly HashSet<string> _problems = [];

    public FileLogger(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, FILE_NAME);
        _file = new(Path, new Terminal());
        _crashLog = new(new(System.IO.Path.Combine(dataFolder, FileCrashLog.FILE_NAME), NullLogger.Instance), TimeProvider.System);
    }

    public string Path { get; }

    /// <summary>Also logs the failures that nothing catches: those of other threads, and of tasks that nobody awaits.</summary>
    public void CatchStrayErrors()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, stray) =>
            this.LogCritical(stray.ExceptionObject as Exception, "The game has crashed");
        TaskScheduler.UnobservedTaskException += (_, stray) => this.LogError(stray.Exception, "A background task has failed");
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var summary = $"{logLevel}: {formatter(state, exception)}";
        var entry = exception is null ? summary : $"{summary}\n{exception}";
        lock (_lock)
        {
            var isWritten = _file.Append($"{DateTime.UtcNow:u} {entry}");
            if (logLevel < LogLevel.Warning || !IsNews(logLevel, entry))
                return;
            if (logLevel >= LogLevel.Error)
                _crashLog.Log(entry);
            if (!isWritten)
                Console.Error.WriteLine(exception is null ? summary : $"{summary} {exception.Message}");
        }
    }

    /// <summary>Tells, once, why the log itself cannot be written; the terminal then hears what goes wrong instead.</summary>
    private sealed class Terminal : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Console.Error.WriteLine($"{logLevel}: {formatter(state, exception)} {exception?.Message}".TrimEnd());
    }

    // An error that comes back in every frame would soon push its own cause out of the crash log.
    private bool IsNews(LogLevel logLevel, string entry) =>
        logLevel == LogLevel.Critical || (_problems.Count < MOST_PROBLEMS_REPORTED && _problems.Add(entry));
}
