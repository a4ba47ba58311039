namespace Kavelor.Content;

/// <summary>The minimap in the lower right corner, with a button that puts it away.</summary>
public static class MinimapFrame
{
    private const float SIZE = 196;

    public static void Build(Component parent)
    {
        var corner = parent.Area("Minimap", SIZE, SIZE).BottomRight(Hud.MARGIN, 24).WhenTall(area => area.BottomRight(Hud.MARGIN, 136));
        var frame = corner.Plate("Frame", Palette.Cream, 18).Hidden();
        frame.Node.Add(new Shadow { Color = Palette.Ink.WithAlpha(0.28f), Offset = new(0, -5) });
        var picture = frame.Sheet("Picture", Color.White).Stretch(7);

        // Rounds the picture's corners off.
        frame.Sheet("Rim", Palette.Cream, KitSprites.Frame, 18).Stretch(4);

        var close = corner.RoundButton("MinimapCloseButton", KitSprites.Cross, Palette.Red, 40).TopRight(-10, -12).Hidden();
        var view = corner.Node.Add(new MiniMapUI { MiniMapSprite = frame.Node, Picture = picture, ClosedIcon = close.Node });
        close.OnClick(view.SetMiniMapOnOff);
    }
}
