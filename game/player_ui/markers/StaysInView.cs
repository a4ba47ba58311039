namespace Kavelor.View;

/// <summary>
/// A sign over something in the world that must be read wherever that is in view: while its owner is in the window, the sign moves as little
/// as it must to be whole in the window and clear of the HUD.
/// </summary>
public sealed class StaysInView : Component
{
    /// <summary>Half the width of the sign at its largest, in metres.</summary>
    public required float Radius { get; init; }

    [Inject] private readonly MainCanvasView _hud = null!;

    private Vector3 _home;

    protected override void OnCreated() => _home = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        Node.LocalPosition = _home;
        if (Camera.Main is not { } camera || Node.Parent is not { } owner)
            return;
        var depth = camera.WorldToViewport(Node.Position).Z;
        var window = new Rect(Vector2.Zero, Runtime.ScreenSize);
        if (depth <= camera.Near || !window.Contains(camera.WorldToScreen(owner.Position)))
            return;

        var centre = camera.WorldToScreen(Node.Position);
        var radius = Vector2.Distance(camera.WorldToScreen(Node.Position + camera.Node.Right * Radius), centre);
        var clear = _hud.Uncovered(Rect.Around(centre, new(2 * radius)));
        if (clear == centre)
            return;
        var ray = camera.ScreenPointToRay(clear);
        Node.Position = ray.Origin + ray.Direction * (depth / Vector3.Dot(ray.Direction, camera.Node.Forward));
    }
}
