/*
 * Gathers polygons in shared vertex and index lists until Flush uploads both at once, draws them
 * run by run and empties them. Add clips a polygon to the sheet, splits it into triangles and
 * opens a new run when the texture changes. Since depth is not written, later polygons blend over
 * earlier ones, so the order of the Add calls decides what lies on top.
 */
using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>Collects see-through polygons in the order given, and draws them with one call for each change of texture.</summary>
internal sealed class FlatBatch(DrawCounter counter) : IDisposable
{
    /// <summary>Room for a crowded view from the start, so that the lists need not grow during play.</summary>
    private const int BUSY_QUADS = 4096;

    private readonly Shader _shader = new("flat.vert", "flat.frag");
    private readonly VertexArray _array = new([new(3), new(2), VertexArray.Attribute.Color, new(2)]);
    private readonly List<FlatVertex> _vertices = new(4 * BUSY_QUADS);
    private readonly List<int> _indices = new(6 * BUSY_QUADS);
    /// <summary>
    /// A run stores only its start; it ends where the next one starts, or at the end of the
    /// indices.
    /// </summary>
    private readonly List<(Texture Texture, int FirstIndex)> _runs = [];

    /// <summary><paramref name="glyphEdge"/> is zero for a picture; for a glyph, see the shader.</summary>
    public void Add(in Sheet sheet, Polygon polygon, Texture texture, Color color, Vector2 glyphEdge = default)
    {
        if (sheet.Clip is { } clip)
        {
            // The limits are taken relative to the sheet's origin, and a negated axis turns a
            // lower bound into an upper one. With the origin at 10 and a clip from 4 to 25, they
            // are 15 and 6.
            var (x, y) = (new Vector2(sheet.Right.X, sheet.Up.X), new Vector2(sheet.Right.Y, sheet.Up.Y));
            polygon.Cut(x, clip.Max.X - sheet.Origin.X);
            polygon.Cut(-x, sheet.Origin.X - clip.Min.X);
            polygon.Cut(y, clip.Max.Y - sheet.Origin.Y);
            polygon.Cut(-y, sheet.Origin.Y - clip.Min.Y);
        }
        // Clipping can leave nothing to fill. Returning before a run is added keeps empty runs out
        // of the list.
        if (polygon.Count < 3)
            return;

        // Textures A, A, B, A make three runs; joining the last A to the first would change the
        // blending order.
        if (_runs.Count == 0 || _runs[^1].Texture != texture)
            _runs.Add((texture, _indices.Count));
        var (first, tint) = (_vertices.Count, Rgba.Premultiplied(color));
        for (var i = 0; i < polygon.Count; i++)
            _vertices.Add(new(sheet.At(polygon.Point(i)), polygon.TexturePoint(i), tint, glyphEdge));
        // A fan around the first corner, which suits convex polygons: five corners give (0,1,2),
        // (0,2,3) and (0,3,4), each offset by first.
        for (var i = 2; i < polygon.Count; i++)
        {
            _indices.Add(first);
            _indices.Add(first + i - 1);
            _indices.Add(first + i);
        }
    }

    public void Flush(in Matrix4x4 worldToClip, bool testsDepth)
    {
        if (_runs.Count == 0)
            return;
        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        _shader.Use().Set("worldToClip", worldToClip);
        _array.SetTriangles<FlatVertex>(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), Gl.STREAM_DRAW);
        for (var i = 0; i < _runs.Count; i++)
        {
            var (texture, first) = _runs[i];
            texture.Bind();
            // With runs starting at 0 and 12 and 18 indices in all, the counts are 12 and 6.
            counter.DrawIndexed((i + 1 < _runs.Count ? _runs[i + 1].FirstIndex : _indices.Count) - first, firstIndex: first);
        }
        // Clearing keeps the lists' capacity, so the next batch fills them without allocating
        // anew.
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        _array.Dispose();
        _shader.Dispose();
    }

    private readonly record struct FlatVertex(Vector3 Position, Vector2 TexturePoint, Rgba Color, Vector2 GlyphEdge);
}
