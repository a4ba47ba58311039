namespace Kavelor;

/// <summary>A step that puts pointers on things in the world, shows them with the camera, and waits for a number of signals.</summary>
public abstract class TutorialPointingAction : TutorialAction
{
    public int ReqValue { get; init; } = 1;
    public required Func<Node> PointerPrefab { get; init; }

    /// <summary>Relative to the thing that is pointed at.</summary>
    public Vector3 PointerPosition { get; init; }

    /// <summary>The camera's distance while it shows the thing; 0 keeps it.</summary>
    public float Distance { get; init; }

    private readonly Dictionary<Node, Node> _pointers = [];
    private Subscriptions? _subscriptions;
    private Action? _onComplete;
    private int _currentValue;

    /// <summary>The things that are being pointed at.</summary>
    public IReadOnlyCollection<Node> Marked => _pointers.Keys;

    protected bool IsDone { get; private set; }

    public override void Dispose()
    {
        _subscriptions?.Dispose();
        base.Dispose();
    }

    /// <summary>Counts each such signal from now on, after giving it to <paramref name="onCounted"/>.</summary>
    protected void CountUntilDone<T>(Action? onComplete, Action<T>? onCounted = null) where T : struct
    {
        _onComplete = onComplete;
        _subscriptions = new Subscriptions(SignalBus);
        _subscriptions.Add<T>(signal =>
        {
            onCounted?.Invoke(signal);
            if (++_currentValue >= ReqValue)
                Finish();
        });
    }

    /// <summary>After the starting delay, marks a place and shows it, unless the player has been quicker.</summary>
    protected async Task ShowPlace(string path, float seconds)
    {
        await Delay(StartingDelayTime);
        if (IsDone)
            return;
        var place = Find(path);
        PlacePointer(place);
        await PlayerView.FreezeAndFocus(place, Distance, seconds);
    }

    protected Node? PlacePointer(Node thing)
    {
        if (IsDone)
            return null;
        var pointer = PointerPrefab();
        pointer.LocalPosition = PointerPosition;
        return _pointers[thing] = thing.Attach(pointer);
    }

    protected void RemovePointer(Node thing)
    {
        if (_pointers.Remove(thing, out var pointer))
            pointer.Destroy();
    }

    public override void Leave()
    {
        // Pointers on supporters would go back to the pool with them.
        Unmark();
        base.Leave();
    }

    protected override void OnDestroyed() => Dispose();

    private void Finish()
    {
        Unmark();
        _onComplete?.Invoke();
    }

    private void Unmark()
    {
        IsDone = true;
        _subscriptions?.Dispose();
        foreach (var pointer in _pointers.Values)
            pointer.Destroy();
        _pointers.Clear();
    }
}
