using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;

namespace Kavelor;

/// <summary>A step of an event action, read from its message in the catalogue and run against the game.</summary>
public abstract class GameAction<TMessage> : BaseAction where TMessage : IMessage, new()
{
    public sealed override Task Execute(IGameContext context) => Execute((KvlGameGameContext)context);

    public sealed override void Read(Any any) => Read(any.Unpack<TMessage>());

    public sealed override Any Write() => Any.Pack(new TMessage());

    protected virtual void Read(TMessage message) { }

    protected abstract Task Execute(KvlGameGameContext game);
}
