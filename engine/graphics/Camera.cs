namespace Kavelor.Engine;

/// <summary>Looks along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MAIN_TAG = "MainCamera";

    private const float TALL_WINDOW_ASPECT = 0.9f;

    /// <summary>The camera whose node is tagged <see cref="MAIN_TAG"/>, while it is switched on.</summary>
    public static Camera? Main => Runtime.Graphics.Cameras.Find(camera => camera.Node.Tag == MAIN_TAG);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>A window narrower than this (width over height) shows more above and below instead of less to the sides.</summary>
    public float NarrowestAspect { get; init; } = TALL_WINDOW_ASPECT;

    /// <summary>Half the height of the view in world units; with a value, the camera has no perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; init; } = 1;
    public float Far { get; init; } = 400;

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>A sprite made by <see cref="Sprite.CameraTarget"/> to draw into instead of the window.</summary>
    public Sprite? Target { get; init; }

    public Vector2 PixelSize => Target is null ? Vector2.Max(Runtime.ScreenSize, Vector2.One) : new(Target.Width, Target.Height);

    /// <summary>Half the width and height of the view: one unit ahead of the camera or, without perspective, anywhere.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            var aspect = PixelSize.X / PixelSize.Y;
            var height = OrthographicSize ?? MathF.Tan(FieldOfView / 2 * Maths.DEGREES_TO_RADIANS);
            return new Vector2(aspect, 1) * height * MathF.Max(1, NarrowestAspect / aspect);
        }
    }

    /// <summary>X and Y run from 0 to 1, from the lower left corner; Z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var extent = HalfExtent * (OrthographicSize is null ? MathF.Max(local.Z, 0.001f) : 1);
        return new((local.XY() / extent + Vector2.One) / 2, local.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).XY() * PixelSize;

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var offset = (pixel / PixelSize * 2 - Vector2.One) * HalfExtent;
        var sideways = Node.Right * offset.X + Node.Up * offset.Y;
        return OrthographicSize is null
            ? new(Node.Position, Vector3.Normalize(Node.Forward + sideways))
            : new(Node.Position + sideways, Node.Forward);
    }

    protected override void OnEnabled() => Runtime.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Graphics.Cameras.Remove(this);
}
