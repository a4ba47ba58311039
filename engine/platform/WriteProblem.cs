namespace Kavelor.Engine;

/// <summary>Why a file could not be written, in the terms in which a player can mend it.</summary>
public enum WriteProblem
{
    /// <summary>Something else, such as a failing disk.</summary>
    Unknown,
    ReadOnly,

    /// <summary>The folder, or a folder above it, is a file.</summary>
    NotAFolder,

    /// <summary>The folder, or a folder above it, is a link that leads nowhere, as to a disk that is not mounted, or round in a loop.</summary>
    FolderLeadsNowhere,
    DiskFull,

    /// <summary>A folder, or another thing that is no file, stands where the file or the one written before it goes.</summary>
    InTheWay,

    /// <summary>No disk is to blame: what is to be written cannot be, such as settings that have grown past what is read back.</summary>
    Contents,

    /// <summary>Another game holds the folder, or has left a game in it that this one did not load.</summary>
    Taken,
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
        WriteProblem.FolderLeadsNowhere => "its folder is a link that leads nowhere",
        WriteProblem.DiskFull => "the disk is full",
        WriteProblem.InTheWay => "something that is not a file stands in the place of its file",
        WriteProblem.Contents => "what it holds cannot be written down",
        WriteProblem.Taken => "another game has taken its folder",
        _ => "its folder cannot be written",
    };

    /// <summary>Tells what kept <paramref name="path"/> from being written, by the error and by what stands on the way to it.</summary>
    public static WriteProblem Of(Exception error, string path)
    {
        if (error is not (IOException or UnauthorizedAccessException))
            return WriteProblem.Contents;
        if (error is FolderTakenException)
            return WriteProblem.Taken;
        if (ThingOnTheWay(path) is { } thing)
            return thing;

        // Checked before the permissions: a folder in a file's place is refused as if it were read-only.
        if (error is PassedOverException || PlainFile.KindOf(path) is FileKind.Folder or FileKind.Special)
            return WriteProblem.InTheWay;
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

    /// <summary>What stands in the place of the nearest folder above <paramref name="path"/> that is not a folder, if anything does.</summary>
    private static WriteProblem? ThingOnTheWay(string path)
    {
        for (var folder = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(folder))
                return null;

            // A link that leads nowhere, or round in a loop, is taken for a file, as the link itself is there.
            if (File.Exists(folder))
                return LeadsNowhere(folder) ? WriteProblem.FolderLeadsNowhere : WriteProblem.NotAFolder;
        }
        return null;
    }

    private static bool LeadsNowhere(string link)
    {
        try
        {
            return new FileInfo(link).LinkTarget is not null && File.ResolveLinkTarget(link, returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            // Round in a loop: the system gives up following it.
            return true;
        }
    }
}

/// <summary>The game may not write its folder, which another game has taken; the message says how.</summary>
public sealed class FolderTakenException(string message) : IOException(message);
