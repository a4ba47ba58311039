namespace Kavelor;

/// <summary>A step whose lasting effect is a flag in the settings store. It never runs again, so a lost flag must be put back.</summary>
public interface IStoredStep
{
    string StoreKey { get; }

    void Restore(KvlGameGameContext game);
}
