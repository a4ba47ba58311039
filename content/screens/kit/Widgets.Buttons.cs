namespace Kavelor.Content;

public static partial class Widgets
{
    private const float LIP = 7;

    /// <summary>A thick button, 240 by 72 until sized: green unless coloured (gold for gold tickets), grey while disabled.</summary>
    public static Button Button(this Component parent, string name, string text, Color? color = null, Sprite? icon = null) =>
        parent.Button(name, text, color, icon, _ => new Button());

    /// <summary>The same look on a kind of button of the game's own, which <paramref name="make"/> makes from the caption.</summary>
    public static T Button<T>(this Component parent, string name, string text, Color? color, Sprite? icon, Func<Label, T> make)
        where T : Button
    {
        var face = parent.Sheet(name, color ?? Palette.Green, KitSprites.Lipped, 24).Center().Sized(240, 72);
        face.Plate("Gloss", Color.White.WithAlpha(0.2f), 13).Stretch(5, 4, 5, 0).Rect.AnchorMin = new(0, 0.55f);
        var caption = face.Text(text, 28).Named("Caption").Outlined(outline: Palette.Ink.WithAlpha(0.9f)).OneLine();
        caption.Stretch(icon is null ? 14 : 60, 4, 14, LIP + 4);
        if (icon is not null)
            face.Picture("Icon", icon, 46).Left(13, LIP / 2);
        return face.Pressable(make(caption));
    }

    /// <summary>Blue, with a play sign: it shows an ad.</summary>
    public static Button AdButton(this Component parent, string name, string text) =>
        parent.Button(name, text, Palette.Blue, KitSprites.PlaySign);

    /// <summary>A currency's icon and an amount, 170 by 64 until sized.</summary>
    public static Button PriceButton(this Component parent, string name, Sprite currency, Color? color = null) =>
        parent.Button(name, "0", color, currency).Sized(170, 64);

    /// <summary>A round button with a picture.</summary>
    public static Button RoundButton(this Component parent, string name, Sprite icon, Color color, float size = 64)
    {
        var face = parent.Picture(name, KitSprites.LippedCircle, size, color);
        face.Picture("Icon", icon, size * 0.64f).Center(0, size * 0.03f);
        return face.Pressable(new Button());
    }

    /// <summary>A round HUD button with a caption across its foot. The tutorial can point at it.</summary>
    public static Button MenuButton(this Component parent, string name, Sprite icon, string caption = "", Color? color = null)
    {
        var button = parent.RoundButton(name, icon, color ?? Palette.Cream, 92);
        button.Node.Add(new Shadow { Color = Palette.Ink.WithAlpha(0.25f) });
        button.Icon().Sized(66, 66);
        button.Text(caption, 19).Named("Caption").Outlined().OneLine().Bottom(-12).Sized(112, 28);
        return button.WithTutorialMask(20);
    }

    /// <summary>A red cross on the parent's upper right corner.</summary>
    public static Button CloseButton(this Component parent)
    {
        var button = parent.RoundButton("CloseButton", KitSprites.Cross, Palette.Red, 60).TopRight(12, 11);
        button.Icon().Sized(40, 40);
        return button;
    }

    /// <summary>An on/off switch, 112 by 52. It only reports clicks: whoever owns the state shows one of the two sides.</summary>
    public static SwitchWidget Switch(this Component parent, string name)
    {
        var area = parent.Sheet(name, Color.Clear).Center().Sized(112, 52);
        return new(area.Pressable(new Button()), Side("On", Palette.Green, 1).Node, Side("Off", Palette.Grey, -1).Hidden().Node);

        Image Side(string side, Color color, int knobSide)
        {
            var track = area.Plate(side, color, 26);
            track.Text(side.ToUpperInvariant(), 19, Color.White).OneLine().Center(-22 * knobSide).Sized(52, 32);
            track.Picture("Knob", KitSprites.Circle, 42).Center(30 * knobSide).Node.Add(new Shadow { Offset = new(0, -2) });
            return track;
        }
    }

    /// <summary>Makes any picture or plate a button.</summary>
    public static T Pressable<T>(this Graphic face, T button) where T : Button
    {
        face.RaycastTarget = true;
        button.Face = face;
        return face.Node.Add(button);
    }

    public static T OnClick<T>(this T button, Action handler) where T : Button
    {
        button.Clicked += handler;
        return button;
    }

    /// <summary>Marks where the tutorial's hole goes, a margin larger than the widget.</summary>
    public static T WithTutorialMask<T>(this T widget, float margin = 12) where T : Component
    {
        widget.Group("TutorialMask").Stretch(-margin);
        return widget;
    }

    /// <summary>The text of a button of this kit.</summary>
    public static Label Caption(this Button button) => button.Node.FindChild("Caption")!.Require<Label>();

    /// <summary>The picture of a button of this kit that was given one.</summary>
    public static Image Icon(this Button button) => button.Node.FindChild("Icon")!.Require<Image>();
}
