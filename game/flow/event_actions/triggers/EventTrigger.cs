using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;

namespace Kavelor;

/// <summary>What a signal must carry to start an event action, read from its message in the catalogue.</summary>
public abstract class EventTrigger<TMessage> : IAnyData where TMessage : IMessage, new()
{
    public void Read(Any any) => Read(any.Unpack<TMessage>());

    public Any Write() => Any.Pack(new TMessage());

    protected abstract void Read(TMessage message);
}
