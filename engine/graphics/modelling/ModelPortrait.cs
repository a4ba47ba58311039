namespace Kavelor.Engine;

/// <summary>Photographs a model without a graphics card, so that icons and portraits match the world.</summary>
public sealed record ModelPortrait(int Width, int Height)
{
    private const float MARGIN_PIXELS = 1.5f;
    private const float SHADOW_BIAS_PIXELS = 2;

    /// <summary>Where the camera looks, in degrees: 0 is along +Z, at a building's front; 180 is at a figure's face.</summary>
    public float Yaw { get; init; }

    /// <summary>Degrees down.</summary>
    public float Pitch { get; init; } = 25;

    /// <summary>Its sun turns with the camera, so the side in view is always the lit one.</summary>
    public Lighting Lighting { get; init; } = new() { SunDirection = Vector3.Normalize(new(0.45f, -0.8f, 0.7f)) };

    public Color Tint { get; init; } = Color.White;
    public Color Accent { get; init; } = Color.White;

    /// <summary>In pixels; 0 draws none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x27304A);
    public bool HasShadows { get; init; }

    /// <summary>The part of the model's space that fills the picture, such as a head; the whole model without one.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>Samples along each side of a pixel.</summary>
    public int Samples { get; init; } = 3;

    public Sprite Of(Mesh mesh) => new(mesh.Name, Width, Height, () => Render(mesh.Data));

    /// <summary>A picture of whatever is put together in a builder, several meshes with their own tints for instance.</summary>
    public Sprite Of(string name, Action<MeshBuilder> model) => Of(MeshBuilder.Model(name, model));

    public Sprite Of(Figure figure, PoseFunction? pose = null, float seconds = 0) => Of(figure.Posed(pose, seconds));

    public Bitmap Render(MeshData mesh)
    {
        var (width, height) = (Width * Samples, Height * Samples);
        var view = new DepthRaster(mesh, Maths.Euler(Pitch, Yaw, 0), width, height, (MARGIN_PIXELS + OutlineWidth) * Samples, Frame);
        var sun = Vector3.Transform(Lighting.SunDirection, Maths.Euler(0, Yaw, 0));
        var shadowSize = Math.Max(width, height);
        var shadows = HasShadows ? new DepthRaster(mesh, Maths.LookRotation(sun), shadowSize, shadowSize, 0, Frame) : null;

        var samples = new SampleGrid(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (view.TriangleAt(x, y) is >= 0 and var first)
                    samples[x, y] = Shade(mesh, first, view.Weights(first, x, y), sun, shadows);
            }
        }

        if (OutlineWidth > 0)
            samples.Surround(OutlineWidth * Samples, OutlineColor);
        return samples.Shrink(Samples);
    }

    private Color Shade(MeshData mesh, int first, Vector3 weights, Vector3 sun, DepthRaster? shadows)
    {
        var (a, b, c) =
            (mesh.Vertices[mesh.Indices[first]], mesh.Vertices[mesh.Indices[first + 1]], mesh.Vertices[mesh.Indices[first + 2]]);
        if (a.Paint == Paint.Glow)
            return a.Color;

        var normal = Vector3.Normalize(a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z);
        var position = a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z;
        var isHidden = shadows is not null && shadows.Hides(position + (normal - sun) * (SHADOW_BIAS_PIXELS / shadows.Scale));

        // As in the world, level ground counts as full sun, and a curve keeps upright faces bright.
        var facing = isHidden ? 0 : Maths.Clamp01(Vector3.Dot(normal, sun) / sun.Y);
        var sunlight = facing * (2 - facing);
        var paint = a.Paint switch { Paint.Tint => Tint, Paint.Accent => Accent, _ => Color.White };
        return (a.Color * paint * Color.Lerp(Lighting.Shade, Lighting.Sun, sunlight)).WithAlpha(1);
    }
}
