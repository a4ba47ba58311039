namespace Kavelor.View;

/// <summary>
/// A notice that rises and fades, on real time. Its node, or a child, carries the label; it is unseen until it is executed.
/// </summary>
public sealed class NotEnoughGoldView : Component
{
    private const float FADE_IN_SECONDS = 0.35f;
    private const float RISE_SECONDS = 1;

    /// <summary>How far it rises, in canvas units.</summary>
    public float YAxis { get; init; } = 50;

    public float FadeOutDuration { get; init; } = 1.5f;

    private Vector2? _noGoldStartingPos;
    private Tween? _noGoldAnimSequence;

    private CanvasGroup Group => Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup { BlocksRaycasts = false });

    /// <summary>Starts the notice from its beginning. Without a text it says what it said before.</summary>
    public void Execute(string? text = null)
    {
        _noGoldAnimSequence?.Kill();
        if (text is not null)
            Node.GetInChildren<Label>()!.Text = text;

        // An anchored position still holds after the window has been resized.
        var rect = Node.Rect();
        var start = _noGoldStartingPos ??= rect.AnchoredPosition;
        (Group.Alpha, rect.AnchoredPosition) = (0, start);
        _noGoldAnimSequence = new Sequence(Node)
            .Append(Group.FadeTo(1, FADE_IN_SECONDS))
            .Join(rect.AnchoredPositionTo(start + new Vector2(0, YAxis), RISE_SECONDS))
            .Append(Group.FadeTo(0, FadeOutDuration))
            .Unscaled();
    }

    protected override void OnCreated() => Group.Alpha = 0;
}
