namespace Kavelor.View;

/// <summary>A slider with an icon, for the progress of a fight.</summary>
public sealed class FightSlider : Component
{
    public required Image SliderIcon { get; init; }

    public Slider Slider => Node.Require<Slider>();
}
