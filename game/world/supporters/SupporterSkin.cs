namespace Kavelor;

/// <summary>One look of a supporter; a level picks its looks by name.</summary>
public sealed record SupporterSkin
{
    public required int ID { get; init; }
    public required string Name { get; init; }
    public required Figure Mesh { get; init; }
}
