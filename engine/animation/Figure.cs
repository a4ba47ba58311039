namespace Kavelor.Engine;

/// <summary>
/// A joint that an <see cref="Animator"/> can pose. Its pivot is in the figure's space; a parent comes before its children.
/// </summary>
public readonly record struct Bone(Vector3 Pivot, int Parent = -1);

/// <summary>A rigid piece, modelled in the figure's space at rest. Figures that share a mesh are drawn in one call.</summary>
/// <param name="Mesh">The piece's shape.</param>
/// <param name="Bone">The joint that carries it.</param>
/// <param name="Accent">Colours the mesh's <see cref="Paint.Accent"/> vertices.</param>
public readonly record struct FigurePart(Mesh Mesh, int Bone, Color Accent);

/// <summary>A jointed model of rigid pieces.</summary>
public sealed record Figure(string Name, IReadOnlyList<Bone> Bones, IReadOnlyList<FigurePart> Parts)
{
    public const int MAX_BONES = 16;

    /// <summary>Scales the whole figure about its feet, so that one set of meshes gives many builds.</summary>
    public Vector3 Build { get; init; } = Vector3.One;

    /// <summary>Writes each bone's matrix for a pose of the figure standing at <paramref name="world"/>.</summary>
    public void Place(ReadOnlySpan<BonePose> pose, in Matrix4x4 world, Span<Matrix4x4> matrices)
    {
        var root = Matrix4x4.CreateScale(Build) * world;
        for (var i = 0; i < Bones.Count; i++)
        {
            var bone = Bones[i];
            var local = Matrix4x4.CreateFromQuaternion(Maths.Euler(pose[i].Euler));
            local.Translation = bone.Pivot + pose[i].Offset - Vector3.TransformNormal(bone.Pivot, local);
            matrices[i] = local * (bone.Parent < 0 ? root : matrices[bone.Parent]);
        }
    }
}
