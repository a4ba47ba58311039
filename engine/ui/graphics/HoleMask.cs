namespace Kavelor.Engine.UI;

/// <summary>A sheet of colour with a hole where its parent's rectangle is. The pointer goes through the hole.</summary>
public sealed class HoleMask : Graphic
{
    /// <summary>Drawn over the hole's rectangle to give it its shape: opaque at the edges, clear inside.</summary>
    public required Sprite Rim { get; init; }

    /// <summary>The pointer goes only through the ellipse inside the hole's rectangle.</summary>
    public bool IsRound { get; init; }

    /// <summary>When false the sheet shows only inside the hole's rectangle, like an ordinary mask.</summary>
    public bool Inverted { get; set; } = true;

    private RectTransform Hole => Node.Parent!.Rect();

    internal override bool IsHit(Vector2 pixel)
    {
        var hole = Hole.ScreenRect;
        var isInHole = IsRound ? ((pixel - hole.Center) / hole.Size).Length() <= 0.5f : hole.Contains(pixel);
        return isInHole != Inverted && base.IsHit(pixel);
    }

    internal override void Draw(in DrawContext context, Color color)
    {
        // On whole pixels the five pieces meet without a seam.
        var (min, max) = (Vector2.Round(Hole.ScreenRect.Min), Vector2.Round(Hole.ScreenRect.Max));
        var (low, high) = (Rect.ScreenRect.Min - Vector2.One, Rect.ScreenRect.Max + Vector2.One);
        var piece = new UiDrawCommand { Area = new(min, max), Color = color };
        if (!Inverted)
        {
            context.Add(piece);
            return;
        }
        context.Add(piece with { Sprite = Rim, BorderSize = Rim.Border * Rect.PixelsPerUnit.Y });
        context.Add(piece with { Area = new(low, new(high.X, min.Y)) });
        context.Add(piece with { Area = new(new(low.X, max.Y), high) });
        context.Add(piece with { Area = new(new(low.X, min.Y), new(min.X, max.Y)) });
        context.Add(piece with { Area = new(new(max.X, min.Y), new(high.X, max.Y)) });
    }
}
