/*
 * Keeps a registry, one for each runtime, from message names to payload classes and their marked
 * fields. RegisterAssembly has to run before a lookup can find anything. ProtoUtil.FromAny then
 * finds the class to build by name, and FillInstance sets the fields of an instance from a
 * dictionary, choosing a ProtoUtil getter by the type of each field.
 */
using System.Reflection;

namespace Quarrix.Utils;

/// <summary>Maps the name of a message to the payload class that reads it.</summary>
public static class AttributeMapUtil
{
    /// <summary>
    /// AnyValue has two overloads, and the parameter types pick the one that reads from a
    /// dictionary. It is found by reflection, so a change to its parameters shows up only at run
    /// time.
    /// </summary>
    private static readonly MethodInfo ReadModel = typeof(ProtoUtil).GetMethod(
        nameof(ProtoUtil.AnyValue), [typeof(IDictionary<string, object?>), typeof(string)])!;

    public static IReadOnlyDictionary<string, AttributeMap> TypeMapV2 => Runtime.Current.Local<Registry>();

    /// <summary>Takes in an assembly's marked classes. Two classes for one message are an error.</summary>
    public static void RegisterAssembly(Assembly assembly)
    {
        var registry = Runtime.Current.Local<Registry>();
        foreach (var type in assembly.GetTypes())
        {
            if (type.GetCustomAttribute<QuarrixAttrType>() is not { } marker)
                continue;
            // The short class name of the message wins over the name in the marker. It has to
            // match ProtoUtil.GetTypeName, which cuts the package off: "game.Reward" is looked up
            // as "Reward".
            var key = marker.ProtoType?.Name ?? marker.Name;
            // Registering the same assembly again is allowed and just writes equal entries anew.
            if (registry.TryGetValue(key, out var known) && known.Type != type)
                throw new InvalidOperationException($"Both {known.Type.Name} and {type.Name} read {key}.");
            // GetFields without flags finds public fields only, so a marker on a private field has
            // no effect.
            registry[key] = new(type, marker.ProtoType, [.. type.GetFields().Where(field => field.IsDefined(typeof(QuarrixAttrField)))]);
        }
    }

    public static Type? GetTypeByName(string typeName) => TypeMapV2.GetValueOrDefault(typeName)?.Type;

    public static List<FieldInfo>? GetFieldsByName(string typeName) => TypeMapV2.GetValueOrDefault(typeName)?.Fields;

    /// <summary>Fills the marked fields of an instance. A field of a type that attributes cannot hold is left alone.</summary>
    public static void FillInstance(string typeName, object instance, IDictionary<string, object?> attributes)
    {
        // An unknown name has no fields, so the instance stays as it is.
        foreach (var field in GetFieldsByName(typeName) ?? [])
        {
            var marker = field.GetCustomAttribute<QuarrixAttrField>()!;
            // A missing key still overwrites the field, with zero, false, empty text or null, so a
            // field's initializer does not survive as a default.
            if (GetterFor(field.FieldType, marker.ProtoType) is { } get)
                field.SetValue(instance, get(attributes, marker.Name));
        }
    }

    /// <summary>
    /// Getters of value types need a lambda to box their result; those that return references
    /// convert directly. A model field also needs the message type in its marker, or it gets no
    /// getter.
    /// </summary>
    private static Func<IDictionary<string, object?>, string, object?>? GetterFor(Type type, Type? protoType) => type switch
    {
        _ when type == typeof(int) => (attributes, key) => ProtoUtil.IntValue(attributes, key),
        _ when type == typeof(long) => (attributes, key) => ProtoUtil.LongValue(attributes, key),
        _ when type == typeof(float) => (attributes, key) => ProtoUtil.FloatValue(attributes, key),
        _ when type == typeof(double) => (attributes, key) => ProtoUtil.DoubleValue(attributes, key),
        _ when type == typeof(bool) => (attributes, key) => ProtoUtil.BoolValue(attributes, key),
        _ when type == typeof(string) => ProtoUtil.StringValue,
        _ when type == typeof(int[]) => ProtoUtil.IntArrValue,
        _ when type == typeof(float[]) => ProtoUtil.FloatArrValue,
        _ when type == typeof(string[]) => ProtoUtil.StrArrValue,
        _ when type.IsStringList() => ProtoUtil.StringList,
        _ when type.IsIntList() => ProtoUtil.IntList,
        _ when type.IsFloatList() => ProtoUtil.FloatList,
        _ when type.IsAssignableTo(typeof(IProtoModel)) && protoType is not null =>
            ReadModel.MakeGenericMethod(protoType, type).CreateDelegate<Func<IDictionary<string, object?>, string, object?>>(),
        _ => null,
    };

    private sealed class Registry : Dictionary<string, AttributeMap>;
}
