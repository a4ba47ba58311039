/*
 * Turns messages into models by creating an empty model and letting it read the message.
 */
using Google.Protobuf;

namespace Quarrix.Models;

/// <summary>Makes models from their messages.</summary>
public static class ProtoModels
{
    public static TModel Read<TMessage, TModel>(TMessage message) where TMessage : IMessage where TModel : IProtoModel<TMessage>, new()
    {
        var model = new TModel();
        model.Read(message);
        return model;
    }

    /// <summary>
    /// The list is built at once, so a message that cannot be read throws here and no partial list
    /// is returned.
    /// </summary>
    public static List<TModel> ReadAll<TMessage, TModel>(IEnumerable<TMessage> messages)
        where TMessage : IMessage
        where TModel : IProtoModel<TMessage>, new() => [.. messages.Select(Read<TMessage, TModel>)];
}
