/*
 * Lets a car be the target of a path: it hands over its node, remembers no last path and ignores
 * the walking calls.
 */
namespace Kavelor.View;

/// <summary>The body of a VIP's car.</summary>
public sealed class CarView : BaseView, IPath
{
    public const string TAG = "Car";

    public void Initialize() { }

    public Node GetTransform() => Node;

    public PathPointController? GetLastPath() => null;

    public void SetLastPath(PathPointController path) { }

    public void StartWalking() { }

    public void StopWalking() { }

    public sealed class CarAIFactory : Factory<CarView>;
}
