using Kavelor.Engine.UI;

namespace Kavelor.Desktop;

/// <summary>Draws a runtime's world and screens into the open window's back buffer.</summary>
public sealed class GameRenderer : IDisposable
{
    private static readonly Color Backdrop = Color.Hex(0x27304A);

    private readonly DrawCounter _counter;
    private readonly List<UiDrawCommand> _commands = [];
    private readonly ArtPreparer _preparer = new();
    private readonly Atlas _atlas;
    private readonly FlatBatch _batch;
    private readonly WorldRenderer _world;
    private readonly CameraPictures _cameraPictures;
    private readonly Smoother _smoother;
    private readonly UiPainter _ui;

    internal GameRenderer(Quality quality)
    {
        Quality = quality;
        _counter = new DrawCounter(quality);
        _atlas = new Atlas(quality);
        _batch = new FlatBatch(_counter);
        var text = new TextPainter(_atlas, _batch);
        _world = new WorldRenderer(quality, _counter, new WorldFlats(_atlas, _batch, text));
        _cameraPictures = new CameraPictures(_world, _atlas);
        _smoother = new Smoother(quality, _counter);
        _ui = new UiPainter(_atlas, _batch, text);
    }

    public Quality Quality { get; }

    /// <summary>Told each time a stage of drawing a frame ends; for measuring.</summary>
    public Action<DrawStage>? StageEnded
    {
        get => _world.StageEnded;
        set => _world.StageEnded = value;
    }

    /// <summary>Of the last frame, over all passes.</summary>
    public int DrawCalls => _counter.Calls;

    /// <summary>Of the last frame, over all passes.</summary>
    public int Triangles => _counter.Triangles;

    /// <summary>The sprites, glyphs and moving meshes on the graphics card. Each is loaded when it is first drawn.</summary>
    public int LoadedCount => _atlas.SpriteCount + _world.MeshCount;

    public void Dispose()
    {
        _cameraPictures.Dispose();
        _smoother.Dispose();
        _world.Dispose();
        _batch.Dispose();
        _atlas.Dispose();
    }

    /// <summary>The art that a new level needs is being made on other threads, and the window waits for it.</summary>
    public bool IsMakingArt => _preparer.IsMaking;

    /// <summary>
    /// Draws, unless <paramref name="mayWait"/> and the art that the runtime needs is a new level's worth that is still being made:
    /// then nothing is drawn and it tells so.
    /// </summary>
    internal bool Draw(Runtime runtime, int width, int height, bool mayWait = false)
    {
        runtime.MakeCurrent();
        runtime.Ui.Draw(_commands);
        StageEnded?.Invoke(DrawStage.Screens);
        if (!_preparer.Prepare(runtime.Graphics, _commands, mayWait ? _world.Scenery : null))
            return false;
        _counter.Reset();
        _atlas.BeginFrame();
        _world.BeginFrame(runtime.Graphics);
        StageEnded?.Invoke(DrawStage.Art);

        _cameraPictures.Refresh(runtime, _commands);
        if (runtime.Graphics.ScreenCamera is { } camera)
        {
            _world.Draw(runtime.Graphics, camera, _smoother.TargetFor(width, height));
            _smoother.CopyToWindow();
            _world.DrawOnTop();
            StageEnded?.Invoke(DrawStage.OnTop);
        }
        else
        {
            RenderTarget.BindWindow(width, height);
            RenderTarget.Clear(Backdrop);
        }
        _ui.Draw(_commands, new(width, height));
        StageEnded?.Invoke(DrawStage.Hud);
        return true;
    }
}
