namespace Kavelor.Content;

/// <summary>
/// The themed parts that every screen is built from. Each call makes a child of the widget that it is called on, in the middle of it,
/// and answers the new widget for <see cref="Placing"/>. Only buttons, backdrops, panels and scroll views stop the pointer.
/// </summary>
public static partial class Widgets
{
    public static readonly Color Dim = Color.Hex(0x10235E, 0.66f);

    /// <summary>The cream of a panel: a shade deeper than the walls, so that white cards stand out on it.</summary>
    public static readonly Color Paper = Color.Hex(0xFDF2DC);

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly Color Sand = Color.Hex(0xEEDDBD);

    /// <summary>Text of less weight than ink.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6B7390);

    /// <summary>A dark plate that carries white text over the world.</summary>
    public static readonly Color Smoke = Palette.Ink.WithAlpha(0.78f);

    /// <summary>The root of a screen, or inside one a layer with a sort order of its own.</summary>
    public static Canvas Canvas(this Node parent, string name, int sortOrder)
    {
        var canvas = parent.Child(name).Add(new Canvas { SortOrder = sortOrder });
        return parent.IsUi() ? canvas.Stretch() : canvas;
    }

    /// <summary>An empty rectangle that fills its parent until it is given a place and a size.</summary>
    public static RectTransform Group(this Component parent, string name) => parent.Child(name).Rect().Stretch();

    /// <summary>An empty rectangle.</summary>
    public static RectTransform Area(this Component parent, string name, float width, float height) =>
        parent.Child(name).Rect().Sized(width, height);

    /// <summary>Its children stand side by side, and it is as wide as they are.</summary>
    public static StackLayout Row(this Component parent, string name, float spacing, float height = 0) =>
        parent.Area(name, 0, height).Node.Add(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing, FitsContent = true });

    /// <summary>Its children stand one below the other, and it is as high as they are.</summary>
    public static StackLayout Column(this Component parent, string name, float spacing, float width = 0) =>
        parent.Area(name, width, 0).Node.Add(new StackLayout { Axis = Axis.Vertical, Spacing = spacing, FitsContent = true });

    /// <summary>A sprite stretched over its rectangle, or without one a plain colour.</summary>
    public static Image Sheet(this Component parent, string name, Color color, Sprite? sprite = null, float? border = null) =>
        parent.Child(name).Add(new Image { Color = color, Sprite = sprite, BorderSize = border, RaycastTarget = false }).Stretch();

    /// <summary>A rounded plate that fills its parent until it is given a place and a size.</summary>
    public static Image Plate(this Component parent, string name, Color color, float radius = 18) =>
        parent.Sheet(name, color, KitSprites.Rounded, radius);

    /// <summary>A picture that keeps its proportions in a square.</summary>
    public static Image Picture(this Component parent, string name, Sprite? sprite, float size, Color? color = null) => parent.Child(name)
        .Add(new Image { Sprite = sprite, Color = color ?? Color.White, PreserveAspect = true, RaycastTarget = false })
        .Sized(size, size);

    /// <summary>A raised plate, white unless coloured, for one thing among several.</summary>
    public static Image Card(this Component parent, string name, float width, float height, Color? color = null)
    {
        var card = parent.Plate(name, color ?? Color.White, 20).Center().Sized(width, height);
        card.Node.Add(new Shadow { Color = Color.Hex(0x6B4A1E, 0.2f), Offset = new(0, -5) });
        return card;
    }

    /// <summary>Dims the world, and keeps the pointer and the steering keys from it.</summary>
    public static Image Backdrop(this Component parent, string name, Color? color = null)
    {
        var backdrop = parent.Sheet(name, color ?? Dim);
        backdrop.RaycastTarget = true;
        backdrop.Node.Add(new Modal());
        return backdrop;
    }

    /// <summary>A blurred shadow of the parent. Children are drawn over their parent, so put it in an empty area, before the plate.</summary>
    public static Image SoftShadow(this Component parent) =>
        parent.Sheet("Shadow", Color.Hex(0x0B1024, 0.42f), KitSprites.SoftShadow, 64).Stretch(-26, -14, -26, -38);

    /// <summary>A red dot with an exclamation mark on the parent's upper right corner.</summary>
    public static Image Badge(this Component parent, string name = "Badge")
    {
        var badge = parent.Picture(name, KitSprites.Circle, 34).TopRight(-5, -5).PivotCentered();
        badge.Picture("Dot", KitSprites.Circle, 28, Palette.Red).Picture("Mark", KitSprites.Exclamation, 22);
        badge.Node.Add(new Sway { Swell = 0.09f, Seconds = 0.9f });
        return badge;
    }

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Rays(this Component parent, float size, Color color)
    {
        var rays = parent.Picture("Rays", KitSprites.Rays, size, color);
        rays.Node.Add(new Sway { SpinSpeed = -9 });
        return rays;
    }

    private static Node Child(this Component parent, string name) => parent.Node.Child(name);
}
