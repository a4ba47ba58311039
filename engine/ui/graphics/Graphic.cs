namespace Kavelor.Engine.UI;

/// <summary>What a node of a screen shows in its rectangle, behind its children. A node has at most one.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer, even when it is quite clear.</summary>
    public bool RaycastTarget { get; set; } = true;

    private protected float Angle => MathF.Atan2(Node.WorldMatrix.M12, Node.WorldMatrix.M11) / Maths.DEGREES_TO_RADIANS;

    public Tween ColorTo(Color color, float seconds) => Tween.Value(Node, () => Color, c => Color = c, color, seconds);

    public Tween FadeTo(float alpha, float seconds) => Tween.Value(Node, () => Color.A, a => Color = Color.WithAlpha(a), alpha, seconds);

    internal virtual bool IsHit(Vector2 pixel) => Rect.Contains(pixel);

    internal abstract void Draw(in DrawContext context, Color color);
}
