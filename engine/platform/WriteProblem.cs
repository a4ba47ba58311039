namespace Kavelor.Engine;

/// <summary>Why a file could not be written, in the terms in which a player can mend it.</summary>
public enum WriteProblem
{
    /// <summary>Something else, such as a failing disk.</summary>
    Unknown,
    ReadOnly,

    /// <summary>The folder, or a folder above it, is a file.</summary>
    NotAFolder,
    DiskFull,
}

public static class WriteProblems
{
    // The numbers that the system gives: errno values on Linux and macOS, Win32 error codes on Windows.
    private const int ENOSPC = 28;
    private const int EROFS = 30;
    private const int EACCES = 13;
    private const int EPERM = 1;
    private const int ERROR_DISK_FULL = 112;
    private const int ERROR_HANDLE_DISK_FULL = 39;
    private const int ERROR_WRITE_PROTECT = 19;

    /// <summary>Words for a player, to follow "cannot be saved:".</summary>
    public static string Describe(WriteProblem problem) => problem switch
    {
        WriteProblem.ReadOnly => "its folder is read-only",
        WriteProblem.NotAFolder => "its folder is a file, not a folder",
        WriteProblem.DiskFull => "the disk is full",
        _ => "its folder cannot be written",
    };

    /// <summary>Tells what kept <paramref name="path"/> from being written, by the error and by what stands on the way to it.</summary>
    public static WriteProblem Of(Exception error, string path)
    {
        if (HasFileOnTheWay(path))
            return WriteProblem.NotAFolder;
        if (error is UnauthorizedAccessException)
            return WriteProblem.ReadOnly;
        var code = OperatingSystem.IsWindows() ? error.HResult & 0xFFFF : error.HResult;
        return code switch
        {
            ENOSPC when !OperatingSystem.IsWindows() => WriteProblem.DiskFull,
            ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL when OperatingSystem.IsWindows() => WriteProblem.DiskFull,
            EROFS or EACCES or EPERM when !OperatingSystem.IsWindows() => WriteProblem.ReadOnly,
            ERROR_WRITE_PROTECT when OperatingSystem.IsWindows() => WriteProblem.ReadOnly,
            _ => WriteProblem.Unknown,
        };
    }

    private static bool HasFileOnTheWay(string path)
    {
        for (var folder = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                return true;
            if (Directory.Exists(folder))
                return false;
        }
        return false;
    }
}
