namespace Kavelor.Engine;

/// <summary>Turns figures into plain meshes, for pictures and for people who are part of the scenery.</summary>
public static class FigureStatues
{
    /// <summary>The figure held at some seconds into a pose, or at rest. Its accents are baked in; its tint stays open.</summary>
    public static Mesh Posed(this Figure figure, PoseFunction? pose = null, float seconds = 0) => MeshBuilder.Model(figure.Name, builder =>
    {
        var (bones, matrices) = (new BonePose[Figure.MAX_BONES], new Matrix4x4[Figure.MAX_BONES]);
        pose?.Invoke(seconds, bones);
        figure.Place(bones, Matrix4x4.Identity, matrices);
        foreach (var part in figure.Parts)
            builder.In(matrices[part.Bone], b => b.Add(part.Mesh, accent: part.Accent));
    });
}
