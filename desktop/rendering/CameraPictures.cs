/*
 * Refresh searches the frame's draw commands for the sprites that cameras draw into. It first
 * frees the targets of those no longer shown, then redraws the shown ones whose picture is old
 * enough. The targets are owned here, and the atlas is only handed their textures.
 */
using System.Runtime.InteropServices;
using Kavelor.Engine.UI;

namespace Kavelor.Desktop;

/// <summary>Keeps the pictures of cameras that draw into a sprite, such as the minimap's, up to date while a screen shows them.</summary>
internal sealed class CameraPictures(WorldRenderer world, Atlas atlas) : IDisposable
{
    private const double REFRESH_SECONDS = 0.1;

    /// <summary>Drawn this much larger than the sprite, which smooths its edges when it is shown.</summary>
    private const int OVERSAMPLING = 2;

    private readonly Dictionary<Sprite, (RenderTarget Target, double DrawnAt)> _pictures = [];

    public void Refresh(Runtime runtime, List<UiDrawCommand> commands)
    {
        foreach (var (sprite, picture) in _pictures)
        {
            if (IsShown(sprite, commands))
                continue;
            // The atlas must give up the texture before its target is disposed, or it would hold a
            // dead one.
            atlas.SetCameraPicture(sprite, null);
            picture.Target.Dispose();
            // Dictionary allows removal while it is being enumerated; adding here would throw.
            _pictures.Remove(sprite);
        }

        var now = runtime.Clock.UnscaledTime;
        foreach (var camera in runtime.Graphics.Cameras)
        {
            if (camera.Target is not { } sprite || !IsShown(sprite, commands))
                continue;
            // Being absolute, the difference also brings a redraw when the clock restarts: from 50
            // to 0 gives 50, not -50.
            if (_pictures.TryGetValue(sprite, out var picture) && Math.Abs(now - picture.DrawnAt) < REFRESH_SECONDS)
                continue;
            // A sprite not found above leaves the default picture, whose null Target leads to a
            // new one.
            var target = picture.Target ?? RenderTarget.OfColors(sprite.Width * OVERSAMPLING, sprite.Height * OVERSAMPLING);
            _pictures[sprite] = (target, now);
            atlas.SetCameraPicture(sprite, target.Texture);
            world.Draw(runtime.Graphics, camera, target);
            world.DrawOnTop();
        }
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture.Target.Dispose();
    }

    private static bool IsShown(Sprite sprite, List<UiDrawCommand> commands)
    {
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            if (command.Sprite == sprite)
                return true;
        }
        return false;
    }
}
