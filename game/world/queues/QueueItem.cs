/*
 * Keeps who holds one slot of a queue and how that slot looks. QueueSlots numbers it through
 * Initialize, and the queues then fill and empty it. Occupant and block change independently, so
 * an empty slot can still be blocked.
 */
namespace Kavelor.Queues;

/// <summary>One place of a queue.</summary>
public class QueueItem : Component
{
    private const float BLINK_ALPHA = 0.2f;
    private const float BLINK_SECONDS = 0.5f;
    private const int BLINK_LOOPS = 8;

    private Color _defaultColor;

    public required SpriteRenderer Visual { get; init; }
    public required Node LookPoint { get; init; }
    public Node? ActivatedParticle { get; init; }

    /// <summary>0 is the front.</summary>
    public int Index { get; private set; }

    public Supporter? Supporter { get; private set; }
    public bool IsOccupied => Supporter is not null;

    /// <summary>Used up: it is not handed out again until its table or stand is cleared.</summary>
    public bool IsBlocked { get; set; }

    public void Initialize(int index)
    {
        (Index, Supporter, IsBlocked) = (index, null, false);
        // Read again at each Initialize, so a tint still on the sprite at that moment becomes the
        // default.
        _defaultColor = Visual.Color;
    }

    public void Fill(Supporter supporter) => Supporter = supporter;

    public void EmtpyQueueItem() => Supporter = null;

    public void SetColor(Color color) => Visual.Color = color;

    public void SetColorDefault() => Visual.Color = _defaultColor;

    public void ShowUnlockedFX()
    {
        Node.SetActive(true);
        ActivatedParticle?.SetActive(true);
        // The fades end at full alpha, whatever the saved colour had, so that colour is put back
        // last.
        new Sequence(Node)
            .Append(Visual.FadeTo(BLINK_ALPHA, BLINK_SECONDS).Ease(Ease.InSine))
            .Append(Visual.FadeTo(1, BLINK_SECONDS).Ease(Ease.OutSine))
            .Loops(BLINK_LOOPS, LoopType.Yoyo)
            .OnComplete(SetColorDefault);
    }
}
