namespace Kavelor.Content;

public static partial class Widgets
{
    /// <summary>Bold text, ink unless coloured, that fills its parent until it is placed. It wraps and shrinks to fit.</summary>
    public static Label Text(this Component parent, string text, float fontSize = 28, Color? color = null) =>
        parent.Child("Text").Add(new Label { Text = text, FontSize = fontSize, Color = color ?? Palette.Ink }).Stretch();

    /// <summary>Text that shows a term; <see cref="Localized"/> gives the component that changes it.</summary>
    public static Label Term(this Component parent, string term, float fontSize = 28, Color? color = null)
    {
        var label = parent.Text("", fontSize, color);
        label.Localized().Term = term;
        return label;
    }

    public static LocalizedText Localized(this Label label) => label.Node.Get<LocalizedText>() ?? label.Node.Add(new LocalizedText());

    /// <summary>White, unless coloured, in an ink outline: for text over the world or over a strong colour.</summary>
    public static Label Outlined(this Label label, Color? color = null, Color? outline = null)
    {
        (label.Color, label.Outline) = (color ?? Color.White, outline ?? Palette.Ink);
        return label;
    }

    public static Label AlignLeft(this Label label) => label.Aligned(0, label.Alignment.Y);

    public static Label AlignRight(this Label label) => label.Aligned(1, label.Alignment.Y);

    public static Label AlignTop(this Label label) => label.Aligned(label.Alignment.X, 1);

    /// <summary>The lighter weight, for sentences.</summary>
    public static Label Plain(this Label label)
    {
        label.IsBold = false;
        return label;
    }

    public static Label OneLine(this Label label)
    {
        label.NoWrap = true;
        return label;
    }

    private static Label Aligned(this Label label, float x, float y)
    {
        label.Alignment = new(x, y);
        return label;
    }
}
