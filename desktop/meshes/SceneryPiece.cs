namespace Kavelor.Desktop;

/// <summary>A static renderer as it was when it was merged.</summary>
internal sealed record SceneryPiece(Mesh Mesh, Matrix4x4 World, Color Tint, Color Accent, int Layer, bool CastsShadow)
{
    public bool IsMirrored => World.GetDeterminant() < 0;

    public static SceneryPiece Of(MeshRenderer renderer) =>
        new(renderer.Mesh, renderer.Node.WorldMatrix, renderer.EffectiveTint, renderer.Accent, renderer.Node.Layer, renderer.CastsShadow);
}
