namespace Kavelor.Content;

/// <summary>The way from a station to the promenade.</summary>
public enum Porch
{
    East,
    West,
    SouthEast,
    SouthWest,
}

/// <summary>
/// The ground of one station. Its building stands at <paramref name="At"/> and faces south, with the queue before it, the pile on the
/// porch's side and tables or stands on the other. Supporters walk straight from one porch to the next, so all porches of a level
/// must open on one promenade that nothing stands in.
/// </summary>
public sealed record Plot(Vector2 At, Porch Porch)
{
    /// <summary>Where supporters wait to be led in; by default on the porch.</summary>
    public Vector2? Wait { get; init; }

    /// <summary>
    /// Where the site lies, given as if the porch were to the east; by default before the counter. A site that the player comes to
    /// from behind, or leaves for somewhere behind it, moves to the front corner on that side, so that its own fence is not in the way.
    /// </summary>
    public Vector2? Site { get; init; }

    /// <summary>
    /// Where the site of each of its stands lies from the stand, given as if the porch were to the east; by default a stride out
    /// before the gap between the stand and the shop. A stand that the player leaves for somewhere beyond the row of shop and stands,
    /// on the far side of the shop, has its site behind that gap: from before it, the shop or the stand would be in the way.
    /// </summary>
    public Vector2? StandSite { get; init; }

    /// <summary>Where the second stand's site lies, when not where the first's does, given the same way as <see cref="StandSite"/>.</summary>
    public Vector2? SecondStandSite { get; init; }

    public Vector2 WaitingPoint => Wait ?? At + Mirror(OpensSouth ? new(5.5f, -9.5f) : new(7.6f, -5.5f));

    private bool OpensSouth => Porch is Porch.SouthEast or Porch.SouthWest;

    /// <summary>An offset from the building, given as if the porch were to the east.</summary>
    public Vector2 Mirror(Vector2 offset) => Porch is Porch.East or Porch.SouthEast ? offset : offset with { X = -offset.X };

    /// <summary>Where someone who stands at a world point steps out on to the promenade.</summary>
    public Vector2 ExitFrom(Vector2 point) => OpensSouth ? new(point.X + Mirror(new(1.5f, 0)).X, At.Y - 9) : At + Mirror(new(7, -3.6f));
}
