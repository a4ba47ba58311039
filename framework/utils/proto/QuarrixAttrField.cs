namespace Quarrix.Utils;

/// <summary>Marks a public field that <see cref="AttributeMapUtil.FillInstance"/> fills from the attribute of this name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QuarrixAttrField(string name, Type? protoType = null) : Attribute
{
    public string Name { get; } = name;

    /// <summary>For a field that holds a model: the message that the model reads.</summary>
    public Type? ProtoType { get; } = protoType;
}
