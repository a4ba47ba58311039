namespace Quarrix.Repositories;

/// <summary>A repository that owns a single file, named by its key.</summary>
public abstract class OneFileRepository(string key) : Repository
{
    public string Key { get; } = key;
    public string PrefsKey => Key;
    public string Filename => PathOf(Key);

    public bool ExistsFile() => File.Exists(Filename);
}
