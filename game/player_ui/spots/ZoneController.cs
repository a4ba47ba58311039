namespace Kavelor.Controllers;

/// <summary>Tells bars and bubbles which point to face, from the zones among its children.</summary>
public sealed class ZoneController : BaseView, IInitializable
{
    [Inject] private readonly CameraHandlerV2 _mainCamera = null!;

    private List<Zone> _zones = [];

    public void Initialize() => _zones = Node.GetAllInChildren<Zone>();

    /// <summary>The point of the first zone that holds the target, or else the main camera.</summary>
    public Node GetLookAtTransform(Node target)
    {
        foreach (var zone in _zones)
        {
            if (zone.IsContain(target))
                return zone.LookAtTransform;
        }
        return _mainCamera.Node;
    }
}
