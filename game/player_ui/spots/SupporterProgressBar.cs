namespace Kavelor.View;

/// <summary>The bar over an impatient supporter.</summary>
public sealed class SupporterProgressBar : Component
{
    public required SpriteRenderer Renderer { get; init; }

    public void SetSliderValue(float value) => Renderer.Fill = value;
}
