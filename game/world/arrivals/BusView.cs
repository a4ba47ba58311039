namespace Kavelor.View;

/// <summary>The body of the bus. Its node owns everything that the running cycle waits for.</summary>
public sealed class BusView : BaseView, IPath
{
    public PathPointController? LastPath { get; private set; }

    public void StartWalking() { }

    public void StopWalking() { }

    public Node GetTransform() => Node;

    public PathPointController? GetLastPath() => LastPath;

    public void SetLastPath(PathPointController path) => LastPath = path;
}
