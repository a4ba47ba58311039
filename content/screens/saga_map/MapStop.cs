namespace Kavelor.Content;

/// <summary>Sets an island of the map to one side of the route, the next one to the other, and lays the dots between them.</summary>
public sealed class MapStop : Component
{
    private const float WIDE_SWING = 157;
    private const float TALL_SWING = 186;

    /// <summary>From the middle of a stop up to the middle of its island.</summary>
    private const float ISLAND_HEIGHT = 30;

    public required RectTransform Place { get; init; }

    /// <summary>Its children are the dots.</summary>
    public required Node Route { get; init; }

    /// <summary>To the next stop, along the route.</summary>
    public required float Distance { get; init; }

    private (Axis Axis, int Index, bool IsLast)? _arranged;

    protected override void OnLateUpdate()
    {
        var (axis, index) = (Node.Parent!.Require<StackLayout>().Axis, Node.SiblingIndex);
        var isLast = index == Node.Parent.Children.Count - 1;
        if (_arranged == (axis, index, isLast))
            return;
        _arranged = (axis, index, isLast);

        var (along, across) = axis == Axis.Horizontal ? (Vector2.UnitX, new Vector2(0, -WIDE_SWING)) : (-Vector2.UnitY, new(-TALL_SWING, 0));
        Place.AnchoredPosition = index % 2 == 0 ? across : -across;
        Route.SetActive(!isLast);
        var toNext = along * Distance - 2 * Place.AnchoredPosition;
        foreach (var (i, dot) in Route.Children.Index())
            dot.Rect().AnchoredPosition = toNext * (i + 1) / (Route.Children.Count + 1) + new Vector2(0, ISLAND_HEIGHT);
    }
}
