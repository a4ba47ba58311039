using Google.Protobuf;
using Google.Protobuf.Reflection;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Quarrix.Utils;

/// <summary>The shared JSON parser and formatter of messages, and the reading of payloads out of <see cref="Any"/> fields.</summary>
public static partial class ProtoUtil
{
    private const int RECURSION_LIMIT = 20;

    public static TypeRegistry ProtoTypeRegistry => Registered.Registry;
    public static JsonFormatter JsonFormatter => Registered.Formatter;

    /// <summary>Strict: a member that the message lacks rejects the whole document.</summary>
    public static JsonParser JsonParser => Registered.Parser;

    private static Codec Registered =>
        Runtime.Current.Local<State>().Codec ?? throw new InvalidOperationException("No message types have been registered.");

    /// <summary>Lets JSON name any message of the files that declare these messages, and of the files that those import.</summary>
    public static void RegisterProtoTypes(params MessageDescriptor[] descriptors)
    {
        var registry = TypeRegistry.FromMessages(descriptors);
        Runtime.Current.Local<State>().Codec = new(
            registry,
            new JsonFormatter(new JsonFormatter.Settings(formatDefaultValues: true, registry)),
            new JsonParser(new JsonParser.Settings(RECURSION_LIMIT, registry)));
    }

    /// <summary>The message's name without its package; empty when it has no package.</summary>
    public static string GetTypeName(Any any)
    {
        var fullName = Any.GetTypeName(any.TypeUrl);
        var dot = fullName.LastIndexOf('.');
        return dot < 0 ? "" : fullName[(dot + 1)..];
    }

    /// <summary>Builds the payload class that is registered for the packed message; none when there is no such class.</summary>
    public static T? FromAny<T>(Any anyMessage) where T : class, IAnyData
    {
        if (AttributeMapUtil.GetTypeByName(GetTypeName(anyMessage)) is not { } type)
            return null;
        var payload = (T)Activator.CreateInstance(type)!;
        payload.Read(anyMessage);
        return payload;
    }

    public static TModel AnyValue<TMessage, TModel>(Any value)
        where TMessage : IMessage, new()
        where TModel : IProtoModel<TMessage>, new() => ProtoModels.Read<TMessage, TModel>(value.Unpack<TMessage>());

    private sealed record Codec(TypeRegistry Registry, JsonFormatter Formatter, JsonParser Parser);

    private sealed class State
    {
        public Codec? Codec { get; set; }
    }
}
