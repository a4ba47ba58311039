using Google.Protobuf;

namespace Quarrix.Repositories;

/// <summary>What all repositories share: a folder of files that each hold one binary message.</summary>
public abstract class Repository
{
    protected const string EXTENSION = ".data";

    public static string DataPath => Path.Combine(Runtime.Current.DataFolder, "Data");

    /// <summary>Characters that could lead out of the folder are escaped, so any name is safe.</summary>
    protected static string PathOf(string name) => Path.Combine(DataPath, Uri.EscapeDataString(name) + EXTENSION);

    /// <summary>None when there is no such file.</summary>
    protected static T? ReadMessage<T>(string path) where T : class, IMessage<T>, new()
    {
        try
        {
            return new MessageParser<T>(() => new T()).ParseFrom(File.ReadAllBytes(path));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>An interruption at any moment leaves either the old file or the new one.</summary>
    protected static void WriteMessage(string path, IMessage message) =>
        AtomicFile.Write(path, message.ToByteArray(), Runtime.Current.Options.WaitsForDisk);

    protected static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
