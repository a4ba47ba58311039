/*
 * Turns a sprite into one polygon, or up to nine when it has a border, and hands them to the
 * batch. AddTo finds the sprite in the atlas and splits the area; AddFilled then cuts each piece
 * down to the filled part. The cuts are measured on the whole Area and not on the piece, so nine
 * pieces fill up as one picture.
 */
namespace Kavelor.Desktop;

/// <summary>A sprite stretched over an area: its border keeps its shape, and only the filled part shows.</summary>
internal readonly record struct SpriteShape(Sprite Sprite, Rect Area, float BorderSize = 0, float Fill = 1, FillMode FillMode = default)
{
    public void AddTo(FlatBatch batch, Atlas atlas, in Sheet sheet, Color color)
    {
        if (Fill <= 0 || atlas.Find(Sprite) is not var (texture, source))
            return;
        if (Sprite.Border == 0 || BorderSize <= 0)
        {
            AddFilled(batch, sheet, new(Area, source), texture, color);
            return;
        }

        // Half the shorter side is the limit, or opposite borders would overlap. An area of 100 by
        // 20 with a BorderSize of 16 gets 10, and its middle row, now without height, is skipped
        // below.
        var border = new Vector2(MathF.Min(BorderSize, MathF.Min(Area.Width, Area.Height) / 2));
        var sourceBorder = source.Size * Sprite.Border / new Vector2(Sprite.Width, Sprite.Height);
        ReadOnlySpan<Vector2> lines = [Area.Min, Area.Min + border, Area.Max - border, Area.Max];
        ReadOnlySpan<Vector2> sourceLines = [source.Min, source.Min + sourceBorder, source.Max - sourceBorder, source.Max];
        // Cells run row by row: cell 5 is column 2 of row 1.
        for (var cell = 0; cell < 9; cell++)
        {
            var area = Cell(lines, cell);
            if (area.Width > 0 && area.Height > 0)
                AddFilled(batch, sheet, new(area, Cell(sourceLines, cell)), texture, color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
        new(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));

    private void AddFilled(FlatBatch batch, in Sheet sheet, Polygon polygon, Texture texture, Color color)
    {
        if (Fill < 1 && FillMode == FillMode.Radial)
        {
            // More than half a turn is not convex, so the right half is drawn whole and the left one is cut.
            if (Fill > 0.5f)
            {
                var rightHalf = polygon;
                rightHalf.Cut(-Vector2.UnitX, -Area.Center.X);
                batch.Add(sheet, rightHalf, texture, color);
            }
            var side = Fill > 0.5f ? Vector2.UnitX : -Vector2.UnitX;
            // The fill runs clockwise from the top, with Y up. At 0.25 the two cuts leave the
            // upper right quarter; at 0.75 they leave the lower left one, beside the right half
            // added above.
            var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
            var clockwise = new Vector2(cos, -sin);
            polygon.Cut(side, Vector2.Dot(side, Area.Center));
            polygon.Cut(clockwise, Vector2.Dot(clockwise, Area.Center));
        }
        else if (Fill < 1)
        {
            var direction = FillMode == FillMode.Horizontal ? Vector2.UnitX : Vector2.UnitY;
            polygon.Cut(direction, Vector2.Dot(direction, Area.Min + Area.Size * Fill));
        }
        batch.Add(sheet, polygon, texture, color);
    }
}
