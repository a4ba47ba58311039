/*
 * Turns a camera's pose and lens, or a ready matrix, into one world-to-clip matrix with the four
 * side planes of its view. The constructor derives the planes from the matrix once, so that Sees
 * can test a box with dot products alone.
 */
namespace Kavelor.Desktop;

/// <summary>What a camera, or the sun, sees. This is the one place where the left-handed world becomes OpenGL's clip space.</summary>
internal readonly struct Viewpoint
{
    private readonly Vector4 _left, _right, _bottom, _top;

    public Viewpoint(in Matrix4x4 worldToClip, int layerMask)
    {
        (WorldToClip, LayerMask) = (worldToClip, layerMask);
        var m = worldToClip;
        // Vectors multiply from the left, so each column yields one clip coordinate as a dot
        // product, and w + x >= 0 is the left plane.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (_left, _right, _bottom, _top) = (w + x, w - x, w + y, w - y);
    }

    public Matrix4x4 WorldToClip { get; }
    public int LayerMask { get; }

    public static Viewpoint Of(Camera camera)
    {
        var toView = Matrix4x4.CreateTranslation(-camera.Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation));
        var (extent, near, far) = (camera.HalfExtent, camera.Near, camera.Far);
        var toClip = new Matrix4x4 { M11 = 1 / extent.X, M22 = 1 / extent.Y };
        if (camera.OrthographicSize is null)
            (toClip.M33, toClip.M43, toClip.M34) = ((far + near) / (far - near), -2 * far * near / (far - near), 1);
        else
            (toClip.M33, toClip.M43, toClip.M44) = (2 / (far - near), -(far + near) / (far - near), 1);
        return new(toView * toClip, camera.LayerMask);
    }

    public bool SeesLayer(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>
    /// Near and far are not tested. For each side only the box's innermost corner counts, so a box
    /// just outside the view's corner may still pass.
    /// </summary>
    public bool Sees(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
