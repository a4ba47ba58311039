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

    // A sleeper's sign is read as a widget is, at the window's edge as over a sleeper in view, so the room that it takes is taken for
    // labels too: a crowd's "FULL" printed on the "Zz" of a valet asleep at the window's foot hid both.
    private readonly List<StaysInView> _signs = [];

    // The labels placed so far in this frame, in the order in which they were placed.
    private readonly List<Rect> _labels = [];
    private long _labelsFrame = -1;

    // Where the widgets lie in this frame. Every wish over a crowd asks, so they are measured once a frame.
    private readonly List<Rect> _widgets = [];
    private long _widgetsFrame = -1;

    /// <summary>A sign that labels make way from, from when it shows until it hides.</summary>
    public void AddSign(StaysInView sign) => _signs.Add(sign);

    public void RemoveSign(StaysInView sign) => _signs.Remove(sign);

    /// <summary>Where a label stands in this frame, in pixels, which the labels placed after it make way from.</summary>
    public void TakeLabel(Rect shown)
    {
        StartLabelsOfThisFrame();
        if (shown.Width > 0 && shown.Height > 0)
            _labels.Add(shown);
    }

    private void StartLabelsOfThisFrame()
    {
        if (_labelsFrame == Runtime.Clock.Frame)
            return;
        _labelsFrame = Runtime.Clock.Frame;
        _labels.Clear();
    }

    /// <summary>
    /// The nearest place to <paramref name="sign"/>'s centre, in pixels, where a sign of its size is whole in the window and under no
    /// widget. It makes way from widgets down the sides of the window toward its middle, and from those across its top or foot away from them.
    /// A label, unlike a sign that may wait at the edge, also makes way from the signs, at the edge or over a sleeper in view, and from the labels placed before it
    /// in the frame: sideways, away from the other's middle, or where the window leaves no room there, up or down.
    /// </summary>
    public Vector2 Uncovered(Rect sign, bool isLabel = false)
    {
        var window = Runtime.ScreenSize;
        var half = sign.Size / 2 + new Vector2(SIGN_MARGIN);
        var centre = Vector2.Clamp(sign.Center, half, Vector2.Max(half, window - half));
        FindCovered(isLabel);
        // Where the labels and the widgets leave no room between them, the widgets win: a label may touch a label, never hide under the HUD.
        var (clear, isClear) = MakeWay(centre, half, _covered.Count, PASSES + _covered.Count - _widgetCovers);
        if (isClear || _widgetCovers == _covered.Count)
            return clear;
        var (nearer, isNearerClear) = MakeWay(clear, half, _widgetCovers, PASSES);
        return isNearerClear ? nearer : MakeWay(centre, half, _widgetCovers, PASSES).Centre;
    }

    private (Vector2 Centre, bool IsClear) MakeWay(Vector2 centre, Vector2 half, int covers, int passes)
    {
        var window = Runtime.ScreenSize;
        for (var pass = 0; pass < passes; pass++)
        {
            var isClear = true;
            for (var i = 0; i < covers; i++)
            {
                var cover = _covered[i];
                if (!Overlaps(Rect.Around(centre, half * 2), cover))
                    continue;
                isClear = false;
                if (i >= _widgetCovers)
                    centre = AwayFromLabel(centre, half, cover);
                else if (cover.Center.X < window.X / 3)
                    centre.X = cover.Max.X + half.X;
                else if (cover.Center.X > window.X * 2 / 3)
                    centre.X = cover.Min.X - half.X;
                else
                    centre.Y = cover.Center.Y > window.Y / 2 ? cover.Min.Y - half.Y : cover.Max.Y + half.Y;
            }
            centre = Vector2.Clamp(centre, half, Vector2.Max(half, window - half));
            if (isClear)
                return (centre, true);
        }
        return (centre, false);
    }

    /// <summary>
    /// Beside the label placed before, away from its middle; where that leaves the window or lands under a widget, above or below it,
    /// then on its other side, then under or over it the other way.
    /// </summary>
    private Vector2 AwayFromLabel(Vector2 centre, Vector2 half, Rect label)
    {
        var (isRight, isAbove) = (centre.X >= label.Center.X, centre.Y >= label.Center.Y);
        var (right, left) = (new Vector2(label.Max.X + half.X, centre.Y), new Vector2(label.Min.X - half.X, centre.Y));
        var (above, below) = (new Vector2(centre.X, label.Max.Y + half.Y), new Vector2(centre.X, label.Min.Y - half.Y));
        Span<Vector2> ways = [isRight ? right : left, isAbove ? above : below, isRight ? left : right, isAbove ? below : above];
        var window = Runtime.ScreenSize;
        foreach (var way in ways)
        {
            if (way.X < half.X || way.Y < half.Y || way.X > window.X - half.X || way.Y > window.Y - half.Y)
                continue;
            var isFree = true;
            for (var i = 0; i < _widgetCovers && isFree; i++)
                isFree = !Overlaps(Rect.Around(way, half * 2), _covered[i]);
            if (isFree)
                return way;
        }
        return ways[0];
    }

    // How many of the covers found are widgets and signs; the labels of this frame come after them.
    private int _widgetCovers;

    private void FindCovered(bool withSigns)
    {
        // Asked for in every frame by each sign that shows, so it walks the lists by index: their enumerators would be garbage.
        _covered.Clear();
        for (var i = 0; withSigns && i < _signs.Count; i++)
        {
            if (_signs[i] is { IsPlaced: true, HoldsItsPlace: false })
                _covered.Add(_signs[i].Taken);
        }
        MeasureWidgets();
        _covered.AddRange(_widgets);
        _widgetCovers = _covered.Count;
        // A sign that holds its place is made way from as a label is: where the widgets leave no room beside it, a label may touch it.
        for (var i = 0; withSigns && i < _signs.Count; i++)
        {
            if (_signs[i] is { IsPlaced: true, HoldsItsPlace: true })
                _covered.Add(_signs[i].Taken);
        }
        StartLabelsOfThisFrame();
        for (var i = 0; withSigns && i < _labels.Count; i++)
            _covered.Add(_labels[i]);
    }

    private void MeasureWidgets()
    {
        if (_widgetsFrame == Runtime.Clock.Frame)
            return;
        _widgetsFrame = Runtime.Clock.Frame;
        _widgets.Clear();
        for (var i = 0; i < Covers.Count; i++)
        {
            var cover = Covers[i];
            if (!cover.IsActive)
                continue;
            if (cover.Get<StackLayout>() is null)
            {
                _widgets.Add(cover.Rect().ScreenRect);
                continue;
            }
            var children = cover.Children;
            for (var j = 0; j < children.Count; j++)
            {
                if (children[j].IsActive)
                    _widgets.Add(children[j].Rect().ScreenRect);
            }
        }
    }

    private static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
