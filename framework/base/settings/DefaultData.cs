namespace Quarrix.Base;

/// <summary>The built-in value of one remote parameter; <see cref="Type"/> says which member holds it.</summary>
public sealed record DefaultData
{
    public DataType Type { get; init; }
    public string Key { get; init; } = "";
    public string StrValue { get; init; } = "";
    public int IntValue { get; init; }
    public bool BoolValue { get; init; }
    public float FloatValue { get; init; }
    public string JsonFileName { get; init; } = "";
}
