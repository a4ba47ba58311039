using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Kavelor.Tests.Desktop;

/// <summary>The real program, with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly ProcessStartInfo _start;
    private readonly bool _ownsFolder;
    private Process _process;
    private Task<string> _output;
    private StringBuilder _errors;

    public GameProcess(VirtualDisplay? display, params string[] options)
        : this(display, null, [], options)
    {
    }

    /// <param name="dataFolder">None gives the game a new folder, which goes when the game is disposed.</param>
    /// <param name="runner">A command that runs the game, such as a tracer.</param>
    public GameProcess(VirtualDisplay? display, string? dataFolder, string[] runner, params string[] options)
    {
        (DataFolder, _ownsFolder) = (dataFolder ?? Directory.CreateTempSubdirectory("kavelor-data").FullName, dataFolder is null);
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "kavelor.dll"), "--data-dir", DataFolder, .. options];

        // A shell that runs the tests in the background has them ignore Ctrl+C, and the game would inherit that.
        _start = new ProcessStartInfo("env", ["--default-signal=INT", .. runner, "dotnet", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _start.Environment["DISPLAY"] = display?.Name;
        Start();
    }

    public string DataFolder { get; }

    public bool HasExited => _process.HasExited;

    /// <summary>What the game has told the terminal so far.</summary>
    public string Errors
    {
        get
        {
            lock (_errors)
                return _errors.ToString();
        }
    }

    public string Log => Read("kavelor.log");

    /// <summary>A text file of the data folder; empty when there is none, or something else than a plain file stands there.</summary>
    public string Read(string name) =>
        Path.Combine(DataFolder, name) is var path && PlainFile.KindOf(path) == FileKind.Plain ? File.ReadAllText(path) : "";

    /// <summary>Kills the program and starts it again on the same folder.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Kill();
        meanwhile?.Invoke();
        Start();
    }

    public void Signal(int signal) => Posix.Signal(_process, signal);

    /// <summary>Signals the game beneath the runner that it was started with.</summary>
    public void SignalRunGame(int signal)
    {
        var children = File.ReadAllText($"/proc/{_process.Id}/task/{_process.Id}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Posix.Signal(int.Parse(Assert.Single(children)), signal);
    }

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

        // Only this waits for the last of the errors.
        _process.WaitForExit();
        return (_process.ExitCode, _output.Result, Errors);
    }

    public void Dispose()
    {
        Kill();
        if (_ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    [MemberNotNull(nameof(_process), nameof(_output), nameof(_errors))]
    private void Start()
    {
        var errors = _errors = new();
        _process = new Process { StartInfo = _start };
        _process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.Append(line.Data is null ? "" : line.Data + "\n");
        };
        _process.Start();
        _process.BeginErrorReadLine();
        _output = _process.StandardOutput.ReadToEndAsync();
    }

    private void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
