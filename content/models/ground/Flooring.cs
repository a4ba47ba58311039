namespace Kavelor.Content;

/// <summary>The colour and tiles of an inlaid floor.</summary>
public readonly record struct Flooring(Color Color, Tiling Tiles)
{
    private static readonly Tiling Planks = new(new(2.8f, 0.55f), IsStaggered: true);

    public static Flooring Of(Theme theme) => new(theme.Inlay, theme.InlayTiles);

    /// <summary>Chequered in a pale shade, so that people who wear the colour itself still stand out.</summary>
    public static Flooring Tiled(Theme theme, Color color) => new(Color.Lerp(color.Lighter(0.5f), theme.Paving, 0.18f), new(new(1.1f)));

    public static Flooring Decking(Theme theme) => new(Color.Lerp(Color.Hex(0xE3AE72), theme.Timber, 0.2f), Planks);
}
