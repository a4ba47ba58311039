using Microsoft.Extensions.Logging;

namespace Kavelor.Engine;

/// <summary>A text file that grows by lines. At its size limit it becomes the one older file, and a new one begins.</summary>
public sealed class CappedLogFile(string path, ILogger log, long limitBytes = CappedLogFile.DEFAULT_LIMIT_BYTES)
{
    public const long DEFAULT_LIMIT_BYTES = 512 * 1024;

    private bool _hasWarned;

    /// <summary>Answers whether the line reached the file.</summary>
    public bool Append(string line)
    {
        try
        {
            // Appended to, a named pipe would hold the game until something read it.
            if (PlainFile.KindOf(path) is FileKind.Folder or FileKind.Special)
                throw new PassedOverException(path, "it is no plain file, so nothing is written there");
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length >= limitBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk would otherwise be reported once for every line.
            if (!_hasWarned)
                log.LogWarning(error, "{Path} cannot be written.", path);
            _hasWarned = true;
            return false;
        }
    }
}
