/*
 * Writes and reads objects with two shared sets of options. Single objects are written compactly,
 * and lists are written indented inside a Wrapper. Reading goes through DeserializeObject, which
 * turns a JSON null into an exception.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quarrix.Utils;

/// <summary>JSON of plain objects. Reading ignores the case of names and the members that the class lacks.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    /// <summary>
    /// Copied from Compact so that fields are included here too; Wrapper keeps its list in a field
    /// and would otherwise be written empty.
    /// </summary>
    private static readonly JsonSerializerOptions Indented =
        new(Compact) { WriteIndented = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static string SerializeObject(object? obj) => JsonSerializer.Serialize(obj, Compact);

    public static T DeserializeObject<T>(string value, params JsonConverter[] converters) =>
        JsonSerializer.Deserialize<T>(value, With(converters)) ?? throw new JsonException($"Expected a {typeof(T).Name}, but found null.");

    public static string SerializeList<T>(List<T> array) => JsonSerializer.Serialize(new Wrapper<T> { list = array }, Indented);

    /// <summary>
    /// Without a "list" member the result is an empty list, from the initializer in Wrapper.
    /// </summary>
    public static List<T> DeSerializeList<T>(string value, params JsonConverter[] converters) =>
        DeserializeObject<Wrapper<T>>(value, converters).list;

    /// <summary>Reads a bare JSON array.</summary>
    public static List<T> DeSerializeSimpleList<T>(string value, params JsonConverter[] converters) =>
        DeserializeObject<List<T>>(value, converters);

    private static JsonSerializerOptions With(JsonConverter[] converters)
    {
        if (converters.Length == 0)
            return Compact;
        // Options are locked once the serializer has used them, so converters go into a copy,
        // which also keeps them out of other calls.
        var options = new JsonSerializerOptions(Compact);
        foreach (var converter in converters)
            options.Converters.Add(converter);
        return options;
    }
}
