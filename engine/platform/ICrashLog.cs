namespace Kavelor.Engine;

/// <summary>Keeps lines that help to explain a crash afterwards.</summary>
public interface ICrashLog
{
    void Log(string message);
}
