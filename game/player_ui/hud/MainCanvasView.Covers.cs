namespace Kavelor.View;

/// <summary>Where the HUD lies over the view, so that a sign in the world can keep out from under it.</summary>
public sealed partial class MainCanvasView
{
    /// <summary>Each widget that is seen over the world; of a row or column, the widgets in it that are shown.</summary>
    public required IReadOnlyList<Node> Covers { get; init; }

    /// <summary>How far a sign that makes way stays from the edge of the window and from the widgets.</summary>
    private const float SIGN_MARGIN = 8;

    // A sign pushed out from under one widget may land under another, but not under a third.
    private const int PASSES = 3;

    private readonly List<Rect> _covered = [];

    // A sleeper's sign at the window's edge is read as a widget is, so the room that it takes is taken for labels too.
    private readonly List<StaysInView> _signsAtEdge = [];

    /// <summary>A sign that may stand in for its owner at the window's edge, from when it shows until it hides.</summary>
    public void AddSignAtEdge(StaysInView sign) => _signsAtEdge.Add(sign);

    public void RemoveSignAtEdge(StaysInView sign) => _signsAtEdge.Remove(sign);

    /// <summary>
    /// The nearest place to <paramref name="sign"/>'s centre, in pixels, where a sign of its size is whole in the window and under no
    /// widget. It makes way from widgets down the sides of the window toward its middle, and from those across its top or foot away from them.
    /// A label, unlike a sign that may wait at the edge, also makes way from the signs that wait there.
    /// </summary>
    public Vector2 Uncovered(Rect sign, bool isLabel = false)
    {
        var window = Runtime.ScreenSize;
        var half = sign.Size / 2 + new Vector2(SIGN_MARGIN);
        var centre = Vector2.Clamp(sign.Center, half, Vector2.Max(half, window - half));
        FindCovered(isLabel);
        for (var pass = 0; pass < PASSES; pass++)
        {
            var isClear = true;
            foreach (var cover in _covered)
            {
                if (!Overlaps(Rect.Around(centre, half * 2), cover))
                    continue;
                isClear = false;
                if (cover.Center.X < window.X / 3)
                    centre.X = cover.Max.X + half.X;
                else if (cover.Center.X > window.X * 2 / 3)
                    centre.X = cover.Min.X - half.X;
                else
                    centre.Y = cover.Center.Y > window.Y / 2 ? cover.Min.Y - half.Y : cover.Max.Y + half.Y;
            }
            centre = Vector2.Clamp(centre, half, Vector2.Max(half, window - half));
            if (isClear)
                break;
        }
        return centre;
    }

    private void FindCovered(bool withSignsAtEdge)
    {
        // Asked for in every frame by each sign that shows, so it walks the lists by index: their enumerators would be garbage.
        _covered.Clear();
        for (var i = 0; withSignsAtEdge && i < _signsAtEdge.Count; i++)
        {
            if (_signsAtEdge[i].IsAtEdge)
                _covered.Add(_signsAtEdge[i].Taken);
        }
        for (var i = 0; i < Covers.Count; i++)
        {
            var cover = Covers[i];
            if (!cover.IsActive)
                continue;
            if (cover.Get<StackLayout>() is null)
            {
                _covered.Add(cover.Rect().ScreenRect);
                continue;
            }
            var children = cover.Children;
            for (var j = 0; j < children.Count; j++)
            {
                if (children[j].IsActive)
                    _covered.Add(children[j].Rect().ScreenRect);
            }
        }
    }

    private static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
