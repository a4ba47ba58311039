namespace Kavelor.Engine.UI;

/// <summary>A picture, or without one a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The part of the picture that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The width in canvas units of the sprite's <see cref="Sprite.Border"/>; without a value, one unit for each pixel.</summary>
    public float? BorderSize { get; set; }

    /// <summary>
    /// Fits the picture into the rectangle instead of stretching it. Such an image shows nothing while it has no picture.
    /// </summary>
    public bool PreserveAspect { get; set; }

    internal override void Draw(in DrawContext context, Color color)
    {
        var area = Rect.ScreenRect;
        if (PreserveAspect)
        {
            if (Sprite is null)
                return;
            var size = new Vector2(Sprite.Width, Sprite.Height);
            area = Engine.Rect.Around(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));
        }
        context.Add(new()
        {
            Area = area,
            Angle = Angle,
            Color = color,
            Sprite = Sprite,
            BorderSize = (BorderSize ?? Sprite?.Border ?? 0) * Rect.PixelsPerUnit.Y,
            Unfilled = 1 - Maths.Clamp01(Fill),
            FillMode = FillMode,
        });
    }
}
