/*
 * Reads single entries of an attribute dictionary as the type the caller wants. Entry does the
 * lookup for all the getters. Numbers, flags and text are converted, while arrays, lists and
 * payloads are cast to the protobuf messages that ToObject leaves in the dictionary.
 */
using System.Globalization;
using Google.Protobuf;
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;
using Attributes = System.Collections.Generic.IDictionary<string, object?>;

namespace Quarrix.Utils;

// Typed reading of a dictionary made by ToDictionary. A missing key reads as zero, false, empty text or none.
public static partial class ProtoUtil
{
    /// <summary>
    /// Convert turns null into 0, parses text and rounds a fraction to the nearest integer, halves
    /// to the even one: 2.5 gives 2. A value out of range throws.
    /// </summary>
    public static int IntValue(Attributes attributes, string key) => Convert.ToInt32(Entry(attributes, key), CultureInfo.InvariantCulture);

    public static long LongValue(Attributes attributes, string key) => Convert.ToInt64(Entry(attributes, key), CultureInfo.InvariantCulture);

    /// <summary>
    /// The value passes through its invariant text. Null is caught first, because its empty text
    /// would not parse.
    /// </summary>
    public static float FloatValue(Attributes attributes, string key) =>
        Entry(attributes, key) is null ? 0 : float.Parse(StringValue(attributes, key), CultureInfo.InvariantCulture);

    public static double DoubleValue(Attributes attributes, string key) =>
        Convert.ToDouble(Entry(attributes, key), CultureInfo.InvariantCulture);

    /// <summary>
    /// A number is true unless it is zero; text has to be "True" or "False" in any case, or it
    /// throws.
    /// </summary>
    public static bool BoolValue(Attributes attributes, string key) =>
        Convert.ToBoolean(Entry(attributes, key), CultureInfo.InvariantCulture);

    public static string StringValue(Attributes attributes, string key) =>
        Convert.ToString(Entry(attributes, key), CultureInfo.InvariantCulture) ?? "";

    public static int[]? IntArrValue(Attributes attributes, string key) => IntList(attributes, key)?.ToArray();

    public static string[]? StrArrValue(Attributes attributes, string key) => StringList(attributes, key)?.ToArray();

    public static float[]? FloatArrValue(Attributes attributes, string key) => FloatList(attributes, key)?.ToArray();

    /// <summary>
    /// A value of another type, even a plain int[], fails the cast. The result is a new list, so
    /// changing it leaves the message alone.
    /// </summary>
    public static List<int>? IntList(Attributes attributes, string key) => ((StructIntArr?)Entry(attributes, key))?.Values.ToList();

    public static List<string>? StringList(Attributes attributes, string key) => ((StructStrArr?)Entry(attributes, key))?.Values.ToList();

    public static List<float>? FloatList(Attributes attributes, string key) => ((StructFloatArr?)Entry(attributes, key))?.Values.ToList();

    /// <summary>
    /// AttributeMapUtil finds this overload by its name and parameter types. Unpacking throws when
    /// the payload is a different message.
    /// </summary>
    public static TModel? AnyValue<TMessage, TModel>(Attributes attributes, string key)
        where TMessage : IMessage, new()
        where TModel : class, IProtoModel<TMessage>, new() =>
        (Any?)Entry(attributes, key) is { } any ? AnyValue<TMessage, TModel>(any) : null;

    public static List<TModel>? AnyList<TMessage, TModel>(Attributes attributes, string key)
        where TMessage : IMessage, new()
        where TModel : IProtoModel<TMessage>, new() =>
        ((StructList?)Entry(attributes, key))?.Values.Select(element => AnyValue<TMessage, TModel>(element.Data)).ToList();

    /// <summary>
    /// A stored null and a missing key look the same to the getters.
    /// </summary>
    private static object? Entry(Attributes attributes, string key) => attributes.TryGetValue(key, out var value) ? value : null;
}
