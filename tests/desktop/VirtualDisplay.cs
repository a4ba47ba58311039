using System.Diagnostics;

namespace Kavelor.Tests.Desktop;

/// <summary>An X server of a test's own, whose screen can be read and whose mouse and keys can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int WIDTH = 640;
    public const int HEIGHT = 360;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kavelor-display");
    private readonly Process _server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-fbdir", _folder.FullName, .. options];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();

        // The server prints its number once it takes connections.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool with these words.</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>How many windows of this title are open.</summary>
    public int CountWindows(string title)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", ["search", "--name", $"^{title}$"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        var windows = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
        tool.WaitForExit();
        return windows;
    }

    public Bitmap Look()
    {
        using var stream = File.Open(Path.Combine(_folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var pixels = new byte[WIDTH * HEIGHT * 4];
        stream.Seek(-pixels.Length, SeekOrigin.End);
        stream.ReadExactly(pixels);
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 2], pixels[i + 3]) = (pixels[i + 2], pixels[i], byte.MaxValue);
        return new(WIDTH, HEIGHT, pixels);
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        Posix.Signal(_server, Posix.SIGTERM);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
