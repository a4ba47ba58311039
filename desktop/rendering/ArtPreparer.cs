using System.Runtime.InteropServices;
using Kavelor.Engine.UI;

namespace Kavelor.Desktop;

/// <summary>
/// Models and pictures are made when first used. This makes all that a frame newly needs side by side, not one by one. A new
/// level needs so much at once that it would take several frames' time: that is made on other threads while the window waits.
/// </summary>
internal sealed class ArtPreparer
{
    /// <summary>A building that goes up brings a few new models; so many at once mean that a level is being built.</summary>
    private const int ART_OF_A_LEVEL = 40;

    /// <summary>How long a frame that waits for the art may take, so that the window still answers meanwhile.</summary>
    private static readonly TimeSpan WaitingFrame = TimeSpan.FromSeconds(1 / 60.0);

    private readonly HashSet<object> _unmade = [];
    private int _seenStaticVersion = -1;
    private Task? _making;

    /// <summary>Art is being made on other threads, and the frame that needs it must wait.</summary>
    public bool IsMaking => _making is { IsCompleted: false };

    /// <summary>
    /// Makes what the frame newly needs, and tells whether it is all made. Given a <paramref name="scenery"/> to merge, a level's
    /// worth of art is begun on other threads instead, and the frames that ask meanwhile are told to wait.
    /// </summary>
    public bool Prepare(GraphicsScene scene, List<UiDrawCommand> commands, Scenery? scenery)
    {
        var mayWait = scenery is not null;
        if (_making is { } making)
        {
            if (mayWait && !making.Wait(WaitingFrame))
                return false;
            _making = null;
            making.GetAwaiter().GetResult();
        }

        Gather(scene, commands);
        if (scenery is not null && (scenery.Plan(scene) >= Scenery.PIECES_OF_A_LEVEL || _unmade.Count >= ART_OF_A_LEVEL))
        {
            _making = MakeApart([.. _unmade], scenery);
            _unmade.Clear();
            return false;
        }
        if (_unmade.Count > 1)
            Parallel.ForEach(_unmade, static art => Make(art));
        _unmade.Clear();
        return true;
    }

    // Apart, so that the frames that make nothing do not pay for what this captures.
    private static Task MakeApart(object[] art, Scenery scenery) => Task.Run(() =>
    {
        // Modelling and merging churn through large lists that outlive many small collections. Each hands its own back before the
        // next begins, or the two would add up to the most memory that the game ever holds. The frames wait meanwhile anyway.
        Parallel.ForEach(art, static art => Make(art));
        Heap.Trim();
        scenery.Merge();
        Heap.Trim();
    });

    private static void Make(object art) => _ = art is Mesh mesh ? mesh.Data : (object?)((Sprite)art).Bitmap;

    private void Gather(GraphicsScene scene, List<UiDrawCommand> commands)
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

        // The scenery models its pieces as it merges them, which a level's worth of them would make one long frame.
        if (_seenStaticVersion == scene.StaticVersion)
            return;
        _seenStaticVersion = scene.StaticVersion;
        for (var i = 0; i < scene.StaticRenderers.Count; i++)
        {
            if (scene.StaticRenderers[i] is MeshRenderer { Mesh: { IsBuilt: false } mesh })
                _unmade.Add(mesh);
        }
    }

    private void Note(Sprite? sprite)
    {
        if (sprite is { IsPainted: false })
            _unmade.Add(sprite);
    }
}
