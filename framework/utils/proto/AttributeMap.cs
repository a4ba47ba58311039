using System.Reflection;

namespace Quarrix.Utils;

/// <summary>A payload class, the message it reads and its marked fields.</summary>
public sealed record AttributeMap(Type Type, Type? ProtoType, List<FieldInfo> Fields);
