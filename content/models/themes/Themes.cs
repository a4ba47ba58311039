/*
 * Holds the look of each level as a shared Theme object whose properties are fixed once it is
 * built. Models read colours from it and use its Landscape to choose shapes, so a theme's colours
 * have to suit the shapes its landscape brings. Static fields are set in the order they are
 * written, which matters twice here: DaySun has to come before the themes that use it, and All has
 * to come after the themes it gathers.
 */
namespace Kavelor.Content;

/// <summary>The five settings, in the order of the levels.</summary>
public static class Themes
{
    // From behind the camera's left shoulder, so that it reaches under the awnings.
    private static readonly Vector3 DaySun = Vector3.Normalize(new(0.72f, -1, 0.36f));

    /// <summary>
    /// Sets the sun's direction alone and leaves the other lighting values at the defaults of
    /// Lighting. HasLightsOn stays false, so windows are a plain blue and do not glow. Several
    /// colours come straight from Palette, so a change there shows here too.
    /// </summary>
    public static readonly Theme Town = new()
    {
        Landscape = Landscape.Town,
        Lighting = new() { SunDirection = DaySun },
        Grass = Palette.Grass,
        Paving = Palette.Paving,
        PavingTiles = new(new(2, 2)),
        Inlay = Color.Hex(0xF0C9A0),
        InlayTiles = new(new(1.4f, 0.7f), IsStaggered: true),
        Road = Palette.Road,
        Water = Color.Hex(0x5CC6F2),
        Wall = Palette.Wall,
        RoofA = Palette.Orange,
        RoofB = Palette.Teal,
        Leaf = Color.Hex(0x52BE52),
        Stone = Color.Hex(0xDAD3C8),
        Timber = Palette.Wood,
        Ironwork = Color.Hex(0x2F7F86),
        Facades = [Palette.Wall, Color.Hex(0xFFE49C), Color.Hex(0xFFD0C4), Color.Hex(0xCDEBF7)],
    };

    /// <summary>
    /// Grass is the colour of sand here, since it stands for whatever covers open land. The long,
    /// narrow, staggered tiles, 4 by 0.9 and 2.4 by 0.45, lie like planks.
    /// </summary>
    public static readonly Theme Seaside = new()
    {
        Landscape = Landscape.Seaside,
        Lighting = new() { SunDirection = DaySun, Sun = Color.Hex(0xFFFDF4), Shade = Color.Hex(0xC2B6EE), Sky = Color.Hex(0x8FE0F5) },
        Grass = Color.Hex(0xFBE6A6),
        Paving = Color.Hex(0xA9E0E3),
        PavingTiles = new(new(4, 0.9f), IsStaggered: true),
        Inlay = Color.Hex(0xE5B583),
        InlayTiles = new(new(2.4f, 0.45f), IsStaggered: true),
        Road = Color.Hex(0x6A7C99),
        Water = Color.Hex(0x2FC1E3),
        Wall = Color.Hex(0xFFFFFF),
        RoofA = Color.Hex(0xFF7A7A),
        RoofB = Color.Hex(0x2F96EB),
        Leaf = Color.Hex(0x35C06E),
        Stone = Color.Hex(0xE6E1D8),
        Timber = Color.Hex(0xC99661),
        Ironwork = Color.Hex(0x2F7FD0),
        Facades = [Color.Hex(0x4DB5F5), Color.Hex(0xFF8F8F), Color.Hex(0x4FD6B8), Color.Hex(0xFFCE54)],
    };

    /// <summary>
    /// Stone colours the buttes, which lighten every other layer by 0.22, so a much paler stone
    /// would lose its bands. Leaf colours the cacti, and RoofB the porch of the pyramid.
    /// </summary>
    public static readonly Theme Desert = new()
    {
        Landscape = Landscape.Desert,
        Lighting = new() { SunDirection = DaySun, Sun = Color.Hex(0xFFF5DF), Shade = Color.Hex(0xB9A6D6), Sky = Color.Hex(0xFFD9A3) },
        Grass = Color.Hex(0xEB9F5C),
        Paving = Color.Hex(0xF5D3A0),
        PavingTiles = new(new(2.4f, 1.6f), IsStaggered: true),
        Inlay = Color.Hex(0xE2A07C),
        InlayTiles = new(new(1, 1)),
        Road = Color.Hex(0x75616B),
        Water = Color.Hex(0x38C9C9),
        Wall = Color.Hex(0xFFE9C9),
        RoofA = Color.Hex(0xD9573B),
        RoofB = Color.Hex(0x1FB5B5),
        Leaf = Color.Hex(0x4FAE6A),
        Stone = Color.Hex(0xD4744A),
        Timber = Color.Hex(0x9C6238),
        Ironwork = Color.Hex(0x6B4636),
        Facades = [Color.Hex(0xFFE3BD), Color.Hex(0xF7B98C), Color.Hex(0xFFF1DC), Color.Hex(0xF2A493)],
    };

    /// <summary>
    /// The near-white Grass is snow. HasLightsOn gives windows a glowing yellow coat in place of
    /// the blue. Firs use Leaf as it is for even variants and darker by 0.12 for odd ones.
    /// </summary>
    public static readonly Theme Alpine = new()
    {
        Landscape = Landscape.Alpine,
        Lighting = new() { SunDirection = DaySun, Sun = Color.Hex(0xFFFDFA), Shade = Color.Hex(0xA5BBF0), Sky = Color.Hex(0xCFE6FB) },
        Grass = Color.Hex(0xF3F8FF),
        Paving = Color.Hex(0xBCC8E0),
        PavingTiles = new(new(1.6f, 1.1f), IsStaggered: true),
        Inlay = Color.Hex(0xD6B59B),
        InlayTiles = new(new(3, 0.6f), IsStaggered: true),
        Road = Color.Hex(0x5A6688),
        Water = Color.Hex(0x9CDCF7),
        Wall = Color.Hex(0xDDA46B),
        RoofA = Color.Hex(0xDB4650),
        RoofB = Color.Hex(0x2E9673),
        Leaf = Color.Hex(0x2A8C6C),
        Stone = Color.Hex(0x97A3BF),
        Timber = Color.Hex(0x93593A),
        Ironwork = Color.Hex(0x3C4666),
        Facades = [Color.Hex(0xC98850), Color.Hex(0xCF5550), Color.Hex(0xE3B070), Color.Hex(0xA66A44)],
        HasLightsOn = true,
    };

    /// <summary>
    /// Has a sun of its own, about 43 degrees above the horizon where DaySun stands at about 51, so
    /// shadows are longer. Leaf reaches the poplars, but the city's broadleaf trees have fixed
    /// blossom colours in Trees and ignore it.
    /// </summary>
    public static readonly Theme City = new()
    {
        Landscape = Landscape.City,
        Lighting = new()
        {
            SunDirection = Vector3.Normalize(new(0.8f, -0.95f, 0.6f)),
            Sun = Color.Hex(0xFFDFCB),
            Shade = Color.Hex(0x9790D6),
            Sky = Color.Hex(0xF2A08C),
        },
        Grass = Color.Hex(0x34908C),
        Paving = Color.Hex(0x968FD6),
        PavingTiles = new(new(2, 2)),
        Inlay = Color.Hex(0xD596C8),
        InlayTiles = new(new(1, 1)),
        Road = Color.Hex(0x464C85),
        Water = Color.Hex(0x3F8CFF),
        Wall = Color.Hex(0xF4ECF7),
        RoofA = Color.Hex(0xFF5FA2),
        RoofB = Color.Hex(0x35CDE8),
        Leaf = Color.Hex(0x38B394),
        Stone = Color.Hex(0xCFC8E3),
        Timber = Color.Hex(0xC2825C),
        Ironwork = Color.Hex(0x3A3A6B),
        Facades = [Color.Hex(0x6F6BC2), Color.Hex(0xC76B6B), Color.Hex(0x4F86B8), Color.Hex(0xD9A27E)],
        HasLightsOn = true,
    };

    /// <summary>
    /// The position in this list is the level's place in the order, and it matches the order of the
    /// Landscape values. A new theme must be added here as well as declared above; if this line
    /// stood before the themes, the list would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Theme> All = [Town, Seaside, Desert, Alpine, City];
}
