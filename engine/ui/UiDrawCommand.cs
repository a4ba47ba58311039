namespace Kavelor.Engine.UI;

/// <summary>
/// One picture or text of a screen, laid out and ready to draw. Lengths are pixels, from the lower left corner of the window.
/// </summary>
public readonly record struct UiDrawCommand
{
    /// <summary>Where it goes, before it is turned.</summary>
    public Rect Area { get; init; }

    /// <summary>Degrees counter-clockwise about the middle of <see cref="Area"/>.</summary>
    public float Angle { get; init; }

    /// <summary>Nothing outside it is drawn.</summary>
    public Rect? Clip { get; init; }

    public Color Color { get; init; }

    /// <summary>With neither a sprite nor a text, the area is filled with the colour.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>How wide the sprite's <see cref="Sprite.Border"/> is drawn; it shrinks where the area is too small for two.</summary>
    public float BorderSize { get; init; }

    /// <summary>The part of the sprite that is cut off: 0 shows it all.</summary>
    public float Unfilled { get; init; }

    public FillMode FillMode { get; init; }

    /// <summary>
    /// Wrapped at spaces (a long path at slashes) and shrunk until it fits the area. It may hold line breaks and the tags
    /// <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> with their closing tags; orange, blue, purple, red and green may be named.
    /// </summary>
    public string? Text { get; init; }

    public float FontSize { get; init; }
    public bool IsBold { get; init; }

    /// <summary>Keeps the text on one line, however much it must shrink.</summary>
    public bool NoWrap { get; init; }

    /// <summary>Where the text sits in the area, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Alignment { get; init; }

    /// <summary>The colour of the outline around the text; clear for none.</summary>
    public Color Outline { get; init; }
}
