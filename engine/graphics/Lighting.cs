namespace Kavelor.Engine;

/// <summary>One sun and the sky. A surface shows its own colour in full sun, and that colour times <see cref="Shade"/> out of it.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.68f, -1, 0.33f));

    public Color Sun { get; init; } = Color.Hex(0xFFF9EC);
    public Color Shade { get; init; } = Color.Hex(0xA6BAF6);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Sky { get; init; } = Color.Hex(0xA8DDF5);
}
