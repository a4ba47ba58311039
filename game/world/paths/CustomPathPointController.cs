namespace Kavelor;

/// <summary>A path of one kind of arrival.</summary>
public sealed class CustomPathPointController : PathPointController
{
    public required PathType KeyType { get; init; }
}
