using System.Runtime.InteropServices;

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
public static class PlainFile
{
    // The type bits of a mode, as the runtime's own native library reports them on every system that it runs on.
    private const int TYPE_BITS = 0xF000;
    private const int FOLDER_TYPE = 0x4000;
    private const int PLAIN_TYPE = 0x8000;

    // The runtime's status record begins with its flags and its mode; the room is ample for the rest of it.
    private const int STATUS_BYTES = 256;

    // What the system answers for a path longer than it takes.
    private const int LINUX_NAME_TOO_LONG = 36;
    private const int MACOS_NAME_TOO_LONG = 63;

    /// <summary>None also when the path cannot be looked at.</summary>
    public static FileKind KindOf(string path) => KindOf(path, out _);

    private static FileKind KindOf(string path, out bool isTooLong)
    {
        isTooLong = false;
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Plain : FileKind.None;
        Span<byte> status = stackalloc byte[STATUS_BYTES];
        if (Stat(path, ref MemoryMarshal.GetReference(status)) != 0)
        {
            isTooLong = Marshal.GetLastPInvokeError() == (OperatingSystem.IsMacOS() ? MACOS_NAME_TOO_LONG : LINUX_NAME_TOO_LONG);
            return FileKind.None;
        }
        return (BitConverter.ToInt32(status[4..]) & TYPE_BITS) switch
        {
            PLAIN_TYPE => FileKind.Plain,
            FOLDER_TYPE => FileKind.Folder,
            _ => FileKind.Special,
        };
    }

    /// <summary>None when there is no such file.</summary>
    /// <param name="largest">More than this is no file of the game's, and is not read at all.</param>
    /// <exception cref="PassedOverException">Something else than a plain file stands there, or one that is too large.</exception>
    /// <exception cref="PathTooLongException">The system takes no path as long, so no file can ever be kept there.</exception>
    public static byte[]? ReadAllBytes(string path, long largest)
    {
        switch (KindOf(path, out var isTooLong))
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
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (stream.Length > largest)
            throw new PassedOverException(path, $"it holds {stream.Length:N0} bytes, and the game never writes more than {largest:N0} there");

        // Whatever is added while it is read is left for the next time.
        var contents = new byte[stream.Length];
        stream.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false);
        return contents;
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string? ReadAllText(string path, long largest) =>
        ReadAllBytes(path, largest) is { } bytes ? new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true).ReadToEnd() : null;

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte status);
}

/// <summary>A file of the game's that was not read, and why; the message names the file.</summary>
public sealed class PassedOverException(string path, string reason) : IOException($"{path} is passed over: {reason}.")
{
    public string Path { get; } = path;
}
