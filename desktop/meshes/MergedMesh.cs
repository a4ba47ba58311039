namespace Kavelor.Desktop;

/// <summary>Scenery in world space with its colours baked in. The triangles that cast a shadow come first.</summary>
internal sealed record MergedMesh(MeshVertex[] Vertices, int[] Indices, int CasterIndexCount, Bounds Bounds);
