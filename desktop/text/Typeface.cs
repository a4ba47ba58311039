namespace Kavelor.Desktop;

/// <summary>One weight of the font. Glyphs are made when first needed, as distance fields, which stay sharp at any size.</summary>
internal sealed unsafe class Typeface(string file)
{
    /// <summary>How far a field reaches to either side of the glyph's edge.</summary>
    public const float SPREAD_EMS = (float)DistanceField.SPREAD_TEXELS * DistanceField.OVERSAMPLING / EM_PIXELS;

    public const float CAPITAL_EMS = 0.714f;

    private const int EM_PIXELS = 256;

    // The rasteriser measures a font from its ascender to its descender, and a glyph from the ascender down.
    private const int HEIGHT_PIXELS = 349;
    private const int ASCENDER_PIXELS = 273;

    private readonly byte[] _font = Embedded.Bytes(file);
    private readonly Dictionary<char, Glyph> _glyphs = [];

    public Glyph this[char letter] => _glyphs.TryGetValue(letter, out var glyph) ? glyph : _glyphs[letter] = Load(letter);

    private Glyph Load(char letter)
    {
        int codepoint = letter;
        Raylib_cs.GlyphInfo* info;
        fixed (byte* font = _font)
            info = Raylib.LoadFontData(font, _font.Length, HEIGHT_PIXELS, &codepoint, 1, Raylib_cs.FontType.Default);
        try
        {
            var (image, advance) = (info->Image, (float)info->AdvanceX / EM_PIXELS);
            if (letter == ' ')
                return new(null, default, advance);
            if (image.Data == null)
                return this[char.IsWhiteSpace(letter) ? ' ' : '?'];

            var field = DistanceField.Of(new(image.Data, image.Width * image.Height), image.Width, image.Height);
            var size = new Vector2(field.Width, field.Height) * DistanceField.OVERSAMPLING / EM_PIXELS;
            var topLeft = new Vector2(info->OffsetX, ASCENDER_PIXELS - info->OffsetY) / EM_PIXELS + new Vector2(-SPREAD_EMS, SPREAD_EMS);
            var area = new Rect(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0));
            return new(new Sprite($"{file} {letter}", field.Width, field.Height, () => field), area, advance);
        }
        finally
        {
            Raylib.UnloadFontData(info, 1);
        }
    }
}
