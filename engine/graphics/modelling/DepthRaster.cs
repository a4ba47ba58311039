/*
 * Rasterizes a mesh into two arrays with one entry per pixel, row by row: the nearest triangle and
 * its depth. The constructor does all the drawing: it fits the view, moves the vertices into pixel
 * space and puts each triangle through a depth test. The queries afterwards only read that result.
 */
namespace Kavelor.Engine;

/// <summary>Which triangle is nearest at each pixel of a view without perspective.</summary>
internal sealed class DepthRaster
{
    private readonly Vector3[] _points;
    private readonly int[] _indices;
    private readonly int[] _nearest;
    private readonly float[] _depths;
    private readonly int _width;
    private readonly int _height;

    /// <summary>Fits the mesh, as seen by a camera turned by <paramref name="view"/>, inside a margin of pixels.</summary>
    public DepthRaster(MeshData mesh, Quaternion view, int width, int height, float margin, Bounds? frame = null)
    {
        (_indices, _width, _height) = (mesh.Indices, width, height);
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view));
        var seen = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, toView));
        // A given frame replaces the mesh's own extent, so parts outside it may fall off the
        // picture.
        var bounds = frame?.Transform(toView)
            ?? (seen.Length == 0 ? default : new(seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max)));
        // The tighter axis decides: 100 x 50 pixels, margin 5 and a 3 x 2 view give min(90 / 3, 40
        // / 2) = 20.
        Scale = MathF.Min((width - 2 * margin) / bounds.Size.X, (height - 2 * margin) / bounds.Size.Y);
        // Applied from left to right. Y is negated because rows count downward; Z is scaled alike,
        // and smaller is nearer.
        ToPixels = toView * Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(Scale, -Scale, Scale)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);

        _points = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex.Position, ToPixels));
        (_nearest, _depths) = (new int[width * height], new float[width * height]);
        Array.Fill(_nearest, -1);
        Array.Fill(_depths, float.MaxValue);
        for (var first = 0; first < _indices.Length; first += 3)
            Draw(first);
    }

    /// <summary>Pixels per world unit.</summary>
    public float Scale { get; }

    public Matrix4x4 ToPixels { get; }

    /// <summary>Where the nearest triangle starts among the mesh's indices, or -1.</summary>
    public int TriangleAt(int x, int y) => _nearest[y * _width + x];

    public bool Hides(Vector3 point)
    {
        var pixel = Vector3.Transform(point, ToPixels);
        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        // Undrawn pixels hold float.MaxValue, so nothing hides a point there.
        return x >= 0 && y >= 0 && x < _width && y < _height && _depths[y * _width + x] < pixel.Z;
    }

    /// <summary>The share of each of a triangle's corners in a pixel.</summary>
    public Vector3 Weights(int first, int x, int y)
    {
        var (a, b, c) = Corners(first);
        // Samples the pixel's centre: with corners (0, 0), (4, 0) and (0, 4), pixel (0, 0) gets
        // (12, 2, 2) / 16.
        var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
        return new Vector3(Area(b, c, pixel), Area(c, a, pixel), Area(a, b, pixel)) / Area(a, b, c);
    }

    /// <summary>
    /// Twice the signed area in X and Y, positive for a front face because ToPixels flips Y.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private (Vector3, Vector3, Vector3) Corners(int first) =>
        (_points[_indices[first]], _points[_indices[first + 1]], _points[_indices[first + 2]]);

    private void Draw(int first)
    {
        var (a, b, c) = Corners(first);
        // Drops back faces and edge-on slivers, whose area Weights would divide by.
        if (Area(a, b, c) < 1e-3f)
            return;

        var min = Vector2.Max(Vector3.Min(a, Vector3.Min(b, c)).XY(), Vector2.Zero);
        // Clamping keeps the array indices in range, and a triangle wholly outside gets no loop
        // steps.
        var max = Vector2.Min(Vector3.Max(a, Vector3.Max(b, c)).XY(), new(_width - 1, _height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var weights = Weights(first, x, y);
                var depth = Vector3.Dot(weights, new(a.Z, b.Z, c.Z));
                // The small tolerance keeps rounding from opening gaps along shared edges. At
                // equal depth the earlier triangle stays.
                if (weights is { X: >= -1e-5f, Y: >= -1e-5f, Z: >= -1e-5f } && depth < _depths[y * _width + x])
                    (_depths[y * _width + x], _nearest[y * _width + x]) = (depth, first);
            }
        }
    }
}
