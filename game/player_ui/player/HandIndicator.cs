/*
 * Copies the target's position once per call, so the hand does not follow a moving target;
 * stopping leaves Target set.
 */
namespace Kavelor.View;

/// <summary>A hand placed over something in the world.</summary>
public sealed class HandIndicator : BaseView
{
    public required Node Hand { get; init; }

    public Node? Target { get; private set; }

    public void IndicateToTarget(Node target)
    {
        Target = target;
        Hand.Position = target.Position;
        Hand.SetActive(true);
    }

    public void StopHandIndicator() => Hand.SetActive(false);
}
