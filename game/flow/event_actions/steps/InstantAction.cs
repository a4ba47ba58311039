using Google.Protobuf;

namespace Kavelor;

/// <summary>A step that waits for nothing, so that the next one follows in the same frame.</summary>
public abstract class InstantAction<TMessage> : GameAction<TMessage> where TMessage : IMessage, new()
{
    protected sealed override Task Execute(KvlGameGameContext game)
    {
        Apply(game);
        return Task.CompletedTask;
    }

    protected abstract void Apply(KvlGameGameContext game);
}
