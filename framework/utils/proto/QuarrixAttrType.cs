namespace Quarrix.Utils;

/// <summary>Marks a payload class that <see cref="ProtoUtil.FromAny"/> may build, by the message it reads or by a name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class QuarrixAttrType(string name, Type? protoType = null) : Attribute
{
    public QuarrixAttrType(Type protoType) : this(protoType.Name, protoType) { }

    public string Name { get; } = name;
    public Type? ProtoType { get; } = protoType;
}
