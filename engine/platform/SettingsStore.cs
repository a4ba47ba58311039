using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Kavelor.Engine;

/// <summary>
/// A flat map of keys to integers, floats and texts, kept in one JSON file. Changes stay in memory until <see cref="Flush"/>.
/// A key read as another kind than it was written answers the default, as if it were absent.
/// </summary>
public sealed class SettingsStore
{
    public const string FILE_NAME = "store.json";

    /// <summary>
    /// The game keeps a few dozen flags and numbers here, some named after the buildings and buttons of its catalogues: a few
    /// kilobytes. A file of more is no store of the game's.
    /// </summary>
    public const int LARGEST_BYTES = 1 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string? _path;
    private readonly ILogger _log;
    private readonly Dictionary<string, Entry> _entries;
    private readonly HashSet<string> _misread = [];
    private bool _hasChanges;

    /// <param name="path">None keeps the values in memory alone.</param>
    /// <param name="log">Told when the file cannot be read or written; play goes on either way.</param>
    public SettingsStore(string? path, ILogger log)
    {
        (_path, _log) = (path, log);
        _entries = path is null ? [] : Read(path);
    }

    /// <inheritdoc cref="RuntimeOptions.WaitsForDisk"/>
    public bool WaitsForDisk { get; init; } = true;

    /// <inheritdoc cref="RuntimeOptions.ClaimFolder"/>
    public Action? ClaimFolder { get; init; }

    /// <summary>Why the last flush did not reach the file; none when it did.</summary>
    public WriteProblem? Problem { get; private set; }

    /// <summary>Whether the key holds a value of any kind.</summary>
    public bool HasKey(string key) => _entries.ContainsKey(key);

    /// <summary>Whether the key holds an integer, which is what a flag is kept as.</summary>
    public bool HasInt(string key) => _entries.GetValueOrDefault(key).Int is not null;

    public int GetInt(string key, int defaultValue = 0) => _entries.GetValueOrDefault(key).Int ?? Absent(key, "integer", defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => _entries.GetValueOrDefault(key).Float ?? Absent(key, "number", defaultValue);

    public string GetString(string key, string defaultValue = "") => _entries.GetValueOrDefault(key).Text ?? Absent(key, "text", defaultValue);

    public void SetInt(string key, int value) => Set(key, new() { Int = value });

    public void SetFloat(string key, float value) => Set(key, new() { Float = value });

    public void SetString(string key, string value) => Set(key, new() { Text = value });

    public void DeleteKey(string key) => _hasChanges |= _entries.Remove(key);

    public void DeleteAll(params string[] except)
    {
        foreach (var key in _entries.Keys.Except(except).ToList())
            DeleteKey(key);
    }

    /// <summary>Writes the file when something has changed. After a failure the next flush tries again.</summary>
    public void Flush()
    {
        if (!_hasChanges || _path is null)
            return;
        try
        {
            var sorted = new SortedDictionary<string, Entry>(_entries, StringComparer.Ordinal);
            var contents = JsonSerializer.SerializeToUtf8Bytes(sorted, Format);

            // Written, it would be set aside at the next start.
            if (contents.Length > LARGEST_BYTES)
                throw new InvalidDataException($"The settings have grown to {contents.Length:N0} bytes, more than the {LARGEST_BYTES:N0} that are read back.");
            ClaimFolder?.Invoke();
            AtomicFile.Write(_path, contents, WaitsForDisk);
            (_hasChanges, Problem) = (false, null);
        }
        catch (Exception error)
        {
            // Whatever keeps the store from its file, such as a text that cannot be written as JSON, must reach the player's eyes.
            Problem = WriteProblems.Of(error, _path);
            _log.LogError(error, "The settings cannot be saved: {Reason}. {Path}", WriteProblems.Describe(Problem.Value), _path);
        }
    }

    private void Set(string key, Entry entry)
    {
        _hasChanges |= _entries.GetValueOrDefault(key) != entry;
        _entries[key] = entry;
    }

    /// <summary>A value of another kind than the one asked for is read as absent, and the log is told once for each key.</summary>
    private T Absent<T>(string key, string kind, T defaultValue)
    {
        if (_entries.ContainsKey(key) && _misread.Add(key))
            _log.LogWarning("{Path} holds no {Kind} for \"{Key}\", so the game goes on as if it held nothing there.", _path, kind, key);
        return defaultValue;
    }

    private Dictionary<string, Entry> Read(string path)
    {
        try
        {
            if (PlainFile.ReadAllBytes(path, LARGEST_BYTES) is not { } contents)
                return [];

            // Some editors begin the file with a byte-order mark, which the reader would take for the first token.
            var bytes = contents.AsSpan();
            if (bytes.StartsWith(Encoding.UTF8.Preamble))
                bytes = bytes[Encoding.UTF8.Preamble.Length..];
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(bytes, Format) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(path, error);
            return [];
        }
    }

    /// <summary>An earlier file that was set aside is kept as well: each is a copy of what the player had.</summary>
    private void SetAside(string path, Exception cause)
    {
        var aside = path + ".unreadable";
        for (var number = 2; File.Exists(aside) || Directory.Exists(aside); number++)
            aside = $"{path}.unreadable.{number}";
        try
        {
            // A folder in the store's place is set aside as well, or the store could never be written again.
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            _log.LogWarning(cause, "The settings in {Path} could not be read. The file is now {Aside}.", path, aside);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.LogError(error, "The settings in {Path} could neither be read nor set aside.", path);
        }
    }

    private readonly record struct Entry(int? Int, float? Float, string? Text);
}
