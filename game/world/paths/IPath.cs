namespace Kavelor;

/// <summary>Whatever walks or drives along a path.</summary>
public interface IPath
{
    void StartWalking();
    void StopWalking();
    Node GetTransform();
    PathPointController? GetLastPath();
    void SetLastPath(PathPointController path);
}
