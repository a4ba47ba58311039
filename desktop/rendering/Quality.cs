namespace Kavelor.Desktop;

/// <summary>What the renderer spends on shadows and smooth edges.</summary>
/// <param name="Samples">Samples per pixel; with 1, edges are smoothed in a pass over the finished picture.</param>
/// <param name="ShadowMapSize">The width and height of the shadow map in texels.</param>
/// <param name="ShadowTaps">Filtered look-ups into the shadow map per pixel.</param>
/// <param name="SimpleFigureShadows">Each piece of a figure casts the shadow of a plain rounded shape.</param>
/// <param name="BlendsMipmaps">Pictures blend their two nearest sizes instead of taking one.</param>
public sealed record Quality(int Samples, int ShadowMapSize, int ShadowTaps, bool SimpleFigureShadows, bool BlendsMipmaps)
{
    public static readonly Quality Hardware = new(4, 3072, 12, SimpleFigureShadows: false, BlendsMipmaps: true);
    public static readonly Quality Software = new(1, 1280, 2, SimpleFigureShadows: true, BlendsMipmaps: false) { TrianglesPerFlush = 25_000 };

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    /// <summary>After how many triangles the driver is told to get on with what it has.</summary>
    public int TrianglesPerFlush { get; init; } = int.MaxValue;

    public static Quality For(string rendererName) =>
        SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
}
