namespace Kavelor.Desktop;

/// <summary>Adds a text's glyphs to the batch, over their outline.</summary>
internal sealed class TextPainter(Atlas atlas, FlatBatch batch)
{
    private const float OUTLINE_EMS = 0.095f;

    /// <summary>The outline sits a little low, which gives the letters a lip like the buttons'.</summary>
    private const float OUTLINE_DROP_EMS = 0.025f;

    private readonly TextLayout _layout = new();

    public void Add(in Sheet sheet, string text, in TextBox box, Color color, Color outline, float pixelsPerUnit)
    {
        if (text.Length == 0 || !(box.FontSize * pixelsPerUnit > 0.5f))
            return;
        _layout.Arrange(text, box);

        // The outlines of a fading text overlap and show through its letters, so they fade sooner.
        if (outline.A > 0)
            AddGlyphs(sheet, outline.WithAlpha(MathF.Min(outline.A, color.A) * color.A), OUTLINE_EMS, pixelsPerUnit);
        AddGlyphs(sheet, color, 0, pixelsPerUnit);
    }

    private void AddGlyphs(in Sheet sheet, Color color, float outlineEms, float pixelsPerUnit)
    {
        var size = _layout.FontSize;
        var fieldPixels = 2 * Typeface.SPREAD_EMS * size * pixelsPerUnit;
        var level = 0.5f - outlineEms / (2 * Typeface.SPREAD_EMS);

        // However small the text, the ink must have faded out where the field ends.
        var edge = new Vector2(level, MathF.Max(fieldPixels * 1.15f, 0.5f / level));
        var drop = new Vector2(0, outlineEms > 0 ? -OUTLINE_DROP_EMS * size : 0);
        foreach (ref readonly var letter in _layout.Letters)
        {
            if (letter.Glyph.Field is not { } field || atlas.Find(field) is not var (texture, source))
                continue;
            var area = new Rect(letter.Pen + drop + letter.Glyph.Area.Min * size, letter.Pen + drop + letter.Glyph.Area.Max * size);
            var ink = outlineEms == 0 && letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            batch.Add(sheet, new(area, source), texture, ink, edge);
        }
    }
}
