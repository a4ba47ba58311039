namespace Kavelor.Engine;

/// <summary>
/// Marks a field or property, of any access, that the container fills: <c>[Inject] private readonly Foo _foo = null!;</c>
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
