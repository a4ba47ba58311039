namespace Quarrix.Utils;

/// <summary>Keeps its node facing the same way as the main camera.</summary>
public sealed class LookAt : Component
{
    private Camera? _camera;

    protected override void OnUpdate()
    {
        // The camera may come to life later than this node.
        _camera ??= Camera.Main;
        if (_camera is { IsDestroyed: false })
            Node.Rotation = _camera.Node.Rotation;
    }
}
