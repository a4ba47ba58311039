/*
 * Clips a convex shape against straight lines, with each corner held as one Vector4: position in X
 * and Y, texture coordinates in Z and W. The constructor lays out the four corners in order around
 * the edge, and each Cut rewrites the corners and Count in place. Cuts therefore add up, and
 * whoever still needs the uncut shape must copy the struct first.
 */
using System.Runtime.CompilerServices;

namespace Kavelor.Desktop;

/// <summary>A textured rectangle that straight cuts whittle down. Cutting shapes instead of pixels keeps everything in one batch.</summary>
internal struct Polygon
{
    private const int MOST_CORNERS = 12;

    private Corners _corners;

    public Polygon(Rect area, Rect texture)
    {
        _corners[0] = new(area.Min.X, area.Min.Y, texture.Min.X, texture.Min.Y);
        _corners[1] = new(area.Max.X, area.Min.Y, texture.Max.X, texture.Min.Y);
        _corners[2] = new(area.Max.X, area.Max.Y, texture.Max.X, texture.Max.Y);
        _corners[3] = new(area.Min.X, area.Max.Y, texture.Min.X, texture.Max.Y);
        Count = 4;
    }

    public int Count { get; private set; }

    public readonly Vector2 Point(int corner) => _corners[corner].AsVector2();

    public readonly Vector2 TexturePoint(int corner) => new(_corners[corner].Z, _corners[corner].W);

    /// <summary>Keeps the points whose dot product with <paramref name="direction"/> is at most <paramref name="limit"/>.</summary>
    public void Cut(Vector2 direction, float limit)
    {
        var (before, count) = (_corners, Count);
        Count = 0;
        // One edge can store two corners, so the loop goes on only while two slots are free.
        for (var i = 0; i < count && Count < MOST_CORNERS - 1; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (fromOver, toOver) = (Vector2.Dot(from.AsVector2(), direction) - limit, Vector2.Dot(to.AsVector2(), direction) - limit);
            if (fromOver <= 0)
                _corners[Count++] = from;
            // The edge crosses the limit: with fromOver -1 and toOver 3 the new corner lies at -1
            // / -4, a quarter of the way, texture included.
            if (fromOver * toOver < 0)
                _corners[Count++] = Vector4.Lerp(from, to, fromOver / (fromOver - toOver));
        }
    }

    [InlineArray(MOST_CORNERS)]
    private struct Corners
    {
        private Vector4 _first;
    }
}
