namespace Kavelor.Engine;

/// <summary>Draws a <see cref="Engine.Figure"/> in its animator's pose. Poses are worked out only for figures that are drawn.</summary>
public sealed class FigureRenderer : Renderer
{
    public required Figure Figure { get; set; }
    public Animator? Animator { get; init; }

    /// <summary>Shows as a tinted silhouette where something stands in front of it, so that it is never lost from view.</summary>
    public bool ShowsThrough { get; init; }

    /// <summary>Colours the <see cref="Paint.Tint"/> vertices of all pieces.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Writes the world matrix of each bone.</summary>
    public void PlaceBones(Span<Matrix4x4> matrices)
    {
        Span<BonePose> pose = stackalloc BonePose[Figure.MAX_BONES];
        Animator?.Sample(pose);
        Figure.Place(pose, Node.WorldMatrix, matrices);
    }
}
