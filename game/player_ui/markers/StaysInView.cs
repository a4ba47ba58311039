namespace Kavelor.View;

/// <summary>
/// A sign over something in the world that must be read wherever that is: while its owner is in the window, the sign moves as little as it
/// must to be whole in the window and clear of the HUD; while its owner is out of view, the sign waits at the window's edge on the side
/// where the owner is, so that a sleeper two screens away, whose station stands still meanwhile, is not a mystery.
/// </summary>
public sealed class StaysInView : Component
{
    /// <summary>Half the width of the sign at its largest, in metres.</summary>
    public required float Radius { get; init; }

    [Inject] private readonly MainCanvasView _hud = null!;

    private Vector3 _home;

    /// <summary>Whether the sign stands in for an owner out of view, at the window's edge.</summary>
    public bool IsAtEdge { get; private set; }

    protected override void OnCreated() => _home = Node.LocalPosition;

    protected override void OnDisabled() => IsAtEdge = false;

    protected override void OnLateUpdate()
    {
        Node.LocalPosition = _home;
        IsAtEdge = false;
        if (Camera.Main is not { } camera || Node.Parent is not { } owner || camera.WorldToViewport(owner.Position).Z <= camera.Near)
            return;
        var window = new Rect(Vector2.Zero, Runtime.ScreenSize);
        var owned = camera.WorldToScreen(owner.Position);
        IsAtEdge = !window.Contains(owned);

        // At the edge it is drawn as far off as the middle of the view, so that it is as large as a sign there.
        var depth = IsAtEdge ? (Node.Position.Y - camera.Node.Position.Y) / camera.Node.Forward.Y : camera.WorldToViewport(Node.Position).Z;
        if (depth <= camera.Near)
            return;
        var centre = IsAtEdge ? window.Center : camera.WorldToScreen(Node.Position);
        var radius = Vector2.Distance(camera.WorldToScreen(At(camera, centre, depth) + camera.Node.Right * Radius), centre);
        if (IsAtEdge)
            centre = TowardEdge(window, owned, radius);

        var clear = _hud.Uncovered(Rect.Around(centre, new(2 * radius)));
        if (clear != centre || IsAtEdge)
            Node.Position = At(camera, clear, depth);
    }

    private static Vector3 At(Camera camera, Vector2 pixel, float depth)
    {
        var ray = camera.ScreenPointToRay(pixel);
        return ray.Origin + ray.Direction * (depth / Vector3.Dot(ray.Direction, camera.Node.Forward));
    }

    /// <summary>Where the line from the window's middle to the owner leaves the window, pulled in far enough for the whole sign.</summary>
    private static Vector2 TowardEdge(Rect window, Vector2 owned, float radius)
    {
        var half = Vector2.Max(window.Size / 2 - new Vector2(radius), Vector2.Zero);
        var way = owned - window.Center;
        var reach = MathF.Min(way.X == 0 ? float.MaxValue : half.X / MathF.Abs(way.X), way.Y == 0 ? float.MaxValue : half.Y / MathF.Abs(way.Y));
        return window.Center + way * MathF.Min(reach, 1);
    }
}
