/*
 * Parents each added thief to this node, walks it towards LookAtPosition and starts a countdown
 * that ends in EscapeFromJail, which empties the list.
 */
namespace Kavelor;

/// <summary>Holds thieves for a while; when the time is up they all escape.</summary>
public sealed class JailOperation : Component
{
    private const float WALK_SPEED = 2;
    private const float ESCAPE_SECONDS = 30;

    public required Node LookAtPosition { get; init; }

    private Timer? _thiefEscapeTimer;

    public List<Node> QueueList { get; } = [];

    public void AddQueue(Node thief)
    {
        thief.SetParent(Node, keepWorldPose: true);
        thief.LookAt(LookAtPosition.Position);
        // SpeedBased makes WALK_SPEED a speed instead of a duration, so a thief from farther away
        // walks longer.
        thief.MoveTo(LookAtPosition.Position, WALK_SPEED).SpeedBased().Ease(Ease.Linear);
        QueueList.Add(thief);
        _thiefEscapeTimer = Timer.Register(
            "ThiefEscapeFromJailTimer", ESCAPE_SECONDS, TimerCounting.Down, EscapeFromJail, autoDestroyOwner: this);
    }

    public void EscapeFromJail()
    {
        _thiefEscapeTimer?.Cancel();
        QueueList.Clear();
    }
}
