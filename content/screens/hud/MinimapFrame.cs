namespace Kavelor.Content;

/// <summary>The minimap in the lower right corner, with a button that puts it away.</summary>
public static class MinimapFrame
{
    private const float SIZE = 236;
    private const float RIM = 9;

    // Round outside and in, and thick enough to cover the picture's square corners.
    private static readonly Sprite Rim = Painter.Sprite(
        nameof(MinimapFrame), 104, 104, p => p.Fill(Shape.Box(0, 0, 104, 104, 48) - Shape.Box(18, 18, 68, 68, 30), Color.White), border: 48);

    /// <summary>Answers the part that is shown while the minimap is on.</summary>
    public static RectTransform Build(Component parent)
    {
        var corner = parent.Area("Minimap", SIZE, SIZE).BottomRight(Hud.MARGIN, Hud.FOOT).WhenTall(area => area.BottomRight(Hud.MARGIN, Hud.TALL_FOOT));
        var frame = corner.Plate("Frame", Palette.Cream, 24).Hidden();
        frame.Node.Add(new Shadow { Color = Palette.Ink.WithAlpha(0.28f), Offset = new(0, -5) });
        var picture = frame.Sheet("Picture", Color.White).Stretch(RIM - 1);
        frame.Sheet("Rim", Palette.Cream, Rim, 24);
        frame.Sheet("Edge", Palette.Teal, KitSprites.Frame, 24);

        var close = corner.RoundButton("MinimapCloseButton", KitSprites.Cross, Palette.Red, 40).TopRight(-10, -12).Hidden();
        var view = corner.Node.Add(new MiniMapUI { MiniMapSprite = frame.Node, Picture = picture, ClosedIcon = close.Node });
        close.OnClick(view.SetMiniMapOnOff);
        return frame.Rect;
    }
}
