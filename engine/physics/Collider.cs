namespace Kavelor.Engine;

/// <summary>
/// An upright shape: an outline on the ground plane and a range of heights. A solid one blocks and pushes, a trigger only reports.
/// Without a <see cref="Rigidbody"/> or <see cref="CharacterMover"/> on its node, a solid collider is a wall.
/// </summary>
public abstract class Collider : Component
{
    private Footprint _footprint;
    private int? _measuredAtVersion;

    public Vector3 Center { get; set => field = Reshaped(value); }
    public bool IsTrigger { get; set; }

    /// <summary>The node's tag.</summary>
    public string Tag => Node.Tag;

    /// <summary>Tells colliders apart within one run; 0 until the collider is first switched on.</summary>
    public int InstanceId { get; internal set; }

    public Bounds Bounds => Measure().Bounds;

    /// <summary>Where the collider stood in the last physics step.</summary>
    internal ref readonly Footprint Footprint => ref _footprint;

    /// <summary>Contacts remember this count and end without an exit once it differs.</summary>
    internal int TimesDisabled { get; private set; }

    internal bool IsListed { get; set; }
    internal SolidShape? Solid { get; set; }

    /// <summary>From its outline to a point of the ground plane; nothing or less inside.</summary>
    public float DistanceTo(Vector2 point) => Measure().DistanceTo(point);

    /// <summary>Whether the two outlines overlap where they stand now, as a trigger would find them.</summary>
    public bool Touches(Collider other) => Measure().Touches(other.Measure());

    internal abstract Footprint Measure();

    /// <summary>Most colliders never move, so the footprint is measured again only after the node or the shape has changed.</summary>
    internal void Place()
    {
        var version = Node.WorldVersion;
        if (_measuredAtVersion == version)
            return;
        _footprint = Measure();
        _measuredAtVersion = version;
        Solid?.IsBehind = true;
    }

    /// <summary>Passes on the new value of a dimension.</summary>
    private protected T Reshaped<T>(T value)
    {
        _measuredAtVersion = null;
        return value;
    }

    protected override void OnEnabled() => Runtime.Physics.Add(this);

    protected override void OnDisabled() => TimesDisabled++;
}
