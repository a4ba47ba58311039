namespace Kavelor.Desktop;

/// <summary>Holds the picture of the world while it is drawn, and brings it to the window with smooth edges.</summary>
internal sealed class Smoother : IDisposable
{
    private readonly Quality _quality;
    private readonly DrawCounter _counter;
    private readonly Shader _shader;
    private readonly VertexArray _screen = new([new(2)]);
    private RenderTarget? _target;
    private RenderTarget? _resolved;

    public Smoother(Quality quality, DrawCounter counter)
    {
        (_quality, _counter) = (quality, counter);
        _shader = new Shader("screen.vert", quality.Samples > 1 ? "copy.frag" : "smooth.frag");
        _screen.SetTriangles<Vector2>([new(-1, -1), new(3, -1), new(-1, 3)], [0, 1, 2]);
    }

    public RenderTarget TargetFor(int width, int height)
    {
        if (_target is not null && _target.Width == width && _target.Height == height)
            return _target;
        DisposeTargets();
        _resolved = RenderTarget.OfColors(width, height);
        return _target = _quality.Samples > 1 ? RenderTarget.Multisampled(width, height, _quality.Samples) : _resolved;
    }

    public void CopyToWindow()
    {
        // Resolving straight into the window would need its pixel format to be the same as ours.
        if (_target != _resolved)
            _target!.CopyTo(_resolved, Gl.COLOR_BIT);
        RenderTarget.BindWindow(_resolved!.Width, _resolved.Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        _shader.Use();
        _resolved.Texture!.Bind();
        _screen.Bind();
        _counter.DrawIndexed(3);
    }

    public void Dispose()
    {
        DisposeTargets();
        _screen.Dispose();
        _shader.Dispose();
    }

    private void DisposeTargets()
    {
        if (_target != _resolved)
            _target?.Dispose();
        _resolved?.Dispose();
    }
}
