using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kavelor.Tests.Desktop;

internal static class Posix
{
    public const int SIGINT = 2;
    public const int SIGTERM = 15;
    public const int SIGCONT = 18;
    public const int SIGSTOP = 19;

    // The user and group that own nothing, the same number on every Linux.
    private const int NOBODY = 65534;

    public static void Signal(Process process, int signal) => Signal(process.Id, signal);

    public static void Signal(int process, int signal) => _ = kill(process, signal);

    /// <summary>Makes a named pipe, which blocks whoever opens it until someone opens its other end.</summary>
    public static void MakePipe(string path) => Assert.Equal(0, mkfifo(path, Convert.ToInt32("644", 8)));

    /// <summary>
    /// Hands the folder to a user whom permissions hold, and gives the command that runs a program as that user. Root reads and
    /// writes whatever it likes, so a test of permissions that runs as root plays the game as nobody; another user is held already.
    /// </summary>
    public static string[] GiveToUnprivileged(string folder)
    {
        if (geteuid() != 0)
            return [];
        Assert.Equal(0, chown(folder, NOBODY, NOBODY));
        return ["setpriv", $"--reuid={NOBODY}", $"--regid={NOBODY}", "--clear-groups"];
    }

    public static void SetMode(string path, string octal) => Assert.Equal(0, chmod(path, Convert.ToInt32(octal, 8)));

    /// <summary>Native libraries do not see what <see cref="Environment"/> sets.</summary>
    public static void SetVariable(string name, string value) => _ = setenv(name, value, 1);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern int chmod(string path, int mode);

    [DllImport("libc")]
    private static extern int chown(string path, int owner, int group);

    [DllImport("libc")]
    private static extern int mkfifo(string path, int mode);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
