namespace Kavelor.Engine;

/// <summary>Bold, outlined text in the world, centred on its node.</summary>
public sealed class WorldText : FlatRenderer, ITextView
{
    public string Text { get; set; } = "";

    /// <summary>The font size in world units, before the node's scale.</summary>
    public float Size { get; init; } = 0.6f;

    public Color Outline { get; init; } = Color.Hex(0x27304A);

    /// <summary>Fades where it would hide a figure that shows through, as a count over a head may.</summary>
    public bool GivesWay { get; init; }
}
