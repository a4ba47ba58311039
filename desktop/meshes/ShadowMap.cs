namespace Kavelor.Desktop;

/// <summary>
/// For each point of the ground around the view, the height of the highest thing between it and the sun. Lying on the ground
/// instead of facing the sun, it wastes no texels and level surfaces never shade themselves. The part of the scenery and of
/// resting meshes is kept until they change or the view leaves the map; only what moves is drawn in each frame.
/// </summary>
internal sealed unsafe class ShadowMap(int size) : IDisposable
{
    private const float LOWEST = -4;
    private const float HIGHEST = 60;

    /// <summary>Roofs up to this height are in the map wherever the camera sees them.</summary>
    private const float ROOF_HEIGHT = 7;

    private const float LONGEST_SIGHT = 160;

    /// <summary>The map is this much larger than the view, so that the camera can roam before the scenery is drawn again.</summary>
    private const float SLACK = 1.25f;

    private const float SIZE_STEP = 4;

    private readonly RenderTarget _scenery = RenderTarget.OfDepths(size, size);
    private readonly RenderTarget _all = RenderTarget.OfDepths(size, size);
    private readonly Shader _sceneryShader = new("shadow.vert", "shadow.frag");
    private readonly Shader _movingShader = new("shadow.vert", "shadow.frag", "INSTANCED");
    private Rect _area;
    private Vector2 _slant;
    private Viewpoint _whole;
    private bool _isStale = true;

    public Texture Texture => _all.Texture!;

    /// <summary>Sees whatever casts a shadow into the camera's view.</summary>
    public Viewpoint Sunlight { get; private set; }

    public Matrix4x4 WorldToTexture => _whole.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>A texel's width and height in world units, then the map's.</summary>
    public Vector4 Texel => new(_area.Width / size, _area.Height / size, _area.Width, _area.Height);

    public void Invalidate() => _isStale = true;

    public bool Covers(in Bounds bounds) => _whole.Sees(bounds);

    public void Cover(Camera camera, Vector3 sunDirection)
    {
        var slant = sunDirection.XZ() / MathF.Max(-sunDirection.Y, 0.1f);
        var needed = AreaInView(camera, slant);
        var wanted = Vector2.Round(needed.Size * SLACK / SIZE_STEP + new Vector2(0.5f)) * SIZE_STEP;
        var fits = _area.Contains(needed.Min) && _area.Contains(needed.Max) && _area.Width <= wanted.X * SLACK;
        if (!fits || slant != _slant || camera.LayerMask != _whole.LayerMask)
        {
            // Sizing in steps and moving by whole texels leaves the edges of shadows exactly where they were.
            var texel = wanted / size;
            (_area, _slant, _isStale) = (Rect.Around(Vector2.Round(needed.Center / texel) * texel, wanted), slant, true);
            _whole = Over(_area, camera.LayerMask);
        }
        Sunlight = Over(needed, camera.LayerMask);
    }

    public void Draw(Scenery scenery, MovingMeshes moving)
    {
        if (_isStale || moving.Resting.HaveLeft())
        {
            _isStale = false;
            _scenery.Bind();
            Gl.Clear(Gl.DEPTH_BIT);
            _sceneryShader.Use().Set("worldToClip", _whole.WorldToClip);
            scenery.Draw(_whole, castersOnly: true);
            _movingShader.Use().Set("worldToClip", _whole.WorldToClip);
            moving.Resting.DrawShadows();
        }
        else if (moving.Resting.HaveCome)
        {
            _scenery.Bind();
            _movingShader.Use().Set("worldToClip", _whole.WorldToClip);
            moving.Resting.DrawCome();
        }
        _scenery.CopyTo(_all, Gl.DEPTH_BIT);
        _all.Bind();
        _movingShader.Use().Set("worldToClip", _whole.WorldToClip);
        moving.DrawShadows();
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _all.Dispose();
        _sceneryShader.Dispose();
        _movingShader.Dispose();
    }

    private static Rect AreaInView(Camera camera, Vector2 slant)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ScreenPointToRay(camera.PixelSize * new Vector2(corner & 1, (corner >> 1) & 1));
            var drop = MathF.Max(0, ray.Origin.Y - (corner < 4 ? 0 : ROOF_HEIGHT));
            var point = ray.At(MathF.Min(drop / MathF.Max(-ray.Direction.Y, 0.001f), LONGEST_SIGHT));
            var shadow = point.XZ() + slant * Math.Clamp(point.Y, 0, ROOF_HEIGHT);
            (min, max) = (Vector2.Min(min, shadow), Vector2.Max(max, shadow));
        }
        return new(min - new Vector2(0.5f), max + new Vector2(0.5f));
    }

    private Viewpoint Over(Rect area, int layerMask)
    {
        var scale = new Vector2(2) / area.Size;
        var worldToClip = new Matrix4x4(
            scale.X, 0, 0, 0,
            _slant.X * scale.X, _slant.Y * scale.Y, -2 / (HIGHEST - LOWEST), 0,
            0, scale.Y, 0, 0,
            -area.Center.X * scale.X, -area.Center.Y * scale.Y, (HIGHEST + LOWEST) / (HIGHEST - LOWEST), 1);
        return new(worldToClip, layerMask);
    }
}
