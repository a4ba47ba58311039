namespace Quarrix.Utils;

/// <summary>Recognises the list types that attributes can hold.</summary>
public static class TypeExtension
{
    public static bool IsStringList(this Type type) => type == typeof(List<string>);

    public static bool IsIntList(this Type type) => type == typeof(List<int>);

    public static bool IsFloatList(this Type type) => type == typeof(List<float>);
}
