namespace Kavelor.Content;

public static partial class Widgets
{
    /// <summary>A coloured pill of text that is unseen until the game makes it rise and fade.</summary>
    public static NotEnoughGoldView Notice(this Component parent, string text, Color color, float width, float height = 60, float rise = 50)
    {
        var pill = parent.Plate("Notice", Palette.Ink, height / 2).Center().Sized(width, height);
        pill.Plate("Face", color, height / 2 - 3).Stretch(3).Text(text, height / 2).Outlined().OneLine().Stretch(14, 2, 14, 2);
        return pill.Node.Add(new NotEnoughGoldView { YAxis = rise });
    }
}
