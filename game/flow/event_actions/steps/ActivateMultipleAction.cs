using Google.Protobuf;

namespace Kavelor;

/// <summary>
/// A step that goes through a list of short codes, each with a state, in list order. A short code that the level lacks fails the step
/// at that entry, and the entries before it keep what they were given.
/// </summary>
public abstract class ActivateMultipleAction<TMessage, TEntry> : InstantAction<TMessage> where TMessage : IMessage, new()
{
    protected List<TEntry> Entries { get; private set; } = [];

    protected sealed override void Read(TMessage message) => Entries = [.. ReadEntries(message)];

    protected sealed override void Apply(KvlGameGameContext game)
    {
        foreach (var entry in Entries)
            Activate(game, entry);
    }

    protected abstract IEnumerable<TEntry> ReadEntries(TMessage message);

    protected abstract void Activate(KvlGameGameContext game, TEntry entry);
}
