using System.Runtime.InteropServices;

namespace Kavelor.Engine;

/// <summary>Replaces a file so that an interruption at any moment leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Without <paramref name="waitsForDisk"/> the file still outlives a killed program, but perhaps not a power cut.
    /// A write that fails leaves the old file, and no temporary one beside it.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool waitsForDisk = true)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";

        // Opened for writing, a named pipe would wait for a reader for ever; a link that leads nowhere fails as if the folder could
        // not be written, which it can.
        var kind = PlainFile.KindOf(temporary);
        if (kind is FileKind.Folder or FileKind.Special)
            throw new PassedOverException(temporary, "it is no file, so the file beside it cannot be replaced");
        if (kind is FileKind.None && new FileInfo(temporary).LinkTarget is not null)
            throw new PassedOverException(temporary, "it is a link that leads nowhere, so the file beside it cannot be replaced");
        try
        {
            // Written whole in one call, so a buffer of the stream's own would only be garbage at every save.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: waitsForDisk);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A full disk leaves an empty or partial file, which would only take more of the little room there is.
            Forget(temporary);
            throw;
        }
        if (waitsForDisk)
            SyncFolder(folder);
    }

    /// <summary>
    /// A rename lives in the folder, and without this a power cut soon after may bring back the old file.
    /// Windows makes the rename lasting by itself, and a file system that cannot sync a folder is left to do its best.
    /// </summary>
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = open(folder, O_RDONLY);
        if (handle < 0)
            return;
        _ = fsync(handle);
        _ = close(handle);
    }

    private static void Forget(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The folder that refused the write may refuse this too; the failure that matters is the write's.
        }
    }

    private const int O_RDONLY = 0;

    [DllImport("libc")]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
