using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kavelor.Tests.Desktop;

internal static class Posix
{
    public const int SIGINT = 2;
    public const int SIGTERM = 15;
    public const int SIGCONT = 18;
    public const int SIGSTOP = 19;

    public static void Signal(Process process, int signal) => Signal(process.Id, signal);

    public static void Signal(int process, int signal) => _ = kill(process, signal);

    /// <summary>Makes a named pipe, which blocks whoever opens it until someone opens its other end.</summary>
    public static void MakePipe(string path) => Assert.Equal(0, mkfifo(path, Convert.ToInt32("644", 8)));

    /// <summary>Native libraries do not see what <see cref="Environment"/> sets.</summary>
    public static void SetVariable(string name, string value) => _ = setenv(name, value, 1);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int mkfifo(string path, int mode);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
