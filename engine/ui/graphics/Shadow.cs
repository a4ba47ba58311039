namespace Kavelor.Engine.UI;

/// <summary>Draws its node's graphic once more, shifted and behind it.</summary>
public sealed class Shadow : UiComponent
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.25f);

    /// <summary>In canvas units.</summary>
    public Vector2 Offset { get; set; } = new(0, -4);

    internal Color Under(Graphic graphic) => Color.WithAlpha(Color.A * graphic.Color.A);
}
