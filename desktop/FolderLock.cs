namespace Kavelor.Desktop;

/// <summary>
/// One game per data folder: two would write over each other's saves. The running game holds a lock on a file in the folder, and
/// the system lets go of it however the game ends, so a killed game leaves a file behind but never a lock.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FILE_NAME = "kavelor.lock";

    // What the system answers when another process holds the lock: EWOULDBLOCK on Linux and macOS, a sharing or lock
    // violation on Windows.
    private const int LINUX_WOULD_BLOCK = 11;
    private const int MACOS_WOULD_BLOCK = 35;
    private const int WINDOWS_SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int WINDOWS_LOCK_VIOLATION = unchecked((int)0x80070021);

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// None when another game holds the folder. A folder that cannot be written to cannot be written over either, so a lock that
    /// cannot be made there is no reason to refuse; the game then says that it cannot save.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Only opened, so that a second game that is refused leaves the file as it was.
            return new(new FileStream(Path.Combine(folder, FILE_NAME), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.GetType() == typeof(IOException) && IsHeldElsewhere(error.HResult))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    private static bool IsHeldElsewhere(int code) => OperatingSystem.IsWindows()
        ? code is WINDOWS_SHARING_VIOLATION or WINDOWS_LOCK_VIOLATION
        : code == (OperatingSystem.IsMacOS() ? MACOS_WOULD_BLOCK : LINUX_WOULD_BLOCK);
}
