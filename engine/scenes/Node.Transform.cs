namespace Kavelor.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix = Matrix4x4.Identity;
    private bool _isWorldStale = true;
    private int _worldVersion;

    // The children whose world matrices were worked out from this one's. A move need not visit the others, which are most of them.
    private List<Node>? _watchers;
    private bool _isWatchingParent;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
            Layout?.OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(_localPosition) ?? _localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Turns part of the way toward a rotation in the world, as every follower does in every step.</summary>
    public void TurnPartWay(Quaternion rotation, float amount)
    {
        // The parent's rotation is worked out once for reading the node's and for setting it.
        if (Parent is null)
        {
            LocalRotation = Quaternion.Slerp(_localRotation, rotation, amount);
            return;
        }
        var parent = Parent.Rotation;
        LocalRotation = Quaternion.Conjugate(parent) * Quaternion.Slerp(parent * _localRotation, rotation, amount);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales from here to the root.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
                RefreshWorld();
            return ref _worldMatrix;
        }
    }

    /// <summary>While this number stays the same, so does the <see cref="WorldMatrix"/>.</summary>
    internal int WorldVersion
    {
        get
        {
            if (_isWorldStale)
                RefreshWorld();
            return _worldVersion;
        }
    }

    internal INodeLayout? Layout { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        if (WorldMatrix.IsIdentity)
            return worldPoint;
        return Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    /// <summary>Turns the forward axis to a point, unless the node stands on that point.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-8f)
            Rotation = Maths.LookRotation(direction);
    }

    internal void PlaceByLayout(Vector2 localPosition)
    {
        _localPosition = new(localPosition, 0);
        InvalidateWorld();
    }

    private void RefreshWorld()
    {
        _worldMatrix = Maths.Compose(_localPosition, _localRotation, _localScale);
        if (Parent is not null)
        {
            _worldMatrix *= Parent.WorldMatrix;
            if (!_isWatchingParent)
                (Parent._watchers ??= []).Add(this);
            _isWatchingParent = true;
        }
        _isWorldStale = false;
        _worldVersion++;
    }

    private void InvalidateWorld()
    {
        // A stale node has only stale descendants.
        if (_isWorldStale)
            return;
        _isWorldStale = true;
        if (_watchers is not { Count: > 0 })
            return;
        foreach (var child in _watchers)
        {
            child._isWatchingParent = false;
            child.InvalidateWorld();
        }
        _watchers.Clear();
    }
}
