using System.Text;
using Microsoft.Extensions.Logging;

namespace Kavelor.Engine;

/// <summary>A random id, made on first use and kept in a file of its own so that it outlives a wipe of the player's data.</summary>
public sealed class FileDeviceId(string path, ILogger log) : IDeviceId
{
    public const string FILE_NAME = "device-id";

    // An id is 32 letters; the room is for a line end that an editor may add.
    private const int LARGEST_BYTES = 64;

    public string Value => field ??= ReadOrCreate();

    private string ReadOrCreate()
    {
        var created = Guid.NewGuid().ToString("N");
        try
        {
            if (Guid.TryParse(PlainFile.ReadAllText(path, LARGEST_BYTES), out var stored))
                return stored.ToString("N");
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(created));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning(error, "The device id cannot be kept in {Path}; this run uses one of its own.", path);
        }
        return created;
    }
}
