using Google.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor;

/// <summary>A catalogue payload that reads one kind of message. Content is never written back, so it writes an empty one.</summary>
public abstract class Payload<TMessage> : IAnyData where TMessage : IMessage, new()
{
    public void Read(Any any) => Read(any.Unpack<TMessage>());

    public virtual Any Write() => Any.Pack(new TMessage());

    protected abstract void Read(TMessage message);
}
