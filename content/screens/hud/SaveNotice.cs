namespace Kavelor.Content;

/// <summary>The notice that progress cannot be saved: in the lower left corner, clear of the quest, the minimap and the context buttons.</summary>
public static class SaveNotice
{
    private const float WIDTH = 360;
    private const float HEIGHT = 68;

    public static SaveNoticeView Build(Component parent)
    {
        var corner = parent.Area("SaveNotice", WIDTH, HEIGHT).BottomLeft(Hud.MARGIN, 24)
            .WhenTall(area => area.Bottom(126));
        var banner = corner.Plate("Banner", Widgets.Smoke, 20).Hidden();
        banner.Picture("Icon", Pictures.Exclamation, 58).Left(4);
        banner.Text(SaveNoticeView.TITLE, 22, Color.White).OneLine().AlignLeft().Stretch(64, 6, 12, 34);
        var reason = banner.Text("", 17, Color.White).Plain().OneLine().AlignLeft().Stretch(64, 34, 12, 8);
        return corner.Node.Add(new SaveNoticeView { Banner = banner.Node, Reason = reason });
    }
}
