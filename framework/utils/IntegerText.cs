/*
 * Formats a number between a prefix and a postfix and shows it on a text view. The overloads end
 * in Write, which builds the text on the stack and compares it with what the view shows. Integers
 * go there as they are; a double is first split into a sign, a whole part and decimals.
 */
namespace Quarrix.Utils;

/// <summary>Writes numbers into labels that may be refreshed in every frame: a new string is made only when the text changes.</summary>
public static class IntegerText
{
    /// <summary>
    /// Prefix, number and postfix together have to fit in this many characters.
    /// </summary>
    private const int LONGEST_TEXT = 64;

    public static void SetText(this ITextView view, long value) => view.SetText("", value, "");

    public static void SetText(this ITextView view, ulong value) => view.SetText("", value, "");

    /// <summary>Decimals are cut off, not rounded, and trailing zeros are dropped.</summary>
    public static void SetText(this ITextView view, double value, int precision = 2) => view.SetText("", value, "", precision);

    public static void SetText(this ITextView view, string prefix, long value, string postfix) => Write(view, prefix, "", value, [], postfix);

    public static void SetText(this ITextView view, string prefix, ulong value, string postfix) => Write(view, prefix, "", value, [], postfix);

    public static void SetText(this ITextView view, string prefix, double value, string postfix, int precision = 2)
    {
        var whole = (ulong)Math.Abs(value);
        var fraction = Math.Abs(value) - whole;
        Span<char> decimals = stackalloc char[precision];
        // With precision 2, 12.507 leaves 0.507, which gives 5 and then 0; the trim below turns
        // "50" into "5", and the label reads 12.5.
        foreach (ref var place in decimals)
        {
            fraction *= 10;
            var digit = Math.Clamp((int)fraction, 0, 9);
            place = (char)('0' + digit);
            fraction -= digit;
        }

        ReadOnlySpan<char> shown = decimals.TrimEnd('0');
        // The whole part of -0.5 is 0 and carries no minus, so the sign travels separately. It is
        // left out when only zeros remain: -0.001 with precision 2 reads 0, not -0.
        var sign = value < 0 && (whole > 0 || !shown.IsEmpty) ? "-" : "";
        Write(view, prefix, sign, whole, shown, postfix);
    }

    private static void Write<T>(ITextView view, string prefix, string sign, T whole, ReadOnlySpan<char> decimals, string postfix)
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LONGEST_TEXT];
        whole.TryFormat(digits, out var digitCount, default, null);
        Span<char> text = stackalloc char[LONGEST_TEXT];
        text.TryWrite($"{prefix}{sign}{digits[..digitCount]}{(decimals.IsEmpty ? "" : ".")}{decimals}{postfix}", out var length);
        // Comparing characters first means that an unchanged label costs no string and no write to
        // the view.
        if (!text[..length].SequenceEqual(view.Text))
            view.Text = new string(text[..length]);
    }
}
