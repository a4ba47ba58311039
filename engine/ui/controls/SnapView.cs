namespace Kavelor.Engine.UI;

/// <summary>A scroll view that comes to rest with one child of its content, a panel, in the middle.</summary>
public sealed class SnapView : ScrollView
{
    /// <summary>The part of the way to the panel that is still left a second later.</summary>
    private const float WAY_LEFT_PER_SECOND = 0.00002f;

    /// <summary>A flick picks the panel that it would reach in this long.</summary>
    private const float FLICK_SECONDS = 0.2f;

    public SnapView() => Axis = Axis.Horizontal;

    public int CurrentPanel { get; private set; }

    private IReadOnlyList<Node> Panels => Content.Node.Children;

    /// <summary>An index beyond either end goes to that end.</summary>
    public void GoToPanel(int index) => CurrentPanel = Math.Clamp(index, 0, Math.Max(0, Panels.Count - 1));

    internal override void Wheel(float notches) => GoToPanel(CurrentPanel - Math.Sign(notches));

    private protected override void OnReleased()
    {
        var goal = Offset + Along * Speed * FLICK_SECONDS;
        CurrentPanel = Panels.MinBy(panel => MathF.Abs(Vector2.Dot(OffsetOf(panel) - goal, Along)))?.SiblingIndex ?? 0;
        Speed = 0;
    }

    private protected override void Glide(float seconds)
    {
        if (CurrentPanel < Panels.Count)
            Offset = Vector2.Lerp(OffsetOf(Panels[CurrentPanel]), Offset, MathF.Pow(WAY_LEFT_PER_SECOND, seconds));
    }
}
