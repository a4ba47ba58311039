namespace Kavelor.Desktop;

/// <summary>Draws what one camera sees: the sun's shadow map, then the lit meshes, then the flat things among them.</summary>
internal sealed unsafe class WorldRenderer(Quality quality, DrawCounter counter, WorldFlats flats) : IDisposable
{
    /// <summary>How far toward the sun a figure looks for shade, so that its simplified shadow never falls on itself.</summary>
    private const float FIGURE_SHADOW_REACH = 0.75f;

    private const float SHADOW_REACH = 0.05f;

    /// <summary>How far in front of a figure something must stand to show its silhouette; less would show where its feet touch the ground.</summary>
    private const float SILHOUETTE_CLEARANCE = 0.15f;

    /// <summary>How wide the dark rim around a hidden figure is: a few pixels at every window size.</summary>
    private const float SILHOUETTE_RIM = 0.08f;

    // A hidden figure is drawn in its own colours, lightened, inside a dark rim. Whatever stands in front of it, a crowd in the
    // team's colours, a blue gate, a tree or a cream wall, differs plainly from one of the two, and the figure is still known by
    // its colours. A single tint vanishes in front of anything of its own hue.
    private static readonly Color SilhouetteRim = Color.Hex(0x27304A);
    private static readonly Color SilhouetteFill = Color.White.WithAlpha(0.5f);

    private readonly Scenery _scenery = new(quality, counter);
    private readonly MovingMeshes _moving = new(quality, counter);
    private readonly ShadowMap _shadows = new(quality.ShadowMapSize);
    private readonly Shader _sceneryShader = new("mesh.vert", "mesh.frag", $"TAPS {quality.ShadowTaps}");
    private readonly Shader _movingShader = new("mesh.vert", "mesh.frag", $"TAPS {quality.ShadowTaps}", "INSTANCED");
    private readonly Shader _figureShader = new("mesh.vert", "mesh.frag", $"TAPS {(quality.ShadowTaps + 1) / 2}", "INSTANCED");
    private readonly Shader _silhouetteShader = new("mesh.vert", "mesh.frag", "TAPS 1", "INSTANCED", "SILHOUETTE");

    public int MeshCount => _moving.MeshCount;
    public Action<DrawStage>? StageEnded { get; set; }
    public Scenery Scenery => _scenery;

    public void BeginFrame(GraphicsScene scene)
    {
        if (_scenery.Update(scene))
            _shadows.Invalidate();
        _moving.ForgetUnused();
        _moving.Resting.BeginFrame();
    }

    public void Draw(GraphicsScene scene, Camera camera, RenderTarget target)
    {
        var isMap = camera.Target is not null;
        var view = Viewpoint.Of(camera);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();

        if (isMap)
        {
            _moving.Gather(scene, view, shadows: null);
        }
        else
        {
            _shadows.Cover(camera, scene.Lighting.SunDirection);
            _moving.Gather(scene, view, _shadows);
            _shadows.Draw(_scenery, _moving);
            counter.Flush();
        }
        StageEnded?.Invoke(DrawStage.Shadows);
        flats.Gather(scene, camera, view, _moving.ShowingThrough);
        StageEnded?.Invoke(DrawStage.GatheringFlats);

        // The window's picture keeps in its alpha how much of a pixel is text or sprite, which needs no smoothing.
        var alpha = isMap ? 1 : 0;
        target.Bind();
        RenderTarget.Clear(scene.Lighting.Sky.WithAlpha(alpha));
        _shadows.Texture.Bind();

        // The ground has many pixels and the crowd many vertices: in this order a software driver works on both at once.
        Light(_sceneryShader, SHADOW_REACH);
        _scenery.Draw(view);
        counter.Flush();
        StageEnded?.Invoke(DrawStage.Ground);
        Light(_figureShader, quality.SimpleFigureShadows ? FIGURE_SHADOW_REACH : SHADOW_REACH);
        _moving.DrawFigures(view);
        StageEnded?.Invoke(DrawStage.Figures);
        Light(_movingShader, SHADOW_REACH);
        _moving.DrawMeshes(view);
        StageEnded?.Invoke(DrawStage.Meshes);
        if (!isMap)
            ShowThrough();
        StageEnded?.Invoke(DrawStage.ShowingThrough);
        flats.Draw(onTop: false);
        StageEnded?.Invoke(DrawStage.Flats);

        // Drawn before the figure itself, the silhouette is left only where the figure is hidden; the figure covers the rest of it.
        void ShowThrough()
        {
            var shader = Light(_silhouetteShader, SHADOW_REACH).Set("eye", new Vector4(camera.Node.Position, SILHOUETTE_CLEARANCE));
            Gl.DepthFunc(Gl.GREATER);
            Rlgl.DisableDepthMask();
            // The rim is the silhouette blown up, drawn first, so that the plain one covers all of it but its edge.
            shader.Set("outline", new Vector4(SILHOUETTE_RIM, 0, 0, 0)).Set("silhouette", SilhouetteRim.ToVector());
            _moving.DrawSilhouettes();
            shader.Set("outline", default).Set("silhouette", SilhouetteFill.ToVector());
            _moving.DrawSilhouettes();
            Gl.DepthFunc(Gl.LEQUAL);
            Rlgl.EnableDepthMask();
            Light(_figureShader, quality.SimpleFigureShadows ? FIGURE_SHADOW_REACH : SHADOW_REACH);
            _moving.DrawFigures(view, showingThrough: true);
        }

        Shader Light(Shader shader, float reach) => shader.Use()
            .Set("worldToClip", view.WorldToClip)
            .Set("worldToShadow", isMap ? default : _shadows.WorldToTexture)
            .Set("toSun", new Vector4(-Vector3.Normalize(scene.Lighting.SunDirection), reach))
            .Set("shadowTexel", _shadows.Texel)
            .Set("sun", scene.Lighting.Sun.ToVector())
            .Set("shade", scene.Lighting.Shade.WithAlpha(alpha).ToVector());
    }

    /// <summary>Draws what shows through everything, for the camera last drawn, into whatever is bound.</summary>
    public void DrawOnTop() => flats.Draw(onTop: true);

    public void Dispose()
    {
        _scenery.Dispose();
        _moving.Dispose();
        _shadows.Dispose();
        _sceneryShader.Dispose();
        _movingShader.Dispose();
        _figureShader.Dispose();
        _silhouetteShader.Dispose();
    }
}
