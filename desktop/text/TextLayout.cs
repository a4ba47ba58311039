using System.Globalization;
using System.Runtime.InteropServices;
using Kavelor.Content;

namespace Kavelor.Desktop;

/// <summary>Reads a text's tags, breaks it into lines and shrinks it until it fits its box. Each text replaces the one before.</summary>
internal sealed class TextLayout
{
    private const float LINE_EMS = 1.22f;

    /// <summary>The height that one line needs: capitals in the middle, and room for accents and descenders.</summary>
    private const float SINGLE_LINE_EMS = 1.05f;

    private const float SHRINK_STEP = 0.95f;
    private const int SHORTEST_PATH_PIECE = 12;
    private const string COLOR_TAG = "<color=";

    private readonly Typeface _regular = new("regular.ttf");
    private readonly Typeface _bold = new("bold.ttf");
    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly Stack<Color?> _outerColors = [];

    public float FontSize { get; private set; }
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public void Arrange(string text, in TextBox box)
    {
        Read(text, box.IsBold);
        for (FontSize = box.FontSize; ; FontSize *= SHRINK_STEP)
        {
            var width = BreakLines(box.Wraps ? box.Area.Width / FontSize : float.MaxValue);
            var fitting = MathF.Min(box.Area.Width / width, box.Area.Height / HeightInEms());

            // Shrinking in steps lets words move up a line; once none can, the exact size is known.
            if (!(fitting < FontSize * SHRINK_STEP) || !box.Wraps || FontSize < 1)
            {
                FontSize = MathF.Min(FontSize, fitting);
                break;
            }
        }
        Place(box);
    }

    private float HeightInEms() => SINGLE_LINE_EMS + (_lines.Count - 1) * LINE_EMS;

    private void Read(ReadOnlySpan<char> text, bool isBold)
    {
        _letters.Clear();
        _outerColors.Clear();
        var (boldDepth, color) = (0, (Color?)null);
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            if (tag is "<b>")
                boldDepth++;
            else if (tag is "</b>")
                boldDepth = Math.Max(0, boldDepth - 1);
            else if (tag is "</color>")
                _outerColors.TryPop(out color);
            else if (ColorOf(tag) is { } inner)
            {
                _outerColors.Push(color);
                color = inner;
            }
            else
            {
                tag = text[..1];
                var face = isBold || boldDepth > 0 ? _bold : _regular;
                _letters.Add(new(text[0], face[char.IsControl(text[0]) ? ' ' : text[0]], color));
            }
            text = text[tag.Length..];
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> tag)
    {
        if (!tag.StartsWith(COLOR_TAG))
            return null;
        return tag[COLOR_TAG.Length..^1] switch
        {
            ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb) => Color.Hex(rgb),
            "orange" => Palette.Orange,
            "blue" => Palette.Blue,
            "purple" => Palette.Purple,
            "red" => Palette.Red,
            "green" => Palette.Green,
            _ => null,
        };
    }

    /// <summary>Returns the width of the longest line, which is over the limit where a single word is.</summary>
    private float BreakLines(float limit)
    {
        _lines.Clear();
        var (start, width, widest) = (0, 0f, 0f);
        var (space, widthBeforeSpace) = (-1, 0f);
        var (slash, widthBeforeSlash) = (-1, 0f);
        for (var i = 0; i <= _letters.Count; i++)
        {
            var character = i < _letters.Count ? _letters[i].Character : '\n';
            if (character == ' ')
                (space, widthBeforeSpace) = (i, width);

            // A file's path may be broken too, but not a count such as 12/50.
            if (character is '/' or '\\' && i - start >= SHORTEST_PATH_PIECE)
                (slash, widthBeforeSlash) = (i, width);

            var end = i;
            if (character != '\n')
            {
                width += _letters[i].Glyph.Advance;
                if (width <= limit || Math.Max(space, slash) <= start)
                    continue;
                (end, i, width) = space > start ? (space, space, widthBeforeSpace) : (slash, slash - 1, widthBeforeSlash);
            }
            _lines.Add((start, end, width));
            (start, slash, width, widest) = (i + 1, -1, 0, MathF.Max(widest, width));
        }
        return widest;
    }

    private void Place(in TextBox box)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        var height = HeightInEms() * FontSize;
        var top = box.Area.Min.Y + (box.Area.Height - height) * box.Alignment.Y + height;
        var baseline = top - (SINGLE_LINE_EMS + Typeface.CAPITAL_EMS) / 2 * FontSize;
        foreach (var (start, end, width) in _lines)
        {
            var x = box.Area.Min.X + (box.Area.Width - width * FontSize) * box.Alignment.X;
            foreach (ref var letter in letters[start..end])
            {
                letter.Pen = new(x, baseline);
                x += letter.Glyph.Advance * FontSize;
            }
            baseline -= LINE_EMS * FontSize;
        }
    }

    /// <summary>A character with its glyph, the colour that a tag gave it, and its place on the baseline.</summary>
    public record struct Letter(char Character, Glyph Glyph, Color? Color, Vector2 Pen = default);
}
