using Google.Protobuf;

namespace Quarrix.Repositories;

/// <summary>What all repositories share: a folder of files that each hold one binary message.</summary>
public abstract class Repository
{
    protected const string EXTENSION = ".data";

    /// <summary>
    /// A file holds a record for each entry of the catalogues that it names, and each record is smaller than its entry, so no file
    /// of the game's outgrows the largest configuration that it fetches.
    /// </summary>
    public const long LARGEST_BYTES = HttpRemoteConfig.LARGEST_ANSWER_BYTES;

    public static string DataPath => Path.Combine(Runtime.Current.DataFolder, "Data");

    /// <summary>Characters that could lead out of the folder are escaped, so any name is safe.</summary>
    protected static string PathOf(string name) => Path.Combine(DataPath, Uri.EscapeDataString(name) + EXTENSION);

    /// <summary>None when there is no such file.</summary>
    /// <exception cref="UnusableFolderException">The data folder cannot hold the file at all.</exception>
    protected static T? ReadMessage<T>(string path) where T : class, IMessage<T>, new()
    {
        try
        {
            return PlainFile.ReadAllBytes(path, LARGEST_BYTES) is { } contents ? new MessageParser<T>(() => new T()).ParseFrom(contents) : null;
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (PathTooLongException error)
        {
            throw new UnusableFolderException(Runtime.Current.DataFolder, "the path to it is too long", error);
        }
    }

    /// <summary>An interruption at any moment leaves either the old file or the new one.</summary>
    protected static void WriteMessage(string path, IMessage message)
    {
        Runtime.Current.Options.ClaimFolder?.Invoke();
        AtomicFile.Write(path, message.ToByteArray(), Runtime.Current.Options.WaitsForDisk);
    }

    protected static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
