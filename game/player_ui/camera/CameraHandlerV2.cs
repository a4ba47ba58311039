namespace Kavelor;

/// <summary>Keeps the main camera behind its target, and lends it out for focus moves, one at a time.</summary>
public sealed class CameraHandlerV2 : Component
{
    /// <summary>Added to the place behind the target.</summary>
    public Vector3 Diff { get; init; }

    /// <summary>Seconds that the camera takes to catch up.</summary>
    public float SmoothTime { get; init; } = 0.1f;

    private CancellationTokenSource _moves = new();
    private Action? _handBack;
    private Vector3 _velocity;

    /// <summary>How far the camera stands back along its forward axis.</summary>
    public float Distance { get; set => field = MathF.Max(0, value); } = 15;

    public bool IsActive { get; set; } = true;
    public Node? Target { get; private set; }

    /// <summary>A focus move is running.</summary>
    public bool IsWorking { get; private set; }

    public void Initialize(Node target) => Target = target;

    public void SetTarget(Node newTarget)
    {
        var isFirst = Target is null;
        Target = newTarget;
        if (isFirst)
            CutToTarget();
    }

    /// <summary>Goes to its place at once, where easing would sweep across the whole grounds.</summary>
    public void CutToTarget()
    {
        if (Target is not null)
            (Node.Position, _velocity) = (PlaceBehind(Target), Vector3.Zero);
    }

    /// <summary>
    /// Looks at another target or from another distance (0 keeps it) until the condition holds or, without one, for the duration.
    /// A move asked for while another runs waits its turn.
    /// </summary>
    public async Task ChangeFocus(
        Node? newTarget,
        Func<bool>? releaseCondition = null,
        float newDistance = 0,
        float duration = 0,
        float delay = 0,
        Action? onStart = null,
        Action? onComplete = null)
    {
        var token = _moves.Token;
        await WaitUntil(() => !IsWorking).CancelledBy(token);
        IsWorking = true;
        try
        {
            await Delay(delay).CancelledBy(token);
            Runtime.Guard(onStart);
            Borrow(newTarget, newDistance, onComplete);
            await (releaseCondition is null ? Delay(duration) : WaitUntil(releaseCondition)).CancelledBy(token);
        }
        finally
        {
            // A cancelled move has been ended already, and the camera may be someone else's by now.
            if (!token.IsCancellationRequested)
                EndMove();
        }
    }

    /// <summary>Ends the running move at once and drops those that wait. Their tasks are cancelled.</summary>
    public void CancelFocusMoves()
    {
        _moves.Cancel();
        _moves = new();
        EndMove();
    }

    protected override void OnLateUpdate()
    {
        if (IsActive && Target is not null)
            Node.Position = Maths.SmoothDamp(Node.Position, PlaceBehind(Target), ref _velocity, SmoothTime, Time.Delta);
    }

    private Vector3 PlaceBehind(Node target) => target.Position - Node.Forward * Distance + Diff;

    private void Borrow(Node? newTarget, float newDistance, Action? onComplete)
    {
        var (target, distance) = (Target, Distance);
        Target = newTarget ?? target;
        Distance = newDistance > 0 ? newDistance : distance;
        _handBack = () =>
        {
            if (newTarget is not null)
                Target = target;
            if (newDistance > 0)
                Distance = distance;
            onComplete?.Invoke();
        };
    }

    private void EndMove()
    {
        (var handBack, _handBack) = (_handBack, null);
        Runtime.Guard(handBack);
        IsWorking = false;
    }
}
