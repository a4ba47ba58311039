using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kavelor.Engine;

/// <summary>What stands at a path, after following its links.</summary>
public enum FileKind
{
    /// <summary>Nothing, or a link that leads nowhere.</summary>
    None,

    /// <summary>A plain file, which can be read to its end.</summary>
    Plain,
    Folder,

    /// <summary>A named pipe, a device or a socket: opening one may wait for ever, and reading one may never end.</summary>
    Special,
}

/// <summary>
/// Opens the game's own files only when they are plain files of a size that the game could have written. A named pipe in place
/// of one would hold the start for ever, and a link to an endless device would fill the memory before any check could run.
/// </summary>
/// <remarks>
/// What a file is, is learnt from how it behaves once opened: a pipe cannot be wound back, and an endless device goes on past the
/// length that it gives. The system's own open call is asked not to wait, which a pipe with nobody at its other end would do.
/// Where that call cannot be reached, a plain open is given a moment on its own thread instead.
/// </remarks>
public static class PlainFile
{
    // What the system answers, the same on Linux and macOS but for a path longer than it takes.
    private const int NO_ENTRY = 2;
    private const int NO_DEVICE = 6;
    private const int DENIED = 13;
    private const int LINUX_NAME_TOO_LONG = 36;
    private const int MACOS_NAME_TOO_LONG = 63;

    // Read only, without waiting, not becoming the terminal of a device, and not inherited by a browser that the game opens.
    private const int LINUX_OPEN_FLAGS = 0x800 | 0x100 | 0x80000;
    private const int MACOS_OPEN_FLAGS = 0x4 | 0x20000 | 0x1000000;

    // Longer than any disk takes to open a file, and short enough for the start to go on when a pipe would hold it.
    private static readonly TimeSpan OpenLimit = TimeSpan.FromSeconds(2);

    /// <summary>None also when the path cannot be looked at.</summary>
    public static FileKind KindOf(string path) => KindOf(path, withoutWaiting: true);

    /// <summary><paramref name="withoutWaiting"/> off takes the way that needs nothing but the runtime, as where the system's call is missing.</summary>
    internal static FileKind KindOf(string path, bool withoutWaiting)
    {
        using var stream = Open(path, withoutWaiting, out var kind, out _, out _);
        return kind;
    }

    /// <summary>None when there is no such file.</summary>
    /// <param name="largest">More than this is no file of the game's, and is not read at all.</param>
    /// <exception cref="PassedOverException">Something else than a plain file stands there, or one that is too large.</exception>
    /// <exception cref="PathTooLongException">The system takes no path as long, so no file can ever be kept there.</exception>
    public static byte[]? ReadAllBytes(string path, long largest) => ReadAllBytes(path, largest, withoutWaiting: true);

    internal static byte[]? ReadAllBytes(string path, long largest, bool withoutWaiting)
    {
        using var stream = Open(path, withoutWaiting, out var kind, out var isTooLong, out var code);
        switch (kind)
        {
            case FileKind.None when isTooLong:
                throw new PathTooLongException($"The path {path} is longer than the system takes.");
            case FileKind.None:
                return null;
            case FileKind.Folder:
                throw new PassedOverException(path, "it is a folder, not a file");
            case FileKind.Special:
                throw new PassedOverException(path, "it is no plain file but a named pipe, a device or a socket");
        }
        if (stream is null)
        {
            throw code == DENIED
                ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(code)}.");
        }
        if (stream.Length > largest)
            throw new PassedOverException(path, $"it holds {stream.Length:N0} bytes, and the game never writes more than {largest:N0} there");

        // Whatever is added while it is read is left for the next time.
        var contents = new byte[stream.Length];
        stream.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false);
        return contents;
    }

    /// <inheritdoc cref="ReadAllBytes(string, long)"/>
    public static string? ReadAllText(string path, long largest) =>
        ReadAllBytes(path, largest) is { } bytes ? new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true).ReadToEnd() : null;

    /// <summary>The file, open at its start, when it is a plain one that may be read; none otherwise.</summary>
    /// <param name="code">What the system answered when a file that is there could not be opened.</param>
    private static FileStream? Open(string path, bool withoutWaiting, out FileKind kind, out bool isTooLong, out int code)
    {
        (isTooLong, code) = (false, DENIED);
        if (OperatingSystem.IsWindows())
        {
            kind = Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Plain : FileKind.None;
            return kind == FileKind.Plain ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite) : null;
        }
        if (Directory.Exists(path))
        {
            kind = FileKind.Folder;
            return null;
        }

        FileStream? stream;
        try
        {
            stream = withoutWaiting ? OpenWithoutWaiting(path, out kind, out isTooLong, out code) : OpenWithin(path, out kind);
        }
        catch (Exception error) when (withoutWaiting && error is DllNotFoundException or EntryPointNotFoundException)
        {
            stream = OpenWithin(path, out kind);
        }
        if (stream is null || IsPlain(stream))
            return stream;
        stream.Dispose();
        kind = FileKind.Special;
        return null;
    }

    /// <summary>A pipe cannot be wound back, and an endless device reads on past the length that it gives.</summary>
    private static bool IsPlain(FileStream stream)
    {
        if (!stream.CanSeek)
            return false;
        stream.Position = stream.Length;
        var isAtEnd = stream.Read(stackalloc byte[1]) == 0;
        stream.Position = 0;
        return isAtEnd;
    }

    private static FileStream? OpenWithoutWaiting(string path, out FileKind kind, out bool isTooLong, out int code)
    {
        var handle = open(path, OperatingSystem.IsMacOS() ? MACOS_OPEN_FLAGS : LINUX_OPEN_FLAGS);
        code = Marshal.GetLastPInvokeError();
        isTooLong = handle < 0 && code == (OperatingSystem.IsMacOS() ? MACOS_NAME_TOO_LONG : LINUX_NAME_TOO_LONG);
        (kind, var stream) = handle >= 0
            ? (FileKind.Plain, new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 0))
            : code switch
            {
                NO_ENTRY => (FileKind.None, null),

                // A socket, or a device with nothing behind it.
                NO_DEVICE => (FileKind.Special, null),

                // Most often one that may not be read: what stands there is then learnt no further, and reading it fails.
                _ => (File.Exists(path) ? FileKind.Plain : FileKind.None, (FileStream?)null),
            };
        return stream;
    }

    /// <summary>A plain open, which a pipe with nobody at its other end holds: past the limit the open is left to itself.</summary>
    private static FileStream? OpenWithin(string path, out FileKind kind)
    {
        if (!File.Exists(path))
        {
            kind = FileKind.None;
            return null;
        }
        // On a thread of its own: one of the pool's may not even begin within the limit while the pool is busy, and a plain file would
        // be passed over as if it were a pipe.
        var opening = Task.Factory.StartNew(
            () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        try
        {
            if (opening.Wait(OpenLimit))
            {
                kind = FileKind.Plain;
                return opening.Result;
            }
        }
        catch (AggregateException error) when (error.InnerException is UnauthorizedAccessException)
        {
            kind = FileKind.Plain;
            return null;
        }
        catch (AggregateException error) when (error.InnerException is FileNotFoundException or DirectoryNotFoundException)
        {
            // A link that leads nowhere, which the runtime counts as a file that is there.
            kind = FileKind.None;
            return null;
        }
        catch (AggregateException error) when (error.InnerException is IOException)
        {
            kind = FileKind.Special;
            return null;
        }
        _ = opening.ContinueWith(late => late.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        kind = FileKind.Special;
        return null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}

/// <summary>A file of the game's that was not read, and why; the message names the file.</summary>
public sealed class PassedOverException(string path, string reason) : IOException($"{path} is passed over: {reason}.")
{
    public string Path { get; } = path;
}
