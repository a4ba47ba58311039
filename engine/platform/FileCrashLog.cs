namespace Kavelor.Engine;

/// <summary>A crash log in a size-limited file of the data folder.</summary>
public sealed class FileCrashLog(CappedLogFile file, TimeProvider calendar) : ICrashLog
{
    public const string FILE_NAME = "crash.log";

    public void Log(string message) => file.Append($"{calendar.GetUtcNow():u} {message}");
}
