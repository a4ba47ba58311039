using System.Runtime.InteropServices;
using Kavelor.Engine.UI;

namespace Kavelor.Desktop;

/// <summary>Models and pictures are made when first used. This makes all that a frame newly needs side by side, not one by one.</summary>
internal sealed class ArtPreparer
{
    private readonly HashSet<object> _unmade = [];

    public void Prepare(GraphicsScene scene, List<UiDrawCommand> commands)
    {
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
            Note(command.Sprite);
        for (var i = 0; i < scene.Renderers.Count; i++)
        {
            if (scene.Renderers[i] is MeshRenderer { Mesh: { IsBuilt: false } mesh })
                _unmade.Add(mesh);
            else if (scene.Renderers[i] is SpriteRenderer renderer)
                Note(renderer.Sprite);
        }
        if (_unmade.Count > 1)
            Parallel.ForEach(_unmade, static art => _ = art is Mesh mesh ? mesh.Data : (object?)((Sprite)art).Bitmap);
        _unmade.Clear();
    }

    private void Note(Sprite? sprite)
    {
        if (sprite is { IsPainted: false })
            _unmade.Add(sprite);
    }
}
