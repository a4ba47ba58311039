namespace Kavelor.Content;

/// <summary>
/// The east half of a stadium as a bird sees it; the west half mirrors it. Every outline clears the largest stands and the floodlights.
/// </summary>
/// <param name="Wall">From the gate round to the middle of the north side.</param>
/// <param name="Towers">Low in the south, where they could hide a runner, and tall in the north.</param>
internal sealed record StadiumPlan(Vector2[] Wall, (Vector2 At, float Radius, float Height)[] Towers)
{
    public const float GATE_HALF_WIDTH = 2.6f;

    private static readonly StadiumPlan Rectangle = new(
        Outline.Of(GATE_HALF_WIDTH, 0, 16.8f, 0, 16.8f, 19.6f, 0, 19.6f),
        [(new(16.8f, 0), 0.7f, 2.2f), (new(14.2f, 17), 1.25f, 4.6f)]);

    private static readonly StadiumPlan Oval = new(
        Outline.Of(GATE_HALF_WIDTH, 0, 9.5f, 0, 13.4f, 0.2f, 16.6f, 1.6f, 18.5f, 4.4f, 19, 7.8f, 18.2f, 11.6f, 16, 15.2f, 12.6f, 18.2f,
            8.6f, 20, 4.4f, 20.8f, 0, 21),
        [(new(16, 15.2f), 1.3f, 5.4f)]);

    private static readonly StadiumPlan Octagon = new(
        Outline.Of(GATE_HALF_WIDTH, 0, 15.4f, 0, 19.4f, 4.2f, 19.4f, 10.4f, 11.4f, 19.6f, 0, 19.6f),
        [(new(15.4f, 0), 0.6f, 1.8f), (new(19.4f, 4.2f), 0.8f, 2.6f), (new(19.4f, 10.4f), 1, 3.6f), (new(12.6f, 18.2f), 1.2f, 5)]);

    private static readonly StadiumPlan Shield = new(
        Outline.Of(GATE_HALF_WIDTH, 0, 15.6f, 0, 20.4f, 6.6f, 11.4f, 19, 0, 24),
        [(new(20.4f, 6.6f), 1.2f, 3.6f), (new(13.6f, 16), 1, 4.4f)]);

    private static readonly StadiumPlan Fan = new(
        Outline.Of(GATE_HALF_WIDTH, 0, 16, 0, 22, 14, 18.4f, 18, 13, 20.8f, 6.8f, 22.4f, 0, 23),
        [(new(18, 4.7f), 0.6f, 2.4f), (new(20, 9.3f), 0.75f, 3.8f), (new(22, 14), 0.9f, 5.2f)]);

    /// <summary>Both halves.</summary>
    public Vector2[] Yard => [.. Wall, .. Wall[..^1].Reverse().Select(corner => corner with { X = -corner.X })];

    public static StadiumPlan Of(Theme theme) => theme.Landscape switch
    {
        Landscape.Town => Rectangle,
        Landscape.Seaside => Oval,
        Landscape.Desert => Octagon,
        Landscape.Alpine => Shield,
        _ => Fan,
    };

    /// <summary>The yard, widened by about <paramref name="margin"/> on every side.</summary>
    public Vector2[] YardGrown(float margin)
    {
        var yard = Yard;
        return [.. yard.Select((corner, i) =>
        {
            var along = Vector2.Normalize(corner - yard[(i + yard.Length - 1) % yard.Length])
                + Vector2.Normalize(yard[(i + 1) % yard.Length] - corner);
            return corner + 2 * margin * new Vector2(along.Y, -along.X) / along.LengthSquared();
        })];
    }

    /// <summary>Whether a point lies inside the walls or within <paramref name="margin"/> of them.</summary>
    public bool Covers(Vector2 point, float margin) => point.Y > -margin && Wall.Zip(Wall[1..]).All(side =>
    {
        var (along, offset) = (Vector2.Normalize(side.Second - side.First), point with { X = MathF.Abs(point.X) } - side.First);
        return along.Y * offset.X - along.X * offset.Y < margin;
    });
}
