namespace Kavelor.Engine;

/// <summary>Replaces a file so that an interruption at any moment leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>Without <paramref name="waitsForDisk"/> the file still outlives a killed program, but perhaps not a power cut.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, bool waitsForDisk = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: waitsForDisk);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
