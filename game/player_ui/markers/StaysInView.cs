namespace Kavelor.View;

/// <summary>
/// A sign or label over something in the world that must be read wherever that is: while its owner is in the window, it moves as little as
/// it must to be whole in the window and clear of the HUD. A sign that waits at the edge does so while its owner is out of view, on the side
/// where the owner is, so that a sleeper two screens away, whose station stands still meanwhile, is not a mystery. A text on the same node,
/// with the texts under it, measures itself; any other sign is a disc. A label makes way, too, from the labels placed before it in the
/// frame, so that two crowds side by side never print their words into each other.
/// </summary>
public sealed class StaysInView : Component
{
    /// <summary>How wide a bold glyph of a label is, in the label's font size: digits and capitals, with their outline.</summary>
    public const float GLYPH_WIDTH = 0.7f;

    /// <summary>How tall a line of a label is, with its outline, in its font size.</summary>
    public const float LINE_HEIGHT = 1.1f;

    // A text under the sign's middle lies deeper in the view and moves a little less on the screen, so a second step makes that up.
    private const int STEPS = 2;

    /// <summary>Half the width of a sign that is not a text, at its largest, in metres.</summary>
    public float Radius { get; init; }

    /// <summary>How far to the camera's right of its place the sign stands, in metres, so that it is beside its owner rather than above.</summary>
    public float Aside { get; init; }

    /// <summary>What the sign is over, when that is not its parent.</summary>
    public Node? Owner { get; init; }

    /// <summary>Whether the sign stands in for its owner at the window's edge while the owner is out of view; a label only goes with it.</summary>
    public bool WaitsAtEdge { get; init; } = true;

    /// <summary>
    /// Whether the sign keeps its place over its owner while the labels make way from it, as they do from a sleeper's sign: a worker's
    /// hire sign, round which a ring fills, printed over a site's price hid its digits. It goes with its owner, as a label does.
    /// </summary>
    public bool HoldsItsPlace { get; init; }

    /// <summary>
    /// Whether the sign is one of many, such as a fan's wish over a crowd: it makes way from the HUD alone, and nothing makes way from it.
    /// Under the quest box, the wishes of the fans whom a quest asked for could not be read.
    /// </summary>
    public bool IsOneOfMany { get; init; }

    // Labels make way from the signs, which make way from the HUD alone.
    private bool IsLabel => !WaitsAtEdge && !HoldsItsPlace && !IsOneOfMany;

    private bool IsSign => WaitsAtEdge || HoldsItsPlace;

    [Inject] private readonly MainCanvasView _hud = null!;

    private Vector3 _home;
    private List<WorldText> _texts = [];

    // The lines under a label that faces the camera, with where each lies from the label in the plane of the screen. Laid out in the
    // world, a line 0.95 m under another would be seen only 0.3 to 0.6 of that apart, as the camera looks down on it from 50 to 75
    // degrees, and a smaller line would be printed into the larger.
    private readonly List<(Node Line, Vector2 Offset)> _lines = [];

    /// <summary>Whether the sign stands in for an owner out of view, at the window's edge.</summary>
    public bool IsAtEdge { get; private set; }

    /// <summary>Whether the sign was placed in its last frame, at the window's edge or over its owner in view.</summary>
    public bool IsPlaced { get; private set; }

    /// <summary>Where the sign was last placed, in pixels.</summary>
    public Rect Taken { get; private set; }

    protected override void OnCreated()
    {
        _home = Node.LocalPosition;
        _texts = Node.GetAllInChildren<WorldText>(includeInactive: true);
        foreach (var text in _texts)
        {
            if (text.Node != Node && text.Node.Parent == Node && text.Facing == Facing.Camera)
                _lines.Add((text.Node, text.Node.LocalPosition.XY()));
        }
    }

    protected override void OnEnabled()
    {
        if (IsSign)
            _hud.AddSign(this);
    }

    protected override void OnDisabled()
    {
        (IsAtEdge, IsPlaced) = (false, false);
        if (IsSign)
            _hud.RemoveSign(this);
    }

    protected override void OnLateUpdate()
    {
        Node.LocalPosition = _home;
        (IsAtEdge, IsPlaced) = (false, false);
        if (Camera.Main is not { } camera || (Owner ?? Node.Parent) is not { } owner || camera.WorldToViewport(owner.Position).Z <= camera.Near)
            return;
        Node.Position += camera.Node.Right * Aside;
        foreach (var (line, offset) in _lines)
            line.Position = Node.Position + camera.Node.Right * offset.X + camera.Node.Up * offset.Y;
        var window = new Rect(Vector2.Zero, Runtime.ScreenSize);
        var owned = camera.WorldToScreen(owner.Position);
        // A label of something just out of view that still reaches into the window is brought in whole rather than cut by the edge.
        if (!window.Contains(owned) && !WaitsAtEdge && !Overlaps(Shown(camera), window))
            return;
        IsAtEdge = !window.Contains(owned) && WaitsAtEdge;
        if (HoldsItsPlace)
        {
            (Taken, IsPlaced) = (Shown(camera), true);
            return;
        }

        // At the edge it is drawn as far off as the middle of the view, so that it is as large as a sign there.
        var depth = IsAtEdge ? (Node.Position.Y - camera.Node.Position.Y) / camera.Node.Forward.Y : camera.WorldToViewport(Node.Position).Z;
        if (depth <= camera.Near)
            return;
        if (IsAtEdge)
            Node.Position = At(camera, window.Center, depth);
        var shown = Shown(camera);
        if (IsAtEdge)
            shown = Rect.Around(TowardEdge(window, owned, shown.Size / 2), shown.Size);

        var clear = _hud.Uncovered(shown, IsLabel);
        for (var step = 0; step < STEPS && (shown.Center != clear || IsAtEdge); step++)
        {
            Node.Position = At(camera, camera.WorldToScreen(Node.Position) + clear - Shown(camera).Center, depth);
            shown = Shown(camera);
        }
        (Taken, IsPlaced) = (shown, true);
        if (IsLabel)
            _hud.TakeLabel(shown);
    }

    private static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Where the sign is seen, in pixels, before it makes way.</summary>
    public Rect Shown(Camera camera)
    {
        var centre = camera.WorldToScreen(Node.Position);
        if (_texts.Count == 0)
        {
            var radius = Vector2.Distance(camera.WorldToScreen(Node.Position + camera.Node.Right * Radius), centre);
            return Rect.Around(centre, new(2 * radius));
        }
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var text in _texts)
        {
            if (text.Node.IsActive && text.Text.Length > 0)
                Add(text, camera, ref min, ref max);
        }
        return min.X <= max.X ? new(min, max) : Rect.Around(centre, Vector2.Zero);
    }

    /// <summary>Widens the rectangle to hold a text: across and up the plane that it is drawn in, as long as it is.</summary>
    private static void Add(WorldText text, Camera camera, ref Vector2 min, ref Vector2 max)
    {
        ref readonly var m = ref text.Node.WorldMatrix;
        var (x, y, z) = (new Vector3(m.M11, m.M12, m.M13), new Vector3(m.M21, m.M22, m.M23), new Vector3(m.M31, m.M32, m.M33));
        var (across, up) = text.Facing switch
        {
            Facing.Ground => (x, z),
            Facing.Upright => (x, y),
            _ => (camera.Node.Right * x.Length(), camera.Node.Up * y.Length()),
        };
        var half = new Vector2(text.Size * GLYPH_WIDTH * text.Text.Length, text.Size * LINE_HEIGHT) / 2;
        foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var seen = camera.WorldToScreen(text.Node.Position + across * (a * half.X) + up * (b * half.Y));
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
    }

    private static Vector3 At(Camera camera, Vector2 pixel, float depth)
    {
        var ray = camera.ScreenPointToRay(pixel);
        return ray.Origin + ray.Direction * (depth / Vector3.Dot(ray.Direction, camera.Node.Forward));
    }

    /// <summary>Where the line from the window's middle to the owner leaves the window, pulled in far enough for the whole sign.</summary>
    private static Vector2 TowardEdge(Rect window, Vector2 owned, Vector2 half)
    {
        var room = Vector2.Max(window.Size / 2 - half, Vector2.Zero);
        var way = owned - window.Center;
        var reach = MathF.Min(way.X == 0 ? float.MaxValue : room.X / MathF.Abs(way.X), way.Y == 0 ? float.MaxValue : room.Y / MathF.Abs(way.Y));
        return window.Center + way * MathF.Min(reach, 1);
    }
}
