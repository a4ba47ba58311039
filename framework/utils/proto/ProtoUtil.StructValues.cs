/*
 * Converts attributes to the schema's StructValue for sending or saving, and back to plain objects
 * after loading. ToMapField and ToDictionary handle whole dictionaries and rely on ToStructValue
 * and ToObject for single values. The way back is not symmetric: an int[] goes in as an array but
 * comes out as a StructIntArr message, which the typed getters unwrap and Rewrap can put back into
 * a StructValue.
 */
using System.Collections;
using Google.Protobuf.Collections;
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;
using Kind = Vesk.Net.Protobuf.StructValue.KindOneofCase;

namespace Quarrix.Utils;

// Conversions between plain values and the schema's dynamic value.
public static partial class ProtoUtil
{
    /// <summary>None for a value of a type that the schema cannot hold.</summary>
    public static StructValue? ToStructValue(object? obj) => obj switch
    {
        string text => new() { StrValue = text },
        int number => new() { IntValue = number },
        long number => new() { LongValue = number },
        float number => new() { FloatValue = number },
        double number => new() { DoubleValue = number },
        bool flag => new() { BoolValue = flag },
        int[] numbers => new() { IntArrValue = new() { Values = { numbers } } },
        string[] texts => new() { StrArrValue = new() { Values = { texts } } },
        float[] numbers => new() { FloatArrValue = new() { Values = { numbers } } },
        IProtoModel model => new() { Data = Any.Pack(model.ToMessage()) },
        _ => null,
    };

    /// <summary>Arrays, lists and payloads stay the messages that they are.</summary>
    public static object? ToObject(StructValue? value) => value?.KindCase switch
    {
        Kind.IntValue => value.IntValue,
        Kind.LongValue => value.LongValue,
        Kind.DoubleValue => value.DoubleValue,
        Kind.FloatValue => value.FloatValue,
        Kind.StrValue => value.StrValue,
        Kind.BoolValue => value.BoolValue,
        Kind.IntArrValue => value.IntArrValue,
        Kind.StrArrValue => value.StrArrValue,
        Kind.FloatArrValue => value.FloatArrValue,
        Kind.ListValue => value.ListValue,
        Kind.Data => value.Data,
        _ => null,
    };

    /// <summary>Entries of a type that the schema cannot hold are skipped.</summary>
    public static MapField<string, StructValue> ToMapField(IDictionary<string, object?> attributes)
    {
        MapField<string, StructValue> map = [];
        foreach (var (key, value) in attributes)
        {
            // The order matters: text is enumerable too and would become a list of characters if
            // the IEnumerable case came first. An int[] of 1 and 2 becomes one IntArrValue, while
            // a List<int> of the same numbers becomes a ListValue with two IntValue elements.
            var converted = value switch
            {
                string or int or long or float or double or bool or int[] => ToStructValue(value),
                Any any => new() { Data = any },
                IEnumerable elements => new() { ListValue = new() { Values = { elements.Cast<object?>().Select(ToListElement) } } },
                _ => null,
            };
            // A protobuf map refuses null values, so the key is left out. A getter that reads it
            // later gives the same default as for a stored null.
            if (converted is not null)
                map[key] = converted;
        }
        return map;
    }

    /// <summary>
    /// A StructValue with no kind set keeps its key, with null as the value. Messages are handed
    /// over by reference, so a change to one also shows in the source map.
    /// </summary>
    public static Dictionary<string, object?> ToDictionary(IDictionary<string, StructValue> attributes) =>
        attributes.ToDictionary(entry => entry.Key, entry => ToObject(entry.Value));

    /// <summary>Puts back a message that <see cref="ToObject"/> handed out, so that a value which was loaded is also saved.</summary>
    internal static StructValue? Rewrap(object? obj) => obj switch
    {
        StructIntArr numbers => new() { IntArrValue = numbers },
        StructStrArr texts => new() { StrArrValue = texts },
        StructFloatArr numbers => new() { FloatArrValue = numbers },
        StructList list => new() { ListValue = list },
        Any any => new() { Data = any },
        _ => null,
    };

    /// <summary>
    /// Unlike a whole entry, a list element is not skipped, since that would shift the ones after
    /// it. One null or unsupported element therefore makes the whole ToMapField call throw.
    /// </summary>
    private static StructValue ToListElement(object? element) =>
        ToStructValue(element) ?? throw new ArgumentNullException(nameof(element), "A list holds a value that the schema cannot.");
}
