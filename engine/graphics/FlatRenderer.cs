namespace Kavelor.Engine;

/// <summary>Something unlit and see-through, drawn after the meshes: by <see cref="Order"/>, then from far to near.</summary>
public abstract class FlatRenderer : Renderer
{
    public Color Color { get; set; } = Color.White;
    public Facing Facing { get; init; }
    public int Order { get; init; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; init; }

    public Tween ColorTo(Color color, float seconds) => Tween.Value(Node, () => Color, c => Color = c, color, seconds);

    public Tween FadeTo(float alpha, float seconds) => Tween.Value(Node, () => Color.A, a => Color = Color.WithAlpha(a), alpha, seconds);
}
