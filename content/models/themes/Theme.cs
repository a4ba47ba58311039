namespace Kavelor.Content;

/// <summary>The setting, light and colours of one level.</summary>
public sealed record Theme
{
    public required Landscape Landscape { get; init; }
    public required Lighting Lighting { get; init; }

    /// <summary>Whatever covers open land: grass, sand or snow.</summary>
    public required Color Grass { get; init; }

    public required Color Paving { get; init; }
    public required Tiling PavingTiles { get; init; }

    /// <summary>The second paving, which sets an area off from the first.</summary>
    public required Color Inlay { get; init; }

    public required Tiling InlayTiles { get; init; }
    public required Color Road { get; init; }
    public required Color Water { get; init; }
    public required Color Wall { get; init; }
    public required Color RoofA { get; init; }
    public required Color RoofB { get; init; }
    public required Color Leaf { get; init; }
    public required Color Stone { get; init; }
    public required Color Timber { get; init; }

    /// <summary>Lamp posts, railings and bins.</summary>
    public required Color Ironwork { get; init; }

    /// <summary>The walls of the houses around the grounds.</summary>
    public required IReadOnlyList<Color> Facades { get; init; }

    /// <summary>Lamps and windows glow.</summary>
    public bool HasLightsOn { get; init; }

    public string Name => Landscape.ToString();

    internal Coat Window => HasLightsOn ? new Coat(Color.Hex(0xFFDD85), Paint.Glow) : Color.Hex(0x7CC4F0);
}
