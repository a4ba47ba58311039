namespace Kavelor.Engine;

/// <summary>Draws a lit mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public const int OPAQUE_QUEUE = 2000;

    public required Mesh Mesh { get; set; }

    /// <summary>Colours the <see cref="Paint.Tint"/> vertices, unless there is a <see cref="Material"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    public Material? Material { get; set; }
    public Color Accent { get; set; } = Color.White;
    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// A promise that neither it, its colours nor its node change while it is on, so it can be merged with other scenery.
    /// </summary>
    public bool IsStatic { get; init; }

    /// <summary>Meshes of a higher queue are drawn later.</summary>
    public int RenderQueue { get; set; } = OPAQUE_QUEUE;

    public Color EffectiveTint => Material?.Color ?? Tint;
}
