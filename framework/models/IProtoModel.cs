using Google.Protobuf;

namespace Quarrix.Models;

/// <summary>A model that reads itself from a message and writes itself to a new one.</summary>
public interface IProtoModel<T> : IProtoModel where T : IMessage
{
    string GetId();

    void Read(T message);

    T Write();

    IMessage IProtoModel.ToMessage() => Write();
}

/// <summary>A model whose message type the caller does not know.</summary>
public interface IProtoModel
{
    IMessage ToMessage();
}
