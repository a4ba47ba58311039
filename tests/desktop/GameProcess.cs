using System.Diagnostics;

namespace Kavelor.Tests.Desktop;

/// <summary>The real program, with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public GameProcess(VirtualDisplay? display, params string[] options)
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "kavelor.dll"), "--data-dir", DataFolder, .. options];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kavelor-data").FullName;

    public string Log => Path.Combine(DataFolder, "kavelor.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void Signal(int signal) => Posix.Signal(_process, signal);

    public void Until(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Waited in vain until {what}. The log:\n{Log}");
        }
    }

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
