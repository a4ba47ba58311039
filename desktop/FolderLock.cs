using System.Runtime.InteropServices;
using Kavelor.Engine;

namespace Kavelor.Desktop;

/// <summary>
/// One game per data folder: two would write over each other's saves. The running game holds a lock that the system lets go of
/// however the game ends, so a killed game never leaves one behind. On Linux and macOS the lock is on the folder itself, which
/// nothing in the folder can stand in the way of; elsewhere, or where the folder cannot be locked, it is on a file in it. A folder
/// that cannot be made or written at the start is locked before the game first writes there (<see cref="Claim"/>), once it can be.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FILE_NAME = "kavelor.lock";

    public const string ALREADY_RUNNING = "Kavelor is already running";
    public const string UNGUARDED = "Kavelor cannot guard its data folder";

    // What the system answers when another process holds the lock: EWOULDBLOCK on Linux and macOS, a sharing or lock
    // violation on Windows.
    private const int LINUX_WOULD_BLOCK = 11;
    private const int MACOS_WOULD_BLOCK = 35;
    private const int WINDOWS_SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int WINDOWS_LOCK_VIOLATION = unchecked((int)0x80070021);

    // The same numbers on Linux and macOS.
    private const int O_RDONLY = 0;
    private const int F_SETFD = 2;
    private const int FD_CLOEXEC = 1;
    private const int LOCK_EX = 2;
    private const int LOCK_NB = 4;
    private const int NO_HANDLE = -1;

    // What the game keeps in its folder, which a game that found no folder at its start has not loaded.
    private const string SAVES = "Data";

    private int _folder = NO_HANDLE;
    private FileStream? _file;

    // The folder that could not be made or written at the start, until this game has locked it, and whether a game was kept there.
    private string? _unlocked;
    private bool _hadGame;

    private FolderLock((string Title, string Text)? refusal, int folder = NO_HANDLE, FileStream? file = null) => (Refusal, _folder, _file) = (refusal, folder, file);

    /// <summary>
    /// A title and a text for the player when the game must not play on this folder: another game holds it, or nothing can keep
    /// a second one away. None when this game may play.
    /// </summary>
    public (string Title, string Text)? Refusal { get; }

    /// <summary>
    /// A folder that cannot be made cannot be written over either, so it is no reason to refuse; the game then says that it cannot
    /// save, and locks the folder before it first writes there.
    /// </summary>
    public static FolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null) { _unlocked = folder };
        }
        return Lock(folder);
    }

    /// <summary>
    /// Before the game writes its folder: where it could not be made or written at the start, makes and locks it now. Another game
    /// may have taken it meanwhile, or left a game there that this one did not load, which this one must not write over.
    /// </summary>
    /// <exception cref="FolderTakenException">This game may not write there.</exception>
    /// <exception cref="IOException">The folder still cannot be made.</exception>
    public void Claim()
    {
        if (_unlocked is not { } folder)
            return;
        if (!_hadGame && HasGame(folder))
            throw new FolderTakenException($"{folder} holds a game that was not there when this one started. Start again to play it.");
        Directory.CreateDirectory(folder);
        var taken = Lock(folder);
        if (taken.Refusal is { } refusal)
            throw new FolderTakenException(refusal.Text);

        // Still nothing can be made there, so the write fails on its own and the next one tries again.
        if (taken._unlocked is null)
            (_folder, _file, _unlocked) = (taken._folder, taken._file, null);
    }

    public void Dispose()
    {
        _file?.Dispose();
        if (_folder != NO_HANDLE)
            _ = close(_folder);
    }

    private static bool HasGame(string folder) => Directory.Exists(Path.Combine(folder, SAVES)) || File.Exists(Path.Combine(folder, SettingsStore.FILE_NAME));

    private static FolderLock Lock(string folder) => OperatingSystem.IsWindows() ? TakeFile(folder) : TakeFolder(folder) ?? TakeFile(folder);

    private static FolderLock Held(string folder) =>
        new((ALREADY_RUNNING, $"{ALREADY_RUNNING} with the data folder {folder}. Play on in that window, or close it and start again."));

    /// <summary>None when the folder cannot be locked at all, as on some network disks.</summary>
    private static FolderLock? TakeFolder(string folder)
    {
        var handle = open(folder, O_RDONLY);
        if (handle < 0)
            return null;

        // A browser that the game opens must not inherit the lock and keep the next game out after this one has gone.
        _ = fcntl(handle, F_SETFD, FD_CLOEXEC);
        if (flock(handle, LOCK_EX | LOCK_NB) == 0)
            return new(null, folder: handle);
        var code = Marshal.GetLastPInvokeError();
        _ = close(handle);
        return code == (OperatingSystem.IsMacOS() ? MACOS_WOULD_BLOCK : LINUX_WOULD_BLOCK) ? Held(folder) : null;
    }

    private static FolderLock TakeFile(string folder)
    {
        var path = Path.Combine(folder, FILE_NAME);
        if (PlainFile.KindOf(path) is FileKind.Folder or FileKind.Special)
            return Unguarded(folder, $"{path} is no file");

        // Opened, it would make a file where the link leads, or fail as if the folder could not be written.
        if (PlainFile.KindOf(path) is FileKind.None && new FileInfo(path).LinkTarget is not null)
            return Unguarded(folder, $"{path} is a link that leads nowhere");
        try
        {
            // Only opened, so that a second game that is refused leaves the file as it was.
            return new(null, file: new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.GetType() == typeof(IOException) && IsHeldElsewhere(error.HResult))
        {
            return Held(folder);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return Unguarded(folder, $"{path} may not be read");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing can be made in the folder, so nothing can be written over there either, until that changes.
            return new(null) { _unlocked = folder, _hadGame = HasGame(folder) };
        }
    }

    private static FolderLock Unguarded(string folder, string why) =>
        new((UNGUARDED, $"{UNGUARDED} {folder} against a second game: {why}. Move it away and start again."));

    private static bool IsHeldElsewhere(int code) => OperatingSystem.IsWindows()
        ? code is WINDOWS_SHARING_VIOLATION or WINDOWS_LOCK_VIOLATION
        : code == (OperatingSystem.IsMacOS() ? MACOS_WOULD_BLOCK : LINUX_WOULD_BLOCK);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(int handle, int command, int argument);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc")]
    private static extern int close(int handle);
}
