namespace Kavelor.Misc;

/// <summary>Has some meshes drawn after all the other solid ones.</summary>
public sealed class MaskObject : Component
{
    private const int RENDER_QUEUE = 2998;

    public required IReadOnlyList<Node> ObjMasked { get; init; }

    protected override void OnStart()
    {
        foreach (var node in ObjMasked)
            node.Require<MeshRenderer>().RenderQueue = RENDER_QUEUE;
    }
}
